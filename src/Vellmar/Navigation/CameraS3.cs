namespace Vellmar;

/// <summary>Turns its object, and the camera below it, towards a target.</summary>
public sealed class CameraS3 : Component
{
    public SceneObject? target;
    public bool CenterIt;
    public int rotationSpeed = 1;

    /// <summary>Switching it off also faces the object straight ahead again.</summary>
    public void SetCenterIt(bool isActive)
    {
        CenterIt = isActive;
        if (!isActive) Object.Rotation = Rotation.Identity;
    }

    protected override void Update()
    {
        if (!CenterIt || !target.Exists()) return;

        // On top of the target there is no direction to it.
        var way = target.Position - Object.Position;
        if (way.LengthSquared > 1) Object.Rotation = Rotation.Slerp(Object.Rotation, Rotation.Looking(way), Clock.Delta * rotationSpeed);
    }
}
