/*
 * Builds the two takes for each of nine stems in C minor, over chords that mostly leave the key.
 * The tunes are spelled by hand to follow those chords, while the accompaniment is derived from
 * Chords and moves with it. SynthPack repeats each take a whole number of times, so its length
 * should divide the stem's: a take of three bars in a stem of eight would play twice and stop at
 * six.
 */
using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Patches;
using static Mosswick.Soundbank.Percussion;
using static Mosswick.Soundbank.Synths;

namespace Mosswick.Soundbank;

/// <summary>A saucer over the cornfield: a theremin, and minor chords that have nothing to do with one another.</summary>
[Root("strange1")]
internal sealed class Strange1 : SynthPack
{
    private static readonly Scale Key = Scale.Minor("C");
    /// <summary>
    /// The numerals count from C minor's own degrees and their case sets the chord, so vi is A flat
    /// minor and iii is E flat minor.
    /// </summary>
    private static readonly Harmony Chords = Key.Harmony("i i vi vi | i iii #iv V");

    /// <summary>
    /// Accidentals follow the borrowed chords. The b8 in bar three is the minor third of vi, and #4
    /// with #6 in the second line are the root and third of #iv. Change a chord and these notes no
    /// longer belong to it.
    /// </summary>
    private const string Saucer = """
        5 - - ~8 | ~7 - ~5 - | ~6 - - ~b8 | ~6 - ~3 -
        5 - ~3 ~1 | ~3 - ~b5 - | ~#4 - ~#6 - | ~5 - - .
        5 - ~8 ~10 | ~7 - ~b5 - | ~#6 - ~#8 - | ~9 - ~#7 .
        """;

    private const string Signal = """
        1 . 5 . #4 5 . . | . 8 . 5 #4 5 3 . | 3 . 6 . 5 6 . . | . b8 . 6 5 6 3 .
        1 . 5 . #4 5 . . | . 7 . b5 4 b5 3 . | #1 . #4 . #6 - #4 . | 5 . #7 . 9 - . .
        """;

    public Strange1()
    {
        Lead(
            () => Key.Period(Saucer).On(Theremin, 3),
            () => Key.Tune(Signal).On(Bell, 2).Echo(0.75));
        Stem("add_synth1",
            () => Chords.Arpeggio("1 2 3 4 5 4 3 2 1 2 3 4").Gate(0.6).On(Blip, -3).Pan(0.35),
            () => Chords.Arpeggio("1 . 4 . . 2 . 5 . . 3 . 6 . . .").On(Pluck).Echo(0.75));
        Stem("add_synth2",
            () => Chords.Chords().On(SeasickPad, -1),
            () => Chords.Chords().Swell(0.5, 1.2).On(VowelPad, -1));
        Stem("add_synth3",
            () => Chords.Chords("x | .").On(Mallets.Vibraphone, 5).Strum(0.25)
                + Effects.Zap.Play("..x.x.xx", -2).Scatter(Measures, 2, seed: 1),
            () => Chords.Chords("..x- ---. .... x-..").On(Organs.Drawbar, 1).Pan(-0.35));
        Stem("add_synth4",
            () => Chords.Arpeggio(". 4 3 . | 5 - . .").On(Mallets.MusicBox, 2).Octave(-1).Echo(1.5),
            () => Chords.Follow("5 | .").On(Effects.BowedMetal, -3) + Chords.Arpeggio(". | . 3 ~4 ~2").On(Talker, -2));
        Stem("bass1",
            () => Chords.Follow("1 . 1 . 5 . 1 8 | . 1 . 1 5 . 3 .").Octave(1).Gate(0.7).On(AcidBass, 3),
            () => Chords.Follow("1 3 5 3").Octave(1).Gate(0.5).On(SquareBass, 1));
        // A gate just under 1 leaves a small gap between one root and the next, so that a repeated
        // root is heard again.
        Stem("bass2",
            () => Chords.Roots().Gate(0.97).On(SubBass),
            () => Chords.Follow("1 - . 1 - . . .").On(GrowlBass, 1));
        // The tom lane is four bars long with three of them empty, so Beat plays its fill in bars
        // four and eight.
        Stem("percs1",
            () => Beat(BoomKick.Play("x..x .... .... .... | x..x .... ..x. ....", 1), BigSnare.Play("..x.", 1)),
            () => Beat(Effects.Heartbeat.Play("x.o. .... x.o. ....", 5), Rim.Play(".x.x", 4),
                SynthTom.Play(". | . | . | .... .... x..x ..x.", 4)));
        // Ride and bongo have twelve steps to the bar, three to each beat, while the other take
        // has sixteen.
        Stem("percs2",
            () => Beat(Ride.Play("x.. x.o x.. x.o", 3), Bongo.Play(". | ... ..o xo. x.."), Lift),
            () => Beat(Hat.Play("x.o. .ox. o..x o.rr", 4), Woodblock.Play(".... ...x .... .... | ..x. .... .... x...", -3)));
    }
}
