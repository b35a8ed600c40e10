/*
 * Builds the planets, belts and moons of a system and sets them on their orbits.
 * CreateSubStellarObject is the way in: it makes a belt or a planet, settles radius, angle and
 * tilt, places the orbit, registers the body in the shared lists and finally adds the moons, which
 * take their scale from the finished planet. Planets pass through CreatePlanetModel for shape and
 * spin, and then through the dressing and sizing steps. The code reads objInfo, which must be set
 * beforehand, and lowers smallestSMAxis as bodies are added.
 */
using static Vellmar.Scene3Globals;

namespace Vellmar;

// Planets, belts and disks.
public sealed partial class FloatingSpawnerSystem
{
    const float OrbitLineAlpha = 0.3f;

    /// <summary>The dates on which the Sun's bodies stood at angle 0, from which today's places follow.</summary>
    static readonly Dictionary<string, DateTime> ReferenceDates = new()
    {
        ["Mercury"] = new(2020, 8, 10),
        ["Venus"] = new(2019, 7, 19),
        ["Mars"] = new(2019, 4, 23),
        ["Ceres"] = new(2018, 9, 21),
        ["Jupiter"] = new(2013, 10, 17),
        ["Saturn"] = new(2003, 12, 1),
        ["Uranus"] = new(1951, 3, 18),
        ["Neptune"] = new(1905, 7, 18),
        ["Pluto"] = new(1970, 11, 18),
        ["Haumea"] = new(1747, 7, 18),
        ["Makemake"] = new(1710, 12, 18),
        ["Eris"] = new(1600, 1, 1),
    };

    static Colour OrbitColour(SystemComponent body) => Colour.Html(body switch
    {
        { ZONECLASS: "Cold" } => "#9EEEFF",
        { ZONECLASS: "Warm" } => "#60FF6E",
        { ZONECLASS: "Hot" } => "#FF8D60",
        { ZONECLASS: "Ultra hot" } => "#FF453D",
        { TYPE: "Asteroid field" } => "#C3AA85",
        { IsBelt: true } => "#FFEDD2",
        _ => "#FFEB04",
    });

    /// <summary>
    /// Turns the days since the reference date into revolutions. A body without a date, such as
    /// Earth, counts from the start of the year: day 91 of a 365-day period gives 360 + 89.75
    /// degrees. An unknown period of 0 leaves the body at 360.
    /// </summary>
    static (double Angle, Vec3 Tilt) PlaceAroundSun(SystemComponent body)
    {
        var today = Clock.Today;
        var days = ReferenceDates.TryGetValue(body.NAME, out var date) ? (today - date).Days : today.DayOfYear;
        var turns = body.PERIOD_DAYS != 0 ? Math.Abs(days) / (double)body.PERIOD_DAYS : 0;
        return (360 + 360 * turns, TiltOf(body));
    }

    /// <summary>A retrograde orbit is run backwards by its driver; tipping it past the pole as well would undo that.</summary>
    static Vec3 TiltOf(SystemComponent body)
    {
        // Both conditions must hold: a retrograde orbit at 170 degrees becomes -10, while one at
        // 170 without the flag stays as it is.
        var isTippedOver = body is { ORBIT_RETROGRADE: true, INCLINATION_DEG: > 90 };
        return new(body.INCLINATION_DEG - (isTippedOver ? 180 : 0), body.NODE_DEG, 0);
    }

    /// <summary>
    /// Grows with the range between two limits: 0.1 up to 5 AU, 0.2 at 10 AU, and 0.35 from 17.5 AU
    /// on.
    /// </summary>
    static double MultiplierFor(double rangeAU) => Math.Clamp(rangeAU / 50, 0.1, 0.35);

    void CreateSubStellarObject(SystemComponent record, SceneObject parent, string parentType)
    {
        var (body, radius) = record.IsBelt ? CreateBelt(record, parent) : CreatePlanet(record, parent, parentType);
        // Near an interacting pair, an orbit under 0.2 AU is drawn at 0.7 AU. Only the drawn
        // radius changes; the record keeps its axis, which the offset below still uses.
        if (parent == Globals.MC && objInfo!.PAIRTYPE is not null && radius < 0.2 * AU_TO_Meters) radius = 0.7 * AU_TO_Meters;
        // Radii of a metre or less, such as the 0 of a body without a distance, are kept out, or
        // they would become the minimum.
        if (smallestSMAxis <= DefaultSMAxis && radius > 1) smallestSMAxis = Math.Min(smallestSMAxis, radius);

        var (angle, tilt) = parent.Name == Kinds.Sun ? PlaceAroundSun(record) : (RandomAngle(), default);
        // Nearly round orbits count as circles: an eccentricity of 0.01 flattens by 0.00005 and
        // becomes 0, while 0.0167 gives about 0.00014 and is kept.
        body.Orbit.Flattening = Flattening(record.ECCENTRICITY) is >= 1e-4 and var flattening ? flattening : 0;
        // Axis times eccentricity is the distance from an ellipse's centre to its focus, where the
        // parent belongs.
        addFloatingOrbit(body, record.SMAXIS_AU * record.ECCENTRICITY * AU_TO_Meters, parent, radius, angle, tilt);
        RegisterSubStellar(body, OrbitColour(record));
        if (record.MOONCHILDREN is { } moons) CreateSatelliteObject(moons, body, record);
    }

    static void RegisterSubStellar(Body body, Colour orbitColour)
    {
        body.OrbitLine.Colours = Gradient.Of(orbitColour.WithAlpha(OrbitLineAlpha));
        Billboards.Add(body.Visual);
        OrbitTrails.Add(body.OrbitLine.Object);
        SubStellarOrbits.Add(body.Orbit);
        CommonGlobals.FloatingTargets.Add(body.Target);
    }

    (Body Body, double Radius) CreateBelt(SystemComponent record, SceneObject parent)
    {
        var (inner, outer, reference) = ExtentOf(record);
        var middle = (inner + outer) / 2;
        // The logarithm stops rocks from growing in step with the belt: at 40 AU the scale is
        // about 3.7 AU, so rocks run from 0.046 to 0.092 AU.
        var rockScale = (middle > 1 ? Math.Log(middle) : middle) * AU_TO_Meters;
        var belt = new AsteroidBelt
        {
            InnerRadius = inner * AU_TO_Meters,
            OuterRadius = outer * AU_TO_Meters,
            AsteroidCount = Math.Max(30, (int)Math.Min(middle * 100, maxNoAsteroids)),
            SmallestAsteroid = rockScale / 80,
            LargestAsteroid = rockScale / 40,
        };
        Belts.Add(parent.Add(new SceneObject(record.NAME) { belt }));
        BeltScripts.Add(belt);

        var body = Bodies.Add(new Body(record.NAME, new("Billboard") { new SpriteRenderer { Sprite = StarSprites.DefaultDiskSprite } }));
        (body.Scaler.Range, body.Scaler.Multiplier) = (AU(reference * 15), MultiplierFor(reference * 15));
        (body.OrbitLine.Thickness, body.OrbitLine.Points, body.OrbitLine.Material) = (AU(middle / 2), 20, FloatingOrbitVisual.Band());
        CommonGlobals.Tag(record.NAME, IconKeyword.Debris);
        addPinText(record.NAME, body.Visual, new(BillboardText.MinorBodySize));
        return (body, middle * AU_TO_Meters);
    }

    /// <summary>A belt's edges in AU, and the distance by which its marker's range goes.</summary>
    static (double Inner, double Outer, double Reference) ExtentOf(SystemComponent belt)
    {
        // A mean distance wins over the edges: 40 AU gives a belt from 36 to 44.
        if (belt.SMAXISAVG_AU is not 0 and var mean) return (0.9 * mean, 1.1 * mean, mean);
        // Without an outer edge the maximum falls back to the inner one, so the belt has no width
        // but is never inside out.
        if (belt.SMAXISMIN_AU is not 0 and var inner) return (inner, Math.Max(belt.SMAXISMAX_AU, inner), inner);
        var guess = RandomSource.Range(10, 30);
        // The guess is a whole number and so is its tenth: 25 gives 23 to 27.
        return (guess - guess / 10, guess + guess / 10, guess);
    }

    (Body Body, double Radius) CreatePlanet(SystemComponent planet, SceneObject parent, string parentType)
    {
        var body = createInstance(planet.NAME);
        var model = CreatePlanetModel(planet, body.Visual);
        // Wider orbits and larger planets stay in range from further off: 1 AU and one Earth
        // radius give 16 AU.
        var range = planet.NAME == "Eris" ? 120 : planet.SMAXIS_AU * (planet.RADIUS_EARTH + 0.5) * 4 + 10;
        (body.Scaler.Range, body.Scaler.Multiplier) = (AU(range), MultiplierFor(range));
        body.Scaler.Size *= planet.TYPE == "Dwarf planet" ? 0.6 : planet.IsGiant && parent.Name == Kinds.Sun ? 1.3 : 1;
        body.OrbitLine.Thickness = AU(planet.SMAXIS_AU / 40);

        if (planet.IsPlanet)
        {
            var driver = addRV(body, planet);
            CommonGlobals.Tag(planet.NAME, IconKeyword.Planet);
            if (parent.Name == Kinds.Sun)
            {
                DressSolarBody(planet, model);
                if (planet.NAME is "Uranus" or "Neptune") body.Scaler.Multiplier *= 0.8;
            }
            else
            {
                // CreatePlanetModel may have just set this flag, and has then removed the model's
                // own spin, so the driver is given the model instead.
                if (planet.TIDALLOCK) driver.Sphere = model;
                DressExoplanet(planet, model, parentType);
                // Multiplies the scale set above, so it must come after it.
                SizeExoplanet(planet, body.Scaler, parent);
            }
        }
        if (planet.PLANETTYPE is not null) addPinText(planet.NAME, body.Visual, new(planet.TYPE == "Dwarf planet" ? BillboardText.MinorBodySize : planet.IsGiant || objInfo!.SMAXIS_AU < 2 ? 6 : 9));
        return (body, planet.SMAXIS_AU * AU_TO_Meters);
    }

    SceneObject CreatePlanetModel(SystemComponent planet, SceneObject holder)
    {
        var model = holder.Add(TerrestrialTemplate());
        model.Name = planet.NAME;
        model.LocalScale *= new Vec3(1, 1 - planet.OBLATENESS, 1);
        model.Get<PitchYaw>().Pitch = planet.AXIALTILT;
        // Rings hang on the holder, not on the model, so the model's flattening and spin don't
        // reach them; Saturn's therefore needs the tilt set again.
        if (planet.NAME == "Saturn") AddRing(holder, 1.5, 2.5).Object.LocalEulerAngles = new(planet.AXIALTILT, 0, 0);
        else if (planet.RINGSIZE != 0) AddRing(holder, 1.8, planet.RINGSIZE / 30).Texture = J1407_Ring;

        // Written back to the record because CreatePlanet reads it afterwards. A flag that is
        // already set stays set.
        planet.TIDALLOCK |= planet is { TYPE: "Planet", IsWithinTidalLock: true };
        if (!planet.TIDALLOCK) return model;
        model.Get<PitchYawAutoRotate>().Destroy();
        model.Get<PitchYaw>().Destroy();
        return model;
    }

    Ring AddRing(SceneObject holder, double inner, double outer)
    {
        var ring = holder.Add(RingTemplate()).Get<Ring>();
        (ring.InnerRadius, ring.OuterRadius) = (inner, outer);
        return ring;
    }

    static void SizeExoplanet(SystemComponent planet, FloatingScaler scaler, SceneObject parent)
    {
        // The Earth radius is preferred when both are known. A radius of 1.5 Earths gives 1; a
        // giant of one Jupiter radius gives 1.5, and growth stops at 1.75 Jupiter radii.
        scaler.Multiplier *= (planet.IsGiant ? 1.5 : 1) * planet switch
        {
            { RADIUS_EARTH: not (0 or SystemComponent.UnknownSize) } => (planet.RADIUS_EARTH + 0.75) / 2.25,
            { RADIUS_JUPITER: not (0 or SystemComponent.UnknownSize) } => Math.Min((planet.RADIUS_JUPITER + 0.5) / 1.5, 1.5),
            _ => 1,
        };

        // A planet this far out never dwindles, and is made small instead.
        var range = scaler.Range.Value;
        // The first case replaces the multiplier, so the size worked out above no longer counts;
        // the second only divides it.
        if (range > 30000) (scaler.Multiplier, scaler.Range) = (0.006, new(range * 1000, LengthUnit.GigaParsec));
        else if (range > 10000) (scaler.Multiplier, scaler.Range) = (scaler.Multiplier / 30, new(range * 100, LengthUnit.GigaParsec));

        // Comes last so that it overrides the ranges set above.
        if (!objInfo!.IsSingleStar && parent.TryGet<FloatingScaler>() is { Range.Value: < 1 }) scaler.Range = AU(0.1);
    }

    void CreateSatelliteObject(List<SystemComponent> moons, Body planetBody, SystemComponent planet)
    {
        // Numbered after the filter, so moons left out make no gaps in the row.
        foreach (var (index, moon) in moons.Where(moon => moon.MAIN).Index())
        {
            planet.FillInRadius();
            var body = createInstance(moon.NAME);
            // An unknown radius counts as 1, the same as a moon of 2631.2 km.
            var size = moon.RADIUS_KM is 0 or SystemComponent.UnknownSize ? 1 : (moon.RADIUS_KM + 1315.6) / 3946.8;
            body.Scaler.Range = planetBody.Scaler.Range;
            body.Scaler.Multiplier = planetBody.Scaler.Multiplier * (planet.IsGiant ? 0.2 : 0.5) * size;

            // Moons stand in a row at made-up distances; at their true ones they would be inside the enlarged planet.
            var isClose = moon.SMAXIS_KM < 1000;
            // For a planet at 1 AU the first moon stands at 10 million km and the next at 15
            // million. Close moons are moved out tenfold and get a thinner line below.
            var radius = planet.SMAXIS_AU * (index + 2) * (moon.NAME == "Dysnomia" ? 1e9 : 5e9) * (isClose ? 10 : 1);
            addFloatingOrbit(body, moon.SMAXIS_KM * moon.ECCENTRICITY, planetBody, radius, RandomAngle(), TiltOf(moon));
            addRV(body, moon);
            body.OrbitLine.Thickness = AU(planet.SMAXIS_AU / 40 / (isClose ? 50 : 3));

            DressMoon(moon, body.Visual);
            moon.TIDALLOCK = true;
            body.Add(new LookAtMC(body.Orbit));
            CommonGlobals.Tag(moon.NAME, IconKeyword.Moon);
            RegisterSubStellar(body, Colour.Grey(0.6f));
            addPinText(moon.NAME, body, new(BillboardText.MoonSize));
        }
    }
}
