using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>The page's title and the buttons that leaf through pages and views, over the view on show.</summary>
public sealed class StatisticsTab
{
    // A long title takes a second line before it shrinks far below the other pages' titles.
    readonly Label ChartTitle = Heading("").Named(nameof(ChartTitle)).Lines(2).ShrinksToFit(), position = Caption("");

    public StatisticsTab()
    {
        var bar = Row(Column(ChartTitle, position).Gap(0).Grow(), ChangeChartsButton, Row(PreviousButton, NextButton).Gap(Theme.Tight).Mirrored());
        bar.Mirrored().Padding(Theme.Gutter + Theme.Tight, Theme.Inset, Theme.Gutter, 0);
        Content = Column(bar, SoftEdge.Around(StatisticsSection)).Gap(0).Grow();
    }

    public Element Content { get; }
    public ScrollView StatisticsSection { get; } = Page().Padding(Theme.Gutter, Theme.Inset).Named(nameof(StatisticsSection));
    public Button ChangeChartsButton { get; } =
        Button(Icons.Layers, Words.ChangeView).Named("Change view").Look(Look.Outline).Radius(Theme.Round);
    public Button PreviousButton { get; } = Hud.PreviousPage();
    public Button NextButton { get; } = Hud.NextPage();

    public void ShowPage(string title, int index, int count) => (ChartTitle.Text, position.Text) = (title, Bidirectional.Series(" / ", $"{index + 1}", $"{count}"));
}
