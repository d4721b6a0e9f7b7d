/*
 * Checks four small mixer players on a simulated stage: independent moods, exclusive moods, a
 * gated crossfade and channels with a final stop. Each test sets flags or presses buttons at fixed
 * times and compares the recorded starts, stops and mix levels. The clips last 48 s, which decides
 * when a mood has to start again.
 */
namespace Mosswick.Tests;

public class SmallMixerTests
{
    private static readonly FakeClips Clips = new(1, seconds: 48);

    [Fact]
    public void Independent_moods_loop_from_the_start_and_fade_each_by_itself()
    {
        var (stage, mixer) = Stage.With<Main>(clips: Clips);
        mixer.Enable_Mood1_onClick();
        mixer.Enable_Mood2_onClick();
        stage.RunUntil(1.4);
        Assert.All(stage.Mix.Values, level => Assert.InRange(level, 0, 1));

        mixer.Disable_Mood1_onClick();
        stage.RunFor(4);
        Assert.Equal(-60, stage.Mix["Mood1"], 1.5);
        Assert.InRange(stage.Mix["Mood2"], 0, 1);
        stage.Heard((0, "mood1"), (0, "mood2"));
    }

    [Fact]
    public void An_exclusive_mood_changes_at_a_fourth_measure_and_comes_round_at_its_own_length()
    {
        var (stage, switcher) = Stage.With<Main2>(clips: Clips);
        switcher.Mood1_onClick();
        stage.RunUntil(57);
        switcher.Mood2_onClick();
        stage.RunUntil(110);
        switcher.Stop_onClick();
        stage.RunUntil(140);

        // The first mood returns after its 48 s and the second after 24 s. The press at 57 s is
        // answered at 61 s, ten steps of 6 s after the first start.
        stage.Heard((1, "mood1"), (49, "mood1"), (61, "mood2"), (85, "mood2"), (109, "mood2"));
        Assert.Equal([(61, "mood1"), (114.7, "mood2")], stage.Stops.Select(stop => (Math.Round(stop.Time, 1), stop.Folder)));
        Assert.Contains("The y int equals  33 160", stage.Lines);
        Assert.False(switcher.start);
    }

    [Theory]
    [InlineData(20, 49)]
    [InlineData(48, 55)]
    public void A_mood_called_back_from_its_fade_goes_on_even_if_its_clip_has_run_out(double stopAt, double nextStart)
    {
        var (stage, switcher) = Stage.With<Main2>(clips: Clips);
        switcher.Mood1_onClick();
        stage.RunUntil(stopAt);
        switcher.Stop_onClick();
        stage.RunFor(3);
        switcher.Mood1_onClick();
        stage.RunUntil(90);

        Assert.Equal(0, stage.Mix["Mood1"]);
        stage.Heard((1, "mood1"), (nextStart, "mood1"));
    }

    [Fact]
    public void A_channel_that_leaves_holds_until_any_other_has_passed_the_gate()
    {
        var (stage, crossfader) = Stage.With<horror_audio_script>(clips: Clips);
        crossfader.PlaySunAndMoon();
        stage.RunUntil(3);
        crossfader.PlaySun();
        stage.RunUntil(4);
        crossfader.PlayMoon();
        stage.RunUntil(5.5);
        // The first channel is on its way out since 4 s, yet stays near 0 while the second has
        // only climbed to -65.
        Assert.InRange(stage.Mix["channel1"], 0, 0.5);
        Assert.Equal(-65, stage.Mix["channel2"], 0.6);

        stage.RunUntil(7.7);
        Assert.Equal(-20, stage.Mix["channel1"], 0.7);
    }

    [Fact]
    public void Channels_sound_together_until_a_stop_which_is_final()
    {
        var (stage, crossfader) = Stage.With<audio_script>(clips: Clips);
        crossfader.channel_1 = crossfader.channel_3 = true;
        stage.RunUntil(3);
        crossfader.StopMusic();
        stage.RunUntil(12);
        crossfader.channel_2 = true;
        stage.RunUntil(20);

        stage.Heard((0, "1"), (0, "2"), (0, "3"));
        // The channel that was never switched on stops at once, and the two that sound fade for 8
        // s first.
        Assert.Equal([(3, "2"), (11, "1"), (11, "3")], stage.Stops.Select(stop => (Math.Round(stop.Time), stop.Folder)));
        Assert.False(crossfader.channel_2);
    }
}
