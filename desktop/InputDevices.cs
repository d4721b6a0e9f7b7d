/*
 * Drains SDL's event queue into the world's UserInput, which the main loop does before it steps
 * the frames that are due. Poll hands each event to Handle, which deals with quitting, focus,
 * keys, mouse and touch itself and offers the rest to both the window and the gamepads. Positions
 * pass through the window's InPicture first, and touches keep a slot from press to release.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Mosswick.Desktop;

/// <summary>Feeds the window's keyboard, mouse, touch and gamepad events to a world's input.</summary>
internal sealed unsafe class InputDevices(Window window, World world)
{
    // By position rather than by letter, so that WASD keeps its shape on every layout.
    private static readonly Dictionary<SDL_Scancode, Key> Keyboard = new()
    {
        [SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_SCANCODE_UP] = Key.Up,
        [SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_SCANCODE_W] = Key.W,
        [SDL_SCANCODE_A] = Key.A,
        [SDL_SCANCODE_S] = Key.S,
        [SDL_SCANCODE_D] = Key.D,
        [SDL_SCANCODE_Z] = Key.Z,
        [SDL_SCANCODE_X] = Key.X,
        [SDL_SCANCODE_C] = Key.C,
        [SDL_SCANCODE_J] = Key.J,
        [SDL_SCANCODE_K] = Key.K,
        [SDL_SCANCODE_L] = Key.L,
        [SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_SCANCODE_LSHIFT] = Key.Shift,
        [SDL_SCANCODE_RSHIFT] = Key.Shift,
        [SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_SCANCODE_KP_ENTER] = Key.Enter,
        [SDL_SCANCODE_TAB] = Key.Tab,
        [SDL_SCANCODE_ESCAPE] = Key.Escape,
        [SDL_SCANCODE_BACKSPACE] = Key.Backspace,
    };

    private readonly UserInput input = world.Input;
    private readonly Gamepads gamepads = new(world.Input);
    /// <summary>
    /// Runs parallel to input.Fingers: an entry holds the SDL id of the finger in that slot, or
    /// null while the slot is free.
    /// </summary>
    private readonly SDL_FingerID?[] fingers = new SDL_FingerID?[world.Input.Fingers.Count];

    public void Poll()
    {
        // The world's input decides whether the cursor is locked; the window follows, and is told
        // only when the two differ.
        if (window.CursorLocked != input.CursorLocked) window.CursorLocked = input.CursorLocked;

        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                world.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                input.ReleaseAll();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                // Auto-repeat is dropped, so a held key is set down once. Keys outside the table
                // do nothing.
                if (!e.key.repeat && Keyboard.TryGetValue(e.key.scancode, out var key)) input.Keys.Set(key, e.key.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.Mouse.Position = window.InPicture(new Vector2(e.motion.x, e.motion.y));

                // A free cursor is on its way to a control; it turns the view only while the right button is held.
                if (input.CursorLocked || e.motion.state.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_RMASK))
                    input.Platform.MoveMouse(new Vector2(e.motion.xrel, e.motion.yrel));
                break;
            // The condition covers both press and release; other buttons fall through to the
            // default case.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Set before the press, so that a click counts where it happened even if no motion
                // event came first.
                input.Mouse.Position = window.InPicture(new Vector2(e.button.x, e.button.y));
                if (e.button.down) input.Mouse.Press();
                else input.Mouse.Release();
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(e.tfinger);
                break;
            default:
                window.Handle(e);
                gamepads.Handle(e);
                break;
        }
    }

    private void Touch(in SDL_TouchFingerEvent touch)
    {
        // A new finger looks for the first free slot, any other event for the slot with its id. If
        // fingers A and B hold slots 0 and 1 and A lifts, the next finger takes 0 while B stays at
        // 1. With no slot free the result is -1, and that finger's later events are ignored too.
        var slot = Array.IndexOf(fingers, touch.type == SDL_EVENT_FINGER_DOWN ? null : touch.fingerID);
        if (slot < 0) return;

        var finger = input.Fingers[slot];
        // SDL gives touches as fractions of the window, so 0.5 across a width of 800 becomes 400
        // before the conversion.
        finger.Position = window.InPicture(new Vector2(touch.x, touch.y) * window.Size);
        if (touch.type == SDL_EVENT_FINGER_DOWN)
        {
            fingers[slot] = touch.fingerID;
            finger.Press();
        }
        else if (touch.type != SDL_EVENT_FINGER_MOTION)
        {
            // Reached when a finger is lifted or cancelled; either way the slot is free for the
            // next one.
            fingers[slot] = null;
            finger.Release();
        }
    }
}
