using SkiaSharp;

namespace Vellmar.Tour;

/// <summary>
/// Inspects the screen as it stands and returns what is wrong with it: text that is shortened or too small, hints, cards and
/// names that cover what they must not, controls that run against the direction of reading, and texts left in English.
/// The tour runs it at every stop with <c>--check</c>; a journey can run it wherever it stands.
/// </summary>
public static partial class ScreenCheck
{
    /// <summary>Every fault of the screen as it stands, in the language in force.</summary>
    public static List<Fault> Faults() => Faults(new Sight());

    public static List<Fault> Faults(Sight sight)
    {
        var language = CommonGlobals.language;
        return [.. Shortened(sight), .. Covered(sight), .. Direction(sight), .. Untranslated(sight, language)];
    }

    /// <summary>Of a kind only, such as <see cref="Fault.Covered"/>.</summary>
    public static List<Fault> Faults(string kind) => Faults().FindAll(fault => fault.Kind == kind);

    static Fault At(string kind, Seen seen, string detail) => new(kind, Fault.Describe(seen.Element), seen.Box, detail);

    static Fault At(string kind, Element element, SKRect box, string detail) => new(kind, Fault.Describe(element), box, detail);

    static bool Overlap(SKRect a, SKRect b)
    {
        // Boxes that only touch, or share a rounding pixel, do not cover each other.
        var shared = SKRect.Intersect(a, b);
        return shared.Width > 1 && shared.Height > 1;
    }

    static float Pixels(float units) => units * CanvasScaler.Scale;
}
