/*
 * Builds the overlay for two views, a star system and a sector, on three canvases: floating names,
 * controls and a shield. The property initialisers make the single widgets, and then the
 * constructor arranges them in bars, plates and a pin card and adds the canvases to the scene.
 * Nearly all behaviour is attached from outside: SectorScene hands the widgets to its controllers
 * and subscribes to their events. ShowSector swaps the two sets of controls, which share the same
 * bars and card.
 */
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>The controls that lie over the system view, a close-up and the sector view.</summary>
sealed class SectorHud
{
    /// <summary>
    /// FieldWidth serves both the speed label and the coordinate fields, so a change to it moves
    /// the time bar's contents as well.
    /// </summary>
    const float TimeBarWidth = 760, FieldWidth = 150, NarrowestField = 96;

    public SectorHud(Scene scene)
    {
        SystemTitle = Column(Title, Distance).Gap(0).Mirrored();
        // Starts inactive, as SectorControls and SystemActions do, so the overlay begins in the
        // state that ShowSector(false) gives.
        SectorTitle = Row(Heading(Words.Sector).FontSize(Theme.TitleSize), SectorLabel).Mirrored().Inactive();
        var top = Hud.TopBar(Stack(SystemTitle, SectorTitle), out var tools,
            ResultsButton, SearchButton, ListsButton, InfoButton, Hud.SettingsButton(), Hud.HomeButton());

        TimeBar = Plate(Row(Icon(Icons.Clock).Colour(Theme.Muted), TimeSlider.Grow(), Speed, PlanetsToggle).Mirrored())
            .Padding(Theme.Inset, 0, 0, 0).Radius(Theme.Round).Width(TimeBarWidth).Mirrored();
        SystemControls = Wrap(TimeBar, ExitSystem, ExitSubSystem, ExitOrbit, WarpOut, Fly, Loading).Justify(Align.Centre);
        // Like the sector's name, the fields read as coordinates are written in every script: x first, at the left.
        // The way there follows them where reading goes on, and points that way.
        var fields = Coordinates.Zip("XYZ", (field, axis) => Row(Caption($"{axis}").Bold(), field));
        SectorControls = Plate(Row(Row([.. fields]).Gap(Theme.Inset), GoToSector).Gap(Theme.Inset).Mirrored()).AlignX(Align.Centre).Inactive();
        var bottom = Column(SystemControls, SectorControls).Margin(Theme.Inset).AlignY(Align.End);

        BodyActions = Row(VisitBody, CentreBody).Mirrored();
        SystemActions = Row(VisitSystem, CentreSystem).Mirrored().Inactive();
        var card = Plate(Row(PinIcon, PinName).Justify(Align.Centre).Mirrored(), PinSummary, BodyActions, SystemActions).Items(Align.Centre)
            .Padding(Theme.Radius).Fill(Theme.Panel);
        // The arguments after the card are what the card must not cover. Both titles are given,
        // since either may be the one on show.
        Pin = Hud.Pin(card, tools, SystemTitle, SectorTitle);

        // TopBar hands out the tools but not its back button, so this looks it up. The titles hold
        // only labels, which leaves the back button as the one match outside the tools; First
        // would throw if there were none.
        var back = top.Descendants().OfType<Button>().First(button => !button.IsBelow(tools));
        var crowd = new LabelCrowd
        {
            Pin = Pin,
            KeepsByOwnBody = true,
            Obstacles = { card, back, tools, Title, Distance, SectorLabel, TimeBar, ExitSystem, SectorControls },
        };
        // The orders are 10 for names, 20 for controls and 40 for the shield, so names pass
        // beneath the controls and the shield covers both, along with panels at 30.
        Labels = scene.Add(new Canvas("Names", Views.LabelLayer) { crowd });
        Canvas = scene.Add(new Canvas("Sector controls", Views.HudLayer).Holding(Pin.Element, top, bottom));
        scene.Add(new Canvas("Shield", Views.ShieldLayer).Holding(Shield));
        // Added here because a property initialiser cannot refer to another instance member, and
        // the fade needs the label itself.
        Speed.Add(new TextFadeOut { text = Speed, originalColor = Theme.Accent });
    }

    /// <summary>
    /// Flight switches this canvas off as a whole. Labels and Shield are separate canvases and are
    /// not touched by that.
    /// </summary>
    public Canvas Canvas { get; }
    public Canvas Labels { get; }
    public Element Shield { get; } = Widgets.Shield().Inactive();

    public Element SystemTitle { get; }
    public Element SectorTitle { get; }
    public Label Title { get; } = Title("").Named("System title").Lines(1).AlignX(Align.Start);
    public Label Distance { get; } = Caption("").Named("Distance").AlignX(Align.Start);
    public Label SectorLabel { get; } = Heading("").FontSize(Theme.TitleSize).Colour(Theme.Accent).Named("Sector label");
    public Button ResultsButton { get; } = IconButton(Icons.Filter, Words.SearchResults).Named("Reopen results").Inactive();
    public Button SearchButton { get; } = IconButton(Icons.Search, Words.Search).Sends("UI", "Search");
    public Button ListsButton { get; } = IconButton(Icons.List, Words.Lists).Sends("UI", "Lists");
    public Button InfoButton { get; } = IconButton(Icons.Info, Words.Information).Opens(Views.Information);

    public Element SystemControls { get; }
    public Element TimeBar { get; }
    public Slider TimeSlider { get; } = new Slider(0, 100) { Step = 1 }.Named("Time").Tooltip(Words.SpeedOfTime);
    public Label Speed { get; } = Caption("").Named("Speed").Lines(1).TextAlign(Align.End).Width(FieldWidth);
    /// <summary>
    /// Both states take the plain look, so the button's look does not tell on from off.
    /// </summary>
    public Toggle PlanetsToggle { get; } = IconToggle(Icons.Eye, Words.ShowPlanets)
        .With(toggle => toggle.OnLook = toggle.OffLook = Look.Plain);
    public Button ExitSystem { get; } = Hud.Action(Icons.Cube, Words.LeaveSystem).Named("Leave system").Inactive();
    public Button ExitSubSystem { get; } = Hud.Action(Icons.Orbit, Words.WholeSystem).Named("Whole system").Inactive();
    public Button ExitOrbit { get; } = Hud.Action(Icons.Orbit, Words.LeaveOrbit).Named("Leave orbit").Inactive();
    /// <summary>
    /// Carries the same words as ExitSubSystem but leads elsewhere: this one calls
    /// WarpOutFromOrbit, the other ExitCenterSystemObject. Their names tell them apart.
    /// </summary>
    public Button WarpOut { get; } = Hud.Action(Icons.Orbit, Words.WholeSystem).Named("Warp out").Inactive();
    public Button Fly { get; } = PrimaryButton(Icons.Ship, Words.Fly).Named("Fly").Radius(Theme.Round).Inactive();
    public Element Loading { get; } = new Spinner();

    public Element SectorControls { get; }
    /// <summary>
    /// Index 0 is X, 1 is Y and 2 is Z. The captions are paired by that order, and the sector
    /// spawner receives this same array.
    /// </summary>
    public TextField[] Coordinates { get; } = [.. "XYZ".Select(CoordinateField)];
    public Button GoToSector { get; } = ArrowButton(Icons.Forward, Words.GoToSector).Named("Go to sector").Look(Look.Primary);

    public PinFollower Pin { get; }
    public Image PinIcon { get; } = Icon(null);
    public Label PinName { get; } = Heading("").Named("Pin name").Lines(1);
    public Element PinSummary { get; } = Row().Mirrored();
    /// <summary>
    /// BodyActions and SystemActions take turns on one card. Each has its own Visit and Centre
    /// buttons, so the handlers need not ask which view is showing.
    /// </summary>
    public Element BodyActions { get; }
    public Element SystemActions { get; }
    public Button VisitBody { get; } = Hud.VisitButton();
    public Button VisitSystem { get; } = Hud.VisitButton();
    public Button CentreBody { get; } = Hud.CentreButton();
    public Button CentreSystem { get; } = Hud.CentreButton();

    /// <summary>Shows the controls of the sector view, or else those of the system view.</summary>
    public void ShowSector(bool sector)
    {
        ((SceneObject[])[SectorTitle, SectorControls, SystemActions]).SetActive(sector);
        ((SceneObject[])[SystemTitle, SystemControls, BodyActions, InfoButton]).SetActive(!sector);
    }

    /// <summary>In a narrow window the fields give up width before their captions do.</summary>
    static TextField CoordinateField(char axis) =>
        new TextField { MaxLength = 7, Accepts = letter => char.IsAsciiDigit(letter) || letter == '-' }
            .Named($"Sector {axis}").MaxWidth(FieldWidth).MinWidth(NarrowestField);
}
