/*
 * Follows the exploration and battle scores measure by measure, through bridges, turns back, stops
 * and repeats. Requests come from method calls, zones or a scripted line, and RunPast moves the
 * clock just beyond a given measure so that the request lands between two measure starts. The
 * small helpers turn recorded starts into measure numbers and clip indexes, which keeps the
 * expected values readable as a score.
 */
namespace Mosswick.Tests;

public class ExplorationScoreTests
{
    private const double Measure = 2.4;

    /// <summary>
    /// Ten phrases of four measures fill 0 to 39, the interlude runs from 40, and the first phrase
    /// returns at 57. The flute joins the last four phrases.
    /// </summary>
    [Fact]
    public void Exploration_adds_the_flute_part_of_each_phrase_then_an_interlude_and_comes_round()
    {
        var (stage, score) = Open<Exploration_and_Battle_legacy>();
        score.Exploration_Initial();
        RunPast(stage, 57);

        Assert.Equal([0, 4, 8, 12, 16, 20, 24, 28, 32, 36, 57], MeasuresOf(stage, "exploration"));
        Assert.Equal([24, 28, 32, 36], MeasuresOf(stage, "exploration_flute"));
        Assert.Equal("40:0 44:1 48:0 52:1", Clips(stage, "exploration2"));
        // The flute string must appear inside the main one, so both parts play the same clip index
        // at the same measures.
        Assert.Contains(Clips(stage, "exploration_flute"), Clips(stage, "exploration"));
        Assert.Equal("The i int equals  1", stage.Lines[0]);
    }

    /// <summary>
    /// A request just past measure 20 waits until 24, and one just past 40, in the interlude, until
    /// 48. The bridge is louder when it leaves the interlude, 0.6 against 0.4.
    /// </summary>
    [Theory]
    [InlineData(20, "24:2 26:1 28:1", 0.4f)]
    [InlineData(40, "48:2 48:3 50:1 52:1", 0.6f)]
    public void The_bridge_into_battle_waits_for_an_exit_and_matches_the_music_that_it_leaves(
        int row, string bridge, float volume)
    {
        var (stage, score) = Open<Exploration_and_Battle>();
        score.Exploration_Initial();
        RunPast(stage, row);
        stage.Enter<transition_to_battle_collider>();
        RunPast(stage, 60);

        Assert.Equal(bridge, Clips(stage, "transition"));
        Assert.Equal((volume, 1f), (score.audio_A_transition.Volume, score.audio_A.Volume));
    }

    /// <summary>
    /// Battle clips follow every two measures from 6 to 36; the second round begins at 40 with clip
    /// 5, not clip 0. The request at 44 gets its bridge at 46 and exploration at 49.
    /// </summary>
    [Fact]
    public void The_battle_comes_round_with_the_clips_left_over_and_is_left_at_an_exit()
    {
        var (stage, score) = Open<Exploration_and_Battle>();
        score.ExplorationToBattle();
        RunPast(stage, 44);
        score.BattleToExploration();
        RunPast(stage, 53);

        Assert.Equal(
            "6:0 8:1 10:0 12:1 14:2 16:3 18:2 20:3 22:4 24:5 26:6 28:5 30:4 32:5 34:6 36:7 40:5 42:6 44:5",
            Clips(stage, "battle"));
        Assert.EndsWith("46:0", Clips(stage, "transition"));
        Assert.Equal([49, 53], MeasuresOf(stage, "exploration"));
    }

    /// <summary>
    /// From 5 to 10 the level falls 35 dB, which is 7 dB a second. The new request at 20 is heard
    /// at 21, one second later, as from a fresh clock.
    /// </summary>
    [Fact]
    public void A_stop_fades_out_and_the_next_request_starts_afresh_and_fades_in()
    {
        var (stage, score) = Open<Exploration_and_Battle>();
        stage.Enter<exploration_start_collider>();
        stage.RunUntil(5);
        stage.Enter<stop_collider>();
        stage.RunUntil(10);
        Assert.Equal(-35, stage.Mix["Ambiant_Battle"], 0.5f);
        stage.RunUntil(20);
        score.Exploration();
        stage.RunUntil(22);

        Assert.Equal(-30, stage.Mix["Ambiant_Battle"], 1f);
        stage.Heard((1, "adaptive/4-4/100/EnB_exploration"), (21, "adaptive/4-4/100/EnB_exploration"));
    }

    [Theory]
    [InlineData(0, "Exploration")]
    [InlineData(3, "Exploration")]
    [InlineData(3, "BattleToExploration")]
    public void Turning_back_during_the_bridge_or_the_intro_ends_in_exploration_alone(int row, string request)
    {
        var (stage, score) = Open<Exploration_and_Battle>();
        score.ExplorationToBattle();
        RunPast(stage, row);
        // The request is played as a scripted line because the method name comes from the test
        // data.
        stage.Play([$"{stage.Now} call Exploration_and_Battle.{request}"]);
        RunPast(stage, 14);
        // Starts up to measure 14 may still belong to the abandoned bridge, so only what follows
        // is judged.
        stage.Starts.Clear();
        RunPast(stage, 30);

        Assert.NotEmpty(stage.Starts);
        Assert.All(stage.Starts, start => Assert.Contains("exploration", start.Folder));
    }

    private static (Stage, T) Open<T>() where T : ExplorationScore => Stage.With<T>(clips: new FakeClips(8));

    /// <summary>
    /// Measure n begins at 1 + n * 2.4, and 1.2 puts the clock 0.2 s past it.
    /// </summary>
    private static void RunPast(Stage stage, int measure) => stage.RunUntil(1.2 + measure * Measure);

    /// <summary>
    /// The folder must match exactly, which keeps exploration_flute and exploration2 out of a query
    /// for exploration.
    /// </summary>
    private static IEnumerable<Start> From(Stage stage, string folder) =>
        stage.Starts.Where(start => start.Folder == "adaptive/4-4/100/EnB_" + folder);

    private static double MeasureOf(Start start) => Math.Round((start.Time - 1) / Measure, 1);

    private static IEnumerable<double> MeasuresOf(Stage stage, string folder) => From(stage, folder).Select(MeasureOf);

    private static string Clips(Stage stage, string folder) =>
        string.Join(' ', From(stage, folder).Select(start => $"{MeasureOf(start)}:{start.Index}"));
}
