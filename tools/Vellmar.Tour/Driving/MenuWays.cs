namespace Vellmar.Tour;

/// <summary>The ways through the main menu that many journeys and legs of the tour share.</summary>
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

        /// <param name="page">"Graphics", "Units", "Flight" or "Sound".</param>
        public void OpenSettings(string page)
        {
            if (!Driver.Shows($"{page} tab")) app.Tap(Icons.Settings.Name);
            app.Tap($"{page} tab");
            app.Wait(Theme.FadeSeconds);
        }
    }
}
