/*
 * Holds the phrases that the search panels show, each passed through Say. They are properties and
 * not stored strings, so Say runs at every reading, but a label that was given its text while a
 * panel was built keeps that text.
 */
namespace Vellmar;

public static partial class Words
{
    public static string NameOrDesignation => Say("Name or designation");
    public static string BrowseByKind => Say("Browse by kind");
    public static string GoThere => Say("Go there");
    public static string CancelSearch => Say("Cancel the search");
    /// <summary>
    /// Names both the button that empties the name field and the one that clears a section, so it
    /// must suit either.
    /// </summary>
    public static string Clear => Say("Clear");
    public static string NothingFound => Say("Nothing found");
    /// <summary>
    /// The tooltip on chips that NoneKnownOf has disabled.
    /// </summary>
    public static string NoneKnown => Say("The catalogue knows of none");
    public static string SearchResults => Say("Search results");
    public static string StarSystem => Say("Star system");
    /// <summary>
    /// Goes into a tutorial hint, which stays hidden until it is activated.
    /// </summary>
    public static string ChooseTernary => Say("Choose the ternary systems");

    /// <summary>
    /// The About phrases are the small captions under the titles on the home panel's cards, so they
    /// have to stay short.
    /// </summary>
    public static string AboutStars => Say("By class or constellation");
    public static string AboutPlanets => Say("From frozen rocks to hot giants");
    public static string AboutDisks => Say("Dust, debris and asteroid belts");
    public static string AboutNeutronStars => Say("Pulsars and their companions");
    public static string AboutBlackHoles => Say("Where light cannot escape");
    public static string AboutMagnetars => Say("The strongest magnets known");

    /// <summary>
    /// A section's title is also the name by which Section finds its header toggle, so it takes the
    /// phrase once and uses that one string for both.
    /// </summary>
    public static string KindOfStar => Say("Kind of star");
    public static string OrdinaryStars => Say("Ordinary stars");
    public static string EnvelopedStars => Say("Enveloped stars");
    public static string InteractingPairs => Say("Interacting pairs");
    public static string ContactPair => Say("Contact binary");
    public static string EllipsoidalPair => Say("Ellipsoidal binary");
    public static string IntermediatePolarPair => Say("Intermediate polar");
    public static string ArcPair => Say("Accretion arc");
    public static string DiskPair => Say("Accretion disk");
    public static string SiphonedPlanet => Say("Siphoned planet");
    public static string XrayPair => Say("X-ray binary");
    public static string EnvelopePair => Say("Shed envelope");
    public static string Catalogue => Say("Catalogue");
    public static string DesignationHint => Say("Number in this catalogue");
    public static string ChooseConstellation => Say("Choose a constellation");
    public static string MainStarOnly => Say("The main star must lie in it");

    public static string PulsarPlanet => Say("Pulsar planet");
    /// <summary>
    /// Heads the spectral types in the planet panel, where the class belongs to the star and not to
    /// the planet.
    /// </summary>
    public static string HostStar => Say("Class of the host star");
    public static string NumberOfPlanets => Say("Number of planets");
    public static string NumberOfDisks => Say("Number of disks");
    /// <summary>
    /// Shared by the planet and disk counters, so it names neither.
    /// </summary>
    public static string AtLeast => Say("At least");
    /// <summary>
    /// Lowest and Highest label the two ends of the eccentricity range, each with its own slider.
    /// </summary>
    public static string Lowest => Say("Lowest");
    public static string Highest => Say("Highest");

    public static string KindOfNeutronStar => Say("Kind of neutron star");
    public static string PairedWith => Say("Paired with");
    public static string CircledBy => Say("Circled by");
    public static string WithStar => Say("A star");
    public static string WithWhiteDwarf => Say("A white dwarf");
    public static string WithNeutronStar => Say("A neutron star");
}
