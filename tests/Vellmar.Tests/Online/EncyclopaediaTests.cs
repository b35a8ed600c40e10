/*
 * Checks how encyclopaedia articles are looked up, against a local double whose address replaces
 * the real one in Deployment. LookUp runs a request to its end and returns the title and text from
 * its one callback. A pair of nulls stands for no article, whether the title is unknown, the
 * language is refused or the site is down.
 */
using Vellmar.Tour;

namespace Vellmar.Tests.Online;

public class EncyclopaediaTests : OnlineTest
{
    readonly EncyclopaediaDouble encyclopaedia;

    public EncyclopaediaTests()
    {
        encyclopaedia = Own(new EncyclopaediaDouble());
        Deployment.Current = new() { Encyclopaedia = encyclopaedia.Address };
    }

    /// <summary>
    /// Titles are parted by a bar, and a later article wins: "Earth|Mars" gives Mars. In the last
    /// case the ampersand must not open a second titles parameter, or Sun would be found.
    /// </summary>
    [Theory]
    [InlineData("Earth|Earth_(star)", "Earth")]
    [InlineData("Earth|Mars", "Mars")]
    [InlineData("Crab%20Nebula", "Crab Nebula")]
    [InlineData("Mercury_(planet)|Mercury", "Mercury (planet)")]
    [InlineData("Mercury", null)]
    [InlineData("Nowhere&titles=Sun", null)]
    public void TheLastRealArticleAmongTheTitlesIsTaken(string titles, string? expected)
    {
        var (title, text) = LookUp(done => CommonGlobals.GETWikiPageIntro(titles, "en", found: true, done));
        Assert.Equal(expected, title);
        Assert.Equal(expected is null, text is null);
    }

    [Theory]
    [InlineData("Earth", "Erde", "Die Erde ist")]
    [InlineData("Mars", "Mars", "This article is available in English only.ssssMars is")]
    public void AnotherLanguageFollowsItsLinkOrGetsTheEnglishText(string english, string title, string opening)
    {
        var article = LookUp(done => CommonGlobals.GETWikiPageLanguages(english, "de", done));
        Assert.Equal(title, article.Title);
        Assert.StartsWith(opening, article.Text);
    }

    [Theory]
    [InlineData("evil.example/")]
    [InlineData("en@evil")]
    [InlineData("en\n")]
    [InlineData("")]
    public void OnlyALanguageCodeBecomesPartOfTheAddress(string language)
    {
        // The title is one that exists, so the language alone can be the cause of the nulls.
        Assert.Equal((null, null), LookUp(done => CommonGlobals.GETWikiPageIntro("Sun", language, found: true, done)));
        Assert.Null(Deployment.Current.EncyclopaediaIn(language));
        Assert.Empty(encyclopaedia.Requests);
    }

    [Fact]
    public void AnOutageIsQuiet()
    {
        // The base class disposes of the double again after the test, so it has to bear a second
        // call.
        encyclopaedia.Dispose();
        Assert.Equal((null, null), LookUp(done => CommonGlobals.GETWikiPageLanguages("Sun", "de", done)));
        Assert.Empty(SignalsSent);
    }

    static (string? Title, string? Text) LookUp(Func<ArticleCallback, IEnumerator<Wait>> request)
    {
        List<(string?, string?)> callbacks = [];
        CommonGlobals.Instance.StartRoutine(request((title, text) => callbacks.Add((title, text))));
        Settle();
        // Fails on no callback as well as on two.
        return Assert.Single(callbacks);
    }
}
