namespace Vellmar.UI;

/// <summary>
/// A box of the interface, and the base of every widget. It lays out the children that are elements, and draws them over itself
/// in their order. Lengths are canvas units unless a name says screen.
/// </summary>
public partial class Element(string name = "") : SceneObject(name)
{
    Element[]? visible;

    public Colour Fill { get; set; }
    public Colour Border { get; set; }
    public float Radius { get; set; }

    /// <summary>Fades the element with all below it. At zero it is neither drawn nor hit, but keeps its room.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Cuts the children off at the element's edges.</summary>
    public bool Clips { get; set; }

    /// <summary>The element's own box catches touches, so that nothing behind it gets them. Controls and panels do.</summary>
    public bool BlocksTouches { get; set; }

    /// <summary>Touches pass through the element and all below it.</summary>
    public bool IgnoresTouches { get; set; }

    /// <summary>Lets a touch at this screen pixel pass through the element and all below it, as to something that it floats over.</summary>
    public Func<Vector2, bool>? LetsThrough { get; set; }

    /// <summary>While false, the element is dimmed and no control in it responds.</summary>
    public bool Interactable { get; set; } = true;

    public string? Tooltip { get; set; }

    internal Element? Holder => Parent as Element;

    internal bool IsUsable => Interactable && (Holder?.IsUsable ?? true);

    /// <summary>The active children. The array is replaced, never changed, so a callback may alter the tree during a walk.</summary>
    internal Element[] Visible => visible ??= [.. Children.OfType<Element>().Where(child => child.Active)];

    private protected virtual float DrawnOpacity => Interactable ? Opacity : Opacity * Theme.DisabledOpacity;

    private protected virtual bool CanBeHit => !IgnoresTouches && DrawnOpacity > 0;

    internal bool IsHittable => CanBeHit;

    /// <summary>The first element of that name and kind anywhere below, which is known to be there.</summary>
    public T Find<T>(string name) where T : Element =>
        Descendants().OfType<T>().FirstOrDefault(element => element.Name == name)
        ?? throw new InvalidOperationException($"'{Name}' holds no {typeof(T).Name} '{name}'.");

    /// <summary>Runs once per frame while the element is active, before layout.</summary>
    protected virtual void Animate(float seconds) { }

    /// <summary>Draws what lies under the children, with the origin at the element's top-left corner.</summary>
    protected virtual void Paint(Painter painter) => painter.Box(Bounds, Radius, Fill, Border);

    protected virtual void PaintOverChildren(Painter painter) { }

    protected override void OnChildrenChanged()
    {
        visible = null;
        InvalidateLayout();
    }

    internal T? Nearest<T>() where T : Element => this as T ?? Holder?.Nearest<T>();

    internal void AnimateTree(float seconds)
    {
        Animate(seconds);
        foreach (var child in Visible) child.AnimateTree(seconds);
    }

    internal void DrawTree(Painter painter)
    {
        var outerOpacity = painter.Opacity;
        if (outerOpacity * DrawnOpacity < Painter.Invisible) return;
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.Translate(Painter.Snap(Origin.X), Painter.Snap(Origin.Y));
        if (IsTurnedOrZoomed) canvas.Concat(TurnAndZoom);
        painter.Opacity *= DrawnOpacity;

        // Only a stack is expected to have children that reach outside it.
        var inSight = !canvas.QuickReject(Bounds);
        if (inSight) Paint(painter);
        if (inSight || Flow == Flow.Stack) DrawChildren(painter);
        if (inSight) PaintOverChildren(painter);

        painter.Opacity = outerOpacity;
        canvas.Restore();
    }

    /// <summary>The topmost element that catches a point, given in the holder's coordinates.</summary>
    internal Element? HitTree(Vector2 outerPoint)
    {
        if (!CanBeHit) return null;
        var point = FromHolder(outerPoint);
        var inside = Bounds.Contains(point.X, point.Y);
        if (LetsThrough is { } through && through(ToScreen(point))) return null;
        if (Clips && !inside) return null;
        for (var i = Visible.Length - 1; i >= 0; i--)
            if (Visible[i].HitTree(point) is { } hit) return hit;
        return inside && (BlocksTouches || Tooltip is not null) ? this : null;
    }

    void DrawChildren(Painter painter)
    {
        if (Clips) painter.Canvas.ClipRect(Bounds);
        foreach (var child in Visible) child.DrawTree(painter);
    }
}
