namespace Vellmar;

/// <summary>Something on an orbit in the system view, and its parts. Its scaler sizes the whole object.</summary>
public sealed class Body : SceneObject
{
    public Body(string name, SceneObject visual) : base(name)
    {
        Target = Add(new FloatingTarget { WarpName = name });
        Visual = Add(visual);
        OrbitLine = Add(new SceneObject("Orbit Visual")).Add(new FloatingOrbitVisual());
        (Orbit, Scaler) = (Add(new FloatingOrbit()), Add(new FloatingScaler()));
    }

    public FloatingTarget Target { get; }
    public FloatingOrbit Orbit { get; }
    public FloatingScaler Scaler { get; }
    public FloatingOrbitVisual OrbitLine { get; }

    /// <summary>A star's or a disk's billboard, or else the holder of the body's model.</summary>
    public SceneObject Visual { get; }

    /// <summary>Stars only.</summary>
    public Light? Light { get; set; }

    /// <summary>The glare of a star as seen from a visited body.</summary>
    public Flare? Flare { get; set; }
}
