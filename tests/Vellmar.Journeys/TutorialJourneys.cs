/*
 * Plays the guided tutorials in the running app and checks the order of their hints, what the
 * hints cover and point at, and how the app stands after a pupil strays or leaves. Each test gets
 * a Driver from Begin, which opens the tutorial, and then calls FollowTutorial, either to the end
 * or until a named hint is reached. Later calls go on from where the last one stopped, so the
 * order of calls is the pupil's path. What is on screen is read through static members such as
 * Driver.Elements, Camera.Main and CommonGlobals, so the checks belong between Begin and the
 * disposal of the driver.
 */
using System.Numerics;

namespace Vellmar.Journeys;

public sealed class TutorialJourneys
{
    /// <summary>How far inside the window a thing to click must be, so that it is seen whole.</summary>
    const float Margin = 40;

    [Theory]
    [InlineData(Edition.Combined, true, 1280, 720)]
    [InlineData(Edition.Sector, false, 540, 960)]
    public void The_sector_tutorial_leads_a_newcomer_to_its_last_click(Edition edition, bool online, int width, int height)
    {
        using var app = Begin(new() { Edition = edition, Online = online, Size = new(width, height) });
        string[] lessons =
        [
            IntroTutorialS3.FirstBodyHint, Words.HintVisit, Words.HintInformation, Words.HintFly, Words.HintMoveStick, Words.HintEndFlight,
            Words.HintLeaveOrbit, Words.HintZoom, Words.HintDistance, Words.HintTime, Words.HintSearch, IntroTutorialS3.SecondBodyHint,
            Words.HintCentre, Words.HintWholeSystem, Words.HintLeaveSystem,
        ];
        // Distinct folds a hint that is returned more than once into its first appearance, so the
        // comparison is of the order in which hints first come up; a missing, extra or misplaced
        // hint fails it.
        Assert.Equal(lessons, app.FollowTutorial().Distinct());
        AssertIsFinished(app);

        // Without the server the counts step had no statistics to tell.
        Assert.Equal(online, CommonGlobals.StellarObjects.Count > 0);
    }

    [Theory]
    [InlineData(true, 1280, 720)]
    [InlineData(false, 540, 960)]
    public void The_galaxy_tutorial_leads_a_newcomer_to_its_last_click(bool online, int width, int height)
    {
        using var app = Begin(new() { Edition = Edition.Galaxy, Online = online, Size = new(width, height) });
        string[] lessons =
        [
            Words.HintZoom, IntroTutorialS1.OrionArmHint, Words.HintVisit, Words.HintStructure, Words.HintInformation, Words.HintFly,
            Words.HintMoveStick, Words.HintEndFlight,
        ];
        // The walk is cut in two so that the marker can be measured while its hint is up. Should
        // the hint at the cut be returned by both calls, Distinct folds it below.
        var followed = app.FollowTutorial(until: IntroTutorialS1.OrionArmHint);
        var seen = Camera.Main!.WorldToScreen(OrionArmMarker.Position).OnScreen;
        // Clamp gives back its input unchanged when that already lies within the bounds, so
        // equality means that the point is inside them. On a screen of 1280 by 720 that is x from
        // 40 to 1240 and y from 40 to 680.
        Assert.Equal(seen, Vector2.Clamp(seen, new(Margin), Screen.Size - new Vector2(Margin)));
        followed.AddRange(app.FollowTutorial());
        Assert.Equal(lessons, followed.Distinct());
        AssertIsFinished(app);
    }

    /// <summary>Both window sizes, at both ends of the interface size.</summary>
    public static TheoryData<int, int, float> Sizes() => new() { { 1280, 720, 0 }, { 1280, 720, 100 }, { 540, 960, 0 }, { 540, 960, 100 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_galaxy_tutorial_shows_the_Orion_Arm_ring_whole_from_its_opening(int width, int height, float interfaceSize)
    {
        using var app = Begin(new() { Edition = Edition.Galaxy, Size = new(width, height), InterfaceSize = interfaceSize });
        foreach (var hint in (string[])[Words.HintZoom, IntroTutorialS1.OrionArmHint])
        {
            // The second pass continues the same tutorial, so the ring is measured at the opening
            // and again at the hint that is about it, after whatever the camera did in between.
            app.FollowTutorial(until: hint);
            var marker = OrionArmMarker;
            // Takes 24 points, 15 degrees apart, on a circle in the marker's own XZ plane. Step 6,
            // for instance, is a quarter turn and gives about (0, 0, 24) before ToWorld places it
            // in the scene and the camera projects it.
            var ring = Enumerable.Range(0, 24).Select(step => step * Math.Tau / 24)
                .Select(angle => Camera.Main!.WorldToScreen(marker.ToWorld(new Vec3(Math.Cos(angle), 0, Math.Sin(angle)) * RingRadius)).OnScreen);
            // No margin is asked here, unlike in the test above: a point on the very edge of the
            // screen still passes.
            Assert.All(ring, point => Assert.Equal(point, Vector2.Clamp(point, Vector2.Zero, Screen.Size)));
        }
    }

    /// <summary>The languages of long words and of right to left, in both windows at both ends of the interface size.</summary>
    public static TheoryData<string, int, int, float> LanguagesAndSizes()
    {
        // Five languages, two windows and two interface sizes make 20 cases.
        var data = new TheoryData<string, int, int, float>();
        foreach (var language in (string[])["en", "de", "ru", "fr", "ar"])
            foreach (var (width, height) in ((int, int)[])[(1280, 720), (540, 960)])
                foreach (var interfaceSize in (float[])[0, 100])
                    data.Add(language, width, height, interfaceSize);
        return data;
    }

    /// <summary>
    /// At every step of both tutorials, the whole of each hint stands clear of the other hints, of every control that can be
    /// reached, of the titles and of what it points at; a name that would lie under it is hidden whole; the captions under the
    /// sticks stand apart.
    /// </summary>
    [Theory]
    [MemberData(nameof(LanguagesAndSizes))]
    public void No_hint_covers_what_it_points_at_a_control_a_title_another_hint_or_part_of_a_name(string language, int width, int height, float interfaceSize)
    {
        // Faults are gathered over both editions and asserted once at the end, so that one run
        // reports them together instead of stopping at the first.
        List<string> faults = [];
        foreach (var edition in (Edition[])[Edition.Sector, Edition.Galaxy])
        {
            using var app = Begin(new() { Edition = edition, Locale = language, Size = new(width, height), InterfaceSize = interfaceSize });
            // FollowTutorial hands the callback the hint's text. The wait comes before the check
            // so that the screen is not judged in the moment the hint comes up.
            var steps = app.FollowTutorial(look: text =>
            {
                app.Wait(0.5);
                faults.AddRange(ScreenCheck.Faults(Fault.Covered).Select(fault => $"{edition}, \"{text}\": {fault}"));
            });
            // Guards against an empty success: a tutorial that stopped early would show few hints
            // and so few faults. This hint belongs to the lessons of both editions.
            Assert.Contains(Words.HintMoveStick, steps);
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    [Fact]
    public void A_pupil_who_strays_is_still_led_to_the_end()
    {
        using var app = Begin(new());
        app.FollowTutorial(until: IntroTutorialS3.FirstBodyHint);
        // Opens another body while the first hint is still waiting, then returns; the next
        // FollowTutorial has to find its way from there.
        app.Visit("Sun");
        app.Back();
        app.FollowTutorial(until: Words.HintSearch);
        app.Tap("Search");
        app.Wait(1);
        // While the search is open no hint may show at all, not even faintly. Hints may still
        // exist among the elements, as long as their opacity is 0.
        Assert.DoesNotContain(Driver.Elements.OfType<Hint>(), hint => hint.Opacity > 0);
        app.Back();
        app.FollowTutorial(until: IntroTutorialS3.SecondBodyHint);
        app.Visit("Proxima Centauri");
        app.FollowTutorial();
        AssertIsFinished(app);
    }

    [Fact]
    public void A_moon_seen_on_the_way_does_not_offer_the_flight_before_its_lesson()
    {
        using var app = Begin(new());
        app.FollowTutorial(until: Words.HintInformation);
        Assert.False(Driver.Shows("Fly"));
        app.Scroll(-8);
        app.Visit("Deimos");
        app.Back();
        // An absence read at once would prove little, so a button that comes late is given time to
        // appear.
        app.Wait(2);
        Assert.False(Driver.Shows("Fly"));
        app.FollowTutorial();
        AssertIsFinished(app);
    }

    [Fact]
    public void Leaving_half_way_ends_tutorial_mode_and_leaves_nothing_hidden_or_disabled()
    {
        using var app = Begin(new());
        app.FollowTutorial(until: Words.HintSearch);
        app.Tap("Search");
        // The first step back leaves the search opened above, the second leaves the tutorial for
        // the menu.
        for (var i = 0; i < 2; i++)
        {
            app.Back();
            app.Wait(1);
        }
        Assert.False(CommonGlobals.duringTutorial);
        app.WaitForControl("Tutorial");

        // Enters the same scene outside the tutorial, to see that nothing of its state carried
        // over.
        app.EnterSolarSystem();
        Assert.All(["Time", Icons.Info.Name, Icons.List.Name], name => Assert.True(Driver.Shows(name), name));
        Assert.False(Driver.Shows("Hint"));
        // Being shown does not prove that a control works, so the search is opened as far as its
        // start button.
        app.Tap("Search");
        app.Tap("Planets");
        app.WaitForControl("Start search");
    }

    [Fact]
    public void Leaving_the_galaxy_tutorial_half_way_leaves_the_galaxy_as_it_always_is()
    {
        using var app = Begin(new() { Edition = Edition.Galaxy });
        app.FollowTutorial(until: Words.HintStructure);
        // Two steps back lead from the structure lesson to the menu, where the Tutorial control is
        // awaited.
        for (var i = 0; i < 2; i++)
        {
            app.Back();
            app.Wait(1);
        }
        Assert.False(CommonGlobals.duringTutorial);
        app.WaitForControl("Tutorial");

        app.Tap("Galaxy");
        app.WaitForControl("Local map");
        Assert.All(["Structures", Icons.Info.Name, Icons.List.Name], name => Assert.True(Driver.Shows(name), name));
        // The marker is a scene object and not an interface element, so its state is asked for
        // separately from the hint's.
        Assert.False(Driver.Shows("Hint") || OrionArmMarker.Active);
    }

    /// <summary>The radius of the ring round the Orion Arm, in the arm's own units.</summary>
    const double RingRadius = 24;

    /// <summary>
    /// Looks the marker up anew at each read. Single throws unless exactly one region bears the
    /// name, so the galaxy must be loaded before this is used.
    /// </summary>
    static SceneObject OrionArmMarker =>
        Scenes.FindAll<TouchSpiralCommon>().Single(region => region.Object.Name == GalacticKinds.OrionArm).TutorialMarker;

    [Theory]
    [InlineData("ar", Edition.Combined), InlineData("iw", Edition.Combined), InlineData("ru", Edition.Sector), InlineData("zh", Edition.Sector)]
    [InlineData("de", Edition.Galaxy), InlineData("iw", Edition.Galaxy)]
    public void A_hint_names_the_body_that_it_points_at_as_its_label_does(string language, Edition edition)
    {
        using var app = Begin(new() { Locale = language, Edition = edition });
        var hint = edition == Edition.Galaxy ? IntroTutorialS1.OrionArmHint : IntroTutorialS3.FirstBodyHint;
        app.FollowTutorial(until: hint);
        app.Wait(2);
        // Hints without a subject point at nothing and are passed over. Single also demands that
        // just one pointing hint is fully opaque by now, hence the wait before it.
        var shown = Driver.Elements.OfType<Hint>().Single(hint => hint is { Subject: not null, Opacity: 1 });
        var text = shown.Descendants().OfType<Label>().Single().Text;
        // Nothing links a hint to a label directly, so the nearly opaque pin label whose centre is
        // nearest to the centre of the hint's subject is taken as the body's own.
        var label = Driver.Elements.OfType<Label>().Where(label => label.TryGet<PinText>() is not null && label.Opacity > 0.9f)
            .MinBy(label => Vector2.Distance(label.ScreenRect.Centre(), shown.Subject!.Value.Centre()))!;
        // The hint is in the language, and names the body in the label's words.
        Assert.DoesNotContain(edition == Edition.Galaxy ? Words.HintOrionArm : Words.HintMars, Words.AllInEnglish());
        Assert.Contains(label.Text, text);
    }

    /// <summary>
    /// Starts the app and opens the tutorial from the menu. The offline notice has to be passed
    /// before the menu is tapped. The caller owns the driver and must dispose of it.
    /// </summary>
    static Driver Begin(DriverOptions options)
    {
        var app = new Driver(options);
        app.PassOfflineNotice();
        app.Tap("Tutorial");
        return app;
    }

    /// <summary>
    /// Waits for the Exit control first, so that the absence of the Tutorial control and the logged
    /// usage message are read after the end has been reached.
    /// </summary>
    static void AssertIsFinished(Driver app)
    {
        app.WaitForControl("Exit");
        Assert.False(Driver.Shows("Tutorial"));
        Assert.Contains("Usage: finished_tutorial", app.LogMessages);
    }
}
