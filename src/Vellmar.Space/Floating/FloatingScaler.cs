namespace Vellmar.Space;

/// <summary>
/// Keeps a body that would be far too small to see at a steady size on the screen while the camera is within range, and
/// lets it dwindle beyond.
/// </summary>
public sealed class FloatingScaler : Component
{
    /// <summary>Sizes are drawn towards that of this multiplier, or a giant would fill the view and a dwarf beside it be lost.</summary>
    const double Knee = 0.5;

    /// <summary>What is scaled; the scaler's own object when not set.</summary>
    public SceneObject? Target { get; set; }

    public double Multiplier { get; set; } = 0.3;
    public ScaledLength Range { get; set; } = new(100, LengthUnit.AU);

    /// <summary>The angle in radians that one unit of the target covers at multiplier 1.</summary>
    public double Size { get; set; } = 0.055;

    protected override int Order => UpdateOrder.Scalers;

    protected override void LateUpdate()
    {
        if (Camera.Main is { } camera) FitTo(camera);
    }

    public void FitTo(Camera camera)
    {
        var target = Target ?? Object;
        var distance = Math.Min(Vec3.Distance(target.Position, camera.Object.Position), Range.Metres);
        var multiplier = Knee * Math.Pow(Math.Max(Multiplier, 0) / Knee, Multiplier < Knee ? 0.75 : 0.5);
        target.Scale = Vec3.All(Math.Max(Size * multiplier * distance, 1e-6));
    }
}
