/*
 * Translates SDL events into calls on the game's Controls. Window.Poll hands over the events it
 * has not used itself, and Report picks the call by event type, dropping whatever fits no case.
 * Positions are turned into window pixels on the way, and nothing is remembered between events.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Tessaly.Desktop;

/// <summary>Puts the mouse, the touch screen and the keyboard into a stage's controls.</summary>
sealed class Devices(Window window)
{
    /// <summary>
    /// Read from the window at every use, so positions stay right after a resize. At 1280x720
    /// pixels and a density of 2, a mouse at (700, -5) scales to (1400, -10) and is held to (1279,
    /// 0).
    /// </summary>
    Vector2 Extent => new(window.SizeInPixels.Width, window.SizeInPixels.Height);

    public void Report(in SDL_Event happened, Controls controls)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                controls.MoveMouse(InPixels(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                ReportButton(happened.button, controls);
                break;
            case SDL_EVENT_MOUSE_WHEEL when happened.wheel.y != 0:
                controls.TurnWheel(happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                controls.TouchDown((uint)happened.tfinger.fingerID, InPixels(happened.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                controls.TouchMove((uint)happened.tfinger.fingerID, InPixels(happened.tfinger));
                break;
            // A cancelled touch ends like a lifted one, or its finger would stay down.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                controls.TouchUp((uint)happened.tfinger.fingerID);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happened.key.repeat && KeyAt(happened.key.scancode) is { } key:
                controls.SetKey(key, happened.key.down);
                break;
            // A key or button released while another window has the focus may never be reported
            // here.
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                controls.LetGo();
                break;
        }
    }

    void ReportButton(SDL_MouseButtonEvent change, Controls controls)
    {
        // Moved first, so that the click lands where it was made even if no motion event came
        // before it.
        controls.MoveMouse(InPixels(change.x, change.y));
        if (change.Button == SDLButton.SDL_BUTTON_LEFT) controls.LeftButton(change.down);
        else if (change.Button == SDLButton.SDL_BUTTON_RIGHT) controls.RightButton(change.down);
    }

    // Held inside the window, so that a drag which leaves it cannot carry a thing out of reach.
    Vector2 InPixels(float x, float y) => Vector2.Max(default, Vector2.Min(new Vector2(x, y) * window.Density, Extent - Vector2.One));

    /// <summary>
    /// Touches come as fractions of the window, so density plays no part: (0.5, 0.5) at 1280x720 is
    /// (640, 360).
    /// </summary>
    Vector2 InPixels(SDL_TouchFingerEvent touch) => new Vector2(touch.x, touch.y) * Extent;

    // By place on the keyboard, so that the four letters form the same cross in every layout.
    static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_LEFT or SDL_SCANCODE_A => Key.Left,
        SDL_SCANCODE_RIGHT or SDL_SCANCODE_D => Key.Right,
        SDL_SCANCODE_UP or SDL_SCANCODE_W => Key.Up,
        SDL_SCANCODE_DOWN or SDL_SCANCODE_S => Key.Down,
        SDL_SCANCODE_SPACE => Key.Shake,
        SDL_SCANCODE_ESCAPE => Key.Back,
        _ => null,
    };
}
