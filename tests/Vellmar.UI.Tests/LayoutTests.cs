/*
 * Checks where elements end up and how text is measured, cut and ordered in both reading
 * directions. The layout tests show elements on the canvas from Stage, let a frame run and compare
 * Frame in canvas units or ScreenRect in pixels; a change made later needs another Step before it
 * can be read. The text tests mostly work without the canvas: they shape a label and compare caret
 * positions, which tell where a part stands on screen whatever its place in the string. Several
 * set the shared TextSettings.RightToLeft before they create the label.
 */
using SkiaSharp;
using static Vellmar.UI.Widgets;

namespace Vellmar.UI.Tests;

public class LayoutTests : Stage
{
    const string LongText = "A world of molten rock that circles its star in less than eighteen hours";

    static Element Block() => Stack().Size(100, 40);

    [Fact]
    public void ARowSharesItsRoomAndFollowsChanges()
    {
        // 520 less the block's 100 and two gaps of 10 leaves 400, shared 1 to 3 as 100 and 300.
        var row = Show(Row(Block().As(out var first), Spacer().As(out var one), Spacer().Grow(3).As(out var three)).Gap(10).Width(520));
        Assert.Equal(100, one.Frame.Width, 0.01f);
        Assert.Equal(300, three.Frame.Width, 0.01f);

        row.Mirrored = TextSettings.RightToLeft = true;
        Step();
        // Mirrored, the first block ends at the right edge: 520 - 100 = 420.
        Assert.Equal(420, first.Frame.Left, 0.01f);

        first.Active = false;
        Step();
        // An inactive element gives up its gap too: (520 - 10) / 4 = 127.5.
        Assert.Equal(127.5f, one.Frame.Width, 0.01f);
    }

    /// <summary>
    /// At 720 pixels the middle setting gives 13.5, and the ends are 0.8 and 1.4 times that. 0.8 ×
    /// 13.5 = 10.8 would be too small, so 12 is the floor; at 1440 pixels 0.8 × 27 = 21.6 stands
    /// above it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 12), InlineData(540, 960, 0, 12), InlineData(2560, 1440, 0, 0.8f * 27)]
    [InlineData(1280, 720, 0.5f, 13.5f), InlineData(1280, 720, 1, 1.4f * 13.5f), InlineData(540, 960, 1, 1.4f * 13.5f)]
    public void TheInterfaceSizeKeepsItsDefaultInTheMiddleAndCaptionsReadable(int width, int height, float match, float captionPixels)
    {
        Screen.Resize(width, height);
        CanvasScaler.Match = match;
        Assert.Equal(captionPixels, Theme.CaptionSize * CanvasScaler.Scale, 0.01f);
    }

    [Fact]
    public void WrapsAndGridsBreakIntoLines()
    {
        // Two blocks and a gap take 210 of 250, and a third would need 320, so it wraps to y = 40
        // + 10.
        Show(Wrap(Block(), Block(), Block().As(out var wrapped)).Gap(10).Width(250).At(Anchor.TopLeft));
        // Each column is (410 - 10) / 2 = 200 wide, and the cell without a width of its own fills
        // it.
        Show(Grid(2, Block(), Block(), Stack().Height(30).As(out var cell)).Gap(10).Width(410).At(Anchor.TopLeft));
        Assert.Equal(SKRect.Create(0, 50, 100, 40), wrapped.Frame);
        Assert.Equal(SKRect.Create(0, 50, 200, 30), cell.Frame);
    }

    [Fact]
    public void AnchorsFollowTheWindowAndFloatingElementsTheirPixel()
    {
        var corner = Show(Block().At(Anchor.BottomRight, 20));
        Show(Column(Block().Floating(0.5f, 1).As(out var pin)).At(Anchor.Centre).As(out var holder));
        pin.ScreenPosition = new(300, 200);
        Screen.Resize(540, 960);
        // Blocks of 100 × 40 units are 50 × 20 pixels and the margin of 20 units is 10, hence 540
        // - 10 - 50 = 480 and 960 - 10 - 20 = 930.
        Assert.Equal(SKRect.Create(480, 930, 50, 20), corner.ScreenRect);
        // The pivot (0.5, 1) puts the middle of the bottom edge on the pixel: 300 - 25 = 275 and
        // 200 - 20 = 180.
        Assert.Equal(SKRect.Create(275, 180, 50, 20), pin.ScreenRect);
        // A floating child takes no room in its column.
        Assert.Equal(0, holder.Frame.Height);
    }

    [Fact]
    public void TheLongestTextGivesWayFirst()
    {
        // The short label must keep its single line while the long one wraps and takes the rest of
        // the width.
        Show(Row(Label("Mass").As(out var brief), Label(LongText).As(out var wordy)).Width(600).At(Anchor.TopLeft));
        Assert.Equal(Theme.TextSize * Theme.LineHeight, brief.Frame.Height, 0.01f);
        Assert.True(wordy.Frame.Height >= 2 * brief.Frame.Height);
        Assert.Equal(600, wordy.Frame.Right, 0.01f);
    }

    [Fact]
    public void ALineLimitCutsTextUnlessItMayShrink()
    {
        var label = Show(Heading(LongText).Lines(1).At(Anchor.TopLeft));
        // A tenth less than its natural width is sure to cut the line.
        label.Width = label.Frame.Width * 0.9f;
        Step();
        Assert.True(label.IsTruncated);
        label.ShrinksToFit = true;
        Step();
        Assert.False(label.IsTruncated);
    }

    /// <summary>
    /// The minus of "-40 °C" belongs inside the isolate, but the hyphen after a Hebrew letter stays
    /// outside, as do the parentheses around a name.
    /// </summary>
    [Theory]
    [InlineData("כוכב 55 Cancri e חם", "כוכב [55 Cancri e] חם")]
    [InlineData("بعد 12.5 AU، ثم -40 °C.", "بعد [12.5 AU]، ثم [-40 °C].")]
    [InlineData("כ-30% (Kepler-22 b)", "כ-[30%] ([Kepler-22 b])")]
    public void DesignationsAndMeasuresStayWholeInRightToLeftText(string text, string expected)
    {
        // The isolate marks are invisible, so they are swapped for brackets to make a failure
        // readable.
        Assert.Equal(expected, Bidirectional.IsolateLatinPhrases(text).Replace('\u2066', '[').Replace('\u2069', ']'));
    }

    [Theory]
    [InlineData("النتائج {0} من 21", "-", "11", "15")]
    [InlineData("הטווח {0}", " – ", "A8", "F7")]
    [InlineData("عمود {0}", "/", "10", "12")]
    [InlineData("{0}", " / ", "12", "90")]
    public void ASeriesOfNumbersReadsFromItsFirstInEitherDirection(string format, string separator, string first, string second)
    {
        // With text running from the left, the series must be the plain joined string without
        // added marks.
        Assert.Equal($"{first}{separator}{second}", Bidirectional.Series(separator, first, second));

        TextSettings.RightToLeft = true;
        var shaped = new Label(string.Format(format, Bidirectional.Series(separator, first, second))).Unbroken;
        // Between its two characters, where a caret stands in one place only.
        float Middle(string part) => shaped.CaretX(shaped.Text.IndexOf(part, StringComparison.Ordinal) + 1);
        // Read from the right, the first number has to stand further right than the second.
        Assert.True(Middle(first) > Middle(second), $"{first} at {Middle(first)} should stand right of {second} at {Middle(second)}");
    }

    /// <summary>
    /// A single measure shows its unit right of the number even in right-to-left text. A range
    /// reverses its numbers, and the unit must still stand right of both.
    /// </summary>
    [Theory]
    [InlineData("{0} AU", "AU")]
    [InlineData("{0} K", "K")]
    [InlineData("المدار {0} AU تقريبا", "AU")]
    [InlineData("טמפרטורה: {0} K", "K")]
    public void ARangeKeepsItsLatinUnitAtTheRightAsASingleMeasureDoes(string format, string unit)
    {
        TextSettings.RightToLeft = true;
        var single = new Label(string.Format(format, "19.8")).Unbroken;
        var range = new Label(string.Format(format, Bidirectional.Series("-", "2.06", "3.27"))).Unbroken;
        // Inside the part, where a caret stands in one place only.
        float At(ShapedText shaped, string part) => shaped.CaretX(shaped.Text.IndexOf(part, StringComparison.Ordinal) + part.Length / 2);
        Assert.True(At(single, unit) > At(single, "19.8"), $"The unit should follow 19.8 at the right in \"{single.Text}\"");
        Assert.True(At(range, unit) > At(range, "2.06") && At(range, "2.06") > At(range, "3.27"),
            $"From the right, the unit, then 2.06 and 3.27 should stand in \"{range.Text}\"");
    }

    /// <summary>
    /// Unlike a series, coordinates keep x at the left even when the text around them runs from the
    /// right.
    /// </summary>
    [Theory]
    [InlineData("{0}", false)]
    [InlineData("+X {0}", false)]
    [InlineData("{0}", true)]
    [InlineData("+X {0}", true)]
    [InlineData("القطاع {0}", true)]
    [InlineData("מגזר {0} הבא", true)]
    public void CoordinatesBeginWithXAtTheLeftInEitherDirection(string format, bool rightToLeft)
    {
        TextSettings.RightToLeft = rightToLeft;
        var shaped = new Label(string.Format(format, Bidirectional.Tuple(", ", "7", "-2", "3"))).Unbroken;
        float At(string part) => shaped.CaretX(shaped.Text.IndexOf(part, StringComparison.Ordinal) + 1);
        Assert.True(At("7") < At("-2") && At("-2") < At("3"), $"x, y and z should run from the left in \"{shaped.Text}\"");
    }

    /// <summary>
    /// Letters between an isolate mark and its end do not count. In the third text the Hebrew word
    /// is skipped and the H decides; in the last Kepler is skipped and the Hebrew word decides.
    /// </summary>
    [Theory]
    [InlineData("עברית", true)]
    [InlineData("עברית (Hebräisch)", true)]
    [InlineData("\u2068עברית\u2069 (Hebräisch)", false)]
    [InlineData("Deutsch (\u2068الألمانية\u2069)", false)]
    [InlineData("(\u2066Kepler\u2069) כוכב", true)]
    public void ALeftToRightInterfaceTakesTheDirectionFromTheFirstLetterOutsideIsolates(string text, bool fromTheRight)
    {
        Assert.Equal(fromTheRight, Bidirectional.ReadsFromTheRight(text));
    }

    [Fact]
    public void AFrameAtRestAllocatesNothing()
    {
        Show(new DockPanel("Panel", "Title", Page(Switch("Orbits"), Slider(0, 1, 0), Field("Name", Icons.Search), Label(LongText)))).Show();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var canvas = surface.Canvas;
        // Lets the panel finish opening; the draw that follows pays for whatever is created on
        // first use, so only a settled frame is measured.
        Step(30);
        Overlay.Current.Draw(canvas);

        // Counts this thread alone, so tests that run in parallel cannot disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Overlay.Current.Update();
        Overlay.Current.Draw(canvas);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
