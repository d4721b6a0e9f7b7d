/*
 * Builds weather, water, animal and other scene sounds as ready-made instruments. Air makes the
 * long noise beds of wind, leaves, stream and rumble, and Call the short sine calls and drops; the
 * rest set up their oscillators themselves. Static fields are filled from top to bottom, so
 * Surrounding and Bed must stand above the instruments, whose initializers read them, mostly
 * through Air.
 */
using static Mosswick.Soundbank.Envelope;
using static Mosswick.Soundbank.Noise;
using static Mosswick.Soundbank.Oscillator;

namespace Mosswick.Soundbank;

/// <summary>The raw sounds of places. All follow the note's pitch, and sound natural round middle C.</summary>
public static class Nature
{
    // Two sides that read the noise at different speeds never repeat together.
    private static readonly Unison Surrounding = new(2, 130, 0.9);
    /// <summary>
    /// Slow to rise and slower to fade, so that a bed of air has no edge at either end.
    /// </summary>
    private static readonly Envelope Bed = Held(1.5, 5);

    /// <summary>
    /// The two layers gust at unrelated rates, 0.13 and 0.21, so their lulls seldom meet.
    /// </summary>
    public static readonly Instrument Wind =
        new(-32.5, Air(Wide, 1.4, 1, new(0.6, 0.13)), Air(Narrow, 2.3, 0.45, new(0.9, 0.21)));
    public static readonly Instrument Howl = new(-33, Air(Narrow, 2, 1, new(0.8, 0.17)), Air(Narrow, 3.4, 0.4, new(0.9, 0.29)));
    public static readonly Instrument Leaves = new(-41.5, Air(Wide, 14, 1, new(0.6, 0.23)));
    public static readonly Instrument Stream = new(-35, Air(Wide, 4, 1, new(0.3, 7)), Air(Wide, 13, 0.5, new(0.4, 11)));
    /// <summary>
    /// Wind's Wide noise at a quarter of the ratio, 0.35 against 1.4, and so two octaves lower.
    /// </summary>
    public static readonly Instrument Rumble = new(-31, Air(Wide, 0.35, 1, new(0.4, 0.6)));

    /// <summary>One wave: it gathers for the length of the note, then draws back.</summary>
    public static readonly Instrument Surf = new(-29.5,
        new(Wide, Held(0.5, 5)) { Ratio = 1.5, Rise = 14, Unison = Surrounding },
        new(Wide, Held(0.5, 4), 0.4) { Ratio = 9, Rise = 28, Unison = Surrounding });

    public static readonly Instrument Chirp = new(-36, Call(13, Held(0.012, 0.05), new(5, 0.03f), new(90, 38, 0.02)));
    /// <summary>
    /// A negative glide starts below the note and climbs to it, where Chirp's positive one falls.
    /// </summary>
    public static readonly Instrument Whistle = new(-35.5, Call(9, Held(0.03, 0.08), new(-5, 0.06f), new(35, 14, 0.1)));
    public static readonly Instrument Owl = new(-32, Call(1.5, Held(0.06, 0.3), new(1.5f, 0.15f), new(20, 9)));
    /// <summary>
    /// With neither glide nor warble the pitch stands still, and flutter at a depth of 1 breaks it
    /// into a trill.
    /// </summary>
    public static readonly Instrument Cricket =
        new(-43, Call(17, Held(0.01, 0.04), default, default) with { Flutter = new(1, 31) });
    public static readonly Instrument Bubble =
        new(-24, Call(3.5, Struck(0.09, 0.003), new(-9, 0.03f), default) with { Entry = 0.15 });
    /// <summary>
    /// Entry 0.25 starts the sine at its crest, a quarter of the way through the cycle, so the drop
    /// lands with a tick.
    /// </summary>
    public static readonly Instrument Drip = new(-27, Call(6, Struck(0.22), new(-10, 0.012f), default) with { Entry = 0.25 });
    public static readonly Instrument Crackle = new(-26.5, new Oscillator(Wide, Struck(0.02, 0.0003)) { Ratio = 11 });

    public static readonly Instrument Gull = new(-35.5,
        new Oscillator(new Harmonics(Spectra.Of(0.6, 1, 0.7, 0.3, 0.15)), Held(0.04, 0.15))
        {
            Ratio = 3.5, Glide = new(6, 0.18f), Flutter = new(0.3, 45),
        });

    /// <summary>Timber or rope under strain: a rattle so slow that its pulses are heard one by one.</summary>
    public static readonly Instrument Creak = new(-33,
        new Oscillator(new Harmonics((_, hz) => Spectra.Peak(hz, 620, 5) + Spectra.Peak(hz, 1450, 7), diffuse: false),
            Held(0.1, 0.1))
        {
            // The two peaks are fixed in hertz, so the note moves the pulse rate and not the
            // colour: middle C, near 262 Hz, gives about 44 pulses a second once the glide is
            // over.
            Ratio = 0.17, Glide = new(-9, 0.3f), Vibrato = new(150, 3, 0.1),
        });

    /// <summary>One syllable of a voice too far off to follow.</summary>
    public static readonly Instrument Murmur = new(-33,
        Synths.Talker.Oscillators[0] with
        {
            Envelope = Held(0.04, 0.15),
            Unison = new(1, 0),
            Glide = new(3, 0.15f),
            Brightness = new(0, 0.5),
            Flutter = new(0.7, 5),
        },
        Burst(Wide, 2500, 0.1, 0.08, attack: 0.02))
    { Octave = -1 };

    private static Oscillator Air(Noise noise, double ratio, double level, Flutter gusts) =>
        new(noise, Bed, level) { Ratio = ratio, Flutter = gusts, Unison = Surrounding, Vibrato = new(260, 0.11, 8) };

    private static Oscillator Call(double ratio, Envelope envelope, Glide glide, Vibrato warble) =>
        new(Harmonics.Sine, envelope) { Ratio = ratio, Glide = glide, Vibrato = warble };
}
