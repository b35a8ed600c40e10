namespace Vellmar;

public sealed partial class CommonGlobals
{
    /// <summary>Stands in "SearchResultsCount" while the server is still counting.</summary>
    public const int PendingCount = -1;

    /// <summary>The transfer of the search last sent, whether or not it has ended.</summary>
    public static WebTransfer? SearchWebRequest;

    /// <summary>Fetches hits into "SearchResults"; a first page also sets "SearchResultsQuery" and "SearchResultsCount".</summary>
    public static IEnumerator<Wait> POSTSearchObjects(SearchQuery query, Action<bool> completion)
    {
        var request = Request.ToServer("SearchObjects3", query.ToForm()) with { Sending = transfer => SearchWebRequest = transfer };
        return request.Run(body => SaveHits(Json.Parse(body).RequireObject(), isFirstPage: query.Skip == 0), completion);
    }

    /// <summary>Asks for the total of an earlier search, by its "SearchResultsQuery", and saves it as "SearchResultsCount".</summary>
    public static IEnumerator<Wait> POSTDBstatsV2(string searchString, Action<bool> completion) =>
        Request.ToServer(StatisticsPath, new() { { "searchString", searchString } })
            .Run(body => SaveStore.Save(SaveKeys.SearchResultsCount, Json.Parse(body).RequireObject()["count"].Int), completion);

    public static void AbortSearchWebRequest()
    {
        if (SearchWebRequest is null) Log.Warning("SearchWebRequest - The provided reference is null!");
        else if (SearchWebRequest.IsDisposed) Log.Warning("SearchWebRequest - The provided reference is missing!");
        else SearchWebRequest.Abort();
    }

    static void SaveHits(Json reply, bool isFirstPage)
    {
        SaveStore.Save(SaveKeys.SearchResults, reply["result"].ToList(ReadHit));
        if (!isFirstPage) return;
        SaveStore.Save(SaveKeys.SearchResultsQuery, reply["query"].Text);
        SaveStore.Save(SaveKeys.SearchResultsCount, reply["count"].Text == "Pending" ? PendingCount : reply["count"].Int);
    }

    static SearchResults ReadHit(Json hit) => new()
    {
        NAME = hit["Name"].Text,
        SYSTEMNAME = hit["SystemName"].Text,
        DISTANCE_PC = hit["Distance_pc"].Float,
        SECX = hit["SECX"].Int,
        SECY = hit["SECY"].Int,
        SECZ = hit["SECZ"].Int,
        SYSTEMSUMMARY = RecordReader.ReadCounts(hit["SystemSummary"], Summary.Kinds),
        SPTYPES = [.. RecordReader.ReadCounts(hit["SpTypes"], Summary.SpectralCodes).Keys],
    };
}
