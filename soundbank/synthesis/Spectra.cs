namespace Mosswick.Soundbank;

/// <summary>The curves that instruments' spectra are put together from.</summary>
public static class Spectra
{
    public static Spectrum Saw { get; } = (h, _) => 1.0 / h;

    public static Spectrum Triangle { get; } = (h, _) => Math.Sin(h * Math.PI / 2) / (h * h);

    /// <summary>A pulse wave; also a string plucked at this fraction of its length.</summary>
    public static Spectrum Pulse(double width) => (h, _) => Math.Abs(Math.Sin(h * Math.PI * width)) / h;

    /// <summary>The first harmonics by their levels, and no others.</summary>
    public static Spectrum Of(params double[] levels) => (h, _) => h <= levels.Length ? levels[h - 1] : 0;

    /// <summary>A source heard through a body: fixed resonances, over a floor that passes everywhere.</summary>
    public static Spectrum Through(this Spectrum source, double floor, params (double Hz, double Q, double Level)[] resonances) =>
        (h, hz) =>
        {
            double body = floor;
            foreach (var resonance in resonances) body += resonance.Level * Peak(hz, resonance.Hz, resonance.Q);
            return source(h, hz) * body;
        };

    /// <summary>A low-pass filter that opens between two frequencies, falling 6 dB an octave for each order.</summary>
    public static Filter Opening(double darkHz, double brightHz, int order = 2) =>
        (_, hz, brightness) => LowPass(hz / Between(darkHz, brightHz, brightness), order);

    /// <summary>A low-pass filter that follows the note, opening between two harmonics.</summary>
    public static Filter Tracking(double dark, double bright, int order = 2) =>
        (h, _, brightness) => LowPass(h / Between(dark, bright, brightness), order);

    /// <summary>A synthesiser's four-pole filter, with a peak at its cutoff.</summary>
    public static Filter Resonant(double darkHz, double brightHz, double peak) => (_, hz, brightness) =>
    {
        double cutoff = Between(darkHz, brightHz, brightness);
        return LowPass(hz / cutoff, 4) * (1 + peak * Peak(hz, cutoff, 2.5));
    };

    /// <summary>A resonance: 1 at its centre, narrower with a greater <paramref name="q"/>.</summary>
    public static double Peak(double hz, double centre, double q)
    {
        double distance = q * (hz / centre - centre / hz);
        return 1 / (1 + distance * distance);
    }

    /// <param name="ratio">The frequency over the cutoff.</param>
    public static double LowPass(double ratio, int order)
    {
        double power = 1;
        for (int i = 0; i < order; i++) power *= ratio * ratio;
        return 1 / Math.Sqrt(1 + power);
    }

    public static double HighPass(double ratio, int order) => LowPass(1 / ratio, order);

    /// <summary>Part of the way between two frequencies, as the ear measures it.</summary>
    public static double Between(double low, double high, double part) => low * Math.Pow(high / low, part);
}
