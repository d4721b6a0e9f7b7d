/*
 * Turns a rhythm and a list of wished-for steps into pitched notes. The constructor draws the
 * steps once; Fit can then be called for many measures, and bends the same shape to each one's
 * chords. Fit finds the cheapest path: it fills a table of costs, note by note and degree by
 * degree, then walks back from the cheapest ending. Entry prices the way in, and Move and
 * Roughness the way from note to note.
 */
namespace Mosswick.Soundbank;

/// <summary>A measure's worth of melody before it meets a chord: a rhythm, and the steps from each note to the next.</summary>
internal sealed class Motif
{
    // A leap is answered by steps the other way.
    private static readonly int[][] Stepping =
        [[1, 1], [-1, -1], [1, -1], [-1, 1], [1, 1, 1], [-1, -1, -1], [0, 1], [-1, -1, 1], [1, -2]];
    private static readonly int[][] Leaping =
        [[2, 2], [-2, -2], [3, -1, -1], [4, -1], [-3, 1, 1], [2, -1], [-2, 1], [0, 4, -1], [5, -1, -1]];

    // What a note costs for each fault. A line is the cheapest path through them.
    private const double OffContour = 1, WrongWay = 1.2, OffHeight = 0.88, Clash = 9, WeakClash = 0.5, LeapFromPassing = 4;
    private const double Awkward = 5, Stammer = 2.6, OffGoal = 7, WideEntry = 0.7;

    private const double StrongStress = 0.98, WeakStress = 0.88, StressOfHeight = 0.12;

    private readonly Score rhythm;
    /// <summary>
    /// Entry n is the step that leads into note n. The leading 0 only fills the first note's place,
    /// and steps beyond the last note go unused.
    /// </summary>
    private readonly List<int> steps = [0];

    /// <summary>
    /// Each round takes two throws, even with leaps at 0, where Stepping is always chosen.
    /// </summary>
    public Motif(string rhythm, double leaps, Dice dice)
    {
        this.rhythm = Rhythm.Parse(rhythm);
        while (steps.Count < this.rhythm.Notes.Length) steps.AddRange(dice.Pick(dice.Chance(leaps) ? Leaping : Stepping));
    }

    /// <summary>The motif bent as little as possible to fit the chords of one measure.</summary>
    /// <param name="height">The degree that it should lie around.</param>
    /// <param name="before">The note that leads into it, if any.</param>
    /// <param name="goal">The degrees that it may end on.</param>
    public Note[] Fit(Harmony harmony, MelodyStyle style, int measure, double height, Note? before, Func<int, bool> goal)
    {
        // A copy, so that the rhythm stays unplaced for the next call.
        Note[] notes = [.. rhythm.Notes];
        int range = style.Highest - style.Lowest + 1;
        var costs = new double[notes.Length, range];
        var cameFrom = new int[notes.Length, range];
        var chords = new Chord[notes.Length];
        for (int n = 0; n < notes.Length; n++)
        {
            notes[n] = notes[n] with { Start = notes[n].Start + measure * Score.BeatsPerMeasure };
            chords[n] = harmony.At(notes[n].Start);
            for (int to = 0; to < range; to++)
            {
                int degree = style.Lowest + to;
                // The first note has no predecessor in the table, so its cost starts from the note
                // before the motif.
                double best = n == 0 ? Entry(harmony, before, degree) : double.PositiveInfinity;
                for (int from = 0; n > 0 && from < range; from++)
                {
                    double cost = costs[n - 1, from] + Move(chords[n - 1], style.Lowest + from, chords[n], degree, steps[n]);
                    if (cost < best) (best, cameFrom[n, to]) = (cost, from);
                }
                // The pull to the height is shared among the notes, so busy rhythms aren't held
                // tighter: three degrees off costs 0.66 in a motif of four. Missing the goal is
                // dear but not forbidden.
                costs[n, to] = best + Math.Abs(degree - height) * OffHeight / notes.Length
                    + (chords[n].Has(degree) ? 0 : IsStrong(notes[n]) ? Clash : WeakClash)
                    + (n < notes.Length - 1 || goal(degree) ? 0 : OffGoal);
            }
        }

        int place = Enumerable.Range(0, range).MinBy(last => costs[notes.Length - 1, last]);
        // The index reads this note's row before n drops, which gives the place of the note before
        // it.
        for (int n = notes.Length - 1; n >= 0; place = cameFrom[n--, place])
        {
            double stress = (IsStrong(notes[n]) ? StrongStress : WeakStress) + StressOfHeight * place / range;
            // The chord's own scale is used, so one degree can sound differently over two chords.
            int pitch = chords[n].Scale.Pitch(style.Lowest + place);
            notes[n] = notes[n] with { Pitch = pitch, Velocity = notes[n].Velocity * stress };
        }
        return notes;
    }

    /// <summary>
    /// Strong notes start on an even beat or last longer than one beat.
    /// </summary>
    private static bool IsStrong(Note note) => note.Start % 2 == 0 || note.Beats > 1;

    private static double Entry(Harmony harmony, Note? before, int degree)
    {
        // Without a note before it, the motif may start on any degree at no cost.
        if (before is not { } note) return 0;

        var chord = harmony.At(note.Start);
        int from = chord.Scale.DegreeOf(note.Pitch), size = Math.Abs(degree - from);
        return size == 0 ? Stammer : (size - 1) * WideEntry + Roughness(chord, from, harmony.At(note.End), degree);
    }

    /// <summary>
    /// With 2 wanted, a step of -1 costs 3 + 1.2, and standing still costs 2 + 2.6, before
    /// roughness.
    /// </summary>
    private static double Move(Chord earlier, int from, Chord later, int to, int wanted)
    {
        int step = to - from;
        return Math.Abs(step - wanted) * OffContour + (step * wanted < 0 ? WrongWay : 0)
            + (step == 0 && wanted != 0 ? Stammer : 0)
            + Roughness(earlier, from, later, to);
    }

    private static double Roughness(Chord earlier, int from, Chord later, int to)
    {
        // Each pitch comes from its own chord's scale, so even a single step can span three
        // semitones and count as awkward.
        int size = Math.Abs(to - from), semitones = Math.Abs(later.Scale.Pitch(to) - earlier.Scale.Pitch(from));
        bool unsingable = semitones is 6 or 10 or 11 or > 12 || (size == 1 && semitones > 2);
        return (unsingable ? Awkward : 0) + (size != 1 && !earlier.Has(from) ? LeapFromPassing : 0)
            + (size > 1 && !later.Has(to) ? LeapFromPassing / 3 : 0);
    }
}
