/*
 * Empties SDL's event queue when Window.Run calls PumpEvents, before the world steps, so a frame
 * sees the input that came before it. Quit and size events act on World and Screen directly;
 * Translate turns the rest into at most one InputEvent each, or null for those that are ignored.
 * Positions are converted to pixels on the way, by InPixels for the mouse and Touched for fingers.
 */
using System.Numerics;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Vellmar.Engine;

// Turns SDL's events into the engine's.
public sealed unsafe partial class Window
{
    /// <summary>
    /// The finger id under which the left mouse button's down, move and up are posted, so that they
    /// form one touch.
    /// </summary>
    const int MouseFinger = -1;

    /// <summary>
    /// Keyed by place on the keyboard. A key that is missing here posts neither KeyDown nor KeyUp,
    /// though Escape is handled apart in Translate.
    /// </summary>
    static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_SCANCODE_A] = Key.A,
        [SDL_SCANCODE_C] = Key.C,
        [SDL_SCANCODE_D] = Key.D,
        [SDL_SCANCODE_E] = Key.E,
        [SDL_SCANCODE_Q] = Key.Q,
        [SDL_SCANCODE_S] = Key.S,
        [SDL_SCANCODE_V] = Key.V,
        [SDL_SCANCODE_W] = Key.W,
        [SDL_SCANCODE_X] = Key.X,
        [SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_SCANCODE_UP] = Key.Up,
        [SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_SCANCODE_HOME] = Key.Home,
        [SDL_SCANCODE_END] = Key.End,
        [SDL_SCANCODE_PAGEUP] = Key.PageUp,
        [SDL_SCANCODE_PAGEDOWN] = Key.PageDown,
        [SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_SCANCODE_KP_ENTER] = Key.Enter,
        [SDL_SCANCODE_TAB] = Key.Tab,
        [SDL_SCANCODE_BACKSPACE] = Key.Backspace,
        [SDL_SCANCODE_DELETE] = Key.Delete,
    };

    void PumpEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED) World.Quit();
            if (e.Type is SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED) ReadSize();
            // Motion posts a Hover first, and with a button held Translate may add a FingerMove or
            // RightDrag for the same event.
            if (e.Type is SDL_EVENT_MOUSE_MOTION) Input.Post(new InputEvent.Hover(InPixels(e.motion.x, e.motion.y)));
            if (Translate(e) is { } input) Input.Post(input);
        }
    }

    /// <summary>
    /// The first matching arm wins, so the order counts: with both buttons held, motion is a
    /// FingerMove and not a RightDrag. A held Escape gives Back once, as its repeats fall through
    /// to KeyDown and find no entry in Keys.
    /// </summary>
    InputEvent? Translate(SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.FingerDown(MouseFinger, InPixels(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.FingerUp(MouseFinger, InPixels(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_X1 => new InputEvent.Back(),
        SDL_EVENT_MOUSE_MOTION when e.motion.state.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_LMASK) =>
            new InputEvent.FingerMove(MouseFinger, InPixels(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_MOTION when e.motion.state.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_RMASK) =>
            new InputEvent.RightDrag(InPixels(e.motion.x, e.motion.y), InPixels(e.motion.xrel, e.motion.yrel)),
        SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(InPixels(e.wheel.mouse_x, e.wheel.mouse_y), new(e.wheel.x, e.wheel.y)),
        SDL_EVENT_WINDOW_MOUSE_LEAVE => new InputEvent.Hover(null),

        SDL_EVENT_FINGER_DOWN => new InputEvent.FingerDown((int)e.tfinger.fingerID, Touched(e.tfinger)),
        SDL_EVENT_FINGER_MOTION => new InputEvent.FingerMove((int)e.tfinger.fingerID, Touched(e.tfinger)),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => new InputEvent.FingerUp((int)e.tfinger.fingerID, Touched(e.tfinger)),

        SDL_EVENT_KEY_DOWN when e.key.scancode is SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK && !e.key.repeat => new InputEvent.Back(),
        SDL_EVENT_KEY_DOWN => KeyDown(e.key),
        SDL_EVENT_KEY_UP when Keys.TryGetValue(e.key.scancode, out var key) => new InputEvent.KeyUp(key),
        SDL_EVENT_TEXT_INPUT => new InputEvent.Text(e.text.GetText() ?? ""),
        SDL_EVENT_TEXT_EDITING => new InputEvent.Composition(e.edit.GetText() ?? ""),
        _ => null,
    };

    // Flight keys go by their place on the keyboard, shortcuts by the letter on the key.
    static InputEvent.KeyDown? KeyDown(SDL_KeyboardEvent e)
    {
        var command = (e.mod & (OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL)) != 0;
        var shift = (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        // On a French layout the key marked A sits at the place of Q: alone it gives Key.Q, with
        // the command key it gives Key.A. The sum works because scancodes and keycodes both run
        // from A to Z without gaps.
        var code = command && e.key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z
            ? SDL_SCANCODE_A + (int)(e.key - SDL_Keycode.SDLK_A)
            : e.scancode;
        var modifiers = (command ? Modifiers.Command : Modifiers.None) | (shift ? Modifiers.Shift : Modifiers.None);
        return Keys.TryGetValue(code, out var key) ? new(key, modifiers) : null;
    }

    /// <summary>
    /// SDL gives touches as fractions of the window, so an x of 0.25 on a screen 1280 wide becomes
    /// 320.
    /// </summary>
    static Vector2 Touched(SDL_TouchFingerEvent finger) => new Vector2(finger.x, finger.y) * Screen.Size;

    /// <summary>
    /// A pure scale without offset, so it serves for relative motion as well as for positions.
    /// </summary>
    Vector2 InPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
}
