namespace Mosswick.Music;

/// <summary>Up to five enemies of one kind, found by their object names: the kind's name and a digit.</summary>
internal sealed class EnemyKind(string name)
{
    private const int Count = 5;

    private readonly string[] names = [.. Enumerable.Range(0, Count).Select(digit => name + digit)];
    private readonly float[] distances = new float[Count];

    public SceneObject?[] Enemies { get; } = new SceneObject?[Count];
    public float Nearest { get; private set; }

    /// <summary>Whether one of them was inside the radius when last judged.</summary>
    public bool IsNear { get; private set; }

    /// <summary>An enemy that still exists but no longer answers to its name keeps its last distance.</summary>
    public void Measure(Scene scene, SceneObject? tracked)
    {
        Nearest = float.MaxValue;
        for (var n = 0; n < Count; n++)
        {
            if (scene.FindNamed(names[n]) is { } found)
            {
                Enemies[n] = found;
                if (tracked.Exists()) distances[n] = Vector3.Distance(tracked.Position, found.Position);
            }
            if (distances[n] == 0 || !Enemies[n].Exists()) distances[n] = EnemyProximity.Absent;
            Nearest = MathF.Min(Nearest, distances[n]);
        }
    }

    /// <summary>An enemy exactly on the radius changes nothing.</summary>
    public void Judge(float radius)
    {
        if (Nearest != radius) IsNear = Nearest < radius;
    }
}
