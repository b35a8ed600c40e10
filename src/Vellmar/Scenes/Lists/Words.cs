/*
 * Adds the text for the note on the new planets page.
 */
namespace Vellmar;

public static partial class Words
{
    public static string NoNewPlanets => Say("The server has reported no new planets.");
}
