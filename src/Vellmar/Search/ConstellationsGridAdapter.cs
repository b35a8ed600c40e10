/*
 * Lets the user pick one constellation from CommonGlobals.constellations. The choice lives only in
 * SearchSystem.constellation: a click writes it there, and each row finds its look by comparing
 * its own name with it.
 */
namespace Vellmar;

public sealed class ConstellationsGridItemViewsHolder : ViewsHolder
{
    public required Button ClickButton;
    public required Image ListImage;
    public required ChangeTextColor Colours;
}

/// <summary>The constellation picker.</summary>
public sealed class ConstellationsGridAdapter : ListAdapter<Constellation, ConstellationsGridItemViewsHolder>
{
    /// <summary>Lists the constellations, with the chosen one in sight.</summary>
    public void Open()
    {
        Data.Reset(CommonGlobals.constellations);
        // FindIndex gives -1 when nothing is chosen, which Math.Max turns into the first row.
        View.ScrollTo(Math.Max(0, CommonGlobals.constellations.FindIndex(entry => entry.NAME == SearchSystem.constellation)));
    }

    protected override void UpdateViewsHolder(ConstellationsGridItemViewsHolder holder, Constellation row)
    {
        holder.ClickButton.Name = row.NAME;
        holder.ClickButton.Text = CommonGlobals.GetNomenclatorTranslation(CommonGlobals.constellations, row.NAME);
        holder.ListImage.Sprite = CommonGlobals.GetTex(row.NAME);
        // Both branches set the same three things, so a holder that showed the chosen row before
        // keeps none of its green.
        if (row.NAME == SearchSystem.constellation)
        {
            holder.ClickButton.Look = Look.Chosen;
            holder.Colours.SetGreenTextColor();
            holder.Colours.SetGreenImage();
        }
        else
        {
            holder.ClickButton.Look = Look.Card;
            holder.Colours.TealTextColor();
            holder.Colours.SetBlueImage();
        }
    }

    protected override void OnRowClicked(Constellation row)
    {
        // Must be written before Refresh, since the redrawn rows compare themselves with it.
        SearchSystem.constellation = row.NAME;
        Refresh();
        Signals.Send("UI", "ResetTextColor");
    }
}
