using System.Runtime.CompilerServices;
using static Mosswick.Soundbank.Spectra;

namespace Mosswick.Soundbank;

/// <summary>
/// A loop of coloured noise. It sounds as described when its oscillator runs at <see cref="NaturalHz"/>; any other frequency
/// shifts the whole colour, so that one band of noise serves as rumble, breath and hiss.
/// </summary>
/// <param name="filter">
/// Bakes a ladder of tables that the oscillator's brightness moves along, as it does a pitched wave's; without it the colour
/// is fixed.
/// </param>
public sealed class Noise(Func<double, double> colour, int length = 1 << 14, Filter? filter = null) : Timbre
{
    public const double NaturalHz = 1000;

    private const int BrightnessSteps = 7;

    private float[][]? tables;

    /// <summary>About two octaves round the oscillator's frequency.</summary>
    public static Noise Wide { get; } = new(hz => Peak(hz, NaturalHz, 0.8) * LowPass(hz / 3000, 3), 1 << 15);

    /// <summary>A third of an octave round the oscillator's frequency: nearly a pitch.</summary>
    public static Noise Narrow { get; } = new(hz => Peak(hz, NaturalHz, 5), 1 << 15);

    /// <summary>Snare wires and shakers: everything above 2 kHz.</summary>
    public static Noise Hiss { get; } = new(hz => HighPass(hz / 2200, 2) * LowPass(hz / 7500, 2));

    /// <summary>A cymbal: a wash with hundreds of ringing modes standing out of it.</summary>
    public static Noise Metal { get; } = new(hz => Ringing(hz) * HighPass(hz / 4000, 2) * LowPass(hz / 10_000, 3));

    /// <summary>Hi-hats and jingles: the very top of a cymbal.</summary>
    public static Noise Sizzle { get; } = new(hz => Ringing(hz) * HighPass(hz / 6000, 3) * LowPass(hz / 12_000, 3));

    internal override double PassesPerCycle => SoundClip.SampleRate / NaturalHz / length;

    internal override bool StartsAnywhere => true;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal override float[][] TablesFor(double hz) => tables ??= Build();

    /// <summary>
    /// The same noise under a filter that strength opens: a stick's or a beater's contact is shorter the harder it lands, so
    /// its noise reaches higher.
    /// </summary>
    public Noise Under(Filter opening) => new(colour, length, opening);

    private static double Ringing(double hz) => Dice.Fraction(1, (int)hz) < 0.025 ? 4 : 0.25;

    private float[][] Build()
    {
        var partials = new Vector2[length / 2];
        for (int k = 1; k < partials.Length; k++)
            partials[k] = Partial(colour(HzOf(k)), Dice.Fraction(2, k));
        if (filter is null) return [Fourier.Synthesize(partials, length)];

        // Every rung has the same phases, so that a crossfade between two of them is the filter between them.
        var tables = new float[BrightnessSteps][];
        var filtered = new Vector2[partials.Length];
        for (int step = 0; step < BrightnessSteps; step++)
        {
            for (int k = 1; k < partials.Length; k++)
                filtered[k] = partials[k] * (float)filter(k, HzOf(k), step / (BrightnessSteps - 1.0));
            tables[step] = Fourier.Synthesize(filtered, length);
        }
        return tables;
    }

    private double HzOf(int k) => (double)k * SoundClip.SampleRate / length;
}
