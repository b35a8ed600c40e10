/*
 * Runs a search from request to outcome. Search builds a query from the name field or the filter
 * model, stops any earlier routine and starts the request, whose answer goes to Conclude. An
 * answered request leads to TakeReply, an unanswered one to SearchOffline, which looks for hits
 * through OfflineSearch. Hits and totals travel through SaveStore, where the results view reads
 * them, so they must be saved before the signal that shows them.
 */
namespace Vellmar;

/// <summary>The search screen's controller: it sends the search, and decides what its outcome leads to.</summary>
public sealed partial class SearchSystem : Singleton<SearchSystem>
{
    public required TextField NameInputField;

    /// <summary>The search control under the name field, and the one that takes its place once a suggestion is chosen.</summary>
    public required Element PreSearch, GoThere;

    public required Element StarTooltip;

    /// <summary>Everything but the way to the star panel.</summary>
    public required Element[] BarredInTutorial;

    static Routine? SearchRoutine;

    /// <summary>The total of the search's hits, as its first page gave it.</summary>
    int count;
    /// <summary>
    /// TriggerSearch sets it before it searches, and ShowHits then refreshes the results view
    /// instead of opening it.
    /// </summary>
    bool keepResultsScene;

    /// <summary>The screen was opened.</summary>
    public void Open()
    {
        suggestions = null;
        StarTooltip.Active = CommonGlobals.duringTutorial;
        foreach (var control in BarredInTutorial) control.Interactable = !CommonGlobals.duringTutorial;
        if (CommonGlobals.duringTutorial) return;
        NameInputField.BeginEditing();
        NameInputField.SelectAll();
    }

    public void TriggerSearch()
    {
        keepResultsScene = true;
        Search(CommonGlobals.currentSkip);
    }

    public void Search(int skip)
    {
        // This check comes before the name is read, so it also stops a search by name. Conclude
        // will not run, so ResetSearch is sent from here.
        if (catalog is not null && string.IsNullOrWhiteSpace(catDesignation))
        {
            var message = OrvaneGlobals.OrvaneStrings[Orvane.DesignationMissing];
            Notices.Show("Generic1ButtonPopup", Icons.Tag, CommonGlobals.CommonStrings[Common.Notice], message);
            Signals.Send("UI", "ResetSearch");
            return;
        }

        var name = SearchNames.ForServer(NameInputField.Text);
        // A name takes the place of the ticked filters, which must be gone before BuildQuery reads
        // the model.
        if (name is not null) Cleanup();
        CommonGlobals.currentSkip = Math.Max(skip, 0);
        var query = BuildQuery(CommonGlobals.currentSkip, name);
        SaveStore.Delete(SaveKeys.ShowResultsCloseButton);
        SearchRoutine?.Stop();
        // The callback keeps the query that was sent, so the answer is judged by its own skip and
        // name, even if currentSkip has moved on.
        SearchRoutine = StartRoutine(CommonGlobals.POSTSearchObjects(query, answered => Conclude(query, answered)));
    }

    /// <summary>Stopping the routine also ends its transfer.</summary>
    public void StopSearch()
    {
        if (SearchRoutine is null) Log.Warning("SearchRoutine - The provided reference is null!");
        SearchRoutine?.Stop();
        keepResultsScene = false;
    }

    public static void GenerateList(string type) => SaveStore.Save(SaveKeys.GenerateList, type);

    protected override void OnDestroy() => Signals.Send("UI", "HideResultsButton");

    void Conclude(SearchQuery query, bool answered)
    {
        Signals.Send("UI", "ResetSearch");
        if (answered) TakeReply(query);
        else SearchOffline(query);
        // Reset last, because ShowHits reads it on the way.
        keepResultsScene = false;
    }

    void TakeReply(SearchQuery query)
    {
        // Later pages keep the total of the first one.
        if (query.Skip == 0) count = SaveStore.Load(SaveKeys.SearchResultsCount, count);
        // Only a total of 0 rules hits out: a negative one, which the results view writes as "?",
        // still lets them show.
        if (count != 0 && SaveStore.Load<List<SearchResults>>(SaveKeys.SearchResults) is [_, ..]) ShowHits();
        else if (query.Name is null || !OfferSystemsNamed(query.Name)) SearchRoutine = StartRoutine(SearchResult.PollCount(TakeCount));
    }

    void TakeCount(bool answered)
    {
        if (!answered) return;
        count = SaveStore.Load(SaveKeys.SearchResultsCount, count);
        if (count > 0) Signals.Send("UI", "Results");
        else ReportNothing();
    }

    void SearchOffline(SearchQuery query)
    {
        var (searchRes, total) = OfflineSearch.Run(query);
        if (total == 0)
        {
            ReportNothing();
            return;
        }
        SaveStore.Save(SaveKeys.SearchResults, searchRes);
        SaveStore.Save(SaveKeys.SearchResultsCount, total);
        // Kept for further pages, since TakeReply loads the total only at skip 0.
        count = total;
        ShowHits();
    }

    void ShowHits() => Signals.Send("UI", keepResultsScene ? "RefreshResults" : "Results");

    static void ReportNothing()
    {
        Notices.Show("NoObjectsFoundPopup", Icons.Search, Words.NothingFound, CommonGlobals.CommonStrings[Common.NoObjectsFound]);
        Signals.Send("UI", "NoObj");
    }
}
