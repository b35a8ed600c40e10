/*
 * Visits stars, planets and moons through the Driver and checks the close-up: which model appears,
 * how large it stands on the screen, how it turns and what is left after departure. Most checks
 * read the scene itself, through the rocket ship's children, the camera and Surfaces, rather than
 * the picture. LookOf sums up a model in a few words that the table of bodies can match.
 */
using System.Numerics;
using static Vellmar.Scene3Globals;

namespace Vellmar.Journeys;

public sealed class CloseUpJourneys
{
    const string Sol = Kinds.SolarSystem;

    /// <summary>
    /// The visited body's model is the ship's second child. For some moons that place is taken by
    /// another body, so tests that visit moons may look them up by name instead.
    /// </summary>
    static SceneObject OnShow => Scene3Globals.Instance.RocketShip.Child(1);

    /// <summary>The look is a pattern for what <see cref="LookOf"/> says of the model.</summary>
    [Theory]
    [InlineData(Sol, "Sun", "^star$")]
    [InlineData("Sirius", "Sirius B", "^star$")]
    [InlineData("TW Hydrae", "TW Hydrae", "^star$")]
    [InlineData("Luhman 16", "Luhman 16 A", "^star$")]
    [InlineData("Luhman 16", "Luhman 16 B", "^giant ")]
    [InlineData("WISE 0855-0714", "WISE 0855-0714", "^giant .*Jovian")]
    [InlineData("Cygnus X-1", "Cygnus X-1", "^remnant$")]
    [InlineData("SGR 1806-20", "SGR 1806-20", "^remnant$")]
    [InlineData("B1919+21", "B1919+21", "^remnant$")]
    [InlineData(Sol, "Kuiper belt", "^rock ")]
    [InlineData("HL Tauri", "HL Tauri disk", "^rock ")]
    [InlineData(Sol, "Mercury", "^terrain Mercury$")]
    [InlineData(Sol, "Venus", "^terrain Venus air clouds$")]
    [InlineData(Sol, "Earth", "^ball Earth air clouds aurora$")]
    [InlineData(Sol, "Mars", "^terrain Mars air$")]
    [InlineData(Sol, "Jupiter", "^giant Jupiter air ring$")]
    [InlineData(Sol, "Saturn", "^giant Saturn ring aurora$")]
    [InlineData(Sol, "Uranus", "^giant Uranus air ring$")]
    [InlineData(Sol, "Pluto", "^terrain Pluto air$")]
    [InlineData(Sol, "Haumea", "^terrain Haumea ring$")]
    [InlineData(Sol, "Moon", "^ball Moon$")]
    [InlineData(Sol, "Titan", "^ball Titan air clouds$")]
    [InlineData(Sol, "Phobos", "^rock Default$")]
    [InlineData("B1257+12", "B1257+12 c", "^terrain Alien[1-3]_Albedo air$")]
    [InlineData("TRAPPIST-1", "TRAPPIST-1 h", "^terrain Frozen.* air clouds")]
    [InlineData("Kepler-442", "Kepler-442 b", "^terrain Earthlike.* air clouds sea$")]
    [InlineData("Alpha Centauri", "Proxima Centauri b", "^terrain Tidal.* air clouds sea$")]
    [InlineData("TRAPPIST-1", "TRAPPIST-1 c", "^terrain Barren.* air clouds$")]
    [InlineData("Kepler-22", "Kepler-22 b", "^terrain Earthlike.* air clouds sea$")]
    [InlineData("LHS 1140", "LHS 1140 b", "^terrain Frozen.* air clouds sea$")]
    [InlineData("55 Cancri", "55 Cancri e", "^terrain Lava.* air clouds sea$")]
    [InlineData("Kepler-20", "Kepler-20 e", "^terrain Lava.* air clouds$")]
    [InlineData("TOI-849", "TOI-849 b", "^terrain Alien4_Albedo sea$")]
    [InlineData("TRAPPIST-1", "TRAPPIST-1 b", "^terrain Barren._Albedo$")]
    [InlineData("Kepler-10", "Kepler-10 c", "^ball Barren._Albedo$")]
    [InlineData("HD 20794", "HD 20794 b", "^giant Jovian")]
    [InlineData("Epsilon Eridani", "Epsilon Eridani b", "^giant Jovian")]
    [InlineData("55 Cancri", "55 Cancri f", "^giant Cold Jovian")]
    [InlineData("WASP-43", "WASP-43 b", "^giant Hot Jupiter [3-6]$")]
    [InlineData("WASP-33", "WASP-33 b", "^giant Hot Jupiter [12]$")]
    [InlineData("HD 189733", "HD 189733 b", "^giant Cold Jovian 5$")]
    [InlineData("TrES-2", "TrES-2 b", "^giant Dark Red Jovian 1$")]
    [InlineData("HD 209458", "HD 209458 b", "^giant .* tail$")]
    [InlineData("Kepler-51", "Kepler-51 d", "^ball puffy air$")]
    [InlineData("J1407", "J1407 b", "^giant .* ring$")]
    public void Every_kind_of_body_is_visited_with_its_look_and_left_without_a_trace(string system, string body, string look)
    {
        using var app = new Driver();
        app.GoTo(system, body);
        Assert.Equal(body, OnShow.Name);
        Assert.True(OnShow.IsActiveInScene);
        // The catalogue record is passed along because a model without a globe does not itself
        // tell a star from a remnant.
        Assert.Matches(look, LookOf(OnShow, CommonGlobals.FindComponent(body, objInfo!.COMPONENT).Component!));
        // The start of the pattern doubles as a second expectation: "^terrain Mars air$" requires
        // the Fly control, and "^ball Moon$" forbids it.
        Assert.Equal(look.StartsWith("^terrain"), Driver.Shows("Fly"));

        app.Tap("Leave orbit");
        app.WaitForControl("Leave system");
        // Leaving has to clear three things: the visuals, the body under the ship and its entry in
        // Surfaces. With no surface left, the nearest one is infinitely far away.
        Assert.Empty(RocketVisuals);
        Assert.Null(Scene3Globals.Instance.RocketShip.Find(body));
        Assert.Equal(Clearance.Infinite, Surfaces.Nearest(Vec3.Zero));
    }

    [Theory, InlineData("Moon"), InlineData("Europa"), InlineData("Deimos")]
    public void A_visited_moon_holds_still_and_stays_as_a_drag_has_turned_it(string moon)
    {
        using var app = new Driver();
        app.GoTo(Sol, moon);
        var model = Scene3Globals.Instance.RocketShip.Find(moon)!;
        app.Wait(2);
        // The rotation is taken relative to the camera, so a moon and a camera that turn together
        // count as still.
        var before = Seen();
        app.Wait(5);
        Assert.InRange(Rotation.Angle(before, Seen()), 0, 0.01);

        app.Drag(Driver.Middle, Driver.Middle + new Vector2(150, 0));
        app.Wait(1);
        var turned = Seen();
        // The drag must turn the moon visibly, by at least 10. The wait that follows then shows
        // that it does not swing back or drift on.
        Assert.InRange(Rotation.Angle(before, turned), 10, 180);
        app.Wait(5);
        Assert.InRange(Rotation.Angle(turned, Seen()), 0, 0.01);

        // The moon as the camera sees it.
        Rotation Seen() => Camera.Main!.Object.Rotation.Inverse * model.Rotation;
    }

    /// <summary>Moons from half the size of their planet down to specks, and planets of each kind of model.</summary>
    [Theory, InlineData(1280, 720), InlineData(540, 960)]
    public void A_visited_body_is_seen_whole_and_large_whatever_its_size_beside_its_planet(int width, int height)
    {
        using var app = new Driver(new() { Size = new(width, height) });
        foreach (var body in (string[])["Charon", "Moon", "Titan", "Europa", "Deimos", "Iapetus", "Earth", "Pluto", "Jupiter"])
        {
            app.GoTo(Sol, body);
            AssertFramed(body, OnShow.Name == body ? OnShow : Scene3Globals.Instance.RocketShip.Find(body)!);
        }

        // From the close-up of its planet, where it may stand anywhere in the sky, the moon is met as it is from the system.
        app.GoTo(Sol, "Pluto");
        // Calls Navigation directly while Pluto is still being visited, so that the approach
        // starts from its orbit and not from the system view.
        Voyages.Navigation.PickExtra(FloatingTarget.All.Last(target => target.Object.Name == "Charon"));
        Voyages.Navigation.VisitSystemObj();
        app.WaitForControl("Leave orbit");
        AssertFramed("Charon from Pluto", Scene3Globals.Instance.RocketShip.Find("Charon")!);

        static void AssertFramed(string what, SceneObject body)
        {
            var camera = Camera.Main!.Object;
            var (eye, middle) = (camera.Position, body.Position);
            var (distance, half) = (Vec3.Distance(eye, middle), Screen.ShorterSide / 2.0);
            // The distance to the centre less the clearance is the body's radius, and its arcsine
            // over the distance is half the angle the body fills. With the eye 2 from the centre
            // and 1 from the surface, that is asin(1/2), or 30 degrees. This holds only while the
            // body itself is the nearest surface.
            var angle = Math.Asin((distance - Surfaces.Nearest(eye).Distance) / distance);

            // Where the outline crosses the screen's axes through the middle of the body.
            var outline = ((Vec3[])[camera.Right, -camera.Right, camera.Up, -camera.Up])
                .Select(side => Camera.Main.WorldToScreen(eye + Rotation.Around(Vec3.Cross(middle - eye, side).Normalised, angle / Maths.Radians) * (middle - eye)))
                .ToList();
            // Each outline point comes from turning the line of sight by that angle towards one
            // side of the camera. Perspective can stretch the sides unequally, so the largest
            // distance is taken as the radius.
            var radius = outline.Max(point => Vector2.Distance(point.OnScreen, Camera.Main.WorldToScreen(middle).OnScreen));
            // Z has to be checked as well, since a point behind the camera can still project to
            // coordinates inside the window.
            Assert.True(outline.TrueForAll(point => point is { Z: > 0, X: > 0, Y: > 0 } && point.X < Screen.Width && point.Y < Screen.Height),
                $"{what} overflows the window: {string.Join(", ", outline)}");
            // In a window of 1280 by 720 the half side is 360, so the radius must lie between 108
            // and 306 pixels.
            Assert.InRange(radius / half, 0.3, 0.85);
        }
    }

    [Fact]
    public void An_interacting_pair_is_small_in_the_sky_of_its_planet_and_large_again_afterwards()
    {
        using var app = new Driver();
        app.GoTo("UZ Fornacis");
        // The zoom is changed before the first measurement, so leaving the orbit has to bring back
        // this very view.
        app.Scroll(-12);
        var pair = PairScaler!.Object;
        var before = AngularSize();
        app.Visit("UZ Fornacis (AB) c");
        // Beside the planet the pair must shrink to between a twentieth and a quarter of its
        // former apparent size, but not vanish.
        Assert.InRange(AngularSize(), 0.05 * before, 0.25 * before);
        app.Tap("Leave orbit");
        app.WaitForControl("Leave system");
        Assert.Equal(before, AngularSize(), 6);

        // Width over distance stands in for the angle, which is enough because only ratios and
        // equality are tested.
        double AngularSize() => pair.Scale.X / Vec3.Distance(pair.Position, Camera.Main!.Object.Position);
    }

    [Fact]
    public void The_terrain_setting_swaps_the_two_models_of_the_planet_on_show()
    {
        using var app = new Driver();
        app.GoTo(Sol, "Mars");
        // The visit starts with the terrain model. The first false swaps it, the second shows that
        // checking again without a change does nothing, and true swaps it back.
        foreach (var useTerrain in (bool[])[false, false, true])
        {
            OrvaneGlobals.useTerrainPlanets = useTerrain;
            Scene3Globals.Instance.CheckFlag();
            Assert.Same(useTerrain ? LargeVisual : Visual, OnShow);
            // Both models exist throughout, and exactly one of them is active.
            Assert.Equal((!useTerrain, useTerrain), (Visual!.IsActiveInScene, LargeVisual!.IsActiveInScene));
        }
    }

    [Fact]
    public void The_ground_and_the_ocean_grow_finer_with_the_detail_setting_whether_it_is_set_before_or_during_a_visit()
    {
        using var app = new Driver();
        // A lower level means finer detail. It is set before the visit here, and later during it,
        // when CheckPlanetGraphicsLevel has to apply it to the planet on show.
        OrvaneGlobals.graphicsLevel = 0.01f;
        app.GoTo(Sol, "Earth");
        (double Ground, double Ocean) Detail() => (LargeVisual!.Child(TerrainChild.Terrain).Get<TerrainPlanet>().SmallestTriangleSize,
            LargeVisual.Child(TerrainChild.Ocean).Get<TerrainOcean>().SmallestTriangleSize);
        var finest = Detail();

        OrvaneGlobals.graphicsLevel = 0.61f;
        CheckPlanetGraphicsLevel();
        var coarser = Detail();
        OrvaneGlobals.graphicsLevel = 0.01f;
        CheckPlanetGraphicsLevel();

        // Exact equality is meant: both ways of setting the level must end in the same triangle
        // sizes.
        Assert.Equal(finest, Detail());
        Assert.True(finest.Ground < coarser.Ground && finest.Ocean < coarser.Ocean, $"{finest} is not finer than {coarser}");
    }

    [Theory]
    [InlineData("Mercury", 500)]
    [InlineData("Titan", 19_000)]
    public void The_glow_of_the_sun_narrows_with_distance_and_a_moon_is_as_far_as_its_planet(string body, double tightness)
    {
        using var app = new Driver();
        app.GoTo(Sol, body);
        // X holds the tightness of the glow, and two percent of leeway lets Mercury range from 490
        // to 510. Titan's much higher figure has to follow from its planet's distance to the sun.
        Assert.InRange(OnShow.InChildren<Atmosphere>()!.ScatteringTerms.X, 0.98 * tightness, 1.02 * tightness);
    }

    [Fact]
    public void The_sea_is_ground_and_a_point_inside_the_planet_is_lifted_out()
    {
        using var app = new Driver();
        app.GoTo("Kepler-22", "Kepler-22 b");
        // The radius is in the model's own units, so the scale is needed to compare it with world
        // positions.
        var sea = OnShow.InChildren<TerrainOcean>()!.Radius * OnShow.Scale.X;
        // The clearance ends at the sea's surface, even where the ground lies deeper.
        Assert.Equal(4 - sea, Surfaces.Nearest(OnShow.Position + Vec3.Right * 4).Distance, 6);
        // A point 1 from the centre is under water, and is moved outwards until it is 0.1 above
        // the sea.
        Assert.Equal(sea + 0.1, Vec3.Distance(Surfaces.KeepAbove(OnShow.Position + Vec3.Up, 0.1), OnShow.Position), 6);
        // From the opposite side the line of sight runs through the centre. From above, it passes
        // about 2.83 from the centre (4 divided by the root of 2) and clears the planet.
        Assert.True(Surfaces.Hide(OnShow.Position + Vec3.Right * 4, eye: OnShow.Position - Vec3.Right * 4));
        Assert.False(Surfaces.Hide(OnShow.Position + Vec3.Right * 4, eye: OnShow.Position + Vec3.Up * 4));
    }

    /// <summary>The kind of model, the name of its map, and what lies over it.</summary>
    static string LookOf(SceneObject model, SystemComponent record)
    {
        // Stars and remnants have no globe, so the record decides and no layers are listed. For
        // the rest, the order of the layers below fixes the order of words in the patterns, as in
        // "air clouds sea".
        if (model.InChildren<Space.Globe>() is not { } globe) return record.IsRemnant ? "remnant" : "star";
        (string Word, bool IsThere)[] layers =
        [
            ("air", globe.Air is { IsShown: true }), ("clouds", globe.Clouds is [{ IsShown: true }, ..]),
            ("sea", globe is TerrainPlanet { Ocean.IsShown: true }), ("ring", model.InChildren<Ring>() is not null),
            ("aurora", model.InChildren<Aurora>() is not null), ("tail", model.InChildren<GasTail>() is not null),
        ];
        // A giant is named by its map, the others by their main texture. Any further kind of globe
        // must be a PlanetSurface, or the cast throws.
        var surface = globe switch
        {
            GasGiant giant => $"giant {giant.Map}",
            TerrainPlanet terrain => $"terrain {terrain.Material["_MainTex"].Texture}",
            Rock rock => $"rock {rock.Material["_MainTex"].Texture}",
            _ => $"ball {((PlanetSurface)globe).Material!["_MainTex"].Texture}",
        };
        return string.Join(' ', [surface, .. layers.Where(layer => layer.IsThere).Select(layer => layer.Word)]);
    }
}
