/*
 * Drives the running app through its language changes and checks what the user then sees: the
 * texts, the reading direction, the saved choice and the cached translations. Each test starts a
 * Driver, acts through taps, picks and restarts, and then asserts on the statics that the app
 * leaves behind, such as CommonGlobals, TextSettings, SaveStore and Driver.Texts. Expected wording
 * comes from the phrasebook files by way of Book, keyed by the English text. A change of language
 * takes time, so WaitForLanguage must come between asking for it and asserting on its result;
 * Choose does both. The right-to-left tests compare screen positions instead of texts.
 */
namespace Vellmar.Journeys;

public sealed class LanguageJourneys
{
    /// <summary>
    /// TutorialButton is the name by which the element is found, and it stays the same in every
    /// language. Tutorial is the English text on it, which serves both as the expected English
    /// wording and as the key into a phrasebook.
    /// </summary>
    const string TutorialButton = "Tutorial", Tutorial = "Take the tutorial";

    [Fact]
    public void Languages_take_effect_at_once_hold_after_a_restart_and_survive_a_failed_request()
    {
        using var app = new Driver();
        // Without a Locale option the start is in English; this pins the starting point, so that
        // the German asserted next can only come from the choice.
        Assert.Equal(Tutorial, TutorialText);

        Choose(app, "de");
        AssertIn("de", rightToLeft: false);
        // The codes are sorted before the comparison, so the test fixes which languages are
        // offered but not their order in the list. Hebrew is listed as "iw".
        Assert.Equal(["ar", "de", "en", "es", "fr", "iw", "ru", "zh"], CommonGlobals.languageDDList!.Select(row => row.CODE).Order());
        // The rows are reworded with the language: under German, French shows its own name
        // followed by its German name in brackets.
        Assert.Contains("Français (Französisch)", CommonGlobals.languageDDList!.Select(row => row.LANGUAGE));

        app.Restart();
        AssertIn("de", rightToLeft: false);
        Assert.DoesNotContain(app.LogMessages, message => message.Contains("StringTranslation"));
        // The with expression changes the network alone and carries the other start options over.
        // The language has to come from what was saved, since this start cannot fetch it.
        app.Restart(app.Options with { Online = false });
        app.PassOfflineNotice();
        AssertIn("de", rightToLeft: false);

        // Offline the packaged nomenclators name the kinds of things in the language too.
        app.ReadAbout("Sirius");
        Assert.Contains(Book("de")["Binary system"], Driver.Texts);
        Assert.Equal(
            [Book("de")["Star"], Book("de")["Cold"], Book("de")["Earthlike"]],
            [
                CommonGlobals.GetNomenclatorTranslation(CommonGlobals.simbadTypes, "Star"),
                CommonGlobals.GetNomenclatorTranslation(CommonGlobals.zoneClasses, "Cold"),
                CommonGlobals.GetNomenclatorTranslation(CommonGlobals.planetSubTypes, "Earthlike"),
            ]);
        app.Restart(app.Options with { Online = true });

        // Without the network Arabic cannot come: the user is told, the interface stays whole and German, and the next attempt works.
        app.SetOnline(false);
        Choose(app, "ar");
        // All three must still be German together: the text, the left-to-right direction and the
        // language code. A change that switched direction before its texts came would fail here.
        Assert.Equal((Book("de")[Tutorial], false, "de"), (TutorialText, TextSettings.RightToLeft, CommonGlobals.language));
        Assert.Contains(CommonGlobals.CommonStrings[Common.NoInternet], Driver.Texts);
        // The notice is dismissed before the next attempt, which goes through the menu again.
        app.Tap("Continue offline");
        app.SetOnline(true);
        Choose(app, "ar");
        AssertIn("ar", rightToLeft: true);

        Choose(app, "iw");
        AssertIn("iw", rightToLeft: true);
        // The choice and the phrasebook are called "iw", but the language in force reads "he".
        // Code that compares the two has to allow for this pair.
        Assert.Equal("he", CommonGlobals.language);

        Choose(app, "en");
        // English is checked against the constant and not with AssertIn, which would look for a
        // phrasebook named "en".
        Assert.Equal((Tutorial, false, CommonGlobals.English), (TutorialText, TextSettings.RightToLeft, CommonGlobals.language));

        app.Restart();
        Assert.Equal(Tutorial, TutorialText);
    }

    /// <summary>
    /// Each row pairs a language with a different menu text, so four languages and four further
    /// texts are covered without trying every combination.
    /// </summary>
    [Theory]
    [InlineData("zh", "Stars and planets"), InlineData("ru", "Search"), InlineData("fr", "Favourites"), InlineData("es", "The Milky Way")]
    public void A_first_start_in_the_device_language_translates_the_menu(string locale, string english)
    {
        using var app = new Driver(new() { Locale = locale });
        Assert.Equal(locale, CommonGlobals.language);
        Assert.Equal(Book(locale)[Tutorial], TutorialText);
        Assert.Contains(Book(locale)[english], Driver.Texts);
    }

    [Theory]
    [InlineData("it"), InlineData("tr"), InlineData("he"), InlineData("pt-BR")]
    public void A_first_start_in_a_language_without_a_phrasebook_stays_English_without_a_complaint(string locale)
    {
        using var app = new Driver(new() { Locale = locale });
        Assert.Equal((CommonGlobals.English, Tutorial), (CommonGlobals.language, TutorialText));
        // The fallback to English must not pass for a failed download, so the notice about the
        // network may not appear.
        Assert.DoesNotContain(CommonGlobals.CommonStrings[Common.NoInternet], Driver.Texts);
    }

    [Fact]
    public void A_first_start_closed_before_its_translation_came_reads_and_runs_as_English_until_it_comes()
    {
        // The first start closes while it waits for the translation.
        using var app = new Driver(new() { Prepare = () => Device.Current = new() { Locale = "ar" } });
        Assert.True(Languages.Instance.IsChanging);
        app.Restart();
        // This is the state under test: the choice "ar" is saved, but no translations are. The
        // next start has to ask again on the strength of the choice alone.
        Assert.False(SaveStore.Has(SaveKeys.SavedTranslations));
        Assert.Equal("ar", SaveStore.Load<string>(SaveKeys.Language));
        Assert.True(Languages.Instance.IsChanging);
        Assert.Equal(("ar", Tutorial), (CommonGlobals.language, TutorialText));
        // Direction and font must wait for the texts too; otherwise English would be laid out from
        // the right or drawn in the Arabic font.
        Assert.Equal((false, null), (TextSettings.RightToLeft, TextSettings.ScriptFont));

        app.WaitForLanguage();
        AssertIn("ar", rightToLeft: true);
        Assert.Equal(Scripts.ArabicFont, TextSettings.ScriptFont);
    }

    [Fact]
    public void Tapping_the_language_in_force_asks_again_for_the_texts_that_it_lacks_and_keeps_it_without_an_answer()
    {
        using var app = new Driver(new() { Locale = "de" });
        var pairs = SaveStore.Load<List<SaveTranslations>>(SaveKeys.SavedTranslations)!;
        // One text is missing from the cache, and another came back empty.
        var damaged = pairs.Where(pair => pair.ENGLISH != "Favourites")
            .Select(pair => pair.ENGLISH == "Search" ? new SaveTranslations { ENGLISH = pair.ENGLISH, TRANSLATION = "" } : pair).ToList();
        SaveStore.Save(SaveKeys.SavedTranslations, damaged);
        // A number of texts that happens to be the last one keeps a start from asking by itself.
        SaveStore.Save(SaveKeys.TranslatableGameObjects, Words.AllInEnglish().Where(text => text != "").Distinct().Count());
        app.Restart(app.Options with { Online = false });
        app.PassOfflineNotice();
        // A text that the cache lacks is shown in English, while the rest of the interface stays
        // German.
        Assert.Contains("Favourites", Driver.Texts);

        // Offline the request fails: the user is told, and German stays in force, cache and choice and all.
        Choose(app, "de");
        Assert.Contains(CommonGlobals.CommonStrings[Common.NoInternet], Driver.Texts);
        app.Tap("Continue offline");
        Assert.Equal((Book("de")[Tutorial], "de"), (TutorialText, CommonGlobals.language));
        Assert.Equal("de", SaveStore.Load<string>(SaveKeys.Language));
        // The failed request must leave the damaged cache as it was, neither emptied nor filled
        // up.
        Assert.Equal(damaged.Count, SaveStore.Load<List<SaveTranslations>>(SaveKeys.SavedTranslations)!.Count);
        Assert.All(TranslatedLists, key => Assert.True(SaveStore.Has(key), $"{key} was deleted"));

        // Online, what the language has stays in force meanwhile, and what it lacked, the empty text too, joins it.
        app.Restart(app.Options with { Online = true });
        AssertIn("de", rightToLeft: false, missing: "Favourites");
        // These are the steps of Choose taken apart, so that the text can be checked between the
        // tap and the arrival of the answer.
        app.Tap("Language");
        app.Tap("Language de");
        Assert.Equal(Book("de")[Tutorial], TutorialText);
        app.WaitForLanguage();
        AssertIn("de", rightToLeft: false);
        Assert.Contains(Book("de")["Search"], Driver.Texts);
        var saved = SaveStore.Load<List<SaveTranslations>>(SaveKeys.SavedTranslations)!;
        // The total is back at n: the n - 2 sound pairs stay, the empty "Search" gives way, and
        // two fetched pairs are added. Had the empty one stayed beside its replacement, there
        // would be n + 1.
        Assert.Equal(pairs.Count, saved.Count);
        // The fetched pairs stand at the end of the list. They are sorted here, so their order
        // among themselves is left open.
        Assert.Equal(["Favourites", "Search"], saved[^2..].Select(pair => pair.ENGLISH).Order());
    }

    [Fact]
    public void A_switch_to_another_language_keeps_the_one_in_force_until_the_new_one_has_arrived()
    {
        using var app = new Driver(new() { Locale = "de" });
        var pairs = SaveStore.Load<List<SaveTranslations>>(SaveKeys.SavedTranslations)!.Count;
        app.Restart(app.Options with { Online = false });
        app.PassOfflineNotice();

        // Offline French cannot come: the user is told, and German stays in force, cache and choice and all.
        Choose(app, "fr");
        Assert.Contains(CommonGlobals.CommonStrings[Common.NoInternet], Driver.Texts);
        app.Tap("Continue offline");
        AssertIn("de", rightToLeft: false);
        Assert.Equal(("de", "de"), (CommonGlobals.language, SaveStore.Load<string>(SaveKeys.Language)));
        Assert.Equal(pairs, SaveStore.Load<List<SaveTranslations>>(SaveKeys.SavedTranslations)!.Count);
        Assert.All(TranslatedLists, key => Assert.True(SaveStore.Has(key), $"{key} was deleted"));

        app.Restart(app.Options with { Online = true });
        AssertIn("de", rightToLeft: false);
        Choose(app, "fr");
        AssertIn("fr", rightToLeft: false);
        Assert.Equal("fr", SaveStore.Load<string>(SaveKeys.Language));
        // The new language replaces the cache and does not add to it: no pair may still hold the
        // German text.
        Assert.DoesNotContain(SaveStore.Load<List<SaveTranslations>>(SaveKeys.SavedTranslations)!, pair => pair.TRANSLATION == Book("de")[Tutorial]);
        Choose(app, "iw");
        AssertIn("iw", rightToLeft: true);
        app.Restart();
        AssertIn("iw", rightToLeft: true);
        Assert.Equal("he", CommonGlobals.language);
    }

    /// <summary>
    /// One wide and one tall screen, since the layout may differ between them; AssertTopBarMirrored
    /// allows for tools that do not stand in a row.
    /// </summary>
    [Theory, InlineData(1280, 720), InlineData(540, 960)]
    public void In_a_right_to_left_language_every_top_bar_has_the_way_back_and_the_title_at_the_right(int width, int height)
    {
        using var app = new Driver(new() { Locale = "ar", Size = new(width, height) });
        app.GoTo(Kinds.SolarSystem);
        AssertTopBarMirrored("the system view");
        app.OpenInformation();
        AssertTopBarMirrored("information");
        app.Back();
        app.OpenSearch();
        AssertTopBarMirrored("search");
        app.TapEach("Stars", "Start search");
        AssertTopBarMirrored("the results");

        // A change of language while the system is on show turns the bar round, with a panel docked or without.
        Languages.Instance.ChgLang(CommonGlobals.English);
        app.WaitForLanguage();
        app.Back();
        Assert.False(TextSettings.RightToLeft);
        Languages.Instance.ChgLang("ar");
        app.WaitForLanguage();
        AssertTopBarMirrored("search opened in English");
    }

    [Theory, InlineData(1280, 720), InlineData(540, 960)]
    public void In_a_right_to_left_language_every_control_with_a_direction_runs_from_the_right(int width, int height)
    {
        using var app = new Driver(new() { Locale = "ar", Size = new(width, height) });
        app.ReadAbout(Kinds.SolarSystem, "Mars");
        // The thermometer's bulb stands at the right, and its tube fills from there.
        var tube = (Element)Driver.Find<Element>("TemperatureSection").Children[1];
        var (track, bulb) = ((Element)tube.Children[0], (Element)tube.Children[1]);
        AssertRightOf(bulb, track, "the bulb", "the tube");
        // The filling's right edge must meet the track's to within one unit, which leaves room for
        // rounding.
        Assert.True(Math.Abs(((Element)track.Children[0]).ScreenRect.Right - track.ScreenRect.Right) < 1, "The tube fills from the bulb");
        // A Latin unit keeps its Latin order, "3.93 g/cm³"; a unit in the language's words follows its number from the right.
        AssertRightOf(Part("DensityValue", "g/cm³"), Part("DensityValue", "3.93"), "the Latin unit", "its number");
        AssertRightOf(Part("PlanetRadiusValue", "3389.5"), Part("PlanetRadiusValue", CommonGlobals.CommonStrings[Common.Km]), "the number", "its unit");

        // The text size runs from the right, and so do its small and large "A": a drag towards the large one makes the text larger.
        app.Tap("Encyclopaedia");
        var size = Driver.Find<Slider>("FontSizeSlider");
        var markers = size.Parent!.Children.OfType<Label>().ToList();
        // The two "A" labels beside the slider are told apart by font size alone, so the slider's
        // parent must hold no other label that is smaller or larger than they are.
        var (small, large) = (markers.MinBy(marker => marker.FontSize)!, markers.MaxBy(marker => marker.FontSize)!);
        Assert.True(size.ScreenPointOf(size.Min).X > size.ScreenPointOf(size.Max).X, "The text size fills from the right");
        AssertRightOf(small, size, "the small A", "the slider");
        AssertRightOf(size, large, "the slider", "the large A");
        var before = Driver.Find<Label>("wikiText").FontSize;
        // The drag starts at the slider's current value and ends below or above the large A but at
        // the slider's own height, so it moves along the track.
        app.Drag(size.ScreenPointOf(size.Value), new(large.ScreenRect.MidX, size.ScreenRect.MidY));
        Assert.True(Driver.Find<Label>("wikiText").FontSize > before, "A slide towards the large A makes the text larger");

        app.Back();
        app.Tap("Fly");
        app.WaitForControl("End flight");
        Assert.True(Driver.Find<Element>("End flight").ScreenRect.MidX > Screen.Width / 2f, "The end of flight stands at the top right");
        app.Tap("End flight");

        app.OpenSearch();
        var time = Driver.Find<Slider>("Time");
        Assert.True(time.ScreenPointOf(time.Min).X > time.ScreenPointOf(time.Max).X, "The time slider fills from the right");
        app.Fill("Name field", "Sirius");
        AssertRightOf(Driver.Find<Element>("Name field"), Driver.Find<Element>("Clear name"), "the name", "its clear button");
        // The name is emptied again so that "Sirius" does not narrow the search for stars, whose
        // results must run to a next page.
        app.Fill("Name field", "");
        app.TapEach("Stars", "Start search");
        app.WaitForControl("Next page");
        AssertRightOf(Driver.Find<Element>("Previous page"), Driver.Find<Element>("Next page"), "the page before", "the next");
        // A hit's counts read from the right as its name does: each count, then its icon, stars first.
        var counts = Driver.Elements.First(row => row.Name == SummaryTemplates.LargeRow && row.Children.Count >= 4)
            .Children.OfType<Element>().ToList();
        for (var i = 1; i < counts.Count; i++) AssertRightOf(counts[i - 1], counts[i], $"part {i} of the counts", $"part {i + 1}");

        // Single demands exactly one label whose whole text matches, so a number and its unit must
        // be separate labels, and neither may occur twice in the row.
        static Label Part(string row, string text) => Driver.Find<Element>(row).Descendants().OfType<Label>().Single(label => label.Text == text);
    }

    [Theory, InlineData(1280, 720), InlineData(540, 960)]
    public void In_a_right_to_left_language_a_mirrored_row_mirrors_all_of_it(int width, int height)
    {
        using var app = new Driver(new() { Locale = "ar", Size = new(width, height) });
        app.ReadAbout(Kinds.SolarSystem);
        // Each cell of the summary reaches the grid's outer edge and keeps its room on the side of the other column.
        var grid = Driver.Find<Element>("SystemInfoSection").Descendants().OfType<Element>().First(element => element.Flow == Flow.Grid);
        // The parity test in the loop holds only for two columns: from the right, cells 0, 2, 4
        // stand in the right column and cells 1, 3, 5 in the left.
        Assert.Equal(2, grid.Columns);
        foreach (var (i, cell) in grid.Children.OfType<Element>().Index())
        {
            var parts = cell.Children.OfType<Element>().ToList();
            // A cell has exactly one image but may have several labels, of which the last is the
            // count.
            var (icon, count) = (parts.OfType<Image>().Single(), parts.OfType<Label>().Last());
            AssertRightOf(icon, count, $"the icon of {cell.Name}", "its count");
            if (i % 2 == 0) Assert.True(Math.Abs(icon.ScreenRect.Right - grid.ScreenRect.Right) < 1, $"{cell.Name} starts at the grid's right");
            else Assert.True(Math.Abs(count.ScreenRect.Left - grid.ScreenRect.Left) < 1, $"{cell.Name} ends at the grid's left");
        }

        // A range in Latin units reads from its first number at the right, with the unit where a single value has it.
        app.Tap("Component Asteroid belt");
        // Labels that are not active are left out, since Single would otherwise trip over a hidden
        // one with the same text.
        var axis = Driver.Find<Element>("SMAxisText").Descendants().OfType<Label>().Where(label => label.Active).ToList();
        AssertRightOf(axis.Single(label => label.Text == "AU"), axis.Single(label => label.Text.Contains("2.06")), "the unit", "the range");

        // The pick card: the icon before the name, Visit before Centre, and in the sector each count before its icon.
        app.Back();
        app.Pick("Mars");
        // This label is found while Mars is picked and used again after Sirius is, so the card
        // must keep the same elements from one pick to the next.
        var name = Driver.Find<Label>("Pin name");
        AssertRightOf(name.Parent!.Children.OfType<Image>().Single(), name, "the picked body's icon", "its name");
        AssertRightOf(Driver.Find<Element>("Visit"), Driver.Find<Element>("Centre"), "Visit", "Centre");
        app.Tap("Leave system");
        app.Pick("Sirius");
        AssertRightOf(Driver.Find<Element>("Visit"), Driver.Find<Element>("Centre"), "Visit", "Centre");
        // From the name, one parent up is its row and two up is the card, whose second element is
        // the summary.
        var summary = ((Element)name.Parent!.Parent!).Children.OfType<Element>().ElementAt(1).Children.OfType<Element>().ToList();
        AssertRightOf(summary.OfType<Label>().First(), summary.OfType<Image>().First(), "the count of stars", "their icon");

        // The coordinates keep x at the left; the way there follows z where reading goes on, and points that way.
        var (x, z, go) = (Driver.Find<Element>("Sector X"), Driver.Find<Element>("Sector Z"), Driver.Find<Button>("Go to sector"));
        AssertRightOf(z, x, "z", "x");
        AssertRightOf(x, go, "the coordinates", "the way there");
        Assert.True(go.Icon.Mirrored, "The way there points to the left");
    }

    /// <summary>
    /// Only the horizontal centres are compared, and strictly: equal centres fail, while
    /// overlapping elements or elements at different heights can pass. The two strings serve the
    /// message alone.
    /// </summary>
    static void AssertRightOf(Element right, Element left, string first, string second) =>
        Assert.True(right.ScreenRect.MidX > left.ScreenRect.MidX, $"From right to left {first} comes before {second}");

    /// <summary>
    /// Expects the bar's first child to hold the way back and then the title. Edges may overlap by
    /// one unit: a title that ends at 100 allows a way back that starts at 99.
    /// </summary>
    static void AssertTopBarMirrored(string state)
    {
        var bar = Driver.Find<Element>("Top bar");
        var (start, tools) = ((Element)bar.Children[0], Driver.Find<Element>("Tools"));
        var (back, title) = ((Element)start.Children[0], (Element)start.Children[1]);
        Assert.True(back.ScreenRect.Left >= title.ScreenRect.Right - 1, $"With {state} the way back stands left of the title");
        Assert.True(tools.ScreenRect.Right <= title.ScreenRect.Left + 1, $"With {state} the tools stand right of the title");
        var shown = tools.Children.OfType<Element>().Where(tool => tool.Active).ToList();
        // The direction of the tools is checked only when they stand in a row. It then takes at
        // least two active tools, because a single one would be compared with itself and fail.
        if (tools.Flow == Flow.Row) Assert.True(shown[0].ScreenRect.Left > shown[^1].ScreenRect.Left, $"With {state} the tools run from the left");
    }

    /// <summary>
    /// The button is looked up at each reading, so the text is that of the present screen even
    /// after a restart.
    /// </summary>
    static string TutorialText => Driver.Find<Button>(TutorialButton).Text;

    /// <summary>
    /// Returns once the change is over, whether it succeeded or failed, so callers also use it
    /// offline and then check that the old language stayed.
    /// </summary>
    static void Choose(Driver app, string code)
    {
        app.Tap("Language");
        app.Tap($"Language {code}");
        app.WaitForLanguage();
    }

    /// <summary>
    /// Checks one text on a known button, the direction, and one further text somewhere on the
    /// screen. Where the cache lacks that further text, missing gives the wording to expect in its
    /// place, such as the English "Favourites".
    /// </summary>
    static void AssertIn(string code, bool rightToLeft, string? missing = null)
    {
        Assert.Equal(Book(code)[Tutorial], TutorialText);
        Assert.Equal(rightToLeft, TextSettings.RightToLeft);
        Assert.Contains(missing ?? Book(code)["Favourites"], Driver.Texts);
    }

    /// <summary>
    /// Keys in SaveStore under which translated lists are kept; a failed change must leave every
    /// one of them in place.
    /// </summary>
    static readonly string[] TranslatedLists =
        ["CommonStrings", "GalaxyStrings", "GalaxyTipStrings", "GalaxyTutorialStrings", "OrvaneStrings", "OrvaneTipStrings", "OrvaneTutorialStrings"];

    /// <summary>
    /// Reads the file anew on each call. Each line needs a tab between the English text and its
    /// translation, and each English text may occur once: a line without a tab or a repeated key
    /// throws, and so does looking up a text that the book lacks.
    /// </summary>
    static Dictionary<string, string> Book(string code) => File.ReadLines(Path.Combine(Resources.Folder, "phrasebooks", $"{code}.tsv"))
        .Select(line => line.Split('\t')).ToDictionary(pair => pair[0], pair => pair[1]);
}
