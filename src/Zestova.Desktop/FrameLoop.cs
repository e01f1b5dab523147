/*
 * Drives the game, one pass of Run per frame. Each pass hands the waiting SDL events to Handle,
 * which turns them into calls on the app and its input, then steps the app, shows it unless the
 * window is out of sight, and sleeps for the time left over. Pointer positions are converted to
 * canvas units on the way in, by the screen size that the last shown frame set.
 */
using System.Diagnostics;
using static SDL.SDL_EventType;

namespace Zestova.Desktop;

/// <summary>Runs frames until the player quits: the window's events in, a step, a picture out, and a rest.</summary>
sealed unsafe class FrameLoop(App app, GameWindow window)
{
    const long Mouse = -1;
    const ulong EchoNanoseconds = 40_000_000;
    /// <summary>
    /// Shorter than the third of a second at which App.Step cuts a frame, so that a hidden game
    /// still keeps time.
    /// </summary>
    static readonly TimeSpan HiddenFrameTime = TimeSpan.FromSeconds(0.25);

    ulong lastPress;

    public void Run()
    {
        var lastFrame = Stopwatch.GetTimestamp();
        while (!app.IsQuitRequested)
        {
            var thisFrame = Stopwatch.GetTimestamp();
            SDL_Event next;
            while (SDL_PollEvent(&next))
                Handle(next);
            // Measured from start to start, so the last frame's drawing and rest count as game
            // time.
            app.Step((float)Stopwatch.GetElapsedTime(lastFrame, thisFrame).TotalSeconds);
            lastFrame = thisFrame;
            // Read after the step, which dispatches input and may move the focus.
            window.TakesText = app.Input.Focus is not null;
            if (!window.IsOutOfSight)
                window.Show(app);

            // What the work has left of the frame. At 12.5 ms a frame, 4 ms of work leaves a rest
            // of 8.5 ms; an overrun leaves none.
            var spare =
                (window.IsOutOfSight ? HiddenFrameTime : window.FrameTime) - Stopwatch.GetElapsedTime(thisFrame);
            if (spare > TimeSpan.Zero)
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
    }

    void Handle(SDL_Event e)
    {
        var input = app.Input;
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                app.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                app.Pause(e.Type == SDL_EVENT_WINDOW_FOCUS_LOST);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                if (!IsEcho(e.button))
                    input.Press(MouseAt(e.button.x, e.button.y), Mouse);
                // Noted for an echo too, so a third press is measured from the second.
                lastPress = e.button.timestamp;
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(MouseAt(e.button.x, e.button.y), Mouse);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(MouseAt(e.motion.x, e.motion.y), Mouse);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Right and towards the player count as positive: a wheel step with y at -1 gives
                // 1.
                input.Wheel(MouseAt(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.x - e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                input.Press(FingerAt(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_MOTION:
                input.Move(FingerAt(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                input.Release(FingerAt(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_UP when e.key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK:
                input.Strike(Key.Back);
                break;
            case SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_BACKSPACE:
                input.Strike(Key.Backspace);
                break;
            case SDL_EVENT_KEY_DOWN when e.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                input.Strike(Key.Enter);
                break;
            case SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_F11 && !e.key.repeat:
                window.ToggleFullScreen();
                break;
        }
    }

    /// <summary>Under some X11 window managers a very short click arrives twice, which would throw a dish away.</summary>
    bool IsEcho(SDL_MouseButtonEvent press) => press.clicks > 1 && press.timestamp - lastPress < EchoNanoseconds;

    /// <summary>
    /// Mouse events come in window units and the screen works in pixels: at a density of 2, (100,
    /// 50) becomes (200, 100) before ToCanvas.
    /// </summary>
    Vector2 MouseAt(float x, float y) => app.Screen.ToCanvas(new Vector2(x, y) * window.Density);

    /// <summary>
    /// Fingers come as shares of the window from 0 to 1, so (0.5, 0.5) on 1280 by 720 pixels is
    /// (640, 360).
    /// </summary>
    Vector2 FingerAt(SDL_TouchFingerEvent finger) =>
        app.Screen.ToCanvas(new Vector2(finger.x, finger.y) * app.Screen.Pixels);
}
