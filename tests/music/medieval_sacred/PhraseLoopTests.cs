/*
 * Checks players that repeat random phrases: when the phrases of the chant and the guitar start,
 * how distance sets the volume or pauses the playing, and which members the player types offer to
 * a scene. The timing tests open a stage, place the player with StandAt and run the clock to
 * absolute times. The last test needs no stage, since it reads the types by reflection and
 * compares their sources with a given list or with FolkSources.
 */
namespace Mosswick.Tests;

public class PhraseLoopTests
{
    private const string Chant = "random/minor/4-4/90/chant", Guitar = "random/minor/4-4/100/guitar";

    /// <summary>
    /// Moves the reference point along one axis, so the distance is exact; both points must be set,
    /// as a missing one throws.
    /// </summary>
    internal static void StandAt(IFollowsDistance player, float distance) =>
        player.Reference!.Position = player.Tracked!.Position + distance * Vector3.UnitX;

    [Fact]
    public void The_chant_sings_fifteen_phrases_and_an_amen_in_thirty_five_measures()
    {
        // A measure of four beats at 90 a minute lasts 8/3 seconds, and the first begins at 1.
        static double At(int measure) => 1 + measure * 8.0 / 3;

        var (stage, _) = Stage.With<random_chant>(clips: new FakeClips(16));
        stage.RunUntil(At(38));

        // Phrases start on measures 2, 4 and so on to 30, the amen on 32 and the next round on 37,
        // which is 35 measures after the first phrase.
        stage.Heard(
            [.. Enumerable.Range(1, 15).Select(n => (At(2 * n), Chant)), (At(32), "random/minor/4-4/90/end"), (At(37), Chant)]);
        Assert.Equal(["The Length of the CHANT A array is 16", "The i int equals  1"], stage.Lines[..2]);
        Assert.Contains("The i int equals  35", stage.Lines);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(30, 0.5)]
    [InlineData(60, 0)]
    public void The_volume_falls_in_a_straight_line_with_the_distance(float distance, float volume)
    {
        // With silence at 50 and full volume at 10, a distance of 30 gives (50 - 30) / (50 - 10) =
        // 0.5; nearer than 10 stays at 1 and farther than 50 stays at 0.
        var (stage, player) = Stage.With<random_guitar_volume_distance>(clips: new FakeClips(16));
        (player.MinVolumeDistance, player.MaxVolumeDistance) = (50, 10);
        StandAt(player, distance);
        stage.RunUntil(2);
        Assert.Equal(volume, Assert.Single(stage.Sources).Volume);
    }

    [Fact]
    public void Far_away_the_guitar_pauses_and_it_comes_back_on_the_beat()
    {
        var (stage, player) = Stage.With<random_guitar_volume_distance>(clips: new FakeClips(16));
        stage.RunUntil(12);
        StandAt(player, player.MinVolumeDistance + 21);
        stage.RunUntil(40);
        StandAt(player, player.MinVolumeDistance + 20);
        stage.RunUntil(60);
        StandAt(player, player.MinVolumeDistance + 19);
        stage.RunUntil(80);

        // Phrases fall on a grid of 9.6 seconds from 1. Those from 20.2 to 58.6 are missing,
        // because 20 beyond the limit still counts as far; at 19 beyond, the guitar waits from 60
        // for the next grid point, 68.2.
        stage.Heard((1, Guitar), (10.6, Guitar), (68.2, Guitar), (77.8, Guitar));
        Assert.NotSame(stage.Sources[2], stage.Sources[3]);
    }

    [Theory]
    [InlineData(typeof(random_chant), false, "audio_chantA audio_chantB audio_chant_end")]
    [InlineData(typeof(random_chant_volume_distance), true, "audio_chantA audio_chantB audio_chant_end")]
    [InlineData(typeof(random_guitar), false, "audio_guitarA audio_guitarB")]
    [InlineData(typeof(random_guitar_volume_distance), true, "audio_guitarA audio_guitarB")]
    [InlineData(typeof(random_folk_dance_legacy), false, null)]
    [InlineData(typeof(random_folk_dance_volume_distance), true, null)]
    public void Only_the_distance_players_offer_a_scene_the_distance_law(Type player, bool follows, string? sources)
    {
        // Keeps the names the type exposes publicly, so a player must offer all five or none; a
        // partial set fails either way.
        string[] law = ["Player", "distance", "MinVolumeDistance", "MaxVolumeDistance", "period"];
        Assert.Equal(follows ? law : [], law.Where(name => player.GetMember(name).Length > 0));

        // A row without names stands for the dances; both lists are sorted, so the order of
        // declaration does not matter.
        var named = player.GetProperties().Where(member => member.PropertyType == typeof(SoundSource)).Select(p => p.Name);
        Assert.Equal((sources?.Split(' ') ?? FolkSources).Order(), named.Order());
    }

    /// <summary>The dances' forty sources: a voice pair for each melody's long and short phrases, and one for each other layer.</summary>
    private static readonly string[] FolkSources =
    [
        .. from instrument in new[] { "highflute", "altoflute", "crumhorn", "bagpipe", "hurdygurdy", "zourna" }
           from length in new[] { "long", "short" }
           from side in new[] { "1A", "1B" }
           select $"audio_mel_{length}_{instrument}{side}",
        .. from layer in new[] { "acc_bagpipe", "acc_long_crumhorn", "acc_short_crumhorn", "acc_hurdygurdy", "acc_guitar",
               "percs_main", "percs_add", "percs_tambourine" }
           from side in new[] { "_A", "_B" }
           select $"audio_{layer}{side}",
    ];
}
