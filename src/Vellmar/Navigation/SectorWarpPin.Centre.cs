using static Vellmar.Scene3Globals;

namespace Vellmar;

// Bringing one star of a multiple system, with its planets, to the centre of the view.
public sealed partial class SectorWarpPin
{
    const double CentredMultiplier = 0.15, UsualMultiplier = 0.3;
    const double CentredAngle = -90;

    readonly HashSet<SceneObject> foundChildren = [];
    Centring? centred;

    /// <summary>The centred body, and all that has to be put back afterwards.</summary>
    sealed record Centring(Body Body, SceneObject Parent, double Angle, double Radius, Vec3 Offset, double Distance);

    /// <summary>In the Solar System this visits the picked planet with all its moons instead.</summary>
    public void CenterSystemObject()
    {
        if (CurrentTarget?.Object is not Body picked || IsInTransition) return;
        if (objInfo!.IsSolarSystem)
        {
            isSolCenter = true;
            VisitSystemObj();
            return;
        }

        var body = picked.Orbit.ParentPoint as Body ?? picked;
        var orbit = body.Orbit;
        centred = new(body, orbit.ParentPoint!, orbit.Angle % 360, orbit.Radius, orbit.Offset, Globals.Scene3MaintainDistance.Distance);
        (subSystemEntered, orbit.ParentPoint, body.OrbitLine.Object.Active) = (true, Globals.MC, false);

        foundChildren.Clear();
        foundChildren.UnionWith(FloatingOrbits.Concat(SubStellarOrbits).Select(other => other.Object).Where(other => !Orbits(other, body)));
        foundChildren.SetActive(false);
        foreach (var scaler in StellarObjectFloatingScalers) scaler.Multiplier = CentredMultiplier;

        ZoomToPos(centred.Distance, DistanceFor(body));
        Begin(DelayedWarp(orbit, (centred.Angle, centred.Radius, centred.Offset), (CentredAngle, 0, Vec3.Zero)));
    }

    public void ExitCenterSystemObject()
    {
        if (centred is not { } saved || !subSystemEntered || IsInTransition) return;
        var orbit = saved.Body.Orbit;
        (subSystemEntered, ExitSubSystemButton.Active, orbit.ParentPoint) = (false, false, saved.Parent);
        foundChildren.SetActive(true);
        saved.Body.OrbitLine.Object.Active = true;
        foreach (var scaler in StellarObjectFloatingScalers) scaler.Multiplier = UsualMultiplier;

        ZoomToPos(Globals.Scene3MaintainDistance.Distance, saved.Distance);

        // The rest of the system stood still meanwhile, so the body goes back to just where it was.
        Begin(DelayedWarp(orbit, (CentredAngle, 0, Vec3.Zero), (saved.Angle, saved.Radius, saved.Offset)));
    }

    /// <summary>Whether something is the centre itself, or circles it at any remove.</summary>
    static bool Orbits(SceneObject? other, Body centre) => other == centre || (other is Body body && Orbits(body.Orbit.ParentPoint, centre));

    /// <summary>The camera distance that suits what circles a star or a pair's mass centre.</summary>
    static double DistanceFor(Body body)
    {
        var (record, siblings) = Locate(objInfo!.COMPONENT);
        var distance = record switch
        {
            null => FloatingSpawnerSystem.DefaultSMAxis,
            { IsMassCenter: true } => (record.SMAXIS_AU != 0 ? record.SMAXIS_AU : record.CALC_SMAXIS_AU) * AU_TO_Meters * 1.6,
            _ => GetDefaultZoomSMAxis(record.CHILDREN ?? record.MOONCHILDREN ?? siblings),
        };
        return distance > 0 ? distance : objInfo.SMAXIS_AU * AU_TO_Meters;

        (SystemComponent?, List<SystemComponent>?) Locate(List<SystemComponent>? level) =>
            level?.Find(component => body.Name == (component.IsMassCenter ? $"{component.NAME} MC" : component.NAME)) is { } match
                ? (match, level)
                : (level ?? []).Select(component => Locate(component.CHILDREN)).FirstOrDefault(found => found.Item1 is not null);
    }

    IEnumerator<Wait> DelayedWarp(FloatingOrbit orbit, (double Angle, double Radius, Vec3 Offset) from, (double Angle, double Radius, Vec3 Offset) to)
    {
        (FakeShield.Active, group.Object.Active) = (true, false);
        RVScripts.SetEnabled(false);
        foreach (var other in FloatingOrbits) other.DegreesPerSecond = 0;

        // The body keeps pace with the zoom, which covers most of its way at the far end, or it would swing out of sight.
        yield return Wait.For(Tween.Eased(2, t =>
        {
            t = subSystemEntered ? 1 - Math.Pow(1 - t, 12) : Math.Pow(t, 12);
            (orbit.Angle, orbit.Radius) = (Maths.Lerp(from.Angle, to.Angle, t), Maths.Lerp(from.Radius, to.Radius, t));
            orbit.Offset = Vec3.Lerp(from.Offset, to.Offset, t);
        }));
        RVScripts.SetEnabled(true);
        CurrentTarget = null;
        yield return Wait.Seconds(1);

        (ExitSubSystemButton.Active, ExitSystemButton.Active) = (subSystemEntered, !subSystemEntered);
        Vellmar.Scene3.ResetBackToSystemName();
        RVScriptsSpeed();
        yield return Wait.Seconds(1);
        (group.Object.Active, FakeShield.Active) = (true, false);
    }
}
