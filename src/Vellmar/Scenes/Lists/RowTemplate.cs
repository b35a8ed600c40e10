/*
 * Makes the empty row that the lists' adapters use as their template. Create lays out pictures, a
 * title and a line of details, and returns a holder with references to the parts that change from
 * row to row. Nothing is filled in here except the icons of the counts.
 */
using static Vellmar.CommonGlobals;
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>A row of a list: one picture or a pair, a name, and under it a planet's type or a system's counts.</summary>
static class RowTemplate
{
    public const float Height = 132;
    const float PictureSize = 104, PairSize = 76;

    /// <summary>
    /// Evaluated at each read, so every new row looks its icons up afresh, not once when the type
    /// loads.
    /// </summary>
    static (string Kind, Sprite? Icon)[] CountedKinds =>
    [
        (Summary.Star, GetIconTypeForPin(IconKeyword.Star)),
        (Summary.BlackHole, GetIconTypeForPin(IconKeyword.BlackHole)),
        (Summary.NeutronStar, GetIconTypeForPin(IconKeyword.NeutronStar)),
        (Summary.Magnetar, GetIconTypeForPin(IconKeyword.Magnetar)),
        (Summary.Xray, GetIconTypeForPin(IconKeyword.Xray)),
        (Summary.Planet, GetIconTypeForPin(IconKeyword.Planet)),
        (Summary.DwarfPlanet, GetObjectSprite(BillboardSprites, "pluto")),
        (Summary.Disk, GetIconTypeForPin(IconKeyword.Debris)),
        (Summary.Moon, GetIconTypeForPin(IconKeyword.Moon)),
    ];

    public static SystemViewsHolder Create()
    {
        var counts = Array.ConvertAll(CountedKinds, entry => Count(entry.Kind, entry.Icon));
        // The main picture and the pair share one square of 104. The two of 76 stand in opposite
        // corners and overlap by 48 each way.
        var picture = Stack(
            Icon(null, PictureSize).As(out var main),
            Icon(null, PairSize).At(Anchor.BottomRight).As(out var below),
            Icon(null, PairSize).At(Anchor.TopLeft).As(out var above)).Size(PictureSize);
        var details = Row([Caption("").Lines(1).As(out var type), .. counts.Select(count => count.Block)]).Gap(Theme.Inset).Mirrored();
        var text = Column(Label().Bold().Lines(1).As(out var title), details).Gap(Theme.Hairline).Grow();
        return new()
        {
            Root = CardButton(picture, text, Onwards()).Padding(Theme.Radius, 0, Theme.Inset, 0),
            LabelText = title,
            ObjectTypeText = type,
            TypeImage = main,
            TypeImageAbove = above,
            TypeImageBelow = below,
            Counts = counts,
        };
    }

    /// <summary>
    /// Block is the icon with its number, and Count is the label within it to write to.
    /// </summary>
    static (string Kind, Element Block, Label Count) Count(string kind, Sprite? icon) =>
        (kind, Row(Icon(icon, Theme.SmallIconSize), Caption("").Colour(Theme.Soft).As(out var count)).Gap(Theme.Tight).Mirrored(), count);
}
