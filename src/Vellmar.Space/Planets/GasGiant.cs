using System.Numerics;

namespace Vellmar.Space;

/// <summary>A ball of flowing cloud, of radius 1: a giant planet or a brown dwarf.</summary>
public sealed class GasGiant : Globe
{
    readonly Material material = SolidMaterial("GasGiant");

    /// <summary>Setting none keeps the map that it has.</summary>
    public required Texture? Map { get => material["_MainTex"].Texture; set => material["_MainTex"] = value ?? Map; }

    public Colour Colour { get; set; } = Colour.White;
    public double Brightness { get; set; } = 1;

    /// <summary>Light of its own, which shows on the night side too.</summary>
    public Colour AmbientColour { get; set; } = Colour.Grey(0.05f);

    /// <summary>How far the belts slide against each other.</summary>
    public double FlowStrength { get; set; } = 1;

    public double FlowSpeed { get; set; } = 4;

    /// <summary>The sines of the sun's height between which dusk falls.</summary>
    public Vector2 Twilight { get; set; } = new(-0.1f, 0.3f);

    /// <summary>A ring round its equator whose shadow falls on the clouds.</summary>
    public Ring? ShadowRing { get; set; }

    /// <inheritdoc cref="Atmosphere.NarrowSunset"/>
    public void NarrowSunset() => Twilight = new(0, 0.225f);

    public override void Prepare()
    {
        base.Prepare();
        material["_RingTex"] = ShadowRing?.Texture;
        material.Prepare();
    }

    protected override void DrawSurface(View view)
    {
        (material["_Color"], material["_Brightness"], material["_AmbientColor"]) = (Colour, Brightness, AmbientColour);
        (material["_FlowStrength"], material["_FlowSpeed"], material["_Twilight"]) = (FlowStrength, FlowSpeed, Twilight);
        material["_RingTex"] = ShadowRing?.Texture;
        material["_RingRadii"] = ShadowRing?.Radii ?? Vector2.Zero;
        DrawBall(view, material, Object, 1);
    }
}
