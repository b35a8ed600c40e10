namespace Vellmar.Space;

/// <summary>Thins out the stars of every sky and star field at once, for slow machines. Gas and dust keep their numbers.</summary>
public static class StarDensity
{
    static StarDensity() => World.Cleared += () => Divider = 1;

    public static float Divider { get; set; } = 1;

    /// <summary>How many of so many stars are drawn.</summary>
    public static int Of(int stars) => (int)(stars / Divider);
}
