namespace Vellmar.UI;

// A control is named after its text or icon until it is given a name of its own.
public static partial class Widgets
{
    public static Button Button(string text, Action? clicked = null) => Captioned(new Button { Look = Look.Normal }, text).OnClick(clicked);

    public static Button Button(Sprite icon, string text, Action? clicked = null) => Button(text, clicked).WithIcon(icon);

    /// <summary>The one button of a screen that the user most likely wants.</summary>
    public static Button PrimaryButton(string text, Action? clicked = null)
    {
        var button = Button(text, clicked).Look(Look.Primary);
        button.Caption.Bold = true;
        return button;
    }

    public static Button PrimaryButton(Sprite icon, string text, Action? clicked = null) => PrimaryButton(text, clicked).WithIcon(icon);

    /// <summary>A round button for use over the 3D view. Inside a panel, give it the plain look.</summary>
    public static Button IconButton(Sprite icon, string? tooltip, Action? clicked = null) =>
        Round(new Button { Look = Look.Glass }, icon, tooltip).OnClick(clicked);

    /// <summary>The round button of the way back. Its arrow points to where the text begins, so it turns round from right to left.</summary>
    public static Button BackButton(string? tooltip, Action? clicked = null) => ArrowButton(Icons.Back, tooltip, clicked);

    /// <summary>A round button whose arrow points along the text, or against it, and so turns round from right to left.</summary>
    public static Button ArrowButton(Sprite icon, string? tooltip, Action? clicked = null) =>
        IconButton(icon, tooltip, clicked).With(button => button.Icon.Mirrored = true);

    public static Toggle IconToggle(Sprite icon, string? tooltip, Action<bool>? changed = null) =>
        Round(new Toggle { OffLook = Look.Glass, OnLook = Look.Current with { Fill = Theme.Glass } }, icon, tooltip).OnChange(changed);

    /// <summary>A card to click, holding a row of anything.</summary>
    public static Button CardButton(params Element?[] children) => AsCard(new Button { Look = Look.Card }).Holding(children);

    public static Toggle CardToggle(params Element?[] children) => AsCard(new Toggle { OffLook = Look.Card }).Holding(children);

    /// <summary>A line of a menu, which leads somewhere.</summary>
    public static Button MenuRow(Sprite icon, string text, Action? clicked = null)
    {
        var row = CardButton().WithIcon(icon).Named(text).OnClick(clicked);
        row.Icon.Colour = Theme.Accent;
        row.Caption.Grow().Text = text;
        return row.Holding(Onwards());
    }

    /// <summary>A line with a text and a sliding switch.</summary>
    public static Toggle Switch(string text, bool on = false, Action<bool>? changed = null)
    {
        var row = AsCard(new Toggle { Name = text, OffLook = Look.Card, OnLook = Look.Card, IsOn = on }).OnChange(changed);
        row.Caption.Grow().Text = text;
        return row.Holding(new SwitchKnob());
    }

    public static Toggle Chip(string text, Action<bool>? changed = null) =>
        Captioned(new Toggle { OffLook = Look.Outline }, text).MinHeight(Theme.ChipHeight).Radius(Theme.Round).OnChange(changed);

    /// <summary>A few texts, of which one is chosen.</summary>
    public static Choice Choice(params string[] options) => new(options.Select(option => Captioned(new Toggle(), option)));

    /// <summary>A choice of icons, each over its text.</summary>
    public static Choice Tabs(params (Sprite Icon, string Text)[] tabs)
    {
        var choice = new Choice(tabs.Select(tab => Captioned(new Toggle { Flow = Flow.Column }, tab.Text).WithIcon(tab.Icon).Gap(0)));
        foreach (var tab in choice.Group.Toggles)
            tab.Padding(Theme.Tight, Theme.Tight + Theme.Hairline).Caption.FontSize = Theme.CaptionSize;
        return choice;
    }

    /// <summary>A strip of tabs over their pages, of which only the chosen one is active. It fills a panel's body.</summary>
    public static Element Tabbed(Choice tabs, params Element[] pages)
    {
        tabs.Changed += Turn;
        Turn(tabs.Selected);
        return Column([tabs.Margin(Theme.Gutter, Theme.Inset, Theme.Gutter, 0), .. pages]).Gap(0).Grow();

        void Turn(int chosen)
        {
            foreach (var (index, page) in pages.Index()) page.Active = index == chosen;
        }
    }

    public static Slider Slider(float min, float max, float value, Action<float>? changed = null)
    {
        var slider = new Slider(min, max, value);
        slider.Changed += changed;
        return slider;
    }

    public static TextField Field(string placeholder = "", Sprite? icon = null) => new(placeholder) { Name = placeholder, Icon = icon };

    /// <summary>A header that opens and closes the content under it.</summary>
    public static Element Foldout(string title, bool open, params Element?[] children)
    {
        var arrow = Icon(Icons.ChevronDown, Theme.SmallIconSize).Colour(Theme.Muted);
        var body = Column(children).Padding(Theme.Inset, Theme.Tight, Theme.Inset, Theme.Inset);
        var header = AsCard(new Toggle { Name = title, OnLook = Look.Plain, IsOn = open }).OnChange(Unfold);
        header.OnLook = header.OffLook = Look.Plain with { Ink = Theme.Text };
        header.Caption.Bold().Grow().Text = title;
        Unfold(open);
        return Column(header.Holding(arrow), body).Gap(0).Box(Theme.Card, Theme.Radius);

        void Unfold(bool on) => (body.Active, arrow.Angle) = (on, on ? 180 : 0);
    }

    static T Captioned<T>(T button, string text) where T : Button
    {
        button.Caption.Centred().Text = text;
        return button.Named(text).Justify(Align.Centre).Padding(Theme.Inset, Theme.Tight).MinHeight(Theme.ControlHeight);
    }

    static T Round<T>(T button, Sprite icon, string? tooltip) where T : Button =>
        button.Named(icon.Name).WithIcon(icon).Tooltip(tooltip).Justify(Align.Centre).Size(Theme.ControlHeight).Radius(Theme.Round);

    static T AsCard<T>(T button) where T : Button =>
        button.Padding(Theme.Inset, Theme.Gap).Gap(Theme.Inset).MinHeight(Theme.ControlHeight + Theme.Tight);
}
