using System.Collections;

namespace Vellmar.UI;

/// <summary>The elements of one cell. A subclass names those that its adapter fills.</summary>
public class ViewsHolder
{
    public required Element Root { get; init; }

    /// <summary>The position of the row that the cell shows now.</summary>
    public int ItemIndex { get; internal set; }
}

/// <summary>Shows the rows of <see cref="Data"/> in a recycling view.</summary>
public abstract class ListAdapter<TRow, THolder> : Component, IRowSource where THolder : ViewsHolder
{
    protected ListAdapter() => Data = new(Refresh);

    public required RecyclingView View
    {
        get;
        init
        {
            field = value;
            value.Source = this;
            value.Refresh();
        }
    }

    /// <summary>Makes the elements of one empty cell.</summary>
    public required Func<THolder> Template { get; init; }

    public RowStore<TRow> Data { get; }

    int IRowSource.Count => Data.Count;

    /// <summary>Fills the cells in sight anew, after rows were changed in place.</summary>
    public void Refresh() => View?.Refresh();

    /// <summary>Sets all that a cell shows: it may have shown another row before.</summary>
    protected abstract void UpdateViewsHolder(THolder holder, TRow row);

    /// <summary>A cell whose root is a button was clicked.</summary>
    protected virtual void OnRowClicked(TRow row) { }

    ViewsHolder IRowSource.Create()
    {
        var holder = Template();
        if (holder.Root is Button button) button.Clicked += ClickRow;
        return holder;

        void ClickRow()
        {
            if (holder.ItemIndex >= 0 && holder.ItemIndex < Data.Count) OnRowClicked(Data[holder.ItemIndex]);
        }
    }

    void IRowSource.Fill(ViewsHolder holder) => UpdateViewsHolder((THolder)holder, Data[holder.ItemIndex]);
}

/// <summary>The rows of a list, in order. Every change is told to the view.</summary>
public sealed class RowStore<TRow>(Action changed) : IReadOnlyList<TRow>
{
    List<TRow> rows = [];

    public int Count => rows.Count;

    public TRow this[int index] => rows[index];

    public void Reset(params IEnumerable<TRow> replacement)
    {
        rows = [.. replacement];
        changed();
    }

    public IEnumerator<TRow> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
