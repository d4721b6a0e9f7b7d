/*
 * Compares two folk dance players over the same drawn structures and checks how the second reacts
 * to distance. The draw appears only as a logged line, so Open tries seeds until the wanted number
 * is logged, and Draws counts those lines to tell when a new dance has been chosen. Measures last
 * two seconds and are counted from second 1.
 */
namespace Mosswick.Tests;

public class FolkTimelineTests
{
    private const string Draw = "The structure value is ";

    /// <summary>
    /// The second draw must come at 1 + 2 * last, hence the checks 0.1 s before and after it. For
    /// structure 4 that is 113, and its first clip falls at 1 + 2 * 3 = 7.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 60, 45)]
    [InlineData(1, 4, 76, 53)]
    [InlineData(2, 4, 68, 28)]
    [InlineData(3, 4, 72, 47)]
    [InlineData(4, 3, 56, 31)]
    [InlineData(5, 4, 76, 43)]
    public void Both_players_dance_a_timeline_alike_and_draw_the_next_at_its_end(int structure, int first, int last, int starts)
    {
        var legacy = Open<random_folk_dance_legacy>(structure).Stage;
        var distance = Open<random_folk_dance_volume_distance>(structure).Stage;
        foreach (var stage in new[] { legacy, distance })
        {
            stage.RunUntil(2 * last + 0.9);
            Assert.Equal(1, Draws(stage));
            stage.RunFor(0.2);
            Assert.Equal(2, Draws(stage));
        }

        // Open tries seeds in the same order for both types, so equal starts also require the two
        // players to use their random numbers alike.
        Assert.Equal(legacy.Starts, distance.Starts);
        Assert.Equal(starts, legacy.Starts.Count);
        Assert.Equal(1 + 2 * first, legacy.Starts[0].Time, Stage.Slack);
        Assert.Equal(["The single measure time is 4", "The i int equals  1"], legacy.Lines[6..8]);
    }

    /// <summary>
    /// Leaving draws once and then stays silent until 60. After the return, measures count from the
    /// tick at 61: structure 4 enters on the third, at 65, and the others on the fourth, at 67. The
    /// draw has to be the last line logged for this choice.
    /// </summary>
    [Fact]
    public void Each_departure_draws_once_and_the_return_begins_a_new_dance()
    {
        var (stage, player) = Open<random_folk_dance_volume_distance>(structure: 0);
        stage.RunUntil(12);
        var heard = stage.Starts.Count;
        PhraseLoopTests.StandAt(player, player.MinVolumeDistance + 21);
        stage.RunUntil(60);
        Assert.Equal((2, heard), (Draws(stage), stage.Starts.Count));

        PhraseLoopTests.StandAt(player, 10);
        stage.RunUntil(70);
        Assert.Equal(stage.Lines[^1] == Draw + 4 ? 65 : 67, stage.Starts[heard].Time, Stage.Slack);
    }

    /// <summary>
    /// Volume falls in a line from 10 to 110, so 13 gives (110 - 13) / 100 = 0.97. The order
    /// matters: distance 2 is tried straight after 13 and must keep 0.97.
    /// </summary>
    [Fact]
    public void Inside_the_distance_of_full_volume_the_last_volume_stands()
    {
        var (stage, player) = Open<random_folk_dance_volume_distance>(structure: 0);
        (player.MinVolumeDistance, player.MaxVolumeDistance) = (110, 10);
        foreach (var (distance, volume) in new[] { (13, 0.97), (2, 0.97), (60, 0.5), (120, 0) })
        {
            PhraseLoopTests.StandAt(player, distance);
            stage.RunFor(0.3);
            Assert.Equal(volume, player.volume, 1e-4);
        }
    }

    [Fact]
    public void The_opening_drone_is_stopped_and_holds_steady_when_it_returns()
    {
        var (stage, player) = Open<random_folk_dance_volume_distance>(structure: 3);
        stage.RunUntil(34);
        Assert.Equal(21, Assert.Single(stage.Stops).Time, Stage.Slack);

        // The last start from the stopped clip's folder is the drone's return; a fade still at
        // work would change its volume on the next frame.
        var drone = stage.Sources[stage.Starts.FindLastIndex(start => start.Folder == stage.Stops[0].Folder)];
        Assert.Same(player.audio_acc_bagpipe_A, drone);
        var volume = drone.Volume;
        stage.Step();
        Assert.Equal(volume, drone.Volume);
    }

    private static int Draws(Stage stage) => stage.Lines.Count(line => line.StartsWith(Draw, StringComparison.Ordinal));

    private static (Stage Stage, T Player) Open<T>(int structure) where T : Component => Enumerable.Range(0, 100)
        .Select(seed => Stage.With<T>(seed, new FakeClips(10, seconds: 16)))
        .First(run => run.Stage.Lines.Contains(Draw + structure));
}
