/*
 * Supplies the sector scene's texts, each passed through Say again whenever it is read.
 */
namespace Vellmar;

public static partial class Words
{
    public static string Sector => Say("Sector");
    public static string LeaveSystem => Say("Leave system");
    public static string LeaveOrbit => Say("Leave orbit");
    public static string WholeSystem => Say("Whole system");
    public static string SpeedOfTime => Say("Speed of time");
    public static string ShowPlanets => Say("Show or hide the planets");
    public static string GoToSector => Say("Go to this sector");
    public static string SystemNotFound => Say("System not found");
    /// <summary>
    /// The search handler puts the name in place of {0} with string.Format, so a translation must
    /// keep that mark.
    /// </summary>
    public static string NotInCatalogue => Say("The catalogue has no system called {0}. Here is the sector view instead.");
}
