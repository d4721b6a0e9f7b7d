namespace Mosswick.Music;

/// <summary>A player of three levels that five enemies can steer, through a <see cref="ForteHold"/>.</summary>
public abstract class ForteHoldPlayer : MusicPlayer
{
    public bool start, stop_music;
    public bool soft, med, forte;

    public bool use_triggers;
    public SceneObject? Player, enemy_1, enemy_2, enemy_3, enemy_4, enemy_5;
    public float nearest_enemy;

    /// <summary>What is left of the hold, and its whole length, in seconds.</summary>
    public float reset_time, reset_timer;

    private readonly ForteHold hold = new();
    private readonly Action<IntensityLevel?> request;

    protected ForteHoldPlayer() => request = Request;

    /// <summary>Finds the nearest enemy. While the tracked object is missing, the last distances stand.</summary>
    public void CheckDistanceToTrigger() => nearest_enemy = hold.Nearest(Player, [enemy_1, enemy_2, enemy_3, enemy_4, enemy_5]);

    /// <summary>For the set-up: no hold runs, and the next lasts five seconds whatever the scene has set.</summary>
    protected void PrepareForteHold() => (reset_time, reset_timer) = ForteHold.Prepared;

    /// <summary>Requests a start and the level that the nearest enemy calls for. Exactly on a threshold, nothing.</summary>
    protected void FollowNearestEnemy(float medWithin, float forteWithin) =>
        ForteHold.Follow(nearest_enemy, medWithin, forteWithin, ref reset_time, reset_timer, Time.Delta, request);

    /// <summary>Sets one level's flag and clears the others; null clears all three.</summary>
    protected void RequestLevel(IntensityLevel? level) =>
        (soft, med, forte) = (level == IntensityLevel.soft, level == IntensityLevel.med, level == IntensityLevel.forte);

    private void Request(IntensityLevel? level)
    {
        start = true;
        if (level is { } asked) RequestLevel(asked);
    }
}
