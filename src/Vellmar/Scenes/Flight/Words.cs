/*
 * Words for the flight controls and the water switch, each passed through Say whenever it is read,
 * so no result is kept here between reads.
 */
namespace Vellmar;

public static partial class Words
{
    public static string EndFlight => Say("End flight");
    public static string ShowShip => Say("Show or hide the ship");
    public static string ClearWater => Say("Clear or opaque water");
    public static string MoveKeys => Say("Move: W A S D");
    public static string LookKeys => Say("Look: arrow keys");
    public static string RollHint => Say("To roll, press Q or E, or drag with the right mouse button.");
}
