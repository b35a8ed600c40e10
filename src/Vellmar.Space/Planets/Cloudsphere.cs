namespace Vellmar.Space;

/// <summary>A layer of cloud above a globe. It turns with its own object.</summary>
public sealed class Cloudsphere : GlobeLayer
{
    /// <summary>Clouds keep at least this far above the ground, in radii.</summary>
    const double LeastHeight = 0.004;

    /// <summary>Thickness in red and shade in green.</summary>
    public required Texture Map { get => Material["_MainTex"].Texture!; set => Material["_MainTex"] = value; }

    /// <summary>A tile whose blue frays the edges of the clouds.</summary>
    public required Texture Detail { init => Material["_DetailTex"] = value; }

    /// <summary>In the globe's own units.</summary>
    public double Radius { get; set; } = 1.01;

    public Colour Colour { get; set; } = Colour.White;
    public double Brightness { get; set; } = 1;
    public double Density { get; set; } = 1;

    /// <summary>How strongly the shade of the map shows. Above 1, the bands of a deck still show through a thick haze.</summary>
    public double Contrast { get; set; } = 1;

    public double DetailStrength { get; set; } = 4;
    public double DetailTiling { get; set; } = 12;

    /// <summary>An unbroken deck has a firm outline, and from space the air is seen to rest on it.</summary>
    public bool IsOvercast { get; set; }

    internal Material Material { get; } = new(Shader.Named("Clouds")) { TestsDepth = false };

    /// <summary>Takes on another layer, whose radius is scaled to this globe's units.</summary>
    internal void Follow(Cloudsphere other, double scale)
    {
        Object.Active = other.Object.Active;
        (Map, Radius, Colour, Brightness, Density) = (other.Map, other.Radius * scale, other.Colour, other.Brightness, other.Density);
        (Contrast, DetailStrength, DetailTiling, IsOvercast) = (other.Contrast, other.DetailStrength, other.DetailTiling, other.IsOvercast);
        Material["_DetailTex"] = other.Material["_DetailTex"];
    }

    internal double RadiusOver(double groundRadius) => Math.Max(Radius, groundRadius * (1 + LeastHeight));

    internal void Draw(View view, Atmosphere? air, double groundRadius)
    {
        (Material["_Color"], Material["_Brightness"], Material["_Density"], Material["_Contrast"]) = (Colour, Brightness, Density, Contrast);
        (Material["_DetailStrength"], Material["_DetailTiling"], Material["_Overcast"]) = (DetailStrength, DetailTiling, IsOvercast);
        Atmosphere.SetDusk(Material, air);

        // From below, the clouds lie far off, behind the mountains.
        var radius = RadiusOver(groundRadius);
        Material.TestsDepth = Object.ToLocal(view.Eye).Length < radius;
        Material["_Reach"] = Material.TestsDepth ? 1.3 : 1;
        Globe.DrawBall(view, Material, Object, radius);
    }
}
