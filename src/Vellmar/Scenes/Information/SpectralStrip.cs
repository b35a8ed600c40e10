/*
 * Draws the spectral classes as a row of coloured cells and sets off those of one or two stars.
 * Mark empties the row and builds it anew at each call, so nothing of an earlier star stays
 * behind. Cell gives a marked class more room and a contour, which Pulsing dims and brightens on
 * each Update.
 */
using static Vellmar.CommonGlobals;
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>The spectral classes from hot to cool. A star of a class outside that sequence gets a strip of its own at the end.</summary>
public sealed class SpectralStrip : Element
{
    const float StripHeight = 36, Halo = 10;

    static readonly string[] Sequence = ["O", "B", "A", "F", "G", "K", "M", "L", "T", "Y"];

    public SpectralStrip() : base("SpectralTypes") => (Flow, Items) = (Flow.Row, Align.Centre);

    public void Mark(string first, string? second)
    {
        DestroyChildren();
        this.Holding(Sequence.Select(code => Cell(code, isMarked: code == first || code == second)));
        // OfType drops a missing second star and Except also drops repeats, so two stars of class
        // "DA" share one extra cell.
        foreach (var code in new[] { first, second }.OfType<string>().Except(Sequence).Where(code => code != SystemComponent.UnknownClass))
            this.Holding(new Element().Size(Theme.Inset, Theme.Hairline).Fill(Theme.Muted), Cell(code, isMarked: true));
    }

    static Element Cell(string code, bool isMarked)
    {
        var colours = CreateGradientMaterial(SpectralLimits(code.StartsWith('D') ? "DA" : code));
        var shade = new Image(SpectralBar.Shading(colours)) { Crops = true, Radius = Theme.Tight, Height = StripHeight };
        var letter = Caption(code).Bold().Colour(isMarked ? Theme.Text : Theme.Muted).Lines(1).Centred();
        var cell = Column(shade, letter).Gap(Theme.Tight).Padding(isMarked ? Halo : Theme.Hairline, Halo);
        if (!isMarked) return cell.Grow();

        var contour = new Element($"Class {code}").Box(Look.Current.Fill, Theme.Gap, Theme.Accent).With(new Pulsing(depth: 0.6f));
        return Stack(contour, cell).Margin(Theme.Hairline, 0).Grow(1.3f);
    }
}

/// <summary>Lets the element that it is on wane and wax.</summary>
sealed class Pulsing(float depth) : Component
{
    const float Seconds = 2.4f;

    float time;

    protected override void Update()
    {
        // The remainder keeps time below one cycle of 2.4 seconds. At 0 the cosine is 1 and the
        // opacity 1; at 1.2 it is -1, so a depth of 0.6 leaves 0.4.
        time = (time + Clock.Delta) % Seconds;
        ((Element)Object).Opacity = 1 - depth * (1 - MathF.Cos(time / Seconds * MathF.Tau)) / 2;
    }
}
