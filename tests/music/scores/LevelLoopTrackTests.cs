/*
 * Checks tracks that start one stem for each level at the same moment and then choose between them
 * with mixer levels. A request made while the stems run only moves those levels, so the stems stay
 * together; a stop fades the music and ends the stems, after which a request starts them from the
 * top. The tests send requests through a flag, buttons or colliders, and read starts, stops and
 * the mixer.
 */
namespace Mosswick.Tests;

public class LevelLoopTrackTests
{
    private static readonly FakeClips Stems = new(5);

    [Theory]
    [InlineData("lirenza", "angels/lirenza_180/loopable", 3, 3)]
    [InlineData("bellomir", "angels/bellomir_80/loopable", 3, 3)]
    [InlineData("twinkora", "angels/twinkora_160/loopable", 4, 4)]
    [InlineData("solvarine", "angels/solvarine_130/loopable", 5, 5)]
    [InlineData("miravette", "angels/miravette_120/loopable", 5, 5)]
    [InlineData("quillaby", "angels/quillaby_140/loopable", 5, 3)]
    [InlineData("grendor1", "demons/grendor1_170", 5, 5)]
    [InlineData("grendor2", "demons/grendor2_170", 5, 5)]
    [InlineData("morvanth", "demons/morvanth_90/loopable", 5, 5)]
    [InlineData("orvasten", "demons/orvasten_200", 5, 4)]
    [InlineData("zeptoria", "demons/zeptoria_150", 5, 4)]
    [InlineData("kurnatha", "demons/orvasten_200", 5, 3)]
    public void A_request_starts_all_stems_once_each_in_the_group_of_its_level(string name, string folder, int slots, int stems)
    {
        string[] groups = ["soft", "med", "forte", "fortissimo", "sforzando"];
        var stage = Stage.Open(name, clips: Stems);
        stage.The<LevelLoopTrack>().soft = true;
        stage.RunUntil(10);

        // The clip index equals the level, and ten seconds with no further start show that one
        // request is not answered twice.
        Assert.Equal(groups[..stems].Select((group, n) => new Start(0, folder, n, StartKind.Play, 1, 1, group)), stage.Starts);
        // A track can have more mixer groups than stems: quillaby has five groups but starts only
        // soft, med and forte.
        Assert.Equal(groups[..slots], stage.Mix.Keys);
    }

    [Fact]
    public void The_old_level_holds_until_the_new_one_is_nearly_there()
    {
        var (stage, track) = Stage.With<grendor1>(clips: Stems);
        track.Soft_OnClick();
        stage.RunUntil(10);
        stage.Enter<grendor1_med>();

        stage.RunUntil(11.2);
        Assert.Equal(-9, stage.Mix["med"], 0.1);
        stage.RunUntil(11.65);
        // At 1.65 seconds into the change the old level has not moved, though the new one was at
        // -9 before; it falls only after that.
        Assert.Equal(0, stage.Mix["soft"]);
        stage.RunUntil(12.7);
        Assert.Equal(-15, stage.Mix["soft"], 0.5);
        Assert.InRange(stage.Mix["med"], 0, 0.14);
        stage.RunUntil(17.2);
        Assert.Equal(-80, stage.Mix["soft"], 0.25);
        // The faded stem goes on running in silence, ready for a return to its level.
        Assert.Empty(stage.Stops);
    }

    [Fact]
    public void A_stop_fades_out_and_a_request_after_it_starts_from_the_top_at_full_level()
    {
        var (stage, track) = Stage.With<lirenza>(clips: Stems);
        track.Med_OnClick();
        stage.RunUntil(10);
        stage.Enter<lirenza_stop>();
        stage.RunUntil(16);
        // The two silent stems stop at once, and the audible one when its fade ends 4.7 seconds
        // later.
        Assert.Equal([10, 10, 14.7], stage.Stops.Select(stop => Math.Round(stop.Time, 1)));

        stage.Starts.Clear();
        track.Forte_OnClick();
        // A second press in the same step must not start a second set: three starts are expected,
        // not six.
        track.Forte_OnClick();
        stage.Step();
        Assert.Equal([16, 16, 16], stage.Starts.Select(start => start.Time));
        // Right after a fresh start the wanted level is already at 0, without a fade in.
        Assert.Equal([-80, -80, 0], stage.Mix.Values);
    }

    [Fact]
    public void A_request_early_in_a_release_fades_back_in_over_the_running_stems()
    {
        var (stage, track) = Stage.With<lirenza>(clips: Stems);
        track.Soft_OnClick();
        stage.RunUntil(1);
        track.Stop_OnClick();
        stage.RunUntil(3);
        track.Med_OnClick();
        stage.RunUntil(6);

        // The three starts are those of the first request; the new level rises over stems that
        // were never stopped.
        Assert.Equal(3, stage.Starts.Count);
        Assert.Empty(stage.Stops);
        Assert.Equal(0, stage.Mix["med"], 0.2);
    }
}
