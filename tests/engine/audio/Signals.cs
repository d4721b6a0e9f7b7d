/*
 * Makes clips and sample arrays for the audio tests and measures what the rig plays back. Signals
 * are mono arrays at the rig's rate unless told otherwise; the measures are extension methods on
 * such arrays, and those for peak, level and step need samples to work on.
 */
namespace Mosswick.Tests;

/// <summary>Test signals, and measures of what became of them.</summary>
internal static class Signals
{
    public static Recording Clip(float[] samples, int rate = AudioRig.Rate)
    {
        var clip = new Recording("test", 0, 0);
        // One array serves both ears, which puts the sound in the middle.
        clip.Fill(new Waveform(samples, samples, rate));
        return clip;
    }

    public static float[] Sine(double hertz, double level = 0.25, double seconds = 1, int rate = AudioRig.Rate) =>
        [.. Enumerable.Range(0, (int)(seconds * rate)).Select(i => (float)(level * Math.Sin(Math.Tau * hertz * i / rate)))];

    public static float[] Steady(float level, double seconds = 1) =>
        [.. Enumerable.Repeat(level, (int)(seconds * AudioRig.Rate))];

    public static float[] Noise(float level = 0.25f, double seconds = 1)
    {
        // The fixed seed gives the same noise on each call, so results can be repeated.
        var random = new Random(1);
        return [.. Steady(level, seconds).Select(peak => peak * (2 * random.NextSingle() - 1))];
    }

    public static float Peak(this float[] samples) => samples.Max(Math.Abs);

    public static double Rms(this float[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    public static float LargestStep(this float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    public static double Decibels(double ratio) => 20 * Math.Log10(ratio);

    /// <summary>The amplitude of one frequency, which must fit the samples a whole number of times.</summary>
    public static double LevelAt(this float[] samples, double hertz)
    {
        // Turns each sample by the frequency's phase and adds them up. A sine of 0.25 over whole
        // cycles sums to 0.125 per sample, which the factor 2 restores.
        var sum = Complex.Zero;
        foreach (var (i, sample) in samples.Index())
            sum += Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / AudioRig.Rate);
        return 2 * sum.Magnitude / samples.Length;
    }

    /// <summary>Everything but one frequency, in dB below the whole.</summary>
    public static double ImpurityAround(this float[] samples, double hertz) =>
        10 * Math.Log10(Math.Max(1 - Math.Pow(samples.LevelAt(hertz) / samples.Rms(), 2) / 2, 1e-15));
}
