namespace Vellmar.Server;

/// <summary>The tests that a form asks of one thing. A field that is absent adds none, so a search pays only for what it uses.</summary>
sealed class Conditions<T>(Fields form)
{
    readonly List<Predicate<T>> tests = [];

    public bool IsEmpty => tests.Count == 0;

    public void Add(Predicate<T> test) => tests.Add(test);

    /// <summary>The value must be one of the list field's.</summary>
    public void OneOf(string field, Func<T, string?> value)
    {
        if (form.List(field) is [_, ..] wanted) Add(subject => wanted.Contains(value(subject)));
    }

    /// <summary>The value must be known and lie between the fields named with "Min" and "Max", both included.</summary>
    public void Between(string field, Func<T, float?> value)
    {
        if (form.Number(field + "Min") is { } least) Add(subject => value(subject) >= least);
        if (form.Number(field + "Max") is { } most) Add(subject => value(subject) <= most);
    }

    public bool HoldFor(T subject)
    {
        foreach (var test in tests)
            if (!test(subject)) return false;
        return true;
    }

    public bool HoldForAny(T[] subjects)
    {
        foreach (var subject in subjects)
            if (HoldFor(subject)) return true;
        return false;
    }
}
