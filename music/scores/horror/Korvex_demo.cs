namespace Mosswick.Music;

/// <summary>The horror music under toggle buttons: one for the ambient mood, and one for each layer of the other two.</summary>
public sealed class Korvex_demo : HorrorMoodPlayer
{
    private readonly HorrorClock clock = new();
    private bool start;

    public bool ambiant { get => moods.Ambiant; set => moods.Ambiant = value; }
    public bool tension { get => moods.Tension; set => moods.Tension = value; }
    public bool terror { get => moods.Terror; set => moods.Terror = value; }

    public void Ambiant_OnClick()
    {
        start = true;
        (ambiant, tension, terror) = (!ambiant, false, false);
        Log.Write($"the ambiant on click was executed and the start boolean is {start}");
    }

    public void Tension_Long_OnClick() => Toggle(HorrorMood.Tension, band.TensionLong);

    public void Tension_Short_OnClick() => Toggle(HorrorMood.Tension, band.TensionShort);

    public void Tension_Percs_OnClick() => Toggle(HorrorMood.Tension, band.TensionPercs);

    public void Terror_Long_OnClick() => Toggle(HorrorMood.Terror, band.TerrorLong);

    public void Terror_Bass_OnClick() => Toggle(HorrorMood.Terror, band.TerrorBass);

    public void Terror_Percs_OnClick() => Toggle(HorrorMood.Terror, band.TerrorPercs);

    public void Terror_Intense_OnClick() => Toggle(HorrorMood.Terror, band.TerrorIntense);

    public void Terror_Background_OnClick() => Toggle(HorrorMood.Terror, band.TerrorBackground);

    public void Reset_OnClick() => reset = true;

    /// <summary>The clock step: the clips settle at the first boundary, the stems start at the second.</summary>
    public void Korvex_Play()
    {
        if (!clock.IsRunning) return;

        var now = Audio.Time;
        var due = clock.IsDue(now);
        if (clock.i == 0) band.SettleClips(LoadBank);
        if (due && clock.i > 0 && hits) hits = band.PlayHit(now);
        if (due && clock.i == 1) band.StartLoops(now, withPercussion: false);
        if (due && clock.IsOnGrid) PlayGridBoundary(now);
        clock.Fold();
        if (reset && moods.Reset()) CompleteReset();
        if (!due || !start) return;

        Log.TraceCounter(clock.i);
        clock.Advance();
    }

    protected override void BeforeFirstFrame()
    {
        band.AddSources(() => AddSource());
        band.RouteSources(Route);
        band.SetLoopVolumes(playing: false);
    }

    protected override void OnFrame()
    {
        Push(moods.Levels);
        if (start) Korvex_Play();
        if (start) clock.Arm(Audio.Time);
        moods.CheckRelease();
        moods.Fade(clock.i, RiseStep, FallStep);
    }

    private void Toggle(HorrorMood itsMood, HorrorLayer layer)
    {
        start = true;
        moods.Enter(itsMood);
        layer.Requested = !layer.Requested;
    }

    /// <summary>The percussion ends, and a reset that waited for it completes; then the percussion starts.</summary>
    private void PlayGridBoundary(double now)
    {
        if (moods.EndPercussion(now) && reset) CompleteReset();
        moods.StartPercussion(now);
    }

    /// <summary>The other layer flags stay until the fader clears them as their groups fall quiet.</summary>
    private void CompleteReset()
    {
        moods.Leave();
        moods.CancelPercussion();
        clock.Stop();
        reset = start = false;
    }
}
