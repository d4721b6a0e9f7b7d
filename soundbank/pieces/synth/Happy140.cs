/*
 * Registers F major stems as pairs of lambdas, each building its score when invoked. Both leads
 * double one tune on two instruments, while the accompaniment takes its notes from Chords.
 * Percussion comes either from patterns layered by Beat or from a ready-made groove that is told
 * its length and seed.
 */
using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Percussion;
using static Mosswick.Soundbank.Synths;

namespace Mosswick.Soundbank;

/// <summary>A day at the beach: mallets and a whistle over an island beat.</summary>
[Root("happy_140")]
internal sealed class Happy140 : SynthPack
{
    /// <summary>
    /// Comes before Chords, which is computed from it as the class initialises.
    /// </summary>
    private static readonly Scale Key = Scale.Major("F");
    /// <summary>
    /// The comma makes ii and V share bar seven, so nine chords fill eight bars. The tunes turn at
    /// the same point: Skip has 9 9 11 over ii, then 12 9 7 over V.
    /// </summary>
    private static readonly Harmony Chords = Key.Harmony("I IV vi V | I IV ii,V I");

    private const string Sunshine = """
        5 - 8 10 - 8 10 - | 11 - 10 8 - 6 - . | 6 - 8 10 - 8 10 12 | 9 - - - . . . .
        5 - 8 10 - 8 10 - | 11 - 13 11 - 8 - . | 9 - 11 - 9 - 7 - | 8 - 5 - . . . .
        12 - 10 12 - 10 12 - | 13 - 11 8 - 11 - 13 | 11 - 9 - 12 - 9 - | 8 - - - . . . .
        """;

    private const string Skip = """
        10 .,10 . 10 9 8 . 5 | 6 .,8 . 8 - . . . | 10 .,10 . 10 9 8 . 10 | 9 .,7 . 5 - . . .
        10 .,10 . 10 9 8 . 12 | 13 .,11 . 8 - . 6 8 | 9 .,9 . 11 12 .,9 . 7 | 8 - - . . . 5 8,9
        """;

    public Happy140()
    {
        // Each layer parses the same text, so an edit to the tune reaches both. Gate and Octave
        // are set per layer: in the second score only the marimba is shifted by an octave.
        Lead(
            () => Key.Period(Sunshine).Gate(0.85).On(Winds.PanFlute, 2) + Key.Period(Sunshine).On(Blip, -6),
            () => Chords.Twice(Skip).Octave(1).On(Mallets.Marimba, 2) + Chords.Twice(Skip).Gate(0.6).On(SquareLead, -2));
        // A plus joins two notes in one slot, where a comma would split it. The marimba strikes
        // slots 1, 4, 7, 11, 13 and 15 of sixteen.
        Stem("add_synth1",
            () => Chords.Arpeggio("1+3 . . 2+4 . . 1+3 . . . 2+4 . 3+5 . 2+4 .").On(Mallets.Marimba, -1),
            () => Chords.Arpeggio("1 3 4 . 3 4 5 . 1 3 4 . 5 4 3 .").On(Mallets.Kalimba, -4));
        Stem("add_synth2",
            () => Chords.Chords(".x.x.x.x").Gate(0.6).On(Keys, 1),
            () => Chords.Chords(voices: 4).On(WarmPad, -1));
        Stem("add_synth3",
            () => Chords.Chords("x..x ..x. ..x. x...", voices: 4).On(Pluck).Pan(0.3),
            () => Chords.Chords("X-xo-oxo", voices: 4).Strum().On(Plucked.SteelGuitar, -3));
        Stem("add_synth4",
            () => Chords.Arpeggio(". | . . . . . 4 5 6 | . | . . . . 6 5 4 3").On(Mallets.Glockenspiel, -1).Octave(-1),
            () => Chords.Arpeggio(". . . 3 ~4 - . . | . . . 4 ~3 - 2 .").On(Talker, -2).Pan(-0.3));
        Stem("bass1",
            () => Chords.Follow("1 . . 5 . . 8 . 1 . . 5 . . 3 .").Octave(1).On(SquareBass, 2),
            () => Chords.Follow("1 - . 1 . . 5 . . . 1 . 5 . 8 .").Octave(1).On(Electric.Bass, 1));
        Stem("bass2",
            () => Chords.Follow("1 - - . 1 - - .").On(SubBass, 1),
            () => Chords.Follow("1 - - 1 1 - - 5").Gate(0.85).On(SubBass));
        // Each bar is divided by its own number of steps, so the clap can go from four steps in
        // bar one to sixteen in bar two.
        Stem("percs1",
            () => Beat(DanceKick.Play("xxxx"), DanceSnare.Play("...x ..x. ...x ..x.", -3)).EndingWith(Grooves.Hands.Fill(1)),
            () => Beat(Kick.Play("xxxx", -1), Clap.Play(".x.x | .... x... ..x. x...", -1)));
        Stem("percs2",
            () => Grooves.Hands.Play(Measures, intensity: 4, seed: 2).Gain(-2),
            () => Beat(Tambourine.Play("o.xo o.xo o.xo oxxo", 3), Woodblock.Play("x..x..x. | ..x.x...", -2), Splash));
    }
}
