namespace Vellmar.UI;

/// <summary>An on-screen stick that springs back to its centre. Four keys can stand in for a finger.</summary>
public sealed class Joystick : Control
{
    const float KnobShare = 0.36f;
    const float KeyTravelPerSecond = 6;
    Vector2 tilt;

    public Joystick() => (Width, Height) = (Theme.JoystickSize, Theme.JoystickSize);

    public (Key Left, Key Right, Key Down, Key Up)? Keys { get; set; }

    /// <summary>Words under the stick, such as the keys that stand in for it. They keep to the stick's half of the window.</summary>
    public Element? Caption
    {
        get;
        init => field = Add(value!.AlignX(Align.Centre).AlignY(Align.End));
    }

    /// <summary>Shown on the knob, to tell two sticks apart.</summary>
    public Sprite? Icon { get; set; }

    /// <summary>From -1 at the left to 1.</summary>
    public float Horizontal => tilt.X;

    /// <summary>From -1 at the bottom to 1.</summary>
    public float Vertical => tilt.Y;

    float Reach => Bounds.MidX * (1 - KnobShare);

    protected internal override bool TakesDrag(Vector2 way) => true;

    protected override void OnHold(Vector2 point) => OnDrag(point);

    protected internal override void OnDrag(Vector2 point) => tilt = Limit(FlipY(point - Bounds.Centre()) / Reach);

    protected override void OnRelease() => tilt = default;

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        tilt = default;
    }

    protected override void Animate(float seconds)
    {
        base.Animate(seconds);
        KeepToHalf();
        if (IsPressed || Keys is not { } keys) return;
        var wanted = IsUsable ? Limit(new(Input.Axis(keys.Left, keys.Right), Input.Axis(keys.Down, keys.Up))) : default;
        var step = KeyTravelPerSecond * seconds;
        tilt = new(Maths.MoveTowards(tilt.X, wanted.X, step), Maths.MoveTowards(tilt.Y, wanted.Y, step));
    }

    protected override void Paint(Painter painter)
    {
        var (centre, radius) = (Bounds.Centre(), Bounds.MidX);
        var lit = Math.Max(Attention, tilt.Length());
        painter.Box(Bounds, Theme.Round, Theme.Glass.WithAlpha(0.5f), Colour.Lerp(Theme.Track, Look.Current.Border, lit));
        painter.Sprite(Icons.Bearings, Bounds, Theme.Muted);
        var knob = centre + FlipY(tilt) * Reach;
        var ink = Colour.Lerp(Theme.Soft, Theme.Accent, lit);
        painter.Disc(knob, radius * KnobShare, Theme.Raised);
        painter.Ring(knob, radius * KnobShare, ink.WithAlpha(0.6f));
        if (Icon is not null) painter.Sprite(Icon, Geometry.Around(knob, Theme.IconSize, Theme.IconSize), ink);
    }

    /// <summary>
    /// Two sticks share the bottom of the window, so in a narrow one each keeps to its half. So does the caption, which is centred
    /// under the stick and takes more lines where its half is too narrow for one, hanging down from the stick.
    /// </summary>
    void KeepToHalf()
    {
        if (Holder is not { } holder) return;
        var edge = Math.Max(Margin.Left, Margin.Right);
        var size = Math.Min(Theme.JoystickSize, MathF.Floor((holder.Bounds.Width - Theme.Gap) / 2 - edge));
        if (size > 0 && size != Width) Width = Height = size;
        if (Caption is null) return;
        var (middle, width) = (Frame.MidX, holder.Bounds.Width);
        var room = MathF.Floor(2 * Math.Min(Math.Min(middle, width - middle), Math.Abs(width / 2 - middle)) - Theme.Gap);
        if (room > 0 && Caption.MaxWidth != room) Caption.MaxWidth = room;
        var below = new Edges(0, 0, 0, -Caption.Frame.Height - Theme.Tight);
        if (Caption.Margin != below) Caption.Margin = below;
    }

    static Vector2 FlipY(Vector2 way) => new(way.X, -way.Y);

    static Vector2 Limit(Vector2 way) => way / Math.Max(1, way.Length());
}
