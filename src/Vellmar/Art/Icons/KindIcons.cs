/*
 * Chooses an icon for a named kind of disk or neutron star. Two dictionaries, filled once, map the
 * type's text to a drawing; Disk and NeutronStar fall back to the general icon in StarIcons for a
 * text they don't hold. The drawings are put together from the strokes of IconPen.
 */
using SkiaSharp;
using static Vellmar.IconPen;

namespace Vellmar;

/// <summary>The kinds of disk and of neutron star that the statistics tell apart.</summary>
static class KindIcons
{
    /// <summary>
    /// These must stay above NeutronStars, whose initialiser passes the colours on by value while
    /// the class is being set up.
    /// </summary>
    static readonly Colour Dust = Colour.Html("#E8A86B"), Ice = Colour.Html("#6FC3FF"), Violet = Colour.Html("#C79BFF");

    static readonly Dictionary<string, Sprite> Disks = new()
    {
        ["Dust disk"] = Drawing("dustDisk", canvas => DrawDust(canvas, 0)),
        ["Circumbinary disk"] = Drawing("circumbinaryDisk", canvas => DrawDust(canvas, -7, 7)),
        ["Asteroid field"] = Drawing("asteroidField", DrawRocks),
    };

    /// <summary>
    /// The numbers after rings are beam angles in degrees, one streak each; without them no beam is
    /// drawn.
    /// </summary>
    static readonly Dictionary<string, Sprite> NeutronStars = new()
    {
        ["Neutron Star"] = Remnant(Ice, rings: 1),
        ["Isolated Neutron Star"] = Remnant(Colour.Html("#FFB98F"), rings: 0),
        ["Millisecond Pulsar"] = Remnant(Ice, rings: 2, -70, -52, -34),
        ["High-energy Pulsar"] = Remnant(Violet, rings: 1, -52, 38),
        ["Radio-quiet Pulsar"] = Remnant(Violet, rings: 2),
        ["Transient Radio Pulsar"] = Remnant(Colour.Html("#6BFFD0"), rings: 0, -52),
    };

    /// <summary>
    /// The text must match a key exactly, capitals included. A null type throws.
    /// </summary>
    public static Sprite Disk(string type) => Disks.GetValueOrDefault(type, StarIcons.Disk);

    public static Sprite NeutronStar(string type) => NeutronStars.GetValueOrDefault(type, StarIcons.NeutronStar);

    /// <summary>
    /// All these sprites are named "neutronStar", so only the dictionary key tells them apart.
    /// </summary>
    static Sprite Remnant(Colour colour, int rings, params float[] beams) => Drawing("neutronStar", canvas =>
    {
        foreach (var degrees in beams) canvas.Streak(0, 0, 58, 6, degrees, colour);
        // Rings widen and fade outwards: radius 26 at alpha 0.6, then 38 at 0.3.
        for (var ring = 0; ring < rings; ring++) canvas.Line(StarIcons.Circle(26 + 12 * ring), 1.6f, colour.WithAlpha(0.6f / (ring + 1)));
        canvas.Glow(0, 0, 36, colour, 0.36f);
    });

    static void DrawDust(SKCanvas canvas, params float[] stars)
    {
        canvas.Tilted(0, 0, -20, 0.44f, () => canvas.Radial(0, 0, 52, (0.3f, Dust.WithAlpha(0)), (0.56f, Dust), (1, Dust.WithAlpha(0))));
        // Stars lie close to the disk's long axis, as 1/3 is nearly the slope of 20 degrees. With
        // -7 and 7, the left one is dust-coloured and the right one blue; a lone star at 0 takes
        // the dust colour.
        foreach (var x in stars) canvas.Glow(x, -x / 3, 17, x > 0 ? Ice : Dust, 0.3f);
    }

    static void DrawRocks(SKCanvas canvas)
    {
        // The fixed seed gives the same rocks at each drawing. Adding or reordering random calls
        // rearranges them all.
        var random = new Random(3);
        for (var i = 0; i < 26; i++)
        {
            // One rock falls in each of 26 slots about 3.2 wide, which spreads them evenly from
            // -42 to 42. Subtracting x / 2 below makes the belt rise to the right.
            var x = (i + random.NextSingle()) / 26 * 84 - 42;
            var stone = Colour.Lerp(Dust * 0.6f, Colour.White, random.Range(0.1f, 0.6f));
            canvas.Dot(x, random.Range(-17, 17) - x / 2, random.Range(1.2f, 4.4f), stone);
        }
    }
}
