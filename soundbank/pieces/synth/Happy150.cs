/*
 * Registers D major stems, each a pair of lambdas that build a score when called. The lead offers
 * two written tunes, and the backing draws on the same Chords, so tune and accompaniment must be
 * edited with the progression in view. Drum patterns of one, two or four bars go to Beat together,
 * and the longer ones carry the variation.
 */
using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Percussion;
using static Mosswick.Soundbank.Synths;

namespace Mosswick.Soundbank;

/// <summary>
/// The last lap of a kart race: bouncing piano and a tune that cannot sit still. It borrows its second synth from
/// <see cref="Strange"/>.
/// </summary>
[Root("happy_150")]
internal sealed class Happy150 : SynthPack
{
    /// <summary>
    /// Keep this above Chords, which would otherwise be computed from an unset Key.
    /// </summary>
    private static readonly Scale Key = Scale.Major("D");
    private static readonly Harmony Chords = Key.Harmony("I V vi IV | I V IV V");

    /// <summary>
    /// Bar eight closes with 5_ 1 2, a pickup that climbs to the 3 opening row one. Row three
    /// follows bars five to eight: 8 6 4 is IV, then 5 7 9 is V.
    /// </summary>
    private const string Cheer = """
        3 3 5 3 - 1 2 3 | 2 2 5 2 - 7_ 1 2 | 1 1 3 6 - 5 3 1 | 4 - 3 - 2 - 1 -
        3 3 5 3 - 1 2 3 | 2 2 5 7 - 5 6 7 | 8 - 6 4 - 6 8 6 | 5 - - - . 5_ 1 2
        8 8 5 8 - 5 3 5 | 7 7 5 9 - 7 5 7 | 8 - 6 8 - 6 4 6 | 5 - 7 - 9 - . .
        """;

    private const string Bounce = """
        1 . 3,4 5 . 8 5 . | 7 . 5,6 5 . 2 - . | 1 . 3,5 6 . 8 6 . | 6 . 4,5 4 . 1 - .
        1 . 3,4 5 . 8 5 . | 9 . 7,8 7 . 5 - . | 6 5 4 6 8 - 6 4 | 5,6 5,4 2 7_ 5_ - . .
        """;

    public Happy150()
    {
        Lead(
            () => Key.Period(Cheer).Gate(0.75).On(SuperSaw, 3),
            () => Chords.Twice(Bounce).Gate(0.8).On(SquareLead, 3).Echo(0.5, repeats: 1, decibels: -11));
        Stem("add_synth1",
            () => Chords.Chords("x-.x -.x- .x-. x-x-", voices: 4).On(Plucked.Piano, -1),
            () => Chords.Chords(".x.x.x.x", voices: 4).Gate(0.6).On(Organs.Drawbar, 5));
        // The number jumps from 1 to 3 on purpose, because the second synth is not built here.
        // Renumbering would put this part under that stem's name.
        Stem("add_synth3",
            () => Chords.Arpeggio("1 2 3 4 2 3 4 5 3 4 5 6 5 4 3 2").On(Pluck, -5).Pan(-0.3),
            () => Chords.Chords("X..x .... .... .... | .... .... ..x. x.x.").On(Horns, 2).Pan(-0.3));
        Stem("add_synth4",
            () => Chords.Arpeggio("4 . 3 . 4 5 . . | . . . . . 3,4 5 4").On(Mallets.Xylophone, -1),
            () => Chords.Arpeggio("3 - 2 - | 3 - 4 -").On(Bell, -1));
        // The last slot, 8,8, holds two notes in the time of one, giving nine notes in an
        // eight-slot bar.
        Stem("bass1",
            () => Chords.Follow("1 8 1 8 1 8 1 8,8").Gate(0.6).On(SawBass, 2),
            () => Chords.Follow(". 1 . 1,1 . 1 . 5,8").Octave(1).Gate(0.7).On(SquareBass, 3));
        Stem("bass2",
            () => Chords.Follow("1 5_ 1 5_").Gate(0.7).On(SubBass, 2),
            () => Chords.Follow(". 1 . 1 . 1 . 1").Gate(0.9).On(GrowlBass, 2));
        // The clap keeps beats two and four for three bars, then breaks the pattern in the fourth.
        Stem("percs1",
            () => Beat(DanceKick.Play("xxxx", -2), Clap.Play(".x.x | .x.x | .x.x | ..x..xx.", -2))
                .EndingWith(Grooves.Dance.Fill(5)),
            () => Beat(Kick.Play("xxxx", 1), Snare.Play(".x.x.x.x | .x.x.x.r", -2)));
        Stem("percs2",
            () => Beat(OpenHat.Play(".x.x.x.x", 1), Tambourine.Play("xo.o xo.o xo.o xo.x", 1), Splash),
            () => Beat(Hat.Play("x.xx x.xx x.xx x.xx", 3), Cowbell.Play(". | . | . | x..x..x.", -2), Clap.Play(".o.o", 2), Lift));
    }
}
