using System.Numerics;

namespace Vellmar.Engine;

public enum Orientation { Auto, Portrait, Landscape }

/// <summary>The window's drawable area. Screen positions are pixels from its top-left corner, y down.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;

    /// <summary>Pixels per point of the display: 1 on an ordinary one, 2 on a dense one.</summary>
    public static float Density { get; private set; } = 1;

    public static Vector2 Size => new(Width, Height);
    public static int ShorterSide => Math.Min(Width, Height);
    public static bool IsLandscape => Width > Height;

    /// <summary>What the application last asked for. A window keeps the shape that its user gave it.</summary>
    public static Orientation RequestedOrientation { get; set; }

    public static void Resize(int width, int height, float density = 1) =>
        (Width, Height, Density) = (Math.Max(width, 1), Math.Max(height, 1), density);
}
