/*
 * Holds the two arrangements that BattleScore chooses between and BattleOrchestra reads. Step rows
 * are indexed by phrase, while the cue lists are looked up by measure. The structures are shared
 * static data that can only be set while they are built, so a run keeps its position outside them.
 */
namespace Mosswick.Music;

/// <summary>An arrangement of the battle score, with a cell for each four-measure phrase. A 1 starts the row's clip.</summary>
internal sealed class BattleStructure
{
    /// <summary>In the drums' row: the fast drums at forte, and the ordinary ones below it.</summary>
    public const int FastDrums = 2;

    /// <summary>In the main pad's row: fade it out.</summary>
    public const int FadeOut = 2;

    /// <summary>
    /// A structure may leave rows out: the first has no Solo, the second no Violin, ViolinEnd or
    /// Pad. BattleOrchestra asks those rows too, so a default Row must be readable.
    /// </summary>
    public static readonly BattleStructure[] All =
    [
        new()
        {
            // The spaces group the cells by four. Bass plays in cells 0 to 9, and its end clip
            // stands in cell 10, the first one after them.
            Bass      = Row.Steps("1111 1111 1100 0011 1111 0000 00"),
            BassEnd   = Row.Steps("0000 0000 0010 0000 0000 1000 00"),
            Viola     = Row.Steps("0011 1111 1100 0011 1111 0000 00"),
            ViolaEnd  = Row.Steps("0000 0000 0010 0000 0000 1000 00"),
            Violin    = Row.Steps("0000 0011 0000 0011 1100 1100 00"),
            ViolinEnd = Row.Steps("0000 0000 1000 0000 0010 0010 00"),
            Drums     = Row.Steps("1111 1111 0000 1100 2222 2222 00"),
            DrumsEnd  = Row.Steps("0000 0000 1000 0010 0000 0000 10"),
            Snare     = Row.Steps("0000 1111 0000 0000 0011 1100 00"),
            Crash     = Row.Steps("0000 0000 1000 0000 0000 0000 10"),
            Melody    = Row.Steps("0010 1000 0000 0000 0010 0000 00"),
            Pad       = Row.Steps("0000 0000 0010 0000 0000 0010 00"),
            MainPad   = Row.Steps("0000 0000 1020 0010 0000 0000 00"),
            Stinger   = Row.At(28, 36, 56, 96),
            RevCrash  = Row.At(40, 64),
        },
        new()
        {
            Bass      = Row.Steps("0000 1100 0000 1111 1100 0011 1111 0"),
            BassEnd   = Row.Steps("0000 0010 0000 0000 0010 0000 0000 1"),
            Viola     = Row.Steps("0011 1100 0000 1111 1100 0011 1100 0"),
            ViolaEnd  = Row.Steps("0000 0010 0000 0000 0010 0000 0010 0"),
            Drums     = Row.Steps("1100 1122 2222 2200 1100 2222 2200 0"),
            DrumsEnd  = Row.Steps("0010 0000 0000 0010 0011 0000 0010 0"),
            Snare     = Row.Steps("1111 0011 1100 0011 1100 1111 1111 0"),
            Crash     = Row.Steps("0000 0000 0010 0000 0000 0010 0000 0"),
            Melody    = Row.Steps("0000 0000 0010 1000 0000 0000 1010 0"),
            MainPad   = Row.Steps("0010 0000 1020 0000 1020 0010 2000 0"),
            Solo      = Row.Steps("0000 0010 1000 0000 0010 1000 0000 0"),
            Stinger   = Row.At(12, 60, 92),
            RevCrash  = Row.At(24, 80),
        },
    ];

    public Row Bass { get; private init; }
    public Row BassEnd { get; private init; }
    public Row Viola { get; private init; }
    public Row ViolaEnd { get; private init; }
    public Row Violin { get; private init; }
    public Row ViolinEnd { get; private init; }
    public Row Drums { get; private init; }
    public Row DrumsEnd { get; private init; }
    public Row Snare { get; private init; }
    public Row Crash { get; private init; }
    public Row Melody { get; private init; }
    public Row Pad { get; private init; }
    /// <summary>
    /// In the first structure 1020 covers cells 8 to 11: the pad starts at 8 and begins to fade at
    /// 10.
    /// </summary>
    public Row MainPad { get; private init; }
    public Row Solo { get; private init; }

    // The cue lists count measures: cue 4 + 4p is the last measure of phrase p.
    public Row Stinger { get; private init; }
    /// <summary>
    /// A reverse crash leads into the following phrase: cue 40 is 4 + 4 x 9, the last measure of
    /// phrase 9, just before phrase 10.
    /// </summary>
    public Row RevCrash { get; private init; }

    /// <summary>
    /// The drum row sets the length for the whole structure, so the other step rows must have as
    /// many cells. The first has 26, or 104 measures, and the second 29, or 116.
    /// </summary>
    public int Steps => Drums.Length;
}
