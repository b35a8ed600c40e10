using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>The count and the icon of which a system's summary is a row.</summary>
public static class SummaryTemplates
{
    /// <summary>The name of a row that shows them larger.</summary>
    public const string LargeRow = "ExtraInfo";

    public static Label PinObjectNumberTemplate(bool isLarge) => Label().Colour(Theme.Soft).FontSize(isLarge ? 36 : Theme.TextSize);

    public static Image PinObjectImageTemplate(bool isLarge) => Icon(null, isLarge ? 50 : Theme.IconSize);
}
