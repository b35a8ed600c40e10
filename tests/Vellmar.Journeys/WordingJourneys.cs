/*
 * Opens the search panels, the statistics and the galactic views in a given language, window and
 * interface size, and judges the text as it was laid out. Each test brings up a screen, waits for
 * it, and calls AssertWordsWhole, which reads the shown lines, sizes and truncation of the labels;
 * the overload without a list covers the whole screen and adds the faults found by ScreenCheck.
 * Headers, Title and View look their elements up at each read, so they follow whatever panel or
 * page is open at that moment. The where text is carried into the failure messages, since one test
 * passes through many screens.
 */
namespace Vellmar.Journeys;

/// <summary>Long words and narrow places: the search panels and the statistics, in the languages with the longest words.</summary>
public sealed class WordingJourneys
{
    // Marks of direction and of syllable breaks take no room and say nothing of where a word ends.
    static readonly char[] Marks = ['\u00AD', '\u2066', '\u2067', '\u2068', '\u2069'];

    [Theory]
    [InlineData("de", 1280, 720, 100), InlineData("de", 540, 960, 100), InlineData("ru", 1280, 720, 0), InlineData("ru", 540, 960, 100)]
    [InlineData("fr", 540, 960, 100), InlineData("es", 540, 960, 0), InlineData("en", 540, 960, 100)]
    public void No_word_in_a_search_panel_is_broken_or_shortened(string code, int width, int height, float interfaceSize)
    {
        using var app = new Driver(new() { Locale = code, Size = new(width, height), InterfaceSize = interfaceSize });
        app.OpenSearch();
        // Pairs each panel with a section that needs a tap of its own after the panel opens; null
        // means that there is none to tap.
        foreach (var (panel, closed) in new[]
        {
            ("Stars", Words.InteractingPairs), ("Planets", OrvaneGlobals.OrvaneStrings[Orvane.PlanetClasses]),
            ("Disks", null), ("Neutron stars", CommonGlobals.CommonStrings[Common.SystemTypes]),
        })
        {
            app.Tap(panel);
            if (closed is not null) app.Tap(closed);
            app.Wait(0.5);
            var where = $"{panel} in {code} at {width}x{height}, interface size {interfaceSize}";
            AssertWordsWhole(where);

            // With a chip chosen in every section, an open header keeps its room for its title, and a folded one says the choice whole.
            foreach (var header in Headers) ChooseAChipOf(header);
            // Choosing chips changes the headers' content, so the layout gets time before widths
            // and lines are read.
            app.Wait(0.5);
            AssertHeadersUseTheirRoom(where);
            foreach (var header in Headers) header.IsOn = false;
            app.Wait(0.5);
            // Makes sure that the folded check has something to judge: at least one header must
            // hold two labels with text, its title and the choice. Without this, headers that
            // dropped the choice would pass.
            Assert.Contains(Headers, header => header.Descendants().OfType<Label>().Count(label => label.Text != "") > 1);
            AssertWordsWhole($"{where}, folded");
            app.Back();
        }
    }

    [Theory]
    [InlineData("de", 1280, 720, 100), InlineData("de", 540, 960, 100), InlineData("ru", 540, 960, 100), InlineData("es", 540, 960, 0)]
    [InlineData("ru", 1280, 720, 0), InlineData("ru", 1280, 720, 100), InlineData("fr", 540, 960, 100)]
    public void Every_view_of_the_statistics_keeps_its_words_and_numbers_whole(string code, int width, int height, float interfaceSize)
    {
        using var app = new Driver(new() { Locale = code, Size = new(width, height), InterfaceSize = interfaceSize });
        app.GoTo("Sirius");
        app.OpenInformation();
        app.Tap("Statistics");
        app.Wait(0.5);
        List<(string, float)> titles = [];
        for (var page = 1; page <= 6; page++)
        {
            app.Wait(0.2);
            titles.Add(Driver.Find<Label>("ChartTitle") is var title ? (title.Text, title.ShownSize) : default);
            // The list grows by one title a page and is checked each time, so a page is measured
            // against those before it. On page 1 there is a single title and nothing to compare.
            AssertOfOneSize(titles, $"The page titles in {code} at {width}x{height}, interface size {interfaceSize}");
            // Remembers the view the page opened with. Change view is tapped until that view comes
            // round again, so a page with two views runs the loop twice, and a page without the
            // control runs it once.
            var first = View;
            do
            {
                // The counts run up and the charts grow before they are read.
                app.Wait(3.5);
                AssertWordsWhole($"{Title} ({View.Name}) in {code} at {width}x{height}, interface size {interfaceSize}");
                AssertWithinThePanel(View);
                if (Driver.Shows("Change view")) app.Tap("Change view");
                app.Wait(0.2);
            }
            while (View != first);
            app.Tap("Next page");
            app.Wait(0.2);
        }
    }

    [Theory]
    [InlineData("ru", 540, 960, 100), InlineData("de", 540, 960, 100), InlineData("fr", 540, 960, 100), InlineData("es", 540, 960, 100)]
    [InlineData("ru", 1280, 720, 0), InlineData("de", 1280, 720, 100)]
    public void The_structures_and_the_local_map_keep_their_words_whole_and_their_captions_of_one_size(
        string code, int width, int height, float interfaceSize)
    {
        using var app = new Driver(new() { Locale = code, Size = new(width, height), InterfaceSize = interfaceSize });
        var where = $"in {code} at {width}x{height}, interface size {interfaceSize}";
        app.OpenGalactic();
        app.WarpTo(GalacticKinds.OrionArm);
        app.Wait(2);
        // Takes the labels of the map's controls alone. Passing them on explicitly leaves out the
        // ScreenCheck pass over the rest of the screen.
        var map = Driver.Find<Canvas>("Galaxy controls").Descendants().OfType<Label>().Where(label => label.Text != "").ToList();
        // Proves that the map really shows figures, so that the wording check below is not run on
        // an empty or half-built map.
        Assert.Contains(map, label => label.Text.Any(char.IsDigit));
        AssertWordsWhole($"The local map {where}", map);

        app.OpenGalactic("Ring Nebula");
        app.Tap("Structures");
        app.Wait(0.5);
        AssertWordsWhole($"The structures {where}");
        app.Tap("Planetary nebula");
        app.Wait(0.5);
        AssertWordsWhole($"The planetary nebulae {where}");
    }

    /// <summary>
    /// Tells a section header from other toggles by a direct child named "Clear section". The query
    /// is lazy and runs again at each use, so it sees the elements as they are then.
    /// </summary>
    static IEnumerable<Toggle> Headers => Driver.Elements.OfType<Toggle>().Where(toggle => toggle.Children.OfType<Element>().Any(child => child.Name == "Clear section"));

    /// <summary>
    /// Opens the section, then turns on its first usable chip that is still off; with no such chip
    /// the section is left as it is. The content is taken to be the second child of the header's
    /// parent, so a change in the order of those children breaks this helper.
    /// </summary>
    static void ChooseAChipOf(Toggle header)
    {
        header.IsOn = true;
        var content = ((Element)header.Parent!.Children[1]).Descendants().OfType<Toggle>();
        if (content.FirstOrDefault(chip => chip.Interactable && !chip.IsOn) is { } chip) chip.IsOn = true;
    }

    /// <summary>A title wraps only for want of room, never for a neighbour that shows nothing.</summary>
    static void AssertHeadersUseTheirRoom(string where)
    {
        foreach (var header in Headers)
        {
            var title = header.Caption;
            // A title on one line has room enough, whatever stands beside it.
            if (title.ShownLines.Count() < 2) continue;
            // A neighbour is idle when it is transparent or has no text. It may then take less
            // than one unit of width, since more would be room withheld from the wrapped title.
            var idle = header.Children.OfType<Label>().Where(label => label != title && (label.Opacity == 0 || label.Text == ""));
            Assert.All(idle, label => Assert.True(label.Frame.Width < 1,
                $"{where}: \"{title.Text}\" wraps beside {label.Frame.Width} units that show nothing"));
        }
    }

    /// <summary>Captions of one kind differ by no more than a quarter: the cells of a grid, and the titles of a series of pages.</summary>
    static void AssertOfOneSize(IReadOnlyCollection<(string Text, float Size)> kin, string what)
    {
        // One caption has nothing to differ from, and an empty list has no least or most.
        // Otherwise the smallest must reach three quarters of the largest: beside a caption of 20,
        // one of 15 passes and one of 14 fails.
        if (kin.Count < 2) return;
        var (least, most) = (kin.MinBy(caption => caption.Size), kin.MaxBy(caption => caption.Size));
        Assert.True(least.Size >= most.Size * 0.75f, $"{what}: \"{least.Text}\" is drawn at {least.Size} beside \"{most.Text}\" at {most.Size}");
    }

    static string Title => Driver.Find<Label>("ChartTitle").Text;

    /// <summary>
    /// Single throws when no view or more than one is active, so this is read after the wait that
    /// follows a change of view.
    /// </summary>
    static Element View => Driver.Find<ScrollView>("StatisticsSection").Content.Children.OfType<Element>().Single(view => view.Active);

    /// <summary>
    /// Every line ends between two words or in a hyphen; nothing is cut short, and nothing shrinks past what can be read or far
    /// below its kind, on the whole screen as the tour's check sees it.
    /// </summary>
    static void AssertWordsWhole(string where)
    {
        AssertWordsWhole(where, Driver.Elements.OfType<Label>());
        var shortened = ScreenCheck.Faults(Fault.Shortened);
        Assert.True(shortened.Count == 0, $"{where}: {string.Join("; ", shortened)}");
    }

    static void AssertWordsWhole(string where, IEnumerable<Label> labels)
    {
        // Labels that are empty, transparent or without width cannot be seen, so their wrapping is
        // not judged.
        var visible = labels.Where(label => label.Text != "" && label.Opacity > 0 && label.Frame.Width > 0).ToList();
        // Grids are sought on the whole screen, but a caption counts only if it is among the
        // visible labels given. When a caller passes a narrower list, cells outside it yield null,
        // which OfType drops.
        foreach (var grid in Driver.Elements.Where(element => element.Flow == Flow.Grid))
        {
            // Each cell's first text is its caption.
            var captions = grid.Children.OfType<Element>().Where(cell => cell.Active)
                .Select(cell => cell.Descendants().OfType<Label>().FirstOrDefault(visible.Contains)).OfType<Label>().Select(label => (label.Text, label.ShownSize)).ToList();
            AssertOfOneSize(captions, $"{where}: the captions of a grid");
        }
        foreach (var label in visible)
        {
            // Marks are stripped from both ends so that the characters compared are ones the
            // reader sees. A line broken at a bare soft hyphen therefore counts as a broken word,
            // while one that shows a real hyphen does not. Trailing spaces are kept, as they tell
            // a break between words from one within a word.
            var lines = label.ShownLines.Select(line => line.TrimStart(Marks).TrimEnd(Marks)).ToList();
            var shown = string.Join(" | ", lines);
            for (var i = 1; i < lines.Count; i++)
            {
                Assert.False(BreaksAWord(lines[i - 1], lines[i]), $"{where}: \"{label.Text}\" breaks a word: {shown}");
                // Takes the last word of the upper line. "about 12 " followed by "km" fails, as
                // "12" has digits and no letters and the next line starts with a letter; "B1 "
                // followed by "km" passes.
                var ending = lines[i - 1].TrimEnd().Split(' ')[^1];
                Assert.False(ending.Any(char.IsDigit) && !ending.Any(char.IsLetter) && lines[i] is [var next, ..] && char.IsLetter(next),
                    $"{where}: \"{label.Text}\" parts a number from its unit: {shown}");
            }
            Assert.False(label.IsTruncated, $"{where}: \"{label.Text}\" is cut short: {shown}");
            // The shown size is in canvas units and the limit in pixels, so it is scaled first: 20
            // units at a scale of 0.5 are 10 pixels. The small allowance absorbs float rounding.
            Assert.True(label.ShownSize * CanvasScaler.Scale >= Theme.SmallestTextPixels - 0.01f, $"{where}: \"{label.Text}\" is too small");
        }
    }

    /// <summary>
    /// True when letters or digits meet across the break: "Wor" and "ter" do, "Wor-" and "ter" or
    /// "Wort " and "und" do not. An empty line on either side matches neither pattern and gives
    /// false.
    /// </summary>
    static bool BreaksAWord(string before, string after) =>
        before is [.., var last] && after is [var first, ..] && IsPartOfAWord(last) && IsPartOfAWord(first);

    // Chinese and Japanese break between any two characters.
    static bool IsPartOfAWord(char letter) => char.IsLetterOrDigit(letter) && letter < '\u2E80';

    /// <summary>
    /// Compares the left and right edges alone, with one unit of tolerance; height is not checked,
    /// as the view lies in a scrolling panel.
    /// </summary>
    static void AssertWithinThePanel(Element view)
    {
        var panel = Driver.Find<ScrollView>("StatisticsSection").ScreenRect;
        foreach (var label in view.Descendants().OfType<Label>().Where(label => label.Text != ""))
            Assert.True(label.ScreenRect.Left >= panel.Left - 1 && label.ScreenRect.Right <= panel.Right + 1,
                $"\"{label.Text}\" stands beyond the panel's edges in {view.Name}");
    }
}
