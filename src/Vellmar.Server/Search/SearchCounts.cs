namespace Vellmar.Server;

/// <summary>The totals of the latest searches, each under a random token. A token is only ever looked up, never interpreted.</summary>
sealed class SearchCounts
{
    const int MostKept = 1000;

    readonly OrderedDictionary<string, int> totals = [];

    public string Remember(int total)
    {
        var token = Guid.NewGuid().ToString("N");
        lock (totals)
        {
            if (totals.Count == MostKept) totals.RemoveAt(0);
            totals.Add(token, total);
        }
        return token;
    }

    public int Recall(string token)
    {
        lock (totals) return totals.TryGetValue(token, out var total) ? total : throw Refusal.NotFound("No such search.");
    }
}
