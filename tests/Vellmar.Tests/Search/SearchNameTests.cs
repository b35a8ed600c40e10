/*
 * Checks the text side of the search: how a typed name is rewritten for the server, which local
 * names are suggested for it and in what order, and how an eccentricity is printed. The suggestion
 * cases share one small database and pass the typed text through SearchNames.Needle before the
 * lookup, so they test both steps together. Adding a system can change the rows of several cases.
 */
namespace Vellmar.Tests;

public class SearchNameTests
{
    static readonly Suggestions Database = new(
    [
        System("Sirius",
            Body("Sirius"),
            Body("Sirius A", "BF Alpha Canis Majoris", "BF2 9 Canis Majoris", "NAME Canis Star", "HD 48915")),
        System("GJ 581", Body("GJ 581", "NAME HO Librae", "GJ 581"), Body("GJ 581 e")),
        System("Kepler-610", Body("Kepler-610", "KOI 581")),
        System("Kepler-220", Body("Kepler-220"), Body("Kepler-220 b")),
        System("Kepler-22", Body("Kepler-22", "KOI 87"), Body("Kepler-22 b")),
        System("Tau Boötis", Body("Tau Boötis", "BF Tau Boötis", "HD 120136"), Body("Tau Boötis b")),
        System("Vega", Body("Vega", "BF Alpha Lyrae"), Body("Vega debris disk")),
        System("Van Maanen's Star", Body("Van Maanen's Star", "NAME van Maanen's Star", "GJ 35")),
    ]);

    /// <summary>
    /// In the last case the opening quote and 38 characters remain. The emoji takes two UTF-16
    /// units and is dropped whole, not split, and the closing quote is lost to the cut.
    /// </summary>
    [Theory]
    [InlineData("gl 581", "GJ 581")]
    [InlineData("gl ", "GJ")]
    [InlineData("GL581", "GJ581")]
    [InlineData(" Gliese 876", "GJ 876")]
    [InlineData("glowing gl 1", "\"glowing gl 1\"")]
    [InlineData("Trap", "TRAPPIST-1")]
    [InlineData("hd \"1234\"", "hd 1234")]
    [InlineData("{Vega}", "\"Vega}\"")]
    [InlineData("   ", null)]
    [InlineData("a2345678901234567890123456789012345678🪐", "\"a2345678901234567890123456789012345678")]
    public void A_name_is_spelled_for_the_server(string typed, string? sent) => Assert.Equal(sent, SearchNames.ForServer(typed));

    /// <summary>
    /// Rows are compared in order. For "kepler-22" the exact name comes first and the other
    /// beginnings follow in database order, which puts Kepler-220 before Kepler-22 b. For "canis",
    /// Canis Star begins with the text and so precedes Alpha Canis Majoris, which only contains it.
    /// </summary>
    [Theory]
    [InlineData("sir", "Sirius|Sirius A")]
    [InlineData("Gl 58", "GJ 581|GJ 581 e")]
    [InlineData("alfa can", "Alpha Canis Majoris")]
    [InlineData("canis", "Canis Star|Alpha Canis Majoris")]
    [InlineData("581", "GJ 581|KOI 581")]
    [InlineData("koi-5", "KOI-581")]
    [InlineData("glie", "")]
    [InlineData("kepler-22", "Kepler-22|Kepler-220|Kepler-220 b|Kepler-22 b")]
    [InlineData("koi 87", "KOI 87")]
    [InlineData("tau bootis", "Tau Boötis|Tau Boötis b")]
    [InlineData("TAU BOÖ", "Tau Boötis|Tau Boötis b")]
    [InlineData("vega ", "Vega|Vega debris disk")]
    [InlineData("van maanen", "Van Maanen's Star")]
    [InlineData("gl ", "GJ 581|GJ 581 e|GJ 35")]
    public void Beginnings_are_suggested_before_parts_and_nothing_twice(string typed, string rows) =>
        Assert.Equal(rows, string.Join('|', Database.For(SearchNames.Needle(typed)).Select(suggestion => suggestion.Text)));

    /// <summary>
    /// 0.125 is exact in binary and so a true tie, which goes to the even digit: 0.12, not 0.13.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "0.12")]
    [InlineData(0.135f, "0.14")]
    [InlineData(0.3f, "0.3")]
    [InlineData(1, "1")]
    public void An_eccentricity_has_two_decimals_at_most(float value, string text) =>
        Assert.Equal(text, SearchSystemUIPlanets.BoundText(value));

    static ObjectInfo System(string name, params SystemComponent[] bodies) => new() { NAME = name, COMPONENT = [.. bodies] };

    /// <summary>
    /// Only the first space splits a designation: "BF2 9 Canis Majoris" gives "BF2" and "9 Canis
    /// Majoris". A text without a space would fail at parts[1].
    /// </summary>
    static SystemComponent Body(string name, params string[] designations) => new()
    {
        NAME = name,
        CATALOGS =
        [
            .. from text in designations
               let parts = text.Split(' ', 2)
               select new CatalogInfo { CAT = parts[0], DESIGNATION = parts[1] },
        ],
    };
}
