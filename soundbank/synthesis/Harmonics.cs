using System.Runtime.CompilerServices;

namespace Mosswick.Soundbank;

/// <summary>The level of one harmonic (1 is the fundamental), which lies at <paramref name="hz"/>.</summary>
public delegate double Spectrum(int harmonic, double hz);

/// <summary>How much of a harmonic passes at a brightness between 0 and 1.</summary>
public delegate double Filter(int harmonic, double hz, double brightness);

/// <summary>
/// A pitched wave. Every few semitones have tables of their own, so it stays band-limited and its resonances stay where they
/// are. The filter is baked into a ladder of tables: sweeping it is a crossfade, which needs no state.
/// </summary>
/// <param name="diffuse">Scatters the harmonics' phases, as a room does. Without it the wave keeps its buzzing edge.</param>
public sealed class Harmonics(Spectrum spectrum, Filter? filter = null, bool diffuse = true) : Timbre
{
    private const double LowestHz = 16, HighestHarmonicHz = 16_000;
    private const int ZonesPerOctave = 4, Zones = 10 * ZonesPerOctave, BrightnessSteps = 7;
    private const int ShortestTable = 256, LongestTable = 2048, SamplesPerHarmonic = 8, MostHarmonics = 400;

    private readonly float[][]?[] zones = new float[Zones][][];

    public static Harmonics Sine { get; } = new(Spectra.Of(1), diffuse: false);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal override float[][] TablesFor(double hz)
    {
        int zone = Math.Clamp((int)(Math.Log2(hz / LowestHz) * ZonesPerOctave), 0, Zones - 1);

        // Two threads may both build a zone; they build the same.
        return zones[zone] ??= Build(LowestHz * Math.Pow(2, (zone + 0.5) / ZonesPerOctave));
    }

    private float[][] Build(double hz)
    {
        int count = Math.Clamp((int)(HighestHarmonicHz / hz), 1, MostHarmonics);
        while (count > 1 && spectrum(count, count * hz) == 0) count--;
        int length =
            (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(count * SamplesPerHarmonic, ShortestTable, LongestTable));

        var open = new Vector2[count + 1];
        for (int h = 1; h <= count; h++) open[h] = Partial(spectrum(h, h * hz), diffuse && h > 1 ? Dice.Fraction(0, h) : 0);
        if (filter is null) return [Fourier.Synthesize(open, length)];

        var tables = new float[BrightnessSteps][];
        var filtered = new Vector2[count + 1];
        for (int step = 0; step < BrightnessSteps; step++)
        {
            for (int h = 1; h <= count; h++) filtered[h] = open[h] * (float)filter(h, h * hz, step / (BrightnessSteps - 1.0));
            tables[step] = Fourier.Synthesize(filtered, length);
        }
        return tables;
    }
}
