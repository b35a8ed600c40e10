using static Vellmar.UI.Widgets;

namespace Vellmar.UI;

/// <summary>
/// The standard panel: a title bar over its content. In landscape it is a column at the side, in portrait it fills the window.
/// One that opens over another takes its place and offers the way back to it.
/// </summary>
public sealed class DockPanel : View
{
    public const string DockGroup = "Dock";
    const float Slide = 48;

    static DockPanel() => World.Cleared += () => Tooltips = null;

    public DockPanel(string name, string title, params Element[] content) : base(name)
    {
        (Group, Flow, BlocksTouches) = (DockGroup, Flow.Column, true);
        TitleLabel = Title(title).Named("Title").Lines(1).Grow().Margin(Theme.Gap, 0);
        BackButton = BackButton(null, GoBack).Look(Look.Plain);
        CloseButton = IconButton(Icons.Close, null, Close).Look(Look.Plain);
        Add(Row(BackButton, TitleLabel, Tools, CloseButton).Gap(0).Padding(Theme.Gutter - Theme.Gap, Theme.Gap).Mirrored());
        Add(Divider());
        Body = Add(Column(content).Gap(0).Grow());
        FitWindow();
    }

    /// <summary>Gives the tooltips of every panel's back and close buttons. The library holds no texts of its own.</summary>
    public static Func<(string Back, string Close)>? Tooltips { get; set; }

    public static bool IsAnyShown => Latest(DockGroup) is not null;

    public Label TitleLabel { get; }
    public Button BackButton { get; }
    public Button CloseButton { get; }

    /// <summary>A row in the title bar for the panel's own icon buttons.</summary>
    public Element Tools { get; } = Row().Gap(0).Mirrored();

    /// <summary>The column under the title bar. It has no padding, so that a scroll view can reach the edges.</summary>
    public Element Body { get; }

    /// <summary>The width that the panel on show takes at the right of the window.</summary>
    internal static float RoomTaken => Screen.IsLandscape && IsAnyShown ? Theme.PanelWidth + Theme.Inset : 0;

    protected override void Animate(float seconds)
    {
        base.Animate(seconds);
        ViewGlide.Install();
        FitWindow();
        Offset = new(Screen.IsLandscape ? (1 - Presence) * Slide : 0, 0);
    }

    private protected override void OnEnlisted()
    {
        if (Tooltips is not null) (BackButton.Tooltip, CloseButton.Tooltip) = Tooltips();
        BackButton.Active = Beneath.OfType<DockPanel>().Any();
        FitWindow();
    }

    // Each panel leaves in its own way, since its back action may have tidying to do.
    void Close()
    {
        foreach (var panel in Beneath.OfType<DockPanel>().Append(this).Reverse().ToList())
            if (panel.IsShown) panel.GoBack();
    }

    void FitWindow()
    {
        var docked = Screen.IsLandscape;
        (Width, AlignX, AlignY) = (docked ? Theme.PanelWidth : null, docked ? Align.End : Align.Stretch, Align.Stretch);
        (Margin, Radius) = docked ? (Theme.Inset, Theme.PanelRadius) : (0, 0);
        (Fill, Border) = docked ? (Theme.Panel, Theme.Line) : (Theme.Panel.WithAlpha(1), Colour.Clear);
    }
}
