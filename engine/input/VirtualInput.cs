namespace Mosswick.Engine;

/// <summary>
/// The game's named axes and buttons, fed alike by keys, gamepads and touch controls. What is pressed while game time
/// is stopped belongs to the pause panel: it does not count here, then or afterwards, until it is pressed again.
/// </summary>
public sealed class VirtualInput
{
    private static readonly ulong Left = KeySet.Bits(Key.Left, Key.A, Key.PadLeft, Key.StickLeft);
    private static readonly ulong Right = KeySet.Bits(Key.Right, Key.D, Key.PadRight, Key.StickRight);
    private static readonly ulong Up = KeySet.Bits(Key.Up, Key.W, Key.PadUp, Key.StickUp);
    private static readonly ulong Down = KeySet.Bits(Key.Down, Key.S, Key.PadDown, Key.StickDown);

    private static readonly Dictionary<string, Key[]> Buttons = new()
    {
        ["Jump"] = [Key.Space, Key.PadSouth],
        ["Dash"] = [Key.Shift, Key.C, Key.L, Key.PadEast, Key.PadShoulder],
        ["Attack"] = [Key.X, Key.J, Key.PadWest],
        ["Shoot"] = [Key.Z, Key.K, Key.PadNorth],
    };

    private readonly UserInput input;
    private readonly KeySet scripted = new();
    private Vector2 scriptedAxes;

    internal VirtualInput(UserInput input) => this.input = input;

    public static bool HasButton(string name) => Buttons.ContainsKey(name);

    /// <summary>"Horizontal" or "Vertical", from -1 to 1, without smoothing.</summary>
    public float Axis(string name) => name switch
    {
        "Horizontal" => Deflection(Left, Right, scriptedAxes.X),
        "Vertical" => Deflection(Down, Up, scriptedAxes.Y),
        _ => 0,
    };

    public bool IsHeld(string button) => (Held & KeysOf(button)) != 0;

    /// <summary>Whether the button went down in this frame.</summary>
    public bool WasPressed(string button) => (Pressed & KeysOf(button)) != 0;

    /// <summary>Holds a button or lets it go, as a script does.</summary>
    public void Hold(string button, bool isDown) => scripted.Set(Buttons[button][0], isDown);

    internal void BeginFrame(bool paused)
    {
        scripted.BeginFrame(paused);
        if (!paused) scriptedAxes = new Vector2(input.HeldAxis("Horizontal"), input.HeldAxis("Vertical"));
    }

    private ulong Held => HeldIn(input.Keys) | HeldIn(input.TouchLayer) | HeldIn(scripted);

    private ulong Pressed => PressedIn(input.Keys) | PressedIn(input.TouchLayer) | PressedIn(scripted);

    private static ulong HeldIn(KeySet keys) => keys.Held & ~keys.PressedInPause;

    private static ulong PressedIn(KeySet keys) => keys.Pressed & ~keys.PressedInPause;

    private static ulong KeysOf(string button) => Buttons.TryGetValue(button, out var keys) ? KeySet.Bits(keys) : 0;

    private float Deflection(ulong negative, ulong positive, float script) =>
        Math.Clamp(((Held & positive) != 0 ? 1 : 0) - ((Held & negative) != 0 ? 1 : 0) + script, -1, 1);
}
