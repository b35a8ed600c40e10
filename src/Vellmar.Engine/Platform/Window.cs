using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Vellmar.Engine;

/// <summary>The native window with its OpenGL context. A process has at most one.</summary>
public sealed unsafe partial class Window : IDisposable
{
    public const string FirstFrameMessage = "The first frame is on the screen.";

    /// <summary>The frame rate while the window is minimised.</summary>
    const int RestingFrameRate = 10;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    /// <exception cref="PlatformException">There is no display, or no OpenGL 3.3.</exception>
    public Window(string title, WindowSize size)
    {
        // Left to itself, SDL would settle for a driver without a screen and the program would run unseen.
        if (OperatingSystem.IsLinux()) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland", SDL_HintPriority.SDL_HINT_DEFAULT);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        Require(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), "No display was found", nameof(SDL_Init));

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(title, size.Width, size.Height, Flags);
        Require(window is not null, "OpenGL 3.3 is needed", nameof(SDL_CreateWindow));
        context = SDL_GL_CreateContext(window);
        Require(context is not null, "OpenGL 3.3 is needed", nameof(SDL_GL_CreateContext));
        SDL_GL_SetSwapInterval(0);
        SDL_SetWindowMinimumSize(window, WindowSize.SmallestSide, WindowSize.SmallestSide);

        Resize(size);
        Graphics.Start(name => SDL_GL_GetProcAddress(name));
    }

    bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Connects the program to the desktop around the window: its locale, clipboard, links and speaker.</summary>
    public void JoinDesktop()
    {
        Device.Current = new DesktopDevice(window);
        Speaker.Open();
    }

    /// <summary>Steps and draws the world until the window is closed or the world quits.</summary>
    public void Run()
    {
        var time = Stopwatch.StartNew();
        TimeSpan lastFrame = default, deadline = default;
        while (!World.QuitRequested)
        {
            PumpEvents();
            var now = time.Elapsed;
            World.Step((float)(now - lastFrame).TotalSeconds);
            lastFrame = now;
            if (!IsMinimised)
            {
                Graphics.DrawFrame();
                Present();
                if (Clock.Frame == 1) Log.Info(FirstFrameMessage);
            }

            // The deadline grows in exact steps, so that oversleeping evens out, but lost time is never made up for.
            deadline += TimeSpan.FromSeconds(1.0 / (IsMinimised ? RestingFrameRate : Math.Max(Clock.TargetFrameRate, 1)));
            var spare = deadline - time.Elapsed;
            if (spare > TimeSpan.Zero) SDL_DelayNS((ulong)spare.TotalNanoseconds);
            else deadline = time.Elapsed;
        }
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Resize(WindowSize size)
    {
        var scale = SDL_GetWindowDisplayScale(window) / SDL_GetWindowPixelDensity(window);
        SDL_SetWindowSize(window, (int)(size.Width * scale), (int)(size.Height * scale));
        SDL_SyncWindow(window);
        Present();
        ReadSize();
    }

    public void Dispose()
    {
        Graphics.Stop();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void Require(bool succeeded, string meaning, string call)
    {
        if (!succeeded) throw new PlatformException($"{meaning} ({call}: {SDL_GetError()}).");
    }

    void ReadSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Screen.Resize(width, height, SDL_GetWindowDisplayScale(window));
    }
}
