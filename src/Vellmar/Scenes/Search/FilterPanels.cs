/*
 * Builds the panels that narrow a search, and the picker for a constellation. A filter method
 * makes its sections and controls, stores them in a filters object that holds the choices, ties
 * the controls' events to that object, and passes everything to Panel for the page, footer and
 * refresh signals. A section therefore has to appear twice: in the filters object to work, and in
 * the call of Panel to be seen. The search scene builds the panels once and then shows and hides
 * the same ones, so whatever must be fresh is set when a panel is shown.
 */
using static Vellmar.CommonGlobals;
using static Vellmar.OrvaneGlobals;
using static Vellmar.SearchWidgets;
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>The four filter panels, and the constellation picker.</summary>
static class FilterPanels
{
    /// <summary>
    /// The upper ends of the two count sliders, which start at 1.
    /// </summary>
    const int MostPlanets = 8, MostDisks = 3;
    const float FigureSize = 168, CellWidth = 280, CellHeight = 256;

    /// <summary>
    /// NoneKnownOf compares these names with an option's Name, not with its shown text. A name that
    /// differs in one letter matches nothing, and its chip stays enabled. Quinary stands apart
    /// because the planet panel dims it while the disk panel leaves it open.
    /// </summary>
    const string Quinary = "Quinary system";
    static readonly string[] LargerMultiples = ["Senary system", "Septenary system"];

    /// <summary>
    /// Takes the picker ready made, because the constellation row opens it directly.
    /// </summary>
    public static DockPanel Stars(DockPanel picker)
    {
        // The field is made ahead of the filters because it goes to two places: under the
        // catalogue chips, where it is seen, and into CatalogDesignation, where it is read.
        var designation = Field(Words.DesignationHint, Icons.Tag).Named("Designation");
        var figure = MenuRow(Icons.Constellation, Words.ChooseConstellation, picker.Show).Named("Choose constellation");
        figure.Icon.Size(Theme.ControlHeight).Colour(Colour.White);
        var mainStar = Switch(Words.MainStarOnly).Named("Main star");
        var chooseHint = TutorialHint(Words.ChooseTernary);
        // The initialisers run from top to bottom, and SearchButton hands out its control on the
        // way, so that submitting the designation below can start the same search as the button.
        var filters = new SearchSystemUIStars
        {
            StarTypeSection = Tiles(Words.KindOfStar, columns: 3),
            SystemTypeSection = Pills(CommonStrings[Common.SystemTypes], open: true, chooseHint),
            SpectralTypeSection = Pills(CommonStrings[Common.SpectralTypes]),
            StellarPairTypeSection = Tiles(Words.InteractingPairs, open: false),
            CatalogSection = Pills(Words.Catalogue, open: false, designation),
            ConstellationSection = Controls(Words.Constellation, open: false, figure, mainStar),
            CatalogDesignation = designation,
            ConstellationButton = figure,
            MainStar = mainStar,
            SearchButton = SearchButton(out var search),
            ChooseSystemTooltip = chooseHint,
            ClickSearchTooltip = TutorialHint(),
        };
        designation.Changed += filters.CatDesignationChanged;
        designation.Submitted += _ => search.StartSearching();
        mainStar.Changed += filters.ToggleMainStar;

        var panel = Panel("Star filters", Words.Stars, filters, Footer(filters.ClickSearchTooltip, filters.SearchButton),
            filters.StarTypeSection, filters.SystemTypeSection, filters.SpectralTypeSection,
            filters.StellarPairTypeSection, filters.CatalogSection, filters.ConstellationSection);
        // The same signal hides the constellation picker, so this panel is redrawn from its model
        // as the picker goes.
        panel.On("UI", "ResetTextColor", filters.ShowModel);
        return panel;
    }

    /// <summary>
    /// Does without Panel, since it has no sections and no search button: its adapter fills the
    /// grid each time the picker is shown.
    /// </summary>
    public static DockPanel Constellations()
    {
        var grid = RecyclingGrid(CellWidth, CellHeight).Named("Constellations");
        var adapter = new ConstellationsGridAdapter { View = grid, Template = ConstellationCell };
        var panel = new DockPanel("Constellation picker", Words.Constellation, grid).With(adapter);
        panel.Shown += adapter.Open;
        panel.On("UI", "ResetTextColor", panel.Hide);
        return panel;
    }

    public static DockPanel Planets()
    {
        // Both ends take their step from the filters class, so the sliders move in the same units
        // that it counts in.
        var (least, most) = (Eccentricity("Least eccentricity"), Eccentricity("Most eccentricity"));
        var counter = Counter("Planet count", MostPlanets);
        // The two slider rows hand out their value labels while the section is made, so
        // EccentricitySection must come before the lines that store leastText and mostText. The
        // same holds for the planet counter.
        var filters = new SearchSystemUIPlanets
        {
            PlanetTypeSection = Tiles(OrvaneStrings[Orvane.PlanetTypes]),
            TemperatureSection = Pills(CommonStrings[Common.ZoneClass]),
            MassClassSection = Tiles(OrvaneStrings[Orvane.PlanetClasses], columns: 3, open: false),
            SpectralTypeSection = Pills(Words.HostStar, open: false).NoneKnownOf("O", "W", "LBV", "C", "MS/SC", "S"),
            SystemTypeSection = Pills(CommonStrings[Common.SystemTypes], open: false).NoneKnownOf([Quinary, .. LargerMultiples]),
            EccentricitySection = Controls(CommonStrings[Common.Eccentricity], open: false,
                SliderRow(Words.Lowest, least, out var leastText), SliderRow(Words.Highest, most, out var mostText)),
            PlanetCountSection = Controls(Words.NumberOfPlanets, open: false, SliderRow(Words.AtLeast, counter, out var counterText)),
            EccMinSlider = least,
            EccMaxSlider = most,
            EccentricityMinText = leastText,
            EccentricityMaxText = mostText,
            PlanetCounter = counter,
            PlanetCounterText = counterText,
        };
        least.Changed += filters.SetEccentricityMin;
        most.Changed += filters.SetEccentricityMax;
        counter.Changed += filters.SetNumberOfPlanets;
        return Panel("Planet filters", Words.Planets, filters, Footer(SearchButton(out _)),
            filters.PlanetTypeSection, filters.TemperatureSection, filters.MassClassSection, filters.SpectralTypeSection,
            filters.SystemTypeSection, filters.EccentricitySection, filters.PlanetCountSection);
    }

    /// <summary>
    /// Dims the senary and septenary systems but not the quinary ones, unlike the planet panel.
    /// </summary>
    public static DockPanel Disks()
    {
        var counter = Counter("Disk count", MostDisks);
        var filters = new SearchSystemUIDisks
        {
            DiskTypeSection = Tiles(OrvaneStrings[Orvane.CircumstellarDisks], columns: 2),
            SystemTypeSection = Pills(CommonStrings[Common.SystemTypes]).NoneKnownOf(LargerMultiples),
            DiskCountSection = Controls(Words.NumberOfDisks, open: true, SliderRow(Words.AtLeast, counter, out var counterText)),
            DiskCounter = counter,
            DiskCounterText = counterText,
        };
        counter.Changed += filters.SetNumberOfDisks;
        return Panel("Disk filters", Words.Disks, filters, Footer(SearchButton(out _)),
            filters.DiskTypeSection, filters.SystemTypeSection, filters.DiskCountSection);
    }

    public static DockPanel NeutronStars()
    {
        var filters = new SearchSystemUINeutronStars
        {
            NeutronStarTypeSection = Tiles(Words.KindOfNeutronStar),
            PairTypeSection = Tiles(Words.PairedWith),
            SubstellarObjectSection = Pills(Words.CircledBy),
            SystemTypeSection = Pills(CommonStrings[Common.SystemTypes], open: false),
        };
        return Panel("Neutron star filters", OrvaneStrings[Orvane.NeutronStarTypes], filters, Footer(SearchButton(out _)),
            filters.NeutronStarTypeSection, filters.PairTypeSection, filters.SubstellarObjectSection, filters.SystemTypeSection);
    }

    /// <summary>
    /// The sections stand on the page in the order given here, whatever their order in the filters
    /// object.
    /// </summary>
    static DockPanel Panel(string name, string title, FilterPanel filters, Element footer, params FilterSection[] sections)
    {
        var page = Page([.. sections.Select(section => section.Root)]).Padding(Theme.Gutter, Theme.Inset);
        page.Content.Gap = Theme.Gap;
        var panel = new DockPanel(name, title, page, footer).With(filters);
        // Both signals lead to the same redraw, which reads the model anew, so it does not matter
        // which of them came.
        panel.On("UI", "ShowSpectralTypeClear", filters.ShowModel);
        panel.On("UI", "HideSpectralTypeClear", filters.ShowModel);
        // The page would otherwise keep the place to which it was scrolled at the last showing.
        panel.Shown += () =>
        {
            filters.Open();
            page.Scrolled = 0;
        };
        return panel;
    }

    static Slider Eccentricity(string name) => new Slider { Step = SearchSystemUIPlanets.EccentricityStep }.Named(name);

    /// <summary>
    /// The row beside it reads "At least", so the range starts at 1: with a most of 3 the slider
    /// offers 1, 2 and 3.
    /// </summary>
    static Slider Counter(string name, int most) => new Slider(1, most) { Step = 1 }.Named(name);

    /// <summary>
    /// The grid's template. The picture starts empty, and the holder keeps hold of it for the
    /// adapter to fill. Root and ClickButton are the same button, so the whole cell takes the
    /// press.
    /// </summary>
    static ConstellationsGridItemViewsHolder ConstellationCell()
    {
        var cell = new Button { Flow = Flow.Column }.Justify(Align.Centre).Gap(Theme.Tight).Padding(Theme.Tight);
        var figure = cell.Add(Icon(null, FigureSize));
        cell.Caption.FontSize(Theme.CaptionSize).Centred();
        var colours = cell.Add(new ChangeTextColor { text = cell.Caption, image = figure });
        return new() { Root = cell, ClickButton = cell, ListImage = figure, Colours = colours };
    }
}
