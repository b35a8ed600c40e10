/*
 * Draws the app into a real window and judges the pixels, and at the end the resources that
 * drawing leaves behind. Each test makes a Window, hands it to a Driver, travels somewhere and
 * draws. Since exact pixels are not laid down anywhere, the pictures are compared with each other
 * or with broad limits; LitMiddle boils a planet's disc down to a mean and a spread for this. The
 * window is declared before the Driver and is therefore disposed after it, so it outlives the app
 * that draws into it.
 */
namespace Vellmar.Journeys;

public sealed class GraphicsJourneys
{
    [Fact]
    public void Every_scene_draws_a_picture_of_its_own_with_light_in_the_middle()
    {
        using var window = new Window(Application.Title, WindowSize.Default);
        using var app = new Driver(new() { Window = window });
        (string Name, Action Reach)[] sights =
        [
            ("menu", () => { }),
            ("lists", () => app.Tap("Favourites")),
            ("system", () => app.GoTo(Kinds.SolarSystem)),
            ("search", app.OpenSearch),
            ("sector", () => app.TapEach("Close", "Leave system")),
            ("pair", () => app.GoTo("Scorpius X-1")),
            ("black hole", () => app.GoTo("Gaia BH1", "Gaia BH1")),
            ("star", () => app.GoTo(Kinds.SolarSystem, "Sun")),
            ("giant", () => app.GoTo(Kinds.SolarSystem, "Saturn")),
            ("information", app.OpenInformation),
            ("flight", () => app.TakeOff("Kepler-442", "Kepler-442 b")),
            ("ground", () => app.DescendTo(1)),
            ("galaxy", () => app.TapEach("End flight", "Home", "Galaxy")),
            ("local map", () => app.Tap("Local map")),
            ("nebula", () => app.OpenGalactic("Crab Nebula")),
        ];

        // Starts empty, so the first picture has nothing that it could equal.
        byte[] previous = [];
        // The order is fixed: an action starts from the view that the one before it reached, as
        // "search" does from the system and "local map" from the galaxy.
        foreach (var (name, reach) in sights)
        {
            reach();
            app.Wait(1.5);
            var (width, height, bytes) = app.Draw();
            // Cuts out the middle third of the rows, at four bytes a pixel. At 1280 by 720 it
            // skips 1,228,800 bytes, which is 240 rows, and takes as many.
            var middle = bytes.AsSpan(width * 4 * height / 3, width * 4 * height / 3).ToArray();
            // Leaves out the fourth byte of each pixel and counts the bright values among the
            // other three. A white pixel counts three times, so 167 of them are enough.
            Assert.True(middle.Where((_, i) => i % 4 != 3).Count(level => level > 100) > 500, $"The {name} is dark.");
            Assert.False(middle.SequenceEqual(previous), $"The {name} shows the picture before it.");
            previous = middle;
        }
    }

    /// <summary>The glow of the sky is kept from frame to frame while it holds still, and must follow the view when it turns.</summary>
    [Fact]
    public void A_turned_view_shows_the_sky_that_a_fresh_picture_of_it_shows()
    {
        using var window = new Window(Application.Title, WindowSize.Default);
        using var app = new Driver(new() { Window = window });
        app.GoTo(Kinds.SolarSystem);
        app.Wait(1);
        World.Overlay = null;
        // The first picture is thrown away, so that the one kept is of a view that has already
        // been drawn while holding still.
        app.Draw();
        var still = app.Draw();

        app.Drag(new(Screen.Width * 0.3f, Screen.Height * 0.5f), new(Screen.Width * 0.7f, Screen.Height * 0.2f));
        app.Wait(3);
        var turned = app.Draw();
        // Taken at the same size, so that the bytes of both pictures line up pixel by pixel.
        var fresh = Graphics.Photograph(Camera.Main!, turned.Width, turned.Height);

        // Guards the next check: if the drag had changed nothing, a sky that was never redrawn
        // would match the fresh picture as well.
        Assert.True(Differences(still, turned) > 0.05, "The view did not turn.");
        Assert.True(Differences(turned, fresh) < 0.001, "The sky stayed as it was before the turn.");

        // The share of the colour values that differ by more than a step or two.
        static double Differences(Pixels one, Pixels other) =>
            one.Bytes.Zip(other.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 2) / (double)one.Bytes.Length;
    }

    [Fact]
    public void Titans_haze_hides_its_ground()
    {
        using var window = new Window(Application.Title, WindowSize.Default);
        using var app = new Driver(new() { Window = window });
        app.GoTo(Kinds.SolarSystem, "Titan");
        var ground = Scene3Globals.Instance.RocketShip.Find("Titan")!.Get<PlanetSurface>().Material!;
        var hazy = LitMiddle(app.Draw());

        // Ground as dark as soot would show through any gap in the haze.
        ground["_Color"] = Colour.Black;
        var sooty = LitMiddle(app.Draw());
        // The brightness may move by 3 percent at most: a mean of 100 has to stay between 97 and
        // 103 over black ground.
        Assert.InRange(sooty.Mean / hazy.Mean, 0.97, 1.03);
    }

    [Theory, InlineData(Kinds.SolarSystem, "Venus"), InlineData("TRAPPIST-1", "TRAPPIST-1 c")]
    public void The_bands_of_a_deck_of_cloud_show_through_the_thick_air_above_it(string system, string planet)
    {
        using var window = new Window(Application.Title, WindowSize.Default);
        using var app = new Driver(new() { Window = window });
        app.GoTo(system, planet);
        var veiled = LitMiddle(app.Draw());
        // Divides the spread by the mean so that the limit does not depend on how bright the
        // planet is. At a mean of 120 the spread must exceed 10.2.
        Assert.True(veiled.Spread / veiled.Mean > 0.085, $"The bands vary the light by only {veiled.Spread / veiled.Mean:P1}.");

        // The veil itself stays: without the air, the middle of the disc is darker.
        Scene3Globals.Instance.RocketShip.Child(1).InChildren<Atmosphere>()!.Object.Active = false;
        Assert.True(LitMiddle(app.Draw()).Mean < 0.95 * veiled.Mean);
    }

    /// <summary>The brightness of a sunlit patch in the middle of a planet's disc, and how much it varies.</summary>
    static (double Mean, double Spread) LitMiddle(Pixels picture)
    {
        List<double> levels = [];
        // A square of 240 by 240 pixels whose middle lies 60 to the right of the picture's. The
        // picture must be at least 360 wide and 240 high, or the index leaves its row or the
        // array.
        for (var y = picture.Height / 2 - 120; y < picture.Height / 2 + 120; y++)
        {
            for (var x = picture.Width / 2 - 60; x < picture.Width / 2 + 180; x++)
            {
                var i = (y * picture.Width + x) * 4;
                // Weighs red, green and blue by their share in perceived brightness. The weights
                // add up to 1, so the level stays between 0 and 255.
                levels.Add(0.2126 * picture.Bytes[i] + 0.7152 * picture.Bytes[i + 1] + 0.0722 * picture.Bytes[i + 2]);
            }
        }
        var mean = levels.Average();
        return (mean, Math.Sqrt(levels.Average(level => (level - mean) * (level - mean))));
    }

    [Fact]
    public void Fifty_systems_in_a_row_leave_no_objects_or_GPU_resources_behind()
    {
        using var window = new Window(Application.Title, new(640, 480));
        using var app = new Driver(new() { Window = window, Size = new(640, 480) });
        var varied = GenerateLocalFiles.GenerateComponents("Autocomplete").Select(system => system.NAME).Take(50).ToList();
        // The baseline is taken at Vega and not at the start, so that what Vega itself needs is in
        // both counts and only leftovers of the fifty systems make a difference.
        var before = LeftOverAt("Vega");
        foreach (var name in varied)
        {
            app.GoTo(name);
            app.Draw();
        }
        Assert.Equal(before, LeftOverAt("Vega"));

        (int Objects, int GpuResources) LeftOverAt(string system)
        {
            app.GoTo(system);

            // What was last drawn long ago is released; what this view needs is drawn again.
            app.Wait(30);
            app.Draw();
            // Counts the objects of all loaded scenes, at any depth, and the GPU resources alive
            // at that moment.
            return (Scenes.Loaded.Sum(scene => scene.Descendants().Count()), GpuResource.LiveCount);
        }
    }
}
