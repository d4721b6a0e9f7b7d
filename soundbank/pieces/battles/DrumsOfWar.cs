/*
 * Builds drum loops, jingles, crashes, and the rolls and fills that lead in and out of the loops.
 * The constructor calls Kit once for each set of drums, and Kit writes four folders from the
 * shared patterns, so a change to a pattern is heard in both sets. Tempo and drone pitch are read
 * from PipesOfWar, which keeps the drums in step and in tune with it.
 */
namespace Mosswick.Soundbank;

/// <summary>
/// The percussion of the peace/battle score: the same patterns on two sets of drums. A string drum, tuned to the pipes'
/// drone, gives the flutes and recorders a floor.
/// </summary>
[Root("random/minor/4-4/140")]
internal sealed class DrumsOfWar : Piece
{
    /// <summary>
    /// Each string is one measure. Kit repeats the low pattern four times, and the high one three
    /// times before the turn.
    /// </summary>
    private static readonly Beat[] SoftBeats =
    [
        new("x..o x...", "..o. ..oo", Turn: "..o. .oxo"),
        new("x... ..x.", "..oo x..o", Turn: "..oo xoxo"),
        new("x..x ..o.", ".... o..o", Turn: ".oo. x.oo"),
        new("x.o. x...", ".... .ooo", Turn: ".o.o .oxx"),
    ];

    private static readonly Beat[] LoudBeats =
    [
        new("X..x X.x.", "x.oo X.o. x.oo X.oo", Turn: "x.oo X.oo XoXo XxXx"),
        new("X..X ..x.", "o.oo o.X. o.oo X.rr", Turn: "o.oo o.X. rrrr X.X."),
        new("X.xx X.x.", "..oo X.oo ..oo X.x.", Turn: "X.xx X.xx X.rr XxXx"),
        new("X.x. .xX.", "XooX ooXo o.o. X.oo", Turn: "XooX ooXo oXoo XxXx"),
    ];

    private static readonly string[] Rolls =
        ["X.oo x.oo X.oo x.oo | xoxo xoxo rrrr rrrr", "f... f... f.x. f.x. | XooX ooXo rrrr XxXx"];
    /// <summary>
    /// The fill takes the first measure and its last stroke falls on the next downbeat, where Kit
    /// brings in the low drums with After(1).
    /// </summary>
    private static readonly string[] Fills = [".... .... XxXx XxXx | f", ".... X..X ..X. rrrr | f"];
    private static readonly string[] SoftJingles = ["..x. ..xo", "x..o x.o.", ".ox. .ox."];
    private static readonly string[] LoudJingles = ["x.oo X.oo x.oo X.oo", "xoXo xoXo", "XooX ooXo xoox X.o."];

    public DrumsOfWar() : base(PipesOfWar.Tempo)
    {
        Kit("snare", low: Drums.FrameDrum, high: Drums.FieldSnare, deep: Drums.BassDrum);
        Kit("lion", low: Drums.Taiko, high: Drums.Tabor, deep: Drums.LionRoar);

        // One measure of lead-in and four of the pattern make the five.
        Folder("percs/tambourine_soft", measures: 5, SoftJingles.Length, i => Tambourine(SoftJingles[i]).Dynamics(0.75));
        Folder("percs/tambourine_loud", measures: 5, LoudJingles.Length, i => Tambourine(LoudJingles[i]));
        Folder("trans/crash", measures: 1, clips: 2, i =>
            Percussion.Crash.Play("X", -2) + (i == 0 ? Drums.BassDrum : Percussion.Gong).Play("x", -7));
    }

    private void Kit(string name, Instrument low, Instrument high, Instrument deep)
    {
        // The string drum takes the low drum's rhythm, so the drone is plucked exactly where the
        // low drum is struck.
        Score Groove(Beat beat) =>
            low.Play(beat.Low).Repeat(4) + high.Play(beat.High, -2).Repeat(3).Then(high.Play(beat.Turn, -2))
            + StringDrum(beat.Low).Repeat(4);

        // The deep drum's pattern spans two measures, so played twice it sounds on the first and
        // third downbeats.
        Folder($"percs/{name}_soft", measures: 4, SoftBeats.Length, i =>
            (Groove(SoftBeats[i]) + deep.Play("o...|.", -3).Repeat(2)).Dynamics(0.8).Humanize(i));
        Folder($"percs/{name}_loud", measures: 4, LoudBeats.Length, i =>
            (Groove(LoudBeats[i]) + deep.Play("X...|x.o.", -2).Repeat(2)).Gain(-2.5).Humanize(i));
        Folder($"trans/start_{name}", measures: 2, Rolls.Length, i =>
            (high.Play(Rolls[i]) + low.Play("x.x. | xxxx", -2)).Crescendo(0.6, 1.15));
        Folder($"trans/end_{name}", measures: 2, Fills.Length, i =>
            high.Play(Fills[i], -4) + (low.Play("X") + deep.Play("X...") + StringDrum("X")).Gain(-3).After(1));
    }

    /// <summary>
    /// Only the rhythm is kept: each stroke gets the drone's pitch and rings for a beat, even where
    /// the next comes half a beat later. The stack adds the octave below and, at -5, the fifth
    /// above that octave.
    /// </summary>
    private static Score StringDrum(string rhythm) => Rhythm.Parse(rhythm)
        .Map(note => note with { Pitch = PipesOfWar.Key.Pitch(0), Beats = 1 })
        .Stack(-12, -5, 0).Strum(0.015).On(Plucked.Lute, -6);

    /// <summary>The first measure holds only the shake that leads in.</summary>
    private static Score Tambourine(string pattern) =>
        Percussion.Tambourine.Play(".... .... .... rrrr").Crescendo(0.2, 1).Then(Percussion.Tambourine.Play(pattern).Repeat(4));

    /// <param name="Turn">What the high drum plays in every fourth measure.</param>
    private sealed record Beat(string Low, string High, string Turn);
}
