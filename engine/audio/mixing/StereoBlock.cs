/*
 * Holds a block's two channels back to back in one array and adds, scales and interleaves them in
 * place; gains arrive as copied ramps, so whoever keeps a ramp must settle it after the block.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mosswick.Engine;

/// <summary>One block of stereo sound.</summary>
internal sealed class StereoBlock
{
    private readonly float[] samples = new float[2 * Mixer.BlockFrames];

    public Span<float> Left => samples.AsSpan(0, Mixer.BlockFrames);
    public Span<float> Right => samples.AsSpan(Mixer.BlockFrames);

    public void Clear() => Array.Clear(samples);

    public void Add(StereoBlock source, Ramp gain)
    {
        Add(source.Left, Left, gain);
        Add(source.Right, Right, gain);
    }

    /// <summary>Turns the whole block up or down, gliding across it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Scale(Ramp gain)
    {
        // Unity at both ends would multiply each sample by 1, so the loop is skipped.
        if (gain is { From: 1, To: 1 }) return;

        for (var i = 0; i < Mixer.BlockFrames; i++)
        {
            var now = gain.At(i);
            samples[i] *= now;
            samples[Mixer.BlockFrames + i] *= now;
        }
    }

    /// <summary>
    /// Fills output.Length / 2 frames from firstFrame on; the two together must not exceed the
    /// block, or indexing throws.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Interleave(int firstFrame, Span<float> output)
    {
        Span<float> left = Left[firstFrame..], right = Right[firstFrame..];
        for (var i = 0; i < output.Length / 2; i++) (output[2 * i], output[2 * i + 1]) = (left[i], right[i]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Add(Span<float> source, Span<float> target, Ramp gain)
    {
        var from = MemoryMarshal.Cast<float, Vector<float>>(source);
        var to = MemoryMarshal.Cast<float, Vector<float>>(target);
        var step = (gain.To - gain.From) / Mixer.BlockFrames;
        // Lanes start one step in, as Ramp.At does: from 0 to 1 over 200 frames they begin 0.005,
        // 0.010, and the last frame reaches 1.
        var gains = Vector.CreateSequence(gain.From + step, step);
        var stride = new Vector<float>(step * Vector<float>.Count);
        for (var i = 0; i < to.Length; i++, gains += stride) to[i] += from[i] * gains;
        // The cast drops a partial vector: 16 lanes cover 192 of 200 frames, leaving 8 for this
        // loop.
        for (var i = to.Length * Vector<float>.Count; i < target.Length; i++) target[i] += source[i] * gain.At(i);
    }
}
