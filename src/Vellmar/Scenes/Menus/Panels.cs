using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>Pieces that the menu's panels share.</summary>
static class Panels
{
    /// <summary>A strip of tabs over their pages, of which only the chosen one is active.</summary>
    public static Element Tabbed(Choice tabs, string[] names, Element[] pages)
    {
        foreach (var (tab, name) in tabs.Group.Toggles.Zip(names)) tab.Name = $"{name} tab";
        tabs.Changed += Turn;
        Turn(0);
        return Column([tabs.Margin(Theme.Gutter, Theme.Inset, Theme.Gutter, 0), .. pages]).Gap(0).Grow();

        void Turn(int chosen)
        {
            foreach (var (index, page) in pages.Index()) page.Active = index == chosen;
        }
    }

    /// <summary>What stands in the middle of a list that has no rows.</summary>
    public static Element EmptyNote(Sprite icon, string text) =>
        Column(Icon(icon, Theme.ControlHeight).Colour(Theme.Muted), Paragraph(text).Centred()).Items(Align.Centre)
            .At(Anchor.Centre, Theme.ControlHeight);

    /// <summary>The mark at the end of a row that leads somewhere.</summary>
    public static Image Onwards() =>
        Icon(TextSettings.RightToLeft ? Icons.ChevronLeft : Icons.ChevronRight, Theme.SmallIconSize).Colour(Theme.Muted);
}
