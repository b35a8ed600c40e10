using static Vellmar.CommonGlobals;

namespace Vellmar;

/// <summary>Pages through the catalogue's counts, and through the views of each page.</summary>
public sealed partial class InfoPanelStatistics : Component
{
    const double FirstChartDelay = 0.1;

    public required StatisticsTab Tab;

    /// <summary>The hints that the tab shows during a tutorial.</summary>
    public List<Element> TutorialTooltips = [];

    /// <summary>The views of the page on show, in the order in which the user cycles through them.</summary>
    readonly List<Element> DifferentCharts = [];

    int statIndex, chartIndex;

    public void ShowChart(int step)
    {
        var pages = Pages.Where(page => page.OnlyIn is null || page.OnlyIn == scene || scene == Edition.Combined).ToList();
        statIndex = statIndex + step < 0 ? pages.Count - 1 : (statIndex + step) % pages.Count;
        chartIndex = 0;
        DestroyObjectsInList(DifferentCharts);
        foreach (var view in CreateTemplateCharts(pages[statIndex]))
            DifferentCharts.Add(Tab.StatisticsSection.Content.Add(view.Inactive()));
        Tab.ShowPage(pages[statIndex].Title, statIndex, pages.Count);
        Tab.ChangeChartsButton.Active = DifferentCharts.Count > 1;
        After(FirstChartDelay, ShowCurrentView);
    }

    public void ChangeChartType()
    {
        DifferentCharts[chartIndex].Active = false;
        chartIndex = (chartIndex + 1) % DifferentCharts.Count;
        ShowCurrentView();
    }

    protected override void OnEnable()
    {
        ShowChart(0);
        if (duringTutorial) TutorialTooltips.SetActive(true);
    }

    void ShowCurrentView()
    {
        DifferentCharts[chartIndex].Active = true;
        Tab.StatisticsSection.Scrolled = 0;
    }

    static IEnumerable<Element> CreateTemplateCharts(Page page)
    {
        var rows = page.Rows.ConvertAll(row => page.Describe(row.TYPE) with { Count = row.COUNT });
        var counted = rows.FindAll(row => row.Count != 0);
        if (page.IsTimeline) return [StatisticsViews.CreateBarChart(Coloured(counted))];

        List<Element> views = [StatisticsViews.IconGrid(counted), StatisticsViews.List(counted)];
        if (page.Pies is { } pies) views.Insert(1, CreatePieChart(Coloured(rows), pies));
        if (page.TotalCaption is { } caption) views.Insert(0, StatisticsViews.Rotating(rows, CommonStrings[caption]));
        return views;
    }

    /// <summary>Where a few rows dwarf the rest, the rest are one slice of a summary and have a pie of their own.</summary>
    static Element CreatePieChart(List<ChartValue> slices, Pies pies)
    {
        if (pies.Rest is not { } restName || slices.Count <= pies.Leading) return StatisticsViews.Pies((null, slices));
        var rest = slices[pies.Leading..];
        var (from, to) = pies.RestColours ?? (rest[^1].From, rest[^1].To);
        var sum = new ChartValue(CommonStrings[restName], rest.Sum(slice => slice.Value), from, to);
        return StatisticsViews.Pies((null, [.. slices[..pies.Leading], sum]), (sum.Name, rest));
    }

    /// <summary>Rows without a colour of their own take the next of a walk from green through red to violet.</summary>
    static List<ChartValue> Coloured(List<Tally> rows)
    {
        const float FirstHue = 0.25f, HueStep = 0.08f;
        const int StepsToViolet = 7;
        return [.. rows.Select((row, i) =>
        {
            var (saturation, value) = (RandomSource.Range(60, 100) / 100f, RandomSource.Range(80, 100) / 100f);
            Colour At(int step) => (row.Tint ?? Colour.FromHsv((FirstHue - HueStep * step + 1) % 1, saturation, value)).AsInk();
            return new ChartValue(row.Name, row.Count, At(i % StepsToViolet), At(i % StepsToViolet + 1));
        })];
    }
}

/// <summary>A count of things of one kind.</summary>
public readonly record struct Tally(string Name, int Count, Sprite? Icon, Colour? Tint = null);
