namespace Mosswick.Engine;

/// <summary>A widget that answers to pointers, keys and gamepads, also while game time is stopped.</summary>
public abstract class Control : Widget
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the keys can move the focus here. Off for controls that share the screen with the game.</summary>
    public bool Focusable { get; init; } = true;

    public bool IsHovered => Scene.Controls.Hovered == this;
    public bool IsFocused => Scene.Controls.Focused == this;
    public bool IsPressed => Scene.Controls.IsPressing(this);

    internal bool IsUsable => Interactable && IsShown;

    /// <summary>A control that holds on to the input, such as an open list, keeps it from all others.</summary>
    internal virtual bool HoldsInput => false;

    internal virtual bool Covers(Vector2 point) => Area.Contains(point);

    internal virtual void Hover(Vector2 point) { }

    /// <summary>A pointer that went down on the control is at a point.</summary>
    internal virtual void Drag(Vector2 point) { }

    /// <summary>A pointer went down and came up on the control.</summary>
    internal virtual void Click(Vector2 point) => Submit();

    internal virtual void Submit() { }

    internal virtual void Dismiss() { }

    /// <summary>Offers a direction key to the focused control; true if it takes it, so that the focus stays.</summary>
    internal virtual bool Steer(Vector2 direction) => false;

    private protected override void OnRunningChanged() => Scene.Controls.All.Keep(this, IsRunning);
}

public sealed class Button(string text, Action onClick) : Control
{
    public string Text { get; set; } = text;

    /// <summary>Drawn in place of the plate and the text.</summary>
    public Sprite? Icon { get; init; }

    /// <summary>Keys that press the button wherever the focus is.</summary>
    public Key[] Shortcuts { get; init; } = [];

    /// <summary>Tells whether what the button asks for is in force, in which case it is drawn lit.</summary>
    public Func<bool>? IsLit { get; init; }

    /// <summary>Does what a click does, unless the button is hidden or not interactable.</summary>
    public void Press()
    {
        if (IsUsable) onClick();
    }

    internal override void Submit() => Press();
}

/// <summary>Chooses a whole number by dragging a knob.</summary>
public sealed class Slider(int min, int max, Action<float> onChange) : Control
{
    public int Min { get; } = min;
    public int Max => max;
    public int Value { get; private set; } = min;

    /// <summary>Moves the knob as the user would.</summary>
    public void Choose(int value)
    {
        value = Math.Clamp(value, Min, max);
        if (value == Value) return;
        Value = value;
        onChange(value);
    }

    internal override void Drag(Vector2 point) => Choose((int)MathF.Round(float.Lerp(Min, max, (point.X - Area.Min.X) / Size.X)));

    internal override bool Steer(Vector2 direction)
    {
        Choose(Value + (int)direction.X);
        return direction.X != 0;
    }
}
