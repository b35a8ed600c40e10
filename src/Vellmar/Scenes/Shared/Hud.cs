using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>The names of the views that are opened from more than one place, and the order of the canvases.</summary>
public static class Views
{
    public const string Settings = "Settings", Information = "Information";
    public const string Lists = "Lists", Search = "Search", Languages = "Languages", About = "About page";

    /// <summary>Canvas orders, from the back.</summary>
    public const int LabelLayer = 10, HudLayer = 20, PanelLayer = 30, ShieldLayer = 40, LoadingLayer = 50;
}

/// <summary>The pieces that lie over every 3D view.</summary>
static class Hud
{
    const float RingSize = 76;

    /// <summary>
    /// The way back and the title where the text begins, the tools at the other end. In a narrow window the tools run down the edge.
    /// </summary>
    public static Element TopBar(Element title, out Element tools, params Element[] buttons)
    {
        tools = Row(buttons).Named("Tools").Mirrored();
        var back = BackButton(Words.Back, SceneGlobals.Back);
        var bar = Row(Row(back, title.Mirrored().Grow()).Gap(Theme.Inset).Mirrored().Grow(), tools).Items(Align.Start).Mirrored()
            .Margin(Theme.Inset).AlignY(Align.Start).Named("Top bar");
        return bar.With(new ToolsAlongTheEdge { Bar = bar, Tools = tools });
    }

    public static Button HomeButton() => IconButton(Icons.Home, Words.MainMenu, SceneGlobals.GoToMainMenu);

    public static Button SettingsButton() => IconButton(Icons.Settings, Words.Settings).Opens(Views.Settings);

    /// <summary>The way to the page before, where the text begins. With the next page's, it belongs in a mirrored row.</summary>
    public static Button PreviousPage() => ArrowButton(Icons.ChevronLeft, Words.PreviousPage).Named("Previous page").Look(Look.Outline);

    public static Button NextPage() => ArrowButton(Icons.ChevronRight, Words.NextPage).Named("Next page").Look(Look.Outline);

    public static Button Action(Sprite icon, string text, Action? clicked = null) =>
        Button(icon, text, clicked).Look(Look.Glass).Radius(Theme.Round);

    public static Button VisitButton() => PrimaryButton(Icons.Rocket, Words.Visit).Named("Visit").MinHeight(Theme.ChipHeight);

    public static Button CentreButton() => Button(Icons.Centre, Words.Centre).Named("Centre").MinHeight(Theme.ChipHeight);

    /// <summary>A name that floats below something in space.</summary>
    public static PinText FloatingName() =>
        Caption("").Colour(Theme.Soft).Lines(1).Padding(Theme.Tight, 0).Box(Theme.Background.WithAlpha(0.45f), Theme.Gap)
            .Opacity(0).IgnoresTouches().Floating(0.5f, 0).Add(new PinText());

    /// <summary>A ring around the picked target, and a card beside it that never leaves the window nor covers those controls.</summary>
    public static PinFollower Pin(Element card, params Element[] keepsClearOf)
    {
        var ring = new Ellipse { Border = Theme.Accent, Thickness = 3 }.Size(RingSize).Floating();
        return Stack(ring, card.Floating(0.5f, 1)).Named("Pin").Opacity(0)
            .Add(new PinCard { Ring = ring, Card = card, KeepsClearOf = keepsClearOf });
    }
}

/// <summary>Runs the tools of a top bar down the edge where a row of them would leave the title too little room.</summary>
sealed class ToolsAlongTheEdge : Component
{
    const float TitleRoom = 320;

    public required Element Bar, Tools;

    protected override void LateUpdate()
    {
        var shown = Tools.Children.OfType<Element>().Count(tool => tool.Active);
        var rowWidth = (shown + 1) * (Theme.ControlHeight + Theme.Gap) + Theme.Inset + TitleRoom;
        var flow = Screen.IsLandscape && Bar.Frame.Width >= rowWidth ? Flow.Row : Flow.Column;
        if (Tools.Flow != flow) Tools.Flow = flow;
    }
}
