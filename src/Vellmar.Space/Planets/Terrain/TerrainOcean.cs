namespace Vellmar.Space;

/// <summary>The sea of a terrain planet, which floods all ground below its radius.</summary>
public sealed class TerrainOcean : GlobeLayer
{
    public double Radius { get; set; } = 50.3;

    /// <summary>From 0 to 1; less is finer.</summary>
    public double SmallestTriangleSize { get; set; } = 1;

    public Material Material { get; set; } = Water(clarity: 0);

    /// <summary>
    /// A sea's material. Its properties are "_Color" by the shore, "_DeepColor", "_Emission", "_Smoothness" and "_Metallic";
    /// the clarity says how much of the bed shows through the shallows.
    /// </summary>
    public static Material Water(double clarity) => new(Shader.Named("Terrain"))
    {
        ["_Color"] = PlanetSurface.Shallows,
        ["_DeepColor"] = PlanetSurface.Deeps,
        ["_Clarity"] = clarity,
    };

    /// <summary>The ground's shader draws the sea too.</summary>
    internal void Flood(Material ground, Landscape land)
    {
        ground["_WaterLevel"] = (Radius - land.Radius) / land.Displacement;
        ground["_WaterSharpness"] = 5 * Math.Sign(land.Displacement);
        (ground["_ShallowColor"], ground["_DeepColor"]) = (Material["_Color"], Material["_DeepColor"]);
        (ground["_WaterEmission"], ground["_WaterClarity"]) = (Material["_Emission"], Material["_Clarity"]);
        (ground["_WaterSmoothness"], ground["_WaterMetallic"]) = (Material["_Smoothness"], Material["_Metallic"]);
    }
}
