/*
 * Asks a server that runs on the small data set of SmallSky and compares its replies with what
 * that data must give. Ask returns the parsed JSON, Send the raw response for checks of the
 * status, and Column joins the named fields of the rows into one string, so a single comparison
 * covers both values and order. One SmallSky serves all the tests of the class, so a test must not
 * leave it changed. The expected texts depend on its data and have to be kept in step with it.
 */
namespace Vellmar.Server.Tests;

public class ReplyTests(SmallSky sky) : IClassFixture<SmallSky>
{
    /// <summary>
    /// The first name holds a slash, a space and a percent sign, so it must be escaped to travel as
    /// one path segment. The others differ from the system's name in case or altogether, yet the
    /// reply carries the system's own name.
    /// </summary>
    [Theory]
    [InlineData("Far/Pulsar 100%", "Far/Pulsar 100%")]
    [InlineData("twins", "Twins")]
    [InlineData("Pebble", "Home")]
    [InlineData("GJ 581", "Twins")]
    [InlineData("Beta Orionis", "Twins")]
    public async Task ASystemIsFoundByAnyOfItsNames(string name, string system) =>
        Assert.Equal(system, (await sky.Ask($"ObjectInfo2/{Uri.EscapeDataString(name)}")).Column("SystemName"));

    [Fact]
    public async Task ARecordIsInTheWireFormat()
    {
        var twins = (await sky.Ask("ObjectInfo2/Twins"))[0]!;
        // The cast also demands a JSON number: a sector sent as a string would throw here.
        Assert.Equal(-1, (int)(await sky.Ask("ObjectInfo2/Nursery"))[0]!["SECY"]!);
        Assert.Equal("e", twins["SystemComponents"]![0]!["Children"]![0]!["Photometry"]!["SpectralPeculiarities"].Column("Code"));
    }

    /// <summary>
    /// Half to even sends 0.5 to sector 0 and 1.5 to sector 2. Rounding halves upwards would put
    /// 0.5 into sector 1, where nothing is expected.
    /// </summary>
    [Theory]
    [InlineData("0/0/0/", "Home, Twins")]
    [InlineData("2/-1/0/", "Nursery")]
    [InlineData("1/0/0/", "")]
    public async Task SectorsRoundHalfToEven(string sector, string expected) =>
        Assert.Equal(expected, (await sky.Ask($"SystemsInSector2/{sector}")).Column("SystemName"));

    /// <summary>
    /// The order of the rows is part of the expectation, and so are types with a count of 0, which
    /// must not be left out. A section without rows gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("StellarObjects", "Star 2, VariableStar 1, EnvelopedStar 1, NeutronStar 3, Xray 0, BlackHole 0, Magnetar 0")]
    [InlineData("SystemTypes", "Single Star 3, Ternary system 0, Binary system 2")]
    [InlineData("Planets", "Jovian 2, Terran 1, Unknown 1")]
    [InlineData("PlanetsYearly", "2021 1, 2022 1, 2023 1")]
    [InlineData("CircumstellarDisks", "Protoplanetary disk 2, Asteroid belt 1")]
    [InlineData("Clusters", "")]
    public async Task StatisticsAreCountedInTheOrderOfTheCharts(string section, string rows) =>
        Assert.Equal(rows, (await sky.Ask("DBStatsV2", ""))[0]![section]!["SUBTYPES"].Column("TYPE", "COUNT"));

    /// <summary>
    /// The yearly statistics above count three planets from 2021 to 2023; two are expected here, so
    /// the date in the path narrows the list.
    /// </summary>
    [Fact]
    public async Task NewPlanetsComeOldestFirst() =>
        Assert.Equal("ADD Twins c Warm, ADD B1 b Cold", (await sky.Ask("Planets/06-01-2022")).Column("EVENT", "OBJECTNAME", "ZONECLASS"));

    [Fact]
    public async Task NomenclatorsAreSelectedByKindAndTranslated()
    {
        var german = await sky.Ask("Nomenclators", "language=de&type=NOM&subtype[0]=SystemType");
        Assert.Equal("Single Star, Ternary system, Binary system", german.Column("NAME"));
        Assert.Equal("de Einzelstern", german[0]!["TRANSLATION"].Column("CODE", "TEXT"));
        Assert.Equal("Ein Stern.\nAllein.", german[0]!["DESC_TRANSLATION"].Column("TEXT"));

        // For constellations a French name comes along with the German one that was asked for,
        // unlike for the system types above.
        var constellations = await sky.Ask("Nomenclators", "language=de&type=NOM&subtype[0]=Constellation");
        Assert.Equal("fr Taureau, de Stier", constellations[0]!["TRANSLATION"].Column("CODE", "TEXT"));

        var hebrew = await sky.Ask("Nomenclators", "language=he&type=NOM&subtype[0]=SystemType");
        Assert.Equal("he כוכב יחיד", hebrew[0]!["TRANSLATION"].Column("CODE", "TEXT"));
        // English is the language of the names themselves, so no translation is attached.
        Assert.Null((await sky.Ask("Nomenclators", "language=en&type=NOM&subtype[0]=SystemType"))[0]!["TRANSLATION"]);
    }

    [Fact]
    public async Task PhrasebooksTranslateAndGiveTheLanguageList()
    {
        // One text carries several phrases, each led in by "&q=". It is escaped as a whole so that
        // its ampersands do not split the form, and the one inside "Salt & pepper" must not split
        // the phrase. That phrase also comes back unchanged.
        var reply = await sky.Ask("StringTranslation", $"target=de&text={Uri.EscapeDataString("&q=Single Star&q=Salt & pepper")}");
        Assert.Equal("Single Star, Salt & pepper", reply.Column("englishText"));
        Assert.Equal(["Einzelstern", "Salt & pepper"], reply.AsArray().Select(pair => pair!["translations"].Column("translatedText")));

        var languages = (await sky.Ask("GoogleLanguages/de"))["data"]!["languages"];
        Assert.Equal("de Deutsch, en English, iw Hebrew", languages.Column("language", "name"));

        // In English, which has no book, each language comes under its own name first.
        var forEnglishReaders = (await sky.Ask("GoogleLanguages/en"))["data"]!["languages"];
        Assert.Equal("de Deutsch (German), en English, iw עברית (Hebrew)", forEnglishReaders.Column("language", "name"));
    }

    /// <summary>
    /// The two cases of 405 differ in the form: ObjectInfo2 refuses a request that has one, even an
    /// empty one, and SearchObjects3 refuses a request without one. The cases of 400 reach a known
    /// path with values that cannot be read or are out of range.
    /// </summary>
    [Theory]
    [InlineData("", null, 404)]
    [InlineData("ObjectInfo2/Nowhere", null, 404)]
    [InlineData("ObjectInfo2/..%2FComponents.json", null, 404)]
    [InlineData("ObjectInfo2/Home", "", 405)]
    [InlineData("SearchObjects3", null, 405)]
    [InlineData("SystemsInSector2/0/x/0/", null, 400)]
    [InlineData("SystemsInSector2/0/99999999999/0/", null, 400)]
    [InlineData("Planets/yesterday", null, 400)]
    [InlineData("SearchObjects3", "skip=-1", 400)]
    [InlineData("SearchObjects3", "limit=1000000", 400)]
    [InlineData("SearchObjects3", "eccMin=NaN", 400)]
    [InlineData("DBStatsV2", "searchString=name%3DHome", 404)]
    [InlineData("Nomenclators", "type=other", 400)]
    [InlineData("StringTranslation", "target=fr&text=Star", 400)]
    [InlineData("StringTranslation", "target=../phrasebooks/de&text=Star", 400)]
    public async Task BadRequestsAreRefused(string path, string? form, int status) =>
        Assert.Equal(status, (int)(await sky.Send(path, form)).StatusCode);

    [Fact]
    public async Task TheServerGoesOnAfterOversizedAndForeignBodies()
    {
        using var oversized = new HttpRequestMessage(HttpMethod.Post, "SearchObjects3");
        oversized.Content = new FormUrlEncodedContent([new("name", new string('a', 3 << 20))]);
        // Lets the client wait for the server's word before sending the 3 MiB body. Otherwise it
        // could still be writing when the refusal comes, and fail with a connection error in place
        // of the 413.
        oversized.Headers.ExpectContinue = true;
        Assert.Equal(413, (int)(await sky.Client.SendAsync(oversized)).StatusCode);
        var manyFields = string.Join('&', Enumerable.Range(0, 2000).Select(i => $"a{i}=1"));
        Assert.Equal(400, (int)(await sky.Send("SearchObjects3", manyFields)).StatusCode);
        Assert.Equal(400, (int)(await sky.Client.PostAsync("SearchObjects3", new StringContent("{}"))).StatusCode);
        // An ordinary question at the end shows that the refusals above did not bring the server
        // down.
        Assert.Equal("Home", (await sky.Ask("ObjectInfo2/Home")).Column("SystemName"));
    }

    [Fact]
    public async Task WithoutItsAssetsTheServerSaysSoAndEachRunHasItsOwnKey()
    {
        // Starting on an absent folder succeeds; the lack shows at the first request, as a 500
        // that names the missing file. The second server is started to compare the two keys.
        using var broken = await BundledServer.StartAsync(Path.Combine(SmallSky.Folder, "absent"));
        using var other = await BundledServer.StartAsync(SmallSky.Folder);
        using var client = SmallSky.ClientOf(broken);

        var response = await client.GetAsync("ObjectInfo2/Home");

        Assert.Equal(500, (int)response.StatusCode);
        Assert.Contains("S2Noms.json", await response.Content.ReadAsStringAsync());
        Assert.Equal(540, broken.Key.Length);
        Assert.NotEqual(broken.Key, other.Key);
    }
}
