/*
 * Holds the English wording of the tutorial hints and passes it through Say. Each property calls
 * Say anew at every read, so no text is kept between reads. Most hints say "here" or "this" and
 * make sense only beside the element that Hint.At ties them to, so wording and target must be
 * changed together.
 */
namespace Vellmar;

public static partial class Words
{
    // A body is named in a hint as its label names it, which is its catalogue name in every language.
    public static string HintMars => Say("Welcome aboard! Drag to turn the view, then click {0}.");
    public static string HintVisit => Say("Click Visit to fly there.");
    public static string HintInformation => Say("Drag to look around. Then click here to learn what is known about it.");
    public static string HintInformationTabs => Say("Scroll for the details, and try the tabs above. Click this note when you are done.");
    public static string HintCharts => Say("The arrows below lead through the catalogue's statistics.");
    public static string ContinueTutorial => Say("Continue the tutorial");
    public static string HintFly => Say("Now take the ship for a closer look.");
    public static string HintMoveStick => Say("Drag this stick to fly.");
    public static string HintLookStick => Say("Drag this stick to steer.");
    /// <summary>
    /// Shown only while ExplainsJoysticks is false, whereas the two stick hints need it true, so
    /// this one never competes with them.
    /// </summary>
    public static string HintEndFlight => Say("Click here when you have seen enough.");
    public static string HintLeaveOrbit => Say("Click here to return to the whole system.");
    public static string HintZoom => Say("Scroll the mouse wheel, or pinch, to zoom in and out.");
    public static string HintDistance => Say("This shows how far out you are.");
    public static string HintTime => Say("Drag the slider to let time run.");
    public static string HintSearch => Say("Click here to search for systems of three stars.");
    /// <summary>
    /// Consists of little but its placeholder, so the caller must supply the name of the body.
    /// </summary>
    public static string HintProxima => Say("Click {0}.");
    public static string HintCentre => Say("Click Centre to see its planets.");
    public static string HintWholeSystem => Say("Look around, then click here to see all three stars again.");
    public static string HintLeaveSystem => Say("Click here to see the stars around this system.");
    /// <summary>
    /// The name for {0} comes from the caller, as in HintMars; shown unformatted, the braces would
    /// be visible.
    /// </summary>
    public static string HintOrionArm => Say("We live in the {0}. Click it.");
    public static string HintStructure => Say("Click a nebula or a cluster, such as this one.");
    public static string HintLocalMap => Say("Click here for the map of our neighbourhood.");
    public static string CountsUnknown => Say("The Solar System is only the start. Click the search button to find our nearest neighbour.");
}
