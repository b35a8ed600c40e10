/*
 * Saves Painter from redrawing sprites and rebuilding colour filters in each frame. Pixels returns
 * a finished image for a sprite at one size and radius, and Tint a filter for one colour. Both
 * keep ownership of what they return.
 */
using System.Runtime.CompilerServices;

namespace Vellmar.UI;

/// <summary>Keeps sprites as pixels at the sizes in use. A textured quad costs far less than paths, clips and layers.</summary>
static class SpriteCache
{
    const int SizesPerSprite = 8;
    const int MostTints = 256;

    /// <summary>
    /// Weak keys, so the cache doesn't keep a sprite alive.
    /// </summary>
    static readonly ConditionalWeakTable<Sprite, List<(SKSizeI Size, float Radius, int Revision, SKImage Image)>> Renderings = [];
    static readonly Dictionary<uint, SKColorFilter> Tints = [];

    public static SKImage Pixels(Sprite sprite, SKSizeI size, float radius)
    {
        var known = Renderings.GetOrCreateValue(sprite);
        // A new Revision misses here, so a changed sprite is rendered again.
        foreach (var rendering in known)
            if (rendering.Size == size && rendering.Radius == radius && rendering.Revision == sprite.Revision) return rendering.Image;
        if (known.Count == SizesPerSprite)
        {
            // Drops the rendering added first, even if it was used lately. Its image dies here, so
            // callers must not hold on to one.
            known[0].Image.Dispose();
            known.RemoveAt(0);
        }
        known.Add((size, radius, sprite.Revision, Render(sprite, size, radius)));
        return known[^1].Image;
    }

    public static SKColorFilter? Tint(Colour colour)
    {
        // Tints that differ only in alpha share a filter; Painter puts the alpha on its paint.
        SKColor opaque = colour.WithAlpha(1);
        if (opaque == SKColors.White) return null;
        if (Tints.TryGetValue((uint)opaque, out var filter)) return filter;
        if (Tints.Count == MostTints) Tints.Clear();
        return Tints[(uint)opaque] = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
    }

    static SKImage Render(Sprite sprite, SKSizeI size, float radius)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        var box = SKRect.Create(size.Width, size.Height);
        radius = Math.Min(radius, Math.Min(box.MidX, box.MidY));
        using var outline = new SKRoundRect(box, radius);
        // Must precede the drawing, as it also crops what AspectFill lets hang over.
        surface.Canvas.ClipRoundRect(outline, antialias: true);
        sprite.Draw(surface.Canvas, box.AspectFill(sprite.Size));
        return surface.Snapshot();
    }
}
