/*
 * Words a component's type in up to two lines and finds the icon for it. GetComponentType picks
 * the first arm that fits, leaves planets to OfPlanet, and translates the names from the
 * vocabulary of each kind. PlanetIcon and MassClassIcon also serve the statistics pages, where a
 * null result becomes the default sprite.
 */
using static Vellmar.CommonGlobals;

namespace Vellmar;

/// <summary>What kind of thing a component is: a broad type, where it adds something, and a narrow one.</summary>
/// <param name="Icon">Null for stars and their remnants, whose picture already is the icon of their type.</param>
public readonly record struct TypeLines(string? Type, string? SubType, Sprite? Icon = null)
{
    /// <summary>
    /// Pulsars must come before the general neutron-star arm, which would drop their broad type.
    /// The last arm adds "Star" where the type itself does not say so.
    /// </summary>
    public static TypeLines GetComponentType(SystemComponent body) => body switch
    {
        { PLANETTYPE.Length: > 0 } => OfPlanet(body.PLANETTYPE, body.PLANETSUBTYPE),
        { IsMoon: true } => new(null, CommonStrings[Common.NaturalSatellite], PlanetTypesIcons[MoonTypeIcon]),
        { IsDisk: true } => new(null, Simbad(body.TYPE).Translated(diskTypes), DefaultDiskIcon),
        { TYPE: "Soft Gamma Repeater" } => new(Simbad("Magnetar"), Simbad(body.TYPE)),
        _ when body.TYPE.Mentions("pulsar") => new("Neutron Star".Translated(pulsarTypes), body.TYPE.Translated(pulsarTypes)),
        { IsNeutronStar: true } => new(null, body.TYPE.Translated(pulsarTypes)),
        _ when body.TYPE.Mentions("xray") => new(null, Simbad(body.TYPE.Replace("Xray", "X-ray Binary"))),
        _ when body.IsRemnant || body.IsPlanet || body.IsMassCenter || body.TYPE.Mentions("star") => new(null, Simbad(body.TYPE)),
        _ => new(Simbad("Star"), Simbad(body.TYPE)),
    };

    /// <summary>The icon of a planet type or subtype.</summary>
    public static Sprite? PlanetIcon(string type)
    {
        // Every Neptune and every Jupiter shares one icon; other types use their own name, as
        // "Water world" gives "waterworld".
        var key = type switch
        {
            "Terrestrial" => "barren",
            _ when type.Mentions("neptune") => "icygiant",
            _ when type.Mentions("jupiter") => "gasgiant",
            _ => Likeness.KeyOf(type),
        };
        // Either name may be the longer one: the key "gasgiant" matches an icon called "gas" as
        // well as "gasgiant2".
        return Array.FindLast(PlanetTypesIcons, icon =>
            Likeness.KeyOf(icon.Name) is var name && (name.StartsWith(key) || key.StartsWith(name)));
    }

    public static Sprite? MassClassIcon(string? massClass) => Array.FindLast(MassClasses, icon => icon.Name == massClass);

    static TypeLines OfPlanet(string type, string? subtype)
    {
        // The vocabulary is asked for "Rocky" where the record says "Terrestrial".
        var shown = (type == "Terrestrial" ? "Rocky" : type).Translated(planetTypes);
        if (string.IsNullOrEmpty(subtype)) return new(null, shown, PlanetIcon(type));
        // For other types the subtype still chooses the icon but is not shown.
        var hasSubtypes = type is "Terrestrial" or "Gas Giant" or "Ice Giant";
        return new(shown, hasSubtypes ? subtype.Translated(planetSubTypes) : null, PlanetIcon(subtype));
    }

    static string? Simbad(string type) => type.Translated(simbadTypes);
}
