using static Vellmar.Scene3Globals;

namespace Vellmar;

// Orbits, and plausible ones for bodies whose own the catalogue does not know.
public sealed partial class FloatingSpawnerSystem
{
    /// <summary>How many times wider, and slower, a level of a multiple system is taken to be than the one below it.</summary>
    const int defaultDisplacement = 5;

    /// <summary>What the members of one level of a multiple system share. Lengths are in AU, the period in days.</summary>
    /// <param name="ParentSum">The separations of this level and all above it.</param>
    readonly record struct Level(SceneObject Parent, float SMAxis, float Period, float Eccentricity, float ParentSum);

    /// <summary>Where one member of a pair orbits their mass centre. Lengths are in metres.</summary>
    readonly record struct Place(int Member, double Angle, double Radius, double Offset);

    static ScaledLength AU(double value) => new(value, LengthUnit.AU);

    static double Flattening(double eccentricity) => 1 - Math.Sqrt(Math.Max(1 - eccentricity * eccentricity, 0));

    static int RandomAngle() => RandomSource.Range(360, 720);

    /// <summary>The two members stand on opposite sides, the heavier one nearer the centre.</summary>
    static Place CalculateOrbit(int member, Level level, (float First, float Second) masses)
    {
        var total = masses.First + masses.Second;
        var secondRadius = level.SMAxis * (total > 0 ? masses.First / total : 0.5);
        var (radius, side) = member % 2 == 0 ? (level.SMAxis - secondRadius, -1) : (secondRadius, 1);
        return new(member, -90 * side, radius * AU_TO_Meters, side * radius * level.Eccentricity * AU_TO_Meters);
    }

    static void GuessDistance(SystemComponent body, float from, float to)
    {
        if (body.HasNoDistance) body.SMAXIS_AU = body.SMAXISAVG_AU = RandomSource.Range(from, to);
    }

    static void addFloatingOrbit(Body body, double offset, SceneObject parent, double radius, double angle, Vec3 tilt = default)
    {
        var orbit = body.Orbit;
        (orbit.Offset, orbit.ParentPoint, orbit.Radius) = (new(offset, 0, 0), parent, AU(radius / AU_TO_Meters));
        (orbit.Angle, orbit.Tilt) = (angle, tilt);
        orbit.Place();
    }

    static RadialVelocitySine addRV(Body body, SystemComponent record)
    {
        var driver = body.Add(new RadialVelocitySine(body.Orbit)
        {
            period = record.PERIOD_DAYS,
            smaxis = record.SMAXIS_AU,
            defaultVelocity = record.ORBIT_RETROGRADE ? -1 : 1,
        });
        RVScripts.Add(driver);
        return driver;
    }

    /// <summary>The children of the first two components, which are the members of the next level down.</summary>
    static List<SystemComponent> NextLevel(List<SystemComponent> components) =>
        [.. components.Take(2).SelectMany(component => component.CHILDREN ?? [])];

    /// <summary>The longest period of more than 100 days, and the depth at which it was found.</summary>
    static (float Value, int Depth) SetPeriod(List<SystemComponent> components, int depth)
    {
        var period = components.Select(component => component.PERIOD_DAYS).Append(SystemComponent.UnknownPeriod).Max();
        if (period != SystemComponent.UnknownPeriod) return (period, depth);
        return NextLevel(components) is [_, ..] below ? SetPeriod(below, depth + 1) : (period, depth);
    }

    /// <summary>A separation to scale the system by: the widest of the stars', or else the closest orbit around them all.</summary>
    (float Value, int Depth) SetSMAxis(List<SystemComponent> components, int depth)
    {
        foundCircumbinary = false;
        var found = 0f;
        foreach (var (index, component) in components.Index())
        {
            var (own, mean) = (component.SMAXIS_AU, component.SMAXISAVG_AU);
            if (foundCircumbinary || (index >= 2 && found == 0))
            {
                if (own > 0 && (found == 0 || own < found)) (found, foundCircumbinary) = (own, true);
            }
            else if (own > found) found = own;
            else if (mean != 0 && (found == 0 || mean < 10 * found)) found = mean / 10;
        }
        if (found != 0) return (found, depth);
        return NextLevel(components) is [_, ..] below ? SetSMAxis(below, depth + 1) : (10, depth);
    }

    void FillInOrbit(ObjectInfo system)
    {
        if (system.SMAXIS_AU == 0) system.SMAXIS_AU = GuessSeparation(system);
        if (system.PERIOD_DAYS != 0) return;
        var (period, depth) = SetPeriod(system.COMPONENT ?? [], 0);
        system.PERIOD_DAYS = MathF.Pow(defaultDisplacement, depth + 1) * period;
    }

    float GuessSeparation(ObjectInfo system)
    {
        var (found, depth) = SetSMAxis(system.COMPONENT ?? [], 0);
        if (system.PAIRTYPE == Kinds.PCEB && found == 10) found = 3;
        var factor = MathF.Pow(defaultDisplacement, depth + 1);
        return (foundCircumbinary ? found / factor : found * factor) switch
        {
            < 2 when !system.IsSingleStar && system.PAIRTYPE is null && !foundCircumbinary => 20,
            250 when system.IsSingleStar => 25,
            var separation => separation,
        };
    }
}
