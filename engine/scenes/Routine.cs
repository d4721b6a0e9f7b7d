namespace Mosswick.Engine;

/// <summary>What a timed routine waits for before its next step. Every wait lasts until the next frame at least.</summary>
public readonly record struct Wait(float Seconds)
{
    public static Wait Frame => default;

    /// <summary>Seconds of game time.</summary>
    public static Wait For(float seconds) => new(seconds);
}

/// <summary>A timed routine that has been launched.</summary>
public sealed class Routine
{
    // 0.15f is a hair more than nine frames; without this the wait would take ten.
    private const double Tolerance = 1e-5;

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private long lastFrame;
    private double dueAt;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsRunning => !ended && owner.Exists();

    public void Stop() => ended = true;

    internal bool IsDue(GameTime time) =>
        IsRunning && time.Frame > lastFrame && time.Now + Tolerance >= dueAt && owner.Owner.IsActive;

    internal void Step(GameTime time)
    {
        if (!steps.MoveNext())
        {
            ended = true;
            return;
        }
        lastFrame = time.Frame;
        dueAt = time.Now + steps.Current.Seconds;
    }
}

internal sealed class RoutineRunner(GameTime time)
{
    private readonly List<Routine> routines = [];

    public Routine Launch(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        routines.Add(routine);
        routine.Step(time);
        return routine;
    }

    public void Resume()
    {
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsDue(time)) routines[i].Step(time);
        }
        routines.RemoveAll(routine => !routine.IsRunning);
    }
}
