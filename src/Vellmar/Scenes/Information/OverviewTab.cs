/*
 * Puts the record's own cards, the picker of its components and the details of one component into
 * a single scroll. The details sit in a column of their own, so Arrange can move them as one block
 * and ClearDetails can empty them while the system's cards stay. For a new record, call Clear
 * first, then fill the cards and call AddComponent for each body. For another component of the
 * same record, ClearDetails is enough.
 */
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>The record, its components and the details of one of them, in one scroll.</summary>
public sealed class OverviewTab
{
    const float ComponentPictureSize = 132;

    readonly FactCard header = new(null), CatalogContent = new(Words.Designations, "CatalogSection");
    readonly Element ComponentsContent = Grid(4).Gap(Theme.Tight + Theme.Hairline * 2), ComponentsSection;
    readonly ToggleGroup InfoPanelComponents = new();

    public OverviewTab()
    {
        header.Rows.Holding(TypeHeader);
        // As a child of the drawing, the toggle shows only while the planet's orbit is drawn.
        PlanetOrbitalInfoSection.Drawing.Holding(OrbitFigures.At(Anchor.TopRight, Theme.Tight));
        ComponentsSection = Column(FactCard.TitleOf(Words.Components), ComponentsContent).Named("ComponentsSection");
        Details = Column(
            header, PropertiesSection, PhotometrySection, PlanetOrbitalInfoSection, DiscoverySection, AstrometrySection, CatalogContent);
        Details.Gap = Theme.Inset;
        InfoPanelContent = Page(SystemInfoSection, ObjectInfoSection, StellarOrbitalInfoSection, ComponentsSection, Details)
            .Named("InfoPanelContent");
    }

    public ScrollView InfoPanelContent { get; }
    public OverviewCard SystemInfoSection { get; } = new();
    public GalacticObjectCard ObjectInfoSection { get; } = new();
    public OrbitCard StellarOrbitalInfoSection { get; } = new(Words.PairOrbit, nameof(StellarOrbitalInfoSection));

    public Element Details { get; }
    public Portrait TypeHeader { get; } = new Portrait(Flow.Row).Named(nameof(TypeHeader));
    public PropertiesCard PropertiesSection { get; } = new();
    public PhotometryCard PhotometrySection { get; } = new();
    public OrbitCard PlanetOrbitalInfoSection { get; } = new(Words.Orbit, nameof(PlanetOrbitalInfoSection));
    public DiscoveryCard DiscoverySection { get; } = new();
    public AstrometryCard AstrometrySection { get; } = new();

    public Toggle OrbitFigures { get; } = IconToggle(Icons.Ruler, Words.OrbitFigures).Named(nameof(OrbitFigures))
        .With(toggle => (toggle.OffLook, toggle.OnLook) = (Look.Plain, Look.Link));

    public void Clear()
    {
        // This reaches only the cards directly in the scroll; those inside Details are one level
        // deeper and are left to ClearDetails.
        foreach (var card in InfoPanelContent.Content.Children.OfType<FactCard>()) card.Clear();
        ComponentsContent.DestroyChildren();
        ComponentsSection.Active = false;
        ClearDetails();
    }

    public void ClearDetails()
    {
        foreach (var card in Details.Children.OfType<FactCard>()) card.Clear();
        // Back to its starting state without raising Changed, which InformationScreen has bound to
        // ToggleOrbitalInfoContent.
        OrbitFigures.SetWithoutNotify(true);
    }

    /// <summary>A picked body comes before its system.</summary>
    public void Arrange(bool detailsFirst) => Details.SiblingIndex = detailsFirst ? 0 : int.MaxValue;

    /// <summary>
    /// The first component added also brings up the section, which Clear hides.
    /// </summary>
    public void AddComponent(string name, Likeness picture, Action clicked)
    {
        var item = new Toggle { Flow = Flow.Column, OffLook = Look.Card, OnLook = Look.Current }.In(InfoPanelComponents)
            .Named($"Component {name}").Gap(0).Padding(Theme.Tight, Theme.Tight, Theme.Tight, Theme.Gap).OnClick(clicked);
        item.Add(Icon(null, ComponentPictureSize).Show(picture));
        item.Caption.FontSize(Theme.CaptionSize).Lines(3).Centred().Text = name;
        ComponentsContent.Add(item);
        ComponentsSection.Active = true;
    }

    public void ShowCatalogues(IEnumerable<(string Catalogue, string Designation)> entries)
    {
        // Rows are made anew since the number of designations varies; with no entries the card has
        // no active row and stays hidden.
        CatalogContent.Rows.DestroyChildren();
        // The name is given outright, as the default would be that of this method. Verbatim also
        // makes the row active.
        CatalogContent.Rows.Holding(entries.Select(entry => new Fact(entry.Catalogue, "Designation").Verbatim(entry.Designation)));
    }
}
