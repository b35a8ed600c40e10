/*
 * Fills the details of one component of the record. CreateComponentInfo is the way in, reached
 * while ComponentsParse walks the record or when the user chooses an entry of the list. It keeps
 * the component in savedSC, which the unit switches, the orbit toggle and the favourites read
 * later, clears the old details and then hands each card to a method of its own. The rows get
 * their text from Readings, which gives null for a value that the component lacks.
 */
using static Vellmar.CommonGlobals;
using static Vellmar.Readings;

namespace Vellmar;

public sealed partial class InfoPanel
{
    /// <summary>The component whose details are shown.</summary>
    SystemComponent? savedSC;

    /// <summary>
    /// Set by ShowDiscovery, and null when the component's discovery method has no entry in
    /// discMethods.
    /// </summary>
    string? infoPanelTipText;

    /// <summary>Explains the method by which the component was discovered.</summary>
    public void ShowDiscoveryTip() =>
        Notices.Show("InfoPanelTip", Icons.Bulb, Tab.DiscoverySection.ObjectDiscoveryMethodValue.Value, infoPanelTipText ?? "");

    /// <summary>
    /// The massCenter is the body in whose CHILDREN or MOONCHILDREN the component was found, or
    /// null at the top level of the record. Only the orbit needs it, as the host to draw.
    /// </summary>
    void CreateComponentInfo(SystemComponent comp, SystemComponent? massCenter)
    {
        savedSC = comp;
        // Clearing must come before the rows, because ShowSpectrum and ShowPlanetOrbit return
        // without touching their cards when the component has nothing for them.
        Tab.ClearDetails();
        var picture = Likeness.Of(comp, record);
        Tab.TypeHeader.Show(picture, comp.NAME, TypeLines.GetComponentType(comp));
        ShowStellarRows(comp, Tab.PropertiesSection);

        // A star's record may give its size in planets' units too.
        if (comp.HasSurface || Temperature(comp) is null)
        {
            ShowPlanetaryRows(comp, Tab.PropertiesSection);
            ShowDiscovery(comp, Tab.DiscoverySection);
        }
        ShowSpectrum(comp, Tab.PhotometrySection);
        ShowAstrometry(SkyPlace.Of(comp), comp.PARALLAX, comp.NAME, picture);
        ShowCatalogues(comp.CATALOGS);
        ShowPlanetOrbit(comp, massCenter, Tab.PlanetOrbitalInfoSection);
    }

    static void ShowStellarRows(SystemComponent comp, PropertiesCard card)
    {
        var isSun = comp.NAME == Kinds.Sun;
        card.StellarMassValue.Show(StellarMass(comp), isSun ? General(comp.MASS_EARTH).With(Common.EarthMasses) : null);
        card.StellarRadiusValue.Show(StellarRadius(comp), isSun ? General(comp.RADIUS_EARTH).With(Common.EarthRadii) : null);
        // A body with a surface gets null here, since ShowPlanetaryRows tells its temperatures as
        // a climate.
        card.TemperatureLabel.Show(comp.HasSurface ? null : Temperature(comp));
        card.BlackBodyTemperatureValue.Show(BlackBody(comp));
        // The luminosity leads and the power stands second. Without a luminosity the power moves
        // to the first place and the second is null, so that it is not told twice.
        card.LuminosityValue.Show(Luminosity(comp) ?? Power(comp), Luminosity(comp) is null ? null : Power(comp));
        card.MagneticFieldValue.Show(MagneticField(comp));
        card.BarycentricPeriodValue.Show(SpinPeriod(comp));
        card.BarycentricRotationValue.Show(SpinFrequency(comp));
        card.CircumferenceValue.Show(Circumference(comp));
        card.OblatenessValue.Show(Oblateness(comp));
        card.AgeValue.Show(Age(comp));
        if (isSun) ShowBulk(comp, card);
    }

    /// <summary>
    /// Shared by the Sun, through ShowStellarRows, and by the bodies that get planetary rows.
    /// </summary>
    static void ShowBulk(SystemComponent comp, PropertiesCard card)
    {
        card.GravityValue.Show(Gravity(comp));
        card.VolumeValue.Show(Volume(comp));
        card.DensityValue.Show(Density(comp));
    }

    void ShowDiscovery(SystemComponent comp, DiscoveryCard card)
    {
        // A missing DISC_METHOD equals no name, so method and the tip are then null. A method
        // without a text in the user's language falls back to its DESCRIPTION.
        var method = discMethods.FindLast(entry => entry.NAME.Equals(comp.DISC_METHOD, StringComparison.OrdinalIgnoreCase));
        infoPanelTipText = method?.DESC_TRANSLATION.GetValueOrDefault(language, method.DESCRIPTION);
        card.ObjectDiscoveryYearValue.Show(Given(comp.DISCOVERED_YEAR));
        card.ObjectDiscoveryMethodValue.Show(comp.DISC_METHOD.Translated(discMethods));
        // Without a tip the row takes no taps, so ShowDiscoveryTip is not offered with an empty
        // text.
        card.ObjectDiscoveryMethodValue.TakesTaps = !string.IsNullOrEmpty(infoPanelTipText);
        card.ObjectFacilityValue.Show(comp.FACILITY.Translated(facilities));
    }

    static void ShowSpectrum(SystemComponent comp, PhotometryCard card)
    {
        if (!comp.HasSpectrum) return;
        card.Spectrum.Active = true;
        SetSpType(comp, card.SpectralType);
        card.SpectralTypes.Mark(comp.BASE1, comp.BASE2);
        if (comp.YERKESMIN is not null) card.ShowLuminosityClass(comp);

        // The code "?" borrows the entry of "p" but is still printed as "?". A code without an
        // entry gives no line.
        var peculiarities =
            from code in comp.SPECTRALPECULIARITIES ?? []
            from entry in spectralInfos
            where entry.CODE == code || code == "?" && entry.CODE == "p"
            select $"{code} - {entry.TRANSLATION.GetValueOrDefault(language, entry.NAME)}";
        card.SpectralPeculiaritiesLabel.Show(string.Join('\n', peculiarities));
    }
}
