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

    // The limits only stop a pinch from going further: a glide may take the scale beyond them, and a pinch from there must
    // not make it leap back.
    protected override void Update()
    {
        var pinch = Input.Pinch;
        if (pinch > 1) Scale = Math.Min(Scale * pinch, Math.Max(Scale, largest));
        else if (pinch < 1) Scale = Math.Max(Scale * pinch, Math.Min(Scale, smallest));
    }
}
