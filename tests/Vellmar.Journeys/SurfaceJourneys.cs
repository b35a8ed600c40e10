using static Vellmar.Scene3Globals;

namespace Vellmar.Journeys;

/// <summary>Bodies are whole from every side: no edge, crease or gap that their shape does not have.</summary>
public sealed class SurfaceJourneys
{
    /// <summary>
    /// A lump of the rock that hides part of it has an outline of its own, which must fade over the rock behind it and not let the
    /// sky show through as a dark line. A bright ball set behind the moon shows where the sky does: nowhere inside it.
    /// </summary>
    [Fact]
    public void A_small_moon_lets_no_sky_through_across_it_from_any_side()
    {
        using var window = new Window(Application.Title, WindowSize.Default);
        using var app = new Driver(new() { Window = window });
        app.GoTo(Kinds.SolarSystem, "Phobos");
        var moon = Scene3Globals.Instance.RocketShip.Find("Phobos")!;
        var eye = Camera.Main!.Object.Position;
        var backdrop = moon.Parent!.Add(new SceneObject("Backdrop")
        {
            new GasGiant { Map = Texture.Paint("Backdrop", 1, 1, (_, _) => Colour.White), AmbientColour = Colour.Grey(0.2f) },
        });
        var size = moon.Scale.Largest;
        (backdrop.Position, backdrop.Scale) = (moon.Position + (moon.Position - eye).Normalised * 12 * size, Vec3.All(6 * size));

        var pose = moon.LocalRotation;
        foreach (var turn in (int[])[0, 45, 90, 135, 180, 225, 270, 315])
        {
            moon.LocalRotation = pose * Rotation.Euler(turn / 3, turn, 0);
            backdrop.Active = false;
            var dark = app.Draw();
            backdrop.Active = true;
            var bright = app.Draw();
            var (leaks, disc) = (0, Disc(dark, moon, 1));
            foreach (var (x, y) in Pixels(disc))
                if (AmidGround(dark, x, y) && Luminance(bright, x, y) - Luminance(dark, x, y) > 80) leaks++;
            Assert.True(leaks < 5, $"Turned by {turn} degrees, the sky shows through {leaks} pixels inside Phobos.");
        }
    }

    /// <summary>Whether lit ground lies all round the pixel, three pixels away.</summary>
    static bool AmidGround(Pixels picture, int x, int y)
    {
        for (var dy = -3; dy <= 3; dy += 3)
            for (var dx = -3; dx <= 3; dx += 3)
                if ((dx != 0 || dy != 0) && Luminance(picture, x + dx, y + dy) < 40) return false;
        return true;
    }

    /// <summary>The stream's own light, drawn with and without it, rises from the star's surface and never leaps, as the pair turns.</summary>
    [Theory, InlineData("DQ Herculis"), InlineData("AM Herculis"), InlineData("SS Cygni")]
    public void A_stream_leaves_its_star_without_an_edge(string system)
    {
        using var window = new Window(Application.Title, WindowSize.Default);
        using var app = new Driver(new() { Window = window });
        app.GoTo(system);
        var pair = PairScaler!.Object;
        app.WaitUntil(() => pair.AllInChildren<Renderer>().All(renderer => renderer.Enabled), 5);
        var stream = FunnelPulse!;

        // The stream hangs from the surface of the star that gives it.
        var donor = stream.Object.Parent!;
        var crossings = 0;
        for (var moment = 0; moment < 5; moment++, app.Wait(1.4))
        {
            var withStream = app.Draw();
            stream.Enabled = false;
            var without = app.Draw();
            stream.Enabled = true;

            // The disc of the star, a little inside its outline.
            var camera = Camera.Main!;
            var middle = camera.WorldToScreen(donor.Position);
            var scale = withStream.Width / (double)Screen.Width;
            var radius = 0.9 * camera.FocalLength * Math.Min(donor.Scale.X, Math.Min(donor.Scale.Y, donor.Scale.Z)) / middle.Z * scale;
            var (cx, cy) = (middle.X * scale, middle.Y * scale);
            double Light(int x, int y) => Luminance(withStream, x, y) - Luminance(without, x, y);
            bool Within(int x, int y) => (x - cx) * (x - cx) + (y - cy) * (y - cy) < radius * radius;

            var brightest = 1.0;
            for (var y = (int)(cy - radius); y <= cy + radius; y++)
                for (var x = (int)(cx - radius); x <= cx + radius; x++)
                    if (Within(x, y)) brightest = Math.Max(brightest, Light(x, y));
            if (brightest < 20) continue;
            crossings++;

            // The steepest step between neighbouring rows or columns, held over a run of pixels along them.
            const int Run = 8;
            var steepest = 0.0;
            for (var y = (int)(cy - radius); y <= cy + radius; y++)
                for (var x = (int)(cx - radius); x <= cx + radius; x++)
                {
                    if (!Within(x, y) || !Within(x + Run, y + Run)) continue;
                    double across = 0, down = 0;
                    for (var i = 0; i < Run; i++)
                    {
                        across += Light(x + 1, y + i) - Light(x, y + i);
                        down += Light(x + i, y + 1) - Light(x + i, y);
                    }
                    steepest = Math.Max(steepest, Math.Max(Math.Abs(across), Math.Abs(down)) / Run);
                }
            Assert.True(steepest / brightest < 0.2,
                $"The stream of {system} has an edge on its star at moment {moment}: a step of {steepest:F0} in {brightest:F0}.");
        }
        Assert.True(crossings > 0, $"The stream of {system} never crossed its star's disc.");
    }

    /// <summary>J1407 b's ring reaches two hundred times its radius, far past where the close-up is seen from.</summary>
    [Theory, InlineData(1280, 720), InlineData(540, 960)]
    public void A_vast_ring_is_seen_whole_with_its_near_side_in_front(int width, int height)
    {
        var size = new WindowSize(width, height);
        using var window = new Window(Application.Title, size);
        using var app = new Driver(new() { Window = window, Size = size });
        app.GoTo("J1407", "J1407 b");
        var picture = app.Draw();
        var camera = Camera.Main!;
        var planet = Scene3Globals.Instance.RocketShip.Find("J1407 b")!;
        var scale = picture.Width / (double)Screen.Width;
        var middle = camera.WorldToScreen(planet.Position);
        var below = (middle.Y + camera.FocalLength * planet.Scale.Largest / middle.Z) * scale;

        // The ground between the planet and the foot of the window, on either side of the controls there.
        var (lit, all) = (0, 0);
        for (var y = (int)(below + 0.3 * (picture.Height - below)); y < 0.85 * picture.Height; y++)
            foreach (var x in Enumerable.Range(0, picture.Width).Where(x => x < 0.35 * picture.Width || x > 0.65 * picture.Width))
                (lit, all) = (lit + (Luminance(picture, x, y) > 60 ? 1 : 0), all + 1);
        Assert.True(all > 0 && lit > 0.6 * all, $"Only {lit} of {all} pixels below J1407 b show its ring.");
    }

    static double Luminance(Pixels picture, int x, int y)
    {
        x = Math.Clamp(x, 0, picture.Width - 1);
        y = Math.Clamp(y, 0, picture.Height - 1);
        var i = (y * picture.Width + x) * 4;
        return 0.2126 * picture.Bytes[i] + 0.7152 * picture.Bytes[i + 1] + 0.0722 * picture.Bytes[i + 2];
    }

    /// <summary>Where a body of the given radius in its own units is drawn: its middle and its radius, in the picture's pixels.</summary>
    static (double X, double Y, double Radius) Disc(Pixels picture, SceneObject body, double radius)
    {
        var camera = Camera.Main!;
        var (middle, scale) = (camera.WorldToScreen(body.Position), picture.Width / (double)Screen.Width);
        return (middle.X * scale, middle.Y * scale, camera.FocalLength * radius * body.Scale.Largest / middle.Z * scale);
    }

    static IEnumerable<(int X, int Y)> Pixels((double X, double Y, double Radius) disc)
    {
        for (var y = (int)(disc.Y - disc.Radius); y <= disc.Y + disc.Radius; y++)
            for (var x = (int)(disc.X - disc.Radius); x <= disc.X + disc.Radius; x++)
                if (Math.Pow(x - disc.X, 2) + Math.Pow(y - disc.Y, 2) <= disc.Radius * disc.Radius) yield return (x, y);
    }
}
