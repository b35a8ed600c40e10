namespace Vellmar;

/// <summary>One row of a list of systems or planets.</summary>
public sealed record SystemRow(string Title, string SystemName, Sprite TypeImage)
{
    /// <summary>The object to fly on to; null for a whole system.</summary>
    public string? ObjectName { get; init; }
    public string ObjectTypeText { get; init; } = "";

    /// <summary>The two icons that stand in the place of <see cref="TypeImage"/> for a pair with a remnant in it.</summary>
    public (Sprite Above, Sprite Below)? Pair { get; init; }
    public bool isCustomPair => Pair is not null;
    public Colour TypeImageColor { get; init; } = Colour.White;
    public Colour TypeImageBelowColor { get; init; } = Colour.White;
    public Dictionary<string, int> SystemSummary { get; init; } = [];
}

public sealed class SystemViewsHolder : ViewsHolder
{
    public required Label LabelText, ObjectTypeText;
    public required Image TypeImage, TypeImageAbove, TypeImageBelow;

    /// <summary>For each kind of object, the block that shows its count and the label in it.</summary>
    public required (string Kind, Element Block, Label Count)[] Counts;
}

/// <summary>What the sector side's lists share: how a row is shown, and that a tap opens its system.</summary>
public abstract class SystemListAdapter : ListAdapter<SystemRow, SystemViewsHolder>
{
    /// <summary>The header over the list.</summary>
    public required Label CurrentText;

    /// <summary>The usage event of a tap on a row, if any.</summary>
    protected virtual string? UsageEvent => null;

    /// <summary>A row was tapped, and its system is about to be asked for.</summary>
    protected virtual void LeaveForSector() { }

    /// <summary>Replaces the rows, and puts their number into the header.</summary>
    protected void Fill(string header, IEnumerable<SystemRow> rows)
    {
        Data.Reset(rows);
        CurrentText.Text = $"{header} ({Data.Count})";
        View.ScrollTo(0);
    }

    protected override void UpdateViewsHolder(SystemViewsHolder holder, SystemRow row)
    {
        (holder.Root.Name, holder.LabelText.Text) = (row.ObjectName ?? row.SystemName, row.Title);
        (holder.ObjectTypeText.Text, holder.ObjectTypeText.Active) = (row.ObjectTypeText, row.ObjectTypeText != "");
        (holder.TypeImage.Sprite, holder.TypeImage.Colour) = (row.isCustomPair ? null : row.TypeImage, row.TypeImageColor);
        (holder.TypeImageAbove.Sprite, holder.TypeImageBelow.Sprite) = (row.Pair?.Above, row.Pair?.Below);
        holder.TypeImageBelow.Colour = row.TypeImageBelowColor;
        foreach (var (kind, block, label) in holder.Counts)
        {
            var count = row.SystemSummary.CountOf(kind);
            (block.Active, label.Text) = (count > 0, $"{count}");
        }
    }

    protected override void OnRowClicked(SystemRow row)
    {
        Data.Reset();
        if (UsageEvent is { } usage) Analytics.LogEvent(usage, "sysname", row.SystemName);
        UI.View.HideGroup(DockPanel.DockGroup);
        SceneGlobals.UnloadScene(SceneNames.Lists);
        SceneGlobals.UnloadScene(SceneNames.Search);
        LeaveForSector();
        Scene3.Open(row.SystemName, row.ObjectName);
    }
}
