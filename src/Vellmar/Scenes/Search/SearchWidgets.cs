using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>The pieces from which the search panels are put together.</summary>
static class SearchWidgets
{
    const float TileIconSize = 88, PillIconSize = 48, ChipGap = 12, ValueWidth = 130, HeaderHeight = 80;

    /// <summary>Narrower than this, a tile's name would have to shrink or break: the section takes fewer columns.</summary>
    const float LeastTileWidth = 200;

    /// <summary>A section of pictures, each over its name.</summary>
    public static FilterSection Tiles(string title, int columns = 4, bool open = true) =>
        Section(title, open, Grid(columns).Gap(ChipGap).LeastColumnWidth(LeastTileWidth), Tile);

    /// <summary>A section of small chips that flow in lines, with any other controls under them.</summary>
    public static FilterSection Pills(string title, bool open = true, params Element[] others) =>
        Section(title, open, Wrap().Gap(ChipGap), Pill, others);

    public static FilterSection Controls(string title, bool open, params Element[] controls) =>
        Section(title, open, Column(controls), Pill);

    /// <summary>Dims the chips that would find nothing, and says why.</summary>
    public static FilterSection NoneKnownOf(this FilterSection section, params string[] names)
    {
        var template = section.ChipTemplate;
        section.ChipTemplate = option =>
            names.Contains(option.Name) ? template(option).Disabled().Tooltip(Words.NoneKnown) : template(option);
        return section;
    }

    public static Element SliderRow(string caption, Slider slider, out Label value)
    {
        value = Label().TextAlign(Align.End).Width(ValueWidth);
        return Row(Label(caption).Colour(Theme.Muted).MinWidth(ValueWidth), slider.Grow(), value).Gap(Theme.Inset).Mirrored();
    }

    public static PlaceRow Place(float iconSize, Element? end = null)
    {
        var (icon, title, detail) = (Icon(null, iconSize), Label().Bold().Lines(1), Caption("").Lines(1));
        var toggle = CardToggle(icon, Column(title, detail).Gap(0).Grow(), end).Padding(Theme.Inset, ChipGap);
        return new(toggle, icon, title, detail);
    }

    public static Element Footer(params Element[] children) =>
        Column(Divider(), Column(children).Padding(Theme.Gutter, Theme.Inset)).Gap(0);

    /// <summary>The search button and its other face. It goes idle when its search ends, and ends it when its panel closes.</summary>
    public static Element SearchButton(out SearchSystemUI control)
    {
        var search = PrimaryButton(Icons.Search, Words.Search).Named("Start search");
        var cancel = Button(Words.CancelSearch).Look(Look.Tinted(Theme.Danger)).Named("Cancel search").Inactive();
        cancel.Add(new Spinner().Size(Theme.IconSize)).SiblingIndex = 0;
        control = new() { SearchButton = search, CancelSearchButton = cancel };
        search.Clicked += control.StartSearching;
        cancel.Clicked += CommonGlobals.AbortSearchWebRequest;
        cancel.Clicked += control.StopSearching;
        return Stack(search, cancel).With(control);
    }

    public static Button GoThereButton() => PrimaryButton(Icons.Rocket, Words.GoThere).Named("Go there");

    /// <summary>Points the way during the tutorial.</summary>
    public static Label TutorialHint(string? text = null) =>
        Badge(text ?? OrvaneGlobals.OrvaneStrings[Orvane.ClickHere], Theme.Warning).AlignX(Align.Centre).IgnoresTouches().Inactive();

    static FilterSection Section(string title, bool open, Element content, Func<FilterOption, Toggle> chip, params Element[] others)
    {
        var root = Foldout(title, open, [content, .. others]);
        var header = root.Find<Toggle>(title);
        // Shown only while folded, and then whole: hidden, it leaves its room to the title.
        var choice = Caption("").Colour(Theme.Chosen).TextAlign(Align.End).Grow();
        choice.Active = !open;
        var clear = IconButton(Icons.Close, Words.Clear).Named("Clear section").Look(Look.Plain).Inactive();
        clear.Size(Theme.ChipHeight - Theme.Tight).Icon.Size(Theme.SmallIconSize - Theme.Tight);
        header.OnChange(unfolded => choice.Active = !unfolded).Gap(Theme.Gap).Padding(Theme.Inset, Theme.Tight);
        header.MinHeight(HeaderHeight);
        header.Add(choice).SiblingIndex = 1;
        header.Add(clear).SiblingIndex = 2;
        return new() { Root = root, Header = header, Content = content, Choice = choice, ClearFilters = clear, ChipTemplate = chip };
    }

    static Toggle Tile(FilterOption option)
    {
        var tile = new Toggle { Flow = Flow.Column, OffLook = Look.Outline }.Gap(Theme.Hairline).Padding(Theme.Tight, ChipGap);
        tile.Add(Picture(option, TileIconSize));
        // A tile is narrow: a long name takes more lines before it shrinks, and each of its words stays whole.
        tile.Caption.FontSize(Theme.CaptionSize).Lines(4).Centred().Text = option.Text;
        return tile;
    }

    static Toggle Pill(FilterOption option)
    {
        var pill = Chip(option.Text);
        pill.Caption.FontSize = Theme.CaptionSize;
        if (option.Icon is null) return pill;
        pill.Gap(Theme.Tight).Padding(Theme.Gap, 0, Theme.Inset, 0).Add(Picture(option, PillIconSize)).SiblingIndex = 0;
        return pill;
    }

    // The button's own icon would take the colour of its text.
    static Image Picture(FilterOption option, float size) => Icon(option.Icon, size).Colour(option.Tint ?? Colour.White);
}
