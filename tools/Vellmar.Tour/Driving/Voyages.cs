namespace Vellmar.Tour;

/// <summary>The ways through the sector scene that many journeys and legs of the tour begin with.</summary>
public static class Voyages
{
    public static SectorWarpPin Navigation => Scenes.FindAll<SectorWarpPin>().Single();

    public static void SilenceTips()
    {
        foreach (var key in CommonGlobals.TipKeys) SaveStore.Save(key, true);
    }

    extension(Driver app)
    {
        /// <summary>A short cut to a system, as from a list, and on to one of its objects. No tip gets in the way.</summary>
        public void GoTo(string system, string? body = null)
        {
            SilenceTips();
            var before = Scene3Globals.objInfo;
            Scene3.Open(system, body);
            app.WaitUntil(() => Scene3Globals.objInfo != before);
            app.WaitForControl(body is null ? "Leave system" : "Leave orbit");
        }

        /// <summary>From the main menu, as a user does.</summary>
        public void EnterSolarSystem()
        {
            app.PassOfflineNotice();
            app.Tap("Star systems");
            app.WaitForControl("Leave system");
        }

        /// <summary>Out beyond Neptune, looking down at the dwarf planets of the Kuiper belt, Pluto among them.</summary>
        public void SeeOuterSolarSystem()
        {
            app.GoTo(Kinds.SolarSystem);
            app.Scroll(-13);
            app.Drag(Driver.Middle * 0.5f, Driver.Middle * 0.5f + new System.Numerics.Vector2(0, Screen.ShorterSide / 6f));
        }

        public void Visit(string body)
        {
            app.Pick(body);
            app.Tap("Visit");
            app.WaitForControl("Leave orbit");
        }
    }
}
