namespace Vellmar.Tour;

public static class CatalogueFigures
{
    /// <summary>From sending the form to holding the reply, through TLS and the bundled server.</summary>
    [Figures("search_ms")]
    public static void Search(Bench bench)
    {
        var server = Loopback.Deployment(online: true).Server.Result;
        var form = new SearchQuery(0, 10) { SpTypes = ["G", "K"], PlanetType = ["Gas Giant"], ZoneClass = ["Cold"] }.ToForm();
        bench.Report("search_ms", Bench.MedianMilliseconds(41, () =>
        {
            using var transfer = new WebTransfer(server.Address + "SearchObjects3", form, server.Pin);
            var reply = transfer.Reply.Result;
            if (reply.Status != 200 || !Json.Parse(reply.Body)["result"].Items.Any())
                throw new InvalidOperationException($"No hits: {reply}");
        }));
    }

    /// <summary>What the first fallback to the local database costs.</summary>
    [Figures("local_db_load_ms")]
    public static void LocalDatabase(Bench bench)
    {
        AppWideState.Reset();
        bench.Report("local_db_load_ms", Bench.Milliseconds(OrvaneGlobals.LoadLocalDB));
        AppWideState.Reset();
    }
}
