namespace Vellmar;

/// <summary>A name to offer, and where it leads.</summary>
public sealed record Suggestion(string Text, AutocompleteItem Item);

/// <summary>Finds names in the suggestion database. Needles are plain: in lower case and without accents.</summary>
public sealed class Suggestions(List<ObjectInfo> systems)
{
    const StringComparison Exact = StringComparison.Ordinal;

    // One plain text for each body lets a keystroke pass over nearly all of them with a single scan.
    readonly Entry[] entries =
    [
        .. from system in systems
           from body in system.COMPONENT ?? []
           select new Entry(system, body, Aliases.Plain(string.Join('\n', body.AllNames()))),
    ];

    public List<ObjectInfo> Source => systems;

    /// <summary>
    /// First a name that is the needle whole, then what starts with it, then designations that hold it anywhere, so that
    /// "Kepler-22" is not crowded out by Kepler-220 and its planets. A name is offered once, however its catalogues write it:
    /// "Van Maanen's Star" and "van Maanen's Star" are one. Worked out as far as it is read.
    /// </summary>
    public IEnumerable<Suggestion> For(string needle)
    {
        var candidates = Array.FindAll(entries, entry => entry.Names.Contains(needle, Exact));
        HashSet<string> offered = [];
        foreach (var entry in candidates)
        {
            if (IsWholeName(entry.Names, needle) && entry.Body.AllNames().FirstOrDefault(Is) is { } whole && Offers(whole))
                yield return entry.Offer(whole);
        }
        foreach (var entry in candidates)
        {
            foreach (var text in Starts(entry.Body.NAME) ? [entry.Body.NAME] : Designations(entry.Body, Starts))
                if (Offers(text)) yield return entry.Offer(text);
        }
        foreach (var entry in candidates)
        {
            foreach (var text in Designations(entry.Body, text => Aliases.Plain(text).Contains(needle, Exact)))
                if (Offers(text)) yield return entry.Offer(text);
        }

        bool Offers(string text) => offered.Add(Aliases.Key(text));
        bool Starts(string text) => Aliases.Plain(text).StartsWith(needle, Exact);
        bool Is(string text) => Aliases.Plain(text) == needle;
    }

    /// <summary>Whether one of the lines of a body's names is the needle.</summary>
    static bool IsWholeName(string names, string needle)
    {
        for (var at = names.IndexOf(needle, Exact); at >= 0; at = names.IndexOf(needle, at + 1, Exact))
        {
            var end = at + needle.Length;
            if ((at == 0 || names[at - 1] == '\n') && (end == names.Length || names[end] == '\n')) return true;
        }
        return false;
    }

    /// <summary>The systems in which a designation holds the needle.</summary>
    public IEnumerable<Suggestion> SystemsFor(string needle) => entries
        .Where(entry => needle != "" && entry.Names.Contains(needle, Exact))
        .Where(entry => Designations(entry.Body, text => Aliases.Plain(text).Contains(needle, Exact)).Any())
        .Select(entry => entry.System.NAME)
        .Distinct()
        .Select(name => new Suggestion(name, new() { SYSTEMNAME = name, OBJECTNAME = name, OBJECTTYPE = SystemComponent.MassCenter }));

    /// <summary>Once a star is offered by its Bayer letter or Flamsteed number, its further names are not.</summary>
    static IEnumerable<string> Designations(SystemComponent body, Predicate<string> matches)
    {
        var isIdentified = false;
        foreach (var entry in body.CATALOGS)
        {
            if (isIdentified && entry.StandsAlone || Array.Find(entry.Spellings, matches) is not { } text) continue;
            isIdentified |= entry.IsIdentifier;
            yield return text;
        }
    }

    readonly record struct Entry(ObjectInfo System, SystemComponent Body, string Names)
    {
        public Suggestion Offer(string text) =>
            new(text, new() { SYSTEMNAME = System.NAME, OBJECTNAME = Body.NAME, OBJECTTYPE = Body.TYPE });
    }
}
