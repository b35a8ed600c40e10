using System.Numerics;

namespace Vellmar;

/// <summary>Keeps the menu's subject clear of the controls, and lets the camera sway and lean towards the pointer.</summary>
public sealed class MenuDrift : Component
{
    const double SwayDegrees = 2.2, SwaySeconds = 90, LeanDegrees = 1.2;
    const float LeanDamping = 1.5f, ShiftUndone = 0.65f;

    /// <summary>A child of this object, which stands at the subject.</summary>
    public required Camera Camera;
    public required double Distance;

    /// <summary>Where the subject is to appear, as shares of the window's width and height.</summary>
    public Vector2 InLandscape, InPortrait;

    Vector2 lean;

    protected override void Update()
    {
        var towardsPointer = Input.Pointer / Screen.Size - new Vector2(0.5f) ?? lean;
        lean = Vector2.Lerp(lean, towardsPointer, Maths.Damp(LeanDamping, Clock.Delta));
        var sway = SwayDegrees * Math.Sin(Math.Tau * Clock.Time / SwaySeconds);
        Object.LocalEulerAngles = new(LeanDegrees * lean.Y, LeanDegrees * lean.X + sway, 0);

        var pixels = ((Screen.IsLandscape ? InLandscape : InPortrait) - new Vector2(0.5f)) * Screen.Size;

        // A docked panel shifts the view by so much that the subject would slide under the controls.
        pixels -= ShiftUndone * Camera.Shift;
        Camera.Object.LocalPosition = new Vec3(-pixels.X / Camera.FocalLength, pixels.Y / Camera.FocalLength, -1) * Distance;
    }
}
