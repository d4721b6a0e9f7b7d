using static Mosswick.Soundbank.Oscillator;

namespace Mosswick.Soundbank;

/// <summary>Bars, bells and kettles: a few modes each, the higher ones dying sooner.</summary>
public static class Mallets
{
    public static readonly Instrument Marimba = new Instrument(-23,
        Ring(1, 1, 1.2), Ring(4, 0.45, 0.5), Ring(9.9, 0.12, 0.2), Burst(Noise.Wide, 900, 0.2, 0.025))
    {
        Damping = 0.6, Pan = 0.25,
    }.Played(contact: 2, modes: 4.5, click: 2);

    public static readonly Instrument Xylophone = new Instrument(-20.5,
        Ring(1, 1, 0.8), Ring(3, 0.5, 0.5), Ring(6.2, 0.2, 0.2), Burst(Noise.Wide, 2500, 0.35, 0.025))
    {
        Octave = 1, Damping = 0.5, Pan = -0.25,
    }.Played(contact: 2, modes: 4.5, click: 2);

    public static readonly Instrument Vibraphone = new Instrument(-24.5,
        Ring(1, 1, 3.5) with { Flutter = new(0.3, 4.5) }, Ring(4, 0.35, 1), Ring(10, 0.05, 0.25))
    {
        Damping = 0.3, Pan = -0.2,
    }.Played(contact: 2, modes: 4.5, click: 2);

    public static readonly Instrument Kalimba = new Instrument(-20.5,
        Ring(1, 1, 1.6), Ring(2, 0.08, 0.6), Ring(5.9, 0.3, 0.6), Burst(Noise.Wide, 600, 0.2, 0.03))
    {
        Octave = 1, Damping = 0.4,
    }.Played(contact: 2, modes: 4.5, click: 2);

    public static readonly Instrument Celesta = new Instrument(-23,
        Ring(1, 1, 2.6), Ring(2, 0.3, 1.2), Ring(4, 0.25, 0.8), Ring(6.27, 0.05, 0.15))
    {
        Octave = 1, Damping = 0.3, Pan = 0.3,
    }.Played(contact: 1.5, modes: 5.5, click: 2);

    public static readonly Instrument Glockenspiel = new Instrument(-27,
        Ring(1, 1, 2.4), Ring(2.76, 0.45, 0.8), Ring(5.4, 0.18, 0.45), Ring(8.93, 0.08, 0.12))
    {
        Octave = 2, Pan = -0.3,
    }.Played(contact: 2, modes: 4, click: 2);

    public static readonly Instrument MusicBox = new Instrument(-25,
        Ring(1, 1, 2), Ring(2, 0.2, 1), Ring(6.27, 0.25, 0.6), Burst(Noise.Wide, 4000, 0.12, 0.015))
    {
        Octave = 2, Pan = 0.15,
    }.Played(contact: 2, modes: 3.5, click: 2);

    public static readonly Instrument TubularBell = new Instrument(-27.5,
        Beating(1, 0.55, 5), Beating(2, 1, 4), Ring(3, 0.6, 2.8), Ring(4.16, 0.45, 1.8), Ring(5.43, 0.28, 1.1),
        Ring(6.79, 0.15, 0.6), Ring(0.61, 0.1, 1.5))
    {
        Pan = 0.2,
    }.Played(contact: 3, modes: 2.5, click: 2);

    /// <summary>With the hum and the minor third of a cast bell.</summary>
    public static readonly Instrument ChurchBell = new Instrument(-29,
        Beating(0.5, 0.6, 7), Beating(1, 0.8, 5), Ring(1.19, 0.6, 4), Ring(1.5, 0.2, 2.5), Beating(2, 1, 3), Ring(3, 0.45, 1.6),
        Ring(4.1, 0.3, 0.9), Ring(5.4, 0.15, 0.5), Burst(Noise.Wide, 2500, 0.4, 0.04))
        .Played(contact: 3.5, modes: 5, click: 2);

    public static readonly Instrument Timpani = new Instrument(-23,
        Ring(1, 1, 2.2) with { Glide = new(0.5f, 0.05f) }, Ring(1.5, 0.55, 1.6), Ring(1.98, 0.35, 1.2), Ring(2.44, 0.18, 0.7),
        Ring(0.62, 0.6, 0.3), Burst(Noise.Wide, 300, 0.6, 0.2, attack: 0.002))
    {
        Octave = -1, Pan = -0.15,
    }.Played(contact: 1.5, modes: 5, click: 2);

    /// <summary>
    /// One mode of a bar or a bell. A body that rings pushes the air to and fro but moves none of it for good, so the mode
    /// enters a little before its crest, where a decaying sine that swells over the stroke's first moment has next to no
    /// net area.
    /// </summary>
    private static Oscillator Ring(double ratio, double level, double decay) =>
        Mode(ratio, level, decay) with { Entry = 0.225 };

    /// <summary>A mode that swells and fades, as it does in a bell that is not quite round.</summary>
    private static Oscillator Beating(double ratio, double level, double decay) =>
        Ring(ratio, level, decay) with { Flutter = new(0.35, 1.3 * ratio) };
}
