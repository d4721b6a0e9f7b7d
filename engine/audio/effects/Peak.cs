/*
 * Finds the largest magnitude in a block, a vector at a time, so that Limiter can set its gain and
 * Reverb can tell sound from silence.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mosswick.Engine;

internal static class Peak
{
    /// <summary>The largest magnitude on either side; NaN if any sample is.</summary>
    public static float Of(ReadOnlySpan<float> left, ReadOnlySpan<float> right) => Math.Max(Of(left), Of(right));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Of(ReadOnlySpan<float> samples)
    {
        var vectors = MemoryMarshal.Cast<float, Vector<float>>(samples);
        var peaks = Vector<float>.Zero;
        foreach (var vector in vectors) peaks = Vector.Max(peaks, Vector.Abs(vector));

        var peak = 0f;
        // Math.Max hands a NaN on, where a plain comparison could lose it; Limiter blanks a
        // stretch whose peak is not finite.
        for (var lane = 0; lane < Vector<float>.Count; lane++) peak = Math.Max(peak, peaks[lane]);
        // The cast leaves out an incomplete last vector: with 8 lanes, 20 samples leave 4 for this
        // loop.
        foreach (var sample in samples[(vectors.Length * Vector<float>.Count)..]) peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }
}
