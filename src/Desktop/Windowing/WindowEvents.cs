/*
 * Drains SDL's event queue and turns each event that matters into touch input or a change of
 * application state. Pointer positions first pass through OnScreen, which converts window
 * coordinates to the game's screen. Press then drops those in the margins, while minimising goes
 * through SetMinimised, which acts only on a change.
 */
using Pennypaws.Desktop.Rendering;
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pennypaws.Desktop.Windowing;

/// <summary>Tells the game what happens to the window: the mouse is a finger, Escape the back key, minimising a pause.</summary>
internal sealed class WindowEvents(GlWindow window)
{
    private bool hasBeenTouched;

    public bool IsMinimised { get; private set; }

    public unsafe void Deliver()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Deliver(next);
    }

    private void Deliver(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(OnScreen(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Unlike a press, a release or move is passed on even from the margins, so a drag
                // that leaves the screen can still end.
                Touches.Source.Release(OnScreen(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Touches.Source.Move(OnScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                var wheel = next.wheel;
                Touches.Source.TurnWheel(new Vector2(wheel.x, wheel.y), OnScreen(wheel.mouse_x, wheel.mouse_y));
                break;
            // Key repeats are skipped, so holding Escape counts as one press of the back key.
            case SDL_EVENT_KEY_DOWN when next.key.key == SDL_Keycode.SDLK_ESCAPE && !next.key.repeat:
                Touches.Source.PressBack();
                break;
            // Maximising counts as not minimised, since a window can go from minimised straight to
            // maximised.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(next.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Application.SetFocus(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_QUIT:
                Application.Quit();
                break;
        }
    }

    private void Press(Vector2 position)
    {
        // The margins are not part of the phone.
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(position)) return;
        if (!hasBeenTouched) Log.Info($"First touch at {position.X:0}, {position.Y:0}");
        hasBeenTouched = true;
        Touches.Source.Press(position);
    }

    private void SetMinimised(bool isMinimised)
    {
        // Maximising a window that was never minimised stops here, so Resume follows only an
        // earlier Pause.
        if (IsMinimised == isMinimised) return;
        IsMinimised = isMinimised;
        Log.Info(isMinimised ? "Minimised" : "Restored");
        if (isMinimised) Application.Pause();
        else Application.Resume();
    }

    private Vector2 OnScreen(float x, float y)
    {
        var size = window.PixelSize;
        // SDL gives the mouse in window units, which the density scales to pixels.
        var pixel = new Vector2(x, y) * window.PixelDensity;
        var fit = new ScreenFit(new Vector2(size.Width, size.Height), Screen.Size);
        // SDL counts Y down from the top and the fit is given it counted up from the bottom: at
        // density 2 and a height of 1600 pixels, a mouse Y of 100 becomes 200, then 1400.
        return fit.ToScreen(pixel with { Y = size.Height - pixel.Y });
    }
}
