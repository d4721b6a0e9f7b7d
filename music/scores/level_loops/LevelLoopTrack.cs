namespace Mosswick.Music;

/// <summary>
/// A piece whose arrangements, one for each intensity level, loop in step while a crossfade lets the requested one be heard.
/// There is no measure clock: every change begins at once.
/// </summary>
/// <param name="top">The loudest level that can be requested.</param>
/// <param name="stems">How many levels, from soft upward, have a stem. The rest select silence.</param>
public abstract class LevelLoopTrack(string folder, IntensityLevel top, int stems) : MusicPlayer
{
    private const float FastRise = 60, FastRiseAbove = -1;
    private const float SlowRise = 8, SlowRiseAbove = -10;
    private const float StopThreshold = -70;
    private static readonly LevelCrossfade Crossfade = new(Gate: -5);

    public float fadeout_speed = 15, fadein_speed = 25;

    private readonly MixerLevel[] levels = [.. LevelsUpTo(top).Select(level => new MixerLevel(level.ToString()))];
    private readonly bool[] requested = new bool[SlotOf(top) + 1];
    private SoundSource[] audio_loop = [];

    /// <summary>Set once a release has stopped a stem, after which only a restart brings them all back into step.</summary>
    private bool first_run;

    public bool soft { get => this[IntensityLevel.soft]; set => this[IntensityLevel.soft] = value; }
    public bool med { get => this[IntensityLevel.med]; set => this[IntensityLevel.med] = value; }
    public bool forte { get => this[IntensityLevel.forte]; set => this[IntensityLevel.forte] = value; }

    /// <summary>The levels that can be requested. Their names are those of the mixer's groups.</summary>
    public IEnumerable<IntensityLevel> Levels => LevelsUpTo(top);

    /// <summary>A level's request flag.</summary>
    public bool this[IntensityLevel level] { get => requested[SlotOf(level)]; set => requested[SlotOf(level)] = value; }

    public bool HasStem(IntensityLevel level) => SlotOf(level) < stems;

    public void Soft_OnClick() => Select(IntensityLevel.soft);

    public void Med_OnClick() => Select(IntensityLevel.med);

    public void Forte_OnClick() => Select(IntensityLevel.forte);

    public void Stop_OnClick() => Array.Clear(requested);

    /// <summary>What every level's handler does. After a release the piece starts again at that level, without a fade.</summary>
    public void Select(IntensityLevel level)
    {
        Array.Clear(requested);
        this[level] = true;
        if (!first_run) return;

        for (var slot = 0; slot < levels.Length; slot++)
            levels[slot].Decibels = requested[slot] ? MixerLevel.Full : MixerLevel.Silent;
        PlayAll();
        first_run = false;
    }

    protected override void BeforeFirstFrame()
    {
        audio_loop = [.. levels.Select(level => AddSource(level.Group))];
        var AudioArray_loops = LoadBank(folder);
        foreach (var (slot, source) in audio_loop.Index())
        {
            if (slot < stems) source.Clip = AudioArray_loops[slot];
            source.Loop = true;
        }
    }

    protected override void OnFrame()
    {
        ChooseFadeInSpeed();
        Push(levels);

        if (!requested.Contains(true))
        {
            Release();
            return;
        }

        if (!Array.Exists(audio_loop, static source => source.IsPlaying)) PlayAll();
        for (var slot = 0; slot < levels.Length; slot++)
        {
            if (requested[slot]) Crossfade.Step(levels[slot], levels, fadein_speed * Time.Delta, fadeout_speed * Time.Delta);
        }
    }

    private static int SlotOf(IntensityLevel level) => level - IntensityLevel.soft;

    private static IEnumerable<IntensityLevel> LevelsUpTo(IntensityLevel top) =>
        Enum.GetValues<IntensityLevel>().Where(level => level >= IntensityLevel.soft && level <= top);

    /// <summary>A stem hurries through the range in which it cannot be heard, and eases in over its last decibels.</summary>
    private void ChooseFadeInSpeed()
    {
        if (Array.Exists(levels, static level => level.Decibels > FastRiseAbove)) fadein_speed = FastRise;
        for (var slot = 0; slot < levels.Length; slot++)
        {
            if (requested[slot] && levels[slot].Decibels > SlowRiseAbove) fadein_speed = SlowRise;
        }
    }

    private void PlayAll()
    {
        foreach (var source in audio_loop) source.Play();
    }

    private void Release()
    {
        for (var slot = levels.Length - 1; slot >= 0; slot--)
        {
            levels[slot].Fall(fadeout_speed * Time.Delta);
            if (levels[slot].Decibels >= StopThreshold) continue;
            audio_loop[slot].Stop();
            first_run = true;
        }
    }
}
