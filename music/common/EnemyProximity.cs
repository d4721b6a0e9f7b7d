namespace Mosswick.Music;

/// <summary>The ordered intensity levels. Each player uses a run of them.</summary>
public enum IntensityLevel
{
    ambiant,
    softer,
    soft,
    med,
    forte,
    fortissimo,
    sforzando,
}

/// <summary>The request flags of a player of three levels: soft, med and forte.</summary>
public static class ThreeLevels
{
    /// <summary>The flags that ask for one level alone; null, or a level outside the three, asks for none.</summary>
    public static (bool Soft, bool Med, bool Forte) Only(IntensityLevel? level) =>
        (level == IntensityLevel.soft, level == IntensityLevel.med, level == IntensityLevel.forte);
}

/// <summary>How near the tracked object is to its enemies.</summary>
public static class EnemyProximity
{
    /// <summary>How far away a missing enemy counts as being.</summary>
    public const float Absent = 5000;

    /// <summary>
    /// The distance to the nearest enemy; null, so that the last one may stand, if the tracked object is missing.
    /// </summary>
    public static float? Nearest(SceneObject? tracked, params ReadOnlySpan<SceneObject?> enemies)
    {
        if (!tracked.Exists()) return null;

        var nearest = float.MaxValue;
        foreach (var enemy in enemies)
            nearest = MathF.Min(nearest, enemy.Exists() ? Vector3.Distance(tracked.Position, enemy.Position) : Absent);
        return nearest;
    }

    /// <summary>
    /// The level of the first of five bands that holds a distance. A distance on a threshold is in the nearer band.
    /// </summary>
    public static IntensityLevel LevelAt(float distance, int ambiantBeyond, int softerBeyond, int softBeyond, int medBeyond) =>
        distance > ambiantBeyond ? IntensityLevel.ambiant
        : distance > softerBeyond ? IntensityLevel.softer
        : distance > softBeyond ? IntensityLevel.soft
        : distance > medBeyond ? IntensityLevel.med
        : IntensityLevel.forte;
}
