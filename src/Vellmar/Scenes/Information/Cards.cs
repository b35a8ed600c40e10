/*
 * Defines the cards of the overview tab: each derives from FactCard, makes its rows as properties
 * and lists them in Rows.Holding, which fixes their order down the card. Property initialisers run
 * before the constructor body, so the rows exist when the constructor gathers them. Code elsewhere
 * fills a Fact by calling its Show, and null or empty text hides that row. FactCard keeps a card
 * visible while at least one row is active, and its Clear hides the rows before the next record.
 * OverviewCard, PhotometryCard and OrbitCard add methods that fill several elements together.
 */
using static Vellmar.CommonGlobals;
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>What the record as a whole is, how far and where in the sky.</summary>
public sealed class OverviewCard : FactCard
{
    const float FigureSize = 170, ConstellationWidth = 230, KindIconSize = 52;
    const int CellsForTwoColumns = 4;

    readonly Element SummaryGrid = Grid(1).Gap(Theme.Gap).Grow();
    readonly Image ConstellationImage = Icon(null, FigureSize);
    readonly Label ConstellationValue = Caption("").Named("ConstellationValue").Colour(Theme.Soft).Centred();
    readonly Element ConstellationSection, SystemSummarySection;

    public OverviewCard() : base(null, "SystemInfoSection")
    {
        ConstellationSection = Column(ConstellationImage, ConstellationValue).Gap(0).Items(Align.Centre).Width(ConstellationWidth)
            .Tooltip(Words.Constellation);
        SystemSummarySection = Stack(SummaryGrid).Padding(Theme.Inset, Theme.Radius).Inactive();
        // The constellation lies inside Header and is not a row itself, so Clear hides it only by
        // hiding Header; its own Active flag stays as ShowConstellation last set it.
        Rows.Holding(Header.Holding(ConstellationSection), DistanceValue, SystemSummarySection);
    }

    public Portrait Header { get; } = new(Flow.Row);
    public Fact DistanceValue { get; } = new(Words.Distance);

    /// <summary>
    /// The name alone decides whether the section shows: a picture without a name stays hidden, and
    /// a name without a picture still has its caption. Pass a null name for a record that has no
    /// constellation, because Clear does not reset the section.
    /// </summary>
    public void ShowConstellation(Sprite? picture, string? name) =>
        (ConstellationSection.Active, ConstellationImage.Sprite, ConstellationValue.Text) = (name is not null, picture, name);

    /// <summary>
    /// Rebuilds the grid from the kinds that occur. Counts of 2, 0, 5, 1 and 3 leave four cells and
    /// so two columns; 2, 0, 5 and 1 leave three cells in one column. If no kind is left, the
    /// section is hidden.
    /// </summary>
    public void ShowSummary(params Tally[] kinds)
    {
        // Old cells must go first, because the column count, the visibility and the padding below
        // are worked out from the children present.
        SummaryGrid.DestroyChildren();
        SummaryGrid.Holding(kinds.Where(kind => kind.Count > 0).Select(kind =>
            Row(Icon(kind.Icon, KindIconSize), Label(kind.Name).Colour(Theme.Muted).Grow(), Label($"{kind.Count}"))
                .Named(kind.Name).Mirrored()));
        SummaryGrid.Columns = SummaryGrid.Children.Count >= CellsForTwoColumns ? 2 : 1;
        SystemSummarySection.Active = SummaryGrid.Children.Count > 0;

        // A grid has one gap for both ways, and these columns want more than their lines. The cells are mirrored, so their
        // padding is given from where the text begins: the first column's at its end, the second's at its start.
        foreach (var (i, cell) in SummaryGrid.Children.Cast<Element>().Index())
        {
            // With two columns, cells 0 and 2 fall in the first and 1 and 3 in the second, so the
            // parity of the index picks the side facing the other column. With one column the
            // padding is 0 and parity has no effect.
            var inner = SummaryGrid.Columns == 2 ? Theme.Inset : 0;
            cell.Padding = i % 2 == 0 ? new(0, 0, inner, 0) : new(inner, 0, 0, 0);
        }
    }
}

/// <summary>
/// Its facts start hidden and appear one by one as their own Show gets a text, so an unknown value
/// takes no room.
/// </summary>
public sealed class GalacticObjectCard : FactCard
{
    public GalacticObjectCard() : base(Words.Properties, "ObjectInfoSection") =>
        Rows.Holding(GalaxyTypeValue, RadiusValue, DiameterValue, MassValue, NoStarsValue);

    public Fact GalaxyTypeValue { get; } = new(Words.GalaxyType);
    public Fact RadiusValue { get; } = new(Words.Radius);
    public Fact DiameterValue { get; } = new(Words.Diameter);
    public Fact MassValue { get; } = new(CommonStrings[Common.Mass]);
    public Fact NoStarsValue { get; } = new(Words.NumberOfStars);
}

/// <summary>The physical values of a star, a remnant, a planet or a moon.</summary>
public sealed class PropertiesCard : FactCard
{
    /// <summary>
    /// A new value needs both a property below and a place in this list: without the latter it has
    /// no place on the card, even after Show.
    /// </summary>
    public PropertiesCard() : base(Words.Properties, "PropertiesSection") => Rows.Holding(
        TemperatureSection, MassClassValueLabel, StellarMassValue, PlanetMassValue, StellarRadiusValue, PlanetRadiusValue,
        CircumferenceValue, TemperatureLabel, BlackBodyTemperatureValue, LuminosityValue, MagneticFieldValue,
        BarycentricPeriodValue, BarycentricRotationValue, GravityValue, VolumeValue, DensityValue, AxialTiltValue, OblatenessValue,
        AgeValue);

    public Thermometer TemperatureSection { get; } = new Thermometer(captioned: true).Padding(Theme.Inset);
    public Fact MassClassValueLabel { get; } = new(Words.MassClass);
    public Fact StellarMassValue { get; } = new(CommonStrings[Common.Mass]);
    /// <summary>
    /// Shares its caption with StellarMassValue but is a separate row, because InformationScreen
    /// gives it a tap that switches the unit, which the stellar row lacks. PlanetRadiusValue and
    /// StellarRadiusValue differ in the same way.
    /// </summary>
    public Fact PlanetMassValue { get; } = new(CommonStrings[Common.Mass]);
    public Fact StellarRadiusValue { get; } = new(Words.Radius);
    public Fact PlanetRadiusValue { get; } = new(Words.Radius);
    public Fact CircumferenceValue { get; } = new(Words.Circumference);
    public Fact TemperatureLabel { get; } = new(Words.Temperature);
    public Fact BlackBodyTemperatureValue { get; } = new(Words.BlackBodyTemperature);
    public Fact LuminosityValue { get; } = new(CommonStrings[Common.Luminosity]);
    public Fact MagneticFieldValue { get; } = new(Words.MagneticField);
    public Fact BarycentricPeriodValue { get; } = new(Words.SpinPeriod);
    public Fact BarycentricRotationValue { get; } = new(Words.SpinFrequency);
    public Fact GravityValue { get; } = new(Words.Gravity);
    public Fact VolumeValue { get; } = new(Words.BodyVolume);
    public Fact DensityValue { get; } = new(Words.Density);
    public Fact AxialTiltValue { get; } = new(Words.AxialTilt);
    public Fact OblatenessValue { get; } = new(Words.Oblateness);
    public Fact AgeValue { get; } = new(Words.Age);
}

public sealed class DiscoveryCard : FactCard
{
    public DiscoveryCard() : base(Words.Discovery, "DiscoverySection") =>
        Rows.Holding(ObjectDiscoveryYearValue, ObjectDiscoveryMethodValue, ObjectFacilityValue);

    public Fact ObjectDiscoveryYearValue { get; } = new(Words.Year);
    /// <summary>
    /// InformationScreen gives this row a help icon and a tap that calls ShowDiscoveryTip; the year
    /// and the facility stay plain.
    /// </summary>
    public Fact ObjectDiscoveryMethodValue { get; } = new(Words.Method);
    public Fact ObjectFacilityValue { get; } = new(Words.Facility);
}

public sealed class PhotometryCard : FactCard
{
    readonly Label YerkesCodeLabel = Label().Bold(), YerkesDescriptionLabel = Label().Named("YerkesDescriptionLabel").TextAlign(Align.End);
    readonly Element luminosityClass;

    public PhotometryCard() : base(Words.Photometry, "PhotometrySection")
    {
        // Neither this column nor the luminosity row is a Fact that shows itself on getting a
        // text, so both start inactive and have to be turned on through Active.
        Spectrum = Column(SpectralTypes, SpectralType).Padding(Theme.Inset).Inactive();
        luminosityClass = ValueRow(Words.LuminosityClass, Row(YerkesCodeLabel, YerkesDescriptionLabel).Mirrored())
            .Padding(Theme.Inset, Theme.Gap).Inactive();
        Rows.Holding(Spectrum, luminosityClass, SpectralPeculiaritiesLabel, AppMagValue, AbsMagValue, RedshiftValue);
    }

    public Element Spectrum { get; }
    public SpectralStrip SpectralTypes { get; } = new();
    public SpectralTypeWidget SpectralType { get; } = new();
    public Fact SpectralPeculiaritiesLabel { get; } = new(CommonStrings[Common.SpectralPeculiarities]);
    public Fact AppMagValue { get; } = new(Words.ApparentMagnitude);
    public Fact AbsMagValue { get; } = new(Words.AbsoluteMagnitude);
    public Fact RedshiftValue { get; } = new(Words.Redshift);

    /// <summary>
    /// Turns the row on without looking at the star's data, so the caller decides whether there is
    /// a class to show. Clear hides the row again.
    /// </summary>
    public void ShowLuminosityClass(SystemComponent star)
    {
        luminosityClass.Active = true;
        SetYerkesClass(star, YerkesCodeLabel, YerkesDescriptionLabel);
    }
}

public sealed class AstrometryCard : FactCard
{
    public AstrometryCard() : base(Words.Astrometry, "AstrometrySection") =>
        Rows.Holding(AstrometryStarText, RightAscension, Declination, Parallax);

    public Fact AstrometryStarText { get; } = new(Words.ObjectInSky);
    public Fact RightAscension { get; } = new(CommonStrings[Common.RightAscension]);
    public Fact Declination { get; } = new(CommonStrings[Common.Declination]);
    public Fact Parallax { get; } = new(CommonStrings[Common.Parallax]);
}

/// <summary>An orbit's drawing over its elements.</summary>
public sealed class OrbitCard : FactCard
{
    /// <summary>
    /// OverviewTab makes two of these cards, so the element name is passed in to tell them apart.
    /// </summary>
    public OrbitCard(string title, string name) : base(title, name) =>
        Rows.Holding(Drawing, PeriodText, SMAxisText, EccentricityText, FirstMass, SecondMass);

    public OrbitDrawing Drawing { get; } = new();
    public Fact PeriodText { get; } = new(CommonStrings[Common.Period]);
    public Fact SMAxisText { get; } = new(Words.SemiMajorAxis);
    public Fact EccentricityText { get; } = new(CommonStrings[Common.Eccentricity]);
    /// <summary>
    /// ShowElements leaves both masses alone; they need their own Show, and stay hidden after Clear
    /// if they get none.
    /// </summary>
    public Fact FirstMass { get; } = new($"{CommonStrings[Common.Mass]}₁");
    public Fact SecondMass { get; } = new($"{CommonStrings[Common.Mass]}₂");

    /// <summary>
    /// A null or empty text hides its row: "12 d", null and "0.3" leave the period and the
    /// eccentricity. The drawing is filled separately, through its own Show.
    /// </summary>
    public void ShowElements(string? period, string? semiMajorAxis, string? eccentricity, Colour colour)
    {
        PeriodText.Show(period);
        SMAxisText.Show(semiMajorAxis);
        EccentricityText.Show(eccentricity);
        // Fact.Show does not touch the number's colour, so it is set on each call; otherwise the
        // row would keep the ink of the orbit shown before.
        EccentricityText.Ink = colour.AsInk();
    }
}
