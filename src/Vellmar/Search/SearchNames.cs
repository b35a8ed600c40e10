using System.Text.RegularExpressions;

namespace Vellmar;

/// <summary>How a typed name is spelled for the server and for the local databases.</summary>
public static partial class SearchNames
{
    const int LongestName = 40;
    const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    static readonly string[] CatalogueCodes = ["GJ", "1SWASP", "TYC", "BD", "CD", "SDSS", "HAT", "2MASS", "HD", "HIP"];

    /// <summary>Null for a blank field. A name goes in quotes, which make it one phrase; a designation goes without.</summary>
    public static string? ForServer(string typed)
    {
        var name = WithGlieseCode(typed);
        if (name == "") return null;
        if (name.StartsWith("trap", AnyCase)) return "TRAPPIST-1";

        name = CatalogueCodes.Any(code => name.StartsWith(code, AnyCase)) ? name.Replace("\"", "") : $"\"{name}\"";
        name = name.Replace("{", "");
        if (name.Length <= LongestName) return name;
        return name[..(char.IsLowSurrogate(name[LongestName]) ? LongestName - 1 : LongestName)];
    }

    /// <summary>
    /// Without blanks around it, and with "Gliese" or "Gl" at its start written as the catalogue's code. A blank after "Gl" marks
    /// the code before it is trimmed: "gl " is the catalogue.
    /// </summary>
    public static string WithGlieseCode(string typed) => Gliese().Replace(typed.TrimStart(), "GJ").Trim();

    /// <summary>
    /// In lower case, without accents or blanks around it, and with the catalogue's spelling of "Gliese" and "Alpha". A blank at
    /// the end only ends a word: "vega " is Vega, and "gl " the Gliese catalogue.
    /// </summary>
    public static string Needle(string typed) => Aliases.Plain(Gliese().Replace(typed.TrimStart(), "gj")).Replace("alfa", "alpha").TrimEnd();

    /// <summary>The needle for a name that was made for the server.</summary>
    public static string NeedleOf(string sentName) => Needle(sentName.Replace("\"", ""));

    extension(CatalogInfo entry)
    {
        /// <summary>A Bayer letter or a Flamsteed number.</summary>
        public bool IsIdentifier => entry.CAT is "BF" or "BF2";

        /// <summary>It is known without its catalogue's code.</summary>
        public bool StandsAlone => entry.IsIdentifier || entry.CAT == "NAME";

        /// <summary>The ways in which people write it.</summary>
        public string[] Spellings =>
            entry.StandsAlone ? [entry.DESIGNATION] : [$"{entry.CAT} {entry.DESIGNATION}", $"{entry.CAT}-{entry.DESIGNATION}"];
    }

    /// <summary>The name of a body and every spelling of its designations.</summary>
    public static IEnumerable<string> AllNames(this SystemComponent body) =>
        body.CATALOGS.SelectMany(entry => entry.Spellings).Prepend(body.NAME);

    [GeneratedRegex(@"^(gliese|gl(?=[ 0-9]))", RegexOptions.IgnoreCase)]
    private static partial Regex Gliese();
}
