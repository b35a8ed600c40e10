/*
 * Holds a window's width and height, and reads them from text while accepting only sides from 480
 * to 16384.
 */
namespace Vellmar.Engine;

/// <summary>A window's size in points, written "1280x720".</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int SmallestSide = 480;
    const int LargestSide = 16384;

    public static readonly WindowSize Default = new(1280, 720);

    public static bool TryParse(string text, out WindowSize size)
    {
        // Text that does not parse leaves 0x0, which the range check refuses. "640x400" also
        // returns false, but size still holds it.
        size = text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
            ? new(width, height)
            : default;
        return size is { Width: >= SmallestSide and <= LargestSide, Height: >= SmallestSide and <= LargestSide };
    }

    public override string ToString() => $"{Width}x{Height}";
}
