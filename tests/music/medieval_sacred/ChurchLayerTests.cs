/*
 * Checks how the church music script passes from one layer to the next, how its dynamic organ
 * follows the intensity, and how distance lowers an organ. Expected times are built from measures
 * of 240 / bpm seconds, counted from one second after the request. Open supplies a fresh stage and
 * script; a test then calls the click methods or enters zones, advances the clock and reads the
 * recorded starts and mixer levels.
 */
namespace Mosswick.Tests;

public class ChurchLayerTests
{
    private const double OrganMeasure = 240.0 / 140;
    /// <summary>
    /// Choir is a whole folder name, to which _end is added, while Cello and Dynamic end in a slash
    /// and need a clip name after them.
    /// </summary>
    private const string Choir = "random/minor/4-4/70/choir", Cello = "random/major/4-4/90/cello/", Dynamic = "random/dynamic/";

    /// <summary>
    /// The choir comes in after one measure of its own, 1 + 240 / 70 = 4.43, and its end clip four
    /// measures later. The gap of 12.47 is three choir measures (10.29) plus one organ measure at
    /// 110 bpm (2.18).
    /// </summary>
    [Fact]
    public void A_new_layer_follows_the_end_clip_by_three_old_measures_and_one_of_its_own()
    {
        var (stage, _) = Open();
        stage.Enter<collider_baroque_choir>();
        stage.RunUntil(5);
        stage.Enter<collider_baroque_organ_major>();
        stage.RunUntil(32);

        stage.Heard((4.43, Choir), (18.14, Choir + "_end"), (18.14 + 12.47, "random/major/4-4/110/organ/main"));
    }

    /// <summary>
    /// The stop at 5 leaves the cello's end clip unplayed. The choir request at 20 restarts the
    /// clock at 21, so the cello end comes one cello measure later, and the choir after three more
    /// cello measures and one of its own.
    /// </summary>
    [Fact]
    public void A_stopped_layer_is_silent_until_the_next_start_and_then_plays_the_ending_that_it_owes()
    {
        var (stage, church) = Open();
        church.slow = true;
        church.Baroque_Cello_Major_OnClick();
        stage.RunUntil(5);
        church.Stop_OnClick();
        stage.RunUntil(20);
        church.Choir_minor_OnClick();
        stage.RunUntil(38);

        // Slow play scales the tempo by the pitch: 90 * 0.9375 = 84.375 and 70 * 0.9375 = 65.625.
        const double CelloMeasure = 240 / 84.375, ChoirMeasure = 240 / 65.625;
        stage.Heard(
            (1 + CelloMeasure, Cello + "main"), (21 + CelloMeasure, Cello + "end"),
            (21 + 4 * CelloMeasure + ChoirMeasure, Choir));
        Assert.All(stage.Starts, start => Assert.Equal(0.9375f, start.Pitch));
    }

    /// <summary>
    /// The minor cello button selects no layer, so the choir gets its end clip eight measures after
    /// 3.4, nothing follows by 60, and start drops to false.
    /// </summary>
    [Fact]
    public void Choosing_no_layer_plays_the_ending_and_goes_idle()
    {
        var (stage, church) = Open();
        church.Gregorian_music_OnClick();
        stage.RunUntil(5);
        church.Baroque_Cello_Minor_OnClick();
        stage.RunUntil(60);

        stage.Heard((3.4, "random/minor/4-4/100/gregorian"), (22.6, "random/minor/4-4/100/gregorian_end"));
        Assert.Equal((0, false), (stage.Starts[^1].Index, church.start));
    }

    /// <summary>
    /// The text gives the measure and clip folder of each start. At intensity 1 the medium part
    /// runs along muted at -80 dB; at 2 the levels are swapped and medium also starts at measure 5.
    /// </summary>
    [Theory]
    [InlineData(1, "1 soft, 1 medium, 9 soft, 9 medium", 0, -80)]
    [InlineData(2, "1 soft, 1 medium, 5 medium, 9 soft, 9 medium", -80, 0)]
    [InlineData(3, "1 high, 5 high, 9 high", -80, 0)]
    [InlineData(4, "1 final, 5 final, 9 final", 0, 0)]
    public void The_dynamic_organ_plays_and_mixes_by_its_intensity(int intensity, string heard, float soft, float medium)
    {
        var (stage, church) = Open();
        church.Baroque_Organ_Dynamic_OnClick();
        church.Intensity = intensity;
        stage.RunUntil(20);

        Assert.Equal(heard, string.Join(", ", stage.Starts.Select(
            start => $"{(start.Time - 1) / OrganMeasure:0.#} {start.Folder[Dynamic.Length..]}")));
        Assert.Equal(soft, stage.Mix["dynamic_organ_soft"], 0.6f);
        Assert.Equal(medium, stage.Mix["dynamic_organ_medium"], 0.6f);
    }

    /// <summary>
    /// After the fade the choir enters six organ measures and one choir measure past second 1.
    /// After the end clip at measure 5 three organ measures must pass first, so the count becomes
    /// eight.
    /// </summary>
    [Fact]
    public void The_dynamic_organ_ends_by_a_fade_at_forte_and_by_an_end_clip_at_fortissimo()
    {
        var (faded, ended) = (Left<collider_dynamic_organ_fort>(), Left<collider_dynamic_organ_fortissimo>());

        // The fade passes -70 dB at 3 + 5.83 s, just before the fifth tick.
        faded.Heard((1 + OrganMeasure, Dynamic + "high"), (1 + 6 * OrganMeasure + 240.0 / 70, Choir));
        ended.Heard(
            (1 + OrganMeasure, Dynamic + "final"), (1 + 5 * OrganMeasure, Dynamic + "final_end"),
            (1 + 8 * OrganMeasure + 240.0 / 70, Choir));

        static Stage Left<TZone>() where TZone : ChurchZone
        {
            var (stage, church) = Open();
            stage.Enter<TZone>();
            stage.RunUntil(3);
            church.Choir_minor_OnClick();
            stage.RunUntil(20);
            return stage;
        }
    }

    /// <summary>
    /// At distance 25 the organ sits at -5 dB. Once the choir is chosen, the move to 75 must change
    /// neither the organ nor the choir, so -5 remains the only level that is not zero.
    /// </summary>
    [Fact]
    public void Distance_lowers_only_an_organ_that_is_chosen_and_playing()
    {
        var (stage, church) = Open();
        church.fade_to_distance = true;
        church.Medieval_Organ_Major_OnClick();
        church.ReferenceObject!.Position = church.Player!.Position + Vector3.UnitZ * 25;
        stage.RunUntil(5);
        church.Choir_minor_OnClick();
        church.ReferenceObject.Position += Vector3.UnitZ * 50;
        stage.RunUntil(40);

        Assert.Equal(new("medieval_organ_major", -5), Assert.Single(stage.Mix, level => level.Value != 0));
    }

    /// <summary>
    /// With the fade still on, the move from 50 to 90 would lower the organ further. The level
    /// staying at -30 shows that switching off freezes it and does not restore 0.
    /// </summary>
    [Fact]
    public void Switching_the_distance_fade_off_leaves_the_organ_at_its_last_level()
    {
        var (stage, church) = Open();
        var fade = stage.Button("Fade these with distance");
        church.Medieval_Organ_Major_OnClick();
        church.ReferenceObject!.Position = church.Player!.Position + Vector3.UnitZ * 50;
        fade.Press();
        stage.RunUntil(1);
        Assert.Equal(-30, stage.Mix["medieval_organ_major"]);

        fade.Press();
        church.ReferenceObject.Position += Vector3.UnitZ * 40;
        stage.RunUntil(2);
        Assert.Equal((-30, false), (stage.Mix["medieval_organ_major"], church.fade_to_distance));
    }

    /// <summary>
    /// Cycles begin at measures 1, 9 and 17, and intensity 3 keeps soft out of the middle one. Two
    /// changes bring back the first source; if a skipped cycle did not count, measure 17 would use
    /// the other one.
    /// </summary>
    [Fact]
    public void The_soft_organ_changes_sources_every_cycle_even_one_that_it_sits_out()
    {
        var (stage, church) = Open();
        church.Baroque_Organ_Dynamic_OnClick();
        stage.RunUntil(1 + 7 * OrganMeasure);
        church.Intensity = 3;
        stage.RunUntil(1 + 15 * OrganMeasure);
        church.Intensity = 1;
        stage.RunUntil(1.5 + 17 * OrganMeasure);

        // Starts and Sources run in parallel, so the index of a start also finds the source that
        // played it.
        var soft = stage.Starts.Select((start, n) => (start, stage.Sources[n])).Where(s => s.start.Folder == Dynamic + "soft");
        Assert.Equal([1.0, 17.0], soft.Select(s => Math.Round((s.start.Time - 1) / OrganMeasure)).ToArray());
        Assert.Same(soft.First().Item2, soft.Last().Item2);
    }

    private static (Stage, church_music_master_script) Open() => Stage.With<church_music_master_script>(clips: new FakeClips(8));
}
