/*
 * Turns gestures into SDL events and pushes them onto SDL's event queue, where the program reads
 * them like real input. SDL counts y downwards from the top, so Move and Button flip it: at a
 * height of 720, y = 700 becomes 20.
 */
using SDL;
using static SDL.SDL3;

namespace Zelvan.Benchmarks;

/// <summary>Puts mouse events into the window's own queue; points are screen points, y up.</summary>
internal static unsafe class Mouse
{
    public static void Move(Vector2 point) => Push(new()
    {
        motion = new() { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = point.X, y = Screen.Height - point.Y },
    });

    public static void Button(Vector2 point, bool down) => Push(new()
    {
        button = new()
        {
            type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
            button = (byte)SDLButton.SDL_BUTTON_LEFT,
            down = down,
            x = point.X,
            y = Screen.Height - point.Y,
        },
    });

    public static void Wheel(float notches) =>
        Push(new() { wheel = new() { type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL, y = notches } });

    /// <summary>
    /// SDL copies the event into its queue, so a pointer to this parameter need not outlive the
    /// call.
    /// </summary>
    private static void Push(SDL_Event happened) => SDL_PushEvent(&happened);
}
