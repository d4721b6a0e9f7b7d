namespace Mosswick.Engine;

/// <summary>
/// Which components get which steps. Only running components that have a step are listed for it, so scenery and
/// resting objects cost a frame nothing. The lists change only between frames.
/// </summary>
internal sealed class Schedule
{
    private readonly Queue<Component> changed = [];
    private readonly Dictionary<Type, (bool Frame, bool Late)> stepsOfClass = [];
    private readonly OrderedList<Component> frameSteps = new(component => component.SceneOrder);
    private readonly OrderedList<Component> lateSteps =
        new(component => ((long)component.LatePhase << 32) + component.SceneOrder);
    private readonly OrderedList<Animator> animators = new(animator => animator.SceneOrder);

    /// <summary>Takes note that a component has begun or ceased to run.</summary>
    public void Notice(Component component) => changed.Enqueue(component);

    public void RunFirstFrameSteps()
    {
        while (changed.TryDequeue(out var component))
        {
            if (component.IsRunning && !component.HasStarted) component.RunFirstFrameStep();

            var type = component.GetType();
            if (!stepsOfClass.TryGetValue(type, out var has))
                stepsOfClass[type] = has = (component.HasFrameStep, component.HasLateStep);

            if (has.Frame) frameSteps.Keep(component, component.IsRunning);
            if (has.Late) lateSteps.Keep(component, component.IsRunning);
            if (component is Animator animator) animators.Keep(animator, animator.IsRunning);
        }
    }

    public void RunFrameSteps()
    {
        foreach (var component in frameSteps)
        {
            if (component.IsRunning) component.RunFrameStep();
        }
    }

    public void RunAnimators(float seconds)
    {
        foreach (var animator in animators)
        {
            if (animator.IsRunning) animator.Advance(seconds);
        }
    }

    public void RunLateSteps()
    {
        foreach (var component in lateSteps)
        {
            if (component.IsRunning) component.RunLateStep();
        }
    }
}
