/*
 * Answers encyclopaedia queries from Articles.All over a plain HTTP ScriptedServer, which calls
 * Query for each request that it has read. Query takes the language from the path and the titles
 * from the query string, and Page builds the JSON for a title that is found.
 */
using System.Text.Json.Nodes;
using System.Web;

namespace Vellmar.Tour;

/// <summary>Stands in for the online encyclopaedia on loopback, answering queries in the form of its action API.</summary>
public sealed class EncyclopaediaDouble : IDisposable
{
    readonly ScriptedServer server = new(Query, isSecure: false);

    /// <summary>For <see cref="Deployment.Encyclopaedia"/>. The language is a folder here, not a host.</summary>
    public string Address => server.Address + Deployment.LanguagePlaceholder;

    public IReadOnlyList<Heard> Requests => server.Requests;

    public void Dispose() => server.Dispose();

    static Answer Query(Heard request)
    {
        // A path such as /en/w/api.php splits into four parts, the first of them empty. Any other
        // shape, or a target without exactly one question mark, gets a 404.
        if (request.Target.Split('?') is not [var path, var query] || path.Split('/') is not ["", var language, "w", "api.php"])
            return new(Status: 404);

        var fields = HttpUtility.ParseQueryString(query);
        JsonObject pages = [];
        foreach (var title in (fields["titles"] ?? "").Replace('_', ' ').Split('|'))
        {
            var index = Array.FindIndex(Articles.All, article => article.Language == language && article.IsCalled(title));
            // Missing titles take negative ids from the count of pages so far, so two unknown
            // titles become -1 and -2.
            if (index < 0) pages[$"-{pages.Count + 1}"] = new JsonObject { ["title"] = title, ["missing"] = "" };
            else pages[$"{index + 1}"] = Page(Articles.All[index], wantsLinks: fields["prop"] == "langlinks");
        }
        var result = new JsonObject { ["pageids"] = new JsonArray([.. pages.Select(page => (JsonNode)page.Key)]), ["pages"] = pages };
        return new(new JsonObject { ["query"] = result }.ToJsonString());
    }

    static JsonObject Page(Article article, bool wantsLinks)
    {
        if (!wantsLinks)
        {
            var category = new JsonObject { ["title"] = $"Category:{article.Category}" };
            return new() { ["title"] = article.Title, ["extract"] = article.Introduction, ["categories"] = new JsonArray(category) };
        }
        // Without translations this is empty, and the page carries an empty list.
        var links = Articles.All.Where(other => other.TranslationOf == article.Title)
            .Select(other => new JsonObject { ["lang"] = other.Language, ["*"] = other.Title });
        return new() { ["title"] = article.Title, ["langlinks"] = new JsonArray([.. links]) };
    }
}
