namespace Mosswick.Music;

/// <summary>The horror music without moods: all nine loops at once, at the levels that the mixer asset holds.</summary>
public sealed class Korvex_basic : HorrorPlayer
{
    /// <summary>The start request. No handler sets it: the scene does.</summary>
    public new bool start { get => base.start; set => base.start = value; }

    public void Reset_OnClick() => reset = true;

    /// <summary>It never sets a level, so its loops stand at their own volumes from the start.</summary>
    protected override void BeforeFirstFrame()
    {
        AddSources();
        RouteSources();
        SetLoopVolumes(playing: true);
    }

    protected override void OnFrame() => RunClock();

    private protected override void OnReset()
    {
        CompleteReset();
        foreach (var layer in Loops) layer.Source.Stop();
    }
}
