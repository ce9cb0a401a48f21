/*
 * Turns SDL's mouse events into PointerEvents and posts them to Pointer; an event that matches no
 * case, such as another button's, is dropped.
 */
using System.Numerics;
using SDL;

namespace Trelon.Desktop;

/// <summary>Passes the left button and the wheel to the engine. A finger on a touch screen arrives as the mouse.</summary>
internal static class Mouse
{
    public static void Report(in SDL_Event report, float density)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Post(PointerAction.Move, report.motion.x, report.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when report.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Post(PointerAction.Press, report.button.x, report.button.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when report.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Post(PointerAction.Release, report.button.x, report.button.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // The wheel event carries the pointer's position beside its scroll, of which only
                // the vertical part is passed on.
                Post(PointerAction.Wheel, report.wheel.mouse_x, report.wheel.mouse_y, report.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Post(PointerAction.Leave, 0, 0);
                break;
        }

        // Positions are multiplied by the density, so at 2 a press at (100, 40) is posted as (200,
        // 80); the notches stay unscaled.
        void Post(PointerAction action, float x, float y, float notches = 0) =>
            Pointer.Post(new PointerEvent(action, new Vector2(x, y) * density, notches));
    }
}
