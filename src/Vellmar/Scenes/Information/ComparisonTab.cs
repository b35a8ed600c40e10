/*
 * Lays out the comparison of two bodies: two portraits on top, then a card of properties and a
 * card of orbit values. Most rows are PairedFact properties, filled from outside through their own
 * Show methods. The temperature, spectrum and luminosity class rows are built by Both from arrays
 * indexed by side, 0 for the first body and 1 for the second, and are filled by ShowClimates and
 * ShowSpectra. Call Clear before showing another pair, since a row that gets no new value would
 * otherwise keep the old one.
 */
using static Vellmar.CommonGlobals;
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>Two bodies in two columns.</summary>
public sealed class ComparisonTab
{
    /// <summary>
    /// No captions of their own, because Both puts one caption over the two.
    /// </summary>
    readonly Thermometer[] thermometers = [new(captioned: false), new(captioned: false)];
    readonly SpectralTypeWidget[] spectra = [new(), new()];
    readonly Label[] yerkesCodes = [Label().Bold().Centred(), Label().Bold().Centred()];
    readonly Label[] yerkesDescriptions = [Paragraph("").Centred(), Paragraph("").Centred()];
    readonly Element PlanetTempComp, SpTypeComp, YerkesComp;
    readonly FactCard properties = new(Words.Properties), orbits = new(Words.Orbit);

    public ComparisonTab()
    {
        PlanetTempComp = Both(Words.Temperature, side => Stack(thermometers[side]));
        SpTypeComp = Both(Words.SpectralType, side => spectra[side]);
        YerkesComp = Both(Words.LuminosityClass, side => Column(yerkesCodes[side], yerkesDescriptions[side]).Gap(0));
        properties.Rows.Holding(
            PlanetTempComp, SpTypeComp, YerkesComp, MassClassComp, StarMassComp, PlanetMassComp, StarRadiusComp, PlanetRadiusComp,
            BHCircumferenceComp, TempComp, BlackBodyComp, LuminosityComp, MagStrComp, BarPerComp, BarRotComp,
            GravityComp, VolumeComp, PlanetDensityComp, AxialTiltComp, StarOblatenessComp, AgeComp);
        orbits.Rows.Holding(OrbitComp, SMAxisComp, PeriodComp, EccentricityComp, DirectionComp);
        Component1.Box(Theme.Accent.WithAlpha(0.07f), Theme.Radius, Theme.Track);
        Content = Page(Grid(2, Component1, Component2.Box(Theme.Card, Theme.Radius)), properties, orbits);
    }

    public ScrollView Content { get; }
    public Portrait Component1 { get; } = new Portrait(Flow.Column).Named(nameof(Component1));
    public Portrait Component2 { get; } = new Portrait(Flow.Column).Named(nameof(Component2));

    public PairedFact MassClassComp { get; } = new(Words.MassClass);
    public PairedFact StarMassComp { get; } = new(CommonStrings[Common.Mass]);
    /// <summary>
    /// Separate from StarMassComp because InformationScreen adds a unit switch to this row; the two
    /// radius rows are split likewise.
    /// </summary>
    public PairedFact PlanetMassComp { get; } = new(CommonStrings[Common.Mass]);
    public PairedFact StarRadiusComp { get; } = new(Words.Radius);
    public PairedFact PlanetRadiusComp { get; } = new(Words.Radius);
    public PairedFact BHCircumferenceComp { get; } = new(Words.Circumference);
    public PairedFact TempComp { get; } = new(Words.Temperature);
    public PairedFact BlackBodyComp { get; } = new(Words.BlackBodyTemperature);
    public PairedFact LuminosityComp { get; } = new(CommonStrings[Common.Luminosity]);
    public PairedFact MagStrComp { get; } = new(Words.MagneticField);
    public PairedFact BarPerComp { get; } = new(Words.SpinPeriod);
    public PairedFact BarRotComp { get; } = new(Words.SpinFrequency);
    public PairedFact GravityComp { get; } = new(Words.Gravity);
    public PairedFact VolumeComp { get; } = new(Words.BodyVolume);
    public PairedFact PlanetDensityComp { get; } = new(Words.Density);
    public PairedFact AxialTiltComp { get; } = new(Words.AxialTilt);
    public PairedFact StarOblatenessComp { get; } = new(Words.Oblateness);
    public PairedFact AgeComp { get; } = new(Words.Age);

    public OrbitDrawing OrbitComp { get; } = new();
    public PairedFact SMAxisComp { get; } = new(Words.SemiMajorAxis);
    public PairedFact PeriodComp { get; } = new(CommonStrings[Common.Period]);
    public PairedFact EccentricityComp { get; } = new(CommonStrings[Common.Eccentricity]);
    public PairedFact DirectionComp { get; } = new(Words.Direction);

    /// <summary>
    /// Hides the rows, and with them both cards, and scrolls back to the top. The portraits keep
    /// their content until they are filled again.
    /// </summary>
    public void Clear()
    {
        properties.Clear();
        orbits.Clear();
        Content.Scrolled = 0;
    }

    /// <summary>
    /// Zip pairs by position and stops at the shorter list, so pass two climates, the first body's
    /// first. The row's visibility is read from the first thermometer, and so only after Show has
    /// run.
    /// </summary>
    public void ShowClimates(params Climate[] climates)
    {
        foreach (var (thermometer, climate) in thermometers.Zip(climates)) thermometer.Show(climate);
        PlanetTempComp.Active = thermometers[0].Active;
    }

    /// <summary>
    /// Needs one or two stars: an empty list fails at stars[0], and a third star would run past the
    /// arrays. The first star's YERKESMIN alone decides whether the luminosity class row shows.
    /// </summary>
    public void ShowSpectra(params SystemComponent[] stars)
    {
        (SpTypeComp.Active, YerkesComp.Active) = (true, stars[0].YERKESMIN is not null);
        foreach (var (side, star) in stars.Index())
        {
            SetSpType(star, spectra[side]);
            SetYerkesClass(star, yerkesCodes[side], yerkesDescriptions[side]);
        }
    }

    /// <summary>
    /// Calls side once with 0 and once with 1 while the tab is being constructed, so the arrays it
    /// reads must be set by field initialisers. The row starts hidden.
    /// </summary>
    static Element Both(string caption, Func<int, Element> side) =>
        Column(Caption(caption).Centred(), Grid(2, side(0).Margin(Theme.Inset, 0), side(1).Margin(Theme.Inset, 0)))
            .Gap(Theme.Tight).Padding(Theme.Inset, Theme.Gap, Theme.Inset, Theme.Radius).Inactive();
}
