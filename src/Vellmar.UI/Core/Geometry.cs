namespace Vellmar.UI;

/// <summary>How an element places its children.</summary>
public enum Flow { Stack, Row, Column, Wrap, Grid }

public enum Align { Start, Centre, End, Stretch }

public enum Anchor { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Room on the four sides of a box.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public SKRect Deflate(SKRect box) =>
        SKRect.Create(box.Left + Left, box.Top + Top, Math.Max(0, box.Width - Horizontal), Math.Max(0, box.Height - Vertical));
}

public static class Geometry
{
    public static Vector2 Centre(this SKRect box) => new(box.MidX, box.MidY);

    /// <summary>The share of the spare room that comes before an aligned thing.</summary>
    internal static float Share(this Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };

    internal static SKRect Around(Vector2 centre, float width, float height) =>
        SKRect.Create(centre.X - width / 2, centre.Y - height / 2, width, height);
}
