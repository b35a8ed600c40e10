using System.Numerics;
using SkiaSharp;

namespace Vellmar;

/// <summary>Keeps an element on the screen point of a floating target, and fades it in and out: a pin, or a name.</summary>
public class PinFollower : Component
{
    const float Damping = 10;

    public FloatingTarget? CurrentTarget { get; set; }

    /// <summary>Hides the element while the camera is within the target's warp distance.</summary>
    public bool HideIfTooClose { get; set; } = true;

    public float Alpha { get; private set; }

    /// <summary>Whether the element would be shown if nothing else stood in its way.</summary>
    public bool IsInSight { get; private set; }

    /// <summary>Where the target is, in pixels, and the pixels that one world unit covers there.</summary>
    public (Vector2 Point, double PixelsPerUnit) Seen { get; private set; }

    /// <summary>Whether the target's point on the screen has changed since the last frame.</summary>
    public bool IsMoving { get; private set; }

    public Element Element => (Element)Object;

    protected override int Order => UpdateOrder.Labels;

    protected override void OnDisable() => (Alpha, Element.Opacity, IsInSight) = (0, 0, false);

    /// <summary>Hides the element at once, where fading out would leave it over something it must not cover.</summary>
    internal void Vanish() => (Alpha, Element.Opacity) = (0, 0);

    protected override void LateUpdate()
    {
        IsInSight = Look();
        var wanted = IsInSight && Place();
        Alpha += ((wanted ? 1 : 0) - Alpha) * Maths.Damp(Damping, Clock.Delta);
        (Element.Opacity, Element.IgnoresTouches) = (Alpha, !wanted);
    }

    /// <summary>Puts the element by its target, and says whether to show it.</summary>
    protected virtual bool Place()
    {
        Element.ScreenPosition = Seen.Point;
        return true;
    }

    bool Look()
    {
        if (!CurrentTarget.Exists() || Camera.Main is not { } camera) return false;
        var position = CurrentTarget.Object.Position;
        var seen = camera.WorldToScreen(position);
        if (seen.Z <= 0)
        {
            Alpha = 0;
            return false;
        }
        IsMoving = seen.OnScreen != Seen.Point;
        Seen = (seen.OnScreen, camera.FocalLength / seen.Z);
        return !HideIfTooClose || Vec3.Distance(position, camera.Object.Position) > CurrentTarget.WarpDistance;
    }
}

/// <summary>A name below its target. It goes on a <see cref="Label"/>, in a holder that has a <see cref="LabelCrowd"/>.</summary>
public sealed class PinText : PinFollower
{
    /// <summary>The name of a body that has dwindled below this radius in pixels goes with it.</summary>
    const double SmallestBody = 1.2;

    /// <summary>A body of at least this radius in pixels keeps other names off its face.</summary>
    const double ScreenDisc = 6;

    /// <summary>Canvas units between a mere point and its name.</summary>
    const float Gap = 12;

    LabelCrowd? crowd;

    /// <summary>The names that are switched on, in every crowd.</summary>
    internal static readonly List<PinText> Live = [];

    /// <summary>A model of radius 1 that the name keeps clear of, and how many radii below its centre the name begins.</summary>
    public (SceneObject Model, double Radii)? Below { get; set; }

    /// <summary>
    /// Whether the model is a disc in its own x-z plane. Seen slantwise a disc reaches far less than its radius below its centre,
    /// so its name stands towards the rim that is lowest on the screen, not in the sky beneath it.
    /// </summary>
    public bool IsFlat { get; set; }

    /// <summary>The name shows only while its target's orbit has at least this radius on the screen, in canvas units.</summary>
    public float SmallestOrbit { get; set; }

    /// <summary>Where names collide, the one of higher rank is shown.</summary>
    public double Rank { get; set; }

    /// <summary>Whether the name may cover the faces of other bodies, for one that must show whenever its body is in sight.</summary>
    public bool OverFaces { get; set; }

    /// <summary>Set by the crowd.</summary>
    internal bool GivesWay { get; set; }

    /// <summary>Where the body covers the screen, when it is large enough there to hide another's name.</summary>
    internal SKRect? Disc { get; private set; }

    /// <summary>The body's disc on the screen, in pixels, while it is in sight at all, whether or not its name may show.</summary>
    internal (Vector2 Centre, float Radius)? Face { get; private set; }

    /// <summary>Set by the crowd: which of its places around the body the name took, 0 being below it.</summary>
    internal int Spot { get; set; }

    /// <summary>Whether the name asks for room on the screen.</summary>
    internal bool IsCandidate { get; private set; }

    public Label Title => (Label)Object;

    protected override void OnEnable()
    {
        Live.Add(this);
        (crowd = Object.InParents<LabelCrowd>())?.Join(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Live.Remove(this);
        crowd?.Leave(this);
    }

    protected override void LateUpdate()
    {
        (IsCandidate, Face) = (false, null);
        base.LateUpdate();
        Title.IgnoresTouches = true;
    }

    protected override bool Place()
    {
        var radius = Below is var (ball, _) ? BallRadius(Camera.Main!, CurrentTarget!.Object.Position, ball.Scale.Largest) : (double?)null;
        Disc = radius >= ScreenDisc ? SKRect.Create(Seen.Point.X - (float)radius, Seen.Point.Y - (float)radius, 2 * (float)radius, 2 * (float)radius) : null;
        Title.Text = CurrentTarget!.WarpName;
        var least = Gap * CanvasScaler.Scale;
        Title.ScreenPosition = IsFlat && Below is var (model, radii) && UnderDisc(model, radii) is { } under
            ? new(under.X, Math.Max(under.Y, Seen.Point.Y + least))
            : Seen.Point + new Vector2(0, Math.Max((float)(radius * Below?.Radii ?? 0), least));
        var isSeen = radius is null or >= SmallestBody && !IsEclipsed();
        if (isSeen && radius is { } size) Face = (Seen.Point, (float)size);
        IsCandidate = isSeen && StandsApart();
        return IsCandidate && !GivesWay;
    }

    /// <summary>
    /// A ball's radius on the screen, in pixels, by its distance from the camera as the renderer measures it: its depth runs
    /// to nought beside the camera, where the ball is not drawn any larger.
    /// </summary>
    public static double BallRadius(Camera camera, Vec3 centre, double radius) =>
        camera.FocalLength * radius / Math.Max(Vec3.Distance(centre, camera.Object.Position), 1e-9);

    /// <summary>
    /// Pixels per canvas unit at the default interface size. Bodies keep their size on the screen whatever the interface size,
    /// so lengths that compare with bodies rather than with names go by this.
    /// </summary>
    internal static float BodyScale => CanvasScaler.Scale / CanvasScaler.Factor;

    /// <summary>The point of the disc that lies so many radii from its centre towards the bottom of the screen.</summary>
    /// <remarks>A disc seen edge on across the screen reaches nowhere below its centre.</remarks>
    static Vector2? UnderDisc(SceneObject disc, double radii)
    {
        var camera = Camera.Main!;
        var (down, axis) = (-camera.Object.Up, disc.Up);
        var towards = down - Vec3.Dot(down, axis) * axis;
        var reach = towards.Length < 1e-6 ? Vec3.Zero : towards.Normalised * (disc.Scale.Largest * radii);
        var seen = camera.WorldToScreen(disc.Position + reach);
        return seen.Z > 0 ? seen.OnScreen : null;
    }

    bool IsEclipsed() => Surfaces.Hide(CurrentTarget!.Object.Position, Camera.Main!.Object.Position);

    /// <summary>Seen from afar a satellite merges with what it orbits, and its name would only mislead.</summary>
    bool StandsApart() => SmallestOrbit == 0 || CurrentTarget!.Object.TryGet<FloatingOrbit>() is not { } orbit
        || orbit.Radius.Metres * Seen.PixelsPerUnit >= SmallestOrbit * BodyScale;
}
