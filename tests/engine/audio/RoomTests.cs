using static Mosswick.Tests.Signals;

namespace Mosswick.Tests;

/// <summary>What a listener relies on in a room: the sound rings on around them, dies away, and never clicks.</summary>
public class RoomTests
{
    private readonly AudioRig rig = new();

    public static TheoryData<float> Sizes => [0, 0.5f, 1];

    [Theory]
    [MemberData(nameof(Sizes))]
    public void After_a_burst_the_room_rings_on_and_only_ever_fades(float size)
    {
        Lead(new Room(size, 0.5f)).PlayOneShot(Clip(Noise(0.25f, 0.3)));
        var burst = rig.Hear(0.3);

        // Each quarter of a second of the tail is no louder than the one before it, until nothing is left.
        var tail = Enumerable.Range(0, 80).Select(_ => rig.Hear(0.25).Rms()).ToList();
        Assert.True(tail[0] > burst.Rms() / 30, "the room is heard once the sound has ended");
        Assert.All(tail.Zip(tail.Skip(1)), pair => Assert.True(pair.Second <= pair.First));
        Assert.Equal(0, tail[^1]);
    }

    [Fact]
    public void A_held_note_fills_the_room_to_a_level_that_stays()
    {
        Lead(new Room(1, 0.5f)).PlayOneShot(Clip(Noise(0.25f, 12)));
        rig.Hear(4);
        var (early, late) = (rig.Hear(2).Rms(), rig.Hear(6)[^(2 * AudioRig.Rate)..].Rms());
        Assert.Equal(0, Decibels(late / early), 0.5);
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void A_sound_from_the_middle_comes_back_from_the_room_apart_in_each_ear(float size)
    {
        var source = Lead(new Room(size, 1));
        source.PlayOneShot(Clip(Noise(0.25f, 0.5)));
        rig.Hear(0.5 + Mixer.Latency / (double)AudioRig.Rate);
        var (left, right) = rig.HearBoth(0.5);

        // Only the room sounds now; a centred sound without one would reach both ears alike, at a correlation of 1.
        Assert.True(left.Rms() > 0.005);
        Assert.InRange(Correlation(left, right), -0.5, 0.5);
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Neither_a_stop_nor_the_end_of_the_scene_makes_the_room_click(float size)
    {
        var source = Lead(new Room(size, 0.6f));
        source.Clip = Clip(Sine(220, 0.4));
        source.Loop = true;
        source.Play();
        var steady = rig.Hear(2);

        source.Stop();
        var afterStop = rig.Hear(20);
        source.Play();
        rig.Hear(2);
        rig.Audio.EndScene();
        var afterEnd = rig.Hear(1);

        Assert.True(afterStop.LargestStep() <= steady.LargestStep());
        Assert.True(afterEnd.LargestStep() <= steady.LargestStep());
        Assert.Equal(0, afterStop[^Mixer.BlockFrames..].Peak());
        Assert.Equal(0, afterEnd[^Mixer.BlockFrames..].Peak());
    }

    private SoundSource Lead(Room room)
    {
        var source = rig.Audio.AddSource();
        source.Group = rig.Audio.AddMixer("room", ["Lead"], room).FindGroup("Lead");
        return source;
    }

    private static double Correlation(float[] left, float[] right) =>
        left.Zip(right, (l, r) => (double)l * r).Sum() / Math.Sqrt(left.Sum(l => (double)l * l) * right.Sum(r => (double)r * r));
}
