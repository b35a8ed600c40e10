/*
 * Builds the moons seen round a visited planet, each as a small model under the anchor.
 * CreateSatelliteObjects picks the moons to build, takes a model for each from MoonModel, scales
 * it against the planet and hands it to PutInOrbit. CreatePlanet calls it once its own two models
 * are in Scene3Globals.RocketVisuals. The moons are appended to that list, from which CreatePlanet
 * then prepares their renderers.
 */
namespace Vellmar;

public sealed partial class Create3DSystemComponent
{
    // The least scales at which moons are drawn, so that they can be seen and picked.
    const double UnplacedMoonScale = 0.2, MoonScale = 0.05, InnerRockScale = 0.03, RingMoonScale = 0.02;

    /// <summary>The lines only hint at the orbits, and leave the picture to the planet.</summary>
    const double LineStrength = 0.22;

    static readonly string[] RingMoons = ["Adrastea", "Amalthea", "Metis"], MoonsWithAir = ["Titan", "Triton", "Io"];

    /// <summary>Builds the moons that this visit shows, and returns the one that was asked for.</summary>
    SceneObject? CreateSatelliteObjects(List<SystemComponent> moons, SystemComponent planet, string? specificMoon)
    {
        SceneObject? requested = null;
        var showsAll = Scene3Globals.isSolCenter && !Scene3Globals.isWarpingAfterSolCenter;
        foreach (var moon in moons)
        {
            CommonGlobals.Tag(moon.NAME, IconKeyword.Moon);
            planet.FillInRadius();
            // With no moon asked for, the main ones are wanted; otherwise only the one of that
            // name. The rest are built only when showsAll holds.
            var isWanted = specificMoon is null ? moon.MAIN : moon.NAME == specificMoon;
            if (!isWanted && !showsAll) continue;

            moon.TIDALLOCK = true;
            var (model, isGenerated) = MoonModel(moon);
            (model.Name, model.Active) = (moon.NAME, false);
            model.InChildren<Space.Globe>()!.IsSolid = true;
            // With a template scale of 1, a moon of 1,700 km at a planet of 6,800 km is drawn at
            // 0.25. One of 10 km would come to about 0.0015, so LeastScale takes over.
            var trueScale = model.LocalScale.X * moon.RADIUS_KM / planet.RADIUS_KM;
            model.LocalScale = Vec3.All(Math.Max(trueScale, LeastScale(moon, planet, isGenerated)));
            PutInOrbit(Anchor.Add(model), moon, planet);
            if (specificMoon is null) Scene3Globals.addPinText(moon.NAME, model, new(BillboardText.MoonSize));
            Scene3Globals.RocketVisuals.Add(model);
            if (moon.NAME == specificMoon) requested = model;
        }
        return requested;
    }

    (SceneObject Model, bool IsGenerated) MoonModel(SystemComponent moon)
    {
        if (OrvaneGlobals.Instance.GetCustomMoon(moon.NAME) is { } template) return (CustomMoon(template()), false);
        return moon.MAIN || moon.NAME == "Mimas" ? (PlanetLikeMoon(moon), false) : (GeneratedRock(), true);
    }

    static SceneObject CustomMoon(SceneObject model)
    {
        model.LocalEulerAngles = new(0, SolarMaps.BestFace(model.Name), 0);
        model.Add(new PitchYawAutoRotate { Speed = -5 });
        if (model.TryGet<Rock>() is { } rock && rock.Material.Name.Contains("default", StringComparison.OrdinalIgnoreCase)) Tint(rock);
        return model;
    }

    // No moon is flown over, so the terrain model that the look dresses too is thrown away.
    SceneObject PlanetLikeMoon(SystemComponent moon)
    {
        var model = PlanetTemplates.VisualTemplate();
        model.Get<PitchYawAutoRotate>().Speed = 0;
        model.Child(VisualChild.Atmosphere).Active = MoonsWithAir.Contains(moon.NAME);
        CalculatePlanetParameters(model, PlanetTemplates.LargeTerrestrialTemplate(), "Terrestrial", moon, null);
        return model;
    }

    static void Tint(Rock rock)
    {
        // Tinting works on a copy, so that one rock's colour does not spread to others made from
        // the same material.
        rock.Material = PlanetTemplates.GeneratedAsteroidMat.Copy();
        rock.Material["_Color"] = Colour.FromHsv(33 / 360f, RandomSource.Range(0, 0.42f), RandomSource.Range(0.5f, 1));
    }

    /// <summary>
    /// The first match wins: an axis of zero gives the largest floor whatever the name, and a ring
    /// moon gets the smallest even when its axis is shorter than the planet's radius.
    /// </summary>
    static double LeastScale(SystemComponent moon, SystemComponent planet, bool isGenerated) =>
        moon.SMAXIS_KM == 0 ? UnplacedMoonScale
        : RingMoons.Contains(moon.NAME) ? RingMoonScale
        : isGenerated && moon.SMAXIS_KM < planet.RADIUS_KM ? InnerRockScale
        : MoonScale;

    // The planet's radius is the unit of length here.
    static void PutInOrbit(SceneObject model, SystemComponent moon, SystemComponent planet)
    {
        model.Add(new FloatingTarget { WarpName = moon.NAME, WarpDistance = 1 });
        var tilt = new Vec3(moon.INCLINATION_DEG + planet.AXIALTILT, moon.NODE_DEG, 0);
        var orbit = model.Add(new FloatingOrbit { ParentPoint = Anchor, Tilt = tilt });
        if (moon.SMAXIS_KM != 0)
        {
            var line = model.Add(new FloatingOrbitVisual { Orbit = orbit, Thickness = orbit.Radius / 50 });
            line.Material["_Strength"] = LineStrength;
            orbit.Angle = RandomSource.Range(360, 720);
            // An axis shorter than the planet's radius would put the moon inside the globe, so 1.1
            // is added: 0.5 radii becomes 1.6, while 3 radii stays 3.
            orbit.Radius = moon.SMAXIS_KM / planet.RADIUS_KM + (moon.SMAXIS_KM < planet.RADIUS_KM ? 1.1 : 0);
        }
        // Placing follows the choice of angle and radius. A moon whose axis is zero skips both,
        // gets no line, and keeps the orbit's defaults.
        orbit.Place();
    }
}
