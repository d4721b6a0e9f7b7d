using static Mosswick.Soundbank.Envelope;
using static Mosswick.Soundbank.Oscillator;
using static Mosswick.Soundbank.Spectra;

namespace Mosswick.Soundbank;

/// <summary>Plucked and hammered strings: bright at the onset, then ever rounder as they ring.</summary>
public static class Plucked
{
    /// <summary>
    /// Plucked near the middle with the pad of the finger, so it is round, and it rings on after the note. Its strings ring
    /// long and many at once, so three bands of partials serve it, and one strand more for the sway across the soundboard.
    /// </summary>
    public static readonly Instrument Harp = new StringModel(Pulse(0.45).Through(0.7, (250, 1.5, 0.6)), 2.1)
    {
        Bands = [1, 3, 8], Loss = 0.1, Attack = 0.014, Touch = StringModel.Fingertip(1.4, 27, 0.27),
        Brightness = new(0.43, 0.9, 0.55, 0.4), Stiffness = new(0.00004, -0.4), Hardness = 1.9, Scatter = 0.12, Closing = 0.2,
        Plane = (0.2, 4, 1), PlaneTop = 2,
        Noises = [Contact(Burst(Noise.Wide, 150, 0.3, 0.3), 0.5), Contact(Burst(Noise.Wide, 1800, 0.2, 0.12), 3)],
    }.Instrument(-23.1) with
    { Pan = -0.3, Variation = 0.05 };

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
        Stiffness = new(0.00003, -0.5), Hardness = 0.35, Scatter = 0.15, Closing = 0.2, Plane = (0.2, 3, 1.3), PlaneTop = 4,
        Noises = [Contact(Burst(Noise.Wide, 110, 0.08, 0.06), 0.5), Contact(Burst(Noise.Wide, 1500, 0.66, 0.12, 0.004)), Murmur(0.01, 0.6)],
    }.Instrument(-21.5) with
    { Variation = 0.05 };

    /// <summary>
    /// Nylon plucked by the fingertip an eighth of the way from the bridge. The flesh rounds off the partials above a few
    /// kilohertz, whichever string it plucks, and a harder pluck lifts that edge. The wound bass strings are the thickest and
    /// so the stiffest.
    /// </summary>
    public static readonly Instrument Guitar =
        new StringModel(Picked(0.13).Through(0.6, (215, 3, 0.5), (430, 3, 0.5), (2500, 1, 0.5)).Hollow(110), 4.3)
        {
            Loss = 0.3, LossPower = 1, Attack = 0.015, Release = 0.45, Touch = Opening(1300, 6500, 3),
            Brightness = new(0.3, 0.6, 0.3, 0.15), Stiffness = new(0.00005, -0.5), Hardness = 0.35, Scatter = 0.15, Closing = 0.1,
            Plane = (0.25, 6, 1.3), PlaneTop = 4,
            Noises = [Contact(Burst(Noise.Wide, 130, 0.42, 0.11), 0.5), Contact(Burst(Noise.Wide, 2100, 0.75, 0.11)), Murmur(0.035, 0.45)],
        }.Instrument(-21.8) with
        { Pan = 0.25, Variation = 0.05 };

    /// <summary>
    /// Steel strings under a pick, over a large top: bright, stiffer than nylon, and long in the ring.
    /// </summary>
    public static readonly Instrument SteelGuitar =
        new StringModel(Pulse(0.12).Through(0.5, (200, 3, 0.8), (3200, 1, 1)), 3.6)
        {
            Loss = 0.12, LossPower = 1, Attack = 0.003, Release = 0.4, Touch = Tracking(1.5, 36),
            Brightness = new(0.35, 0.65, 0.45, 0.25), Stiffness = new(0.0001, -0.3), Hardness = 0.3, Scatter = 0.15, Closing = 0.2,
            Plane = (0.3, 1.5, 1.5),
            Noises = [Contact(Burst(Noise.Wide, 2150, 0.22, 0.035))],
        }.Instrument(-22.5) with
        { Pan = -0.25, Variation = 0.05 };

    /// <summary>
    /// A quill plucks two thin wires: the key only sets how fast the quill bends, so the pluck hardly follows the finger, but
    /// a quick key snaps it off a little brighter. The damper stops it when the key comes up.
    /// </summary>
    public static readonly Instrument Harpsichord =
        new StringModel(Pulse(0.09).Through(0.5, (2400, 0.7, 1.2)), 3)
        {
            Loss = 0.04, LossPower = 1, Attack = 0.002, Release = 0.15, Touch = Tracking(1.5, 36),
            Brightness = new(0.5, 0.8, 0.45, 0.4), Stiffness = new(0.00003, -0.3), Hardness = 0.35, Scatter = 0.1, Closing = 0.2,
            Course = (2, 1.5, 0.3), Plane = (0.25, 1, 1.5),
            Noises = [Contact(Burst(Noise.Wide, 2900, 0.22, 0.035), 2)],
        }.Instrument(-23.4) with
        { Variation = 0.03 };

    /// <summary>
    /// Courses of steel wire struck by light wooden hammers, which leave the string the sooner the harder they strike and so
    /// wake the higher partials. It rings on.
    /// </summary>
    public static readonly Instrument Dulcimer = new StringModel(Pulse(0.11), 2.6)
    {
        Loss = 0.06, LossPower = 1, Attack = 0.001, Touch = StringModel.Felt(1500, 9000),
        Brightness = new(0.25, 0.75, 0.3, 0.2), Stiffness = new(0.0001, -0.3), Hardness = 0.25, Scatter = 0.12, Closing = 0.2,
        Course = (2, 1.2, 0.3), Plane = (0.3, 1, 1.5),
        Noises = [Contact(Burst(Noise.Wide, 2000, 0.22, 0.035))],
    }.Instrument(-22.9) with
    { Octave = 1, Pan = 0.3, Variation = 0.05 };

    /// <summary>
    /// Stiff strings in threes, struck an eighth of the way along by felt, over a soundboard that murmurs while the damper
    /// is up. The harder the blow, the shorter the felt touches the string and the higher the partials it wakes, and the
    /// thud of the action and the felt's own noise grow faster than the note. The short treble strings are the stiffest.
    /// </summary>
    public static readonly Instrument Piano = new StringModel(Hammered(0.125).Through(0.5, (280, 0.7, 0.5)), 12)
    {
        Loss = 0.025, LossPower = 1.5, Stiffness = new(0.00045, 1.75), Prompt = (0.5, 7), Attack = 0.015, Release = 0.4,
        Course = (3, 1.2, 0.2), Closing = 0.1,
        Touch = StringModel.Felt(1000, 8000, 0.5), Brightness = new(-0.25, 0.85, 0.4, 0.3),
        Noises = [Burst(Noise.Wide, 100, 0.3, 0.12) with { Hardness = 1, Scatter = 0.3 },
            Burst(Noise.Wide, 1500, 1, 0.03) with { Hardness = 1, Scatter = 0.3 },
            new Oscillator(Noise.Wide, Damped(2, 0.3), 0.07) { Hz = 90 }],
    }.Instrument(-21.2) with
    { Variation = 0.05 };

    /// <summary>
    /// A section's gut strings plucked by the finger over large bodies: a round, short note, its players never quite
    /// together in tune.
    /// </summary>
    public static readonly Instrument Pizzicato =
        new StringModel(Pulse(0.28).Through(0.5, (420, 2, 1)), 0.8)
        {
            Bands = [1, 2, 3, 5, 9], Loss = 0.08, LossPower = 1, Attack = 0.004, Touch = Tracking(1.5, 36),
            Brightness = new(0, 0.55, 0.45, 0.05), Stiffness = new(0.00003, -0.5), Hardness = 1.7, Scatter = 0.15,
            Plane = (0.3, 4, 1.3), PlaneTop = 4,
            Noises = [Contact(Burst(Noise.Wide, 950, 0.22, 0.035), 2.5)],
        }.Instrument(-19.7) with
        { Variation = 0.04 };

    /// <summary>
    /// Thick strings plucked by the side of the finger over a large body: a thump, then a round note that the hand damps.
    /// </summary>
    public static readonly Instrument UprightBass =
        new StringModel(Pulse(0.23).Through(0.6, (130, 2, 0.8)), 1.3)
        {
            Bands = [1, 2, 3, 5, 8], Loss = 0.08, LossPower = 1, Attack = 0.002, Release = 0.25, Touch = Tracking(1.5, 36),
            Brightness = new(0.1, 0.4, 0.45, 0.1), Stiffness = new(0.00004, -0.5), Hardness = 0.4, Scatter = 0.15, Closing = 0.2,
            Plane = (0.08, 2.5, 1.3),
            Noises = [Contact(Burst(Noise.Wide, 1400, 0.22, 0.035))],
        }.Instrument(-22) with
        { Octave = -2, Variation = 0.05 };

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

    /// <summary>
    /// The noise of what touches the string, which a hard stroke wakes far more than a soft one and which differs a little
    /// from stroke to stroke.
    /// </summary>
    private static Oscillator Contact(Oscillator noise, double hardness = 1) => noise with { Hardness = hardness, Scatter = 0.2 };
}
