namespace Vellmar.UI;

// Widths are settled first and heights follow from them. Both are kept until something in or below the element changes.
public partial class Element
{
    float? naturalWidth, leastWidth;
    (float Width, float Height)? measured;
    bool isArranged;
    int textRevision;

    public float? Width { get; set => Change(ref field, value); }
    public float? Height { get; set => Change(ref field, value); }
    public float MinWidth { get; set => Change(ref field, value); }
    public float MinHeight { get; set => Change(ref field, value); }
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>Width over height. When set, the height follows the width.</summary>
    public float? Aspect { get; set => Change(ref field, value); }

    /// <summary>The element's weight when a row or column shares out its room.</summary>
    public float Grow { get; set => Change(ref field, value); }
    public Edges Margin { get; set => Change(ref field, value); }
    public Edges Padding { get; set => Change(ref field, value); }

    /// <summary>The element's place in the room that it is given, where it differs from its holder's <see cref="Items"/>.</summary>
    public Align? AlignX { get; set => Change(ref field, value); }
    public Align? AlignY { get; set => Change(ref field, value); }

    public Flow Flow { get; set => Change(ref field, value); }
    public float Gap { get; set => Change(ref field, value); }

    /// <summary>How children sit across a row or column, and both ways in a stack.</summary>
    public Align Items { get; set => Change(ref field, value); } = Align.Stretch;

    /// <summary>Where children gather along a row, column or wrapped line when none of them grows.</summary>
    public Align Justify { get; set => Change(ref field, value); }

    /// <summary>The number of equal columns of a grid.</summary>
    public int Columns { get; set => Change(ref field, value); } = 1;

    /// <summary>A grid narrower than its columns would need at this width each has fewer, down to one.</summary>
    public float LeastColumnWidth { get; set => Change(ref field, value); }

    /// <summary>The children run from the right while the language does; a picture then faces the other way.</summary>
    public bool Mirrored { get; set => Change(ref field, value); }

    // A slider runs from where the text begins, and so does a row that lines it up with its end markers: the marker of the
    // least value stands where the slider starts, whether or not the row was asked to mirror.
    internal bool IsFlipped => (Mirrored || LinesUpASlider) && TextSettings.RightToLeft;

    bool LinesUpASlider => Flow == Flow.Row && Array.Exists(Visible, static child => child is Slider);

    /// <summary>Edges given as left and right, taken as start and end: a mirrored element swaps them from right to left.</summary>
    internal Edges StartAndEnd(Edges edges) => IsFlipped ? edges with { Left = edges.Right, Right = edges.Left } : edges;

    /// <summary>A column that is short of room may take height from the element.</summary>
    internal bool YieldsHeight => Grow > 0 || Scrolls;

    private protected virtual bool Scrolls => Array.Exists(Visible, static child => child.Scrolls);

    /// <summary>The width that the element would like, without its margin.</summary>
    internal float NaturalWidth
    {
        get
        {
            FollowTextSettings();
            return naturalWidth ??= LimitWidth(Width ?? MeasureWidth() + Padding.Horizontal);
        }
    }

    /// <summary>
    /// The narrowest that the element may be: no word or number of its text breaks, once that text has shrunk as far as it may.
    /// </summary>
    internal float LeastWidth
    {
        get
        {
            FollowTextSettings();
            return leastWidth ??= Width ?? Math.Max(MinWidth, Math.Min(NaturalWidth, MeasureLeastWidth() + Padding.Horizontal));
        }
    }

    internal float HeightFor(float width)
    {
        FollowTextSettings();
        if (measured is { } known && known.Width == width) return known.Height;
        var height = LimitHeight(Height ?? width / Aspect ?? MeasureHeight(Math.Max(0, width - Padding.Horizontal)) + Padding.Vertical);
        measured = (width, height);
        return height;
    }

    /// <summary>The size, without the margin, that the element takes where it may be at most so wide, as a floating one is laid out.</summary>
    public SKSize SizeWithin(float widest)
    {
        FollowTextSettings();
        var width = Math.Max(MinWidth, Math.Min(Width ?? MeasureWidth() + Padding.Horizontal, widest));
        return new(width, HeightFor(width));
    }

    internal float LimitWidth(float width) => Math.Max(MinWidth, Math.Min(width, MaxWidth));

    internal float LimitHeight(float height) => Math.Max(MinHeight, height);

    internal void Arrange(SKRect frame)
    {
        FollowTextSettings();
        var resized = frame.Size != Frame.Size;
        Frame = frame;
        if (isArranged && !resized) return;
        isArranged = true;
        ArrangeContent(StartAndEnd(Padding).Deflate(Bounds));
        foreach (var child in Visible)
            if (child.ScreenPosition is not null) child.Arrange(SKRect.Create(child.NaturalWidth, child.HeightFor(child.NaturalWidth)));
    }

    /// <summary>The content's width when nothing limits it.</summary>
    protected virtual float MeasureWidth() => Layout.Of(this).NaturalWidth();

    protected virtual float MeasureHeight(float width) => Layout.Of(this).HeightFor(width);

    /// <summary>The content's width when it is as narrow as it may be.</summary>
    internal virtual float MeasureLeastWidth() => Layout.Of(this).LeastWidth();

    protected virtual void ArrangeContent(SKRect area) => Layout.Of(this).Arrange(area);

    /// <summary>Something that the element's size or content depends on has changed.</summary>
    protected virtual void OnLayoutInvalidated() { }

    /// <summary>Sets a property that layout depends on.</summary>
    protected void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value)) return;
        property = value;
        InvalidateLayout();
    }

    protected void InvalidateLayout()
    {
        for (var element = this; element is not null; element = element.Active ? element.Holder : null) element.ForgetLayout();
    }

    void ForgetLayout()
    {
        (naturalWidth, leastWidth, measured, isArranged) = (null, null, null, false);
        OnLayoutInvalidated();
    }

    void FollowTextSettings()
    {
        if (textRevision == TextSettings.Revision) return;
        textRevision = TextSettings.Revision;
        ForgetLayout();
    }
}
