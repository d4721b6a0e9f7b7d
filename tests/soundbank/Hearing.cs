using Mosswick.Soundbank;

namespace Mosswick.Tests;

/// <summary>What an ear picks out of a stretch of sound: the level at a frequency, and where the pitch stands.</summary>
internal static class Hearing
{
    public const double Frame = 0.04;

    /// <summary>One held note, alone, from its first sample.</summary>
    public static float[] Note(Instrument instrument, int pitch, double seconds, double velocity = Soundbank.Note.Moderate)
    {
        var score = new Score(Math.Ceiling(seconds * 2 / 4) * 4, [new Note(0, seconds * 2, pitch, velocity) { Instrument = instrument }]);
        return new ScoreClip("heard", 0, score, bpm: 120).Listen(0, seconds);
    }

    /// <summary>The level at a frequency over <paramref name="seconds"/> from <paramref name="at"/>, through a Hann window.</summary>
    public static double LevelAt(float[] sound, double hz, double at, double seconds = Frame)
    {
        int start = (int)(at * SoundClip.SampleRate), length = (int)(seconds * SoundClip.SampleRate);
        Complex sum = 0, phasor = 1, turn = Complex.FromPolarCoordinates(1, Math.Tau * hz / SoundClip.SampleRate);
        for (int i = 0; i < length; i++, phasor *= turn)
            sum += phasor * sound[start + i] * (1 - Math.Cos(Math.Tau * i / length));
        return sum.Magnitude / length;
    }

    public static double Decibels(double level) => 20 * Math.Log10(level + 1e-12);

    /// <summary>The cents from <paramref name="hz"/> at which the loudest partial near it stands, in a frame from a moment.</summary>
    public static double CentsAt(float[] sound, double hz, double at)
    {
        double Level(double cents) => LevelAt(sound, hz * double.Exp2(cents / 1200), at, 2 * Frame);

        double best = Enumerable.Range(-12, 25).Select(step => step * 5.0).MaxBy(Level);
        for (double span = 2.5; span > 0.05; span /= 2)
            best = new[] { best - span, best, best + span }.MaxBy(Level);
        return best;
    }

    /// <summary>Moments a frame apart between two times.</summary>
    public static double[] Moments(double from, double to, double step = Frame / 4) =>
        [.. Enumerable.Range(0, (int)((to - from) / step)).Select(n => from + n * step)];
}
