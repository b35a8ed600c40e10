using System.Numerics;

namespace Vellmar.Space;

/// <summary>The air of a globe: a haze that thickens towards the rim, a glow beyond it, and a sky from within.</summary>
public sealed class Atmosphere : GlobeLayer
{
    /// <summary>The air is drawn out to this many scale heights.</summary>
    const double Extent = 6;

    // They are set anew for each draw, so all atmospheres share them. Globes are drawn far to near, which puts the air in its place.
    static readonly Material Shell = new(Shader.Named("Atmosphere")) { TestsDepth = false };
    static readonly Material Sky = new(Shader.Named("Atmosphere", "SKY"));

    /// <summary>In the globe's own units.</summary>
    public double Height { get; set; } = 0.03;

    /// <summary>Tints the three colours below.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public Colour HorizonColour { get; set; } = Colour.White;
    public Colour InnerColour { get; set; } = Colour.White;
    public Colour OuterColour { get; set; } = Colour.White;
    public double Brightness { get; set; } = 1;

    /// <summary>The light in the air of the night side.</summary>
    public Colour AmbientColour { get; set; } = Colour.Grey(0.1f);

    /// <summary>The share of the ground that is veiled even from straight above.</summary>
    public double InnerFog { get; set; }

    /// <summary>Thickens the glow beyond the rim, or thins it when negative.</summary>
    public double OuterFog { get; set; }

    /// <summary>The higher, the more the haze keeps to the rim.</summary>
    public double InnerAlphaSharpness { get; set; } = 1;

    /// <summary>The higher, the more the horizon's colour keeps to the rim.</summary>
    public double InnerColourSharpness { get; set; } = 1;

    /// <summary>How the haze over the ground, its colour and its opacity, grows with the air that the eye looks through.</summary>
    public AirEase InnerEase { get; set; }

    /// <summary>How much the air favours blue: 0.1 is the Earth's.</summary>
    public double Rayleigh { get; set; } = 0.1;

    /// <summary>The strength of the glow towards the sun.</summary>
    public double ScatteringStrength { get; set; } = 2;

    /// <summary>The tightness of four lobes of that glow; a negative one points away from the sun.</summary>
    public Vector4 ScatteringTerms { get; set; } = new(500, 100, 2, -2);

    /// <summary>The weights of those lobes.</summary>
    public Vector4 OuterScattering { get; set; } = new(1, 0.25f, 0.25f, 0.05f);

    /// <summary>How quickly red, green and blue fade from the light on the ground at sunset.</summary>
    public Vector3 LightingSunset { get; set; } = Vector3.One;

    /// <summary>The same for the glow of the air.</summary>
    public Vector3 ScatteringSunset { get; set; } = Vector3.One;

    /// <summary>The sines of the sun's height between which dusk falls.</summary>
    public Vector2 Twilight { get; set; } = new(-0.2f, 0.35f);

    /// <summary>Narrows the band of dusk, as it is under a star that fills the sky.</summary>
    public void NarrowSunset() => Twilight = new(0, 0.225f);

    /// <summary>Takes on another air, whose heights are scaled to this globe's units.</summary>
    internal void Follow(Atmosphere other, double scale)
    {
        Object.Active = other.Object.Active;
        (Height, Colour, Brightness, AmbientColour) = (other.Height * scale, other.Colour, other.Brightness, other.AmbientColour);
        (HorizonColour, InnerColour, OuterColour) = (other.HorizonColour, other.InnerColour, other.OuterColour);
        (InnerFog, OuterFog, InnerEase) = (other.InnerFog, other.OuterFog, other.InnerEase);
        (InnerAlphaSharpness, InnerColourSharpness) = (other.InnerAlphaSharpness, other.InnerColourSharpness);
        (Rayleigh, ScatteringStrength, ScatteringTerms, OuterScattering) =
            (other.Rayleigh, other.ScatteringStrength, other.ScatteringTerms, other.OuterScattering);
        (LightingSunset, ScatteringSunset, Twilight) = (other.LightingSunset, other.ScatteringSunset, other.Twilight);
    }

    internal static void SetDusk(Material material, Atmosphere? air)
    {
        material["_Sunset"] = air is null ? Vector3.Zero : Extinction(air.LightingSunset);
        material["_Twilight"] = air is null ? default(Property) : air.Twilight;
    }

    internal void Prepare() => Shell.Prepare();

    internal static void PrepareSky() => Sky.Prepare();

    internal void Draw(View view, SceneObject globe, double radius, bool skyOnly = false)
    {
        var material = skyOnly ? Sky : Shell;
        var scaleHeight = SetAir(material, view, globe, radius);
        material["_Reach"] = 1 + Extent * scaleHeight;
        material["_OuterFog"] = OuterFog + 4 * InnerFog;
        material["_ScatteringTerms"] = Vector4.Min(ScatteringTerms, new(5000));
        material["_ScatteringWeights"] = Vector4.Min(OuterScattering, new(1.5f)) * (float)Math.Sqrt(ScatteringStrength / 3);
        Globe.DrawBall(view, material, globe, radius);
    }

    /// <summary>Fills in what Air.glsl reads, and returns the scale height in radii.</summary>
    internal double SetAir(Material material, View view, SceneObject globe, double radius)
    {
        // Air thin enough to look right from orbit would leave a pilot under a black sky, so it swells as the eye comes down.
        var nearness = Maths.SmoothStep(1.5, 1.04, globe.ToLocal(view.Eye).Length / radius);
        var thin = Math.Max(0.36 * Height / (radius + 9 * Height), 1e-4);
        var scaleHeight = Maths.Lerp(thin, Math.Max(thin, Math.Min(5 * thin, 0.03)), nearness);

        // A glow thinner than a pixel would break up into dots.
        scaleHeight = Math.Max(scaleHeight, Math.Min(0.8 / view.PixelRadius(globe.Position, globe.Scale.Largest * radius), 0.1));

        SetDusk(material, this);
        material["_ScaleHeight"] = scaleHeight;
        var swelling = Maths.Lerp(1, 7, Math.Pow(nearness, 4));
        material["_Density"] = 0.065 * swelling * Math.Min(thin / 0.005, 1);
        material["_Haziness"] = Math.Pow(swelling, -0.35);
        (material["_HorizonColor"], material["_InnerColor"]) = (Scattered(HorizonColour), Scattered(InnerColour));
        material["_OuterColor"] = Scattered(OuterColour);
        material["_InnerSharpness"] = new Vector2((float)Math.Pow(InnerAlphaSharpness, 0.42), (float)InnerColourSharpness);
        material["_InnerEase"] = (int)InnerEase;
        (material["_InnerFog"], material["_AirBrightness"], material["_NightColor"]) = (InnerFog, Brightness, AmbientColour);
        material["_ScatteringSunset"] = Extinction(ScatteringSunset);
        return scaleHeight;
    }

    // Whatever the sharpnesses, blue goes first: a sunset is never green.
    static Vector3 Extinction(Vector3 sharpness) => new Vector3(0.2f, 2, 4) * (Vector3.One + 0.08f * sharpness);

    // Light that has been scattered many times is never a pure colour, and where the air is blue at all, it loses its green.
    Colour Scattered(Colour colour)
    {
        var (r, g, b, _) = colour * Colour;
        var brightest = Math.Max(r, Math.Max(g, b));
        var blueness = (float)Math.Min(Rayleigh * 10, 1) * Maths.Clamp01((b - r) / (brightest + 1e-3f) * 3.5f);
        var green = Maths.Lerp(g, Math.Min(g, (r + brightest) / 2), blueness);
        return Colour.Lerp(new(r, green, Maths.Lerp(b, brightest, blueness)), Colour.Grey(brightest), 0.25f);
    }
}

/// <summary>The curve by which a haze follows the air that it lies in.</summary>
public enum AirEase
{
    /// <summary>In step with it.</summary>
    Linear,

    /// <summary>Slow where the air is thin and where it is thickest, so the ground stays clear and the rim is soft.</summary>
    Smoothstep,

    /// <summary>Quick from the first: even from straight above, the ground lies under a veil, as it does under a thick air.</summary>
    Exponential,
}
