namespace Mosswick.Engine;

/// <summary>One behaviour of a scene object. The runtime calls its steps at fixed moments, all on one thread.</summary>
public abstract class Component
{
    private bool created;

    public SceneObject Owner { get; internal set; } = null!;
    public Scene Scene => Owner.Scene;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True while the component is enabled and its object is active.</summary>
    public bool IsRunning { get; private set; }

    protected World World => Scene.World;
    protected GameTime Time => World.Time;
    protected UserInput Input => World.Input;
    protected SeededRandom Random => World.Random;
    protected AudioSystem Audio => World.Audio;
    protected StoredSettings Settings => World.Settings;
    protected Log Log => World.Log;

    /// <summary>Where this component's late step falls among the others.</summary>
    protected internal virtual LatePhase LatePhase => LatePhase.Actors;

    internal int SceneOrder { get; set; }
    internal bool HasStarted { get; private set; }
    internal IStateMachine? Machine { get; set; }
    internal bool HasFrameStep => Machine is not null || IsOverridden(OnFrame);
    internal bool HasLateStep => IsOverridden(OnLateFrame);

    /// <summary>Called once the component and the scene or template around it stand, with their values filled in.</summary>
    protected virtual void OnCreated() { }

    protected virtual void BeforeFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    /// <summary>A 2D trigger or a 3D volume has begun to touch something, and one of the two is on this object.</summary>
    protected virtual void OnContactBegin(SceneObject other) { }

    /// <summary>Called on every physics step of a contact, its first included.</summary>
    protected virtual void OnContactStay(SceneObject other) { }

    /// <summary>Runs a timed routine up to its first wait. It rests while the object is inactive and ends with it.</summary>
    protected internal Routine Launch(IEnumerable<Wait> steps) => Scene.Routines.Launch(this, steps);

    /// <summary>Makes a call once, after a delay in game time.</summary>
    protected void CallAfter(float seconds, Action call)
    {
        Launch(Delayed());

        IEnumerable<Wait> Delayed()
        {
            yield return Wait.For(seconds);
            call();
        }
    }

    internal virtual void OnMoved() { }

    internal virtual void OnLayerChanged() { }

    private protected virtual void OnRunningChanged() { }

    internal void Create()
    {
        created = true;
        Refresh();
        OnCreated();
    }

    internal void Refresh()
    {
        var running = created && Enabled && Owner.IsActive;
        if (running == IsRunning) return;

        IsRunning = running;
        Scene.Schedule.Notice(this);
        OnRunningChanged();
    }

    internal void RunFirstFrameStep()
    {
        HasStarted = true;
        BeforeFirstFrame();
    }

    internal void RunFrameStep()
    {
        OnFrame();
        Machine?.Update();
    }

    internal void RunLateStep() => OnLateFrame();

    internal void ReportContact(SceneObject other, bool isNew)
    {
        if (isNew && IsRunning) OnContactBegin(other);
        if (IsRunning) OnContactStay(other);
    }

    private static bool IsOverridden(Action step) => step.Method.DeclaringType != typeof(Component);
}

/// <summary>The order of late steps: movers carry actors, actors move, and the camera sees the result.</summary>
public enum LatePhase
{
    Movers,
    Actors,
    Camera,
}
