/*
 * Builds struck and shaken sounds from bursts of noise and decaying tones whose frequencies are
 * given in hertz. Cymbal finishes some, giving their strands one response to the stroke; Played
 * finishes the others from figures for contact, modes and click. The noises already filtered by
 * Contact go to Cymbal, while Played gets plain Metal or Wide. Static fields are filled from top
 * to bottom, so the shared ones must stay above the instruments that read them.
 */
using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Envelope;
using static Mosswick.Soundbank.Noise;
using static Mosswick.Soundbank.Oscillator;

namespace Mosswick.Soundbank;

/// <summary>Cymbals and small percussion.</summary>
public static class Percussion
{
    private static readonly Unison Broad = new(2, 60, 0.8);

    // A stick or a palm leaves the metal, the wood or the grains sooner the harder it lands, so the noise reaches higher.
    private static readonly Noise Top = Sizzle.Under(Contact(8000, 2.5)), Wash = Metal.Under(Contact(7000, 1.5));
    private static readonly Noise Grains = Hiss.Under(Contact(5000, 1.5)), Palms = Wide.Under(Contact(NaturalHz, 1.5));
    /// <summary>
    /// The peak sits at NaturalHz, so a burst moves it by naming another frequency, as Sticks does
    /// with 2100.
    /// </summary>
    private static readonly Noise Knock = new(hz => Spectra.Peak(hz, NaturalHz, 2.5), 1 << 15, Contact(700, 5));
    /// <summary>
    /// Brightness that follows the stroke over its whole range. The Contact filters above depend on
    /// it, so Cymbal sets it on each strand.
    /// </summary>
    private static readonly Brightness Stroke = new(0, 1);

    public static readonly Instrument Hat = Cymbal(-26, Burst(Top, NaturalHz, 1, 0.12)) with { Pan = -0.25 };
    /// <summary>
    /// Hat's noise and place with a longer decay, 0.5 for 0.12, so the two pass for one pair of
    /// cymbals.
    /// </summary>
    public static readonly Instrument OpenHat = Cymbal(-28.5, Burst(Top, NaturalHz, 1, 0.5, attack: 0.003)) with { Pan = -0.25 };
    public static readonly Instrument Ride =
        Cymbal(-29.5, Burst(Wash, 850, 0.5, 1.7), Burst(Top, NaturalHz, 1, 0.07)) with { Pan = 0.35 };

    /// <summary>
    /// The lower wash outlasts the higher, 3.4 at 380 Hz against 2.6 at 900, so the crash darkens
    /// as it dies.
    /// </summary>
    public static readonly Instrument Crash = Cymbal(-27,
        Burst(Wash, 900, 1, 2.6, attack: 0.004) with { Unison = Broad }, Burst(Wash, 380, 0.45, 3.4),
        Burst(Grains, NaturalHz, 0.8, 0.6));

    /// <summary>Grows for the length of its note and stops dead at the end of it.</summary>
    public static readonly Instrument ReverseCrash = Cymbal(-27.5,
        new(Wash, Held(0.05, 0.06)) { Hz = 900, Rise = 42, Unison = Broad },
        new(Wash, Held(0.05, 0.06), 0.45) { Hz = 380, Rise = 30 });

    /// <summary>A roll with soft sticks: grows for the length of its note, then rings out.</summary>
    public static readonly Instrument CymbalSwell =
        Cymbal(-28, new Oscillator(Wash, Held(0.1, 2.5)) { Hz = 700, Rise = 32, Unison = Broad });

    /// <summary>
    /// The wash at 300 Hz takes 0.5 s to swell, so the gong blooms after the blow.
    /// </summary>
    public static readonly Instrument Gong = new Instrument(-23,
        Skin(71, 0.8, 6), Skin(118, 0.6, 5), Skin(187, 0.4, 4), Burst(Metal, 90, 0.8, 6, attack: 0.05) with { Unison = Broad },
        Burst(Metal, 300, 0.3, 4.5, attack: 0.5))
        .Played(contact: 120, modes: 2, click: 0.75);

    /// <summary>
    /// Flutter splits the first burst into several hands: 90 swells a second over 0.05 s make four
    /// or five.
    /// </summary>
    public static readonly Instrument Clap = Cymbal(-22,
        Burst(Palms, 1400, 1, 0.05) with { Flutter = new(0.9, 90) },
        Burst(Palms, 1700, 0.7, 0.26, attack: 0.014) with { Unison = Broad });

    public static readonly Instrument Shaker = Cymbal(-30, Burst(Grains, NaturalHz, 1, 0.13, attack: 0.012)) with { Pan = 0.4 };

    /// <summary>
    /// Cymbal replaces Brightness and Scatter on these strands but keeps the Flutter, which is the
    /// rattle of the jingles.
    /// </summary>
    public static readonly Instrument Tambourine = Cymbal(-29,
        Burst(Top, NaturalHz, 1, 0.28, attack: 0.003) with { Flutter = new(0.6, 42) }, Burst(Narrow, 7200, 0.7, 0.2),
        Skin(310, 0.25, 0.06)) with
    {
        Pan = -0.35,
    };

    public static readonly Instrument Triangle = new Instrument(-41.5,
        Skin(1480, 0.4, 2), Skin(4130, 1, 1.8), Skin(6710, 0.8, 1.4), Skin(9320, 0.5, 1))
    {
        Pan = 0.4,
    }.Played(contact: 5000, modes: 3, click: 0);

    public static readonly Instrument Woodblock = new Instrument(-20,
        Skin(880, 1, 0.09), Skin(2310, 0.35, 0.08), Burst(Wide, 2500, 0.3, 0.012))
    {
        Pan = -0.3,
    }.Played(contact: 1200, modes: 4, click: 2);
    public static readonly Instrument Sticks = Cymbal(-22, Burst(Knock, 2100, 1, 0.05), Burst(Palms, 1200, 0.6, 0.03)) with
    {
        Pan = 0.3,
    };
    /// <summary>
    /// 562 and 845 Hz stand about a fifth apart, 1 to 1.5, which gives the clank its two tones.
    /// </summary>
    public static readonly Instrument Cowbell =
        new Instrument(-25.5, Skin(562, 1, 0.3), Skin(845, 0.8, 0.22), Skin(1690, 0.5, 0.16), Skin(2540, 0.3, 0.1))
            .Played(contact: 700, modes: 6, click: 0);

    public static readonly Instrument Anvil = new Instrument(-28.5,
        Skin(1130, 1, 0.8), Skin(2710, 0.8, 0.6), Skin(3890, 0.6, 0.4), Burst(Metal, 600, 1, 0.15))
    {
        Pan = 0.2,
    }.Played(contact: 2000, modes: 3, click: 1);

    /// <summary>Strokes on metal or on grains: brighter the harder they land, and each a little off the last.</summary>
    private static Instrument Cymbal(double gain, params Oscillator[] strands) =>
        new(gain, [.. strands.Select(strand => strand with { Brightness = Stroke, Scatter = strands.Length > 1 ? Spot : 0 })])
        {
            // Varies the stroke as a whole. Scatter sets strands off against each other, so a lone
            // strand, as in Hat, gets 0.
            Variation = Strays,
        };
}
