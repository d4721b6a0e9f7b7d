/*
 * Presses the layer buttons and moves the slider of a sacred music player, then checks the clips,
 * volumes, traces and panels that follow. The constructor opens the stage and the player that the
 * tests share as fields, and xUnit builds a new instance for each test, so nothing carries over
 * between them. Expected times are sums of measures, counted from one second after the opening, in
 * the tempo of the layer that holds the clock. A hand-over therefore mixes the constants of two
 * tempos.
 */
namespace Mosswick.Tests;

public class SacredMusicTests
{
    /// <summary>
    /// Choir has no closing slash because "_end" is added to it, while the other two are completed
    /// with a clip folder.
    /// </summary>
    private const string Choir = "random/minor/4-4/70/choir", Cello = "random/major/4-4/90/cello/", Dynamic = "random/dynamic/";
    /// <summary>
    /// Seconds in a measure of four beats at 70, 90 and 140 a minute: about 3.43, 2.67 and 1.71.
    /// </summary>
    private const double At70 = 240.0 / 70, At90 = 240.0 / 90, At140 = 240.0 / 140;

    private readonly Stage stage;
    private readonly sacred_music player;

    public SacredMusicTests() => (stage, player) = Stage.With<sacred_music>(clips: new FakeClips(12, seconds: 14));

    [Fact]
    public void A_layer_that_stays_selected_sings_ten_phrases_closes_and_begins_again_six_measures_later()
    {
        player.Choir_minor_OnClick();
        stage.RunUntil(1 + 48 * At70);
        // Ten phrases start on measures 1, 5 and so on to 37; the closing clip follows on 41 and
        // the new round on 47.
        var phrases = Enumerable.Range(0, 10).Select(n => (1 + (1 + 4 * n) * At70, Choir));
        stage.Heard([.. phrases, (1 + 41 * At70, Choir + "_end"), (1 + 47 * At70, Choir)]);
    }

    [Fact]
    public void A_hand_over_takes_three_measures_of_the_old_tempo_and_for_the_cello_three_of_its_own()
    {
        player.Choir_minor_OnClick();
        stage.RunUntil(5);
        player.Gregorian_chant_OnClick();
        // The second request replaces the first before the choir has reached its exit, so no chant
        // is expected.
        player.Baroque_Cello_Major_OnClick();
        stage.RunUntil(43);

        // The choir closes on measure 5. Three more of its measures lead to 8 and three of the
        // cello's follow: 1 + 27.43 + 8 is about 36.43 seconds.
        var first = 1 + 8 * At70 + 3 * At90;
        stage.Heard(
            (1 + At70, Choir), (1 + 5 * At70, Choir + "_end"), (first, Cello + "main"), (first + 2 * At90, Cello + "main"));
    }

    [Fact]
    public void After_a_long_silence_the_next_layer_starts_on_a_fresh_clock()
    {
        player.Choir_minor_OnClick();
        stage.RunUntil(5);
        player.Baroque_Cello_Minor_OnClick();
        stage.RunUntil(100);
        player.Choir_minor_OnClick();
        stage.RunUntil(110);

        // The last choir phrase comes one measure after 101, a second after the request, which is
        // not a point of the grid that began at 1.
        stage.Heard((1 + At70, Choir), (1 + 5 * At70, Choir + "_end"), (101 + At70, Choir));
    }

    [Fact]
    public void The_organs_trace_the_count_before_a_tick_and_the_others_after_it()
    {
        player.Medieval_Organ_Minor_OnClick();
        stage.RunUntil(1.5);
        // The measure time must be worked out in float, as here, before it is widened; in double
        // the printed digits would differ.
        Assert.Equal(["The i int equals  0", $"The single measure time is {2.0 + 60f / 130 * 4}"], stage.Lines);

        var (other, chant) = Stage.With<sacred_music>(clips: new FakeClips(1));
        chant.Gregorian_chant_OnClick();
        other.RunUntil(1.5);
        Assert.Equal(["The i int equals  1"], other.Lines);
    }

    [Fact]
    public void The_dynamic_organ_starts_soft_and_medium_together_and_the_slider_crossfades_them()
    {
        player.Baroque_Organ_Dynamic_OnClick();
        stage.RunUntil(1 + 18 * At140);
        // Medium returns every four measures and soft every eight, so they start together on 1, 9
        // and 17.
        HeardOrgan(
            (1, "soft"), (1, "medium"), (5, "medium"), (9, "soft"), (9, "medium"), (13, "medium"), (17, "soft"), (17, "medium"));
        Assert.Equal((stage.Starts[0].Index, stage.Starts[2].Index), (stage.Starts[1].Index, stage.Starts[3].Index));

        var (soft, medium) = (stage.Sources[0], stage.Sources[1]);
        Assert.Equal((1, 0), (soft.Volume, medium.Volume));
        player.OnValueChanged(2);
        stage.RunFor(1);
        Assert.Equal((0.3, 0.7), (Math.Round(soft.Volume, 2), Math.Round(medium.Volume, 2)));
        Assert.Contains("The Slider Intensity is  2", stage.Lines);
        // Both sources of the medium pair carry the same level, so one volume fills both places in
        // the trace.
        Assert.Equal($"The medium A volume is  {medium.Volume} The medium B volume is {medium.Volume}", stage.Lines[^1]);
    }

    [Fact]
    public void At_its_fullest_the_dynamic_organ_ends_with_an_end_clip()
    {
        player.OnValueChanged(3);
        player.Baroque_Organ_Dynamic_OnClick();
        stage.RunUntil(4);
        // Raised before measure 5, at about 9.57 seconds, the slider brings the final clip there;
        // the request at 11 then lets that clip run to measure 9, where the end clip takes over
        // without a stop.
        player.OnValueChanged(4);
        stage.RunUntil(11);
        player.Baroque_Cello_Minor_OnClick();
        stage.RunUntil(40);

        HeardOrgan((1, "high"), (5, "final"), (9, "final_end"));
        Assert.Empty(stage.Stops);
        Assert.False(player.dynamic_organ_isPlaying || player.dynamic_organ_final_isPlaying);
    }

    [Fact]
    public void Below_its_fullest_the_dynamic_organ_fades_out_and_the_next_layer_takes_its_clock()
    {
        player.OnValueChanged(3);
        player.Baroque_Organ_Dynamic_OnClick();
        stage.RunUntil(3);
        player.Choir_minor_OnClick();
        stage.RunUntil(15);

        // The fade takes 3 / 0.7 seconds, about 4.29, so the organ stops near 7.29. The choir then
        // waits for measure 4 of the organ's clock, at about 7.86, and adds one measure of its
        // own.
        Assert.Equal(3 + 3 / 0.7, Assert.Single(stage.Stops).Time, Stage.Slack);
        stage.Heard((1 + At140, Dynamic + "high"), (1 + 4 * At140 + At70, Choir));
    }

    [Fact]
    public void A_change_of_mind_in_the_middle_of_a_fade_leaves_exactly_one_panel_showing()
    {
        float Alpha(string panel) => stage.Scene.FindNamed(panel)!.Get<CanvasGroup>()!.Alpha;

        player.Choir_minor_OnClick();
        // Six steps leave the choir panel partly faded in, so the next request interrupts a
        // running fade and has two panels to settle.
        stage.Step(6);
        Assert.InRange(Alpha("Choir"), 0.39, 0.47);
        player.Gregorian_chant_OnClick();
        stage.Step(16);
        Assert.Equal([0, 0, 0, 0, 1, 0], new[] { "Intro", "Organ", "Organ_dynamic", "Choir", "Chant", "Cello" }.Select(Alpha));
    }

    /// <summary>
    /// Converts measures of the organ's tempo to seconds, so that measure 5 becomes about 9.57.
    /// </summary>
    private void HeardOrgan(params (int Measure, string Folder)[] clips) =>
        stage.Heard([.. clips.Select(clip => (1 + clip.Measure * At140, Dynamic + clip.Folder))]);
}
