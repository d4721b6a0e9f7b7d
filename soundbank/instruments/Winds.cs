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
    // A soft breath over the edge sounds little but the fundamental; a hard one drives the jet into many partials.
    private static readonly Harmonics Open =
        new((h, hz) => Flue(h, hz) * LowPass(hz / 2400, 1), Blowing(Tracking(1, 8), PipeBrightness, 1.5));
    private static readonly Harmonics Stopped =
        new(Of(1, 0.07, 0.3, 0.04, 0.09, 0.015, 0.025), Blowing(Tracking(1.2, 8), PipeBrightness, 1.5));
    private static readonly Spectrum Reed = (h, _) => Math.Pow(h, -0.7);

    // Where the tone's filter stands for a moderate breath.
    private const double PipeBrightness = 0.64, ReedBrightness = 0.68;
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

    /// <summary>
    /// The air that slips past the tongue as it leaves the reed: low and narrow, since the reed and the bore let little
    /// else through. A broad puff would sound as a click before every short note.
    /// </summary>
    private static readonly Noise Puff = new(hz => Peak(hz, Noise.NaturalHz, 1.2) * LowPass(hz / 1700, 4));

    private static readonly Spectrum Hollow = (h, _) => (h % 2 == 1 ? 1 : Math.Min(0.6, h * 0.04)) / h;

    public static readonly Instrument Flute = Pipe(-27.3, Open, 0.07, 0.07, new(13, 5.2), Jet) with { Octave = 1, Pan = -0.1 };
    public static readonly Instrument AltoFlute = Pipe(-26, Open, 0.08, 0.11, new(11, 4.8)) with { Pan = 0.2 };
    public static readonly Instrument Piccolo = Pipe(-30, Stopped, 0.065, 0.06, new(11, 5.8)) with { Octave = 2, Pan = -0.2 };
    public static readonly Instrument Recorder =
        Pipe(-26.5, Stopped, 0.065, 0.04, new(4, 5, 0.7)) with { Octave = 1, Pan = 0.15 };
    public static readonly Instrument PanFlute = Pipe(-27, Stopped, 0.085, 0.2, new(16, 4.6, 0.6)) with { Octave = 1 };

    public static readonly Instrument Oboe =
        Reeded(-28, Reed.Through(0.15, (1150, 2.5, 1.3), (3000, 3, 0.7)), 6500, 10) with { Octave = 1, Pan = 0.15 };

    public static readonly Instrument Clarinet = Reeded(-27.8, Cylinder, 4500, 5, 0.22, tilt: 0) with { Pan = -0.15 };

    public static readonly Instrument Bassoon =
        Reeded(-26.5, Reed.Through(0.12, (480, 2.5, 1.5), (1150, 4, 0.5)), 2400, 6) with { Octave = -1, Pan = 0.2 };

    // The crumhorn's reed lies in a cap, out of the lips' reach: only the breath's pressure is left to play it with.
    public static readonly Instrument Crumhorn =
        Reeded(-27.5, Pulse(0.13).Through(0.35, (1050, 3, 1.4), (2300, 4, 1.3)), 10_000, 0, pressure: 0.6) with { Pan = -0.25 };

    /// <summary>A shawm for the open air.</summary>
    public static readonly Instrument Zourna =
        Reeded(-29, Reed.Through(0.2, (1500, 2.5, 1.3), (3300, 3, 1.2)), 12_000, 15) with { Octave = 1, Pan = 0.3 };

    // A bag's pressure hardly changes from note to note, however the piper squeezes.
    private static readonly Spectrum Chanter = Reed.Through(0.35, (1900, 2, 1.1), (3800, 4, 0.7));
    public static readonly Instrument Bagpipe = Reeded(-29, Chanter, 11_000, 0, pressure: 0.4) with { Octave = 1, Pan = -0.15 };

    public static readonly Instrument BagpipeDrone = new(-30,
        new(new Harmonics(Hollow.Through(0.5, (700, 2, 1), (1800, 2, 1.2)), Opening(1500, 5000)), Held(0.12, 0.3))
        {
            Unison = new(2, 2, 0.5), Flutter = new(0.06, 0.7),
        },
        new(new Harmonics(Saw, Opening(700, 2500)), Held(0.15, 0.3), 0.6) { Ratio = 0.5 })
    { Octave = -1 };

    /// <summary>Every note opens the mouth, and accents open it wider: write its rhythm on one pitch.</summary>
    public static readonly Instrument Didgeridoo = new(-26.5,
        new Oscillator(new Harmonics(Hollow, Mouth, diffuse: false), Held(0.07, 0.25))
        {
            Brightness = new(0, 0.55, 0.5, 0.14), Flutter = new(0.35, 2.3, 0.15), Vibrato = new(7, 3), Sooner = 0.4,
        })
    { Octave = -2, Variation = 0.06 };

    private static double Mouth(int harmonic, double hz, double openness) =>
        LowPass(hz / 2600, 3) * (0.6 + 2 * Peak(hz, 330, 2) + 9 * Peak(hz, Between(600, 2100, openness), 4));

    /// <param name="attack">How long a moderate breath takes to set the air column going; a harder one is quicker.</param>
    /// <param name="air">The breath's hiss, if not the plain one.</param>
    private static Instrument Pipe(
        double gain, Harmonics bore, double attack, double breath, Vibrato vibrato, Noise? air = null) => new(gain,
        new(bore, Held(attack, 0.18))
        {
            Brightness = new(PipeBrightness - 0.7, PipeBrightness + 0.3, -0.23, 0.05),
            Vibrato = vibrato with { Wander = 0.4, Delay = attack * 2 },
            Flutter = new(0.21, 4.7, 0.2), Sooner = 0.5,
        },
        // The chiff at the octave as the jet first finds the edge, sharper for a harder breath.
        new(Noise.Narrow, new Envelope(0.008, 0.2, 0.25, 0.1), breath * 1.5) { Ratio = 2, Hardness = 1.5, Scatter = 0.3 },
        new(air ?? Noise.Wide, new Envelope(0.01, 0.15, 0.35, 0.1), breath) { Hz = 2600, Hardness = 1, Scatter = 0.2 })
        { Variation = 0.06 };

    /// <param name="breath">How much the player's breath wavers, heard mostly in the tone; a bag's pressure hardly does.</param>
    /// <param name="attack">How long a moderate breath takes to set the reed beating.</param>
    /// <param name="pressure">
    /// How far the breath's strength reaches the reed: a soft breath barely closes it and sounds little but the lowest
    /// partials, a hard one beats it shut and sounds them all, and sets it going sooner.
    /// </param>
    /// <param name="tilt">How much faster the upper partials grow than the lower; a cylinder's stay strong far up anyway.</param>
    private static Instrument Reeded(
        double gain, Spectrum bore, double brightHz, double vibratoCents, double breath = 0.045, double attack = 0.075,
        double pressure = 1, double tilt = 1) => new(gain,
        new Oscillator(
            new Harmonics(bore, Blowing(Opening(brightHz / 5.7, brightHz * 1.5, 3), ReedBrightness, tilt * pressure)),
            Held(attack, 0.12))
        {
            Brightness = new(ReedBrightness - 0.7 * pressure, ReedBrightness + 0.2 * pressure, -0.19, 0.03),
            Glide = new(-0.3f, 0.015f),
            Vibrato = new(vibratoCents, 5.4, 0.4, 0.35, 0.08), Flutter = new(breath, 3.1, 0.2), Sooner = 0.6 * pressure,
        },
        Tongue(brightHz))
        { Variation = 0.06 };

    /// <summary>
    /// A harder breath beats the reed or drives the jet harder, and beside the filter that opens, the upper partials grow
    /// faster than the lower ones: <paramref name="tilt"/> is how much, per unit of brightness, as a power of the partial's
    /// number. At the moderate brightness the filter is the bare one.
    /// </summary>
    private static Filter Blowing(Filter opening, double moderate, double tilt) =>
        (h, hz, brightness) => opening(h, hz, brightness) * Math.Pow(h, tilt * (brightness - moderate));

    /// <summary>The tongue leaving the reed: a puff of air before the reed takes up the note, softer for a soft tongue.</summary>
    private static Oscillator Tongue(double brightHz) =>
        new(Puff, new Envelope(0.006, 0.06, 0.06, 0.06), 0.3)
        {
            Hz = Math.Min(brightHz / 2.5, 2000), Hardness = 1, Scatter = 0.3,
        };
}
