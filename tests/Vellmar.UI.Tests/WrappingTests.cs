/*
 * Lays captions out on the stage at a chosen width and reads back the lines, the size and the
 * truncation that result. Box widths come from the measured width of the text itself rather than
 * from fixed numbers, so each case stays just short of room, or just has enough. WidthOf measures
 * a text on one line, Boxed shows it in a narrow box, and the last test squeezes a whole row
 * instead.
 */
using static Vellmar.UI.Widgets;

namespace Vellmar.UI.Tests;

public class WrappingTests : Stage
{
    const char Soft = '\u00AD';

    static float WidthOf(string text, float size = Theme.CaptionSize) => Caption(text).FontSize(size).Unbroken.Width;

    /// <summary>
    /// With no line count given, MaxLines stays null.
    /// </summary>
    Label Boxed(string text, float width, int? lines = null) =>
        Show(Caption(text).With(label => label.MaxLines = lines).Width(width).At(Anchor.TopLeft));

    [Theory]
    [InlineData("Isolierter Neutronen\u00ADstern", "Isolierter|Neutronen-|stern")]
    [InlineData("Ein Neutronen\u00ADstern", "Ein|Neutronen-|stern")]
    [InlineData("Röntgen\u00ADdoppel\u00ADstern", "Röntgen-|doppel-|stern")]
    [InlineData("Hertzsprung-Russell-Diagramm", "Hertzsprung-|Russell-|Diagramm")]
    [InlineData("Транзи\u00ADентный радио\u00ADпульсар", "Транзи-|ентный|радио-|пульсар")]
    public void A_line_ends_between_words_or_at_a_marked_syllable_break_with_a_hyphen(string text, string expected)
    {
        // The expected lines carry their hyphens, so "Neutronen-" is measured with the hyphen it
        // needs. The box then holds the widest expected line with 2 to spare, and a full-size fit
        // is possible.
        var widest = expected.Split('|').Max(line => WidthOf(line));
        var label = Boxed(text, widest + 2, lines: 4);
        // A line that ends between words keeps its space, as in "Binary " in the last test, so the
        // end is trimmed before comparing.
        Assert.Equal(expected, string.Join("|", label.ShownLines.Select(line => line.TrimEnd())));
        Assert.Equal(Theme.CaptionSize, label.ShownSize);
        Assert.False(label.IsTruncated);
    }

    [Fact]
    public void A_syllable_break_that_is_not_needed_shows_nothing()
    {
        var label = Boxed($"Neutronen{Soft}stern", 600);
        // The soft hyphen stays in the shown text. That it draws nothing is proved by the width,
        // which must equal that of the word without it.
        Assert.Equal([$"Neutronen{Soft}stern"], label.ShownLines);
        Assert.Equal(WidthOf("Neutronenstern"), label.Unbroken.Width, 0.01f);
    }

    [Fact]
    public void A_word_wider_than_its_line_shrinks_before_it_is_shortened_and_is_never_broken()
    {
        var (word, width) = ("Millisekundenpulsar", WidthOf("Millisekundenpulsar"));
        // Two lines are allowed and one is expected, so a word that broke would fail here. At 93%
        // of the width shrinking is enough; at 60% below, even the smallest size does not fit and
        // the word is shortened.
        var shrunk = Boxed(word, width * 0.93f, lines: 2);
        Assert.Equal([word], shrunk.ShownLines);
        Assert.True(shrunk.ShownSize < Theme.CaptionSize);

        var shortened = Boxed(word, width * 0.6f, lines: 2);
        Assert.True(shortened.IsTruncated);
        Assert.Single(shortened.ShownLines);
        Assert.Equal(TextSettings.SmallestSize, shortened.ShownSize);
    }

    [Fact]
    public void A_number_is_never_broken_nor_shortened()
    {
        var label = Boxed("32175", WidthOf("32175") * 0.5f, lines: 2);
        Assert.Equal(["32175"], label.ShownLines);
        Assert.False(label.IsTruncated);
    }

    [Theory]
    [InlineData("Расстояние между кольцами — 250 пк", "250 пк")]
    [InlineData("Die Ringe liegen 250 pc auseinander", "250 pc")]
    [InlineData("Radius 2.33 pc", "2.33 pc")]
    public void A_number_keeps_the_word_after_it_on_its_line(string text, string together)
    {
        // The line would end after the number, were it not for its unit.
        var upToTheNumber = text[..(text.IndexOf(together, StringComparison.Ordinal) + together.IndexOf(' '))];
        // For "Radius 2.33 pc" the slice ends at 7 + 4 = 11, giving "Radius 2.33". The spare 2 is
        // too little for the unit, so the number has to move down with it.
        var label = Boxed(text, WidthOf(upToTheNumber) + 2, lines: 3);
        Assert.Contains(label.ShownLines, line => line.Contains(together, StringComparison.Ordinal));
        Assert.False(label.IsTruncated);
    }

    [Fact]
    public void Chinese_breaks_between_characters_without_spaces()
    {
        var text = "银河系中的中子星与白矮星";
        // Two lines of 40% hold only 80% of the text, so at least three are needed.
        var label = Boxed(text, WidthOf(text) * 0.4f);
        Assert.True(label.ShownLines.Count() >= 3);
        Assert.Equal(text, string.Concat(label.ShownLines));
        Assert.Equal(Theme.CaptionSize, label.ShownSize);
    }

    [Theory, InlineData(1280, 720), InlineData(540, 960)]
    public void Short_of_room_a_row_wraps_its_words_but_keeps_a_number_whole(int width, int height)
    {
        Screen.Resize(width, height);
        CanvasScaler.Match = 1;
        var name = Caption("Binary system").Grow();
        var count = Caption("32175").Bold();
        // Beside the number there is room for 0.8 of "system", less the gap. Even the name's
        // longer word cannot fit at full size, so the name has to wrap and shrink too.
        Show(Row(name, count).Gap(Theme.Tight).Width(WidthOf("32175") + WidthOf("system") * 0.8f).At(Anchor.TopLeft));
        Assert.Equal(["32175"], count.ShownLines);
        Assert.Equal(["Binary ", "system"], name.ShownLines);
        // At the largest interface size a caption may shrink further than its size, but never below readable pixels.
        Assert.True(name.ShownSize < Theme.CaptionSize);
        Assert.True(name.ShownSize * CanvasScaler.Scale >= Theme.SmallestTextPixels);
    }
}
