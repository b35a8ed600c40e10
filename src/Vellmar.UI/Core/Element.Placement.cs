namespace Vellmar.UI;

// Where the element is drawn. Nothing here causes a new layout, so all of it may change in every frame.
public partial class Element
{
    /// <summary>The box that layout gave the element, within its holder.</summary>
    public SKRect Frame { get; private set; }

    /// <summary>The element's box in its own coordinates.</summary>
    public SKRect Bounds => SKRect.Create(Frame.Width, Frame.Height);

    /// <summary>Shifts the element from its place; y is down.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Degrees clockwise about the centre.</summary>
    public float Angle { get; set; }

    /// <summary>Scales about the centre. A negative part flips.</summary>
    public Vector2 Zoom { get; set; } = Vector2.One;

    /// <summary>When set, the element leaves the flow, at its natural size, and puts its <see cref="Pivot"/> on this pixel.</summary>
    public Vector2? ScreenPosition
    {
        get;
        set
        {
            if (field.HasValue != value.HasValue) Holder?.OnChildrenChanged();
            field = value;
        }
    }

    /// <summary>A point of the box, from (0, 0) at the top left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The element's box in screen pixels, with any pending layout done.</summary>
    public SKRect ScreenRect
    {
        get
        {
            Nearest<Canvas>()?.LayOut();
            var (a, b) = (ToScreen(default), ToScreen(new(Frame.Width, Frame.Height)));
            return new SKRect(a.X, a.Y, b.X, b.Y).Standardized;
        }
    }

    Vector2 Origin => Offset + (ScreenPosition is { } pixel && Holder is { } holder
        ? holder.FromScreen(pixel) - Pivot * new Vector2(Frame.Width, Frame.Height)
        : new Vector2(Frame.Left, Frame.Top));

    bool IsTurnedOrZoomed => Angle != 0 || Zoom != Vector2.One;

    SKMatrix TurnAndZoom => SKMatrix.CreateRotationDegrees(Angle, Bounds.MidX, Bounds.MidY)
        .PreConcat(SKMatrix.CreateScale(Zoom.X, Zoom.Y, Bounds.MidX, Bounds.MidY));

    public Vector2 ToScreen(Vector2 point)
    {
        var outer = Origin + (IsTurnedOrZoomed ? Map(TurnAndZoom, point) : point);
        return Holder?.ToScreen(outer) ?? outer * CanvasScaler.Scale;
    }

    public Vector2 FromScreen(Vector2 pixel) => FromHolder(Holder?.FromScreen(pixel) ?? pixel / CanvasScaler.Scale);

    /// <summary>Scrolls every scroll view around the element just far enough to show it.</summary>
    public void ScrollIntoView()
    {
        for (var view = Holder?.Nearest<ScrollView>(); view is not null; view = view.Holder?.Nearest<ScrollView>()) view.Reveal(this);
    }

    Vector2 FromHolder(Vector2 point) => IsTurnedOrZoomed ? Map(TurnAndZoom.Invert(), point - Origin) : point - Origin;

    static Vector2 Map(SKMatrix matrix, Vector2 point)
    {
        var mapped = matrix.MapPoint(point.X, point.Y);
        return new(mapped.X, mapped.Y);
    }
}
