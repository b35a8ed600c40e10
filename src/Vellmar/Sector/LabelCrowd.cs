using System.Numerics;
using SkiaSharp;

namespace Vellmar;

/// <summary>
/// Keeps the floating names of its object from overlapping. A name stands below its body, or where that is taken above it,
/// or else beside it; where no side is free, the lesser name fades out.
/// </summary>
public sealed class LabelCrowd : Component
{
    /// <summary>A moving name needs this many pixels of extra room to return or to change sides, so that none flickers on the brink.</summary>
    const float Hysteresis = 3;

    readonly List<PinText> labels = [];
    /// <summary>Bodies nearer than this on the screen look like one, and only the first keeps its name.</summary>
    const float Merged = 6;

    /// <summary>The room that names and controls take, with the screen point of a name's body.</summary>
    readonly List<(SKRect Box, Vector2? Body)> taken = [];

    /// <summary>The tutorial's hints on show, which no name may lie under.</summary>
    readonly List<SKRect> hints = [];

    /// <summary>The faces of the bodies on the screen, which no other body's name may cover.</summary>
    readonly List<(SKRect Disc, PinText Owner)> faces = [];

    /// <summary>The discs of every body in sight, which a name of this crowd keeps clear of, standing nearer its own.</summary>
    readonly List<(Vector2 Centre, float Radius, PinText Owner)> bodies = [];

    /// <summary>
    /// Whether each name must stand nearer its own body's disc than any other, and off every other body's disc however small,
    /// so that none seems to name the wrong one. Where no place around its body is so, the name gives way.
    /// </summary>
    public bool KeepsByOwnBody { get; init; }

    /// <summary>The pin, which shows its target's name itself.</summary>
    public PinFollower? Pin { get; set; }

    /// <summary>Controls that no name may lie under.</summary>
    public List<Element> Obstacles { get; } = [];

    readonly List<Element> reachable = [];

    /// <summary>
    /// The places in the order in which they are tried: below the body, above it, beside it, then at its corners, and then
    /// the same a line farther out. Beside the body, a name first follows it as it is read.
    /// </summary>
    static NamePlace[] Places => TextSettings.RightToLeft ? RightToLeftPlaces : LeftToRightPlaces;

    static readonly NamePlace[] LeftToRightPlaces = Around(reading: 1);
    static readonly NamePlace[] RightToLeftPlaces = Around(reading: -1);

    static readonly bool[] OverLesserFaces = [false, true];

    protected override int Order => UpdateOrder.Labels + 1;

    internal void Join(PinText label)
    {
        var place = labels.FindIndex(other => other.Rank < label.Rank);
        labels.Insert(place < 0 ? labels.Count : place, label);
        label.GivesWay = true;
    }

    internal void Leave(PinText label) => labels.Remove(label);

    protected override void LateUpdate()
    {
        taken.Clear();
        var window = SKRect.Create(Screen.Width, Screen.Height);
        var pinned = Pin is { IsInSight: true } ? Pin.CurrentTarget : null;
        foreach (var obstacle in Obstacles)
            if (obstacle.IsActiveInScene && !IsOnIdlePin(obstacle)) taken.Add((obstacle.ScreenRect, null));
        // Every other control that a tap reaches keeps the names off too, wherever its bar puts it in either direction of reading.
        Overlay.Current.ReachableControls(reachable);
        foreach (var control in reachable)
            if (!IsOnIdlePin(control) && !Obstacles.Contains(control)) taken.Add((control.ScreenRect, null));

        hints.Clear();
        Hint.AddShown(hints);

        faces.Clear();
        foreach (var label in labels)
            if (label is { IsCandidate: true, Disc: { } disc }) faces.Add((disc, label));
        bodies.Clear();
        if (KeepsByOwnBody)
            foreach (var label in labels)
                if (label.Face is var (centre, radius)) bodies.Add((centre, radius, label));

        foreach (var label in labels)
        {
            if (label.IsCandidate) label.GivesWay = label.CurrentTarget == pinned || !TakeRoom(label, window);
            if (label.IsCandidate && label.GivesWay) KeepPlace(label, window);

            // A name that loses its room fades out, but not under the controls or across the window's edge, where it would
            // slide along with its body while the view rushes past, as in a warp, nor where another body has come by it, which
            // it would seem to name.
            var isFading = !label.IsCandidate || label.GivesWay;
            if (isFading && label.Alpha > 0 && (IsUnderControls(label.Title.ScreenRect, window) || IsAstray(label))) label.Vanish();
        }
    }

    /// <summary>Whether a control belongs to the pin's card while nothing is picked, when the card is not shown.</summary>
    bool IsOnIdlePin(Element control) => Pin is not null && Pin is not { IsInSight: true } && control.IsBelow(Pin.Object);

    /// <summary>Whether the box lies under a control or a hint, or across the window's edge, where a name is hidden whole.</summary>
    bool IsUnderControls(SKRect box, SKRect window)
    {
        if (!window.Contains(box) || IsUnderHint(box)) return true;
        foreach (var (room, body) in taken)
            if (body is null && room.IntersectsWith(box)) return true;
        return false;
    }

    /// <summary>Whether a name in sight stands where, by the rule of this crowd, it may not stand by its body.</summary>
    bool IsAstray(PinText label) => KeepsByOwnBody && label.IsInSight && !IsByOwnBody(label.Title.ScreenRect, label);

    bool IsUnderHint(SKRect box)
    {
        foreach (var hint in hints)
            if (hint.IntersectsWith(box)) return true;
        return false;
    }

    /// <summary>
    /// Moves the name to the first place around its body that is free. Where every place would cover another body's face, it
    /// may cover the face of a body whose name ranks lower, a moon's or a minor body's, rather than leave its own body nameless.
    /// </summary>
    bool TakeRoom(PinText label, SKRect window)
    {
        var body = label.Seen.Point;
        foreach (var (_, other) in taken)
            if (other is { } point && Vector2.Distance(point, body) < Merged * Scale) return false;

        var below = label.Title.ScreenRect;
        var reach = below.Top - body.Y;
        foreach (var overLesserFaces in OverLesserFaces)
            for (var index = 0; index < Places.Length; index++)
            {
                var box = Places[index].Box(below.Width, below.Height, body, reach, window);

                // A moving name needs the extra room to take a new place, so that none flits between two; one that keeps its
                // place, or whose body stands still, takes any room that it fits, so that a still view shows the same names
                // whatever came before it.
                var settled = !label.IsMoving || !label.GivesWay && index == label.Spot;
                if (!window.Contains(box) || Collides(settled ? box : SKRect.Inflate(box, Hysteresis, Hysteresis), label, overLesserFaces))
                    continue;
                label.Spot = index;
                label.Title.ScreenPosition += new Vector2(box.MidX - below.MidX, box.Top - below.Top);
                taken.Add((box, body));
                return true;
            }
        return false;
    }

    /// <summary>
    /// Leaves a name that gives way in the place it last took by its body, to fade out there: below its body it could lie over a
    /// neighbour's disc or name, and seem to name that instead while it fades.
    /// </summary>
    static void KeepPlace(PinText label, SKRect window)
    {
        var below = label.Title.ScreenRect;
        var body = label.Seen.Point;
        var box = Places[Math.Clamp(label.Spot, 0, Places.Length - 1)].Box(below.Width, below.Height, body, below.Top - body.Y, window);
        label.Title.ScreenPosition += new Vector2(box.MidX - below.MidX, box.Top - below.Top);
    }

    bool Collides(SKRect box, PinText label, bool overLesserFaces)
    {
        foreach (var (other, _) in taken)
            if (other.IntersectsWith(box)) return true;
        if (IsUnderHint(box)) return true;
        if (label.OverFaces) return false;
        if (KeepsByOwnBody) return !IsByOwnBody(box, label);
        foreach (var (face, owner) in faces)
            if (owner != label && (!overLesserFaces || owner.Rank >= label.Rank) && face.IntersectsWith(box)) return true;
        return false;
    }

    /// <summary>
    /// Whether a box lies off every other body's disc and nearer its own body's than any other, by a margin. Bodies whose discs
    /// all but touch read as one, a planet with a close moon or a tight pair, and a name may stand as near the other of them.
    /// </summary>
    bool IsByOwnBody(SKRect box, PinText label)
    {
        var own = label.Face ?? (label.Seen.Point, 0);
        var ownGap = Gap(box, own.Centre, own.Radius);
        foreach (var (centre, radius, owner) in bodies)
            if (owner != label && !LeavesBe(box, own, ownGap, centre, radius)) return false;
        return true;
    }

    /// <summary>
    /// Whether a name's box lies off every other disc and nearer its own body's disc than any other, by a margin, but for those
    /// that read as one with its own: where the names of a system may stand.
    /// </summary>
    public static bool StandsBy(SKRect box, (Vector2 Centre, float Radius) own, IEnumerable<(Vector2 Centre, float Radius)> others)
    {
        var ownGap = Gap(box, own.Centre, own.Radius);
        foreach (var (centre, radius) in others)
            if (!LeavesBe(box, own, ownGap, centre, radius)) return false;
        return true;
    }

    /// <summary>Whether a name, so far from its own body, keeps off another body's disc and from seeming to name it.</summary>
    static bool LeavesBe(SKRect box, (Vector2 Centre, float Radius) own, float ownGap, Vector2 centre, float radius)
    {
        var gap = Gap(box, centre, radius);
        return gap >= 0 && (gap >= ownGap + Nearer || LookAsOne(own.Centre, own.Radius, centre, radius));
    }

    /// <summary>Pixels by which a name stands nearer its own body than any other.</summary>
    const float Nearer = 0.5f;

    /// <summary>Bodies whose discs lie this close read as one. Like the bodies, it does not grow with the interface.</summary>
    public static bool LookAsOne(Vector2 one, float oneRadius, Vector2 other, float otherRadius) =>
        Vector2.Distance(one, other) < oneRadius + otherRadius + Merged * Scale;

    static float Scale => PinText.BodyScale;

    /// <summary>How far a box lies from a disc's edge, in pixels; below 0 where the box covers the disc.</summary>
    static float Gap(SKRect box, Vector2 centre, float radius)
    {
        var dx = Math.Max(Math.Max(box.Left - centre.X, centre.X - box.Right), 0);
        var dy = Math.Max(Math.Max(box.Top - centre.Y, centre.Y - box.Bottom), 0);
        return dx == 0 && dy == 0 ? -1 : MathF.Sqrt(dx * dx + dy * dy) - radius;
    }

    static NamePlace[] Around(float reading)
    {
        const float Corner = 0.7f;
        (float X, float Y)[] near =
        [
            (0, 1), (0, -1), (reading, 0), (-reading, 0),
            (reading * Corner, Corner), (reading * Corner, -Corner), (-reading * Corner, Corner), (-reading * Corner, -Corner),
        ];
        // Between close neighbours a name may also slide along its body's side, below or above it as far as to begin or end
        // there, and beside it by half a line, rather than stand centred.
        float[] slides = [0.25f, -0.25f, 0.5f, -0.5f, 0.75f, -0.75f, 1, -1];
        (float X, float Y)[] sides = [(0, 1), (0, -1), (reading, 0), (-reading, 0)];
        var slid = from slide in slides from side in sides select (side.X, side.Y, Slide: side.Y == 0 ? slide : slide * reading);
        return
        [
            .. near.Select(way => new NamePlace(way.X, way.Y, Farther: false)),
            .. slid.Select(way => new NamePlace(way.X, way.Y, Farther: false, way.Slide)),
            .. near.Select(way => new NamePlace(way.X, way.Y, Farther: true)),
        ];
    }
}

/// <summary>
/// A place for a name by its body: the direction in which it stands from the body, as far as the name would stand below it,
/// or a line farther out; and how far it slides along the body's side: above or below it towards where it ends (1) or where
/// it begins (-1), at most until it begins or ends half a line past the body, and beside it down (1) or up (-1) by half a line.
/// </summary>
readonly record struct NamePlace(float X, float Y, bool Farther, float Slide = 0)
{
    /// <summary>
    /// The name's box, its nearest edge or corner at the reach from the body's centre. By the window's edge, a name above, below
    /// or beside its body moves along that side into the window, as long as it still spans the body.
    /// </summary>
    public SKRect Box(float width, float height, Vector2 body, float reach, SKRect window)
    {
        var box = Box(width, height, body, reach);
        if (X != 0 && Y != 0) return box;
        window.Inflate(-1, -1);
        var (low, high, least, most) = Y == 0
            ? (window.Top - box.Top, window.Bottom - box.Bottom, body.Y - box.Bottom, body.Y - box.Top)
            : (window.Left - box.Left, window.Right - box.Right, body.X + height / 4 - box.Right, body.X - height / 4 - box.Left);
        var shift = Math.Clamp(Math.Clamp(0, low, Math.Max(low, high)), Math.Min(least, most), Math.Max(least, most));
        return Y == 0 ? box with { Top = box.Top + shift, Bottom = box.Bottom + shift } : box with { Left = box.Left + shift, Right = box.Right + shift };
    }

    SKRect Box(float width, float height, Vector2 body, float reach)
    {
        var distance = Farther ? reach + height : reach;
        var slide = Y == 0 ? new Vector2(0, Slide * height / 2) : new Vector2(Slide * Math.Max(width - height, 0) / 2, 0);
        var centre = body + slide + distance * new Vector2(X, Y) + new Vector2(MathF.Sign(X) * width, MathF.Sign(Y) * height) / 2;
        return SKRect.Create(centre.X - width / 2, centre.Y - height / 2, width, height);
    }
}
