namespace Mosswick.Soundbank;

/// <summary>
/// Reads patterns such as "X..x ..x. | x-o. f.rr", a character a step: "x" a stroke, "X" an accent, "o" a ghost, "r" two
/// quick strokes, "f" a flam, "-" holds, "." rests. The steps share their measure evenly, and spaces are for the eye.
/// </summary>
public static class Rhythm
{
    private const double FlamBeats = 0.05, RollVelocity = 0.55;

    public static Score Play(this Instrument instrument, string pattern, double gain = 0) => Parse(pattern).On(instrument, gain);

    /// <summary>One stroke, held for the whole of a score of this length.</summary>
    public static Score Hold(this Instrument instrument, double measures, double gain = 0) =>
        instrument.Play("x", gain).Stretch(measures);

    /// <summary>A call heard so many times, at chance moments, pitches, strengths and places: for ambiences.</summary>
    public static Score Scatter(this Score call, double measures, int times, int seed, double semitones = 3)
    {
        var dice = new Dice(seed);
        return Score.Layer(Enumerable.Range(0, times).Select(n => call
            .Transpose(dice.Between(-semitones, semitones))
            .Dynamics(dice.Between(0.35, 1.1))
            .Pan(dice.Between(-0.9, 0.9))
            .After(measures * (n + dice.Between(0, 2)) / times % measures))).Lasting(measures);
    }

    /// <summary>The pattern on middle C, with no instrument yet.</summary>
    public static Score Parse(string pattern)
    {
        var notes = new List<Note>();
        string[] measures = Notation.MeasuresOf(pattern.Replace(" ", ""));
        for (int m = 0; m < measures.Length; m++)
        {
            double step = Notation.StepOf(measures[m], measures[m].Length);
            for (int s = 0; s < measures[m].Length; s++)
                Add(notes, measures[m][s], new Note(m * Score.BeatsPerMeasure + s * step, step));
        }
        return new Score(measures.Length * Score.BeatsPerMeasure, notes);
    }

    private static void Add(List<Note> notes, char sign, Note stroke)
    {
        switch (sign)
        {
            case '.':
                break;
            case '-' when notes.Count > 0:
                notes[^1] = notes[^1] with { Beats = stroke.End - notes[^1].Start };
                break;
            case 'x' or 'X' or 'o':
                notes.Add(stroke with { Velocity = sign == 'X' ? Note.Accented : sign == 'o' ? Note.Soft : Note.Moderate });
                break;
            case 'r':
                var half = stroke with { Beats = stroke.Beats / 2, Velocity = RollVelocity };
                notes.AddRange(half, half with { Start = half.End });
                break;
            case 'f':
                notes.AddRange(stroke with { Velocity = Note.Soft },
                    stroke with { Start = stroke.Start + FlamBeats, Velocity = Note.Accented });
                break;
            default:
                throw new FormatException($"'{sign}' is not a stroke.");
        }
    }
}
