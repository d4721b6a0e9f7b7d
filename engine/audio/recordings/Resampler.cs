/*
 * Turns a stretch of a waveform into a block of output at a chosen speed, and takes one of three
 * routes there. Unit speed from a whole position is a plain copy through Gather. Otherwise
 * Convolve weighs the samples with the kernel that the step selects, straight from the waveform's
 * arrays where the whole run lies inside them. Near an edge or a loop's seam, Gather first lays
 * the run out in scratch buffers.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mosswick.Engine;

/// <summary>Reads a waveform from any position at any speed. It keeps no state, so a voice can skip freely.</summary>
internal static class Resampler
{
    private const int FractionBits = 32;
    private const double One = 1L << FractionBits;

    /// <summary>Fills a block. The position and the step count the waveform's own samples.</summary>
    public static void Read(Waveform sound, double position, double step, bool loop, Span<float> left, Span<float> right)
    {
        var whole = (long)position;
        // At this speed the kernel's other weights fall on the sinc's zeros, so a copy gives the
        // same sound without the convolution.
        if (step == 1 && position == whole)
        {
            Gather(sound.Left, whole, loop, left);
            Gather(sound.Right, whole, loop, right);
            return;
        }

        var kernel = SincKernel.For(step);
        // 24 taps at position 100.25 cover samples 89 to 112, eleven before sample 100 and twelve
        // after it.
        var first = whole - (kernel.Taps / 2 - 1);
        var length = (int)(left.Length * step) + kernel.Taps + 2;
        // Later rounds wrap back into the array and can be read directly; a negative start stays,
        // as silence comes before the first round.
        if (loop && first > 0) first %= sound.Left.Length;

        if (first >= 0 && first + length <= sound.Left.Length)
        {
            var run = (int)first..((int)first + length);
            Convolve(sound.Left.AsSpan(run), sound.Right.AsSpan(run), kernel, position - whole, step, left, right);
            return;
        }

        Span<float> leftEdge = stackalloc float[length], rightEdge = stackalloc float[length];
        Gather(sound.Left, first, loop, leftEdge);
        Gather(sound.Right, first, loop, rightEdge);
        Convolve(leftEdge, rightEdge, kernel, position - whole, step, left, right);
    }

    /// <summary>Copies a run of samples. Before the start there is silence; after the end, silence or the next round.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Gather(float[] samples, long first, bool loop, Span<float> target)
    {
        target.Clear();
        // With first at -5, five zeros stay and the sixth place takes sample 0.
        for (var done = (int)Math.Max(-first, 0); done < target.Length;)
        {
            var at = loop ? (first + done) % samples.Length : first + done;
            if (at >= samples.Length) return;
            var count = (int)Math.Min(samples.Length - at, target.Length - done);
            samples.AsSpan((int)at, count).CopyTo(target[done..]);
            done += count;
        }
    }

    /// <summary>The mixer's hottest loop, so it reads unchecked: <see cref="Read"/> sizes the input for the last frame.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Convolve(
        ReadOnlySpan<float> leftIn, ReadOnlySpan<float> rightIn, SincKernel kernel, double fraction, double step,
        Span<float> left, Span<float> right)
    {
        ref var leftSamples = ref MemoryMarshal.GetReference(leftIn);
        ref var rightSamples = ref MemoryMarshal.GetReference(rightIn);
        ref var weights = ref MemoryMarshal.GetArrayDataReference(kernel.Weights);
        var taps = (nuint)kernel.Taps;
        // Fixed point, with whole samples above bit 32 and the fraction below: a step of 1.5 is
        // 0x1_8000_0000.
        var (cursor, stride) = ((long)(fraction * One), (long)(step * One));

        for (var i = 0; i < left.Length; i++, cursor += stride)
        {
            var at = (nuint)(cursor >> FractionBits);
            // A fraction of 0.3 gives 19.2 of 64 phases: row 19, blended 0.2 of the way to row 20.
            // Row 63 blends into the table's extra row.
            var phase = (long)(uint)cursor * SincKernel.Phases;
            var row = (nuint)(phase >> FractionBits) * taps;
            var between = new Vector<float>((uint)phase * (float)(1 / One));

            Vector<float> leftSum = default, rightSum = default;
            // Taps must be a multiple of the vector width, or the last load would run into the
            // next row's weights.
            for (nuint tap = 0; tap < taps; tap += (nuint)Vector<float>.Count)
            {
                var before = Vector.LoadUnsafe(ref weights, row + tap);
                var after = Vector.LoadUnsafe(ref weights, row + taps + tap);
                var weight = Vector.MultiplyAddEstimate(after - before, between, before);
                leftSum = Vector.MultiplyAddEstimate(Vector.LoadUnsafe(ref leftSamples, at + tap), weight, leftSum);
                rightSum = Vector.MultiplyAddEstimate(Vector.LoadUnsafe(ref rightSamples, at + tap), weight, rightSum);
            }
            left[i] = Vector.Sum(leftSum);
            right[i] = Vector.Sum(rightSum);
        }
    }
}
