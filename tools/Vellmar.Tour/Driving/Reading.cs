namespace Vellmar.Tour;

/// <summary>The ways into and through the information screen.</summary>
public static class Reading
{
    extension(Driver app)
    {
        /// <summary>Opens the screen about a system, or about one of its objects from that object's orbit.</summary>
        public void ReadAbout(string system, string? body = null)
        {
            app.GoTo(system, body);
            app.OpenInformation();
        }

        public void OpenInformation()
        {
            app.Tap(Icons.Info.Name);
            app.Wait(0.5);
        }

        public void ScrollPanel(float notches) => app.Scroll(notches, Driver.Find<DockPanel>(Views.Information).ScreenRect.Centre());
    }
}
