namespace Vellmar.Tour;

/// <summary>The first steps of every search.</summary>
public static class Searches
{
    extension(Driver app)
    {
        /// <summary>Opens the search from the Solar System.</summary>
        public void OpenSearch()
        {
            app.GoTo(Kinds.SolarSystem);
            app.Tap("Search");
            app.WaitForControl("Name field");
        }

        /// <summary>Taps one control after the other.</summary>
        public void TapEach(params string[] names)
        {
            foreach (var name in names) app.Tap(name);
        }
    }
}
