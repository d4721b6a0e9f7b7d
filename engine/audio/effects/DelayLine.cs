using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Mosswick.Engine;

internal sealed class DelayLine(int longestDelay)
{
    private readonly float[] samples = new float[BitOperations.RoundUpToPowerOf2((uint)longestDelay + 2)];
    private int next;

    /// <summary>What was written this many samples ago; 1 is the latest.</summary>
    public float Read(int delay) => samples[(next - delay) & (samples.Length - 1)];

    public float Read(float delay)
    {
        var whole = (int)delay;
        return float.Lerp(Read(whole), Read(whole + 1), delay - whole);
    }

    /// <summary>
    /// Reads a block, before it is written, at delays that glide along a ramp: frame i lies <c>delays.At(i) - i</c> samples
    /// back, as <see cref="Read(float)"/> would read it, four frames at a time.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void ReadGliding(Ramp delays, Span<float> block)
    {
        var (from, rise) = (Vector128.Create(delays.From), Vector128.Create(delays.To - delays.From));
        var (latest, mask) = (Vector128.Create(next), Vector128.Create(samples.Length - 1));
        var frames = Vector128.CreateSequence(0f, 1);
        var four = Vector128.Create(4f);
        foreach (ref var group in MemoryMarshal.Cast<float, Vector128<float>>(block))
        {
            var delay = from + rise * ((frames + Vector128<float>.One) * (1f / Mixer.BlockFrames)) - frames;
            var whole = Vector128.ConvertToInt32(delay);
            var (here, before) = (Gather((latest - whole) & mask), Gather((latest - (whole + Vector128<int>.One)) & mask));
            var fraction = delay - Vector128.ConvertToSingle(whole);

            // The rounding of float.Lerp, lane by lane.
            group = Vector128.MultiplyAddEstimate(here, Vector128<float>.One - fraction, before * fraction);
            frames += four;
        }
    }

    /// <summary>Adds to each frame of a block that has just been written what was written so many frames before it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddEarlier(Span<float> block, int delay, float gain)
    {
        var from = (next - block.Length - delay) & (samples.Length - 1);
        var untilEnd = Math.Min(block.Length, samples.Length - from);
        Runs.AddScaled(samples.AsSpan(from, untilEnd), block, gain);
        Runs.AddScaled(samples.AsSpan(0, block.Length - untilEnd), block[untilEnd..], gain);
    }

    /// <summary>
    /// Fills a run with what <see cref="Read(int)"/> would give before each of as many writes: what was written this many
    /// samples ago and after. A run no longer than the delay is all written already.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void CopyFrom(int delay, Span<float> run)
    {
        var from = (next - delay) & (samples.Length - 1);
        var untilEnd = Math.Min(run.Length, samples.Length - from);
        samples.AsSpan(from, untilEnd).CopyTo(run);
        samples.AsSpan(0, run.Length - untilEnd).CopyTo(run[untilEnd..]);
    }

    public void Write(float sample)
    {
        samples[next] = Denormals.Flush(sample);
        next = (next + 1) & (samples.Length - 1);
    }

    /// <summary>Writes a block, no longer than the line, as one sample after another would.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Write(ReadOnlySpan<float> block)
    {
        var untilEnd = Math.Min(block.Length, samples.Length - next);
        Runs.Flushed(block[..untilEnd], samples.AsSpan(next));
        Runs.Flushed(block[untilEnd..], samples);
        next = (next + block.Length) & (samples.Length - 1);
    }

    public void Clear() => Array.Clear(samples);

    private Vector128<float> Gather(Vector128<int> at) => Vector128.Create(
        samples[at.GetElement(0)], samples[at.GetElement(1)], samples[at.GetElement(2)], samples[at.GetElement(3)]);
}
