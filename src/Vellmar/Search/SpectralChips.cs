namespace Vellmar;

/// <summary>The spectral classes as the search offers them: related classes share one chip, as they share one count in a summary.</summary>
public static class SpectralChips
{
    const string BrownDwarfs = "L/T/Y", WolfRayet = "W";

    public static IEnumerable<FilterOption> Options => CommonGlobals.spectralClasses
        .Where(entry => entry.CODE is not ("W" or "WR"))
        .DistinctBy(entry => GroupOf(entry.CODE))
        .Select(entry => Chip(GroupOf(entry.CODE), CommonGlobals.GetColor(entry.CODE)))
        .Append(new(SystemComponent.UnknownClass, CommonGlobals.CommonStrings[Common.Unknown], StarIcons.UnknownStar, Theme.Chosen));

    public static string GroupOf(string code) => code switch
    {
        "L" or "T" or "Y" => BrownDwarfs,
        ['W', ..] => WolfRayet,
        ['C', ..] => "C",
        not "S" when code.Contains('S') => "MS/SC",
        ['D', ..] => "D",
        _ => code,
    };

    static FilterOption Chip(string group, Colour colour) =>
        new(group, group == WolfRayet ? "WR" : group, CommonGlobals.SystemTypeImages[0], colour);
}
