namespace Mosswick.Engine;

/// <summary>Something that the 2D camera draws.</summary>
public abstract class FlatView : Component
{
    /// <summary>Higher orders are drawn over lower ones; equal orders are drawn in scene order.</summary>
    public int SortingOrder { get; set; }
}

/// <summary>Shows a sprite at its object's position, rotation and scale. Disabling it hides the sprite.</summary>
public sealed class SpriteView : FlatView
{
    private const string FlashParameter = "_FlashAmount";

    /// <summary>The sprite that an animator or the game has set, or the frame of the loop that falls due.</summary>
    public Sprite? Sprite
    {
        get => Loop is { } loop ? loop.At(Scene.World.Time.Frame) : field;
        set;
    }

    /// <summary>
    /// Frames that follow one another for ever, by the count of frames and so also in a pause. Scenery that shows
    /// one keeps no time of its own and costs a frame nothing.
    /// </summary>
    public SpriteLoop? Loop { get; init; }

    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>How far the sprite is washed to white, from 0 to 1.</summary>
    public float FlashAmount { get; private set; }

    /// <summary>Sets a parameter of this sprite's own material.</summary>
    public void SetMaterialValue(string name, float value)
    {
        if (name == FlashParameter) FlashAmount = value;
        else Log.Missing("material parameter", name);
    }
}

/// <summary>A grid of sprites. Its bottom left corner lies at its object's position, and rows count upward.</summary>
public sealed class TileLayer(int columns, int rows, int tileSize) : FlatView
{
    private readonly Sprite?[] tiles = new Sprite?[columns * rows];

    public int Columns => columns;
    public int Rows => rows;
    public int TileSize => tileSize;

    public Sprite? this[int column, int row]
    {
        get => tiles[row * columns + column];
        set => tiles[row * columns + column] = value;
    }
}

/// <summary>
/// A far picture that repeats sideways and continues its bottom row downward. With the camera at the origin, its pivot
/// is drawn at its object's position.
/// </summary>
public sealed class Backdrop(Sprite sprite) : FlatView
{
    public Sprite Sprite => sprite;

    /// <summary>How much of the camera's movement it shows on each axis: 0 for the sky, 1 for the level itself.</summary>
    public Vector2 Parallax { get; init; }
}

/// <summary>Text that stands in the world, centred above its object's position. Both cameras draw it.</summary>
public sealed class Caption(string text) : FlatView
{
    public string Text { get; set; } = text;
    public Color Color { get; set; } = Color.White;

    /// <summary>From how far away the first-person camera shows it.</summary>
    public float Range { get; init; } = float.PositiveInfinity;
}

/// <summary>Frames at a steady rate, with no end.</summary>
public sealed record SpriteLoop(Sprite[] Frames, float FramesPerSecond)
{
    public Sprite At(long frame) => Frames[(int)(frame * (double)FramesPerSecond / GameTime.FramesPerSecond % Frames.Length)];
}
