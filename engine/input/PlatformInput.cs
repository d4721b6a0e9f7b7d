namespace Mosswick.Engine;

/// <summary>The walker's input: smoothed walking axes, raw looking axes, and keys by name.</summary>
public sealed class PlatformInput
{
    private const float SmoothingPerFrame = 6f / GameTime.FramesPerSecond;
    private const float LookPerMousePixel = 0.015f;
    private const float LookPerStickFrame = 0.22f;

    private static readonly Dictionary<string, Key> KeysByName =
        Enum.GetValues<Key>().ToDictionary(key => key.ToString(), StringComparer.OrdinalIgnoreCase);

    private readonly UserInput input;
    private Vector2 mouseTravel;
    private Vector2 walk;
    private Vector2 look;

    internal PlatformInput(UserInput input) => this.input = input;

    /// <summary>The gamepad's right stick, with y up.</summary>
    public Vector2 LookStick { get; set; }

    /// <summary>Adds mouse movement in window pixels, with y down.</summary>
    public void MoveMouse(Vector2 pixels) => mouseTravel += pixels;

    /// <summary>"Horizontal" and "Vertical" ease between -1 and 1; "Mouse X" and "Mouse Y" are this frame's movement.</summary>
    public float Axis(string name) => name switch
    {
        "Horizontal" => walk.X,
        "Vertical" => walk.Y,
        "Mouse X" => look.X + input.HeldAxis(name),
        "Mouse Y" => look.Y + input.HeldAxis(name),
        _ => 0,
    };

    /// <summary>Whether a key such as "escape" went down in this frame.</summary>
    public bool WasPressed(string keyName) => KeysByName.TryGetValue(keyName, out var key) && input.Keys.WasPressed(key);

    internal void BeginFrame()
    {
        var wanted = new Vector2(
            Pull(Key.D, Key.StickRight, Key.Right) - Pull(Key.A, Key.StickLeft, Key.Left) + input.HeldAxis("Horizontal"),
            Pull(Key.W, Key.StickUp, Key.Up) - Pull(Key.S, Key.StickDown, Key.Down) + input.HeldAxis("Vertical"));
        var step = new Vector2(SmoothingPerFrame);
        walk += Vector2.Clamp(Vector2.Clamp(wanted, -Vector2.One, Vector2.One) - walk, -step, step);

        look = new Vector2(mouseTravel.X, -mouseTravel.Y) * LookPerMousePixel + LookStick * LookPerStickFrame;
        mouseTravel = default;
    }

    // Once the cursor is free, the arrows move between the on-screen controls instead.
    private float Pull(Key letter, Key stick, Key arrow) =>
        input.Keys.IsHeld(letter) || input.Keys.IsHeld(stick) || (input.CursorLocked && input.Keys.IsHeld(arrow)) ? 1 : 0;
}
