/*
 * Turns pointer state into hover, drag and click calls on the topmost usable control, then runs
 * the key handling over the same ordered list. The world calls Update before game time advances,
 * and does so even while time is stopped. A press claims a control for its pointer until the
 * release, and also moves the focus that FocusKeys owns, so pointers and keys share one focused
 * control.
 */
namespace Mosswick.Engine;

/// <summary>Hands each frame's pointers and keys to a scene's controls.</summary>
public sealed class ControlRouter
{
    private readonly UserInput input;
    private readonly FocusKeys focus;

    /// <summary>The control on which each pointer went down: the mouse first, then the fingers.</summary>
    private readonly Control?[] grabbed;

    internal ControlRouter(UserInput input)
    {
        this.input = input;
        // All is already set here, because property initializers run before the constructor body.
        focus = new FocusKeys(input, All);
        grabbed = new Control?[1 + input.Fingers.Count];
    }

    public Control? Hovered { get; private set; }
    public Control? Focused => focus.Current;

    internal OrderedList<Control> All { get; } = new(control => control.SceneOrder);
    internal OrderedList<TouchControl> TouchControls { get; } = new(control => control.SceneOrder);

    internal bool IsPressing(Control control) => focus.Pressing == control || Array.IndexOf(grabbed, control) >= 0;

    internal void Update()
    {
        UpdateTouchLayer();

        Hovered = input.CursorLocked ? null : ControlAt(input.Mouse.Position);
        // A mouse at rest must not take the focus back from the keys.
        if (Hovered is not null && input.Mouse.HasMoved)
        {
            Hovered.Hover(input.Mouse.Position);
            if (Hovered.Canvas is { IsMenu: true }) focus.MoveTo(Hovered);
        }

        if (!input.CursorLocked) Follow(input.Mouse, ref grabbed[0]);
        for (var i = 0; i < input.Fingers.Count; i++) Follow(input.Fingers[i], ref grabbed[i + 1]);
        focus.Update();
    }

    private void UpdateTouchLayer()
    {
        ulong touched = 0;
        foreach (var control in TouchControls)
        {
            if (!control.IsShown) continue;
            for (var i = 0; i < input.Fingers.Count; i++)
            {
                if (control.IsUnder(input.Fingers[i])) touched |= KeySet.Bits(control.Key);
            }
        }
        input.TouchLayer.SetAll(touched);
        input.TouchLayer.BeginFrame(paused: false);
    }

    private void Follow(PointerState pointer, ref Control? control)
    {
        if (pointer.WasPressed)
        {
            control = ControlAt(pointer.PressPosition);
            // While a list is open, ControlAt finds nothing outside it, so a press there closes
            // the list without reaching the control beneath.
            if (control is null) Focused?.Dismiss();
            else focus.MoveTo(control);
        }
        if (control is null) return;

        var point = pointer.IsDown ? pointer.Position : pointer.ReleasePosition;
        // Dragging goes on outside the control, but a release clicks only if it is still over it.
        if (control.IsUsable && (pointer.IsDown || control.Covers(point)))
        {
            control.Drag(point);
            if (!pointer.IsDown) control.Click(point);
        }
        if (!pointer.IsDown) control = null;
    }

    private Control? ControlAt(Vector2 point)
    {
        if (Focused is { HoldsInput: true } holder) return holder.Covers(point) ? holder : null;

        // Later controls are drawn on top, so the search runs backwards.
        for (var i = All.Count - 1; i >= 0; i--)
        {
            if (All[i].Covers(point) && All[i].IsUsable) return All[i];
        }
        return null;
    }
}
