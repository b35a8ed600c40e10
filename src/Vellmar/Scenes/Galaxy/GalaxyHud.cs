/*
 * Lays out the galaxy scene's fixed controls and keeps them as properties, for the scene to bind
 * and fill. The constructor only arranges what the initialisers have made, over three canvases:
 * names, controls and a shield. It attaches no click handlers of its own, and texts such as Title
 * and PinName start empty until other code sets them.
 */
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>The controls that lie over the galactic view, the local map and the models.</summary>
sealed class GalaxyHud
{
    public GalaxyHud(Scene scene)
    {
        var heading = Column(Title, Type).Gap(0);
        // TopBar makes the tools element and hands it out. The pin and the label crowd below both
        // need it, so the bar comes first.
        var top = Hud.TopBar(heading, out var tools, ListsButton, InfoButton, Hud.SettingsButton(), Hud.HomeButton());
        var bottom = Wrap(Structures, Map, Fly, StarNames).Justify(Align.Centre).Margin(Theme.Inset).AlignY(Align.End);
        var card = Plate(Row(PinIcon, PinName, PutAway).Justify(Align.Centre).Mirrored(), Visit, Centre)
            .Items(Align.Centre).Padding(Theme.Radius).Fill(Theme.Panel);
        Pin = Hud.Pin(card, tools, heading);

        // The crowd is given the controls that names should keep clear of. A new control that lies
        // over the view belongs in Obstacles too.
        var crowd = new LabelCrowd { Pin = Pin, Obstacles = { card, tools, Title, Type, Structures, Map, Fly, StarNames } };
        Labels = scene.Add(new Canvas("Names", Views.LabelLayer) { crowd });
        Canvas = scene.Add(new Canvas("Galaxy controls", Views.HudLayer).Holding(Pin.Element, top, bottom).With(new BesideDock()));
        scene.Add(new Canvas("Shield", Views.ShieldLayer).Holding(Shield));
    }

    public Canvas Canvas { get; }
    public Canvas Labels { get; }
    public Element Shield { get; } = Widgets.Shield().Inactive();

    public Label Title { get; } = Title("").Named("Galaxy title").Lines(1).AlignX(Align.Start);
    /// <summary>Wraps rather than lose the end of a measure.</summary>
    public Label Type { get; } = Caption("").AlignX(Align.Start);
    /// <summary>
    /// Opens takes the same key that GalaxyPanels gives its lists panel, and that key is the only
    /// link between button and panel.
    /// </summary>
    public Button ListsButton { get; } = IconButton(Icons.List, Words.Lists).Opens(GalaxyEntry.Explore);
    public Button InfoButton { get; } = IconButton(Icons.Info, Words.Information).Opens(Views.Information);

    public Button Structures { get; } = Hud.Action(Icons.Grid, Words.GalacticStructures).Named("Structures").Opens(GalaxyEntry.Structures);
    public Button Map { get; } = Hud.Action(Icons.Map, Words.LocalMap).Named("Local map");
    /// <summary>
    /// Fly and StarNames start hidden. The scene passes both to Scene1Globals.
    /// </summary>
    public Button Fly { get; } = PrimaryButton(Icons.Ship, Words.Fly).Named("Fly").Radius(Theme.Round).Inactive();
    public Toggle StarNames { get; } = IconToggle(Icons.Tag, Words.StarNamesOnOff).Named("Star names").Inactive();

    public PinFollower Pin { get; }
    public Image PinIcon { get; } = Icon(null);
    public Label PinName { get; } = Heading("").Named("Pin name").Lines(1);
    public Button Visit { get; } = Hud.VisitButton();
    public Button Centre { get; } = Hud.CentreButton();

    /// <summary>Drops the pick, since a tap that misses keeps it.</summary>
    public Button PutAway { get; } = IconButton(Icons.Close, Words.Close).Named("Put away").Look(Look.Plain);
}
