namespace Vellmar.Space;

/// <summary>Holds a tidally locked world with its -z side towards the light that shines on it.</summary>
public sealed class FacesItsStar : Component
{
    protected override int Order => UpdateOrder.Scalers;

    protected override void LateUpdate()
    {
        if (Object.Parent is not { } parent) return;
        var towardsStar = parent.Rotation.Inverse * Light.At(Object.Position, Object.Scene).Key.Direction;
        Object.LocalRotation = Rotation.Euler(0, Math.Atan2(-towardsStar.X, -towardsStar.Z) / Maths.Radians, 0);
    }
}
