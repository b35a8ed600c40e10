/*
 * Builds the dock panel with its five tabs and wires the tab views to the components that fill
 * them. Build makes the views first, hands their elements to an InfoPanel, and then the Bind
 * methods subscribe to events. Showing the panel selects the overview and calls info.Open; the
 * Built event then checks the open tab and has the comparison made. Changes of unit also lead back
 * to info.Open. Handlers are added and not removed here, so each Bind method is meant to run once
 * for a panel.
 */
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>The reference card about what is picked, which both 3D scenes dock beside their view.</summary>
public static class InformationScreen
{
    const float LargestArticleText = 48;

    /// <summary>
    /// The values serve as indexes, so this order must match both the Tabs call and the pages array
    /// in Build. Compare is 3, for example, and so means the fourth button and the fourth page.
    /// Moving an entry in one place alone would open the wrong page.
    /// </summary>
    enum Tab { Overview, Encyclopaedia, Pictures, Compare, Statistics }

    /// <param name="pictures">Makes the content of the pictures tab, given the tab's button. Without it there is no such tab.</param>
    public static DockPanel Build(Scene scene, Func<Toggle, Element>? pictures = null)
    {
        var tabs = Tabs(
            (Icons.Info, Words.Overview), (Icons.Book, Words.Encyclopaedia), (Icons.Picture, Words.Pictures),
            (Icons.Compare, Words.Compare), (Icons.Chart, Words.Statistics));
        Toggle ButtonOf(Tab tab) => tabs.Group.Toggles[(int)tab];

        var (overview, comparison, statistics) = (new OverviewTab(), new ComparisonTab(), new StatisticsTab());
        Element[] pages =
        [
            SoftEdge.Around(overview.InfoPanelContent),
            Article(out var article, out var notice, out var textSize),
            Stack(pictures?.Invoke(ButtonOf(Tab.Pictures))).Grow(),
            SoftEdge.Around(comparison.Content),
            statistics.Content,
        ];
        var tabbed = Tabbed(tabs, pages).Padding(0, 0, 0, Theme.Hairline);
        var panel = new DockPanel(Views.Information, "", tabbed);
        var add = IconButton(Icons.Star, Words.AddFavourite).Named("Add favourite").Look(Look.Plain);
        var remove = IconButton(Icons.StarFilled, Words.RemoveFavourite).Named("Remove favourite")
            .Look(Look.Plain with { Ink = Theme.Warning });
        panel.Tools.Holding(add, remove);

        var info = panel.Add(new InfoPanel
        {
            Tab = overview,
            TitleText = panel.TitleLabel,
            WikiButton = ButtonOf(Tab.Encyclopaedia),
            ImagesButton = pictures is null ? null : ButtonOf(Tab.Pictures),
            CompareButton = ButtonOf(Tab.Compare),
            StatisticsButton = ButtonOf(Tab.Statistics),
            AddFavoriteButton = add,
            RemovetFavoriteButton = remove,
            wikiText = article,
            wikiNotice = notice,
            FontSizeSlider = textSize,
        });
        // Hidden at first even when there is a pictures page. InfoPanel holds the button as
        // ImagesButton only if pictures was given; otherwise it gets null and the tab stays
        // hidden, though its empty page keeps the later indexes right.
        ButtonOf(Tab.Pictures).Active = false;
        BindTabs(panel, tabs, info);
        BindOverview(overview, info);
        BindComparison(comparison, info);
        AddTutorialHints(panel, tabbed, info, statistics, BindStatistics(statistics));
        scene.Add(new Canvas("Information screen", Views.PanelLayer).Holding(panel));
        return panel;
    }

    /// <summary>
    /// Returns the page and hands out the parts that InfoPanel needs. The size row stands outside
    /// the scrolled page, so it stays in reach while the article scrolls. Its two letters show the
    /// ends of the slider's range, from Theme.CaptionSize to LargestArticleText.
    /// </summary>
    static Element Article(out Label text, out Label notice, out Slider size)
    {
        text = Paragraph("").Named("wikiText");
        notice = Paragraph("").Named("wikiNotice").Inactive();
        size = new Slider(Theme.CaptionSize, LargestArticleText, Theme.TextSize).Named("FontSizeSlider").Tooltip(Words.TextSize);
        var sizing = Row(Caption("A"), size.Grow(), Label("A").FontSize(LargestArticleText).Colour(Theme.Muted))
            .Padding(Theme.Gutter + Theme.Gap, Theme.Tight);
        var page = Page(Column(FactCard.TitleOf(Words.ArticleSource), Card(notice, text)));
        return Column(SoftEdge.Around(page), Divider(), sizing).Gap(0).Grow();
    }

    static void BindTabs(DockPanel panel, Choice tabs, InfoPanel info)
    {
        panel.Shown += () =>
        {
            tabs.Selected = (int)Tab.Overview;
            info.Open();
        };

        // The next thing picked may not have the tab that is open.
        info.Built += () =>
        {
            // If Pictures is open and the newly picked body has its button hidden, for example,
            // the panel falls back to the overview.
            if (!tabs.Group.Toggles[tabs.Selected].Active) tabs.Selected = (int)Tab.Overview;
        };
    }

    static void BindOverview(OverviewTab tab, InfoPanel info)
    {
        tab.OrbitFigures.Changed += info.ToggleOrbitalInfoContent;
        // Offering adds its handler on each call, so it belongs here and not where the values are
        // shown: repeating it for each record would make one tap switch the unit several times.
        tab.PropertiesSection.PlanetMassValue.Offering(Icons.Swap, Words.SwitchUnit, info.SwitchMass);
        tab.PropertiesSection.PlanetRadiusValue.Offering(Icons.Swap, Words.SwitchUnit, info.SwitchRadius);
        tab.DiscoverySection.ObjectDiscoveryMethodValue.Offering(Icons.Help, Words.AboutMethod, info.ShowDiscoveryTip);
        // The rows hold finished texts, units included, so a changed preference shows only once
        // Open has filled them again.
        foreach (var unit in (string[])[SaveKeys.DistanceType, SaveKeys.TemperatureType, SaveKeys.UnitSystem])
            info.Object.On(Preferences.Changed, unit, info.Open);
        info.FontSizeSlider.Changed += info.SaveWikiTextFontSize;
        info.AddFavoriteButton.Clicked += info.AddFavourite;
        info.RemovetFavoriteButton.Clicked += info.RemoveFavourite;
    }

    static void BindComparison(ComparisonTab tab, InfoPanel info)
    {
        var comparison = tab.Content.Add(new InfoPanelComparison { Tab = tab });
        tab.PlanetMassComp.Offering(Icons.Swap, Words.SwitchUnit, comparison.SwitchMass);
        tab.PlanetRadiusComp.Offering(Icons.Swap, Words.SwitchUnit, comparison.SwitchRadius);
        // The comparison is made after the panel has been built, and again after each later build.
        info.Built += comparison.CreateComparison;
    }

    /// <summary>
    /// Returns the component because AddTutorialHints has to give it the charts hint.
    /// </summary>
    static InfoPanelStatistics BindStatistics(StatisticsTab tab)
    {
        var statistics = tab.Content.Add(new InfoPanelStatistics { Tab = tab });
        tab.PreviousButton.Clicked += () => statistics.ShowChart(-1);
        tab.NextButton.Clicked += () => statistics.ShowChart(1);
        tab.ChangeChartsButton.Clicked += statistics.ChangeChartType;
        return statistics;
    }

    static void AddTutorialHints(DockPanel panel, Element tabbed, InfoPanel info, StatisticsTab tab, InfoPanelStatistics statistics)
    {
        var (hint, chartsHint) = (tabbed.Add(Hint.Card(Words.HintInformationTabs)), tab.Content.Add(Hint.Card(Words.HintCharts)));
        // Hides the panel when pressed. It starts inactive, and InfoPanel receives it as
        // CloseTutorialTooltip.
        var onward = PrimaryButton(Words.ContinueTutorial, panel.Hide).Named("Continue tutorial");
        panel.Body.Add(onward.Margin(Theme.Gutter).Inactive());
        (hint.SiblingIndex, chartsHint.SiblingIndex) = (1, 0);
        (info.TutorialTooltips, info.CloseTutorialTooltip, statistics.TutorialTooltips) = ([hint], onward, [chartsHint]);
        hint.Clicked += info.CheckIfTutorialTooltipsSeen;
        // However the panel is closed, the button is put away, so that it does not linger when the
        // panel is next shown.
        panel.Hidden += () => onward.Active = false;
    }
}
