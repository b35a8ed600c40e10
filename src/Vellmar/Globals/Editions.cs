/*
 * Ties each edition to its main-menu scene by a name that start-up compares with the active
 * scene's, so a changed spelling would leave the edition undetected.
 */
namespace Vellmar;

/// <summary>
/// A new member needs its own case in MenuOf, which otherwise answers with CombinedMenu.
/// </summary>
public enum Edition { Galaxy, Sector, Combined }

public static class SceneNames
{
    public const string GalaxyMenu = "Main Menu - Vellmar";
    public const string SectorMenu = "Main Menu - Kestrune";
    public const string CombinedMenu = "Main Menu - Vellmar PRO";
    public const string Galaxy = "Vellmar";
    public const string Sector = "Kestrune";
    public const string Lists = "Kestrune - Lists";
    public const string Search = "Kestrune - Search";

    /// <summary>The main-menu scene with which an edition starts.</summary>
    public static string MenuOf(Edition edition) => edition switch
    {
        Edition.Galaxy => GalaxyMenu,
        Edition.Sector => SectorMenu,
        _ => CombinedMenu,
    };
}
