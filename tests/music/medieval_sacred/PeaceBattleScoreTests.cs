/*
 * Plays a medieval battle score on a simulated stage and compares what starts, measure by measure,
 * with a written timetable. InStructure opens stages with successive seeds until the score has
 * drawn the wanted structure, and RunPast moves the clock to just after a measure counted from the
 * opening of the scene. Between those moves the tests press buttons, enter a collider or move an
 * enemy. Measures then turns the recorded starts into lines such as "4: start_drums".
 */
namespace Mosswick.Tests;

public class PeaceBattleScoreTests
{
    private const double Measure = 240.0 / 140;

    [Fact]
    public void A_battle_asked_for_in_peace_is_rolled_in_at_the_next_exit_and_joined_two_measures_later()
    {
        var (stage, score) = InStructure(0);
        score.Peace_onClick();
        RunPast(stage, 2);
        // Asked for just after measure 2, the battle gets its roll at 4 and its own clips at 6,
        // two measures after the roll.
        score.Battle_onClick();
        RunPast(stage, 10);

        Assert.Equal(
            ["2: drums_soft", "4: start_drums", "6: bagpipe bagpipe_short drums_loud", "10: bagpipe bagpipe_short drums_loud"],
            Measures(stage));
    }

    [Theory]
    [InlineData(1, 10, "13: end_drums")]
    [InlineData(1, 22, "26: crash")]
    [InlineData(0, 10, "14: bagpipe bagpipe_short drums_loud", "17: end_drums", "18: crash end_bagpipe")]
    [InlineData(2, 6)]
    public void A_stop_lets_the_battle_reach_its_exit_withholds_the_roll_and_ends_in_silence(
        int structure, int row, params string[] heard)
    {
        var (stage, score) = InStructure(structure);
        score.Battle_onClick();
        RunPast(stage, row);
        // Forgets what sounded before the stop, so that the expected list holds just the clips
        // that follow it; the row without strings expects none.
        stage.Starts.Clear();
        score.Stop_onClick();
        RunPast(stage, 60);

        Assert.Equal(heard, Measures(stage));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void An_enemy_at_the_threshold_brings_the_battle_and_peace_returns_when_it_has_gone(int structure)
    {
        var (stage, score) = InStructure(structure);
        score.use_player_distance = true;
        RunPast(stage, 12);
        Assert.True(score.Peace);

        // The distance equals trigger_sensitivity, so this fails if the score reacts only to
        // enemies that are strictly nearer.
        score.Enemy1!.Position = score.Player!.Position + Vector3.UnitZ * score.trigger_sensitivity;
        RunPast(stage, 30);
        Assert.Equal((false, true), (score.Peace, score.Battle));
        Assert.Contains("drums_loud", string.Concat(Measures(stage)));

        score.Enemy1 = null;
        RunPast(stage, 46);
        stage.Starts.Clear();
        RunPast(stage, 58);
        Assert.Equal((true, false, 5000), (score.Peace, score.Battle, score.nearest_enemy));
        Assert.Contains("_soft", string.Concat(Measures(stage)));
        Assert.DoesNotContain("_loud", string.Concat(Measures(stage)));
    }

    [Fact]
    public void A_late_request_joins_the_timeline_where_the_counter_stands_with_its_tunes()
    {
        var (stage, score) = InStructure(2);
        RunPast(stage, 23);
        // The counter has run on through 23 silent measures, so peace enters at 25 with the clips
        // of those rows and not with the opening ones.
        stage.Enter<Peace_collider>();
        RunPast(stage, 26);

        Assert.Equal(["25: recorder_soft tambourine_soft", "26: drums_soft"], Measures(stage));
    }

    [Fact]
    public void A_battle_joined_late_keeps_the_tune_that_the_peace_left_on_a_pipe_until_its_own_rows_give_another()
    {
        var (stage, score) = InStructure(0);
        score.Peace_onClick();
        RunPast(stage, 12);
        score.Stop_onClick();
        RunPast(stage, 20);
        score.Battle_onClick();
        RunPast(stage, 34);

        Assert.Equal(
            ["22: bagpipe drums_loud", "25: tambourine_loud", "26: bagpipe bagpipe_soft drums_loud", "29: tambourine_loud",
                "30: bagpipe drums_loud", "33: tambourine_loud", "34: bagpipe bagpipe_short crash drums_loud"],
            Measures(stage)[3..]);
    }

    [Fact]
    public void A_first_request_after_the_last_row_starts_the_timeline_from_its_top()
    {
        var (stage, score) = InStructure(1);
        RunPast(stage, 109);
        score.Battle_onClick();
        RunPast(stage, 116);

        Assert.Equal(["112: drums_loud", "116: drums_loud"], Measures(stage));
    }

    [Fact]
    public void A_stop_while_a_battle_waits_for_its_exit_does_not_block_the_next_battle()
    {
        var (stage, score) = InStructure(1);
        score.Peace_onClick();
        RunPast(stage, 4);
        score.Battle_onClick();
        RunPast(stage, 5);
        // The stop falls between the request and the exit it waits for; if that wait left a trace,
        // the second request could not sound at 10.
        score.Stop_onClick();
        RunPast(stage, 6);
        score.Battle_onClick();
        RunPast(stage, 10);

        Assert.Equal("10: drums_loud", Measures(stage)[^1]);
    }

    /// <summary>
    /// The sequence is lazy, so no stage is opened after the first match; First throws if none of
    /// the seeds 1 to 50 draws the structure.
    /// </summary>
    private static (Stage Stage, Medieval_battle_music_script_pro Score) InStructure(int structure) => Enumerable.Range(1, 50)
        .Select(seed => Stage.With<Medieval_battle_music_script_pro>(seed, new FakeClips(4)))
        .First(opened => opened.Player.structure == structure);

    /// <summary>
    /// The grid begins one second in, and the extra 0.2 seconds let the clips of that measure
    /// start: measure 2 ends the run at about 4.63.
    /// </summary>
    private static void RunPast(Stage stage, int measure) => stage.RunUntil(1.2 + measure * Measure);

    /// <summary>What started on each measure since the scene opened, with both kinds of drums under one name.</summary>
    private static List<string> Measures(Stage stage) =>
    [
        .. from start in stage.Starts
           let name = start.Folder.Split('/')[^1].Replace("snare", "drums").Replace("lion", "drums")
           group name by Math.Round((start.Time - 1) / Measure, 1) into measure
           select $"{measure.Key}: {string.Join(' ', measure.Order(StringComparer.Ordinal))}",
    ];
}
