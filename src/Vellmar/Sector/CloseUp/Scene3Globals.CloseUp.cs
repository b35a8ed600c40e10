namespace Vellmar;

public sealed partial class Scene3Globals
{
    /// <summary>Holds, below <see cref="LargeObjectsParent"/>, whichever model of the visited planet is not on show.</summary>
    public static SceneObject? ParentLargeVisual;

    /// <summary>The simple model and the terrain model of the visited planet.</summary>
    public static SceneObject? Visual, LargeVisual;

    public static Material? GetMaterial(string matname, List<Material> planetMaterials) =>
        planetMaterials.Find(material => material.Name == matname);

    public static Texture? GetCubemap(string cubename) => PlanetTemplates.PlanetCubemaps.Find(map => map.Name == cubename);

    /// <summary>
    /// The star of a planet, a belt or a moon's planet, and how large it looks from there, in solar radii per AU of distance.
    /// Either is null where it is not known.
    /// </summary>
    public static (SystemComponent? Star, float? Size) SunOf(SystemComponent body)
    {
        if (CommonGlobals.FindComponent(body.NAME, objInfo?.COMPONENT).Parent is not { } parent) return default;
        if (body.IsMoon) return SunOf(parent);
        return body.IsSubStellar ? (parent, body.Separation != 0 ? parent.RADIUS_SOL / body.Separation : null) : default;
    }

    /// <summary>Puts on show the model of the visited planet that the terrain setting asks for.</summary>
    public void CheckFlag()
    {
        if (!Visual.Exists() || !LargeVisual.Exists() || !ParentLargeVisual.Exists()) return;
        var (wanted, other) = showLandingButton && OrvaneGlobals.useTerrainPlanets ? (LargeVisual, Visual) : (Visual, LargeVisual);
        if (wanted.Parent != ParentLargeVisual || other.Parent != RocketShip) return;

        var place = other.SiblingIndex;
        other.SetParent(ParentLargeVisual);
        wanted.SetParent(RocketShip);
        (wanted.SiblingIndex, wanted.LocalPosition, other.LocalPosition) = (place, Vec3.Zero, Vec3.Zero);
        if (wanted.TryGet<PitchYaw>() is { } pose && other.TryGet<PitchYaw>() is { } formerPose) pose.Yaw = formerPose.Yaw;
    }

    /// <summary>Applies the detail setting to the terrain model.</summary>
    public static void CheckPlanetGraphicsLevel()
    {
        if (!OrvaneGlobals.useTerrainPlanets || !LargeVisual.Exists()) return;
        LargeVisual.Child(TerrainChild.Terrain).Get<TerrainPlanet>().SmallestTriangleSize = OrvaneGlobals.graphicsLevel;
        LargeVisual.Child(TerrainChild.Ocean).Get<TerrainOcean>().SmallestTriangleSize = OceanDetail;
    }

    /// <summary>The ocean's smallest triangle, which like the ground's grows finer with the detail setting, at a tenth of its fineness.</summary>
    public static double OceanDetail => Math.Min(10 * OrvaneGlobals.graphicsLevel, 1);
}
