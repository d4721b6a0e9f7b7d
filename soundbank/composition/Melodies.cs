namespace Mosswick.Soundbank;

/// <summary>Composes lines over a progression. The same seed gives the same line, on whatever instrument.</summary>
public static class Melodies
{
    private const int MeasuresPerLine = 4, Motifs = 4;

    // A statement, its answer, a contrast that climbs, and the answer again: the motif of each measure before the cadence,
    // and each measure's height within the range.
    private static readonly (int[] Motifs, double[] Heights)[] Lines =
    [
        ([0, 1, 0], [0.4, 0.5, 0.58, 0.42]),
        ([0, 1, 2], [0.4, 0.5, 0.72, 0.3]),
        ([2, 2, 3], [0.72, 0.6, 0.88, 0.58]),
        ([0, 1, 2], [0.4, 0.5, 0.72, 0.3]),
    ];

    private static readonly string[] RiffRhythms =
    [
        "X..x..X. x.X.x.x.", "X-xxX-xx X-xxX-x-", "X--X--X- xxX-x-x-", "X-x-x-X- --x-X-x-", "XxxXxxXx xXxxX-X-",
        "X---..xx X--X--X-",
        "X-x-X--x --x-X---", "X-xx.xX- x-xxX-X-",
    ];

    /// <summary>
    /// A melody in lines of four measures: motifs that return, a half close, and an end on the last chord's root.
    /// </summary>
    public static Score Melody(this Harmony harmony, MelodyStyle style, int seed)
    {
        var dice = new Dice(seed);
        var rhythms = Notation.MeasuresOf(style.Rhythms).OrderBy(_ => dice.Next()).ToArray();
        var motifs = Enumerable.Range(0, Motifs).Select(n => new Motif(rhythms[n % rhythms.Length], style.Leaps, dice)).ToArray();
        double lift = dice.Between(-0.15, 0.2);

        var notes = new List<Note>();
        for (int measure = 0; measure < harmony.Measures; measure++)
        {
            var line = Lines[measure / MeasuresPerLine % Lines.Length];
            int place = measure % MeasuresPerLine;
            bool last = measure == harmony.Measures - 1, closes = last || place == MeasuresPerLine - 1;
            var motif = closes ? new Motif(dice.Pick(Notation.MeasuresOf(style.Cadences)), 0, dice) : motifs[line.Motifs[place]];
            double height = double.Lerp(style.Lowest, style.Highest, line.Heights[place] + lift);

            var chord = harmony.At((measure + 1) * Score.BeatsPerMeasure - 1);
            bool IsGoal(int degree) => last ? chord.HasRoot(degree) : !closes || (chord.Has(degree) && Scale.Wrap(degree) != 0);
            notes.AddRange(motif.Fit(harmony, style, measure, height, place == 0 ? null : notes[^1], IsGoal));
        }
        return new Score(harmony.Measures * Score.BeatsPerMeasure, notes);
    }

    /// <summary>
    /// A riff of two measures that hammers each chord's root and leaves it on late accents. The accents suit chords.
    /// </summary>
    public static Score Riff(this Harmony harmony, int seed)
    {
        var dice = new Dice(seed);
        string call = dice.Pick(RiffRhythms), answer = dice.Chance(0.5) ? call : dice.Pick(RiffRhythms);
        var degrees = Rhythm.Parse($"{call}|{answer}").Map(note => note with
        {
            Pitch = note.Start % Score.BeatsPerMeasure >= 2 && note.Velocity > Note.Moderate
                ? note.Beats > 1 ? 4 : dice.Pick(2, 3, 4, -1)
                : 0,
        });
        return degrees.Fill(harmony.Measures)
            .Map(note => note with { Pitch = RiffPitch(harmony.At(note.Start), (int)note.Pitch) });
    }

    /// <summary>
    /// A degree of the chord, kept on the low strings; or the root, if a fifth on that degree would leave the key.
    /// </summary>
    private static int RiffPitch(Chord chord, int degree)
    {
        int pitch = chord.Pitch(chord.Pitch(degree + 4) - chord.Pitch(degree) == Chord.PerfectFifth ? degree : 0);
        return pitch > Scale.LowestRoot + Arranging.SemitonesPerOctave ? pitch - Arranging.SemitonesPerOctave : pitch;
    }
}
