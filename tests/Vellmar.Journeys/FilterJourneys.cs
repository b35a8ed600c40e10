/*
 * Works the filter panels as a user would and compares the number of hits from the server with
 * that of the offline search. Count sends the present Query to the server, while OfflineSearch.Run
 * answers the same Query locally. The filters live in static state, so a test changes the controls
 * first and reads Query afterwards. Open starts the app from the menu, with a panel's sections
 * unfolded.
 */
using System.Globalization;

namespace Vellmar.Journeys;

public class FilterJourneys
{
    /// <summary>
    /// Gives each catalogue chip something to type, as a catalogue is no filter without a
    /// designation. Some entries repeat the catalogue's name and others leave it out, so both forms
    /// are tried.
    /// </summary>
    static readonly Dictionary<string, string> Designations = new()
    {
        ["HD"] = "48915",
        ["HIP"] = "hip 32349",
        ["GJ"] = "GJ 581",
        ["Kepler"] = "Kepler-22",
        ["K2"] = "18",
        ["KOI"] = "581",
        ["KIC"] = "5461440",
        ["EPIC"] = "201912552",
        ["TOI"] = "849",
        ["TIC"] = "TIC",
        ["WASP"] = "12",
        ["2MASS"] = "J19414386+4038536",
        ["WISE"] = "J194143.85+403853.6",
        ["TYC"] = "TYC",
        ["PSR"] = "B1257+12",
    };

    /// <summary>
    /// The query is built anew at each reading, so it reflects the controls at that moment.
    /// </summary>
    static SearchQuery Query => SearchSystem.BuildQuery(0, null);

    /// <summary>A chip that is dimmed must be one that would find nothing.</summary>
    [Theory, InlineData("Stars", 48), InlineData("Planets", 44), InlineData("Disks", 11), InlineData("Neutron stars", 15)]
    public void Every_chip_narrows_the_hits_and_finds_the_same_with_the_server_and_without(string panel, int chipCount)
    {
        using var app = Open(panel);
        var all = Count(app);
        var chips = Driver.Elements.OfType<Toggle>().Where(toggle => toggle.OffLook == Look.Outline).ToList();
        Assert.Equal(chipCount, chips.Count);
        Assert.All(chips, chip =>
        {
            chip.Press();
            if (SearchSystem.catalog is { } code) app.Type(Designations[code]);
            // The tuple is filled from left to right while the chip is on. The second press then
            // restores the panel for the next chip.
            var (isChosen, found, foundOffline) = (chip.IsOn, Count(app), OfflineSearch.Run(Query).Total);
            chip.Press();
            // The comparison of found with 0 is evaluated before the equality, so a chip must be
            // enabled exactly when it finds something. Dimmed chips are pressed too, and must
            // still switch on.
            Assert.True(isChosen && found < all && found > 0 == chip.Interactable, $"{chip.Name} finds {found} of {all}");
            Assert.Equal(found, foundOffline);
            Assert.True(Count(app) > found, $"{chip.Name} still filters when it is off");
        });
    }

    [Theory]
    [InlineData("Planets", "Planet count", 2, 8)]
    [InlineData("Planets", "Least eccentricity", 0.1f, 0.9f)]
    [InlineData("Planets", "Most eccentricity", 0.5f, 0.05f)]
    [InlineData("Disks", "Disk count", 2, 3)]
    public void Every_slider_narrows_the_hits_the_further_it_goes(string panel, string slider, float near, float far)
    {
        using var app = Open(panel);
        var all = Count(app);
        app.Slide(slider, near);
        var some = Count(app);
        app.Slide(slider, far);
        // The near value must drop at least one hit and leave two or more, so that the far value
        // has room to drop another. "Most eccentricity" narrows downwards, from 0.5 to 0.05.
        Assert.InRange(some, 2, all - 1);
        Assert.InRange(Count(app), 1, some - 1);
        Assert.InRange(OfflineSearch.Run(Query).Total, 1, some - 1);
        app.Tap("Clear section");
        Assert.Equal(all, Count(app));
    }

    [Fact]
    public void Every_constellation_has_stars_and_the_picker_sets_the_filter()
    {
        using var app = Open("Stars");
        app.TapEach("Choose constellation", "Aquarius", "Main star");
        // The picker first fills ExtConst, which also counts companions. The "Main star" chip
        // moves the name to Constellation, which finds fewer.
        Assert.Equal((null, "Aquarius"), (Query.Constellation, Query.ExtConst));
        var withCompanions = Count(app);
        Assert.Equal(withCompanions, OfflineSearch.Run(Query).Total);
        app.Tap("Main star");
        Assert.Equal(("Aquarius", null), (Query.Constellation, Query.ExtConst));
        Assert.InRange(Count(app), 1, withCompanions - 1);
        Assert.Equal(Count(app), OfflineSearch.Run(Query).Total);

        Assert.Equal(88, CommonGlobals.constellations.Count);
        Assert.All(CommonGlobals.constellations, entry =>
        {
            // Sets the filter directly, without going through the picker for each of the 88 names.
            SearchSystem.constellation = entry.NAME;
            Assert.InRange(Count(app), 1, 4000);
        });
    }

    [Fact]
    public void The_controls_show_the_model()
    {
        using var app = Open("Planets");
        app.TapEach("M", "Warm");
        app.Slide("Most eccentricity", 0.3f);
        // The least value passes the most value of 0.3 here, and has to push it along. After the
        // next slide to 0.6 both ends of the range stand there.
        app.Slide("Least eccentricity", 0.5f);
        var culture = CultureInfo.CurrentCulture;
        // With a decimal comma in force, the query must still be written with a point, as "0.6".
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        app.Slide("Least eccentricity", 0.6f);
        CultureInfo.CurrentCulture = culture;
        Assert.StartsWith("0.6", Query.Eccentricity.Max);
        Assert.Equal("0.6", Query.Eccentricity.Min);

        app.Tap("Gas Giant");
        // Choosing a ready-made kind drops the chips M and Warm and puts both sliders back to
        // their ends.
        Assert.Equal(["Gas Giant"], Chosen());
        Assert.Equal((0, 1), (Driver.Find<Slider>("Least eccentricity").Value, Driver.Find<Slider>("Most eccentricity").Value));

        app.Back();
        app.Wait(0.3);
        app.TapEach("Neutron stars", "White Dwarf");
        // This kind switches on two chips, and choosing Disk afterwards must clear both.
        Assert.Equal(["White Dwarf", "Binary system"], Chosen());
        app.Tap("Disk");
        Assert.Equal(["Disk"], Chosen());
    }

    [Fact]
    public void A_search_follows_the_chips_and_not_the_search_before_it()
    {
        using var app = Open("Stars");
        app.TapEach("VariableStar", "Start search");
        app.WaitForControl("Go there");
        app.Back();
        // The second tap on VariableStar switches it off, so only the newly chosen chip may
        // remain, whatever the first search held.
        app.TapEach("EnvelopedStar", "VariableStar");
        Assert.Equal([Summary.EnvelopedStar], Query.SystemSummary);

        // One tap on each type switches them all off, and the query then lists none. Clearing
        // SystemTypes instead makes it list all of them.
        foreach (var type in CommonGlobals.sysTypes) app.Tap(type);
        Assert.Empty(Query.SystemType!);
        CommonGlobals.SystemTypes.Clear();
        Assert.Equal(CommonGlobals.sysTypes, Query.SystemType);

        // A catalogue without a designation is refused with a message, and no search begins that
        // could be cancelled.
        app.TapEach("HD", "Start search");
        Assert.Contains(OrvaneGlobals.OrvaneStrings[Orvane.DesignationMissing], Driver.Texts);
        Assert.False(Driver.Shows("Cancel search"));
    }

    [Theory, InlineData("Black holes", "Gaia BH1"), InlineData("Magnetars", "XTE J1810-197")]
    public void The_rarest_kinds_open_their_lists(string kind, string member)
    {
        using var app = SearchJourneys.Start(online: true, fromMenu: true);
        app.Tap(kind);
        // The hits are awaited in the SaveStore, where the finished search leaves them.
        app.WaitUntil(() => SaveStore.Load<List<SearchResults>>(SaveKeys.SearchResults, []).Exists(hit => hit.SYSTEMNAME == member));
        Assert.True(Driver.Shows("List header"));
    }

    /// <summary>The catalogue's name, its short form and its code are all ways of writing a designation in it.</summary>
    [Fact]
    public void A_designation_in_the_Gliese_catalogue_may_be_written_with_its_name_or_its_code()
    {
        using var app = Open("Stars");
        app.Tap("GJ");
        var counts = new List<(int Online, int Offline)>();
        foreach (var typed in (string[])["GJ 581", "Gliese 581", "Gl 581", "gl581", "581"])
        {
            app.Fill("Designation", typed);
            counts.Add((Count(app), OfflineSearch.Run(Query).Total));
        }
        Assert.InRange(counts[0].Online, 1, 10);
        // Comparing the pairs with the first one demands that all five spellings agree, both
        // online and offline.
        Assert.All(counts, count => Assert.Equal(counts[0], count));
    }

    /// <summary>Opens a panel and unfolds all its sections.</summary>
    static Driver Open(string panel)
    {
        var app = SearchJourneys.Start(online: true, fromMenu: true);
        app.Tap(panel);
        app.Wait(0.3);
        // Only a section's header contains a "Clear section" control, which tells it from the
        // chips. The list is fixed before unfolding changes the elements on screen.
        foreach (var header in Driver.Elements.OfType<Toggle>().Where(toggle => toggle.Find("Clear section") is not null).ToList())
            header.IsOn = true;
        return app;
    }

    static IEnumerable<string> Chosen() =>
        Driver.Elements.OfType<Toggle>().Where(chip => chip.Look == Look.Chosen).Select(chip => chip.Name);

    /// <summary>What the server finds for the filters as they stand.</summary>
    static int Count(Driver app)
    {
        bool? answered = null;
        // The request runs as a routine and advances only while WaitUntil keeps the app going.
        // Null means no answer yet, and false a failed request, after which the stored count is
        // not read.
        CommonGlobals.Instance.StartRoutine(CommonGlobals.POSTSearchObjects(Query, success => answered = success));
        app.WaitUntil(() => answered is not null);
        Assert.True(answered);
        return SaveStore.Load<int>(SaveKeys.SearchResultsCount);
    }
}
