/*
 * Shows the rows and the orbit that belong to planets and similar bodies. ShowPlanetaryRows
 * chooses the first units for mass and radius and keeps them in massUnit and radiusUnit. A tap on
 * a row then goes through Switch, which moves that unit on for the component in savedSC and
 * rewrites only the row's value.
 */
using static Vellmar.CommonGlobals;
using static Vellmar.PlanetUnit;
using static Vellmar.Readings;

namespace Vellmar;

public sealed partial class InfoPanel
{
    /// <summary>
    /// Null while no unit has been chosen, or when the component gives the value in none of them.
    /// </summary>
    PlanetUnit? massUnit, radiusUnit;

    public void SwitchMass() => Switch(PlanetScale.Mass, ref massUnit, Tab.PropertiesSection.PlanetMassValue);

    public void SwitchRadius() => Switch(PlanetScale.Radius, ref radiusUnit, Tab.PropertiesSection.PlanetRadiusValue);

    public void ToggleOrbitalInfoContent(bool status)
    {
        if (savedSC is null) return;
        Tab.PlanetOrbitalInfoSection.PeriodText.Show(status ? Period(savedSC.PERIOD_DAYS) : null);
        Tab.PlanetOrbitalInfoSection.SMAxisText.Show(status ? SemiMajorAxis(savedSC) : null);
    }

    /// <summary>
    /// The unit comes by reference, so the next tap goes on from where this one stopped. When the
    /// new unit yields no text, the row keeps its old value.
    /// </summary>
    void Switch(PlanetScale scale, ref PlanetUnit? unit, Fact row)
    {
        if (savedSC is null) return;
        unit = scale.After(unit, savedSC);
        row.Value = scale.SwitchedTo(unit, savedSC) ?? row.Value;
    }

    void ShowPlanetaryRows(SystemComponent comp, PropertiesCard card)
    {
        // Jupiter is told in Earths, as in its own unit it would only be 1. Other bodies use
        // Jupiter masses first and Earth masses if those are missing.
        massUnit = comp.IsEarth || comp.IsJupiter ? Earths : PlanetScale.Mass.FirstGiven(comp, Jupiters, Earths);
        radiusUnit = comp.IsEarth ? Earths : PlanetScale.Radius.FirstGiven(comp, PlanetUnit.Length, Jupiters, Earths);
        card.PlanetMassValue.Show(PlanetScale.Mass.In(massUnit, comp));
        card.PlanetRadiusValue.Show(PlanetScale.Radius.In(radiusUnit, comp));
        // The row takes taps only if the step after the current unit leads to a different one.
        card.PlanetRadiusValue.TakesTaps = PlanetScale.Radius.After(radiusUnit, comp) != radiusUnit;
        card.MassClassValueLabel.Show(comp.MASSCLASS.Translated(planetClasses), icon: TypeLines.MassClassIcon(comp.MASSCLASS));
        card.AxialTiltValue.Show(AxialTilt(comp));
        card.TemperatureSection.Show(ClimateOf(comp));
        ShowBulk(comp, card);
        // Must follow ShowBulk, whose gravity and volume rows it overwrites.
        if (comp.IsEarth) ShowEarth(card);
    }

    /// <summary>The Earth is the unit of the others, so it also says what those units come to.</summary>
    static void ShowEarth(PropertiesCard card)
    {
        var radius = UnitSystem == LengthSystem.Miles ? "3958.8".With(Common.Mi) : "6371".With(Common.Km);
        card.PlanetMassValue.Show("1".With(Common.EarthMasses), "5.972 * 10²⁴ kg");
        card.PlanetRadiusValue.Show("1".With(Common.EarthRadii), radius);
        card.GravityValue.Show("1".With(Common.EarthGravity), "9.80665 m/s²");
        card.VolumeValue.Show("1".With(Common.EarthVolumes), "1.08321 * 10¹² km³");
    }

    void ShowPlanetOrbit(SystemComponent comp, SystemComponent? massCenter, OrbitCard card)
    {
        if (!comp.HasOrbit) return;
        // Done before the check below, so the pair's orbit gives way even when the planet's orbit
        // is not drawn.
        Tab.StellarOrbitalInfoSection.Clear();
        // A name such as "X (AB) b" marks a planet that circles both stars. Its host is then the
        // record itself with the picture of a pair, whatever massCenter says.
        var orbitsPair = comp.NAME.Contains(" AB") || comp.NAME.Contains("(AB)");
        if (!orbitsPair && record is { PAIRTYPE: not null, IsSingleStar: true }) return;

        var shape = OrbitShape.OfPlanet(comp.ECCENTRICITY);
        var hostName = orbitsPair || massCenter is null ? record.NAME : massCenter.NAME;
        var host = orbitsPair || massCenter is null ? Likeness.Pair : Likeness.Of(massCenter, record);
        var name = comp.TIDALLOCK ? $"{comp.NAME}\n({CommonStrings[Common.TidallyLocked]})" : comp.NAME;
        card.ShowElements(Period(comp.PERIOD_DAYS), SemiMajorAxis(comp), Eccentricity(comp.ECCENTRICITY), shape.Colour);
        card.Drawing.Show(new(hostName, host), new(name, Likeness.Of(comp, record), shape, comp.ORBIT_RETROGRADE));
    }
}
