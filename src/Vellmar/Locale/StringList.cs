using System.Reflection;

namespace Vellmar;

/// <summary>The English text of one entry of a string list.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TextAttribute(string english) : Attribute
{
    public string English => english;
}

/// <summary>Interface texts addressed by fixed index, read in the current language. Unused indices are empty.</summary>
public abstract class StringList(string saveKey, string[] english)
{
    /// <summary>Where the translated copy is saved.</summary>
    public string SaveKey => saveKey;

    public IReadOnlyList<string> English => english;

    public int Count => english.Length;

    public string this[int index] => Phrases.Translate(english[index]);
}

/// <summary>A string list whose table is an enumeration: each member gives an entry's name, index and English text.</summary>
public sealed class StringList<TEntry>(string saveKey) : StringList(saveKey, ReadTable()) where TEntry : struct, Enum
{
    public string this[TEntry entry] => this[IndexOf(entry)];

    static int IndexOf(TEntry entry) => System.Runtime.CompilerServices.Unsafe.BitCast<TEntry, int>(entry);

    static string[] ReadTable()
    {
        var entries = Enum.GetValues<TEntry>();
        var texts = Enumerable.Repeat("", entries.Max(IndexOf) + 1).ToArray();
        foreach (var entry in entries)
            texts[IndexOf(entry)] = typeof(TEntry).GetField(entry.ToString())!.GetCustomAttribute<TextAttribute>()!.English;
        return texts;
    }
}

public sealed partial class CommonGlobals
{
    public static readonly StringList<Common> CommonStrings = new(nameof(CommonStrings));
}

public sealed partial class VellmarGlobals
{
    public static readonly StringList<Galaxy> GalaxyStrings = new(nameof(GalaxyStrings));
    public static readonly StringList<GalaxyTip> GalaxyTipStrings = new(nameof(GalaxyTipStrings));
    public static readonly StringList<GalaxyTutorial> GalaxyTutorialStrings = new(nameof(GalaxyTutorialStrings));
}

public sealed partial class OrvaneGlobals
{
    public static readonly StringList<Orvane> OrvaneStrings = new(nameof(OrvaneStrings));
    public static readonly StringList<OrvaneTip> OrvaneTipStrings = new(nameof(OrvaneTipStrings));
    public static readonly StringList<OrvaneTutorial> OrvaneTutorialStrings = new(nameof(OrvaneTutorialStrings));
}
