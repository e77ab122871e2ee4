/*
 * Turns each SDL event that GameWindow does not handle itself into engine input, posted to Input
 * in the order of arrival. Mouse and finger positions are first brought to fractions of the window
 * measured from its top left, then pass through ToScreen, which gives the engine's coordinates.
 * Buttons and keys are mapped by KeyOf, and those without a counterpart are dropped in Change.
 * Event types not listed in Forward have no effect.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Zelvan.Desktop;

/// <summary>Translates the window system's input into the engine's.</summary>
internal static class InputEvents
{
    /// <summary>
    /// The window size must be in the same units as SDL's mouse positions, which are window units
    /// and not pixels.
    /// </summary>
    public static void Forward(in SDL_Event happened, Vector2 windowSize)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                MovePointer(new Vector2(happened.motion.x, happened.motion.y) / windowSize);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The pointer moves before the button changes, so the engine handles the press at
                // the place where it happened.
                MovePointer(new Vector2(happened.button.x, happened.button.y) / windowSize);
                Change(KeyOf(happened.button.Button), happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Post(new InputEvent.WheelTurned(new Vector2(happened.wheel.x, happened.wheel.y)));
                break;
            case SDL_EVENT_PINCH_UPDATE:
                Input.Post(new InputEvent.Pinched(happened.pinch.scale));
                break;
            case SDL_EVENT_FINGER_DOWN:
                Touch(happened.tfinger, TouchPhase.Began);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Touch(happened.tfinger, TouchPhase.Moved);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(happened.tfinger, TouchPhase.Ended);
                break;

            // A held Escape would otherwise walk out of the game.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !(happened.key.repeat && happened.key.key == SDLK_ESCAPE):
                // Only repeats of Escape are held back; its first press and its release still
                // arrive, and other held keys post a further press for each repeat.
                Change(KeyOf(happened.key.key), happened.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Post(new InputEvent.Typed(happened.text.GetText() ?? ""));
                break;
        }
    }

    /// <summary>
    /// Flips the vertical axis, as the engine counts up from the bottom: with a screen of 800 by
    /// 600, (0.5, 0.25) becomes (400, 450).
    /// </summary>
    private static Vector2 ToScreen(Vector2 fromTopLeft) => new Vector2(fromTopLeft.X, 1 - fromTopLeft.Y) * Screen.Size;

    private static void MovePointer(Vector2 fromTopLeft) =>
        Input.Post(new InputEvent.PointerMoved(ToScreen(fromTopLeft)));

    /// <summary>
    /// SDL already gives finger positions as fractions of the window, so they are not divided by
    /// its size as the mouse's are.
    /// </summary>
    private static void Touch(in SDL_TouchFingerEvent finger, TouchPhase phase) =>
        Input.Post(new InputEvent.Touched(
            finger.fingerID.GetHashCode(), phase, ToScreen(new Vector2(finger.x, finger.y))));

    private static void Change(Key? key, bool isDown)
    {
        if (key is { } known)
        {
            Input.Post(new InputEvent.KeyChanged(known, isDown));
        }
    }

    private static Key? KeyOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.Primary,
        SDLButton.SDL_BUTTON_RIGHT => Key.Secondary,
        SDLButton.SDL_BUTTON_MIDDLE => Key.Middle,
        _ => null,
    };

    private static Key? KeyOf(SDL_Keycode key) => key switch
    {
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_SPACE => Key.Space,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        _ => null,
    };
}
