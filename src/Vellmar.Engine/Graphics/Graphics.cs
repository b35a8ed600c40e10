using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vellmar.Engine;

/// <summary>Draws the world with OpenGL 3.3, and the overlay on top of it. Without a window nothing here is called.</summary>
public static unsafe class Graphics
{
    const int TextureUnits = 16;

    static GL? gl;
    static GRContext? skia;
    static Pipeline? pipeline;
    static GRBackendRenderTarget? windowTarget;
    static SKSurface? windowSurface;

    public static bool IsAvailable => gl is not null;

    internal static GL Gl => gl ?? throw new InvalidOperationException("There is no window to draw in.");

    /// <summary>Draws the frame into the window's back buffer.</summary>
    public static void DrawFrame()
    {
        if (pipeline?.HasSize(Screen.Width, Screen.Height) != true) FitWindow();
        TakeStateBack();
        pipeline!.Draw(Camera.Main, RenderTarget.SelectWindow);
        GpuResource.ReleaseIdle();
        if (World.Overlay is not null) DrawOverlay();
    }

    /// <summary>What <see cref="DrawFrame"/> has just drawn.</summary>
    public static Pixels ReadFrame()
    {
        RenderTarget.SelectWindow();
        return ReadTarget();
    }

    /// <summary>A picture of its own size through any camera, enabled or not, without the overlay.</summary>
    public static Pixels Photograph(Camera camera, int width, int height)
    {
        TakeStateBack();
        var darkroom = new Pipeline(width, height);
        var print = new RenderTarget(width, height) { HasMipmaps = false };
        darkroom.Draw(camera, print.Select);
        var pixels = ReadTarget();
        RenderTarget.SelectWindow();
        darkroom.Release();
        print.Release();
        return pixels;
    }

    internal static void Start(Func<string, nint> entryPoint)
    {
        gl = GL.GetApi(entryPoint);
        // Some loaders hand out an address for any name, and Skia would then take the context for an EGL one.
        var entryPoints = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : entryPoint(name));
        skia = GRContext.CreateGl(entryPoints) ?? throw new PlatformException("GRContext.CreateGl failed.");
        skia.SetResourceCacheLimit(32 << 20);
    }

    internal static void Stop()
    {
        GpuResource.ReleaseAll();
        Shader.ForgetAll();
        windowSurface?.Dispose();
        windowTarget?.Dispose();
        skia?.Dispose();
        (gl, skia, pipeline, windowSurface, windowTarget) = (null, null, null, null, null);
    }

    static void FitWindow()
    {
        pipeline?.Release();
        windowSurface?.Dispose();
        windowTarget?.Dispose();
        pipeline = new(Screen.Width, Screen.Height);
        windowTarget = new(Screen.Width, Screen.Height, 0, 8, new GRGlFramebufferInfo(0, (uint)GLEnum.Rgba8));
        windowSurface = SKSurface.Create(skia, windowTarget, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    static void DrawOverlay()
    {
        Gl.Disable(GLEnum.DepthClamp);
        skia!.ResetContext();
        World.Guard(static () => World.Overlay!.Draw(windowSurface!.Canvas));
        windowSurface!.Canvas.RestoreToCount(1);
        skia.Flush();
    }

    // Skia shares the context and leaves it in a state of its own.
    internal static void TakeStateBack()
    {
        for (uint unit = 0; unit < TextureUnits; unit++) Gl.BindSampler(unit, 0);
        Gl.BindBuffer(GLEnum.PixelUnpackBuffer, 0);
        Gl.PixelStore(GLEnum.UnpackRowLength, 0);
        Gl.Disable(GLEnum.StencilTest);
        Gl.Disable(GLEnum.Dither);
        Gl.Enable(GLEnum.DepthClamp);
        Gl.Enable(GLEnum.ProgramPointSize);
        Gl.Enable(GLEnum.TextureCubeMapSeamless);
        Gl.ColorMask(true, true, true, true);
        Gl.FrontFace(GLEnum.CW);
        Gl.BlendEquation(GLEnum.FuncAdd);
        Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
    }

    static Pixels ReadTarget()
    {
        var (_, width, height) = RenderTarget.Current;
        var bytes = new byte[width * height * 4];
        fixed (byte* start = bytes)
        {
            for (var row = 0; row < height; row++)
                Gl.ReadPixels(0, height - 1 - row, (uint)width, 1, GLEnum.Rgba, GLEnum.UnsignedByte, start + row * width * 4);
        }
        for (var alpha = 3; alpha < bytes.Length; alpha += 4) bytes[alpha] = byte.MaxValue;
        return new(width, height, bytes);
    }
}
