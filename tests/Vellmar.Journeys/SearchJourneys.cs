/*
 * Drives the search for systems and bodies through its interface, by suggestion, by Enter and by
 * category, and checks where it leads. Start opens the application at the search, with the server
 * or without; StartWith then puts a ScriptedServer in charge, for replies that are late, empty or
 * missing. Outcomes are read from the controls on show and from the SaveStore, which holds the
 * current hits, their total and the chosen system. Journeys with a scripted server wait through
 * WaitInRealTime, because StartWith turns off the driver's own waiting for background work.
 */
namespace Vellmar.Journeys;

public class SearchJourneys
{
    /// <summary>
    /// Looked up at each use, so after a page turn or a late count it gives the text that is on
    /// show now.
    /// </summary>
    static string CountText => Driver.Find<Label>("Result count").Text;

    /// <summary>
    /// The five names make ten trips in one application, first by suggestion and then by Enter, so
    /// a trip also starts from what the last one left. A null Body means that the trip ends at the
    /// system: "trap" ends at TRAPPIST-1, while "proxima centauri b" opens Alpha Centauri and goes
    /// on into orbit.
    /// </summary>
    [Theory, InlineData(true), InlineData(false)]
    public void A_name_leads_to_its_place_by_suggestion_and_by_search(bool online)
    {
        (string Typed, string System, string? Body)[] names =
        [
            ("proxima centauri b", "Alpha Centauri", "Proxima Centauri b"), ("trap", "TRAPPIST-1", null),
            ("alfa cen", "Alpha Centauri", null), ("gliese 581", "GJ 581", null), ("sirius", "Sirius", null),
        ];
        using var app = Start(online);
        foreach (var suggested in (bool[])[true, false])
        {
            foreach (var (typed, system, body) in names)
            {
                app.Type(typed);
                if (suggested) app.Tap("Suggestion 1");
                else app.Strike(Key.Enter);
                app.Tap("Go there");
                // The system is awaited first and the control second, because a trip to a body is
                // over when "Leave orbit" is offered, not when its system is loaded.
                app.WaitUntil(() => Scene3Globals.objInfo?.NAME == system, what: $"'{typed}' leads to {system}");
                app.WaitForControl(body is null ? "Leave system" : "Leave orbit");
                Assert.Equal(body ?? system, CommonGlobals.CurrentName);
                // A trip from a search by category offers "Reopen results", as the ternary journey
                // shows; a trip by name does not.
                Assert.False(Driver.Shows("Reopen results"));
                app.Tap("Search");
            }
        }
    }

    /// <summary>The server and the local database compare names by one rule, so a name finds the same online and offline.</summary>
    [Fact]
    public void A_name_finds_the_same_hits_with_the_server_and_without()
    {
        (string Typed, string? First)[] names =
        [
            ("Barnard's Star", "Barnard's Star"), ("barnards star", "Barnard's Star"), ("Luyten's Star", "Luyten's Star"),
            ("Kapteyn’s star", "Kapteyn's Star"), ("teegardens", "Teegarden's Star"), ("alfa cen", "Alpha Centauri"),
            ("ALPHA CENTAURI", "Alpha Centauri"), ("gliese 581", "GJ 581"), ("GJ58", "GJ 581"), ("Kepler-22b", "Kepler-22"),
            ("hd 48915", "Sirius"), ("proxima", "Alpha Centauri"), ("star", "Barnard's Star"), ("'", null), ("zzyzx", null),
        ];
        using var app = Start(online: true);
        foreach (var (typed, first) in names)
        {
            // One query serves both sides, so a difference can only come from how they answer it.
            // The limit of 50 compares far more hits than the five on a page of the screen.
            var query = SearchSystem.BuildQuery(0, SearchNames.ForServer(typed)) with { Limit = 50 };
            bool? answered = null;
            // The request is started without the interface. Its hits arrive through the SaveStore,
            // so they are read after the callback; an answer of false ends the wait too and is
            // left to the comparisons below.
            CommonGlobals.Instance.StartRoutine(CommonGlobals.POSTSearchObjects(query, success => answered = success));
            app.WaitUntil(() => answered is not null);
            var (online, offline) = (Hits(), OfflineSearch.Run(query));
            // Totals are compared beside the lists, since two equal pages could still belong to
            // searches of different size.
            Assert.Equal((SaveStore.Load<int>(SaveKeys.SearchResultsCount), Listed(online)), (offline.Total, Listed(offline.Page)));
            // With no hits FirstOrDefault gives null, which is what "'" and "zzyzx" expect.
            Assert.Equal(first, online.FirstOrDefault()?.SYSTEMNAME);
        }

        static string Listed(List<SearchResults> hits) => string.Join(", ", hits.Select(hit => $"{hit.NAME} in {hit.SYSTEMNAME}"));
    }

    /// <summary>
    /// A name typed whole is the hit that Enter takes; names compare without their accents; a blank at the end only ends a word; a
    /// name is offered once however its catalogues write it; and Enter lists the systems in the order of the rows above it.
    /// </summary>
    [Theory, InlineData(true), InlineData(false)]
    public void Enter_takes_the_name_typed_whole_and_lists_the_systems_in_the_order_of_the_suggestions(bool online)
    {
        (string Typed, string FirstRow, string System)[] names =
        [
            ("Polaris", "Polaris", "Polaris"), ("tau bootis", "Tau Boötis", "Tau Boötis"), ("vega ", "Vega", "Vega"),
            ("gl ", "GJ 559 A", "Alpha Centauri"), ("van Maanen's Star", "Van Maanen's Star", "Van Maanen's Star"),
        ];
        using var app = Start(online);
        foreach (var (typed, firstRow, system) in names)
        {
            app.Fill("Name field", typed);
            var rows = Suggested();
            Assert.Equal(firstRow, rows.FirstOrDefault());
            // Case is ignored, so two rows that differ in capitals alone count as a repeat.
            Assert.Equal(rows.Count, rows.Distinct(StringComparer.OrdinalIgnoreCase).Count());
            // Tapping a row stores its system, which is how the row's system is learnt. ToList
            // makes the taps happen here; left lazy, they would run in the comparison below, after
            // Enter has changed the screen. Distinct keeps the first of several rows that share a
            // system.
            var rowSystems = Enumerable.Range(1, rows.Count).Select(row =>
            {
                app.Tap($"Suggestion {row}");
                return SaveStore.Load<string>(SaveKeys.SystemNameToGO);
            }).Distinct().ToList();

            app.Fill("Name field", typed);
            app.Strike(Key.Enter);
            app.WaitUntil(() => Driver.Shows("Result list") && !Driver.Shows("Cancel search"), what: $"'{typed}' and Enter list hits");
            // Nothing has been tapped since Enter, so this is the system that the search chose by
            // itself.
            Assert.Equal(system, SaveStore.Load<string>(SaveKeys.SystemNameToGO));
            var hitSystems = Hits().Select(hit => hit.SYSTEMNAME).Distinct().ToList();
            // Either list may hold systems that the other lacks. Intersect keeps the order of its
            // first list, so equality means that the shared systems stand in the same order: rows
            // A, B, C with hits A, C, D give A, C twice, but hits C, A give A, C against C, A.
            Assert.Equal(rowSystems.Intersect(hitSystems), hitSystems.Intersect(rowSystems));
            app.Back();
        }
    }

    [Fact]
    public void A_choice_in_the_search_and_a_pick_in_the_sector_each_lead_to_their_own_system()
    {
        using var app = Start(online: true);
        app.TapEach("Close", "Leave system");
        app.Wait(1);
        app.Pick("Sirius");
        app.Tap("Search");
        app.Type("vega");
        // Vega is chosen in the search, which is then closed; "Visit" belongs to the pick in the
        // sector and must still lead to Sirius.
        app.TapEach("Suggestion 1", "Close", "Visit");
        app.WaitUntil(() => Scene3Globals.objInfo?.NAME == "Sirius");

        app.Tap("Leave system");
        app.Wait(1);
        app.Pick("Sirius");
        // No name is typed this time. "Go there" has to use the choice of Vega made above, in
        // spite of the visit to Sirius and the new pick.
        app.TapEach("Search", "Go there");
        app.WaitForControl("Leave system");
        Assert.Equal("Vega", Scene3Globals.objInfo?.NAME);
    }

    [Fact]
    public void An_earlier_choice_or_suggestion_leaves_nothing_behind()
    {
        using var app = Start(online: true);
        app.Type("trappist");
        app.TapEach("Suggestion 2", "Suggestion 1");
        // The last tap chose a system without a body, so no body may remain stored from the tap
        // before it.
        Assert.False(SaveStore.Has(SaveKeys.ObjectNameToGO));

        // Three characters typed are enough, even when the catalogue spells them with two; blanks before them do not count.
        foreach (var (typed, shown) in ((string, bool)[])[("gl", false), ("  gl", false), ("  gl ", true), ("Gliese", true), ("gl 5", true)])
        {
            // "  gl" thus counts as two characters and "  gl " as three, because the blank behind
            // the word counts.
            app.Fill("Name field", typed);
            Assert.Equal(shown, Driver.Shows("Suggestion 1"));
        }

        // Matched in the middle of its text, at two keystrokes in a row.
        app.Fill("Name field", "d 4891");
        // Type adds to what the field holds, which makes "d 48915", a stretch from inside "HD
        // 48915".
        app.Type("5");
        Assert.Contains("HD 48915", Driver.Texts);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Ternary_systems_are_paged_to_the_end_and_can_be_reopened_from_a_hit(bool online)
    {
        using var app = Start(online, fromMenu: true);
        app.TapEach("Stars", "Ternary system", "Start search");
        app.WaitForControl("Go there");
        var total = SaveStore.Load<int>(SaveKeys.SearchResultsCount);
        Assert.Equal($"Results 1-5 of {total}", CountText);
        // The first hit is already chosen, so "Go there" works below without a tap on a row.
        Assert.True(Driver.Find<Toggle>("Alpha Centauri").IsOn);

        // Hits gives one page at a time. The first is taken before the trip and the others are
        // added as they are turned to, so the list also proves that reopening resumes at the first
        // page.
        var hits = Hits();
        app.TapEach("Go there", Icons.List.Name, $"{Summary.BlackHole} tab", "Close");
        app.Wait(1);
        app.Tap("Reopen results");
        Assert.Equal("Alpha Centauri", Scene3Globals.objInfo?.NAME);
        // The button goes dead on the last page, which ends the loop. A total of 12 would run
        // through 1-5, 6-10 and 11-12 and end in "-12 of 12".
        while (Driver.Find<Button>("Next page").Interactable)
        {
            app.Tap("Next page");
            app.Wait(0.2);
            hits.AddRange(Hits());
        }
        Assert.EndsWith($"-{total} of {total}", CountText);
        // A system that came on two pages, or fell between them, would make this count too small.
        Assert.Equal(total, hits.DistinctBy(hit => hit.SYSTEMNAME).Count());
        // OrderBy is stable, so systems at equal distance may stand in the order in which they
        // came.
        Assert.Equal(hits.OrderBy(hit => hit.DISTANCE_PC), hits);
        Assert.All(hits, hit => Assert.True(hit.DISTANCE_PC > 1));

        app.Tap("Previous page");
        app.Wait(0.2);
        // The page before the last is full, so a third row exists whatever the total leaves for
        // the last page.
        var other = Hits()[2].SYSTEMNAME;
        app.TapEach(other, "Go there");
        app.WaitUntil(() => Scene3Globals.objInfo?.NAME == other);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Strange_input_ends_in_hits_or_in_the_notice(bool online)
    {
        using var app = Start(online, fromMenu: true);
        // The planet sign takes two chars in a .NET string, so a cut after 39 would split it.
        var page = new string('x', 38) + "🪐\n" + new string('y', 5000);
        foreach (var text in (string[])["\"", "{{}", "a/../b\\", "100%", "🪐", "   ", page])
        {
            Device.Current.Clipboard = text;
            app.Fill("Name field", "");
            app.Strike(Key.V, Modifiers.Command);
            app.Strike(Key.Enter);
            // Hits and the notice are equally good here; what fails is a search that ends in
            // neither.
            app.WaitUntil(() => Driver.Shows("NoObjectsFoundPopup") || Driver.Shows("Go there"), what: $"'{text}' has an outcome");
            Assert.False(Driver.Shows("Cancel search"));
            app.Back();
            app.Wait(0.3);
        }
    }

    [Fact]
    public void A_pending_count_is_polled()
    {
        // Declared before the server, and so disposed after it, because a reply may still be
        // waiting on this event when the journey ends.
        using var counted = new ManualResetEventSlim();
        using var server = new ScriptedServer(request =>
        {
            // The search itself gets two hits, a token and a pending count. The later request that
            // carries the token is the poll for the count.
            if (!request.Body.Contains("searchString=token"))
                return new("""{"result":[{"SystemName":"Vega"},{"SystemName":"Deneb"}],"query":"token","count":"Pending"}""");
            // The reply is held until the journey has looked at the unknown count. The limit lets
            // the server's thread go if an assertion fails first.
            counted.Wait(TimeSpan.FromSeconds(20));
            return new("""{"count":12}""");
        });
        using var app = StartWith(server);
        app.Tap("Start search");
        WaitInRealTime(app, () => Driver.Shows("Result count"));
        Assert.Equal("Results 1-2 of ?", CountText);
        // Paging stays off while the total is unknown, and comes on once 12 is known to exceed the
        // two hits shown.
        Assert.False(Driver.Find<Button>("Next page").Interactable);

        counted.Set();
        WaitInRealTime(app, () => CountText.EndsWith("of 12"));
        Assert.True(Driver.Find<Button>("Next page").Interactable);
    }

    /// <summary>A blank ends a catalogue's code, and a name typed whole is offered first.</summary>
    [Fact]
    public void A_short_catalogue_code_and_a_whole_name_are_suggested()
    {
        using var app = Start(online: false);
        app.Fill("Name field", "gl ");
        Assert.True(Driver.Shows("Suggestion 1"));
        Assert.All(Suggested(), text => Assert.StartsWith("GJ ", text));

        app.Fill("Name field", "kepler-22");
        // "Kepler-220" begins with the typed text too, so the order shows that the whole name goes
        // first.
        Assert.Equal("Kepler-22", Suggested()[0]);
        Assert.Contains("Kepler-220", Suggested());

    }

    [Fact]
    public void A_name_that_the_server_finds_nowhere_is_looked_for_in_the_suggestions()
    {
        // Both kinds of request are told that nothing was found, so whatever appears comes from
        // the suggestions.
        using var server = new ScriptedServer(request => new(request.Body.Contains("searchString=")
            ? """{"count":0}"""
            : """{"result":[],"query":"none","count":0}"""));
        using var app = StartWith(server);
        // "centauri" has several suggestions, which are left for the user to choose from; the
        // teapots have none and bring the notice, which must be closed before the next name.
        foreach (var (typed, outcome) in ((string, string)[])[("centauri", "Suggestion 2"), ("Planet of the teapots", "NoObjectsFoundPopup")])
        {
            app.Fill("Name field", typed);
            app.Strike(Key.Enter);
            WaitInRealTime(app, () => Driver.Shows(outcome) && !Driver.Shows("Cancel search"));
            Assert.False(Driver.Shows("Go there") || Driver.Shows("Result list"));
            if (outcome == "NoObjectsFoundPopup") app.Back();
        }

        // A single suggestion is taken at once: Sirius is stored and "Go there" is offered without
        // a tap.
        app.Fill("Name field", "HD 48915");
        app.Strike(Key.Enter);
        WaitInRealTime(app, () => Driver.Shows("Go there") && !Driver.Shows("Cancel search"));
        Assert.Equal("Sirius", SaveStore.Load<string>(SaveKeys.SystemNameToGO));
        Assert.False(Driver.Shows("Cancel search") || Driver.Shows("Suggestion 2"));
    }

    [Theory, InlineData("Cancel search"), InlineData("Close")]
    public async Task A_search_is_cancelled_with_its_transfer(string control)
    {
        using var server = new ScriptedServer(_ => new(Mishap: Mishap.Silence));
        using var app = StartWith(server);
        app.Tap("Start search");
        // The request must have reached the server first, or there would be no transfer to abort.
        WaitInRealTime(app, () => server.Requests.Count == 1);
        app.Tap(control);
        app.WaitsForBackground = true;
        app.Wait(1);
        // The outcome shows that the transfer itself ended, not just its display. An abort must
        // also not pass for an empty search, hence no notice.
        Assert.Equal(WebOutcome.Aborted, (await CommonGlobals.SearchWebRequest!.Reply).Outcome);
        Assert.False(Driver.Shows("Cancel search") || Driver.Shows("Go there") || Driver.Shows("NoObjectsFoundPopup"));
    }

    [Fact]
    public void The_tutorial_allows_only_the_search_for_ternary_systems()
    {
        using var app = new Driver(new() { Prepare = () => SaveStore.Save(SaveKeys.Tutorial, true) });
        app.Wait(0.5);
        CommonGlobals.duringTutorial = true;
        var signals = 0;
        // Counts the signal that the tutorial sends on for Alpha Centauri.
        Scenes.Active.Add(new SceneObject()).On("Tutorial", "AlphaCentauri", () => signals++);
        app.TapEach("Search", "Planets", "Stars", "Binary system", "Start search");
        app.Wait(0.5);
        Assert.False(Driver.Shows("Go there"));
        // The taps on "EZ Aquarii" and "Next page" must change nothing: Alpha Centauri stays
        // chosen and its signal comes once.
        app.TapEach("Ternary system", "Start search", "EZ Aquarii", "Next page", "Go there");
        Assert.Equal(("Alpha Centauri", 1), (SaveStore.Load<string>(SaveKeys.SystemNameToGO), signals));
    }

    /// <summary>
    /// Returns with the search open, reached from the main menu or through OpenSearch. The caller
    /// owns the Driver and must dispose it.
    /// </summary>
    internal static Driver Start(bool online, bool fromMenu = false)
    {
        var app = new Driver(new() { Online = online, Prepare = () => SaveStore.Save(SaveKeys.Tutorial, true) });
        app.PassOfflineNotice();
        Voyages.SilenceTips();
        SaveStore.Save(SaveKeys.Rating2, true);
        app.Wait(0.5);
        if (fromMenu) app.Tap("Search");
        else app.OpenSearch();
        return app;
    }

    static Driver StartWith(ScriptedServer server)
    {
        // The start runs against the usual server and the scripted one takes over afterwards, so
        // its Requests begin with the journey's own; the cancelling journey relies on that when it
        // waits for a count of one.
        var app = Start(online: true, fromMenu: true);
        server.TakeOver();
        app.WaitsForBackground = false;
        return app;
    }

    /// <summary>
    /// Sleeping between two looks gives the server's threads real time to answer, which the driver
    /// does not grant while WaitsForBackground is off.
    /// </summary>
    static void WaitInRealTime(Driver app, Func<bool> condition) => app.WaitUntil(() =>
    {
        Thread.Sleep(10);
        return condition();
    });

    /// <summary>
    /// Rows out of use stay in AutocompleteText with an inactive Toggle, so they are left out. The
    /// list is empty when nothing is suggested.
    /// </summary>
    static List<string> Suggested() =>
        [.. Scenes.FindAll<SearchSystem>().Single().AutocompleteText.Where(row => row.Toggle.Active).Select(row => row.Title.Text)];

    /// <summary>
    /// Gives the page last stored, not the whole search, so call it after a search has answered.
    /// </summary>
    static List<SearchResults> Hits() => SaveStore.Load<List<SearchResults>>(SaveKeys.SearchResults)!;
}
