using static Vellmar.Scene3Globals;

namespace Vellmar;

// The light and the camera of a close-up.
public sealed partial class SectorWarpPin
{
    /// <summary>A star shrinks to this share of its marker, for the multiplier then stands for its true size in the sky.</summary>
    const double SunScale = 0.25;

    /// <summary>The multiplier that makes an interacting pair a sight in the sky of its planets, rather than the whole of it.</summary>
    const double PairFromPlanet = 0.022;

    /// <summary>The view arrives so many degrees round from the sun, where the relief casts shadows, and above the equator.</summary>
    const double PhaseAngle = 48, Elevation = 14;

    /// <summary>A belt is seen along its length, where its rocks crowd.</summary>
    const double BeltPhaseAngle = 70;

    /// <summary>A moon is seen from this near, and the lens narrows until the moon's radius spans a third of its angle.</summary>
    const double MoonDistance = 0.7, MoonRadiiInView = 3;

    /// <summary>A glare is light scattered in air, so a terrain planet without any has none.</summary>
    bool IsAirless => go == LargeVisual && !go!.Child(TerrainChild.Atmosphere).Active;

    static IEnumerator<Wait> ScaleStellarObjects(FloatingScaler star, double multiplier, double scale)
    {
        var billboard = star.Object is Body { Flare: not null } body ? body.Visual : null;
        var (fromMultiplier, fromScale) = (star.Multiplier, billboard?.LocalScale ?? Vec3.One);
        return Tween.Eased(1, t =>
        {
            star.Multiplier = Maths.Lerp(fromMultiplier, multiplier, t);
            billboard?.LocalScale = Vec3.Lerp(fromScale, Vec3.All(scale), t);
        });
    }

    static void Randomise(Flare flare)
    {
        flare.Radius = RandomSource.Range(10f, 15);
        flare.WavePower = RandomSource.Range(3f, 10);
        flare.WaveStrength = RandomSource.Range(2f, 15);
        flare.WavePhase = RandomSource.Range(0f, 50);
        flare.WavePoints = 2 * RandomSource.Range(1, 4);
    }

    void AdjustSun(SystemComponent? record, double calculatedMultiplier)
    {
        var star = PairScaler ?? StellarObjectFloatingScalers.Find(scaler => scaler.Object.Name == record?.NAME);
        if (star is null) return;
        rescaled = (star, star.Multiplier);
        Begin(ScaleStellarObjects(star, star == PairScaler ? PairFromPlanet : calculatedMultiplier, SunScale));
    }

    void ShowFlares()
    {
        var nearest = Lights.MinBy(light => light.Object.Position.LengthSquared);
        foreach (var light in Lights)
        {
            var star = (Body)light.Object.Parent!;
            star.Flare!.Object.Active = !IsAirless;
            Randomise(star.Flare);

            // The other stars of a multiple system light the body only if they are close.
            if (light == nearest || go!.Name.StartsWith(star.Name)) continue;
            (light.Kind, light.Range) = (LightKind.Point, 100 * star.Visual.Scale.X);
        }
    }

    void DimDistantStars()
    {
        if (isSolCenter || SavedTarget?.Orbit.ParentPoint is not Body { Orbit.Radius.Metres: > WideOrbit } sun) return;
        foreach (var star in CommonGlobals.FloatingTargets.Select(target => target.Object).OfType<Body>())
            if (star.Orbit.ParentPoint != sun.Orbit.ParentPoint && star != sun) star.Light?.Object.Active = false;
    }

    /// <summary>Wherever the approach came from, the camera ends on the lit side, upright, with the body filling the view.</summary>
    IEnumerator<Wait> SwingToBestView(SystemComponent record)
    {
        var (look, camera, up) = (LookScript.Object, Globals.mainCamera, Globals.RocketShip.Up);
        var sunward = record.IsSubStellar || record.IsMoon ? Light.At(Vec3.Zero, Object.Scene).Key.Direction : Vec3.Zero;
        var ahead = sunward == Vec3.Zero ? look.Forward : -sunward;
        var level = Rotation.Looking(ahead - up * Vec3.Dot(ahead, up), up);
        var phase = sunward == Vec3.Zero ? 0 : record.IsBelt ? BeltPhaseAngle : PhaseAngle;
        var pose = level * Rotation.Euler(Elevation, phase, 0);
        var (fromPose, fromField, field) = (look.Rotation, camera.FieldOfView, FieldOfViewFor(record));
        return Tween.Eased(1.7, t =>
        {
            look.Rotation = Rotation.Slerp(fromPose, pose, t);
            camera.FieldOfView = Maths.Lerp(fromField, field, (float)t);
        });
    }

    float FieldOfViewFor(SystemComponent record) => record switch
    {
        { IsBelt: true } or { RINGSIZE: not 0 } => RestingFieldOfView,
        { IsMoon: true } => (float)Math.Clamp(MoonRadiiInView * MoonAngle(go!.Scale.Largest), 6, RestingFieldOfView),
        { NAME: "Saturn" } => Screen.IsLandscape ? 57 : 80,
        { IsRemnant: true } or { TAIL: true } => 52,
        { IsPlanet: true } => go == LargeVisual ? 46 : 36,
        _ => 44,
    };

    /// <summary>A moon too large for the widest lens to hold that way is seen from further off, so that even one half the size of its
    /// planet is framed whole.</summary>
    static double MoonViewDistance(double radius) =>
        Math.Max(MoonDistance, radius / Math.Sin(RestingFieldOfView / MoonRadiiInView * Maths.Radians));

    /// <summary>The degrees between a visited moon's middle and its outline.</summary>
    static double MoonAngle(double radius) => Math.Asin(radius / MoonViewDistance(radius)) / Maths.Radians;
}
