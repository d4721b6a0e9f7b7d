namespace Mosswick.Music;

/// <summary>What a distance step found.</summary>
public enum Reach
{
    /// <summary>No step was due, or the tracked object stood exactly at the edge of the pause.</summary>
    Unchanged,
    Inside,
    Beyond,
}

/// <summary>
/// The two periodic steps of the linear distance law, the volume step and then the distance step, each at most once a
/// period. Its owner keeps the scene's settings and hands them in; this keeps the deadlines and the pause.
/// </summary>
internal sealed class LinearDistanceLaw
{
    /// <summary>How far beyond the distance of silence new clips still start.</summary>
    public const float PauseMargin = 20;

    private float nextActionTime, nextActionTime2;

    /// <summary>The pause: what sounds rings out, and nothing new should start.</summary>
    public bool StopSound { get; private set; }

    /// <summary>Uses the distance of the previous distance step, so the volume trails by one step.</summary>
    /// <returns>Not clamped: 0 at the distance of silence, 1 at that of full volume; null when no step is due.</returns>
    public float? VolumeStep(double now, float period, float distance, float silentAt, float fullAt)
    {
        if (!(distance < silentAt + PauseMargin) || !Elapses(ref nextActionTime, now, period)) return null;
        return (distance - silentAt) / (fullAt - silentAt);
    }

    /// <summary>Without a reference object the last distance stands.</summary>
    public Reach DistanceStep(
        double now, float period, SceneObject tracked, SceneObject? reference, ref float distance, float silentAt)
    {
        if (!Elapses(ref nextActionTime2, now, period)) return Reach.Unchanged;
        if (reference.Exists()) distance = Vector3.Distance(tracked.Position, reference.Position);

        var pauseDistance = silentAt + PauseMargin;
        if (distance > pauseDistance) StopSound = true;
        else if (distance < pauseDistance) StopSound = false;
        else return Reach.Unchanged;
        return StopSound ? Reach.Beyond : Reach.Inside;
    }

    private static bool Elapses(ref float deadline, double now, float period)
    {
        if (now <= deadline) return false;
        deadline += period;
        return true;
    }
}
