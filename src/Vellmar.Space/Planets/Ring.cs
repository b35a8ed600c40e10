using System.Numerics;

namespace Vellmar.Space;

/// <summary>A planet's ring, in its object's x-z plane.</summary>
public sealed class Ring : Renderer
{
    // The shader spreads the rows between the two radii.
    static readonly Mesh Band =
        Mesh.Grid(64, 4, (u, v) => new(new(MathF.Cos(u * MathF.Tau), v, MathF.Sin(u * MathF.Tau)), default, default));

    readonly Material material = new(Shader.Named("Ring"));

    /// <summary>Colour and opacity from the inner edge, at the left, to the outer.</summary>
    public required Texture Texture { get => material["_MainTex"].Texture!; set => material["_MainTex"] = value; }

    public Colour Colour { get; set; } = Colour.White;
    public double InnerRadius { get; set; } = 1.5;
    public double OuterRadius { get; set; } = 2.5;

    /// <summary>Whether the star lights it and the planet shades it; otherwise it is evenly bright.</summary>
    public bool IsLit { get; set; } = true;

    public double PlanetRadius { get; set; } = 1;

    public override double Bounds => Radii.Y;

    // A catalogue may give a ring that ends before it begins.
    internal Vector2 Radii => new((float)InnerRadius, (float)Math.Max(OuterRadius, InnerRadius * 1.02));

    public override void Prepare() => material.Prepare();

    protected override void Draw(View view)
    {
        if (view.PixelRadius(Object.Position, Object.Scale.Largest * Bounds) < 1) return;
        (material["_Radii"], material["_Color"], material["_Lit"], material["_PlanetRadius"]) = (Radii, Colour, IsLit, PlanetRadius);
        view.Draw(Band, material, Object);
    }
}
