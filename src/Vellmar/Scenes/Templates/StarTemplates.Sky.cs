namespace Vellmar;

public enum BackgroundChild { Stars, Clouds }

public static partial class StarTemplates
{
    /// <summary>The sky. Its <see cref="GenerateBackground"/> makes a new one.</summary>
    public static SceneObject Background()
    {
        var stars = new BackdropStars { StarCount = 5000, StarColours = Gradient.Of(new Colour(0.5f, 0.7f, 1)) };
        var clouds = new BackdropClouds { StarCount = 50, StarColours = Gradient.Of(Colour.Html("#2A8CC8"), Colour.Html("#7A3CC8")) };
        return new("Background")
        {
            new GenerateBackground { StarScript = stars, CloudScript = clouds },
            new SceneObject("Stars") { stars },
            new SceneObject("Clouds") { clouds },
        };
    }

    /// <summary>What is added to the sky while a remnant is visited. It is hidden at first.</summary>
    public static SceneObject RemnantBackground() => Hidden(new("BG")
    {
        new SceneObject("Sparks") { new InfiniteStarfield() },
        new SceneObject("Stars") { new BackdropStars { Seed = 7, StarCount = 3000, Tint = 0.6 } },
    });

    /// <summary>Stars close by, for the time of a warp. They are hidden at first.</summary>
    public static SceneObject PassingStars() => Hidden(new("Starfield") { new BackdropStars { Seed = 3, StarCount = 2000 } });

    /// <summary>The warp effect with its <see cref="WarpDrive"/>, to hang under the camera. It is hidden at first.</summary>
    public static SceneObject WarpField()
    {
        var (streaks, flash) = (new WarpStreaks(), Hidden(new("Flash") { new ScreenFlash() }));
        return Hidden(new("Warp field") { new WarpDrive { Streaks = streaks, FlashGO = flash }, streaks, flash });
    }
}
