using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Percussion;

namespace Mosswick.Soundbank;

/// <summary>Slow, heavy blues rock in G minor, lazily swung: a riff twice, once more a fourth up, and a turnaround.</summary>
[Root("rock_100")]
internal sealed class Rock100 : RockPiece
{
    private static readonly Scale Key = Scale.Minor("G");
    private static readonly Harmony Blues = Key.Harmony("i i i i | iv iv VI VII");
    private static readonly Harmony Verse = Key.Harmony("i i7 iv7 i | VI iv7 i V");
    private static readonly Harmony Refrain = Key.Harmony("VI VII i i | VI III iv V");

    private static readonly Groove Beat = new(Toms,
        new(Kick, 1, 2, "x... ...o x.o. ....", "x... ..o. ..x. ...."),
        new(Kick, 3, 5, "X... x..x ..x. ...x", "X..x ...x x.x. ....", "X.x. ...x ..xx ...."),
        new(Rim, 1, 1, ".x.x"),
        new(Snare, 2, 3, ".... x..o .o.. x...", ".... x... .o.. x..o"),
        new(BigSnare, 4, 5, ".X.X", ".X.X | .... X... .o.. X..o"),
        new(Hat, 1, 3, "x.oo x.o. x.oo x.o.", "xoxoxoxo"),
        new(OpenHat, 4, 4, "xoxoxoxo"),
        new(Ride, 5, 5, "X.xx X.x. X.xx X.x."),
        new(Crash, 3, 4, "x|.|.|."),
        new(Crash, 5, 5, "x|."));

    private const string Drag = "1! - 1?,1? 3 - 1? 4,b5 4 | 1! - 1?,1? 7_ - 1? 4,3 7_";
    private const string Stomp = "1!,1 . .,1? 4 3 1 . 7_,1 | - . 1?,1? 5 b5 4 3,4 3";
    private const string Crawl = "1! -,3 -,1 4 - 3,1 7_ 1 | - 1?,1? 1? 7 - 5,4 5 3";
    private const string Climb = "1! 1?,1? 3 1?,1? 4 1?,1? b5,5 - | 1! 1?,1? 7 1?,1? 5,4 - 3 7_";
    private const string Sledge = "1! - - 1?,1? 1! - . 7_ | 1! - - 1?,1? 3! - 4! -";
    private const string Rolling = "6! - 6?,6? 6 - 6? 6,5 6 | 7! - 7?,7? 7 - 5,4 3,4 3";
    private const string Halting = "6!,6 . .,6? 6 - - 5 6 | 7!,7 . .,7? 7 - 5 4 3";

    private const string Lament = """
        . . 5 7 /8 - - 7 | 5 - - - . 4,5 3 1 | 4 - - 3 4 - 6 - | 5 - - - - - . .
        . . 6 8 /10 - - 8 | 8 - 6 4 - - 3 4 | 5 - 3 1 - - 3 1 | 2 - - - #7_ - . .
        """;

    private const string Cry = """
        /8 - - - 6 - 8 10 | 9 - - - 7 - 4 7 | /8 - - - - - 7 5 | 7,8 5 - - . . 5 7
        /8 - - - 6 - 8 10 | /12 - - 11 10 - 7 - | 11 - - 10 8 - 6 - | 5 - - - #7 - 9 -
        """;

    public Rock100() : base(bpm: 100, Key, Beat, swing: 0.22)
    {
        // The other tracks' players hold their soft level 5 dB down; this one's does not.
        Soft(gain: -5,
            (1, () => Verse.Picked("1 5 8 10 - 8 5 8", "1 - - 1 5 - 8 5")),
            (1, () => Verse.Picked("1 5 8 10 - 8 5 8", "1 - - - - - 5 -") + Tune(Lament).Chiming()),
            (2, () => Verse.Picked("1 . 8+10 .,5 - 8+10 . 5", "1 -,1 . 5 8 . 5 -") + Verse.Organ(-8)),
            (1, () => Refrain.Picked("1 5 10 5 8 5 10 5", "1 - - 1 1 - - 5") + Tune(Cry).Chiming()),
            (2, () => Verse.Picked("1 - 5,8 10 - 12 10 8", "1 - - 1 5 - 8 5") + Tune(Lament).On(Synths.Keys, 1).Octave(1)));
        Med(
            (3, () => Round(Drag, Rolling).Crunchy()),
            (3, () => Round(Stomp, Halting).Crunchy() + Blues.Organ(-7)),
            (3, () => Round(Crawl, Rolling).Crunchy()),
            (3, () => Verse.Follow("1! - 1?,1? 1 - 1? 1?,1? 1?").Crunchy() + Tune(Lament).Soaring(-3)),
            (3, () => Round(Sledge, Halting).Crunchy() + Blues.Chords("..x- ...x -... x-..").On(Synths.Keys, -2)));
        Forte(
            (4, () => Round(Drag, Rolling).Heavy()),
            (4, () => Round(Stomp, Halting).Heavy()),
            (5, () => Round(Climb, Rolling).Heavy()),
            (4, () => Round(Crawl, Halting).Heavy()),
            (5, () => Round(Drag, Halting).Heavy() + Blues.Organ()),
            (5, () => Round(Sledge, Rolling).Heavy() + Blues.Organ()),
            (5, () => Refrain.Follow("1! - - 1 - 1?,1? 1 1").Heavy() + Tune(Cry).Soaring()),
            (5, () => Refrain.Follow("1! - - - 1 - 1 1").Heavy() + Tune(Cry).Twinned(Refrain) + Refrain.Organ(-6)),
            (4, () => Tune($"{Sledge} | {Stomp}").Repeat(2).Heavy() + Cowbell.Play("xxxx", -6).Fill(8)),
            (5, () => Round(Crawl, Rolling).Heavy() + Round(Crawl, Rolling).Soaring(-3)));

        SoftEndings("1_ 5_ 1 3 5+8 - - - | -", "1_+5_+1+3+5 | -", "5 4 3 1 1_+5_+2+3 - - - | -");
        MedEndings(
            "1! - 1?,1? 3 - 4,3 7_ 1! | - | -",
            "1!,1 . .,1? 4 3 7_ . 1! | - | -",
            "7! - 5,4 5 3 - 7_ - | 1! | -",
            "6! - - 7! - - 1! - | - | -");
        ForteEndings("1! - 1?,1? 3 1! - - - | - | -", "1! | - | -", "1!,1 . . 1! - - - - | - | -");

        Solos(
            """
            . 5,7 8,7 /8 - 7,5 7,5 4,3 | 4,5 3,1 3 1 - . 1,3 4,5
            /8 8,7 /8 8,7 10,8 7,5 7 8 | - - 10,8 7,8 7,5 4,5 4,3 1
            /11 - 10,8 10 11,10 8,7 8 - | 4,6 8,4 6,8 4,6 8,10 11,10 8 7
            10,8 6,8 10,8 6,8 /10 - 8 6 | 11,9 7,9 11,9 7,9 /12 - 11,10 7
            """,
            """
            /5 - - - - - 4,3 1 | 3 1 - - . . 7_,1 3,4 | /5 - - 7 5 - 4,3 4 | 1 - - - . . 5 7
            /8 - - - - - 7,8 10 | 8 - 4 - . 4,5 7 8 | /10 - - - 8 - 6 8 | 9 - 7 - /5 - 4,3 4
            """,
            """
            . . 8 10 /12 - - - | 11,10 8 10 8 - - . . | . 8,8 10 8 /12 - 11,10 8 | 7,8 5 - - . 5 7,8 10
            /11 - - 10 /11 - - 10 | 11,10 8 - - . . 7,8 7,5 | 6 - - 8 10 - 8 10 | /11 - - - 9 7 5,4 3
            """,
            """
            1,3 1 . 1,3 4 /5 - . | 1,3 1 . 1,3 /5 4,3 1 . | 8,10 8 . 8,10 11 /12 - . | 12,11 10,8 10,8 7,5 8 - - .
            4,6 4 . 4,6 7 /8 - . | 11,10 8,10 8,7 8 4 - . 5 | 6 8 /10 - - 8,6 8 - | 7 9 /11 - 12,11 10,8 7 -
            """);
    }

    private Score Round(string riff, string turnaround) =>
        Score.Join(Tune(riff).Repeat(2), Tune(riff).Transpose(5), Tune(turnaround));
}
