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

    private readonly float[] fed = new float[Mixer.BlockFrames];
    private readonly float[] delayed = new float[Mixer.BlockFrames];

    public float[] Block { get; } = new float[Mixer.BlockFrames];

    /// <remarks>
    /// A delay can be shorter than a block, so each line is read and written a delay's length at a time: every sample that
    /// such a run reads was written before it.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Take(ReadOnlySpan<float> samples)
    {
        for (var i = 0; i < fed.Length; i++) fed[i] = samples[i] - rumble.Next(samples[i]);
        for (var at = 0; at < Block.Length; at += preDelay)
        {
            var run = Math.Min(preDelay, Block.Length - at);
            wait.CopyFrom(preDelay, Block.AsSpan(at, run));
            wait.Write(fed.AsSpan(at, run));
        }

        foreach (var (line, delay) in allPasses)
        {
            for (var at = 0; at < Block.Length; at += delay)
            {
                var run = Math.Min(delay, Block.Length - at);
                line.CopyFrom(delay, delayed.AsSpan(0, run));
                for (var i = 0; i < run; i++)
                {
                    fed[i] = Block[at + i] + delayed[i] * Diffusion;
                    Block[at + i] = delayed[i] - fed[i] * Diffusion;
                }
                line.Write(fed.AsSpan(0, run));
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
