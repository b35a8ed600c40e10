namespace Vellmar.Tour;

// From right to left, the controls whose direction carries meaning run with the reading.
public static partial class ScreenCheck
{
    /// <summary>The arrow pictures, and the way each points as drawn for left-to-right reading: -1 to the start, 1 onwards.</summary>
    static readonly Dictionary<string, int> Arrows = new()
    {
        [nameof(Icons.Back)] = -1,
        [nameof(Icons.ChevronLeft)] = -1,
        [nameof(Icons.Forward)] = 1,
        [nameof(Icons.ChevronRight)] = 1,
    };

    /// <summary>The rows that read from the left in every script, each with the reason.</summary>
    static readonly (string What, Func<Element, bool> Is, string Reason)[] ReadFromTheLeft =
    [
        ("a sector's x, y and z fields with their captions", row => row.Descendants().OfType<TextField>().Any(field => field.Name.StartsWith("Sector ")),
            "coordinates are written x, y, z from the left in every script, as the sector's title writes them"),
    ];

    static IEnumerable<Fault> Direction(Sight sight)
    {
        if (!TextSettings.RightToLeft) yield break;
        foreach (var seen in sight.Shown)
        {
            switch (seen.Element)
            {
                case Slider slider:
                    foreach (var fault in SliderDirection(sight, seen, slider)) yield return fault;
                    break;
                case Image { Sprite: { } sprite } image when Arrows.TryGetValue(sprite.Name, out var way):
                    // Drawn for left to right, an arrow is mirrored from right to left, so that it points the other way.
                    if (!IsDrawnMirrored(image))
                        yield return At(Fault.Direction, Owner(image), seen.Box, way < 0
                            ? $"its arrow points left, onwards, where it means back to the start"
                            : $"its arrow points right, like Back, where it means onwards");
                    break;
                case Image { FillAmount: < 1 } progress when !IsDrawnMirrored(progress):
                    yield return At(Fault.Direction, seen, "it fills from the left, against the reading");
                    break;
                case Element { Flow: Flow.Row, Mirrored: false } row when !Array.Exists(ReadFromTheLeft, rule => rule.Is(row))
                    && RunsAgainstReading(sight, row, out var detail):
                    yield return At(Fault.Direction, seen, detail);
                    break;
            }
        }
        foreach (var fault in Pagers(sight)) yield return fault;
    }

    static bool IsDrawnMirrored(Image image)
    {
        var flips = image.Mirrored ? 1 : 0;
        for (SceneObject? node = image; node is Element element; node = node.Parent)
            if (element.Zoom.X < 0 ^ Math.Abs(Math.Abs(element.Angle % 360) - 180) < 1) flips++;
        return flips % 2 == 1;
    }

    /// <summary>The button that an arrow is the icon of, which names it best.</summary>
    static Element Owner(Image image) => image.Parent is Button button && button.Name != "" ? button : image;

    /// <summary>
    /// A slider fills from where the text begins, and its end markers mirror with it: the marker of the least value, the
    /// smaller where they differ in size, or else the one before the slider, stands at the end where the fill begins.
    /// </summary>
    static IEnumerable<Fault> SliderDirection(Sight sight, Seen seen, Slider slider)
    {
        if (!slider.FillsFromRight) yield return At(Fault.Direction, seen, "it fills from the left, against the reading");
        if (slider.Parent is not Element row) yield break;
        var siblings = row.Children.OfType<Element>().Where(sight.Shows).ToList();
        var index = siblings.IndexOf(slider);
        if (index <= 0 || index >= siblings.Count - 1) yield break;
        var (before, after) = (siblings[index - 1], siblings[index + 1]);
        if (!IsMarker(before) || !IsMarker(after)) yield break;
        var least = before is Label small && after is Label large && small.ShownSize != large.ShownSize
            ? small.ShownSize < large.ShownSize ? before : after
            : before;
        var most = least == before ? after : before;
        var leastOnRight = sight.Of(least)!.Box.MidX > sight.Of(most)!.Box.MidX;
        if (leastOnRight != slider.FillsFromRight)
            yield return At(Fault.Direction, seen,
                $"it fills from the {(slider.FillsFromRight ? "right" : "left")} while its end marker of the least value, {Fault.Describe(least)}, stands {(leastOnRight ? "right" : "left")}");
    }

    static bool IsMarker(Element element) => element is Label or Image;

    /// <summary>
    /// A row that holds a text and a control or picture beside it runs from where the text begins. One that is not mirrored
    /// runs from the left; from right to left that puts, say, an icon after its name, or Visit before Centre.
    /// </summary>
    static bool RunsAgainstReading(Sight sight, Element row, out string detail)
    {
        detail = "";
        var parts = row.Children.OfType<Element>().Where(sight.Shows).Where(part => part.Frame.Width > 1 && (part.Children.Count > 0 || part is Label or Image or Control))
            .ToList();
        if (parts.Count < 2) return false;
        var texts = parts.Count(part => part is Label { Text: var text } && text.Any(char.IsLetter));
        var others = parts.Count(part => part is Image or Control);
        if (!(texts >= 1 && others >= 1 || others >= 2) || parts.Exists(part => part is Slider)) return false;
        var (first, last) = (sight.Of(parts[0])!.Box, sight.Of(parts[^1])!.Box);
        if (first.MidX >= last.MidX) return false;
        detail = $"its parts run from the left: {Fault.Describe(parts[0])} stands left of {Fault.Describe(parts[^1])}";
        return true;
    }

    /// <summary>The way to the page before stands where the text begins, the way to the next at the other end.</summary>
    static IEnumerable<Fault> Pagers(Sight sight)
    {
        var buttons = sight.Shown.Where(seen => seen.Element is Button { Name: var name } && name.StartsWith("Previous ")).ToList();
        foreach (var previous in buttons)
        {
            var what = previous.Element.Name["Previous ".Length..];
            var next = sight.Shown.FirstOrDefault(seen => seen.Element is Button && seen.Element.Name == $"Next {what}" && seen.Element.Parent == previous.Element.Parent);
            if (next is not null && previous.Box.MidX < next.Box.MidX)
                yield return At(Fault.Direction, previous, $"the way to the {what} before stands left of the way to the next");
        }
    }
}
