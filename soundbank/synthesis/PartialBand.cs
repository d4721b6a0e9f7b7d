using System.Runtime.CompilerServices;

namespace Mosswick.Soundbank;

/// <summary>
/// The harmonics of a spectrum from <paramref name="first"/> to <paramref name="last"/>, at the share of the level that
/// they have in the whole wave: the bands of one spectrum add up to it, so that each band can die at a rate of its own.
/// </summary>
/// <remarks>Its phases are those of a diffuse <see cref="Harmonics"/> of the same spectrum.</remarks>
public sealed class PartialBand(Spectrum spectrum, int first, int last, Filter? filter = null) : Timbre
{
    private const double LowestHz = 16, HighestHarmonicHz = 16_000;
    private const int ZonesPerOctave = 4, Zones = 10 * ZonesPerOctave, BrightnessSteps = 7;
    private const int ShortestTable = 256, LongestTable = 2048, SamplesPerHarmonic = 8, MostHarmonics = 400;

    private readonly float[][]?[] zones = new float[Zones][][];

    public int First => first;

    public int Last => last;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal override float[][] TablesFor(double hz)
    {
        int zone = Math.Clamp((int)(Math.Log2(hz / LowestHz) * ZonesPerOctave), 0, Zones - 1);

        // Two threads may both build a zone; they build the same.
        return zones[zone] ??= Build(LowestHz * Math.Pow(2, (zone + 0.5) / ZonesPerOctave));
    }

    private float[][] Build(double hz)
    {
        int count = Math.Clamp((int)(HighestHarmonicHz / hz), 1, MostHarmonics), top = Math.Min(last, count);
        int length = (int)BitOperations.RoundUpToPowerOf2(
            (uint)Math.Clamp(Math.Max(top, 1) * SamplesPerHarmonic, ShortestTable, LongestTable));

        var open = new double[count + 1];
        for (int h = 1; h <= count; h++) open[h] = spectrum(h, h * hz);

        var tables = new float[filter is null ? 1 : BrightnessSteps][];
        var partials = new Vector2[Math.Max(top, first) + 1];
        for (int step = 0; step < tables.Length; step++)
        {
            double brightness = step / (BrightnessSteps - 1.0), whole = 0, here = 0;
            for (int h = 1; h <= count; h++)
            {
                double level = open[h] * (filter?.Invoke(h, h * hz, brightness) ?? 1);
                whole += level * level;
                if (h < first || h > top) continue;

                here += level * level;
                partials[h] = Partial(level, h > 1 ? Dice.Fraction(0, h) : 0);
            }

            tables[step] = here > 0 ? Fourier.Synthesize(partials, length) : new float[length + 1];
            float share = (float)Math.Sqrt(here / Math.Max(whole, double.Epsilon));
            for (int i = 0; i < tables[step].Length; i++) tables[step][i] *= share;
        }
        return tables;
    }
}
