namespace Mosswick.Engine;

/// <summary>Objects by name or by tag. Some components search on every frame, so a search must not walk the scene.</summary>
internal sealed class ObjectIndex
{
    private readonly Dictionary<string, List<SceneObject>> objects = [];

    public void Move(SceneObject target, string? from, string? to)
    {
        if (from is not null) objects[from].Remove(target);
        if (to is null) return;
        if (!objects.TryGetValue(to, out var list)) objects[to] = list = [];
        list.Add(target);
    }

    public SceneObject? FirstActive(string key) => objects.GetValueOrDefault(key)?.Find(candidate => candidate.IsActive);

    public void AllActive(string key, List<SceneObject> found)
    {
        found.Clear();
        if (!objects.TryGetValue(key, out var list)) return;
        foreach (var candidate in list)
        {
            if (candidate.IsActive) found.Add(candidate);
        }
    }
}
