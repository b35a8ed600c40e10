namespace Vellmar.Tour;

/// <summary>The ways through the galaxy scene that many journeys and legs of the tour begin with.</summary>
public static class GalaxyVoyages
{
    public static string Title => Driver.Find<Label>("Galaxy title").Text;

    extension(Driver app)
    {
        /// <summary>A short cut to an object, as from the main menu.</summary>
        public void OpenGalactic(string name = GalacticKinds.MilkyWay)
        {
            GalaxyEntry.Open(name);
            app.WaitForControl("Local map");
            app.Wait(0.5);
        }

        /// <summary>Picks an object and warps to it.</summary>
        public void WarpTo(string name)
        {
            app.Pick(name);
            app.Tap("Visit");
            app.Wait(3.2);
        }

        /// <summary>Pictures are taken only of what has been drawn.</summary>
        public void DevelopPictures()
        {
            app.Wait(0.5);
            app.Draw();
            app.WaitUntil(() => !PictureStudio.IsBusy);
        }
    }
}
