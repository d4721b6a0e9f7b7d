/*
 * Registers B minor stems that mix chip-style voices with harpsichord, organ and bell, each as two
 * lambdas composed when invoked. Both leads are written closely to the chords, so a change to the
 * progression calls for new notes in Staircase and Candles, while the backing parts adapt through
 * Chords. Drums are layered by Beat, with fills written into the final bar of longer patterns.
 */
using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Patches;
using static Mosswick.Soundbank.Synths;

namespace Mosswick.Soundbank;

/// <summary>The vampire's staircase, in eight bits: baroque runs over a galloping triangle.</summary>
[Root("retro2")]
internal sealed class Retro2 : SynthPack
{
    /// <summary>
    /// Chords is built from this field, so the order of the two declarations matters.
    /// </summary>
    private static readonly Scale Key = Scale.Minor("B");
    /// <summary>
    /// The upper-case V is F# major, whose A# is not in B minor, which is why the tunes write #7
    /// there.
    /// </summary>
    private static readonly Harmony Chords = Key.Harmony("i VII VI V | iv i iio V");

    /// <summary>
    /// Row three runs over iv i iio V, like row two: its third bar circles 9 4 6, the tones of iio,
    /// before #7 over V.
    /// </summary>
    private const string Staircase = """
        5 - 1 2 3 5 8 5 | 7 - 4 - 2 3 4 2 | 6 - 3 - 1 2 3 6 | 5 - - 4,3 2 - #7_ -
        4 - 6 8 - 6 4 6 | 5 - 3 1 - 3 5 8 | 6 5 4 2 - 4 6 4 | 5 - - - #7_,2 5,#7 9 .
        8 - 6 4 - 6 8 11 | 10 - 8 5 - 8 10 8 | 9,8 9,6 4,6 9 11 9 6 9 | #7 - 5 - #7,8 9,8 #7 .
        """;

    /// <summary>
    /// Bars one to three are one figure stepping down with i VII VI: 8,5 3,5 becomes 7,4 2,4 and
    /// then 6,3 1,3. An edit to one bar should be carried through the others.
    /// </summary>
    private const string Candles = """
        8,5 3,5 8 10 9 8 5 . | 7,4 2,4 7 9 8 7 4 . | 6,3 1,3 6 8 7 6 3 . | 5 #7 9 #7 5 - - .
        4,5 6,7 8 6 11 - 8 . | 3,4 5,7 8 5 10 - 8 . | 9 6 4 6 9 11 9 6 | #7,8 #7,8 9 #7 5 - . .
        """;

    public Retro2()
    {
        Lead(
            () => Key.Period(Staircase).Gate(0.85).On(ChipSquare, 2).Echo(0.75, repeats: 1, decibels: -11),
            () => Chords.Twice(Candles).Gate(0.8).On(ChipLead, 3));
        Stem("add_synth1",
            () => Chords.Arpeggio("4 3 2 1 4 3 2 1 5 4 3 2 4 3 2 1").Octave(-1).Gate(0.8).On(ChipPluck, -1).Pan(-0.35),
            () => Chords.Arpeggio("1 4 2 4 3 4 2 4 1 4 2 4 3 5 4 3").On(Plucked.Harpsichord, -4));
        Stem("add_synth2",
            () => Chords.Chords().Octave(-1).Gate(0.95).On(ChipLead),
            () => Chords.Chords("x-----x- | x-------").Gate(0.9).On(Organs.Principal, -1));
        Stem("add_synth3",
            () => Chords.Arpeggio("1,2,3 1,2,3 . 1,2,3 . . 1,2,3 .").On(ChipPluck, -1).Pan(0.35),
            () => Chords.Follow("3 - 5 3").Gate(0.9).On(ChipFlute, -1).Pan(0.35));
        // Echo belongs to the pluck only. The pluck waits until the second half of every fourth
        // bar, while the bell sounds in the first of every two.
        Stem("add_synth4",
            () => Chords.Arpeggio(". | . | . | . . . . 7,6 5,4 3,2 1").On(ChipPluck, -2).Echo(0.75)
                + Chords.Follow("8 | .").On(Bell, -2),
            () => Chords.Arpeggio("4 - - 3 | 4 - 5 -").Octave(1).Roll(0.25).Gate(0.7).On(ChipFlute, -1));
        Stem("bass1",
            () => Chords.Follow("1 . 1 1 1 . 1 1 1 . 1 1 8 . 5 .").Octave(1).Gate(0.8).On(ChipBass),
            () => Chords.Follow("1 8 1 8 1 8 5 8").Octave(1).Gate(0.6).On(SquareBass));
        Stem("bass2",
            () => Chords.Follow("1 1 1 1 1 1 1 1").Gate(0.8).On(ChipBass, 1),
            () => Chords.Follow("1 - - 1 - - 5 -").Gate(0.9).On(ChipBass));
        // The kick repeats every bar against a four-bar snare, whose last bar keeps beat two
        // before filling.
        Stem("percs1",
            () => Beat(ChipKick.Play("x.xx ..x. x.xx ....", -2), ChipSnare.Play(".x.x | .x.x | .x.x | .... x... xx.x xxxx", -1)),
            () => Beat(ChipKick.Play("x..x.x..", 1), ChipSnare.Play(".x.x | ..x...xx", 1)));
        Stem("percs2",
            () => Beat(ChipHat.Play("Xxxx Xxxx Xxxx Xxrr", 3), Lift),
            () => Beat(ChipHat.Play("X.xx X.x. X.xx X.x.", 3), SynthTom.Play(". | . | . | .... .... x.x. xx.x", -2), Splash));
    }
}
