namespace Mosswick.Music;

/// <summary>A part of the battle score whose three variants play together, while the mixer chooses among them.</summary>
internal sealed class LayeredPart
{
    private const float Gate = -25;

    // The forte variants rise slowly, so they skip the part of the way that nobody hears.
    private const float Inaudible = -30, ForteEntry = -29;

    private readonly SoundSource[] sources;

    public LayeredPart(string group, BattleBanks banks, Func<string, SoundSource> addSource)
    {
        Banks = banks;
        Levels = [.. BattleBanks.Levels.Select(level => new MixerLevel($"{group}_{level}"))];
        sources = [.. Levels.Select(level => addSource(level.Group))];
    }

    public BattleBanks Banks { get; }
    public MixerLevel[] Levels { get; }

    /// <summary>While this is set the selected variant falls instead of rising, until the part's next start.</summary>
    public bool IsFadingOut { get; set; }

    public void Start(IntensityLevel selected)
    {
        IsFadingOut = false;
        LevelOf(selected).Decibels = MixerLevel.Full;
        foreach (var level in BattleBanks.Levels) sources[level - IntensityLevel.soft].PlayOneShot(Banks.Drawn(level));
    }

    /// <summary>One frame of the crossfade. Each variant falls by a step of its own, given from soft to forte.</summary>
    public void Crossfade(IntensityLevel selected, float ceiling, float rise, ReadOnlySpan<float> falls)
    {
        var active = LevelOf(selected);
        if (IsFadingOut)
        {
            active.Fall(falls[selected - IntensityLevel.soft]);
        }
        else
        {
            if (selected == IntensityLevel.forte && active.Decibels < Inaudible) active.Decibels = ForteEntry;
            active.Rise(rise, ceiling);
        }
        if (active.Decibels <= Gate) return;

        for (var variant = 0; variant < Levels.Length; variant++)
        {
            if (Levels[variant] != active) Levels[variant].Fall(falls[variant]);
        }
    }

    private MixerLevel LevelOf(IntensityLevel level) => Levels[level - IntensityLevel.soft];
}
