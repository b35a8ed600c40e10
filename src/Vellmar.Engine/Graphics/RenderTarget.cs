/*
 * Keeps OpenGL's framebuffer and viewport in step with Current while draws go to a target, the
 * window or a borrowed texture. Switches go through the static Select, except the binding in Fill,
 * which puts Current back afterwards. The texture and framebuffer are made when Select first needs
 * them, through Texture.Complete, so constructing a target does no GPU work.
 */
using Silk.NET.OpenGL;
using static Vellmar.Engine.Graphics;

namespace Vellmar.Engine;

/// <summary>A half-float picture that is drawn into and then read as a texture.</summary>
sealed unsafe class RenderTarget(int width, int height, bool hasDepth = false) : Texture("Render target")
{
    uint framebuffer, depth;

    /// <summary>Where draws go at the moment.</summary>
    public static (uint Framebuffer, int Width, int Height) Current { get; private set; }

    /// <summary>
    /// A side of 20 pixels divided by 32 gives 0, and a framebuffer whose attachment has no size is
    /// incomplete.
    /// </summary>
    public int Width { get; } = Math.Max(width, 1);
    public int Height { get; } = Math.Max(height, 1);

    public static void SelectWindow() => Select((0, Screen.Width, Screen.Height));

    /// <summary>Sends draws to a texture until the result is disposed.</summary>
    public static Loan Borrow(GLEnum face, uint texture, int width, int height)
    {
        // Current is noted before Select replaces it, and the framebuffer must be bound before the
        // texture is attached to it.
        var loan = new Loan(Gl.GenFramebuffer(), Current);
        Select((loan.Framebuffer, width, height));
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, face, texture, 0);
        return loan;
    }

    public void Select()
    {
        Complete();
        Select((framebuffer, Width, Height));
    }

    public void SelectAndClear()
    {
        Select();
        // Clearing obeys the scissor and the depth mask, so state left by an earlier draw could
        // keep old pixels.
        Gl.Disable(GLEnum.ScissorTest);
        Gl.DepthMask(true);
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>
    /// Relies on Create having just bound the texture. It returns true or throws, so Complete needs
    /// no second round.
    /// </summary>
    private protected override bool Fill(bool mayWait)
    {
        Gl.TexImage2D(Target, 0, (int)GLEnum.Rgba16f, (uint)Width, (uint)Height, 0, GLEnum.Rgba, GLEnum.HalfFloat, null);
        framebuffer = Gl.GenFramebuffer();
        Gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, Target, Handle, 0);
        if (hasDepth)
        {
            depth = Gl.GenRenderbuffer();
            Gl.BindRenderbuffer(GLEnum.Renderbuffer, depth);
            Gl.RenderbufferStorage(GLEnum.Renderbuffer, GLEnum.DepthComponent24, (uint)Width, (uint)Height);
            Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, depth);
        }
        var status = Gl.CheckFramebufferStatus(GLEnum.Framebuffer);
        Select(Current);
        return status == GLEnum.FramebufferComplete ? true : throw new InvalidOperationException($"glCheckFramebufferStatus: {status}");
    }

    private protected override void Delete()
    {
        base.Delete();
        Gl.DeleteFramebuffer(framebuffer);
        Gl.DeleteRenderbuffer(depth);
    }

    static void Select((uint Framebuffer, int Width, int Height) target)
    {
        Current = target;
        Gl.BindFramebuffer(GLEnum.Framebuffer, target.Framebuffer);
        Gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
    }

    public readonly record struct Loan(uint Framebuffer, (uint, int, int) Previous) : IDisposable
    {
        public void Dispose()
        {
            // Loans that overlap must end in reverse order, or draws return to a framebuffer that
            // is already deleted.
            Select(Previous);
            Gl.DeleteFramebuffer(Framebuffer);
        }
    }
}
