namespace Vellmar.UI;

/// <summary>The root of a tree of elements: a stack as large as the window. A scene may hold several.</summary>
public sealed class Canvas(string name = "Canvas", int order = 0) : Element(name)
{
    /// <summary>A canvas of higher order lies over one of lower order; within one order, the one shown last is on top.</summary>
    public int Order { get; } = order;

    internal void LayOut()
    {
        TextSettings.FollowScale(CanvasScaler.Scale);
        Arrange(SKRect.Create(CanvasScaler.Size.X, CanvasScaler.Size.Y));
    }

    protected override void OnActivityChanged()
    {
        if (IsActiveInScene) Overlay.Current.Add(this);
        else (World.Overlay as Overlay)?.Remove(this);
    }
}

/// <summary>Turns canvas units into pixels, so that a column 1080 wide and 1440 high always fits the window.</summary>
public static class CanvasScaler
{
    public const float DefaultMatch = 0.5f;
    const float ColumnWidth = 1080, ColumnHeight = 1440;
    const float SmallestFactor = 0.8f, LargestFactor = 1.4f;

    static CanvasScaler() => World.Cleared += () => Match = DefaultMatch;

    /// <summary>
    /// The user's interface size: 0 is up to a fifth smaller, the default in the middle the size that the screens are laid out for, and 1
    /// two fifths larger. Each half of the range is even, so that the default stays where it always was.
    /// </summary>
    public static float Match { get; set; } = DefaultMatch;

    /// <summary>How much larger than the default the interface is drawn.</summary>
    public static float Factor => Match < DefaultMatch
        ? Maths.Lerp(Smallest, 1, Match / DefaultMatch)
        : Maths.Lerp(1, LargestFactor, (Match - DefaultMatch) / (1 - DefaultMatch));

    /// <summary>Pixels per canvas unit.</summary>
    public static float Scale => Unscaled * Factor;

    static float Unscaled => Math.Min(Screen.Width / ColumnWidth, Screen.Height / ColumnHeight);

    /// <summary>The smallest size goes no further than a caption can still be read, which in a small window is not far.</summary>
    static float Smallest => Math.Clamp(Theme.SmallestTextPixels / (Theme.CaptionSize * Unscaled), SmallestFactor, 1);

    /// <summary>The window in canvas units.</summary>
    public static Vector2 Size => Screen.Size / Scale;
}
