using static Vellmar.CommonGlobals;

namespace Vellmar;

/// <summary>The results view: one page of the saved hits, of which one is chosen, and the way to the other pages.</summary>
public sealed class SearchResult : Component
{
    /// <summary>Makes a row, and its holder for the summary icons.</summary>
    public required Func<(PlaceRow Row, Element Icons)> ResultsToggleTemplate;
    public required DockPanel uiView;
    public required ScrollView ResultsContent;
    public required Element LoadingCircle, GoThere, ChooseFirstTooltip;
    public required Button PreviousButton, NextButton;
    public required Label CountText;

    readonly List<SceneObject> Results = [], savedResultInfo = [];
    readonly ToggleGroup ResultsToggleGroup = new();
    Destination? destination;
    Routine? poll;
    int count, shownSkip;
    bool hasOtherHits;

    /// <summary>Asks the server for the total of the last search.</summary>
    public static IEnumerator<Wait> PollCount(Action<bool> completion) =>
        POSTDBstatsV2(SaveStore.Load(SaveKeys.SearchResultsQuery, ""), completion);

    public void ResetResults()
    {
        DestroyObjectsInList(Results);
        savedResultInfo.Clear();
        uiView.Show();
        ShowResults();
    }

    public void Previous() => TurnTo(currentSkip - searchResultsShown);

    public void Next() => TurnTo(currentSkip + searchResultsShown);

    /// <summary>Nothing is on its way any more. Only the pages that exist are offered.</summary>
    public void OfferPages()
    {
        LoadingCircle.Active = false;
        var pages = count > 0 && !duringTutorial;
        PreviousButton.Interactable = pages && currentSkip >= searchResultsShown;
        NextButton.Interactable = pages && currentSkip + searchResultsShown < count;
    }

    /// <summary>Drops a page that is still on its way, which would otherwise open the view again.</summary>
    public void StopPaging()
    {
        if (currentSkip == shownSkip) return;
        Signals.Send("Scene", "StopSearch");
        currentSkip = shownSkip;
        OfferPages();
    }

    public void GoThereAction()
    {
        hasOtherHits = count != 1;
        destination?.Go();
    }

    /// <summary>Waits for the arrival, since the scene that holds the button may not have been loaded at the start.</summary>
    public void OfferReturn()
    {
        if (hasOtherHits) Signals.Send("UI", "ShowResultsButton");
        hasOtherHits = false;
    }

    public static void TutorialGoToAlphaCentauri()
    {
        if (duringTutorial) Signals.Send("Tutorial", "AlphaCentauri");
    }

    void ShowResults()
    {
        var searchRes = SaveStore.Load<List<SearchResults>>(SaveKeys.SearchResults, []);
        shownSkip = currentSkip;
        foreach (var hit in searchRes) AddRow(hit);
        ResultsToggleGroup.Selected = 0;
        ResultsContent.Scrolled = 0;
        GoThere.Interactable = searchRes.Count > 0;
        ChooseFirstTooltip.Active = duringTutorial;

        poll?.Stop();
        ShowCount();
        if (count != PendingCount) return;
        LoadingCircle.Active = true;
        poll = StartRoutine(PollCount(TakeCount));
    }

    void AddRow(SearchResults hit)
    {
        var (row, icons) = ResultsToggleTemplate();
        var place = new Destination(hit.SYSTEMNAME, hit.NAME);
        PlaceLooks.Show(row, hit, place.ObjectName);
        CreatePinInfo(icons, savedResultInfo, hit.SYSTEMSUMMARY, keep: true);
        row.Toggle.Named(hit.SYSTEMNAME).In(ResultsToggleGroup).Interactable = !duringTutorial || Results is [];
        row.Toggle.Changed += on =>
        {
            if (!on) return;
            destination = place;
            place.Save();
        };
        Results.Add(ResultsContent.Content.Add(row.Toggle));
    }

    void ShowCount()
    {
        // The lists of remnants save their totals under the same key, between one page and the next.
        if (currentSkip == 0) count = SaveStore.Load(SaveKeys.SearchResultsCount, count);
        var total = count < 0 ? "?" : $"{count}";
        var last = count < 0 ? currentSkip + Results.Count : Math.Min(count, currentSkip + searchResultsShown);
        CountText.Text = string.Format(OrvaneGlobals.OrvaneStrings[Orvane.ResultCount], total, Bidirectional.Series("-", $"{currentSkip + 1}", $"{last}"));
        if (count < 0) CountText.Get<ChangeTextColor>().BlueTextColor();
        else CountText.Get<ChangeTextColor>().WhiteTextColor();
        OfferPages();
    }

    void TakeCount(bool answered)
    {
        ShowCount();
        if (!answered) Signals.Send("Popups", "SearchOffline");
    }

    void TurnTo(int skip)
    {
        if (skip < 0 || skip >= count) return;
        PreviousButton.Interactable = NextButton.Interactable = false;
        LoadingCircle.Active = true;
        currentSkip = skip;
        Signals.Send("Scene", "Search");
    }
}
