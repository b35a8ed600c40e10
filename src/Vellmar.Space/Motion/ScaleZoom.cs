namespace Vellmar.Space;

/// <summary>Zooms by scaling its object: with a pinch, or in a glide that a pinch breaks off.</summary>
public sealed class ScaleZoom(double smallest, double largest) : Component
{
    public double Scale
    {
        get => Object.LocalScale.X;
        set
        {
            StopRoutines();
            Object.LocalScale = Vec3.All(value);
        }
    }

    public void GlideTo(double scale, double seconds)
    {
        var start = Scale;
        StopRoutines();
        StartRoutine(Tween.Eased(seconds, t => Object.LocalScale = Vec3.All(start * Math.Pow(scale / start, t))));
    }

    protected override void Update()
    {
        if (Input.Pinch != 1) Scale = Math.Clamp(Scale * Input.Pinch, smallest, largest);
    }
}
