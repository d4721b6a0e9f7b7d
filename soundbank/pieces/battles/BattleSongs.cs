/*
 * Lays out six pieces as data and renders each as one clip of the "battle" folder. The constructor
 * calls Compose, which ConsortPiece defines: it reads the form, builds the sections and joins
 * them. Compose calls back into WarDance for the two things that make these pieces war dances, the
 * accompaniment from Band and the final chord from LastChord.
 */
namespace Mosswick.Soundbank;

/// <summary>Six war dances over driving strings and big drums.</summary>
internal sealed class BattleSongs : Piece
{
    /// <summary>
    /// Measures must leave room for an opening of at most eight measures, since Compose slices it
    /// from the end of one strain. With nine sections, 85 leaves 85 - 72 - 2 - 3 = 8, the longest
    /// possible; 80 leaves 80 - 72 - 2 - 2 = 4. Both strains need eight measures of chords and of
    /// tune.
    /// </summary>
    private static readonly ConsortPiece[] Songs =
    [
        new WarDance(85, "A1 A2 B3 a2 V1 v2 b3 B4 A4", Scale.Dorian("D"), Winds.Bagpipe, Brass.Horns,
            new("i i VII VII i III IV,v i",
                "1 1,2 3,1 5 | 5,6 5,4 3,2 1 | 7_ 7_,1 2,7_ 4 | 4,5 4,3 2 7_ | 1 1,2 3,4 5 | 7 5,7 10 7 | 8,6 4,6 5 2 | 1 - 1 ."),
            new("III VII i v III VII IV v",
                "10 -,9 10 7 | 9 -,8 9 4 | 8 8,7 8,9 10 | 9 7 5 - | 10 -,9 10,9 7 | 9 -,8 9,7 4 | 6,7 8 6 4 | 5 - - ."),
            Grooves.March, Ostinato: "1! 1 5 1 1! 1 8 5"),

        new WarDance(83, "A1 A3 B2 a3 v1 V2 b2 B4 A4", Scale.Minor("A"), Brass.Horns, Strings.Violins,
            new("i VI VII i i VI iv,v i",
                "1 -,1 5 - | 6 -,5 3 - | 4 -,3 2 7_ | 1 3 5 - | 1 -,1 5 - | 8 -,7 6 3 | 4 6 5 7_ | 1 - - ."),
            new("VI III iv i VI III VII v",
                "8 - 6 8 | 7 -,5 3 - | 6 - 4 6 | 5 -,3 1 - | 6 -,7 8 10 | 10 -,9 7 5 | 7 -,8 9 4 | 5 - - ."),
            Grooves.Epic, Ostinato: "1! 1 1 5! 1 1 8! 5") { Variation = MelodyStyle.Heroic },

        new WarDance(88, "A1 A2 B2 A3 v1 b2 V3 a2 B4 A4", Scale.Phrygian("E"), Winds.Zourna, Strings.Fiddle,
            new("i II i vii i II vii,II i",
                "5 5,6 5,4 3 | 4 4,6 4,3 2 | 3,2 1 3,4 5 | 4 2 7_ - | 5 5,6 7 8 | 9,8 6 4 6 | 4,3 2 4 2 | 1 - 1 ."),
            new("iv III II i iv III II II",
                "8 -,9 8 6 | 7 -,8 7 5 | 6 -,7 6 4 | 5 3 1 - | 8,9 8,7 6 8 | 7,8 7,6 5 7 | 6 4 2 4 | 6 - - ."),
            Grooves.Epic, Ostinato: "1! . 1 8! . 1 5! 1"),

        new WarDance(80, "A1 A2 b2 B3 V2 v1 a2 B4 A4", Scale.Minor("A"), Strings.Fiddle, Winds.Flute,
            new("i VII VI v i VII VI,VII i", """
                8,5 3,5 8,5 3,5 | 7,4 2,4 7,4 2,4 | 6,3 1,3 6,7 8,6 | 5 7 5 -
                8,5 3,5 8,9 10,8 | 9,7 4,7 9,8 7,4 | 6,8 6,3 4,2 7_,2 | 1 - 1 .
                """),
            new("iv i VII III iv i VI v",
                "4 -,6 8 6 | 5 -,3 1 3 | 2 -,4 7 9 | 10 - 7 - | 11 -,10 8 6 | 8 -,7 5 3 | 6,7 8 10 8 | 9 - - ."),
            Grooves.Folk, Ostinato: "1! 1,1 5 1,1"),

        new WarDance(80, "A2 a1 B2 A3 v1 V2 b3 B4 A4", Scale.Dorian("D"), Brass.Herald, Winds.Flute,
            new("i IV i VII i IV III,VII i",
                "1 1,1 5 5,5 | 6 4 8 - | 5 5,5 3 1 | 2 4 7 - | 8 8,8 5 3 | 4 6 8 6 | 5 3 4 2 | 1 - - ."),
            new("VII IV III i VII IV v v",
                "7 - - 4,7 | 8 - 6 - | 7 -,5 3 5 | 5 - 1 - | 7 - - 4,7 | 8 - 6 8 | 9 -,7 5 7 | 9 - - ."),
            Grooves.March, Ostinato: "1! 5_,5_ 1 5,5") { Variation = MelodyStyle.Heroic },

        new WarDance(80, "A1 a2 B2 A3 V1 v2 b3 B4 A4", Scale.Phrygian("E"), Brass.Trumpets, Strings.Violins,
            new("i VI iv II i VI II,vii i",
                "1 . 1,3 5 | 6 -,5 3 1 | 4 . 4,6 8 | 6 -,4 2 - | 1 . 1,3 5 | 8 -,6 10 8 | 9 6 4 2 | 1 - - ."),
            new("VI III iv i VI III II II",
                "10 - 8 6 | 7 - 5 3 | 6 -,7 8 4 | 5 - - 3,5 | 6 8 10 - | 10 7 5 7 | 9 -,8 6 4 | 2 - - ."),
            Grooves.Epic, Ostinato: "1! 1 8 1 5! 1 8 5") { Variation = MelodyStyle.Heroic },
    ];

    /// <summary>
    /// The songs differ in length, so the folder takes a list of lengths, in the same order as
    /// Songs, instead of one number.
    /// </summary>
    public BattleSongs() : base(bpm: 140) =>
        Folder("battle", [.. Songs.Select(song => (double)song.Measures)], i => Songs[i].Compose());

    /// <param name="Ostinato">What the cellos play on each chord.</param>
    private sealed record WarDance(
        int Measures, string Form, Scale Key, Instrument Lead, Instrument Second, Strain A, Strain B,
        Groove Beat, string Ostinato) : ConsortPiece(Measures, Form, Key, Lead, Second, A, B)
    {
        /// <summary>
        /// The weight is the digit of a section in the form, and 1 for the opening. Parts pile up
        /// as it rises, so a heavier section keeps what a lighter one has.
        /// </summary>
        protected override Score Band(Harmony chords, int weight)
        {
            // The seed is the song's length, so sections of equal weight get the same drumming.
            // Three songs share the seed 80, but each of them has a different groove.
            var band = chords.Follow(Ostinato).On(Strings.ShortCellos, -1)
                + Beat.Play(StrainMeasures, weight + 1, seed: Measures).Gain(-2.5);
            if (weight >= 2) band += chords.Roots().On(Strings.Basses, -5);
            if (weight >= 3) band += chords.Chords("X--x--..").Gate(0.6).On(Brass.Trombones, -4);
            // The crash is played once, at the head of the section. The repeated cadence is cut
            // from the section's last two measures and so does not strike it again.
            if (weight >= 4) band += chords.Chords().On(Choir.Ah, -4) + Percussion.Crash.Play("x", -4);
            return band;
        }

        /// <summary>
        /// One chord gives one measure here. Compose stretches it by 1.5 for an even number of
        /// measures or 2.5 for an odd one, adds the lead's tonic, and lets it fade.
        /// </summary>
        protected override Score LastChord(Harmony tonic) =>
            tonic.Chords().On(Brass.Horns, -1) + tonic.Roots().On(Strings.Basses, -3) + Percussion.Gong.Play("x", -3)
            + Drums.Taiko.Play("X", -2);
    }
}
