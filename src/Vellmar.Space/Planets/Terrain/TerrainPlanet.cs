namespace Vellmar.Space;

/// <summary>A world that can be flown over. From afar it is a traced ball; from nearby, a mesh that grows finer towards the eye.</summary>
public sealed class TerrainPlanet : RockyGlobe
{
    // Distances from the centre, in radii.
    const double SurveyWithin = 2.5, MeshWithin = 1.3, FullReliefWithin = 1.12;

    TerrainPatch[]? cube;
    TerrainPatch[] shown = [];
    Task<TerrainPatch[]>? choosing;
    (Vec3 Eye, TerrainDetail Detail) chosenFor;
    Landscape? settled;

    /// <summary>As for a <see cref="PlanetSurface"/>. Like the shape and the map, it is settled before the planet is first shown.</summary>
    public required Material Material { get; set; }

    public required BakedTexture HeightMap { get; set; }
    public Landscape Shape { get; set; } = new();
    public TerrainOcean? Ocean { get; init; }

    /// <summary>From 0 to 1; less is finer.</summary>
    public double SmallestTriangleSize { get; set; } = 1;

    public override int Queue => Material.Queue;

    protected override double BallRadius => Land.BaseRadius;

    Landscape Land => settled ?? Shape with { SeaRadius = Ocean is { IsShown: true } ? Ocean.Radius : 0 };

    Material MeshMaterial => field ??= ForMesh(Material);

    TerrainDetail Detail => new(
        Maths.Lerp(2.7, 2.0, SmallestTriangleSize),
        Maths.Lerp(0.06, 0.25, SmallestTriangleSize),
        Maths.Lerp(0.3, 0.9, Ocean?.SmallestTriangleSize ?? 1));

    protected override int Order => UpdateOrder.Scalers;

    public override void Prepare()
    {
        base.Prepare();
        DressGround(Material);
        Material.Prepare();
        DressMesh();
        MeshMaterial.Prepare();
        Atmosphere.PrepareSky();
    }

    /// <summary>
    /// Dresses a ball to stand in for this planet from afar: the same ground, sea, clouds and air, so that nothing changes where
    /// the one takes over from the other. The layers are paired in order, and the ball is taken to be as large as this planet's
    /// <see cref="Landscape.Radius"/>.
    /// </summary>
    public void DressStandIn(PlanetSurface standIn)
    {
        var ground = Material.Copy();
        DressGround(ground);
        (standIn.Material, standIn.Displacement) = (ground, 0);
        standIn.WaterLevel = Math.Max(ground["_WaterLevel"].Vector.X, 0);
        if (Ocean is { IsShown: true }) (standIn.ShallowColour, standIn.DeepColour) = (ground["_ShallowColor"].Colour, ground["_DeepColor"].Colour);

        // The stand-in's unit is the radius at which the height map reads 0. A sea above the lowlands raises the ball drawn from afar.
        var scale = 1 / Shape.Radius;
        standIn.Radius = BallRadius * scale;
        foreach (var (layer, own) in standIn.Clouds.Zip(Clouds)) layer.Follow(own, scale);
        if (standIn.Air is { } air && Air is { } ownAir) air.Follow(ownAir, scale);
    }

    protected override void Start() => settled = Land;

    protected override double RadiusTowards(Vec3 direction) => Land.RadiusTowards(direction);

    protected override void LateUpdate()
    {
        if (!Graphics.IsAvailable || Camera.Main is not { } camera) return;
        var eye = Object.ToLocal(camera.Object.Position);
        if (eye.Length > SurveyWithin * BallRadius) return;
        if (Land.Heights is null) settled = Land with { Heights = new(HeightMap.Width, HeightMap.Height, HeightMap.ReadRed()) };

        if (choosing is { IsCompleted: false }) return;
        if (choosing is not null) (shown, choosing) = (choosing.GetAwaiter().GetResult(), null);
        var height = Math.Max(eye.Length - Land.RadiusTowards(eye.Normalised), Detail.LandEdge);
        if (Vec3.Distance(eye, chosenFor.Eye) > 0.2 * height || Detail != chosenFor.Detail) ChoosePatches(eye, Detail);
    }

    protected override void Draw(View view)
    {
        var away = Object.ToLocal(view.Eye).Length / BallRadius;
        if (away > MeshWithin || shown.Length == 0)
        {
            base.Draw(view);
            return;
        }
        DrawPatches(view, rise: Maths.SmoothStep(MeshWithin, FullReliefWithin, away));
        ShownAir?.Draw(view, Object, BallRadius, skyOnly: true);
        DrawClouds(view);
    }

    protected override void DrawSurface(View view)
    {
        DressGround(Material);
        DrawBall(view, Material, Object, BallRadius);
    }

    static readonly Shader[] MeshShaders =
        [Shader.Named("Terrain"), Shader.Named("Terrain", "DRY"), Shader.Named("Terrain", "CLOUDLESS"), Shader.Named("Terrain", "DRY", "CLOUDLESS")];

    static Material ForMesh(Material ball)
    {
        var mesh = ball.Copy();
        (mesh.Shader, mesh.Blend, mesh.Cull) = (Shader.Named("Terrain"), Blend.None, Cull.Back);
        return mesh;
    }

    // One choice runs at a time, so the tree of patches is only ever touched by one thread.
    void ChoosePatches(Vec3 eye, TerrainDetail detail)
    {
        chosenFor = (eye, detail);
        var land = Land;
        choosing = Background.Run(() =>
        {
            List<TerrainPatch> chosen = [];
            foreach (var face in cube ??= TerrainPatch.Cube(land)) face.Choose(eye, detail, chosen);

            // Near ground first, so that what it hides is not shaded.
            return chosen.OrderBy(patch => Vec3.Distance(patch.Centre, eye)).ToArray();
        });
    }

    void DressGround(Material ground)
    {
        Dress(ground, 1);
        (ground["_HeightMap"], ground["_WaterLevel"]) = (HeightMap, 0);
        if (Ocean is { IsShown: true }) Ocean.Flood(ground, Shape);
    }

    // The mesh's shader leaves out the sea and the clouds' shadows where there are none.
    void DressMesh()
    {
        DressGround(MeshMaterial);
        var (dry, cloudless) = (MeshMaterial["_WaterLevel"].Vector.X <= 0, MeshMaterial["_CloudShadow"].Vector.X <= 0);
        MeshMaterial.Shader = MeshShaders[(dry ? 1 : 0) + (cloudless ? 2 : 0)];
    }

    void DrawPatches(View view, double rise)
    {
        DressMesh();
        SetSharpness(view, MeshMaterial, Object, BallRadius);
        ShownAir?.SetAir(MeshMaterial, view, Object, BallRadius);
        MeshMaterial["_Rise"] = rise;
        var slack = (1 - rise) * Math.Abs(Shape.Displacement);
        foreach (var patch in shown)
        {
            if (view.Sees(Object.ToWorld(patch.Centre), (patch.Reach + slack) * Object.Scale.Largest))
                view.Draw(patch.Mesh!, MeshMaterial, Object.Position, Object.Rotation, Object.Scale * BallRadius);
        }
    }
}
