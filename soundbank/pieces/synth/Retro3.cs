/*
 * Registers nine stems, each with two takes that share one key and one progression of eight
 * chords. The constructor writes no audio itself: it hands lambdas to Lead and Stem, and SynthPack
 * calls each one for its clip, repeats the result to the stem's length and lowers its gain. Either
 * take of a stem may sound with either take of another, so a new take has to fit the chords and
 * not one chosen partner.
 */
using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Patches;
using static Mosswick.Soundbank.Percussion;
using static Mosswick.Soundbank.Synths;

namespace Mosswick.Soundbank;

/// <summary>The coast road in an arcade cabinet: glassy keys, a popping bass and chords full of sevenths.</summary>
[Root("retro3")]
internal sealed class Retro3 : SynthPack
{
    /// <summary>
    /// Key has to stay above Chords, because static initialisers run in the order they are written
    /// and Chords is built from Key.
    /// </summary>
    private static readonly Scale Key = Scale.Major("Ab");
    private static readonly Harmony Chords = Key.Harmony("IVmaj7 V7 iii7 vi7 | ii7 V7 Imaj7 I7");

    /// <summary>
    /// The first line fits the first four chords. The second and third are two ways through the
    /// last four, so a changed chord there must be checked against both: the b7 in the second
    /// line's last bar is G flat, the seventh of I7.
    /// </summary>
    private const string Coast = """
        . 6 8 10 - - 8 10 | 9 - - 7 - 5 - . | . 5 7 9 - - 7 9 | 8 - - 6 - 3 - .
        . 4 6 8 - - 6 8 | 9 - 11 - 9 - 7 9 | 10 - - - - - 12 - | b7 - 8 - 10 - . .
        . 6 8 11 - - 10 9 | 12 - 11 - 9 - 7 9 | 7 - - 5 - - 10 - | 8 - - - - - . .
        """;

    private const string Overtake = """
        10 .,10 . 8 10 12 - 10 | 9 .,9 . 7 9 11 - 9 | 9 .,9 . 7 9 10 - 7 | 8 - 6 - . 3,5 6,8 10
        11 .,11 . 9 8 6 - 8 | 9 .,9 . 7 5 7 - 9 | 10 - 12 10 - 7 - 5 | b7 - 5 8 - - . .
        """;

    public Retro3()
    {
        // The lead is sixteen bars long and Overtake has eight, so the bell layer repeats itself
        // before it is added to the horns. Add repeats only the finished sum of the layers.
        Lead(
            () => Key.Period(Coast).Bend(seed: 1, chance: 0.3).Gate(0.9).On(SquareLead, 3).Echo(0.75, repeats: 1),
            () => Chords.Twice(Overtake).Gate(0.8).On(Horns, 2) + Key.Tune(Overtake).Repeat(2).On(Bell, -4));
        Stem("add_synth1",
            () => Chords.Chords("x--x --x- ..x- .x--").Gate(0.85).On(Keys, -1).Pan(-0.2),
            () => Chords.Arpeggio("1 2 3 4 5 4 3 2 1 3 5 6 5 4 3 2").Octave(-1).On(Bell, -6));
        Stem("add_synth2",
            () => Chords.Chords().On(GlassPad, -1),
            () => Chords.Chords().On(Strings.Pad, -1));
        Stem("add_synth3",
            () => Chords.Chords(".... .... .... .... | .... .... .x.x ..X-").On(Horns, 1).Pan(0.25),
            () => Chords.Chords("..x. .xo. ..x. .xox").Gate(0.5).On(Electric.Clean, 1).Pan(0.35));
        Stem("add_synth4",
            () => Chords.Arpeggio(". | . . . . . 5,4 3,4 5").On(ChipPluck, -2).Echo(0.75),
            () => Chords.Follow("7 - - 5 - - 3 - | 3 - - - . . . .").Octave(1).On(Mallets.Vibraphone));
        Stem("bass1",
            () => Chords.Follow("1! . . 1 8! . 1? . . 1 8! . 5 . 7 8").Octave(1).Gate(0.7).On(Electric.PickedBass, -1),
            () => Chords.Follow("1 8,8 1 8,8 1 8,8 1 8,5").Gate(0.6).On(SawBass, 1));
        Stem("bass2",
            () => Chords.Follow("1 - - 1 - - 5 -").Gate(0.85).On(SubBass),
            () => Chords.Follow("1 - - . 1 - . 5_").On(ChipBass));
        // EndingWith works on the whole loop that Beat returns. Put on a single short lane
        // instead, the fill would be repeated with that lane.
        Stem("percs1",
            () => Beat(Kick.Play("x... ..x. x... ...x", 1), DanceSnare.Play(".x.x", 2)).EndingWith(Grooves.Dance.Fill(2)),
            () => Beat(DanceKick.Play("xxxx", -1), ChipSnare.Play(".x.x", -1), Clap.Play(". | .... .... .... ..xx", -3)));
        Stem("percs2",
            () => Beat(Hat.Play("xo.o xo.o xo.o xo.o", 3), OpenHat.Play(".x.x.x.x", 2), Cowbell.Play("x..x..x. | ..x.x...", -4),
                Splash),
            () => Beat(Shaker.Play("xoXo xoXo xoXo xoXo", 1), HighConga.Play("..x. ..xx ..x. ..xx", -3),
                LowConga.Play("...x", -3)));
    }
}
