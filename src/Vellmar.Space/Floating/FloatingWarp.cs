namespace Vellmar.Space;

/// <summary>
/// Takes the viewer to a target. It is the universe, this component's object, that moves: the viewer stays at the origin,
/// where doubles are finest, however far out the target lies.
/// </summary>
public sealed class FloatingWarp : Component
{
    FloatingTarget? target;
    Vec3 start;
    double seconds, progress;

    public bool IsWarping => target is not null;

    protected override int Order => UpdateOrder.Warp;

    public void WarpTo(FloatingTarget? destination, double duration)
    {
        if (destination.Exists()) (target, start, seconds, progress) = (destination, Object.Position, duration, 0);
    }

    /// <summary>Stops where it is.</summary>
    public void Abort() => target = null;

    /// <summary>Stops, and is back at the start at once.</summary>
    public void Return()
    {
        Abort();
        Object.Position = Vec3.Zero;
    }

    protected override void LateUpdate()
    {
        if (!target.Exists())
        {
            Abort();
            return;
        }
        progress += Clock.Delta / seconds;
        Object.Position = Vec3.Lerp(start, Object.Position - target.Object.Position, Maths.SmoothStep(0, 1, progress));
        if (progress >= 1) Abort();
    }
}

/// <summary>Keeps its object on another. When the other changes, it glides over.</summary>
public sealed class FloatingFollow : Component
{
    const float Damping = 5;

    Vec3 lag;

    public SceneObject? Target
    {
        get;
        set => (field, lag) = (value, value is null || Object is null ? Vec3.Zero : Object.Position - value.Position);
    }

    protected override int Order => UpdateOrder.Camera;

    protected override void LateUpdate()
    {
        lag *= 1 - Maths.Damp(Damping, Clock.Delta);
        if (Target.Exists()) Object.Position = Target.Position + lag;
    }
}
