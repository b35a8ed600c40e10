/*
 * Plays through the choice and change of language against a scripted server, including failures,
 * restarts and outdated saves. Start acts as a launch of the app: it resets the app-wide state but
 * opens the same folder, so whatever was saved carries over from one Start to the next. Switch
 * changes the language as a user would, and Settle lets the requests and their results run
 * through. Reply answers the requests and records the texts asked for, while NoteSignal collects
 * the signals that the app sends.
 */
using System.Text.Json;
using System.Web;
using Vellmar.Tour;
using Vellmar.UI;
using static Vellmar.CommonGlobals;

namespace Vellmar.Tests.Locale;

/// <summary>The server here "translates" by putting the language's code in front of a text.</summary>
public sealed class LanguageTests : FreshStart
{
    readonly ScriptedServer server;
    /// <summary>
    /// Names since the last Start, which clears them, so a check after a restart sees only the
    /// signals of that launch.
    /// </summary>
    readonly List<string> signals = [];
    /// <summary>
    /// The English texts of each translation request in order, failed ones included. Start does not
    /// clear it, so queries[1] can belong to a second launch.
    /// </summary>
    readonly List<string[]> queries = [];
    bool isServerFailing;
    Label label = new();

    public LanguageTests()
    {
        server = new(Reply);
        Signals.Sent += NoteSignal;
    }

    /// <summary>
    /// The base comes last: it deletes the folder and then fails the test if an error was logged.
    /// The failures played here must therefore not be logged as errors.
    /// </summary>
    public override void Dispose()
    {
        Signals.Sent -= NoteSignal;
        server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The server gives "de:Period", and the app shows "De:Period" because the English text has a
    /// capital. For Hebrew the device says "iw", which is also sent to the server, while "he" is
    /// what gets stored. Codes that are not supported end in English.
    /// </summary>
    [Theory]
    [InlineData("de", "de", "De:Period", false)]
    [InlineData("zh-TW", "zh-TW", "Zh-TW:Period", false)]
    [InlineData("iw", "he", "Iw:Period", true)]
    [InlineData("he", "en", "Period", false)]
    [InlineData("fil", "en", "Period", false)]
    public void The_device_decides_once_and_the_cache_serves_the_next_start(string locale, string code, string text, bool isMirrored)
    {
        Start(locale);
        Assert.Equal((code, text, isMirrored), (language, label.Text, TextSettings.RightToLeft));
        Assert.Contains("SetTranslatedStrings", signals);
        Assert.Equal("Deutsch", Assert.Single(languageDDList!).LANGUAGE);

        var requests = server.Requests.Count;
        // The device now says French, but the saved language holds, and neither translations nor
        // the list of languages are requested again.
        Start("fr");
        Assert.Equal((code, text, isMirrored), (language, label.Text, TextSettings.RightToLeft));
        Assert.Equal(requests, server.Requests.Count);
    }

    [Fact]
    public void After_a_restart_a_switch_still_starts_from_the_English_originals()
    {
        Start("ar");
        Start();
        Switch("fr");
        // The same texts were sent for French as for Arabic, so the second request was built from
        // the English originals and not from the Arabic ones on show.
        Assert.Equal(queries[0], queries[1]);
        Assert.Equal(("Fr:Period", "fr:days", false), (label.Text, label.Tooltip, TextSettings.RightToLeft));

        // English needs no request, so the count stays at 2, and the saved translations are
        // dropped.
        Switch("en");
        Assert.Equal(("Period", 2), (label.Text, queries.Count));
        Assert.False(SaveStore.Has(SaveKeys.SavedTranslations));
    }

    [Fact]
    public void A_failed_translation_leaves_English_and_the_next_attempt_possible()
    {
        isServerFailing = true;
        Start("de");
        // The failed choice is not kept: English is saved, so the next launch does not begin in a
        // language without texts.
        Assert.Equal(("en", "en"), (language, SaveStore.Load<string>(SaveKeys.Language)));

        isServerFailing = false;
        Switch("de");
        Assert.Equal("De:Period", label.Text);
        Assert.Contains("TriggerGetOnlyNoms", signals);
    }

    [Fact]
    public void A_translation_that_was_interrupted_is_asked_for_again()
    {
        Start();
        Languages.Instance.ChgLang("de");
        // One step without Settle begins the change but does not wait for its result. The new
        // launch has to find the wish for German in the save and ask again.
        World.Step(0.02f);
        Start();
        Assert.Equal("De:Period", label.Text);
    }

    [Theory]
    [InlineData(false, "De:Period")]
    [InlineData(true, "Period")]
    public void A_list_that_has_grown_asks_only_for_its_new_texts_and_keeps_the_others_without_an_answer(bool fails, string text)
    {
        Start("de");
        // The save is altered to look like one from a time with fewer texts: a shorter list, and
        // no pair for "Period".
        SaveStore.Save("CommonStrings", new[] { "shorter" });
        SaveStore.Save(SaveKeys.SavedTranslations, SaveStore.Load<List<SaveTranslations>>(SaveKeys.SavedTranslations)!.Where(IsOld));
        isServerFailing = fails;
        Start();

        Assert.Equal(["Period"], queries[1]);
        Assert.Equal((text, fails), (label.Text, signals.Contains("NoInternet")));
        // With or without an answer German remains, and the texts that were already translated
        // stay in use.
        Assert.Equal(("de", "de", "de:days"), (language, SaveStore.Load<string>(SaveKeys.Language), label.Tooltip));
        Assert.DoesNotContain("SetTranslatedStrings", signals);

        static bool IsOld(SaveTranslations pair) => pair.ENGLISH != "Period";
    }

    [Fact]
    public void Only_the_sides_that_the_scenes_carry_are_requested_and_tags_are_not_shown()
    {
        Start("de");
        // The menu scene carries the globals of one side only, so the loading text of the other
        // side is not sent.
        Assert.Contains("Loading the galaxy…", queries[0]);
        Assert.DoesNotContain("Loading the stars…", queries[0]);
        Assert.Subset(queries[0].ToHashSet(), Words.AllInEnglish().ToHashSet());
        Assert.Equal("De:Open cluster", GetStringTranslation("Open cluster"));
        Assert.Equal("Quasar", GetStringTranslation("Quasar"));
    }

    /// <summary>
    /// Placeholders may change their order but must all be there and be well formed. A blank text,
    /// a missing {0}, blanks inside the braces or a stray brace brings back the English.
    /// </summary>
    [Theory]
    [InlineData("Von {0}: {1}", "Von {0}: {1}")]
    [InlineData(" ", "Results {1} of {0}")]
    [InlineData("Ergebnisse {1}", "Results {1} of {0}")]
    [InlineData("Ergebnisse {1} von { 0 }", "Results {1} of {0}")]
    [InlineData("Ergebnisse {1} von {0} }", "Results {1} of {0}")]
    public void A_broken_translation_gives_way_to_English(string translation, string shown)
    {
        // No launch is needed here, since the strings are read from the save when they are asked
        // for.
        SaveStore.Save(SaveKeys.Language, "de");
        SaveTranslations[] pairs = [new() { ENGLISH = "Results {1} of {0}", TRANSLATION = translation }];
        SaveStore.Save(SaveKeys.SavedTranslations, pairs);
        Assert.Equal(shown, OrvaneGlobals.OrvaneStrings[Orvane.ResultCount]);
    }

    static void Settle()
    {
        // An answer that arrives in the background may be taken up only in the next step, and that
        // may start further work. Hence several rounds of waiting and stepping.
        for (var frame = 0; frame < 6; frame++)
        {
            Assert.True(Background.Settle(TimeSpan.FromMinutes(1)));
            World.Step(0.02f);
        }
    }

    static void Switch(string code)
    {
        Languages.Instance.ChgLang(code);
        Settle();
    }

    void Start(string locale = "en")
    {
        // Renew comes first because it resets the device and the app-wide state. Store, locale and
        // server must be set before the scene loads, as its Languages object uses them.
        Renew();
        signals.Clear();
        SaveStore.Open(Folder);
        Device.Current = new() { Locale = locale };
        Deployment.Current = new() { Server = Task.FromResult(new ServerEndpoint(server.Address, ScriptedServer.Key)) };
        Scenes.Register("Menu", scene =>
        {
            label = scene.Add(new Label(CommonStrings[Common.Period]) { Tooltip = CommonStrings[Common.Days] });
            scene.Add(new SceneObject { new Languages(), new VellmarGlobals(), new SceneGlobals() });
        });
        Scenes.Load("Menu");
        Settle();
    }

    Answer Reply(Heard request)
    {
        // The list of languages is answered even while the server is failing; only translations
        // fail.
        if (request.Method == "GET") return new("""{ "data": { "languages": [{ "language": "de", "name": "Deutsch" }] } }""");
        var form = HttpUtility.ParseQueryString(request.Body);
        // The texts arrive in one field, each led by "&q=", so the piece before the first mark is
        // dropped.
        var texts = form["text"]!.Split("&q=")[1..];
        // Requests may be answered on other threads than the test's. The texts are noted before
        // the failure is decided, so failed requests count too.
        lock (queries) queries.Add(texts);
        var pairs = texts.Select(text =>
            new { englishText = text, translations = new[] { new { translatedText = $"{form["target"]}:{text}" } } });
        return isServerFailing ? new(Status: 500) : new(JsonSerializer.Serialize(pairs));
    }

    void NoteSignal(string category, string name, bool received) => signals.Add(name);
}
