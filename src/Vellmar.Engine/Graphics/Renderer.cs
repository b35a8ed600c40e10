using System.Numerics;

namespace Vellmar.Engine;

/// <summary>Lower queues are drawn first; within a queue, the farthest object first.</summary>
public static class RenderQueue
{
    public const int Backdrop = 1000;
    public const int Solid = 2000;
    public const int Transparent = 3000;
    public const int Overlay = 4000;
}

/// <summary>A component that draws. Nothing here touches the GPU until <see cref="Draw"/>, so scenes run without graphics too.</summary>
public abstract class Renderer : Component
{
    internal static readonly List<Renderer> Running = [];

    static long enabledSoFar;
    int place;

    public virtual int Queue => RenderQueue.Transparent;

    /// <summary>The radius, in the object's own units, outside which nothing is drawn. It lets unseen things be skipped.</summary>
    public virtual double Bounds => double.PositiveInfinity;

    /// <summary>Soft gas is drawn at half size for speed, without regard to depth. Give such renderers a queue of their own.</summary>
    public virtual bool IsSoft => false;

    /// <summary>Breaks ties in the drawing order: what was enabled first, and so a parent before its children, is drawn first.</summary>
    internal long Seniority { get; private set; }

    /// <summary>
    /// For a renderer with a smooth glow at infinity that lies behind all else, such as the clouds of the sky: what that glow
    /// depends on besides the view's aim. The glow is drawn by <see cref="DrawBehind"/>, at half size, into a picture of its
    /// own that the tone mapping lays under the light; and only when this look or the aim has changed. Null for the rest.
    /// </summary>
    public virtual SkyLook? Behind => null;

    /// <summary>Has shaders and textures made over the next frames, for a renderer that will soon be seen from close by.</summary>
    public virtual void Prepare() { }

    protected internal abstract void Draw(View view);

    /// <summary>Draws the glow that <see cref="Behind"/> describes. Everything else is drawn by <see cref="Draw"/>.</summary>
    protected internal virtual void DrawBehind(View view) { }

    protected override void OnEnable()
    {
        (place, Seniority) = (Running.Count, enabledSoFar++);
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        (Running[place] = Running[^1]).place = place;
        Running.RemoveAt(Running.Count - 1);
    }
}

/// <summary>All that decides a glow at infinity, apart from the view. Equal looks draw equal pictures.</summary>
public readonly record struct SkyLook(Rotation Orientation, Colour First, Colour Second, Vector4 Settings);

/// <summary>Draws one mesh with one material.</summary>
public class MeshRenderer(Mesh mesh, Material material) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;

    public override int Queue => Material.Queue;
    public override double Bounds => Mesh.Bounds;

    protected internal override void Draw(View view) => view.Draw(Mesh, Material, Object);
}
