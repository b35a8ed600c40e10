/*
 * Walks from the main menu into its scenes and back, and checks the notices, tutorial, language
 * choice and links met on the way. Each test starts a Driver with the edition, connection or saved
 * state it needs, acts by tapping named controls, and then reads the screen, the loaded scenes or
 * the save store. OtherScenes tells whether anything is loaded besides the first scene, which is
 * how the tests see that a scene has opened or gone. Much of what they read is static, so it has
 * to be read while that test's Driver is running.
 */
using Vellmar.Server;

namespace Vellmar.Journeys;

public sealed class MenuJourneys
{
    /// <summary>
    /// Skips the scene that stands first in the load order, here the menu; an empty result
    /// therefore means that nothing else is loaded.
    /// </summary>
    static string[] OtherScenes => [.. Scenes.Loaded.Skip(1).Select(scene => scene.Name)];

    [Theory]
    [InlineData(Edition.Combined, "Star systems", SceneNames.Sector)]
    [InlineData(Edition.Sector, "Star systems", SceneNames.Sector)]
    [InlineData(Edition.Combined, "Galaxy", SceneNames.Galaxy)]
    [InlineData(Edition.Galaxy, "Galaxy", SceneNames.Galaxy)]
    [InlineData(Edition.Galaxy, "Galactic structures", SceneNames.Galaxy)]
    [InlineData(Edition.Galaxy, "Favourites", SceneNames.Galaxy)]
    public void Each_edition_reaches_its_scenes_behind_the_loading_screen_and_comes_back(Edition edition, string way, string scene)
    {
        using var app = new Driver(new() { Edition = edition });
        // Combined expects (true, true), Sector (true, false) and Galaxy (false, true).
        Assert.Equal((edition != Edition.Galaxy, edition != Edition.Sector), (Driver.Shows("Star systems"), Driver.Shows("Galaxy")));
        // The second visit shows that the first return left the menu able to load the scene again.
        for (var visit = 0; visit < 2; visit++)
        {
            app.Tap(way);
            // Read straight after the tap, while the loading screen that carries the tip is still
            // up.
            Assert.NotEmpty(Driver.Find<Label>("Tip").Text);
            app.WaitUntil(() => !Driver.Shows("Loading"));
            Assert.Equal([scene], OtherScenes);
            Assert.False(Driver.Shows("Version"));
            Assert.True(SaveStore.Has(SaveKeys.Rating2));

            app.Wait(1);
            // Settings are left open on purpose: going home has to take them away too, which the
            // last wait of the visit checks.
            app.OpenSettings("Sound");
            app.Wait(1);
            app.Tap(Icons.Home.Name);
            app.WaitForControl(way);
            Assert.Empty(OtherScenes);
            app.WaitUntil(() => !Driver.Shows("Sound tab"), seconds: 1);
        }
    }

    [Theory]
    [InlineData(Edition.Combined, "Search", SceneNames.Search)]
    [InlineData(Edition.Sector, "Search", SceneNames.Search)]
    [InlineData(Edition.Sector, "Favourites", SceneNames.Lists)]
    public void Search_and_the_lists_open_beside_the_menu(Edition edition, string way, string scene)
    {
        using var app = new Driver(new() { Edition = edition });
        app.Tap(way);
        app.Wait(0.5);
        Assert.Equal([scene], OtherScenes);
        // The menu stays on show here, whereas a scene reached through the loading screen hides
        // its version label.
        Assert.True(Driver.Shows("Version"));

        app.Tap(Icons.Close.Name);
        app.WaitUntil(() => !Driver.Elements.OfType<DockPanel>().Any(), seconds: 1);
    }

    [Fact]
    public void Leaving_the_loading_screen_calls_the_scene_off_and_the_exit_button_quits()
    {
        using var app = new Driver();
        app.Tap("Star systems");
        app.Back();
        // Gives a loading that was not called off time to finish and show up among the scenes.
        app.Wait(1);
        Assert.Empty(OtherScenes);

        app.Tap("Exit");
        app.WaitUntil(() => World.QuitRequested);
    }

    [Theory]
    [InlineData(Edition.Combined, "Star systems", SceneNames.Sector)]
    [InlineData(Edition.Combined, "Galaxy", SceneNames.Galaxy)]
    [InlineData(Edition.Galaxy, "Galactic structures", SceneNames.Galaxy)]
    public void Back_at_any_moment_of_a_loading_is_harmless_and_leads_to_the_menu(Edition edition, string way, string scene)
    {
        using var app = new Driver(new() { Edition = edition });
        app.Tap(way);
        // Counts the frames that one undisturbed loading takes, from the tap until the scene is
        // loaded and the loading screen gone.
        var settled = 0;
        for (; !Scenes.IsLoaded(scene) || Driver.Shows("Loading"); settled++) app.Step();
        Leave();

        // Repeats the trip with Back one frame later each time. If an undisturbed loading took 40
        // frames, the rounds wait 0 to 70 frames, which covers the whole loading and the first
        // moments after it.
        for (var frames = 0; frames <= settled + 30; frames++)
        {
            app.Tap(way);
            app.Step(frames);
            Leave();
        }

        void Leave()
        {
            // One Back may end just the loading or one level of the scene, so several are allowed.
            // The check for the menu comes before the limit, so a fourth press may still succeed;
            // if it does not, backs is 4 and the range 1 to 3 fails.
            for (var backs = 1; ; backs++)
            {
                app.Back();
                app.Wait(0.5);
                if (OtherScenes.Length == 0 && !Driver.Shows("Loading")) break;
                Assert.InRange(backs, 1, 3);
            }
            // The next round starts with a tap on this control, so it must be ready again.
            app.WaitForControl(way);
        }
    }

    [Fact]
    public void Without_the_server_the_user_is_told_and_can_try_again_or_go_on()
    {
        using var app = new Driver(new() { Online = false });
        app.Tap("Try again");
        app.Wait(1);
        Assert.Contains(CommonGlobals.CommonStrings[Common.NoInternet], Driver.Texts);
        Assert.False(Driver.Shows("Update warning"));

        app.Tap("Continue offline");
        app.Tap("Star systems");
        app.WaitForControl("Leave system");
        Assert.Equal(Kinds.SolarSystem, Scene3Globals.objInfo!.NAME);
    }

    [Fact]
    public void Trying_again_fetches_what_the_start_missed_and_an_ignored_notice_goes_by_itself()
    {
        using var app = new Driver(new() { Online = false });
        app.WaitForControl("Try again");
        // Long enough for the notice to go without a tap.
        app.Wait(21);
        Assert.False(Driver.Shows("Try again"));

        // The notice has gone by now, so a new start is needed to bring it back before the
        // connection returns.
        app.Restart();
        app.WaitForControl("Try again");
        app.SetOnline(true);
        app.Tap("Try again");
        app.Wait(1);
        Assert.False(Driver.Shows("Try again"));
        // The notice going away is not enough: these collections must have been filled by the
        // second attempt.
        Assert.NotEmpty(OrvaneGlobals.planetLog);
        Assert.NotEmpty(CommonGlobals.StellarObjects);
    }

    [Fact]
    public void The_update_warning_shows_only_for_another_version()
    {
        using var app = new Driver();
        // Until the app has saved its version, a missing warning would prove nothing.
        app.WaitUntil(() => SaveStore.Has(SaveKeys.AppVersion));
        Assert.False(Driver.Shows("Update warning"));

        // The suffix gives a version that differs from the running one, whatever that is. No frame
        // is stepped between the signal and the check, so the warning must be up as soon as Send
        // returns.
        SaveStore.Save(SaveKeys.AppVersion, $"{Application.Version}.1");
        Signals.Send("General", "VersionCheck");
        Assert.True(Driver.Shows("Update warning"));
    }

    [Fact]
    public void Tutorial_mode_lasts_until_the_menu_returns_and_can_be_replayed_from_a_scene()
    {
        using var app = new Driver();
        app.Tap("Tutorial");
        app.WaitUntil(() => Scene3Globals.objInfo is { IsSolarSystem: true });
        Assert.True(CommonGlobals.duringTutorial);
        // An ordinary visit to a scene saves this key, a tutorial does not.
        Assert.False(SaveStore.Has(SaveKeys.Rating2));

        SceneGlobals.GoToMainMenu();
        SaveStore.Save(SaveKeys.Tutorial, true);
        app.WaitForControl("Star systems");
        Assert.False(CommonGlobals.duringTutorial || Driver.Shows("Tutorial"));

        // Vega makes the current system something other than the Solar System, so the wait after
        // the replay cannot be met by what the first tutorial left behind.
        app.GoTo("Vega");
        app.OpenSettings("Units");
        app.Tap("Replay the tutorial");
        app.WaitUntil(() => Scene3Globals.objInfo is { IsSolarSystem: true });
        Assert.True(CommonGlobals.duringTutorial);
    }

    [Fact]
    public void The_galaxy_behind_the_menu_wears_the_colours_that_each_start_draws()
    {
        List<Colour> drawn = [];
        for (var seed = 1; seed <= 6; seed++)
        {
            using var app = new Driver(new() { Edition = Edition.Galaxy, Seed = seed });
            var colours = Scenes.FindObject("Galaxy")!.Get<EllipticalStarfield>().StarColours;
            drawn.AddRange([colours.At(0), colours.At(1)]);
        }
        // The strongest and weakest channel must lie at least 0.5 apart, which rules out greys:
        // (0.9, 0.3, 0.2) differs by 0.7 and passes, (0.6, 0.5, 0.4) by 0.2 and fails.
        Assert.All(drawn, colour => Assert.InRange(Math.Max(colour.R, Math.Max(colour.G, colour.B)) - Math.Min(colour.R, Math.Min(colour.G, colour.B)), 0.5f, 1));
        // Sorts the twelve colours by which channels exceed 0.5, so (0.9, 0.3, 0.2) counts as red
        // alone. Fewer than three such groups would mean that the seeds hardly change the colours.
        Assert.InRange(drawn.Select(colour => (colour.R > 0.5f, colour.G > 0.5f, colour.B > 0.5f)).Distinct().Count(), 3, 6);
    }

    [Fact]
    public void A_review_is_asked_for_once_in_an_installation()
    {
        using var app = new Driver();
        // Restart is the loop's step and so follows both runs. The log is read once at the end, so
        // the single message must stand for the two runs together.
        for (var run = 0; run < 2; run++, app.Restart())
        {
            app.GoTo("Vega");
            Assert.True(SaveStore.Has(SaveKeys.Rating2));
            app.Wait(125);
        }
        Assert.Single(app.LogMessages, "Error requesting flow Unavailable");
    }

    [Fact]
    public async Task A_chosen_language_is_in_force_at_once_and_English_can_be_had_back()
    {
        var folder = Directory.CreateTempSubdirectory("vellmar-");
        // One phrase is enough, as the test reads the text of just that button; a tab parts the
        // English from its translation.
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("phrasebooks").FullName, "iw.tsv"), "Take the tutorial\tמדריך\n");
        File.Copy(Path.Combine(Resources.Folder, "S2Noms.json"), Path.Combine(folder.FullName, "S2Noms.json"));
        using var server = await BundledServer.StartAsync(folder.FullName);
        var deployment = new Deployment { Server = Task.FromResult(new ServerEndpoint(server.Address, server.Key)) };
        using var app = new Driver(new() { Prepare = () => Deployment.Current = deployment });

        (string, string, bool)[] choices = [("iw", "מדריך", true), ("en", "Take the tutorial", false)];
        foreach (var (code, text, rightToLeft) in choices)
        {
            var before = Scenes.Active;
            app.Tap("Language");
            app.Tap($"Language {code}");
            app.WaitForLanguage();
            // A different active scene shows that the choice rebuilt the menu instead of waiting
            // for the next start.
            Assert.NotSame(before, Scenes.Active);
            Assert.Equal((text, rightToLeft), (Driver.Find<Button>("Tutorial").Text, TextSettings.RightToLeft));
        }
        folder.Delete(recursive: true);
    }

    [Fact]
    public void The_about_page_offers_the_configured_links_and_no_others()
    {
        var links = new OutsideLinks { FeedbackMail = "us@example.org", TwitterHandle = "us", VellmarPackage = "a.b" };
        // The PRO package is configured as well, yet its button is expected to be absent below.
        links = links with { VellmarProPackage = "a.c" };
        using var app = new Driver(new() { Prepare = () => Deployment.Current = Deployment.Current with { Links = links } });
        var desktop = new BrowserOnly();
        Device.Current = desktop;
        app.Tap("About");
        foreach (var button in (string[])["SIMBAD", "Twitter", "Vellmar", "Send feedback"]) app.Tap(button);

        // The first tap unfolds the credits and the second folds them away.
        foreach (var isOpen in (bool[])[true, false])
        {
            app.Tap("Planet maps");
            Assert.Equal(isOpen, Driver.Texts.Contains("NASA Visible Earth"));
        }

        Assert.DoesNotContain((string[])["Shop", "Discord", "Privacy", "Orvane", "Vellmar PRO"], Driver.Shows);
        // App addresses are refused by BrowserOnly, so each button falls through to its web
        // address: Twitter asks for two addresses and Vellmar for three. The order follows the
        // taps, and the mail address, tapped last, is checked separately by its beginning.
        Assert.Equal(
            [
                links.SIMBAD!, "twitter://user?screen_name=us", "https://twitter.com/us",
                "amzn://apps/android?p=a.b", "market://details?id=a.b", "https://play.google.com/store/apps/details?id=a.b",
            ],
            desktop.Asked[..^1]);
        Assert.StartsWith("mailto:us@example.org?subject=Vellmar%20feedback&body=Please%20Enter%20your%20message", desktop.Asked[^1]);
    }

    /// <summary>
    /// Stands for a device with a browser but no store or social apps. Every address is noted
    /// before it is answered, so refused ones are listed too.
    /// </summary>
    sealed class BrowserOnly : Device
    {
        public List<string> Asked { get; } = [];

        public override bool OpenLink(string address)
        {
            Asked.Add(address);
            return address.StartsWith("https:");
        }
    }
}
