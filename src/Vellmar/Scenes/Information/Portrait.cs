using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>A body's picture with its name and its type: beside them at the head of a card, over them in a comparison.</summary>
public sealed class Portrait : Element
{
    const float PictureSize = 216;

    readonly Image picture = Icon(null, PictureSize), typeIcon = Icon(null, Theme.SmallIconSize);
    readonly Label name = Title("").Named("Name").Lines(2), type = Caption("").Named("Type"), subType = Paragraph("").Named("SubType");

    public Portrait(Flow flow)
    {
        var (align, gap, grow) = flow == Flow.Row ? (Align.Start, Theme.Radius, 1) : (Align.Centre, 0, 0);
        var kind = Row(typeIcon, subType.TextAlign(align)).Gap(Theme.Tight).Justify(align).Mirrored();
        (Flow, Gap, Items, Mirrored, Padding, Active) = (flow, gap, Align.Centre, true, Theme.Radius, false);
        this.Holding(picture, Column(name.TextAlign(align), kind, type.TextAlign(align)).Gap(Theme.Hairline).Grow(grow));
    }

    public void Show(Likeness likeness, string title, TypeLines lines)
    {
        Active = true;
        picture.Show(likeness);
        (name.Text, type.Text, subType.Text, typeIcon.Sprite) = (title, lines.Type, lines.SubType, lines.Icon);
        (type.Active, subType.Active, typeIcon.Active) = (lines.Type is not null, lines.SubType is not null, lines.Icon is not null);
    }
}

static class Depiction
{
    /// <summary>The size of frame that a likeness's size difference is reckoned in.</summary>
    const float FullSize = 700;

    public static Image Show(this Image image, Likeness likeness)
    {
        (image.Active, image.Sprite, image.Colour) = (likeness.Sprite is not null, likeness.Sprite, likeness.Tint);
        return image.Padding(-likeness.SizeDelta / FullSize * (image.Width ?? 0) / 2);
    }

    /// <summary>A pure colour, paled until it reads well on the dark panel. Blue needs it most.</summary>
    public static Colour AsInk(this Colour colour) => Colour.Lerp(colour, Theme.Text, 0.55f - 0.12f * colour.R - 0.17f * colour.G);
}
