using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Envelope;
using static Mosswick.Soundbank.Noise;
using static Mosswick.Soundbank.Oscillator;
using static Mosswick.Soundbank.Spectra;

namespace Mosswick.Soundbank;

/// <summary>Drones, risers and hits, for drama and for horror.</summary>
public static class Effects
{
    private static readonly Harmonics Dark = new(Saw, Resonant(110, 3500, 1.5));

    public static readonly Instrument Drone = new(-26,
        new(Dark, Held(1, 2.5)) { Brightness = new(0.1, 0.5), Unison = new(3, 9, 0.8), Flutter = new(0.35, 0.17) },
        new(Narrow, Held(1.5, 2.5), 0.25) { Ratio = 4, Unison = new(2, 0, 1) })
    { Octave = -2 };

    /// <summary>Bowed metal: partials that belong to no key, each coming and going by itself.</summary>
    public static readonly Instrument BowedMetal =
        new(-30, Eerie(1, 1), Eerie(2.32, 0.6), Eerie(3.17, 0.4), Eerie(4.63, 0.25)) { Octave = 1 };

    /// <summary>Strings that cannot agree on the note.</summary>
    public static readonly Instrument Cluster = new(-28.5,
        Strings.Violins.Oscillators[0]
            with
        { Unison = new(5, 110, 0.9), Vibrato = new(45, 0.6), Flutter = new(0.4, 9) })
    { Octave = 1 };

    /// <summary>A wall of low brass.</summary>
    public static readonly Instrument Blast = new(-21.5,
        new(Dark, new Envelope(0.03, 4, 0.3, 1.2)) { Brightness = new(0.2, 0.55, 0.45, 0.6), Unison = new(4, 16, 0.8) },
        new(Harmonics.Sine, Damped(4, 1), 0.6) { Entry = 0.25 })
    { Octave = -2 };

    /// <summary>Noise that climbs and grows for the length of its note.</summary>
    public static readonly Instrument Riser =
        new(-29, new Oscillator(Wide, Held(0.05, 0.12)) { Hz = 6000, Glide = new(-40, 3), Rise = 26, Unison = new(2, 200, 0.9) });

    public static readonly Instrument Impact = new(-16.5,
        Skin(42, 1, 2.6, 16, 0.06f), Burst(Wide, 140, 0.7, 2.2) with { Unison = new(2, 0, 0.9) }, Burst(Wide, 900, 0.5, 0.5),
        Burst(Metal, 220, 0.2, 2.5));

    public static readonly Instrument Heartbeat = new(-15, Skin(48, 1, 0.3, 8, 0.03f, attack: 0.008));
    public static readonly Instrument Zap = new(-20, Skin(180, 1, 0.18, 48, 0.014f));

    private static Oscillator Eerie(double ratio, double level) =>
        new(Harmonics.Sine, Held(0.8, 2.5), level) { Ratio = ratio, Unison = new(2, 9, 0.9), Flutter = new(0.7, 0.19 * ratio) };
}
