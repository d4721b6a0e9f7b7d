using System.Runtime.CompilerServices;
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

    /// <summary>Adds to each frame of a block that has just been written what was written so many frames before it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddEarlier(Span<float> block, int delay, float gain)
    {
        var from = next - block.Length - delay;
        for (var i = 0; i < block.Length; i++) block[i] += samples[(from + i) & (samples.Length - 1)] * gain;
    }

    public void Write(float sample)
    {
        samples[next] = Denormals.Flush(sample);
        next = (next + 1) & (samples.Length - 1);
    }

    /// <summary>Writes a block, no longer than the line, as one sample after another would.</summary>
    public void Write(ReadOnlySpan<float> block)
    {
        var untilEnd = Math.Min(block.Length, samples.Length - next);
        Flushed(block[..untilEnd], samples.AsSpan(next));
        Flushed(block[untilEnd..], samples);
        next = (next + block.Length) & (samples.Length - 1);
    }

    public void Clear() => Array.Clear(samples);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Flushed(ReadOnlySpan<float> from, Span<float> to)
    {
        var i = 0;
        for (; i + Vector128<float>.Count <= from.Length; i += Vector128<float>.Count)
            Denormals.Flush(Vector128.Create(from[i..])).CopyTo(to[i..]);
        for (; i < from.Length; i++) to[i] = Denormals.Flush(from[i]);
    }
}
