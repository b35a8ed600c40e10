using System.Numerics;

namespace Vellmar.Engine;

public enum Blend
{
    /// <summary>Replaces what is behind.</summary>
    None,

    /// <summary>Premultiplied alpha: adds the colour and hides as much as alpha says. With alpha 0 it is pure added light.</summary>
    Over,
}

public enum Cull { None, Back, Front }

/// <summary>
/// A shader, the way it is blended, and values for its uniforms by name. A uniform without a value here has the one that
/// the shader's source gives it; a sampler without a texture reads white.
/// </summary>
public sealed class Material(Shader shader)
{
    readonly Dictionary<string, Property> properties = [];

    public string Name { get; set; } = shader.Name;
    public Shader Shader { get; set; } = shader;
    public int Queue { get; set; } = RenderQueue.Transparent;
    public Blend Blend { get; set; } = Blend.Over;
    public Cull Cull { get; set; }
    public bool TestsDepth { get; set; } = true;
    public bool WritesDepth { get; set; }

    /// <summary>A property by name: <c>material["_Color"] = colour</c>. Numbers, vectors, colours and textures all fit.</summary>
    public Property this[string name]
    {
        get => properties.GetValueOrDefault(name);
        set => properties[name] = value;
    }

    public Material Copy()
    {
        var copy = new Material(Shader) { Name = Name };
        copy.CopyFrom(this);
        return copy;
    }

    /// <summary>Takes over everything but the name.</summary>
    public void CopyFrom(Material other)
    {
        if (other == this) return;
        (Shader, Queue, Blend, Cull) = (other.Shader, other.Queue, other.Blend, other.Cull);
        (TestsDepth, WritesDepth) = (other.TestsDepth, other.WritesDepth);
        properties.Clear();
        foreach (var (name, value) in other.properties) properties[name] = value;
    }

    /// <summary>Has the shader compiled and the textures made over the next frames, so that the first draw need not wait.</summary>
    public void Prepare()
    {
        foreach (var property in properties.Values) property.Texture?.Prepare();
        Preparation.Add(this);
    }

    internal Dictionary<string, Property>.ValueCollection Values => properties.Values;
}

/// <summary>The value of a material's property. A colour reaches the shader as an amount of light.</summary>
public readonly struct Property
{
    readonly bool isColour;

    Property(Vector4 value, bool isColour = false, Texture? texture = null, bool isSet = true) =>
        (Vector, this.isColour, Texture, IsSet) = (value, isColour, texture, isSet);

    public bool IsSet { get; }
    public Vector4 Vector { get; }
    public Texture? Texture { get; }
    public Colour Colour => new(Vector.X, Vector.Y, Vector.Z, Vector.W);

    internal Vector4 ForShader => isColour ? Colour.ToLinear() : Vector;

    public static implicit operator Property(double value) => new(new Vector4((float)value));
    public static implicit operator Property(bool value) => value ? 1 : 0;
    public static implicit operator Property(Vector2 value) => new(new Vector4(value, 0, 0));
    public static implicit operator Property(Vector3 value) => new(new Vector4(value, 0));
    public static implicit operator Property(Vec3 value) => (Vector3)value;
    public static implicit operator Property(Vector4 value) => new(value);
    public static implicit operator Property(Colour value) => new(new(value.R, value.G, value.B, value.A), isColour: true);
    public static implicit operator Property(Texture? value) => new(default, texture: value, isSet: value is not null);
}
