/*
 * Offers ready-made planet searches as chips and writes the chosen one into the filter lists of
 * SearchSystem. Nothing here remembers the choice: IsApplied works it out from those lists, so a
 * later change of the filters can unmark a preset.
 */
using static Vellmar.CommonGlobals;
using static Vellmar.SearchSystem;

namespace Vellmar;

/// <summary>A kind of planet to search for. Choosing one begins a new set of filters.</summary>
public sealed record PlanetPreset(string Name, string PlanetType, string[] GiantTypes, string[] TerrestrialTypes)
{
    const string Terrestrial = "Terrestrial", PulsarPlanet = "Pulsar planet";

    public static readonly PlanetPreset[] All =
    [
        Rocky("Earthlike"),
        Rocky("Water world"),
        Rocky("Frozen world"),
        Rocky("Venusian"),
        Rocky("Lava world"),
        Rocky("Barren"),
        Rocky("Chthonian planet"),
        new(PulsarPlanet, Terrestrial, [], []),
        new("Gas Giant", "Gas Giant", ["Hot Jupiter", "Ultra hot Jupiter", "Jupiter-like"], []),
        new("Ice Giant", "Ice Giant", ["Hot Neptune", "Ultra hot Neptune", "Neptune-like"], []),
        new("Unknown", "Unknown", [], []),
    ];

    public FilterOption Option =>
        new(Name, Text, Array.Find(PlanetTypesIcons, icon => icon.Name.Mentions(Name.Replace(" ", ""))));

    /// <summary>
    /// The terrestrial list must match exactly, which tells presets of one PlanetType apart: after
    /// "Earthlike" it holds that subtype, so "Pulsar planet", whose list is empty, is not marked.
    /// </summary>
    public bool IsApplied => planettype.Contains(PlanetType) && terrestrialtype.SequenceEqual(TerrestrialTypes);

    string Text => Name == PulsarPlanet
        ? Words.PulsarPlanet
        : GetNomenclatorTranslation(PlanetType == Terrestrial ? planetSubTypes : planetTypes, Name);

    public void Apply()
    {
        // Comes first because it begins the new set; the pulsar case then replaces the summary,
        // and the lists are filled last.
        setSystemSummary(Summary.Star);
        if (Name == PulsarPlanet) systemSummary = [Summary.NeutronStar, Summary.Planet];
        planettype.Add(PlanetType);
        gianttype.AddRange(GiantTypes);
        terrestrialtype.AddRange(TerrestrialTypes);
    }

    static PlanetPreset Rocky(string subtype) => new(subtype, Terrestrial, [], [subtype]);
}
