namespace Mosswick.Soundbank;

/// <summary>Who plays a score, how high, and where it sits in the mix.</summary>
public static class Arranging
{
    public const int SemitonesPerOctave = 12;

    /// <summary>Played by an instrument, <paramref name="gain"/> decibels above the level it had.</summary>
    public static Score On(this Score score, Instrument instrument, double gain = 0) =>
        score.Map(note => note with { Instrument = instrument, Gain = note.Gain + (float)gain });

    public static Score Gain(this Score score, double decibels) =>
        score.Map(note => note with { Gain = note.Gain + (float)decibels });

    /// <summary>Moved to the left (negative) or right from where it sits.</summary>
    public static Score Pan(this Score score, double by) => score.Map(note => note with { Pan = note.Pan + (float)by });

    /// <summary>Every part moved to its player's seat in the band.</summary>
    public static Score Seated(this Score score, Seating seating) => seating.Seat(score);

    /// <summary>Drums stay as they are.</summary>
    public static Score Transpose(this Score score, double semitones) =>
        score.Map(note => note with { Pitch = note.Pitch + semitones });

    public static Score Octave(this Score score, int octaves) => score.Transpose(octaves * SemitonesPerOctave);

    /// <summary>Moved along a scale: 2 steps give the line a third higher.</summary>
    public static Score Shift(this Score score, Scale scale, int steps) =>
        score.Map(note => note with { Pitch = scale.Step(note.Pitch, steps) });

    /// <summary>Every note turned into a stack of intervals in semitones: (0, 7, 12) makes power chords.</summary>
    public static Score Stack(this Score score, params int[] semitones) =>
        score.Expand(note => semitones.Select(interval => note with { Pitch = note.Pitch + interval }));

    /// <summary>Only the notes on a grid of so many beats, each held through those that were dropped after it.</summary>
    public static Score Thin(this Score score, double grid)
    {
        var kept = score.Where(note => Math.Abs(Math.IEEERemainder(note.Start, grid)) < Score.Tolerance);
        return kept.Map(note => note with { Beats = Math.Max(note.Beats, grid) });
    }

    /// <summary>Fading repeats, so many beats apart, from left and right in turn.</summary>
    public static Score Echo(this Score score, double beats, int repeats = 2, double decibels = -8) =>
        score.Expand(note => Enumerable.Range(0, repeats + 1).Select(n => n == 0 ? note : note with
        {
            Start = note.Start + n * beats,
            Gain = note.Gain + (float)(n * decibels),
            Pan = note.Pan + (n % 2 == 0 ? 0.7f : -0.7f),
            Velocity = note.Velocity * 0.85,
        }));
}
