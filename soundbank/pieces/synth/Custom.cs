/*
 * Defines a lead and its backing stems in B flat major, with two alternative scores for each. The
 * constructor passes them as functions, which build their layers from the tunes and from Chords
 * when called. Both versions of percs1 close with the same fill from Toms, so a change there is
 * heard in either.
 */
using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Percussion;
using static Mosswick.Soundbank.Synths;

namespace Mosswick.Soundbank;

/// <summary>Neon in the rear-view mirror: slow brass, a pulsing bass and a snare as big as the sky.</summary>
[Root("custom")]
internal sealed class Custom : SynthPack
{
    private static readonly Scale Key = Scale.Major("Bb");
    /// <summary>
    /// The comma divides the last measure between Vsus4 and V, so nine chords fit in eight
    /// measures.
    /// </summary>
    private static readonly Harmony Chords = Key.Harmony("vi vi IVmaj7 IVmaj7 | I I V Vsus4,V");

    /// <summary>
    /// Measure 8 follows that divided chord: 1 is B flat, the suspended fourth above F, and 7_ on
    /// step 5 resolves it to A, the third of V. Streetlights does the same an octave higher with 8
    /// and 7.
    /// </summary>
    private const string Sunset = """
        3 - - - - - 2 1 | 3 - - 6 - - 5 - | 3 - - - - - 1 - | 6_ - - - . . 1 2
        3 - - - - - 2 1 | 3 - - 5 - - 3 - | 2 - - - - - 7_ - | 1 - - - 7_ - . .
        5 - - - - - 3 5 | 8 - - 7 - - 5 - | 7 - - 6 - - 5 - | 5 - - - - - . .
        """;

    private const string Streetlights = """
        6 - 3 6 - 3 7 8 | 7 - 6 - 3 - - . | 6 - 3 6 - 3 7 8 | 10 - 8 - 6 - - .
        5 - 3 5 - 3 8 9 | 10 - 9 - 8 - 5 - | 9 - - 7 - - 5 - | 8 - - - 7 - - .
        """;

    public Custom()
    {
        // The fixed seed keeps the choice of bent notes the same whenever the score is built. In
        // the second version the bell needs Repeat(2) to get sixteen measures out of eight and
        // keep up with the horns.
        Lead(
            () => Key.Period(Sunset).Bend(seed: 4, chance: 0.3).On(SawLead, 3).Echo(1.5, repeats: 1),
            () => Chords.Twice(Streetlights).Gate(0.9).On(Horns, 2) + Key.Tune(Streetlights).Repeat(2).On(Bell, -6));
        Stem("add_synth1",
            () => Chords.Follow("1 3 5 8 5 3 1 3 5 8 10 8 5 3 1 5_").On(Pluck, -3).Crescendo(0.8, 1.1),
            () => Chords.Arpeggio("4 2 3 1 4 2 5 3").On(Keys, -3).Echo(0.75, repeats: 1));
        Stem("add_synth2",
            () => Chords.Chords(voices: 4).On(BrightPad, -1),
            () => Chords.Chords(voices: 4).Swell(0.7, 1.2).On(WarmPad, -1));
        Stem("add_synth3",
            () => Chords.Chords("x--x---. | ......x-").On(Horns, -1).Pan(-0.25),
            () => Chords.Arpeggio("3 3? 3 3? 3 3? 4 3?").Gate(0.4).On(Electric.Clean).Pan(-0.4).Echo(0.75, repeats: 1));
        Stem("add_synth4",
            () => Chords.Arpeggio(". | . . 6 5 4 . 5 .").On(Bell, -4).Echo(0.75),
            () => Chords.Arpeggio("5 - - - | 4 - 3 -").On(Choir.Oo, -3));
        Stem("bass1",
            () => Chords.Follow("1? 1 1! 1 1? 1 1! 1 1? 1 1! 1 1? 1 1! 1").Octave(1).Gate(0.7).On(SawBass),
            () => Chords.Follow("1 1 8 1 1 8 1 8").Gate(0.7).On(SquareBass, 1));
        Stem("bass2",
            () => Chords.Roots().Gate(0.97).On(SubBass),
            () => Chords.Follow("1 - - 1 - - - -").Gate(0.95).On(GrowlBass, -1));
        Stem("percs1",
            () => Beat(Kick.Play("x... .... .... ..x. | x... ..x. .... ...."), BigSnare.Play("..X.", 1)).EndingWith(Toms()),
            () => Beat(DanceKick.Play("x.x. | x...xx..", 1), BigSnare.Play(".x.x", 2)).EndingWith(Toms()));
        Stem("percs2",
            () => Beat(Hat.Play("Xoxo Xoxo Xoxo Xoxo", 2), Tambourine.Play("..x.", 2), Splash),
            () => Beat(Shaker.Play("xoXo xoXo xoXo xoXo", 2), Ride.Play("xxxx", 2), Clap.Play("...o", 2), Lift));
    }

    /// <summary>
    /// Each of the eight steps belongs to exactly one drum: the high tom has 1, 2 and 4, the synth
    /// tom 3, 5 and 6, and the low tom 7 and 8. Stretch(0.5) squeezes the measure into two beats,
    /// so the fill is half a measure long.
    /// </summary>
    private static Score Toms() =>
        (HighTom.Play("Xx.x ....") + SynthTom.Play("..x. Xx..") + LowTom.Play(".... ..Xx")).Stretch(0.5);
}
