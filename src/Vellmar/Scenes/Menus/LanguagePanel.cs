/*
 * Builds the dock panel for choosing a language: an adapter fills a recycling list with rows made
 * by a template method, and holds the note that takes the list's place when it is empty.
 */
using static Vellmar.UI.Widgets;

namespace Vellmar;

static class LanguagePanel
{
    const float RowHeight = Theme.ControlHeight + Theme.Tight, CodeWidth = 96;

    public static DockPanel Build()
    {
        var (list, note) = (RecyclingList(RowHeight), EmptyNote(Icons.Offline, Words.NoLanguages));
        var adapter = new LanguagesListAdapter { View = list, Template = RowOfLanguage, EmptyNote = note };
        return new DockPanel(Views.Languages, Words.Language, Stack(list, note).Grow()).With(adapter);
    }

    /// <summary>
    /// Passed to the adapter as a method, not called here, so that it can make rows as needed. The
    /// texts start out empty and are reached through the holder.
    /// </summary>
    static LanguagesListItemViewsHolder RowOfLanguage()
    {
        var row = CardButton(
            Caption("").Bold().Lines(1).Width(CodeWidth).As(out var code),
            Label().Lines(1).Grow().As(out var name),
            Icon(Icons.Check).Colour(Theme.Chosen).As(out var tick));
        return new() { Root = row, ClickButton = row, ListText = name, Code = code, Tick = tick };
    }
}
