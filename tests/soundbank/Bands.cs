/*
 * Measures sounds by frequency with a Fourier transform written out here. Power and Centroid both
 * take their bins from Spectrum, which windows and pads the sound and has Transform work on it in
 * place. The window's loss is not made up for, but it cancels when two bands of one sound are
 * compared.
 */
namespace Mosswick.Tests;

/// <summary>Where a sound's energy lies, for tests that listen by frequency.</summary>
internal static class Bands
{
    /// <summary>The power between two frequencies, through a Hann window over the whole sound.</summary>
    public static double Power(this float[] sound, double fromHz, double toHz)
    {
        var bins = Spectrum(sound);
        int length = bins.Length;

        double hzPerBin = (double)SoundClip.SampleRate / length, energy = 0;
        // The lower edge is included and the upper one is not, so bands that touch share no bin.
        // The sum also stops below half the sample rate.
        for (int k = (int)Math.Ceiling(fromHz / hzPerBin); k < length / 2 && k * hzPerBin < toHz; k++)
            energy += bins[k].Magnitude * bins[k].Magnitude;
        return energy / sound.Length;
    }

    public static double Decibels(double power, double against) => 10 * Math.Log10(power / against);

    /// <summary>The frequency at the sound's centre of power from 20 Hz to 20 kHz, through a Hann window: its colour.</summary>
    public static double Centroid(this float[] sound)
    {
        var bins = Spectrum(sound);
        double hzPerBin = (double)SoundClip.SampleRate / bins.Length, power = 0, moment = 0;
        for (int k = (int)Math.Ceiling(20 / hzPerBin); k < bins.Length / 2 && k * hzPerBin < 20_000; k++)
        {
            double energy = bins[k].Magnitude * bins[k].Magnitude;
            (power, moment) = (power + energy, moment + energy * k * hzPerBin);
        }
        // Silence gives 0 / 0, which is NaN, and a comparison with it is false.
        return moment / power;
    }

    private static Complex[] Spectrum(float[] sound)
    {
        // Transform needs a power of two: 1500 samples get 2048 bins, the last 548 of them zero.
        int length = (int)BitOperations.RoundUpToPowerOf2((uint)sound.Length);
        var bins = new Complex[length];
        // The window spans the sound and not the padding. It runs from 0 up to 2, so its mean gain
        // is 1.
        for (int i = 0; i < sound.Length; i++) bins[i] = sound[i] * (1 - Math.Cos(Math.Tau * i / sound.Length));
        Transform(bins);
        return bins;
    }

    private static void Transform(Complex[] bins)
    {
        // Puts the bins in bit-reversed order, with j counting upwards from its top bit. Of 8
        // bins, 1 changes places with 4 and 3 with 6; i < j keeps a pair from being swapped back.
        for (int i = 1, j = 0; i < bins.Length; i++)
        {
            int bit = bins.Length >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j |= bit;
            if (i < j) (bins[i], bins[j]) = (bins[j], bins[i]);
        }
        // Joins transforms of length half into ones twice as long, until one covers all the bins.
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
