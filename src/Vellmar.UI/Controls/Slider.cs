namespace Vellmar.UI;

/// <summary>Chooses a number by dragging a knob or tapping its track. It fills from where the text begins.</summary>
public sealed class Slider : Control
{
    const float KnobRadius = 18, HaloRadius = 30, TrackHeight = 8;
    float value;
    bool isDragged;

    public Slider(float min = 0, float max = 1, float value = 0)
    {
        (Min, Max, Height) = (min, max, Theme.ChipHeight);
        SetWithoutNotify(value);
    }

    /// <summary>The value changed, by the user or through <see cref="Value"/>.</summary>
    public event Action<float>? Changed;

    /// <summary>The user let go of the knob, or tapped the track: the moment for what is too costly to do all through a drag.</summary>
    public event Action? Settled;

    public float Min { get; set; }
    public float Max { get; set; }

    /// <summary>Values are this far apart, counted from the minimum; 0 allows any.</summary>
    public float Step { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetWithoutNotify(value);
            if (this.value != before) Changed?.Invoke(this.value);
        }
    }

    /// <summary>Whether the track fills from its right end, where the text begins from right to left.</summary>
    public bool FillsFromRight => TextSettings.RightToLeft;

    public void SetWithoutNotify(float wanted) =>
        value = Math.Clamp(Step > 0 ? Min + MathF.Round((wanted - Min) / Step) * Step : wanted, Min, Max);

    /// <summary>The pixel at which the knob stands for a value.</summary>
    public Vector2 ScreenPointOf(float wanted) => ToScreen(KnobAt(wanted));

    protected internal override bool TakesDrag(Vector2 way) => Math.Abs(way.X) >= Math.Abs(way.Y) || Holder?.Nearest<ScrollView>() is null;

    protected internal override void OnDrag(Vector2 point)
    {
        isDragged = true;
        MoveKnobTo(point);
    }

    protected internal override void OnTap(Vector2 point)
    {
        MoveKnobTo(point);
        Settled?.Invoke();
    }

    protected override void OnRelease()
    {
        if (isDragged) Settled?.Invoke();
        isDragged = false;
    }

    protected override float MeasureWidth() => 3 * Theme.ControlHeight;

    protected override void Paint(Painter painter)
    {
        var knob = KnobAt(value);
        var track = Geometry.Around(Bounds.Centre(), Bounds.Width, TrackHeight);
        painter.Box(track, Theme.Round, Theme.Track);
        painter.Box(FillsFromRight ? track with { Left = knob.X } : track with { Right = knob.X }, Theme.Round, Theme.Accent);
        if (Attention > 0) painter.Disc(knob, HaloRadius, Theme.Accent.WithAlpha(0.22f * Attention));
        painter.Disc(knob, KnobRadius, Theme.Text);
    }

    Vector2 KnobAt(float at) => new(Maths.Lerp(KnobRadius, Bounds.Right - KnobRadius, Along(Maths.InverseLerp(Min, Max, at))), Bounds.MidY);

    void MoveKnobTo(Vector2 point) => Value = Maths.Lerp(Min, Max, Along(Maths.InverseLerp(KnobRadius, Bounds.Right - KnobRadius, point.X)));

    /// <summary>A share of the track counted from the left, as counted from where the text begins, or back.</summary>
    float Along(float share) => FillsFromRight ? 1 - share : share;
}
