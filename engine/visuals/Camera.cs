namespace Mosswick.Engine;

/// <summary>The scene's point of view. The window scales its picture up by whole numbers.</summary>
public abstract class Camera : Component
{
    /// <summary>The picture's size in pixels.</summary>
    public abstract (int Width, int Height) Resolution { get; init; }
}

/// <summary>Looks at the 2D world, one unit to a pixel, with its object's position in the middle of the picture.</summary>
public sealed class FlatCamera : Camera
{
    public override (int Width, int Height) Resolution { get; init; } = (320, 180);
    public Color Background { get; init; } = Color.Black;
}

/// <summary>Looks along its object's z axis over an endless ground at height 0.</summary>
public sealed class FirstPersonCamera : Camera
{
    public override (int Width, int Height) Resolution { get; init; } = (640, 360);
    public Color Sky { get; init; }
    public Color Horizon { get; init; }
    public Color Ground { get; init; }
}

/// <summary>
/// An upright box that the first-person camera draws around its object's position, see-through if its colour is.
/// </summary>
public sealed class BoxView(Vector3 size, Color color) : Component
{
    public Vector3 Size => size;
    public Color Color { get; set; } = color;
}
