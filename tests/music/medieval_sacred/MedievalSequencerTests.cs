/*
 * Checks the master script that plays one kind of medieval music at a time: flute, harp, chant,
 * lute, church music or a folk dance. Most tests make a request, run the clock, make another and
 * compare the starts with times worked out from each tempo. Others read the mixer while the dance
 * fades or the distance changes. Where the music is drawn at random, seeds are tried until the
 * wanted case turns up.
 */
namespace Mosswick.Tests;

public class MedievalSequencerTests
{
    private const string Flute = "random/major/4-4/120/flute", Harp = "random/major/4-4/100/harp";
    private const string Gregorian = "random/minor/4-4/100/gregorian", Lute = "random/minor/4-4/100/guitar";

    /// <summary>
    /// The flute's phrase is four measures of 2 s, so its ending falls at 3 + 8 = 11. Three more
    /// flute measures and one harp measure of 2.4 s give 11 + 6 + 2.4 = 19.4.
    /// </summary>
    [Fact]
    public void The_flute_closes_at_its_next_phrase_and_the_harp_follows_four_measures_later()
    {
        var (stage, player) = Open();
        player.Flute_Music_Play();
        stage.RunUntil(4);
        stage.Enter<harp_music_collider>();
        stage.RunUntil(30);

        stage.Heard((3, Flute), (11, Flute + "_end"), (19.4, Harp), (29, Harp));
        Assert.Equal(
            [(0.5f, "Flute"), (0.5f, "Flute"), (1, "Harp"), (1, "Harp")],
            stage.Starts.Select(start => (start.Gain, start.Group!)));
    }

    /// <summary>
    /// At 100 bpm a measure is 2.4 s: the harp comes 14.4 s after the choir's ending, and the lute
    /// 4.8 s after the harp's.
    /// </summary>
    [Fact]
    public void The_gregorian_choir_rests_six_measures_and_the_harp_two()
    {
        var (stage, player) = Open();
        player.Gregorian_Music_Play();
        stage.RunUntil(4);
        player.Harp_Music_Play();
        stage.RunUntil(38);
        player.Lute_Music_Play();
        stage.RunUntil(55);

        stage.Heard((3.4, Gregorian), (22.6, Gregorian + "_end"), (37, Harp), (46.6, Harp + "_end"), (51.4, Lute));
    }

    /// <summary>
    /// The flute request at 10 arrives before the phrase ends at 11, so the loop simply goes on.
    /// The one at 40.5 is heard at 40.5 + 1 + 2 = 43.5, off the old grid of whole seconds.
    /// </summary>
    [Fact]
    public void A_stop_that_is_taken_back_in_time_goes_unheard_and_after_a_real_one_the_clock_starts_afresh()
    {
        var (stage, player) = Open();
        player.Flute_Music_Play();
        stage.RunUntil(4);
        player.Stop_onClick();
        stage.RunUntil(10);
        player.Flute_Music_Play();
        stage.RunUntil(12);
        player.Stop_onClick();
        stage.RunUntil(40.5);
        Assert.False(player.start);
        player.Flute_Music_Play();
        stage.RunUntil(45);

        stage.Heard((3, Flute), (11, Flute), (19, Flute + "_end"), (43.5, Flute));
    }

    [Fact]
    public void Each_church_type_keeps_its_own_tempo_phrase_and_endings()
    {
        // Phrases are in seconds: sixteen beats at 130 bpm, for example, make 7.38 s. An entry is
        // removed once its type has been heard.
        Dictionary<string, (double Phrase, string Ending, int Endings)> unheard = new()
        {
            ["random/major/4-4/80/organ/main"] = (12, "random/major/4-4/80/organ/end", 4),
            ["random/minor/4-4/130/organ/main"] = (16 * 60.0 / 130, "random/minor/4-4/130/organ/end", 4),
            ["random/minor/4-4/90/chant"] = (8 * 60.0 / 90, "random/minor/4-4/90/end", 2),
        };
        for (var seed = 0; seed < 20; seed++)
        {
            var (stage, player) = Open(seed);
            stage.Enter<church_music_collider>();
            stage.RunUntil(5);
            player.Stop_onClick();
            stage.RunUntil(30);

            // A seed that draws a type already checked is passed over; the final Assert.Empty
            // makes sure that twenty seeds reached all three.
            if (!unheard.Remove(stage.Starts[0].Folder, out var type)) continue;
            stage.Heard((stage.Starts[0].Time, stage.Starts[0].Folder), (stage.Starts[0].Time + type.Phrase, type.Ending));
            // The fake library offers sixteen clips, so an index within the range shows that the
            // script limits its own choice.
            Assert.InRange(stage.Starts[1].Index, 0, type.Endings - 1);
        }
        Assert.Empty(unheard);
    }

    /// <summary>
    /// The fade takes 7 dB a second: 8.5 s after the stop it stands at -59.5 and the dance still
    /// plays. Just past -60 it stops, and the level drops to -80.
    /// </summary>
    [Fact]
    public void The_dance_plays_on_while_it_fades_and_stops_below_the_threshold()
    {
        var (stage, player) = Open();
        player.Folk_Music_Play();
        stage.RunUntil(20);
        player.Stop_onClick();
        stage.RunUntil(28.5);
        Assert.True(player.folk_music_isPlaying);
        Assert.Equal(-59.5, stage.Mix["Folk"], 0.2);
        Assert.Contains(stage.Starts, start => start.Time > 20);

        stage.RunUntil(28.7);
        Assert.Equal((false, false, -80), (player.folk_music_isPlaying, player.start, stage.Mix["Folk"]));

        player.Folk_Music_Play();
        stage.RunFor(3.3);
        // A rise of 25 dB a second needs 3.2 s from -80, so after 3.3 s the level is at 0 or at
        // most one frame's rise above it.
        Assert.InRange(stage.Mix["Folk"], 0, 25f / 60);
    }

    [Fact]
    public void The_guitar_dance_leads_in_with_pickups_changes_its_variant_and_lasts_fifty_five_measures()
    {
        // Seeds are tried one at a time until a dance uses two different guitar clips, since a
        // change of variant cannot be seen otherwise.
        var (stage, guitar) = Enumerable.Range(0, 100).Select(seed =>
        {
            var (stage, player) = Open(seed);
            player.Folk_Music_Play();
            stage.RunUntil(112);
            return (stage, guitar: stage.Starts.FindAll(start => start.Folder.EndsWith("acc/guitar", StringComparison.Ordinal)));
        }).First(run => run.guitar.DistinctBy(start => start.Index).Count() == 2);

        // Rounding to whole seconds lets a pickup begin slightly off the beat and still count for
        // its step of four measures.
        Assert.Equal(Enumerable.Range(0, 13).Select(step => 3.0 + 8 * step), guitar.Select(start => Math.Round(start.Time)));
        Assert.Equal("1111122222211", string.Concat(guitar.Select(start => start.Index == guitar[0].Index ? 1 : 2)));

        stage.RunUntil(116);
        // Fifty-five measures of 2 s from second 3 end at 113. The next dance may be heard there
        // or a measure later, and nothing may sound in the gap before.
        Assert.Contains(stage.Starts, start => Math.Round(start.Time) is 113 or 115);
        Assert.DoesNotContain(stage.Starts, start => start.Time is > 100 and < 112.9);
    }

    [Fact]
    public void A_fast_dance_has_shorter_measures_and_a_higher_pitch()
    {
        var (stage, player) = Open();
        player.fast = true;
        player.Folk_Music_Play();
        stage.RunUntil(60);

        Assert.NotEmpty(stage.Starts);
        // IEEERemainder gives the distance to the nearest multiple, so a start slightly early
        // yields a small negative number and not almost a whole measure. The measure is 2 * 0.9375
        // = 1.875 s.
        Assert.All(stage.Starts, start => Assert.Equal(0, Math.IEEERemainder(start.Time - 1, 1.875), Stage.Slack));
        Assert.All(stage.Starts, start => Assert.Equal(1 / 0.9375f, start.Pitch));
    }

    /// <summary>
    /// The level is 20 minus the distance, kept between 0 and -80: 50 gives -30 and 150 stops at
    /// -80. After the move two frames still show the old -10, and the third brings the new value.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(50, -30)]
    [InlineData(150, -80)]
    public void The_mixer_hears_of_a_distance_two_frames_later(float distance, float decibels)
    {
        var (stage, player) = Open();
        player.fade_to_distance = true;
        player.ReferenceObject!.Position = player.Player!.Position + 30 * Vector3.UnitX;
        player.Harp_Music_Play();
        stage.RunUntil(1);

        player.ReferenceObject.Position = player.Player.Position + distance * Vector3.UnitX;
        stage.Step(2);
        Assert.Equal(-10, stage.Mix["Harp"]);
        stage.Step();
        Assert.Equal((decibels, 0), (stage.Mix["Harp"], stage.Mix["Flute"]));
    }

    /// <summary>
    /// The flags are set directly, because the test needs two kinds of music requested at the same
    /// moment.
    /// </summary>
    [Fact]
    public void Two_requests_at_once_play_nothing()
    {
        var (stage, player) = Open();
        player.start = player.harp_music = player.flute_music = true;
        stage.RunUntil(10);
        stage.Heard();
    }

    private static (Stage, medieval_master_script) Open(int seed = 1) =>
        Stage.With<medieval_master_script>(seed, new FakeClips(16));
}
