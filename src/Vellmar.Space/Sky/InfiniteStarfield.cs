namespace Vellmar.Space;

/// <summary>Sparks all round the camera that slide past one another as it moves, and never run out.</summary>
public sealed class InfiniteStarfield : Renderer
{
    const int Count = 4000;
    const double BoxSize = 90;

    static readonly Lazy<Mesh> Sparks =
        new(() => StarPoints.Scatter(Count, 0.16f, random => new(random.NextDouble(), random.NextDouble(), random.NextDouble())));

    /// <summary>Sparks in the colours of stars.</summary>
    public static Material Plain { get; } = Coloured(0);

    /// <summary>Sparks of every colour.</summary>
    public static Material Rainbow { get; } = Coloured(0.75);

    public Material Material { get; set; } = Plain;

    public override int Queue => RenderQueue.Backdrop + 2;

    protected override void Draw(View view) => view.Draw(Sparks.Value, Material, Object.Position, Object.Rotation, Vec3.All(BoxSize));

    static Material Coloured(double rainbow) =>
        new(Shader.Named("SkyStars", "INFINITE")) { TestsDepth = false, ["_Count"] = Count, ["_Rainbow"] = rainbow };
}
