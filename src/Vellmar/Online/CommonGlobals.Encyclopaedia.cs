using System.Globalization;

namespace Vellmar;

/// <summary>Receives an article's title and introduction; both are null when there is nothing to show.</summary>
public delegate void ArticleCallback(string? title, string? text);

public sealed partial class CommonGlobals
{
    /// <summary>Stands between the notice that an article is only to be had in English and the English text.</summary>
    public const string NoticeSeparator = "ssss";

    /// <summary>Looks up the introduction in a language by way of the English article, which stands in when there is none.</summary>
    /// <param name="pageTitle">One or more English titles, separated by "|".</param>
    public static IEnumerator<Wait> GETWikiPageLanguages(string pageTitle, string language, ArticleCallback action)
    {
        var query = $"action=query&redirects&indexpageids=1&titles={EscapeTitles(pageTitle)}&prop=langlinks&lllimit=500&format=json";
        string? linked = null;
        return AskEncyclopaedia(English, query, reply => linked = LinkedTitle(reply, language), success =>
        {
            if (!success) action(null, null);
            else if (linked is null) Instance.StartRoutine(GETWikiPageIntro(pageTitle, English, found: false, action));
            else Instance.StartRoutine(GETWikiPageIntro(linked, language, found: true, action));
        });
    }

    /// <param name="found">False when the English article stands in for a missing one; its text then follows a notice.</param>
    public static IEnumerator<Wait> GETWikiPageIntro(string pageTitle, string language, bool found, ArticleCallback action)
    {
        var query = "format=json&action=query&redirects&indexpageids=1&prop=extracts|categories&exintro=&explaintext=&titles=";
        (string Title, string Text)? article = null;
        return AskEncyclopaedia(language, query + EscapeTitles(pageTitle), reply => article = ArticleOf(reply), success =>
        {
            if (!success || article is not var (title, text)) action(null, null);
            else action(title, found ? text : CommonStrings[Common.EnglishOnly] + NoticeSeparator + text);
        });
    }

    static IEnumerator<Wait> AskEncyclopaedia(string language, string query, Action<Json> read, Action<bool> completion)
    {
        if (Deployment.Current.EncyclopaediaIn(language) is not { } address)
        {
            Log.Warning($"\"{language}\" is no language code.");
            completion(false);
            yield break;
        }
        var request = Request.ToPublicSite($"{address}/w/api.php?{query}");
        yield return Wait.For(request.Run(body => read(Json.Parse(body)["query"]), completion));
    }

    static string EscapeTitles(string titles) => Uri.EscapeDataString(Uri.UnescapeDataString(titles));

    static string? LinkedTitle(Json query, string language) =>
        ExistingPages(query).LastOrDefault()["langlinks"].Items.FirstOrDefault(link => link["lang"].Text == language)["*"].OptionalText;

    static (string, string)? ArticleOf(Json query) =>
        ExistingPages(query).LastOrDefault(page => !IsDisambiguation(page)) is { IsPresent: true } chosen
            ? (chosen["title"].Text, chosen["extract"].Text)
            : null;

    static bool IsDisambiguation(Json page) =>
        page["categories"][0]["title"].Text.Contains("disambiguation", StringComparison.OrdinalIgnoreCase);

    /// <summary>Titles without a page are listed too, under negative ids.</summary>
    static IEnumerable<Json> ExistingPages(Json query) =>
        query["pageids"].Items.Where(id => int.Parse(id.Text, CultureInfo.InvariantCulture) > 0).Select(id => query["pages"][id.Text]);
}
