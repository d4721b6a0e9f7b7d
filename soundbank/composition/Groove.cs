namespace Mosswick.Soundbank;

/// <summary>One drum's part in a groove: the intensities at which it plays, and the patterns of which a seed picks one.</summary>
public sealed record Lane(Instrument Drum, int From, int To, params string[] Patterns);

/// <summary>A style of drumming at intensities 1 (sparse and gentle) to 5 (everything, hard).</summary>
/// <param name="FillDrums">The drums that a fill runs down, from high to low.</param>
public sealed record Groove(Instrument[] FillDrums, params Lane[] Lanes)
{
    private const int MeasuresPerFill = 4;

    private static readonly string[] Fills =
        ["Xxxx Xxxx", "X.xx X.xx", "Xx.x Xxxx", "XxxX xxXx", "f.x. xxXx", "Xxx Xxx", "X.xx rrXx"];

    /// <summary>The groove with a fill every fourth measure: one beat long, or two at the very end.</summary>
    public Score Play(int measures, int intensity, int seed)
    {
        var steady = Steady(measures, intensity, seed);
        return Score.Join(Enumerable.Range(0, (measures + MeasuresPerFill - 1) / MeasuresPerFill).Select(line =>
        {
            int from = line * MeasuresPerFill, length = Math.Min(MeasuresPerFill, measures - from);
            var fill = Fill(Dice.Hash(seed, line)).Dynamics(Force(intensity)).Gain(Room(intensity));
            bool whole = from + length == measures && intensity > 2;
            return steady.Slice(from, length).EndingWith(whole ? fill : fill.Slice(0.25, 0.25));
        }));
    }

    /// <summary>The groove without fills. One seed keeps its patterns from one intensity to the next.</summary>
    public Score Steady(int measures, int intensity, int seed) => Score.Layer(Lanes.Select((lane, n) =>
            intensity < lane.From || intensity > lane.To
                ? Score.Rest(measures)
                : lane.Drum.Play(lane.Patterns[(int)(Dice.Fraction(seed, n) * lane.Patterns.Length)]).Fill(measures)))
        .Dynamics(Force(intensity)).Gain(Room(intensity));

    /// <summary>Half a measure that runs down the drums and grows.</summary>
    public Score Fill(int seed) => Rhythm.Parse(new Dice(seed).Pick(Fills))
        .Map(note => note with { Instrument = FillDrums[(int)(note.Start / Score.BeatsPerMeasure * FillDrums.Length)] })
        .Stretch(0.5).Crescendo(0.8, 1);

    private static double Force(int intensity) => 0.65 + 0.08 * intensity;

    /// <summary>The decibels given up so that more drums striking together do not clip.</summary>
    private static double Room(int intensity) => -0.5 * intensity;
}
