/*
 * Checks vantrell_script, whose seven loops run side by side while levels decide which are heard,
 * with percussion and single hits on top. Each test presses a level, runs the stage past Launch
 * and inspects starts, stops, printed lines and mix levels. Positions are counted in measures from
 * Launch, so a change of tempo or lead-in is made in the constants.
 */
namespace Mosswick.Tests;

public class VantrellTests
{
    private const double Measure = 240 / 140.0;
    /// <summary>
    /// Ticks fall at 1 s and then once a measure, so the fourth comes three measures later, at
    /// about 6.14 s.
    /// </summary>
    private const double Launch = 1 + 3 * Measure;

    private static readonly string[] Loops =
        ["acc_bass", "acc_brass", "acc_rock", "mel_violin_main", "mel_violin_var", "mel_horn", "mel_brass"];

    [Fact]
    public void The_loops_start_once_at_the_fourth_tick_and_the_percussion_every_four_measures()
    {
        var (stage, vantrell) = Stage.With<vantrell_script>(clips: new FakeClips(4));
        vantrell.Forte_OnClick();
        stage.RunUntil(Launch + 33 * Measure);

        var loops = stage.Starts.Where(start => start.Folder != "percs").ToList();
        Assert.Equal(Loops, loops.Select(start => start.Group));
        Assert.Equal([0, 1, 2, 2, 3, 1, 0], loops.Select(start => start.Index));
        Assert.All(loops, start => Assert.Equal(Launch, start.Time, Stage.Slack));

        // Distinct merges percussion clips that start at the same moment into one step.
        var steps = stage.Starts.Where(start => start.Folder == "percs").Select(start => start.Time).Distinct();
        Assert.Equal([0, 4, 8, 12, 16, 20, 24, 28, 32], steps.Select(time => Math.Round((time - Launch) / Measure, 1)));

        var wrap = stage.Lines.IndexOf("The i int equals  20");
        Assert.Equal(
            ["The y int equals  5", "The i int equals  20", "Percussion Play executed  4", "The y int equals  1"],
            stage.Lines[(wrap - 1)..(wrap + 3)]);
    }

    /// <summary>
    /// Each row gives the bottom of a window one decibel wide, with the bass on its own: at Soft it
    /// lies in -11 to -10 and other audible loops in -12 to -11.
    /// </summary>
    [Theory]
    [InlineData("Soft", -12, -11, -13)]
    [InlineData("Medium", -6, -5, -8)]
    [InlineData("Forte", -1, -1, 0)]
    public void A_level_holds_its_layers_in_their_windows_and_a_hit_waits_for_an_odd_measure(
        string level, int low, int bassLow, int hit)
    {
        var (stage, vantrell) = Stage.With<vantrell_script>(clips: new FakeClips(4));
        stage.Button(level).Press();
        stage.RunUntil(Launch + 15.5 * Measure);
        vantrell.Hits_OnClick();
        stage.RunUntil(Launch + 24 * Measure);

        var heard = Loops.Where(loop => stage.Mix[loop] > -80).ToList();
        Assert.InRange(heard.Count, 1, 3);
        Assert.All(heard, loop => Assert.InRange(stage.Mix[loop] - (loop == "acc_bass" ? bassLow : low), 0, 1));
        // Pressed at 15.5 measures, the hit passes over measure 16 and sounds at 17.
        Assert.Equal(Launch + 17 * Measure, Assert.Single(stage.Starts, start => start.Folder == "hits").Time, Stage.Slack);
        Assert.Equal(hit, stage.Mix["hits"]);
    }

    [Fact]
    public void A_stop_fades_the_loops_out_and_a_level_starts_them_afresh()
    {
        var (stage, vantrell) = Stage.With<vantrell_script>(clips: new FakeClips(4));
        vantrell.Forte_OnClick();
        stage.RunUntil(20);
        vantrell.Stop_OnClick();
        stage.Starts.Clear();
        stage.RunUntil(30);

        Assert.Empty(stage.Starts);
        Assert.Equal(7, stage.Stops.Count);
        Assert.InRange(stage.Stops[^1].Time, 27.7, 28);

        vantrell.Soft_OnClick();
        stage.RunUntil(38);
        // The new launch is counted from the press at 30 s, so the loops return at about 36.14 s
        // with the full lead-in.
        Assert.Equal(7, stage.Starts.Count(start => start.Folder != "percs" && Math.Abs(start.Time - 30 - Launch) < Stage.Slack));
    }
}
