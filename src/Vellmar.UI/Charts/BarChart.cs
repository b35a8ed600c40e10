using static Vellmar.UI.Widgets;

namespace Vellmar.UI;

/// <summary>A bar for each value, on a line of its own between its name and its number. Bars grow from where the text begins.</summary>
public sealed class BarChart : Element
{
    const float TextWidth = 84;

    public BarChart(IReadOnlyList<ChartValue> values) : base("BarChart")
    {
        var most = Math.Max(1, values.Select(value => value.Value).DefaultIfEmpty().Max());
        Flow = Flow.Column;
        this.Holding(values.Select(value => Row(
            Caption(value.Name).Lines(1).MinWidth(TextWidth),
            Bar((float)value.Value / most, value.From, value.To).Height(Theme.Radius).Grow(),
            Caption($"{value.Value}").Colour(Theme.Text).TextAlign(Align.End).MinWidth(TextWidth)).Mirrored()));
    }

    /// <summary>A single bar that fills a share of its track.</summary>
    public static Element Bar(float share, Colour from, Colour to) => new Shape(share, from, to);

    sealed class Shape(float share, Colour from, Colour to) : ChartShape(growSeconds: 1.2f)
    {
        readonly SKPaint paint = new() { IsAntialias = true };

        protected override void Paint(Painter painter)
        {
            var (radius, length) = (Bounds.MidY / 2, Math.Max(Theme.Tight, Bounds.Width * share));
            painter.Box(Bounds, radius, Theme.Card);
            paint.Shader ??= SKShader.CreateLinearGradient(default, new(length, 0), [from, to], SKShaderTileMode.Clamp);
            paint.Color = Colour.White.WithAlpha(painter.Opacity);
            var canvas = painter.Canvas;
            canvas.Save();
            if (TextSettings.RightToLeft) canvas.Scale(-1, 1, Bounds.MidX, Bounds.MidY);
            canvas.DrawRoundRect(Bounds with { Right = length * Growth }, radius, radius, paint);
            canvas.Restore();
        }
    }
}
