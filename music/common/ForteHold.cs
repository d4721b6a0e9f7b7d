namespace Mosswick.Music;

/// <summary>
/// Enemy proximity with a forte hold, over five enemies: forte is taken at once, and a lower level only once the enemies
/// have kept away for a while, so that a fight with pauses in it stays loud. Its owner keeps the scene's fields and hands
/// them in.
/// </summary>
public sealed class ForteHold
{
    private const float HoldSeconds = 5;
    private const float RunOut = -0.1f;

    private readonly float[] distances = new float[5];

    /// <summary>For the set-up: no hold runs, and the next lasts five seconds whatever the scene has set.</summary>
    public static (float reset_time, float reset_timer) Prepared => (RunOut, HoldSeconds);

    /// <summary>The nearest enemy. While the tracked object is missing, the last distances stand.</summary>
    public float Nearest(SceneObject? tracked, ReadOnlySpan<SceneObject?> enemies)
    {
        var nearest = float.MaxValue;
        for (var n = 0; n < enemies.Length; n++)
        {
            distances[n] = EnemyProximity.Nearest(tracked, enemies[n]) ?? distances[n];
            if (distances[n] == 0 || !enemies[n].Exists()) distances[n] = EnemyProximity.Absent;
            nearest = MathF.Min(nearest, distances[n]);
        }
        return nearest;
    }

    /// <summary>
    /// The requests that the nearest enemy calls for, in order: each asks for a start, and for its level unless the hold
    /// still runs. Exactly on a threshold, nothing.
    /// </summary>
    /// <param name="request">Called with the level asked for, or with null for a start alone.</param>
    public static void Follow(
        float nearest, float medWithin, float forteWithin, ref float reset_time, float reset_timer, float delta,
        Action<IntensityLevel?> request)
    {
        if (nearest > medWithin) AfterHold(IntensityLevel.soft, ref reset_time, delta, request);
        if (nearest > forteWithin && nearest < medWithin) AfterHold(IntensityLevel.med, ref reset_time, delta, request);
        if (nearest < forteWithin)
        {
            request(IntensityLevel.forte);
            reset_time = reset_timer;
        }
    }

    private static void AfterHold(IntensityLevel level, ref float reset_time, float delta, Action<IntensityLevel?> request)
    {
        if (reset_time >= 0) reset_time -= delta;
        request(reset_time < 0 ? level : null);
    }
}
