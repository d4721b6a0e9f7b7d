namespace Mosswick.Soundbank;

/// <summary>
/// Sunny open-road rock in A major. A soft loop lingers under the loop that follows it, so its fifth and sixth measures
/// keep to the tonic like the first two of the verses.
/// </summary>
[Root("rock_A_135")]
internal sealed class RockA135 : RockPiece
{
    private static readonly Scale Key = Scale.Major("A");
    private static readonly Harmony Chords = Key.Harmony("I I V IV | I I vi,V IV");
    private static readonly Harmony Verse = Key.Harmony("I I vi IV | I I bVII IV");
    private static readonly Harmony Refrain = Key.Harmony("I IV vi V | IV I ii V");

    private const string Highway = "1! - 1? 1 - 6_ 1 2 | 1! - 1? 1 - 4 3 2";
    private const string Signpost = "1! . 1 . 4 1 . 1! | - 1? 1? 1? 5_ 6_ 2 6_";
    private const string Downhill = "5 - 4 1! - 1? 1? 1? | 5 - 4 1! - 6_ 5_ 6_";

    private const string Cruising = "1! - 1? 1 1! 1? 1 1";
    private const string Ringing = "1! - - - 1 - 1 1";
    private const string Ticking = "1! 1? 1? 1? 1! 1? 1? 1?";

    private const string Song = """
        . 3 5 6 5 - 3 2 | 3 - 1 - - - . . | . 3 6 8 6 - 5 3 | 4 - 1 - - - . .
        . 3 5 6 8 - 6 5 | /10 - 8 - - - . 8 | 9 - b7 - 4 - 2 4 | 6 - - - - - . .
        """;

    private const string Hook = """
        /3 - 5 6 8 - 6 5 | /3 - 2 1 - - . . | 2 - 5 6 7 - 6 5 | 6 - 4 1 - - . .
        /3 - 5 6 8 - 9 8 | /10 - 9 8 - - 5 - | 6 - 8 6 5 - 7 5 | 4 - 6 - 8 - - -
        """;

    private const string Horizon = """
        8 - - 5 - - 8 9 | 8 - - 6 - - 4 6 | /10 - - 8 - - 6 8 | 9 - - - - - . 5
        6 - - 8 - - 11 - | /10 - - 8 - - 5 - | 6 - 4 6 9 - 8 6 | 7 - - - 5 - 6 7
        """;

    public RockA135() : base(bpm: 135, Key, Grooves.Rock)
    {
        Soft(gain: 0,
            (1, () => Verse.Picked("1 5 8 10 12 10 8 5", "1 - - 5 8 - 5 -") + Acoustic(Verse, -6)),
            (2, () => Verse.Picked("1 5 10 8 - 5 10 8", "1 - - 1 5 - - -") + Tune(Song).Chiming()),
            (1, () => Chords.Picked("1 8 10 5 1 8 12 10", "1 - 5 -") + Chords.Organ(-8)),
            (2, () => Chords.Picked("1 - 8+10 5 1 5 8+10 -", "1 - - 1 5 - 3 5") + Tune(Hook).Chiming()),
            (1, () => Verse.Picked("1 - 5 - 8 - 5 -", "1 - - 5") + Acoustic(Verse, -5)
                + Tune(Song).Octave(1).On(Plucked.Piano, 1)));
        Med(
            (3, () => Answered(Highway, Chords, Cruising).Crunchy() + Acoustic(Chords, -6)),
            (3, () => Answered(Signpost, Chords, Ticking).Crunchy() + Jingle()),
            (3, () => Verse.Follow(Ticking).Crunchy() + Tune(Song).Soaring(-3)),
            (3, () => Verse.Follow(Cruising).Crunchy() + Acoustic(Verse, -5) + Verse.Organ(-7)),
            (3, () => Answered(Downhill, Chords, Ringing).Crunchy() + Piano(Chords, -5)));
        Forte(
            (4, () => Chords.Follow(Cruising).Heavy() + Tune(Hook).Soaring()),
            (4, () => Answered(Highway, Chords, Cruising).Heavy() + Jingle()),
            (4, () => Answered(Signpost, Chords, Ringing).Heavy() + Chords.Organ()),
            (5, () => Answered(Downhill, Chords, Cruising).Heavy() + Piano(Chords, -3)),
            (5, () => Answered(Highway, Chords, Ringing).Heavy() + Chords.Organ() + Jingle()),
            (4, () => Chords.Follow(Ticking).Heavy() + Acoustic(Chords, -3)),
            (5, () => Refrain.Follow(Ringing).Heavy() + Tune(Horizon).Soaring() + Jingle()),
            (5, () => Refrain.Follow(Cruising).Heavy() + Tune(Horizon).Twinned(Refrain) + Refrain.Organ(-6)),
            (4, () => Verse.Follow(Cruising).Heavy() + Tune(Song).Twinned(Verse) + Piano(Verse, -5)));

        SoftEndings("1_ 5_ 1 2 1_+5_+3+5 - - - | -");
        MedEndings(
            "1! - 1? 1 - 6_ 5_ 1! | - | -",
            "1! . 1 . 4 5 . 1! | - | -",
            "b7_! - - 4! - - 1! - | - | -",
            "5 - 4 - 5 - 4 1! | - | -");
        ForteEndings(
            "1! - 1? 1! - - - - | - | -",
            "1! 1? 1? 1? 1! - - - | - | -",
            "1! | - | -",
            "1! - - 1! - - 1! - | - | -",
            "1! . 1 . 1! - - - | - | -");

        Solos(
            """
            . 5_,6_ 1 2 /3 - 2,1 2 | 1 6_ 1 - - . 3,5 6 | /7 - - 5 - 6,5 2 5 | 6 - 4,2 1 - . 5,6 8
            /10 - 9,8 9 /10 - 9,8 6 | 8 - - - . 5,6 8,9 10 | 8 6 3 6 /9 - 7 5 | 6,5 4,5 6 8 - - . .
            """,
            """
            /10 8,5 /10 8,5 /10 8,5 9,8 6,5 | 8 - - 6,5 3,5 3,2 1 - | /9 7,5 /9 7,5 /9 7,5 6,5 2 | 4 - 6 8 - 6,8 9 8
            3,5 6,8 5,6 8,9 6,8 9,10 /12 - | - - 10,9 8 9,8 6,5 8 - | /10 - 8 6 9 - 7 5 | /6 - - - - - . .
            """,
            """
            ~5 - - - ~8 - - - | 6 5 ~3 - - - 2 1 | ~2 - - - ~5 - - 7 | ~8 - 6 - - - . .
            ~8 - - - ~10 - - - | ~12 - 10 9 8 - 9 10 | 8 - 6 - ~9 - 7 - | ~8 - - - - - . .
            """);
    }

    private static Score Acoustic(Harmony chords, double gain) =>
        chords.Chords("X-xo-oxo", voices: 4).Strum().On(Plucked.SteelGuitar, gain);

    private static Score Piano(Harmony chords, double gain) =>
        chords.Chords("XxxXxxXx").Octave(1).Pan(0.35).On(Plucked.Piano, gain);

    private static Score Jingle() => Percussion.Tambourine.Play("ooXoooXo", -2).Fill(8);
}
