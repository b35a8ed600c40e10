using System.Collections;
using System.Globalization;

namespace Vellmar.Engine;

/// <summary>The fields of a POST, sent URL-encoded in the order in which they were added. An absent value adds no field.</summary>
public sealed class Form : IEnumerable<KeyValuePair<string, string>>
{
    readonly List<KeyValuePair<string, string>> fields = [];

    public void Add(string name, string? value)
    {
        if (value is not null) fields.Add(new(name, value));
    }

    public void Add(string name, int? value) => Add(name, value?.ToString(CultureInfo.InvariantCulture));

    /// <summary>Adds the fields name[0], name[1] and so on.</summary>
    public void Add(string name, IReadOnlyList<string>? values)
    {
        for (var i = 0; i < values?.Count; i++) Add($"{name}[{i}]", values[i]);
    }

    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => fields.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
