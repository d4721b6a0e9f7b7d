namespace Mosswick.Music;

/// <summary>A player that a scene can stand under the linear distance law, whatever it plays.</summary>
public interface IFollowsDistance
{
    /// <summary>Measures from <paramref name="tracked"/> to <paramref name="reference"/>: silent at one distance, full at another.</summary>
    void Follow(SceneObject tracked, SceneObject reference, float silentAt, float fullAt);

    /// <summary>The object whose distance counts.</summary>
    SceneObject? Tracked { get; }

    /// <summary>What the distance is measured to.</summary>
    SceneObject? Reference { get; }
}

/// <summary>
/// A player without a mixer that follows the linear distance law: its sources are silent at
/// <see cref="MinVolumeDistance"/> and full at <see cref="MaxVolumeDistance"/>, and well beyond silence it pauses.
/// Without a <see cref="Player"/> the law rests.
/// </summary>
public abstract class LinearDistancePlayer : MusicPlayer, IFollowsDistance
{
    public const float PauseMargin = LinearDistanceLaw.PauseMargin;

    public SceneObject? Player;
    public float distance, MinVolumeDistance, MaxVolumeDistance;
    public float period = 0.1f;

    private readonly LinearDistanceLaw law = new();

    /// <summary>What the distance is measured to. A player gives it the name under which its scenes know it.</summary>
    public SceneObject? Reference { get; set; }

    /// <summary>The pause: what sounds rings out, and nothing new should start.</summary>
    protected bool StopSound => law.StopSound;

    SceneObject? IFollowsDistance.Tracked => Player;

    public void Follow(SceneObject tracked, SceneObject reference, float silentAt, float fullAt) =>
        (Player, Reference, MinVolumeDistance, MaxVolumeDistance) = (tracked, reference, silentAt, fullAt);

    /// <summary>The volume step, which gives every source the ratio unclamped, and then the distance step.</summary>
    protected Reach FollowDistance()
    {
        if (!Player.Exists()) return Reach.Unchanged;
        if (law.VolumeStep(Time.Now, period, distance, MinVolumeDistance, MaxVolumeDistance) is { } ratio)
            SetVolumeOfAllSources(ratio);
        return law.DistanceStep(Time.Now, period, Player, Reference, ref distance, MinVolumeDistance);
    }
}
