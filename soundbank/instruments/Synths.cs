/*
 * Builds the synthesiser presets once, as static Instrument values, from a few waves and envelopes
 * shared at the top of the class. A Harmonics joins a spectrum to a filter, and an oscillator's
 * Brightness moves that filter. High, Low and Pad fix what a group of sounds has in common, and
 * the rest call the constructor directly. Static fields are set from top to bottom, so the shared
 * ones must stay above the instruments that read them.
 */
using static Mosswick.Soundbank.Envelope;
using static Mosswick.Soundbank.Oscillator;
using static Mosswick.Soundbank.Spectra;

namespace Mosswick.Soundbank;

/// <summary>Synthesiser leads, plucks, pads and basses.</summary>
public static class Synths
{
    private static readonly Harmonics Saws = new(Saw, Resonant(250, 14_000, 0.6), diffuse: false);
    private static readonly Harmonics Squares = new(Pulse(0.5), Resonant(250, 12_000, 0.6), diffuse: false);
    /// <summary>
    /// The same saw as Saws, behind a filter with a lower ceiling, 5000 against 14,000, and a last
    /// value of 5 against 0.6. SweepPad and AcidBass both read it, so retuning it for one changes
    /// the other.
    /// </summary>
    private static readonly Harmonics Squelch = new(Saw, Resonant(160, 5000, 5), diffuse: false);
    private static readonly Harmonics Thin = new(Pulse(0.25), Opening(900, 12_000));
    /// <summary>
    /// The values go by partial number, and the strongest fall on 1, 2, 4 and 8, octaves of the
    /// note. The zeros hold places: drop one and 0.07 slips from the 16th partial to the 15th.
    /// </summary>
    private static readonly Harmonics Glassy =
        new(Of(1, 0.45, 0.1, 0.4, 0.04, 0.08, 0, 0.25, 0, 0, 0, 0.1, 0, 0, 0, 0.07), Tracking(1, 18));
    private static readonly Harmonics Triangles = new(Triangle, diffuse: false);
    /// <summary>
    /// Brightness arrives here as the opening of a mouth and moves two peaks, the lower from 300
    /// toward 800 Hz and the upper from 750 toward 2200.
    /// </summary>
    private static readonly Harmonics Vowels = new(Saw, (_, hz, open) =>
        0.1 * LowPass(hz / 3000, 2) + Peak(hz, Between(300, 800, open), 3) + 1.5 * Peak(hz, Between(750, 2200, open), 5));

    private static readonly Envelope Gate = Held(0.003, 0.06), Singing = new(0.006, 1, 0.75, 0.25);
    private static readonly Vibrato Late = new(16, 5.6, 0.5);

    public static readonly Instrument SuperSaw =
        High(-26, new(Saws, Singing) { Brightness = new(0.6, 0.9, 0.15), Unison = new(5, 17, 0.8) });

    public static readonly Instrument SawLead =
        High(-25.5, new(Saws, Singing) { Brightness = new(0.5, 0.8, 0.2), Unison = new(2, 6, 0.4), Vibrato = Late });

    public static readonly Instrument SquareLead =
        High(-25.5, new(Squares, Singing) { Brightness = new(0.5, 0.8, 0.15), Vibrato = Late });
    public static readonly Instrument ChipLead =
        High(-27.5, new(Thin, Gate) { Brightness = new(0.8, 1), Vibrato = new(25, 6.5, 0.3) });

    public static readonly Instrument Theremin =
        High(-26.5, new(Triangles, Held(0.09, 0.4)) { Vibrato = new(40, 6, 0.25), Glide = new(-1, 0.05f) });

    /// <summary>A lead that says "yow".</summary>
    public static readonly Instrument Talker =
        new(-25, new Oscillator(Vowels, Singing) { Brightness = new(0, 0.35, 0.8, 0.16), Unison = new(2, 7), Vibrato = Late });

    /// <summary>Two saws a little apart, which restart together with each key, where a short low note leaves no offset.</summary>
    public static readonly Instrument Pluck = new(-23.5,
        new Oscillator(Saws, Damped(0.9, 0.35)) { Brightness = new(0.15, 0.45, 0.55, 0.07), Unison = new(2, 8, 0.7), Entry = 0.15 });

    /// <summary>
    /// Sounds that die away carry more gain than held ones: from -23.5 for Pluck up to -18.5 here,
    /// against -24 and below for held leads, pads and basses.
    /// </summary>
    public static readonly Instrument Blip =
        High(-18.5, new(Squares, Damped(0.45, 0.15)) { Brightness = new(0.3, 0.55, 0.45, 0.04), Entry = 0.165 });
    public static readonly Instrument Bell =
        High(-22, new(Glassy, Struck(1.7)) { Brightness = new(0.1, 0.4, 0.6, 0.2), Unison = new(2, 5) });

    public static readonly Instrument Keys = new(-22.5,
        new(Glassy, Damped(3.5, 0.25)) { Brightness = new(0, 0.35, 0.35, 0.25), Flutter = new(0.15, 4.2), Entry = 0.25 },
        Mode(14, 0.04, 0.15));

    public static readonly Instrument Stab = new(-19.5,
        new Oscillator(Saws, new Envelope(0.003, 0.6, 0.3, 0.2))
        {
            Brightness = new(0.35, 0.65, 0.35), Unison = new(3, 14, 0.8),
        });

    public static readonly Instrument Horns = new(-26.5,
        new Oscillator(Saws, Held(0.03, 0.3))
        {
            Brightness = new(0.35, 0.75, -0.45, 0.07), Unison = new(3, 9), Glide = new(-0.4f, 0.03f),
        });

    public static readonly Instrument WarmPad = Pad(-26, Saws, new(0.2, 0.55, -0.2, 0.6), new(0.12, 0.25));
    public static readonly Instrument BrightPad = Pad(-26.5, Saws, new(0.55, 0.85), new(0.1, 0.3));
    public static readonly Instrument SweepPad = Pad(-26, Squelch, new(0.6, 0.95, -0.7, 1.2), new(0.25, 0.2));
    public static readonly Instrument GlassPad = Pad(-26.5, Glassy, new(0.4, 0.9), new(0.3, 0.7));
    public static readonly Instrument HollowPad = Pad(-26, Squares, new(0.2, 0.55), new(0.25, 0.35));
    public static readonly Instrument VowelPad = Pad(-26.5, Vowels, new(0.3, 0.6), new(0.5, 0.22));

    public static readonly Instrument SubBass =
        Low(-24.5, new(new Harmonics(Of(1, 0.25, 0.1), diffuse: false), Held(0.006, 0.09)));
    public static readonly Instrument ChipBass = Low(-24, new(Triangles, Gate));
    /// <summary>
    /// An Entry set on a bass's oscillator here would be lost, since Low writes its own 0.25 over
    /// it.
    /// </summary>
    public static readonly Instrument SawBass = Low(-25, new(Saws, Gate) { Brightness = new(0.1, 0.35, 0.45, 0.07) });
    public static readonly Instrument SquareBass = Low(-24.5, new(Squares, Gate) { Brightness = new(0.05, 0.3, 0.4, 0.05) });
    public static readonly Instrument AcidBass = Low(-25.5, new(Squelch, Gate) { Brightness = new(-0.2, 0.55, 0.55, 0.09) });
    /// <summary>
    /// The flutter, the deepest in this class at 0.8, swings the vowel peaks to and fro, which
    /// makes the wobble.
    /// </summary>
    public static readonly Instrument WobbleBass =
        Low(-27, new(Vowels, Gate) { Brightness = new(0.3, 0.5), Flutter = new(0.8, 4.33) });

    /// <summary>Detuned saws that churn over a steady sine.</summary>
    public static readonly Instrument GrowlBass = new(-28,
        new(Saws, Held(0.01, 0.12)) { Brightness = new(0.2, 0.5), Unison = new(2, 16, 0.4), Ratio = 2 },
        new(Harmonics.Sine, Held(0.01, 0.12), 0.9))
    { Octave = -2 };

    /// <summary>
    /// Leaves the oscillator's Entry as given, unlike Low, and Blip depends on that for its 0.165.
    /// </summary>
    private static Instrument High(double gain, Oscillator oscillator) => new(gain, oscillator) { Octave = 1 };

    // A bass's wave starts a quarter-turn in, so that a short low note leaves no offset behind it.
    private static Instrument Low(double gain, Oscillator oscillator) =>
        new(gain, oscillator with { Entry = 0.25 }) { Octave = -2 };

    /// <summary>
    /// The slow envelope and the three voices 11 cents apart are fixed here, so changing them
    /// alters all six pads.
    /// </summary>
    private static Instrument Pad(double gain, Harmonics wave, Brightness brightness, Flutter flutter) => new(gain,
        new Oscillator(wave, Held(0.35, 1.3)) { Brightness = brightness, Unison = new(3, 11, 0.9), Flutter = flutter });
}
