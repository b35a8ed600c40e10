namespace Vellmar;

/// <summary>Builds the close-up of a visited body.</summary>
public sealed partial class Create3DSystemComponent : Component
{
    /// <summary>A visit puts the sun this many degrees round from the anchor's z axis, which tilted poles lean towards.</summary>
    public const double SunAzimuth = 36;

    readonly Material defaultOceanMaterialVertical = TerrainOcean.Water(clarity: 0);
    readonly Material defaultOceanMaterialDepth = TerrainOcean.Water(clarity: 1);

    /// <summary>The sea of the visited planet's terrain model.</summary>
    TerrainOcean? oceanMatScript;
    bool isOceanClear = true;

    static SceneObject Anchor => Scene3Globals.Instance.RocketShip;

    Material OceanMaterial => isOceanClear ? defaultOceanMaterialDepth : defaultOceanMaterialVertical;

    /// <summary>Makes the sun set all at once on a planet that is very close to it.</summary>
    public static void NarrowSunset(SceneObject closeUp)
    {
        closeUp.InChildren<Atmosphere>()?.NarrowSunset();
        closeUp.InChildren<GasGiant>()?.NarrowSunset();
    }

    /// <summary>
    /// Builds a body's close-up, inactive, under the anchor. A moon is asked for by its name and its planet, whose close-up is built
    /// with it. A mass centre has none.
    /// </summary>
    public SceneObject? CreateObject((string? SpecificMoon, SystemComponent Component) sc, string? pairtype, string? parentType) =>
        sc.Component switch
        {
            { IsPlanet: true } planet => CreatePlanet(planet, sc.SpecificMoon, parentType),
            { IsSubStellar: true } disk => CreateDebris(disk),
            { IsMoon: true } or { IsMassCenter: true } => null,
            var star => CreateStellarCloseUp(star, pairtype),
        };

    /// <summary>Whether the bed of the sea shows through the shallows.</summary>
    public void SetOceanTransparency(bool value)
    {
        isOceanClear = value;
        oceanMatScript?.Material = OceanMaterial;
    }
}
