/*
 * Chooses the picture, tint and size that stand for a body, and the icons of system types and
 * galactic types. Of sorts the body by kind and passes it to OfStar, GiantPicture or RockyPicture,
 * whose picture names Named turns into sprites. The switches depend on the order of their arms,
 * since one body can fit several and the first match wins. KeyOf is the common form in which type
 * names and icon names are compared, here and in TypeLines.
 */
using static Vellmar.CommonGlobals;

namespace Vellmar;

/// <summary>The picture of a body or a system.</summary>
/// <param name="SizeDelta">At 0 the picture fills its frame; small bodies have less.</param>
public readonly record struct Likeness(Sprite? Sprite, Colour Tint, int SizeDelta = 0)
{
    /// <summary>
    /// The more negative the value, the smaller the picture.
    /// </summary>
    const int Belt = -50, Giant = -70, Planet = -100, Small = -150;
    /// <summary>
    /// Applies only to a density that is given: 0.1 makes a giant "puffy", while 0 counts as
    /// missing and leaves the choice to the subtype.
    /// </summary>
    const float PuffyDensity = 0.16f;

    static readonly Colour WhiteDwarfTint = Colour.Html("#4A79FF");

    /// <summary>
    /// Keys must equal the record's PLANETSUBTYPE exactly, case included; RockyPicture falls back
    /// to "hotbarren" for the others.
    /// </summary>
    static readonly Dictionary<string, string> PictureOfSubtype = new()
    {
        ["Frozen world"] = "frozenworld",
        ["Venusian"] = "venus",
        ["Lava world"] = "lavaworld",
        ["Earthlike"] = "earthlike",
        ["Water world"] = "waterworld",
        ["Chthonian planet"] = "chthonian",
    };

    public Likeness(Sprite? sprite) : this(sprite, Colour.White) { }

    public static Likeness Pair => new(SystemTypeImages[1]);

    /// <summary>
    /// Mass centres and moons must be taken out before the stellar test, and stars before the test
    /// for "planet", or they would end as stars or debris. Bodies of the Solar System are pictured
    /// by their own name, the others by type.
    /// </summary>
    public static Likeness Of(SystemComponent body, ObjectInfo system) => body switch
    {
        { IsMassCenter: true } => Pair,
        { IsMoon: true } => system.IsSolarSystem ? Named(body.NAME, Small, isMoon: true) : new(DefaultMoonSprite, Colour.White, Small),
        { IsSubStellar: false } => OfStar(body),
        _ when !body.TYPE.Mentions("planet") => Named("icon_debris", Belt),
        _ when system.IsSolarSystem => Named(body.NAME, body.NAME == "Saturn" ? 0 : body.IsGiant ? Planet : Small),
        { IsGiant: true } => Named(GiantPicture(body), Giant),
        { PLANETTYPE: "Terrestrial" } => Named(RockyPicture(body), Planet),
        _ => Named("unknown", Planet),
    };

    /// <summary>The icon of a system type; a single star for one that is not known.</summary>
    public static Sprite SystemIcon(string? type) => SystemTypeImages[Math.Max(0, sysTypes.IndexOf(type ?? ""))];

    /// <summary>The icon of a galaxy-side type: the last whose name starts with the type's.</summary>
    public static Sprite? GalacticIcon(string? type) => type switch
    {
        null or "" => null,
        "Galaxy" or GalacticKinds.SatelliteGalaxy or GalacticKinds.Region => VellmarGlobals.IconOf(type),
        _ => Array.FindLast(VellmarGlobals.PinIcons, icon => KeyOf(icon.Name).StartsWith(KeyOf(type.Replace("(ionized)", "")))),
    };

    /// <summary>A name as the pictures are matched by it: in lower case and without white space.</summary>
    public static string KeyOf(string name) => string.Concat(name.Where(letter => !char.IsWhiteSpace(letter))).ToLowerInvariant();

    /// <summary>
    /// Leaves the tint white; callers that need a colour replace it using "with".
    /// </summary>
    static Likeness Named(string name, int sizeDelta = 0, bool isMoon = false) =>
        new(GetObjectSprite(BillboardSprites, name, isMoon), Colour.White, sizeDelta);

    /// <summary>
    /// X-ray sources come before black holes and neutron stars, so a body that is both shows
    /// "Xray". A remnant of unknown class skips "UnknownStar" and goes on to the tests for its own
    /// kind.
    /// </summary>
    static Likeness OfStar(SystemComponent star) => star switch
    {
        { IsWhiteDwarf: true } => Named("Billboard1") with { Tint = WhiteDwarfTint },
        { IsEnveloped: true } => InClassColour("EnvelopedStar", star),
        _ when star.TYPE.Mentions("xray") => Named("Xray"),
        { BASE1: SystemComponent.UnknownClass, IsRemnant: false } => InClassColour("UnknownStar", star),
        { IsBlackHole: true } => Named("BlackHole"),
        { BASE1: "L" or "T" or "Y" } => Named($"{star.BASE1}dwarf"),
        { IsMagnetar: true } => Named("Magnetar"),
        { IsNeutronStar: true } => Named("Pulsar"),
        _ => InClassColour("Billboard4", star),
    };

    static Likeness InClassColour(string name, SystemComponent star) => Named(name) with { Tint = GetColor(star.BASE1) };

    /// <summary>
    /// A tail outranks a low density, and that outranks the subtype.
    /// </summary>
    static string GiantPicture(SystemComponent giant) => giant switch
    {
        { TAIL: true } => "joviantail",
        { DENSITY: not 0 and < PuffyDensity } => "puffy",
        { PLANETSUBTYPE: "Hot Jupiter" or "Ultra hot Jupiter" or "Hot Neptune" or "Ultra hot Neptune" } => "hotjovian",
        { PLANETSUBTYPE: "Jupiter-like" } => "icon_jovian",
        { PLANETSUBTYPE: "Neptune-like" } => "coldjovian",
        _ => "unknown",
    };

    static string RockyPicture(SystemComponent planet) =>
        IsNamedAfterPulsar(planet.NAME) ? "pplanet" : PictureOfSubtype.GetValueOrDefault(planet.PLANETSUBTYPE ?? "", "hotbarren");

    /// <summary>
    /// Tells a pulsar's designation by its shape: "B1257+12 b" starts with B, has a sign and six
    /// digits, so it passes. "BD+20 594 b" has a sign and five digits too, and only the test for
    /// "BD" keeps it out.
    /// </summary>
    static bool IsNamedAfterPulsar(string name) =>
        name is ['J' or 'B', ..] and not ['B', 'D', ..] && name.ContainsAny('+', '-') && name.Count(char.IsDigit) >= 4;
}
