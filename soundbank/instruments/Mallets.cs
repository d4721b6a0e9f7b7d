using static Mosswick.Soundbank.Oscillator;

namespace Mosswick.Soundbank;

/// <summary>Bars, bells and kettles: a few modes each, the higher ones dying sooner.</summary>
public static class Mallets
{
    public static readonly Instrument Marimba = new(-23,
        Mode(1, 1, 1.2), Mode(4, 0.35, 0.3), Mode(9.9, 0.1, 0.09), Burst(Noise.Wide, 900, 0.2, 0.025))
    {
        Damping = 0.6, Pan = 0.25,
    };

    public static readonly Instrument Xylophone = new(-20.5,
        Mode(1, 1, 0.8), Mode(3, 0.5, 0.3), Mode(6.2, 0.2, 0.12), Burst(Noise.Wide, 2500, 0.35, 0.025))
    {
        Octave = 1, Damping = 0.5, Pan = -0.25,
    };

    public static readonly Instrument Vibraphone = new(-24.5,
        Mode(1, 1, 3.5) with { Flutter = new(0.3, 4.5) }, Mode(4, 0.25, 1), Mode(10, 0.05, 0.25))
    { Damping = 0.3, Pan = -0.2 };

    public static readonly Instrument Kalimba = new(-20.5,
        Mode(1, 1, 1.6), Mode(2, 0.08, 0.6), Mode(5.9, 0.22, 0.14), Burst(Noise.Wide, 600, 0.2, 0.03))
    {
        Octave = 1, Damping = 0.4,
    };

    public static readonly Instrument Celesta = new(-23,
        Mode(1, 1, 2.6), Mode(2, 0.16, 1.2), Mode(4, 0.14, 0.5), Mode(6.27, 0.05, 0.15))
    { Octave = 1, Damping = 0.3, Pan = 0.3 };

    public static readonly Instrument Glockenspiel = new(-27,
        Mode(1, 1, 2.4), Mode(2.76, 0.35, 0.8), Mode(5.4, 0.18, 0.3), Mode(8.93, 0.08, 0.12))
    { Octave = 2, Pan = -0.3 };

    public static readonly Instrument MusicBox = new(-25,
        Mode(1, 1, 2), Mode(2, 0.1, 1), Mode(6.27, 0.25, 0.35), Burst(Noise.Wide, 4000, 0.12, 0.015))
    { Octave = 2, Pan = 0.15 };

    public static readonly Instrument TubularBell = new(-27.5,
        Beating(1, 0.55, 5), Beating(2, 1, 4), Mode(3, 0.6, 2.8), Mode(4.16, 0.45, 1.8), Mode(5.43, 0.28, 1.1),
        Mode(6.79, 0.15, 0.6), Mode(0.61, 0.1, 1.5))
    { Pan = 0.2 };

    /// <summary>With the hum and the minor third of a cast bell.</summary>
    public static readonly Instrument ChurchBell = new(-29,
        Beating(0.5, 0.6, 7), Beating(1, 0.8, 5), Mode(1.19, 0.6, 4), Mode(1.5, 0.2, 2.5), Beating(2, 1, 3), Mode(3, 0.45, 1.6),
        Mode(4.1, 0.3, 0.9), Mode(5.4, 0.15, 0.5), Burst(Noise.Wide, 2500, 0.4, 0.04));

    public static readonly Instrument Timpani = new(-23,
        Mode(1, 1, 2.2) with { Glide = new(0.5f, 0.05f) }, Mode(1.5, 0.55, 1.6), Mode(1.98, 0.35, 1.2), Mode(2.44, 0.18, 0.7),
        Mode(0.62, 0.6, 0.3), Burst(Noise.Wide, 300, 0.6, 0.2, attack: 0.002))
    { Octave = -1, Pan = -0.15 };

    /// <summary>A mode that swells and fades, as it does in a bell that is not quite round.</summary>
    private static Oscillator Beating(double ratio, double level, double decay) =>
        Mode(ratio, level, decay) with { Flutter = new(0.35, 1.3 * ratio) };
}
