using System.Numerics;
using SkiaSharp;
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>A speech bubble that points at a control or a body for as long as it is due. Touches pass through it.</summary>
public sealed class Hint : Element
{
    const float Tip = 18, Bob = 5, WidestBubble = 620, MinimumWidth = 160, BodyRadius = 30;

    /// <summary>How many steps of a gap a bubble may slide to find room.</summary>
    const int Slides = 24;

    /// <summary>Where along the subject's edge a long pointer may leave, from its start to its end.</summary>
    static readonly float[] Along = [0.5f, 0.75f, 0.25f, 1, 0];

    readonly Func<bool> isDue;
    readonly Func<SKRect?> subject;
    readonly Element bubble;

    /// <summary>The tip of the pointer in pixels, the way from the tip to the bubble, and how far the bubble stands from the tip.</summary>
    (Vector2 Point, Vector2 Way, float Length)? pointer;

    /// <summary>A control in a column of tools is pointed at from beside, so that the bubble keeps off the others.</summary>
    Element? control;

    /// <summary>A button on a pin: the card with the target's name, and the target under its ring, must stay in sight.</summary>
    PinCard? pin;

    /// <summary>The body pointed at, whose disc and name must stay in sight.</summary>
    Func<FloatingTarget?>? body;

    Dictionary<float, Vector2> sizes = [];
    float sizesAt;

    /// <summary>The hints in a loaded scene.</summary>
    static readonly List<Hint> Live = [];

    static Hint() => World.Cleared += Live.Clear;

    Hint(string text, Func<bool> isDue, Func<SKRect?> subject) : base("Hint")
    {
        (this.isDue, this.subject, IgnoresTouches, Opacity) = (isDue, subject, true, 0);
        var words = Label(text).Colour(Theme.OnAccent).Centred().Bold();
        bubble = Add(Stack(words).Padding(Theme.Inset, Theme.Gap).MaxWidth(WidestBubble).Box(Theme.Warning, Theme.Radius).Floating());
    }

    /// <summary>What the hint that is shown points at, in pixels.</summary>
    public SKRect? Subject { get; private set; }

    /// <summary>While this is so, something else has the user's attention.</summary>
    public Func<bool> HoldsBack { get; set; } = () => false;

    /// <summary>It shows only while the control can be reached.</summary>
    public static Hint At(Element control, string text, Func<bool> isDue) =>
        new(text, isDue, () => Reachable(control)) { pin = control.InParents<PinCard>(), control = control };

    public static Hint At(Func<FloatingTarget?> target, string text, Func<bool> isDue) =>
        new(text, isDue, () => Around(target())) { body = target };

    /// <summary>The screen's titles, which no bubble may cover.</summary>
    public Element[] KeepsClearOf { get; set; } = [];

    /// <summary>The bubble's size in canvas units at each width tried, which is worked out once for each width and interface size.</summary>
    Vector2 BubbleSize(float widest)
    {
        if (sizesAt != CanvasScaler.Scale) (sizesAt, sizes) = (CanvasScaler.Scale, []);
        if (!sizes.TryGetValue(widest, out var size))
        {
            var measured = bubble.SizeWithin(widest);
            sizes[widest] = size = new(measured.Width, measured.Height);
        }
        return size;
    }

    /// <summary>
    /// Adds where the bubbles of the hints on show lie, in pixels, with room for their bob, to a list that the names keep. Every
    /// name gives way to them, that of the body pointed at too, which the bubble keeps clear of where it stands; so neither need
    /// move for the other again.
    /// </summary>
    public static void AddShown(List<SKRect> into)
    {
        foreach (var hint in Live)
            if (hint is { Subject: not null, Opacity: > 0, IsActiveInScene: true }) into.Add(hint.Foreseen());
    }

    /// <summary>
    /// Where the bubble will stand once it has followed its subject to where that is now, with room for its bob. The names are
    /// placed before the bubbles in each frame, and must keep off where a bubble goes while the view moves.
    /// </summary>
    SKRect Foreseen()
    {
        var box = bubble.ScreenRect;
        if (Subject is { } was && subject() is { } now) box.Offset(now.MidX - was.MidX, now.MidY - was.MidY);
        var bob = Bob * CanvasScaler.Scale;
        return SKRect.Inflate(box, bob, bob);
    }

    /// <summary>It points at nothing, and stands in the upper part of the window.</summary>
    public static Hint Banner(string text, Func<bool> isDue) =>
        new(text, isDue, () => SKRect.Create(Screen.Width / 2f, Screen.Height * 0.26f, 0, 0));

    /// <summary>A card in a panel, which a click puts away.</summary>
    public static Button Card(string text) =>
        CardButton(Icon(Icons.Bulb).Colour(Theme.Warning), Label(text).Grow(), Icon(Icons.Close, Theme.SmallIconSize).Colour(Theme.Muted))
            .Named("Hint card").Look(Look.Tinted(Theme.Warning)).Margin(Theme.Gutter, Theme.Radius, Theme.Gutter, 0).Inactive()
            .With(card => card.OnClick(() => card.Active = false));

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        Live.Remove(this);
        if (IsActiveInScene) Live.Add(this);
    }

    protected override void Animate(float seconds)
    {
        Subject = !HoldsBack() && isDue() ? subject() : null;
        Opacity = Maths.MoveTowards(Opacity, Subject is null ? 0 : 1, seconds / Theme.FadeSeconds);
        if (Subject is { } box) Place(box);
    }

    protected override void PaintOverChildren(Painter painter)
    {
        if (pointer is not var (pixel, way, length)) return;
        var point = FromScreen(pixel);
        var across = new Vector2(-way.Y, way.X) * Tip;
        var (left, right) = (point + way * (length + 1) - across, point + way * (length + 1) + across);
        using var builder = new SKPathBuilder();
        builder.AddPoly([new(left.X, left.Y), new(point.X, point.Y), new(right.X, right.Y)]);
        using var triangle = builder.Detach();
        painter.Canvas.DrawPath(triangle, painter.Fill(Theme.Warning));
    }

    static SKRect? Reachable(Element control)
    {
        if (!control.IsActiveInScene) return null;
        var hit = Overlay.Current.HitAt(control.ScreenRect.Centre());
        return hit == control || (hit?.IsBelow(control) ?? control is Label) ? control.ScreenRect : null;
    }

    /// <summary>A body that has been turned out of the window is pointed at where it left.</summary>
    static SKRect? Around(FloatingTarget? target)
    {
        if (!target.Exists() || Camera.Main is not { } camera) return null;
        var radius = BodyRadius * CanvasScaler.Scale;
        var margin = new Vector2(2 * radius);
        var point = Vector2.Clamp(camera.WorldToScreen(target.Object.Position).OnScreen, margin, Screen.Size - margin);
        return SKRect.Create(point.X - radius, point.Y - radius, 2 * radius, 2 * radius);
    }

    bool IsInColumn => control?.Parent is Element { Flow: Flow.Column } column && column.Children.Count > 1;

    /// <summary>
    /// A place for the bubble: its centre, its half size and the width it may take, in pixels, and the point and the way of its
    /// pointer, which a banner has not.
    /// </summary>
    readonly record struct Spot(Vector2 Centre, Vector2 Half, float Widest, Vector2 Point, Vector2 Way, bool Points = true, float Reach = Tip)
    {
        public SKRect Box => SKRect.Create(Centre.X - Half.X, Centre.Y - Half.Y, 2 * Half.X, 2 * Half.Y);

        /// <summary>Where a long pointer runs, from halfway down its first tip's length to the bubble, as wide as half its base.</summary>
        public SKRect? Stem(float scale)
        {
            if (!Points || Reach <= Tip) return null;
            var (start, end) = (Point + Way * (Tip / 2 * scale), Point + Way * (Reach * scale));
            var half = Tip / 2 * scale;
            return new SKRect(Math.Min(start.X, end.X) - half, Math.Min(start.Y, end.Y) - half, Math.Max(start.X, end.X) + half, Math.Max(start.Y, end.Y) + half);
        }
    }

    /// <summary>
    /// Tries the places around the subject in turn and takes the first whose whole bubble lies clear of every control, of the
    /// other hints, of the titles and of what it points at; where none is, the one that covers least.
    /// </summary>
    void Place(SKRect box)
    {
        var scale = CanvasScaler.Scale;
        var clear = KeepClear(box);

        // Each place is judged with the bubble at both ends of its bob, so that the choice holds while it bobs.
        var (nearest, farthest) = (Theme.Tight * scale, (Theme.Tight + 2 * Bob) * scale);
        var (near, far) = (Spots(box, nearest, scale).ToList(), Spots(box, farthest, scale).ToList());
        var (best, least) = (0, float.MaxValue);
        for (var index = 0; index < near.Count; index++)
        {
            var covered = Math.Max(Covered(near[index], clear, scale), Covered(far[index], clear, scale)) + Cramped(near[index]);
            if (covered < least) (best, least) = (index, covered);
        }
        var swing = (Theme.Tight + Bob * (1 + (float)Math.Sin(4 * Clock.UnscaledTime))) * scale;
        var spot = Spots(box, swing, scale).ElementAt(best);
        if (bubble.MaxWidth != spot.Widest) bubble.MaxWidth = spot.Widest;
        bubble.ScreenPosition = spot.Centre;
        pointer = spot.Points ? (spot.Point, spot.Way, spot.Reach) : null;
    }

    /// <summary>
    /// A bubble narrower than this squeezes its words into a column, or shrinks them: it counts as covering as much as its own
    /// size, so that a wider place wins where it covers less, such as only a long pointer across a bar.
    /// </summary>
    const float Readable = 2 * MinimumWidth;

    static float Cramped(Spot spot) => spot.Widest < Readable ? 4 * spot.Half.X * spot.Half.Y : 0;

    /// <summary>
    /// The places in the order in which they are tried. A control in a column of tools is pointed at from beside, towards the
    /// middle, so that the bubble keeps off the others, and so is a button on a pin, whose card names the target that lies
    /// below or above it; anything else from below where it stands high in the window or where it is a body low in the window,
    /// and else from above; then from the other side, and from beside. A banner slides down from its place until it is clear.
    /// </summary>
    IEnumerable<Spot> Spots(SKRect box, float sway, float scale)
    {
        var around = pin is { Card: var card } ? card.ScreenRect : box;
        var side = around.MidX > Screen.Width / 2f ? -1 : 1;
        var (low, high) = Lane(box, scale);
        var upright = Math.Clamp((high - low) / scale, MinimumWidth, WidestBubble);
        var half = Half(upright);
        if (box.Width == 0)
        {
            var x = Math.Clamp(box.MidX, low + half.X, Math.Max(low + half.X, high - half.X));
            for (var step = 0; step < Slides; step++)
                yield return new(new(x, box.MidY + step * Theme.Gap * scale), half, upright, default, default, Points: false);
            yield break;
        }
        var fitsBelow = around.Bottom + 2 * half.Y + (Tip + Theme.Tight + 2 * Bob + Theme.Gap) * scale < Screen.Height;
        var keepsOffMiddle = body is not null && around.MidY > Screen.Height / 2f && fitsBelow;
        var first = around.Top < Screen.Height * 0.25f || keepsOffMiddle ? 1 : -1;
        if (IsInColumn)
        {
            yield return Beside(side, RoomBeside(around, side, scale), hangs: true);
            yield return Beside(-side, RoomBeside(around, -side, scale), hangs: true);
        }
        if (pin is not null)
        {
            yield return Beside(side, ToEdge(side), hangs: false);
            yield return Beside(-side, ToEdge(-side), hangs: false);
        }
        yield return Upright(first);
        yield return Upright(-first);
        yield return Beside(side, ToEdge(side), hangs: false);
        yield return Beside(-side, ToEdge(-side), hangs: false);

        // Where the controls crowd round the subject, the bubble stands off beyond them with a longer pointer: past the corner of
        // a column of tools, so that it crosses none of them, and else straight out.
        var corner = box.MidY > Screen.Height / 2f ? -1 : 1;
        for (var step = 0; step < Slides; step++)
        {
            if (IsInColumn) yield return Corner(new(side, corner), step * Theme.Gap);
            else
                foreach (var way in (int[])[first, -first])
                    foreach (var along in Along)
                        yield return Upright(way, (step + 1) * Theme.Gap, along);
        }

        Vector2 Half(float widest) => BubbleSize(widest) * scale / 2;

        // The width from the subject's side to the window's edge, less the pointer.
        float ToEdge(int way) =>
            Math.Clamp(((way > 0 ? Screen.Width - around.Right : around.Left) - sway) / scale - Tip - 2 * Theme.Gap, MinimumWidth, WidestBubble);

        // A long pointer may leave from anywhere along the subject's edge, so as to pass beside a control in its way.
        Spot Upright(int way, float farther = 0, float along = 0.5f)
        {
            var inset = Math.Min(box.Height / 2, box.Width / 2);
            var point = new Vector2(box.Left + inset + (box.Width - 2 * inset) * along, (way > 0 ? around.Bottom : around.Top) + way * sway);
            var x = Math.Clamp(point.X, low + half.X, Math.Max(low + half.X, high - half.X));
            var reach = Tip + farther;
            return new(new(x, point.Y + way * (reach * scale + half.Y)), half, upright, point, new(0, way), Reach: reach);
        }

        Spot Corner(Vector2 way, float farther)
        {
            var widest = RoomBeside(around, (int)way.X, scale);
            var size = Half(widest);
            // The tip touches a round button's rim.
            var slant = Vector2.Normalize(way);
            var tip = around.Centre() + slant * Math.Min(around.Width, around.Height) / 2;
            var reach = Tip + farther;
            var point = tip + slant * sway;
            return new(point + slant * reach * scale + way * size, size, widest, point, slant, Reach: reach);
        }

        // Hanging down from the pointer keeps a bubble by a column of tools out of the row of the way back and the title.
        Spot Beside(int way, float widest, bool hangs)
        {
            var size = Half(widest);
            var point = new Vector2((way > 0 ? around.Right : around.Left) + way * sway, box.MidY);
            var middle = hangs ? point.Y - (Tip + Theme.Gap) * scale + size.Y : point.Y;
            var edge = Math.Min(size.Y + Theme.Gap * scale, Screen.Height / 2f);
            return new(new(point.X + way * (Tip * scale + size.X), Math.Clamp(middle, edge, Screen.Height - edge)), size, widest, point, new(way, 0));
        }
    }

    /// <summary>How much the bubble of that place covers, and the pointer that leads to it, where it is long.</summary>
    static float Covered(Spot spot, List<SKRect> clear, float scale) =>
        Covered(spot.Box, clear) + (spot.Stem(scale) is { } stem ? Covered(stem, clear) : 0);

    /// <summary>How much of what must stay in sight the box covers, in square pixels; a box that leaves the window covers all.</summary>
    static float Covered(SKRect box, List<SKRect> clear)
    {
        if (!SKRect.Create(Screen.Width, Screen.Height).Contains(box)) return float.MaxValue / 2;
        var covered = 0f;
        foreach (var other in clear)
            if (SKRect.Intersect(box, other) is { Width: > 0, Height: > 0 } overlap) covered += overlap.Width * overlap.Height;
        return covered;
    }

    /// <summary>
    /// What the bubble must not cover: every control that can be reached, the bubbles of the hints placed before it, the titles,
    /// and what it points at with all that belongs to it: a pin's card and its target, a body's disc and name.
    /// </summary>
    List<SKRect> KeepClear(SKRect box)
    {
        var gap = Theme.Tight * CanvasScaler.Scale;
        List<SKRect> clear = [box];
        foreach (var other in Overlay.Current.ReachableControls()) clear.Add(other.ScreenRect);
        foreach (var title in KeepsClearOf)
            if (title.IsActiveInScene) clear.Add(title.ScreenRect);
        if (Parent is not null)
            foreach (var sibling in Parent.Children)
            {
                if (sibling == this) break;
                if (sibling is Hint { Subject: not null } earlier) clear.Add(earlier.bubble.ScreenRect);
            }
        if (pin is not null)
        {
            clear.Add(pin.Card.ScreenRect);
            clear.Add(pin.Ring.ScreenRect);
            AddBody(pin.CurrentTarget);
        }
        AddBody(body?.Invoke());
        for (var index = 0; index < clear.Count; index++) clear[index] = SKRect.Inflate(clear[index], gap, gap);
        return clear;

        void AddBody(FloatingTarget? target)
        {
            if (target is null) return;
            foreach (var name in PinText.Live)
                if (name.CurrentTarget == target && name.Alpha > 0)
                {
                    clear.Add(name.Title.ScreenRect);
                    if (name.Disc is { } disc) clear.Add(disc);
                }
        }
    }

    /// <summary>
    /// The width that the bubble may take, in pixels. Hints shown at once beside each other, such as those on the two sticks,
    /// share the width between their subjects, and their words take more lines, so that the bubbles never overlap.
    /// </summary>
    (float Low, float High) Lane(SKRect box, float scale)
    {
        var (gap, height) = (Theme.Gap * scale, bubble.Frame.Height * scale);
        var (low, high) = (gap, Screen.Width - gap);
        if (Parent is null) return (low, high);
        foreach (var child in Parent.Children)
            if (child is Hint { Subject: { } other } sibling && sibling != this && Math.Abs(other.MidY - box.MidY) < height + other.Height)
            {
                var between = (other.MidX + box.MidX) / 2;
                if (other.MidX > box.MidX) high = Math.Min(high, between - gap / 2);
                else if (other.MidX < box.MidX) low = Math.Max(low, between + gap / 2);
            }
        return (low, high);
    }

    /// <summary>The width between the control and the next control level with it, or else the far edge of the window.</summary>
    static float RoomBeside(SKRect box, int way, float scale)
    {
        var step = Theme.Gap * scale;
        var start = way > 0 ? box.Right + step : box.Left - step;
        var end = start;
        while (end > 0 && end < Screen.Width && !IsControlAt(new(end, box.MidY))) end += way * step;
        var room = Math.Abs(end - start);
        return Math.Clamp(room / scale - Tip - 2 * Bob - Theme.Tight - Theme.Gap, MinimumWidth, WidestBubble);
    }

    static bool IsControlAt(Vector2 point)
    {
        for (SceneObject? hit = Overlay.Current.HitAt(point); hit is not null; hit = hit.Parent)
            if (hit is Control) return true;
        return false;
    }
}
