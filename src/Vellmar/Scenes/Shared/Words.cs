/*
 * Supplies the texts that several scenes' controls share, as part of the same class as the
 * sector's words, so names must not clash.
 */
namespace Vellmar;

public static partial class Words
{
    public static string Back => Say("Back");
    public static string MainMenu => Say("Main menu");
    public static string Settings => Say("Settings");
    public static string Information => Say("Information");
    public static string Search => Say("Search");
    public static string Lists => Say("Lists");
    public static string Visit => Say("Visit");
    public static string Centre => Say("Centre");
    public static string Fly => Say("Fly");
}
