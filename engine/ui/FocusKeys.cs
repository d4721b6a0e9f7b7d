/*
 * Keeps a scene's one focused control and turns newly pressed keys into calls on it. Update
 * settles the focus, then spends the presses on the first of three uses that applies: dismissing a
 * control that holds the input, pressing a shortcut button, or navigating and submitting. It
 * settles again because those calls can leave the focused control unusable. ControlRouter moves
 * the same focus through MoveTo and runs Update after the pointers, so a key acts on what a
 * pointer has just focused.
 */
namespace Mosswick.Engine;

/// <summary>Works the controls by keyboard and gamepad: shortcuts, moving the focus, and pressing what has it.</summary>
internal sealed class FocusKeys(UserInput input, OrderedList<Control> controls)
{
    private static readonly (Vector2 Direction, Key Pad, Key Arrow, Key Letter, Key Stick)[] Directions =
    [
        (-Vector2.UnitX, Key.PadLeft, Key.Left, Key.A, Key.StickLeft),
        (Vector2.UnitX, Key.PadRight, Key.Right, Key.D, Key.StickRight),
        (-Vector2.UnitY, Key.PadUp, Key.Up, Key.W, Key.StickUp),
        (Vector2.UnitY, Key.PadDown, Key.Down, Key.S, Key.StickDown),
    ];

    private static readonly ulong SubmitKeys = KeySet.Bits(Key.Enter, Key.Space, Key.PadSouth);
    private static readonly ulong DismissKeys = KeySet.Bits(Key.Escape, Key.PadEast);

    public Control? Current { get; private set; }

    /// <summary>The control on which a submit key is being held.</summary>
    public Control? Pressing { get; private set; }

    private KeySet Keys => input.Keys;

    public void MoveTo(Control? control)
    {
        // Null passes this test and clears the focus; a control that is not focusable leaves it
        // where it is.
        if (control == Current || control is { Focusable: false }) return;
        Current?.Dismiss();
        Current = control;
    }

    public void Update()
    {
        if ((Keys.Held & SubmitKeys) == 0) Pressing = null;
        Settle();
        if (Keys.Pressed == 0) return;

        // Tested first, so that Escape closes an open list instead of pressing a button that has
        // it as a shortcut.
        if (Current is { HoldsInput: true } && (Keys.Pressed & DismissKeys) != 0) Current.Dismiss();
        else if (ButtonWithShortcut() is { } button) button.Press();
        else Navigate();
        Settle();
    }

    /// <summary>Takes the focus off a control that can no longer be used, and gives it to a menu that lacks it.</summary>
    private void Settle()
    {
        // A disabled control that still shows hands the focus to its nearest neighbour; a hidden
        // one drops it, and the loop below looks for a menu control.
        if (Current is { IsUsable: false }) MoveTo(Current.IsShown ? Nearest(Current) : null);
        if (Current is not null) return;

        foreach (var control in controls)
        {
            if (control.Canvas is not { IsMenu: true } || !CanFocus(control)) continue;
            Current = control;
            return;
        }
    }

    private void Navigate()
    {
        var inMenu = Current?.Canvas is { IsMenu: true };
        foreach (var (direction, pad, arrow, letter, stick) in Directions)
        {
            var asked = Keys.WasPressed(pad)
                || (!input.CursorLocked && Keys.WasPressed(arrow))
                || (inMenu && (Keys.WasPressed(letter) || Keys.WasPressed(stick)));
            if (!asked) continue;

            // With no neighbour that way the focus moves to Current, which does nothing, whereas
            // null would clear it.
            if (Current is null) MoveTo(NextInOrder(1));
            else if (!Current.Steer(direction)) MoveTo(Nearest(Current, direction) ?? Current);
        }

        if (Keys.WasPressed(Key.Tab)) MoveTo(NextInOrder(Keys.IsHeld(Key.Shift) ? -1 : 1));

        if ((Keys.Pressed & SubmitKeys) == 0) return;
        Pressing = Current;
        Current?.Submit();
    }

    private Button? ButtonWithShortcut()
    {
        foreach (var control in controls)
        {
            if (control is Button button && (KeySet.Bits(button.Shortcuts) & Keys.Pressed) != 0 && button.IsUsable) return button;
        }
        return null;
    }

    private Control? NextInOrder(int step)
    {
        // Without a focus, these starts make the first step land on an end of the list: of 5
        // controls, forward gives (-1 + 1 + 5) % 5 = 0 and backward (0 - 1 + 5) % 5 = 4.
        var start = step > 0 ? -1 : 0;
        for (var i = 0; i < controls.Count; i++)
        {
            if (controls[i] == Current) start = i;
        }
        for (var n = 1; n <= controls.Count; n++)
        {
            var candidate = controls[(start + n * step + controls.Count) % controls.Count];
            if (CanFocus(candidate)) return candidate;
        }
        return null;
    }

    /// <summary>The nearest other control; with a direction, the nearest that way, preferring those straight ahead.</summary>
    private Control? Nearest(Control from, Vector2 direction = default)
    {
        const float SidewaysCost = 4;
        (Control? Control, float Cost) best = (null, float.MaxValue);
        var origin = from.Area;
        foreach (var control in controls)
        {
            if (control == from || !CanFocus(control)) continue;

            var area = control.Area;
            var offset = area.Center - origin.Center;
            // The space between the facing edges on each axis, negative where the two areas
            // overlap.
            var gap = Vector2.Abs(offset) - area.Extents - origin.Extents;
            var isAhead = Vector2.Dot(offset, direction) > 0 && Vector2.Dot(gap, Vector2.Abs(direction)) >= 0;
            if (direction != default && !isAhead) continue;

            // Sideways space counts five times in all: 10 ahead and 5 aside costs 10 + 5 + 20 =
            // 35, so a control 30 straight ahead wins at 30. The distance between centers adds a
            // little, mainly to settle ties. Without a direction, the horizontal gap is the one
            // that costs extra.
            var sideways = MathF.Max(direction.X != 0 ? gap.Y : gap.X, 0);
            var cost = MathF.Max(gap.X, 0) + MathF.Max(gap.Y, 0) + sideways * SidewaysCost + offset.Length() / 100;
            if (cost < best.Cost) best = (control, cost);
        }
        return best.Control;
    }

    private static bool CanFocus(Control control) => control.Focusable && control.IsUsable;
}
