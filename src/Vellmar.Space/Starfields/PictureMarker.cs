using SkiaSharp;

namespace Vellmar.Space;

/// <summary>Shows a sprite of the interface in space, as a glow of radius 1 that faces the camera.</summary>
public sealed class PictureMarker(Texture picture) : Renderer
{
    const int Side = 96;

    static readonly Material Material = new(Shader.Named("PictureMarker"));

    public override double Bounds => 1.5;

    public static Texture TextureOf(Sprite sprite) => new PixelTexture(sprite.Name, () =>
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.Draw(canvas, SKRect.Create(Side, Side));
        return new(Side, Side, bitmap.Bytes);
    });

    protected override void Draw(View view)
    {
        Material["_Picture"] = picture;
        view.Draw(Mesh.Quad, Material, Object);
    }
}
