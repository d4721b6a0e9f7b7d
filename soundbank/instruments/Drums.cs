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
    public static readonly Instrument Kick = new Instrument(-20.05,
        Skin(50, 1, 0.14, 14, 0.02f, 0.002), Skin(46, 0.3, 0.3), Skin(78, 0.9, 0.12, 8, 0.015f, Felted),
        Skin(118, 0.8, 0.09, 6, 0.01f, Felted), Skin(172, 0.6, 0.06, 4, 0.01f, Felted), Skin(250, 0.35, 0.05, 3, attack: Felted),
        Burst(Wide, 160, 0.4, 0.12, Felted), Burst(Wide, 700, 0.25, 0.1, Felted), Burst(Felt, 2000, 0.6, 0.1, Felted))
        .Played(contact: 250, modes: 1, click: 0.5);

    // Drum machines: every stroke of one strength is the same stroke.
    public static readonly Instrument DanceKick = new(-14, Skin(50, 1, 0.45, 27, 0.017f), Burst(Wide, 4000, 0.16, 0.015));
    public static readonly Instrument BoomKick = new(-15.5, Skin(46, 1, 1.1, 14, 0.02f), Burst(Wide, 1500, 0.08, 0.015));

    public static readonly Instrument Snare = Snared(-20, 188, 1, 0.3);
    public static readonly Instrument DanceSnare = Snared(-20, 210, 0.7, 0.24).Machine();
    public static readonly Instrument BigSnare = Snared(-21.5, 165, 1, 0.65);
    public static readonly Instrument FieldSnare = Snared(-20, 235, 0.5, 0.26) with { Pan = -0.15 };
    public static readonly Instrument Rim =
        new Instrument(-19.5, Skin(470, 1, 0.06), Skin(1650, 0.6, 0.04), Burst(Wide, 3000, 0.5, 0.02)).Played(1000, 1.5, 1.5);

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
    public static readonly Instrument Slap = Hand(-21.6, 340, 0.09, 1.3) with { Pan = 0.25 };

    /// <summary>A friction drum: a cord drawn through the skin, which growls for as long as the note lasts.</summary>
    public static readonly Instrument LionRoar = new(-24.5,
        new(new Harmonics(Spectra.Saw, Spectra.Opening(200, 1200)), new Envelope(0.03, 1.2, 0.3, 0.25))
        {
            Hz = 68, Glide = new(5, 0.12f), Flutter = new(0.6, 27), Vibrato = new(60, 17, 0.01),
        },
        new(Wide, Damped(0.8, 0.2), 0.5) { Hz = 260 })
    {
        Variation = Strays,
    };

    /// <summary>One mode of a skin, which starts sharp while the stroke stretches it.</summary>
    internal static Oscillator Skin(
        double hz, double level, double decay, float sharp = 0, float settling = 0.03f, double attack = 0.0007)
    {
        var (envelope, glide) = (Struck(decay, attack), new Glide(sharp, settling));
        return new(Harmonics.Sine, envelope, level) { Hz = hz, Glide = glide, Entry = Balanced(hz, envelope, glide) };
    }

    /// <summary>
    /// A player's strokes, with a stick, a mallet or a hand that stays on long enough to excite what lies below
    /// <paramref name="contact"/>: in hertz for modes at fixed frequencies, as a multiple of the note for modes that follow
    /// it. A harder stroke is over sooner and so reaches higher: the modes above the loudest wake faster with strength than
    /// it does (and those below it slower), by up to <paramref name="modes"/>, and the noise of the contact itself by
    /// <paramref name="click"/>, sooner. Each stroke lands a little off the last one's strength and spot.
    /// </summary>
    internal static Instrument Played(this Instrument instrument, double contact, double modes, double click)
    {
        // The loudest mode keeps the note's own answer to strength, so that its level goes as it did.
        var main = instrument.Oscillators.Where(strand => strand.Wave is not Noise).MaxBy(strand => strand.Level)!;
        double first = Woken(main.Hz ?? main.Ratio, contact, modes);
        return instrument with
        {
            Variation = Strays,
            Oscillators = [.. instrument.Oscillators.Select(strand => strand.Wave is Noise
                ? strand with { Hardness = click, Sooner = Quicker, Scatter = 2 * Spot }
                : strand with
                {
                    Hardness = Math.Max(Slowest, Woken(strand.Hz ?? strand.Ratio, contact, modes) - first),
                    Scatter = strand == main ? 0 : Spot,
                })],
        };
    }

    /// <summary>
    /// How much faster than the force a mode at <paramref name="hz"/> wakes with strength, where <paramref name="contact"/>
    /// is the highest frequency that the stroke's contact excites in full: the slope of a contact pulse's spectrum there,
    /// whose corner a harder, shorter stroke moves up. Well above the corner it comes to <paramref name="most"/>.
    /// </summary>
    private static double Woken(double hz, double contact, double most) => most * hz * hz / (hz * hz + contact * contact);

    /// <summary>
    /// A stroke's contact heard in its noise: the colour as it is at moderate strength, and above
    /// <paramref name="cornerHz"/> falling or rising by <paramref name="tilt"/> times 6 dB an octave for each unit of
    /// brightness below or above it, as a longer or shorter contact rounds or sharpens the force.
    /// </summary>
    internal static Filter Contact(double cornerHz, double tilt) => (_, hz, brightness) =>
        Math.Pow(1 + hz * hz / (cornerHz * cornerHz), tilt * (brightness - Note.Moderate) / 2);

    /// <summary>A drum machine's: strength sets the level only, and every stroke of one strength is the same.</summary>
    private static Instrument Machine(this Instrument drum) =>
        drum.Reshaped(strand => strand with { Hardness = 0, Sooner = 0, Scatter = 0 }) with { Variation = 0 };

    // A drummer's strength strays by about ±0.8 dB from stroke to stroke; a stick lands a little off its last spot, which
    // moves the upper modes against the fundamental. A felt or a hand leaves the head sooner when it lands harder.
    internal const double Strays = 0.06, Spot = 0.12;
    private const double Quicker = 0.5;

    // A mode below the loudest wakes more slowly than it, but never much more slowly than the note.
    private const double Slowest = -0.25;

    /// <summary>
    /// A skin pushes the air to and fro but moves none of it for good, so its pressure has no net area, which a sine
    /// started at rest would have. The mode enters where its area, glide and decay included, comes to nothing.
    /// </summary>
    private static double Balanced(double hz, Envelope envelope, Glide glide)
    {
        Complex area = 0;
        double step = 1.0 / SoundClip.SampleRate, life = envelope.Lifetime(0);
        for (double t = 0; t < life; t += step)
            area += envelope.Level(t, 0) * Complex.FromPolarCoordinates(1, Math.Tau * hz * (t + glide.Lead(t)));

        // The area at entry e is the imaginary part of area · e^(iτe): nil twice a turn. Take the one near the crest.
        double entry = -area.Phase / Math.Tau;
        return entry - Math.Floor(entry * 2) / 2;
    }

    // Two heads a hand apart share their air, so the modes fall where neither head alone would put them.
    private static Instrument Snared(double gain, double hz, double shell, double decay) => new Instrument(gain - 2.4,
        Skin(hz, shell, 0.3, 5, 0.012f), Skin(hz * 1.48, shell * 0.6, 0.3, 4), Skin(hz * 2.02, shell * 0.3, 0.2),
        Skin(hz * 2.45, shell * 0.35, 0.16), Skin(hz * 2.8, shell * 0.3, 0.14), Skin(hz * 3.6, shell * 0.3, 0.1),
        Burst(Wide, 700, 0.9, decay * 0.5), Burst(Wires, NaturalHz, 0.75, decay) with { Unison = new(2, 0, 0.4) })
        .Played(contact: 600, modes: 0.5, click: 0.4);

    private static Instrument Tom(double gain, double hz, double decay) => new Instrument(gain - 1.1,
        Skin(hz, 1, decay, 5, 0.05f), Skin(hz * 1.6, 0.55, decay * 0.8, 4), Skin(hz * 2.3, 0.4, decay * 0.6, 3),
        Burst(Wide, 2000, 0.28, 0.05))
        .Played(contact: hz * 1.3, modes: 4, click: 2);

    private static Instrument Barrel(double gain, double hz, double decay, double stick) => new Instrument(gain,
        Skin(hz, 1, decay, 6, 0.025f), Skin(hz * 1.59, 0.45, decay * 0.55, 4), Skin(hz * 2.3, 0.3, decay * 0.35, 3),
        Burst(Wide, hz * 3.5, 0.45, decay * 0.6) with { Unison = new(2, 0, 0.8) }, Burst(Wide, 1500, stick, 0.06))
        .Played(contact: 300, modes: 1.2, click: 1.2);

    private static Instrument Hand(double gain, double hz, double decay, double slap) => new Instrument(gain - 1,
        Skin(hz, 1, decay, 2, 0.012f), Skin(hz * 1.52, 0.55, decay * 0.8), Skin(hz * 2.1, 0.4, decay * 0.6),
        Burst(Wide, 2200, slap, 0.05))
        .Played(contact: hz * 1.3, modes: 4.5, click: 2);
}
