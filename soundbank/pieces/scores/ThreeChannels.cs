/*
 * Splits one sixteen-measure piece in F major into three clips: chords, bass with drums, and
 * melody. Each goes through Swung as a finished sum, so its layers, and the three clips among
 * themselves, get the same amount of swing.
 */
namespace Mosswick.Soundbank;

/// <summary>A lazy afternoon in a café, taken apart into harmony, rhythm and tune.</summary>
internal sealed class ThreeChannels : Piece
{
    private const int Measures = 16;

    private static readonly Scale Key = Scale.Major("F");
    private static readonly Harmony Chords =
        Key.Harmony("Imaj7 vi7 ii7 V7 | iii7 VI7 ii7 V7 | IVmaj7 iv7 iii7 vi7 | ii7 V7 Imaj7 V7");

    /// <summary>
    /// The altered notes belong to the chords: #8 in measure 6 is F sharp, the third of VI7, and
    /// b13 in measure 10 is D flat, the third of iv7.
    /// </summary>
    private const string Tune = """
        . 5 7 9 10 - - 12 | 10 - 8 6 - - . . | . 4 6 8 9 - - 11 | 9 - 7 5 - - . .
        . 7 9 10 12 - 10 9 | #8 - - 10 - 12 13 12 | 11 - 9 6 - 8 - 9 | - - - - . . . .
        . 8 10 11 13 - - 15 | b13 - 11 8 - - . . | . 7 9 10 12 - - 14 | 13 - 10 8 - - . .
        11 10 9 6 - 8 9 11 | 13 - 12 9 - 7 - 5 | 10 - - - - - . . | . . . . 9 7 6 5
        """;

    public ThreeChannels() : base(bpm: 108)
    {
        Folder("1", Measures, clips: 1, _ => Swung(
            Chords.Chords("x--x---. | .x--.x--").On(Synths.Keys, 2).Pan(-0.2)
            + Chords.Chords("oxox").Gate(0.5).On(Plucked.Guitar, -3)));
        Folder("2", Measures, clips: 1, _ => Swung(Chords.Follow("1 3 5 3 | 1 5 8 5,3?").On(Plucked.UprightBass, 2) + Brushes()));
        Folder("3", Measures, clips: 1, _ => Swung(
            Key.Tune(Tune).Octave(1).On(Mallets.Vibraphone, 1) + Key.Tune(Tune).Gate(0.9).On(Winds.Clarinet, -1)));
    }

    private static Score Swung(Score straight) => straight.Swing(0.3).Humanize();

    /// <summary>
    /// Each drum is filled to the full length on its own, since the rim pattern runs four measures
    /// and the others one.
    /// </summary>
    private static Score Brushes() => Percussion.Ride.Play("x.Xox.Xo").Fill(Measures) + Percussion.Hat.Play(".x.x").Fill(Measures)
        + Drums.Rim.Play("...x | .o.x | ...x | ..o..x.x", -2).Fill(Measures) + Drums.Kick.Play("o..o....").Fill(Measures);
}
