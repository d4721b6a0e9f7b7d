namespace Mosswick.Soundbank;

/// <summary>
/// Reads lines such as "1 - 3 5 | 8! - 7,6 5". A bar line ends a measure, whose steps share it evenly; commas share a step.
/// A step is a degree, "-" to hold or "." to rest, and "+" joins degrees into a chord. Before a degree: "b", "#", "/" (bend
/// up into it), "~" (slide from the last note). After it: "'" and "_" (octave up, down), "!" (accent), "?" (soft), "*" (short).
/// </summary>
internal static class Notation
{
    public static readonly Glide Bend = new(-2, 0.06f);

    private const float SlideSeconds = 0.04f;
    private const double ShortShare = 0.45;
    private const string Prefixes = "b#/~", Suffixes = "'_!?*";

    public static int Accidental(char sign) => sign switch { '#' => 1, 'b' => -1, _ => 0 };

    public static string[] MeasuresOf(string text) =>
        text.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>The beats of one step. A count that no metre divides into is a slip of the pen, so it is refused.</summary>
    public static double StepOf(string measure, int steps) => BitOperations.IsPow2(steps % 3 == 0 ? steps / 3 : steps)
        ? (double)Score.BeatsPerMeasure / steps
        : throw new FormatException($"The measure \"{measure}\" has {steps} steps.");

    /// <param name="pitchOf">The pitch of a degree, counted from 0, at a beat.</param>
    public static Score Parse(string text, Func<double, int, int> pitchOf)
    {
        var notes = new List<Note>();
        string[] measures = MeasuresOf(text);
        int sounding = 0;
        for (int m = 0; m < measures.Length; m++)
        {
            string[] steps = measures[m].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            double step = StepOf(measures[m], steps.Length);
            for (int s = 0; s < steps.Length; s++)
            {
                string[] parts = steps[s].Split(',');
                double beats = step / parts.Length;
                for (int p = 0; p < parts.Length; p++) Read(parts[p], m * Score.BeatsPerMeasure + s * step + p * beats, beats);
            }
        }
        return new Score(measures.Length * Score.BeatsPerMeasure, notes);

        void Read(string part, double start, double beats)
        {
            if (part == "-")
            {
                for (int i = notes.Count - sounding; i < notes.Count; i++)
                    notes[i] = notes[i] with { Beats = notes[i].Beats + beats };
                return;
            }

            string[] words = part == "." ? [] : part.Split('+');
            foreach (string word in words) notes.Add(ReadNote(word, new Note(start, beats), notes, pitchOf));
            sounding = words.Length;
        }
    }

    private static Note ReadNote(string word, Note note, List<Note> earlier, Func<double, int, int> pitchOf)
    {
        if (!int.TryParse(word.AsSpan().TrimStart(Prefixes).TrimEnd(Suffixes), out int degree) || degree < 1)
            throw new FormatException($"\"{word}\" is not a note.");

        int octaves = word.AsSpan().Count('\'') - word.AsSpan().Count('_');
        int pitch = pitchOf(note.Start, degree - 1) + octaves * Arranging.SemitonesPerOctave;
        foreach (char sign in word) pitch += Accidental(sign);

        return note with
        {
            Pitch = pitch,
            Beats = word.Contains('*') ? note.Beats * ShortShare : note.Beats,
            Velocity = word.Contains('!') ? Note.Accented : word.Contains('?') ? Note.Soft : Note.Moderate,
            Glide = word.Contains('/') ? Bend
                : word.Contains('~') && earlier.Count > 0 ? new Glide((float)earlier[^1].Pitch - pitch, SlideSeconds)
                : default,
        };
    }
}
