using System.Numerics;

namespace Vellmar.Engine;

/// <summary>The eye. It looks along its object's z axis and sees from a hand's breadth to the far side of the galaxy.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> Running = [];

    /// <summary>The camera that draws the window: of those running, the one enabled last.</summary>
    public static Camera? Main => Running.Count > 0 ? Running[^1] : null;

    /// <summary>Degrees across the window's shorter side.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Pixels by which the middle of the view stands off the middle of the window, to make room for a panel.</summary>
    public Vector2 Shift { get; set; }

    public float Exposure { get; set; } = 1;

    /// <summary>Smooths the edges of solid meshes, at a price. Shaders of spheres, lines and sprites feather their own.</summary>
    public bool SmoothEdges { get; set; }

    /// <summary>Only what hangs below this object is drawn and gives light; the camera's whole scene when not set.</summary>
    public SceneObject? Stage { get; set; }

    /// <summary>The pixels that one unit covers at a distance of one unit.</summary>
    public double FocalLength => Screen.ShorterSide / 2.0 / Math.Tan(FieldOfView * Maths.Radians / 2);

    /// <summary>The screen position in x and y, and in z the depth, which is negative behind the camera.</summary>
    public Vec3 WorldToScreen(Vec3 point)
    {
        var seen = Object.Rotation.Inverse * (point - Object.Position);
        var scale = FocalLength / Math.Max(Math.Abs(seen.Z), 1e-9);
        return new(Screen.Width / 2.0 + Shift.X + seen.X * scale, Screen.Height / 2.0 + Shift.Y - seen.Y * scale, seen.Z);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
