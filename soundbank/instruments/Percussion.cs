using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Envelope;
using static Mosswick.Soundbank.Noise;
using static Mosswick.Soundbank.Oscillator;

namespace Mosswick.Soundbank;

/// <summary>Cymbals and small percussion.</summary>
public static class Percussion
{
    private static readonly Unison Broad = new(2, 60, 0.8);

    public static readonly Instrument Hat = new(-26, Burst(Sizzle, NaturalHz, 1, 0.12)) { Pan = -0.25 };
    public static readonly Instrument OpenHat = new(-28.5, Burst(Sizzle, NaturalHz, 1, 0.5, attack: 0.003)) { Pan = -0.25 };
    public static readonly Instrument Ride =
        new(-29.5, Burst(Metal, 850, 0.5, 1.7), Burst(Sizzle, NaturalHz, 1, 0.07)) { Pan = 0.35 };

    public static readonly Instrument Crash = new(-27,
        Burst(Metal, 900, 1, 2.6, attack: 0.004) with { Unison = Broad }, Burst(Metal, 380, 0.45, 3.4),
        Burst(Hiss, NaturalHz, 0.8, 0.6));

    /// <summary>Grows for the length of its note and stops dead at the end of it.</summary>
    public static readonly Instrument ReverseCrash = new(-27.5,
        new(Metal, Held(0.05, 0.06)) { Hz = 900, Rise = 42, Unison = Broad },
        new(Metal, Held(0.05, 0.06), 0.45) { Hz = 380, Rise = 30 });

    /// <summary>A roll with soft sticks: grows for the length of its note, then rings out.</summary>
    public static readonly Instrument CymbalSwell =
        new(-28, new Oscillator(Metal, Held(0.1, 2.5)) { Hz = 700, Rise = 32, Unison = Broad });

    public static readonly Instrument Gong = new(-23,
        Skin(71, 0.8, 6), Skin(118, 0.6, 5), Skin(187, 0.4, 4), Burst(Metal, 90, 0.8, 6, attack: 0.05) with { Unison = Broad },
        Burst(Metal, 300, 0.3, 4.5, attack: 0.5));

    public static readonly Instrument Clap = new(-22,
        Burst(Wide, 1400, 1, 0.05) with { Flutter = new(0.9, 90) },
        Burst(Wide, 1700, 0.7, 0.26, attack: 0.014) with { Unison = Broad });

    public static readonly Instrument Shaker = new(-30, Burst(Hiss, NaturalHz, 1, 0.13, attack: 0.012)) { Pan = 0.4 };

    public static readonly Instrument Tambourine = new(-29,
        Burst(Sizzle, NaturalHz, 1, 0.28, attack: 0.003) with { Flutter = new(0.6, 42) }, Burst(Narrow, 7200, 0.7, 0.2),
        Skin(310, 0.25, 0.06))
    {
        Pan = -0.35,
    };

    public static readonly Instrument Triangle =
        new(-41.5, Skin(1480, 0.4, 2), Skin(4130, 1, 1.8), Skin(6710, 0.8, 1.4), Skin(9320, 0.5, 1)) { Pan = 0.4 };

    public static readonly Instrument Woodblock =
        new(-20, Skin(880, 1, 0.09), Skin(2310, 0.35, 0.04), Burst(Wide, 2500, 0.3, 0.012)) { Pan = -0.3 };
    public static readonly Instrument Sticks = new(-22, Burst(Narrow, 2100, 1, 0.05), Burst(Wide, 1200, 0.6, 0.03)) { Pan = 0.3 };
    public static readonly Instrument Cowbell =
        new(-25.5, Skin(562, 1, 0.3), Skin(845, 0.8, 0.22), Skin(1690, 0.4, 0.1), Skin(2540, 0.3, 0.06));

    public static readonly Instrument Anvil = new(-28.5,
        Skin(1130, 1, 0.8), Skin(2710, 0.8, 0.6), Skin(3890, 0.6, 0.4), Burst(Metal, 600, 1, 0.15))
    { Pan = 0.2 };
}
