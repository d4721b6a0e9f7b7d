/*
 * Registers G major stems played largely on chip-style instruments, each as two lambdas that build
 * a score when invoked. The two lead tunes are written to fit Chords, including its two chords
 * from outside the key, and the backing parts read their notes from it. Four-bar patterns save
 * their activity for the last bar, so short loops still mark the end of a phrase.
 */
using static Mosswick.Soundbank.Patches;
using static Mosswick.Soundbank.Synths;

namespace Mosswick.Soundbank;

/// <summary>World one, level one: two pulse waves, a triangle and a noise channel set out in the sunshine.</summary>
[Root("retro1")]
internal sealed class Retro1 : SynthPack
{
    /// <summary>
    /// Stays first, since the initialiser of Chords uses it.
    /// </summary>
    private static readonly Scale Key = Scale.Major("G");
    /// <summary>
    /// bVI and bVII are E flat and F major, built on roots outside G major. A tune over them needs
    /// b6, b3 or b7 in place of the scale's own notes.
    /// </summary>
    private static readonly Harmony Chords = Key.Harmony("I iii IV V | I vi bVI bVII");

    private const string Overworld = """
        8 . 5 8 10 - 8 10 | 12 - 10 7 - 5 7 . | 6 . 8 11 13 - 11 8 | 9 - 12 - 9,10 9,7 5 .
        8 . 5 8 10 - 8 10 | 13 - 10 8 - 6 8 10 | b10 - - 8 - b6 8 b10 | 11 - - 9 - b7 9 .
        12 . 10 12 15 - 12 10 | 13 - 15 13 - 10 8 10 | b13 - b13 b13 b13 b10 b13 - | b14 - b14 b14 b14 11 b14 -
        """;

    private const string Bonus = """
        5,6 5 . 3 5 8 . . | 7,8 7 . 5 7 10 . . | 11 10 8 6 . 8 11 13 | 12 - 9 - 7 . 5 .
        5,6 5 . 3 5 8 . 12 | 10,11 10 . 8 6 8 . . | 8 b6 8 b10 - 8 b10 b13 | 11 9 b7 9 11 - . .
        """;

    public Retro1()
    {
        Lead(
            () => Key.Period(Overworld).Gate(0.8).On(ChipLead, 4),
            () => Chords.Twice(Bonus).Gate(0.7).On(ChipSquare, 3));
        Stem("add_synth1",
            () => Chords.Arpeggio("1 2 3 4 1 2 3 4 1 2 3 4 5 4 3 2").Octave(-1).Gate(0.7).On(ChipPluck).Pan(0.35),
            () => Chords.Arpeggio(". 1,2,3 . 1,2,3 . 1,2,3 . 2,3,4").On(ChipPluck).Pan(0.35));
        Stem("add_synth2",
            () => Chords.Chords().Gate(0.95).On(ChipFlute),
            () => Chords.Chords(".x.x.xx.").Octave(-1).Gate(0.5).On(ChipSquare, 3).Pan(-0.3));
        Stem("add_synth3",
            () => Chords.Follow("3 - - 5 - - 3 - | 5 - 3 - 1 - 3 5").Octave(-1).Gate(0.8).On(ChipSquare, -2).Pan(-0.35),
            () => Chords.Arpeggio("2+3 . . 2+3 . . 2+3 . . . . . 1+2 . 2+3 .").Octave(-1).On(ChipLead, 1).Pan(-0.35));
        // The pluck answers in the gaps: one figure late in bar two, then a run in the second half
        // of bar four, where 1,2 3,4 5,6 7 packs seven notes into four slots.
        Stem("add_synth4",
            () => Chords.Arpeggio(". | . . . . . . 3,6 - | . | . . . . 1,2 3,4 5,6 7").On(ChipPluck, -2).Echo(0.75, repeats: 1),
            () => Chords.Arpeggio("4 . 5 4 . 3 . . | . . 3 4 5 . . .").Octave(1).Gate(0.6)
                .On(ChipFlute, 1).Echo(0.75, repeats: 1));
        Stem("bass1",
            () => Chords.Follow("1 . 5 8 . 5 8 5").Octave(1).Gate(0.7).On(ChipBass),
            () => Chords.Follow("1 8 5 8 1 8 5 3").Octave(1).Gate(0.5).On(SquareBass, 1));
        Stem("bass2",
            () => Chords.Follow("1 5 1 5").Gate(0.8).On(ChipBass, -1),
            () => Chords.Follow("1 - - 1 1 - 5 -").Gate(0.85).On(ChipBass));
        // The first snare holds beats two and four for three bars. Bar four switches to sixteen
        // steps, keeps beat two at step 5 and then fills to the end.
        Stem("percs1",
            () => Beat(ChipKick.Play("x...xx.."), ChipSnare.Play(".x.x | .x.x | .x.x | .... x... ..x. xxxx")),
            () => Beat(ChipKick.Play("xxxx"), ChipSnare.Play(".... x..o .o.. x...")));
        Stem("percs2",
            () => Beat(ChipHat.Play("X.xx X.xx X.xx X.xx", 4), Splash),
            () => Beat(ChipHat.Play("xXxXxXxX", 3), Effects.Zap.Play(". | . | . | .... .... .... x.xx", -5)));
    }
}
