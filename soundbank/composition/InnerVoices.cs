namespace Mosswick.Soundbank;

/// <summary>Fills in the two middle parts of four-part harmony.</summary>
public static class InnerVoices
{
    private const int Octave = Arranging.SemitonesPerOctave, LowestTenor = 50;

    // What each fault counts for, in semitones of motion.
    private const int MissingThird = 30, MissingTone = 5, Parallel = 20, DoubledThird = 3, WideGap = 10;

    /// <summary>
    /// An alto and a tenor between two lines given at sounding pitch, a note for each chord. They complete the chord, move
    /// as little as they can, and avoid parallel fifths and octaves.
    /// </summary>
    public static (Score Alto, Score Tenor) Between(this Harmony harmony, Score top, Score bass)
    {
        List<Note> alto = [], tenor = [];
        int[]? before = null;
        foreach (var change in harmony.Roots().Notes)
        {
            var chord = harmony.At(change.Start);
            var above = top.Notes.Where(note => note.End > change.Start + Score.Tolerance && note.Start < change.End).ToList();
            int high = (int)above[0].Pitch, low = (int)bass.Notes.Last(note => note.Start <= change.Start).Pitch;
            double ceiling = above.Min(note => note.Pitch);
            var tones = Enumerable.Range(-2 * chord.Size, 5 * chord.Size).Select(chord.Tone)
                .Where(tone => tone < ceiling).ToList();

            before = (from t in tones from a in tones where t < a select new[] { low, t, a, high })
                .MinBy(parts => Cost(chord, parts, before))!;

            var held = change with { Beats = Math.Min(change.End, above[^1].End) - change.Start };
            tenor.Add(held with { Pitch = before[1] });
            alto.Add(held with { Pitch = before[2] });
        }
        return (new Score(top.Beats, alto), new Score(top.Beats, tenor));
    }

    /// <param name="parts">Pitches from the bass upwards.</param>
    private static int Cost(Chord chord, int[] parts, int[]? before)
    {
        int Singing(int tone) => parts.Count(pitch => (pitch - chord.Tone(tone)) % Octave == 0);

        int cost = Singing(1) == 0 ? MissingThird : (Singing(1) - 1) * DoubledThird;
        cost += Enumerable.Range(0, chord.Size).Count(tone => Singing(tone) == 0) * MissingTone;
        if (parts[3] - parts[2] > Octave || parts[2] - parts[1] > Octave) cost += WideGap;
        if (parts[1] < Math.Max(parts[0], LowestTenor)) cost += WideGap;
        if (before is null) return cost + (parts[3] - parts[1]) / 2;

        for (int upper = 1; upper < parts.Length; upper++)
        {
            for (int lower = 0; lower < upper; lower++)
            {
                int interval = (parts[upper] - parts[lower]) % Octave;
                bool repeats = parts[upper] != before[upper] && interval == (before[upper] - before[lower]) % Octave;
                if (repeats && interval is 0 or Chord.PerfectFifth) cost += Parallel;
            }
        }
        return cost + Math.Abs(parts[1] - before[1]) + Math.Abs(parts[2] - before[2]);
    }
}
