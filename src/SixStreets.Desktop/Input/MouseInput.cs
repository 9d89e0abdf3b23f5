/*
 * Passes SDL's mouse events to Pointer in canvas units, and shows the hand cursor while
 * Pointer.OverPressable is true. Presses, releases and wheel turns go through MoveTo first, so
 * that Pointer has the right position before it acts. A left press on the canvas sets held, which
 * lasts until the release or until the window is minimised.
 */
using SixStreets.Desktop.Display;

namespace SixStreets.Desktop.Input;

/// <summary>The mouse as the game's one pointer, and the hand that shows what can be pressed.</summary>
sealed unsafe class MouseInput(GameWindow window) : IDisposable
{
    /// <summary>
    /// Owned here and destroyed in Dispose, unlike the default cursor, which belongs to SDL.
    /// </summary>
    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    bool held, showsHand;

    public void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveTo(report.motion.x, report.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when report.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // A press over the bars leaves held false, so its release is ignored too.
                held = MoveTo(report.button.x, report.button.y);
                if (held)
                    Pointer.Down();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when report.button.Button == SDLButton.SDL_BUTTON_LEFT && held:
                // Must run while held is still true, or a drag released over the bars would call
                // Leave instead of moving there.
                MoveTo(report.button.x, report.button.y);
                Pointer.Up();
                held = false;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                if (MoveTo(report.wheel.mouse_x, report.wheel.mouse_y))
                    Pointer.Wheel(report.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Pointer.Leave();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // The release may not reach a minimised window, and a held left over would make
                // the bars count as canvas.
                held = false;
                break;
        }
    }

    public void UpdateCursor()
    {
        if (showsHand == Pointer.OverPressable)
            return;
        showsHand = !showsHand;
        SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
    }

    public void Dispose() => SDL_DestroyCursor(hand);

    /// <summary>False over the bars beside the canvas, which count as outside unless a drag has strayed there.</summary>
    bool MoveTo(float x, float y)
    {
        // SDL reports points but ToCanvas takes pixels: at density 2, point (100, 50) is pixel
        // (200, 100).
        var position = window.Viewport.ToCanvas(new Vector2(x, y) * window.Density);
        bool inside = held || Viewport.IsOnCanvas(position);
        if (inside)
            Pointer.Move(position);
        else
            Pointer.Leave();
        return inside;
    }
}
