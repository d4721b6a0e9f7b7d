/*
 * Builds a 32-measure calm clip and a 16-measure chase in E minor from one sixteen-measure
 * progression. The calm clip joins Dusk and Dawn end to end, each over its own pass of Calm, so it
 * lasts as long as two rounds of the chase.
 */
namespace Mosswick.Soundbank;

/// <summary>A calm mood and a chase on one progression, so that they may sound alone or together.</summary>
internal sealed class TwoMoods : Piece
{
    private static readonly Scale Key = Scale.Minor("E");
    /// <summary>
    /// The harmony moves only every second measure, and Calm relies on that: its pad strikes in one
    /// measure and holds through the next.
    /// </summary>
    private static readonly Harmony Chords = Key.Harmony("i i VI VI | III III VII VII | iv iv i i | VI VI VII VII");

    private const string Dusk = """
        5 - - 8 | 10 - 9 8 | 8 - - - | 6 - . . | 5 - - 7 | 10 - 11 12 | 9 | - - . .
        11 - - 10 | 8 - 6 8 | 10 - - 9 | 8 - 5 - | 6 - 8 - | 10 - - 8 | 9 - - - | 7 - . .
        """;

    private const string Dawn = """
        12 - - 10 | 15 - 14 12 | 13 - - - | 10 - . . | 12 - - 10 | 14 - 12 10 | 11 | - - . .
        13 - - 11 | 15 - 13 11 | 12 - - 10 | 8 - 10 12 | 13 - 10 - | 8 - - 10 | 9 - 7 - | 9 - . .
        """;

    public TwoMoods() : base(bpm: 160)
    {
        Folder("mood1", measures: 32, clips: 1, _ => Score.Join(
            Key.Tune(Dusk).On(Winds.Flute, 2) + Calm(),
            Key.Tune(Dawn).On(Strings.Violin, 1) + Key.Tune(Dawn).Thin(4).On(Mallets.Celesta, -6) + Calm()).Humanize());
        Folder("mood2", measures: 16, clips: 1, _ => Chase().Gain(-2).Humanize(amount: 0.6));
    }

    private static Score Calm() => Chords.Follow("1! 5 8 9 | 10 12 10 8").Octave(-1).Gate(2).Dynamics(0.85).On(Plucked.Piano, -1)
        + Chords.Chords("x | -").Dynamics(0.85).On(Strings.Pad, -3);

    /// <summary>
    /// The lengths written out here, 16 for the groove and 8 played twice for the crash, have to
    /// agree with the folder's measures and the number of chords.
    /// </summary>
    private static Score Chase() => Chords.Follow("1! 1 5 1! 1 5 8! 5 | 1! 1 5 1! 1 3 5! 3").On(Strings.ShortCellos, -2)
        + Chords.Arpeggio("3! 1 2 3! 1 2 4! 3").On(Strings.ShortViolins, -6)
        + Chords.Follow("1! - - 1 - - 1 -").On(Strings.ShortBasses, -2)
        + Chords.Follow("1 - - 1 5 - - - | - - - . 3 - 5 -").Gate(0.9).Dynamics(1.1).On(Brass.Horns, -2)
        + Grooves.Epic.Play(16, intensity: 4, seed: 3).Gain(-2) + Percussion.Crash.Hold(1, -4).Lasting(8).Repeat(2);
}
