/*
 * Holds the drum tables that Groove turns into scores. Steady layers the lanes whose range
 * includes the intensity, and repeats each lane's pattern to the length asked for. A lane's
 * position in the list goes into the throw that picks its pattern, so inserting or reordering
 * lanes changes what existing seeds play. So does changing the number of patterns: a throw of 0.6
 * takes index 1 of three, but index 2 of four.
 */
using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Percussion;

namespace Mosswick.Soundbank;

/// <summary>The stock grooves.</summary>
public static class Grooves
{
    /// <summary>
    /// The kick lanes don't overlap, so one plays at a time, and Hat, OpenHat and Ride likewise
    /// take turns. The crash lanes do overlap: at 5 the first strikes in measure one of four and
    /// the second in measure three.
    /// </summary>
    public static Groove Rock { get; } = new([Snare, HighTom, MidTom, LowTom],
        new(Kick, 1, 2, "x... ..x. x... ....", "x... .... x.x. ....", "x... ..x. ..x. ...."),
        new(Kick, 3, 4, "X... ..x. x.x. ....", "X.x. ...x x.x. ....", "X..x ..x. ..x. ...x",
            "X... ..x. x... .... | X.x. ..x. ..x. ..x."),
        new(Kick, 5, 5, "X.xx ..xx x.xx ..xx", "X.x. ..x. x.xx ..x.", "X..x ..x. xx.x ..xx"),
        new(Rim, 1, 1, ".x.x", "..x."),
        new(Snare, 2, 5, ".X.X", ".... X..o .o.. X...", ".X.X | .... X... .... X..o"),
        new(Hat, 1, 3, "xoxoxoxo", "XxXxXxXx", "x.o. x.oo x.o. x.oo"),
        new(OpenHat, 4, 4, "xoxoxoxo", "XxXx"),
        new(Ride, 5, 5, "XxXxXxXx", "XXXX"),
        new(Crash, 3, 5, "x|.|.|."),
        new(Crash, 5, 5, ".|.|x|.", ".|.|x|..o."));

    /// <summary>
    /// The snare is listed twice so that it takes the first two thirds of a fill, leaving the last
    /// third to the tom.
    /// </summary>
    public static Groove Dance { get; } = new([DanceSnare, DanceSnare, SynthTom],
        new(DanceKick, 1, 1, "x.x.", "x..x ...."),
        new(DanceKick, 2, 5, "xxxx", "xxxx | x... x... x... x..o"),
        new(Hat, 1, 3, ".x.x.x.x", "..x. ..xo ..x. .ox."),
        new(Hat, 4, 5, "xo.o xo.o xo.o xo.x", "oo.x oo.x oo.x ox.x"),
        new(OpenHat, 4, 5, ".x.x.x.x"),
        new(Clap, 3, 5, ".x.x", ".x.x | .... x... .... x..o"),
        new(DanceSnare, 5, 5, ".x.x"),
        new(Crash, 5, 5, "x|.|.|.|.|.|.|."));

    /// <summary>Large drums, for battles and chases.</summary>
    public static Groove Epic { get; } = new([HighTaiko, HighTom, MidTom, Taiko],
        new(BassDrum, 1, 3, "x|.", "x|o", "x|...o"),
        new(BassDrum, 4, 5, "X|x..x", "X..x....|x", "X.o."),
        new(FrameDrum, 1, 2, "x..o..o.", "x.oox.o.", "o.x..ox.", "x... ..oo x... o..."),
        new(Taiko, 2, 5, "X..x..x.", "X..x ..x. ..x. x...", "X... ..xo X... x.o.", "X.o. .ox. X... ..x. | X..o ..x. x.x. x..."),
        new(HighTaiko, 3, 5, "..o. X..o ..o. X.oo", "xooX ooXo xooX ooXo", ".oo. oo.o X.o. Xo.o", "o.oo X.o. o.oo X.x."),
        new(Sticks, 3, 5, "x.oo x.oo x.oo xooo", "xoox ooxo oxoo xoxo"),
        new(LowTom, 4, 5, "..x. .x.. x..x ..x.", ".... x.x. .... x.xx", ".x.x.xx."),
        new(FieldSnare, 5, 5, "X.oo X.oo X.rr X.oo", "XooX ooXo oorr XoXo"));

    /// <summary>
    /// With a single fill drum, the whole fill stays on the snare.
    /// </summary>
    public static Groove March { get; } = new([FieldSnare],
        new(FieldSnare, 1, 2, "x..o x... x.o. x...", "x... o.oo x... o...", "x.oo x... x.oo x..."),
        new(FieldSnare, 3, 5, "X.xx X.xx X.x. X.rr", "f..x x.x. f.rr X.x.", "X.rr X.x. X.xx X.x.", "X.. xxx X.. x.x"),
        new(BassDrum, 2, 3, "x", "x|x.o."),
        new(BassDrum, 4, 5, "X.x.", "X.x.|X.xo"),
        new(Taiko, 4, 5, "x..ox.x.", ".x.x"),
        new(Crash, 5, 5, "x|."));

    /// <summary>
    /// The frame drum covers all five intensities and is alone at 1.
    /// </summary>
    public static Groove Folk { get; } = new([Tabor, Tabor, FrameDrum],
        new(FrameDrum, 1, 5, "X..oX.o.", "X.ooX.o.", "X..x..x.", "X... o.oo X... x.o."),
        new(Tabor, 3, 5, "..x. x.oo ..x. x...", ".ox..ox.", "..oo X.o. ..oo X.o."),
        new(Shaker, 2, 5, "xoxoxoxo", "x.oo x.oo x.oo x.oo"),
        new(Tambourine, 4, 5, ".x.x", "..X. .oXo", "o.X.ooX."),
        new(Taiko, 5, 5, "x.x.", "x..x...."));

    /// <summary>
    /// Both congas play throughout, and each intensity above 1 adds one drum: shaker, slap, bongo,
    /// then cowbell. One-beat fills keep only the second half of a fill, so they use just the
    /// congas.
    /// </summary>
    public static Groove Hands { get; } = new([Bongo, Slap, HighConga, LowConga],
        new(LowConga, 1, 5, "x... .... ..x. x...", "x..o .... x... ..x.", "x... ..x. .... ...."),
        new(HighConga, 1, 5, "...x ..o. .... ..xx", ".... x.o. ...x x...", "..o. x... o.xx ..o."),
        new(Shaker, 2, 5, "xoox xoox xoox xoox", "xoXo xoXo xoXo xoXo"),
        new(Slap, 3, 5, ".x.x", "...x..x.", ".... x..x .... x..."),
        new(Bongo, 4, 5, "o.xo .ox. o.xo .x.o", ".o.x o..x .o.x oox."),
        new(Cowbell, 5, 5, "o..o..o.", "o.o. .o.o ..o. o..."));
}
