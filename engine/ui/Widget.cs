namespace Mosswick.Engine;

/// <summary>A rectangle on a canvas, with its top left corner at its object's position.</summary>
public abstract class Widget : Component
{
    /// <summary>Width and height, in pixels of the picture.</summary>
    public Vector2 Size { get; set; }

    public Canvas? Canvas { get; private set; }

    /// <summary>Where the widget lies, in whole pixels of the picture.</summary>
    public Bounds Area
    {
        get
        {
            var corner = Vector2.Round(Owner.Point * (Canvas?.Zoom ?? 1));
            return new Bounds(corner, corner + Size);
        }
    }

    /// <summary>The product of the canvas groups around it.</summary>
    public float Opacity
    {
        get
        {
            var opacity = 1f;
            for (var level = Owner; level is not null; level = level.Parent) opacity *= level.Get<CanvasGroup>()?.Alpha ?? 1;
            return opacity;
        }
    }

    public virtual bool IsShown => IsRunning && Canvas is { IsRunning: true } && Opacity > 0;

    protected override void OnCreated() => Canvas = Owner.GetAbove<Canvas>();
}

/// <summary>A tinted sprite, or without one a plain rectangle of colour.</summary>
public sealed class Image : Widget
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>How many times the sprite is magnified.</summary>
    public int SpriteScale { get; init; } = 1;
}

/// <summary>A framed plate for other widgets to stand on.</summary>
public sealed class Panel : Widget;

/// <summary>Text, wrapped to the widget's width.</summary>
public sealed class Label(string text) : Widget
{
    public string Text { get; set; } = text;
    public Color Color { get; set; } = Palette.Text;
    public bool Centered { get; init; }

    /// <summary>How many times the font is magnified.</summary>
    public int TextScale { get; init; } = 1;
}

/// <summary>
/// An on-screen key for fingers. It shows once the screen has been touched, and holds a key of the touch layer.
/// </summary>
public sealed class TouchControl(Key key, Sprite sprite) : Widget
{
    // Thumbs are not exact.
    private const float Reach = 3;

    public Key Key => key;
    public Sprite Sprite => sprite;
    public bool IsHeld => Input.TouchLayer.IsHeld(key);

    public override bool IsShown => Input.HasBeenTouched && base.IsShown;

    internal bool IsUnder(PointerState finger) =>
        (finger.IsDown || finger.WasPressed) && Area.Inset(-Reach).Contains(finger.Position);

    private protected override void OnRunningChanged() => Scene.Controls.TouchControls.Keep(this, IsRunning);
}
