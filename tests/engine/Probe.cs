/*
 * Records the order in which the engine calls a component, as lines made of the probe's name and
 * the step. Probes given the same list share one diary, so it shows the order across objects.
 */
namespace Mosswick.Tests;

/// <summary>A component that writes its steps and contacts into a diary, and does what a test hands it.</summary>
public sealed class Probe(string name, List<string> diary, LatePhase phase = LatePhase.Actors) : Component
{
    /// <summary>
    /// Runs after the frame's own line is written, so whatever the action adds to the diary follows
    /// that line.
    /// </summary>
    public Action? EachFrame { get; set; }

    protected internal override LatePhase LatePhase => phase;

    public Routine Run(IEnumerable<Wait> steps) => Launch(steps);

    public void Later(float seconds, Action call) => CallAfter(seconds, call);

    protected override void OnCreated() => diary.Add($"{name} created");

    protected override void BeforeFirstFrame() => diary.Add($"{name} first");

    protected override void OnFrame()
    {
        diary.Add($"{name} frame");
        EachFrame?.Invoke();
    }

    protected override void OnLateFrame() => diary.Add($"{name} late");

    protected override void OnContactBegin(SceneObject other) => diary.Add($"{name} meets {other.Name}");

    protected override void OnContactStay(SceneObject other) => diary.Add($"{name} touches {other.Name}");
}
