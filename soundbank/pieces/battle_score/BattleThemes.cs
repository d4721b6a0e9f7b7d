/*
 * Holds the notes of the battle score as text, which the BattleMusic classes turn into clips. The
 * figures for bass, viola and violin are laid over Chords, the tunes, solos and stingers are read
 * in CMinor, and the laments bring chords of their own. An array's length sets the number of clips
 * in its folder and an entry's place is the clip's index, so reordering entries renumbers clips.
 */
using static Mosswick.Soundbank.WarKit;

namespace Mosswick.Soundbank;

/// <summary>The notes of the battle score. Each part is drawn by itself, so all follow the same four chords.</summary>
internal static class BattleThemes
{
    public static readonly Scale CMinor = Scale.Minor("C");
    /// <summary>
    /// One chord to a measure, so a phrase goes through them once and a tune or solo twice. Static
    /// fields are set in written order, so CMinor must stay above this line.
    /// </summary>
    public static readonly Harmony Chords = CMinor.Harmony("i VI iv VII");

    /// <summary>
    /// The index also picks the closing stroke in BattleMusic.Kettles: 0 and 2 share one, while 1
    /// and 3 have their own.
    /// </summary>
    public static readonly WarBeat[] Beats =
    [
        new(Barrels, "X..x..X. | X..x.xX.", "..o. X... o.oo ..xo", "X.xx X.xx XxXx Xxxx"),
        new(Barrels, "X... ..xo X... o... | X... ..xo X.x. ..x.", "..oo X... ..oo X.oo", "Xxx Xxx Xxx XxX"),
        new(Barrels, "X.oo x... ..X. o... | X.oo x... X..x ..x.", "...o ..X. o... X.xo", "XxxX xxXx X.xx rrXx"),
        new(Barrels, "X..X ..o. x... x.o. | X..X ..o. ..x. X...", ".... X..o ..xo X..o", "f.x. xxX. Xx.x Xxxx"),
    ];

    public static readonly string[] SnareLines =
        ["X.oo x.oo X.oo xoxo", "X.rr x.x. X.oo x.rr", "XooX ooXo x.rr X.oo | XooX ooXo oorr XoXo"];

    /// <summary>Degrees from each chord's root.</summary>
    public static readonly string[] BassFigures =
    [
        "1! . 1 1 1 . 1! . 1 1 1 . 1! . 5_ 1",
        "1! 1 1 1! 1 1 5! 1 | 1! 1 1 1! 1 1 3! 2",
        "1! . 1 1 8 . 1 1 1! . 1 1 5 . 3 2",
        "1! 1? 1 1! 1? 1 1 1? 1! 1? 1 5! 1? 1 2 3",
    ];

    /// <summary>These and the violins' count the notes of each chord's voicing.</summary>
    public static readonly string[] ViolaFigures =
    [
        "1! 1 2 1 3! 1 2 1 1! 1 2 1 3! 2 3 2",
        "3! 2 1 3! 2 1 3! 2 3! 2 1 3! 2 1 2 1",
        "1+3! . 1 1 2 . 1+3! . 1 1 2 . 1+3! . 2 1",
        "2! 2 1 1 2 2 3! 3 2 2 1 1 3! 3 2 2",
    ];

    /// <summary>
    /// The accents group the sixteen steps differently: 4+4+4+4 in the first, 6+6+4 in the next
    /// two, and 3+3+2 twice in the last.
    /// </summary>
    public static readonly string[] ViolinFigures =
    [
        "4! 3 2 3 4! 3 2 3 5! 4 3 4 4! 3 2 3",
        "4! . 4 4 3 . 4! . 2 3 4 . 5! . 4 3",
        "1! 2 3 4 3 2 4! 3 2 3 4 5 4! 3 2 3",
        "3! 3 3 4! 3 3 2! 2 3! 3 3 4! 3 3 5! 4",
    ];

    /// <summary>
    /// A comma splits a beat: in "1 -,5_ 1 3" the first note holds for a beat and a half before the
    /// low fifth.
    /// </summary>
    public static readonly string[] Tunes =
    [
        "1 -,5_ 1 3 | 3 - 1 -,6_ | 4 -,3 4 6 | 4 -,3 2 -,. | 1 -,5_ 1 5 | 6 - 8 -,6 | 8 -,6 4 6 | 7 - - -,.",
        "5 - - 5,5 | 6 - 3 - | 4 - - 4,4 | 4 - 2 7_ | 5 - - 3,5 | 8 - 6 3 | 6 - 4 6 | 7 - 4 2",
        "8 -,7 - 5 | 6 - - 5,3 | 4 -,6 - 8 | 7 - 4 -,. | 8 -,7 - 5 | 3 - - 1,3 | 4 -,1 - 6 | 4 3 2 -,.",
        "1 - 1,1,1 3 | 6_ - 1 3 | 4 - 4,4,4 1 | 2 - - . | 3 - 3,3,3 5 | 8 - 6 3 | 4 - 6,5,4 8 | 7 - 4,3,2 7_",
    ];

    /// <summary>
    /// Here a measure has eight steps, so a comma gives sixteenths. The line break stands for a bar
    /// line, or the two lines would not add up to the clip's eight measures.
    /// </summary>
    public static readonly string[] Solos =
    [
        """
        5 - - 4,3 5 8 7 5 | 6 - - 5,6 8 6 3 1 | 4 - 6 8 11 - 10 8 | 9 - 7,8 9,7 4 - - .
        5,4 3,4 5 8 10 - 9 8 | 10 8 6 8 3,4 5,6 8 - | 11,10 8,6 8,6 4,3 4 6 8 6 | 7 - - 4 2 3 4 7_
        """,
        """
        1 3,5 8 5 8,7 5,3 5 - | 1 3,6 8 6 10,8 6,3 6 - | 8 - - 6,8 11 8 6 4 | 7 - 4 - 2,3 4,3 2 .
        /10 - - 9 8 - 5 8 | /10 - - 9 8 - 6 3 | 4,5 6,7 8 6 11 - 10 8 | 9 - - - 7,6 5,4 2 7_
        """,
        """
        /8 - - - - 7,8 10 8 | 6 - - - - 5,6 8 6 | 4 - - 3,4 6,4 8,6 11 8 | 9 - - - 7 - . 4
        5,8 5,3 5,8 5,3 10 - 8 - | 6,8 6,3 6,8 6,3 10 - 8 6 | 11 - 8 6 8,6 4,6 4,3 1 | 2 - 4 - 7 - - .
        """,
    ];

    /// <summary>Free in their harmony, but a stinger may fall on every eighth measure: VII there, and i after it.</summary>
    public static readonly Strain[] Laments =
    [
        new("i VI iv VII | III VI iv VII | i v VI III | iv VI VIIsus4 VII", """
            5 | 6 8 | 8 - 6 4 | 4 2 | 5 - - 7 | 8 - 10 8 | 8 6 | 7
            8 - - 7,5 | 7 5 | 6 - - 5,3 | 5 3 | 4 - 6 8 | 10 8 | 7 | - - 4 2
            """),
        new("i VI iv VII | VI III iv VII | i III iv i | VI iv VII VII", """
            8 - - 7 | 6 3 | 4 - 5 6 | 7 4 | 8 - - 6 | 7 5 | 6 - 5 4 | 2
            3 - 5 8 | 10 - - 9,7 | 8 6 | 5 | 6 - 8 10 | 11 - 8 6 | 7 9 | 7 - 4 -
            """),
    ];

    /// <summary>Over the last of the four chords, and on into the first.</summary>
    public static readonly string[] Stingers =
    [
        "7_! . . 2! . . 4! 7_,2 | 1! . . .",
        "7_,7_,7_ 2,2,2 4,4,4 7,4,2 | 5! . . .",
        ". . 7_,1 2,3 4! . 4,5 6,7 | 8! . . .",
    ];
}
