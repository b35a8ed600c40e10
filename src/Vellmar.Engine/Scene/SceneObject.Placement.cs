namespace Vellmar.Engine;

// Where the object is. World values are worked out on demand and kept until the object or an ancestor moves.
public partial class SceneObject
{
    (Vec3 Position, Rotation Rotation, Vec3 Scale) world;
    bool worldIsKnown;

    public Vec3 LocalPosition { get; set { field = value; Invalidate(); } }
    public Rotation LocalRotation { get; set { field = value; Invalidate(); } } = Rotation.Identity;
    public Vec3 LocalScale { get; set { field = value; Invalidate(); } } = Vec3.One;

    public Vec3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Rotation.Euler(value);
    }

    public Vec3 Position
    {
        get => Placement.Position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Rotation Rotation
    {
        get => Placement.Rotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverse * value;
    }

    /// <summary>The product of all scales down to here, axis by axis. There is no shear.</summary>
    public Vec3 Scale
    {
        get => Placement.Scale;
        set => LocalScale = Parent is null ? value : value / Parent.Scale;
    }

    public Vec3 Forward => Rotation * Vec3.Forward;
    public Vec3 Up => Rotation * Vec3.Up;
    public Vec3 Right => Rotation * Vec3.Right;

    public Vec3 ToWorld(Vec3 localPoint) => Position + Rotation * (Scale * localPoint);

    public Vec3 ToLocal(Vec3 worldPoint) => Rotation.Inverse * (worldPoint - Position) / Scale;

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(double x, double y, double z) => LocalRotation *= Rotation.Euler(x, y, z);

    ref readonly (Vec3 Position, Rotation Rotation, Vec3 Scale) Placement
    {
        get
        {
            if (worldIsKnown) return ref world;
            world = Parent is null
                ? (LocalPosition, LocalRotation, LocalScale)
                : (Parent.ToWorld(LocalPosition), Parent.Rotation * LocalRotation, Parent.Scale * LocalScale);
            worldIsKnown = true;
            return ref world;
        }
    }

    void Invalidate()
    {
        if (!worldIsKnown) return;
        worldIsKnown = false;
        foreach (var child in children) child.Invalidate();
    }
}
