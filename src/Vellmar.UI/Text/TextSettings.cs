namespace Vellmar.UI;

/// <summary>What the language decides for the whole interface. A change shows at once.</summary>
public static class TextSettings
{
    static TextSettings() => World.Cleared += () => (RightToLeft, ScriptFont) = (false, null);

    /// <summary>Swaps the start and end of text lines and of mirrored elements.</summary>
    public static bool RightToLeft { get; set => Change(ref field, value); }

    /// <summary>The font family tried first for letters that the interface's own font lacks.</summary>
    public static string? ScriptFont { get; set => Change(ref field, value); }

    internal static int Revision { get; private set; }

    static void Change<T>(ref T setting, T value)
    {
        if (Equals(setting, value)) return;
        setting = value;
        Revision++;
    }
}
