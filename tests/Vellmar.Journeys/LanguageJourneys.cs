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

        // Without the network Arabic cannot come: the user is told, the interface stays whole and English, and the next attempt works.
        app.SetOnline(false);
        Choose(app, "ar");
        Assert.Equal((Tutorial, false, CommonGlobals.English), (TutorialText, TextSettings.RightToLeft, CommonGlobals.language));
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

    static string TutorialText => Driver.Find<Button>(TutorialButton).Text;

    static void Choose(Driver app, string code)
    {
        app.Tap("Language");
        app.Tap($"Language {code}");
        app.WaitForLanguage();
    }

    static void AssertIn(string code, bool rightToLeft)
    {
        Assert.Equal(Book(code)[Tutorial], TutorialText);
        Assert.Equal(rightToLeft, TextSettings.RightToLeft);
        Assert.Contains(Book(code)["Favourites"], Driver.Texts);
    }

    static Dictionary<string, string> Book(string code) => File.ReadLines(Path.Combine(Resources.Folder, "phrasebooks", $"{code}.tsv"))
        .Select(line => line.Split('\t')).ToDictionary(pair => pair[0], pair => pair[1]);
}
