/*
 * Checks the lists screen through a running app: which rows a tab shows, in what order, and what a
 * tap on a row opens. Open switches tabs and returns the titles, while Rows reads the adapter
 * behind the screen. Save entries are seeded before the start or between two tab switches, and
 * their effect is read after a list has been opened anew.
 */
namespace Vellmar.Journeys;

public sealed class ListJourneys
{
    /// <summary>
    /// Looked up on every read; Single throws unless exactly one adapter is found, so the lists
    /// must be open.
    /// </summary>
    static RowStore<SystemRow> Rows => Scenes.FindAll<SystemListAdapter>().Single().Data;

    [Theory]
    [InlineData("Favourites", true)]
    [InlineData("BlackHole", true)]
    [InlineData("BlackHole", false)]
    [InlineData("Magnetar", true)]
    [InlineData("Magnetar", false)]
    [InlineData("New planets", true)]
    public void Each_list_keeps_its_rows_when_reopened_and_opens_a_system(string list, bool online)
    {
        using var app = new Driver(new() { Online = online });
        app.PassOfflineNotice();
        app.Tap("Favourites");
        var first = Open(app, list);
        // A detour through another tab, so that the next read follows a real switch.
        Open(app, list == "Favourites" ? "Magnetar" : "Favourites");
        Assert.Equal(first, Open(app, list));

        // The fourth row, so a list needs at least four.
        var row = Rows[3];
        app.Tap(row.ObjectName ?? row.SystemName);
        // A row without an object opens its system, one with an object goes on into orbit around
        // it.
        app.WaitForControl(row.ObjectName is null ? "Leave system" : "Leave orbit");
        Assert.Equal((row.SystemName, row.ObjectName ?? row.SystemName), (Scene3Globals.objInfo!.NAME, CommonGlobals.CurrentName));
        Assert.False(Scenes.IsLoaded(SceneNames.Lists));
    }

    [Fact]
    public void The_last_visited_system_comes_second_and_a_row_without_an_object_forgets_a_stale_one()
    {
        using var app = new Driver();
        app.GoTo("TRAPPIST-1");
        app.Tap(Icons.List.Name);
        Assert.Equal(
            [Kinds.SolarSystem, "TRAPPIST-1 - Last visited", "Cygnus X-1", "Proxima Centauri b", "55 Cancri e"], Open(app, "Favourites"));

        SaveStore.Save(SaveKeys.ObjectNameToGO, "Mars");
        app.Tap(Kinds.SolarSystem);
        Assert.False(SaveStore.Has(SaveKeys.ObjectNameToGO));
        app.WaitUntil(() => Scene3Globals.objInfo!.IsSolarSystem);
    }

    [Fact]
    public void Emptied_favourites_stay_empty_and_missing_or_odd_ones_do_no_harm()
    {
        using var app = new Driver(new() { Prepare = () => SaveStore.Save(SaveKeys.Favorites, new List<Favourites>()) });
        app.Tap("Favourites");
        Assert.Equal([Kinds.SolarSystem], Open(app, "Favourites"));

        // A missing entry is a different case from the empty list saved above.
        SaveStore.Delete(SaveKeys.Favorites);
        SaveStore.Save(SaveKeys.LastVisited, new Favourites { SYSTEMNAME = "Odd", SYSTEMTYPE = "Swarm", PAIRTYPE = "Twins" });
        Open(app, "Magnetar");
        Assert.Equal([Kinds.SolarSystem, "Odd - Last visited"], Open(app, "Favourites"));
    }

    [Fact]
    public void The_list_that_was_asked_for_opens_once()
    {
        using var app = new Driver(new() { Prepare = () => SaveStore.Save(SaveKeys.GenerateList, Summary.Magnetar) });
        // The same tap is made twice: the saved request decides the first list, and the second
        // falls back to favourites because the request is used up.
        foreach (var header in (string[])["Magnetars (", "Favourites ("])
        {
            app.Tap("Favourites");
            app.Wait(0.5);
            Assert.StartsWith(header, Driver.Find<Label>("List header").Text);
            app.Back();
            app.WaitUntil(() => !Scenes.IsLoaded(SceneNames.Lists));
        }
    }

    static List<string> Open(Driver app, string list)
    {
        app.Tap($"{list} tab");
        app.Wait(0.3);
        // Copies the titles, so an earlier result can be compared after the rows change.
        return [.. Rows.Select(row => row.Title)];
    }
}
