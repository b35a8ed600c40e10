/*
 * Blends colours and opacities from two independent lists of keys, each sorted by time once, on
 * construction. At looks up both lists through Span, which finds the neighbouring keys and the
 * share between them. Outside the keys, the nearest end key's value holds.
 */
namespace Vellmar.Engine;

public readonly record struct ColourKey(Colour Colour, float Time);

public readonly record struct AlphaKey(float Alpha, float Time);

/// <summary>Colours and opacities blended along a line from 0 to 1. Without keys it is opaque white.</summary>
public sealed class Gradient(IEnumerable<ColourKey>? colours, IEnumerable<AlphaKey>? alphas = null)
{
    public ColourKey[] ColourKeys { get; } = [.. (colours ?? []).OrderBy(key => key.Time)];
    public AlphaKey[] AlphaKeys { get; } = [.. (alphas ?? []).OrderBy(key => key.Time)];

    /// <summary>The colours at even steps.</summary>
    public static Gradient Of(params Colour[] colours) =>
        new(colours.Select((colour, i) => new ColourKey(colour, i / Math.Max(colours.Length - 1f, 1))));

    public Colour At(float time)
    {
        var colour = Colour.White;
        if (ColourKeys.Length > 0)
        {
            var (from, to, t) = Span(ColourKeys, static key => key.Time, time);
            colour = Colour.Lerp(from.Colour, to.Colour, t);
        }
        // Opacity keys replace the alpha of the colour keys, which counts only when there are
        // none.
        if (AlphaKeys.Length > 0)
        {
            var (from, to, t) = Span(AlphaKeys, static key => key.Time, time);
            colour = colour.WithAlpha(Maths.Lerp(from.Alpha, to.Alpha, t));
        }
        return colour;
    }

    /// <summary>
    /// Needs at least one key, which At checks. With keys at 0, 0.5, 0.5 and 1, time 0.5 gives the
    /// second key and anything later starts from the third, a hard step.
    /// </summary>
    static (T From, T To, float T) Span<T>(T[] keys, Func<T, float> timeOf, float time)
    {
        var next = 0;
        while (next < keys.Length - 1 && timeOf(keys[next]) < time) next++;
        var previous = keys[Math.Max(next - 1, 0)];
        return (previous, keys[next], Maths.InverseLerp(timeOf(previous), timeOf(keys[next]), time));
    }
}
