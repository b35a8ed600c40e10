using System.Numerics;

namespace Vellmar.Space;

/// <summary>
/// A swarm of stars or puffs of gas in some shape. The brightness of gas is that of the whole, however many puffs make it up.
/// The mesh is made at the first draw: call <see cref="Rebuild"/> after a later change.
/// </summary>
public abstract class Starfield : Renderer
{
    /// <summary>Steps that fill the unit cube more evenly than chance does, so that a shape holds up under every seed.</summary>
    static readonly Vec3 EvenStep = new(0.4142135624, 0.6180339887, 0.7320508076);

    Mesh? mesh;
    int builtStars;

    public StarTexture MainTexture { get; set; } = StarTexture.Star;
    public double Brightness { get; set; } = 1;

    /// <summary>The columns, and the rows, into which the texture is cut.</summary>
    public int AtlasGrid { get; set; } = 2;

    public int StarCount { get; set; } = 1000;

    /// <summary>From the middle of the shape outwards.</summary>
    public Gradient StarColours { get; set; } = Gradient.Of(Colour.White);

    public double StarRadiusMin { get; set; } = 0.5;
    public double StarRadiusMax { get; set; } = 2;

    /// <summary>The least radius on the screen, in tenths of a pixel. What would be smaller is dimmed instead.</summary>
    public double ClampSize { get; set; } = 10;

    /// <summary>The share of its brightness that is left when it is seen along its x-z plane.</summary>
    public double EdgeOnBrightness { get; set; } = 1;

    public int Seed { get; set; }

    public override int Queue => MainTexture.Material.Queue;
    public override bool IsSoft => MainTexture == StarTexture.Clouds;
    public override double Bounds => Extents.Length * 1.3 + StarRadiusMax;

    /// <summary>Half the size of the shape along each axis.</summary>
    protected abstract Vec3 Extents { get; }

    /// <summary>How far gas strays from the shape, as a share of its size. The more it does, the patchier it is too.</summary>
    protected virtual double Raggedness => 0.015;

    public void Rebuild()
    {
        mesh?.Release();
        mesh = null;
    }

    /// <summary>Turns three numbers from 0 to 1 into a place in the shape.</summary>
    protected abstract Spot Place(Vec3 chance, Random random);

    protected override void Start() => MainTexture.Material.Prepare();

    protected override void OnDestroy() => Rebuild();

    protected override void Draw(View view)
    {
        if (MainTexture.IsStar && builtStars != StarDensity.Of(StarCount)) Rebuild();
        mesh ??= MainTexture.IsStar ? BuildStars(new(Seed)) : BuildPuffs(new(Seed));
        var material = MainTexture.Material;
        var steepness = Math.Abs(Vec3.Dot((view.Eye - Object.Position).Normalised, Object.Up));
        material["_Brightness"] = Brightness * Maths.Lerp(EdgeOnBrightness, 1, Maths.SmoothStep(0, 0.45, steepness));
        (material["_FewestPixels"], material["_Grid"]) = (ClampSize / 10, Math.Max(AtlasGrid, 1));
        material["_Heart"] = Object.ToLocal(Object.Parent!.Position);
        view.Draw(mesh, material, Object);
    }

    Mesh<Star> BuildStars(Random random)
    {
        var stars = new Star[Math.Max(builtStars = StarDensity.Of(StarCount), 0)];
        foreach (ref var star in stars.AsSpan())
        {
            var spot = Place(Chance(random), random);
            var colour = StarColours.At((float)Maths.Lerp(spot.Shade, random.NextDouble(), 0.8)).ToLinear();

            // Most stars are small, and very few are giants.
            var size = 0.3 * Math.Pow(random.NextDouble(), 3) + 0.7 * Math.Pow(random.NextDouble(), 30);
            var radius = Maths.Lerp(StarRadiusMin, StarRadiusMax, size);
            star = new(new((Vector3)spot.Position, (float)radius), colour.AsVector3() * colour.W);
        }
        return new(stars, topology: Topology.Points);
    }

    Mesh<PuffCorner> BuildPuffs(Random random)
    {
        var radii = new double[Math.Max(StarCount, 0)];
        foreach (ref var radius in radii.AsSpan()) radius = Maths.Lerp(StarRadiusMin, StarRadiusMax, Math.Pow(random.NextDouble(), 2.5));
        var share = 1 / Math.Max(radii.Sum(radius => radius * radius) / SilhouetteArea(), 1);
        var (chance, turbulence) = (Chance(random), new Turbulence(random, Extents.Largest));
        var corners = new PuffCorner[radii.Length * 4];
        for (var i = 0; i < radii.Length; i++)
        {
            chance += EvenStep;
            var spot = Place(new(chance.X % 1, chance.Y % 1, chance.Z % 1), random);
            var swirl = turbulence.At(spot.Position);
            var colour = StarColours.At((float)(spot.Shade + 0.15 * swirl.Y + 0.05 * random.Gaussian())).ToLinear();
            var place = new Vector4((Vector3)(spot.Position + swirl * Extents * Raggedness), (float)radii[i]);
            var patchiness = Math.Exp((0.35 + 5 * Raggedness) * swirl.X + 0.2 * random.Gaussian());
            var look = colour with { W = colour.W * (float)(share * patchiness) };
            var (outward, roll, cell) = ((Vector3)(spot.Outward + swirl * 0.1), (Vector3)random.Direction(), random.NextSingle());
            for (var corner = 0; corner < 4; corner++)
                corners[i * 4 + corner] = new(place, outward, roll, new(corner % 2 * 2 - 1, 1 - corner / 2 * 2, cell), look);
        }
        return new(corners, Mesh.QuadIndices(radii.Length));
    }

    /// <summary>The area that the field shows on average, over pi, with the margin that its puffs add.</summary>
    double SilhouetteArea()
    {
        var (x, y, z) = Extents * Object.LocalScale / Object.LocalScale.Largest + Vec3.All(StarRadiusMin / 2);
        return Math.Max((x * y + y * z + z * x) / 3, 1e-9);
    }

    static Vec3 Chance(Random random) => new(random.NextDouble(), random.NextDouble(), random.NextDouble());

    /// <param name="Outward">The way that streaks point, and that filaments face.</param>
    /// <param name="Shade">The place in the colour gradient.</param>
    protected readonly record struct Spot(Vec3 Position, Vec3 Outward, double Shade);

    readonly record struct Star(Vector4 PositionAndRadius, Vector3 Light);

    readonly record struct PuffCorner(Vector4 PositionAndRadius, Vector3 Outward, Vector3 Roll, Vector3 CornerAndCell, Vector4 Look);

    /// <summary>A smooth random flow, which keeps gas from looking ruled.</summary>
    sealed class Turbulence(Random random, double size)
    {
        readonly (Vec3 Across, Vec3 Push, double Phase)[] waves =
        [
            .. Enumerable.Range(0, 8)
                .Select(i => (random.Direction() * (3 + 1.3 * i) / size, random.Direction() * 0.5, random.Range(0, 7f))),
        ];

        public Vec3 At(Vec3 point)
        {
            var sum = Vec3.Zero;
            foreach (var (across, push, phase) in waves) sum += push * Math.Sin(Vec3.Dot(across, point) + phase);
            return sum;
        }
    }
}
