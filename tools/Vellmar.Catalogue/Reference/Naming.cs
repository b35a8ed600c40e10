using System.Text.RegularExpressions;

namespace Vellmar.Catalogue;

/// <summary>Spells the tables' short names out, and sorts them into catalogues.</summary>
sealed partial class Naming(Nomenclators nomenclators)
{
    const string GreekAlphabet = "αβγδεζηθικλμνξοπρστυφχψω";

    static readonly string[] GreekLetters =
    [
        "Alpha", "Beta", "Gamma", "Delta", "Epsilon", "Zeta", "Eta", "Theta", "Iota", "Kappa", "Lambda", "Mu",
        "Nu", "Xi", "Omicron", "Pi", "Rho", "Sigma", "Tau", "Upsilon", "Phi", "Chi", "Psi", "Omega",
    ];

    // The Gliese catalogue is listed by its name and abbreviated in designations.
    readonly string[] catalogues = [.. nomenclators.OfKind("Catalog").Select(term => term.Code == "Gliese" ? "GJ" : term.Code)];

    public static bool IsGreek(string letter) => GreekAlphabet.Contains(letter[0]);

    /// <summary>"τ Cet" is "Tau Ceti", "55 Cnc" is "55 Cancri", "Gl96" is "GJ 96" and "HATS-37A" is "HATS-37 A".</summary>
    public string SpellOut(string name)
    {
        name = JoinedLetter().Replace(GlieseSpellings().Replace(string.Join(' ', Words(name)), "GJ "), " ");
        var words = Words(name.Replace("V* ", ""));
        if (words.Length > 1 && nomenclators.Constellations.TryGetValue(words[1], out var constellation))
        {
            words[1] = constellation["genitive"];
            if (IsGreek(words[0]))
                words[0] = GreekLetters[GreekAlphabet.IndexOf(words[0][0])] + words[0][1..];
        }
        return string.Join(' ', words);
    }

    public Designation Designate(string name)
    {
        var text = SpellOut(name);
        foreach (var code in catalogues)
        {
            if (text.Length > code.Length + 1 && text.StartsWith(code) && IsEntry(text[code.Length..]))
                return new(code, text[code.Length..].TrimStart(' ', '-'));
        }
        return new(IsGreek(name) ? Designation.Bayer : Designation.Name, text);
    }

    /// <summary>The name of a multiple star, from that of a member: "61 Cygni A" gives "61 Cygni".</summary>
    public static string WithoutMemberLetter(string name) => MemberLetter().Replace(name, "");

    static bool IsEntry(string text) => text is [' ' or '-', 'J' or 'B', >= '0' and <= '9', ..] or [' ' or '-', >= '0' and <= '9', ..];

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    [GeneratedRegex(@"^(?:Gliese|Gl|GL|GJ) ?(?=\d)")]
    private static partial Regex GlieseSpellings();

    // A pulsar's last letter tells it from its neighbours in a cluster, not from a companion.
    [GeneratedRegex(@"(?<!^PSR.*)(?<=\d)(?=(?:[ABC]|AB)$)")]
    private static partial Regex JoinedLetter();

    [GeneratedRegex(" [A-D]{1,3}$")]
    private static partial Regex MemberLetter();
}
