/*
 * Holds menu icons as SVG path data, which Icons.Line turns into sprites once; the coordinates lie
 * between 0 and 24 with y down, not in the centred box of IconPen.
 */
namespace Vellmar;

/// <summary>The line icons that only the menus need.</summary>
static class MenuIcons
{
    /// <summary>
    /// The circle is left open at both sides, where the ring sweeps round and crosses in front.
    /// </summary>
    public static readonly Sprite BlackHole = Icons.Line(
        "M6.5 12a5.5 5.5 0 0 1 11 0M7.6 16.4a5.5 5.5 0 0 0 8.8 0M6 10.2C.5 11 .5 14 12 14s11.5-3 6-3.8");

    public static readonly Sprite Magnetar = Icons.Line(
        "M9.8 12a2.2 2.2 0 1 0 4.4 0a2.2 2.2 0 1 0-4.4 0M11 9.5C9 3 2.5 5.5 2.5 12S9 21 11 14.5M13 9.5c2-6.5 8.5-4 8.5 2.5S15 21 13 14.5");

    public static readonly Sprite Shop = Icons.Line("M5.5 8h13l1 12h-15zM9 10.5V7a3 3 0 0 1 6 0v3.5");

    /// <summary>The three ships from above.</summary>
    public static readonly Sprite[] Ships =
    [
        Icons.Line("M12 2.5l2.3 8.5 6.7 5.5v2.5l-6.5-1.2L13.5 21h-3l-1-3.2L3 19v-2.5L9.7 11zM12 10v3.5"),
        Icons.Line("M7 3C1 9 2.5 17 9.5 19l2.5 2.5 2.5-2.5C21.5 17 23 9 17 3c1.5 5 .5 9-2.5 10.5L12 8l-2.5 5.5C6.5 12 5.5 8 7 3z"),
        Icons.Line("M10 2.5V8h4V2.5L17 8v5l3.5 3v5L15 18.5 12 21l-3-2.5L3.5 21v-5L7 13V8zM12 12v4"),
    ];
}
