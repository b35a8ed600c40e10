namespace Vellmar;

public static partial class PlanetTemplates
{
    /// <summary>Moons that are dressed like planets, because they have air or because the visit expects it.</summary>
    static readonly string[] PlanetLikeMoons = ["Io", "Titan", "Triton", "Mimas"];

    static readonly string[] Planets = ["Mercury", "Venus", "Earth", "Mars", "Ceres", "Pluto", "Haumea", "Makemake", "Eris"];

    /// <summary>Small moons of known proportions. Those without a colour take the default material.</summary>
    static readonly (string Name, Vec3 Radii, string? Colour)[] KnownRocks =
    [
        ("Phobos", new(1, 0.7, 0.86), "#B09C8C"), ("Deimos", new(1, 0.7, 0.8), "#C9B49C"), ("Amalthea", new(1, 0.52, 0.58), "#D08468"),
        ("Hyperion", new(1, 0.57, 0.74), "#E6CDA8"), ("Phoebe", new(1, 0.93, 0.98), "#8C8884"), ("Proteus", new(1, 0.92, 0.94), null),
        ("Prometheus", new(1, 0.44, 0.58), null), ("Pandora", new(1, 0.62, 0.78), null), ("Janus", new(1, 0.75, 0.91), null),
    ];

    /// <summary>The material that small moons without a model of their own copy and tint.</summary>
    public static readonly Material GeneratedAsteroidMat = SolarMaps.Rubble.Dress(Rock.Stone());

    public static readonly List<Func<SceneObject>> GeneratedMoonTemplates =
        [.. Enumerable.Range(1, 6).Select(seed => RockTemplate("Moon", new(1, 0.55 + 0.05 * seed, 0.95 - 0.05 * seed), seed, null))];

    /// <summary>The moons that have a model of their own, by name. Each is about 1 in radius.</summary>
    public static readonly Dictionary<string, Func<SceneObject>> CustomMoons = new(
    [
        .. from body in SolarMaps.All
           where !PlanetLikeMoons.Contains(body.Name) && !Planets.Contains(body.Name)
           select KeyValuePair.Create(body.Name, RoundMoonTemplate(body)),
        .. from rock in KnownRocks
           select KeyValuePair.Create(rock.Name, RockTemplate(rock.Name, rock.Radii, RandomSource.SeedOf(rock.Name), rock.Colour)),
    ]);

    static Func<SceneObject> RoundMoonTemplate(SolarBody body)
    {
        var (near, far) = (body.Dress(PlanetSurface.Detailed()), PlanetSurface.Distant(body.Colours.Small));
        return () => new(body.Name) { new PlanetSurface { Material = near, DistantMaterial = far, IsSolid = false } };
    }

    static Func<SceneObject> RockTemplate(string name, Vec3 radii, int seed, string? colour)
    {
        var (shape, material) = (new RockShape(seed, radii), SolarMaps.Rubble.Dress(Rock.Stone()));
        if (colour is not null) (material.Name, material["_Color"]) = (name, Colour.Html(colour));
        return () => new(name) { new Rock(shape, material) { IsSolid = false } };
    }
}
