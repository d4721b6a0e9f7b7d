namespace Mosswick.Music;

/// <summary>
/// A player without a mixer that can follow the linear distance law: its sources are silent at
/// <see cref="MinVolumeDistance"/> and full at <see cref="MaxVolumeDistance"/>, and well beyond silence it pauses.
/// Without a <see cref="Player"/> the law rests.
/// </summary>
public abstract class LinearDistancePlayer : MusicPlayer
{
    /// <summary>How far beyond <see cref="MinVolumeDistance"/> new clips still start.</summary>
    public const float PauseMargin = 20;

    public SceneObject? Player;
    public float distance, MinVolumeDistance, MaxVolumeDistance;
    public float period = 0.1f;

    private float nextActionTime, nextActionTime2;

    /// <summary>What the distance is measured to. A player gives it the name under which its scenes know it.</summary>
    public SceneObject? Reference { get; set; }

    /// <summary>The pause: what sounds rings out, and nothing new should start.</summary>
    protected bool StopSound { get; private set; }

    /// <summary>The volume step and then the distance step, each once a period, so the volume trails by one step.</summary>
    protected void FollowDistance()
    {
        if (!Player.Exists()) return;

        var pauseDistance = MinVolumeDistance + PauseMargin;
        if (distance < pauseDistance && Elapses(ref nextActionTime))
            OnVolumeStep((distance - MinVolumeDistance) / (MaxVolumeDistance - MinVolumeDistance));

        if (!Elapses(ref nextActionTime2)) return;
        if (Reference.Exists()) distance = Vector3.Distance(Player.Position, Reference.Position);

        if (distance > pauseDistance)
        {
            StopSound = true;
            OnOutOfRange();
        }
        else if (distance < pauseDistance)
        {
            StopSound = false;
            OnInRange();
        }
    }

    /// <param name="ratio">Not clamped: 0 at the distance of silence, 1 at that of full volume.</param>
    protected virtual void OnVolumeStep(float ratio) => SetVolumeOfAllSources(ratio);

    /// <summary>Called on every distance step of a pause, to hold the counter where the music will take up again.</summary>
    protected abstract void OnOutOfRange();

    protected virtual void OnInRange() { }

    private bool Elapses(ref float deadline)
    {
        if (Time.Now <= deadline) return false;
        deadline += period;
        return true;
    }
}
