/*
 * Turns a favourite, a search hit or a logged planet into the SystemRow that the lists show. Each
 * overload of Of asks the icon rules in its own order; a rule returns null where it does not
 * apply, and the next one is asked. Counts reads the numbers of stars and remnants from a summary,
 * Tint finds the colour for a star's icon, and Folded and TypeText prepare the counts and the type
 * text. The class keeps no state of its own.
 */
using static Vellmar.CommonGlobals;

namespace Vellmar;

/// <summary>The rules by which a system or a planet gets its icons, colours and counts in a list.</summary>
public static class SystemRows
{
    static Sprite DefaultSolSprite => PairIcons.SolarSystem;
    static Sprite BlackHole => PinIcons[PinIcon.BlackHole];
    static Sprite Magnetar => PinIcons[PinIcon.Magnetar];
    static Sprite NeutronStar => PinIcons[PinIcon.NeutronStar];
    static Sprite SingleStar => SystemTypeImages[0];

    /// <summary>
    /// A planet's subtype decides before its zone: 55 Cancri e is a lava world in a hot zone and
    /// gets the Lava icon, not HotBarren. Where no rule yields a picture, the icon of the system
    /// type is taken.
    /// </summary>
    public static SystemRow Of(Favourites record, string title)
    {
        var counts = new Counts(record.SYSTEMSUMMARY);
        var (isSingle, isHome) = (record.SYSTEMTYPE == Kinds.SingleStar, record.SYSTEMNAME == Kinds.SolarSystem);
        var objectName = record.OBJECTNAME is "" ? null : record.OBJECTNAME;
        var classes = record.SPTYPES?.Keys.AsEnumerable() ?? [];

        // Only the icons of system types are drawn in white. A tint would stain the others, which have colours of their own.
        var picture = SubtypeIcon(record.PLANETSUBTYPE) ?? ZoneIcon(record.ZONECLASS, record.PLANETTYPE)
            ?? PairIcon(record.PAIRTYPE, counts) ?? RemnantIcon(counts) ?? (isHome ? DefaultSolSprite : null);
        var typeImage = Likeness.SystemIcon(record.SYSTEMTYPE);
        return new(title, record.SYSTEMNAME, picture ?? typeImage)
        {
            ObjectName = objectName,
            ObjectTypeText = TypeText(record.PLANETTYPE, record.PLANETSUBTYPE),
            Pair = BlackHolePair(counts) ?? NeutronStarPair(counts),
            TypeImageColor = isSingle && picture is null ? Tint(classes.Select(ClassOfGroup)) : Colour.White,
            TypeImageBelowColor = !isSingle && counts.Stars == 1 ? Tint(classes) : Colour.White,
            SystemSummary = objectName is null ? Folded(record.SYSTEMSUMMARY) : [],
        };
    }

    /// <summary>A row of the black holes or the magnetars.</summary>
    public static SystemRow Of(SearchResults hit)
    {
        var counts = new Counts(hit.SYSTEMSUMMARY);
        // RemnantIcon gives null for a black hole beside a star, so black holes are checked once
        // more here. What is left is shown as a magnetar.
        return new(hit.SYSTEMNAME, hit.SYSTEMNAME, RemnantIcon(counts) ?? (counts.BlackHoles > 0 ? BlackHole : Magnetar))
        {
            Pair = BlackHolePair(counts),
            TypeImageBelowColor = counts.Stars == 1 ? Tint(hit.SPTYPES) : Colour.White,
            SystemSummary = Folded(hit.SYSTEMSUMMARY),
        };
    }

    public static SystemRow Of(PlanetLog planet)
    {
        var subtype = string.IsNullOrEmpty(planet.GIANTTYPE) ? planet.TERRESTRIALTYPE : planet.GIANTTYPE;
        // The zone goes before the subtype, the reverse of the order for favourites, so a hot
        // terrestrial lava world gets HotBarren here.
        var icon = ZoneIcon(planet.ZONECLASS, planet.PLANETTYPE) ?? SubtypeIcon(planet.TERRESTRIALTYPE);
        return new(planet.OBJECTNAME, planet.SYSTEMNAME, icon ?? BillboardSprites[BillboardIcon.Unknown])
        {
            ObjectName = planet.OBJECTNAME,
            ObjectTypeText = TypeText(planet.PLANETTYPE, subtype),
        };
    }

    /// <summary>
    /// The first match wins: a magnetar is shown even beside stars, but a black hole only without
    /// them, since BlackHolePair covers one black hole with one star.
    /// </summary>
    static Sprite? RemnantIcon(Counts counts) => counts switch
    {
        { BlackHoles: 0, NeutronStars: 1, Stars: 0 } => NeutronStar,
        { Magnetars: > 0 } => Magnetar,
        { BlackHoles: > 0, Stars: 0 } => BlackHole,
        _ => null,
    };

    /// <summary>
    /// For a semi-detached disk the order counts: a star with a neutron star makes two members and
    /// gets FedDisk, unless an X-ray entry has already led to XrayDisk. Without members there is no
    /// icon.
    /// </summary>
    static Sprite? PairIcon(string? pairType, Counts counts) => (pairType, counts) switch
    {
        ("Contact binary", _) => PairIcons.Contact,
        ("Ellipsoidal binary", _) => PairIcons.Ellipsoidal,
        ("Intermediate polar", _) => PairIcons.Polar,
        ("Semi-detached disk", { Xrays: > 0 }) => PairIcons.XrayDisk,
        ("Semi-detached disk", { Members: >= 2 }) => PairIcons.FedDisk,
        ("Semi-detached disk", { Members: 1, NeutronStars: 0 }) => PairIcons.LoneDisk,
        ("Semi-detached disk", { Members: 1 }) => PairIcons.NeutronStarDisk,
        ("Semi-detached arc", _) => PairIcons.Arc,
        (Kinds.PCEB, _) => PairIcons.Envelope,
        _ => null,
    };

    static Sprite? ZoneIcon(string? zone, string? type) => (zone, type) switch
    {
        ("Hot", "Terrestrial") => BillboardSprites[BillboardIcon.HotBarren],
        ("Unknown", "Terrestrial") => BillboardSprites[BillboardIcon.Barren],
        ("Cold", "Gas Giant" or "Ice Giant") => BillboardSprites[BillboardIcon.ColdGiant],
        ("Warm", "Gas Giant" or "Ice Giant") => BillboardSprites[BillboardIcon.WarmGiant],
        ("Hot" or "Ultra hot", "Gas Giant" or "Ice Giant") => BillboardSprites[BillboardIcon.HotGiant],
        _ => null,
    };

    static Sprite? SubtypeIcon(string? subtype) => subtype switch
    {
        "Earthlike" => BillboardSprites[BillboardIcon.Earthlike],
        "Frozen world" => BillboardSprites[BillboardIcon.Frozen],
        "Lava world" => BillboardSprites[BillboardIcon.Lava],
        "Water world" => BillboardSprites[BillboardIcon.Water],
        _ => null,
    };

    /// <summary>
    /// The counts must match exactly: one black hole with two stars and no neutron star makes no
    /// pair, and the row keeps its single icon.
    /// </summary>
    static (Sprite, Sprite)? BlackHolePair(Counts counts) => counts switch
    {
        { BlackHoles: 1, Stars: 1 } => (BlackHole, SingleStar),
        { BlackHoles: 1, NeutronStars: 1 } => (BlackHole, NeutronStar),
        _ => null,
    };

    static (Sprite, Sprite)? NeutronStarPair(Counts counts) => counts switch
    {
        { NeutronStars: 1, Stars: 1 } => (NeutronStar, SingleStar),
        { NeutronStars: 2 } => (NeutronStar, NeutronStar),
        _ => null,
    };

    /// <summary>
    /// Puts one class in the place of a group before Tint asks for its colour. Other codes pass
    /// unchanged.
    /// </summary>
    static string ClassOfGroup(string code) => code switch { "L/T/Y" => "L", "D" => "DA", _ => code };

    /// <summary>
    /// The last known class decides: M followed by an unknown one gives the colour of M. With none
    /// known the icon stays white, that is, untinted.
    /// </summary>
    static Colour Tint(IEnumerable<string> classes) =>
        classes.LastOrDefault(code => code != SystemComponent.UnknownClass) is { } last ? GetColor(last) : Colour.White;

    /// <summary>The summary with all kinds of star counted as one.</summary>
    static Dictionary<string, int> Folded(Dictionary<string, int>? summary)
    {
        var folded = (summary ?? []).Where(entry => !Summary.StarKinds.Contains(entry.Key)).ToDictionary();
        // Counts from the unfiltered summary: one star of one kind and two of another give a Star
        // entry of 3. Without stars there is no entry.
        if (new Counts(summary).Stars is > 0 and var stars) folded[Summary.Star] = stars;
        return folded;
    }

    static string TypeText(string? type, string? subtype)
    {
        // An empty text makes SystemListAdapter hide the label.
        if (string.IsNullOrEmpty(type)) return "";
        // In languages other than English the type is looked up under "Rocky", so the word is
        // replaced before the lookup.
        var text = GetNomenclatorTranslation(planetTypes, language == English ? type : type.Replace("Terrestrial", "Rocky"));
        return string.IsNullOrEmpty(subtype) ? text : $"{text} - {GetNomenclatorTranslation(planetSubTypes, subtype)}";
    }

    readonly struct Counts(Dictionary<string, int>? summary)
    {
        public int Stars => Summary.StarKinds.Sum(summary.CountOf);
        public int BlackHoles => summary.CountOf(Summary.BlackHole);
        public int NeutronStars => summary.CountOf(Summary.NeutronStar);
        public int Magnetars => summary.CountOf(Summary.Magnetar);
        public int Xrays => summary.CountOf(Summary.Xray);
        /// <summary>
        /// X-ray entries are left out, so a lone star with one still has a single member.
        /// </summary>
        public int Members => Stars + BlackHoles + NeutronStars + Magnetars;
    }
}
