using static Vellmar.Scene3Globals;

namespace Vellmar;

// Bringing one star of a multiple system, with its planets, to the centre of the view.
public sealed partial class SectorWarpPin
{
    const double CentredMultiplier = 0.15, UsualMultiplier = 0.3;

    /// <summary>From as far as a pair's separation, its two orbits would reach out of the window.</summary>
    const double RoomForPair = 1.6;

    static readonly OrbitPlace InTheCentre = new(-90, 0, Vec3.Zero);

    /// <summary>The bodies outside the centred sub-system.</summary>
    readonly HashSet<SceneObject> foundChildren = [];
    Centring? centred;

    readonly record struct OrbitPlace(double Angle, double Radius, Vec3 Offset);

    /// <summary>The centred body, and all that has to be put back afterwards.</summary>
    sealed record Centring(Body CloneWarpTarget, SceneObject InitialParent, OrbitPlace Place, double currentDistance);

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
        var place = new OrbitPlace(orbit.Angle % 360, orbit.Radius, orbit.Offset);
        centred = new(body, orbit.ParentPoint!, place, Globals.Scene3MaintainDistance.Distance);
        (subSystemEntered, orbit.ParentPoint, body.OrbitLine.Object.Active) = (true, Globals.MC, false);

        CheckChildren(body);
        foundChildren.SetActive(false);
        foreach (var scaler in StellarObjectFloatingScalers) scaler.Multiplier = CentredMultiplier;

        ZoomToPos(centred.currentDistance, DistanceFor(body));
        Begin(DelayedWarp(orbit, place, InTheCentre));
    }

    public void ExitCenterSystemObject()
    {
        if (centred is not var (body, parent, place, distance) || !subSystemEntered || IsInTransition) return;
        (subSystemEntered, ExitSubSystemButton.Active, body.Orbit.ParentPoint) = (false, false, parent);
        foundChildren.SetActive(true);
        body.OrbitLine.Object.Active = true;
        foreach (var scaler in StellarObjectFloatingScalers) scaler.Multiplier = UsualMultiplier;

        ZoomToPos(Globals.Scene3MaintainDistance.Distance, distance);

        // The rest of the system stood still meanwhile, so the body goes back to just where it was.
        Begin(DelayedWarp(body.Orbit, InTheCentre, place));
    }

    /// <summary>Whether something is the centre itself, or circles it at any remove.</summary>
    static bool Orbits(SceneObject? other, Body centre) =>
        other == centre || (other is Body body && Orbits(body.Orbit.ParentPoint, centre));

    /// <summary>The camera distance that suits what circles a star or a pair's mass centre.</summary>
    static double DistanceFor(Body body)
    {
        var (record, siblings) = FindComponent(body, objInfo!.COMPONENT);
        var distance = record switch
        {
            null => FloatingSpawnerSystem.DefaultSMAxis,
            { IsMassCenter: true } => record.Separation * AU_TO_Meters * RoomForPair,
            _ => GetDefaultZoomSMAxis(record.CHILDREN ?? record.MOONCHILDREN ?? siblings),
        };
        return distance > 0 ? distance : objInfo.SMAXIS_AU * AU_TO_Meters;
    }

    /// <summary>A body's record, a mass centre's too, and the list that it stands in.</summary>
    static (SystemComponent? Record, List<SystemComponent>? Siblings) FindComponent(Body body, List<SystemComponent>? level)
    {
        foreach (var component in level ?? [])
        {
            if (body.Name == (component.IsMassCenter ? $"{component.NAME} MC" : component.NAME)) return (component, level);
            if (FindComponent(body, component.CHILDREN) is { Record: not null } below) return below;
        }
        return default;
    }

    void CheckChildren(Body centre)
    {
        foundChildren.Clear();
        foreach (var orbit in FloatingOrbits.Concat(SubStellarOrbits))
            if (!Orbits(orbit.Object, centre)) foundChildren.Add(orbit.Object);
    }

    IEnumerator<Wait> DelayedWarp(FloatingOrbit orbit, OrbitPlace from, OrbitPlace to)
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

        ExitSubSystemButton.Active = subSystemEntered;
        ExitSystemButton.Active |= !subSystemEntered;
        Vellmar.Scene3.ResetBackToSystemName();
        RVScriptsSpeed();
        yield return Wait.Seconds(1);
        (group.Object.Active, FakeShield.Active) = (true, false);
    }
}
