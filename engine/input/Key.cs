namespace Mosswick.Engine;

/// <summary>The keys and gamepad buttons that the program uses. A stick that is pushed far enough counts as a key.</summary>
public enum Key
{
    Left, Right, Up, Down,
    W, A, S, D,
    Z, X, C, J, K, L,
    Space, Shift, Enter, Tab, Escape, Backspace,

    PadLeft, PadRight, PadUp, PadDown,
    StickLeft, StickRight, StickUp, StickDown,
    PadSouth, PadEast, PadWest, PadNorth, PadShoulder, PadStart, PadBack,
}

/// <summary>Which keys are down, gathered between frames and held steady during one.</summary>
public sealed class KeySet
{
    private ulong down;
    private ulong wentDown;
    private ulong held;
    private ulong pressed;
    private ulong pressedInPause;

    public void Set(Key key, bool isDown)
    {
        var bit = Bit(key);
        if (isDown) wentDown |= bit & ~down;
        down = isDown ? down | bit : down & ~bit;
    }

    /// <summary>A press that is shorter than a frame still counts as held for one.</summary>
    public bool IsHeld(Key key) => (held & Bit(key)) != 0;

    /// <summary>Whether the key went down in this frame.</summary>
    public bool WasPressed(Key key) => (pressed & Bit(key)) != 0;

    internal ulong Held => held;
    internal ulong Pressed => pressed;

    /// <summary>The keys that went down while game time was stopped and have not been let go since.</summary>
    internal ulong PressedInPause => pressedInPause;

    internal static ulong Bits(params ReadOnlySpan<Key> keys)
    {
        ulong bits = 0;
        foreach (var key in keys) bits |= Bit(key);
        return bits;
    }

    internal void SetAll(ulong keysDown) => (wentDown, down) = (wentDown | (keysDown & ~down), keysDown);

    internal void BeginFrame(bool paused)
    {
        (pressed, held, wentDown) = (wentDown, down | wentDown, 0);
        pressedInPause = paused ? (pressedInPause & held) | pressed : pressedInPause & held & ~pressed;
    }

    private static ulong Bit(Key key) => 1UL << (int)key;
}
