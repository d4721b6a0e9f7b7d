using static Mosswick.Soundbank.Envelope;
using static Mosswick.Soundbank.Noise;
using static Mosswick.Soundbank.Oscillator;
using static Mosswick.Soundbank.Spectra;

namespace Mosswick.Soundbank;

/// <summary>Everything with a skin: the kit, drum machines, and the drums of an orchestra and a village band.</summary>
public static class Drums
{
    /// <summary>The slap of a felt beater: the middle of the ear's range, and nothing of a stick's sizzle.</summary>
    private static readonly Noise Felt = new(hz => HighPass(hz / 1000, 2) * LowPass(hz / 3000, 8));

    /// <summary>Snare wires: a rattle from the shell's ring up to 8 kHz, and little above it.</summary>
    private static readonly Noise Wires = new(hz => HighPass(hz / 1500, 2) * LowPass(hz / 6500, 4) * LowPass(hz / 12_000, 4));

    // The felt stays on the head for a few milliseconds, so its slap swells rather than cracks.
    private const double Felted = 0.004;

    /// <summary>A felt beater on a damped head: a thud that falls in pitch, the head's upper modes, and the slap of the felt.</summary>
    public static readonly Instrument Kick = new(-18.8,
        Skin(50, 1, 0.14, 14, 0.02f, 0.002), Skin(46, 0.3, 0.3), Skin(78, 0.9, 0.12, 8, 0.015f, Felted),
        Skin(118, 0.8, 0.09, 6, 0.01f, Felted), Skin(172, 0.6, 0.06, 4, 0.01f, Felted), Skin(250, 0.35, 0.05, 3, attack: Felted),
        Burst(Wide, 160, 0.4, 0.12, Felted), Burst(Wide, 700, 0.25, 0.1, Felted), Burst(Felt, 2000, 0.6, 0.1, Felted));
    public static readonly Instrument DanceKick = new(-14, Skin(50, 1, 0.45, 27, 0.017f), Burst(Wide, 4000, 0.16, 0.015));
    public static readonly Instrument BoomKick = new(-15.5, Skin(46, 1, 1.1, 14, 0.02f), Burst(Wide, 1500, 0.08, 0.015));

    public static readonly Instrument Snare = Snared(-20, 188, 1, 0.3);
    public static readonly Instrument DanceSnare = Snared(-20, 210, 0.7, 0.24);
    public static readonly Instrument BigSnare = Snared(-21.5, 165, 1, 0.65);
    public static readonly Instrument FieldSnare = Snared(-20, 235, 0.5, 0.26) with { Pan = -0.15 };
    public static readonly Instrument Rim = new(-19.5, Skin(470, 1, 0.06), Skin(1650, 0.6, 0.04), Burst(Wide, 3000, 0.5, 0.02));

    public static readonly Instrument HighTom = Tom(-18.5, 165, 0.55) with { Pan = -0.35 };
    public static readonly Instrument MidTom = Tom(-19.5, 122, 0.7);
    public static readonly Instrument LowTom = Tom(-20, 86, 0.9) with { Pan = 0.35 };
    public static readonly Instrument SynthTom = new(-19, Skin(105, 1, 0.5, 12, 0.08f), Burst(Wide, 2000, 0.15, 0.05));

    public static readonly Instrument BassDrum = Barrel(-21.5, 48, 2, 0.1);
    public static readonly Instrument Taiko = Barrel(-21, 68, 1.2, 0.3) with { Pan = -0.15 };
    public static readonly Instrument HighTaiko = Barrel(-21, 132, 0.55, 0.5) with { Pan = 0.3 };
    public static readonly Instrument FrameDrum = Barrel(-20.5, 92, 0.6, 0.15) with { Pan = -0.1 };
    public static readonly Instrument Tabor = Barrel(-22, 175, 0.35, 0.45) with { Pan = 0.2 };

    public static readonly Instrument LowConga = Hand(-20, 175, 0.35, 0.2) with { Pan = 0.35 };
    public static readonly Instrument HighConga = Hand(-20, 262, 0.28, 0.25) with { Pan = 0.2 };
    public static readonly Instrument Bongo = Hand(-20, 430, 0.16, 0.35) with { Pan = -0.35 };
    public static readonly Instrument Slap = Hand(-22, 340, 0.09, 1.3) with { Pan = 0.25 };

    /// <summary>A friction drum: a cord drawn through the skin, which growls for as long as the note lasts.</summary>
    public static readonly Instrument LionRoar = new(-24.5,
        new(new Harmonics(Spectra.Saw, Spectra.Opening(200, 1200)), new Envelope(0.03, 1.2, 0.3, 0.25))
        {
            Hz = 68, Glide = new(5, 0.12f), Flutter = new(0.6, 27), Vibrato = new(60, 17, 0.01),
        },
        new(Wide, Damped(0.8, 0.2), 0.5) { Hz = 260 });

    /// <summary>One mode of a skin, which starts sharp while the stroke stretches it.</summary>
    internal static Oscillator Skin(
        double hz, double level, double decay, float sharp = 0, float settling = 0.03f, double attack = 0.0007) =>
        new(Harmonics.Sine, Struck(decay, attack), level) { Hz = hz, Glide = new(sharp, settling) };

    // Two heads a hand apart share their air, so the modes fall where neither head alone would put them.
    private static Instrument Snared(double gain, double hz, double shell, double decay) => new(gain - 2.4,
        Skin(hz, shell, 0.3, 5, 0.012f), Skin(hz * 1.48, shell * 0.6, 0.3, 4), Skin(hz * 2.02, shell * 0.3, 0.2),
        Skin(hz * 2.45, shell * 0.35, 0.16), Skin(hz * 2.8, shell * 0.3, 0.14), Skin(hz * 3.6, shell * 0.3, 0.1),
        Burst(Wide, 700, 0.9, decay * 0.5), Burst(Wires, NaturalHz, 0.75, decay) with { Unison = new(2, 0, 0.4) });

    private static Instrument Tom(double gain, double hz, double decay) => new(gain,
        Skin(hz, 1, decay, 5, 0.05f), Skin(hz * 1.6, 0.3, decay * 0.5, 4), Burst(Wide, 2000, 0.28, 0.05));

    private static Instrument Barrel(double gain, double hz, double decay, double stick) => new(gain,
        Skin(hz, 1, decay, 6, 0.025f), Skin(hz * 1.59, 0.45, decay * 0.55, 4), Skin(hz * 2.3, 0.3, decay * 0.35, 3),
        Burst(Wide, hz * 3.5, 0.45, decay * 0.6) with { Unison = new(2, 0, 0.8) }, Burst(Wide, 1500, stick, 0.06));

    private static Instrument Hand(double gain, double hz, double decay, double slap) => new(gain,
        Skin(hz, 1, decay, 2, 0.012f), Skin(hz * 1.52, 0.3, decay * 0.5), Skin(hz * 2.1, 0.2, decay * 0.3),
        Burst(Wide, 2200, slap, 0.05));
}
