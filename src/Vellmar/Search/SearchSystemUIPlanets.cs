/*
 * Builds the planet panel over SearchSystem's static filter model: chips fill its lists, and
 * sliders write planetCount and the eccentricity bounds. The bounds are kept as culture-invariant
 * text, with null for a bound that is not set, which Least and Most read as 0 and 1.
 * ShowEccentricity takes the opposite way, from the model to the sliders and their labels.
 */
using System.Globalization;
using static Vellmar.SearchSystem;

namespace Vellmar;

public sealed class SearchSystemUIPlanets() : FilterPanel(Summary.Planet)
{
    public const float EccentricityStep = 0.01f;

    public required FilterSection PlanetTypeSection, MassClassSection, TemperatureSection, SpectralTypeSection, SystemTypeSection;
    public required FilterSection EccentricitySection, PlanetCountSection;
    public required Slider EccMinSlider, EccMaxSlider, PlanetCounter;
    public required Label EccentricityMinText, EccentricityMaxText, PlanetCounterText;

    static readonly Dictionary<string, Colour> ZoneColours = new()
    {
        ["Cold"] = Theme.Accent,
        ["Warm"] = Theme.Chosen,
        ["Hot"] = Theme.Warning,
        ["Ultra hot"] = Theme.Danger,
    };

    /// <summary>
    /// A zone that ZoneColours does not list gets the muted tint.
    /// </summary>
    static IEnumerable<FilterOption> Zones => OptionsOf(CommonGlobals.zoneClasses, _ => Icons.Thermometer)
        .Select(zone => zone with { Tint = ZoneColours.GetValueOrDefault(zone.Name, Theme.Muted) });

    static IEnumerable<FilterOption> MassClasses => OptionsOf(CommonGlobals.planetClasses, TypeLines.MassClassIcon);

    /// <summary>Two decimals at most, with a point whatever the locale.</summary>
    public static string BoundText(float value) => Math.Round((double)value, 2).ToString(CultureInfo.InvariantCulture);

    public void SetNumberOfPlanets(float value) => Change(() => planetCount = (int)value);

    public void SetEccentricityMin(float value) => Change(() =>
    {
        eccMin = BoundText(value);
        SyncEccentricityMinSlider();
    });

    public void SetEccentricityMax(float value) => Change(() =>
    {
        eccMax = BoundText(value);
        SyncEccentricityMaxSlider();
    });

    protected override void CreateContent()
    {
        // The chip callbacks receive only a name, so presets are looked up by it. Names must
        // differ, or ToDictionary throws.
        var presets = PlanetPreset.All.ToDictionary(preset => preset.Name);
        var options = PlanetPreset.All.Select(preset => preset.Option);
        AddChips(PlanetTypeSection, options,
            name => presets[name].IsApplied, name => presets[name].Apply(), _ => ResetPlanetTypeParameters());
        AddChips(MassClassSection, MassClasses, massclass);
        AddChips(TemperatureSection, Zones, zoneclass);
        CreateSpectralTypeContent(SpectralTypeSection);
        CreateStarSystemTypeContent(SystemTypeSection);
        AddCounter(PlanetCountSection, PlanetCounter, PlanetCounterText, () => planetCount, ClearPlanetNo);
        // One bound is enough to give a text: with eccMin at "0.2" and no eccMax, the series runs
        // from 0.2 to 1.
        Describe(EccentricitySection, () => (eccMin ?? eccMax) is null ? null : Bidirectional.Series(" – ", Least, Most), ClearEccentricity);
        Mirror(ShowEccentricity);
    }

    static string Least => eccMin ?? "0";

    static string Most => eccMax ?? "1";

    /// <summary>
    /// Undoes more than the preset: setSystemSummary runs Cleanup, which empties all the filter
    /// lists, counts and bounds, and it deletes the saved results.
    /// </summary>
    static void ResetPlanetTypeParameters() => setSystemSummary(Summary.Planet);

    static void ClearPlanetNo() => planetCount = 0;

    static void ClearEccentricity() => eccMin = eccMax = null;

    void SyncEccentricityMinSlider()
    {
        // A minimum moved past the maximum pushes it along: 0.6 against 0.5 puts the maximum at
        // 0.61. Equal values are left alone.
        if (EccMinSlider.Value > EccMaxSlider.Value) EccMaxSlider.Value = EccMinSlider.Value + EccentricityStep;
    }

    void SyncEccentricityMaxSlider()
    {
        // The same from the other side: a maximum of 0.3 under a minimum of 0.5 pulls the minimum
        // to 0.29.
        if (EccMinSlider.Value > EccMaxSlider.Value) EccMinSlider.Value = EccMaxSlider.Value - EccentricityStep;
    }

    void ShowEccentricity()
    {
        // Set without notifying, so that showing the defaults does not write "0" and "1" into
        // bounds that are not set. Parsing uses the same culture as BoundText.
        EccMinSlider.SetWithoutNotify(float.Parse(Least, CultureInfo.InvariantCulture));
        EccMaxSlider.SetWithoutNotify(float.Parse(Most, CultureInfo.InvariantCulture));
        (EccentricityMinText.Text, EccentricityMaxText.Text) = ($">= {Least}", $"<= {Most}");
    }
}
