using static Vellmar.CommonGlobals;

namespace Vellmar;

// The pop-up that says that the server cannot be reached.
public abstract partial class MenuChecks
{
    const double PopupSeconds = 20;

    Popup? popup;

    public static void SearchOffline() => Notices.Show("SearchOffline", Icons.Offline, CommonStrings[Common.Notice], Words.SearchOffline);

    public void AfterTranslation() => GeneratePopup();

    public void NoInternetLocalDB()
    {
        popup?.Show();
        After(PopupSeconds, GeneratePopup);
    }

    void GeneratePopup()
    {
        popup?.Destroy();
        popup = Popup.Take(
            "Generic2ButtonPopup",
            CommonStrings[Common.Notice],
            CommonStrings[Common.NoInternet],
            CommonStrings[Common.TryAgain],
            CommonStrings[Common.ContinueOffline]).WithIcon(Icons.Offline);
        popup.Button.Named("Try again").Clicked += TryAgain;
        popup.SecondButton.Name = "Continue offline";
    }

    /// <summary>Repeats the requests of the start-up. If the server is still out of reach, they bring the pop-up back.</summary>
    void TryAgain()
    {
        StopRoutines();
        serverDown = false;
        Signals.Send("General", "TriggerGetStatsAndNoms");
        if (languageDDList is null) Languages.Instance.GetGoogleLanguages(language);
        if (HasSectorSide) StartRoutine(RefreshSuggestions());
    }
}
