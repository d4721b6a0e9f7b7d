namespace Mosswick.Runner;

/// <summary>Drives a world without a window or a device: each frame is followed by exactly one frame of sound.</summary>
public sealed class HeadlessRun(World world)
{
    public const int SamplesPerFrame = SoundClip.SampleRate / GameTime.FramesPerSecond;

    private readonly float[] sound = new float[SamplesPerFrame * 2];

    /// <summary>Takes each frame's interleaved stereo samples. Without a listener nothing is rendered.</summary>
    public Action<float[]>? Listener { get; set; }

    /// <summary>The audio clock of the next frame, in seconds.</summary>
    public double Now => (double)world.Audio.Output.Clock / SoundClip.SampleRate;

    public void Step()
    {
        world.Step();
        if (Listener is null)
        {
            world.Audio.Output.Skip(SamplesPerFrame);
        }
        else
        {
            world.Audio.Output.Render(sound);
            Listener(sound);
        }
    }

    /// <summary>Runs every frame before a time, so that the next is the first at or after it.</summary>
    public void RunUntil(double seconds)
    {
        // A script's 0.05 must mean frame 3, although neither is exact in binary.
        const double Tolerance = 1e-9;
        while (Now < seconds - Tolerance && !world.HasQuit) Step();
    }
}
