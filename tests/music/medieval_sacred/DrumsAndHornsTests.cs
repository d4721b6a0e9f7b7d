/*
 * Tests the battle player of drums and melody: the pattern of clips in its structures, changes of
 * tempo, stops, swells and play without a mixer. The structure is drawn at random, so tests that
 * need a certain one try seeds until the first clip heard belongs to it. The clock is then
 * advanced, and the recorded starts or mixer levels are compared with steps of eight measures.
 */
namespace Mosswick.Tests;

public class DrumsAndHornsTests
{
    /// <summary>
    /// A measure is 1.6 s, so the first step falls at 1 + 1.6 and a step lasts 8 * 1.6.
    /// </summary>
    private const double First = 2.6, Step = 12.8;

    /// <summary>
    /// A digit stands for one step: 0 is a rest, and equal digits mean the same clip again. With 19
    /// steps the next structure starts at 2.6 + 18 * 12.8 + 14.4 = 247.4.
    /// </summary>
    [Theory]
    [InlineData("drums_horn", "1111221122111022120", "0022111122110102112")]
    [InlineData("duckelharpa", "00221101222200", "11212213231122")]
    public void A_structure_plays_its_grids_and_the_next_follows_on_the_ninth_measure(string opening, string drums, string melody)
    {
        var stage = Enumerable.Range(1, 50).Select(Started).First(run => run.Starts[0].Folder.Contains(opening));
        var next = First + (drums.Length - 1) * Step + 9 * 1.6;
        stage.RunUntil(next + 1);

        Assert.Equal(next, stage.Starts[^1].Time, Stage.Slack);
        foreach (var (group, grid) in new[] { ("Drums", drums), ("Melody", melody) })
        {
            var clips = Enumerable.Range(0, grid.Length).Select(step => stage.Starts
                .Where(start => start.Group == group && Math.Abs(start.Time - First - step * Step) < Stage.Slack)
                .Select(start => $"{start.Folder}:{start.Index}").SingleOrDefault("")).ToList();
            // Comparing first positions checks the pattern without knowing which clip a digit got:
            // 0022 becomes 0, 0, 2, 2 on both sides.
            Assert.Equal(grid.Select(value => grid.IndexOf(value)), clips.Select(clip => clips.IndexOf(clip)));
            Assert.Equal("", grid.Contains('0') ? clips[grid.IndexOf('0')] : "");
        }

        static Stage Started(int seed)
        {
            var (stage, player) = Stage.With<Medieval_battle_drums_horn>(seed, new FakeClips(8));
            player.Start_onClick();
            stage.RunUntil(3);
            return stage;
        }
    }

    /// <summary>
    /// The fast tempo asked for at 5 takes hold at 15.4, after which a step lasts 12.8 * 0.9375 =
    /// 12 s. The start at 50 counts afresh: 50 + 1 + 1.5 = 52.5.
    /// </summary>
    [Fact]
    public void A_new_tempo_waits_for_the_next_step_and_a_stop_fades_into_a_fresh_start()
    {
        var (stage, player) = Stage.With<Medieval_battle_drums_horn>(clips: new FakeClips(4));
        stage.Enter<BattleUpdate_collider>();
        stage.RunUntil(5);
        stage.Enter<FastUpdate_collider>();
        stage.RunUntil(30);
        stage.Enter<StopUpdate_collider>();
        stage.RunUntil(34.5);
        Assert.True(player.start);
        stage.RunUntil(50);
        player.Start_onClick();
        stage.RunUntil(54);

        Assert.Equal([2.6, 15.4, 27.4, 52.5], stage.Starts.Select(start => Math.Round(start.Time, 1)).Distinct());
        Assert.Equal((1, 1 / 0.9375f), (stage.Starts[0].Pitch, stage.Starts[^1].Pitch));
        Assert.Equal(-80 + 3 * 13, stage.Mix["Melody"], 1f);
    }

    /// <summary>
    /// The reset and the new start, 3 and 1.5 s before the last step, leave the melody still rising
    /// when that step plays. One more rise is expected after it, then a flat level.
    /// </summary>
    [Fact]
    public void A_swell_under_way_at_the_last_step_goes_on_one_frame_more_and_then_holds_through_the_rest()
    {
        var (stage, player) = Enumerable.Range(1, 50)
            .Select(seed => Stage.With<Medieval_battle_drums_horn>(seed, new FakeClips(8)))
            .First(run =>
            {
                run.Player.Start_onClick();
                run.Stage.RunUntil(3);
                return run.Stage.Starts[0].Folder.Contains("drums_horn");
            });
        var last = First + 18 * Step;
        stage.RunUntil(last - 3);
        player.Reset_onClick();
        stage.RunUntil(last - 1.5);
        player.Start_onClick();
        while (stage.Starts[^1].Time < last - Stage.Slack) stage.Step();

        var levels = new List<float>();
        for (var frame = 0; frame < 4; frame++)
        {
            stage.Step();
            levels.Add(stage.Mix["Melody"]);
        }
        Assert.InRange(levels[0], -5, -1);

        // 13 dB a second is 0.217 dB a frame.
        Assert.Equal([0.217f, 0, 0], levels.Zip(levels.Skip(1), (before, after) => MathF.Round(after - before, 3)));
    }

    [Fact]
    public void Without_a_mixer_it_still_plays_and_says_so_once()
    {
        var stage = Stage.Build(
            scene => scene.Add("Music").Add(new Medieval_battle_drums_horn()).Start_onClick(), clips: new FakeClips(4));
        stage.RunUntil(3);

        Assert.NotEmpty(stage.Starts);
        Assert.Single(stage.Warnings);
    }
}
