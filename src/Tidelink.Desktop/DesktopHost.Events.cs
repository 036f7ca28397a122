/*
 * Drains SDL's event queue once a frame and turns each event it handles into a call on the stage,
 * the input or the host. RunFrame pumps before it steps the stage, so a click or key reaches the
 * input ahead of that frame's step. A quit event only sets the flag that Run's loop tests, so the
 * current frame still finishes and the save follows the loop. Mouse positions pass through
 * Window.ToPixels, since the stage is sized in pixels.
 */
using SDL;
using static SDL.SDL3;

namespace Tidelink.Desktop;

// SDL turns the first finger into the mouse, so touch needs nothing of its own.
public sealed unsafe partial class DesktopHost
{
    /// <summary>
    /// 2 ms: a left press 1.5 ms after the last release, at the same point, is dropped; one exactly
    /// 2 ms after it counts.
    /// </summary>
    const ulong EchoNanoseconds = 2_000_000;

    SDL_MouseButtonEvent lastRelease;

    public void PumpEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
    }

    void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Stage.Resize(Window.PixelSize);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Input.CancelPress();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT && !IsEcho(e.button):
                Input.PointerDown(Window.ToPixels(e.button.x, e.button.y));
                break;
            // Releases are not tested for echoes, so the one after a dropped press still reaches
            // PointerUp and replaces lastRelease.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                lastRelease = e.button;
                Input.PointerUp(Window.ToPixels(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.PointerMove(Window.ToPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // SDL counts up and right as positive, so subtracting x makes a scroll to the
                // right act as one down: x = 1, y = 0 gives -1.
                Input.Wheel(Window.ToPixels(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y - e.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Type(e.text.GetText() ?? "");
                break;
            // A key that KeyOf maps to null fails this pattern and is ignored; characters arrive
            // as text input instead.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                Input.Press(key);
                break;
        }
    }

    // Under a window manager that grabs the buttons, a very short click arrives twice, and would pick a tile and drop it again.
    bool IsEcho(in SDL_MouseButtonEvent press) =>
        press.timestamp - lastRelease.timestamp < EchoNanoseconds && (press.x, press.y) == (lastRelease.x, lastRelease.y);

    /// <summary>
    /// Only Escape looks at the repeat flag, so the other keys act again while held.
    /// </summary>
    static Key? KeyOf(in SDL_KeyboardEvent e) => e.key switch
    {
        // Holding Escape must not count as the second press that quits.
        SDL_Keycode.SDLK_ESCAPE when !e.repeat => Key.Back,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_TAB => (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? Key.BackTab : Key.Tab,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        _ => null,
    };
}
