/*
 * Plays through the galactic view as a user would, by taps, scrolls, drags and Back, and checks
 * where each step leads. Every test makes its own Driver, mostly through Start, which opens a
 * named object, and disposes it at the end. The results are read from two sides: what stands on
 * the screen, through Driver, Title and the pins, and the static state that the scenes share,
 * through CommonGlobals, Scene1Globals and SaveStore. The order of steps matters, since each
 * assertion builds on the view that the steps before it left behind, and a Wait gives a transition
 * its time before the next look.
 */
using System.Globalization;
using System.Numerics;

namespace Vellmar.Journeys;

public sealed class GalaxyJourneys
{
    static string Title => GalaxyVoyages.Title;

    /// <summary>
    /// Both lookups are taken as not null, so the Galaxy scene must be loaded and the list must
    /// exist in it; called too early, this throws instead of returning null.
    /// </summary>
    static T Adapter<T>() where T : Component => Scenes.Find(SceneNames.Galaxy)!.InChildren<T>()!;

    /// <summary>
    /// Reads the titles from the data behind the list and not from its rows on the screen, so rows
    /// that are scrolled out of sight are included.
    /// </summary>
    static List<string> Rows<T>() where T : GalaxyListAdapter => [.. Adapter<T>().Data.Select(row => row.Title)];

    /// <summary>A point in the 3D view far from every target and every region.</summary>
    static Vector2 AwayFromEverything()
    {
        // The clearance is four times the distance at which a tap still picks a target, both as a
        // share of the shorter side of the screen, so that a tap at the point found cannot count
        // as a near miss.
        var (reach, camera) = (4 * Picker.PickDistance * Screen.ShorterSide, Camera.Main!);
        // A grid of 19 by 9 points, from 5 to 95 percent of the width and 10 to 90 percent of the
        // height. It runs column by column from x = 0.05, so the first match is the one furthest
        // to the side where x is smallest. First throws when no point qualifies.
        var points = Enumerable.Range(1, 19).SelectMany(x => Enumerable.Range(1, 9).Select(y => Screen.Size * new Vector2(x / 20f, y / 10f)));
        return points.First(point => !Input.IsOverUI(point)
            && RegionSelectable.At(camera, point) is null
            && FloatingTarget.All.All(target => Vector2.Distance(camera.WorldToScreen(target.Object.Position).OnScreen, point) > reach));
    }

    /// <summary>
    /// Single makes a missing region, or two of the same name, fail at once.
    /// </summary>
    static TouchSpiralCommon Region(string name) => Scenes.FindAll<TouchSpiralCommon>().Single(region => region.Object.Name == name);

    /// <summary>
    /// Opens the app at a galactic object, by default the Milky Way. The caller owns the Driver and
    /// must dispose it.
    /// </summary>
    static Driver Start(string name = GalacticKinds.MilkyWay, DriverOptions? options = null)
    {
        var app = new Driver(options);
        app.OpenGalactic(name);
        return app;
    }

    [Fact]
    public void A_region_lights_up_once_and_each_of_its_spirals_gets_its_own_look_back()
    {
        using var app = Start();
        var spirals = Region("Perseus Arm").SpiralScriptList;
        // Looks builds its list at once, so these radii stay as they were before the pick, while
        // later calls read the same spirals afresh.
        var before = Looks();

        app.Pick("Perseus Arm");
        // The place is worked out only after the pick, through the camera as it stands then, and
        // lies on the first spiral itself. The tap therefore hits the region that is already lit.
        var alongTheArm = Camera.Main!.WorldToScreen(spirals[0].Object.ToWorld(spirals[0].PointAt(0.2))).OnScreen;
        app.TapAt(alongTheArm);
        // After two picks of the same region the radius must have grown by 1 and not by 2: a
        // spiral of 5 reads 6, where a highlight applied twice would read 7.
        Assert.Equal(before.Select(look => look.Radius + 1), Looks().Select(look => look.Radius));
        Assert.Equal(("Perseus Arm", false), (SaveStore.Load<ObjectInfo>(SaveKeys.ObjectInfo)!.NAME, Driver.Shows("Visit")));

        app.Pick(GalacticKinds.GalacticCentre);
        // Picking something else must give back radius and colours per spiral, which a single look
        // shared by the whole region would fail to do.
        Assert.Equal(before, Looks());
        app.Tap("Visit");
        app.Wait(2);
        Assert.Equal((GalacticKinds.GalacticCentre, false), (Title, Driver.Shows("Fly")));
        Assert.NotNull(Scene1Globals.Instance.Scene1Parent.InChildren<BlackHole>());

        List<(double Radius, Gradient Colours)> Looks() => [.. spirals.Select(spiral => (spiral.StarRadiusMax, spiral.StarColours))];
    }

    [Fact]
    public void The_view_centres_on_a_satellite_and_back_leads_home_and_then_to_the_menu()
    {
        const string Cloud = "Large Magellanic Cloud";
        using var app = Start();
        app.Scroll(-5);
        app.Pick(Cloud);
        Assert.False(Driver.Shows("Visit"));
        app.TapAt(AwayFromEverything());
        app.Wait(0.5);
        // A tap on empty space keeps the pick: both the shared name and the pin still hold the
        // cloud, although the tap hit neither a target nor a region.
        Assert.Equal((Cloud, Cloud), (CommonGlobals.CurrentName, Scenes.FindAll<GalaxyWarpPin>().Single().CurrentTarget?.WarpName));
        app.Tap("Centre");
        app.Wait(1.5);
        // The drag turns the view after centring. Only a view that turns about the cloud keeps it
        // within 1 of the middle; one that still turned about the galaxy would swing it away.
        app.Drag(new(200, 200), new(400, 300));
        Assert.Equal(Cloud, Title);
        Assert.InRange(Vector2.Distance(Driver.PlaceOf(Cloud), Driver.Middle), 0, 1);

        // The first Back undoes the centring and stays in the scene; only the second one unloads
        // it.
        app.Back();
        Assert.Equal(GalacticKinds.MilkyWay, Title);
        app.Back();
        app.WaitUntil(() => !Scenes.IsLoaded(SceneNames.Galaxy));
    }

    /// <summary>In each view the pick card's own button puts the pick away, and so does Back before it leaves the view.</summary>
    [Theory, InlineData(1280, 720), InlineData(540, 960)]
    public void A_pick_is_put_away_by_its_card_and_by_Back_before_a_level_is_left(int width, int height)
    {
        using var app = Start("Pleiades", new() { Size = new(width, height) });
        var pin = Scenes.FindAll<GalaxyWarpPin>().Single();
        // The pair of calls repeats the same pick, once for each way of putting it away, which
        // also shows that an object can be picked again after it was put away.
        PutAway("Alcyone", "Pleiades", byCard: true);
        PutAway("Alcyone", "Pleiades", byCard: false);
        app.Back();
        Assert.Equal(GalacticKinds.MilkyWay, Title);

        app.Scroll(-5);
        PutAway("Large Magellanic Cloud", GalacticKinds.MilkyWay, byCard: true);
        PutAway("Large Magellanic Cloud", GalacticKinds.MilkyWay, byCard: false);

        app.Tap("Local map");
        app.Wait(2);
        PutAway("Orion Nebula", GalacticKinds.MilkyWay, byCard: true);
        PutAway("Orion Nebula", GalacticKinds.MilkyWay, byCard: false);
        // Back was used above with a pick on the map and must have been spent on the pick alone,
        // so the map is still open. The next Back, with nothing picked, closes it.
        Assert.True(pin.Map.isOrionToggled);
        app.Back();
        Assert.False(pin.Map.isOrionToggled);
        app.Back();
        app.WaitUntil(() => !Scenes.IsLoaded(SceneNames.Galaxy));

        // Picks an object, puts it away and checks that the view is as it was. The onShow argument
        // is the name that CurrentName must fall back to, which is the object the view belongs to.
        void PutAway(string picked, string onShow, bool byCard)
        {
            // Taken before the pick, so that the check below proves the title to be the same
            // afterwards, whichever view is open.
            var title = Title;
            app.Pick(picked);
            Assert.Equal((picked, true), (CommonGlobals.CurrentName, Driver.Reachable("Put away") is not null));
            if (byCard) app.Tap("Put away");
            else app.Back();
            app.Wait(0.5);
            // The pin must have let go of its target, which makes the first member null, and the
            // level must not have been left, which the unchanged title shows.
            Assert.Equal((null, onShow, title), (pin.CurrentTarget?.WarpName, CommonGlobals.CurrentName, Title));
            Assert.Null(Driver.Reachable("Put away"));
        }
    }

    /// <summary>A diameter is told as finely as the radius beside it, in either unit of distance.</summary>
    [Theory]
    [InlineData(DistanceUnit.Parsecs)]
    [InlineData(DistanceUnit.LightYears)]
    public void A_diameter_is_twice_the_radius_beside_it(DistanceUnit unit)
    {
        // The unit is put in through the saved settings, as the number of its enum member, and not
        // through the controls of the interface.
        using var app = new Driver(new() { Prepare = () => SaveStore.Save(SaveKeys.DistanceType, (int)unit) });
        foreach (var name in (string[])["Crab Nebula", "Helix Nebula", "Omega Centauri", "Large Magellanic Cloud"])
        {
            app.OpenGalactic(name);
            app.Tap(Icons.Info.Name);
            var (radius, diameter) = (Driver.Find<Fact>("RadiusValue").Value, Driver.Find<Fact>("DiameterValue").Value);
            // Compares the numbers as they are printed, to three decimals. A radius told as 1.68
            // beside a diameter told as 3.4 would fail, since twice 1.68 is 3.36.
            Assert.Equal(2 * Number(radius), Number(diameter), 3);
            app.Back();
        }

        // Takes the part before the first space, so "4 pc" gives 4. The invariant culture reads
        // the point as the decimal mark whatever the machine's own culture is.
        static double Number(string value) => double.Parse(value.Split(' ')[0], CultureInfo.InvariantCulture);
    }

    [Fact]
    public void From_the_Orion_Arm_over_the_map_to_a_nebula_its_pictures_the_favourites_and_a_flight()
    {
        const string Nebula = "Veil Nebula";
        using var app = Start();
        app.WarpTo(GalacticKinds.OrionArm);
        Assert.Equal("Local map", Title);
        app.Scroll(-1);
        app.WarpTo(Nebula);
        // Arriving at the nebula must also have cleared the pins of the map, or names from the map
        // would be left over in the new view.
        Assert.Equal((Nebula, 0), (Title, Scene1Globals.OrionPins.Count));

        app.Tap(Icons.Info.Name);
        app.Tap("Pictures");
        Assert.Contains(GalacticKinds.Captions[0], Driver.Texts);
        app.Tap("Add favourite");
        app.Back();
        app.Wait(1);
        app.Tap(Icons.List.Name);
        app.Tap("Favourites");
        // The nebula just added has to stand second, between two favourites that this test did not
        // add itself.
        Assert.Equal([GalacticKinds.MilkyWay, Nebula, "Rosette Nebula"], Rows<GalaxyFavoritesAdapter>().Take(3));
        Assert.All(Adapter<GalaxyFavoritesAdapter>().Data, row => Assert.NotNull(row.Picture));
        app.Back();
        app.Wait(1);

        app.Tap("Fly");
        app.Hold(Key.W, 3);
        Assert.InRange(Pilot.Ship.Position.Z, -90, 0);
        app.Tap("End flight");
        app.WaitForControl("Fly");
        // The flight must hand the model back at its normal scale, so this is compared exactly and
        // without a tolerance.
        Assert.Equal(Create3DGalacticStructure.ModelScale, Scene1Globals.Instance.Scene1Parent.LocalScale.X);
    }

    [Fact]
    public void The_map_keeps_the_Sun_at_its_true_distance_and_closes_on_what_was_shown()
    {
        using var app = Start("Pleiades");
        app.Tap("Local map");
        app.Wait(2);
        var (sun, root) = (Scene1Globals.Instance.TwoDParent.Find(Kinds.SolarSystem)!, Scene1Globals.Instance.TwoDParent);
        // ToLocal takes the place, turn and scale of the map's root out of the measurement, so the
        // length does not depend on how the map is shown. Lengths from 135.9 to 136.1 pass.
        Assert.Equal(136, root.ToLocal(sun.Position).Length, 0.1);
        Assert.False(Driver.Shows("Alcyone") || Driver.Shows("Fly"));

        app.Pick("Orion Nebula");
        // Offers the Sun to the pin directly, without a tap. It must not push out the nebula that
        // is already picked.
        Scenes.FindAll<GalaxyWarpPin>().Single().PickExtra(sun.Get<FloatingTarget>());
        Assert.Equal("Orion Nebula", CommonGlobals.CurrentName);
        // The first Back only puts the nebula away, which returns the name to the Pleiades with
        // the map still open; the second closes the map.
        app.Back();
        Assert.Equal("Pleiades", CommonGlobals.CurrentName);
        app.Back();
        Assert.Equal(("Pleiades", "Pleiades"), (Title, CommonGlobals.CurrentName));
        Assert.True(Driver.Shows("Alcyone") && Driver.Shows("Fly"));

        app.Pick("Alcyone");
        // Picking a member star moves CurrentName to the star, but foundObj stays with the
        // cluster, because the star is no place to visit of its own.
        Assert.Equal(("Alcyone", "Pleiades", false), (CommonGlobals.CurrentName, Scene1Globals.foundObj!.NAME, Driver.Shows("Visit")));
        app.Tap("Star names");
        Assert.False(Driver.Shows("Merope"));
    }

    /// <summary>Right to left the way back stands at the top right, where names of the map crowd in a narrow window.</summary>
    [Theory, InlineData("en"), InlineData("ar")]
    public void On_the_map_no_name_lies_on_a_control_in_either_direction_of_reading(string code)
    {
        using var app = Start(options: new() { Locale = code, Size = new(540, 960), InterfaceSize = 100 });
        app.WarpTo(GalacticKinds.OrionArm);
        app.Wait(2);
        // Only controls that can be reached count, so one that is hidden or covered does not raise
        // a false alarm.
        var controls = Driver.Elements.Where(element => element is Control && Driver.CanReach(element)).ToList();
        var names = Scene1Globals.OrionPins.OfType<Label>().Where(name => name.Opacity > 0.1f).ToList();
        // Without this check the search below would pass on an empty list and prove nothing.
        Assert.NotEmpty(names);
        // Pairs each visible name with each reachable control and keeps the pairs whose rectangles
        // meet. The text built for a pair makes the failure say which name lies on what.
        var covered = from name in names
                      from control in controls
                      where name.ScreenRect.IntersectsWith(control.ScreenRect)
                      select $"{name.Text} on {control.Name}";
        Assert.Empty(covered);
    }

    [Fact]
    public void On_the_map_the_Sun_is_always_named_and_a_tap_beside_it_picks_its_neighbour()
    {
        using var app = Start();
        app.WarpTo(GalacticKinds.OrionArm);
        app.Wait(1);
        var sun = Scene1Globals.Instance.TwoDParent.Find(Kinds.SolarSystem)!;
        var name = (Element)Scene1Globals.OrionPins.Single(pin => pin.Name == Kinds.SolarSystem);
        var reach = Picker.PickDistance * Screen.ShorterSide;
        // Zooms out until the Sun and the Hyades are within 1.6 reaches of each other. Notches 0
        // to 10 may scroll; at 11 the assertion fails, so a view that stops shrinking cannot loop
        // for ever.
        for (var notch = 0; Separation() > 1.6 * reach; notch++)
        {
            Assert.InRange(notch, 0, 10);
            app.Scroll(-1);
        }
        Assert.True(name.Opacity > 0.9);

        // Nearer the Sun than the cluster, and still within reach of the cluster.
        var (seen, hyades) = (SunOnScreen(), Driver.PlaceOf("Hyades"));
        // The point lies 0.55 of the way from the cluster to the Sun. At the widest separation of
        // 1.6 reaches that is 0.88 of a reach from the cluster and 0.72 from the Sun.
        app.TapAt(Vector2.Lerp(hyades, seen, 0.55f));
        app.Wait(0.4);
        Assert.Equal("Hyades", CommonGlobals.CurrentName);
        Assert.True(name.Opacity > 0.9);

        Vector2 SunOnScreen() => Camera.Main!.WorldToScreen(sun.Position).OnScreen;
        float Separation() => Vector2.Distance(SunOnScreen(), Driver.PlaceOf("Hyades"));
    }

    [Theory]
    [InlineData("Sagittarius Dwarf")]
    [InlineData("Large Magellanic Cloud")]
    public void A_centred_satellite_stands_clear_of_the_bulge_as_one_zooms_out(string satellite)
    {
        using var app = Start();
        app.Scroll(-5);
        app.Pick(satellite);
        app.Tap("Centre");
        app.Wait(2);
        var parts = Scene1Globals.Instance.Scene1Parent;
        var (centre, dwarf) = (parts.Find(GalacticKinds.MilkyWay)!, parts.Find(satellite)!);
        Assert.True(((Element)Scene1Globals.Scene1Pins.Single(pin => pin.Name == satellite)).Opacity > 0.9);
        // The check comes before the scroll, so notch 0 tests the view as centred, and the view
        // after the twelfth scroll is not tested.
        for (var notch = 0; notch < 12; notch++)
        {
            var camera = Camera.Main!.Object.Position;
            var (toDwarf, toCentre) = (dwarf.Position - camera, centre.Position - camera);
            // The dot product of two unit vectors is the cosine of the angle between them, so this
            // is the angle in radians between satellite and centre as the camera sees them.
            var apart = Math.Acos(Vec3.Dot(toDwarf.Normalised, toCentre.Normalised));
            // The angle that the satellite's extent fills from the camera. An extent of 1 at a
            // distance of 10 gives about 5.7 degrees, so the centre must then be more than 17.1
            // degrees away.
            var radius = Math.Atan(dwarf.Find("Extent")!.Scale.Largest / toDwarf.Length);
            Assert.True(apart > 3 * radius, $"At notch {notch} the centre is {apart / Maths.Radians:0.0} degrees off.");
            app.Scroll(-1);
        }
    }

    /// <summary>Seen slantwise from a satellite, the disc reaches far less than its radius below its centre.</summary>
    [Theory, InlineData(1280, 720), InlineData(540, 960)]
    public void Zoomed_out_from_a_satellite_the_name_of_the_Milky_Way_stands_on_its_disc(int width, int height)
    {
        using var app = Start(options: new() { Size = new(width, height) });
        app.Scroll(-5);
        app.Pick("Sagittarius Dwarf");
        app.Tap("Centre");
        app.Wait(2);
        var disc = Scene1Globals.Instance.Scene1Parent.Find(GalacticKinds.MilkyWay)!.Find("Extent")!;
        var name = (Element)Scene1Globals.Scene1Pins.Single(pin => pin.Name == GalacticKinds.MilkyWay);
        var shown = 0;
        for (var notch = 1; notch <= 8; notch++)
        {
            app.Scroll(-1);
            app.Wait(0.5);
            // A faded name is not judged by its place. The count of shown names, checked after the
            // loop, keeps this from skipping too much: at least four of the eight notches must
            // have been tested.
            if (name.Opacity < 0.5) continue;
            shown++;
            Assert.True(IsWithin(Rim(), name.ScreenPosition!.Value), $"At notch {notch} the name stands off the disc.");
        }
        Assert.InRange(shown, 4, 8);

        // Projects 72 points, 5 degrees apart, of a circle in the disc's own plane, spanned by its
        // Right and Forward. It is called anew at each notch because the camera has moved.
        Vector2[] Rim() =>
        [
            .. Enumerable.Range(0, 72).Select(step => step * 5 * Maths.Radians).Select(angle => Camera.Main!.WorldToScreen(
                disc.Position + disc.Scale.Largest * (Math.Cos(angle) * disc.Right + Math.Sin(angle) * disc.Forward)).OnScreen),
        ];
    }

    /// <summary>Whether a point lies inside a closed outline, by the crossings of a ray to the right.</summary>
    static bool IsWithin(Vector2[] outline, Vector2 point)
    {
        var inside = false;
        // The index j trails i by one and starts at the last point, so the edge that closes the
        // outline is included: four corners give the pairs 0-3, 1-0, 2-1 and 3-2.
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            // An edge counts only if one end is above the point and the other is not, which also
            // rules out level edges and so a division by zero. For the square from (0,0) to (2,2)
            // and the point (1,1), the edge at x = 2 flips the result and the edge at x = 0 does
            // not, so the point is inside.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y)) inside = !inside;
        }
        return inside;
    }

    [Fact]
    public void A_visit_arrives_even_if_its_target_is_lost_on_the_way()
    {
        using var app = Start("Orion Nebula");
        app.Tap("Local map");
        app.Wait(2);
        app.Pick("Pleiades");
        app.Tap("Visit");
        // Destroys the map's own object while the visit to it is under way. The journey must still
        // end in the right place, so it cannot depend on that object being there.
        Scene1Globals.Instance.TwoDParent.Find("Pleiades")!.Destroy();
        app.WaitForControl("Fly");
        Assert.Equal("Pleiades", Title);
    }

    [Fact]
    public void The_grid_and_both_lists_lead_to_their_objects_and_keep_their_rows_when_reopened()
    {
        // The second favourite names an object that the app does not find, to see what a tap on
        // such a row does; the title must then stay as it is.
        List<GalaxyFavourites> saved = [new() { OBJECTNAME = "Crab Nebula" }, new() { OBJECTNAME = "Lost Nebula" }];
        using var app = Start(options: new() { Prepare = () => SaveStore.Save(SaveKeys.GalaxyFavourites, saved) });
        Choose("Structures", "Globular cluster", "Omega Centauri");
        Choose("Structures", GalacticKinds.SatelliteGalaxy, "Fornax Dwarf");
        Choose("Structures", GalacticKinds.Region, "Perseus Arm");
        Assert.True(Region("Perseus Arm").Object.Get<RegionSelectable>().IsSelected);
        app.Back();
        Assert.Equal(GalacticKinds.MilkyWay, Title);
        Choose(Icons.List.Name, "All objects", "Pleiades");
        // Kept from the first opening of the list and compared with the second, in full and in
        // order.
        var rows = Rows<ExploreGalaxyAdapter>();
        Assert.Equal([GalacticKinds.MilkyWay, "Orion Nebula"], rows.Take(2));
        Choose(Icons.List.Name, "All objects", GalacticKinds.MilkyWay);
        Assert.Equal(rows, Rows<ExploreGalaxyAdapter>());

        app.Tap(Icons.List.Name);
        app.Tap("Favourites");
        app.TapAt(Driver.Find<Button>("Lost Nebula").ScreenRect.Centre());
        Assert.Equal(GalacticKinds.MilkyWay, Title);
        Choose("Crab Nebula");

        // Taps its way to an object and checks the arrival; the last tap is the object's name and
        // must become the title.
        void Choose(params string[] taps)
        {
            foreach (var tap in taps) app.Tap(tap);
            app.Wait(1);
            Assert.Equal(taps[^1], Title);
            // Besides the sky exactly one child may be active, so the model of the object shown
            // before must be gone or switched off.
            Assert.Single(Scene1Globals.Instance.Scene1Parent.Children, child => child is { Active: true, Name: not "Sky" });
        }
    }

    [Fact]
    public void In_another_language_the_Milky_Way_is_still_the_galactic_view_and_no_caption_is_blank()
    {
        using var app = Start("Pleiades");
        CommonGlobals.language = "de";
        SaveStore.Save<List<SaveTranslations>>(
            SaveKeys.AllSavedImageTranslations,
            [new() { ENGLISH = GalacticKinds.Captions[0], TRANSLATION = "Ein Bild." }, new() { ENGLISH = GalacticKinds.Captions[1] }]);
        app.Tap(Icons.List.Name);
        app.Tap(GalacticKinds.MilkyWay);
        Assert.True(Region(GalacticKinds.OrionArm).IsRunning);
        // The first caption has a translation. The second has a record without one and must fall
        // back to its English text, as do the captions that have no record.
        Assert.Equal(["Ein Bild.", .. GalacticKinds.Captions[1..]], Adapter<ImagesGridAdapter>().Data.Select(row => row.ListText));
    }

    [Fact]
    public void Every_object_of_the_database_is_built_and_has_its_pictures()
    {
        using var app = Start();
        var objects = VellmarGlobals.GalacticObjects;
        // Objects are opened by name below, so two with the same name would leave one of them
        // untested.
        Assert.Equal(objects.Count, objects.DistinctBy(galactic => galactic.NAME).Count());
        Assert.InRange(objects.Count(galactic => !galactic.IsGalactic), 200, int.MaxValue);
        // Compares both ways, leaving out the first object: a category without objects fails, and
        // so does an object whose type is not a category.
        Assert.Equal(GenerateCategory.Categories.Order(), objects.Skip(1).Select(galactic => galactic.TYPE).Distinct().Order());
        foreach (var galactic in objects)
        {
            GalaxyEntry.Open(galactic.NAME);
            app.Step();
            Assert.All(galactic.IMAGE.Keys, name => Assert.NotNull(VellmarGlobals.GetSprite(name)));
            // The pictures have been checked by now for this object too; only the check of a star
            // model is left out for it.
            if (galactic.IsGalactic) continue;
            var model = Scene1Globals.Instance.Scene1Parent.Find("Model")!;
            Assert.InRange(model.AllInChildren<Starfield>().Count(), 2, galactic.COMPONENT.Count);
        }
    }
}
