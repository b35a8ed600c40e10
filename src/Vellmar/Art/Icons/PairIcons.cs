/*
 * Draws interacting pairs, disks and the Solar System as small scenes in the box of IconPen. Most
 * pairs come from two frames: Feeding sets a swollen star and its gas stream beside a companion,
 * and BesidePulsar sets a companion beside a pulsar. Both move the origin to the companion's place
 * first, so Disk, JettedDisk and Pulsar draw round 0, 0 and can be reused. Later strokes cover
 * earlier ones, so their order matters.
 */
using SkiaSharp;
using static Vellmar.IconPen;

namespace Vellmar;

/// <summary>The kinds of interacting pair, and our own system, as the lists show them.</summary>
public static class PairIcons
{
    static readonly Colour Gold = Colour.Html("#FFC36B"), Ember = Colour.Html("#FF7A45");
    static readonly Colour Ice = Colour.Html("#6FC3FF"), Violet = Colour.Html("#C08BFF");

    public static readonly Sprite SolarSystem = Drawing("Solar System", canvas =>
    {
        // The arcs give a radius of 1, too small for their span, and SVG enlarges it until it
        // fits: for 30, two half circles 60 across.
        foreach (var radius in (int[])[30, 47])
            canvas.Tilted(0, 0, -22, 0.5f,
                () => canvas.Line($"M{-radius} 0a1 1 0 0 0 {2 * radius} 0a1 1 0 0 0 {-2 * radius} 0", 2, Ice.WithAlpha(0.6f)));
        canvas.Star(0, 0, 36, Gold, 0.36f);
        // Placed by hand on the tilted orbits: undoing the tilt and flattening puts this one about
        // 29.8 from the centre, on the orbit of 30. A changed tilt needs new positions.
        canvas.Dot(-17, 17.5f, 4.2f, Ice);
        canvas.Dot(42, -9, 5.5f, Colour.Html("#E8C39A"));
    });

    public static readonly Sprite Contact = Drawing("Contact binary", canvas =>
    {
        // The cores reach 19.8 and 15.6, together about the 35.8 between the centres, so the two
        // stars seem to touch.
        canvas.Glow(-14, 6, 36, Gold, 0.55f);
        canvas.Glow(19, -8, 30, Gold, 0.52f);
    });

    public static readonly Sprite Ellipsoidal = Drawing("Ellipsoidal binary", canvas =>
    {
        // The tilt of -23 degrees follows the line between the centres, so each star is drawn out
        // towards the other.
        canvas.Tilted(-21, 9, -23, 0.74f, () => canvas.Glow(0, 0, 31, Ice, 0.55f));
        canvas.Tilted(24, -10, -23, 0.74f, () => canvas.Glow(0, 0, 26, Gold, 0.52f));
    });

    public static readonly Sprite Polar = Feeding("Intermediate polar", canvas =>
    {
        // Two closed loops, above and below, reach 22.5 from the centre and so show beyond the
        // glow of 16.
        canvas.Line("M0 0C-22-30 22-30 0 0C-22 30 22 30 0 0", 2, Violet);
        canvas.Glow(0, 0, 16, Ice);
    });

    public static readonly Sprite Arc = Feeding("Stream", canvas => canvas.Star(0, 0, 24, Ice, 0.4f));
    public static readonly Sprite FedDisk = Feeding("Fed disk", canvas => Disk(canvas, 28, Ice));
    public static readonly Sprite XrayDisk = Feeding("X-ray disk", canvas => JettedDisk(canvas, 28, Violet));
    public static readonly Sprite LoneDisk = Drawing("Lone disk", canvas => Disk(canvas, 50, Gold));
    public static readonly Sprite NeutronStarDisk = Drawing("Neutron star disk", canvas => JettedDisk(canvas, 48, Ice));

    public static readonly Sprite Envelope = Drawing("Shed envelope", canvas =>
    {
        // The shell is densest at 0.72 of the radius, 36 from the centre, and both stars fit
        // inside it.
        canvas.Radial(0, 0, 50, (0.2f, Violet.WithAlpha(0.1f)), (0.72f, Violet.WithAlpha(0.45f)), (1, Violet.WithAlpha(0)));
        canvas.Glow(-10, 5, 20, Ember, 0.4f);
        canvas.Glow(12, -6, 15, Ice, 0.36f);
    });

    public static readonly Sprite PulsarAndStar = BesidePulsar("Pulsar and star", canvas => canvas.Glow(0, 0, 30, Gold, 0.48f));
    public static readonly Sprite PulsarAndDwarf = BesidePulsar("Pulsar and dwarf", canvas => canvas.Star(0, 0, 26, Colour.White, 0.22f));
    public static readonly Sprite TwoPulsars = BesidePulsar("Two pulsars", Pulsar);

    static Sprite BesidePulsar(string name, Action<SKCanvas> companion) => Drawing(name, canvas =>
    {
        // With no turn and a flattening of 1, Tilted only moves the origin and puts it back
        // afterwards.
        canvas.Tilted(-20, 12, 0, 1, () => companion(canvas));
        canvas.Tilted(20, -10, 0, 1, () => Pulsar(canvas));
    });

    static void Pulsar(SKCanvas canvas)
    {
        // The white streak has to follow the wider blue one to show as its bright middle; the glow
        // then covers the crossing.
        canvas.Streak(0, 0, 40, 6, -64, Ice);
        canvas.Streak(0, 0, 38, 2, -64, Colour.White);
        canvas.Glow(0, 0, 22, Ice, 0.36f);
    }

    /// <summary>A swollen star whose gas streams to a companion, which is drawn round the origin.</summary>
    static Sprite Feeding(string name, Action<SKCanvas> companion) => Drawing(name, canvas =>
    {
        // The stream comes first, so that the star and the companion hide its two ends.
        canvas.Line("M-12 6Q0-14 22-14", 4, Gold.WithAlpha(0.7f));
        canvas.Glow(-21, 14, 30, Ember, 0.52f);
        canvas.Tilted(22, -12, 0, 1, () => companion(canvas));
    });

    static void Disk(SKCanvas canvas, float radius, Colour colour)
    {
        // Inside the first stop, at 0.15 of the radius, the gradient stays white.
        canvas.Tilted(0, 0, -18, 0.36f, () => canvas.Radial(0, 0, radius, (0.15f, Colour.White), (0.6f, colour), (1, colour.WithAlpha(0))));
        canvas.Glow(0, 0, radius / 2, colour, 0.4f);
    }

    static void JettedDisk(SKCanvas canvas, float radius, Colour colour)
    {
        // The jet stands at 72 degrees, square to the disk's -18, and is drawn first so that the
        // disk hides its middle.
        canvas.Streak(0, 0, 1.1f * radius, radius / 8, 72, colour);
        Disk(canvas, radius, colour);
    }
}
