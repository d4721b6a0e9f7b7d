/*
 * Defines a mood in A dorian as data plus three arrangements, which MoodPiece applies to each
 * theme and to the way in. Ripple and Tiptoe derive their notes from the Passage's chords, so a
 * changed chord reaches them without further edits, while the tune has to be changed by hand. Both
 * run at all three levels and change only in instrument, gain, octave or density.
 */
namespace Mosswick.Soundbank;

/// <summary>Riddles in A dorian: celesta and harp among chords that slip sideways out of the key.</summary>
[Root("mysterious")]
internal sealed class MysteriousMood : MoodPiece
{
    /// <summary>
    /// Accidentals in the tune follow the chords that leave the key. In the second theme bvi is F
    /// minor, so its b8 and b6 are A flat and F, between bars of plain A minor.
    /// </summary>
    private static readonly MoodTheme[] Themes =
    [
        new("i IV i IV | III II bVI i",
            "5 -,8 7 5 | 6 - - . | 5 -,8 10 9,8 | 6 - 4 - | 7 -,10 9 7 | 6 - #4 2 | 3 -,b6 8 3 | 5 - - ."),
        new("i bvi i bvi | i iii II V",
            "1 3,5 8 - | b8 - b6 - | 1 3,5 9 8 | 10 - b8 - | 8 5,3 5 - | b5 7,10 7 - | 6 #4,2 6 9 | #7 - 5 -"),
        new("i II i II | bVI III IV V",
            ". 5 3 5 | #4 - 6 - | . 8 5 8 | 9 - 6 #4 | . b6 8 10 | 7 - 5 3 | 4 6 8 6 | 5 - - ."),
        new("i v IV i | bVI IV ii i",
            "8 . 5 . 9 8 5 . | 7 - 2 - | 6 . 4 . 8 6 4 . | 5 - - . | "
            + "10 . 8 . b6 8 10 . | 11 - 6 - | 9 . 6 . 4 3 2 . | 1 - - ."),
        new("i iii i iii | IV bVI VII i",
            "3 - 5 #4,5 | b5 - 3 - | 5 - 8 #7,8 | 7 - b5 - | 6 - 8 9,8 | 10 - b6 - | 7 4 2 4 | 5 - 1 -"),
        new("i III IV bVI | i III II II",
            "1,5 9 8 - | 7,5 3 5 - | 4,6 9 8 - | b6,3 1 3 - | 1,5 9 10 - | 12,10 7 5 - | 6,#4 2 #4 6 | 9 - - ."),
        new("i i bVI bVI | IV bvi v i",
            "5 #4,5 8 5 | 3 2,3 1 - | b6 5,b6 10 8 | b6 - - . | 6 5,6 11 8 | 10 - b8 b6 | 5 7 9 7 | 8 - - ."),
        new("i ii III ii | i IV bvi i",
            "8 - - 5,3 | 4 6 2 - | 10 - - 7,5 | 6 9 4 - | 5 8 10 12 | 11 - 8 6 | b6 - 3 b1 | 1 - - ."),
    ];

    private static readonly MoodTheme WayIn = new("i i II II", ". . 5 - | . 8 5 - | #4 - 6 - | 9 - - .");

    /// <summary>
    /// The chord iadd9 is A, C, E and B, all among the notes that endings may share.
    /// </summary>
    public MysteriousMood() : base(bpm: 100, Scale.Dorian("A"), Themes, WayIn, lastChord: "iadd9")
    {
        // The tune's colours and the figures in Ripple both come in threes, so they turn together:
        // the celesta meets the first figure, the alto flute the second, the vibraphone the third.
        Soft(p => (
            p.Tune.On(p.Take(Mallets.Celesta, Winds.AltoFlute, Mallets.Vibraphone), 3)
            + p.Chords.Chords().On(Synths.GlassPad, -7)
            + Ripple(p).Thin(1).On(Plucked.Harp, -6)
            + Tiptoe(p).Octave(-1).On(Plucked.Pizzicato, -3)).Dynamics(0.8));

        Med(p =>
            p.Tune.On(p.Take(Winds.Clarinet, Winds.Flute), 2) + p.Tune.On(Mallets.Celesta, -5)
            + p.Chords.Chords().On(Choir.Oo, -5)
            + Ripple(p).On(Plucked.Harp, -7)
            + Tiptoe(p).On(Plucked.UprightBass, -1)
            + p.Drum(Percussion.Triangle, ".|...o") + p.Drum(Drums.FrameDrum, "o..o....", -4) + p.Lift(-12));

        // The gong opens the first and fifth measures, and Lift ends just as the second stroke
        // falls.
        Forte(p => (
            p.Tune.On(Strings.Violins, 2) + p.Tune.On(p.Take(Brass.Horns, Choir.Ah), -1)
            + p.Chords.Chords(4).Swell(0.7, 1).On(Strings.Tremolo, -6) + p.Chords.Chords().On(Choir.Men, -5)
            + Ripple(p).On(Mallets.Celesta, -9)
            + Tiptoe(p).On(Strings.ShortCellos, -2) + p.Chords.Roots().On(Strings.Basses, -3)
            + p.Drum(Percussion.Gong, "o|.|.|.", -3) + p.Lift(-7)).Dynamics(1.12)
            + Grooves.Epic.Steady(p.Measures, 2, p.Number).Gain(-4));
    }

    /// <summary>
    /// The first and third figures have twelve notes to the measure, one every 0.2 seconds at this
    /// tempo; the second has eight.
    /// </summary>
    private static Score Ripple(Passage p) =>
        p.Chords.Arpeggio(p.Take("1 2 3 4 5 6 5 4 3 4 3 2", "5 3 1 4 2 5 3 1", "1 3 5 2 4 6 3 5 4 2 4 3"));

    /// <summary>
    /// Uses Follow and not Bass, so low notes stay where the chord puts them.
    /// </summary>
    private static Score Tiptoe(Passage p) => p.Chords.Follow("1 . . 5? . . 1? . | 1 . . . 5 . 3? .");
}
