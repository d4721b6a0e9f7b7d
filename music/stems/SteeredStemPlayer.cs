namespace Mosswick.Music;

/// <summary>A stem player that waits for a start request, and that zones and the nearness of enemies steer.</summary>
public abstract class SteeredStemPlayer : StemPlayer
{
    public bool use_player_distance;
    public SceneObject? Player, Enemy1, Enemy2, Enemy3, Enemy4;
    public int trigger_forte = 10, trigger_med = 30, trigger_soft = 50, trigger_softer = 70, trigger_ambiant = 90;

    private float nearest_enemy;

    private protected abstract void AssignClips();

    private protected override void OnStart() => Pitch_Set();

    private protected sealed override void FollowEnemies()
    {
        if (!use_player_distance) return;
        CheckDistanceToTrigger();
        DetermineAudioMood();
        start = true;
    }

    /// <summary>The first boundary after a start is silent, the second starts the stems, and the later ones only count.</summary>
    private protected sealed override void ClockStep()
    {
        if (!running) return;

        var now = Audio.Time;
        if (i == 0) AssignClips();

        var due = clock.IsDue(now);
        if (i == 1 && due) StartStems(now);

        if (reset)
        {
            ClearForStop();
            return;
        }

        if (i == 4) i = 2;
        if (!due) return;
        i++;
        clock.Advance(bpm);
    }

    private void CheckDistanceToTrigger() =>
        nearest_enemy = EnemyProximity.Nearest(Player, Enemy1, Enemy2, Enemy3, Enemy4) ?? nearest_enemy;

    private void DetermineAudioMood()
    {
        var level = EnemyProximity.LevelAt(nearest_enemy, trigger_ambiant, trigger_softer, trigger_soft, trigger_med) switch
        {
            IntensityLevel.ambiant => -30,
            IntensityLevel.softer => -22,
            IntensityLevel.soft => -15,
            IntensityLevel.med => -8,
            _ => 0,
        };
        foreach (var stem in StemMix.Stems) Mix[stem].Volume = level;
    }
}
