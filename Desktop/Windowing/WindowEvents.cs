/*
 * Drains the window system's event queue and translates each event into calls on Input and
 * Runtime. Pump is the way in, and GameWindow calls it before each engine frame, or with a wait
 * while the game is in the background. Handle sorts the events by type; mouse and touch positions
 * go through the display's letterbox, so the engine gets screen points. The finger list lasts from
 * one call to the next, because a touch must keep its number from press to release.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Fluffins.Desktop;

/// <summary>Passes what happens to the window on to the engine: pointers, keys, text, focus, background and quitting.</summary>
public sealed unsafe class WindowEvents(Window window, Display display)
{
    // The system numbers fingers as it likes; the game expects the lowest free number.
    private readonly List<(SDL_TouchID, SDL_FingerID)?> fingers = [];

    /// <summary>Handles all that has happened, after waiting up to so long for the first thing.</summary>
    public void Pump(int waitMilliseconds = 0)
    {
        // Given no event to fill, the wait leaves the one that ended it in the queue, where the
        // loop below picks it up. It also returns when the time runs out, and the loop may then
        // find nothing.
        if (waitMilliseconds > 0)
            SDL_WaitEventTimeout(null, waitMilliseconds);

        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
    }

    // Keys are taken by their place, so that the controls do not move with the keyboard's language.
    private static Key KeyOf(SDL_Scancode code) => code switch
    {
        SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Escape,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_0 => Key.Digit0,
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        _ => Key.None,
    };

    private void Handle(in SDL_Event happened)
    {
        // Types without a case here are dropped, as are mouse buttons other than the left and keys
        // that KeyOf maps to None.
        switch ((SDL_EventType)happened.type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Runtime.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                // In the background GameWindow.Run stops running frames and only pumps events, so
                // the restoring event is what sets play going again.
                Runtime.SetBackground(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                Runtime.SetBackground(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                Runtime.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Forgetting the fingers along with the release means that later movement or
                // lifting of a finger still on the glass finds no number and is ignored.
                fingers.Clear();
                Input.ReleaseAll();
                Runtime.SetFocus(false);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.FingerMoved(Input.Mouse, MouseAt(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT:
                Press(Input.Mouse, MouseAt(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                Input.FingerUp(Input.Mouse, MouseAt(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Scroll(MouseAt(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(happened.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(happened.key.scancode) is not Key.None and var key:
                Input.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyOf(happened.key.scancode) is not Key.None and var key:
                Input.KeyUp(key);
                break;
            // These events come only while text input is switched on, which GameWindow does while
            // a focused text field is selected.
            case SDL_EVENT_TEXT_INPUT:
                Input.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    // The bars beside the picture are not part of the screen, though a drag may wander onto them.
    private static void Press(int finger, Vector2 point)
    {
        // Only the press is tested against the screen's area; moves and releases are passed on
        // wherever they happen.
        if (GameScreen.Area.Contains(point))
            Input.FingerDown(finger, point);
    }

    /// <summary>
    /// The mouse is told in window points but the letterbox is measured in pixels. At a density of
    /// 2, the point (100, 50) becomes pixel (200, 100) before it is mapped to the screen.
    /// </summary>
    private Vector2 MouseAt(float x, float y) => display.Box.ToScreen(new Vector2(x, y) * window.PixelsPerPoint);

    private void Touch(in SDL_TouchFingerEvent touch)
    {
        // Touch positions are fractions of the window from 0 to 1, so they are scaled by its size
        // in pixels: 0.5 across a width of 1280 is pixel 640.
        var point = display.Box.ToScreen(new Vector2(touch.x, touch.y) * window.Size.ToVector());
        // The place in the list is the number the game sees, and -1 means that this finger is not
        // being followed.
        var finger = fingers.IndexOf((touch.touchID, touch.fingerID));
        if (touch.type == SDL_EVENT_FINGER_DOWN && finger < 0)
        {
            // The list grows only when no slot is free, so the search below always finds one. With
            // fingers 0 and 1 down, lifting 0 empties its slot, and the next finger to land
            // becomes 0 while the other stays 1.
            if (!fingers.Contains(null))
                fingers.Add(null);
            finger = fingers.IndexOf(null);
            fingers[finger] = (touch.touchID, touch.fingerID);
            Press(finger, point);
        }
        else if (finger >= 0 && touch.type is SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED)
        {
            // The slot is emptied rather than removed, since removing it would shift the numbers
            // of the fingers after it in the middle of their drags.
            fingers[finger] = null;
            if (touch.type == SDL_EVENT_FINGER_UP)
                Input.FingerUp(finger, point);
            else
                Input.FingerLost(finger, point);
        }
        else if (finger >= 0)
        {
            Input.FingerMoved(finger, point);
        }
    }
}
