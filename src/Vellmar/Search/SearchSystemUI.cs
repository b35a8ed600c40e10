/*
 * Swaps the search and cancel buttons and sends the matching Scene signals. The active cancel
 * button is the only record here of a running search, so StopSearching does nothing without it.
 */
namespace Vellmar;

/// <summary>The search button, which turns into a cancel button while its search runs.</summary>
public sealed class SearchSystemUI : Component
{
    public required Button SearchButton, CancelSearchButton;

    public event Action? Starting;

    public void StartSearching()
    {
        Starting?.Invoke();
        // Must be zero before the signal goes out, since SearchSystem.TriggerSearch searches from
        // it.
        CommonGlobals.currentSkip = 0;
        (SearchButton.Active, CancelSearchButton.Active) = (false, true);
        Signals.Send("Scene", "Search");
    }

    public void StopSearching()
    {
        if (!CancelSearchButton.Active) return;
        ResetToBeginning();
        Signals.Send("Scene", "StopSearch");
    }

    public void ResetToBeginning() => (SearchButton.Active, CancelSearchButton.Active) = (true, false);
}
