namespace Mosswick.Tests;

/// <summary>An audio system that is run frame by frame, with what comes out of it kept for the test.</summary>
internal sealed class AudioRig : IClipLibrary
{
    public const int Rate = SoundClip.SampleRate;
    public const int FrameLength = Rate / 60;

    public AudioRig(string? clipsDirectory = null, long? recordingBudget = null)
    {
        var log = new Log();
        log.Warned += Warnings.Add;
        var clips = recordingBudget is { } budget
            ? new ResourceStore(clipsDirectory, this, log) { RecordingBudget = budget }
            : new ResourceStore(clipsDirectory, this, log);
        Audio = new AudioSystem(clips, log);
    }

    public AudioSystem Audio { get; }
    public List<string> Warnings { get; } = [];
    public Dictionary<string, SoundClip[]> BuiltIn { get; } = [];

    IReadOnlyList<SoundClip> IClipLibrary.Load(string folder) => BuiltIn.GetValueOrDefault(folder, []);

    public SoundSource StartLoop(SoundClip clip, MixerGroup? group = null, float pitch = 1)
    {
        var source = Audio.AddSource();
        (source.Clip, source.Loop, source.Group, source.Pitch) = (clip, true, group, pitch);
        source.Play();
        return source;
    }

    /// <summary>Loops a clip through the one group, "Lead", of a new mixer asset.</summary>
    public MixerAsset StartThroughEffects(SoundClip clip)
    {
        var mixer = Audio.AddMixer("test", [new GroupSetup("Lead", HasEffects: true)]);
        StartLoop(clip, mixer.FindGroup("Lead"));
        return mixer;
    }

    /// <summary>Runs on and returns the left side of the output.</summary>
    public float[] Hear(double seconds, Action<int>? onFrame = null) => HearBoth(seconds, onFrame).Left;

    /// <summary>Runs on and returns both sides of the output.</summary>
    public (float[] Left, float[] Right) HearBoth(double seconds, Action<int>? onFrame = null)
    {
        var stereo = new float[2 * FrameLength * FramesIn(seconds)];
        for (var frame = 0; frame < FramesIn(seconds); frame++)
        {
            onFrame?.Invoke(frame);
            Audio.EndFrame();
            Audio.Output.Render(stereo.AsSpan(2 * FrameLength * frame, 2 * FrameLength));
            Audio.BeginFrame();
        }
        return ([.. stereo.Where((_, i) => i % 2 == 0)], [.. stereo.Where((_, i) => i % 2 == 1)]);
    }

    /// <summary>Lets the latest change take hold, then listens for a tenth of a second.</summary>
    public float[] HearSettled()
    {
        Hear(0.1);
        return Hear(0.1);
    }

    public void Skip(double seconds)
    {
        for (var frame = 0; frame < FramesIn(seconds); frame++)
        {
            Audio.EndFrame();
            Audio.Output.Skip(FrameLength);
            Audio.BeginFrame();
        }
    }

    private static int FramesIn(double seconds) => (int)Math.Round(seconds * 60);
}
