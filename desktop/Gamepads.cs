/*
 * Translates SDL's gamepad events into a UserInput shared with the caller: buttons and the left
 * stick become key states, the right stick an analogue look vector. Handle takes one event at a
 * time and passes axis motion to Move, which leaves the left stick to Push. No state is kept per
 * pad, so different pads write to the same keys.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Mosswick.Desktop;

/// <summary>Opens gamepads as they come and turns their events into keys. All of them act as one.</summary>
internal sealed unsafe class Gamepads
{
    /// <summary>How far the left stick is pushed before it counts. The hero answers only to a full deflection.</summary>
    private const float PushedAt = 0.45f;
    /// <summary>
    /// Applied to each axis alone, without rescaling: 0.19 gives 0, while 0.21 passes as 0.21.
    /// </summary>
    private const float LookDeadZone = 0.2f;

    private static readonly Dictionary<SDL_GamepadButton, Key> Buttons = new()
    {
        [SDL_GAMEPAD_BUTTON_DPAD_LEFT] = Key.PadLeft,
        [SDL_GAMEPAD_BUTTON_DPAD_RIGHT] = Key.PadRight,
        [SDL_GAMEPAD_BUTTON_DPAD_UP] = Key.PadUp,
        [SDL_GAMEPAD_BUTTON_DPAD_DOWN] = Key.PadDown,
        [SDL_GAMEPAD_BUTTON_SOUTH] = Key.PadSouth,
        [SDL_GAMEPAD_BUTTON_EAST] = Key.PadEast,
        [SDL_GAMEPAD_BUTTON_WEST] = Key.PadWest,
        [SDL_GAMEPAD_BUTTON_NORTH] = Key.PadNorth,
        [SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER] = Key.PadShoulder,
        [SDL_GAMEPAD_BUTTON_START] = Key.PadStart,
        [SDL_GAMEPAD_BUTTON_BACK] = Key.PadBack,
    };

    private readonly UserInput input;

    public Gamepads(UserInput input)
    {
        this.input = input;
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    // SDL centres a pad's sticks and releases its buttons before it reports the pad gone.
    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                // SDL sends button and axis events only for pads that have been opened.
                SDL_OpenGamepad(e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                if (Buttons.TryGetValue(e.gbutton.Button, out var key)) input.Keys.Set(key, e.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // Scales a signed 16-bit reading to about -1 to 1; the lowest, -32768, lands a
                // hair below -1.
                Move(e.gaxis.Axis, e.gaxis.value / (float)short.MaxValue);
                break;
        }
    }

    private void Move(SDL_GamepadAxis axis, float value)
    {
        var look = MathF.Abs(value) < LookDeadZone ? 0 : value;
        switch (axis)
        {
            case SDL_GAMEPAD_AXIS_LEFTX: Push(Key.StickLeft, Key.StickRight, value); break;
            case SDL_GAMEPAD_AXIS_LEFTY: Push(Key.StickUp, Key.StickDown, value); break;
            case SDL_GAMEPAD_AXIS_RIGHTX: input.Platform.LookStick = input.Platform.LookStick with { X = look }; break;
            // An event carries one axis, so the other is kept. SDL counts down as positive; here
            // up is.
            case SDL_GAMEPAD_AXIS_RIGHTY: input.Platform.LookStick = input.Platform.LookStick with { Y = -look }; break;
        }
    }

    private void Push(Key negative, Key positive, float value)
    {
        // Both keys are set on each motion: 0.6 presses positive and releases negative, 0.3
        // releases both.
        input.Keys.Set(negative, value < -PushedAt);
        input.Keys.Set(positive, value > PushedAt);
    }
}
