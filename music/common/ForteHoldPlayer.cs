namespace Mosswick.Music;

/// <summary>
/// A player of three levels that five enemies can steer. Forte is taken at once, and a lower level only when the enemies
/// have kept away for a while, so that a fight with pauses in it stays loud.
/// </summary>
public abstract class ForteHoldPlayer : MusicPlayer
{
    private const float HoldSeconds = 5;
    private const float RunOut = -0.1f;

    public bool start, stop_music;
    public bool soft, med, forte;

    public bool use_triggers;
    public SceneObject? Player, enemy_1, enemy_2, enemy_3, enemy_4, enemy_5;
    public float nearest_enemy;

    /// <summary>What is left of the hold, and its whole length, in seconds.</summary>
    public float reset_time, reset_timer;

    private readonly float[] distances = new float[5];

    /// <summary>Finds the nearest enemy. While the tracked object is missing, the last distances stand.</summary>
    public void CheckDistanceToTrigger()
    {
        ReadOnlySpan<SceneObject?> enemies = [enemy_1, enemy_2, enemy_3, enemy_4, enemy_5];
        nearest_enemy = float.MaxValue;
        for (var n = 0; n < enemies.Length; n++)
        {
            distances[n] = EnemyProximity.Nearest(Player, enemies[n]) ?? distances[n];
            if (distances[n] == 0 || !enemies[n].Exists()) distances[n] = EnemyProximity.Absent;
            nearest_enemy = MathF.Min(nearest_enemy, distances[n]);
        }
    }

    /// <summary>For the set-up: no hold runs, and the next lasts five seconds whatever the scene has set.</summary>
    protected void PrepareForteHold() => (reset_time, reset_timer) = (RunOut, HoldSeconds);

    /// <summary>Requests a start and the level that the nearest enemy calls for. Exactly on a threshold, nothing.</summary>
    protected void FollowNearestEnemy(float medWithin, float forteWithin)
    {
        if (nearest_enemy > medWithin) RequestAfterHold(IntensityLevel.soft);
        if (nearest_enemy > forteWithin && nearest_enemy < medWithin) RequestAfterHold(IntensityLevel.med);
        if (nearest_enemy < forteWithin)
        {
            start = true;
            RequestLevel(IntensityLevel.forte);
            reset_time = reset_timer;
        }
    }

    /// <summary>Sets one level's flag and clears the others; null clears all three.</summary>
    protected void RequestLevel(IntensityLevel? level) =>
        (soft, med, forte) = (level == IntensityLevel.soft, level == IntensityLevel.med, level == IntensityLevel.forte);

    private void RequestAfterHold(IntensityLevel level)
    {
        start = true;
        if (reset_time >= 0) reset_time -= Time.Delta;
        if (reset_time < 0) RequestLevel(level);
    }
}
