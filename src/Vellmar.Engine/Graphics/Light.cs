using System.Numerics;

namespace Vellmar.Engine;

public enum LightKind
{
    /// <summary>Reaches any distance undimmed, as a sun does for the eye that adapts to it.</summary>
    Directional,

    /// <summary>Fades out towards its range.</summary>
    Point,
}

/// <summary>Light that shines from its object's position.</summary>
public sealed class Light : Component
{
    static readonly List<Light> Running = [];

    public LightKind Kind { get; set; }
    public Colour Colour { get; set; } = Colour.White;
    public float Intensity { get; set; } = 1;
    public double Range { get; set; } = 10;

    /// <summary>The two lights that matter most at a point. The first has its full strength, the second its share beside it.</summary>
    public static (Beam Key, Beam Fill) At(Vec3 point, SceneObject? stage)
    {
        (Light? Light, double Weight) key = default, fill = default;
        foreach (var light in Running)
        {
            var distanceSquared = (light.Object.Position - point).LengthSquared;
            if (distanceSquared == 0 || stage is not null && !light.Object.IsBelow(stage)) continue;
            var weight = light.StrengthAt(point) / distanceSquared;
            if (weight > key.Weight) (key, fill) = ((light, weight), key);
            else if (weight > fill.Weight) fill = (light, weight);
        }
        return (key.Light?.BeamAt(point, 1) ?? default, fill.Light?.BeamAt(point, 0.6 * Math.Sqrt(fill.Weight / key.Weight)) ?? default);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    double StrengthAt(Vec3 point) =>
        Kind == LightKind.Point ? Intensity * (1 - Maths.SmoothStep(0, Range, Vec3.Distance(point, Object.Position))) : Intensity;

    Beam BeamAt(Vec3 point, double share) =>
        new((Object.Position - point).Normalised, Colour.ToLinear().AsVector3() * (float)(StrengthAt(point) * share));
}

/// <summary>Light arriving at a point: the direction towards its source, and its amount.</summary>
public readonly record struct Beam(Vec3 Direction, Vector3 Amount);
