namespace Vellmar;

/// <summary>Re-centres a view: its object glides, with all that it holds, until one of those things is what the view turns about.</summary>
public sealed class changePOV : Component
{
    public const double Seconds = 1.2;

    public void MoveTo(SceneObject held)
    {
        var (from, to) = (Object.LocalPosition, -Object.ToLocal(held.Position));
        StopRoutines();
        StartRoutine(Tween.Eased(Seconds, t => Object.LocalPosition = Vec3.Lerp(from, to, t)));
    }
}
