/*
 * Builds the chase as separate folders of walls, basses, drums, drum endings and shrieks. Each
 * folder has one clip for every row of its table, and the row's index also chooses the instruments
 * through InTurn. The drum loops and the endings share the Drumming table and the Run method, so
 * an ending matches the loop with the same index. The long walls last sixteen measures, the loops
 * four and the endings two.
 */
using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Percussion;

namespace Mosswick.Soundbank;

/// <summary>The chase: clusters and low brass, a hammering bass, great drums with their endings, and shrieks.</summary>
[Root("random/terror")]
internal sealed class HorrorTerror : HorrorPiece
{
    /// <summary>
    /// Both lines are two measures of four, so Slowly stretches them eightfold and an entry lasts
    /// two measures. Keeping High and Low the same length keeps their changes together.
    /// </summary>
    private static readonly (string High, string Low)[] Walls =
    [
        ("1 2 3 b5 | 4 b5 5 6", "1 . 2 . | 1 . b5_ ."),
        ("8 #7 7 6 | 8 #7 6 b5", "1 1 . 2 | 1 1 . 7_"),
        ("5 - 6 - | 5 - 9 8", "1 . . b5_ | 1 . 2 1"),
        ("1 b5 2 5 | 3 6 4 8", "1 2 1 . | 3 2 1 ."),
        ("2 1 2 1 | 6 5 6 b5", "1 . 1 . | 2 . 2 b5_"),
        ("b5 - 4 b5 | 8 - 9 -", "1 7_ 1 . | 1 2 1 ."),
        ("3 2 5 b5 | 7 6 9 8", "1 . b5_ 5_ | 1 . 2 ."),
        ("8 5 b5 2 | 9 6 5 2", "1 . 1 2 | . 1 6_ 5_"),
    ];

    /// <summary>
    /// One or two measures each, so that the repeats come out even in a loop of four.
    /// </summary>
    private static readonly string[] Basses =
    [
        "1! 1 1 1! 1 1 2! 1",
        "1! 1 8 1 1 2! 1 1 | 1! 1 8 1 b5! 4 2 1",
        "1! - 1 1! - 1 2! - | 1! - 1 1! - 1 7_! -",
        "1! 1,1 1 1,1 2! 1,1 1 1,1",
        "1! 2 1 . 1! 2 1 . | 1! 2 1 b5! - 4 2 1",
        "1! 1 1 b5! 1 1 5! 1 | 1! 1 1 3! 1 1 2! 1",
        "1! . 1 1 . 1 2! 2 | 1! . 1 1 . 3 2! 7_",
        "1! 1 5_ 1 6_! 1 5_ 1 | 1! 1 5_ 1 2! 1 2 3",
    ];

    // The great drum, the small one, and the run with which they leave.
    private static readonly (string Low, string High, string Run)[] Drumming =
    [
        ("X..x..x. | X..x.x.x", "oxxoxxox", "XxxXxxXx"),
        ("X.x.X..x | X.x.X.xx", ".oXo.oXr", "X.xxX.rr"),
        ("X...xx.. | X..xx.x.", "xoXoxoXo", "XxXxrrrr"),
        ("Xx..Xx.. | Xx..X.xx", "..Xo..Xr", "Xx.xXxxx"),
        ("X..X..X. | .x.X..x.", "oxooxoxr", "X..X..Xx"),
        ("X.xxX... | X.xxX.x.", "o.ooXoxo", "XrXrXxxx"),
        ("X.x.x.x. | X.x.xxxx", ".xoX.xoX", "XxxxXxrr"),
        ("X....xx. | X.x..xxx", "rxXor.Xo", "f.f.Xxxx"),
    ];

    /// <summary>
    /// A measure is shared equally among its entries, so the second line, with sixteen in one
    /// measure, moves twice as fast as a measure of eight. Lengths of one, two or four measures all
    /// fit the loop evenly.
    /// </summary>
    private static readonly string[] Shrieks =
    [
        "8+9 9+10 8+9 b12 | 8+9 . /12+13 -",
        "8 9 8 9 8 9 10 9 8 9 8 9 b12 11 10 9",
        "/b12! - . /12! - . /13! - | /12! - . 9 8 9 8 .",
        "8+b12! . . 8+b12! . . 9+12! . | . 8+9 . 8+9 . 8+9 /13! -",
        "13 12 b12 11 10 9 8 #7 | 8 9 10 11 b12 12 13 #14",
        "8,8 9,9 8,8 b12,b12 8,8 9,9 12,12 13,13",
        "/15! - ~9 - | /13! - ~8 - | /b12! - ~9 ~12 | 8+9 8+9 8+9 8+9",
        "9! 8 5 9! 8 b5 10! 9 | 13! 12 8 13! b12 8 9! 8",
    ];

    public HorrorTerror()
    {
        // High sounds twice, as a cluster and as a quieter choir, horn or organ that gives it a
        // recognisable voice.
        Folder("long", LongLoop, Walls.Length, i =>
            Slowly(Walls[i].High).Swell(0.7, 1.15).On(Effects.Cluster, -1)
            + Slowly(Walls[i].High).Swell(0.8, 1.1).On(InTurn(i, Choir.Ah, Brass.Horns, Organs.Reeds), -5)
            + Slowly(Walls[i].Low).On(Effects.Blast, -3));

        Folder("bass", ShortLoop, Basses.Length, i =>
            Looped(Basses[i]).Gate(0.75).On(InTurn(i, Synths.GrowlBass, Synths.SawBass, Synths.AcidBass), -3)
            + Looped(Basses[i]).Gate(0.6).On(Strings.ShortCellos, -7));

        // The run takes over the last of the four measures from the taiko and the small drum. Bass
        // drum, anvil and crash are added outside the brackets, so they play on through it.
        Folder("percs", ShortLoop, Drumming.Length, i =>
            (Looped(Taiko, Drumming[i].Low, -3) + Looped(SmallDrum(i), Drumming[i].High, -6)).EndingWith(Run(i))
            + Looped(BassDrum, "X|x", -7) + Looped(Anvil, ".|..x.", -5) + Looped(Crash, "x|.|.|.", -6));

        // One measure of run, then the blow on the first beat of the second.
        Folder("end", 2, Drumming.Length, i =>
            Run(i).Then(Taiko.Play("X", -4) + Effects.Impact.Play("x", -4) + Gong.Play("x", -6)));

        // The second voice is raised by 0.3 and set to one side, so it rubs against the strings
        // instead of blending. The riser waits two measures and fills the last two.
        Folder("intense", ShortLoop, Shrieks.Length, i =>
            Looped(Shrieks[i]).Gate(0.8).Dynamics(1.15).On(InTurn(i, Strings.Tremolo, Strings.ShortViolins), -4)
            + Looped(Shrieks[i]).Gate(0.7).Transpose(0.3).Pan(0.5)
                .On(InTurn(i, Brass.Trumpets, Synths.SawLead, Synths.Theremin), -10)
            + Effects.Riser.Hold(2, -4).After(2));
    }

    private static Instrument SmallDrum(int clip) => InTurn(clip, HighTaiko, MidTom, FieldSnare);

    /// <summary>
    /// Both drums play the same rhythm, and SmallDrum gives the run the same drum as the loop it
    /// ends: clip 4 has the middle tom in both.
    /// </summary>
    private static Score Run(int clip) =>
        (Taiko.Play(Drumming[clip].Run, -6) + SmallDrum(clip).Play(Drumming[clip].Run, -8)).Crescendo(0.85, 1.1);
}
