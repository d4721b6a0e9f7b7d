using static Mosswick.Soundbank.Envelope;
using static Mosswick.Soundbank.Spectra;

namespace Mosswick.Soundbank;

/// <summary>Singers: one source heard through the formants of a vowel.</summary>
public static class Choir
{
    // Where the voice's filter stands at moderate strength.
    private const double ModerateBrightness = 0.7;

    private static readonly Harmonics HighAh = Vowel(800, 1180, 2900), HighOo = Vowel(380, 820, 2750, 0.3);

    // Sung to blend: less of a soloist's ring, and one vowel that all the singers agree on, so its second formant stands clear.
    private static readonly Harmonics BlendedAh = Vowel(800, 1180, 2900, 0.6, secondQ: 9);
    private static readonly Harmonics LowAh = Vowel(650, 1060, 2600), LowOh = Vowel(430, 780, 2550, 0.6);
    private static readonly Harmonics LowEh = Vowel(440, 1650, 2500);

    public static readonly Instrument Ah = Singers(-26.5, BlendedAh, 0.2, new(6, 11, 0.7), 17);
    public static readonly Instrument Oo = Singers(-26, HighOo, 0.25, new(6, 9, 0.7), 13);
    public static readonly Instrument Men = Singers(-26.5, LowAh, 0.16, new(6, 10, 0.6), 14) with { Octave = -1 };
    public static readonly Instrument Soprano = Singers(-27, HighAh, 0.1, new(1, 0), 34) with { Octave = 1 };

    public static readonly Instrument MonksAh = Singers(-26.6, LowAh, 0.09, new(5, 8, 0.5), 7) with { Octave = -1 };
    public static readonly Instrument MonksOh = Singers(-26.1, LowOh, 0.09, new(5, 8, 0.5), 7) with { Octave = -1 };
    public static readonly Instrument MonksEh = Singers(-26.1, LowEh, 0.09, new(5, 8, 0.5), 7) with { Octave = -1 };

    /// <summary>Gives a line to the monks, who change their vowel every few notes as if it had words.</summary>
    public static Score Chanted(this Score line, int seed)
    {
        Instrument[] vowels = [MonksAh, MonksOh, MonksEh, MonksOh];
        return line.Map(note => note with { Instrument = new Dice(Dice.Hash(seed, (int)(note.Start / 2))).Pick(vowels) });
    }

    private static Harmonics Vowel(double first, double second, double third, double ring = 1, double secondQ = 6)
    {
        Spectrum glottis = (h, _) => Math.Pow(h, -0.8);
        var tract = glottis.Through(0.03,
            (first * 0.4, 1.5, 0.5), (first, 4, 1), (second, secondQ, 0.5), (third, 9, 0.45 * ring), (third * 1.2, 10, 0.4 * ring));
        return new Harmonics(tract, Effort(Opening(700, 7000)));
    }

    /// <summary>
    /// Sung harder, the folds close more sharply: beside the filter that opens, the source's slope flattens, so that the
    /// upper partials grow faster than the lower. At a moderate voice's brightness the filter is the bare one.
    /// </summary>
    private static Filter Effort(Filter opening) =>
        (h, hz, brightness) => opening(h, hz, brightness) * Math.Pow(h, brightness - ModerateBrightness);

    private static Instrument Singers(double gain, Harmonics vowel, double attack, Unison singers, double vibratoCents) =>
        new(gain,
        new(vowel, Held(attack, 0.6))
        {
            // A harder voice also speaks sooner.
            Brightness = new(ModerateBrightness - 0.55, ModerateBrightness + 0.24, -0.28, attack), Sooner = 0.3,
            Unison = singers, Glide = new(-0.4f, 0.05f),
            Flutter = new(0.07, 1.3, 0.5),

            // Many singers differ from one another already; only a lone one's vibrato needs to wander by itself.
            Vibrato = new(vibratoCents, 5.2, 0.4, singers.Players == 1 ? 0.35 : 0, attack),
        },
        Breath(attack))
        { Variation = 0.04 };

    /// <summary>
    /// The air that escapes as the voice takes hold, which stays on through the tone. It grows with the voice rather than
    /// before it, and thins out as the voice climbs: a breath that led the tone would smear every high note's start.
    /// </summary>
    private static Oscillator Breath(double attack) =>
        new(Noise.Wide, new Envelope(attack * 0.8, attack + 0.1, 0.1, 0.4), 0.2)
        {
            Hz = 1800, Hardness = 1, Scatter = 0.3, Treble = 10,
        };
}
