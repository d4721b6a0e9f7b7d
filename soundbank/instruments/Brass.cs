using static Mosswick.Soundbank.Envelope;
using static Mosswick.Soundbank.Oscillator;
using static Mosswick.Soundbank.Spectra;

namespace Mosswick.Soundbank;

/// <summary>Brass and animal horns. They open up as they speak, and far more when blown hard.</summary>
public static class Brass
{
    private static readonly Harmonics TrumpetBell = Bell(1100, 6000), HornBell = Bell(400, 2100), TromboneBell = Bell(520, 3800);

    public static readonly Instrument Trumpet = Blown(-26.5, TrumpetBell, 0.025, new(1, 0)) with { Pan = 0.2 };
    public static readonly Instrument Trumpets = Blown(-26.5, TrumpetBell, 0.03, new(3, 6, 0.3)) with { Pan = 0.2 };
    public static readonly Instrument Horn = Blown(-25, HornBell, 0.05, new(1, 0)) with { Pan = -0.25 };
    public static readonly Instrument Horns = Blown(-25, HornBell, 0.06, new(4, 6, 0.4)) with { Pan = -0.25 };
    public static readonly Instrument Trombones =
        Blown(-25.5, TromboneBell, 0.04, new(3, 6, 0.3)) with { Octave = -1, Pan = 0.3 };
    public static readonly Instrument Tuba = Blown(-25.5, Bell(210, 900), 0.05, new(1, 0)) with { Octave = -2, Pan = 0.1 };

    /// <summary>A long, straight herald's trumpet.</summary>
    public static readonly Instrument Herald = Blown(-27, Bell(1500, 7500), 0.02, new(2, 5, 0.3));

    public static readonly Instrument WarHorn = Rough(-26.5, TromboneBell, 0.12) with { Octave = -1 };
    public static readonly Instrument Shofar = Rough(-27.5, TrumpetBell, 0.05) with { Pan = -0.2 };

    private static Harmonics Bell(double formant, double blaring) => new(
        (h, hz) => HighPass(hz / formant, 1) * LowPass(hz / 7000, 2) / Math.Pow(h, 0.75),
        Opening(formant * 0.55, blaring, 3),
        diffuse: false);

    // One player's breath and hand waver; a section's even out, and its players' differences from one another keep it alive.
    private static bool Solo(Unison players) => players.Players == 1;

    private static Instrument Blown(double gain, Harmonics bell, double attack, Unison players) => new(gain,
        new Oscillator(bell, new Envelope(attack, 0.9, 0.8, 0.3))
        {
            Brightness = new(-0.1, 1.05, -0.55, attack), Glide = new(-0.5f, 0.02f), Unison = players,
            Vibrato = new(6, 5, 0.7, Solo(players) ? 0.4 : 0, attack * 2), Flutter = new(Solo(players) ? 0.31 : 0.12, 2.3),
        },
        Tongue(bell, attack));

    /// <summary>The tongue drawn back from the lips: a spit of air as the note starts, bright on a bright bell.</summary>
    private static Oscillator Tongue(Harmonics bell, double attack) =>
        Burst(Noise.Wide, bell == HornBell ? 1200 : 2500, 0.7, 0.05 + attack, 0.002);

    private static Instrument Rough(double gain, Harmonics bell, double attack) => new(gain,
        new(bell, Held(attack, 0.5))
        {
            Brightness = new(0, 0.9, -0.6, attack * 1.5), Glide = new(-2.5f, 0.045f), Vibrato = new(8, 3.3),
            Flutter = new(0.16, 23),
        },
        new(Noise.Wide, Held(attack, 0.2), 0.06) { Ratio = 4 });
}
