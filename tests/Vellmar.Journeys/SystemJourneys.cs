/*
 * Travels through sectors and systems in a driven app and checks what is then shown: titles,
 * distances, names, cards, orbits and the outcome of late replies. Many tests go to a place, wait
 * for it, and read the interface or the scene; others hand made-up records straight to the spawner
 * through Build, which needs an open system scene. Title and Sector look their labels up at each
 * read, so a polled condition sees the current text. Tests with a ScriptedServer hold replies back
 * and let real time pass between frames, so that the order of events is under their control.
 */
using System.Globalization;
using static Vellmar.Scene3Globals;

namespace Vellmar.Journeys;

public sealed class SystemJourneys
{
    static string Title => Driver.Find<Label>("System title").Text;
    static string Sector => Driver.Find<Label>("Sector label").Text;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void From_the_Sun_through_the_sectors_to_Alpha_Centauri(bool online)
    {
        using var app = new Driver(new() { Online = online });
        app.EnterSolarSystem();
        Assert.Equal(Kinds.SolarSystem, Title);

        app.Tap("Leave system");
        app.Tap("+X");
        app.WaitUntil(() => Sector == "(1,0,0)");
        // Sirius belongs to the home sector, so its absence shows that the list was replaced by
        // that of the new sector and not added to.
        Assert.DoesNotContain(Scene3Globals.Systems, system => system.NAME == "Sirius");
        app.Tap("-X");
        app.WaitUntil(() => Sector == "(0,0,0)");
        Assert.True(Scene3Globals.Systems.Count >= 45);
        // A home sector drawn twice, or never cleared on the way out, would give two elements of
        // this name.
        Assert.Single(Driver.Elements, element => element.Name == "Sirius");

        app.Scroll(5);
        app.Pick("Alpha Centauri");
        app.Tap("Visit");
        app.WaitForControl("Leave system");
        Assert.Equal("Alpha Centauri", Title);
        Assert.Contains("Proxima Centauri", Driver.Texts);
        // Visiting also writes to the store: the last visited record must name the system just
        // opened.
        Assert.Equal("Alpha Centauri", SaveStore.Load<Favourites>(SaveKeys.LastVisited)!.SYSTEMNAME);
    }

    /// <summary>The figure under the title is how far the camera is from the system's centre, in astronomical units.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void The_distance_under_the_title_is_the_cameras_in_astronomical_units(int width, int height)
    {
        const double MetresPerAU = 1.49598e11;
        using var app = new Driver(new() { Size = new(width, height) });
        app.EnterSolarSystem();
        foreach (var system in (string[])[Kinds.SolarSystem, "TRAPPIST-1", "Alpha Centauri"])
        {
            // EnterSolarSystem has already opened the first of the three, so only the others need
            // a journey.
            if (system != Kinds.SolarSystem) app.GoTo(system);
            var shown = new List<string>();
            foreach (var notches in (float[])[0, 4, -7])
            {
                // The scrolls add up: 0 keeps the opening view, 4 zooms in from it, and -7 asks
                // for three notches further out than the opening.
                app.Scroll(notches, new(width / 10f, height / 2f));
                var metres = (Scene3Globals.Instance.Scene3.Position - Camera.Main!.Object.Position).Length;
                var text = Driver.Find<Label>("Distance").Text;
                Assert.EndsWith(" AU", text);
                // Three significant digits are within half a percent.
                var figure = text[..^3];
                Assert.Equal(1, double.Parse(figure, CultureInfo.InvariantCulture) * MetresPerAU / metres, 0.005);
                // Without the point and the outer zeros only the significant digits are left:
                // "0.0123" becomes "123" and "1200" becomes "12".
                Assert.True(figure.Replace(".", "").Trim('0').Length <= 3, $"{text} shows more digits than can be read at a glance");
                shown.Add(text);
            }
            // Three zooms must give three different texts, which a label that is filled once and
            // not updated would fail.
            Assert.Equal(shown.Count, shown.Distinct().Count());
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Zooming_far_out_opens_the_sector_that_the_system_lies_in(bool online)
    {
        using var app = new Driver(new() { Online = online });
        app.GoTo("TRAPPIST-1");
        // Stops scrolling as soon as the sector appears, and gives up after twelve turns so that a
        // zoom that never leaves the system fails instead of looping for ever.
        for (var i = 0; i < 12 && !Driver.Shows("Sector label"); i++) app.Scroll(-10);
        app.WaitUntil(() => Scene3Globals.Systems.Exists(system => system.NAME == "TRAPPIST-1"));
        Assert.Equal("(0,1,-1)", Sector);

        // A lone minus is not a number, so X must stay at 0; with Y untouched and Z set to 2,
        // (0,1,-1) becomes (0,1,2).
        app.Fill("Sector X", "-");
        app.Fill("Sector Z", "2");
        app.Strike(Key.Enter);
        app.WaitUntil(() => Sector == "(0,1,2)");
    }

    [Fact]
    public void Where_a_name_has_no_room_below_its_body_it_stands_above_it()
    {
        using var app = new Driver();
        app.GoTo("Alpha Centauri");
        app.Wait(2);
        // A pinned name is a label that carries a PinText. Those still faded are left out, so that
        // only names a reader can see are compared.
        var names = Driver.Elements.OfType<Label>().Where(label => label.TryGet<PinText>() is not null && label.Opacity > 0.9f).ToList();
        Assert.Contains(names, name => name.Text == "Proxima Centauri");
        Assert.All(names, name => Assert.DoesNotContain(names, other => other != name && other.ScreenRect.IntersectsWith(name.ScreenRect)));
    }

    /// <summary>Days that put the inner planets in one another's way, in either direction of reading.</summary>
    public static TheoryData<string, string> Days()
    {
        string[] days = ["2026-03-20", "2026-06-20", "2026-12-29", "2027-02-14", "2027-06-01", "2027-09-10", "2028-05-05", "2029-11-23"];
        var data = new TheoryData<string, string>();
        foreach (var day in days)
            foreach (var language in (string[])["en", "ar"]) data.Add(day, language);
        return data;
    }

    [Theory]
    [MemberData(nameof(Days))]
    public void Every_planet_of_the_Solar_System_has_its_name_in_the_opening_view_and_one_zoom_out(string date, string language)
    {
        using var app = new Driver(new() { Today = Day(date), Locale = language });
        app.GoTo(Kinds.SolarSystem);
        app.Wait(2);
        // The faults of both views are gathered before the assertion, so one failure reports them
        // together.
        var faults = NameJourneys.Faults("opening view");
        app.Scroll(-1);
        app.Wait(2);
        faults.AddRange(NameJourneys.Faults("zoomed out"));
        NameJourneys.AssertNone(faults);
    }

    [Theory]
    [InlineData("2026-03-20", "en")]
    [InlineData("2026-03-20", "ar")]
    [InlineData("2026-06-20", "en")]
    [InlineData("2026-06-20", "ar")]
    [InlineData("2026-12-29", "ar")]
    public void Every_planet_of_the_Solar_System_has_its_name_where_the_tutorial_shows_it(string date, string language)
    {
        using var app = new Driver(new() { Today = Day(date), Locale = language });
        app.PassOfflineNotice();
        app.Tap("Tutorial");
        // The same run of the tutorial is carried on from one hint to the next, so the hints must
        // stand in the order in which it reaches them.
        foreach (var hint in (string[])[IntroTutorialS3.FirstBodyHint, Words.HintTime])
        {
            app.FollowTutorial(until: hint);
            app.Wait(2);
            NameJourneys.AssertNone(NameJourneys.Faults(hint));
        }
    }

    /// <summary>Thirty days two months apart, from 2026 to 2030, in a narrow and a wide window.</summary>
    [Theory, InlineData(1280, 720), InlineData(540, 960)]
    public void Every_planet_of_the_Solar_System_has_its_name_on_every_day_and_at_either_window_size(int width, int height)
    {
        var nameless = new List<string>();
        // The thirtieth day lies 29 * 61 = 1769 days after the first, still in 2030, and the next
        // falls in January 2031 and ends the loop. The day is an option of the driver, so each one
        // needs a driver of its own.
        for (var day = new DateTime(2026, 1, 10); day.Year <= 2030; day = day.AddDays(61))
        {
            using var app = new Driver(new() { Today = day, Size = new(width, height) });
            app.GoTo(Kinds.SolarSystem);
            foreach (var view in (string[])["opening", "zoomed out"])
            {
                // The second view is one notch out from the first, so the order of the two names
                // matters.
                if (view != "opening") app.Scroll(-1);
                app.Wait(2);
                nameless.AddRange(NameJourneys.Faults($"{day:yyyy-MM-dd}, {view}"));
            }
        }
        NameJourneys.AssertNone(nameless);
    }

    [Theory, InlineData(1280, 720), InlineData(540, 960)]
    public void Around_a_crowded_star_every_planet_keeps_its_name_and_no_two_names_overlap(int width, int height)
    {
        using var app = new Driver(new() { Size = new(width, height) });
        app.GoTo("HR 8799");
        app.Scroll(-6);
        app.Wait(2);
        // Makes sure first that all four planets are in the window; margin 0 lets one close to the
        // edge count as well.
        Assert.Equal(4, PlanetsInSight(margin: 0).Count());
        NameJourneys.AssertNone(NameJourneys.Faults("six notches out"));
        AssertNoNamesOverlap();
    }

    /// <summary>Both window sizes, at both ends of the interface size.</summary>
    public static TheoryData<int, int, float> Sizes() => new() { { 1280, 720, 0 }, { 1280, 720, 100 }, { 540, 960, 0 }, { 540, 960, 100 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void A_pick_card_keeps_off_the_tools_and_the_sector_fields_keep_their_captions(int width, int height, float interfaceSize)
    {
        using var app = new Driver(new() { Size = new(width, height), InterfaceSize = interfaceSize });
        app.GoTo(Kinds.SolarSystem);
        foreach (var planet in (string[])["Mars", "Saturn", "Earth"])
        {
            app.Pick(planet);
            app.Wait(1);
            Assert.Equal(planet, Driver.Find<Label>("Pin name").Text);
            // Of the covering faults only those caused by the card count here, told by how their
            // text begins.
            var covers = ScreenCheck.Faults(Fault.Covered).Where(fault => fault.Detail.StartsWith("the pick card")).ToList();
            Assert.True(covers.Count == 0, $"The card of {planet}: {string.Join("; ", covers)}");
        }

        app.Tap("Leave system");
        app.WaitForControl("Sector X");
        var fields = Driver.Find<Element>("Go to sector").Parent!;
        var parts = Driver.Elements.Where(element => element.IsBelow(fields) && element is Label { Text: "X" or "Y" or "Z" } or TextField or Button)
            .Where(element => element.IsBelow(fields)).ToList();
        // The checks below pass on an empty list, so the count is what shows that the captions,
        // fields and buttons were found at all.
        Assert.Equal(7, parts.Count);
        Assert.All(parts.OfType<Label>(), caption => Assert.False(caption.IsTruncated || caption.ScreenRect.Width < 1, $"The caption {caption.Text} is cut"));
        var window = new SkiaSharp.SKRect(0, 0, Screen.Width, Screen.Height);
        Assert.All(parts, part => Assert.True(window.Contains(part.ScreenRect), $"{part.Name} leaves the window"));
        // Shrinking one rectangle by a unit on each side lets an overlap of less than that pass,
        // as rounding may cause between neighbours.
        Assert.All(parts, part => Assert.DoesNotContain(parts, other => other != part && other.ScreenRect.IntersectsWith(SkiaSharp.SKRect.Inflate(part.ScreenRect, -1, -1))));
    }

    [Theory, InlineData(1280, 720), InlineData(540, 960)]
    public void During_the_warp_from_the_sector_no_name_slides_under_the_bars_or_out_of_the_window(int width, int height)
    {
        using var app = new Driver(new() { Size = new(width, height) });
        app.GoTo(Kinds.SolarSystem);
        app.Tap("Leave system");
        app.WaitForControl("Sector X");
        app.Pick("Sirius");
        // The bar is reached by climbing three parents from the X field, so this line depends on
        // how deep that field is nested. Both bars are looked up before the visit, while the
        // sector's controls exist.
        var bars = (Element[])[(Element)Driver.Find<Element>("Sector X").Parent!.Parent!.Parent!, Driver.Find<Element>("Tools")];
        var window = new SkiaSharp.SKRect(0, 0, Screen.Width, Screen.Height);
        app.Tap("Visit");
        var misplaced = new HashSet<string>();
        // Steps frame by frame, so that a name misplaced for a single frame is caught, and ends
        // when the system's own controls appear or after 150 frames.
        for (var frame = 0; frame < 150 && !Driver.Shows("Leave system"); frame++)
        {
            app.Step();
            // The threshold is far lower than in the other tests: a name that is only just fading
            // in or out must keep clear too.
            foreach (var name in Driver.Elements.OfType<Label>().Where(label => label.TryGet<PinText>() is not null && label.Opacity > 0.02f))
                if (!window.Contains(name.ScreenRect) || bars.Any(bar => bar.IsActiveInScene && bar.ScreenRect.IntersectsWith(name.ScreenRect)))
                    misplaced.Add(name.Text);
        }
        Assert.Empty(misplaced);
    }

    /// <summary>
    /// Compares each name from half opacity up with all the others. Rectangles that merely share an
    /// edge do not intersect.
    /// </summary>
    static void AssertNoNamesOverlap()
    {
        var names = Driver.Elements.OfType<Label>().Where(label => label.TryGet<PinText>() is not null && label.Opacity > 0.5f).ToList();
        Assert.All(names, name => Assert.DoesNotContain(names, other => other != name && other.ScreenRect.IntersectsWith(name.ScreenRect)));
    }

    /// <summary>
    /// The invariant culture keeps the machine's or the app's language from changing how the date
    /// is read.
    /// </summary>
    static DateTime Day(string date) => DateTime.Parse(date, System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void Pluto_and_the_other_dwarf_planets_have_their_names_in_the_view_of_the_outer_Solar_System()
    {
        using var app = new Driver();
        app.SeeOuterSolarSystem();
        app.Wait(6);
        // The limit of 30 AU leaves out Ceres, at under 3 AU, and keeps Pluto, at about 39.
        var dwarfs = PlanetsInSight(body => body is { TYPE: "Dwarf planet", SMAXIS_AU: > 30 }).ToList();
        Assert.Contains("Pluto", dwarfs);
        // Except leaves the dwarf planets that are in sight but have no name on show, so the list
        // must be empty.
        Assert.Empty(dwarfs.Except(NamesShown()));
    }

    static IEnumerable<string> NamesShown() =>
        Driver.Elements.OfType<Label>().Where(label => label.TryGet<PinText>() is not null && label.Opacity > 0.9f).Select(label => label.Text);

    /// <summary>The planets, or the bodies of another kind, whose points lie in the window, by default clear of its edges.</summary>
    static IEnumerable<string> PlanetsInSight(Func<SystemComponent, bool>? kind = null, float margin = 0.05f)
    {
        var window = new SkiaSharp.SKRect(0, 0, Screen.Width, Screen.Height);
        // Negative amounts shrink the rectangle: 0.05 takes 64 off each side at a width of 1280,
        // and 36 off top and bottom at a height of 720.
        window.Inflate(-margin * Screen.Width, -margin * Screen.Height);
        // Looks only at the direct children of the record's top components, so moons are not
        // counted. Last throws if a body has no floating target. Z must be above 0, because a
        // point behind the camera can still project into the window.
        return objInfo!.COMPONENT!.SelectMany(star => star.CHILDREN ?? []).Where(kind ?? (body => body.TYPE == "Planet")).Select(body => body.NAME)
            .Where(name => Camera.Main!.WorldToScreen(FloatingTarget.All.Last(target => target.Object.Name == name).Object.Position) is { Z: > 0 } seen
                && window.Contains(seen.OnScreen.X, seen.OnScreen.Y));
    }

    [Fact]
    public void A_sector_that_the_server_cannot_send_comes_from_the_packaged_catalogue()
    {
        using var app = new Driver();
        app.EnterSolarSystem();
        // The connection goes only after the Solar System is open, so it is the request for the
        // sector that cannot be met.
        app.SetOnline(false);
        app.Tap("Leave system");
        app.WaitUntil(() => Scene3Globals.Systems.Count >= 45);
        Assert.Contains(Scene3Globals.Systems, system => system.NAME == "Sirius");
    }

    [Fact]
    public void Only_the_latest_request_counts_and_a_missing_system_or_object_leaves_a_way_on()
    {
        using var app = new Driver();
        app.GoTo("Vega");
        // Open returns before the system is there, so the journey to Altair overtakes it; the wait
        // further down gives the older request time to come through if it still could.
        Scene3.Open("Sirius");
        app.GoTo("Altair");
        app.Wait(3);
        Assert.Equal("Altair", Title);

        // An unknown object must not stop its system from opening.
        Scene3.Open("Sirius", "Sirius z");
        app.WaitUntil(() => Title == "Sirius");
        app.WaitForControl("Leave system");

        // The name also holds a slash and a question mark, which have meanings of their own in a
        // web address.
        Scene3.Open("No such/star?");
        app.WaitUntil(() => Driver.Texts.Contains(Words.SystemNotFound));
        app.Tap("PopupButton");
        app.WaitForControl("Go to sector");
    }

    [Fact]
    public void A_reply_that_comes_after_a_later_request_is_not_drawn()
    {
        // Declared before the server and so disposed after it, since the server's handler waits on
        // this event.
        using var late = new ManualResetEventSlim();
        using var server = new ScriptedServer(request =>
        {
            // Only the reply for Sirius is held back, and for 20 seconds at most, so that a failed
            // test does not leave the handler waiting for ever.
            if (request.Target.Contains("Sirius")) late.Wait(TimeSpan.FromSeconds(20));

            // Each system then comes from the packaged catalogue.
            return new(Status: 500);
        });
        using var app = new Driver();
        app.GoTo("Vega");
        // Takes over only once Vega is open, so that the first request counted below is the one
        // for Sirius.
        server.TakeOver();
        // The driver must not wait for background work here, because the reply for Sirius stays
        // held until the event is set.
        app.WaitsForBackground = false;

        Scene3.Open("Sirius");
        // Sirius must have been asked for before Altair is opened, or there would be no earlier
        // request to come late.
        InRealTime(app, () => server.Requests.Count == 1);
        Scene3.Open("Altair");
        InRealTime(app, () => Title == "Altair");
        // Altair is already on show, so the reply released now is out of date; the second of
        // frames after it gives it the chance to be drawn by mistake.
        late.Set();
        RunForASecond(app);
        Assert.Equal("Altair", Title);
    }

    [Fact]
    public void A_sector_that_comes_after_a_later_step_is_not_drawn()
    {
        using var late = new ManualResetEventSlim();
        using var server = new ScriptedServer(request =>
        {
            // Every reply is held, so nothing of the first step can arrive before the second step
            // is taken.
            late.Wait(TimeSpan.FromSeconds(20));
            return new(Status: 500);
        });
        using var app = new Driver();
        app.EnterSolarSystem();
        app.Tap("Leave system");
        app.WaitUntil(() => Scene2 is not null);
        server.TakeOver();
        app.WaitsForBackground = false;

        var spawner = Scenes.FindAll<FloatingSpawnerSector>().Single();
        spawner.Step(axis: 0, +1);
        InRealTime(app, () => server.Requests.Count == 1);
        // The step back cancels the step forward, so the replies released next must leave the
        // label at (0,0,0) and not at (1,0,0).
        spawner.Step(axis: 0, -1);
        late.Set();
        RunForASecond(app);
        Assert.Equal("(0,0,0)", Sector);
    }

    /// <summary>
    /// Sleeps 10 ms before each of 100 frames: the sleep lets the server's thread deliver its
    /// reply, and the frames let the app act on it.
    /// </summary>
    static void RunForASecond(Driver app)
    {
        for (var frame = 0; frame < 100; frame++)
        {
            Thread.Sleep(10);
            app.Step();
        }
    }

    /// <summary>
    /// The sleep at each check gives threads outside the app real time to work, which stepping
    /// frames alone would not.
    /// </summary>
    static void InRealTime(Driver app, Func<bool> condition) => app.WaitUntil(() =>
    {
        Thread.Sleep(10);
        return condition();
    });

    [Fact]
    public void Only_the_latest_sector_is_drawn_and_an_X_ray_source_gets_its_marker()
    {
        using var app = new Driver();
        app.GoTo("Scorpius X-1");
        app.Tap("Leave system");
        app.WaitUntil(() => Scene2 is not null);
        var home = Sector;

        var spawner = Scenes.FindAll<FloatingSpawnerSector>().Single();
        // With no wait between them, the second step is taken before the first has had a frame in
        // which to be drawn.
        spawner.Step(axis: 0, +1);
        spawner.Step(axis: 0, -1);
        app.Wait(2);
        Assert.Equal(home, Sector);
        Assert.NotNull(Scene2!.Find("Scorpius X-1")!.InChildren<ScaleShift>());
        // Two elements of this name would mean that the sector's controls had been built once for
        // each step.
        Assert.Single(Driver.Elements, element => element.Name == "+X");
    }

    [Fact]
    public void Time_runs_with_the_slider_and_a_retrograde_moon_runs_backwards()
    {
        using var app = new Driver();
        app.GoTo(Kinds.SolarSystem);
        Assert.Equal(0, PaceOf("Earth"));
        app.Slide("Time", 10);
        Assert.Equal("1 x", Driver.Find<Label>("Speed").Text);
        // At 1 x a day passes each second, so the Earth turns 360 / 365.25, about 0.986 degrees, a
        // second.
        Assert.Equal(360 / 365.25, PaceOf("Earth"), 0.001);
        Assert.True(PaceOf("Triton") < 0 && PaceOf("Titan") > 0);

        // However far it has come, a moon shows its planet the same side.
        var moon = SubStellarOrbits.Single(orbit => orbit.Object.Name == "Moon");
        for (var i = 0; i < 3; i++)
        {
            app.Wait(7);
            // The dot product of the moon's forward direction and the direction away from its
            // planet is 1 when they agree; 0.8 allows about 37 degrees between them. Checking
            // after each of three waits shows that it holds all along the orbit.
            Assert.InRange(Vec3.Dot(moon.Object.Forward, (moon.Object.Position - moon.Centre).Normalised), 0.8, 1);
        }

        static double PaceOf(string name) => SubStellarOrbits.Single(orbit => orbit.Object.Name == name).DegreesPerSecond;
    }

    [Fact]
    public void A_retrograde_moon_given_past_the_pole_still_runs_backwards()
    {
        using var app = new Driver();
        app.GoTo("Vega");
        // Inclinations of 20 and 160 degrees tilt the orbit alike, but 160 already turns its
        // direction round. The second moon is marked as retrograde too, and if both were applied
        // they would cancel out and it would run forwards.
        static SystemComponent Moon(string name, bool retrograde, float inclination) =>
            new() { NAME = name, TYPE = "Natural", MAIN = true, PERIOD_DAYS = 5, ORBIT_RETROGRADE = retrograde, INCLINATION_DEG = inclination };
        var planet = new SystemComponent
        {
            NAME = "Made up b",
            TYPE = "Planet",
            PLANETTYPE = "Terrestrial",
            SMAXIS_AU = 1,
            PERIOD_DAYS = 300,
            MOONCHILDREN = [Moon("Ahead", false, 20), Moon("Back", true, 160)],
        };
        var star = new SystemComponent { NAME = "Made up", TYPE = "Star", BASE1 = "G", CHILDREN = [planet] };
        Build(new() { NAME = "Made up", SYSTEMTYPE = Kinds.SingleStar, COMPONENT = [star] });
        app.Slide("Time", 10);

        var (ahead, back) = (OrbitOf("Ahead"), OrbitOf("Back"));
        // The offsets are taken from each orbit's own centre, because the planet moves on during
        // the wait as well.
        var (aheadFrom, backFrom) = (ahead.Object.Position - ahead.Centre, back.Object.Position - back.Centre);
        app.Wait(0.5);
        // The product is negative only if the two moons have turned in opposite directions.
        Assert.True(Turn(aheadFrom, ahead) * Turn(backFrom, back) < 0);

        static FloatingOrbit OrbitOf(string name) => SubStellarOrbits.Single(orbit => orbit.Object.Name == name);
        // The cross product of the old and new offsets lies along the axis of the turn, and its
        // sign against the parent's up tells the direction. This holds for less than half a turn:
        // a period of 5 days at a day a second gives 36 degrees in 0.5 seconds.
        static double Turn(Vec3 from, FloatingOrbit orbit) =>
            Vec3.Dot(Vec3.Cross(from, orbit.Object.Position - orbit.Centre), orbit.ParentPoint!.Up);
    }

    [Fact]
    public void A_tip_is_shown_once_and_leaves_nothing_behind()
    {
        using var app = new Driver();
        app.EnterSolarSystem();
        // The first round must show the tip and the second must not, although the same planet is
        // picked.
        for (var round = 0; round < 2; round++)
        {
            app.Pick("Saturn");
            app.Wait(3.5);
            Assert.Equal(round == 0, Driver.Shows("TipWindowPopup"));
            if (round == 0) app.Tap("PopupButton");
            app.Wait(0.5);
            // A closed tip must be gone from the scene, not just hidden.
            Assert.Null(Scenes.Active.Find("TipWindowPopup"));
        }
    }

    [Fact]
    public void A_star_with_MC_in_its_name_can_be_picked_and_a_mass_centre_cannot()
    {
        using var app = new Driver();
        app.GoTo("Vega");
        SystemComponent Star(string name) => new() { NAME = name, TYPE = "Star", BASE1 = "G" };
        List<SystemComponent> twins = [Star("Twin"), Star("Twin")];
        var pair = new SystemComponent { NAME = "Pair", TYPE = SystemComponent.MassCenter, SMAXIS_AU = 8, CHILDREN = twins };
        // "SMC X-1" contains the letters MC without being a mass centre, while the pair beside it
        // is one by its type.
        Build(new() { NAME = "Made up", SYSTEMTYPE = "Ternary system", SMAXIS_AU = 20, COMPONENT = [Star("SMC X-1"), pair] });
        app.WaitForControl("Leave system");

        app.Pick("SMC X-1");
        // This pick must change nothing, so the target set by the pick before it still stands
        // below.
        app.Pick("Pair MC");
        Assert.Equal("SMC X-1", Voyages.Navigation.CurrentTarget!.WarpName);
    }

    [Fact]
    public void A_system_without_a_separation_or_a_period_takes_them_from_its_members_a_level_wider_and_slower()
    {
        using var app = ReadyToBuild();
        var count = 0;
        // A separation of 0 and UnknownPeriod stand for missing values. The counter gives each
        // body a name of its own.
        SystemComponent Star(float au = 0, float days = SystemComponent.UnknownPeriod, params SystemComponent[] children) =>
            new() { NAME = $"Star {++count}", TYPE = "Star", BASE1 = "G", SMAXIS_AU = au, PERIOD_DAYS = days, CHILDREN = [.. children] };
        SystemComponent Planet(float au) => new() { NAME = $"Planet {++count}", TYPE = "Planet", SMAXIS_AU = au };
        ObjectInfo System(string type, string? pair, params SystemComponent[] members) =>
            new() { NAME = "Made up", SYSTEMTYPE = type, PAIRTYPE = pair, COMPONENT = [.. members] };
        ObjectInfo Multiple(params SystemComponent[] members) => System("Binary system", null, members);

        (string Case, ObjectInfo System, float Separation, float Period)[] cases =
        [
            ("the wider of two stars", Multiple(Star(0.5f), Star()), 2.5f, 500),
            ("the nearest planet round both", Multiple(Star(), Star(), Planet(40)), 8, 500),
            ("nothing anywhere", Multiple(Star(days: 50), Star(days: 80)), 50, 500),
            ("nothing a level down", Multiple(Star(0, 300, Star(), Star()), Star()), 250, 1500),
            ("a period a level down", Multiple(Star(0, 100, Star(days: 300), Star()), Star()), 250, 7500),
            ("two stars too close to tell apart", Multiple(Star(0.3f), Star()), 20, 500),
            ("a lone star at 250 AU", System(Kinds.SingleStar, null, Star(0, 100, Planet(0))), 25, 2500),
            ("a pair in its envelope", System(Kinds.SingleStar, Kinds.PCEB, Star(), Star()), 15, 500),
        ];
        // The expected values rise by a factor of five a level: 0.5 AU between stars gives 2.5,
        // and a period of 300 days gives 1500 one level up and 7500 two levels up. A planet round
        // both sets the separation from outside instead, 40 / 5 = 8.
        foreach (var (name, system, separation, period) in cases)
        {
            Build(system);
            // Building writes the values it worked out into the record itself, so they are read
            // from there afterwards, and compared without any tolerance.
            var found = (system.SMAXIS_AU, system.PERIOD_DAYS);
            Assert.True(found == (separation, period), $"{name}: {found}");
        }
    }

    [Fact]
    public void Every_system_of_the_catalogue_and_every_broken_record_builds_with_finite_placements()
    {
        using var app = ReadyToBuild();
        // A period of 0 would make a speed of angle over period infinite. This same planet is
        // listed twice under the sun below, beside a star that has no name.
        var still = new SystemComponent { NAME = "b", TYPE = "Planet", PERIOD_DAYS = 0 };
        var star = new SystemComponent { TYPE = "Star" };
        var sun = new SystemComponent { NAME = "Sun", TYPE = "Star", CHILDREN = [still, still, star] };
        ObjectInfo[] broken =
        [
            new() { NAME = "Empty", SYSTEMTYPE = Kinds.SingleStar },
            new() { NAME = "Empty pair", SYSTEMTYPE = "Binary system", PAIRTYPE = "Contact binary" },
            new() { NAME = "Half a pair", SYSTEMTYPE = "Binary system", PAIRTYPE = "Semi-detached disk", COMPONENT = [star] },
            new() { NAME = "Half a binary", SYSTEMTYPE = "Binary system", COMPONENT = [star] },
            new() { NAME = "Twins", SYSTEMTYPE = Kinds.SingleStar, COMPONENT = [sun] },
        ];

        // All records are built in one scene, one after another, so each must also cope with
        // following a broken one.
        foreach (var system in broken.Concat(GenerateLocalFiles.GenerateComponents("Components")))
        {
            Build(system);
            // One frame is run before the check, so that positions set by movement are looked at
            // as well as those set by building.
            app.Step();
            var strays = Scene3Globals.Instance.Scene3.Descendants().Where(node => !node.Position.IsFinite || !node.Scale.IsFinite);
            Assert.True(!strays.Any(), $"{system.NAME}: {strays.FirstOrDefault()}");
        }
    }

    /// <summary>A system scene in which records are built directly, with nothing saved and no warp between them.</summary>
    static Driver ReadyToBuild()
    {
        var app = new Driver();
        app.GoTo("Vega");
        // Comes after the journey, since visiting a system writes to the store. The caller owns
        // the returned driver and disposes of it.
        SaveStore.Close();
        OrvaneGlobals.WarpOption = false;
        return app;
    }

    /// <summary>
    /// The assignment yields the record, so the shared current record and the one given to the
    /// spawner are the same object. Single throws unless exactly one system spawner exists, so a
    /// system must be open first.
    /// </summary>
    static void Build(ObjectInfo system) =>
        Scenes.FindAll<FloatingSpawnerSystem>().Single().CreateSystem(CommonGlobals.currentObjectInfo = system);
}
