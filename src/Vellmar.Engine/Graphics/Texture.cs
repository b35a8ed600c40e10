using Silk.NET.OpenGL;
using SkiaSharp;
using static Vellmar.Engine.Graphics;

namespace Vellmar.Engine;

public enum Wrap
{
    Clamp,
    Repeat,

    /// <summary>Repeats from side to side only, as a map of a globe does.</summary>
    Map,
}

/// <summary>Rows of red, green, blue and alpha bytes, the top row first. That row is at v = 0.</summary>
public sealed record Pixels(int Width, int Height, byte[] Bytes)
{
    public static Pixels Decode(byte[] file)
    {
        var info = SKBitmap.DecodeBounds(file).WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        using var bitmap = SKBitmap.Decode(file, info);
        return new(info.Width, info.Height, bitmap.Bytes);
    }

    /// <summary>Asks for the colour at the middle of every pixel, with u and v from 0 to 1.</summary>
    public static Pixels Paint(int width, int height, Func<float, float, Colour> colourAt)
    {
        var bytes = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            SKColor colour = colourAt((i % width + 0.5f) / width, (i / width + 0.5f) / height);
            (bytes[i * 4], bytes[i * 4 + 1], bytes[i * 4 + 2], bytes[i * 4 + 3]) = (colour.Red, colour.Green, colour.Blue, colour.Alpha);
        }
        return new(width, height, bytes);
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), Bytes);
}

/// <summary>A picture for shaders. It holds only the recipe until it is needed, so unused textures cost nothing.</summary>
public abstract class Texture(string name) : GpuResource
{
    public string Name => name;

    /// <summary>Smaller copies keep a shrunken texture from sparkling, and make sampling slower.</summary>
    public bool HasMipmaps { get; init; } = true;

    public Wrap Wrap { get; init; }

    internal static Texture White { get; } = Paint("White", 1, 1, (_, _) => Colour.White);

    private protected uint Handle { get; private set; }
    private protected bool IsComplete { get; private set; }
    private protected virtual GLEnum Target => GLEnum.Texture2D;

    /// <summary>A packaged picture file.</summary>
    public static Texture Load(string name, string resource, Wrap wrap = Wrap.Map) =>
        new PixelTexture(name, () => Pixels.Decode(Resources.ReadBytes(resource))) { Wrap = wrap };

    public static Texture Paint(string name, int width, int height, Func<float, float, Colour> colourAt, Wrap wrap = Wrap.Clamp) =>
        new PixelTexture(name, () => Pixels.Paint(width, height, colourAt)) { Wrap = wrap };

    /// <summary>Has the texture made over the next frames. If it is drawn sooner, the rest is made on the spot.</summary>
    public virtual void Prepare() => Preparation.Add(this);

    public override string ToString() => Name;

    /// <summary>Does a slice of the making, and says whether the texture is now complete.</summary>
    internal bool Advance(bool mayWait = false)
    {
        if (Use()) Create();
        if (IsComplete || !Fill(mayWait)) return IsComplete;
        Gl.BindTexture(Target, Handle);
        if (HasMipmaps) Gl.GenerateMipmap(Target);
        Gl.TexParameter(Target, GLEnum.TextureMinFilter, (int)(HasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        return IsComplete = true;
    }

    internal void Complete()
    {
        while (!Advance(mayWait: true)) { }
    }

    internal void Bind(int unit)
    {
        Gl.ActiveTexture(GLEnum.Texture0 + unit);
        Gl.BindTexture(Target, Handle);
    }

    /// <summary>Makes room for the pixels. The texture is bound.</summary>
    private protected virtual void Allocate() { }

    private protected abstract bool Fill(bool mayWait);

    private protected override void Delete()
    {
        Gl.DeleteTexture(Handle);
        IsComplete = false;
    }

    void Create()
    {
        Handle = Gl.GenTexture();
        Gl.BindTexture(Target, Handle);
        Gl.TexParameter(Target, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        Gl.TexParameter(Target, GLEnum.TextureWrapS, (int)(Wrap == Wrap.Clamp ? GLEnum.ClampToEdge : GLEnum.Repeat));
        Gl.TexParameter(Target, GLEnum.TextureWrapT, (int)(Wrap == Wrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge));
        Allocate();
    }
}

/// <summary>A texture whose pixels are worked out on another thread.</summary>
public sealed class PixelTexture(string name, Func<Pixels> make) : Texture(name)
{
    Task<Pixels>? making;

    private protected override bool Fill(bool mayWait)
    {
        if (making is null && !mayWait) making = Task.Run(make);
        if (!mayWait && making is { IsCompleted: false }) return false;
        var (width, height, bytes) = making?.GetAwaiter().GetResult() ?? make();
        making = null;
        Gl.BindTexture(Target, Handle);
        Gl.TexImage2D<byte>(Target, 0, (int)GLEnum.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, bytes);
        return true;
    }
}
