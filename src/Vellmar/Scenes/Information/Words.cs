/*
 * Holds the captions and sentences that the information pages show, each passed through Say. Each
 * property calls Say anew whenever it is read and keeps no result, so a label holds the text it
 * was given until someone sets it again. The class is partial and shares its names with the lists'
 * texts, so a new name must be unused there too. Some names differ from the wording they give, so
 * check the string before reusing one.
 */
namespace Vellmar;

public static partial class Words
{
    public static string Overview => Say("Overview");
    public static string Encyclopaedia => Say("Encyclopaedia");
    public static string Pictures => Say("Pictures");
    public static string Compare => Say("Compare");
    public static string Statistics => Say("Statistics");
    public static string AddFavourite => Say("Add to favourites");
    public static string RemoveFavourite => Say("Remove from favourites");
    /// <summary>
    /// This is a caption; Theme.TextSize, which the statistics list uses as a font size, is a
    /// number.
    /// </summary>
    public static string TextSize => Say("Text size");
    public static string ArticleSource => Say("From the online encyclopaedia");

    public static string Stars => Say("Stars");
    public static string Planets => Say("Planets");
    public static string DwarfPlanets => Say("Dwarf planets");
    public static string Disks => Say("Disks");
    public static string Moons => Say("Moons");
    public static string XraySources => Say("X-ray sources");
    public static string Distance => Say("Distance");
    public static string Constellation => Say("Constellation");
    public static string Components => Say("Components");
    public static string Designations => Say("Designations");
    public static string GalaxyType => Say("Galaxy type");
    public static string Diameter => Say("Diameter");
    public static string NumberOfStars => Say("Number of stars");

    // The statistics' own names of kinds that the vocabularies know only by other names.
    public static string VariableStar => Say("Variable Star");
    /// <summary>
    /// Only the first word has a capital here, unlike "Variable Star" above.
    /// </summary>
    public static string NeutronStar => Say("Neutron star");

    // Units as said of exactly one.
    public static string SolarMass => Say("solar mass");
    /// <summary>
    /// These fit a value of one alone; any other amount needs a different wording.
    /// </summary>
    public static string SolarRadius => Say("solar radius");
    public static string SolarLuminosity => Say("solar luminosity");
    public static string EarthMass => Say("Earth mass");
    public static string EarthRadius => Say("Earth radius");
    public static string EarthVolume => Say("Earth volume");
    public static string JupiterMass => Say("Jupiter mass");
    public static string JupiterRadius => Say("Jupiter radius");
    public static string Day => Say("day");

    public static string Properties => Say("Properties");
    public static string Radius => Say("Radius");
    /// <summary>
    /// Thermometer puts this over its reading only if it was built with captions.
    /// </summary>
    public static string Temperature => Say("Temperature");
    public static string BlackBodyTemperature => Say("Black-body temperature");
    public static string MagneticField => Say("Magnetic field");
    public static string SpinPeriod => Say("Spin period");
    /// <summary>
    /// The inverse of the spin period: a turn of 0.5 seconds is a frequency of 2 per second.
    /// </summary>
    public static string SpinFrequency => Say("Spin frequency");
    public static string Circumference => Say("Circumference");
    public static string Oblateness => Say("Oblateness");
    public static string Age => Say("Age");
    /// <summary>
    /// The text says more than the name: it is the gravity at the surface.
    /// </summary>
    public static string Gravity => Say("Surface gravity");
    /// <summary>
    /// The text reads "Total volume", not "Body volume".
    /// </summary>
    public static string BodyVolume => Say("Total volume");
    public static string Density => Say("Density");
    public static string AxialTilt => Say("Axial tilt");
    public static string MassClass => Say("Mass class");
    /// <summary>
    /// Names an action rather than a quantity, unlike its neighbours.
    /// </summary>
    public static string SwitchUnit => Say("Switch between Earth and Jupiter units");

    public static string Discovery => Say("Discovery");
    public static string Year => Say("Year");
    public static string Method => Say("Method");
    public static string Facility => Say("Facility");
    public static string AboutMethod => Say("About this method");
    public static string Photometry => Say("Photometry");
    public static string SpectralType => Say("Spectral type");
    public static string LuminosityClass => Say("Luminosity class");
    public static string ApparentMagnitude => Say("Apparent magnitude");
    public static string AbsoluteMagnitude => Say("Absolute magnitude");
    public static string Redshift => Say("Redshift");
    public static string Astrometry => Say("Astrometry");
    /// <summary>
    /// The text is only "Object"; the longer name is for the code's readers.
    /// </summary>
    public static string ObjectInSky => Say("Object");

    public static string Orbit => Say("Orbit");
    /// <summary>
    /// A heading apart from the plain "Orbit" above, for the two bodies of a main pair.
    /// </summary>
    public static string PairOrbit => Say("Orbit of the main pair");
    public static string SemiMajorAxis => Say("Semi-major axis");
    public static string Direction => Say("Direction");
    public static string Prograde => Say("Prograde");
    public static string OrbitFigures => Say("Show or hide the period and size");

    public static string PreviousPage => Say("Previous page");
    public static string NextPage => Say("Next page");
    /// <summary>
    /// StatisticsTab gives this to its button as the text, while the button's own name is the fixed
    /// string "Change view" and does not pass through Say.
    /// </summary>
    public static string ChangeView => Say("Change view");
    /// <summary>
    /// A whole sentence, which StatisticsViews shows in a card of its own where the grid, the list
    /// or the bar chart has no rows.
    /// </summary>
    public static string NothingCounted => Say("The catalogue holds none of these.");
}
