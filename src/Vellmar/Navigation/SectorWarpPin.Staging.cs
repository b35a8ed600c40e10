using static Vellmar.Scene3Globals;

namespace Vellmar;

// The light and the camera of a close-up.
public sealed partial class SectorWarpPin
{
    /// <summary>A star shrinks to this share of its marker, for the multiplier then stands for its true size in the sky.</summary>
    const double SunScale = 0.25;

    /// <summary>The view arrives this many degrees round from the sun, so that the relief casts shadows, and this far above the equator.</summary>
    const double PhaseAngle = 48, Elevation = 14;

    static IEnumerator<Wait> ScaleStellarObjects(Body star, double multiplier, double scale)
    {
        var (fromMultiplier, fromScale) = (star.Scaler.Multiplier, star.Visual.LocalScale);
        return Tween.Eased(1, t =>
        {
            star.Scaler.Multiplier = Maths.Lerp(fromMultiplier, multiplier, t);
            if (star.Flare is not null) star.Visual.LocalScale = Vec3.Lerp(fromScale, Vec3.All(scale), t);
        });
    }

    void AdjustSun(SystemComponent? record, double ratio)
    {
        if (ratio > NarrowSunsetRatio) Create3DSystemComponent.NarrowSunset(go!);
        if (StellarObjectFloatingScalers.Find(scaler => scaler.Object.Name == record?.NAME)?.Object is not Body star) return;
        rescaled = (star, star.Scaler.Multiplier);
        Begin(ScaleStellarObjects(star, ratio, SunScale));
    }

    void ShowFlares()
    {
        var nearest = Lights.MinBy(light => light.Object.Position.LengthSquared);
        foreach (var light in Lights)
        {
            var star = (Body)light.Object.Parent!;
            var flare = star.Flare!;
            flare.Object.Active = true;
            (flare.Radius, flare.WavePower, flare.WaveStrength) = (RandomSource.Range(10f, 15), RandomSource.Range(3f, 10), RandomSource.Range(2f, 15));
            (flare.WavePhase, flare.WavePoints) = (RandomSource.Range(0f, 50), 2 * RandomSource.Range(1, 4));

            // The other stars of a multiple system light the body only if they are close.
            if (light != nearest && !go!.Name.StartsWith(star.Name)) (light.Kind, light.Range) = (LightKind.Point, 100 * star.Visual.Scale.X);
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
        var pose = Rotation.Looking(ahead - up * Vec3.Dot(ahead, up), up) * Rotation.Euler(Elevation, sunward == Vec3.Zero ? 0 : PhaseAngle, 0);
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
        { IsMoon: true } => (float)Math.Clamp(3 * Math.Asin(Math.Min(go!.Scale.Largest / 0.7, 1)) / Maths.Radians, 6, RestingFieldOfView),
        { NAME: "Saturn" } => Screen.IsLandscape ? 57 : 80,
        { IsRemnant: true } => 52,
        { TAIL: true } => 52,
        { IsPlanet: true } => go == LargeVisual ? 46 : 36,
        _ => 44,
    };
}
