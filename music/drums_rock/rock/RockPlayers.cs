namespace Mosswick.Music;

/// <summary>A rock player that buttons, zones and enemies steer. Its stop is final: nothing starts it again.</summary>
public abstract class SteeredRockPlayer(RockTrack track) : RockPlayer(track)
{
    public void Soft_onClick() => Start(IntensityLevel.soft);

    public void Med_onClick() => Start(IntensityLevel.med);

    public void Forte_onClick() => Start(IntensityLevel.forte);

    public void Stop_onClick() => stop_music = true;

    private void Start(IntensityLevel level)
    {
        start = true;
        RequestLevel(level);
    }
}

public sealed class rock_100() : SteeredRockPlayer(RockTracks.At100);

public sealed class rock_120() : SteeredRockPlayer(RockTracks.At120);

/// <summary>A cycle of three loops. In forte the middle one repeats the first, and only it carries a solo.</summary>
public sealed class rock_180() : SteeredRockPlayer(RockTracks.At180)
{
    private const int MiddleLoop = 9;

    private protected override bool DrawsNextForte => y != MiddleLoop;

    public override void PlaySolo()
    {
        if (y == MiddleLoop) base.PlaySolo();
    }
}

/// <summary>Counts only forte loops toward the next solo, and lets a soft loop linger under the level that follows it.</summary>
public sealed class rock_A_135() : SteeredRockPlayer(RockTracks.A135)
{
    private const float NearlySilent = -79;

    public override void PlaySolo()
    {
        DecideSolo();
        base.PlaySolo();
    }

    /// <summary>A soft loop without an end clip of its own just fades away.</summary>
    public override void SetSoftEnd()
    {
        if (RockTracks.A135.SoftEnds[softLayer.Drawn] is not null) base.SetSoftEnd();
    }

    private protected override void OnDrawn() { }

    private protected override void ChooseFadeSpeed()
    {
        if (!soft && (medLayer.Level.Decibels < NearlySilent || forteLayer.Level.Decibels < NearlySilent))
            fadeout_main_speed = SlowFade;
        base.ChooseFadeSpeed();
    }
}

/// <summary>Has one solo of sixteen measures, under which the forte loop is played twice.</summary>
public sealed class rock_B_135() : SteeredRockPlayer(RockTracks.B135)
{
    private const int LongSolo = 3;

    private bool play_long_solo, play_once = true;

    private protected override bool DrawsNextForte => !play_long_solo;

    public override void PlaySolo()
    {
        if (play_long_solo) PlayLongSolo();
        else base.PlaySolo();
    }

    private protected override void OnDrawn()
    {
        DecideSolo();
        play_long_solo = play_solo && soloLayer.Drawn == LongSolo;
        play_once |= play_long_solo;
    }

    private void PlayLongSolo()
    {
        if (play_once) base.PlaySolo();
        else play_long_solo = false;
        play_once = false;
    }
}

/// <summary>The 120 bpm track on buttons alone. A level's button toggles it; a reset ends this and every later start.</summary>
public sealed class rock_demo() : RockPlayer(RockTracks.At120)
{
    public bool reset { get; private set; }

    public void Soft_onClick() => Toggle(IntensityLevel.soft, soft);

    public void Med_onClick() => Toggle(IntensityLevel.med, med);

    public void Forte_onClick() => Toggle(IntensityLevel.forte, forte);

    public void Reset_onClick() => reset = true;

    public override void Rock_Play()
    {
        base.Rock_Play();
        if (!reset) return;
        RequestLevel(null);
        StopAll();
    }

    protected override void BeforeFirstFrame()
    {
        base.BeforeFirstFrame();
        use_triggers = false;
    }

    /// <summary>A muted loop runs on, and would come back out of time with the new one as soon as its level is raised.</summary>
    private protected override void CountIn()
    {
        medLayer.Voices.Stop();
        forteLayer.Voices.Stop();
        if (forte) soloLayer.Voices.Stop();
        base.CountIn();
    }

    private protected override void Silence()
    {
        softLayer.Mute();
        medLayer.Mute();
        forteLayer.Mute();
    }

    private void Toggle(IntensityLevel level, bool isRequested)
    {
        start = true;
        RequestLevel(isRequested ? null : level);
    }
}
