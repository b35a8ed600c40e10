namespace Vellmar.UI;

/// <summary>What the language decides for the whole interface. A change shows at once.</summary>
public static class TextSettings
{
    static TextSettings() => World.Cleared += () => (RightToLeft, ScriptFont, SmallestSize) = (false, null, Theme.CaptionSize);

    /// <summary>Swaps the start and end of text lines and of mirrored elements.</summary>
    public static bool RightToLeft { get; set => Change(ref field, value); }

    /// <summary>The font family tried first for letters that the interface's own font lacks.</summary>
    public static string? ScriptFont { get; set => Change(ref field, value); }

    /// <summary>
    /// The smallest size in canvas units to which a text may shrink to keep its words whole: a caption's size, or less where the
    /// interface is drawn so large that a smaller size still has the pixels to be read.
    /// </summary>
    internal static float SmallestSize { get; private set => Change(ref field, value); } = Theme.CaptionSize;

    internal static void FollowScale(float pixelsPerUnit) =>
        SmallestSize = Math.Min(Theme.CaptionSize, MathF.Ceiling(Theme.SmallestTextPixels / pixelsPerUnit));

    internal static int Revision { get; private set; }

    static void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Revision++;
    }
}
