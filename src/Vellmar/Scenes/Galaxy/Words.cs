/*
 * Words for the galaxy scene, its map and the captions of its pictures, each passed through Say
 * whenever it is read.
 */
namespace Vellmar;

public static partial class Words
{
    public static string GalacticStructures => Say("Galactic structures");
    public static string LocalMap => Say("Local map");
    /// <summary>
    /// The {0} is still in the returned text, so the caller has to format the distance into it.
    /// </summary>
    public static string RingsApart => Say("The rings are {0} pc apart");
    public static string StarNamesOnOff => Say("Show or hide the names of the stars");
    public static string AllObjects => Say("All objects");

    // The captions of the galactic database, so that the phrasebooks hold them.
    public static string RenderingFront => Say(GalacticKinds.Captions[0]);
    public static string RenderingSide => Say(GalacticKinds.Captions[1]);
    public static string RenderingClose => Say(GalacticKinds.Captions[2]);
}
