namespace Vellmar;

/// <summary>A name to offer, and where it leads.</summary>
public sealed record Suggestion(string Text, AutocompleteItem Item);

/// <summary>Finds names in the suggestion database. Needles are in lower case.</summary>
public sealed class Suggestions(List<ObjectInfo> systems)
{
    const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    // One lower-case text for each body lets a keystroke pass over nearly all of them with a single scan.
    readonly Entry[] entries =
    [
        .. from system in systems
           from body in system.COMPONENT ?? []
           select new Entry(system, body, string.Join('\n', body.AllNames()).ToLowerInvariant()),
    ];

    public List<ObjectInfo> Source => systems;

    /// <summary>
    /// First a name that is the needle whole, then what starts with it, then designations that hold it anywhere, so that
    /// "Kepler-22" is not crowded out by Kepler-220 and its planets. Worked out as far as it is read.
    /// </summary>
    public IEnumerable<Suggestion> For(string needle)
    {
        var candidates = Array.FindAll(entries, entry => entry.Names.Contains(needle, StringComparison.Ordinal));
        HashSet<string> offered = [];
        foreach (var entry in candidates)
        {
            if (IsWholeName(entry.Names, needle) && entry.Body.AllNames().FirstOrDefault(Is) is { } whole && offered.Add(whole))
                yield return entry.Offer(whole);
        }
        foreach (var entry in candidates)
        {
            foreach (var text in Starts(entry.Body.NAME) ? [entry.Body.NAME] : Designations(entry.Body, Starts))
                if (offered.Add(text)) yield return entry.Offer(text);
        }
        foreach (var entry in candidates)
        {
            foreach (var text in Designations(entry.Body, text => text.Contains(needle, AnyCase)))
                if (offered.Add(text)) yield return entry.Offer(text);
        }

        bool Starts(string text) => text.StartsWith(needle, AnyCase);
        bool Is(string text) => text.Equals(needle, AnyCase);
    }

    /// <summary>Whether one of the lines of a body's names is the needle.</summary>
    static bool IsWholeName(string names, string needle)
    {
        for (var at = names.IndexOf(needle, StringComparison.Ordinal); at >= 0; at = names.IndexOf(needle, at + 1, StringComparison.Ordinal))
        {
            var end = at + needle.Length;
            if ((at == 0 || names[at - 1] == '\n') && (end == names.Length || names[end] == '\n')) return true;
        }
        return false;
    }

    /// <summary>The systems in which a designation holds the needle.</summary>
    public IEnumerable<Suggestion> SystemsFor(string needle) => entries
        .Where(entry => needle != "" && entry.Names.Contains(needle, StringComparison.Ordinal))
        .Where(entry => Designations(entry.Body, text => text.Contains(needle, AnyCase)).Any())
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
