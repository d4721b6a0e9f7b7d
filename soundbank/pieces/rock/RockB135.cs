/*
 * Writes out one rock track as text in scale degrees and hands it to RockPiece, which turns it
 * into folders of clips. The constructor combines the constants into soft, med and forte loops of
 * eight measures, then adds endings and solos. Loops pass their band as a lambda, which RockPiece
 * calls while building the clip and joins to the drums of Beat. A riff goes through Riff and
 * Answered, then Crunchy or Heavy in RockBand; Saga and the picked chords go straight to their
 * instruments.
 */
using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Percussion;

namespace Mosswick.Soundbank;

/// <summary>Galloping metal in E minor, with twin guitars and a solo that runs through two loops.</summary>
[Root("rock_B_135")]
internal sealed class RockB135 : RockPiece
{
    /// <summary>
    /// Has to stand above Chords and Ballad: static fields are set in the order they are written,
    /// and both read it.
    /// </summary>
    private static readonly Scale Key = Scale.Minor("E");
    /// <summary>
    /// Eight measures, where a comma splits one between two chords. In a riff loop Answered takes
    /// only measures 3-4 (VI iv) and 7-8 (VII,VI V) from here. The riff itself covers both i i
    /// pairs, so those have to stay on the tonic.
    /// </summary>
    private static readonly Harmony Chords = Key.Harmony("i i VI iv | i i VII,VI V");
    private static readonly Harmony Ballad = Key.Harmony("iadd9 i VImaj7 VII | III iv VI V");

    /// <summary>
    /// The two numbers after an instrument are the lowest and highest drumming level of the row, to
    /// be met by the number beside each loop below. The kick rows cover 1 to 5 with no gap or
    /// overlap.
    /// </summary>
    private static readonly Groove Beat = new(Toms,
        new(Kick, 1, 2, "x... .... ..o. ....", "x... ..oo .... ...."),
        new(Kick, 3, 3, "X... ..xx x... ..xx", "X.xx .... x.xx ...."),
        new(Kick, 4, 4, "X.oo x.oo x.oo x.oo"),
        new(Kick, 5, 5, "Xooo xooo xooo xooo", "X.oo x.oo x.oo x.oo | Xooo xooo xooo xooo"),
        new(LowTom, 1, 1, "..o.", ". | ..oo"),
        new(Snare, 2, 2, "..x."),
        new(Snare, 3, 5, ".X.X"),
        new(Ride, 1, 2, "xoxo"),
        new(Hat, 3, 3, "x.oo x.oo x.oo x.oo", "XxXxXxXx"),
        new(OpenHat, 4, 4, "XxXx"),
        new(Ride, 5, 5, "XxXxXxXx"),
        new(Crash, 3, 4, "x|.|.|."),
        new(Crash, 5, 5, "x|."));

    /// <summary>
    /// A riff has to be two measures long, because Answered joins riff, answer, riff, answer into a
    /// loop of 2+2+2+2. Each measure has eight steps, and a comma puts two notes in one step.
    /// RockBand sends the "?" notes to the muted guitar and the others to the open one, so here 1!
    /// and 3! ring out between muted 1s.
    /// </summary>
    private const string Charge = "1! 1?,1? 1? 1?,1? 3! 1?,1? 2 1?,1? | 1! 1?,1? 1? 1?,1? 5 4 3 2";
    private const string Lance = "1?,1? 1? 5! 1?,1? 1? 6 1?,1? 5! | 1?,1? 1? 4! 1?,1? 1? 3! 2 3";
    private const string Hooves = "1! - 1? 1?,1? 1? 1?,1? 7! - | 8! - 1? 1?,1? 1? 1?,1? 3 4";
    private const string Siege = "1!,1 . 1?,1? 1?,1? 1!,1 . 3 - | 1!,1 . 1?,1? 1?,1? 5 b5 4 3";

    /// <summary>
    /// One measure of rhythm, repeated over a whole progression by Follow. It uses only degree 1,
    /// as the chords supply the movement.
    /// </summary>
    private const string Gallop = "1! 1?,1? 1? 1?,1? 1! 1?,1? 1? 1?,1?";
    private const string Banners = "1! - - - 1! - 1?,1? 1?,1?";
    private const string Flurry = "1! 1?,1? 1?,1? 1?,1? 1! 1?,1? 1?,1? 1?,1?";

    /// <summary>
    /// Eight measures, four to a line, written against Ballad: 11, 9 and 7 in the fourth belong to
    /// VII, and the closing #7 is the third of V. Loops that use it therefore need Ballad beneath
    /// it, not Chords.
    /// </summary>
    private const string Saga = """
        5 - - - 8 - 9 10 | 9 - 8 - 5 - - - | 6 - - - 8 - 10 12 | 11 - - - 9 - 7 -
        10 - - - 12 - 11 10 | 11 - 8 - 6 - 8 - | 10 - - 9 8 - 6 - | 5 - - - #7 - - -
        """;

    public RockB135() : base(bpm: 135, Key, Beat)
    {
        // A loop's position also seeds its drums and its humanizing, so moving it changes how it
        // is played.
        Soft(gain: 0,
            (1, () => Ballad.Picked("1 5 8 10 12 10 8 5", "1 - - 5") + Mist(Ballad)),
            (2, () => Ballad.Picked("1 5 10 5 8 5 10 5", "1 - - 1,1") + Tune(Saga).Chiming()),
            (1, () => Chords.Picked("1 8 5 10 8 12 10 8", "1 - 1 1,1 1 - - -") + Mist(Chords)),
            (2, () => Ballad.Picked("1 5,8 10 5,8 12 5,8 10 8", "1 - 5 -") + Tune(Saga).Octave(1).On(Plucked.Guitar, 2)),
            (1, () => Ballad.Picked("1 - 5 8 10 - 8 5", "1") + Tune(Saga).On(Strings.Violas, -1)));
        Med(
            (3, () => Riff(Charge, Gallop).Crunchy()),
            (3, () => Ballad.Follow(Gallop).Crunchy() + Tune(Saga).Twinned(Ballad).Gain(-3)),
            (3, () => Riff(Lance, Banners).Crunchy() + Mist(Chords)),
            (3, () => Riff(Hooves, Gallop).Crunchy()));
        Forte(
            (4, () => Riff(Charge, Gallop).Heavy()),
            (4, () => Riff(Lance, Banners).Heavy()),
            (4, () => Riff(Hooves, Gallop).Heavy()),
            (4, () => Chords.Follow(Gallop).Heavy()),
            (5, () => Chords.Follow(Banners).Heavy() + Mist(Chords)),
            (5, () => Riff(Siege, Flurry).Heavy()),
            (5, () => Riff(Charge, Flurry).Heavy() + Voices()),
            (5, () => Riff(Hooves, Banners).Heavy() + Voices()));

        SoftEndings("1_ 5_ 1 2 3 5 8+5+3 - | -");
        // Hits leaves out the "?" notes, so the drums mark only the others: in the first ending
        // both 1! get kick and crash, the plain 3 and 2 kick and snare.
        MedEndings("1! 1?,1? 1? 1?,1? 3 2 1! - | - | -", "6! - - 5! - - 1! - | - | -", "1! - 1? 1?,1? 7! - 5 - | 1! | -");
        ForteEndings(
            "1! 1?,1? 1? 1?,1? 1! - - - | - | -",
            "1?,1? 1? 5! 1! - - - - | - | -",
            "8! - 1! - - - - - | - | -",
            "1! | - | -",
            "1!,1 . 1!,1 . 1! - - - | - | -",
            "1! 1?,1? 1?,1? 1?,1? 1! . 1! - | - | -");

        // No length is given, since RockPiece counts the measures in the text: eight for the first
        // three, sixteen for the last. The lines follow Chords, twice over in the last. In measure
        // 7 of the first, 14 11 9 spell VII and 13 10 8 spell VI, before #7 over V.
        Solos(
            """
            8 - - 9,8 5 - 8 9 | 10 - - 11,10 9 - 8 - | 10 - - 11,10 8 - 6 8 | 11 - - - - - 10 9
            /12 - - 13,12 10 - 8 10 | 12 - 15 - 14 - 12 - | 14 - 11 9 13 - 10 8 | /12 - - - #7 - 9 -
            """,
            """
            8,5 3,5 8,10 8,5 8,5 3,5 8,10 12,10 | /12 - - - 11,10 9,10 9,8 7,8
            8,6 3,6 8,10 8,6 8,6 3,6 8,10 13,10 | /13 - - - 11,10 8,10 8,6 4,6
            5,8 10,8 12,8 10,8 13,8 12,8 11,8 10,8 | /15 - - - 14,12 11,12 11,10 9,10
            14,11 9,7 9,11 14 13,10 8,6 8,10 13 | 12,11 10,9 8,#7 6,5 #7 9 /12 -
            """,
            """
            . 5 5,5 5 /8 - 7 5 | 7,8 5 - - . 3,4 5,7 8 | /10 - 8 8,8 10 - 8 6 | 8 - 4 - . 4,5 6,8 11
            /12 - 12 12,12 15 - 14 12 | 14,12 11,10 12 - - - . . | 11 11,11 9 7 10 10,10 8 6 | 9 - #7 - 5 - . .
            """,
            """
            /5 - - - - - 3 5 | 8 - - - 7 - 5 - | 6 - - - - - 8 10 | /11 - - - 8 - - -
            /12 - - - - - 10 8 | 10 9 8 - 5 - 8 - | 9 - 7 9 10 - 8 10 | /12 - - - 9,#7 5,#7 9,#7 9,11
            12,10 8,10 12,10 8,10 13,10 8,10 12,10 8,10 | 15,12 10,12 15,12 10,12 /15 - 14 12
            13,10 8,10 13,10 8,10 15,13 10,13 /15 - | 15,13 11,13 11,8 6,8 11 - 8,9 10,11
            12,11 10,11 10,9 8,9 8,7 5,7 8,9 10,11 | /12 - /12 - /15 - - -
            14,11 9,11 14 - 13,10 8,10 13 - | /12 - - - - - #14 -
            """);
    }

    private static Score Mist(Harmony chords) => chords.Chords().On(Strings.Pad, -5);

    /// <summary>
    /// Tied to Chords, so it fits only loops built on that progression, as the forte loops are.
    /// </summary>
    private static Score Voices() => Chords.Chords().On(Choir.Ah, -2);

    private Score Riff(string riff, string strum) => Answered(riff, Chords, strum);
}
