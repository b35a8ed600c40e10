namespace Vellmar;

/// <summary>Gives a backdrop new stars and clouds.</summary>
public sealed class GenerateBackground : Component
{
    const int SeedLimit = 99_999_999, SolarSystemClouds = 50;

    static readonly Colour[] defaultColors = [new(0, 0, 1), new(1, 0, 0), new(0, 1, 0)];

    public required BackdropStars StarScript { get; init; }
    public required BackdropClouds CloudScript { get; init; }

    /// <summary>The title of the system on show. Where there is none, as in the menus, the number of clouds stays as it is.</summary>
    public Func<string?>? SystemTitle { get; set; }

    public void Generate()
    {
        StarScript.Seed = RandomSource.Range(-SeedLimit, SeedLimit);
        CloudScript.Seed = RandomSource.Range(-SeedLimit, SeedLimit);
        StarScript.StarCount = RandomSource.Range(2000, 5000);
        if (SystemTitle is not null)
            CloudScript.StarCount = SystemTitle() == Kinds.SolarSystem ? SolarSystemClouds : RandomSource.Range(SolarSystemClouds, 125);
        CloudScript.Radius = RandomSource.Range(200, 400);

        var cloud = new Colour(RandomSource.Value, RandomSource.Value, RandomSource.Value);
        StarScript.StarColours = Gradient.Of(new Colour(0, RandomSource.Range(0, 0.5f), 1));
        var fringe = RandomSource.Pick(defaultColors);
        CloudScript.StarColours = CommonGlobals.CreateGradient(cloud, fringe, RandomSource.Range(0, 0.75f), 1, 1, 1, 0, 1);
    }
}
