using static Mosswick.Soundbank.Envelope;
using static Mosswick.Soundbank.Oscillator;
using static Mosswick.Soundbank.Spectra;

namespace Mosswick.Soundbank;

/// <summary>Bowed strings: sections, soloists and their medieval kin.</summary>
public static class Strings
{
    private static readonly Noise BowNoise = new(hz => HighPass(hz / 200, 1) * LowPass(hz / 3500, 2) * (1 + Peak(hz, 2500, 1.5)));

    private static readonly Harmonics SmallBody = Body(1), MiddleBody = Body(1.3), LargeBody = Body(2.3), HugeBody = Body(3.8);

    public static readonly Instrument Violins = Section(-28.1, SectionBody(1), 1) with { Octave = 1, Pan = -0.3 };
    public static readonly Instrument Violas = Section(-27.1, MiddleBody, 1.3) with { Pan = 0.1 };
    public static readonly Instrument Cellos = Section(-27.1, LargeBody, 2.3) with { Octave = -1, Pan = 0.3 };
    public static readonly Instrument Basses = Section(-27.6, HugeBody, 3.8, cents: 5) with { Octave = -2, Pan = 0.15 };

    public static readonly Instrument ShortViolins = Short(-22, SmallBody) with { Octave = 1, Pan = -0.3 };
    public static readonly Instrument ShortViolas = Short(-21, MiddleBody) with { Pan = 0.1 };
    public static readonly Instrument ShortCellos = Short(-20.5, LargeBody) with { Octave = -1, Pan = 0.3 };
    public static readonly Instrument ShortBasses = Short(-20.5, HugeBody) with { Octave = -2, Pan = 0.15 };

    /// <summary>The whole section, muted and slow to speak: a bed for chords.</summary>
    public static readonly Instrument Pad = new(-26.5, new Oscillator(MiddleBody, Held(0.45, 1.4))
    {
        Brightness = new(0.22, 0.66), Unison = new(5, 10, 0.8), Vibrato = new(10, 5.2), Flutter = new(0.1, 0.4),
    });

    public static readonly Instrument Tremolo = new(-28.5, new Oscillator(SmallBody, Held(0.1, 0.6))
    {
        Brightness = new(0.33, 0.97), Unison = new(3, 12), Flutter = new(0.75, 13), Sooner = 0.3,
    })
    { Octave = 1, Pan = -0.2, Variation = 0.04 };

    public static readonly Instrument Violin =
        Soloist(-27.5, 1, 0.08, 0.17, new(20, 5.9, 0.35, 0.35, 0.1)) with { Octave = 1, Pan = -0.15 };
    public static readonly Instrument Fiddle =
        Soloist(-28, 1.3, 0.05, 0.26, new(9, 6, 0.5, 0.45, 0.08)) with { Octave = 1, Pan = 0.2 };
    public static readonly Instrument Cello =
        Soloist(-26.5, 2.3, 0.08, 0.24, new(17, 5.4, 0.4, 0.35, 0.12)) with { Octave = -1, Pan = 0.1 };

    /// <summary>A keyed fiddle: the click of its keys, and sympathetic strings that ring on.</summary>
    public static readonly Instrument KeyedFiddle = new(-27,
        new(MiddleBody, Held(0.05, 0.15)) { Brightness = new(0.4, 0.97), Flutter = new(0.07, 3, 0.5) },
        new(SmallBody, Struck(1.4, 0.08), 0.25) { Ratio = 2, Unison = new(2, 4) },
        Burst(Noise.Wide, 1500, 0.3, 0.03) with { Hardness = 1, Scatter = 0.25 })
    { Pan = -0.15, Variation = 0.06 };

    public static readonly Instrument HurdyGurdy = new(-28,
        new(new Harmonics(Saw.Through(0.25, (420, 3, 0.7), (1250, 3, 2), (2900, 3, 2.2)), Opening(1500, 8000)), Held(0.015, 0.1))
        {
            // The wheel is pressed harder against the strings for a louder note, and they speak brighter.
            Brightness = new(0.02, 1), Unison = new(2, 5, 0.25), Flutter = new(0.18, 2.1), Vibrato = new(4, 2.1),
        },
        Burst(Noise.Wide, 2200, 0.35, 0.04) with { Hardness = 1, Scatter = 0.25 })
    { Pan = 0.25, Variation = 0.03 };

    /// <summary>A violin's air, wood and bridge resonances, lowered for a body <paramref name="size"/> times as large.</summary>
    private static Harmonics Body(double size) => new(Bowed(size), Bowing(size));

    /// <summary>
    /// Many bodies heard together from the hall: their bridge hills stand a little apart and blur into a lower one, and the
    /// distance takes the air off the very top.
    /// </summary>
    private static Harmonics SectionBody(double size)
    {
        var bowed = Bowed(size);
        double hill = Hill(size);
        return new((h, hz) => bowed(h, hz) * (1 - 0.5 * Peak(hz, hill, 2.5)) * LowPass(hz / 11_000, 4), Bowing(size));
    }

    /// <summary>
    /// How far a harder bow opens the tone: pressed lightly, the string's corner is rounded and the upper partials are weak;
    /// pressed hard, the corner is sharp.
    /// </summary>
    private static Filter Bowing(double size) => Opening(Hill(size) * 0.2, Hill(size) * 4.5);

    private static double Hill(double size) => 2700 / Math.Sqrt(size);

    /// <summary>A bowed string through its body: the broad resonances, and the many narrow ones of the plates.</summary>
    private static Spectrum Bowed(double size)
    {
        double hill = Hill(size);
        var body = Saw.Through(0.3, (285 / size, 4, 0.8), (490 / size, 3, 1.1), (1050 / size, 4, 0.7), (hill, 1.8, 1.3));
        return (h, hz) => body(h, hz) * (1 + 0.4 * Math.Sin(hz * size / 67) * Math.Sin(hz * size / 173)) * Plates(hz * size);
    }

    /// <summary>
    /// The plates' own modes, scattered a few to the third of an octave from 400 Hz up, for a violin-sized body. A soloist's
    /// vibrato carries the partials across them, which is much of what makes a held note live.
    /// </summary>
    private static double Plates(double hz)
    {
        const int Modes = 48;
        double gain = 0.3;
        for (int k = 0; k < Modes; k++)
        {
            double centre = 400 * double.Exp2((k + Dice.Fraction(11, k)) / 9.0);
            gain += 1.5 * Dice.Fraction(12, k) * Peak(hz, centre, 36);
        }
        return gain;
    }

    /// <summary>
    /// The hair on the string: a scratch as the bow bites, which settles to a hiss under the note. It sits where the
    /// note's body is, so a cello hisses lower than a violin.
    /// </summary>
    private static Oscillator Rosin(double size, double level, double bite) =>
        new(BowNoise, new Envelope(0.004, 0.09, bite, 0.12), level)
        {
            Hz = 1000 / Math.Sqrt(size), Hardness = 0.8, Scatter = 0.25,
        };

    private static Instrument Section(double gain, Harmonics body, double size, double cents = 9) => new(gain,
        new Oscillator(body, Held(0.13, 0.6))
        {
            Brightness = new(0.11, 0.81, -0.15, 0.12), Unison = new(5, cents, 0.45), Sooner = 0.3,
            // Five players' vibratos, each at its own rate, wander as one section without each having to.
            Vibrato = new(cents * 1.5, 5.6, 0.3, Delay: 0.08), Flutter = new(0.06, 0.9, 0.5),
        },
        Rosin(size, 0.3, 0.09))
    { Variation = 0.04 };

    private static Instrument Short(double gain, Harmonics body) => new(gain,
        new(body, new Envelope(0.012, 0.55, 0.12, 0.28)) { Brightness = new(0.24, 0.8, 0.22, 0.06), Unison = new(4, 11, 0.45) },
        new(Noise.Wide, Struck(0.09, 0.004), 0.13) { Hz = 2400, Hardness = 1, Scatter = 0.25 })
    { Variation = 0.05 };

    /// <summary>One player, whose vibrato carries the partials across the body's resonances.</summary>
    private static Instrument Soloist(double gain, double size, double attack, double bowing, Vibrato vibrato)
    {
        var body = new BodyWave(Bowed(size), vibrato.Cents, Bowing(size));
        return new(gain,
            new(body, Held(attack, 0.25))
            {
                Brightness = new(0.19, 1.02, -0.15, 0.06), Vibrato = vibrato, Glide = new(-0.15f, 0.03f), Sooner = 0.4,
                // The bow's pressure wavers, and is heard far more in the tone than in the level.
                Flutter = new(bowing * 0.73, 2.7, 0.3),
            },
            Rosin(size, 0.15 + 0.06 * size, 0.18))
        { Variation = 0.06 };
    }
}
