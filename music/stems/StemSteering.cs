namespace Mosswick.Music;

/// <summary>The enemy proximity of the steered stem players: one level for every stem, by the nearest of four enemies.</summary>
internal sealed class StemSteering
{
    private float nearest_enemy;

    /// <summary>Measures the enemies and gives the stems the level of the nearest; without the tracked object the last distance stands.</summary>
    /// <returns>True: proximity asks for a start on every frame.</returns>
    public bool Follow(
        StemMix mix, SceneObject? tracked, ReadOnlySpan<SceneObject?> enemies,
        int trigger_ambiant, int trigger_softer, int trigger_soft, int trigger_med)
    {
        nearest_enemy = EnemyProximity.Nearest(tracked, enemies) ?? nearest_enemy;
        var level = EnemyProximity.LevelAt(nearest_enemy, trigger_ambiant, trigger_softer, trigger_soft, trigger_med) switch
        {
            IntensityLevel.ambiant => -30,
            IntensityLevel.softer => -22,
            IntensityLevel.soft => -15,
            IntensityLevel.med => -8,
            _ => 0,
        };
        foreach (var stem in StemMix.Stems) mix[stem].Volume = level;
        return true;
    }
}
