/*
 * Lays out a square pie and a legend by hand, and paints the ring. Measuring and arranging both
 * ask Beside which of the two layouts applies, so the measured height fits what is then arranged.
 * The ring paints slices in the order given, scaled by the Growth it inherits, and the legend
 * lists them in that same order.
 */
using static Vellmar.UI.Widgets;

namespace Vellmar.UI;

/// <summary>
/// A ring of slices with their sum in the middle. The names stand in a legend, where no two can collide: beside the ring where it
/// has the room, and under it where it does not.
/// </summary>
public sealed class PieChart : Element
{
    const float Diameter = 320, SwatchSize = 20, ShareWidth = 112;

    /// <summary>Narrower than this, a legend's names and numbers would not stand on one line each.</summary>
    const float LeastLegendWidth = 440;

    readonly Element pie, legend;

    public PieChart(IReadOnlyList<ChartValue> slices) : base("PieChart")
    {
        var total = slices.Sum(slice => slice.Value);
        pie = Stack(new Ring(slices, total), Title($"{total}").At(Anchor.Centre)).Size(Diameter);
        legend = Column([.. slices.Select(slice => LegendRow(slice, total))]).Gap(Theme.Tight);
        Mirrored = true;
        this.Holding(pie, legend);
    }

    static bool Beside(float width) => width - Diameter - Theme.Gutter >= LeastLegendWidth;

    protected override float MeasureWidth() => Diameter + Theme.Gutter + legend.NaturalWidth;

    /// <summary>
    /// The stacked layout needs the least width, so the wider of the two parts decides.
    /// </summary>
    internal override float MeasureLeastWidth() => Math.Max(Diameter, legend.LeastWidth);

    protected override float MeasureHeight(float width) => Beside(width)
        ? Math.Max(Diameter, legend.HeightFor(width - Diameter - Theme.Gutter))
        : Diameter + Theme.Gutter + legend.HeightFor(width);

    protected override void ArrangeContent(SKRect area)
    {
        if (!Beside(area.Width))
        {
            pie.Arrange(SKRect.Create(area.MidX - Diameter / 2, area.Top, Diameter, Diameter));
            legend.Arrange(SKRect.Create(area.Left, area.Top + Diameter + Theme.Gutter, area.Width, legend.HeightFor(area.Width)));
            return;
        }
        var width = area.Width - Diameter - Theme.Gutter;
        var height = legend.HeightFor(width);
        // When flipped, ring and legend swap sides. The ring stays at the top of the area, while
        // the legend is centred on its height.
        pie.Arrange(SKRect.Create(IsFlipped ? area.Right - Diameter : area.Left, area.Top, Diameter, Diameter));
        legend.Arrange(SKRect.Create(IsFlipped ? area.Left : area.Right - width, area.MidY - height / 2, width, height));
    }

    static Element LegendRow(ChartValue slice, int total)
    {
        // With a total of 0 each share reads 0, which avoids a division by zero.
        var share = total == 0 ? 0 : 100.0 * slice.Value / total;
        return Row(
            new Element().Size(SwatchSize).Box(Colour.Lerp(slice.From, slice.To, 0.5f), Theme.Round),
            Caption(slice.Name).Colour(Theme.Soft).Grow(),
            Caption($"{slice.Value}").Colour(Theme.Text).Bold(),
            Caption($"{share:0.00}%").TextAlign(Align.End).Width(ShareWidth)).Gap(Theme.Tight + Theme.Hairline).Mirrored();
    }

    sealed class Ring(IReadOnlyList<ChartValue> slices, int total) : ChartShape(growSeconds: 2)
    {
        const float Thickness = 50, GapDegrees = 1.6f, LeastDegrees = 0.8f;

        readonly SKPaint paint = new() { IsAntialias = true, IsStroke = true, StrokeWidth = Thickness };
        /// <summary>
        /// Values of 0 get no arc, not even the least sliver, though the legend still lists them.
        /// </summary>
        readonly ChartValue[] drawn = [.. slices.Where(slice => slice.Value > 0)];
        SKShader[]? shades;

        protected override void Paint(Painter painter)
        {
            // A stroke straddles its path, so the circle is drawn in by half the thickness to keep
            // the ring inside its bounds.
            var circle = SKRect.Inflate(Bounds, -Thickness / 2, -Thickness / 2);
            if (drawn.Length == 0) painter.Ring(Bounds.Centre(), circle.Width / 2, Theme.Line, Thickness);

            // Every slice gets a sliver first, so that the smallest can still be seen.
            var gap = drawn.Length > 1 ? GapDegrees : 0;
            // What is left after gaps and slivers is shared out by value. Three slices leave 360 -
            // 3 * 2.4 = 352.8 degrees, so one with half the total sweeps 0.8 + 176.4 = 177.2. A
            // lone slice has no gap and closes the full circle. From 150 slices on nothing is left
            // to share.
            var shared = Math.Max(0, 360 - drawn.Length * (gap + LeastDegrees));
            // Starts at the top, half a gap on, so that the gap between the last slice and the
            // first is centred there once grown.
            var start = -90 + gap / 2;
            shades ??= Array.ConvertAll(drawn, Shade);
            paint.Color = Colour.White.WithAlpha(painter.Opacity);
            for (var i = 0; i < drawn.Length; i++)
            {
                var sweep = (LeastDegrees + shared * drawn[i].Value / total) * Growth;
                paint.Shader = shades[i];
                painter.Canvas.DrawArc(circle, start, sweep, useCenter: false, paint);
                // The gap grows along with the sweep, so the ring opens clockwise from the top and
                // the slices stay in step.
                start += sweep + gap * Growth;
            }
        }

        /// <summary>
        /// The gradient spans the whole ring from top left to bottom right, so a slice's shade
        /// depends on where it lies.
        /// </summary>
        static SKShader Shade(ChartValue slice) =>
            SKShader.CreateLinearGradient(default, new(Diameter, Diameter), [slice.From, slice.To], SKShaderTileMode.Clamp);
    }
}
