namespace Mosswick.Engine;

/// <summary>
/// Everything that the user does. Devices write here between frames; components read it by name, through
/// <see cref="Virtual"/> and <see cref="Platform"/>.
/// </summary>
public sealed class UserInput
{
    private const int MostFingers = 10;

    private readonly Dictionary<string, float> heldAxes = [];

    public UserInput()
    {
        Virtual = new VirtualInput(this);
        Platform = new PlatformInput(this);
    }

    public VirtualInput Virtual { get; }
    public PlatformInput Platform { get; }

    /// <summary>The keyboard and the gamepads.</summary>
    public KeySet Keys { get; } = new();

    /// <summary>The keys that on-screen touch controls hold.</summary>
    public KeySet TouchLayer { get; } = new();

    public PointerState Mouse { get; } = new();
    public IReadOnlyList<PointerState> Fingers { get; } = [.. Enumerable.Range(0, MostFingers).Select(_ => new PointerState())];

    /// <summary>Whether a finger has ever been on the screen.</summary>
    public bool HasBeenTouched { get; private set; }

    /// <summary>A locked cursor is hidden and turns the view; it points at no control. A scene load frees it.</summary>
    public bool CursorLocked { get; set; }

    /// <summary>Holds a named axis of both layers at a value, as a script does. 0 lets go of it.</summary>
    public void HoldAxis(string name, float value) => heldAxes[name] = value;

    /// <summary>Lets go of everything, for when the window will not hear of the releases.</summary>
    public void ReleaseAll()
    {
        Keys.SetAll(0);
        Mouse.Cancel();
        foreach (var finger in Fingers) finger.Cancel();
    }

    internal float HeldAxis(string name) => heldAxes.GetValueOrDefault(name);

    internal void BeginFrame(bool paused)
    {
        Keys.BeginFrame(paused);
        Mouse.BeginFrame();
        for (var i = 0; i < Fingers.Count; i++)
        {
            Fingers[i].BeginFrame();
            HasBeenTouched |= Fingers[i].WasPressed;
        }
        Virtual.BeginFrame(paused);
        Platform.BeginFrame();
    }
}
