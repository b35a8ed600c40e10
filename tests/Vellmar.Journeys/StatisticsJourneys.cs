/*
 * Opens the statistics in a driven app and checks which views each page offers, the figures of the
 * first page, how odd row counts are borne and whether labels are translated. Open brings the app
 * to the first page, Tap presses a button and gives the screen a moment, and CycleViews goes once
 * round a page's views and returns their initials for comparison with ViewsOfPages. Title and View
 * read the live interface at each call, so their values change with every tap that takes effect.
 */
namespace Vellmar.Journeys;

public sealed class StatisticsJourneys
{
    /// <summary>The views of the twelve pages by their initials: rotating, icons, pies, list and bars.</summary>
    static readonly string[] ViewsOfPages = ["RIPL", "IPL", "IPL", "IL", "B", "RIL", "IL", "IPL", "IPL", "IPL", "IL", "IL"];

    /// <summary>
    /// Single throws unless exactly one child is active, so each read also checks that a page never
    /// shows two views or none.
    /// </summary>
    static Element View => Driver.Find<ScrollView>("StatisticsSection").Content.Children.OfType<Element>().Single(view => view.Active);

    static string Title => Driver.Find<Label>("ChartTitle").Text;

    [Theory]
    [InlineData(Edition.Galaxy, 1, 2, 6, 7, 11, 12)]
    [InlineData(Edition.Sector, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10)]
    [InlineData(Edition.Combined, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12)]
    public void Every_page_of_an_edition_cycles_through_its_views(Edition edition, params int[] pages)
    {
        using var app = new Driver(new() { Edition = edition });
        Open(app);
        var first = Title;
        foreach (var page in pages)
        {
            Assert.Equal(ViewsOfPages[page - 1], CycleViews(app));
            Tap(app, "Next page");
        }
        // One tap was made for each page, six in the Galaxy edition and ten in the Sector edition,
        // so the first title returns only if the pages wrap round.
        Assert.Equal(first, Title);
        // Back from the first page must land on the last one: page 10 in the Sector edition and
        // page 12 in the other two.
        Tap(app, "Previous page");
        Assert.Equal(edition == Edition.Sector ? "Magnetars" : "Nebulae", Title);
    }

    [Fact]
    public void The_first_page_counts_up_to_the_catalogue_and_sums_its_small_rows()
    {
        using var app = new Driver();
        Open(app);
        app.Wait(3.1);
        OrvaneGlobals.LoadLocalDB();
        Assert.Contains($"{OrvaneGlobals.LocalObjectInfos.Count}", Driver.Texts);

        // The first page runs through R, I, P and L, so two taps lead to its pies.
        Tap(app, "Change view");
        Tap(app, "Change view");
        var multiples = OrvaneGlobals.LocalObjectInfos.Count(system => system.SYSTEMTYPE is not (Kinds.SingleStar or "Binary system"));
        Assert.Equal($"{multiples}", Driver.Texts.SkipWhile(text => text != "Other systems").ElementAt(1));
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(30, 0)]
    [InlineData(30, 5)]
    public void Too_few_rows_too_many_or_no_counts_break_no_page(int rows, int count)
    {
        using var app = new Driver();
        app.ReadAbout("Sirius");
        foreach (var list in new[] { CommonGlobals.SystemTypes, CommonGlobals.SpTypes, CommonGlobals.Planets, CommonGlobals.PlanetsYearly })
        {
            // With 30 rows of count 0 the total is zero, and a share taken as count over total
            // would be 0/0, the NaN that CycleViews looks for.
            list.Clear();
            list.AddRange(Enumerable.Range(0, rows).Select(i => new DBStats { TYPE = $"Kind {i}", COUNT = count }));
        }
        Tap(app, "Statistics");
        foreach (var views in ViewsOfPages[..5])
        {
            Assert.Equal(views, CycleViews(app));
            Tap(app, "Next page");
        }
    }

    [Theory]
    [InlineData("de"), InlineData("es"), InlineData("fr"), InlineData("ru"), InlineData("zh"), InlineData("ar"), InlineData("iw")]
    public void Every_name_on_every_page_reads_in_the_language(string code)
    {
        using var app = new Driver(new() { Locale = code, Edition = Edition.Combined });
        // An English text that the language's book translates, compared as a reader would, without regard to case.
        var book = File.ReadLines(Path.Combine(Resources.Folder, "phrasebooks", $"{code}.tsv")).Select(line => line.Split('\t'))
            .Where(pair => !string.Equals(pair[0], pair[1].Replace("\u00AD", ""), StringComparison.OrdinalIgnoreCase))
            .Select(pair => pair[0]).ToHashSet(StringComparer.OrdinalIgnoreCase);
        Open(app);
        List<string> english = [];
        for (var page = 1; page <= ViewsOfPages.Length; page++)
        {
            var first = View;
            do
            {
                // The title goes in front so that a failure names the page.
                english.AddRange(View.Descendants().OfType<Label>().Select(label => label.Text).Where(book.Contains).Select(text => $"{Title}: {text}"));
                if (Driver.Shows("Change view")) Tap(app, "Change view");
            }
            while (View != first);
            Tap(app, "Next page");
        }
        Assert.Empty(english.Distinct());
    }

    static void Open(Driver app)
    {
        // The Galaxy edition is entered by the galactic view and the others by a system.
        if (app.Options.Edition == Edition.Galaxy) app.OpenGalactic();
        else app.GoTo("Sirius");
        app.OpenInformation();
        Tap(app, "Statistics");
    }

    static void Tap(Driver app, string button)
    {
        app.Tap(button);
        app.Wait(0.2);
    }

    /// <summary>
    /// Notes the initial of the active view, then moves on until the starting view is back. Where
    /// no button is shown the view stays the same, so the loop ends after one letter.
    /// </summary>
    static string CycleViews(Driver app)
    {
        var (first, initials) = (View, "");
        do
        {
            initials += View.Name[0];
            Assert.DoesNotContain(Driver.Texts, text => text.Contains("NaN"));
            if (Driver.Shows("Change view")) Tap(app, "Change view");
        }
        while (View != first);
        return initials;
    }
}
