/*
 * Holds the wording of body types, pair types, planet types and zones as constants, so that code
 * can test them in patterns, as Body.IsRemnant does with BlackHole and Xray. ComponentJson writes
 * a body's type, planet type and zone into the JSON as they stand, so a changed value changes the
 * packaged data too.
 */
namespace Vellmar.Catalogue;

/// <summary>The component types that the builder's own rules give or test; the nomenclators list them all.</summary>
static class Types
{
    public const string Star = "Star";
    public const string WhiteDwarf = "White Dwarf";
    public const string BrownDwarf = "Brown Dwarf";
    public const string CarbonStar = "Carbon Star";
    public const string WolfRayet = "Wolf-Rayet Star";
    public const string MassCentre = "Mass Center";
    public const string BlackHole = "Stellar black hole";
    public const string Xray = "Xray";
    public const string Magnetar = "Magnetar";
    public const string SoftGammaRepeater = "Soft Gamma Repeater";
    public const string Planet = "Planet";
    public const string DwarfPlanet = "Dwarf planet";
    public const string Moon = "Natural";
    public const string DebrisDisk = "Debris disk";
}

static class PairTypes
{
    public const string Contact = "Contact binary";
    public const string Ellipsoidal = "Ellipsoidal binary";
    public const string Disk = "Semi-detached disk";

    /// <summary>The only pair whose members are drawn as bodies of their own.</summary>
    public const string PostCommonEnvelope = "PCEB";

    /// <summary>
    /// Two of the entries have no constant and stand here as literals; a new constant does not join
    /// the list by itself.
    /// </summary>
    public static readonly string[] All = [Contact, Ellipsoidal, "Intermediate polar", Disk, "Semi-detached arc", PostCommonEnvelope];
}

static class PlanetTypes
{
    public const string Terrestrial = "Terrestrial", IceGiant = "Ice Giant", GasGiant = "Gas Giant", Unknown = "Unknown";
}

static class Zones
{
    public const string Cold = "Cold", Warm = "Warm", Hot = "Hot", UltraHot = "Ultra hot", Unknown = "Unknown";
}
