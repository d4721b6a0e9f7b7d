namespace Mosswick.Music;

/// <summary>The folk dance under the linear distance law. Whoever leaves and comes back hears a new dance begin.</summary>
public sealed class random_folk_dance_volume_distance : FolkTimelinePlayer, IFollowsDistance
{
    public SceneObject? Player, PlayerToGameObjectDistance;
    public float distance, MinVolumeDistance, MaxVolumeDistance;

    /// <summary>The volume of all sources. Inside the distance of full volume it keeps its last value.</summary>
    public float volume;

    public float period = 0.1f;

    private readonly LinearDistanceLaw law = new();
    private readonly Action changeVolume;
    private bool SetRandomOnStop;

    public random_folk_dance_volume_distance() => changeVolume = ChangeVolumeAccordingToDistance;

    SceneObject? IFollowsDistance.Tracked => Player;
    SceneObject? IFollowsDistance.Reference => PlayerToGameObjectDistance;

    public void Follow(SceneObject tracked, SceneObject reference, float silentAt, float fullAt) =>
        (Player, PlayerToGameObjectDistance, MinVolumeDistance, MaxVolumeDistance) = (tracked, reference, silentAt, fullAt);

    protected override void OnFrame()
    {
        FadeDrone();
        if (Player.Exists())
        {
            if (law.VolumeStep(Time.Now, period, distance, MinVolumeDistance, MaxVolumeDistance) is { } ratio)
            {
                if (ratio < 1) volume = MathF.Max(ratio, 0);
                ChangeVolumeAccordingToDistance();
            }

            switch (law.DistanceStep(Time.Now, period, Player, PlayerToGameObjectDistance, ref distance, MinVolumeDistance))
            {
                case Reach.Beyond:
                    i = 1;
                    if (SetRandomOnStop) SetRandom();
                    SetRandomOnStop = false;
                    break;
                case Reach.Inside:
                    SetRandomOnStop = true;
                    break;
            }
        }
        if (!clock.IsDue(Audio.Time)) return;

        if (!law.StopSound) PlayMeasure(cue => cue.SetAt.Distance, changeVolume);
        CountMeasure();
    }

    private void ChangeVolumeAccordingToDistance() => SetVolumeOfAllSources(volume);
}

/// <summary>The folk dance at full volume, which tells the debug log of every measure.</summary>
public sealed class random_folk_dance_legacy : FolkTimelinePlayer
{
    protected override void OnFrame()
    {
        FadeDrone();
        if (!clock.IsDue(Audio.Time)) return;

        PlayMeasure(cue => cue.SetAt.Legacy);
        CountMeasure();
        Log.TraceClock(clock);
        Log.TraceCounter(i);
    }
}
