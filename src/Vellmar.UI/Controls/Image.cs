namespace Vellmar.UI;

/// <summary>Shows a sprite, multiplied by a colour. The element's radius rounds its corners.</summary>
public sealed class Image(Sprite? sprite = null) : Element
{
    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Fills the whole box and crops the sprite, where otherwise all of the sprite is fitted in.</summary>
    public bool Crops { get; set; }

    /// <summary>The share of the width that shows, from the left, or from the right where the picture faces the other way.</summary>
    public float FillAmount { get; set; } = 1;

    protected override float MeasureWidth() => Sprite is null ? 0 : Height * Sprite.Size.Width / Sprite.Size.Height ?? Sprite.Size.Width;

    protected override float MeasureHeight(float width) => Sprite is null ? 0 : width * Sprite.Size.Height / Sprite.Size.Width;

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        if (Sprite is null) return;
        var box = Padding.Deflate(Bounds);
        var canvas = painter.Canvas;
        canvas.Save();
        var shown = box.Width * Math.Max(0, FillAmount);
        if (FillAmount < 1) canvas.ClipRect(IsFlipped ? box with { Left = box.Right - shown } : box with { Right = box.Left + shown });
        if (IsFlipped) canvas.Scale(-1, 1, box.MidX, box.MidY);
        painter.Sprite(Sprite, Crops ? box : box.AspectFit(Sprite.Size), Colour, Radius);
        canvas.Restore();
    }
}
