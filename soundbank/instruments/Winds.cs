using static Mosswick.Soundbank.Envelope;
using static Mosswick.Soundbank.Oscillator;
using static Mosswick.Soundbank.Spectra;

namespace Mosswick.Soundbank;

/// <summary>Flutes, reeds and the didgeridoo.</summary>
public static class Winds
{
    // A flute's upper partials thin out as it climbs: high notes are nearly pure.
    private static readonly double[] FirstPartials = [1, 0.5, 0.28, 0.11, 0.07, 0.03, 0.015, 0.008];
    private static readonly Spectrum Flue = (h, _) => h <= 8 ? FirstPartials[h - 1] : 0.008 * 64 / (h * h);
    private static readonly Harmonics Open = new((h, hz) => Flue(h, hz) * LowPass(hz / 2400, 1), Tracking(1.2, 6));
    private static readonly Harmonics Stopped = new(Of(1, 0.07, 0.3, 0.04, 0.09, 0.015, 0.025), Tracking(1.5, 6));
    private static readonly Spectrum Reed = (h, _) => Math.Pow(h, -0.7);
    /// <summary>
    /// A cylinder closed by a reed. Below the cutoff of its tone holes only the odd partials speak, and they stay strong far
    /// up; above it every partial does, falling away.
    /// </summary>
    private static readonly Spectrum Cylinder = (h, hz) =>
    {
        double even = 0.02 + 0.3 * HighPass(hz / 2000, 4);
        return (h % 2 == 1 ? 1 : even) * Math.Pow(h, -0.2) * (1 + 1.2 * Peak(hz, 1600, 1.2)) * LowPass(hz / 3600, 8);
    };

    /// <summary>
    /// A flute's breath across the embouchure: a hiss about the edge, and low under the note the rumble of a jet that
    /// breaks up as it leaves the lips. At the hiss's usual 2600 Hz the rumble lies about 300 Hz.
    /// </summary>
    private static readonly Noise Jet =
        new(hz => Peak(hz, Noise.NaturalHz, 0.8) * LowPass(hz / 3000, 3) + 0.24 * Peak(hz, 115, 0.8), 1 << 15);

    private static readonly Spectrum Hollow = (h, _) => (h % 2 == 1 ? 1 : Math.Min(0.6, h * 0.04)) / h;

    public static readonly Instrument Flute = Pipe(-27.3, Open, 0.045, 0.07, new(13, 5.2), Jet) with { Octave = 1, Pan = -0.1 };
    public static readonly Instrument AltoFlute = Pipe(-26, Open, 0.06, 0.11, new(11, 4.8)) with { Pan = 0.2 };
    public static readonly Instrument Piccolo = Pipe(-30, Stopped, 0.025, 0.06, new(11, 5.8)) with { Octave = 2, Pan = -0.2 };
    public static readonly Instrument Recorder =
        Pipe(-26.5, Stopped, 0.018, 0.04, new(4, 5, 0.7)) with { Octave = 1, Pan = 0.15 };
    public static readonly Instrument PanFlute = Pipe(-27, Stopped, 0.04, 0.2, new(16, 4.6, 0.6)) with { Octave = 1 };

    public static readonly Instrument Oboe =
        Reeded(-28, Reed.Through(0.15, (1150, 2.5, 1.3), (3000, 3, 0.7)), 6500, 10) with { Octave = 1, Pan = 0.15 };

    public static readonly Instrument Clarinet = Reeded(-27.8, Cylinder, 4500, 5, 0.34) with { Pan = -0.15 };

    public static readonly Instrument Bassoon =
        Reeded(-26.5, Reed.Through(0.12, (480, 2.5, 1.5), (1150, 4, 0.5)), 2400, 6) with { Octave = -1, Pan = 0.2 };

    public static readonly Instrument Crumhorn =
        Reeded(-27.5, Pulse(0.13).Through(0.35, (1050, 3, 1.4), (2300, 4, 1.3)), 10_000, 0) with { Pan = -0.25 };

    /// <summary>A shawm for the open air.</summary>
    public static readonly Instrument Zourna =
        Reeded(-29, Reed.Through(0.2, (1500, 2.5, 1.3), (3300, 3, 1.2)), 12_000, 15) with { Octave = 1, Pan = 0.3 };

    public static readonly Instrument Bagpipe =
        Reeded(-29, Reed.Through(0.35, (1900, 2, 1.1), (3800, 4, 0.7)), 11_000, 0) with { Octave = 1, Pan = -0.15 };

    public static readonly Instrument BagpipeDrone = new(-30,
        new(new Harmonics(Hollow.Through(0.5, (700, 2, 1), (1800, 2, 1.2)), Opening(1500, 5000)), Held(0.12, 0.3))
        {
            Unison = new(2, 2, 0.5), Flutter = new(0.06, 0.7),
        },
        new(new Harmonics(Saw, Opening(700, 2500)), Held(0.15, 0.3), 0.6) { Ratio = 0.5 })
    { Octave = -1 };

    /// <summary>Every note opens the mouth, and accents open it wider: write its rhythm on one pitch.</summary>
    public static readonly Instrument Didgeridoo = new(-26.5,
        new Oscillator(new Harmonics(Hollow, Mouth, diffuse: false), Held(0.04, 0.25))
        {
            Brightness = new(0, 0.55, 0.5, 0.14), Flutter = new(0.35, 2.3), Vibrato = new(7, 3),
        })
    { Octave = -2 };

    private static double Mouth(int harmonic, double hz, double openness) =>
        LowPass(hz / 2600, 3) * (0.6 + 2 * Peak(hz, 330, 2) + 9 * Peak(hz, Between(600, 2100, openness), 4));

    /// <param name="air">The breath's hiss, if not the plain one.</param>
    private static Instrument Pipe(
        double gain, Harmonics bore, double attack, double breath, Vibrato vibrato, Noise? air = null) => new(gain,
        new(bore, Held(attack, 0.18))
        {
            Brightness = new(0.2, 0.95, -0.3, 0.05), Vibrato = vibrato with { Wander = 0.4, Delay = attack * 2 },
            Flutter = new(0.27, 4.7),
        },
        new(Noise.Narrow, new Envelope(0.008, 0.2, 0.25, 0.1), breath * 1.5) { Ratio = 2 },
        new(air ?? Noise.Wide, new Envelope(0.01, 0.15, 0.35, 0.1), breath) { Hz = 2600 });

    /// <param name="breath">How much the player's breath wavers; a bag's pressure hardly does.</param>
    private static Instrument Reeded(double gain, Spectrum bore, double brightHz, double vibratoCents, double breath = 0.07) =>
        new(gain,
        new Oscillator(new Harmonics(bore, Opening(brightHz / 4, brightHz, 3)), Held(0.022, 0.12))
        {
            Brightness = new(0.35, 1, -0.3, 0.03), Glide = new(-0.3f, 0.015f),
            Vibrato = new(vibratoCents, 5.4, 0.4, 0.35, 0.08), Flutter = new(breath, 3.1),
        },
        Tongue(brightHz));

    /// <summary>The tongue leaving the reed: a puff of air before the reed takes up the note.</summary>
    private static Oscillator Tongue(double brightHz) =>
        new(Noise.Wide, new Envelope(0.003, 0.07, 0.1, 0.08), 0.3) { Hz = Math.Min(brightHz / 2.5, 3000) };
}
