/*
 * Builds the interchangeable views of a page of counts: a ring around the total, an icon grid, a
 * list with bars, pies and a bar chart. The grid, the list and the bar chart pass through
 * OrNothing, which puts a short note in place of an empty view. Rotating hands its angles and
 * children to Ring, which sets the slots on their circle whenever it is arranged. Every number
 * from Count starts at zero and is given its target through RunningNumber.
 */
using SkiaSharp;
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>The ways of showing one page of counts.</summary>
static class StatisticsViews
{
    const float IconSize = 140;

    // The rotating view: the counts stand on a circle around their total.
    const int Slots = 8;
    const float Circle = 342, SlotWidth = 256, SlotIconSize = 104, DialSize = 340, RotatingHeight = 900;

    static readonly Sprite Dial = IconPen.Drawing("dial", DrawDial);

    public static Element Rotating(List<Tally> rows, string totalCaption)
    {
        var dial = Icon(Dial, DialSize).With(new LoadingAnimation { rotateSpeed = 9 });
        var total = Column(Count(rows.Sum(row => row.Count)).FontSize(Theme.DisplaySize * 0.75f), Caption(totalCaption).Centred()).Gap(0);
        // At most eight rows get a slot, while the total in the middle sums all rows, so it can
        // exceed what the slots add up to.
        var slots = rows.Take(Slots).ToList();
        // The angles split a full turn evenly: four slots stand at 0, a quarter, a half and three
        // quarters. The slots must stay the last children, in the order of their angles, because
        // Ring finds them by position.
        return new Ring([.. slots.Select((_, i) => MathF.Tau * i / slots.Count)]).Named("RotatingChart").Grow()
            .Holding([dial.At(Anchor.Centre), total.Width(DialSize * 0.75f).At(Anchor.Centre), .. slots.Select(Slot)]);
    }

    public static Element IconGrid(List<Tally> rows) => OrNothing(rows.Count, Grid(3, [.. rows.Select(row =>
        Card(Picture(row, IconSize), Count(row.Count), Caption(row.Name).Colour(row.Tint?.AsInk() ?? Theme.Soft).Centred())
            .Gap(0).Padding(Theme.Tight, Theme.Gap, Theme.Tight, Theme.Radius))])).Named("IconChart");

    public static Element List(List<Tally> rows)
    {
        var list = new FactCard(null);
        list.Rows.Holding(rows.Select(row =>
        {
            var ink = row.Tint?.AsInk();
            var line = Row(Label(row.Name).Colour(ink ?? Theme.Soft).Grow(), Count(row.Count).FontSize(Theme.TextSize)).Mirrored();
            // The largest count fills its bar, so 5 beside a largest of 20 fills a quarter. Max
            // runs only while a row is being built, so an empty list never reaches it.
            var bar = BarChart.Bar((float)row.Count / rows.Max(other => other.Count), (ink ?? Theme.Accent) * 0.7f, ink ?? Theme.Accent);
            return Column(line, bar.Height(Theme.Tight)).Gap(Theme.Tight).Padding(Theme.Inset, Theme.Gap, Theme.Inset, Theme.Radius);
        }));
        return OrNothing(rows.Count, Column(list)).Named("ListChart");
    }

    public static Element Pies(params (string? Title, List<ChartValue> Slices)[] pies) =>
        Column([.. pies.Select(pie => Column(pie.Title is null ? null : FactCard.TitleOf(pie.Title), Card(new PieChart(pie.Slices))))])
            .Gap(Theme.Inset).Named("PieCharts");

    public static Element CreateBarChart(List<ChartValue> values) =>
        OrNothing(values.Count, Card(new BarChart(values))).Named("Bars");

    /// <summary>
    /// The view is already built when this is called, so the views that use it must also cope with
    /// having no rows.
    /// </summary>
    static Element OrNothing(int count, Element view) => count > 0 ? view : Card(Paragraph(Words.NothingCounted).Centred());

    static Image Picture(Tally row, float size) => Icon(row.Icon, size).Colour(row.Tint ?? Colour.White).AlignX(Align.Centre);

    static Label Count(int count)
    {
        var label = Title("0").Named("Count").Centred();
        return label.With(new RunningNumber { progress = label, targetNum = count });
    }

    static Element Slot(Tally row)
    {
        var twinkle = new Pulsing(depth: 0.3f);
        var picture = Picture(row, SlotIconSize).With(twinkle).With(new RandomEnableAnimator { am = twinkle });
        return Column(picture, Count(row.Count).FontSize(Theme.HeadingSize), Caption(row.Name).Centred().Lines(2))
            .Gap(0).Width(SlotWidth).At(Anchor.Centre);
    }

    /// <summary>
    /// The dial with the counts on a circle around it. Where the panel is narrower than the circle, all of it is drawn smaller, as far
    /// as its captions can still be read, and the circle draws in for the rest, so that no name stands beyond the panel's edges.
    /// </summary>
    sealed class Ring(float[] angles) : Element
    {
        /// <summary>
        /// The circle's diameter and half a slot on either side: 2 × 342 + 256 = 940, the width at
        /// which nothing need shrink.
        /// </summary>
        const float Span = 2 * Circle + SlotWidth;

        Element[]? slots;

        // In a small window a caption is already as small as it may be: then the circle only draws in.
        static float ZoomFor(float width) =>
            Math.Min(1, Math.Max(width / Span, Theme.SmallestTextPixels / (Theme.CaptionSize * CanvasScaler.Scale)));

        /// <summary>
        /// The height shrinks with the drawing: 900 at full size, 450 at a zoom of a half.
        /// </summary>
        protected override float MeasureHeight(float width) => RotatingHeight * ZoomFor(width);

        protected override void ArrangeContent(SKRect area)
        {
            var zoom = ZoomFor(area.Width);
            Zoom = new(zoom, zoom);
            // Sizes are reckoned before zooming. If the panel is 800 wide and the caption limit
            // holds the zoom at 0.9, the width is about 889 and the radius (889 - 256) / 2, about
            // 316 instead of 342.
            var (width, height) = (area.Width / zoom, area.Height / zoom);
            var radius = Math.Min(Circle, (width - SlotWidth) / 2);
            slots ??= [.. Children.OfType<Element>().TakeLast(angles.Length)];
            for (var i = 0; i < slots.Length; i++)
            {
                var (sin, cos) = MathF.SinCos(angles[i]);
                // Angle 0 gives (0, -radius) and a quarter turn gives (radius, 0).
                slots[i].Offset = new(sin * radius, -cos * radius);
            }
            // The content gets the enlarged area around the same centre, so that once zoomed it
            // covers the area given.
            base.ArrangeContent(SKRect.Create(area.MidX - width / 2, area.MidY - height / 2, width, height));
        }
    }

    static void DrawDial(SKCanvas canvas)
    {
        const int Ticks = 72;
        canvas.Radial(0, 0, 44, (0, Theme.Accent.WithAlpha(0)), (0.99f, Theme.Accent.WithAlpha(0.1f)), (1, Theme.Accent.WithAlpha(0)));
        canvas.Line(StarIcons.Circle(44), 0.5f, Theme.Accent.WithAlpha(0.6f));
        // Ticks stand 5 degrees apart and fade along the turn, from full alpha to about 0.11 at
        // the last.
        for (var i = 0; i < Ticks; i++)
            canvas.Tilted(0, 0, 360f * i / Ticks, 1, () => canvas.Line("M46.5 0H49", 0.6f, Theme.Accent.WithAlpha(1 - 0.9f * i / Ticks)));
    }
}
