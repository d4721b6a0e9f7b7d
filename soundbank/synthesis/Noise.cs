using System.Runtime.CompilerServices;
using static Mosswick.Soundbank.Spectra;

namespace Mosswick.Soundbank;

/// <summary>
/// A loop of coloured noise. It sounds as described when its oscillator runs at <see cref="NaturalHz"/>; any other frequency
/// shifts the whole colour, so that one band of noise serves as rumble, breath and hiss.
/// </summary>
public sealed class Noise(Func<double, double> colour, int length = 1 << 14) : Timbre
{
    public const double NaturalHz = 1000;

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
    internal override float[][] TablesFor(double hz) => tables ??= [Build()];

    private static double Ringing(double hz) => Dice.Fraction(1, (int)hz) < 0.025 ? 4 : 0.25;

    private float[] Build()
    {
        var partials = new Vector2[length / 2];
        for (int k = 1; k < partials.Length; k++)
            partials[k] = Partial(colour((double)k * SoundClip.SampleRate / length), Dice.Fraction(2, k));
        return Fourier.Synthesize(partials, length);
    }
}
