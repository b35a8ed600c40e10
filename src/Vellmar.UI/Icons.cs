/*
 * Draws the interface's icons from SVG path strings, each as a Sprite that is made once and
 * shared. Every field passes its path to Line, which wraps it in a callback that parses the path
 * and draws it in white. Circle, Box and Cog return path text for common shapes. Each begins with
 * an absolute M and ends with z, so they can be joined to other pieces in any order, provided that
 * the piece after them begins with M too.
 */
using System.Runtime.CompilerServices;

namespace Vellmar.UI;

/// <summary>White line icons of one stroke weight, as SVG paths on a grid of 24. An image's colour tints them.</summary>
public static class Icons
{
    /// <summary>
    /// Side is both the grid's edge and the sprite's size, so paths run from 0 to 24, with y
    /// downwards and 12 12 in the middle. Weight is in the same units.
    /// </summary>
    const float Side = 24, Weight = 1.7f;
    const string Speaker = "M3.5 9.3h3.7L12 5v14l-4.8-4.3H3.5z";
    const string StarOutline = "M12 3.2 14.7 8.98 21.04 9.76 16.37 14.12 17.58 20.39 12 17.3 6.42 20.39 7.63 14.12 2.96 9.76 9.3 8.98z";

    /// <summary>
    /// Number pairs that follow M or l without a new letter go on as lines, so "M11 5.5 4.5 12"
    /// draws the upper half of the arrowhead down to its tip. Capitals take absolute coordinates,
    /// small letters steps from the current point.
    /// </summary>
    public static readonly Sprite Back = Line("M20 12H4.5M11 5.5 4.5 12l6.5 6.5");
    public static readonly Sprite Forward = Line("M4 12h15.5M13 5.5l6.5 6.5-6.5 6.5");
    public static readonly Sprite ChevronLeft = Line("M15 5.5 8.5 12l6.5 6.5");
    public static readonly Sprite ChevronRight = Line("M9 5.5l6.5 6.5L9 18.5");
    public static readonly Sprite ChevronDown = Line("M5.5 9l6.5 6.5L18.5 9");
    public static readonly Sprite Close = Line("M5.8 5.8l12.4 12.4M18.2 5.8 5.8 18.2");
    public static readonly Sprite Check = Line("M4.5 12.8l4.8 4.7L19.5 7");
    public static readonly Sprite Search = Line($"{Circle(10.5, 10.5, 6.8)}M15.5 15.5l5 5");
    /// <summary>
    /// A circle of radius 0.4 has no hole left under a stroke that reaches 0.85 to either side: it
    /// shows as a dot of radius 1.25. Info, Help, Tag and Offline draw their dots this way too.
    /// </summary>
    public static readonly Sprite List =
        Line($"M9 6.5h11.5M9 12h11.5M9 17.5h11.5{Circle(4.3, 6.5, 0.4)}{Circle(4.3, 12, 0.4)}{Circle(4.3, 17.5, 0.4)}");
    public static readonly Sprite Info = Line($"{Circle(12, 12, 9)}M12 11.2v5.3{Circle(12, 7.8, 0.4)}");
    public static readonly Sprite Help =
        Line($"{Circle(12, 12, 9)}M9.3 9.6a2.7 2.7 0 1 1 4.2 2.2c-.9.6-1.5 1-1.5 1.9{Circle(12, 16.8, 0.4)}");
    public static readonly Sprite Settings = Line($"{Cog()}{Circle(12, 12, 3)}");
    /// <summary>
    /// Nothing is filled, so a line would show through the knobs and has to stop at their edges:
    /// the upper one ends at 4 + 8.5 = 12.5, which is 15 - 2.5, and resumes at 17.5.
    /// </summary>
    public static readonly Sprite Sliders =
        Line($"M4 7.5h8.5M17.5 7.5H20M4 16.5h2.5M11.5 16.5H20{Circle(15, 7.5, 2.5)}{Circle(9, 16.5, 2.5)}");
    public static readonly Sprite Filter = Line("M4 5h16l-6.2 7.6v5.6L10.2 20v-7.4z");
    public static readonly Sprite Star = Line(StarOutline);
    /// <summary>
    /// Filling keeps the stroke, so this star is as large as the outlined one and can replace it
    /// without a jump in size.
    /// </summary>
    public static readonly Sprite StarFilled = Line(StarOutline, filled: true);
    public static readonly Sprite Home = Line("M4 10.5 12 3.7l8 6.8V20h-5.3v-6H9.3v6H4z");
    public static readonly Sprite Play = Line("M7.5 4.8 19 12 7.5 19.2z");
    public static readonly Sprite Centre = Line($"{Circle(12, 12, 7)}{Circle(12, 12, 1.6)}M12 2.5V7M12 17v4.5M2.5 12H7M17 12h4.5");
    public static readonly Sprite Rocket =
        Line("M8.5 12.5C10.5 6.5 15 3.5 20.5 3.5c0 5.5-3 10-9 12zM10 9H6.5l-3 3.5h5M15 14v3.5l-3.5 3v-5M6.8 17.2 4 20"
            + Circle(15.3, 8.7, 1.4));
    public static readonly Sprite Ship = Line("M12 3l3 8.5 6 5.5v2.5L14.5 18 12 20l-2.5-2L3 19.5V17l6-5.5zM12 10.5v3");
    public static readonly Sprite Exit = Line("M10 4H6a2 2 0 0 0-2 2v12a2 2 0 0 0 2 2h4M10 12h10.5M16 7.5l4.5 4.5-4.5 4.5");
    public static readonly Sprite Power = Line("M12 3.5v8M7.2 6.3a8 8 0 1 0 9.6 0");
    public static readonly Sprite Globe = Line($"{Circle(12, 12, 9)}M3 12h18M12 3c-5.3 5-5.3 13 0 18M12 3c5.3 5 5.3 13 0 18");
    public static readonly Sprite Sound = Line($"{Speaker}M15.5 9a4.2 4.2 0 0 1 0 6M18.3 6.2a8.2 8.2 0 0 1 0 11.6");
    public static readonly Sprite Mute = Line($"{Speaker}M16 9.5l5 5M21 9.5l-5 5");
    public static readonly Sprite Music = Line($"M9 17.5V6l10.5-2v11.5{Circle(6.5, 17.5, 2.5)}{Circle(17, 15.5, 2.5)}");
    public static readonly Sprite Display = Line($"{Box(3, 4, 18, 12.5)}M8.5 20.5h7M12 16.5v4");
    public static readonly Sprite Ruler = Line("M2.8 16 16 2.8 21.2 8 8 21.2zM6.3 12.5l2 2M9.4 9.4l2.6 2.6M12.5 6.3l2 2");
    public static readonly Sprite Joystick = Line($"{Circle(12, 6.5, 3.2)}M12 9.7V16{Box(4, 16, 16, 4.5)}");
    public static readonly Sprite Move =
        Line("M12 3v18M3 12h18M9.3 5.7 12 3l2.7 2.7M9.3 18.3 12 21l2.7-2.7M5.7 9.3 3 12l2.7 2.7M18.3 9.3 21 12l-2.7 2.7");
    public static readonly Sprite Eye = Line($"M2.5 12c4.5-8.7 14.5-8.7 19 0-4.5 8.7-14.5 8.7-19 0z{Circle(12, 12, 2.8)}");
    public static readonly Sprite Map = Line("M3 6.3 9 4l6 2.3L21 4v13.7L15 20l-6-2.3L3 20zM9 4v13.7M15 6.3V20");
    /// <summary>
    /// Each t mirrors the control point before it, so crest and trough alternate; four pieces of
    /// 4.5 carry a wave from x 3 to 21.
    /// </summary>
    public static readonly Sprite Waves =
        Line("M3 7q2.25-2.5 4.5 0t4.5 0t4.5 0t4.5 0M3 12q2.25-2.5 4.5 0t4.5 0t4.5 0t4.5 0M3 17q2.25-2.5 4.5 0t4.5 0t4.5 0t4.5 0");
    public static readonly Sprite Compass = Line($"{Circle(12, 12, 9)}M15.7 8.3l-2 5.4-5.4 2 2-5.4z");
    public static readonly Sprite Grid =
        Line($"{Box(4, 4, 6.5, 6.5)}{Box(13.5, 4, 6.5, 6.5)}{Box(4, 13.5, 6.5, 6.5)}{Box(13.5, 13.5, 6.5, 6.5)}");
    public static readonly Sprite Picture = Line($"{Box(3, 4.5, 18, 15)}{Circle(8.3, 9.5, 1.5)}M5 19.3l10-8.3 6 5");
    public static readonly Sprite Chart = Line("M4 4v16h16.5M9 16v-4M13.5 16V7M18 16v-6");
    public static readonly Sprite Compare = Line($"{Circle(15, 12, 6.5)}{Circle(4.8, 15.8, 2.7)}");
    public static readonly Sprite Book =
        Line("M12 6.5C9.5 4.6 6.5 4.4 3 5v13.5c3.5-.6 6.5-.4 9 1.5 2.5-1.9 5.5-2.1 9-1.5V5c-3.5-.6-6.5-.4-9 1.5V20");
    public static readonly Sprite Link = Line("M10.5 5H6a2 2 0 0 0-2 2v11a2 2 0 0 0 2 2h11a2 2 0 0 0 2-2v-4.5M14.5 3.5h6v6M20.5 3.5l-9 9");
    public static readonly Sprite Mail = Line($"{Box(3, 5, 18, 14)}M3.5 7l8.5 6 8.5-6");
    public static readonly Sprite Swap = Line("M4 8h16M16 4l4 4-4 4M20 16H4M8 12l-4 4 4 4");
    public static readonly Sprite Galaxy =
        Line($"{Circle(12, 12, 1.2)}M7.5 13.5C6 6.5 15 2.5 21 8M16.5 10.5C18 17.5 9 21.5 3 16"
            + "M7.5 13.5c.7 2.3 3 3 5 2.3M16.5 10.5c-.7-2.3-3-3-5-2.3");
    public static readonly Sprite Orbit = Line($"{Circle(12, 12, 3)}{Circle(18.2, 5.8, 2)}M14.3 3.6a8.7 8.7 0 1 0 6.1 6.1");
    public static readonly Sprite Planet =
        Line($"{Circle(12, 12, 6)}M6.1 12.9C3.3 15 1.9 16.9 2.6 18c1 1.5 6-.1 11-3.4s8.8-7.1 7.8-8.6c-.6-.9-2.5-.7-5.1.9");
    public static readonly Sprite Sun =
        Line($"{Circle(12, 12, 4)}M12 2.5v2M12 19.5v2M2.5 12h2M19.5 12h2"
            + "M5.3 5.3l1.4 1.4M17.3 17.3l1.4 1.4M5.3 18.7l1.4-1.4M17.3 6.7l1.4-1.4");
    public static readonly Sprite Sparkle = Line("M12 3c.8 5.7 3.3 8.2 9 9-5.7.8-8.2 3.3-9 9-.8-5.7-3.3-8.2-9-9 5.7-.8 8.2-3.3 9-9z");
    public static readonly Sprite Constellation =
        Line($"{Circle(5, 18, 1.8)}{Circle(9, 7, 1.8)}{Circle(15, 15, 1.8)}{Circle(19.5, 5, 1.8)}"
            + "M5.7 16.2l2.6-7.4M10.2 8.5l3.6 5M15.8 13.3l2.9-6.6");
    public static readonly Sprite Cube = Line("M12 3l8 4.5v9L12 21l-8-4.5v-9zM4 7.5l8 4.5 8-4.5M12 12v9");
    public static readonly Sprite Layers = Line("M12 4l9 5-9 5-9-5zM3 14.5l9 5 9-5");
    public static readonly Sprite Tag = Line($"M3.5 3.5h8l9.3 9.3-8 8-9.3-9.3z{Circle(8, 8, 0.4)}");
    public static readonly Sprite Clock = Line($"{Circle(12, 12, 9)}M12 7v5l3.3 2");
    public static readonly Sprite Thermometer = Line("M9.7 13.8V5.3a2.3 2.3 0 0 1 4.6 0v8.5a4 4 0 1 1-4.6 0zM12 10v7");
    public static readonly Sprite Bulb = Line("M9 16.5c0-2.5-3-3.3-3-7.5a6 6 0 0 1 12 0c0 4.2-3 5-3 7.5zM10 20.5h4");
    public static readonly Sprite Offline =
        Line("M4 4l16 16M2.5 9.5a14 14 0 0 1 3.3-2.3M11 5.7a14 14 0 0 1 10.5 3.8M6 13.2a9 9 0 0 1 4-2.2"
            + $"M15.5 11.5l2.5 1.7M9.3 16.5a4.5 4.5 0 0 1 4-.7{Circle(12, 19.8, 0.4)}");

    /// <summary>
    /// Three quarters of a circle, clockwise from the top to the left side, with the gap at the
    /// upper left.
    /// </summary>
    internal static readonly Sprite Busy = Line("M12 2.5A9.5 9.5 0 1 1 2.5 12");
    /// <summary>
    /// Needs its own weight: each arrowhead is only 1.6 across, so the usual stroke of 1.7 would
    /// swallow its shape.
    /// </summary>
    internal static readonly Sprite Bearings =
        Line("M11.2 2.6l.8-.8.8.8M11.2 21.4l.8.8.8-.8M2.6 11.2l-.8.8.8.8M21.4 11.2l.8.8-.8.8", weight: 0.24f);

    /// <summary>An icon in the same style from an SVG path, named after the field that holds it.</summary>
    public static Sprite Line(string svgPath, bool filled = false, float weight = Weight, [CallerMemberName] string name = "") =>
        new(name, Side, Side, canvas =>
        {
            // Skia returns null for path data that it cannot parse. The exception comes when the
            // callback runs, and names the icon.
            using var path = SKPath.ParseSvgPathData(svgPath) ?? throw new FormatException($"The icon '{name}' has a broken path.");
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = weight };
            (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
            paint.Style = filled ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke;
            canvas.DrawPath(path, paint);
        });

    /// <summary>
    /// Two half arcs, since an SVG arc that ends where it starts draws nothing. Circle(12, 12, 9)
    /// starts at 3 12, goes 18 to the right and 18 back.
    /// </summary>
    static string Circle(double x, double y, double r) => $"M{x - r} {y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0z";

    /// <summary>
    /// Each corner takes 2 from both edges that meet there, so a side must be at least 4 or its
    /// edge would run backwards. The Joystick's base, 4.5 high, keeps an upright edge of 0.5.
    /// </summary>
    static string Box(double x, double y, double width, double height) =>
        $"M{x + 2} {y}h{width - 4}q2 0 2 2v{height - 4}q0 2-2 2h{4 - width}q-2 0-2-2v{4 - height}q0-2 2-2z";

    /// <summary>
    /// Six teeth, 60 degrees apart, of four corners each: two at the root radius 6.9 and two at the
    /// tip radius 9.4. Angles run clockwise from the top, hence the sine for x and the negated
    /// cosine for y. The first corner, at -20 degrees, lands at x 9.64 and y 5.52.
    /// </summary>
    static string Cog()
    {
        (double Degrees, double Radius)[] tooth = [(-20, 6.9), (-12, 9.4), (12, 9.4), (20, 6.9)];
        var corners =
            from turn in Enumerable.Range(0, 6)
            from corner in tooth
            let angle = (turn * 60 + corner.Degrees) * Maths.Radians
            select $"{12 + corner.Radius * Math.Sin(angle):F2} {12 - corner.Radius * Math.Cos(angle):F2}";
        return $"M{string.Join(' ', corners)}z";
    }
}
