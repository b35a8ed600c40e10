/*
 * Shows the picked component next to a reference body, such as the Earth, the Sun or Cygnus X-1.
 * PairFor finds both, and InfoPanel also calls it to decide whether to offer the comparison at
 * all. CreateComparison runs when the component is enabled, stores the pair in savedSC and
 * savedSCcomp and fills the rows from these two fields. The switches for mass and radius later
 * reuse the same pair, so they rely on a comparison having been made.
 */
using static Vellmar.CommonGlobals;
using static Vellmar.PlanetUnit;
using static Vellmar.Readings;

namespace Vellmar;

/// <summary>Sets the picked component beside a well-known body of its kind.</summary>
public sealed class InfoPanelComparison : Component
{
    const float KmPerAu = 1.49598e8f;

    /// <summary>
    /// The smaller orbit is drawn at least so large beside the other that its body stands clear of the star at the centre, as a
    /// planet a few hundredths of an AU out would not beside the Earth. The rows under the drawing give the true sizes.
    /// </summary>
    const float SmallestShare = 0.4f;

    public required ComparisonTab Tab;

    /// <summary>
    /// Empty components until the first comparison, so the row methods need no test for null.
    /// </summary>
    SystemComponent savedSC = new(), savedSCcomp = new();
    PlanetUnit? massUnit, radiusUnit;

    /// <summary>The positions in <see cref="OrvaneGlobals.ComparisonItems"/>.</summary>
    enum Reference { SolarSystem, CygnusX1, CygnusX3, XTEJ1810, SGR1806, B1257, BlackWidow, ProximaCentauri }

    /// <summary>The component of that name and the body to set beside it; null when either is missing.</summary>
    public static (SystemComponent Picked, SystemComponent Other, ObjectInfo OtherSystem)? PairFor(ObjectInfo? system, string? name)
    {
        // A name that is not in the record ends the search here, which also covers a null record.
        if (FindComponent(name, system?.COMPONENT).Component is not { } picked) return null;
        var (position, otherName) = ReferenceFor(picked, system!);
        // The enum's number is used as the index, so its order must match that of ComparisonItems.
        // A list that is too short gives null, and so no pair.
        var otherSystem = OrvaneGlobals.ComparisonItems.ElementAtOrDefault((int)position);
        return FindComponent(otherName, otherSystem?.COMPONENT).Component is { } other ? (picked, other, otherSystem!) : null;
    }

    public void CreateComparison()
    {
        // A null pair does not match the pattern, so the tab is left untouched when there is
        // nothing to compare.
        if (!IsRunning || PairFor(currentObjectInfo, CurrentName) is not var (picked, other, otherSystem)) return;
        (savedSC, savedSCcomp) = (picked, other);
        var (first, second) = (Likeness.Of(picked, currentObjectInfo!), Likeness.Of(other, otherSystem));
        Tab.Clear();
        Tab.Component1.Show(first, picked.NAME, TypeLines.GetComponentType(picked));
        Tab.Component2.Show(second, other.NAME, TypeLines.GetComponentType(other));
        CompareValues();
        CompareSizes();
        if (picked.HasSurface) Tab.ShowClimates(ClimateOf(picked), ClimateOf(other));
        if (picked.HasSpectrum) Tab.ShowSpectra(picked, other);
        // Both bodies need an orbit, since the drawing sets one against the other.
        if (picked.HasOrbit && other.HasOrbit) CompareOrbits(first, second);
    }

    public void SwitchMass() => Switch(PlanetScale.Mass, ref massUnit, Tab.PlanetMassComp);

    public void SwitchRadius() => Switch(PlanetScale.Radius, ref radiusUnit, Tab.PlanetRadiusComp);

    protected override void OnEnable() => CreateComparison();

    /// <summary>
    /// The first case that fits wins, and the bodies that serve as references have a partner of
    /// their own so that none is set beside itself. In the solar system the Earth is compared with
    /// Jupiter and every other planet, Jupiter included, with the Earth. Elsewhere giants go with
    /// Jupiter and the rest with the Earth. Whatever fits no case is set beside the Sun.
    /// </summary>
    static (Reference System, string Name) ReferenceFor(SystemComponent body, ObjectInfo system) => body switch
    {
        _ when body.TYPE.Mentions("planet") =>
            (Reference.SolarSystem, (system.IsSolarSystem ? body.IsEarth : body.IsGiant) ? "Jupiter" : "Earth"),
        { IsMoon: true } => (Reference.SolarSystem, body.NAME == "Moon" ? "Earth" : "Moon"),
        { IsDisk: true } => (Reference.SolarSystem, body.NAME == "Asteroid belt" ? "Kuiper belt" : "Asteroid belt"),
        { NAME: Kinds.Sun } => (Reference.ProximaCentauri, "Proxima Centauri"),
        { IsBlackHole: true, NAME: "Cygnus X-1" } => (Reference.CygnusX3, "Cygnus X-3"),
        { IsBlackHole: true } => (Reference.CygnusX1, "Cygnus X-1"),
        { IsMagnetar: true, NAME: "SGR 1806-20" } => (Reference.XTEJ1810, "XTE J1810-197"),
        { IsMagnetar: true } => (Reference.SGR1806, "SGR 1806-20"),
        { IsNeutronStar: true, NAME: "B1257+12" } => (Reference.BlackWidow, "Black Widow"),
        { IsNeutronStar: true } => (Reference.B1257, "B1257+12"),
        _ => (Reference.SolarSystem, Kinds.Sun),
    };

    /// <summary>
    /// Gives the size in AU from the first source that is not zero: the axis, the average, the
    /// middle of the extremes, then the kilometres. Extremes of 0.3 and 0.5 give 0.4. With no
    /// source the result is 0, which CompareOrbits takes as unknown.
    /// </summary>
    static float OrbitSize(SystemComponent body) => body switch
    {
        { SMAXIS_AU: not 0 } => body.SMAXIS_AU,
        { SMAXISAVG_AU: not 0 } => body.SMAXISAVG_AU,
        { SMAXISMIN_AU: not 0, SMAXISMAX_AU: not 0 } => (body.SMAXISMIN_AU + body.SMAXISMAX_AU) / 2,
        _ => body.SMAXIS_KM / KmPerAu,
    };

    /// <summary>A row shows only when the picked component has its value.</summary>
    void Compare(PairedFact row, Func<SystemComponent, string?> read) => row.Show(read(savedSC), read(savedSCcomp));

    /// <summary>
    /// Shows the row when either side has a value, where Compare goes by the picked component
    /// alone.
    /// </summary>
    void CompareEither(PairedFact row, Func<SystemComponent, string?> read) => row.ShowEither(read(savedSC), read(savedSCcomp));

    void CompareValues()
    {
        Compare(Tab.StarMassComp, StellarMass);
        Compare(Tab.StarRadiusComp, StellarRadius);
        // The picked component decides the quantity for both sides, so a luminosity is never set
        // against a power.
        Compare(Tab.LuminosityComp, savedSC.LUMINOSITY_SOL != 0 ? Luminosity : Power);
        Compare(Tab.BlackBodyComp, BlackBody);
        Compare(Tab.MagStrComp, MagneticField);
        Compare(Tab.BarPerComp, SpinPeriod);
        Compare(Tab.BarRotComp, SpinFrequency);
        Compare(Tab.BHCircumferenceComp, Circumference);
        Compare(Tab.PlanetDensityComp, Density);
        Compare(Tab.AxialTiltComp, AxialTilt);
        Compare(Tab.StarOblatenessComp, Oblateness);
        Compare(Tab.AgeComp, Age);
        Compare(Tab.MassClassComp, body => body.MASSCLASS.Translated(planetClasses));
        Tab.MassClassComp.ShowIcons(TypeLines.MassClassIcon(savedSC.MASSCLASS), TypeLines.MassClassIcon(savedSCcomp.MASSCLASS));
        // Bodies with a surface have their temperatures compared as climates in CreateComparison.
        if (!savedSC.HasSurface) Compare(Tab.TempComp, Temperature);
        if (savedSC.IsEarth) return;
        Compare(Tab.GravityComp, Gravity);
        Compare(Tab.VolumeComp, Volume);
    }

    void CompareSizes()
    {
        // The Sun gets no rows in planets' units.
        if (savedSC.NAME == Kinds.Sun) return;
        // Unlike the details, this prefers Earth units, and for the radius a plain length comes
        // last. The unit is chosen from the picked component, and the reference is read in the
        // same one.
        massUnit = PlanetScale.Mass.FirstGiven(savedSC, Earths, Jupiters);
        radiusUnit = PlanetScale.Radius.FirstGiven(savedSC, Earths, Jupiters, PlanetUnit.Length);
        Compare(Tab.PlanetMassComp, body => PlanetScale.Mass.In(massUnit, body));
        Compare(Tab.PlanetRadiusComp, body => PlanetScale.Radius.In(radiusUnit, body));
        // A tap is offered only when the picked component also gives the value in Jupiter units.
        Tab.PlanetMassComp.TakesTaps = PlanetScale.Mass.Gives(savedSC, Jupiters);
        Tab.PlanetRadiusComp.TakesTaps = PlanetScale.Radius.Gives(savedSC, Jupiters);
    }

    void CompareOrbits(Likeness first, Likeness second)
    {
        // Each side's orbit is told in full, so a value that only the reference has still shows.
        CompareEither(Tab.SMAxisComp, SemiMajorAxis);
        CompareEither(Tab.PeriodComp, body => Period(body.PERIOD_DAYS));
        CompareEither(Tab.EccentricityComp, body => Eccentricity(body.ECCENTRICITY));
        if (savedSC.ORBIT_RETROGRADE || savedSCcomp.ORBIT_RETROGRADE)
            Compare(Tab.DirectionComp, body => body.ORBIT_RETROGRADE ? CommonStrings[Common.Retrograde] : Words.Prograde);

        var (size, otherSize) = (OrbitSize(savedSC), OrbitSize(savedSCcomp));
        // The sides -1 and 1 tell the two orbits apart in the one drawing.
        Tab.OrbitComp.Show(Orbiter(savedSC, first, size, side: -1), Orbiter(savedSCcomp, second, otherSize, side: 1));

        Orbiter Orbiter(SystemComponent body, Likeness picture, float own, int side)
        {
            // The larger orbit gets 1 and the other its fraction, but no less than SmallestShare.
            // Sizes of 0.05 and 1 AU give 0.05, raised to 0.4, and 1. If either size is unknown
            // both get 1, which also avoids dividing by zero.
            var share = size == 0 || otherSize == 0 ? 1 : Math.Max(SmallestShare, own / Math.Max(size, otherSize));
            return new(body.NAME, picture, OrbitShape.Compared(body.ECCENTRICITY, share, side), body.ORBIT_RETROGRADE);
        }
    }

    void Switch(PlanetScale scale, ref PlanetUnit? unit, PairedFact row)
    {
        // The local copy is needed because a lambda cannot capture a ref parameter. The step
        // depends on the picked component only, and both sides are then read in the new unit.
        var next = unit = scale.After(unit, savedSC);
        Compare(row, body => scale.SwitchedTo(next, body));
    }
}
