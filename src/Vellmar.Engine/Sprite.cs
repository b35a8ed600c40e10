using SkiaSharp;

namespace Vellmar.Engine;

/// <summary>A named picture for the interface: either pixels or a drawing, made when it is first shown.</summary>
public sealed class Sprite
{
    readonly Lazy<SKImage>? pixels;
    readonly Action<SKCanvas>? paint;
    readonly SKSize size;

    /// <summary>A drawing in a box of the given size. It stays sharp however large it is shown.</summary>
    public Sprite(string name, float width, float height, Action<SKCanvas> paint) =>
        (Name, size, this.paint) = (name, new(width, height), paint);

    public Sprite(string name, Func<SKImage> make) => (Name, pixels) = (name, new(make));

    Sprite(string name, Sprite original) => (Name, pixels, paint, size) = (name, original.pixels, original.paint, original.size);

    public string Name { get; }

    /// <summary>A drawing that has changed counts this up, so that it is drawn anew.</summary>
    public int Revision { get; set; }

    public SKSize Size => pixels is null ? size : new(pixels.Value.Width, pixels.Value.Height);

    /// <summary>The same picture under another name.</summary>
    public Sprite Named(string name) => new(name, this);

    /// <summary>Draws the picture so that it fills the rectangle.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        if (pixels is not null)
        {
            canvas.DrawImage(pixels.Value, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            return;
        }
        var saved = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / size.Width, area.Height / size.Height);
        paint!(canvas);
        canvas.RestoreToCount(saved);
    }

    public override string ToString() => Name;
}
