namespace Vellmar.Space;

/// <summary>A round world with land and sea, of radius 1 unless it stands in for a larger one.</summary>
public sealed class PlanetSurface : RockyGlobe
{
    /// <summary>Up to this radius in pixels the <see cref="DistantMaterial"/> serves.</summary>
    const double DistantPixels = 45;

    internal static readonly Colour Shallows = Colour.Html("#3FA9C4"), Deeps = Colour.Html("#0C3C94");

    static readonly Material Plain = Distant();

    /// <summary>Without one the ball is plain grey.</summary>
    public Material? Material { get; set; }

    /// <summary>A cheap stand-in that spares the baking of large maps until somebody comes near.</summary>
    public Material? DistantMaterial { get; set; }

    /// <summary>Of the ball, in the object's own units.</summary>
    public double Radius { get; set; } = 1;

    /// <summary>The height of the relief in radii. It shows in the shading; the outline stays round.</summary>
    public double Displacement { get; set; }

    /// <summary>Where the sea stands on the scale of the height map; 0 is none.</summary>
    public double WaterLevel { get; set; }

    public Colour ShallowColour { get; set; } = Shallows;
    public Colour DeepColour { get; set; } = Deeps;

    public override int Queue => Material?.Queue ?? base.Queue;

    protected override double BallRadius => Radius;

    /// <summary>A material for a planet that stays a few pixels wide. It reads "_MainTex" and "_Color".</summary>
    public static Material Distant(Texture? map = null)
    {
        var material = SolidMaterial("DistantPlanet");
        material["_MainTex"] = map;
        if (map is null) material["_Color"] = Colour.Grey(0.6f);
        return material;
    }

    /// <summary>A material for a close look. Ground.glsl lists its properties.</summary>
    public static Material Detailed() => SolidMaterial("Planet");

    public override void Prepare()
    {
        base.Prepare();
        DistantMaterial?.Prepare();
        if (Material is null) return;
        Dress(Material, 1);
        Material.Prepare();
    }

    protected override void DrawSurface(View view)
    {
        var isDistant = view.PixelRadius(Object.Position, Object.Scale.Largest * Radius) < DistantPixels;
        var material = (isDistant ? DistantMaterial : null) ?? Material ?? Plain;
        Dress(material, 1 + 10 * Math.Abs(Displacement));
        (material["_WaterLevel"], material["_ShallowColor"], material["_DeepColor"]) = (WaterLevel, ShallowColour, DeepColour);
        DrawBall(view, material, Object, Radius);
    }
}
