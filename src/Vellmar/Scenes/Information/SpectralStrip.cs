using static Vellmar.CommonGlobals;
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>The spectral classes from hot to cool. A star of a class outside that sequence gets a strip of its own at the end.</summary>
public sealed class SpectralStrip : Element
{
    const float StripHeight = 56, Halo = 8;

    static readonly string[] Sequence = ["O", "B", "A", "F", "G", "K", "M", "L", "T", "Y"];

    public SpectralStrip() : base("SpectralTypes") => (Flow, Items) = (Flow.Row, Align.Centre);

    public void Mark(string first, string? second)
    {
        DestroyChildren();
        this.Holding(Sequence.Select(code => Cell(code, isMarked: code == first || code == second)));
        foreach (var code in new[] { first, second }.OfType<string>().Except(Sequence).Where(code => code != SystemComponent.UnknownClass))
            this.Holding(new Element().Size(Theme.Inset, Theme.Hairline).Fill(Theme.Muted), Cell(code, isMarked: true));
    }

    static Element Cell(string code, bool isMarked)
    {
        var colours = CreateGradientMaterial(SpectralLimits(code.StartsWith('D') ? "DA" : code));
        var shade = new Image(SpectralBar.Shading(colours)) { Crops = true, Radius = Theme.Tight, Opacity = isMarked ? 1 : 0.62f };
        var letter = Caption(code).Bold().Colour(Theme.Background).Lines(1).At(Anchor.Centre);
        var cell = Stack(shade.Margin(isMarked ? Halo : Theme.Hairline, Halo), letter).Height(StripHeight + 2 * Halo);
        if (!isMarked) return cell.Grow();

        var contour = new Element($"Class {code}").Box(Colour.Clear, Theme.Gap, Theme.Text).With(new Pulsing());
        return cell.Holding(contour).Grow(1.3f);
    }
}

/// <summary>Lets the element that it is on wane and wax.</summary>
sealed class Pulsing : Component
{
    const float Seconds = 2.4f, Depth = 0.55f;

    float time;

    protected override void Update()
    {
        time = (time + Clock.Delta) % Seconds;
        ((Element)Object).Opacity = 1 - Depth * (1 - MathF.Cos(time / Seconds * MathF.Tau)) / 2;
    }
}
