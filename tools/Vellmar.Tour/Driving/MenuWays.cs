namespace Vellmar.Tour;

/// <summary>The ways through the menus and panels that many journeys and legs of the tour share.</summary>
public static class MenuWays
{
    extension(Driver app)
    {
        /// <summary>Waits until a translation is in and the menu has been built anew in it.</summary>
        public void WaitForLanguage()
        {
            app.WaitUntil(() => !Languages.Instance.IsChanging);
            app.Step(3);
        }

        /// <summary>A start without the server begins with a notice, which this puts away.</summary>
        public void PassOfflineNotice()
        {
            if (!app.Options.Online) app.Tap("Continue offline");
        }

        /// <summary>Opens the search from the Solar System.</summary>
        public void OpenSearch()
        {
            app.GoTo(Kinds.SolarSystem);
            app.Tap("Search");
            app.WaitForControl("Name field");
        }

        /// <param name="page">"Graphics", "Units", "Flight" or "Sound".</param>
        public void OpenSettings(string page)
        {
            if (!Driver.Shows($"{page} tab")) app.Tap(Icons.Settings.Name);
            app.Tap($"{page} tab");
            app.Wait(Theme.FadeSeconds);
        }
    }
}
