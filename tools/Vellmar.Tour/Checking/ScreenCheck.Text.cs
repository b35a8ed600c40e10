namespace Vellmar.Tour;

// Shortened or lost text, text under the floor, and captions of one kind that differ in size.
public static partial class ScreenCheck
{
    /// <summary>Neighbours of one kind may differ in size by this share of the larger at most.</summary>
    const float SizeSpread = 0.25f;

    /// <summary>Marks of direction and of syllable breaks take no room and say nothing of what was cut.</summary>
    static readonly char[] Marks = ['\u00AD', '\u200E', '\u200F', '\u2066', '\u2067', '\u2068', '\u2069'];

    /// <summary>The labels that may end in an ellipsis, each with the reason. A number never loses its unit, even in them.</summary>
    static readonly (string What, Func<Label, bool> Is, string Reason)[] MayBeShortened =
    [
        ("the text typed into a field", label => label.InParents<TextField>() is not null,
            "the field scrolls its text; what is typed is the user's, and all of it is kept"),
    ];

    static IEnumerable<Fault> Shortened(Sight sight)
    {
        foreach (var seen in sight.Labels)
        {
            var label = (Label)seen.Element;
            if (label.IsTruncated || EndsInOwnEllipsis(label))
            {
                var kept = Clean(string.Concat(label.ShownLines)).TrimEnd('…', '.', ' ');
                var lost = LostNumber(Clean(label.Text), kept);
                if (lost || !Array.Exists(MayBeShortened, exemption => exemption.Is(label)))
                    yield return At(Fault.Shortened, seen, lost ? $"a number lost its unit or digits: shows \"{kept}…\"" : $"shows \"{kept}…\"");
            }
            var pixels = Pixels(label.ShownSize);
            if (pixels < Theme.SmallestTextPixels - 0.01f)
                yield return At(Fault.Shortened, seen, $"drawn at {pixels:0.#} px, under the {Theme.SmallestTextPixels} px floor");
        }
        foreach (var fault in UnevenCaptions(sight)) yield return fault;
    }

    /// <summary>A text that the program cut itself, ending in an ellipsis that no phrase of the phrasebooks has.</summary>
    static bool EndsInOwnEllipsis(Label label)
    {
        var text = label.Text.TrimEnd();
        return (text.EndsWith('…') || text.EndsWith("...")) && !Phrasebooks.IsPhrase(text);
    }

    static string Clean(string text) => string.Concat(text.Where(letter => !Marks.Contains(letter))).ReplaceLineEndings(" ");

    /// <summary>Whether the cut falls in a number or between a number and its unit.</summary>
    static bool LostNumber(string text, string kept)
    {
        var flatKept = string.Concat(kept.Where(letter => !char.IsWhiteSpace(letter)));
        var flatText = string.Concat(text.Where(letter => !char.IsWhiteSpace(letter)));
        var rest = flatText.StartsWith(flatKept, StringComparison.Ordinal) ? flatText[flatKept.Length..] : "";
        var keptEnd = kept.TrimEnd(' ', ',', ';', ':', '—', '–', '-');
        return rest.Any(char.IsDigit) || keptEnd.Length > 0 && char.IsDigit(keptEnd[^1]);
    }

    /// <summary>
    /// Captions of one kind are the labels of one size and weight in the like cells of one grid, row or column, such as the
    /// captions of tiles, or the titles of the pages of one screen. None may be drawn a quarter smaller than the largest.
    /// </summary>
    static IEnumerable<Fault> UnevenCaptions(Sight sight)
    {
        var groups = sight.Labels.GroupBy(seen => KindOf((Label)seen.Element)).Where(group => group.Key.Holder is not null);
        foreach (var group in groups)
        {
            var largest = group.Max(seen => ((Label)seen.Element).ShownSize);
            foreach (var seen in group)
            {
                var size = ((Label)seen.Element).ShownSize;
                if (size < largest * (1 - SizeSpread))
                    yield return At(Fault.Shortened, seen, $"drawn at {size:0.#} units beside captions of its kind at {largest:0.#}");
            }
        }
    }

    /// <summary>
    /// The holder of like cells that the label stands in: going up from the label, the first element with another child of
    /// the same type and name as the one on the way, and the size and weight of the text.
    /// </summary>
    static (Element? Holder, float Size, bool Bold, string Name) KindOf(Label label)
    {
        SceneObject child = label;
        for (var depth = 0; depth < 5 && child.Parent is Element holder; depth++, child = holder)
        {
            var like = holder.Children.Count(other => other.Active && other.GetType() == child.GetType() && other.Name == child.Name);
            if (like >= 2) return (holder, label.FontSize, label.Bold, label.Name);
        }
        return (null, label.FontSize, label.Bold, label.Name);
    }
}
