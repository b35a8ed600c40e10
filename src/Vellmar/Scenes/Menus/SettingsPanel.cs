/*
 * Builds the settings panel, one method to a page. Each page makes its rows, gives them to a
 * settings object, sends the rows' events to that object's methods and attaches the object to the
 * page. The order matters: the settings object must exist before handlers can name it, and a
 * section it refers to is made empty first and filled when the page is put together. SettingRows
 * supplies the rows, and Panels.Tabbed shows one page at a time.
 */
using static Vellmar.SettingRows;
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>The four pages of settings, which open over the menu and over every scene.</summary>
static class SettingsPanel
{
    const float ShipSize = 84, ShipPlateOpacity = 0.35f;

    public static DockPanel Build(Action replayTutorial)
    {
        var tabs = Tabs(
            (Icons.Display, Words.Graphics), (Icons.Ruler, Words.Units), (Icons.Joystick, Words.Flight), (Icons.Sound, Words.Sound));
        // The pages must stand in the order of the tabs above, since a tab shows the page with its
        // own index: tab 2, Flight, shows the third page.
        Element[] pages = [GraphicsPage(), UnitsPage(replayTutorial), FlightPage(), SoundPage()];
        return new(Views.Settings, Words.Settings, Tabbed(tabs.NamingTabs("Graphics", "Units", "Flight", "Sound"), pages));
    }

    static Element GraphicsPage()
    {
        // Made before its rows because the settings object below refers to it, while the rows that
        // go into it come from that same object. It is filled further down.
        var effects = Section(Words.Effects);
        var panel = new GraphicsSettings
        {
            FPS = OnOff(SaveKeys.FPS, Icons.Clock, Words.FrameRate),
            NoStars = Cycle(SaveKeys.GraphicsStarCount, Icons.Sparkle, Words.NumberOfStars, values: 3),
            CanvasSizeSlider = new Slider(0, 100) { Step = 5 }.Named(SaveKeys.CanvasScalerSize),
            SystemBG = OnOff(SaveKeys.SystemBG, Icons.Constellation, Words.SystemBackdrop),
            PulsarBG = OnOff(SaveKeys.PulsarBG, MenuIcons.Magnetar, Words.PulsarBackdrop),
            WarpOpt = OnOff(SaveKeys.WarpOption, Icons.Rocket, Words.WarpEffect),
            WarpFlashOpt = OnOff(SaveKeys.WarpFlashOption, Icons.Sun, Words.WarpFlash),
            SectorEffects = effects,
        };
        // The row only reports the click. Its value text and dots are in the panel's hands through
        // NoStars.
        panel.NoStars.Button.Clicked += panel.ButtonLabelSwitch;

        // A new size moves the slider, so it must not take effect under the finger.
        panel.CanvasSizeSlider.Settled += () => GraphicsSettings.SaveCanvasSize(panel.CanvasSizeSlider.Value);
        // The frame rate switch is translated into one of two rates, whereas the effects' switches
        // pass their state on as it is. Attaching the panel to the page at the end ties the two
        // together.
        return Page(
            Section(
                Words.Display,
                panel.FPS.Toggle.OnChange(on => panel.SetFPS(on ? GraphicsSettings.FullRate : GraphicsSettings.HalfRate)),
                panel.NoStars.Button,
                Sliding(Icons.Display, Words.InterfaceSize, panel.CanvasSizeSlider)),
            effects.Holding(
                panel.SystemBG.Toggle.OnChange(panel.SetSystemBG),
                panel.PulsarBG.Toggle.OnChange(panel.SetPulsarBG),
                panel.WarpOpt.Toggle.OnChange(panel.Warp),
                panel.WarpFlashOpt.Toggle.OnChange(panel.WarpFlash))).With(panel);
    }

    static Element UnitsPage(Action replayTutorial)
    {
        var display = Section(Words.Display);
        // The button stands last on the page and is also given to the settings object, so it can
        // be reached there. Its action comes from the menu, through Build.
        var replay = Button(Icons.Help, Words.ReplayTutorial, replayTutorial);
        var panel = new Settings
        {
            DistanceRow = Cycle(SaveKeys.DistanceType, Icons.Compass, Words.Distance, values: 2),
            TemperatureRow = Cycle(SaveKeys.TemperatureType, Icons.Thermometer, Words.Temperature, values: 3),
            UnitSystemRow = Cycle(SaveKeys.UnitSystem, Icons.Ruler, Words.LengthUnit, values: 2),
            StarNamesRow = Cycle(SaveKeys.AllStarNames, Icons.Tag, Words.StarNames, values: 3),
            SearchResultsCountSlider = new Slider(5, 50) { Step = 1 }.Named(SaveKeys.ResultCountSettings),
            ResultsCounter = Label(),
            SectorDisplay = display,
            ReplayTutorial = replay,
        };
        // Follows each movement of the slider, unlike the interface size, which waits until the
        // slider settles: the number of results does not move the slider. The range of 5 to 50 in
        // steps of 1 gives 46 choices.
        panel.SearchResultsCountSlider.Changed += panel.SetSearchResultsCount;
        return Page(
            Section(
                Words.Units,
                panel.DistanceRow.Button.OnClick(panel.SaveDistanceType),
                panel.TemperatureRow.Button.OnClick(panel.SaveTemperatureType),
                panel.UnitSystemRow.Button.OnClick(panel.SaveUnitSystem)),
            display.Holding(
                panel.StarNamesRow.Button.OnClick(panel.SaveAllStarNames),
                Sliding(Icons.Search, Words.ResultsPerPage, panel.SearchResultsCountSlider, panel.ResultsCounter)),
            replay).With(panel);
    }

    static Element FlightPage()
    {
        var terrain = Section(Words.Terrain);
        // The list of ship buttons starts empty and is filled by ShipButton while the page is
        // being built. The two sliders get static handlers at once, so they do not need the panel;
        // the switches are connected further down.
        var panel = new FlightModeSettings
        {
            ShipButtons = [],
            SwitchJoysticksRow = OnOff(SaveKeys.SwitchJoysticks, Icons.Swap, Words.SwitchJoysticks),
            InvertLookAxisRow = OnOff(SaveKeys.InvertLookAxis, Icons.Move, Words.InvertLookAxis),
            SensitivitySlider = Slider(0.1f, 1, 0.5f, FlightModeSettings.SaveSensitivity).Named(SaveKeys.Sensitivity),
            TerrainPlanets = OnOff(SaveKeys.TerrainPlanets, Icons.Planet, Words.TerrainPlanets),
            GraphicsLevelSlider = Slider(0, 1, 0, FlightModeSettings.SaveGraphicsLevel).Named(SaveKeys.GraphicsLevel),
            TerrainSystem = terrain,
        };
        // The order must match FlightMode.Ships and MenuIcons.Ships, because all three are read
        // with the same index: the alien fighter is number 1 in each. A title more than those have
        // entries would fail with an index out of range.
        string[] shipTitles = [Words.Fighter, Words.AlienFighter, Words.AlienDestroyer];
        // As many columns as ships, so they stand in one row. The spread calls ShipButton for each
        // title right here, which fills the panel's list in the same order.
        return Page(
            Section(Words.Ship, Grid(shipTitles.Length, [.. shipTitles.Select(ShipButton)])),
            Section(
                Words.Steering,
                panel.SwitchJoysticksRow.Toggle.OnChange(panel.SwitchJoysticks),
                panel.InvertLookAxisRow.Toggle.OnChange(panel.InvertLookAxis),
                Sliding(Icons.Eye, Words.Sensitivity, panel.SensitivitySlider)),
            terrain.Holding(
                panel.TerrainPlanets.Toggle.OnChange(panel.SetTerrainPlanets),
                Sliding(Icons.Layers, Words.TerrainDetail, panel.GraphicsLevelSlider))).With(panel);

        Element ShipButton(string title, int index)
        {
            // The saved name, not the translated title, is what a click passes on, so a choice
            // does not depend on the language.
            var name = FlightMode.Ships[index].Saved;
            var button = new Button { Name = name, Flow = Flow.Column, Look = Look.Plain with { Ink = Theme.Text } };
            button.WithIcon(MenuIcons.Ships[index]).Icon.Size(ShipSize);
            button.Caption.Centred().FontSize(Theme.CaptionSize).Text = title;
            // The plate is an element of its own beside the button, so its opacity of 0.35 leaves
            // the icon and the caption at full strength. It comes first in the stack, to lie
            // behind them.
            var plate = new Element().Radius(Theme.Radius).Opacity(ShipPlateOpacity);
            // What goes into the list is the component that colours the plate, not the button. It
            // is given the caption too, so that it can reach both.
            panel.ShipButtons.Add(plate.Add(new ChangeBackgroundColor { text = button.Caption }));
            return Stack(plate, button.Gap(Theme.Tight).Padding(Theme.Tight, Theme.Radius).OnClick(() => panel.SwitchShips(name)));
        }
    }

    static Element SoundPage()
    {
        // Must come before the panel, which takes the two rows that are handed out here. Music
        // moves in steps of 1 and has 101 positions, the interface sounds in steps of 5 and have
        // 21.
        var volumes = Section(
            Words.Volume,
            Volume(SaveKeys.MusicVolume, Icons.Music, Words.Music, step: 1, out var music),
            Volume(SaveKeys.UIVolume, Icons.Sliders, Words.InterfaceSounds, step: 5, out var effects));
        var panel = new SoundSettings { Music = music, SFX = effects, TrackText = Heading("").Centred().Grow() };
        // Slider and speaker both report to the panel, which holds the whole row and can therefore
        // bring one into line with the other.
        music.Slider.Changed += panel.SetMusicVolume;
        music.Speaker.Clicked += panel.ToggleMuteMusic;
        effects.Slider.Changed += panel.SetSFXVolume;
        effects.Speaker.Clicked += panel.ToggleMuteSFX;

        var previous = ArrowButton(Icons.ChevronLeft, Words.PreviousTrack, panel.GetPreviousElement).Named("Previous track");
        var next = ArrowButton(Icons.ChevronRight, Words.NextTrack, panel.GetNextElement).Named("Next track");
        // The track's title grows to fill the space between the arrows, which keeps them at the
        // ends of the row however short it is.
        return Page(volumes, Section(Words.NowPlaying, Card(Row(previous, panel.TrackText, next).Mirrored()))).With(panel);
    }
}
