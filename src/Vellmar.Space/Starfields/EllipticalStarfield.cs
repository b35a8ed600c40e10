namespace Vellmar.Space;

/// <summary>A ball, a lens, a shell or a ring.</summary>
public sealed class EllipticalStarfield : Starfield
{
    const double Flattest = 0.08, Haziness = 0.005;

    static readonly Material HazeMaterial = new(Shader.Named("FieldHaze")) { Cull = Cull.Front, TestsDepth = false };
    static readonly Mesh Hull = Mesh.Sphere(12);

    public double Radius { get; set; } = 500;

    /// <summary>At 1 it is as high as it is wide; at 0 it lies in the x-z plane.</summary>
    public double Symmetry { get; set; } = 1;

    /// <summary>At 0 the stars crowd in the middle, at about 0.65 they are spread evenly, and at 1 all lie on the surface.</summary>
    public double Offset { get; set; } = 0.2;

    /// <summary>Whether a crowd of stars glows with the light of more that are too faint to be told apart.</summary>
    public bool HasHaze { get; set; } = true;

    protected override Vec3 Extents => new Vec3(1, Height, 1) * Radius;

    protected override double Raggedness => Maths.Lerp(0.12, 0.025, Maths.SmoothStep(0.55, 0.66, Offset));

    double Height => Maths.Lerp(Flattest, 1, Symmetry);
    double Inwardness => 1 - Maths.Clamp01(Offset);

    protected override Spot Place(Vec3 chance, Random random)
    {
        var (sin, cos) = Math.SinCos(chance.X * Math.Tau);
        var height = chance.Y * 2 - 1;
        var ring = Math.Sqrt(1 - height * height);
        var flattened = new Vec3(ring * cos, height * Height, ring * sin);

        // Flattening a shell would fill its middle; pushed out again, it becomes a ring.
        var direction = Vec3.Lerp(flattened, flattened.Normalised, Maths.SmoothStep(0.55, 0.75, Offset));
        var reach = Math.Pow(chance.Z, 2.5 * Inwardness * Inwardness) * (1 + 0.2 * Inwardness * random.Gaussian());
        return new(direction * reach * Radius, direction.Normalised, chance.Z);
    }

    protected override void Draw(View view)
    {
        base.Draw(view);
        var strength = Brightness * Math.Sqrt(StarCount) * Haziness * Maths.SmoothStep(0.5, 0.1, Offset);
        if (!HasHaze || !MainTexture.IsStar || strength < 0.01) return;
        (HazeMaterial["_Inner"], HazeMaterial["_Outer"]) = (StarColours.At(0.15f), StarColours.At(0.7f));
        (HazeMaterial["_Strength"], HazeMaterial["_Core"]) = (strength, 0.07 + 0.45 * Offset);
        view.Draw(Hull, HazeMaterial, Object.Position, Object.Rotation, Object.Scale * Extents * 1.2);
    }
}
