using static Mosswick.Soundbank.Envelope;
using static Mosswick.Soundbank.Oscillator;
using static Mosswick.Soundbank.Spectra;

namespace Mosswick.Soundbank;

/// <summary>
/// Electric guitars and basses. A harder pick or finger throws the string wider and sharper, so it wakes higher partials and
/// a louder click; on the driven ones velocity changes the bite more than the level. No two strokes land alike.
/// </summary>
public static class Electric
{
    private static readonly Harmonics Pickup = new(Pulse(0.14).Through(0.45, (900, 0.8, 1), (2600, 2, 1.2)), Opening(260, 5000));
    private static readonly Harmonics BassPickup = new(Pulse(0.17).Through(0.8, (850, 1.2, 1.2)), Opening(200, 3500));
    private static readonly Unison TwoTakes = new(2, 0, 1);

    // About ±0.8 dB from stroke to stroke, with the tone that goes with it.
    private const double Strays = 0.06;

    public static readonly Instrument Clean = new(-23,
        new Oscillator(Pickup, Damped(3.5, 0.35)) { Brightness = new(0.2, 0.7, 0.35, 0.2), Unison = new(2, 5, 0.8) })
    {
        Damping = 0.4, Variation = Strays,
    };

    public static readonly Instrument Crunch = Rhythm(-24.3, new Amplifier(1.6f, 4800));

    /// <summary>Heavy and double-tracked. Play fifths on it: "1+5+8".</summary>
    public static readonly Instrument Distorted = Rhythm(-27.5, new Amplifier(9, 4600));

    /// <summary>The distorted guitar with the palm on the strings.</summary>
    public static readonly Instrument Muted = new(-24.5,
        new(Pickup, Damped(0.45, 0.09)) { Brightness = new(0, 0.1, 0.7, 0.018), Unison = TwoTakes },
        Click(1800, 0.2, 0.03))
    { Octave = -1, Variation = Strays, Amplifier = new Amplifier(4, 4600) };

    public static readonly Instrument Lead = new(-28.8,
        new(Pickup, Damped(7, 0.07)) { Brightness = new(0.1, 0.7, 0.3, 0.1), Vibrato = new(30, 5.7, 0.5) },
        Click(2000, 0.25, 0.025))
    { Octave = 1, Pan = 0.1, Variation = Strays, Amplifier = new Amplifier(8, 4200) };

    public static readonly Instrument Bass = BassGuitar(-22.5, new(0.15, 0.45, 0.3, 0.08));
    public static readonly Instrument PickedBass = BassGuitar(-22.5, new(0.2, 0.81, 0.35, 0.05));

    private static Instrument Rhythm(double gain, Amplifier amplifier) => new(gain,
        new(Pickup, Damped(6, 0.1)) { Brightness = new(0.25, 0.88, 0.25, 0.15), Unison = TwoTakes, Glide = new(0.12f, 0.05f) },
        Click(2000, 0.25, 0.03))
    { Octave = -1, Variation = Strays, Amplifier = amplifier };

    private static Instrument BassGuitar(double gain, Brightness brightness) => new(gain,
        new(BassPickup, new Envelope(0.004, 1.2, 0.45, 0.1)) { Brightness = brightness },
        Click(1300, 0.1, 0.025))
    { Octave = -2, Variation = Strays };

    /// <summary>The pick or the finger leaving the string: far louder on a hard stroke, and never twice the same.</summary>
    private static Oscillator Click(double hz, double level, double decay) =>
        Burst(Noise.Wide, hz, level, decay) with { Hardness = 1, Scatter = 0.3 };
}
