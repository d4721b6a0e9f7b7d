using static Mosswick.Soundbank.Envelope;
using static Mosswick.Soundbank.Oscillator;
using static Mosswick.Soundbank.Spectra;

namespace Mosswick.Soundbank;

/// <summary>Plucked and hammered strings: bright at the onset, then ever rounder as they ring.</summary>
public static class Plucked
{
    /// <summary>
    /// Plucked near the middle with the pad of the finger, so it is round, and it rings on after the note. Its strings ring
    /// long and many at once, so three bands of partials serve it.
    /// </summary>
    public static readonly Instrument Harp = new StringModel(Pulse(0.45).Through(0.7, (250, 1.5, 0.6)), 2.1)
    {
        Bands = [1, 3, 8], Loss = 0.1, Attack = 0.014, Touch = StringModel.Fingertip(1.4, 27, 0.27),
        Brightness = new(0.43, 0.9, 0.55, 0.4),
        Noises = [Burst(Noise.Wide, 150, 0.3, 0.3), Burst(Noise.Wide, 1800, 0.2, 0.12)],
    }.Instrument(-22.5) with
    { Pan = -0.3 };

    /// <summary>
    /// Pairs of gut strings a little apart in tune and in place, over a small light bowl whose air sounds high and whose thin
    /// top rings bright, so that they ring short but ring on after the note. The finger's width shades the highest partials
    /// of the bass courses.
    /// </summary>
    public static readonly Instrument Lute = new StringModel(
        Picked(0.13).Through(0.6, (215, 3, 0.5), (430, 3, 0.5), (2200, 1, 1), (4800, 1.2, 1)).Hollow(140), 1.8)
    {
        Loss = 0.35, LossPower = 1, Attack = 0.022, Release = 5, Touch = Opening(2600, 10000, 3).Within(40),
        Brightness = new(0.3, 0.6, 0.3, 0.15), Course = (2, 0.5, 0.45), CourseBands = 1,
        Noises = [Burst(Noise.Wide, 110, 0.08, 0.06), Burst(Noise.Wide, 1500, 0.66, 0.12, 0.004), Murmur(0.01, 0.6)],
    }.Instrument(-21);

    /// <summary>
    /// Nylon plucked by the fingertip an eighth of the way from the bridge. The flesh rounds off the partials above a few
    /// kilohertz, whichever string it plucks, and a harder pluck lifts that edge.
    /// </summary>
    public static readonly Instrument Guitar =
        new StringModel(Picked(0.13).Through(0.6, (215, 3, 0.5), (430, 3, 0.5), (2500, 1, 0.5)).Hollow(110), 4.3)
        {
            Loss = 0.3, LossPower = 1, Attack = 0.015, Release = 0.45, Touch = Opening(1300, 6500, 3),
            Brightness = new(0.3, 0.6, 0.3, 0.15),
            Noises = [Burst(Noise.Wide, 130, 0.42, 0.11), Burst(Noise.Wide, 2100, 0.75, 0.11), Murmur(0.035, 0.45)],
        }.Instrument(-22.5) with
        { Pan = 0.25 };

    public static readonly Instrument SteelGuitar = Pluck(
        -24.5, Pulse(0.12).Through(0.5, (200, 3, 0.8), (3200, 1, 1)), Damped(3.6, 0.4), 0.55, 0.25, strings: 2)
            with
    { Pan = -0.25 };

    public static readonly Instrument Harpsichord =
        Pluck(-25, Pulse(0.09).Through(0.5, (2400, 0.7, 1.2)), Damped(3, 0.15), 0.8, 0.4, strings: 2);

    public static readonly Instrument Dulcimer =
        Pluck(-24, Pulse(0.11), Struck(2.6, 0.001), 0.5, 0.2, strings: 2) with { Octave = 1, Pan = 0.3 };

    /// <summary>
    /// Stiff strings in threes, struck an eighth of the way along by felt, over a soundboard that murmurs while the damper
    /// is up. The harder the blow, the shorter the felt touches the string and the higher the partials it wakes, and the
    /// thud of the action and the felt's own noise grow faster than the note. The short treble strings are the stiffest.
    /// </summary>
    public static readonly Instrument Piano = new StringModel(Hammered(0.125).Through(0.5, (280, 0.7, 0.5)), 12)
    {
        Loss = 0.025, LossPower = 1.5, Stiffness = new(0.00045, 1.75), Prompt = (0.5, 7), Attack = 0.015, Release = 0.4,
        Course = (3, 1.2, 0.2),
        Touch = StringModel.Felt(1000, 8000, 0.5), Brightness = new(-0.25, 0.85, 0.4, 0.3),
        Noises = [Burst(Noise.Wide, 100, 0.3, 0.12) with { Hardness = 1, Scatter = 0.3 },
            Burst(Noise.Wide, 1500, 1, 0.03) with { Hardness = 1, Scatter = 0.3 },
            new Oscillator(Noise.Wide, Damped(2, 0.3), 0.07) { Hz = 90 }],
    }.Instrument(-21.2) with
    { Variation = 0.05 };

    public static readonly Instrument Pizzicato =
        Pluck(-21, Pulse(0.28).Through(0.5, (420, 2, 1)), Struck(0.8, 0.004), 0.15, 0.05, strings: 3);

    public static readonly Instrument UprightBass =
        Pluck(-21.5, Pulse(0.23).Through(0.6, (130, 2, 0.8)), Damped(1.3, 0.25), 0.3, 0.1) with { Octave = -2 };

    /// <summary>
    /// A string plucked at a fraction of its length, near the bridge. A finger is no point, so the partials whose node it
    /// falls on are weakened, not lost.
    /// </summary>
    private static Spectrum Picked(double place) => (h, _) => (0.3 + Math.Abs(Math.Sin(h * Math.PI * place))) / 1.3 / h;

    /// <summary>
    /// A hollow body: below the resonance of the air in it, the air and the top move against each other and radiate little,
    /// which is why a low string's fundamental is thin.
    /// </summary>
    private static Spectrum Hollow(this Spectrum source, double airHz) => (h, hz) => source(h, hz) * HighPass(hz / airHz, 2);

    /// <summary>
    /// A string struck at a fraction of its length. It sounds all its partials alike but those the blow falls on the node of,
    /// and the hammer's width keeps even those from vanishing.
    /// </summary>
    private static Spectrum Hammered(double place) =>
        (h, hz) => (0.3 + Math.Abs(Math.Sin(h * Math.PI * place))) / 1.3 / Math.Sqrt(h) * LowPass(hz / 7000, 8);

    /// <summary>The body's low murmur while the strings drive it, gone with their ring or with the hand that damps them.</summary>
    private static Oscillator Murmur(double level, double release) => new(Noise.Wide, Damped(1, release), level) { Hz = 150 };

    /// <summary>The width of what touches the string: above this harmonic, however hard the touch, the partials are shaded.</summary>
    private static Filter Within(this Filter touch, double harmonic) =>
        (h, hz, brightness) => touch(h, hz, brightness) * LowPass(h / harmonic, 4);

    /// <param name="ring">The brightness that is left once the onset has faded, over <paramref name="fade"/> seconds.</param>
    /// <param name="strings">Strings to a note. Those beside the first are a little out of tune with it.</param>
    private static Instrument Pluck(double gain, Spectrum spectrum, Envelope envelope, double ring, double fade, int strings = 1)
    {
        var wave = new Harmonics(spectrum, Tracking(1.5, 36));
        var first = new Oscillator(wave, envelope) { Brightness = new(ring - 0.2, ring + 0.1, 0.45, fade) };
        var finger = Burst(Noise.Wide, 500 + 3000 * ring, 0.22, 0.035);
        var others = first with { Level = 0.45, Unison = new(2, 3 * (strings - 1), 0.7) };
        return new(gain, strings == 1 ? [first, finger] : [first, others, finger]) { Damping = 0.45 };
    }
}
