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
        foreach (var (panel, closed) in new[]
        {
            ("Stars", Words.InteractingPairs), ("Planets", OrvaneGlobals.OrvaneStrings[Orvane.PlanetClasses]),
            ("Disks", null), ("Neutron stars", CommonGlobals.CommonStrings[Common.SystemTypes]),
        })
        {
            app.Tap(panel);
            if (closed is not null) app.Tap(closed);
            app.Wait(0.5);
            AssertWordsWhole($"{panel} in {code} at {width}x{height}, interface size {interfaceSize}");
            app.Back();
        }
    }

    [Theory]
    [InlineData("de", 1280, 720, 100), InlineData("de", 540, 960, 100), InlineData("ru", 540, 960, 100), InlineData("es", 540, 960, 0)]
    public void Every_view_of_the_statistics_keeps_its_words_and_numbers_whole(string code, int width, int height, float interfaceSize)
    {
        using var app = new Driver(new() { Locale = code, Size = new(width, height), InterfaceSize = interfaceSize });
        app.GoTo("Sirius");
        app.OpenInformation();
        app.Tap("Statistics");
        app.Wait(0.5);
        for (var page = 1; page <= 6; page++)
        {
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

    static string Title => Driver.Find<Label>("ChartTitle").Text;

    static Element View => Driver.Find<ScrollView>("StatisticsSection").Content.Children.OfType<Element>().Single(view => view.Active);

    /// <summary>Every line ends between two words or in a hyphen; nothing is cut short, and nothing shrinks past what can be read or far below its kind.</summary>
    static void AssertWordsWhole(string where)
    {
        foreach (var label in Driver.Elements.OfType<Label>().Where(label => label.Text != "" && label.Opacity > 0 && label.Frame.Width > 0))
        {
            var lines = label.ShownLines.Select(line => line.TrimStart(Marks).TrimEnd(Marks)).ToList();
            var shown = string.Join(" | ", lines);
            for (var i = 1; i < lines.Count; i++)
                Assert.False(BreaksAWord(lines[i - 1], lines[i]), $"{where}: \"{label.Text}\" breaks a word: {shown}");
        }
        var shortened = ScreenCheck.Faults(Fault.Shortened);
        Assert.True(shortened.Count == 0, $"{where}: {string.Join("; ", shortened)}");
    }

    static bool BreaksAWord(string before, string after) =>
        before is [.., var last] && after is [var first, ..] && IsPartOfAWord(last) && IsPartOfAWord(first);

    // Chinese and Japanese break between any two characters.
    static bool IsPartOfAWord(char letter) => char.IsLetterOrDigit(letter) && letter < '\u2E80';

    static void AssertWithinThePanel(Element view)
    {
        var panel = Driver.Find<ScrollView>("StatisticsSection").ScreenRect;
        foreach (var label in view.Descendants().OfType<Label>().Where(label => label.Text != ""))
            Assert.True(label.ScreenRect.Left >= panel.Left - 1 && label.ScreenRect.Right <= panel.Right + 1,
                $"\"{label.Text}\" stands beyond the panel's edges in {view.Name}");
    }
}
