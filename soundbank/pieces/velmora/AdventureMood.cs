/*
 * Supplies themes and three arrangements for a travelling mood. The constructor passes tempo,
 * scale, themes, way in and last chord to the base class, then registers one arranging function
 * each for Soft, Med and Forte. A function receives a passage p with its tune and chords ready
 * made and returns the full score for it. Gallop and Stride give Med and Forte the same string and
 * bass rhythms.
 */
namespace Mosswick.Soundbank;

/// <summary>Setting out: wide-stepping tunes in G mixolydian over galloping strings.</summary>
[Root("adventure")]
internal sealed class AdventureMood : MoodPiece
{
    /// <summary>
    /// Each theme pairs eight measures of chords with eight of tune, and the two counts must agree.
    /// A tune step is a beat, which commas divide: -,4 makes halves and 5,6,7 thirds. G
    /// mixolydian's own 7 is F, so the tune writes #7, F sharp, where it wants the major third of
    /// V.
    /// </summary>
    private static readonly MoodTheme[] Themes =
    [
        new("I VII IV I | I VII IV,V I",
            "1 5 -,4 3,5 | 4 -,2 7_ - | 1 6 -,5 4,6 | 5 - - 5,6,7 | 8 5 -,4 3,5 | 7 -,8 9 7 | 8 6,4 5 2 | 1 - - ."),
        new("I IV I VII | vi IV ii V",
            "5 -,5 8 -,5 | 6 5,4 8 - | 5 -,3 1 3,5 | 7 - - 6,5 | 6 -,6 10 -,9 | 8 6,4 6 8 | 9 -,8 6 4 | 5 - - ."),
        new("I v IV I | vi VII IV,VII I",
            "1,2,3 5 5 8 | 7 -,5 2 - | 4,5,6 8 8 6 | 5 - 3 - | 3,4,5 6 8 10 | 9 -,7 4 7 | 8 6 7 9 | 8 - - ."),
        new("I I VII IV | I vi bVI VII",
            "8 - 5 -,3 | 1 3,5 8 10 | 9 - 7 -,4 | 6 - - 4,6 | 8 - 5 -,3 | 6 8,9 10 8 | b10 - 8 b6 | 7 - 9 -"),
        new("I vi IV V | I IV VII,V I",
            "3 -,4 5 1 | 6 -,5 3 - | 4 -,5 6 8 | 9 -,8 #7 5 | 10 -,9 8 5 | 6 -,8 11 8 | 9 7 5 #7 | 8 - - ."),
        new("I bIII IV I | I bIII IV VII",
            "1 -,1 5 - | 7,5,4 b3 5 - | 4 -,4 8 6 | 5 - - . | 8 -,8 5 - | b10,9,8 7 5 7 | 8 -,6 4 6 | 7 - - ."),
        new("I IV v IV | I IV VII I",
            "5,8 -,5 3 5 | 6,8 -,6 4 - | 5,7 -,5 9 7 | 8 - 6 - | 5,8 -,9 10 8 | 11 -,10 8 6 | 7 4,7 9 7 | 8 - - ."),
        new("I ii IV I | vi v IV V",
            "1 3 5 -,6 | 6 -,4 2 - | 4 6 8 -,9 | 10 -,8 5 - | 10 9,8 6 8 | 9 8,7 5 7 | 8 7,6 4 6 | 5 - 9 -"),
    ];

    private static readonly MoodTheme WayIn = new("I I IV VII", "1 -,1 5 - | . 1,3 5 8 | 8 -,6 4 6 | 7 - 9 -");

    public AdventureMood() : base(bpm: 100, Scale.Mixolydian("G"), Themes, WayIn, lastChord: "I")
    {
        // The brackets let one Dynamics call soften the whole sum. Take yields one of its
        // arguments, so passages can differ in lead instrument and harp figure.
        Soft(p => (
            p.Tune.On(p.Take(Winds.Flute, Brass.Horn, Winds.Oboe, Winds.PanFlute), 2)
            + p.Chords.Arpeggio(p.Take("1 2 3 4 5 4 3 2", "1 3 2 4 3 5 4 2", "1 3 4 3 5 3 4 3")).On(Plucked.Harp, -6)
            + p.Chords.Chords().On(Strings.Pad, -6)
            + p.Bass("1 . . 5_ 1 . . .").On(Plucked.UprightBass, -3)).Dynamics(0.8));

        Med(p =>
            p.Tune.On(p.Take(Brass.Horns, Strings.Violins), 2)
            + p.Later(p.Tune).On(Winds.Flute, -3)
            + p.Chords.Chords().On(Strings.Pad, -6)
            + Gallop(p).On(Strings.ShortViolas, -5)
            + Stride(p).On(Strings.ShortBasses, -2)
            + Grooves.Folk.Steady(p.Measures, 2, p.Number).Gain(-4));

        // Dynamics lifts just the bracketed parts; the groove and tambourine are added after it
        // and keep their own force. The passage number goes in as the groove's seed.
        Forte(p => (
            p.Tune.On(Strings.Violins, 1) + p.Tune.On(Brass.Horns, 1)
            + p.Later(p.Chords.Under(p.Tune)).On(Brass.Trumpets, -4)
            + p.Chords.Chords().On(Brass.Trombones, -5)
            + Gallop(p).On(Strings.ShortViolas, -5)
            + Stride(p).On(Strings.ShortCellos, -4) + p.Chords.Roots().On(Strings.Basses, -3)
            + p.Drum(Percussion.Crash, "x|.|.|.", -5) + p.Lift(-7)).Dynamics(1.12)
            + Grooves.Epic.Play(p.Measures, 3, p.Number).Gain(-4) + p.Drum(Percussion.Tambourine, ".oxo.oxo", -3));
    }

    /// <summary>
    /// Unsplit steps are eighths and split ones two sixteenths, so 1! 1,1 gives the
    /// long-short-short of a gallop; the second choice turns it round.
    /// </summary>
    private static Score Gallop(Passage p) =>
        p.Chords.Arpeggio(p.Take("1! 1,1 3 1,1 2! 2,2 3 2,2", "1,1 3! 1,1 2 1,1 3! 4 3", "3! 1,2 3 1,2 4! 2,3 4 3")).Gate(0.7);

    private static Score Stride(Passage p) => p.Bass("1! . . 1 5_ . 1 .");
}
