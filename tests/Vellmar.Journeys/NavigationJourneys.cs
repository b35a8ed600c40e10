/*
 * Moves through star systems as a user would, by picks, visits, flights and steps back, and checks
 * that every way out leads where it should. Snapshot writes what is in sight as lines of text, and
 * AssertIsBack compares a later one with it and then tries whether the view still answers. Both
 * read static state of the current scene, so a snapshot must be taken when the system has settled
 * and before the visit it is compared with. The flight tests compare LargeVisual, the model flown
 * over, with Visual, which takes its place from afar, by rotation or by drawn pixels.
 */
using System.Numerics;
using static Vellmar.Scene3Globals;

namespace Vellmar.Journeys;

public sealed class NavigationJourneys
{
    static string Title => Driver.Find<Label>("System title").Text;

    [Theory]
    [InlineData("Sun")]
    [InlineData("Earth")]
    [InlineData("Asteroid belt")]
    [InlineData("Iapetus")]
    public void A_visit_shows_the_body_and_leaving_puts_the_system_back(string body)
    {
        using var app = new Driver();
        app.GoTo(Kinds.SolarSystem);
        var before = Snapshot();
        app.Visit(body);
        Assert.Equal(body, Title);
        Assert.False(Driver.Shows("Leave system") || Driver.Shows("Time"));

        // Turns and zooms the view during the visit, so that leaving has to restore the system's
        // own view and not merely keep it.
        app.Drag(Driver.Middle, Driver.Middle + new Vector2(200, 80));
        app.Scroll(3);
        app.Tap("Leave orbit");
        AssertIsBack(app, before);
    }

    [Fact]
    public void Back_leaves_one_level_at_a_time_from_a_moon_to_the_menu()
    {
        using var app = new Driver();
        app.GoTo(Kinds.SolarSystem);
        var before = Snapshot();
        VisitDeimosFromMars(app);
        app.WaitUntil(() => !Voyages.Navigation.IsInTransition);
        // warpIndex is the depth of the visit: 0 in the system, 1 at Mars, 2 at its moon.
        Assert.Equal(("Deimos", 2), (Title, Voyages.Navigation.warpIndex));

        app.Back();
        app.Wait(2);
        Assert.Equal("Mars", Title);
        // A flight counts as a level of its own: the first Back ends it and stays at Mars, the
        // next leaves Mars.
        app.Tap("Fly");
        app.Back();
        Assert.Equal("Mars", Title);
        app.Back();
        AssertIsBack(app, before);
        app.Back();
        app.WaitForControl("Go to sector");
    }

    /// <summary>In every level, Back first puts away a pick on show, by Esc and by the button on the screen alike, and then leaves.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_puts_a_shown_pick_away_before_it_leaves_the_level(bool byButton)
    {
        using var app = new Driver();
        app.GoTo(Kinds.SolarSystem);
        PutAway("Mars", "Leave system");

        app.Pick("Mars");
        app.Tap("Centre");
        app.WaitForControl("Leave orbit");
        // Zooms out from Mars before its moon is picked.
        app.Scroll(-8);
        PutAway("Deimos", "Leave orbit");
        Assert.Equal(("Mars", 1), (Title, Voyages.Navigation.warpIndex));

        GoBack();
        app.WaitForControl("Leave system");
        GoBack();
        app.WaitForControl("Go to sector");
        PutAway("Barnard's Star", "Go to sector");
        GoBack();
        app.WaitUntil(() => !Scenes.IsLoaded(SceneNames.Sector));

        // Picks a body and goes back once: the pick must be gone and the control that leaves this
        // level still within reach. The half second gives a wrongly started departure time to
        // show.
        void PutAway(string body, string stays)
        {
            app.Pick(body);
            Assert.Equal(body, Voyages.Navigation.CurrentTarget?.Object.Name);
            GoBack();
            app.Wait(0.5);
            Assert.Null(Voyages.Navigation.CurrentTarget);
            Assert.True(Driver.Reachable(stays) is not null, $"Back with {body} picked left the level");
        }

        void GoBack()
        {
            if (byButton) app.Tap(Icons.Back.Name);
            else app.Back();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void From_a_moon_one_button_or_two_quick_steps_back_lead_to_the_system(bool byButton)
    {
        using var app = new Driver();
        app.GoTo(Kinds.SolarSystem);
        var before = Snapshot();
        VisitDeimosFromMars(app);
        app.WaitForControl("Warp out");

        if (byButton) app.Tap("Warp out");
        // Both steps are sent with no frame stepped between them here, so the second arrives
        // before the first has played out. With the button the condition is false from the start
        // and the loop does nothing.
        for (var step = 0; step < 2 && !byButton; step++) SceneGlobals.Back();
        AssertIsBack(app, before);
    }

    [Fact]
    public void A_visit_during_the_arrival_ends_the_warp()
    {
        using var app = new Driver();
        app.GoTo("Vega");
        // Found before the next system opens and kept, so that the same node can be checked during
        // the arrival and after the visit.
        var streaks = Voyages.Navigation.Object.Scene!.Descendants().Single(node => node.Name == "Warp field");
        Scene3.Open("Tau Ceti");
        app.WaitUntil(() => Title == "Tau Ceti");
        // Makes sure the arrival is still under way; had the warp already ended, the visit below
        // would prove nothing.
        Assert.True(streaks.Active);

        Voyages.Navigation.PickExtra(CommonGlobals.FloatingTargets[0]);
        Voyages.Navigation.VisitSystemObj();
        app.WaitForControl("Leave orbit");
        Assert.False(streaks.Active || Scene3Globals.Instance.Starfield.Active);
    }

    [Fact]
    public void A_visit_without_a_target_or_a_record_changes_nothing()
    {
        using var app = new Driver();
        app.GoTo("W Ursae Majoris");
        // A snapshot holds places on the screen, so time is slid to 0 lest the bodies move between
        // the two snapshots.
        app.Slide("Time", 0);
        var before = Snapshot();
        // First there is no target at all; then the target is a bare object that belongs to no
        // body of the system. In both cases the depth must stay 0.
        Voyages.Navigation.VisitSystemObj();
        Voyages.Navigation.PickExtra(Scenes.Active.Add(new SceneObject("Nothing")).Add(new FloatingTarget { Enabled = false }));
        Voyages.Navigation.VisitSystemObj();
        Assert.Equal(0, Voyages.Navigation.warpIndex);
        AssertIsBack(app, before);
    }

    [Fact]
    public void A_visited_planet_stands_still_while_it_is_dragged()
    {
        using var app = new Driver();
        app.GoTo(Kinds.SolarSystem, "Earth");
        var pose = Visual!.Get<PitchYaw>();
        // The free turn is measured first, then the turn under a drag. At 6 degrees a second when
        // free, the planet must turn by less than 3 when held.
        var (free, held) = (TurnDuring(() => app.Wait(1)), TurnDuring(() => app.Drag(new(100, 300), new(900, 300))));
        Assert.True(held < free / 2, $"{held} against {free} degrees a second");

        double TurnDuring(Action action)
        {
            var (yaw, time) = (pose.Yaw, Clock.Time);
            action();
            // Divides by the time that passed, since the wait and the drag need not last equally
            // long.
            return Math.Abs(pose.Yaw - yaw) / (Clock.Time - time);
        }
    }

    [Fact]
    public void Far_from_a_planet_it_stays_in_sight_when_terrain_is_switched_off()
    {
        using var app = new Driver();
        app.TakeOff("Kepler-22", "Kepler-22 b");
        app.Hold(Key.S, 15);
        Assert.True(Visual!.IsActiveInScene && !LargeVisual!.IsActiveInScene);

        OrvaneGlobals.useTerrainPlanets = false;
        // Setting the field alone tells nobody, so the change is announced under its key as well.
        Signals.Send(Preferences.Changed, SaveKeys.TerrainPlanets);
        app.Wait(0.5);
        Assert.True(Visual.IsActiveInScene);
    }

    [Theory]
    [InlineData("Kepler-442", "Kepler-442 b")]
    [InlineData("Kepler-22", "Kepler-22 b")]
    public void Flying_off_a_planet_its_stand_in_shows_the_same_face_and_the_same_clouds(string system, string planet)
    {
        using var app = new Driver();
        app.GoTo(system, planet);

        // The planet and its clouds turn while it is visited.
        app.Wait(20);
        app.Tap("Fly");
        app.WaitForControl("End flight");
        var (flown, standIn) = (LargeVisual!, Visual!);
        app.HoldUntil(Key.S, () => standIn.IsActiveInScene);
        Assert.InRange(Rotation.Angle(flown.Rotation, standIn.Rotation), 0, 0.01);
        // Pairs the cloud layers by position, so both globes must list them in the same order.
        var layers = flown.InChildren<Space.Globe>()!.Clouds.Zip(standIn.InChildren<Space.Globe>()!.Clouds);
        Assert.All(layers, pair => Assert.InRange(Rotation.Angle(pair.First.Object.Rotation, pair.Second.Object.Rotation), 0, 0.01));
    }

    /// <summary>One planet of each look that can be flown over, with a sea of water or of lava, clouds or none.</summary>
    [Theory]
    [InlineData("TOI-849", "TOI-849 b")]
    [InlineData("55 Cancri", "55 Cancri e")]
    [InlineData("Kepler-20", "Kepler-20 e")]
    [InlineData("TRAPPIST-1", "TRAPPIST-1 e")]
    [InlineData("Kepler-22", "Kepler-22 b")]
    [InlineData("TRAPPIST-1", "TRAPPIST-1 h")]
    [InlineData("TRAPPIST-1", "TRAPPIST-1 c")]
    [InlineData("TRAPPIST-1", "TRAPPIST-1 b")]
    [InlineData("B1257+12", "B1257+12 c")]
    public void Flying_past_the_swap_of_models_either_way_the_planet_shows_the_same_ground_sea_and_light(string system, string planet)
    {
        using var window = new Window(Application.Title, WindowSize.Default);
        using var app = new Driver(new() { Window = window });
        app.TakeOff(system, planet);
        var (flown, standIn) = (LargeVisual!, Visual!);
        // Covers most of the climb without drawing, so that the loop that draws every frame starts
        // nearer the swap.
        app.HoldUntil(Key.S, () => Eye.Distance > 150);
        AssertSameAcrossSwap(Key.S, until: () => standIn.IsActiveInScene);
        AssertSameAcrossSwap(Key.W, until: () => flown.IsActiveInScene);

        // The last frame before the other model takes over, and the first after it.
        void AssertSameAcrossSwap(Key key, Func<bool> until)
        {
            // The key is posted by hand because a picture has to be taken between the frames while
            // it is held down.
            Input.Post(new InputEvent.KeyDown(key));
            var before = app.Draw();
            // Draws before each step, so when a step brings the swap, before still holds the
            // picture from just ahead of it. The limit of 600 frames ends the loop if the swap
            // does not come.
            for (var frames = 0; !until(); frames++)
            {
                Assert.True(frames < 600, $"holding {key} has not brought the swap");
                before = app.Draw();
                app.Step();
            }
            var after = app.Draw();
            Input.Post(new InputEvent.KeyUp(key));
            // Measured once, after the swap, and used for both pictures: they are one step apart,
            // so the disc has hardly moved, and the same cells are compared.
            var (centre, size) = Disc();
            var differences = Cells(before, centre, size).Zip(Cells(after, centre, size), (one, other) => Vector3.Distance(one, other));
            // Colours are in byte steps from 0 to 255. Mean colours of (100, 80, 60) and (103, 84,
            // 60) lie 5 apart and pass; (106, 88, 60) would lie 10 away and fail.
            Assert.True(differences.Max() < 10, $"At the swap the colours of the disc change by {string.Join(", ", differences.Select(d => d.ToString("F0")))}");
        }
    }

    /// <summary>
    /// The camera's clearance from the nearest surface, worked out anew on each read.
    /// </summary>
    static Clearance Eye => Surfaces.Nearest(Camera.Main!.Object.Position);

    /// <summary>The middle of the planet on screen and its radius in pixels.</summary>
    static (Vector2 Centre, double Radius) Disc()
    {
        // The distance to the centre less the clearance is the planet's radius, so the nearest
        // surface must be this planet's. At distance 200 and clearance 100 the radius is 100; the
        // edge is seen at asin(0.5), or 30 degrees, and a focal length of 1000 pixels gives a disc
        // of about 577 pixels.
        var (eye, middle) = (Camera.Main!.Object.Position, LargeVisual!.Position);
        var distance = Vec3.Distance(eye, middle);
        return (Camera.Main.WorldToScreen(middle).OnScreen, Camera.Main.FocalLength * Math.Tan(Math.Asin((distance - Eye.Distance) / distance)));
    }

    /// <summary>The mean colours of a grid of four by four cells that lies within the disc.</summary>
    static IEnumerable<Vector3> Cells(Pixels picture, Vector2 centre, double radius)
    {
        // The four cells together span 1.4 radii, which keeps the grid's corners just inside the
        // disc. For a radius of 200 the side is 70, and a corner lies 140 pixels across and 140
        // down from the middle, or about 198 away.
        var side = (int)(1.4 * radius / 4);
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                // The grid starts two sides left of and above the centre, and column and row move
                // the corner on from there.
                var (sum, corner) = (Vector3.Zero, centre - new Vector2(2 * side) + new Vector2(column, row) * side);
                for (var y = (int)corner.Y; y < (int)corner.Y + side; y++)
                {
                    for (var x = (int)corner.X; x < (int)corner.X + side; x++)
                    {
                        // Four bytes to a pixel and rows without gaps; the fourth byte is left
                        // out. Nothing is clipped, so the grid must lie within the picture.
                        var i = (y * picture.Width + x) * 4;
                        sum += new Vector3(picture.Bytes[i], picture.Bytes[i + 1], picture.Bytes[i + 2]);
                    }
                }
                yield return sum / (side * side);
            }
        }
    }

    [Fact]
    public void Proxima_is_centred_its_planet_visited_and_the_whole_system_restored()
    {
        using var app = new Driver();
        app.GoTo("Alpha Centauri");
        app.Slide("Time", 0);
        var before = Snapshot();
        app.Pick("Proxima Centauri");
        app.Tap("Centre");
        app.WaitForControl("Whole system");
        Assert.True(Vector2.Distance(Driver.PlaceOf("Proxima Centauri"), Driver.Middle) < 1);
        // Once Proxima is centred, the other stars of the system lose their names.
        Assert.DoesNotContain("Alpha Centauri A", Driver.Texts);
        app.WaitForControl("Leave system");

        // Where it stands on its orbit is left to chance, and the orbit reaches out of the window.
        app.Scroll(-4);
        // Leaving the planet must lead back to this centred view, and only "Whole system" to the
        // first one.
        var centred = Snapshot();
        app.Visit("Proxima Centauri b");
        app.Tap("Leave orbit");
        app.WaitForControl("Whole system");
        Assert.Equal(centred, Snapshot());
        app.Tap("Whole system");
        AssertIsBack(app, before);
    }

    [Fact]
    public void Keys_and_sticks_fly_the_ship_over_Mars_but_never_into_it()
    {
        using var app = new Driver();
        app.GoTo(Kinds.SolarSystem);
        var before = Snapshot();
        app.Visit("Mars");
        // The model's size before the flight; ending the flight must give it back.
        var size = LargeVisual!.Scale.X;
        app.Tap("Fly");

        var lowest = double.MaxValue;
        // Samples the height after every frame, so a brief dip below the ground between two checks
        // would be caught as well.
        app.AfterFrame = () => lowest = Math.Min(lowest, Pilot.Ground.Distance);
        app.Hold(Key.W, 25);
        app.AfterFrame = null;
        // The lower bound keeps the ship off the ground; the upper one shows that it really came
        // down to it.
        Assert.InRange(lowest, 0.2, 0.5);
        Assert.True(Driver.Shows("Roll hint"));
        app.Hold(Key.Q, 0.5);
        Assert.False(Driver.Shows("Roll hint"));

        // The order matters: the look stick first raises the nose above the horizon, and pushing
        // the move stick forward then makes the ship climb.
        Push("Look stick", 4);
        Assert.True(Vec3.Dot(Pilot.Ship.Forward, Pilot.Ground.Up) > 0);
        Push("Move stick", 6);
        Assert.True(Pilot.Ground.Distance > 3);

        app.Tap("End flight");
        Assert.Equal(size, LargeVisual.Scale.X, 1e-9);
        app.Tap("Leave orbit");
        AssertIsBack(app, before);

        void Push(string stick, double seconds)
        {
            var box = Driver.Find<Joystick>(stick).ScreenRect;
            // Presses close to the top edge at mid-width, a push straight up, and holds it there
            // until the release at the centre.
            app.Press(new(box.MidX, box.Top + 4));
            app.Wait(seconds);
            app.Release(box.Centre());
        }
    }

    [Fact]
    public void Another_system_can_be_opened_in_the_middle_of_a_visit_or_a_flight()
    {
        using var app = new Driver();
        app.GoTo(Kinds.SolarSystem);
        var before = Snapshot();
        app.Pick("Earth");
        app.Tap("Visit");
        // Leaves the visit to Earth unfinished when the next system is opened; the flight there is
        // cut short in the same way.
        app.Wait(2.5);
        app.TakeOff("Kepler-22", "Kepler-22 b");
        app.GoTo(Kinds.SolarSystem);

        // Each build gives the moons new places.
        var now = Snapshot();
        // The first argument is the larger set: the old lines for the title and for Mars must be
        // found again among the new ones, and the rest may differ.
        Assert.Subset(now.ToHashSet(), before.Where(line => line.StartsWith(Kinds.SolarSystem) || line.StartsWith("Mars")).ToHashSet());
        AssertIsBack(app, now);
    }

    static void VisitDeimosFromMars(Driver app)
    {
        app.Pick("Mars");
        app.Tap("Centre");
        app.WaitForControl("Leave orbit");
        // At the first level there is no shortcut out; it is offered from a moon.
        Assert.False(Driver.Shows("Warp out"));
        app.Scroll(-8);
        app.Visit("Deimos");
    }

    /// <summary>What is in sight and can be picked, and where on the screen.</summary>
    static string[] Snapshot() =>
    [
        $"{Title}, field {Camera.Main!.FieldOfView}",
        $"{OrbitTrails.Count(trail => trail.IsActiveInScene)} lines, {RocketVisuals.Count} models",
        .. FloatingTarget.All.Select(target => $"{target.WarpName} at {Driver.PlaceOf(target.Object.Name):0}".Replace("-0", "0")).Order(),
        .. StellarObjectFloatingScalers.Select(scaler => $"{scaler.Multiplier:0.00}"),
    ];

    /// <summary>
    /// Waits until the system can be left again, then expects every line of the snapshot to match.
    /// The drag and the scroll must change the turn and the distance, which shows that the view is
    /// not left locked. They also move the view, so an earlier snapshot no longer fits afterwards.
    /// </summary>
    static void AssertIsBack(Driver app, string[] before)
    {
        app.WaitForControl("Leave system");
        Assert.Equal(before, Snapshot());
        var (pose, distance) = (Scene3Globals.Instance.Scene3.Rotation, Driver.Find<Label>("Distance").Text);
        app.Drag(new(100, 400), new(200, 400));
        app.Scroll(1, new(100, 400));
        Assert.NotEqual(pose, Scene3Globals.Instance.Scene3.Rotation);
        Assert.NotEqual(distance, Driver.Find<Label>("Distance").Text);
    }
}
