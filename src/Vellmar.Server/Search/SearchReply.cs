namespace Vellmar.Server;

/// <summary>One page of a search's hits, nearest first, with their total.</summary>
static class SearchReply
{
    const int UsualPage = 10, LargestPage = 1000;

    public static JsonNode Page(Catalogue catalogue, Fields form, SearchCounts counts)
    {
        var (skip, limit) = (form.Count("skip") ?? 0, form.Count("limit") ?? UsualPage);
        if (limit > LargestPage) throw Refusal.Malformed($"limit must be at most {LargestPage}.");

        var hits = Array.FindAll(catalogue.Systems, new SearchFilter(form).Admits);
        var pattern = form.Text("name") is { } name ? NarrowByName(ref hits, name) : null;
        return new JsonObject
        {
            ["result"] = hits.Skip(skip).Take(limit).Select(system => Hit(system, pattern)).ToJsonArray(),
            ["query"] = counts.Remember(hits.Length),
            ["count"] = hits.Length,
        };
    }

    /// <summary>
    /// Whole words decide, so that "GJ 58" is not buried under "GJ 581"; only when they find nothing does a part of a word count.
    /// Gives the pattern that was used.
    /// </summary>
    static string NarrowByName(ref StarSystem[] hits, string name)
    {
        var (phrase, fragment) = (Aliases.Phrase(name), Aliases.Fragment(name));
        if (fragment.Length == 0) hits = [];
        var whole = Array.FindAll(hits, system => NameMatching(system, phrase) is not null);
        hits = whole.Length > 0 ? whole : Array.FindAll(hits, system => NameMatching(system, fragment) is not null);
        return whole.Length > 0 ? phrase : fragment;
    }

    static string? NameMatching(StarSystem system, string pattern)
    {
        if (system.Aliases.Match(pattern)) return system.Name;
        foreach (var body in system.Bodies)
            if (body.Aliases.Match(pattern)) return body.Name;
        return null;
    }

    static JsonObject Hit(StarSystem system, string? pattern) =>
        SystemReplies.Describe(system, new() { ["Name"] = pattern is null ? system.Name : NameMatching(system, pattern) });
}
