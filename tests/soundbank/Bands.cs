namespace Mosswick.Tests;

/// <summary>Where a sound's energy lies, for tests that listen by frequency.</summary>
internal static class Bands
{
    /// <summary>The power between two frequencies, through a Hann window over the whole sound.</summary>
    public static double Power(this float[] sound, double fromHz, double toHz)
    {
        var (bins, hzPerBin) = Spectrum(sound);
        double energy = 0;
        for (int k = (int)Math.Ceiling(fromHz / hzPerBin); k < bins.Length / 2 && k * hzPerBin < toHz; k++)
            energy += bins[k].Magnitude * bins[k].Magnitude;
        return energy / sound.Length;
    }

    /// <summary>The centre of the power spectrum, in hertz, over what is heard: how bright a sound is.</summary>
    public static double Centroid(this float[] sound)
    {
        var (bins, hzPerBin) = Spectrum(sound);
        double weighted = 0, total = 0;
        for (int k = (int)Math.Ceiling(20 / hzPerBin); k < bins.Length / 2 && k * hzPerBin < 20_000; k++)
        {
            double power = bins[k].Magnitude * bins[k].Magnitude;
            weighted += power * k * hzPerBin;
            total += power;
        }
        return weighted / total;
    }

    private static (Complex[] Bins, double HzPerBin) Spectrum(float[] sound)
    {
        int length = (int)BitOperations.RoundUpToPowerOf2((uint)sound.Length);
        var bins = new Complex[length];
        for (int i = 0; i < sound.Length; i++) bins[i] = sound[i] * (1 - Math.Cos(Math.Tau * i / sound.Length));
        Transform(bins);
        return (bins, (double)SoundClip.SampleRate / length);
    }

    public static double Decibels(double power, double against) => 10 * Math.Log10(power / against);

    private static void Transform(Complex[] bins)
    {
        for (int i = 1, j = 0; i < bins.Length; i++)
        {
            int bit = bins.Length >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j |= bit;
            if (i < j) (bins[i], bins[j]) = (bins[j], bins[i]);
        }
        for (int half = 1; half < bins.Length; half *= 2)
        {
            var turn = Complex.FromPolarCoordinates(1, -Math.PI / half);
            for (int start = 0; start < bins.Length; start += 2 * half)
            {
                Complex twiddle = 1;
                for (int k = start; k < start + half; k++, twiddle *= turn)
                {
                    var odd = bins[k + half] * twiddle;
                    (bins[k], bins[k + half]) = (bins[k] + odd, bins[k] - odd);
                }
            }
        }
    }
}
