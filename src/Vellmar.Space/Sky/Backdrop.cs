namespace Vellmar.Space;

/// <summary>
/// A layer of the sky at infinity, which turns with its object. Every sky is made from the same stars and clouds, turned by
/// the seed and coloured as it is drawn, so a new one costs nothing.
/// </summary>
public abstract class Backdrop : Renderer
{
    Rotation turn = Rotation.Euler(0, 25, 28);

    public int Seed
    {
        get;
        set
        {
            // The galactic band always passes near the middle of the view that looks along z.
            var random = new Random(field = value);
            turn = Rotation.Euler(random.Range(-18, 18f), 0, random.Range(-60, 60f)) * Rotation.Euler(0, random.Range(-110, 110f), 0);
        }
    }

    public int StarCount { get; set; }
    public Gradient StarColours { get; set; } = Gradient.Of(Colour.White);

    private protected Rotation Orientation => Object.Rotation * turn;
}

/// <summary>The stars of the sky.</summary>
public sealed class BackdropStars : Backdrop
{
    /// <summary>Each counted star comes with fainter ones.</summary>
    const int StarsPerCount = 3, MostStars = 5000;

    static readonly Material Material = new(Shader.Named("SkyStars")) { TestsDepth = false };
    static readonly Lazy<Mesh> Stars = new(() => StarPoints.Scatter(MostStars * StarsPerCount, 0.036f, random => random.Direction()));

    /// <summary>How much of <see cref="Backdrop.StarColours"/> is mixed into the stars' natural colours.</summary>
    public double Tint { get; init; } = 0.2;

    public override int Queue => RenderQueue.Backdrop + 1;

    protected override void Draw(View view)
    {
        (Material["_First"], Material["_Second"], Material["_Tint"]) = (StarColours.At(0), StarColours.At(1), Tint);
        var count = StarDensity.Of(StarCount) * StarsPerCount;
        Material["_Count"] = count;

        // The stars lie in no order, so the first of them are as good a choice as any, and the rest need not be sent.
        view.Draw(Stars.Value, Material, view.Eye, Orientation, Vec3.One, count);
    }
}

/// <summary>The galactic band with its dust and its faint stars, and nebulae: the more "stars", the more of the sky they cover.</summary>
public sealed class BackdropClouds : Backdrop
{
    const int BandStarCount = 14_000;

    static readonly Colour Dusk = Colour.Html("#2A6BFF"), Rose = Colour.Html("#B048C8");

    static readonly Material Clouds = new(Shader.Named("SkyClouds"))
    {
        Blend = Blend.None,
        TestsDepth = false,
        ["_Sky"] = new CubeMap("Sky", 384, new(Shader.Named("SkyBake"))) { HasMipmaps = false },
    };

    static readonly Material Points = new(Shader.Named("SkyStars")) { TestsDepth = false };
    static readonly Lazy<Mesh> BandStars = new(() => StarPoints.Scatter(BandStarCount, 0.03f, NearTheBand));

    /// <summary>The size of a cloud, from about 200 for small dense ones to 400 for wide thin ones.</summary>
    public double Radius { get; set; } = 300;

    public override int Queue => RenderQueue.Backdrop;

    // Any colours may be asked for. Leaning them towards those of real nebulae keeps the sky from turning lurid.
    public override SkyLook? Behind => new(
        Orientation,
        Colour.Lerp(StarColours.At(0), Dusk, 0.65f),
        Colour.Lerp(StarColours.At(0.85f), Rose, 0.65f),
        new((float)(0.62 - StarCount * 0.0012 - Radius * 0.0004), (float)(0.25 + Radius * 0.0006), 0, 0));

    /// <summary>The clouds are smooth, and lie behind everything.</summary>
    protected override void DrawBehind(View view)
    {
        var (orientation, first, second, shape) = Behind!.Value;
        (Clouds["_Right"], Clouds["_Up"]) = (orientation * Vec3.Right, orientation * Vec3.Up);
        (Clouds["_First"], Clouds["_Second"], Clouds["_Threshold"], Clouds["_Softness"]) = (first, second, shape.X, shape.Y);
        view.Fill(Clouds);
    }

    /// <summary>The stars of the band are sharp, and are drawn at full size every frame.</summary>
    protected override void Draw(View view)
    {
        var count = StarDensity.Of(BandStarCount);
        Points["_Count"] = count;
        view.Draw(BandStars.Value, Points, view.Eye, Orientation, Vec3.One, count);
    }

    static Vec3 NearTheBand(Random random)
    {
        var (sin, cos) = Math.SinCos(random.Gaussian() * 1.7);
        return new Vec3(sin, random.Gaussian() * 0.11, cos).Normalised;
    }
}
