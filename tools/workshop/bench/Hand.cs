/*
 * Turns taps, drags and wheel turns, given in the interface's world coordinates, into SDL mouse
 * events. A gesture pushes its event and then awaits a frame, so that the game has handled it
 * before the script goes on. Tapping builds on pressing, which first scrolls the button into view,
 * and ends by waiting for the screen to come to rest. Probe holds a single awaited condition, so a
 * script must be awaited before another is started.
 */
using System.Numerics;
using SDL;
using Trelon.Marvolt.UI;
using static SDL.SDL3;

namespace Trelon.Marvolt.Workshop.Bench;

/// <summary>Plays by putting a mouse's events into the window's own queue.</summary>
internal static class Hand
{
    /// <summary>The seconds with input on after which a screen counts as having arrived.</summary>
    private const double Calm = 0.4;

    extension(Probe probe)
    {
        public async Script Tap(params Button[] buttons)
        {
            foreach (var button in buttons)
            {
                await probe.Press(button);
                await probe.Settle();
            }
        }

        /// <summary>Wheels a button into view, waits until it can be tapped, and returns in the frame of the tap.</summary>
        public async Script Press(Button button)
        {
            await probe.BringIntoView(button.Node);
            // A usable button may still lie under something else, so the hit test must find this
            // very button at the point to be tapped.
            await probe.Until(() => button.Usable && HitTest.At(button.Node.Box.WorldArea.Centre) == button);
            // Named only after the wait, so that frames spent waiting still count towards the deed
            // before.
            probe.Deed = $"a tap on {button.Node}";
            await probe.Press(button.Node.Box.WorldArea.Centre);
        }

        /// <summary>Taps the shade under a lifted row.</summary>
        public async Script PutRowBack()
        {
            await probe.Press(new Vector2(0, -Display.ShortestCanvas * 0.4f));
            await probe.Settle();
        }

        public Script Settle()
        {
            // The clock starts again in each frame that finds the blocker executing. If that last
            // happens at 5.0 s, the wait ends with the first frame past 5.4 s.
            var restingSince = probe.Seconds;
            return probe.Until(() =>
            {
                if (GUI.Blocker.Executing) restingSince = probe.Seconds;
                return probe.Seconds - restingSince > Calm;
            });
        }

        public async Script Drag(Vector2 from, Vector2 to, int frames)
        {
            Click(from, down: true);
            for (var frame = 1; frame <= frames; frame++)
            {
                // With 30 frames the first move goes a thirtieth of the way and the last lands
                // exactly on the end, where the button is then released.
                Move(Vector2.Lerp(from, to, (float)frame / frames));
                await probe.NextFrame();
            }
            Click(to, down: false);
            await probe.NextFrame();
        }

        public async Script EnterLife()
        {
            await probe.Until(() => Loader.Instance.Button.Clicked.HasAdded);
            await probe.Tap(Loader.Instance.Button);
            await probe.Until(() => Player.Playing);
        }

        // The screen on top of the journey must be a Menu, or the cast throws.
        public Script GoBack() => probe.Tap(((Menu)Navigation.Journey.Peek().Screen).Back);

        private async Script Press(Vector2 point)
        {
            // Down and up get a frame each, so that the game sees the button held before it is let
            // go.
            Click(point, down: true);
            await probe.NextFrame();
            Click(point, down: false);
            await probe.NextFrame();
        }

        private async Script BringIntoView(Node node)
        {
            if (node.GetAbove<ScrollView>() is not { } view) return;
            var window = view.Node.Box.WorldArea;
            // NaN equals nothing, so the first pass isn't stopped by the comparison. After that, a
            // wheel turn that leaves the scroll unchanged means the list has reached its end, and
            // the loop gives up.
            for (var before = float.NaN; view.Scroll != before && !window.Contains(node.Box.WorldArea.Centre);)
            {
                before = view.Scroll;
                Wheel(window.Centre, node.Box.WorldArea.Centre.Y > window.Centre.Y ? 2 : -2);
                await probe.Until(() => !view.Moving);
            }
        }
    }

    private static void Move(Vector2 point)
    {
        var (x, y) = InWindow(point);
        Push(new SDL_Event { motion = new() { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = x, y = y } });
    }

    private static void Click(Vector2 point, bool down)
    {
        var (x, y) = InWindow(point);
        var type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
        Push(new SDL_Event { button = new() { type = type, button = (byte)SDLButton.SDL_BUTTON_LEFT, x = x, y = y } });
    }

    private static void Wheel(Vector2 point, float notches)
    {
        var (x, y) = InWindow(point);
        const SDL_EventType type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL;
        // For a wheel event, y is the amount turned, and the pointer's place goes in mouse_x and
        // mouse_y.
        Push(new SDL_Event { wheel = new() { type = type, y = notches, mouse_x = x, mouse_y = y } });
    }

    private static (float X, float Y) InWindow(Vector2 point)
    {
        // The transform gives pixels, while SDL's mouse events use window coordinates. At a
        // density of 2, pixel 1080 becomes 540.
        var place = Vector2.Transform(point, Display.ToWindow) / GameWindow.Density;
        return (place.X, place.Y);
    }

    private static unsafe void Push(SDL_Event report) => SDL_PushEvent(&report);
}
