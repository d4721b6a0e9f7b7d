using System.Runtime.CompilerServices;

namespace Mosswick.Soundbank;

/// <summary>One strand of an instrument's sound: its tone, its breath, a mode of a bell, the click of a stick.</summary>
public sealed record Oscillator(Timbre Wave, Envelope Envelope, double Level = 1)
{
    /// <summary>The frequency as a multiple of the note's.</summary>
    public double Ratio { get; init; } = 1;

    /// <summary>A frequency that takes no notice of the note.</summary>
    public double? Hz { get; init; }

    /// <summary>Its seat beside the instrument's, as the strings of a course sit a little apart.</summary>
    public double Pan { get; init; }

    public Brightness Brightness { get; init; } = new(0.3, 0.9);
    public Glide Glide { get; init; }
    public Vibrato Vibrato { get; init; }
    public Flutter Flutter { get; init; }
    public Unison Unison { get; init; } = new(1, 0, 0);

    /// <summary>Decibels by which the level climbs over the note's length, as in a recording played backwards.</summary>
    public double Rise { get; init; }

    /// <summary>
    /// How much faster than the note this strand grows with strength: the level goes as the force to the power 1.5 plus
    /// this. A high mode, a pick's click or a hammer's thud wakes far more under a hard stroke than under a soft one.
    /// </summary>
    public double Hardness { get; init; }

    /// <summary>How much sooner a harder note speaks: the attack lasts (velocity / moderate) to the power −this.</summary>
    public double Sooner { get; init; }

    /// <summary>
    /// The share by which this strand's level strays from note to note either way, as a stroke lands a little off the last
    /// one's place: a mallet's spot on the bar, a pick's angle, a breath's puff.
    /// </summary>
    public double Scatter { get; init; }

    /// <summary>
    /// Decibels by which this strand falls for each octave the note lies above middle C: a singer's breath, heard plainly
    /// in the low voice, is all but gone from a high note sung on firmly closed folds.
    /// </summary>
    public double Treble { get; init; }

    /// <summary>
    /// Where in its cycle the wave starts, in turns: a quarter starts a sine at its crest. Left at 0, the players of a unison
    /// each start anywhere, as players do; set, they all start there, as a synthesiser's oscillators restart with each key.
    /// </summary>
    public double Entry { get; init; }

    /// <summary>A stiff string's stretch of the partials this strand stands for.</summary>
    public Stiffness Stiffness { get; init; }

    /// <summary>The partial that the stiffness stretches this strand as.</summary>
    public double Harmonic { get; init; } = 1;

    /// <summary>A sine that rings out: one mode of a bar or a bell.</summary>
    public static Oscillator Mode(double ratio, double level, double decay) =>
        new(Harmonics.Sine, Envelope.Struck(decay), level) { Ratio = ratio };

    /// <summary>A struck burst of noise: a pick, a stick, a slap.</summary>
    public static Oscillator Burst(Noise noise, double hz, double level, double decay, double attack = 0.0007) =>
        new(noise, Envelope.Struck(decay, attack), level) { Hz = hz };

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal double FrequencyFor(double noteHz) => Hz ?? noteHz * Ratio * Stiffness.Stretch(Harmonic, noteHz);
}

/// <summary>Where the wave's filter stands, from 0 to 1, for the softest and the loudest note.</summary>
/// <param name="Bite">Added at the onset; negative for a sound that opens up.</param>
/// <param name="Seconds">The time constant with which the bite fades.</param>
public readonly record struct Brightness(double Soft, double Loud, double Bite = 0, double Seconds = 0.1)
{
    /// <summary>
    /// How far the filter closes as the note rings on, with the time constant <see cref="FadeSeconds"/>: a string's upper
    /// partials lose their energy sooner than its lower ones, each at a rate of its own.
    /// </summary>
    public double Fade { get; init; }

    /// <summary>At middle C; it follows the note's decays up and down the register.</summary>
    public double FadeSeconds { get; init; } = 1;
}

/// <summary>A start away from the pitch, which closes with the time constant <paramref name="Seconds"/>.</summary>
public readonly record struct Glide(float Semitones, float Seconds)
{
    /// <summary>How far the wave has run ahead of a steady one by now, in seconds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal double Lead(double time) =>
        Semitones == 0 ? 0 : (double.Exp2(Semitones / 12.0) - 1) * Seconds * (1 - Math.Exp(-time / Seconds));
}

/// <summary>A waver of pitch that grows to its full depth over <paramref name="Onset"/> seconds.</summary>
/// <param name="Wander">How far its rate and depth drift from cycle to cycle, as a fraction: 0 for a steady machine.</param>
/// <param name="Delay">Seconds it holds off at the start, while the note speaks.</param>
public readonly record struct Vibrato(double Cents, double Hz, double Onset = 0.4, double Wander = 0, double Delay = 0);

/// <summary>An uneven waver of level and brightness: breath, bow pressure, gusts.</summary>
/// <param name="Level">How much of the waver moves the level; a steady breath's waver is heard mostly in the tone.</param>
public readonly record struct Flutter(double Depth, double Hz, double Level = 1);

/// <summary>
/// How far a stiff string's partials lie sharp: partial n at n·√(1 + B·n²) over √(1 + B), with B <paramref name="AtMiddleC"/>
/// at middle C and growing by <paramref name="PerOctave"/> octaves for each octave up; negative where the lower notes lie
/// on thicker strings.
/// </summary>
public readonly record struct Stiffness(double AtMiddleC, double PerOctave = 0)
{
    private const double MiddleC = 261.63;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal double Stretch(double harmonic, double noteHz)
    {
        if (AtMiddleC == 0) return 1;

        double b = PerOctave == 0 ? AtMiddleC : AtMiddleC * Math.Pow(noteHz / MiddleC, PerOctave);
        return Math.Sqrt((1 + b * harmonic * harmonic) / (1 + b));
    }
}

/// <summary>
/// Several players on one note, up to <paramref name="Cents"/> apart from it and spread across the stereo field.
/// </summary>
public readonly record struct Unison(int Players, double Cents, double Width = 0.6);
