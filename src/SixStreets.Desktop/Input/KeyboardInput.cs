/*
 * Turns SDL's key and text events into calls on Keyboard, and keeps SDL's text input in step with
 * Keyboard.Focus. Handle takes the events one by one, while FollowFocus runs after a frame's steps
 * and so sees the focus they left. They share the composing flag: a draft sets it, finished text
 * or a change of focus clears it, and while it is set key presses are held back.
 */
using SixStreets.Desktop.Display;

namespace SixStreets.Desktop.Input;

/// <summary>Escape as the back key, and text entry through the system's input method while a field has the focus.</summary>
sealed unsafe class KeyboardInput(GameWindow window)
{
    /// <summary>
    /// The focus that text input was last matched to, null when it is off.
    /// </summary>
    ITextInput? typingInto;
    (Vector2 Corner, Vector2 Size) fieldArea;
    bool composing;

    public void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                composing = false;
                Keyboard.Type(report.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                string draft = report.edit.GetText() ?? "";
                // An empty draft means that composition has ended without text, so the keys work
                // again.
                composing = draft != "";
                Keyboard.Compose(draft);
                break;
            // While it composes, the keys belong to the input method.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !composing:
                Press(report.key);
                break;
        }
    }

    /// <summary>Turns the input method on and off with the focus.</summary>
    public void FollowFocus()
    {
        // Comes before the early return because a field can move or resize while it keeps the
        // focus.
        if (Keyboard.Focus is Node field)
            PlaceCandidatesBy(field);
        if (typingInto == Keyboard.Focus)
            return;

        (typingInto, composing) = (Keyboard.Focus, false);
        // Runs between two fields as well, so the second starts its own text input.
        SDL_StopTextInput(window.Handle);
        if (typingInto != null)
            SDL_StartTextInput(window.Handle);
    }

    static void Press(SDL_KeyboardEvent press)
    {
        // Holding Escape goes back only once: its repeats fall through to EditKeyOf, which gives
        // null. The editing keys do repeat.
        if (press.key == SDL_Keycode.SDLK_ESCAPE && !press.repeat)
            Keyboard.Back();
        else if (EditKeyOf(press.key) is { } key)
            Keyboard.Press(key);
    }

    static EditKey? EditKeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        _ => null,
    };

    void PlaceCandidatesBy(Node field)
    {
        var (bounds, viewport) = (field.CanvasBounds, window.Viewport);
        // Scale turns canvas units into pixels and Density turns those into points: 300 units at
        // scale 0.5 and density 2 make 75 points.
        var size = bounds.Size * viewport.Scale / window.Density;
        // ToPixel gives the field's centre, and half the size leads from there to the top left
        // corner.
        var corner = viewport.ToPixel(bounds.Centre) / window.Density - size / 2;
        if (fieldArea == (corner, size))
            return;

        fieldArea = (corner, size);
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, cursor: 0);
    }
}
