namespace Mosswick.Music;

/// <summary>The horror music without moods: all nine loops at once, at the levels that the mixer asset holds.</summary>
public sealed class Korvex_basic : MusicPlayer
{
    public MixerAsset? korvex_mixer;

    /// <summary>The start request. No handler sets it: the scene does.</summary>
    public bool start;

    public bool hits, reset;

    private readonly HorrorBand band = new();
    private readonly HorrorClock clock = new();

    protected override MixerAsset? Mixer => korvex_mixer;

    public void Reset_OnClick() => reset = true;

    /// <summary>The clock step: the clips settle at the first boundary and all nine loops start at the second.</summary>
    public void Korvex_Play()
    {
        if (!clock.IsRunning) return;

        var now = Audio.Time;
        var due = clock.IsDue(now);
        if (clock.i == 0) band.SettleClips(LoadBank);
        if (due && clock.i > 0 && hits) hits = band.PlayHit(now);
        if (due && clock.i == 1) band.StartLoops(now, withPercussion: true);
        clock.Fold();
        if (reset)
        {
            clock.Stop();
            reset = start = false;
            band.StopLoops();
        }
        if (!due || !start) return;

        Log.TraceCounter(clock.i);
        clock.Advance();
    }

    /// <summary>It never sets a level, so its loops stand at their own volumes from the start.</summary>
    protected override void BeforeFirstFrame()
    {
        band.AddSources(() => AddSource());
        band.RouteSources(Route);
        band.SetLoopVolumes(playing: true);
    }

    /// <summary>The first frame of a start only sets the clock.</summary>
    protected override void OnFrame()
    {
        if (start) Korvex_Play();
        if (start) clock.Arm(Audio.Time);
    }
}
