/*
 * Each event given to Read becomes at most one InputEvent on the player's queue. Mouse events go
 * through Send, which scales window coordinates to pixels, while finger events go through
 * MoveFinger, which reports only while exactly two fingers are down. Both share the finger table:
 * its count also decides whether Read lets mouse motion through, so a finger's end must reach Read
 * as well as its start.
 */
using SDL;
using Vesk.Engine.Input;

namespace Vesk.Desktop.Hosting;

/// <summary>Turns the window's events into the game's: the left button is a touch, and Escape the back key.</summary>
internal sealed class InputReader(GameWindow window, PlayerInput input)
{
    private readonly Dictionary<SDL_FingerID, Vector2> _fingers = [];
    private readonly ClickEchoes _echoes = new();

    public void Read(in SDL_Event e)
    {
        switch (e.Type)
        {
            // The first finger also arrives as the mouse, which must keep still during a pinch.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when _fingers.Count < 2:
                Send(InputKind.Move, e.motion.x, e.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_LEFT && !_echoes.IsEcho(e.button.down, e.button.timestamp):
                Send(e.button.down ? InputKind.Press : InputKind.Release, e.button.x, e.button.y);
                break;
            // A point left of and above the window leaves the pointer over nothing; during a press
            // the last position stands.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !input.IsDown:
                Send(InputKind.Move, -1, -1);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Send(InputKind.Wheel, e.wheel.mouse_x, e.wheel.mouse_y, e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_ESCAPE && !e.key.repeat:
                input.Enqueue(new InputEvent(InputKind.Back));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                input.Enqueue(new InputEvent(InputKind.Cancel));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
                MoveFinger(e.tfinger);
                break;
            // A cancelled finger must go too, or its stale entry would keep counting towards the
            // two.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                _fingers.Remove(e.tfinger.fingerID);
                break;
        }
    }

    /// <summary>
    /// At a pixel density of 2, a mouse at (100, 50) is sent as (200, 100).
    /// </summary>
    private void Send(InputKind kind, float x, float y, float amount = 0) =>
        input.Enqueue(new InputEvent(kind, new Vector2(x, y) * window.PixelDensity, amount));

    private void MoveFinger(in SDL_TouchFingerEvent finger)
    {
        var (id, size) = (finger.fingerID, window.PixelSize);
        var position = new Vector2(finger.x * size.Width, finger.y * size.Height);
        var wasDown = _fingers.TryGetValue(id, out var before);
        _fingers[id] = position;
        if (_fingers.Count != 2)
        {
            return;
        }

        var other = _fingers.First(entry => entry.Key != id).Value;
        // Fingers 200 pixels apart that move to 300 give 1.5; the floor of 1 avoids dividing by
        // zero when they meet.
        var spread = MathF.Max(1, Vector2.Distance(position, other)) / MathF.Max(1, Vector2.Distance(before, other));
        // The second finger's landing has no earlier place to measure from, so it sends Cancel,
        // and pinching starts with the next motion.
        input.Enqueue(new InputEvent(wasDown ? InputKind.Pinch : InputKind.Cancel, (position + other) / 2, spread));
    }
}
