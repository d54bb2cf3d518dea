/*
 * Turns SDL's events into calls on Input and Keyboard, and keeps the system's text input in step
 * with the focused field. Step calls ReadEvents after Resize and before RunFrame, so positions are
 * converted with the current window size and wait in the queue for that frame. FollowTextFocus
 * comes after RunFrame, to catch a focus that the frame has changed.
 */
using SDL;
using static SDL.SDL3;

namespace Lumivale.Engine;

public sealed unsafe partial class WindowHost
{
    TextInput? typingInto;

    void ReadEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetMinimised(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimised(false);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    Input.Move(WindowToWorld(e.motion.x, e.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    Input.Press(WindowToWorld(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    Input.Release(WindowToWorld(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    // A wheel that turns only sideways counts too, with its sign reversed: x = 2
                    // and y = 0 give -2 notches.
                    Input.Wheel(WindowToWorld(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y != 0 ? e.wheel.y : -e.wheel.x);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN:
                    OnKey(e.key);
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    Keyboard.Type(e.text.GetText() ?? "");
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                    Keyboard.Compose(e.edit.GetText() ?? "");
                    break;
            }
        }
    }

    /// <summary>
    /// Restored and maximised events also reach a window that was not minimised, so only a real
    /// change is passed to SetPaused.
    /// </summary>
    void SetMinimised(bool value)
    {
        if (minimised != value) SetPaused(minimised = value);
    }

    /// <summary>
    /// Plain letters match no branch, since their text arrives as an event of its own. Holding
    /// Escape goes back once, while held edit keys repeat.
    /// </summary>
    void OnKey(SDL_KeyboardEvent key)
    {
        bool command = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (key.key == SDL_Keycode.SDLK_ESCAPE && !key.repeat)
        {
            Input.Back();
        }
        else if (key.key == SDL_Keycode.SDLK_V && command && Keyboard.Focused is not null)
        {
            Keyboard.Type(SDL_GetClipboardText() ?? "");
        }
        else if (ToEditKey(key.key) is { } edit)
        {
            Keyboard.Press(edit);
        }
    }

    static EditKey? ToEditKey(SDL_Keycode key) => key switch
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

    /// <summary>Switches the input method on for the focused field, and tells it where to show its candidates.</summary>
    void FollowTextFocus()
    {
        if (typingInto == Keyboard.Focused) return;
        typingInto = Keyboard.Focused;
        // Focus may pass straight from one field to another, so input stops first and starts again
        // with the new field's area.
        SDL_StopTextInput(surface.Window);
        if (typingInto is null) return;

        // SDL takes the area in window units, hence the divisions: at a density of 2, 300 pixels
        // are 150 units.
        float density = SDL_GetWindowPixelDensity(surface.Window);
        var field = typingInto.Node.WorldRect;
        var corner = WorldToScreen(new Vector2(field.Left, -field.Top)) / density;
        var size = field.Size * PixelsPerUnit / density;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(surface.Window, &area, 0);
        SDL_StartTextInput(surface.Window);
    }

    /// <summary>
    /// Scales window units to pixels and flips y, which SDL counts from the top, to count from the
    /// bottom: at a density of 2 and a height of 1440 pixels, y = 100 becomes 1440 - 200 = 1240.
    /// </summary>
    Vector2 WindowToWorld(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(surface.Window);
        return ScreenToWorld(new Vector2(x * density, ScreenSize.Y - y * density));
    }
}
