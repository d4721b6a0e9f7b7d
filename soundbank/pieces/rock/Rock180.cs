using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Percussion;

namespace Mosswick.Soundbank;

/// <summary>Breakneck punk in B flat: downstrokes, stops, and solos that could be sung.</summary>
[Root("rock_180")]
internal sealed class Rock180 : RockPiece
{
    private static readonly Scale Key = Scale.Major("Bb");
    private static readonly Harmony Chords = Key.Harmony("I I vi iii | IV I ii V");
    private static readonly Harmony Verse = Key.Harmony("I I IV IV | vi V IV V");
    private static readonly Harmony Refrain = Key.Harmony("IV V I vi | IV V bVI bVII");

    private static readonly Groove Beat = new(Toms,
        new(Kick, 1, 2, "x..x....", "x....x.."),
        new(Kick, 3, 4, "X...xx..", "X..x.x..", "X...xx.. | Xx..xx.."),
        new(Kick, 5, 5, "Xx.xxx.x", "X..xxx.. | Xx.x.x.x"),
        new(Rim, 1, 1, "..x."),
        new(Snare, 2, 2, "..x.", "..x. | ....x..o"),
        new(Snare, 3, 5, ".X.X", ".X.X | ..X...Xx"),
        new(Hat, 1, 2, "xoxo"),
        new(Hat, 3, 3, "xoxoxoxo"),
        new(OpenHat, 4, 4, "XxXx"),
        new(Ride, 5, 5, "XXXX"),
        new(Crash, 3, 4, "x|.|.|."),
        new(Crash, 5, 5, "x|."));

    private const string Downstrokes = "1! 1 1 1 1! 1 1 1";
    private const string Chugged = "1! 1? 1? 1? 1? 1? 1? 1?";
    private const string Tumbling = "1! 1? 1? 1! 1? 1? 1! 1?";
    private const string Stopped = "1! 1 . 1! 1 . 1! 1 | 1! - - 1 1 1 1 1";
    private const string Skipping = "1! - 1 1 - 1 1 1";
    private const string Dash = "1! 1 1 5_ 6_ - 5_ 1! | - 1 1 3 2 - 1 5_";
    private const string Jeer = "1! - 1? 1? 4 3 1? 1! | - 1? 1? 1? 5 4 3 2";

    private const string Song = """
        3 - 3 - 3 2 1 5 | - - - - . . 3 5 | 6 - 6 - 6 5 4 1 | - - - - . . 1 2
        3 - 3 - 6 - 3 2 | - - 2 - 5 - 2 1 | - - 1 - 4 - 6 5 | - - - - - - . .
        """;

    private const string Shout = """
        8 - 8 - 6 - 8 9 | - - 7 - 5 - 7 - | 10 - 9 - 8 - 5 6 | - - - - . . 6 7
        8 - 8 - 6 - 8 9 | - - 7 - 5 - 9 - | b10 - - - 8 - b6 - | 9 - - - b7 - 9 -
        """;

    public Rock180() : base(bpm: 180, Key, Beat)
    {
        Soft(gain: 0,
            (1, () => Verse.Picked("1 5 8 10 8 5 8 5", "1 - - 1 1 - 5 -")),
            (2, () => Verse.Picked("1 5 8 1 5 10 8 5", "1 - - 1 - - 1 -") + Tune(Song).Chiming()),
            (2, () => Verse.Picked(". 8+10+12* . 8+10+12* . 8+10+12* . 8+10+12*", "1 3 5 3") + Verse.Organ(-7)),
            (1, () => Chords.Picked("1 8 10 1 8 12 10 8", "1 1 1 1 1 1 1 1")),
            (2, () => Chords.Picked("1 - 5+8 5+8 - 10 8 5", "1 - 5 8") + Chords.Organ(-8)),
            (1, () => Refrain.Picked("1 5 8 10 12 10 8 5", "1 - - 1") + Tune(Shout).Chiming()));
        Med(
            (3, () => Verse.Follow(Chugged).Crunchy() + Tune(Song).Soaring(-3)),
            (3, () => Verse.Follow(Tumbling).Crunchy()),
            (3, () => Riff(Dash, Skipping).Crunchy()),
            (3, () => Chords.Follow(Tumbling).Crunchy() + Offbeats(Chords)),
            (3, () => Riff(Jeer, Tumbling).Crunchy()),
            (3, () => Verse.Follow(Stopped).Crunchy() + Tune(Song).Octave(1).On(Organs.Drawbar, -1)),
            (3, () => Chords.Follow(Stopped).Crunchy() + Clap.Play("..xx..x.", -4).Fill(8)));
        Forte(
            (4, () => Chords.Follow(Downstrokes).Heavy()),
            (4, () => Riff(Dash, Downstrokes).Heavy()),
            (5, () => Riff(Jeer, Skipping).Heavy()),
            (5, () => Chords.Follow(Skipping).Heavy() + Chords.Organ()),
            (4, () => Chords.Follow(Tumbling).Heavy() + Offbeats(Chords)),
            (5, () => Refrain.Follow(Downstrokes).Heavy() + Tune(Shout).Soaring() + Refrain.Chords().On(Choir.Ah, -4)),
            (5, () => Riff(Dash, Tumbling).Heavy() + Chords.Chords().On(Choir.Ah, -3)),
            (4, () => Chords.Follow(Stopped).Heavy()),
            (5, () => Chords.Follow("1! - - 1! - - 1! -").Heavy() + Chords.Organ()));

        SoftEndings(
            "1_ 5_ 1 3 5+8 - - - | -", "1_+5_+1+3+5 | -", "1_ - 5_+1 1_+5_+1+3 - - - - | -", "8 5 3 2 1_+5_+1+3 - - - | -");
        MedEndings(
            "4! 4? 4? 5! 5? 5? 5 5 | 1! | - | -",
            "1! 1 1 5_ 6_ - 5_ 1! | - | - | -",
            "4! 4 . 5! 5 . 5 5 | 1! | - | -");
        ForteEndings(
            "1! 1 1 1 1! - - - | - | - | -", "1! | - | - | -",
            "1! 1 1 5_ 1! - - - | - | - | -", "1! 1 . 1! 1 . 1! - | - | - | -");

        // The last two are written to the rhythms of the last two forte loops.
        Solos(
            """
            5 - 5 - 8 - 5 3 | - 3 5 6 5 - 3 - | 6 - 6 - 8 - 6 3 | 5 - - - 3 - 5 -
            6 - 6 - 8 - 9 8 | 10 - 9 8 5 - 3 5 | 6 - 4 - 2 4 6 8 | 7 - 9 - 5 - - -
            """,
            """
            /3 5 8 /3 5 8 /3 5 | 8 6 5 3 /3 2 1 - | /3 6 8 /3 6 8 /3 6 | 7 5 3 5 7 - . .
            4 6 8 4 6 8 9 8 | /10 - 8 5 8 - 5 3 | 2 4 6 9 6 4 6 8 | /9 - - - 7 6 5 2
            """,
            """
            /10 - - - - - 9 8 | 9 8 5 - - - . 5 | /10 - - - - - 9 8 | 7 - 5 - 3 - . .
            /6 - - - 8 - 6 8 | 5 - - - 8 - 10 - | 9 - - - 6 - 9 - | /9 - - - - - . .
            """,
            """
            1 2 3 5 3 5 6 8 | 6 8 9 10 8 - . . | 10 9 8 6 8 6 5 3 | 5 3 2 3 7_ - . .
            1 2 4 6 4 6 8 9 | 10 9 8 5 8 - . . | 9 8 6 4 6 4 2 4 | 5 6 7 9 /9 - - -
            """,
            """
            8,8 8,8 8,8 8,8 5,5 5,5 8,8 9,9 | 10,10 10,10 10,10 10,10 9,9 9,9 8,8 8,8
            6,6 6,6 6,6 6,6 8,8 8,8 6,6 6,6 | 7,7 7,7 7,7 7,7 5,5 5,5 3,3 3,3
            4 - 6 - 8 - 6 8 | - - 5 - 3 - 5 6 | - - 4 - 6 - 9 - | 7 - 5 - /9 - - -
            """,
            """
            8 8 . 5 5 . 8 9 | /10 - - 9 8 5 6 5 | 8 8 . 6 6 . 8 9 | /10 - - 7 5 3 5 7
            8 8 . 6 6 . 4 6 | /5 - - 3 5 8 9 10 | 9 9 . 6 6 . 9 8 | /9 - - 7 5 6 7 9
            """,
            """
            3 - - 5 - - 8 - | /10 - - 8 - - 5 - | 6 - - 8 - - 10 - | /10 - - 7 - - 5 -
            6 - - 8 - - 11 - | /10 - - 8 - - 5 - | 4 - - 6 - - 9 - | 7 - - /9 - - - -
            """);
    }

    private static Score Offbeats(Harmony chords) => chords.Chords(".x.x.x.x").Gate(0.5).Pan(0.4).On(Electric.Clean);

    private Score Riff(string riff, string strum) => Tune(riff).Then(Chords.Follow(strum).Slice(2, 6));
}
