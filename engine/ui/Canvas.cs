namespace Mosswick.Engine;

/// <summary>
/// The root of some widgets, which are drawn over the camera's picture in scene order. Positions on a canvas run from
/// the picture's top left corner, with y down. Disabling it hides its widgets and takes them out of reach.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Pixels of the picture for each unit of position.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>
    /// In a menu nothing else wants the keys: one control always has the focus, and WASD, stick and Space work too.
    /// </summary>
    public bool IsMenu { get; init; }
}

/// <summary>Fades all widgets on and below its object together.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;
}
