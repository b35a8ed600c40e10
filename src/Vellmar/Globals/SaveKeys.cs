/*
 * Gives the code that writes a value and the code that reads it back one shared name for it. What
 * an entry means depends on its reader: for ShowTwistRoll its mere presence turns the hint off,
 * whatever the value, while a saved FPS counts only when it is above zero. SavedObjects is looked
 * up in the packaged comparison file instead of the user's store, so its spelling has to match
 * that file.
 */
namespace Vellmar;

/// <summary>The keys of the save store. Their spelling is part of every user's profile and must not change.</summary>
public static class SaveKeys
{
    // Handed from one screen or scene to the next.
    public const string SystemNameToGO = "SystemNameToGO";
    public const string ObjectNameToGO = "ObjectNameToGO";
    public const string ObjectInfo = "ObjectInfo";
    public const string CurrentSector = "CurrentSector";
    public const string SystemDefaultDistance = "SystemDefaultDistance";
    public const string SearchResults = "SearchResults";
    public const string SearchResultsCount = "SearchResultsCount";
    public const string SearchResultsQuery = "SearchResultsQuery";
    public const string GenerateList = "GenerateList";
    public const string SelectRegion = "SelectRegion";
    public const string ShowResultsCloseButton = "ShowResultsCloseButton";

    // The user's lists.
    public const string Favorites = "Favorites";
    public const string LastVisited = "LastVisited";
    /// <summary>
    /// Spelled with a "u", unlike Favorites; making the two alike would lose the entries already
    /// saved under this key.
    /// </summary>
    public const string GalaxyFavourites = "GalaxyFavourites";
    public const string GalaxyLastVisited = "GalaxyLastVisited";
    public const string PlanetLog = "PlanetLog";

    // Settings.
    public const string FPS = "FPS";
    public const string CanvasScalerSize = "CanvasScalerSize";
    public const string GraphicsStarCount = "GraphicsStarCount";
    public const string GraphicsLevel = "GraphicsLevel";
    public const string PulsarBG = "PulsarBG";
    public const string SystemBG = "SystemBG";
    /// <summary>
    /// Read at start-up with true as the fallback, so a profile without this entry leaves the
    /// option as it was.
    /// </summary>
    public const string WarpOption = "WarpOption";
    public const string WarpFlashOption = "WarpFlashOption";
    public const string TerrainPlanets = "TerrainPlanets";
    public const string Sensitivity = "Sensitivity";
    public const string SwitchJoysticks = "SwitchJoysticks";
    public const string InvertLookAxis = "InvertLookAxis";
    public const string ChosenShip = "ChosenShip";
    /// <summary>
    /// Holds the number of an enum member, as do the temperature, length and star-name settings
    /// below: 0 is Parsecs and 1 is LightYears.
    /// </summary>
    public const string DistanceType = "DistanceType";
    public const string TemperatureType = "TemperatureType";
    public const string UnitSystem = "UnitSystem";
    public const string AllStarNames = "AllStarNames";
    public const string ResultCountSettings = "ResultCountSettings";
    public const string AudioTrack = "AudioTrack";
    public const string MusicVolume = "MusicVolume";
    public const string UIVolume = "UIVolume";
    public const string WikiFontSize = "WikiFontSize";

    // Things shown only once.
    public const string ShowTwistRoll = "ShowTwistRoll";
    /// <summary>
    /// The lower-case first letter here, and in the rating and language keys, differs from the
    /// constant's name, so nameof cannot replace the literal.
    /// </summary>
    public const string Tutorial = "tutorial";
    public const string Rating = "rating";
    /// <summary>
    /// A separate entry from "rating": storing one leaves the other unset.
    /// </summary>
    public const string Rating2 = "rating2";

    // Languages.
    public const string Language = "language";
    public const string LanguageList = "languageList";
    public const string SavedTranslations = "SavedTranslations";
    public const string TranslatableGameObjects = "TranslatableGameObjects";
    public const string ImageStrings = "ImageStrings";
    public const string SavedImageTranslations = "SavedImageTranslations";
    public const string AllSavedImageTranslations = "AllSavedImageTranslations";

    // What the server last said.
    public const string AppVersion = "AppVersion";
    public const string NomVer = "NomVer";
    public const string NomSet = "NomSet";
    public const string GStructVerServer = "GStructVerServer";
    public const string ObjectsCount = "ObjectsCount";
    public const string SectorsCount = "SectorsCount";
    public const string Nomenclators = "Nomenclators";
    public const string GalaxyType = "GalaxyType";

    // In the packaged file of comparison objects.
    public const string SavedObjects = "SavedObjects";
}
