namespace Vellmar.Journeys;

public sealed class LanguageJourneys
{
    const string TutorialButton = "Tutorial", Tutorial = "Take the tutorial";

    [Fact]
    public void Languages_take_effect_at_once_hold_after_a_restart_and_survive_a_failed_request()
    {
        using var app = new Driver();
        Assert.Equal(Tutorial, TutorialText);

        Choose(app, "de");
        AssertIn("de", rightToLeft: false);
        Assert.Equal(["ar", "de", "en", "es", "fr", "iw", "ru", "zh"], CommonGlobals.languageDDList!.Select(row => row.CODE).Order());
        Assert.Contains("Français (Französisch)", CommonGlobals.languageDDList!.Select(row => row.LANGUAGE));

        app.Restart();
        AssertIn("de", rightToLeft: false);
        Assert.DoesNotContain(app.LogMessages, message => message.Contains("StringTranslation"));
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
        Assert.Equal((Book("de")[Tutorial], false, "de"), (TutorialText, TextSettings.RightToLeft, CommonGlobals.language));
        Assert.Contains(CommonGlobals.CommonStrings[Common.NoInternet], Driver.Texts);
        app.Tap("Continue offline");
        app.SetOnline(true);
        Choose(app, "ar");
        AssertIn("ar", rightToLeft: true);

        Choose(app, "iw");
        AssertIn("iw", rightToLeft: true);
        Assert.Equal("he", CommonGlobals.language);

        Choose(app, "en");
        Assert.Equal((Tutorial, false, CommonGlobals.English), (TutorialText, TextSettings.RightToLeft, CommonGlobals.language));

        app.Restart();
        Assert.Equal(Tutorial, TutorialText);
    }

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
        Assert.DoesNotContain(CommonGlobals.CommonStrings[Common.NoInternet], Driver.Texts);
    }

    [Fact]
    public void A_first_start_closed_before_its_translation_came_reads_and_runs_as_English_until_it_comes()
    {
        // The first start closes while it waits for the translation.
        using var app = new Driver(new() { Prepare = () => Device.Current = new() { Locale = "ar" } });
        Assert.True(Languages.Instance.IsChanging);
        app.Restart();
        Assert.False(SaveStore.Has(SaveKeys.SavedTranslations));
        Assert.Equal("ar", SaveStore.Load<string>(SaveKeys.Language));
        Assert.True(Languages.Instance.IsChanging);
        Assert.Equal(("ar", Tutorial), (CommonGlobals.language, TutorialText));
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
        Assert.Contains("Favourites", Driver.Texts);

        // Offline the request fails: the user is told, and German stays in force, cache and choice and all.
        Choose(app, "de");
        Assert.Contains(CommonGlobals.CommonStrings[Common.NoInternet], Driver.Texts);
        app.Tap("Continue offline");
        Assert.Equal((Book("de")[Tutorial], "de"), (TutorialText, CommonGlobals.language));
        Assert.Equal("de", SaveStore.Load<string>(SaveKeys.Language));
        Assert.Equal(damaged.Count, SaveStore.Load<List<SaveTranslations>>(SaveKeys.SavedTranslations)!.Count);
        Assert.All(TranslatedLists, key => Assert.True(SaveStore.Has(key), $"{key} was deleted"));

        // Online, what the language has stays in force meanwhile, and what it lacked, the empty text too, joins it.
        app.Restart(app.Options with { Online = true });
        AssertIn("de", rightToLeft: false, missing: "Favourites");
        app.Tap("Language");
        app.Tap("Language de");
        Assert.Equal(Book("de")[Tutorial], TutorialText);
        app.WaitForLanguage();
        AssertIn("de", rightToLeft: false);
        Assert.Contains(Book("de")["Search"], Driver.Texts);
        var saved = SaveStore.Load<List<SaveTranslations>>(SaveKeys.SavedTranslations)!;
        Assert.Equal(pairs.Count, saved.Count);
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
        Assert.DoesNotContain(SaveStore.Load<List<SaveTranslations>>(SaveKeys.SavedTranslations)!, pair => pair.TRANSLATION == Book("de")[Tutorial]);
        Choose(app, "iw");
        AssertIn("iw", rightToLeft: true);
        app.Restart();
        AssertIn("iw", rightToLeft: true);
        Assert.Equal("he", CommonGlobals.language);
    }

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
        Assert.True(Math.Abs(((Element)track.Children[0]).ScreenRect.Right - track.ScreenRect.Right) < 1, "The tube fills from the bulb");
        // A Latin unit keeps its Latin order, "3.93 g/cm³"; a unit in the language's words follows its number from the right.
        AssertRightOf(Part("DensityValue", "g/cm³"), Part("DensityValue", "3.93"), "the Latin unit", "its number");
        AssertRightOf(Part("PlanetRadiusValue", "3389.5"), Part("PlanetRadiusValue", CommonGlobals.CommonStrings[Common.Km]), "the number", "its unit");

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
        app.Fill("Name field", "");
        app.TapEach("Stars", "Start search");
        app.WaitForControl("Next page");
        AssertRightOf(Driver.Find<Element>("Previous page"), Driver.Find<Element>("Next page"), "the page before", "the next");

        static Label Part(string row, string text) => Driver.Find<Element>(row).Descendants().OfType<Label>().Single(label => label.Text == text);
    }

    static void AssertRightOf(Element right, Element left, string first, string second) =>
        Assert.True(right.ScreenRect.MidX > left.ScreenRect.MidX, $"From right to left {first} comes before {second}");

    static void AssertTopBarMirrored(string state)
    {
        var bar = Driver.Find<Element>("Top bar");
        var (start, tools) = ((Element)bar.Children[0], Driver.Find<Element>("Tools"));
        var (back, title) = ((Element)start.Children[0], (Element)start.Children[1]);
        Assert.True(back.ScreenRect.Left >= title.ScreenRect.Right - 1, $"With {state} the way back stands left of the title");
        Assert.True(tools.ScreenRect.Right <= title.ScreenRect.Left + 1, $"With {state} the tools stand right of the title");
        var shown = tools.Children.OfType<Element>().Where(tool => tool.Active).ToList();
        if (tools.Flow == Flow.Row) Assert.True(shown[0].ScreenRect.Left > shown[^1].ScreenRect.Left, $"With {state} the tools run from the left");
    }

    static string TutorialText => Driver.Find<Button>(TutorialButton).Text;

    static void Choose(Driver app, string code)
    {
        app.Tap("Language");
        app.Tap($"Language {code}");
        app.WaitForLanguage();
    }

    static void AssertIn(string code, bool rightToLeft, string? missing = null)
    {
        Assert.Equal(Book(code)[Tutorial], TutorialText);
        Assert.Equal(rightToLeft, TextSettings.RightToLeft);
        Assert.Contains(missing ?? Book(code)["Favourites"], Driver.Texts);
    }

    static readonly string[] TranslatedLists =
        ["CommonStrings", "GalaxyStrings", "GalaxyTipStrings", "GalaxyTutorialStrings", "OrvaneStrings", "OrvaneTipStrings", "OrvaneTutorialStrings"];

    static Dictionary<string, string> Book(string code) => File.ReadLines(Path.Combine(Resources.Folder, "phrasebooks", $"{code}.tsv"))
        .Select(line => line.Split('\t')).ToDictionary(pair => pair[0], pair => pair[1]);
}
