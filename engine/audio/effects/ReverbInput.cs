using System.Runtime.CompilerServices;

namespace Mosswick.Engine;

/// <summary>Readies one side for the reverb: takes the rumble out, waits for the first wall, and smears the attacks.</summary>
internal sealed class ReverbInput(int preDelay, float stretch)
{
    private const float RumbleCutoff = 90;
    private const float Diffusion = 0.65f;

    private static readonly int[] AllPassFrames = [149, 233, 379, 557];

    private readonly DelayLine wait = new(preDelay);
    private readonly (DelayLine Line, int Delay)[] allPasses =
        [.. AllPassFrames.Select(frames => (int)(frames * stretch)).Select(delay => (new DelayLine(delay), delay))];
    private OnePole rumble = new(RumbleCutoff);

    public float[] Block { get; } = new float[Mixer.BlockFrames];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Take(ReadOnlySpan<float> samples)
    {
        for (var i = 0; i < Block.Length; i++)
        {
            Block[i] = wait.Read(preDelay);
            wait.Write(samples[i] - rumble.Next(samples[i]));
        }
        foreach (var (line, delay) in allPasses)
        {
            for (var i = 0; i < Block.Length; i++)
            {
                var delayed = line.Read(delay);
                var fed = Block[i] + delayed * Diffusion;
                line.Write(fed);
                Block[i] = delayed - fed * Diffusion;
            }
        }
    }

    public void Clear()
    {
        wait.Clear();
        rumble.Reset();
        foreach (var (line, _) in allPasses) line.Clear();
    }
}
