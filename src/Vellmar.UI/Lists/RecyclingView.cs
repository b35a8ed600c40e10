/*
 * Shows a long list with a small pool of cells that move to whichever rows are in sight. Refresh
 * only marks the cells stale. On the next Animate, Show works out the range from the scroll
 * position, and if it has changed, Recycle frees the cells outside it and has the source fill them
 * for new rows. The layout that Recycle asks for then puts each cell in its BoxOf.
 */
namespace Vellmar.UI;

/// <summary>A list or grid of equal cells, of which only those in sight exist. A list adapter fills it.</summary>
public sealed class RecyclingView : ScrollView
{
    readonly Cells cells;

    /// <summary>With a least cell width it is a grid, of as many columns as fit.</summary>
    public RecyclingView(float cellHeight, float minCellWidth = float.PositiveInfinity) : base(new Cells(cellHeight, minCellWidth))
    {
        cells = (Cells)Content;
        Gap = Theme.Gap;
    }

    internal IRowSource? Source { get; set; }

    /// <summary>Scrolls until the row is at the top, or as near to it as it gets.</summary>
    public void ScrollTo(int index)
    {
        // BoxOf needs the current width to know the columns, so the layout comes first.
        Nearest<Canvas>()?.LayOut();
        Scrolled = cells.BoxOf(index).Top;
    }

    /// <summary>Fills the cells in sight anew.</summary>
    internal void Refresh() => cells.Reset(Source?.Count ?? 0);

    protected override void OnLayoutInvalidated() => Content?.Gap = Gap;

    protected override void Animate(float seconds)
    {
        base.Animate(seconds);
        if (Source is not null) cells.Show(Source, Scrolled - Padding.Top, Frame.Height);
    }

    sealed class Cells(float cellHeight, float minCellWidth) : Element("Content")
    {
        const int Free = -1;
        readonly List<ViewsHolder> holders = [];
        (int First, int End) shown;

        public int Count { get; private set; }

        public void Reset(int count)
        {
            (Count, shown) = (count, (Free, Free));
            InvalidateLayout();
        }

        public SKRect BoxOf(int index)
        {
            var columns = ColumnsIn(Frame.Width);
            var (row, column) = Math.DivRem(index, columns);
            // The last column has no gap after it, so one is added before dividing: a width of
            // 400, a gap of 10 and 2 columns give a pitch of 205 and cells 195 wide.
            var pitch = (Frame.Width + Gap) / columns;
            if (TextSettings.RightToLeft) column = columns - 1 - column;
            return SKRect.Create(column * pitch, row * (cellHeight + Gap), pitch - Gap, cellHeight);
        }

        public void Show(IRowSource source, float top, float height)
        {
            var (columns, pitch) = (ColumnsIn(Frame.Width), cellHeight + Gap);
            // With a pitch of 100, 2 columns, top 250 and height 300, first is 4 and end is 12, or
            // Count if that is less.
            var first = Math.Max(0, (int)(top / pitch)) * columns;
            var end = Math.Min(Count, (int)MathF.Ceiling((top + height) / pitch) * columns);
            if (shown == (first, end)) return;
            // Reset leaves -1 here, which first never equals, so the next Show goes through and
            // refills even the cells whose row stays.
            var refills = shown.First == Free;
            shown = (first, end);
            Recycle(source, refills);
        }

        protected override float MeasureWidth() => 0;

        protected override float MeasureHeight(float width) =>
            Math.Max(0, MathF.Ceiling((float)Count / ColumnsIn(width)) * (cellHeight + Gap) - Gap);

        protected override void ArrangeContent(SKRect area)
        {
            foreach (var holder in holders)
                if (holder.ItemIndex != Free) holder.Root.Arrange(BoxOf(holder.ItemIndex));
        }

        /// <summary>
        /// An infinite least width makes the quotient 0, which becomes a single column.
        /// </summary>
        int ColumnsIn(float width) => Math.Max(1, (int)((width + Gap) / (minCellWidth + Gap)));

        // A row that stays in sight keeps its holder, and with it a press that is under way.
        void Recycle(IRowSource source, bool refills)
        {
            var (first, end) = shown;
            foreach (var holder in holders.Where(holder => holder.ItemIndex < first || holder.ItemIndex >= end)) holder.ItemIndex = Free;
            for (var index = first; index < Math.Min(end, Count); index++)
            {
                var kept = holders.Find(holder => holder.ItemIndex == index);
                if (kept is not null && !refills) continue;
                var holder = kept ?? holders.Find(holder => holder.ItemIndex == Free) ?? Create(source);
                // Set before Fill, since the adapter looks up the row by it.
                holder.ItemIndex = index;
                source.Fill(holder);
            }
            // Spare cells are switched off, not destroyed, and wait for reuse.
            foreach (var holder in holders) holder.Root.Active = holder.ItemIndex != Free;
            InvalidateLayout();
        }

        ViewsHolder Create(IRowSource source)
        {
            var holder = source.Create();
            holders.Add(holder);
            Add(holder.Root);
            return holder;
        }
    }
}

interface IRowSource
{
    int Count { get; }
    ViewsHolder Create();
    void Fill(ViewsHolder holder);
}
