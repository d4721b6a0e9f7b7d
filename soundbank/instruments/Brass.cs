using static Mosswick.Soundbank.Envelope;
using static Mosswick.Soundbank.Oscillator;
using static Mosswick.Soundbank.Spectra;

namespace Mosswick.Soundbank;

/// <summary>Brass and animal horns. They open up as they speak, and far more when blown hard.</summary>
public static class Brass
{
    private static readonly Harmonics TrumpetBell = Bell(1100, 6000), HornBell = Bell(400, 2100), TromboneBell = Bell(520, 3800);

    public static readonly Instrument Trumpet = Blown(-26.5, TrumpetBell, 0.09, new(1, 0)) with { Pan = 0.2 };
    public static readonly Instrument Trumpets = Blown(-26.5, TrumpetBell, 0.1, new(3, 6, 0.3)) with { Pan = 0.2 };
    public static readonly Instrument Horn = Blown(-25, HornBell, 0.14, new(1, 0)) with { Pan = -0.25 };
    public static readonly Instrument Horns = Blown(-25, HornBell, 0.1, new(4, 6, 0.4)) with { Pan = -0.25 };
    public static readonly Instrument Trombones =
        Blown(-25.5, TromboneBell, 0.1, new(3, 6, 0.3)) with { Octave = -1, Pan = 0.3 };
    public static readonly Instrument Tuba = Blown(-25.5, Bell(210, 900), 0.13, new(1, 0)) with { Octave = -2, Pan = 0.1 };

    /// <summary>A long, straight herald's trumpet.</summary>
    public static readonly Instrument Herald = Blown(-27, Bell(1500, 7500), 0.08, new(2, 5, 0.3));

    public static readonly Instrument WarHorn = Rough(-26.5, TromboneBell, 0.12) with { Octave = -1 };
    public static readonly Instrument Shofar = Rough(-27.5, TrumpetBell, 0.05) with { Pan = -0.2 };

    private static Harmonics Bell(double formant, double blaring) => new(
        (h, hz) => HighPass(hz / formant, 1) * LowPass(hz / 7000, 2) / Math.Pow(h, 0.75),
        Opening(formant * 0.55, blaring, 3),
        diffuse: false);

    // One player's breath and hand waver; a section's even out, and its players' differences from one another keep it alive.
    private static bool Solo(Unison players) => players.Players == 1;

    /// <param name="attack">How long a moderate breath takes to set the lips buzzing; a harder one is quicker.</param>
    private static Instrument Blown(double gain, Harmonics bell, double attack, Unison players) => new(gain,
        new Oscillator(bell, new Envelope(attack, 0.9, 0.8, 0.3))
        {
            Brightness = new(-0.1, 1.05, -0.55, attack / 2), Glide = new(-0.5f, 0.02f), Unison = players, Sooner = 0.6,
            Vibrato = new(6, 5, 0.7, Solo(players) ? 0.4 : 0, attack * 2),
            // The breath's waver is heard in the bell's blare far more than in the level.
            Flutter = Solo(players) ? new(0.31, 2.3, 0.15) : new(0.12, 2.3, 0.3),
        },
        Tongue(bell, attack))
    { Variation = Solo(players) ? 0.06 : 0.04 };

    /// <summary>
    /// The tongue drawn back from the lips: a spit of air as the note starts, bright on a bright bell, and far stronger
    /// for a hard attack than for a soft one.
    /// </summary>
    private static Oscillator Tongue(Harmonics bell, double attack) =>
        Burst(Noise.Wide, bell == HornBell ? 1200 : 2500, 0.7, 0.05 + attack / 2, 0.002) with { Hardness = 1, Scatter = 0.3 };

    private static Instrument Rough(double gain, Harmonics bell, double attack) => new(gain,
        new(bell, Held(attack, 0.5))
        {
            Brightness = new(0, 0.9, -0.6, attack * 1.5), Glide = new(-2.5f, 0.045f), Vibrato = new(8, 3.3),
            Flutter = new(0.16, 23), Sooner = 0.5,
        },
        new(Noise.Wide, Held(attack, 0.2), 0.06) { Ratio = 4, Hardness = 1, Scatter = 0.3 })
    { Variation = 0.06 };
}
