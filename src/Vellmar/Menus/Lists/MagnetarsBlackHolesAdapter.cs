/*
 * Searches for the systems that hold Kind and lists them. Search starts the request and ShowHits
 * runs when it ends: an answer is read from the SaveStore, while a failure leads to the local
 * database through SearchLocally. Either way the hits become rows through SystemRows.Of.
 */
using static Vellmar.CommonGlobals;

namespace Vellmar;

/// <summary>The systems that hold a black hole or a magnetar, from the server or else from the local database.</summary>
public sealed class MagnetarsBlackHolesAdapter : SystemListAdapter
{
    const int MostHits = 200;

    /// <summary>The key of <see cref="Summary"/> that the systems must have.</summary>
    public required string Kind;
    public required SceneObject LoadingAnimation;

    protected override string UsageEvent => "explore_from_bh_mag";

    public void Search()
    {
        // Ends a search still under way, so that its ShowHits does not fill the list after the new
        // one has begun.
        StopRoutines();
        (LoadingAnimation.Active, CurrentText.Text) = (true, "");
        StartRoutine(POSTSearchObjects(new(0, MostHits) { SystemSummary = [Kind], SpTypes = [] }, ShowHits));
    }

    protected override void LeaveForSector() => Signals.Send("UI", "JumpToScene3");

    void ShowHits(bool answered)
    {
        var searchResults = answered ? SaveStore.Load<List<SearchResults>>(SaveKeys.SearchResults, []) : SearchLocally();
        LoadingAnimation.Active = false;
        // The pop-up is for a failed request without local hits. An answered search that found
        // nothing still fills the list, and the header shows 0.
        if (!answered && searchResults.Count == 0) Signals.Send("Popups", "SearchOffline");
        else Fill(CommonStrings[Kind == Summary.BlackHole ? Common.BlackHoles : Common.Magnetars], searchResults.Select(SystemRows.Of));
    }

    List<SearchResults> SearchLocally()
    {
        // Must come before the query, which reads LocalObjectInfos.
        OrvaneGlobals.TryLoadLocalDB();
        return
        [
            .. from system in OrvaneGlobals.LocalObjectInfos
               where system.SYSTEMSUMMARY?.ContainsKey(Kind) is true
               let classes = system.SPTYPES?.Keys.ToList() ?? []
               select new SearchResults { SYSTEMNAME = system.NAME, SYSTEMSUMMARY = system.SYSTEMSUMMARY!, SPTYPES = classes },
        ];
    }
}
