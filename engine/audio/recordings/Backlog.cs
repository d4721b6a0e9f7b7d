namespace Mosswick.Engine;

/// <summary>Jobs that run one after another on a pool thread, in the order they came, or at once while it is off.</summary>
internal sealed class Backlog
{
    private readonly Lock gate = new();
    private Task last = Task.CompletedTask;

    public bool InBackground { get; set; }

    /// <summary>Done once every job added so far has run.</summary>
    public Task Done
    {
        get
        {
            lock (gate) return last;
        }
    }

    /// <summary>Takes a job from any thread. A job must not throw, since no one would hear of it.</summary>
    public void Add(Action job)
    {
        if (!InBackground)
        {
            job();
            return;
        }
        lock (gate) last = last.ContinueWith(_ => job(), TaskScheduler.Default);
    }
}
