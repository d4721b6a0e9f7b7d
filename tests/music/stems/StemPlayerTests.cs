/*
 * Checks the players that build music from nine stems, the jukebox that mixes whole packs of them,
 * and the orchestral player. Tests set a player's flags or enter its trigger zone, run the stage,
 * and compare the recorded starts with the mix levels, where -80 is silence. The two name tables
 * share the order of the Stem values, so a stem's number finds its button label, and starts are
 * expected in that same order.
 */
namespace Mosswick.Tests;

public class StemPlayerTests
{
    private static readonly string[] Labels =
        ["Main", "Synth 1", "Synth 2", "Synth 3", "Synth 4", "Bass 1", "Bass 2", "Percs 1", "Percs 2"];

    private static readonly string[] Words =
        ["main_synth", "add_synth1", "add_synth2", "add_synth3", "add_synth4", "bass1", "bass2", "percs1", "percs2"];

    /// <summary>
    /// Each row sets the speed flags together and shows which one wins: slow beats fast, and normal
    /// beats both. The first boundary is at 1 s and the second a measure later, so fast gives 1 +
    /// 1.846 * 0.9375 = 2.731 s.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 2.846, 1)]
    [InlineData(true, false, false, 2.731, 1.0666667)]
    [InlineData(true, true, false, 2.969, 0.9375)]
    [InlineData(true, true, true, 2.846, 1)]
    public void A_zone_starts_nine_stems_together_at_the_second_boundary(
        bool fast, bool slow, bool normal, double time, float pitch)
    {
        var (stage, player) = Stage.With<happy_150_script>(clips: new FakeClips(3));
        (player.fast, player.slow, player.normal) = (fast, slow, normal);
        stage.Enter<happy_150_trigger>();
        stage.RunUntil(30);

        stage.Heard([.. Words.Select(word => (time, word == "add_synth2" ? "strange/add_synth2" : $"happy_150/{word}"))]);
        Assert.Single(stage.Starts.DistinctBy(start => start.Time));
        Assert.All(stage.Starts, start => Assert.Equal(pitch, start.Pitch, 5));
        Assert.Equal(34, stage.Mix.Count);
    }

    [Theory]
    [InlineData(nameof(StemPlayer.Fade_Slow_onClick), 14.6, 13.3)]
    [InlineData(nameof(StemPlayer.Fade_Normal_onClick), 6.2, 8.7)]
    [InlineData(nameof(StemPlayer.Fade_Fast_onClick), 2.9, 5.9)]
    public void A_stem_rises_and_falls_in_the_time_of_its_fade_speed(string speed, double rise, double fall)
    {
        var (stage, player) = Stage.With<electro_140_script>(clips: new FakeClips(1));
        stage.Play([$"0 call electro_140_script.{speed}"]);
        // Steps until both stems stand exactly at the level and returns the seconds taken. The
        // default of 1 is never a wanted level, so the wait goes on while Bass1 has no entry yet.
        // The limit of 60 s lets a fade that never arrives fail the comparison.
        double SecondsUntil(float level)
        {
            var began = stage.Now;
            while (stage.Now < 60 && (stage.Mix.GetValueOrDefault("Bass1", 1) != level || stage.Mix["Main_synth"] != level))
                stage.Step();
            return stage.Now - began;
        }

        (player.Bass1, player.set_audio_bass1_vol, player.Main_synth, player.set_audio_main_synth_vol) = (true, 0, true, 0);
        Assert.Equal(rise, SecondsUntil(0), 0.12);

        player.Bass1_Stop_onClick();
        player.Main_synth_Stop_onClick();
        Assert.Equal(fall, SecondsUntil(-80), 0.12);

        player.Bass1_onClick();
        stage.RunFor(1);
        // Switching the stem on again does not lift it by itself after a stop.
        Assert.Equal(-80, stage.Mix["Bass1"]);
    }

    [Fact]
    public void A_fade_in_faster_than_a_frame_overshoots_and_its_fall_back_gathers_speed_from_that_frame()
    {
        var (stage, player) = Stage.With<electro_140_script>(clips: new FakeClips(1));
        (player.fadein_fast_speed, player.fadeout_fast_speed) = (90, 60);
        player.Fade_Fast_onClick();
        (player.Bass1, player.set_audio_bass1_vol) = (true, 0);

        var heard = new List<float>();
        for (var frame = 0; frame < 4; frame++)
        {
            stage.Step();
            heard.Add(stage.Mix["Bass1"]);
        }

        // One frame closes 1.5 times the way up, to +40 dB, and falls back 0.05 dB; then 0.1, then 0.15.
        Assert.Equal([39.95f, 39.85f, 39.7f], heard.Skip(1).Select(level => MathF.Round(level, 3)));
    }

    [Fact]
    public void Effects_move_at_their_own_rates_and_nothing_moves_before_a_fade_speed_is_chosen()
    {
        var (stage, player) = Stage.With<retro1_script>(clips: new FakeClips(1));
        (player.fade_fast, player.set_audio_percs2_flange, player.set_audio_bass2_disto) = (false, 1, 0.3f);
        stage.RunUntil(5);
        // Levels at -80 are set aside, and whatever is left must still be 0, although two effects
        // already have targets.
        Assert.All(stage.Mix.Where(entry => entry.Value != -80), entry => Assert.Equal(0, entry.Value));

        player.Fade_Normal_onClick();
        stage.Step(121);
        Assert.Equal(700, stage.Mix["Bass1_filter"], 0.1);
        // In the same 121 frames the flange has covered only 0.28 of its way to 1, while the
        // distortion already stands at its target of 0.3.
        Assert.Equal(0.28, stage.Mix["Percs2_flange"], 0.001);
        Assert.Equal(0.3f, stage.Mix["Bass2_disto"]);
    }

    [Fact]
    public void A_first_stop_fades_the_stems_and_a_second_ends_them()
    {
        var (stage, player) = Stage.With<organ_script>(clips: new FakeClips(2));
        stage.Enter<organ_trigger>();
        stage.RunUntil(10);
        player.Reset_onClick();
        stage.RunUntil(20);
        Assert.Empty(stage.Stops);
        // The first reset also selects the normal fade speed and clears start, but leaves the
        // silent clips running.
        Assert.Equal((-80, false, true), (stage.Mix["Percs1"], player.start, player.fade_normal));

        player.Reset_onClick();
        stage.Step();
        Assert.Equal(9, stage.Stops.Count);
    }

    /// <summary>
    /// A distance of exactly 90 or 30 counts with the nearer band: 90.5 gives -30 but 90 gives -22,
    /// and 30.5 gives -8 but 30 gives 0.
    /// </summary>
    [Theory]
    [InlineData(90.5f, -30)]
    [InlineData(90, -22)]
    [InlineData(60, -15)]
    [InlineData(30.5f, -8)]
    [InlineData(30, 0)]
    public void The_nearest_enemy_sets_the_level_of_the_stems_that_are_on(float distance, float level)
    {
        var (stage, player) = Stage.With<action1_script>(clips: new FakeClips(1));
        player.Enemy3 = stage.Scene.Add("near", player.Player!.Position + distance * Vector3.UnitX);
        (player.use_player_distance, player.Bass1) = (true, true);
        stage.RunUntil(10);

        Assert.Equal((level, -80, 9), (stage.Mix["Bass1"], stage.Mix["Bass2"], stage.Starts.Count));
    }

    [Fact]
    public void Without_its_mixer_and_one_folder_a_pack_still_starts_the_other_stems()
    {
        // Only the folder of the fourth added synth ends in 4, so it alone has no clips. That
        // leaves eight starts, and one warning for each of the two things missing.
        var stage = Stage.Open("strange1_script", clips: new FakeClips(folder => folder.EndsWith('4') ? 0 : 1));
        var player = stage.The<strange1_script>();
        (player.synthwave_mixer, player.start) = (null, true);
        stage.RunUntil(5);

        Assert.Equal((8, 2), (stage.Starts.Count, stage.Warnings.Count));
    }

    [Fact]
    public void The_jukebox_changes_pack_every_90_measures_or_at_a_reset_until_it_is_stopped_for_good()
    {
        const double Measure = 240.0 / 130;
        var (stage, jukebox) = Stage.With<synthwave_jukebox>(clips: new FakeClips(2));
        jukebox.set_audio_bass1_disto = 0.9f;
        stage.RunUntil(1 + 100.5 * Measure);
        // The value set by hand at the beginning has been replaced by the mixes made since.
        Assert.Equal(0, stage.Mix["Bass1_disto"]);
        Assert.Equal(22000, stage.Mix["Bass1_filter"], 10f);

        jukebox.Reset_onClick();
        stage.RunUntil(250);
        jukebox.stop_music = true;
        stage.RunUntil(600);

        var packs = stage.Starts.Chunk(9).ToList();
        // The second pack follows 90 measures after the first, and the reset at 100.5 brings the
        // third at 104. A fourth would be due at 194 measures, about 359 s, so running to 600 s
        // proves the stop.
        Assert.Equal([3, 93, 104], packs.Select(pack => Math.Round((pack[0].Time - 1) / Measure, 1)));
        Assert.All(packs, pack => Assert.Equal(
            Words.Select(word => $"{pack[0].Folder.Split('/')[0]}/{word}"), pack.Select(start => start.Folder)));
        Assert.Equal(-80, stage.Mix["Add_synth1"]);
    }

    [Fact]
    public void A_stem_switched_off_and_on_in_the_jukebox_scene_stays_silent_until_the_next_mix()
    {
        var (stage, jukebox) = Stage.With<synthwave_jukebox>(clips: new FakeClips(2));
        stage.RunUntil(20);
        // Which stems a mix uses depends on the draw, so the test takes the first one that can be
        // heard.
        var stem = StemMix.Stems.First(stem => stage.Mix[stem.ToString()] > -70);
        var (on, off) = (Buttons(stage, stem)[0], Buttons(stage, stem)[1]);

        off.Press();
        stage.RunUntil(28);
        on.Press();
        stage.RunUntil(30);
        Assert.Equal((-80, true), (stage.Mix[stem.ToString()], jukebox.Mix[stem].On));

        // The "On" row comes before the "Off" row, each labelled by its stem.
        static Button[] Buttons(Stage stage, Stem stem) =>
            [.. stage.Scene.FindAll<Button>().Where(button => button.Text == Labels[(int)stem])];
    }

    [Fact]
    public void The_jukebox_plays_only_three_stems_of_the_organ_pack()
    {
        // Stages are opened one at a time until a seed draws the organ pack first, and the test
        // fails if none of the hundred does.
        var stage = Enumerable.Range(0, 100)
            .Select(seed => Stage.Open("synthwave_jukebox", seed, new FakeClips(1)))
            .First(candidate =>
            {
                candidate.RunUntil(15);
                return candidate.Starts[0].Folder == "organ/main_synth";
            });

        Assert.Equal([0, 0, 0, -80, -80, -80, -80, -80, -80], StemMix.Stems.Select(stem => stage.Mix[stem.ToString()]));
    }

    [Fact]
    public void An_orchestral_mood_waits_for_a_stop_and_a_stem_that_it_does_not_name_keeps_its_clip()
    {
        var (stage, player) = Stage.With<orchestral_script>(clips: new FakeClips(4));
        var zones = stage.Scene.FindAll<orchestral_triggers>();
        Predicate<orchestral_triggers>[] walk = [z => z.panic_music, z => z.church_music, z => z.stop_music, z => z.action_music];
        foreach (var next in walk)
        {
            Runner.Director.Enter(zones.Find(next)!);
            stage.RunFor(5);
        }

        // Church adds nothing because panic has not been stopped. After the stop, action names
        // three stems, and the fourth plays its panic clip again.
        Assert.Equal(
            ["panic 0", "panic 1", "panic 2", "panic 3", "action 0", "action 1", "action 2", "panic 3"],
            stage.Starts.Select(start => $"{start.Folder} {start.Index}"));
        Assert.Equal((true, false), (player.action, player.panic));
    }
}
