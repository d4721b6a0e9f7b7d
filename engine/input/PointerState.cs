namespace Mosswick.Engine;

/// <summary>The mouse or one finger. Its position is in pixels of the camera's picture, from the top left corner.</summary>
public sealed class PointerState
{
    private bool down;
    private bool wentDown;
    private Vector2 downAt;
    private Vector2 lastPosition;

    public Vector2 Position { get; set; } = new(-1);

    /// <summary>Where it last went down; a quick hand has moved on by the time that the frame runs.</summary>
    internal Vector2 PressPosition { get; private set; }

    /// <summary>Where it last came up.</summary>
    internal Vector2 ReleasePosition { get; private set; }

    internal bool WasPressed { get; private set; }
    internal bool IsDown { get; private set; }
    internal bool HasMoved { get; private set; }

    public void Press()
    {
        (down, wentDown, downAt) = (true, true, Position);
    }

    public void Release()
    {
        (down, ReleasePosition) = (false, Position);
    }

    /// <summary>Lets go without clicking anything.</summary>
    internal void Cancel()
    {
        (down, ReleasePosition) = (false, new Vector2(-1));
    }

    internal void BeginFrame()
    {
        (WasPressed, IsDown, PressPosition, wentDown) = (wentDown, down, downAt, false);
        (HasMoved, lastPosition) = (Position != lastPosition, Position);
    }
}
