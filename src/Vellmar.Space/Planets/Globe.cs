using System.Numerics;

namespace Vellmar.Space;

/// <summary>A planet or moon. It draws its own surface, and over it the air and the clouds that are switched on.</summary>
public abstract class Globe : Renderer
{
    /// <summary>Below this radius in pixels there is nothing to see.</summary>
    const double FewestPixels = 0.3;

    const int DiscCorners = 24;

    /// <summary>What balls are traced on.</summary>
    static readonly Mesh Disc =
        new Mesh<Corner>([.. Enumerable.Range(0, DiscCorners).Select(CornerOfStrip)], topology: Topology.TriangleStrip);

    public Atmosphere? Air { get; init; }

    /// <summary>From the lowest layer up.</summary>
    public Cloudsphere[] Clouds { get; init; } = [];

    /// <summary>Whether <see cref="Surfaces"/> learns of it when it is shown. The tokens in the view of a system are not solid.</summary>
    public bool IsSolid { get; set; } = true;

    public override int Queue => RenderQueue.Solid;
    public override double Bounds => BallRadius * 1.4;

    /// <summary>The radius of the ground, or of the sea, in the object's own units.</summary>
    protected virtual double BallRadius => 1;

    protected Atmosphere? ShownAir => Air is { IsShown: true } ? Air : null;

    /// <summary>A material for a solid body with a feathered outline.</summary>
    public static Material SolidMaterial(string shader, params string[] defines) =>
        new(Shader.Named(shader, defines)) { Queue = RenderQueue.Solid, WritesDepth = true };

    /// <summary>Has everything compiled and baked that a close look needs.</summary>
    public override void Prepare()
    {
        ShownAir?.Prepare();
        foreach (var layer in Clouds)
            if (layer.IsShown) layer.Material.Prepare();
    }

    internal static void DrawBall(View view, Material material, SceneObject at, double radius)
    {
        SetSharpness(view, material, at, radius);
        view.Draw(Disc, material, at.Position, at.Rotation, at.Scale * radius);
    }

    /// <summary>Tells the shader how fine a copy of the maps it needs.</summary>
    internal static void SetSharpness(View view, Material material, SceneObject at, double radius)
    {
        var height = Vec3.Distance(view.Eye, at.Position) / (at.Scale.Largest * radius) - 1;
        material["_Lod"] = Math.Log2(Math.Max(height, 1e-3) / view.FocalLength);
    }

    internal Clearance ClearanceOf(Vec3 point)
    {
        var direction = Object.ToLocal(point).Normalised is { LengthSquared: > 0 } known ? known : Vec3.Up;
        var ground = Object.ToWorld(direction * RadiusTowards(direction)) - Object.Position;
        return new(Vec3.Distance(point, Object.Position) - ground.Length, ground.Normalised);
    }

    internal bool StandsBetween(Vec3 point, Vec3 eye)
    {
        var (from, way) = (Object.ToLocal(point), Object.ToLocal(eye) - Object.ToLocal(point));
        var nearest = from + way * Maths.Clamp01(-Vec3.Dot(from, way) / way.LengthSquared);
        return from.Length > BallRadius && nearest.Length < BallRadius;
    }

    protected virtual double RadiusTowards(Vec3 direction) => BallRadius;

    protected abstract void DrawSurface(View view);

    protected override void Draw(View view)
    {
        if (view.PixelRadius(Object.Position, Object.Scale.Largest * BallRadius) < FewestPixels) return;
        DrawSurface(view);
        DrawClouds(view);
        ShownAir?.Draw(view, Object, Clouds is [{ IsShown: true, IsOvercast: true } deck, ..] ? deck.RadiusOver(BallRadius) : BallRadius);
    }

    protected void DrawClouds(View view)
    {
        foreach (var layer in Clouds)
            if (layer.IsShown) layer.Draw(view, ShownAir, BallRadius);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsSolid) Surfaces.Solid.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Surfaces.Solid.Remove(this);
    }

    // The corners zigzag across a polygon that just holds the unit circle.
    static Corner CornerOfStrip(int index)
    {
        var (sin, cos) = MathF.SinCos((index % 2 == 0 ? -index : index + 1) * MathF.PI / DiscCorners);
        return new(new Vector2(cos, sin) / MathF.Cos(MathF.PI / DiscCorners));
    }

    readonly record struct Corner(Vector2 Position);
}

/// <summary>Something that lies over a globe, on a child of its own so that it can be switched off.</summary>
public abstract class GlobeLayer : Component
{
    /// <summary>Whether it is drawn when its globe is.</summary>
    public bool IsShown => Enabled && !IsDestroyed && Object.Active;
}
