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

        byte[] previous = [];
        foreach (var (name, reach) in sights)
        {
            reach();
            app.Wait(1.5);
            var (width, height, bytes) = app.Draw();
            var middle = bytes.AsSpan(width * 4 * height / 3, width * 4 * height / 3).ToArray();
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
        app.Draw();
        var still = app.Draw();

        app.Drag(new(Screen.Width * 0.3f, Screen.Height * 0.5f), new(Screen.Width * 0.7f, Screen.Height * 0.2f));
        app.Wait(3);
        var turned = app.Draw();
        var fresh = Graphics.Photograph(Camera.Main!, turned.Width, turned.Height);

        Assert.True(Differences(still, turned) > 0.05, "The view did not turn.");
        Assert.True(Differences(turned, fresh) < 0.001, "The sky stayed as it was before the turn.");

        // The share of the colour values that differ by more than a step or two.
        static double Differences(Pixels one, Pixels other) =>
            one.Bytes.Zip(other.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 2) / (double)one.Bytes.Length;
    }

    [Fact]
    public void Fifty_systems_in_a_row_leave_no_objects_or_GPU_resources_behind()
    {
        using var window = new Window(Application.Title, new(640, 480));
        using var app = new Driver(new() { Window = window, Size = new(640, 480) });
        var varied = GenerateLocalFiles.GenerateComponents("Autocomplete").Select(system => system.NAME).Take(50).ToList();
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
            return (Scenes.Loaded.Sum(scene => scene.Descendants().Count()), GpuResource.LiveCount);
        }
    }
}
