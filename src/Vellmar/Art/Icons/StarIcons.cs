/*
 * Draws stars, stellar remnants and disks with the strokes of IconPen and keeps each as a shared
 * sprite. Systems is built from Arrangements, one icon for each number of stars, and takes its
 * names from CommonGlobals.sysTypes. Larger scenes have their own methods, DrawBlackHole and
 * DrawRubble, while Circle supplies path data here and to KindIcons. Each drawing paints from back
 * to front, so moving a stroke changes what is hidden.
 */
using SkiaSharp;
using static Vellmar.IconPen;

namespace Vellmar;

/// <summary>Stars, their remnants and their disks. Those that are shown in a spectral colour are white, so that a tint takes.</summary>
public static class StarIcons
{
    static readonly Colour White = Colour.White, Ice = Colour.Html("#6FC3FF"), Violet = Colour.Html("#D08BFF");
    static readonly Colour Ember = Colour.Html("#FF7A1F"), Flame = Colour.Html("#FFE3B0"), Dust = Colour.Html("#D9B48F");

    /// <summary>Where the members of a system stand, for one to seven stars.</summary>
    static readonly (float X, float Y, float Radius)[][] Arrangements =
    [
        [(0, 0, 50)],
        [(-14, 12, 36), (22, -20, 27)],
        [(-17, 15, 33), (25, 13, 24), (2, -24, 25)],
        [(-21, -17, 28), (22, -25, 21), (-17, 27, 21), (23, 18, 26)],
        [(0, 0, 27), (-29, -24, 20), (27, -29, 18), (-26, 29, 18), (29, 25, 20)],
        [(-15, -27, 22), (17, -30, 17), (31, -1, 19), (16, 28, 21), (-16, 30, 17), (-31, 3, 19)],
        [(0, 0, 22), (-17, -30, 18), (18, -31, 16), (33, 0, 17), (17, 31, 18), (-18, 31, 16), (-33, 0, 17)],
    ];

    /// <summary>
    /// The entry at i has i + 1 stars, so sysTypes needs a name for all seven, in the same order,
    /// or setting up the class fails. Position plus radius stays within 50 on each axis, as in 22 +
    /// 27 = 49, which keeps the spikes inside the box.
    /// </summary>
    public static readonly Sprite[] Systems = [.. Arrangements.Select((members, i) => Drawing(CommonGlobals.sysTypes[i], canvas =>
    {
        foreach (var (x, y, radius) in members) canvas.Star(x, y, radius, White, 0.36f);
    }))];

    public static readonly Sprite Star = Drawing(IconKeyword.Star, canvas => canvas.Star(0, 0, 50, Colour.Html("#FFD37A"), 0.38f));

    public static readonly Sprite WhiteDwarf = Drawing("Billboard1", canvas => canvas.Star(0, 0, 44, White, 0.2f));

    public static readonly Sprite UnknownStar = Drawing("UnknownStar", canvas =>
    {
        canvas.Glow(0, 0, 50, White, 0.48f);
        // A question mark. Its dot is a stroke only 0.1 long, which the round cap widens to a spot
        // 4.2 across.
        canvas.Line("M-7 -6 C-7 -16 8 -16 8 -7 C8 -1 0 -1 0 5 M0 13 v0.1", 4.2f, Colour.Html("#10182B"));
    });

    public static readonly Sprite VariableStar = Drawing("variableStar", canvas =>
    {
        // The rings lie under the glow, whose faint outer part passes over both.
        canvas.Line(Circle(30), 2, Flame.WithAlpha(0.7f));
        canvas.Line(Circle(42), 1.4f, Flame.WithAlpha(0.35f));
        canvas.Glow(0, 0, 46, Colour.Html("#FFB35C"), 0.34f);
    });

    public static readonly Sprite EnvelopedStar = Drawing(IconKeyword.EnvelopedStar, canvas =>
    {
        // Alpha dips at half the radius and rises again at 0.72, which makes the envelope look
        // like a shell round the star.
        canvas.Radial(0, 0, 50,
            (0, White.WithAlpha(0.4f)), (0.5f, White.WithAlpha(0.12f)), (0.72f, White.WithAlpha(0.34f)), (1, Clear(White)));
        canvas.Streak(0, 0, 48, 12, -24, White.WithAlpha(0.8f));
        canvas.Glow(0, 0, 32, White, 0.36f);
    });

    public static readonly Sprite Pair = Drawing(IconKeyword.Pair, canvas =>
    {
        // Has colours of its own, unlike the white two-star icon in Systems, which is meant for
        // tinting.
        canvas.Star(-15, 9, 35, Colour.Html("#FFB35C"), 0.42f);
        canvas.Star(22, -14, 28, Ice, 0.36f);
    });

    public static readonly Sprite NeutronStar = Drawing(IconKeyword.NeutronStar, canvas =>
    {
        // The wide blue streak goes under the narrow white one, and the glow hides where they
        // cross the star.
        canvas.Streak(0, 0, 62, 10, -52, Ice);
        canvas.Streak(0, 0, 60, 3, -52, White);
        // The ring's 38 degrees are square to the beam's -52, so it seems to circle the beam.
        canvas.Tilted(0, 0, 38, 0.36f, () => canvas.Line(Circle(32), 3.5f, Ice.WithAlpha(0.6f)));
        canvas.Glow(0, 0, 36, Ice, 0.36f);
    });

    public static readonly Sprite Magnetar = Drawing(IconKeyword.Magnetar, canvas =>
    {
        // Each circle is shifted sideways by its own radius, so it touches the centre. A pair
        // makes two loops, like field lines, and the widest reaches 46 to either side.
        foreach (var (reach, alpha) in (ReadOnlySpan<(int, float)>)[(13, 0.95f), (18, 0.65f), (23, 0.4f)])
            canvas.Tilted(0, 0, -22, 1.2f, () => canvas.Line(Circle(reach, -reach) + Circle(reach, reach), 1.8f, Violet.WithAlpha(alpha)));
        // The beam's 68 degrees are square to the loops' -22, so it runs out between them.
        canvas.Streak(0, 0, 50, 4, 68, Violet);
        canvas.Glow(0, 0, 34, Violet, 0.36f);
    });

    public static readonly Sprite BlackHole = Drawing(IconKeyword.BlackHole, DrawBlackHole);

    /// <summary>A compact object that may be a neutron star or a black hole.</summary>
    public static readonly Sprite Xray = Drawing(IconKeyword.Xray, canvas =>
    {
        canvas.Streak(0, 0, 52, 6, 74, Ice);
        canvas.Tilted(0, 0, -16, 0.34f,
            () => canvas.Radial(0, 0, 50, (0.2f, White), (0.5f, Ice), (0.78f, Violet.WithAlpha(0.6f)), (1, Clear(Violet))));
        canvas.Glow(0, 0, 28, Ice, 0.42f);
        // Comes after the glow, whose white core reaches about 10, so a bright rim is left round
        // the dark centre.
        canvas.Dot(0, 0, 7.5f, Colour.Html("#070A14"));
    });

    public static readonly Sprite Disk = Drawing(IconKeyword.Debris, canvas =>
    {
        canvas.Tilted(0, 0, -20, 0.44f,
            () => canvas.Radial(0, 0, 50, (0.42f, Clear(Dust)), (0.72f, Dust.WithAlpha(0.6f)), (1, Clear(Dust))));
        // Turned like the dust but not flattened: DrawRubble flattens only the positions, so the
        // stones stay round.
        canvas.Tilted(0, 0, -20, 1, () => DrawRubble(canvas));
        canvas.Glow(0, 0, 18, Flame, 0.34f);
    });

    static void DrawBlackHole(SKCanvas canvas)
    {
        // Inside 0.42 of the radius the gradient keeps its first colour; the black dot of 19.5
        // covers that part, which ends at 19.3.
        canvas.Radial(0, 0, 46, (0.42f, Flame), (0.52f, Ember), (0.68f, Ember.WithAlpha(0.3f)), (1, Clear(Ember)));
        canvas.Tilted(0, 0, -14, 0.24f, Accretion);
        canvas.Dot(0, 0, 19.5f, Colour.Black);

        // The near half of the disk passes in front of the shadow.
        canvas.Tilted(0, 0, -14, 0.24f, () =>
        {
            // Keeps the half with y above 0, just wider than the shadow. Tilted restores the
            // canvas, which also lifts the clip.
            canvas.ClipRect(new(-21, 0, 21, 50), antialias: true);
            Accretion();
        });

        // Drawn twice, behind and before the shadow, so both must match. The gap in the middle
        // ends at 0.36 of 52, about 18.7.
        void Accretion() => canvas.Radial(0, 0, 52, (0.36f, Clear(Flame)), (0.42f, White), (0.6f, Flame), (0.8f, Ember), (1, Clear(Ember)));
    }

    static void DrawRubble(SKCanvas canvas)
    {
        // The fixed seed repeats the same ring at each drawing.
        var random = new Random(7);
        for (var i = 0; i < 44; i++)
        {
            // One stone in each of 44 equal sectors, at a random angle within it, leaves no large
            // gaps.
            var (sin, cos) = MathF.SinCos((i + random.NextSingle()) * MathF.Tau / 44);
            var distance = random.Range(28, 45);
            canvas.Dot(cos * distance, sin * distance * 0.44f, random.Range(0.8f, 2.1f), Colour.Lerp(Dust, White, random.Range(0, 0.6f)));
        }
    }

    /// <summary>
    /// Two half circles, because SVG drops an arc that ends where it starts. The closing space lets
    /// two circles be joined into one path, as Magnetar does.
    /// </summary>
    internal static string Circle(float radius, float x = 0) =>
        $"M{x - radius} 0 a{radius} {radius} 0 1 0 {2 * radius} 0 a{radius} {radius} 0 1 0 {-2 * radius} 0 ";

    /// <summary>
    /// Ends a gradient in the same colour at zero alpha, so the edge fades without changing hue.
    /// </summary>
    static Colour Clear(Colour colour) => colour.WithAlpha(0);
}
