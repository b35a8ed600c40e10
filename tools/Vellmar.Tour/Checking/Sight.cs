using System.Numerics;
using SkiaSharp;

namespace Vellmar.Tour;

/// <summary>An element as it is drawn: its box in pixels, cut to the window and to every view that clips it.</summary>
public sealed record Seen(Element Element, SKRect Box, SKRect Whole, float Opacity, int Order, bool Enabled);

/// <summary>
/// What the screen shows as it stands: every element that is switched on, drawn opaque enough, inside the window and its
/// scroll views, and not hidden behind an opaque panel drawn over it, in the order in which they are drawn.
/// </summary>
public sealed class Sight
{
    /// <summary>Drawn at least this opaque, an element counts as seen; fades end at 0 or 1, so a still screen is clear.</summary>
    public const float Visible = 0.5f;

    /// <summary>A fill at least this opaque hides what it is drawn over.</summary>
    const float Opaque = 0.9f;

    readonly List<Seen> all = [];
    readonly List<Seen> covers;
    readonly Dictionary<Element, Seen> byElement = [];

    public Sight()
    {
        Window = SKRect.Create(Screen.Width, Screen.Height);
        var canvases = Scenes.Loaded.SelectMany(scene => Below(scene)).OfType<Canvas>().Where(canvas => canvas.IsActiveInScene)
            .Select((canvas, index) => (canvas, index)).OrderBy(pair => pair.canvas.Order).ThenBy(pair => pair.index);
        foreach (var (canvas, _) in canvases) Walk(canvas, Window, 1, true);
        covers = all.Where(seen => seen.Element.Fill.A * seen.Opacity >= Opaque).ToList();
        Shown = [.. all.Where(seen => seen.Element is not Canvas && seen.Opacity >= Visible && !IsCovered(seen, covers))];
        foreach (var seen in Shown) byElement[seen.Element] = seen;
    }

    public SKRect Window { get; }

    /// <summary>The elements that a user sees, in the order in which they are drawn.</summary>
    public IReadOnlyList<Seen> Shown { get; }

    /// <summary>
    /// Whether an opaque panel lies over a point of the 3D view, which every element is drawn over. A hint or a card over
    /// a body does not hide it from the check, which judges them for covering it.
    /// </summary>
    public bool Hides(Vector2 point) => covers.Exists(cover => cover.Box.Contains(point.X, point.Y)
        && !cover.Element.IsWithin<Hint>() && cover.Element.InParents<PinCard>() is null);

    /// <summary>
    /// Whether a part of an element's box lies under an opaque panel drawn over it, where the element is not seen. What is
    /// judged to cover it, such as a hint over a name that it cuts, does not count.
    /// </summary>
    public bool HidesPart(Seen seen, SKRect part, Element? besides = null) => covers.Exists(cover =>
        cover.Order > seen.Order && !seen.Element.IsBelow(cover.Element) && cover.Box.Contains(SKRect.Inflate(part, -1, -1))
        && (besides is null || cover.Element != besides && !cover.Element.IsBelow(besides)));

    public Seen? Of(Element element) => byElement.GetValueOrDefault(element);

    public bool Shows(Element element) => byElement.ContainsKey(element);

    public IEnumerable<Seen> Labels => Shown.Where(seen => seen.Element is Label { Text: not "" });

    static IEnumerable<SceneObject> Below(SceneObject node) =>
        node.Children.Where(child => child.Active).SelectMany(child => child is Canvas ? [child] : Below(child));

    void Walk(Element element, SKRect clip, float opacity, bool enabled)
    {
        opacity *= element.Opacity * (element.Interactable ? 1 : Theme.DisabledOpacity);
        enabled &= element.Interactable;
        if (opacity < 0.002f) return;
        var whole = element.ScreenRect;
        var box = SKRect.Intersect(whole, clip);
        if (box.Width > 0.5f && box.Height > 0.5f) all.Add(new(element, box, whole, opacity, all.Count, enabled));
        if (element.Clips) clip = SKRect.Intersect(clip, whole);
        foreach (var child in element.Children.OfType<Element>().Where(child => child.Active).ToList()) Walk(child, clip, opacity, enabled);
    }

    static bool IsCovered(Seen seen, List<Seen> covers)
    {
        var inner = SKRect.Inflate(seen.Box, -1, -1);
        foreach (var cover in covers)
            if (cover.Order > seen.Order && !seen.Element.IsBelow(cover.Element) && cover.Box.Contains(inner)) return true;
        return false;
    }
}

public static class Holders
{
    extension(SceneObject node)
    {
        /// <summary>Whether the node is, or lies below, an element of that kind.</summary>
        public bool IsWithin<T>() where T : SceneObject
        {
            for (var holder = node; holder is not null; holder = holder.Parent)
                if (holder is T) return true;
            return false;
        }
    }
}

/// <summary>One thing wrong with a screen.</summary>
public sealed record Fault(string Kind, string Element, SKRect Box, string Detail)
{
    public const string Shortened = "shortened", Covered = "covered", Direction = "direction", Untranslated = "untranslated";

    public override string ToString() =>
        $"{Kind}: {Element} [{Box.Left:0},{Box.Top:0} {Box.Right:0},{Box.Bottom:0}]: {Detail}";

    /// <summary>How an element is named in a fault: its text, or its name, or the text in it.</summary>
    public static string Describe(Element element) => element switch
    {
        Label label => $"\"{Flat(label.Text)}\"",
        _ when element.Name != "" => $"{element.GetType().Name} '{element.Name}'",
        _ => element.Descendants().OfType<Label>().FirstOrDefault(label => label.Text != "") is { } inner
            ? $"{element.GetType().Name} with \"{Flat(inner.Text)}\""
            : element.GetType().Name,
    };

    static string Flat(string text) => text.ReplaceLineEndings(" ").Trim();
}
