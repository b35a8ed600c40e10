/*
 * Collects icons into named, ordered lists and publishes them through static properties of two
 * globals classes. A globe from PlanetIcons or a sprite from StarIcons can get a further lookup
 * name here through Named, so one picture serves under several names. Apart from the
 * constellations, which have their own Lazy, the properties only forward to other classes, mainly
 * IconLists, which fills its arrays once from top to bottom. The constants in PinIcon and
 * BillboardIcon, and MoonTypeIcon, repeat positions in those arrays and have to move with them.
 */
using static Vellmar.PlanetIcons;

namespace Vellmar;

/// <summary>The names of the icons that say what kind of object is picked.</summary>
public static class IconKeyword
{
    /// <summary>
    /// Each text is the sprite's own name as well as the key to find it by: StarIcons passes these
    /// constants to Drawing, so a changed value reaches both sides at once.
    /// </summary>
    public const string Star = "singleStar", EnvelopedStar = "envelopedStar", Pair = "binaryPair";
    public const string BlackHole = "blackhole", NeutronStar = "PSR", Magnetar = "magnetar", Xray = "NSorBH";
    /// <summary>
    /// The commas belong to one single name. IconLists passes the whole string to Named and splits
    /// nothing.
    /// </summary>
    public const string Planet = "planet, saturn, astronomy, galaxy", Moon = "moon", Debris = "Debris";
    public const string Galaxy = "nebula, galaxy, universe, astronomy";
    /// <summary>
    /// NebulaIcons also derives its random seed from these names, so a changed text gives the
    /// cluster or nebula a different pattern as well as a different key.
    /// </summary>
    public const string OpenCluster = "OpenCluster", GlobularCluster = "GlobularCluster", DiffuseNebula = "DiffuseNebula";
}

/// <summary>Positions in <see cref="CommonGlobals.PinIcons"/>.</summary>
public static class PinIcon
{
    /// <summary>
    /// Nothing ties these numbers to the array but its order. Counting from 0 in IconLists.Pins,
    /// YoungStar = 2 is the enveloped star and Xray = 9 the last entry; an icon inserted earlier
    /// shifts them.
    /// </summary>
    public const int BlackHole = 0, YoungStar = 2, Magnetar = 3, NeutronStar = 4, Xray = 9;
}

/// <summary>Positions in <see cref="CommonGlobals.BillboardSprites"/>.</summary>
public static class BillboardIcon
{
    /// <summary>
    /// Counted from 0 in IconLists.Billboards: Earthlike = 5 is "earthlike", one after "icon_earth"
    /// at 4. New pictures can go after "waterworld" at 24 without moving any of these.
    /// </summary>
    public const int Barren = 0, ColdGiant = 2, Earthlike = 5, Frozen = 7, HotBarren = 9, HotGiant = 10, WarmGiant = 11;
    public const int Lava = 13, Unknown = 21, Water = 24;
}

public sealed partial class CommonGlobals
{
    /// <summary>The position of the moon in <see cref="PlanetTypesIcons"/>.</summary>
    public const int MoonTypeIcon = 9;

    /// <summary>
    /// Load runs on the first read of Constellations, and its array is then kept for later reads.
    /// </summary>
    static readonly Lazy<Sprite[]> ConstellationFigures = new(ConstellationIcons.Load);

    public static Sprite DefaultSprite => IconLists.Default;
    public static Sprite DefaultMoonSprite => IconLists.DefaultMoon;
    public static Sprite DefaultDiskIcon => StarIcons.Disk;
    public static Sprite VariableStarSprite => StarIcons.VariableStar;

    /// <summary>One for each of <see cref="sysTypes"/>, in white. The first also stands for any star.</summary>
    public static Sprite[] SystemTypeImages => StarIcons.Systems;

    /// <summary>Named by <see cref="IconKeyword"/>.</summary>
    public static Sprite[] PinIcons => IconLists.Pins;

    /// <summary>Pictures of bodies, found by a part of their name.</summary>
    public static Sprite[] BillboardSprites => IconLists.Billboards;

    /// <summary>Named by planet type or subtype, without blanks.</summary>
    public static Sprite[] PlanetTypesIcons => IconLists.PlanetTypes;

    /// <summary>Named by class, from light to heavy.</summary>
    public static Sprite[] MassClasses => IconLists.MassClasses;

    public static Sprite[] Constellations => ConstellationFigures.Value;
}

public sealed partial class VellmarGlobals
{
    /// <summary>Named by object type, without blanks. The statistics pick them by position.</summary>
    public static Sprite[] PinIcons => IconLists.GalaxyPins;

    /// <summary>Named by class of galaxy, or by a range of classes.</summary>
    public static Sprite[] GalaxyTypes => IconLists.GalaxyClasses;
}

/// <summary>The lists are read by position as well as by name, and the first name that fits wins, so their order matters.</summary>
file static class IconLists
{
    /// <summary>
    /// The fallback moon is the rocky SmallMoon, not the mapped Moon that the lists below use.
    /// </summary>
    public static readonly Sprite Default = Unknown.Named("default"), DefaultMoon = SmallMoon.Named("defaultMoon");

    /// <summary>
    /// The order is fixed by PinIcon: black hole 0, enveloped star 2, magnetar 3, neutron star 4,
    /// X-ray source 9.
    /// </summary>
    public static readonly Sprite[] Pins =
    [
        StarIcons.BlackHole, StarIcons.Disk, StarIcons.EnvelopedStar, StarIcons.Magnetar, StarIcons.NeutronStar,
        StarIcons.Star, Ringed.Named(IconKeyword.Planet), Moon.Named(IconKeyword.Moon), StarIcons.Pair, StarIcons.Xray,
    ];

    /// <summary>
    /// Where one name contains another, the shorter or plainer must come first: "barren" at 0
    /// stands before "hotbarren" at 9, and "icon_earth" before "earthlike". The Solar System is
    /// spread in last, from position 31, so its length does not disturb the positions in
    /// BillboardIcon.
    /// </summary>
    public static readonly Sprite[] Billboards =
    [
        Barren.Named("barren"), StarIcons.WhiteDwarf, ColdGiant.Named("coldjovian"), Chthonian.Named("chthonian"),
        Earth.Named("icon_earth"), Earthlike.Named("earthlike"), StarIcons.EnvelopedStar, Frozen.Named("frozenworld"),
        StarIcons.BlackHole, HotBarren.Named("hotbarren"), HotGiant.Named("hotjovian"), WarmGiant.Named("icon_jovian"),
        Tailed.Named("joviantail"), Lava.Named("lavaworld"), StarIcons.Magnetar, LDwarf.Named("Ldwarf"),
        TDwarf.Named("Tdwarf"), YDwarf.Named("Ydwarf"), Irradiated.Named("pplanet"), Puffy.Named("puffy"),
        StarIcons.NeutronStar.Named("Pulsar"), Unknown.Named("unknown"), StarIcons.UnknownStar, Venusian.Named("venus"),
        Water.Named("waterworld"), StarIcons.Xray.Named("Xray"), StarIcons.Systems[0].Named("Billboard4"),
        StarIcons.Disk.Named("icon_debris"),
        Moon.Named("icon_moon"), Globe.Mapped("jupiter").Named("icon_jupiter"), Ringed.Named("saturn"), .. SolarSystem,
    ];

    /// <summary>
    /// ColdGiant appears as both "IcyGiant" and "IceGiant", so either spelling finds a picture.
    /// Moon has to stay at position 9 for MoonTypeIcon.
    /// </summary>
    public static readonly Sprite[] PlanetTypes =
    [
        Barren.Named("Barren"), Chthonian.Named("ChthonianPlanet"), Earthlike.Named("Earthlike"), Frozen.Named("FrozenWorld"),
        WarmGiant.Named("GasGiant"), ColdGiant.Named("IcyGiant"), Lava.Named("LavaWorld"), Venusian.Named("Venusian"),
        Water.Named("WaterWorld"), Moon.Named("Moon"), ColdGiant.Named("IceGiant"), Irradiated.Named("PulsarPlanet"),
        Unknown.Named("Unknown"),
    ];

    /// <summary>
    /// The radius grows with the class, from 0.3 to 0.94, so the icons compare in size when shown
    /// side by side. Each "with" makes a changed copy and leaves the shared globe as it was.
    /// </summary>
    public static readonly Sprite[] MassClasses =
    [
        (Barren with { Radius = 0.3f }).Named("Miniterran"),
        (HotBarren with { Radius = 0.4f }).Named("Subterran"),
        (Earthlike with { Radius = 0.5f }).Named("Terran"),
        (Water with { Radius = 0.62f }).Named("Superterran"),
        (ColdGiant with { Radius = 0.76f }).Named("Neptunian"),
        (WarmGiant with { Radius = 0.94f }).Named("Jovian"),
    ];

    /// <summary>
    /// The number is the extra squeeze of the short axis: 0.15 leaves it at 1 / 1.15, about 0.87 of
    /// the long one, and 2.5 at 1 / 3.5, about 0.29.
    /// </summary>
    public static readonly Sprite[] GalaxyClasses =
    [
        NebulaIcons.Armless("E0-3", 0.15f), NebulaIcons.Armless("E4-7", 0.9f), NebulaIcons.Armless("E8-9", 2.5f),
        NebulaIcons.Armless("dSph", 0), NebulaIcons.Armless("Irr", 0.3f, isRagged: true),
    ];

    /// <summary>
    /// New entries belong at the end, since positions are in use elsewhere. The last number of a
    /// Shell is its raggedness, from 0.15 for a nearly even ring to 1.1 for a torn one.
    /// </summary>
    public static readonly Sprite[] GalaxyPins =
    [
        NebulaIcons.Cloud("DarkNebula", "#B8A08F #8F7566 #33262A #0E0B12"),
        NebulaIcons.Cloud("EmissionNebula", "#6B1030 #D6304F #FF8F8F #FFE8DC"),
        NebulaIcons.Cloud("HIIRegion", "#5C1A5C #D1418F #FF9FC7 #D6F5FF"),
        NebulaIcons.Shell("NovaRemnant", "#5C3080 #D1608F #FFB366 #FFF5DC", 0.7f),
        NebulaIcons.Shell("PlanetaryNebula", "#1F66B8 #38C7D1 #F2994F #FFF0D0", 0.15f),
        NebulaIcons.Cloud("ReflectionNebula", "#14307A #3373E0 #8FC7FF #F0FAFF"),
        NebulaIcons.Spiral(IconKeyword.Galaxy),
        NebulaIcons.Shell("SupernovaRemnant", "#1F4F99 #47B8A8 #F2703D #FFE8A8", 1.1f),
        NebulaIcons.Cloud(IconKeyword.DiffuseNebula, "#30267A #8050D1 #E68FD6 #FFF0E8"),
        NebulaIcons.Cluster(IconKeyword.GlobularCluster, "#FFD699", stars: 420, spread: 14, starSize: 3.6f),
        NebulaIcons.Cluster(IconKeyword.OpenCluster, "#80B8FF", stars: 24, spread: 21, starSize: 13),
        NebulaIcons.Cluster("StellarAssociation", "#B8A8FF", stars: 16, spread: 26, starSize: 11),
    ];
}
