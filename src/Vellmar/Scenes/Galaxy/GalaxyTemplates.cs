namespace Vellmar;

/// <summary>The pieces of the galaxy scene's models and of its map.</summary>
public static class GalaxyTemplates
{
    /// <summary>The parsecs between the map's rings.</summary>
    public const int RingSpacing = 250;

    const int RingCount = 12;

    /// <summary>A long lens, which keeps a model from bulging towards the viewer.</summary>
    public static Camera Camera()
    {
        var camera = new Camera { FieldOfView = 30 };
        new SceneObject("Main Camera") { camera }.LocalPosition = new(0, 0, -5);
        return camera;
    }

    public static SceneObject Sky() => new("Sky") { new BackdropStars { Seed = 3, StarCount = 5000 } };

    public static SceneObject Light()
    {
        var light = new SceneObject("Light") { new Light() };
        light.LocalPosition = new(0, 1000, 0);
        return light;
    }

    public static EllipticalStarfield BGStarsTemplate() => new() { MainTexture = StarTexture.Dot, Offset = 0.64, HasHaze = false };

    /// <summary>A star of radius 1 that is mostly seen from afar, and so has a glare in place of its corona.</summary>
    public static SceneObject StarTemplate(Colour colour, SurfaceKind kind)
    {
        var star = StarTemplates.Star();
        star.InChildren<CopyMaterial>()!.StellarObject(colour, kind);
        star.InChildren<StarSurface>()!.Material["_Brightness"] = 5;
        star.InChildren<Corona>()!.Object.Active = false;
        star.Add(new SceneObject("Glare") { new SpriteRenderer { Colour = colour } }).LocalScale = Vec3.All(1.6);
        return star;
    }

    /// <summary>A star that keeps its size on the screen. Its first child is the sprite.</summary>
    public static SceneObject CustomSectorMapStarTemplate() => Marker(new SpriteRenderer(), size: 0.0021, range: new(1, LengthUnit.AU));

    /// <summary>A cluster or a nebula on the map. Its first child is the picture.</summary>
    public static SceneObject MapMarker(Texture picture) => Marker(new PictureMarker(picture), size: 0.016, range: 14);

    public static SceneObject SuperMassiveBlackHoleTemplate()
    {
        var hole = new SceneObject("Accretion ring") { new BlackHole { RingTexture = StarArt.OrangeRing, Tint = Colour.Html("#FFD8A0") } };
        var stars = new SceneObject("Nuclear cluster")
        {
            new EllipticalStarfield { Radius = 5, Offset = 0.5, StarCount = 5000, StarRadiusMin = 0.0008, StarRadiusMax = 0.012 }
                .Coloured("#FFC890", "#B8CCFF"),
            new SpiralStarfield { Radius = 3.4, InnerEdge = 0.4, StarCount = 90, StarRadiusMin = 0.5, StarRadiusMax = 1.2 }
                .AsGas(0.025).Coloured("#FF8040", "#902848"),
        };
        (hole.LocalScale, hole.LocalEulerAngles, stars.LocalScale) = (Vec3.All(400), new(-49, 0, 9), Vec3.All(500));
        var centre = new SceneObject(GalacticKinds.GalacticCentre) { hole, stars };
        centre.LocalEulerAngles = new(40, 0, 0);
        return centre;
    }

    /// <summary>The galactic plane round the Sun: rings, a haze of stars and gas, and a stalk from it to each of the places.</summary>
    public static SceneObject LocalMap(IEnumerable<Vec3> places)
    {
        const double Reach = RingSpacing * RingCount;
        var rings = Enumerable.Range(1, RingCount).SelectMany(ring => Circle(ring * RingSpacing, 1 - (ring - 1f) / RingCount));
        var stalks = places.Where(place => place.Length < Reach).Select(place => new Stroke(place with { Y = 0 }, place, 0.8f, 0.2f));
        var plane = new Vec3(Reach, 60, Reach);
        return new("Local map")
        {
            new changePOV(),
            new Wireframe([.. rings, .. stalks], Theme.Accent.WithAlpha(0.1f)),
            new BoxStarfield { HalfSize = plane, StarCount = 9000, StarRadiusMin = 0.5, StarRadiusMax = 2.4 }
                .Coloured("#FFE0C0", "#A0C0FF"),
            new BoxStarfield { HalfSize = plane, StarCount = 260, StarRadiusMin = 250, StarRadiusMax = 650 }
                .AsGas(0.035).Coloured("#3060FF", "#8040C0"),
        };
    }

    /// <summary>An object's model alone, turned and scaled to fill a picture.</summary>
    public static SceneObject Portrait(GalacticObject galactic)
    {
        var isHome = galactic.IsMilkyWay || galactic.IsRegion;
        var model = galactic.NAME == GalacticKinds.GalacticCentre ? SuperMassiveBlackHoleTemplate()
            : isHome ? MilkyWayTemplate.Portrait(galactic.NAME)
            : GalacticModel.Build(galactic);
        var portrait = new SceneObject("Portrait") { model, Sky() };
        var reach = galactic.IsSatellite ? GalacticModel.ReachOf(galactic) : GalacticKinds.ModelRadius;
        if (isHome && galactic.NAME != GalacticKinds.GalacticCentre)
            (portrait.LocalRotation, reach) = (MilkyWayTemplate.Pose * Rotation.Euler(0, 180, 0), MilkyWayTemplate.Radius * 0.75);
        portrait.LocalScale = Vec3.All(Create3DGalacticStructure.ModelScale * GalacticKinds.ModelRadius / reach);
        return portrait;
    }

    public static IEnumerable<Stroke> Circle(double radius, float strength = 1)
    {
        const int Sides = 96;
        return Enumerable.Range(0, Sides).Select(side => new Stroke(At(side), At(side + 1), strength, strength));

        Vec3 At(int side) => Rotation.Euler(0, side * 360.0 / Sides, 0) * new Vec3(radius, 0, 0);
    }

    static SceneObject Marker(Renderer look, double size, ScaledLength range)
    {
        var sprite = new SceneObject("Sprite") { look };
        return new("Marker") { sprite, new FloatingScaler { Target = sprite, Multiplier = 1, Size = size, Range = range } };
    }

    static Starfield AsGas(this Starfield field, double brightness)
    {
        (field.MainTexture, field.Brightness) = (StarTexture.Clouds, brightness);
        return field;
    }

    static Starfield Coloured(this Starfield field, string inner, string outer)
    {
        field.StarColours = Gradient.Of(Colour.Html(inner), Colour.Html(outer));
        return field;
    }
}
