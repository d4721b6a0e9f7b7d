/*
 * Sets nine stems of two takes each over a scale of its own, with many figures whose length does
 * not divide the bar. Those figures are written out until they meet the bar line again, so the
 * loop still closes after eight bars. The lambdas given to Lead and Stem return plain scores, and
 * SynthPack does the repeating, the swing and the gain.
 */
using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Patches;
using static Mosswick.Soundbank.Percussion;
using static Mosswick.Soundbank.Synths;

namespace Mosswick.Soundbank;

/// <summary>
/// A toy workshop after midnight: clockwork that ticks in threes and fives, in a scale bent at both ends. Its second synth
/// may be the one of <see cref="Strange"/>.
/// </summary>
[Root("strange2")]
internal sealed class Strange2 : SynthPack
{
    /// <summary>
    /// The numbers are semitones above C. Against a major scale the fourth is raised from 5 to 6
    /// and the seventh lowered from 11 to 10, so in the tunes a plain 4 is F sharp and a plain 7 is
    /// B flat, with no accidentals.
    /// </summary>
    private static readonly Scale Key = new("C", 0, 2, 4, 6, 7, 9, 10);
    /// <summary>
    /// All the chords lie inside the scale: II is D, F sharp and A, and v is G, B flat and D.
    /// </summary>
    private static readonly Harmony Chords = Key.Harmony("I II I v | I II v II");

    private const string Automaton = """
        1* 3* 5* 4 - 5* 3* . | 2* 4* 6* 5 - 6* 4* . | 3* 5* 8* 7 - 8* 5* 3* | 2 - 7_ - 5_ - . .
        1* 3* 5* 4 - 5* 8* . | 9 - 6* 4 - 6* 2* . | 7 - 5* 2 - 5* 7* 6* | 4 - - - . . . .
        8* 7* 5* 4 - 3* 1* . | 2* 4* 6* 9 - 8* 6* . | 7* 6* 5* 2 - 7_* 5_* . | 6_ - 2 - . . . .
        """;

    private const string Wobble = """
        /5 - - 4 5 - . . | /6 - - 4 2 - . . | /5 - - 4 5 - 8 - | 7 - - ~5 - - . .
        /8 - - 7 8 - . . | /9 - - 6 4 - . . | 5 - 7 - 9 - 7 5 | 6 - - ~2 - - . .
        """;

    public Strange2()
    {
        Lead(
            () => Key.Period(Automaton).On(Mallets.MusicBox, -1).Octave(-1) + Key.Period(Automaton).On(SquareLead, -1),
            () => Chords.Twice(Wobble).On(Talker, 3));
        // The first take repeats three steps and the second repeats five. Each needs one spare
        // step to come out even: five threes and one make two bars of eight, and three fives and
        // one make a bar of sixteen.
        Stem("add_synth1",
            () => Chords.Arpeggio("1! 3 4 1! 3 4 1! 3 | 4 1! 3 4 1! 3 4 5").On(Mallets.Kalimba, -4).Pan(-0.3),
            () => Chords.Arpeggio("1! . 3 2 . 1! . 3 2 . 1! . 3 2 . 4").On(Plucked.Pizzicato, -3).Pan(-0.3));
        // In the second take the chords start on steps 0, 3, 6, 9 and 12 of sixteen. The hold that
        // opens the second bar carries the third chord over the bar line, and a rest there would
        // cut it short.
        Stem("add_synth2",
            () => Chords.Chords().On(SeasickPad, -1),
            () => Chords.Chords("x--x--x- | -x--x--.").Swell(0.3, 1.3).On(GlassPad, -1));
        Stem("add_synth3",
            () => Chords.Chords("..x. .... .x.. ..x. | .... x... ...x ....").On(Plucked.Harpsichord, 2).Pan(0.2),
            () => Chords.Chords("...x ...x ...x .x.x").Gate(0.7).On(Organs.Reeds, 4).Pan(0.2));
        Stem("add_synth4",
            () => Chords.Arpeggio(". | . . . . . . . . 6 5 4 3 2 1 . .").On(Mallets.Xylophone, -3).Echo(0.75, repeats: 1),
            () => Chords.Arpeggio(". . 3 ~1 | . | . . 1 ~3 | ~2 - . .").On(Theremin, -2));
        Stem("bass1",
            () => Chords.Follow("1 . . 5 . . 8 . | . 5 . . 1 . 5 .").Octave(1).On(SquareBass, 2),
            () => Chords.Follow("1* 5* 8* 1* 5* 8* 1* 5*").On(Winds.Bassoon, 3));
        Stem("bass2",
            () => Chords.Follow("1 - - . . 1 - .").On(SubBass, 1),
            () => Chords.Follow("1 - - - - . 5_ -").On(ChipBass));
        Stem("percs1",
            () => Beat(Kick.Play("x..x..x. | .x..x...", 2), Rim.Play("..x..x.. | x..x..xx", 2), Clap.Play(". | ...x", 2)),
            () => Beat(BoomKick.Play("x... .x.. ..x. ....", 1), DanceSnare.Play("...x | .... .... .... x.rr", 1),
                SynthTom.Play(". | .x..", -2)));
        // Lift is already as long as the loop, so Beat leaves it as one swell into the seam.
        Stem("percs2",
            () => Beat(Woodblock.Play("x.o.x.o.", 2), Sticks.Play("..o. .oo. ..o. o.rr", 4), Triangle.Play("x | .", 3)),
            () => Beat(Hat.Play("Xoo Xoo Xoo Xoo", 2), Cowbell.Play(".... .x.. .... .... | ...x .... .... ..x.", -4), Lift));
    }
}
