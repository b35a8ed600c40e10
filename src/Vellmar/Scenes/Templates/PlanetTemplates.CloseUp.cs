namespace Vellmar;

/// <summary>The children of a close-up's simple model. The veil is a second, thin layer of cloud.</summary>
public enum VisualChild { Atmosphere, Clouds, Veil }

/// <summary>The children of a close-up's terrain model.</summary>
public enum TerrainChild { Terrain, Atmosphere, Ocean, Clouds, Veil }

public static partial class PlanetTemplates
{
    /// <summary>The radius of the simple model in a close-up.</summary>
    public const double VisualRadius = 1.2;

    /// <summary>The radius of the terrain model in its own units, which flight blows up to world units.</summary>
    public const double TerrainRadius = 50;

    const double TerrainScale = 0.03, Spin = -3;

    /// <summary>The materials of the named bodies, for their simple models and for their terrain models.</summary>
    public static readonly List<Material> PlanetMaterials = NamedMaterials(), LargePlanetMaterials = NamedMaterials();

    /// <summary>The clouds of giants and brown dwarfs.</summary>
    public static readonly List<Texture> PlanetCubemaps = [.. GiantMaps.All.Select(recipe => recipe.Large)];

    /// <summary>The simple model of a visited planet or moon.</summary>
    public static SceneObject VisualTemplate()
    {
        var (air, clouds, veil) = (new Atmosphere(), Clouds(radius: 1.01), Veil(radius: 1.018));
        var visual = new SceneObject("Visual")
        {
            new PlanetSurface { Material = Undressed(), Air = air, Clouds = [clouds, veil] },
            new PitchYaw(),
            new PitchYawAutoRotate { Speed = Spin },
            new SceneObject("Atmosphere") { air },
            Drifting("Clouds", clouds),
            Drifting("Veil", veil, active: false),
        };
        visual.LocalScale = Vec3.All(VisualRadius);
        return visual;
    }

    /// <summary>The model of a visited planet that can be flown over.</summary>
    public static SceneObject LargeTerrestrialTemplate()
    {
        var (air, ocean, clouds, veil) = (new Atmosphere { Height = 1.4 }, new TerrainOcean(), Clouds(radius: 51.5), Veil(radius: 51.9));
        var terrain = new TerrainPlanet
        {
            Material = Undressed(),
            HeightMap = GroundMaps.Reliefs[0].Large,
            Shape = new() { Radius = TerrainRadius },
            Air = air,
            Ocean = ocean,
            Clouds = [clouds, veil],
        };
        var visual = new SceneObject("Large visual")
        {
            new PitchYaw(),
            new PitchYawAutoRotate { Speed = Spin },
            new SceneObject("Terrain") { terrain },
            new SceneObject("Atmosphere") { air },
            new SceneObject("Ocean") { ocean },
            Drifting("Clouds", clouds),
            Drifting("Veil", veil, active: false),
        };
        visual.LocalScale = Vec3.All(TerrainScale);
        return visual;
    }

    /// <summary>A <see cref="GasGiant"/> of radius 1. Its only child is a high haze that may be switched off.</summary>
    public static SceneObject JovianTemplate()
    {
        var haze = new Atmosphere { Height = 0.012, InnerAlphaSharpness = 6, Colour = Colour.Html("#A5B8CC") };
        return new("Jovian") { new GasGiant { Map = Scene3Globals.GetCubemap("Jovian 3"), Air = haze }, new SceneObject("Haze") { haze } };
    }

    /// <summary>A scorched giant that trails its air behind it, curving to one side (1) or the other (-1).</summary>
    public static SceneObject JovianTailTemplate(int bend)
    {
        var giant = JovianTemplate();
        giant.Get<GasGiant>().Map = Scene3Globals.GetCubemap("Hot Jupiter 4");
        var haze = giant.Child(0).Get<Atmosphere>();
        (haze.Height, haze.Colour, haze.AmbientColour) = (0.07, Colour.Html("#FF9448"), Colour.Grey(0.55f));
        giant.Add(new GasTail { Wisps = GroundMaps.Puffs, Bend = bend });
        return giant;
    }

    /// <summary>A planet's material before it has a look: pale bands, which only a puffy giant keeps.</summary>
    public static Material Undressed()
    {
        var material = PlanetSurface.Detailed();
        (material["_MainTex"], material["_WaveMap"]) = (GiantMaps.Puffy.Large, GroundMaps.Puffs);
        return material;
    }

    static List<Material> NamedMaterials() => [.. SolarMaps.All.Select(body => body.Dress(PlanetSurface.Detailed()))];

    static Cloudsphere Clouds(double radius) => new() { Map = GroundMaps.Clouds.Large, Detail = GroundMaps.Puffs, Radius = radius };

    static Cloudsphere Veil(double radius) =>
        new() { Map = GroundMaps.Cirrus.Large, Detail = GroundMaps.Puffs, Radius = radius, Density = 0.2 };

    static SceneObject Drifting(string name, Cloudsphere layer, bool active = true)
    {
        var child = new SceneObject(name) { layer, new PitchYawAutoRotate { Speed = -0.25 } };
        child.Active = active;
        return child;
    }
}
