namespace Vellmar.Server;

/// <summary>One page of a search's hits, nearest first, or by name in the order of the names' rule, with their total.</summary>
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

    /// <summary>Keeps the systems that bear the name, by the rule that the application's own search follows too.</summary>
    static string NarrowByName(ref StarSystem[] hits, string name)
    {
        var (bearing, pattern) = Aliases.Bearing(hits, name, static (system, words) => NameMatching(system, words) is not null);
        hits = [.. bearing];
        return pattern;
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
