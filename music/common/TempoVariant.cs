namespace Mosswick.Music;

/// <summary>
/// A piece played about a semitone faster or slower. Tempo and pitch scale together, so the clips stay in time.
/// </summary>
public enum TempoVariant
{
    Normal,
    Fast,
    Slow,
}

public static class TempoVariants
{
    private const float Ratio = 0.9375f;

    /// <summary>What the request flags ask for: normal wins over slow and slow over fast. With none set, nothing.</summary>
    public static TempoVariant? Requested(bool fast, bool slow, bool normal) =>
        normal ? TempoVariant.Normal : slow ? TempoVariant.Slow : fast ? TempoVariant.Fast : null;

    /// <summary>The request flags that a tempo button leaves: its own set, the other two cleared.</summary>
    public static (bool fast, bool normal, bool slow) FlagsFor(TempoVariant wanted) =>
        (wanted == TempoVariant.Fast, wanted == TempoVariant.Normal, wanted == TempoVariant.Slow);

    /// <summary>A default tempo or pitch under this variant.</summary>
    public static float Scale(this TempoVariant variant, float value) => variant switch
    {
        TempoVariant.Fast => value / Ratio,
        TempoVariant.Slow => value * Ratio,
        _ => value,
    };
}
