namespace Mosswick.Soundbank;

/// <summary>A tune and its chords, as written.</summary>
public sealed record Strain(string Chords, string Tune)
{
    public (Harmony Chords, Score Tune) In(Scale key) => (key.Harmony(Chords), key.Tune(Tune));
}
