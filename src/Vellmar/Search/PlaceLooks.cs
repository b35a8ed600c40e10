/*
 * Fills a PlaceRow with icon, title and detail, either for a suggestion or for a search hit. A
 * suggestion is described through a temporary SystemComponent, whose type decides both the icon
 * and the wording. A hit has no single type, so IconOf works from its summary counts and spectral
 * types.
 */
using static Vellmar.CommonGlobals;

namespace Vellmar;

/// <summary>The icon and the small print that say what a suggestion or a hit is.</summary>
static class PlaceLooks
{
    const string Separator = "  ·  ";

    public static void Show(PlaceRow row, Suggestion suggestion)
    {
        var (text, item) = suggestion;

        // The planets that the planet log adds have no type.
        var body = new SystemComponent { TYPE = item.OBJECTTYPE is { Length: > 0 } type ? type : Summary.Planet };
        // Names the object, or else the system, that the suggestion belongs to, but never repeats
        // the title: when both equal the text, nothing is shown.
        var home = item.OBJECTNAME != text ? item.OBJECTNAME : item.SYSTEMNAME != text ? item.SYSTEMNAME : null;
        (row.Icon.Sprite, row.Title.Text, row.Detail.Text) = (GetIconTypeForPin(KeywordOf(body)), text, Joined(KindOf(body), home));
    }

    public static void Show(PlaceRow row, SearchResults hit, string? objectName)
    {
        (row.Icon.Sprite, row.Icon.Colour) = IconOf(hit);
        (row.Title.Text, row.Detail.Text) = (hit.SYSTEMNAME, Joined(objectName, Distance(hit.DISTANCE_PC)));
    }

    static string Joined(params string?[] parts) => string.Join(Separator, parts.OfType<string>());

    static string? Distance(float parsecs)
    {
        var (value, unit) = DistanceType == DistanceUnit.Parsecs ? (parsecs, "pc") : (parsecs * Readings.LightYearsPerParsec, "ly");
        // Tested after conversion to the chosen unit. A distance of 0 or below 0.01 gives null,
        // which Joined drops; 4.246 becomes 4.25, and 150.6 becomes 151.
        return value < 0.01f ? null : $"{value.ToString(value < 100 ? "0.##" : "N0")} {unit}";
    }

    static string KindOf(SystemComponent body) =>
        body.IsMassCenter ? Words.StarSystem
        : body.IsMoon ? CommonStrings[Common.NaturalSatellite]
        : GetNomenclatorTranslation(body.IsNeutronStar ? pulsarTypes : simbadTypes, body.TYPE);

    /// <summary>
    /// The first arm that fits wins, so a special kind must stay above a more general one.
    /// </summary>
    static string KeywordOf(SystemComponent body) => body switch
    {
        { IsMassCenter: true } => IconKeyword.Pair,
        { IsPlanet: true } => IconKeyword.Planet,
        { IsMoon: true } => IconKeyword.Moon,
        { IsBlackHole: true } => IconKeyword.BlackHole,
        { IsMagnetar: true } => IconKeyword.Magnetar,
        { IsNeutronStar: true } => IconKeyword.NeutronStar,
        { IsEnveloped: true } => IconKeyword.EnvelopedStar,
        { TYPE: Summary.Xray } => IconKeyword.Xray,
        _ => IconKeyword.Star,
    };

    /// <summary>A remnant is the most telling thing in a system; without one, its stars are drawn in the colour of the hottest.</summary>
    static (Sprite, Colour) IconOf(SearchResults hit)
    {
        (string Kind, Sprite Icon)[] remnants =
        [
            (Summary.BlackHole, StarIcons.BlackHole), (Summary.Magnetar, StarIcons.Magnetar),
            (Summary.NeutronStar, StarIcons.NeutronStar), (Summary.Xray, StarIcons.Xray),
        ];
        // The array's order is the priority: a system with both a black hole and a neutron star
        // gets the black hole.
        foreach (var (kind, icon) in remnants)
            if (hit.SYSTEMSUMMARY.CountOf(kind) > 0) return (icon, Colour.White);

        // Clamped so that stars - 1 is a valid index even when no star is counted or there are
        // more stars than images.
        var stars = Math.Clamp(Summary.StarKinds.Sum(hit.SYSTEMSUMMARY.CountOf), 1, SystemTypeImages.Length);
        // Find takes the first match, so the colour depends on the order of spectralClasses.
        var hottest = spectralClasses.Find(entry => hit.SPTYPES.Contains(SpectralChips.GroupOf(entry.CODE)));
        return (SystemTypeImages[stars - 1], hottest is null ? Colour.White : GetColor(hottest.CODE));
    }
}
