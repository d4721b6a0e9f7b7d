using static Mosswick.Soundbank.Envelope;
using static Mosswick.Soundbank.Oscillator;
using static Mosswick.Soundbank.Spectra;

namespace Mosswick.Soundbank;

/// <summary>A pipe organ's registrations, from softest to fullest, and an electric organ.</summary>
public static class Organs
{
    private const double FluteRolloff = 3.2, PrincipalRolloff = 1.8, ReedRolloff = 0.85;

    public static readonly Instrument Flutes = Stops(-26.5, FluteRolloff, (1, 1), (2, 0.4));
    public static readonly Instrument Principal = Stops(-27, PrincipalRolloff, (1, 1), (2, 0.6), (4, 0.22));
    public static readonly Instrument Reeds = Stops(-28, ReedRolloff, (1, 1), (2, 0.4));

    public static readonly Instrument Plenum =
        Stops(-28, PrincipalRolloff, (1, 1), (2, 0.8), (3, 0.35), (4, 0.55), (6, 0.3), (8, 0.3), (12, 0.15));

    /// <summary>Everything drawn, with a rank an octave below the note.</summary>
    public static readonly Instrument Full =
        Stops(-28.5, 1.3, (1, 0.5), (2, 1), (4, 0.8), (6, 0.4), (8, 0.6), (12, 0.4), (16, 0.35), (24, 0.2)) with { Octave = -1 };

    public static readonly Instrument Pedal = Stops(-27, PrincipalRolloff, (1, 1), (2, 0.7), (4, 0.3)) with { Octave = -2 };

    public static readonly Instrument Drawbar = new(-26.5,
        new(new Harmonics(Of(0.7, 1, 0.7, 0.6, 0, 0.3, 0, 0.25)), Held(0.004, 0.06))
        {
            Ratio = 0.5, Unison = new(2, 2, 0.7), Vibrato = new(9, 6.5, 0.01), Flutter = new(0.15, 6.5),
        },
        Mode(3, 0.5, 0.4));

    /// <summary>Ranks of pipes, each at a harmonic of the note. Pipes take no notice of how hard the key is struck.</summary>
    private static Instrument Stops(double gain, double rolloff, params (int Harmonic, double Level)[] ranks)
    {
        var pipes = new Harmonics((h, hz) =>
        {
            double level = 0;
            foreach (var rank in ranks)
                if (h % rank.Harmonic == 0) level += rank.Level * Math.Pow(h / rank.Harmonic, -rolloff);
            return level * LowPass(hz / 5000, 2);
        });

        // The quieter pair stands for the other side of the case and the nave: slightly out of tune, and slow to die.
        return new(gain,
            new(pipes, Held(0.03, 0.25)),
            new(pipes, Held(0.09, 1.1), 0.5) { Unison = new(2, 3.5, 0.9) },
            Chiff(0.4));
    }

    /// <summary>The wind rushing at the pipe's mouth before the pipe takes hold of its note.</summary>
    private static Oscillator Chiff(double level) => new(Noise.Wide, Struck(0.14, 0.005), level) { Ratio = 4 };
}
