namespace Mosswick.Music;

/// <summary>One part's folders at soft, med and forte. Clips of one index are one idea, so one draw serves all three.</summary>
internal sealed class BattleBanks(Func<string, ClipBank> load, string part)
{
    public static readonly IntensityLevel[] Levels = [IntensityLevel.soft, IntensityLevel.med, IntensityLevel.forte];

    private readonly ClipBank[] banks = [.. Levels.Select(level => load($"{level}/{part}"))];

    public int Index { get; private set; }

    public ClipBank this[IntensityLevel level] => banks[level - IntensityLevel.soft];

    public void DrawIndex() => Index = this[IntensityLevel.forte].DrawIndex();

    public SoundClip? Drawn(IntensityLevel level) => this[level][Index];
}
