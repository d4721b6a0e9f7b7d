using static Mosswick.Soundbank.Envelope;
using static Mosswick.Soundbank.Oscillator;
using static Mosswick.Soundbank.Spectra;

namespace Mosswick.Soundbank;

/// <summary>Plucked and hammered strings: bright at the onset, then ever rounder as they ring.</summary>
public static class Plucked
{
    public static readonly Instrument Harp =
        Pluck(-22.5, Pulse(0.37).Through(0.7, (250, 1.5, 0.6)), Struck(3.2, 0.002), 0.2, 0.12) with { Pan = -0.3 };

    public static readonly Instrument Lute = Pluck(
        -22.5, Pulse(0.16).Through(0.5, (180, 3, 0.7), (520, 3, 0.8), (2200, 2, 0.6)), Damped(2.6, 0.7), 0.4, 0.11, strings: 2);

    public static readonly Instrument Guitar = Pluck(
        -22.5, Pulse(0.21).Through(0.5, (105, 4, 0.9), (215, 3, 1), (430, 3, 0.5)), Damped(3.2, 0.6), 0.36, 0.16)
            with
    { Pan = 0.25 };

    public static readonly Instrument SteelGuitar = Pluck(
        -24.5, Pulse(0.12).Through(0.5, (200, 3, 0.8), (3200, 1, 1)), Damped(3.6, 0.4), 0.55, 0.25, strings: 2)
            with
    { Pan = -0.25 };

    public static readonly Instrument Harpsichord =
        Pluck(-25, Pulse(0.09).Through(0.5, (2400, 0.7, 1.2)), Damped(3, 0.15), 0.8, 0.4, strings: 2);

    public static readonly Instrument Dulcimer =
        Pluck(-24, Pulse(0.11), Struck(2.6, 0.001), 0.5, 0.2, strings: 2) with { Octave = 1, Pan = 0.3 };

    public static readonly Instrument Piano = Pluck(
        -24, Pulse(0.125).Through(0.4, (280, 0.7, 1)), new Envelope(0.002, 6, 0, 0.4), 0.3, 0.45, strings: 2);

    public static readonly Instrument Pizzicato =
        Pluck(-21, Pulse(0.28).Through(0.5, (420, 2, 1)), Struck(0.8, 0.004), 0.15, 0.05, strings: 3);

    public static readonly Instrument UprightBass =
        Pluck(-21.5, Pulse(0.23).Through(0.6, (130, 2, 0.8)), Damped(1.3, 0.25), 0.3, 0.1) with { Octave = -2 };

    /// <param name="ring">The brightness that is left once the onset has faded, over <paramref name="fade"/> seconds.</param>
    /// <param name="strings">Strings to a note. Those beside the first are a little out of tune with it.</param>
    private static Instrument Pluck(double gain, Spectrum spectrum, Envelope envelope, double ring, double fade, int strings = 1)
    {
        var wave = new Harmonics(spectrum, Tracking(1.5, 36));
        var first = new Oscillator(wave, envelope) { Brightness = new(ring - 0.2, ring + 0.1, 0.45, fade) };
        var finger = Burst(Noise.Wide, 500 + 3000 * ring, 0.22, 0.035);
        var others = first with { Level = 0.45, Unison = new(2, 3 * (strings - 1), 0.7) };
        return new(gain, strings == 1 ? [first, finger] : [first, others, finger]) { Damping = 0.45 };
    }
}
