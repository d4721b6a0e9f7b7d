/*
 * Writes four sets of short beds: light, dark, harp and baroque guitar. Each has a key and an
 * array of themes, and Bed turns a theme into harmony and tune, passes both to the arranging
 * function and adds the common gain. Folder gets one entry for each theme, so a new theme in an
 * array is picked up without other changes. The measures given to Bed must match the length of the
 * themes.
 */
namespace Mosswick.Soundbank;

/// <summary>The four beds of the velmora score. The player holds them 10 dB down, so they are written fuller.</summary>
[Root("ambiant")]
internal sealed class AmbientBeds : Piece
{
    /// <summary>
    /// Makes up 8 of the 10 dB that the player takes away, which leaves the beds 2 dB down.
    /// </summary>
    private const double Fuller = 8;

    private static readonly Scale LightKey = Scale.Lydian("C"), DarkKey = Scale.Phrygian("D");
    private static readonly Scale HarpKey = Scale.Major("G"), GuitarKey = Scale.Minor("A");

    /// <summary>
    /// Chords come in pairs, since Breathing and the cello figure treat two measures as one unit; a
    /// change in the middle of a pair would fall on the sinking half.
    /// </summary>
    private static readonly MoodTheme[] Light =
    [
        new("Iadd9 Iadd9 II II | vi7 vi7 Vadd9 Vadd9",
            ". 5 9 - | 7 - . . | . 6 9 - | 11 - . . | . 10 8 - | 5 - . . | . 6 7 9 | ."),
        new("Imaj7 Imaj7 iii7 iii7 | vi7 vi7 IIsus4 II",
            "10 - 7 - | . . 5 - | 9 - 7 - | . . 3 - | 8 - 10 - | . 12 10 - | 9 - - - | ."),
        new("Iadd9 Iadd9 Vadd9 Vadd9 | II II vi7 vi7",
            ". 3 5 8 | 9 - . . | . 5 7 9 | 6 - . . | . 4 6 9 | 11 - 9 - | 10 - - - | ."),
        new("vi7 vi7 Imaj7 Imaj7 | Vadd9 Vadd9 II II",
            ". . 12 10 | 8 - . . | . . 10 7 | 5 - . . | . . 9 7 | 6 - 5 - | 6 - - - | ."),
    ];

    private static readonly MoodTheme[] Dark =
    [
        new("i i i i | II II i i", ". | 5 - 6 - | 5 - - - | . | . . 4 - | 2 - - - | 1 - - - | ."),
        new("i i VI VI | iv iv i i", ". . 1 - | 2 - 1 - | . | 3 - 1 - | . | 6 - 4 - | 5 - - - | ."),
        new("i i vi vi | i i II II", ". | 3 - 5 - | 6 - - - | . | . . 5 - | 3 - 1 - | 2 - - - | ."),
        new("i i vii vii | II II i i", ". . 8 - | 5 - - - | . . 7 - | 4 - - - | . | 6 - 2 - | 1 - - - | ."),
    ];

    private static readonly MoodTheme[] Harp =
    [
        new("I vi IV V", "10 - 9 8 | 8 - 6 - | 6 8 11 10 | 9 - - -"),
        new("I iii IV I", "5 8 10 - | 10 9 7 - | 8 - 6 8 | 5 - - -"),
        new("vi IV I V", "13 - 10 - | 11 10 8 - | 12 - 10 8 | 9 - 7 -"),
        new("IV I ii V", "8 -,9 11 8 | 10 -,9 8 5 | 6 -,8 9 11 | 9 - - -"),
        new("I V vi IV", "8 10 12 - | 12 - 9 - | 10 8 6 8 | 8 - - -"),
        new("ii vi IV,V I", "11 - 9 6 | 10 - 8 6 | 6 8 7 9 | 8 - - -"),
    ];

    /// <summary>
    /// The scale is natural minor, so #7, G sharp, is written wherever the tune needs the major
    /// third of V, while a plain 7 goes with VII.
    /// </summary>
    private static readonly MoodTheme[] Guitar =
    [
        new("i V i VII", "8 8,9 10 8 | 9 -,8 #7 5 | 8 8,9 10,9 8,10 | 9 -,8 7 -"),
        new("i VII VI V", "12,11 10,9 8 10 | 11,10 9,8 7 9 | 10,9 8,7 6 8 | #7 8,9 5 -"),
        new("i iv V i", "5,8 10,8 12 10 | 11,10 11,8 6 8 | 9,10 9,8 #7 9 | 8 - 5 -"),
        new("III VII i,V i", "10 -,11 12 10 | 9 -,10 11 9 | 10,9 8 9,8 #7 | 8 - - -"),
        new("i,iv VII,III VI,iio V", "8,12 10,8 11 8 | 7,11 9,7 10 7 | 6,10 8,6 9 6 | 5,#7 9,#7 5 -"),
        new("iv i V i", "6 8,9 11 -,10 | 10 9,8 5 - | 5,#6 #7,8 9,11 10,9 | 8 - - -"),
    ];

    public AmbientBeds() : base(bpm: 120)
    {
        // Breathing tests for starts on exact multiples of eight beats: chords at 0, 8, 16 and 24
        // swell, those at 4, 12, 20 and 28 sink. It therefore wraps the plain chords, before Bed
        // humanizes the result.
        Bed("light", 8, LightKey, Light, (chords, tune) =>
            Breathing(chords.Chords(4)).On(Strings.Pad, -2) + Breathing(chords.Chords()).Octave(1).On(Synths.GlassPad, -10)
            + chords.Follow("1 | -").On(Strings.Cellos, -8) + tune.On(Mallets.Celesta, -3).Echo(1.5));

        // One measure stretched by 8 makes a drone as long as the bed, so this 8 must follow the
        // measure count. The bowed metal waits three measures and lasts three, sounding in
        // measures 4 to 6.
        Bed("dark", 8, DarkKey, Dark, (chords, tune) =>
            DarkKey.Tune("1").Stretch(8).On(Effects.Drone, -2) + Breathing(chords.Chords()).On(Choir.MonksOh, -4)
            + tune.Dynamics(0.8).On(Winds.AltoFlute, -2) + DarkKey.Tune("5").Stretch(3).After(3).On(Effects.BowedMetal, -12));

        // Tune and accompaniment share one harp, so their balance is set before On: +3 against -4
        // keeps the tune 7 dB ahead. Four measures at tempo 100 are 16 beats, or 9.6 seconds.
        Bed("harp", 4, HarpKey, Harp, tempo: 100, arrange: (chords, tune) =>
            (tune.Gain(3) + chords.Follow("1_ 5_ 1 3 5? 3? 1? 5_?").Gain(-4)).On(Plucked.Harp, -2));

        Bed("baroque_guitar", 4, GuitarKey, Guitar, tempo: 90, arrange: (chords, tune) =>
            tune.Ornament(GuitarKey, seed: 3, chance: 0.25).On(Plucked.Lute, -1)
            + (chords.Chords(".xx-.oxo").Strum() + chords.Follow("1_ 5_")).On(Plucked.Guitar, -6));
    }

    /// <summary>Each chord lasts two measures, in which it swells and sinks again.</summary>
    private static Score Breathing(Score chords) => chords.Map(note => note.Start % 8 == 0
        ? note with { Velocity = 0.5, Swell = 0.4f }
        : note with { Velocity = 0.7, Swell = -0.3f });

    /// <summary>
    /// Chords and tune are read in the same key, so their numbers count from one root. The theme's
    /// index also goes to Humanize. Harp and guitar set their own tempo; light and dark leave it
    /// null.
    /// </summary>
    private void Bed(
        string path, int measures, Scale key, MoodTheme[] themes, Func<Harmony, Score, Score> arrange, double? tempo = null) =>
        Folder(path, measures, themes.Length,
            i => arrange(key.Harmony(themes[i].Chords), key.Tune(themes[i].Tune)).Gain(Fuller).Humanize(i), tempo);
}
