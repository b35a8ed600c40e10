using System.Reflection;

namespace Vellmar;

/// <summary>
/// The fixed labels of the scenes, in the current language. Each feature declares its own in a Words.cs beside its scene:
/// <code>public static string Sound => Say("Sound");</code>
/// </summary>
public static partial class Words
{
    /// <summary>The English text of every label.</summary>
    public static List<string> AllInEnglish() => Phrases.InEnglish(() => typeof(Words)
        .GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Select(label => label.GetValue(null))
        .OfType<string>()
        .ToList());

    internal static string Say(string english) => Phrases.Translate(english);
}
