namespace Mosswick.Engine;

/// <summary>
/// A Kaiser-windowed sinc, tabled for evenly spaced positions between two samples. Faster playback takes a wider kernel,
/// whose lower cutoff removes what would fold back into the audible range.
/// </summary>
internal sealed class SincKernel
{
    public const int Phases = 64;

    private const int NarrowestTaps = 24;
    private const double KaiserBeta = 7.5;

    /// <summary>How far a kernel may be outrun: what then folds back lands around 20 kHz and above.</summary>
    private const double Tolerance = 1.1;

    private static readonly SincKernel[] Kernels = [new(NarrowestTaps), new(32), new(40), new(48), new(64), new(96), new(192)];

    private SincKernel(int taps)
    {
        Taps = taps;
        Weights = [.. Enumerable.Range(0, Phases + 1).SelectMany(phase => Row(taps, (double)phase / Phases))];
    }

    /// <summary>A multiple of every vector width in use.</summary>
    public int Taps { get; }

    /// <summary>A row of <see cref="Taps"/> weights for each phase, and one more for the next whole sample.</summary>
    public float[] Weights { get; }

    /// <summary>Builds the tables now, so that the audio thread never has to.</summary>
    public static void Prepare() => GC.KeepAlive(Kernels);

    /// <summary>The kernel for reading this many samples per output frame.</summary>
    public static SincKernel For(double step)
    {
        foreach (var kernel in Kernels)
        {
            if (step * NarrowestTaps <= kernel.Taps * Tolerance) return kernel;
        }
        return Kernels[^1];
    }

    private static IEnumerable<float> Row(int taps, double fraction)
    {
        var weights = new double[taps];
        for (var tap = 0; tap < taps; tap++)
        {
            var distance = (tap - (taps / 2 - 1) - fraction) / (taps / 2);
            var angle = Math.PI * distance * NarrowestTaps / 2;
            weights[tap] = (angle == 0 ? 1 : Math.Sin(angle) / angle) * Bessel(KaiserBeta * Math.Sqrt(1 - distance * distance));
        }
        var sum = weights.Sum();
        return weights.Select(weight => (float)(weight / sum));
    }

    /// <summary>The modified Bessel function of order zero.</summary>
    private static double Bessel(double x)
    {
        double sum = 1, term = 1;
        for (var k = 1; term > 1e-9; k++)
        {
            term *= x * x / (4 * k * k);
            sum += term;
        }
        return sum;
    }
}
