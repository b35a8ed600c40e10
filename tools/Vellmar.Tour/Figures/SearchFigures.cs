namespace Vellmar.Tour;

public static class SearchFigures
{
    /// <summary>A keystroke that matches nothing has the whole suggestion database to go through. The frame is not drawn.</summary>
    [Figures("suggest_ms")]
    public static void Suggest(Bench bench)
    {
        var app = bench.Start();
        app.OpenSearch();
        app.Type("zqx");
        bench.Report("suggest_ms", Bench.MedianMilliseconds(41, () => app.Type("z")));
    }
}
