/*
 * Supplies the texts of the menu, the settings and the about page, each as a property that passes
 * its English wording to Say. Nothing is stored here: Say is called at every read, so code that
 * keeps a string keeps what Say returned at that moment.
 */
namespace Vellmar;

public static partial class Words
{
    // The main menu.
    public static string CombinedMotto => Say("From the nearest worlds to the edge of the galaxy");
    /// <summary>
    /// One of three mottos, of which MenuControls.Masthead picks one by edition to stand under the
    /// logo.
    /// </summary>
    public static string SectorMotto => Say("The stars around us and their worlds");
    public static string GalaxyMotto => Say("A journey through the Milky Way");
    /// <summary>
    /// Title of a card whose second line is the hint below, so the two are best changed together.
    /// The galaxy's pair works the same way.
    /// </summary>
    public static string StarSystemsWay => Say("Stars and planets");
    public static string StarSystemsHint => Say("Set out from the Solar System");
    public static string GalaxyWay => Say("The Milky Way");
    public static string GalaxyHint => Say("Nebulae, clusters and satellite galaxies");
    /// <summary>
    /// Used for the shortcut in every edition, though it leads to a view of the galaxy in one and
    /// to the lists in the others.
    /// </summary>
    public static string Favourites => Say("Favourites");
    public static string Tutorial => Say("Take the tutorial");
    /// <summary>
    /// Names both the button in the footer and the panel that it opens, so the wording has to suit
    /// a button and a heading.
    /// </summary>
    public static string Language => Say("Language");
    public static string About => Say("About");
    public static string Merchandise => Say("Shop");
    public static string Exit => Say("Exit");
    /// <summary>
    /// The second of the pair that MainMenuScene gives to DockPanel.Tooltips.
    /// </summary>
    public static string Close => Say("Close");
    public static string NewVersion => Say("A newer version is available");
    /// <summary>
    /// Stands in the middle of the language list while it has no rows, so it is a whole sentence
    /// and not a label.
    /// </summary>
    public static string NoLanguages => Say("Other languages are offered once the server can be reached.");
    public static string SearchOffline => Say("The server cannot be reached, and the built-in catalogue has nothing to show for this.");

    // Settings.
    public static string Graphics => Say("Graphics");
    /// <summary>
    /// Serves twice, as the name of a tab and as the heading of the first section on its page.
    /// </summary>
    public static string Units => Say("Units");
    public static string Flight => Say("Flight");
    public static string Sound => Say("Sound");
    /// <summary>
    /// Heads a section on the graphics page and another on the units page, so a change shows in
    /// both.
    /// </summary>
    public static string Display => Say("Display");
    public static string FrameRate => Say("Frames per second");
    public static string InterfaceSize => Say("Interface size");
    public static string MostStars => Say("High");
    public static string FewerStars => Say("Medium");
    public static string FewestStars => Say("Low");
    public static string Effects => Say("Effects");
    public static string SystemBackdrop => Say("Sky behind star systems");
    public static string PulsarBackdrop => Say("Sparks around pulsars");
    public static string WarpEffect => Say("Warp effect");
    public static string WarpFlash => Say("Warp flash");
    public static string LengthUnit => Say("Length");
    public static string StarNames => Say("Star names");
    public static string ResultsPerPage => Say("Search results per page");
    public static string ReplayTutorial => Say("Replay the tutorial");
    public static string Ship => Say("Ship");
    /// <summary>
    /// The order of the ships here has no effect; SettingsPanel puts the titles in the order that
    /// matches the ships.
    /// </summary>
    public static string Fighter => Say("SF Fighter");
    public static string AlienDestroyer => Say("Alien destroyer");
    public static string AlienFighter => Say("Alien fighter");
    public static string Steering => Say("Steering");
    public static string SwitchJoysticks => Say("Switch the joysticks");
    public static string InvertLookAxis => Say("Invert the look axis");
    public static string Sensitivity => Say("Look sensitivity");
    public static string Terrain => Say("Terrain");
    public static string TerrainPlanets => Say("Planets with terrain");
    public static string TerrainDetail => Say("Terrain detail");
    public static string Volume => Say("Volume");
    public static string Music => Say("Music");
    public static string InterfaceSounds => Say("Interface sounds");
    /// <summary>
    /// Worded for both states because one speaker button turns the sound off and on again, and its
    /// text is set only once.
    /// </summary>
    public static string Mute => Say("Sound on or off");
    public static string NowPlaying => Say("Now playing");
    /// <summary>
    /// The arrow's object name in SettingsPanel is a separate literal that happens to read the
    /// same, and does not follow a change made here.
    /// </summary>
    public static string PreviousTrack => Say("Previous track");
    public static string NextTrack => Say("Next track");

    // The about page.
    public static string AboutText =>
        Say("Stars, planets and nebulae are placed by their catalogue data. What nobody has seen up close is drawn as it might look.");
    public static string Archives => Say("Astronomical archives");
    public static string Credits => Say("Credits");
    /// <summary>
    /// Say receives only the wording and not the property's name, so entries with the same English
    /// text could not be translated differently.
    /// </summary>
    public static string DataCredits => Say("Sources of the data");
    public static string MapCredits => Say("Planet maps");
    public static string Contact => Say("Keep in touch");
    public static string Website => Say("Website");
    public static string Privacy => Say("Privacy");
    public static string Feedback => Say("Send feedback");
    public static string RateApp => Say("Rate this app");
    public static string OurApps => Say("Our apps");
}
