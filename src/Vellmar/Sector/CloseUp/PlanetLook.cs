/*
 * Apply drives the whole look: SetUp writes common defaults, TryNamedBody may settle a known body,
 * and otherwise MakeMaterialPair makes fresh materials and the planet's type leads to one look.
 * The looks change the shared fields mat, matOld, terrain, ocean and the air and cloud layers
 * through small helpers such as OnBoth and OnOceans. SetPlanetParameters then assigns the two
 * materials and writes the values that both models share. The order matters, because the looks
 * rely on overriding the defaults.
 */
using System.Numerics;

namespace Vellmar;

/// <summary>Dresses the simple model and the terrain model of a visited body from its record. Much is left to chance.</summary>
sealed partial class PlanetLook(SceneObject small, SceneObject large, SystemComponent sc, Material[] oceanMaterials)
{
    /// <summary>
    /// MakeMaterialPair starts materials in the first queue; BareRock and Chthonian move theirs to
    /// the second.
    /// </summary>
    const int SolidQueue = RenderQueue.Solid, LateQueue = RenderQueue.Transparent;

    static readonly Vector3 UsualScatterSunset = new(2, 1.3f, 1), DeepLightingSunset = new(5, 3, 3);
    static readonly Vector3 PaleLightingSunset = new(1, 2.11f, 0.81f);

    /// <summary>
    /// These parts are looked up once, when the look is made, so both models need their children by
    /// then, and a child replaced later would go unnoticed.
    /// </summary>
    readonly PlanetSurface planet = small.Get<PlanetSurface>();
    readonly Atmosphere air = small.Child(VisualChild.Atmosphere).Get<Atmosphere>();
    readonly Cloudsphere clouds = small.Child(VisualChild.Clouds).Get<Cloudsphere>();
    readonly Cloudsphere veil = small.Child(VisualChild.Veil).Get<Cloudsphere>();

    readonly TerrainPlanet terrain = large.Child(TerrainChild.Terrain).Get<TerrainPlanet>();
    readonly TerrainOcean ocean = large.Child(TerrainChild.Ocean).Get<TerrainOcean>();
    readonly Atmosphere largeAir = large.Child(TerrainChild.Atmosphere).Get<Atmosphere>();
    readonly Cloudsphere largeClouds = large.Child(TerrainChild.Clouds).Get<Cloudsphere>();
    readonly Cloudsphere largeVeil = large.Child(TerrainChild.Veil).Get<Cloudsphere>();

    /// <summary>Tossed once for the whole look: it makes hills ridged and shows the veil.</summary>
    readonly bool coin = Toss();

    /// <summary>The materials of the terrain model and of the simple model.</summary>
    Material mat = OrvaneGlobals.CopyMat.Copy(), matOld = OrvaneGlobals.CopyMatOld.Copy();

    /// <summary>
    /// Stays false until a look raises it, as Terrestrial does; Apply returns it.
    /// </summary>
    bool canLand;

    public static Vec3 RandomTurn() => new(Between(0, 180), Between(0, 180), Between(0, 180));

    /// <summary>Says whether the body can be flown over.</summary>
    public bool Apply(string? planetType, string? parentType)
    {
        // Has to come first, since it writes defaults, such as the turn of the clouds, that the
        // looks replace.
        SetUp();
        var isNamed = TryNamedBody();
        // Venus goes on to the general path, where Venusian picks its own colour map by name.
        if (isNamed && sc.NAME != "Venus") return canLand;

        MakeMaterialPair();
        // One Jupiter in either measure is enough: an unknown planet of 0.3 masses and 1.2 radii
        // counts as a giant. The test matters only for the type "Unknown".
        var isLarge = sc.MASS_JUPITER >= 1 || sc.RADIUS_JUPITER >= 1;
        // A type that fits none of these branches gets no look, and SetPlanetParameters is not
        // reached from here.
        if (planetType is "Gas Giant" or "Ice Giant" || (planetType == "Unknown" && isLarge)) Giant(planetType);
        else if (planetType == "Terrestrial") Terrestrial(parentType);
        else if (planetType == "Unknown") Barren();
        return canLand;
    }

    /// <summary>
    /// Turns whole-number arguments into floats, so Between(1, 4) can give 2.7, whereas
    /// RandomSource.Range(1, 4) draws whole numbers.
    /// </summary>
    static float Between(float min, float max) => RandomSource.Range(min, max);

    /// <summary>
    /// A whole-number draw leaves out its upper bound, so this is 0 or 1 with even chances.
    /// </summary>
    static bool Toss() => RandomSource.Range(0, 2) == 1;

    static void Hide(params GlobeLayer[] layers) => Array.ForEach(layers, layer => layer.Object.Active = false);

    static void Show(params GlobeLayer[] layers) => Array.ForEach(layers, layer => layer.Object.Active = true);

    void SetUp()
    {
        // One turn for both models, so that the clouds do not jump when one model takes the
        // other's place.
        largeClouds.Object.LocalEulerAngles = clouds.Object.LocalEulerAngles = RandomTurn();
        (largeClouds.DetailStrength, largeClouds.DetailTiling) = (RandomSource.Range(2, 6), RandomSource.Range(10, 21));
        OnOceans("_Metallic", 0);
        OnOceans("_Smoothness", 0);
        terrain.SmallestTriangleSize = OrvaneGlobals.graphicsLevel;
        ocean.SmallestTriangleSize = Scene3Globals.OceanDetail;
        // An unknown size counts as 0 and gives the plain terms 500 and 100. A size of 0.5 gives
        // 4000 and 100, a size of 5 gives 500 and 75, and from 17 upwards the second term stays at
        // 15.
        foreach (var each in Airs) (each.ScatteringTerms, each.OuterScattering) = ScatteringOf(Scene3Globals.SunOf(sc).Size ?? 0);
    }

    Atmosphere[] Airs => [air, largeAir];

    /// <summary>The larger the star looks, the wider its glow in the air.</summary>
    static (Vector4 Terms, Vector4 Outer) ScatteringOf(float size) => (
        new(size is > 0 and < 1 ? 2000 / size : 500, size > 2 ? Math.Max(100 - 5 * size, 15) : 100, 2, -2),
        new(1, size > 2 ? size : 0.25f, 0.25f, 0.05f));

    void MakeMaterialPair()
    {
        // Flattens the simple model at the poles: an oblateness of 0.1 leaves 0.9 of its height.
        // It multiplies the present scale, so a second call would flatten the model again.
        small.LocalScale *= new Vec3(1, 1 - sc.OBLATENESS, 1);
        (mat, matOld) = (OrvaneGlobals.CopyMat.Copy(), OrvaneGlobals.CopyMatOld.Copy());
        // The draws are made inside the loop, so the two materials get different values here until
        // a look writes one value through OnBoth.
        foreach (var material in (Material[])[mat, matOld])
        {
            (material["_GlossMapScale"], material["_BumpScale"]) = (Between(0, 0.2f), Between(0.6f, 1.5f));
            (material["_Color"], material.Queue) = (Colour.White, SolidQueue);
        }
        (matOld["_WaterSmoothness"], matOld["_WaterEmission"], matOld["_WaterSharpness"]) = (Between(0, 0.3f), 0, 5);
    }

    /// <summary>
    /// The caller's value is worked out once, so a random draw passed in is the same for both
    /// models.
    /// </summary>
    void OnBoth(string property, Property value) => mat[property] = matOld[property] = value;

    void OnOceans(string property, Property value) => Array.ForEach(oceanMaterials, material => material[property] = value);

    void UseClouds(Texture map) => clouds.Map = largeClouds.Map = map;

    /// <summary>Writes one set of values to both models.</summary>
    void SetPlanetParameters(AirColours colours, Parameters set)
    {
        (planet.Material, terrain.Material) = (matOld, mat);
        (planet.Displacement, planet.WaterLevel) = (set.Displacement, set.WaterLevel);
        (air.HorizonColour, air.InnerColour, air.OuterColour) = colours;
        (largeAir.HorizonColour, largeAir.InnerColour) = (WithSaturation(colours.Horizon, 0.3f), colours.Inner);
        // Only hue and brightness are kept from the given colour. The height of this air is not
        // written here, so a look that wants another sets largeAir.Height itself.
        largeAir.OuterColour = WithSaturation(colours.Outer, 0.4f);
        (air.Height, air.InnerAlphaSharpness) = (set.Height, set.InnerAlphaSharpness);
        // With IsSolPlanet set, the terrain model's air keeps the sharpness it already had.
        if (!set.IsSolPlanet) largeAir.InnerAlphaSharpness = set.InnerAlphaSharpness;
        foreach (var each in Airs)
        {
            (each.LightingSunset, each.ScatteringSunset) = (set.LightingSunset, set.ScatterSunset);
            each.ScatteringStrength = set.ScatteringStrength;
        }

        // For example, "#FFD2AA" has a saturation of about 0.33 and becomes 0.3 at the horizon,
        // with the same hue and value.
        static Colour WithSaturation(Colour colour, float saturation) =>
            Colour.FromHsv(colour.ToHsv().Hue, saturation, colour.ToHsv().Value);
    }

    readonly record struct AirColours(Colour Horizon, Colour Inner, Colour Outer)
    {
        public static readonly AirColours White = new(Colour.White, Colour.White, Colour.White);

        public AirColours(string horizon, string inner, string outer)
            : this(Colour.Html(horizon), Colour.Html(inner), Colour.Html(outer)) { }

        public AirColours(string all) : this(all, all, all) { }
    }

    /// <summary>
    /// Height, Displacement and WaterLevel reach only the simple model; the terrain gets its
    /// counterparts from largeAir.Height, terrain.Shape and ocean.Radius. Four floats stand side by
    /// side, so a swapped pair would still compile.
    /// </summary>
    sealed record Parameters(
        float Height, float Displacement, float InnerAlphaSharpness, float WaterLevel, Vector3 ScatterSunset, Vector3 LightingSunset)
    {
        public float ScatteringStrength { get; init; } = 12;
        public bool IsSolPlanet { get; init; }
    }
}
