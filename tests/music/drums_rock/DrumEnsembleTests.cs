/*
 * Checks when the drum ensemble plays, which clips it picks and how it mixes them, by pressing its
 * buttons on a simulated clock and reading the recorded starts. Most tests use the pack at 150
 * bpm, where a step is two measures or 3.2 s and step 0 falls 2.6 s after the request. Play makes
 * the request and runs half a second past a step, so that what a test does next takes effect from
 * the following step. TimeOf, After and AtStep turn step numbers into times, and the clip choices
 * are repeatable through the seed.
 */
using System.Text.RegularExpressions;

namespace Mosswick.Tests;

public class DrumEnsembleTests
{
    [Fact]
    public void Each_pack_opens_a_second_and_a_measure_after_the_request_and_plays_a_phrase_every_four_measures()
    {
        var (stage, player) = Stage.With<drums_script>(clips: new FakeClips(8));
        player.Forte_onClick();
        stage.RunUntil(26);

        // A measure at 130 bpm lasts 4 × 60 / 130 = 1.846 s, so the first phrase comes at 2.846 s
        // and the next ones 7.385 s apart.
        stage.Heard(
            (2.846, "130/drums/forte"), (10.231, "130/drums/forte"),
            (17.615, "130/drums/forte"), (17.615, "130/strings_stac/forte"),
            (25, "130/drums/break"), (25, "130/strings_stac/break"));
        // At 150 bpm a measure is 1.6 s, and 1 + 1.6 = 2.6.
        Assert.Equal(2.6, Play(drums => drums.Med_onClick(), untilStep: 0).Stage.Starts.Single().Time, Stage.Slack);
    }

    [Theory]
    [InlineData("Forte", "drums/alt_forte 1, strings_stac/end 1 #3, strings_long/low 1", "drums/end 1, crash/normal 0.8")]
    [InlineData("Med", "drums/alt_med 1, strings_stac/end 1 #2, strings_long/low 0.8", "drums/end 1, crash/normal 0.8")]
    [InlineData("Soft", "drums/alt_med 0.8, strings_stac/end 1 #1, strings_long/low 0.8", "drums/end 1, crash/normal 0.8")]
    [InlineData("Softer", "drums/softer 0.8, strings_stac/end 1 #0, strings_long/low 0.8", "drums/end 0.8")]
    [InlineData("Ambiant", "drums/ambiant 0.7, strings_stac/end 1 #0, strings_long/low 0.8", "drums/end 0.7")]
    public void Each_level_reads_the_same_cells_in_its_own_way(string level, string step12, string step38)
    {
        var (stage, _) = Stage.With<drums_script_150>(clips: new FakeClips(8));
        stage.Play([$"0 call drums_script_150.{level}_onClick"]);
        stage.RunUntil(After(38));

        // The index is told only for the string endings, where it shows the level: 3 for forte
        // down to 0 for the two quietest. The slice drops the "150/" in front.
        string Told(Start start) =>
            $"{start.Folder[4..]} {start.Gain}" + (start.Folder.Contains("stac/end") ? $" #{start.Index}" : "");
        Assert.Equal(step12.Split(", "), AtStep(stage, 12).Select(Told));
        Assert.Equal(step38.Split(", ").Order(), AtStep(stage, 38).Select(Told).Order());

        // The reversed crash has to lead up to step 12, so it starts one measure early: 41 - 1.6 =
        // 39.4 s.
        var reversedCrashes = stage.Starts.Where(start => start.Folder == "150/crash/up");
        Assert.Equal(level is "Forte" or "Med" ? [39.4] : [], reversedCrashes.Select(start => Math.Round(start.Time, 1)));
    }

    [Fact]
    public void A_drop_ends_every_louder_level_that_has_sounded_at_the_next_even_step_and_a_rise_ends_none()
    {
        var (stage, drums) = Play(drums => drums.Forte_onClick(), untilStep: 2);
        drums.Med_onClick();
        stage.RunUntil(After(3));
        drums.Soft_onClick();
        stage.RunUntil(After(5));
        drums.Forte_onClick();
        stage.RunUntil(After(6));

        // The eight drum clips form two halves of four, and the first clip drawn tells which half
        // is in use: 0 for clips 0 to 3, 1 for 4 to 7. The drum endings follow that choice.
        var second = stage.Starts[0].Index / 4;
        // Step 3 is odd, so the drop to med has to wait. By step 4 the level is soft, and both
        // forte and med are ended there, the louder first.
        Assert.Empty(AtStep(stage, 3));
        Assert.Equal(
            [("drums/end", 6 + second), ("strings_stac/end", 3), ("drums/end", 4 + second), ("strings_stac/end", 2)],
            AtStep(stage, 4).Where(start => start.Folder.Contains("/end")).Select(start => (start.Folder[4..], start.Index)));
        // The rise back to forte brings breaks and no endings.
        Assert.Equal(["150/drums/break", "150/strings_stac/break"], AtStep(stage, 6).Select(start => start.Folder));
    }

    [Theory]
    [InlineData(0, 2, new[] { 2 })]
    [InlineData(1, 2, new[] { 2 })]
    [InlineData(38, 40, new[] { 39, 40 })]
    public void A_stop_plays_end_clips_until_it_completes_on_an_even_step(int requestedAfter, int completes, int[] endings)
    {
        var (stage, drums) = Play(drums => drums.Soft_onClick(), requestedAfter);
        // Only what sounds after the stop is to be compared below.
        stage.Starts.Clear();
        drums.Reset_onClick();
        // Choosing a style must not call off the stop that is pending.
        drums.Ethnic_onClick();
        // The flags are read a tenth of a second before and after the step, to pin down the moment
        // at which the stop completes.
        stage.RunUntil(TimeOf(completes) - 0.1);
        Assert.True(drums.start);

        stage.RunFor(0.2);
        Assert.False(drums.start || drums.reset);
        stage.RunFor(20);
        // A stop asked for after step 38 also ends something on the odd step 39, yet completes
        // only on 40. The 20 seconds before this show that nothing follows.
        stage.Heard([.. endings.Select(step => (TimeOf(step), "150/drums/end"))]);
    }

    [Fact]
    public void A_stop_before_the_first_step_is_silent_and_a_level_cancels_a_pending_stop()
    {
        // Step -1 lies before time 0, so no time has passed yet; the single frame below lets the
        // request be noticed before it is withdrawn.
        var (stage, drums) = Play(drums => drums.Soft_onClick(), untilStep: -1);
        stage.Step();
        drums.Reset_onClick();
        stage.RunUntil(10);
        drums.Soft_onClick();
        stage.RunUntil(13);
        drums.Reset_onClick();
        stage.RunUntil(17);
        drums.Soft_onClick();
        stage.RunUntil(20);

        // The request at 10 s sounds at 10 + 2.6. The one at 17 s comes before the stop has
        // completed, so the old beat goes on and step 2 sounds at 12.6 + 6.4 = 19.
        stage.Heard((12.6, "150/drums/soft"), (19, "150/drums/soft"));
    }

    [Fact]
    public void In_the_longest_structure_a_stop_after_step_46_completes_only_in_the_next()
    {
        // The structure is drawn at random and shows in its first clip, so seeds are tried until
        // one opens with alt_med. The flags are set directly in place of button presses.
        var (stage, drums) = Enumerable.Range(1, 20)
            .Select(seed => Play(drums => (drums.orchestral, drums.start, drums.med) = (true, true, true), untilStep: 0, seed))
            .First(run => run.Stage.Starts[0].Folder == "150/drums/alt_med");
        stage.RunUntil(After(46));
        drums.Reset_onClick();

        // A stop usually completes within two steps. Here it is still pending after step 56 and is
        // done only with step 57.
        stage.RunUntil(After(56));
        Assert.True(drums.start);
        stage.RunUntil(After(57));
        Assert.False(drums.start);
    }

    [Fact]
    public void A_style_waits_for_the_next_structure_which_follows_in_time()
    {
        var (stage, drums) = Play(drums => drums.Forte_onClick(), untilStep: 1);
        stage.Enter<ethnic_collider_150>();
        stage.RunUntil(After(46));

        // The style is entered after step 1 but first heard at step 46, exactly on the running
        // beat, so the change of structure costs no time.
        Assert.Equal(TimeOf(46), stage.Starts.First(start => start.Group == "Ethnic").Time, Stage.Slack);
        Assert.Contains(AtStep(stage, 46), start => start.Folder == "150/didj/long");
    }

    [Fact]
    public void The_drums_solo_moves_to_neighbouring_patterns()
    {
        // Each seed gives a path of four digits, the clips at steps 0, 18, 24 and 26. Forty seeds
        // are enough to meet all eight opening clips, and each opening leads to just one path,
        // such as 0, 2, 1, 1.
        var paths = Enumerable.Range(1, 40)
            .Select(seed => Play(drums => (drums.drums, drums.start, drums.forte) = (true, true, true), 26, seed).Stage)
            .Select(stage => string.Concat(new[] { 0, 18, 24, 26 }.Select(step => AtStep(stage, step).First().Index)));

        Assert.Equal(["0211", "1211", "2311", "3211", "4665", "5665", "6775", "7665"], paths.Distinct().Order());
    }

    [Fact]
    public void A_tempo_takes_effect_at_the_next_step_on_clock_and_pitch_alike()
    {
        var (stage, drums) = Play(drums => drums.Med_onClick(), untilStep: 0);
        drums.Fast_onClick();
        stage.RunUntil(10);

        // Step 1 still comes after 3.2 s; from there a step lasts 3 s, as eight beats do at 160
        // bpm. The pitch rises by the same ratio, 160 / 150.
        stage.Heard((2.6, "150/drums/med"), (2.6 + 3.2 + 3, "150/drums/med"));
        Assert.Equal(1.0666667, stage.Starts[1].Pitch, 5);
    }

    /// <summary>
    /// The cases sit on both sides of the limits: 30 still counts as near and 30.01 does not, and
    /// 90 and 91 fall in different bands.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 0)]
    [InlineData(30.01, 0, -7)]
    [InlineData(70, -6, -15)]
    [InlineData(90, -15, -19)]
    [InlineData(91, -19, -23)]
    public void The_nearest_enemy_starts_the_music_and_sets_the_mix(float distance, float sustained, float colour)
    {
        var (stage, drums) = Play(drums => drums.use_player_distance = true, untilStep: -1);
        drums.Enemy3 = stage.Scene.Add("Near", drums.Player!.Position + Vector3.UnitX * distance);
        stage.RunUntil(2);
        // The mix glides to its levels. After 2 s it has come down to -10 at most, so the lower
        // targets are reached only by the second check.
        Assert.Equal(MathF.Max(colour, -10), stage.Mix["Shakers"], 0.2);

        stage.RunUntil(4.5);
        string[] groups = ["Strings_long", "Brass", "Ethnic", "Shakers", "Crash", "Drums", "Strings_stac"];
        Assert.Equal([sustained, sustained, colour, colour, colour, 0, 0], groups.Select(group => stage.Mix[group]));
        // No button was pressed: the enemy alone has started the music, and 4.5 s is before step
        // 1.
        Assert.Single(stage.Starts);
    }

    [Fact]
    public void An_empty_folder_is_skipped_with_one_warning_and_the_piece_plays_on_in_time()
    {
        var (stage, drums) = Stage.With<drums_script_150>(clips: new FakeClips(folder => folder == "150/drums/soft" ? 0 : 8));
        drums.Soft_onClick();
        stage.RunUntil(After(4));

        // Steps 0 and 2 stay silent for want of drum clips, but the strings still enter at step 4
        // as if nothing were missing.
        stage.Heard((TimeOf(4), "150/strings_stac/soft"));
        Assert.Contains("150/drums/soft", Assert.Single(stage.Warnings));
    }

    [Fact]
    public void A_pack_without_clips_names_each_missing_folder_once_down_its_table()
    {
        var (stage, _) = Stage.With<drums_script>(clips: new FakeClips(0));
        // One frame is enough, since the folders are checked without any request to play.
        stage.Step();

        string[] left =
        [
            "drums/forte", "drums/alt_forte", "drums/alt_med", "drums/break", "drums/med", "drums/soft",
            "drums/softer", "drums/ambiant", "drums/end", "shakers/shaker", "shakers/end", "flute/main",
            "flute2/main", "flute/ambiant", "flute2/ambiant", "mallet/main", "mallet/ambiant", "bells/main",
            "bells/ambiant", "bells/end",
        ];
        string[] right =
        [
            "strings_stac/forte", "strings_stac/break", "strings_stac/med", "strings_stac/soft",
            "strings_stac/softer", "strings_stac/ambiant", "strings_stac/end", "strings_long/forte",
            "strings_long/med", "strings_long/low", "strings_long/end", "brass/forte", "brass/med", "brass/low",
            "brass/end", "didj/long", "didj/short", "crash/normal", "crash/up",
        ];
        var named = stage.Warnings.Select(warning => Regex.Match(warning, @"130/[a-z_0-9]+/[a-z_0-9]+").Value);
        // The sequences are compared in order, so this also fixes that the left column is reported
        // before the right and that no folder is named twice.
        Assert.Equal([.. left.Concat(right).Select(folder => "130/" + folder)], named);
    }

    /// <summary>
    /// One second and one measure of 1.6 s come before step 0. The times hold only at 150 bpm and
    /// for a request made at time 0.
    /// </summary>
    private static double TimeOf(int step) => 2.6 + 3.2 * step;

    private static double After(int step) => TimeOf(step) + 0.5;

    /// <summary>
    /// A start counts for a step if it is within the slack of it, so clips that lead up to a step
    /// are left out.
    /// </summary>
    private static IEnumerable<Start> AtStep(Stage stage, int step) =>
        stage.Starts.Where(start => Math.Abs(start.Time - TimeOf(step)) <= Stage.Slack);

    /// <summary>
    /// With untilStep -1 the target time is negative, so the request is made and the clock stays at
    /// 0.
    /// </summary>
    private static (Stage Stage, drums_script_150 Drums) Play(Action<drums_script_150> request, int untilStep, int seed = 1)
    {
        var (stage, drums) = Stage.With<drums_script_150>(seed, new FakeClips(8));
        request(drums);
        stage.RunUntil(After(untilStep));
        return (stage, drums);
    }
}
