namespace Vellmar;

/// <summary>Sits on the label of a row whose first child is an arrow, and opens or closes what follows that row.</summary>
public sealed class StarListItem : Component
{
    const float Down = 90;

    bool expanded;

    public void ExpandInfo()
    {
        var row = Object.Parent!;
        expanded = !expanded;
        row.Parent!.Child(row.SiblingIndex + 1).Active = expanded;
        ((Element)row.Child(0)).Angle = !expanded ? 0 : TextSettings.RightToLeft ? -Down : Down;
        ((Label)Object).Bold = expanded;
    }
}
