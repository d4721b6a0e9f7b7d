/*
 * Drives the music scenes through Stage and checks what must hold however a player behaves. Two of
 * the tests hand their stage to Endure, which steps it with random moves, and differ in the clips,
 * mixer and listener they give it. The allocation test runs a loop of its own, because it needs
 * undisturbed play and a byte count around each frame.
 */
using Mosswick.Runner;

namespace Mosswick.Tests;

/// <summary>
/// Every music scene under random buttons, zones, walking and stalls. For the long form, which also renders every
/// frame, set MOSSWICK_SOAK_MINUTES=30. The seed comes from the scene's name, so a failure happens again.
/// </summary>
public class EnduranceTests
{
    /// <summary>-1 dBFS.</summary>
    private const float Ceiling = 0.8913f;

    private const int MostVoices = 96;

    /// <summary>
    /// Null selects the short form: three minutes of stage time, with the samples checked on part
    /// of the frames.
    /// </summary>
    private static readonly string? SoakMinutes = Environment.GetEnvironmentVariable("MOSSWICK_SOAK_MINUTES");

    [Theory]
    [MemberData(nameof(DemoSceneTests.Players), MemberType = typeof(DemoSceneTests))]
    public void A_scene_endures_without_a_warning_a_bad_sample_or_a_heap_of_voices(string player)
    {
        var stage = Open(player);
        Endure(stage, CheckSamples);
        Assert.Empty(stage.Warnings);
    }

    [Theory]
    [MemberData(nameof(DemoSceneTests.Players), MemberType = typeof(DemoSceneTests))]
    public void Missing_clips_and_a_missing_mixer_give_warnings_and_never_a_crash(string player)
    {
        var withoutClips = Open(player, new FakeClips(0));
        Endure(withoutClips);
        Assert.Empty(withoutClips.Starts);

        var withoutMixer = Open(player, new FakeClips(1));
        var component = withoutMixer.The<MusicPlayer>();
        // A component may have no public mixer field, and then nothing is taken away and no mixer
        // warning may appear. The equality at the end checks both cases.
        var mixerFields = component.GetType().GetFields().Where(field => field.FieldType == typeof(MixerAsset)).ToList();
        mixerFields.ForEach(field => field.SetValue(component, null));
        Endure(withoutMixer);
        Assert.Equal(mixerFields.Count > 0, withoutMixer.Warnings.Exists(warning => warning.Contains("mixer")));
    }

    [Theory]
    [MemberData(nameof(DemoSceneTests.Players), MemberType = typeof(DemoSceneTests))]
    public void Once_under_way_a_frame_allocates_nothing_but_its_log_lines(string player)
    {
        var stage = Open(player);
        stage.World.Audio.Observer = null;
        stage.Step();
        // Take(1) lets a scene with an empty tour pass through here without an act.
        Tour.Of(stage.Scene).Take(1).ToList().ForEach(act => act());
        // The first minute is left out of the count, so what is set up while the music gets going
        // does not fail the test.
        stage.RunUntil(60);

        var framesThatAllocated = 0;
        while (stage.Now < 120)
        {
            var (lines, voices) = (stage.Lines.Count, stage.World.Audio.VoiceCount);
            var before = GC.GetAllocatedBytesForCurrentThread();
            stage.Step();

            // The pool of voices may still grow to a new peak.
            var excused = stage.Lines.Count > lines || stage.World.Audio.VoiceCount > voices;
            // One excused line or voice pardons the whole frame, whatever else it allocated.
            if (GC.GetAllocatedBytesForCurrentThread() > before && !excused) framesThatAllocated++;
        }
        Assert.Equal(0, framesThatAllocated);
    }

    /// <summary>
    /// The seed adds up the character codes, so "ab" and "ba" would both give 195, while one name
    /// gives the same seed on each run.
    /// </summary>
    private static Stage Open(string player, IClipLibrary? clips = null) =>
        Stage.Open(player, seed: player.Sum(letter => letter), clips);

    private static void Endure(Stage stage, Action<float[]>? listener = null)
    {
        stage.Step();
        var (things, random) = (Tour.Of(stage.Scene), stage.World.Random);
        while (stage.Now < double.Parse(SoakMinutes ?? "3") * 60)
        {
            // 0 stalls the output, 1 and 2 hold the axis, and the other draws perform one of the
            // scene's acts if it has some.
            var move = random.Below(8);
            if (move == 0) stage.World.Audio.Output.Skip(random.Below(5 * SoundClip.SampleRate));
            else if (move <= 2) stage.Input.HoldAxis("Vertical", random.Between(-1, 2));
            else if (things.Count > 0) things[random.Below(things.Count)]();

            stage.Run.Listener = listener;
            stage.Step(random.Between(1, 4));
            // In the short form the listener hears the Step above but not the RunFor below. The
            // long form keeps it on for both.
            if (SoakMinutes is null) stage.Run.Listener = null;
            // A draw of 0 runs for no time, so two moves can follow each other closely.
            stage.RunFor(random.Below(3) * random.Between(0f, 6f));

            Assert.InRange(stage.World.Audio.VoiceCount, 0, MostVoices);
        }
    }

    private static void CheckSamples(float[] sound)
    {
        foreach (var sample in sound)
        {
            // Written as a negation so that NaN fails too: a comparison with NaN is false, and a
            // plain "greater than" would let it by.
            if (!(MathF.Abs(sample) <= Ceiling)) Assert.Fail($"A sample of {sample} went out");
        }
    }
}
