namespace Mosswick.Game;

/// <summary>
/// Rests the stretches of a level that are far from a watcher, so that a frame costs the same in a level of any length.
/// A stretch wakes and rests as a whole, which keeps its movers in step with one another.
/// </summary>
public sealed class Stretches(SceneObject watcher) : Component
{
    // Half a picture, and as much again twice over for what has wandered out of its stretch.
    private const float WakingDistance = 480;

    private readonly List<(SceneObject Contents, float Left, float Right)> stretches = [];

    /// <summary>The stretches from <c>first</c> up to but not including <c>end</c> are awake.</summary>
    private int first, end;

    /// <summary>Adds the next stretch to the right, and gives the object under which its contents go.</summary>
    public SceneObject Add(string name, float left, float right)
    {
        var contents = Scene.Add(name);
        contents.Active = false;
        stretches.Add((contents, left, right));
        return contents;
    }

    /// <summary>Runs a call that looks for active objects so that it finds those of the whole level.</summary>
    public void Everywhere(Action call)
    {
        foreach (var stretch in stretches) stretch.Contents.Active = true;
        call();
        for (var i = 0; i < stretches.Count; i++) stretches[i].Contents.Active = i >= first && i < end;
    }

    protected override void BeforeFirstFrame() => OnFrame();

    protected override void OnFrame()
    {
        var (left, right) = (watcher.Point.X - WakingDistance, watcher.Point.X + WakingDistance);
        while (end < stretches.Count && stretches[end].Left <= right) stretches[end++].Contents.Active = true;
        while (first > 0 && stretches[first - 1].Right >= left) stretches[--first].Contents.Active = true;
        while (first < end && stretches[first].Right < left) stretches[first++].Contents.Active = false;
        while (end > first && stretches[end - 1].Left > right) stretches[--end].Contents.Active = false;
    }
}
