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
        ("the text typed into a field", label => label.IsWithin<TextField>(),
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
    /// Captions of one kind are the labels of one size and weight that stand in like places on one screen, such as the
    /// captions of tiles, or the titles of the pages. None may be drawn a quarter smaller than the largest of its kind; one
    /// alone of its kind, a quarter smaller than its own size.
    /// </summary>
    static IEnumerable<Fault> UnevenCaptions(Sight sight)
    {
        foreach (var group in sight.Labels.GroupBy(seen => KindOf((Label)seen.Element)))
        {
            // A caption alone of its kind, such as the title of a page, is measured by its own size, at which the titles of the
            // screen's other pages are drawn where they have the room.
            var largest = group.Count() == 1 ? ((Label)group.First().Element).FontSize : group.Max(seen => ((Label)seen.Element).ShownSize);
            foreach (var seen in group)
            {
                var size = ((Label)seen.Element).ShownSize;
                if (size < largest * (1 - SizeSpread))
                    yield return At(Fault.Shortened, seen, $"drawn at {size:0.#} units beside captions of its kind at {largest:0.#}");
            }
        }
    }

    /// <summary>
    /// What makes labels alike: their size, weight and name, and the kinds and flows of the three elements around them. The
    /// names of those are left out, for a control is named after its text.
    /// </summary>
    static string KindOf(Label label)
    {
        var kind = $"{label.FontSize}/{label.Bold}/{label.Name}";
        var holder = label.Parent;
        for (var depth = 0; depth < 3 && holder is Element element; depth++, holder = holder.Parent)
            kind += $" < {element.GetType().Name} {element.Flow}";
        return kind;
    }
}
