/*
 * Sets a hymn from three written strands, chords, soprano and bass, and derives alto and tenor
 * from them. The constructor makes a clip of each entry in Lines and Amens through Sung, which
 * finds the inner voices, gives the four parts to their choirs and shapes the loudness.
 */
namespace Mosswick.Soundbank;

/// <summary>A slow hymn in four parts. Every line swells, comes to a cadence and takes a breath.</summary>
[Root("random/minor/4-4/70")]
internal sealed class Hymn : Piece
{
    private static readonly Scale Key = Scale.Minor("D");

    /// <summary>
    /// Four measures in each string, and the "." that ends soprano and bass is the breath. The bass
    /// is written out because it is not always the root: in the third line VII stands on 2, its
    /// third, which lets the bass step down from 3 to 1.
    /// </summary>
    private static readonly (string Chords, string Soprano, string Bass)[] Lines =
    [
        ("i,iv III,i iv,V i",          "5 - 6 - | 5 - 3 - | 4 3 2 - | 1 - - .",     "1 4 | 3 1 | 4_ 5_ | 1 - - ."),
        ("i,VII III,VI iv,i V",        "3 - 4 - | 5 - 8 - | 6 - 5 3 | 2 - - .",     "1 7_ | 3 6_ | 4_ 1 | 5_ - - ."),
        ("III,VII i,VI iv,VII III",    "5 - 4 - | 3 5 8 - | 8 6 4 - | 5 - - .",     "3 2 | 1 6_ | 4_ 7_ | 3 - - ."),
        ("i,v VI,III iv,V i",          "10 - 9 - | 8 - 7 - | 6 - 5 4 | 3 - - .",    "1 7_ | 6_ 5_ | 4_ 5_ | 1 - - ."),
        ("VI,VII III,iv Vsus4,V i",    "8 - 9 - | 10 7 6 - | 8 - #7 - | 8 - - .",   "6 4 | 3 4 | 5 5_ | 1 - - ."),
        ("i,V i,III VI,iv V",          "3 - 2 - | 3 4 5 7 | 8 - - - | #7 - - .",    "1 5_ | 1 3 | 6 4 | 5 - - ."),
        ("iv,i VII,III iv,V i",        "6 - 5 - | 4 7 7 - | 8 - 9 #7 | 8 - - .",    "4 3 | 2 3 | 6 5 | 1 - - ."),
        ("i,III iv,i VI,iv V",         "8 - 7 - | 6 4 5 - | 3 - 4 - | 5 - - .",     "1 3 | 4 3 | 1 6_ | 5_ - - ."),
        ("III,VI VII,III iv,VII III",  "7 - 8 - | 9 - 10 7 | 8 - 9 - | 10 - - .",   "3 1 | 7_ 5_ | 6_ 7_ | 3_ - - ."),
        ("i,VI III,VII i,V i",         "5 - 8 - | 7 5 4 - | 3 - 2 - | 1 - - .",     "1 6_ | 3 2 | 1 5_ | 1 - - ."),
        ("VI,III iv,i iv,Vsus4 V",     "10 8 7 - | 6 - 5 - | 4 6 8 - | #7 - - .",   "6_ 3 | 4 1 | 6_ 5_ | 5_ - - ."),
        ("i,iv VII,III VI,V i",        "3 5 6 - | 4 7 5 - | 3 - 2 - | 3 - - .",     "1 4 | 2 3 | 6_ #7_ | 1 - - ."),
    ];

    private static readonly (string Chords, string Soprano, string Bass)[] Amens =
    [
        ("VI,iv iv I",     "8 - - - | 8 - 6 - | 5",  "6_ 4_ | 4_ | 1"),
        ("iv,i Vsus4,V I", "6 - 5 - | 8 - #7 - | 8", "4 3 | 5 5_ | 1"),
        ("III,i iv,V i",   "5 - 3 - | 4 3 2 - | 1",  "3 1 | 4_ 5_ | 1"),
    ];

    public Hymn() : base(bpm: 70)
    {
        Folder("choir", measures: 4, Lines.Length, i => Sung(Lines[i]));
        Folder("choir_end", measures: 3, Amens.Length, i => Sung(Amens[i]).Crescendo(1, 0.8));
    }

    private static Score Sung((string Chords, string Soprano, string Bass) line)
    {
        var (soprano, bass) = (Key.Tune(line.Soprano), Key.Tune(line.Bass));
        // The inner voices are fitted above a bass one octave lower than the one that is sung. The
        // tenor is raised by an octave below, so a change to either shift alters the spacing of
        // the parts.
        var (alto, tenor) = Key.Harmony(line.Chords).Between(soprano, bass.Octave(-1));
        var parts = soprano.On(Choir.Ah, 2).Pan(-0.3) + alto.On(Choir.Oo, -3).Pan(0.35)
            + tenor.Octave(1).On(Choir.Men, -3).Pan(-0.15) + bass.On(Choir.Men, -1).Pan(0.2);
        // Rises over two measures and falls over the rest, which is two for a line and one for an
        // amen. Both halves meet at 1.15, so the level does not jump where they join. A line needs
        // more than two measures for this.
        return parts.Slice(0, 2).Crescendo(0.85, 1.15).Then(parts.Slice(2, parts.Measures - 2).Crescendo(1.15, 0.8));
    }
}
