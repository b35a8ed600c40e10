namespace Vellmar.UI;

/// <summary>The builders that screens are written in, with <c>using static Vellmar.UI.Widgets;</c>. A null child is left out.</summary>
public static partial class Widgets
{
    /// <summary>Children over each other, each filling the box unless it is anchored.</summary>
    public static Element Stack(params Element?[] children) => new Element().Holding(children);

    public static Element Row(params Element?[] children) =>
        new Element { Flow = Flow.Row, Gap = Theme.Gap, Items = Align.Centre }.Holding(children);

    public static Element Column(params Element?[] children) => new Element { Flow = Flow.Column, Gap = Theme.Gap }.Holding(children);

    public static Element Wrap(params Element?[] children) =>
        new Element { Flow = Flow.Wrap, Gap = Theme.Gap, Items = Align.Centre, Mirrored = true }.Holding(children);

    public static Element Grid(int columns, params Element?[] children) =>
        new Element { Flow = Flow.Grid, Gap = Theme.Gap, Columns = columns, Mirrored = true }.Holding(children);

    /// <summary>Takes the spare room of a row or column.</summary>
    public static Element Spacer() => new() { Grow = 1 };

    public static Element Divider() => new() { Height = Theme.Hairline, Fill = Theme.Line };

    /// <summary>A group within a panel.</summary>
    public static Element Card(params Element?[] children) => Column(children).Padding(Theme.Inset).Box(Theme.Card, Theme.Radius);

    /// <summary>A plate that floats over the 3D view.</summary>
    public static Element Plate(params Element?[] children) =>
        Column(children).Padding(Theme.Inset, Theme.Gap).Box(Theme.Glass, Theme.Inset, Theme.Line).BlocksTouches();

    /// <summary>Keeps all touches from what lies behind it while it is active.</summary>
    public static Element Shield() => new("Shield") { BlocksTouches = true };

    public static ScrollView Scroll(params Element?[] children) => new(Column(children));

    /// <summary>The usual content of a docked panel: a padded column that scrolls and takes the room that is left.</summary>
    public static ScrollView Page(params Element?[] children) =>
        new ScrollView(Column(children).Gap(Theme.Inset)).Padding(Theme.Gutter).Grow();

    public static RecyclingView RecyclingList(float rowHeight) => new RecyclingView(rowHeight).Padding(Theme.Gutter).Grow();

    public static RecyclingView RecyclingGrid(float minCellWidth, float cellHeight) =>
        new RecyclingView(cellHeight, minCellWidth).Padding(Theme.Gutter).Grow();

    public static Label Label(string? text = "") => new(text);

    public static Label Title(string? text) => new(text) { FontSize = Theme.TitleSize, Bold = true, ShrinksToFit = true };

    public static Label Heading(string? text) => new(text) { FontSize = Theme.HeadingSize, Bold = true };

    public static Label Paragraph(string? text) => new(text) { Colour = Theme.Soft };

    public static Label Caption(string? text) => new(text) { FontSize = Theme.CaptionSize, Colour = Theme.Muted };

    /// <summary>The small heading of a section, a card or a list.</summary>
    public static Label SectionTitle(string text) => Caption(text).Bold().Colour(Theme.Accent);

    /// <summary>A quiet heading over its content.</summary>
    public static Element Section(string title, params Element?[] children) => Column([SectionTitle(title).Named("Title"), .. children]);

    /// <summary>A quiet caption at the start of a line, and its value or control at the end.</summary>
    public static Element ValueRow(string caption, Element value) => Row(Label(caption).Colour(Theme.Muted).Grow(), value).Mirrored();

    /// <summary>A quiet caption over its value or control.</summary>
    public static Element Captioned(string caption, Element value) => Column(Caption(caption), value).Gap(value is Label ? 0 : Theme.Tight);

    public static Image Icon(Sprite? sprite, float size = Theme.IconSize) => new Image(sprite).Size(size);

    /// <summary>The mark at the end of a row that leads somewhere.</summary>
    public static Image Onwards() => Icon(Icons.ChevronRight, Theme.SmallIconSize).Colour(Theme.Muted).Mirrored();

    /// <summary>What stands in the middle of a list that has no rows.</summary>
    public static Element EmptyNote(Sprite icon, string text) =>
        Column(Icon(icon, Theme.ControlHeight).Colour(Theme.Muted), Paragraph(text).Centred()).Items(Align.Centre)
            .At(Anchor.Centre, Theme.ControlHeight);

    /// <summary>A picture that fills its box, with rounded corners.</summary>
    public static Image Picture(Sprite? sprite) => new(sprite) { Crops = true, Radius = Theme.Radius };

    /// <summary>A small coloured tag.</summary>
    public static Label Badge(string text, Colour colour) =>
        Caption(text).Colour(colour).Lines(1).Padding(Theme.Gap, Theme.Hairline).Box(Look.Tinted(colour).Fill, Theme.Round);
}
