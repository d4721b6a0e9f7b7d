using System.Reflection;

namespace Mosswick.Engine;

internal interface IStateMachine
{
    void Update();
}

/// <summary>
/// Runs a component's methods named <c>State_Enter</c>, <c>State_Update</c> and <c>State_Exit</c>, where they exist.
/// An enter handler may be a timed routine. The update handler runs right after the component's own frame step.
/// </summary>
public sealed class StateMachine<TState> : IStateMachine where TState : struct, Enum
{
    private readonly Component owner;
    private readonly Dictionary<TState, Handlers> handlers = [];
    private Handlers? current;
    private Routine? entering;
    private TState? waiting;

    /// <summary>Sets the machine up; do so in the owner's creation step. It is in no state until its first change.</summary>
    public StateMachine(Component owner)
    {
        this.owner = owner;
        owner.Machine = this;
        foreach (var state in Enum.GetValues<TState>())
        {
            handlers[state] = new Handlers(
                Bind<Action>($"{state}_Enter"),
                Bind<Func<IEnumerable<Wait>>>($"{state}_Enter"),
                Bind<Action>($"{state}_Update"),
                Bind<Action>($"{state}_Exit"));
        }
    }

    public TState State { get; private set; }

    /// <summary>Changes state, behind the current state's enter routine if that is still running.</summary>
    public void Change(TState state)
    {
        if (entering is { IsRunning: true }) waiting = state;
        else Interrupt(state);
    }

    /// <summary>Changes state at once, stopping a running enter routine. A change to the current state does nothing.</summary>
    public void Interrupt(TState state)
    {
        waiting = null;
        var next = handlers[state];
        if (ReferenceEquals(next, current)) return;

        entering?.Stop();
        current?.Exit?.Invoke();
        (State, current) = (state, next);
        next.Enter?.Invoke();
        if (next.EnterRoutine is { } routine) entering = owner.Launch(routine());
    }

    public override string ToString() => State.ToString();

    void IStateMachine.Update()
    {
        if (waiting is { } state) Change(state);
        current?.Update?.Invoke();
    }

    private T? Bind<T>(string name) where T : Delegate
    {
        var method = owner.GetType().GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        return method is null ? null : (T?)Delegate.CreateDelegate(typeof(T), owner, method, throwOnBindFailure: false);
    }

    private sealed record Handlers(Action? Enter, Func<IEnumerable<Wait>>? EnterRoutine, Action? Update, Action? Exit);
}
