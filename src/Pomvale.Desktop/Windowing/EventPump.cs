/*
 * Empties SDL's event queue and turns what it finds into calls on the window, the engine and its
 * input. Pump is the way through: it passes each waiting event to Handle, which deals with the
 * window's own events and leaves the rest to HandleInput. Once the queue is empty, it sets the
 * cursor and text input to suit what the canvas now has hovered and focused. Wait sleeps first and
 * then does the same. Positions reach the input in pixels, whatever units SDL gave them in.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pomvale.Desktop.Windowing;

/// <summary>Hands what happens to the window on to the engine.</summary>
sealed unsafe class EventPump(GameWindow window, Engine engine)
{
    readonly PlayerInput input = engine.Input;

    /// <summary>
    /// Once true it stays true, and the rest of the queue is still handled; whoever runs the loop
    /// has to read it and stop.
    /// </summary>
    public bool QuitRequested { get; private set; }

    public void Pump()
    {
        for (SDL_Event next; SDL_PollEvent(&next); )
            Handle(next);
        // Done after the whole queue, so many mouse moves in one round change the cursor once at
        // most. A scroll view under the pointer keeps the ordinary arrow.
        window.ShowHand(engine.Canvas.Hovered is not (null or ScrollView));
        window.AcceptText(engine.Canvas.Focused is not null);
    }

    /// <summary>Sleeps until something happens, or for this long.</summary>
    public void Wait(TimeSpan timeout)
    {
        // With null for the event, SDL leaves it in the queue, where Pump then finds it. Part of a
        // millisecond is cut off, so 0.9 ms does not sleep at all.
        SDL_WaitEventTimeout(null, (int)timeout.TotalMilliseconds);
        Pump();
    }

    void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                QuitRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                engine.LoseFocus();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                engine.Pause();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_FOCUS_GAINED:
                // The window's present state decides, since an event describes a moment that may
                // have passed by the time it is read.
                if (!window.IsMinimized)
                    engine.Resume();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.UpdateScreen();
                break;
            default:
                HandleInput(next);
                break;
        }
    }

    void HandleInput(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.MoveMouse(InPixels(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PressMouse(InPixels(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReleaseMouse(InPixels(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(next.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                input.BeginTouch((long)next.tfinger.fingerID, InPixels(next.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                input.MoveTouch((long)next.tfinger.fingerID, InPixels(next.tfinger));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                input.EndTouch((long)next.tfinger.fingerID, InPixels(next.tfinger));
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(next.text.GetText() ?? "");
                break;
            // Stands before the general key case, which would otherwise pass Alt and Enter on as a
            // plain Enter.
            case SDL_EVENT_KEY_DOWN when TogglesFullscreen(next.key):
                if (!next.key.repeat)
                    window.ToggleFullscreen();
                break;
            // Held down, only Backspace goes on: a held Escape closes one window, not every one.
            case SDL_EVENT_KEY_DOWN when KeyOf(next.key.key) is { } key && (!next.key.repeat || key == Key.Backspace):
                input.Press(key);
                break;
        }
    }

    /// <summary>F11, or Alt and Enter, as desktop games have it.</summary>
    static bool TogglesFullscreen(in SDL_KeyboardEvent key) =>
        key.key == SDL_Keycode.SDLK_F11
        || (
            (key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER)
            && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0
        );

    /// <summary>
    /// Null keeps a key from the input. Letters come as text events instead, which SDL sends while
    /// AcceptText has text input on.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            _ => null,
        };

    /// <summary>
    /// At a density of 2, the point (100, 50) becomes pixel (200, 100).
    /// </summary>
    Vector2 InPixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    /// <summary>
    /// SDL gives a touch as fractions of the window, so (0.5, 0.5) on a 1920 by 1080 screen is
    /// pixel (960, 540).
    /// </summary>
    Vector2 InPixels(in SDL_TouchFingerEvent touch) => new Vector2(touch.x, touch.y) * engine.Screen.Size;
}
