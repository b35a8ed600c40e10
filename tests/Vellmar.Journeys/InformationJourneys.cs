/*
 * Checks the information panel: its rows and units, favourites, introduction, pictures and the
 * comparison with a known body. Tests either read about a real system through the Driver or hand
 * over a made-up record through Present, which saves it, sets CurrentName and then opens the
 * panel. Values are read from the rows by name, with ValueOf for a single fact and PairOf for the
 * two sides of a comparison. Where the app would ask a service, a ScriptedServer takes over and
 * counts the requests.
 */
using System.Text.Json;
using static Vellmar.CommonGlobals;

namespace Vellmar.Journeys;

public sealed class InformationJourneys
{
    static string Title => Driver.Find<DockPanel>(Views.Information).TitleLabel.Text;

    /// <summary>
    /// Each case gives a row's text in the default units and after the switch to light years,
    /// Fahrenheit and miles. So 5790 K becomes (5790 - 273.15) * 1.8 + 32 = 9962.33 F, while values
    /// in AU and in seconds must stay as they are.
    /// </summary>
    [Theory]
    [InlineData("Sirius", null, "DistanceValue", "2.6371 pc", "8.6011 ly")]
    [InlineData("Alpha Centauri", "Alpha Centauri A", "TemperatureLabel", "5790 K", "9962.33 F")]
    [InlineData(Kinds.SolarSystem, "Mars", "PlanetRadiusValue", "3389.5 km", "2106.137 mi")]
    [InlineData(Kinds.SolarSystem, "Phobos", "SMAxisText", "9376 km", "5825.9741 mi")]
    [InlineData(Kinds.SolarSystem, "Asteroid belt", "SMAxisText", "2.06-3.27 AU", "2.06-3.27 AU")]
    [InlineData("B1257+12", "B1257+12", "BarycentricPeriodValue", "0.006218532 s", "0.006218532 s")]
    [InlineData("Cygnus X-1", "Cygnus X-1", "CircumferenceValue", "393 km", "244.1988 mi")]
    public void Each_kind_has_its_rows_in_the_chosen_units(string system, string? component, string row, string metric, string other)
    {
        using var app = new Driver();
        Assert.Equal(metric, Read());
        (DistanceType, TemperatureType, UnitSystem) = (DistanceUnit.LightYears, TemperatureUnit.Fahrenheit, LengthSystem.Miles);
        // Read opens the panel anew, so this tests that a changed setting reaches a fresh panel.
        Assert.Equal(other, Read());

        string Read()
        {
            app.ReadAbout(system);
            // Without a component the row is read from the panel of the whole system.
            if (component is not null) app.Tap($"Component {component}");
            return ValueOf(row);
        }
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_whole_system_stands_where_its_main_star_does_and_bears_its_names(bool online)
    {
        using var app = new Driver(new() { Online = online });
        app.PassOfflineNotice();
        // The companion comes first in the last two trees: the system is known by the member it is named after, or the one with names.
        (string, string)[] systems =
            [("Sirius", "Sirius A"), ("Alpha Centauri", "Alpha Centauri A"), ("V404 Cygni", "V404 Cygni A"), ("B1259-63", "B1259-63")];
        foreach (var (system, main) in systems)
        {
            app.ReadAbout(system);
            Assert.True(Driver.Shows("AstrometrySection") && Driver.Shows("CatalogSection"), $"{system} is placed and named");
            // Read while the whole system is shown, and compared below with what stands there
            // after the tap on its main star. The title in it must be the system's name and not
            // the star's.
            var whole = (Title, Sky(), Designations());
            app.Tap($"Component {main}");
            Assert.Equal((system, Sky(), Designations()), whole);
        }
        // Opens the whole system again, so the catalogue number is looked for there and not on the
        // component tapped last.
        Assert.Contains("48915", DesignationsOf("Sirius"));
        app.Tap("Component Sirius A");
        Assert.Equal((true, "379.2044 mas"), (Driver.Shows("Parallax"), ValueOf("Parallax")));
        Assert.Contains("GS 2023+338", DesignationsOf("V404 Cygni"));
        Assert.Contains("J1302-6350", DesignationsOf("B1259-63"));

        static string Sky() => $"{ValueOf("RightAscension")} {ValueOf("Declination")}";
        // Joins the texts of all labels in the section, so that a change in any of them, or in
        // their order, shows.
        static string Designations() =>
            string.Join(" ", Driver.Find<Element>("CatalogSection").Descendants().OfType<Label>().Select(label => label.Text));
        string DesignationsOf(string system)
        {
            app.ReadAbout(system);
            return Designations();
        }
    }

    [Fact]
    public void Nothing_of_one_component_passes_for_the_next()
    {
        using var app = new Driver();
        app.ReadAbout("Alpha Centauri");
        Choose(app, "Proxima Centauri b");
        // Kept for the end of the test: after two stars have been shown in between, the planet
        // must read exactly as it did the first time.
        var planet = DetailTexts();
        Assert.True(Driver.Shows("DiscoverySection") && Driver.Shows("PlanetOrbitalInfoSection"));

        Choose(app, "Proxima Centauri");
        Assert.True(Driver.Shows("Class M") && Driver.Shows("SpectralPeculiaritiesLabel"));
        Choose(app, "Alpha Centauri A");
        Assert.True(Driver.Shows("Class G"));
        // Class M and the peculiarities belong to the star shown just before, and the discovery to
        // the planet before that; none may linger.
        Assert.False(Driver.Shows("Class M") || Driver.Shows("SpectralPeculiaritiesLabel") || Driver.Shows("DiscoverySection"));
        Choose(app, "Proxima Centauri b");
        Assert.Equal(planet, DetailTexts());

        // Starts at the heading of the properties, so texts that come before it do not enter the
        // comparison.
        static List<string> DetailTexts() => [.. Driver.Texts.SkipWhile(text => text != Words.Properties)];
    }

    [Fact]
    public void The_view_makes_room_and_the_panel_follows_what_is_picked()
    {
        using var app = new Driver();
        app.ReadAbout(Kinds.SolarSystem);
        app.Wait(1);
        // The Sun must stand in the middle of the room that is left beside the panel: if the panel
        // begins at 800, at 400, give or take 2.
        Assert.Equal(Driver.Find<DockPanel>(Views.Information).ScreenRect.Left / 2, Driver.PlaceOf("Sun").X, tolerance: 2);

        app.Pick("Mars");
        Assert.Equal(("Mars", "25.19°"), (Title, ValueOf("AxialTiltValue")));
        Assert.False(Driver.Shows("ComponentsSection"));

        app.Tap("Leave system");
        app.Wait(1.5);
        Assert.False(Driver.Shows(Views.Information));
        // Once the panel is closed the camera must drop its shift, or the view would stay off
        // centre without a reason.
        Assert.Equal(default, Camera.Main!.Shift);
    }

    [Fact]
    public void A_favourite_outlives_a_restart_and_a_planet_does_not_make_its_system_one()
    {
        using var app = new Driver();
        app.ReadAbout("Kepler-11", "Kepler-11 b");
        app.Tap("Add favourite");
        app.Restart();
        app.ReadAbout("Kepler-11");
        app.Tap("Add favourite");
        // The planet's entry has survived the restart. The system was still offered as a new
        // favourite, and its own entry has no object name, which tells it from the planet's.
        Assert.Equal(["Kepler-11 b", null], Saved());
        app.Tap("Remove favourite");
        // Removing the system takes only the entry without an object name; the planet of the same
        // system stays.
        Assert.Equal(["Kepler-11 b"], Saved());

        app.ReadAbout("Kepler-11", "Kepler-11 b");
        app.Tap("Remove favourite");
        Assert.Empty(Saved());
        app.ReadAbout(Kinds.SolarSystem);
        Assert.False(Driver.Shows("Add favourite") || Driver.Shows("Remove favourite"));

        // Narrows the saved list to this one system, so other favourites do not matter. The list
        // must have been saved before, as a missing one is not handled here.
        static IEnumerable<string?> Saved() =>
            SaveStore.Load<List<Favourites>>(SaveKeys.Favorites)!
                .Where(entry => entry.SYSTEMNAME == "Kepler-11").Select(entry => entry.OBJECTNAME);
    }

    [Theory]
    [InlineData("en", "Earth", "Earth", "Earth is our home", "oxygen. Its crust")]
    [InlineData("de", "Earth", "Erde", "Die Erde ist", "Oberfläche. Die Neigung")]
    [InlineData("de", "Mars", "Mars", "Dieser Artikel ist nur auf Englisch verfügbar.\n\nMars is", "Deimos.")]
    [InlineData("ar", "Mars", "Mars", "Mars is", "Deimos.", "هذه المقالة متاحة باللغة الإنجليزية فقط.")]
    [InlineData("iw", "Mars", "Mars", "Mars is", "Deimos.", "מאמר זה זמין באנגלית בלבד.")]
    public void The_introduction_arrives_in_the_language_or_in_English(
        string code, string body, string title, string start, string part, string? notice = null)
    {
        // The start shows which language the text is in, and the part, looked for anywhere, that
        // the text goes on beyond its opening. A case without a notice also checks that none is
        // shown apart.
        using var app = new Driver(new() { Locale = code });
        app.ReadAbout(Kinds.SolarSystem, body);
        app.Tap("Encyclopaedia");
        Assert.Equal(title, Title);
        Assert.StartsWith(start, Driver.Find<Label>("wikiText").Text);
        Assert.Contains(part, Driver.Find<Label>("wikiText").Text);
        // From right to left the notice stands apart, over the English article, in the words of the interface.
        Assert.Equal(notice, Driver.Shows("wikiNotice") ? Driver.Find<Label>("wikiNotice").Text : null);
    }

    [Fact]
    public void The_size_of_the_introduction_is_kept_and_offline_the_rest_is_whole()
    {
        using var app = new Driver();
        app.ReadAbout(Kinds.SolarSystem);
        app.Tap("Encyclopaedia");
        app.Slide("FontSizeSlider", 40);
        app.Restart();
        app.ReadAbout(Kinds.SolarSystem);
        app.Tap("Encyclopaedia");
        // The size set before the restart must come back by itself; the tolerance allows for a
        // slider that does not land exactly on 40.
        Assert.Equal(40, Driver.Find<Label>("wikiText").FontSize, tolerance: 0.2);

        app.SetOnline(false);
        app.Pick("Mars");
        // Offline only the way to the encyclopaedia disappears; the rows, checked next, still have
        // their values.
        Assert.False(Driver.Shows("Encyclopaedia"));
        Assert.Equal(("Mars", "3389.5 km"), (Title, ValueOf("PlanetRadiusValue")));
    }

    [Fact]
    public void The_unit_switch_does_not_stick_on_a_shared_digit()
    {
        using var app = new Driver();
        // The mass is given in Earths only, so its Jupiter value has to be worked out: 5 / 317.8 =
        // 0.0157. Both texts contain a 5, the shared digit that must not confuse the switch.
        var planet = new SystemComponent { NAME = "Test b", TYPE = "Planet", MASS_EARTH = 5, RADIUS_EARTH = 2, RADIUS_JUPITER = 0.1784f };
        Present(app, SystemOf(planet), planet.NAME);
        Assert.Equal(["5 Earth masses", "0.0157 Jupiter masses", "5 Earth masses"], Tapping("PlanetMassValue"));
        // The record gives the radius in both units, yet the Earth value shown is 1.9997 and not
        // the 2 of the record: it is converted from 0.1784.
        Assert.Equal(["0.1784 Jupiter radii", "1.9997 Earth radii", "0.1784 Jupiter radii"], Tapping("PlanetRadiusValue"));

        app.Tap("Compare");
        app.Tap("PlanetRadiusComp");
        // One tap changes both sides together, so the two values stay in the same unit and can be
        // compared.
        Assert.Equal(("0.1784 Jupiter radii", "0.0911 Jupiter radii"), PairOf("PlanetRadiusComp"));

        // The elements are evaluated from left to right, giving the value untouched, after one tap
        // and after two. The third must equal the first.
        List<string> Tapping(string row) => [ValueOf(row), Tapped(row), Tapped(row)];

        string Tapped(string row)
        {
            app.Tap(row);
            return ValueOf(row);
        }
    }

    [Theory]
    [InlineData("en", "1 Jupiter mass", "1 Jupiter radius", "1 Earth mass")]
    [InlineData("de", "1 Jupitermasse", "1 Jupiterradius", "1 Erdmasse")]
    [InlineData("fr", "1 Masse jovienne", "1 Rayon jovien", "1 Masse terrestre")]
    [InlineData("ru", "1 Масса Юпитера", "1 Радиус Юпитера", "1 Масса Земли")]
    public void A_reference_of_exactly_one_unit_is_said_in_the_singular(string code, string mass, string radius, string earth)
    {
        using var app = new Driver(new() { Locale = code });
        var giant = new SystemComponent { NAME = "Test b", TYPE = "Planet", PLANETTYPE = "Gas Giant", MASS_JUPITER = 2, RADIUS_JUPITER = 1.2f };
        Present(app, SystemOf(giant), giant.NAME);
        app.Tap("Compare");
        // A gas giant is set beside Jupiter, whose mass and radius are exactly 1 in its own units,
        // so the second side needs the singular.
        Assert.Equal((mass, radius), (Plain(PairOf("PlanetMassComp").Item2), Plain(PairOf("PlanetRadiusComp").Item2)));

        app.Back();
        app.ReadAbout(Kinds.SolarSystem, "Mars");
        app.Tap("Compare");
        Assert.Equal(earth, Plain(PairOf("PlanetMassComp").Item2));
        // Mars's own mass is not exactly 1 and must keep the plural, so the singular is not simply
        // used throughout.
        Assert.EndsWith(CommonStrings[Common.EarthMasses], PairOf("PlanetMassComp").Item1);
    }

    [Fact]
    public void A_record_with_missing_members_shows_what_it_has()
    {
        using var app = new Driver();
        // Only the minutes and seconds are set; the hours and degrees stay 0. As 0 degrees cannot
        // carry a sign, the minus has to come from the minutes: -17 must be shown as -0° 17'.
        var record = SystemOf(new SystemComponent { NAME = "Test A", TYPE = "Star", RAJ2000_m = 5, DEJ2000_m = -17, DEJ2000_s = 2.5f });
        (record.SMAXIS_AU, record.SYSTEMSUMMARY, record.CATALOGS) = (3, null, [new() { CAT = "BF", DESIGNATION = "<b>2E10" }]);
        Present(app, record, "Test");
        // A semi-major axis alone, without a pair of stars to go with it, must not bring up the
        // section for a stellar orbit.
        Assert.False(Driver.Shows("StellarOrbitalInfoSection"));
        // The designation must appear letter for letter, with its tag shown as text and not taken
        // as markup.
        Assert.Contains("<b>2E10", Driver.Texts);

        Choose(app, "Test A");
        Assert.Equal(("0ʰ 5ᵐ 0ˢ", "-0° 17' 2.5\""), (ValueOf("RightAscension"), ValueOf("Declination")));
    }

    [Fact]
    public void A_galactic_object_has_its_own_rows_and_list_of_favourites_and_a_member_brings_its_system()
    {
        using var app = new Driver();
        // Two named pictures, so that the favourite saved below can show which one it takes: the
        // key of the first.
        SaveStore.Save(SaveKeys.ImageStrings, new Dictionary<string, string> { ["first"] = "One", ["second"] = "Two" });
        var cluster = new ObjectInfo { NAME = "Test cluster", TYPE = "Open cluster", RADIUS_PC = 4, MASS_SOL = "800", APPARENT_MAG = 1.6f };
        Present(app, cluster, cluster.NAME);
        Assert.Equal(("4 pc", "800 solar masses", "1.6"), (ValueOf("RadiusValue"), ValueOf("MassValue"), ValueOf("AppMagValue")));
        // The record gives a radius but no diameter, and the row for a diameter stays away instead
        // of being filled by doubling.
        Assert.False(Driver.Shows("DiameterValue") || Driver.Shows("Compare"));
        app.Tap("Add favourite");
        Assert.Equal("first", SaveStore.Load<List<GalaxyFavourites>>(SaveKeys.GalaxyFavourites)![^1].IMAGENAME);

        // Only the shared name changes here, without a tap. The open panel has to notice it, fetch
        // the star's system and move from galactic rows to stellar ones.
        CurrentName = "Proxima Centauri";
        app.Wait(1);
        Assert.Equal("0.1221 solar masses", ValueOf("StellarMassValue"));
    }

    [Fact]
    public void A_record_that_never_fits_the_picked_name_is_fetched_once_per_opening()
    {
        using var app = new Driver();
        app.GoTo("Sirius");
        using var server = new ScriptedServer(_ => new("""[{"SystemName":"Elsewhere","SystemType":"Single Star"}]"""));
        server.TakeOver();
        // No record that the server sends bears this name, so a panel that kept asking until the
        // names agreed would never stop.
        CurrentName = "Stranger";
        for (var opening = 1; opening <= 2; opening++)
        {
            app.OpenInformation();
            // The record that came is shown although it does not fit, and the count equals the
            // opening: one request after the first, two after the second.
            Assert.Equal(("Elsewhere", opening), (currentObjectInfo!.NAME, server.Requests.Count));
            app.Back();
            app.Wait(1);
        }
    }

    [Fact]
    public void A_galaxy_has_its_type_in_words_and_its_captions_are_translated_once()
    {
        using var app = new Driver();
        app.OpenGalactic();
        var caption = Scene1Globals.foundObj!.IMAGE.Values.First();
        var reply = new { englishText = caption, translations = new[] { new { translatedText = "Ein Bild" } } };
        using var server = new ScriptedServer(_ => new(JsonSerializer.Serialize(new[] { reply })));
        server.TakeOver();
        language = "de";
        app.OpenInformation();
        // The word holds marks for possible line breaks, which Plain removes before the
        // comparison.
        Assert.Equal("Balkenspiralgalaxie", Plain(ValueOf("GalaxyTypeValue")));

        app.Back();
        app.Wait(1);
        app.OpenInformation();
        app.Tap("Pictures");
        Assert.Contains("Ein Bild", Driver.Texts);
        // The panel was opened twice but the server asked once, so the second opening used the
        // translation that the first one had stored.
        Assert.Single(server.Requests);
    }

    [Theory]
    [InlineData(Kinds.SolarSystem, "Earth", "Jupiter")]
    [InlineData(Kinds.SolarSystem, "Saturn", "Earth")]
    [InlineData(Kinds.SolarSystem, "Europa", "Moon")]
    [InlineData(Kinds.SolarSystem, "Asteroid belt", "Kuiper belt")]
    [InlineData(Kinds.SolarSystem, "Sun", "Proxima Centauri")]
    [InlineData("Cygnus X-1", null, "Cygnus X-3")]
    [InlineData("SGR 1806-20", null, "XTE J1810-197")]
    [InlineData("B1257+12", null, "Black Widow")]
    [InlineData("TRAPPIST-1", null, "Sun")]
    public void A_body_is_compared_with_a_known_one_of_its_kind(string system, string? body, string reference)
    {
        using var app = new Driver();
        app.ReadAbout(system, body);
        app.Tap("Compare");
        // Where a case names no body, the system itself is compared and its portrait bears the
        // system's name.
        Assert.Equal((body ?? system, reference), (NameIn("Component1"), NameIn("Component2")));

        static string NameIn(string side) => Driver.Find<Portrait>(side).Find<Label>("Name").Text;
    }

    [Fact]
    public void Each_side_tells_its_own_orbit_even_where_the_picked_body_lacks_a_value()
    {
        using var app = new Driver();
        app.ReadAbout("TRAPPIST-1", "TRAPPIST-1 e");
        app.Tap("Compare");
        Assert.Equal((CommonStrings[Common.Unknown], "0.0167086"), PairOf("EccentricityComp"));
        Assert.Equal(("6.099615 days", "365.256 days"), PairOf("PeriodComp"));

        // Leaves out the eccentricity, which therefore stays at its default of 0 and must be told
        // as unknown.
        var circular = new SystemComponent { NAME = "Test b", TYPE = "Planet", PLANETTYPE = "Terrestrial", SMAXIS_AU = 2 };
        Present(app, SystemOf(circular), circular.NAME);
        app.Tap("Compare");
        Assert.Equal((CommonStrings[Common.Unknown], "0.0167086"), PairOf("EccentricityComp"));
    }

    /// <summary>
    /// The catalogue holds 0 for an eccentricity that it does not know, so the orbit card does not read it as a circle's 0 where the
    /// comparison calls it unknown. An orbit dozens of times smaller than the Earth's still circles its star in the drawing.
    /// </summary>
    [Fact]
    public void An_orbit_of_unknown_eccentricity_reads_alike_on_its_card_and_in_the_comparison_and_circles_its_star()
    {
        using var app = new Driver();
        app.ReadAbout("TRAPPIST-1", "TRAPPIST-1 e");
        var card = Driver.Find<OrbitCard>("PlanetOrbitalInfoSection");
        Assert.Equal("0.02817 AU", card.SMAxisText.Value);
        Assert.False(card.EccentricityText.IsActiveInScene);

        app.Tap("Compare");
        Assert.Equal((CommonStrings[Common.Unknown], "0.0167086"), PairOf("EccentricityComp"));
        var drawing = Scenes.FindAll<InfoPanelComparison>().Single().Tab.OrbitComp;
        var (first, second) = (drawing.Children.OfType<Image>().First().ScreenRect, drawing.Children.OfType<Image>().Last().ScreenRect);
        // Pixels for one unit of the drawing, from the middles of the two pictures, which stand at
        // the left end of the first orbit and the right end of the second. With ends at -1 and 3
        // and pictures at 100 and 500, that is 100.
        var perUnit = (second.MidX - first.MidX) / (drawing.Second.Shape.Right - drawing.First.Shape.Left);
        // The star stands at 0 in the drawing's units: in the same example at 100 - 100 * -1 =
        // 200. It must be further from the first picture's middle than half that picture's width.
        var star = first.MidX - perUnit * drawing.First.Shape.Left;
        Assert.True(Math.Abs(star - first.MidX) > first.Width / 2, $"The star at {star} lies under the planet's picture {first}.");
    }

    // A mass shown is one the catalogue gives, or the sum of a pair's given masses; a stand-in never passes for one.
    [Theory]
    [InlineData("Capella", "5.052 solar masses", null)]
    [InlineData("26 Draconis", null, "0.55 solar masses")]
    [InlineData("HIP 38939", null, "0.036274 solar masses")]
    [InlineData("Porrima", "1.4 solar masses", "1.4 solar masses")]
    [InlineData("Zeta Doradus", "", "")]
    public void The_main_pair_shows_only_the_masses_that_are_known(string system, string? first, string? second)
    {
        using var app = new Driver();
        app.ReadAbout(system);
        var card = Driver.Find<OrbitCard>("StellarOrbitalInfoSection");
        Assert.True(Driver.Shows("StellarOrbitalInfoSection"));
        // In the cases null means that the row is there and says unknown, and an empty text that
        // the row is not shown at all.
        Assert.Equal((Expected(first), Expected(second)), (Shown(card.FirstMass), Shown(card.SecondMass)));

        static string Expected(string? mass) => mass ?? CommonStrings[Common.Unknown];
        static string Shown(Fact row) => row.Active ? row.Value : "";
    }

    [Theory, InlineData("en"), InlineData("ar")]
    public void The_orbit_drawing_puts_the_picked_body_on_the_side_of_its_column(string code)
    {
        using var app = new Driver(new() { Locale = code });
        app.ReadAbout("TRAPPIST-1", "TRAPPIST-1 e");
        app.Tap("Compare");
        var drawing = Driver.Find<OrbitDrawing>("OrbitDrawing");
        var isPickedAtLeft = Driver.Find<Portrait>("Component1").ScreenRect.MidX < Driver.Find<Portrait>("Component2").ScreenRect.MidX;
        Assert.Equal(code != "ar", isPickedAtLeft);
        var names = drawing.Children.OfType<Label>().ToDictionary(label => label.Text, label => label.ScreenRect);
        // The drawing must agree with the portraits as they really stand, so the names change
        // sides together with the columns.
        Assert.Equal(isPickedAtLeft, names["TRAPPIST-1 e"].MidX < names["Earth"].MidX);
    }

    [Fact]
    public void A_planet_known_by_a_range_gets_the_thermometer_of_its_mean()
    {
        using var app = new Driver();
        var planet = new SystemComponent { NAME = "Test b", TYPE = "Planet", TEMPERATURE_MIN = 900, TEMPERATURE_MAX = 1100 };
        Present(app, SystemOf(planet), planet.NAME);
        app.Tap("Compare");
        Assert.Contains("900-1100 K", Driver.Texts);
        var fills = Driver.Elements.OfType<Image>().Where(image => image.TryGet<TemperatureProgress>() is not null).Select(bar => bar.Grow);
        // The first bar belongs to the range of 900 to 1100, whose mean is 1000. The second must
        // keep its own fill, so one bar's value cannot pass for the other's.
        Assert.Equal([0.8f, 0.45f], fills);
    }

    [Fact]
    public void A_small_moon_keeps_its_mass_and_its_orbit_in_kilometres_is_drawn_smaller_than_one_in_AU()
    {
        using var app = new Driver();
        var moon = new SystemComponent { NAME = "Moon", TYPE = "Natural", MAIN = true, MASS_EARTH = 1.8e-9f, SMAXIS_KM = 384_400 };
        Present(app, new() { NAME = moon.NAME, SYSTEMTYPE = Kinds.SingleStar, COMPONENT = [moon] }, moon.NAME);
        Choose(app, moon.NAME);
        // So small a mass must come out in scientific notation and not be rounded to 0.
        Assert.Equal("1.8E-09 Earth masses", ValueOf("PlanetMassValue"));
        app.Tap("Compare");
        // Read as AU, its 384,400 would make the Earth's orbit the smaller. To scale it is a 400th of the Earth's, which the drawing
        // widens until the moon stands clear of the centre.
        var drawing = Driver.Find<OrbitDrawing>("OrbitDrawing");
        Assert.InRange(drawing.First.Shape.Width / drawing.Second.Shape.Width, 0.3, 0.5);
    }

    [Fact]
    public void In_a_right_to_left_language_the_orbit_drawing_puts_the_picked_body_at_the_right_as_its_values_stand()
    {
        using var app = new Driver(new() { Locale = "ar" });
        app.ReadAbout(Kinds.SolarSystem, "Mars");
        app.Tap("Compare");
        var names = Driver.Find<OrbitDrawing>("OrbitDrawing").Children.OfType<Label>().ToDictionary(label => label.Text, label => label.ScreenRect);
        var values = Driver.Find<PairedFact>("SMAxisComp");
        // Compares the left edge of one name with the right edge of the other, so the names must
        // not overlap either.
        Assert.True(names["Mars"].Left > names["Earth"].Right);
        Assert.True(values.First.ScreenRect.Left > values.Second.ScreenRect.Left);
    }

    [Theory, InlineData("Stellar black hole", "BlackHole"), InlineData("Pulsar", "Pulsar"), InlineData("Star", "UnknownStar")]
    public void A_remnant_of_unknown_class_keeps_its_own_picture(string type, string picture)
    {
        // Only type and class are given, so the picture can come from nothing else. A black hole
        // and a pulsar keep theirs, and just the plain star falls back to the one for unknown
        // stars.
        var body = new SystemComponent { TYPE = type, BASE1 = SystemComponent.UnknownClass };
        Assert.Same(GetObjectSprite(BillboardSprites, picture), Likeness.Of(body, SystemOf(body)).Sprite);
    }

    /// <summary>
    /// Wraps the components in a single-star system named Test, which is the least that the panel
    /// needs around them.
    /// </summary>
    static ObjectInfo SystemOf(params SystemComponent[] components) =>
        new() { NAME = "Test", SYSTEMTYPE = Kinds.SingleStar, COMPONENT = [.. components] };

    /// <summary>Hands a made-up record to the screen, as the scenes hand over theirs.</summary>
    static void Present(Driver app, ObjectInfo record, string picked)
    {
        // Travels to a real system first, so that a scene is there to open the panel from. The
        // record and the picked name must both be in place before it opens.
        app.GoTo("Sirius");
        SaveStore.Save(SaveKeys.ObjectInfo, record);
        CurrentName = picked;
        app.OpenInformation();
    }

    static void Choose(Driver app, string component)
    {
        app.Tap($"Component {component}");
        // Gives the panel time to change to the component before its rows are read.
        app.Wait(1);
    }

    static string ValueOf(string row) => Driver.Find<Fact>(row).Value;

    /// <summary>The phrasebooks mark where long words may break; the marks show only where a line ends.</summary>
    static string Plain(string text) => text.Replace("\u00AD", "");

    /// <summary>
    /// The picked body comes first and the known one it is compared with second.
    /// </summary>
    static (string, string) PairOf(string row) => (Driver.Find<PairedFact>(row).First.Text, Driver.Find<PairedFact>(row).Second.Text);
}
