using System.Text.RegularExpressions;

namespace Vellmar.Catalogue;

/// <summary>A spectral type taken apart: "G8/K0III-IVe" is G 8, then K 0, of luminosity class III to IV, with emission.</summary>
public sealed partial record Spectrum(string Class)
{
    public const string Unknown = "UKN";

    /// <summary>The peculiarity code of a class that was estimated from the temperature.</summary>
    public const string Estimated = "~";

    const string LuminosityClass = "Iab|Ia|Ib|III|II|IV|VI|V|I";

    public string? Subclass { get; init; }
    public string? RangeSeparator { get; init; }

    /// <summary>Where a range ends: in another class, or (with this null) in the same one.</summary>
    public string? EndClass { get; init; }
    public string? EndSubclass { get; init; }
    public string? Yerkes { get; init; }
    public string? YerkesSeparator { get; init; }
    public string? EndYerkes { get; init; }
    public string[] Peculiarities { get; init; } = [];

    /// <summary>The spectra of a catalogue entry: two when it is composite ("A1V+DA"), none when it is unreadable.</summary>
    public static Spectrum[] ParseAll(string? text) =>
        text == null ? [] : [.. BetweenMembers().Split(text.Replace(" ", "")).Select(Parse).TakeWhile(one => one != null).Take(2)!];

    static Spectrum? Parse(string text)
    {
        if (Metallic().Match(text) is { Success: true } metallic)
            text = metallic.Result("${type}m");
        var match = Pattern().Match(text);
        string? Group(string name) => match.Groups[name] is { Success: true } group ? group.Value : null;
        return !match.Success ? null : new Spectrum(Group("s") != null ? "MS" : ClassOf(Group("class")!))
        {
            Subclass = Group("sub"),
            RangeSeparator = Group("sep"),
            EndClass = Group("endClass"),
            EndSubclass = Group("endSub"),
            Yerkes = Group("subdwarf") != null ? "VI" : Group("yerkes"),
            YerkesSeparator = Group("yerkesSep"),
            EndYerkes = Group("endYerkes"),
            Peculiarities = [.. match.Groups["peculiar"].Captures.Select(capture => capture.Value).Distinct()],
        };
    }

    static string ClassOf(string letters) => letters switch
    {
        "WD" => "D",
        ['D', 'A' or 'B' or 'C' or 'Q' or 'Z', ..] => letters[..2],
        ['D', ..] => "D",
        ['C' or 'N' or 'R', ..] => "C",
        _ => letters,
    };

    [GeneratedRegex(@"\+(?=\(?(?:sd|d)?[OBAFGKMDW])")]
    private static partial Regex BetweenMembers();

    // A metallic-line star is typed three times over; its hydrogen lines tell the temperature.
    [GeneratedRegex(@"^(?:k[^h]*)?h(?<type>[BAF][\d.]*[IV]*)|^k(?<type>[BAF][\d.]*[IV]*)")]
    private static partial Regex Metallic();

    [GeneratedRegex(@"^\(?(?:(?<subdwarf>[Ss]d)|d)?(?<class>LBV|W[NCOD]|D[A-Z]*|C-[NRJH]|SC|MS|[CNR](?![a-z])|[OBAFGKMLTYS])[NC]?" +
        @"\(?(?<sub>\d\d?(?:\.\d+)?)?(?:(?<sep>[/-])(?<endClass>[OBAFGKMLT])?(?<endSub>\d(?:\.\d+)?))?(?<s>(?<=M[\d.]+)S)?[-+:()]*" +
        $@"(?:(?<yerkes>{LuminosityClass})[ab]*(?:(?<yerkesSep>[/-])(?<endYerkes>{LuminosityClass})[ab]*)?)?" +
        @"(?:[()]|(?<peculiar>nn|[nemkswvf:])|(?<peculiar>p)(?:ec)?)*")]
    private static partial Regex Pattern();
}
