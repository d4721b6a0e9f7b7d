namespace Mosswick.Music;

/// <summary>The folk dance under the linear distance law. Whoever leaves and comes back hears a new dance begin.</summary>
public sealed class random_folk_dance_volume_distance : FolkTimelinePlayer
{
    /// <summary>The volume of all sources. Inside the distance of full volume it keeps its last value.</summary>
    public float volume;

    private bool SetRandomOnStop;

    public SceneObject? PlayerToGameObjectDistance { get => Reference; set => Reference = value; }

    protected override void OnVolumeStep(float ratio)
    {
        if (ratio < 1) volume = MathF.Max(ratio, 0);
        ChangeVolumeAccordingToDistance();
    }

    protected override void OnOutOfRange()
    {
        base.OnOutOfRange();
        if (SetRandomOnStop) SetRandom();
        SetRandomOnStop = false;
    }

    protected override void OnInRange() => SetRandomOnStop = true;

    private protected override int AssignmentOf(FolkCue cue) => cue.SetAt.Distance;

    private protected override void BeforeStart() => ChangeVolumeAccordingToDistance();

    private void ChangeVolumeAccordingToDistance() => SetVolumeOfAllSources(volume);
}

/// <summary>The folk dance at full volume, which tells the debug log of every measure.</summary>
public sealed class random_folk_dance_legacy : FolkTimelinePlayer
{
    private protected override int AssignmentOf(FolkCue cue) => cue.SetAt.Legacy;

    private protected override void AfterTick()
    {
        Log.TraceClock(clock);
        Log.TraceCounter(i);
    }
}
