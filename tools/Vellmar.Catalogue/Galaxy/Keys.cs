/*
 * Hands out a line's values by key and strikes each key off as it is read. A caller asks for all
 * it knows and calls RefuseOthers last, so that a misspelled key is a fault. Asking twice for a
 * key gives null the second time.
 */
namespace Vellmar.Catalogue;

/// <summary>Hands out the values of an entered line, and knows which keys nobody has asked for.</summary>
sealed class Keys(Outline line)
{
    readonly HashSet<string> unread = [.. line.Fields.Keys];

    public string? Text(string key) => unread.Remove(key) ? line.Fields[key] : null;

    public double? Number(string key) => Numbers(key, 1)?[0];

    public Vec3? Vector(string key) => Numbers(key, 3) is [var x, var y, var z] ? new(x, y, z) : null;

    public double Required(string key) => Number(key) ?? throw line.Fault($"\"{key}\" is missing");

    public void RefuseOthers()
    {
        if (unread.Count > 0) throw line.Fault($"there is no key \"{unread.First()}\"");
    }

    double[]? Numbers(string key, int count)
    {
        // Text that is no number becomes NaN, so the check below refuses it along with a wrong
        // count. Negative numbers pass, unlike in Fields.
        var numbers = Text(key)?.Split(' ').Select(text => double.TryParse(text, out var number) ? number : double.NaN).ToArray();
        return numbers is null || (numbers.Length == count && numbers.All(double.IsFinite))
            ? numbers
            : throw line.Fault($"\"{key}\" takes {count} number(s)");
    }
}
