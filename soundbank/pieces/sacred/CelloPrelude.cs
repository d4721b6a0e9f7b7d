/*
 * Renders a solo cello piece from text, with one clip for each phrase and each ending. Both kinds
 * go through Bowed, which parses the line, evens out the weight of chords and assigns the
 * instrument. Phrases are then humanized with their index as seed, while endings fade instead.
 */
namespace Mosswick.Soundbank;

/// <summary>A prelude for cello alone. Each phrase leans on a low note and spells out its harmony above it.</summary>
[Root("random/major/4-4/90/cello")]
internal sealed class CelloPrelude : Piece
{
    private static readonly Scale Key = Scale.Major("D");

    /// <summary>
    /// Two measures each, of sixteen steps, so a step is a sixteenth. An underscore lowers a degree
    /// by an octave, and a plus sounds notes together.
    /// </summary>
    private static readonly string[] Phrases =
    [
        "1_! - 5_ 1  3 2 1 3  5 - 3 1  6 5 4 3 | 4_! - 1 4  6 5 4 2  5_! 2 4 7_  1 - - -",
        "1! 3 5 8  7 8 5 3  6_! 1 3 6  5 6 3 1 | 4_! 6_ 2 4  3 4 2 1  5_! - 7_ 2  5 - - -",
        "8! - - 7  6 5 4 3  4 6 5 4  3 2 1 7_ | 1! 5_ 3_ 5_  1 3 5 3  2 5_ 7_ 2  1 - - -",
        "3_! 1 5 1  4_! 1 6 1  #4_! 2 6 2  5_! 2 7 2 | 8 - 7 6  5 4 3 2  3 1 2 7_  5_ - - -",
        "1_+5_! - - -  3 - 4 5  6 - 5 4  5 - 3 - | 2_+6_! - - -  4 - 3 2  7_ - 1 2  1 - - -",
        "6_! 3 8 7  8 3 6 3  5_! 3 7 6  7 3 5 3 | 4_! 1 6 5  6 1 4 1  5_! 2 5 4  3 - 2 -",
        "1! 2 3 4  5 6 7 8  5 - 3 -  1 - 3 5 | 6! 4 2 4  5 3 1 3  4 2 7_ 2  1 - - -",
        "4_! - 6_ 1  4 - 3 4  3_! - 5_ 1  3 - 2 3 | 2_! - 4_ 6_  2 3 4 6  5 - 7_ -  5_ - - -",
        "5 - 8 -  8 7 6 5  6 - 9 -  9 8 7 6 | 7! 5 2 5  7 8 9 7  8 - 5 -  1 - - -",
        "1_! 3_ 5_ 1  3 1 5_ 1  b7_! 1 3 5  b7 5 3 5 | 6! 4 1 4  6_ 1 4 3  2 1 7_ 6_  5_ - - -",
        "3! 5 4 3  2 4 3 2  1 3 2 1  7_ 2 1 7_ | 6_! 1 4 6  5_! 1 3 5  5_! 7_ 2 4  3 - - -",
        "1+5! - - -  8 - 7 6  5_+3! - - -  5 - 4 3 | 4_+2! - 3 4  6 4 2 1  7_ 5_ 2 7_  1 - - -",
    ];

    private static readonly string[] Endings =
    [
        "1_! 5_ 1 3  5 3 6 4  5_+2! - - -  7 - - - | 1_+5_+3+8",
        "8! 7 6 5  4 3 2 1  4_! - 2 -  5_ - 7_ - | 1_+5_+1",
        "4_! 1 4 6  8 6 4 2  5_! - 2,3 2,3  2 - - 1 | 1_+5_+1+3",
    ];

    public CelloPrelude() : base(bpm: 90)
    {
        Folder("main", measures: 2, Phrases.Length, i => Bowed(Phrases[i]).Humanize(i));
        Folder("end", measures: 2, Endings.Length, i => Bowed(Endings[i]).Crescendo(1, 0.7));
    }

    /// <summary>Strings that sound together share one bow, and its weight.</summary>
    private static Score Bowed(string phrase)
    {
        var line = Key.Tune(phrase);
        // Lowers each note by 10·log10(n) decibels, n being the notes that start with it: 0 for a
        // single note, about 3 for two, 6 for the four of "1_+5_+3+8". The note counts itself, so
        // n is at least 1. The count reads the unstrummed line, where notes of one chord have
        // equal starts; Strum has to come later, as it spreads them.
        return line.Map(note => note with { Gain = -10 * MathF.Log10(line.Notes.Count(other => other.Start == note.Start)) })
            .Gate(0.95).Strum(0.06).On(Strings.Cello, 6);
    }
}
