namespace Mosswick.Music;

/// <summary>
/// A crossfade among stems or variants of which one is selected. The others hold until the selected one has passed the
/// gate, so the music never dips in between. No step is clamped, and no source is stopped.
/// </summary>
public readonly record struct LevelCrossfade(float Gate, float Ceiling = MixerLevel.Full, float Floor = MixerLevel.Silent)
{
    /// <summary>
    /// Takes one frame's step; <paramref name="rise"/> and <paramref name="fall"/> are speeds times the frame time.
    /// </summary>
    public void Step(MixerLevel selected, ReadOnlySpan<MixerLevel> group, float rise, float fall)
    {
        selected.Rise(rise, Ceiling);
        if (selected.Decibels <= Gate) return;

        foreach (var level in group)
        {
            if (level != selected) level.Fall(fall, Floor);
        }
    }
}
