using System.Numerics;

namespace Vellmar.Space;

/// <summary>A logarithmic arm. Lengths are shares of the disc's radius, and angles run from -x towards z.</summary>
/// <param name="Crossing">Its radius at the angle 0.</param>
/// <param name="Inner">The radius at which it begins.</param>
/// <param name="Outer">The radius at which it ends.</param>
public sealed record SpiralArm(double Crossing, double Inner, double Outer, double Strength)
{
    /// <summary>The radians through which every arm turns while its radius grows by the factor e.</summary>
    public const double Twist = 4.5;

    public double AngleAt(double radius) => -Twist * Math.Log(radius / Crossing);
}

/// <summary>
/// The smooth light and the dust of a barred spiral of radius 1 in the x-z plane. A baked map of the arms is given depth as
/// it is drawn, so it holds up from above and edge on.
/// </summary>
public sealed class GalaxyDisc(GalaxyDisc.Look look) : Renderer
{
    static readonly Mesh Hull = Mesh.Sphere(16);

    public override int Queue => RenderQueue.Transparent - 200;
    public override double Bounds => 1.3;

    protected override void Draw(View view) => view.Draw(Hull, look.Material, Object);

    /// <summary>One galaxy's map, which all its discs share.</summary>
    public sealed class Look
    {
        const int MapSize = 1536;

        /// <param name="barAngle">In radians.</param>
        /// <param name="arms">At most six.</param>
        public Look(double barAngle, IEnumerable<SpiralArm> arms)
        {
            var recipe = new Material(Shader.Named("GalaxyMap")) { ["_Twist"] = SpiralArm.Twist, ["_BarAngle"] = barAngle };
            foreach (var (index, arm) in arms.Index())
                recipe[$"_Arm{index}"] = new Vector4((float)arm.Crossing, (float)arm.Inner, (float)arm.Outer, (float)arm.Strength);
            Material = new(Shader.Named("GalaxyDisc"))
            {
                Cull = Cull.Front,
                TestsDepth = false,
                ["_Map"] = new BakedTexture("Galaxy map", MapSize, MapSize, recipe),
                ["_MapSize"] = MapSize,
                ["_BarAngle"] = barAngle,
            };
        }

        internal Material Material { get; }
    }
}
