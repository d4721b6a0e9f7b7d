using System.Runtime.CompilerServices;

namespace Mosswick.Soundbank;

/// <summary>Turns a spectrum into the wave that has it.</summary>
internal static class Fourier
{
    /// <summary>One period of the sum of the given partials, at unit RMS. The length must be a power of two.</summary>
    /// <returns>The samples, with the first repeated at the end so that interpolation need not wrap.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Synthesize(ReadOnlySpan<Vector2> partials, int length)
    {
        var pool = System.Buffers.ArrayPool<Vector2>.Shared;
        var rented = pool.Rent(length);
        var bins = rented.AsSpan(0, length);
        bins.Clear();

        float power = float.Epsilon;
        for (int k = 1, reversed = 0; k < partials.Length; k++)
        {
            int bit = length >> 1;
            for (; (reversed & bit) != 0; bit >>= 1) reversed ^= bit;
            reversed |= bit;
            bins[reversed] = partials[k];
            power += partials[k].LengthSquared() / 2;
        }

        for (int half = 1; half < length; half *= 2) Combine(bins, half);

        var samples = new float[length + 1];
        float scale = 1 / MathF.Sqrt(power);
        for (int i = 0; i < length; i++) samples[i] = bins[i].Y * scale;
        samples[length] = samples[0];
        pool.Return(rented);
        return samples;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Combine(Span<Vector2> bins, int half)
    {
        var turn = Complex.FromPolarCoordinates(1, Math.PI / half);
        var twiddle = Complex.One;
        for (int k = 0; k < half; k++, twiddle *= turn)
        {
            float cos = (float)twiddle.Real, sin = (float)twiddle.Imaginary;
            for (int i = k; i < bins.Length; i += 2 * half)
            {
                Vector2 even = bins[i], odd = bins[i + half];
                odd = new Vector2(odd.X * cos - odd.Y * sin, odd.X * sin + odd.Y * cos);
                bins[i] = even + odd;
                bins[i + half] = even - odd;
            }
        }
    }
}
