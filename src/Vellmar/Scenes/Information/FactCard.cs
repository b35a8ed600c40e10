/*
 * Gives the information cards their frame: an optional title over Rows, a Ruled element that draws
 * the dividing lines. Ruled sets the card's own Active from its rows, so callers switch rows and
 * not the card. Clear hides the rows but keeps their contents.
 */
using System.Runtime.CompilerServices;
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>A titled card of rows with hairlines between them. It is there only while one of its rows is.</summary>
public class FactCard : Element
{
    public FactCard(string? title, [CallerMemberName] string name = "") : base(name)
    {
        (Flow, Gap, Active) = (Flow.Column, Theme.Gap, false);
        this.Holding(title is null ? null : TitleOf(title), Rows);
    }

    public Element Rows { get; } = new Ruled { Flow = Flow.Column }.Box(Theme.Card, Theme.Radius);

    public static Label TitleOf(string title) => SectionTitle(title).Margin(Theme.Tight, 0);

    public void Clear()
    {
        foreach (var row in Rows.Children) row.Active = false;
    }

    sealed class Ruled : Element
    {
        protected override void OnChildrenChanged()
        {
            base.OnChildrenChanged();
            Parent?.Active = Children.Any(row => row.Active);
        }

        protected override void PaintOverChildren(Painter painter)
        {
            foreach (var child in this)
            {
                // A row at the very top gets no line: rows starting at 0, 40 and 80 get lines at
                // 40 and 80.
                if (child is not Element { Active: true, Frame.Top: > 0 and var top }) continue;
                painter.Box(new(Theme.Inset, top, Bounds.Right - Theme.Inset, top + Theme.Hairline), 0, Theme.Card);
            }
        }
    }
}
