namespace Mosswick.Soundbank;

/// <summary>Driving hard rock in F sharp minor. Any forte loop may get a solo, so all of them follow one progression.</summary>
[Root("rock_120")]
internal sealed class Rock120 : RockPiece
{
    private static readonly Scale Key = Scale.Minor("F#");
    private static readonly Harmony Chords = Key.Harmony("i i VI VII | i i iv V");
    private static readonly Harmony Verse = Key.Harmony("i iadd9 III VII | VI iv VI VII");

    private const string Engine = "1! 1? 1? 3! 1? 1? 4! 1? | 1? 5! 1? 1? 4! - 3 7_";
    private const string Shove = "1! - . 1 7_ 1 . 3! | - 1? 1? 4! - 3 1 7_";
    private const string Piston = "1?,1? 1? 8! 1? 1?,1? 7! 1? 5! | - 1? 1?,1? 4 5 4 3 7_";
    private const string Swagger = "1! . 3,4 . 1! . 5,4 3 | 1! . 3,4 . 7 5 4,3 4";
    private const string Hammer = "1! . . 1! . . 1! 1?,1? | 3! . . 4! . . 3 7_";

    private const string Driven = "1! 1? 1? 1! 1? 1? 1! 1?";
    private const string Pushed = "1! - - 1 - - 1 1";
    private const string Chopped = "1! . 1,1 . 1! - 1?,1? 1";

    private const string Song = """
        . . 5 5 8 - 7 5 | - - - - . 3 4 5 | 7 - - 5 - - 3 - | 4 - - - 2 - . .
        . . 6 6 10 - 9 8 | - - - - . 4 6 8 | 10 - - 8 - - 6 - | 7 - - - - - . .
        """;

    public Rock120() : base(bpm: 120, Key, Grooves.Rock)
    {
        Soft(gain: 0,
            (1, () => Verse.Picked("1 5 8 9 10 8 5 8", "1 1 1 1 1 1 1 5")),
            (2, () => Verse.Picked("1 5 10 1 5 10 8 5", "1 - - 1 - - 1 5") + Tune(Song).Chiming()),
            (1, () => Chords.Picked("1 8 5 10 8 12 10 8", "1 - - 1 1 - - -") + Chords.Organ(-8)),
            (2, () => Verse.Picked("1 . 5+8 1 . 8+10 . 5", "1 1 1 1 1 1 8 5") + Tune(Song).Octave(1).On(Plucked.Piano, 2)));
        Med(
            (3, () => Riff(Engine, Driven).Crunchy()),
            (3, () => Riff(Shove, Pushed).Crunchy()),
            (3, () => Riff(Shove, Chopped).Crunchy() + Chords.Organ(-7)),
            (3, () => Riff(Swagger, Chopped).Crunchy() + Cowbells()),
            (3, () => Verse.Follow(Driven).Crunchy() + Tune(Song).Soaring(-3)),
            (3, () => Verse.Follow("1! 1? 1? 1? 1? 1? 1? 1?").Crunchy() + Tune(Song).Twinned(Verse).Gain(-3)));
        Forte(
            (4, () => Riff(Engine, Driven).Heavy()),
            (5, () => Riff(Engine, Pushed).Heavy() + Chords.Organ()),
            (4, () => Riff(Piston, Driven).Heavy()),
            (5, () => Riff(Piston, Chopped).Heavy() + Chords.Organ()),
            (5, () => Chords.Follow("1! 1?,1? 1?,1? 1! 1?,1? 1?,1? 1! 1?,1?").Heavy() + Sparkle()),
            (4, () => Chords.Follow(Driven).Heavy() + Sparkle()),
            (4, () => Riff(Shove, Pushed).Heavy()),
            (5, () => Riff(Shove, Driven).Heavy() + Chords.Organ()),
            (4, () => Riff(Swagger, Chopped).Heavy() + Cowbells()),
            (5, () => Riff(Hammer, Pushed).Heavy() + Chords.Organ()),
            (4, () => Riff(Hammer, Chopped).Heavy() + Sparkle()));

        SoftEndings("1_ 5_ 1 2 3+5 - - - | -", "5 3 1 1_+5_+3 - - - - | -", "1_+5_+1+3+5 | -", "1_ . 5_+1 1_+5_+2+3 - - - - | -");
        MedEndings(
            "1! 1? 1? 3! 1? 7_ - 1! | - | -",
            "1! - . 1 7_ - . 1! | - | -",
            "1! . 3,4 . 7 5 4,3 7_ | 1! | -",
            "6! - - 7! - - 1! - | - | -");

        // The second of these has two measures to itself.
        ForteEndings(
            "1! 1? 1? 1! - - - - | - | -",
            "6! - - 7! - - 5,4 3,7_ | 1! | -",
            "1! - . 1! - - - - | - | -",
            "1! . . 1! . . 1! - | - | -");

        Solos(
            """
            8,5 7,8 5,7 8,5 7,8 10,8 7,5 7 | /8 - - - . 5,7 8,10 11,10
            /13 - 10,8 10 13,10 8,10 8 6 | 7,9 11,7 9,11 7,9 /11 - 9 7
            12,10 8,12 10,8 12,10 8,12 10,8 /12 - | 11,10 8,10 8,7 5,7 8 - . 10
            11 - 8,6 8 11,8 6,8 11 13 | /12 - - - 9,#7 5,#7 9 12
            """,
            """
            /5 - - - 8 - 7 5 | 7 - /8 - - - . . | 10 - - 8 - - 6 8 | 9 - - 7 - - 4 -
            /5 - - - 8 - 10 11 | /12 - - - - - 11 10 | 11 - - 8 - - 6 8 | 9 - - - #7 - - -
            """,
            """
            . 1 3 4 /5 - 4 3 | 4,3 1 - - . 5 7 8 | /10 - - - 8 10 8 6 | 7 - - - . 7 9 11
            /12 - /12 - /12 11 10 8 | 10,8 7 8 - - - . 5 | 6 - 8 - 11 - 13 - | /12 - - - - - . .
            """,
            """
            1,3 4,5 3,4 5,7 4,5 7,8 5,7 8,10 | /12 - - 11,10 8 - 7 8
            13,10 8,10 13,10 8,10 13,10 8,10 /13 - | 14,11 9,11 14,11 9,11 14,11 9,11 /14 -
            /15 - - - 14,12 11,12 11,10 8,10 | 8,7 5,7 5,4 3,4 1 - . 1,3
            4,6 8,6 4,6 8,11 8,6 8,11 13 11 | 12,9 #7,9 #7,5 #7,9 /12 - - -
            """);
    }

    private static Score Cowbells() => Percussion.Cowbell.Play("xxxx", -6).Fill(8);

    /// <summary>A third guitar, high and clean above the wall.</summary>
    private static Score Sparkle() => Chords.Arpeggio("4 3 2 4 3 2 4 3").Gate(1.5).Pan(-0.4).On(Electric.Clean, -4);

    private Score Riff(string riff, string strum) => Answered(riff, Chords, strum);
}
