using System.Collections.Immutable;

namespace Mosswick.Soundbank;

/// <summary>Notes and a length, in 4/4. A score never changes: every operation gives a new one.</summary>
public sealed class Score(double beats, ImmutableArray<Note> notes)
{
    public const int BeatsPerMeasure = 4;

    /// <summary>Moments closer than this many beats are the same moment: triplets do not add up exactly.</summary>
    internal const double Tolerance = 1e-6;

    public Score(double beats, IEnumerable<Note> notes) : this(beats, notes.ToImmutableArray()) { }

    public ImmutableArray<Note> Notes => notes;

    /// <summary>The length. Notes may ring beyond it.</summary>
    public double Beats => beats;

    public double Measures => beats / BeatsPerMeasure;

    /// <summary>Both at once, for as long as the longer.</summary>
    public static Score operator +(Score first, Score second) => Layer(first, second);

    public static Score Rest(double measures) => new(measures * BeatsPerMeasure, []);

    /// <summary>All at once, for as long as the longest.</summary>
    public static Score Layer(params IEnumerable<Score> parts) => Combine([.. parts], inTurn: false);

    /// <summary>One after another.</summary>
    public static Score Join(params IEnumerable<Score> sections) => Combine([.. sections], inTurn: true);

    public Score Then(Score next) => Join(this, next);

    public Score Repeat(int times) => Join(Enumerable.Repeat(this, times));

    /// <summary>Repeated, and cut off, to last exactly this long.</summary>
    public Score Fill(double measures) => Repeat((int)Math.Ceiling(measures / Measures)).Slice(0, measures);

    /// <summary>Preceded by a rest.</summary>
    public Score After(double measures) => Rest(measures).Then(this);

    /// <summary>The same notes under another length.</summary>
    public Score Lasting(double measures) => new(measures * BeatsPerMeasure, Notes);

    /// <summary>The notes that start in a stretch, counted from 0, cut off at its end.</summary>
    public Score Slice(double from, double measures)
    {
        double start = from * BeatsPerMeasure, length = measures * BeatsPerMeasure;
        return Where(note => note.Start > start - Tolerance && note.Start < start + length - Tolerance)
            .Map(note => note with { Start = note.Start - start, Beats = Math.Min(note.Beats, start + length - note.Start) })
            .Lasting(measures);
    }

    /// <summary>With its last stretch replaced: a fill, a turnaround, a second ending.</summary>
    public Score EndingWith(Score ending) => Slice(0, Measures - ending.Measures).Then(ending);

    /// <summary>Slower by a factor: 2 doubles every length.</summary>
    public Score Stretch(double factor) =>
        Map(note => note with { Start = note.Start * factor, Beats = note.Beats * factor }).Lasting(Measures * factor);

    public Score Map(Func<Note, Note> change) => new(beats, ImmutableArray.CreateRange(Notes, change));

    /// <summary>Every note replaced by any number of notes.</summary>
    public Score Expand(Func<Note, IEnumerable<Note>> change) => new(beats, Notes.SelectMany(change));

    public Score Where(Func<Note, bool> keep) => new(beats, Notes.Where(keep));

    private static Score Combine(Score[] parts, bool inTurn)
    {
        var all = ImmutableArray.CreateBuilder<Note>(parts.Sum(part => part.Notes.Length));
        double length = 0;
        foreach (var part in parts)
        {
            double start = inTurn ? length : 0;
            foreach (var note in part.Notes) all.Add(note with { Start = note.Start + start });
            length = Math.Max(length, start + part.Beats);
        }
        return new Score(length, all.MoveToImmutable());
    }
}
