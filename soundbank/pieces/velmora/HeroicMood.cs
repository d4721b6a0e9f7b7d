/*
 * Supplies MoodPiece with themes in D major and three arrangements, each a function from a Passage
 * to a Score. Every level holds some part back with Later until the theme's halfway point, so the
 * music grows within a theme as well as from level to level. Tattoo gives Med and Forte the same
 * chord rhythm for a given theme, on different instruments.
 */
namespace Mosswick.Soundbank;

/// <summary>Fanfares and marches in D major, for horns and trumpets over a field drum.</summary>
[Root("heroic")]
internal sealed class HeroicMood : MoodPiece
{
    /// <summary>
    /// Borrowed chords bring their flats into the tune. In the second theme's seventh measure bVI
    /// is B flat major, and the tune's 8, b6 and b3 are its D, B flat and F; a new chord there
    /// would need a new bar of tune.
    /// </summary>
    private static readonly MoodTheme[] Themes =
    [
        new("I IV I V | I vi IV,V I",
            "1 -,5_ 1,-,-,2 3 | 4 - 6 -,4 | 5 3,-,-,2 1 3 | 2 - 5_ - | 1 -,5_ 1,-,-,3 5 | 8 - 6 -,5 | 4 6 5 2,-,-,3 | 1 - - ."),
        new("I I bVII IV | I vi bVI bVII",
            "5_ 1,1,1 5 - | 3 2,1,2 3 5 | 4 - 2 b7_ | 1 - - . | 5_ 1,1,1 5 - | 6 5,3,5 6 8 | 8 - b6 b3 | 4 - b7 -"),
        new("I V vi iii | IV I II V",
            "3 - 1 3,-,-,4 | 5 - 2 - | 1 - 6_ 1,-,-,2 | 3 - 5 - | 6 - 4 6,-,-,7 | 8 - 5 3 | #4 -,2 6 #4 | 5 - - ."),
        new("I vi IV V | I IV bVI,bVII I",
            "1 1,-,-,1 3 5 | 6 - 3 - | 4 4,-,-,4 6 8 | 7 - 5 - | "
            + "8 5,-,-,5 3 5 | 6 -,5 4 6 | b6 b6,b6,b6 b7 b7,b7,b7 | 8 - - ."),
        new("I iii IV I | ii vi IV,V I",
            "5 - - 3,4 | 5 - 7_ - | 1 -,2 4 6 | 5 - - . | 6 - - 4,5 | 6 - 8 3 | 4 -,6 5 7_ | 1 - - ."),
        new("I bVII I bVII | IV I ii V",
            "1,-,-,1 5 - 3,4,5 | 4 - 2 - | 1,-,-,1 5 - 3,5,8 | b7 - 4 - | 6 -,6 8 6 | 5 -,3 1 3 | 2 4 6 8 | 7 - 5 -"),
        new("I V IV I | vi II V I",
            "8 - 5 -,3 | 2 -,3 5 - | 6 - 4 -,1 | 3 - - 1,2 | 3 -,3 6 8 | 6 -,#4 2 #4 | 5 5,6,7 9 7 | 8 - - ."),
        new("I IV bVII I | bVI bVII IV,V I",
            "5_,-,-,5_ 1 3 5 | 6 -,4 1 - | b7_,-,-,b7_ 2 4 b7 | 5 - - . | b6 -,b6 8 b6 | b7 -,4 2 4 | 6 8 7 5 | 8 - - ."),
    ];

    /// <summary>
    /// The last two chords, B flat and C, climb by whole steps to the D that opens each theme.
    /// </summary>
    private static readonly MoodTheme WayIn =
        new("I I bVI bVII", "5_ 5_,5_,5_ 1 - | 1 1,1,1 5 - | b3 b3,b3,b3 b6 - | 4 4,4,4 b7 -");

    public HeroicMood() : base(bpm: 120, Scale.Major("D"), Themes, WayIn, lastChord: "I5")
    {
        Soft(p => (
            p.Tune.On(p.Take(Brass.Horn, Brass.Trumpet), 3)
            + p.Chords.Chords(4).On(Strings.Pad, -3)
            + p.Chords.Roots().On(Strings.Basses, -5)
            + p.Bass("1 . . . | . . . 5_?").On(Mallets.Timpani, -5)
            + p.Later(p.Drum(Drums.FieldSnare, "o..r o...", -8))).Dynamics(0.8));

        Med(p =>
            p.Tune.On(Brass.Horns, 3)
            + p.Later(p.Counterline()).On(Strings.Violins, -4)
            + p.Chords.Chords().On(Strings.Pad, -6)
            + Tattoo(p).On(Strings.ShortViolas, -3)
            + p.Bass("1 . 5_ .").On(Strings.ShortBasses, -1)
            + Grooves.March.Steady(p.Measures, 2, p.Number).Gain(-4));

        // In a theme of eight measures Lift swells from 3.5 to 4, so it lands on the crash that
        // opens the fifth measure.
        Forte(p => (
            p.Tune.On(Brass.Trumpets, 2) + p.Tune.On(Strings.Violins, -1)
            + p.Chords.Under(p.Tune).On(Brass.Horns, -3)
            + Tattoo(p).On(Brass.Trombones, -3)
            + p.Later(p.Chords.Chords(4)).On(Choir.Ah, -3)
            + p.Chords.Roots().On(Brass.Tuba, -4)
            + p.Bass("1! . 5_ 5_,5_ | 1 . 5_ .").On(Mallets.Timpani, -7)
            + p.Drum(Percussion.Crash, "x|.", -6) + p.Lift(-7)).Dynamics(1.12)
            + Grooves.March.Play(p.Measures, 3, p.Number).Gain(-3));
    }

    /// <summary>
    /// The first pattern has twelve steps to the measure, three to a beat; the others have sixteen.
    /// Themes 0, 3 and 6 therefore march in triplets.
    /// </summary>
    private static Score Tattoo(Passage p) =>
        p.Chords.Chords(p.Take("X-- xxx X-- x--", "X--x X--- X--x X-x-", "X-xx X-x- X-xx X-x-")).Gate(0.6);
}
