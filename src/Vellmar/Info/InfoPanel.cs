/*
 * Drives the information screen. Update compares CurrentName with the name on show and calls Open
 * when they differ; Open drops what belonged to the last pick and calls Build. Build reads the
 * stored record and fills the sections, favourites and article from it, then raises Built. It can
 * run a second time for the same pick, when RefreshRecord has fetched a better record.
 */
using static Vellmar.CommonGlobals;

namespace Vellmar;

/// <summary>The information screen's controller. While the screen is open it follows what the user picks.</summary>
public sealed partial class InfoPanel : Component
{
    const double ScrollDelay = 0.2, ScrollSeconds = 0.5;

    public required OverviewTab Tab;
    public required Label TitleText;
    public required Element CompareButton, WikiButton, StatisticsButton;
    public required Element? ImagesButton;

    /// <summary>The hints that the panel shows during a tutorial, and the button that follows when all have been seen.</summary>
    public List<Element> TutorialTooltips = [];
    public Element? CloseTutorialTooltip;

    ObjectInfo record = new();
    string? shownName;

    /// <summary>The panel has been filled anew.</summary>
    public event Action? Built;

    /// <summary>
    /// Falls back to the record's own name while no name is picked.
    /// </summary>
    string PickedName => shownName ?? record.NAME;

    bool IsSystem => record.SYSTEMTYPE is not null;

    public void Open()
    {
        // Stops the routines of the last pick first, so that none of them goes on to fill the
        // panel for the new one.
        StopRoutines();
        (shownName, queriedWiki, hasRefreshed) = (CurrentName, "", false);
        Build();
    }

    public void CheckIfTutorialTooltipsSeen()
    {
        if (duringTutorial && !TutorialTooltips.Exists(tooltip => tooltip.IsActiveInScene)) CloseTutorialTooltip?.Active = true;
    }

    protected override void Update()
    {
        if (CurrentName != shownName) Open();
    }

    /// <summary>
    /// Without a stored record the panel stays as it was and Built is not raised.
    /// </summary>
    void Build()
    {
        if (!SaveStore.TryLoad<ObjectInfo>(SaveKeys.ObjectInfo, out var stored)) return;
        currentObjectInfo = record = stored;
        StatisticsButton.Active = SystemTypes.Count > 0;
        CompareButton.Active = InfoPanelComparison.PairFor(record, PickedName) is not null;
        CreateInfoPanelSections();
        // Comes after the sections, because the favourite button depends on savedSC, which they
        // set.
        CheckFavourites();
        QueryWikipedia($"{PickedName}|{PickedName}_(star)|{PickedName}_(planet)|{PickedName}_(moon)");
        RestoreWikiTextFontSize();
        ResetScroll();
        if (duringTutorial && (CompareButton.Active || scene == Edition.Galaxy)) TutorialTooltips.SetActive(true);
        Built?.Invoke();
    }

    void ResetScroll() => Tab.InfoPanelContent.Scrolled = 0;

    IEnumerator<Wait> ScrollDown()
    {
        yield return Wait.Seconds(ScrollDelay);
        var (page, start) = (Tab.InfoPanelContent, Tab.InfoPanelContent.Scrolled);
        // The start is read after the delay, but the target at each step, so the scroll still ends
        // at the details if their place shifts on the way.
        yield return Wait.For(Tween.Eased(ScrollSeconds, t => page.Scrolled = Maths.Lerp(start, Tab.Details.Frame.Top, (float)t)));
    }
}
