/*
 * Covers loops that begin with the scene, without any request. One organ is moved nearer and
 * farther to check its volume, its pause and its return; two long loops run for 260 seconds to
 * check the hand-over from one clip to the next and the counter that is traced on the way.
 */
namespace Mosswick.Tests;

public class SelfStartingLoopTests
{
    [Fact]
    public void The_distant_organ_follows_the_distance_pauses_far_away_and_takes_up_again()
    {
        const string Organ = "random/major/4-4/80/organ";
        var (stage, organ) = Stage.With<church_organ_major_volume_distance>(clips: new FakeClips(16));
        (organ.MinVolumeDistance, organ.MaxVolumeDistance) = (50, 10);

        StandAt(20, until: 26);
        // (50 - 20) / (50 - 10) = 0.75, applied to both sources.
        Assert.Equal((0.75f, 0.75f), (organ.audio_organA.Volume, organ.audio_organB.Volume));
        StandAt(71, until: 60);
        StandAt(5, until: 70);

        Assert.Equal(1, organ.audio_organA.Volume);
        // Phrases come every 12 seconds until the distance exceeds the limit by 21; after the
        // return at 60 the next one starts at 67.
        stage.Heard((13, Organ), (25, Organ), (67, Organ));

        void StandAt(float distance, double until)
        {
            organ.PlayerToObjectDistance!.Position = organ.Player!.Position + Vector3.UnitZ * distance;
            stage.RunUntil(until);
        }
    }

    [Theory]
    [InlineData(nameof(title), 104, "1:3 125.8:3 250.6:3")]
    [InlineData(nameof(pollenby), 156, "1:1 94.6:0 94.6:1 188.2:0 188.2:1")]
    public void A_long_loop_hands_over_on_time_and_traces_its_counter(string scene, int cycle, string heard)
    {
        var stage = Stage.Open(scene, clips: new FakeClips(4));
        stage.RunUntil(260);

        Assert.Equal(heard, string.Join(' ', stage.Starts.Select(start => $"{start.Time:0.#}:{start.Index}")));
        Assert.Equal([$"The i int equals  {cycle}", "The i int equals  1"], [stage.Lines[2 * cycle - 2], stage.Lines[2 * cycle]]);
        Assert.StartsWith("The single measure time is ", stage.Lines[1]);
    }
}
