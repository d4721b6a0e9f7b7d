/*
 * Holds the melodies of the folk dance as text and turns them into scores on request. Mode and
 * Round are shared with the accompaniment, so a change to either reaches the whole band. Long
 * builds an eight-measure tune from a strain's three parts, and Short reads a four-measure refrain
 * as it stands. Both take an index that must lie below the matching count, or the array access
 * throws.
 */
namespace Mosswick.Soundbank;

/// <summary>The tunes of the folk dance: jigs within a bagpipe's ten notes, all on the same four measures of harmony.</summary>
internal static class FolkTunes
{
    /// <summary>
    /// Must stay above Round, whose initializer reads it: static fields are set in the order they
    /// are written. In this mode a plain 7 is the flat seventh, and the tunes run from 7_ to 9,
    /// which makes the ten notes.
    /// </summary>
    public static readonly Scale Mode = Scale.Mixolydian("C");
    public static readonly Harmony Round = Mode.Harmony("I VII I,IV VII,I");

    /// <summary>A call, an open ending, and the closed ending that answers the call the second time.</summary>
    private static readonly (string Call, string Open, string Closed)[] Strains =
    [
        ("1 - 1  5 - 5  5 6 5  3 - 5 | 4 - 4  7 - 6  4 3 2  4 - -",
         "3 - 5  8 - 5  6 - 8  6 5 4 | 2 - 4  7 - 6  5 - -  - - .", "3 - 5  8 - 5  6 5 4  6 - 4 | 4 3 2  7_ - 2  1 - -  - - ."),
        ("5 - -  5 4 3  5 - 6  5 - 3 | 4 - -  4 3 2  4 - 5  4 - 2",
         "3 4 5  3 - 1  4 5 6  8 - 6 | 7 - 6  4 - 6  5 - -  - - .", "3 4 5  8 - 7  6 - 5  4 - 3 | 2 3 4  2 - 7_  1 - -  - - ."),
        ("8 - 5  5 - 3  1 2 3  5 - - | 7 - 4  4 - 2  7_ 1 2  4 - -",
         "8 - 5  5 - 3  4 - 5  6 - 8 | 9 8 7  4 - 6  5 - -  3 - 5", "8 - 5  5 - 3  4 5 6  4 - 3 | 2 - 4  2 1 7_  1 - -  - - ."),
        ("1 2 3  3 - 3  3 2 1  5 - 3 | 2 3 4  4 - 4  4 3 2  7 - 4",
         "5 - 8  5 - 3  6 - 8  6 - 4 | 4 5 4  2 - 4  3 - -  - - .", "5 - 8  5 - 3  6 5 4  1 - 3 | 2 - -  7_ - 2  1 - -  - - ."),
        ("5 - 8  8 - 7  8 - 5  3 4 5 | 4 - 7  7 - 6  7 - 4  2 3 4",
         "5 6 5  3 - 5  6 7 8  6 - 8 | 9 - 7  4 5 6  5 - -  - - .", "5 6 5  3 - 5  6 7 8  6 - 4 | 7 - 4  2 3 2  1 - -  - - ."),
        ("3 - -  1 - 3  5 - -  8 - - | 7 6 5  4 - 5  4 - -  2 - -",
         "3 - -  1 - 3  4 - -  6 - - | 7 - 6  7 - 9  8 - -  5 - 4", "3 - -  5 - 8  6 - -  4 - 3 | 4 - 3  2 - 7_  1 - -  - - ."),
        ("1 3 5  1 3 5  8 - 7  5 - 3 | 7_ 2 4  7_ 2 4  7 - 6  4 - 2",
         "1 3 5  8 - 5  4 6 8  6 - 4 | 7 6 5  4 3 4  5 - -  - - .", "1 3 5  8 - 5  6 5 4  6 - 8 | 7 - 4  4 3 2  1 - -  - - ."),
        ("8 - -  8 7 6  5 - 6  5 - - | 7 - -  7 6 5  4 - 5  4 - -",
         "5 - 4  3 - 5  4 - 3  4 - 6 | 4 3 2  4 - 2  3 - -  5 6 7", "5 - 4  3 - 5  6 - 7  8 - 6 | 7 8 9  7 - 9  8 - -  - - ."),
        ("5 5 5  5 - 3  5 - 8  5 - 3 | 4 4 4  4 - 2  4 - 7  4 - 2",
         "1 - 2  3 - 5  6 - -  8 7 6 | 7 - -  4 - 7  5 - -  - - .", "1 - 2  3 - 5  6 - -  4 5 6 | 4 - 2  7_ 1 2  1 - -  - - ."),
        ("1 - -  5 - -  3 4 3  1 - 3 | 2 - -  7 - -  4 5 4  2 - 4",
         "5 - -  8 - -  6 7 6  4 - 6 | 7 8 7  4 - 2  5 - -  3 - 2", "5 - -  8 - -  8 7 6  4 - 3 | 2 3 4  2 - 2  1 - -  - - ."),
    ];

    /// <summary>The refrains lie higher, for the whole band to join in.</summary>
    private static readonly string[] Refrains =
    [
        "8 - 8  8 7 8  5 - 8  5 - 8 | 9 - 9  9 8 7  4 - 7  4 - 7 | 8 - 7  5 - 3  4 5 6  8 - 6 | 7 - 4  2 - 4  1 - -  5 6 7",
        "5 6 7  8 - -  8 7 6  5 - - | 4 5 6  7 - -  7 6 5  4 - - | 5 6 7  8 - 5  6 7 8  6 - 4 | 7 6 5  4 - 2  1 - -  - - .",
        "8 - 5  8 - 5  8 9 8  5 - - | 7 - 4  7 - 4  7 8 7  4 - - | 3 4 5  8 - 7  6 - 4  6 - 8 | 9 - 8  7 - 9  8 - -  - - .",
        "5 - -  8 - -  8 7 8  5 - 6 | 7 - -  9 - -  9 8 7  4 - 6 | 5 - -  8 - -  8 7 6  4 - 6 | 4 3 2  4 - 2  1 - -  1 - 3",
        "8 7 6  5 4 3  5 - 5  5 - - | 7 6 5  4 3 2  4 - 4  4 - - | 8 7 6  5 4 3  4 - 6  8 - 6 | 7 - 9  7 - 4  8 - -  - - .",
        "3 - 5  8 - 8  8 - 9  8 - 5 | 2 - 4  7 - 7  7 - 8  7 - 4 | 3 - 5  8 - 8  8 7 6  8 - 6 | 4 5 4  2 - 7_  1 - -  - - .",
        "8 - -  - - 7  8 - 7  5 - 8 | 9 - -  - - 8  9 - 8  7 - 4 | 5 8 5  3 5 3  4 6 4  8 - 6 | 7 4 2  7_ - 2  1 - -  3 - 5",
        "5 8 8  5 8 8  5 6 5  3 - 5 | 4 7 7  4 7 7  4 5 4  2 - 4 | 5 8 8  5 8 8  6 7 8  6 5 4 | 2 3 4  7 - 9  8 - -  - - .",
    ];

    /// <summary>
    /// Taken from the tables, so a tune added there gives each melody player one more clip without
    /// a change in FolkDance.
    /// </summary>
    public static int LongCount => Strains.Length;
    public static int ShortCount => Refrains.Length;

    public static Score Long(int i) =>
        Mode.Tune($"{Strains[i].Call} | {Strains[i].Open} | {Strains[i].Call} | {Strains[i].Closed}");

    /// <summary>
    /// A refrain goes through the Round once. Some use their last beat to lead back to the start,
    /// as the first does with 5 6 7 before its opening 8.
    /// </summary>
    public static Score Short(int i) => Mode.Tune(Refrains[i]);
}
