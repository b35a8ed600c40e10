/*
 * Checks the refresh of statistics and nomenclators: the lists it fills, when it downloads
 * nomenclators and when it falls back on the packaged copy. A refresh asks for the statistics
 * first, and their NomenclatorVersion helps decide whether a second request follows. Serve scripts
 * the two answers in that order. Downloaded reads the recorded requests to tell whether the second
 * one was made and what it asked for. State lives in static members of CommonGlobals and in
 * SaveStore, so the order of refreshes within a test matters.
 */
using System.Web;
using Vellmar.Tour;

namespace Vellmar.Tests.Online;

public class StatisticsTests : OnlineTest
{
    /// <summary>
    /// Star appears twice, with different subtypes, to show that the subtypes of both rows end up
    /// in StarTypes.
    /// </summary>
    static readonly Answer Statistics = new("""
        [{
          "Objects": 12, "NomenclatorVersion": 3, "VellmarVersion": "1.1", "VellmarPROVersion": "2.2",
          "StellarObjects": {"SUBTYPES": [
            {"TYPE": "NeutronStar", "COUNT": 4, "SUBTYPES": [{"TYPE": "Xray pulsar", "COUNT": 4}]},
            {"TYPE": "Star", "COUNT": 1, "SUBTYPES": [{"TYPE": "Dwarf", "COUNT": 1}]},
            {"TYPE": "Star", "COUNT": 2, "SUBTYPES": [{"TYPE": "Giant", "COUNT": 2}]}
          ]},
          "PairTypes": {"SUBTYPES": [{"TYPE": "Soft Xray pair", "COUNT": 5}]}
        }]
        """);

    static readonly Answer Download = new("""[{"SUBTYPE": "ZoneClass", "NAME": "Downloaded"}]""");

    /// <summary>
    /// Exactly one entry, so a mixture with the packaged zones doesn't pass.
    /// </summary>
    static bool UsesDownload => CommonGlobals.zoneClasses is [{ NAME: "Downloaded" }];
    static bool UsesPackage => CommonGlobals.zoneClasses.Exists(zone => zone.NAME == "Warm");

    [Fact]
    public void AReplyFillsTheListsAndTellsTheEditionItsVersion()
    {
        Scenes.Register(SceneNames.CombinedMenu, _ => { });
        Scenes.Load(SceneNames.CombinedMenu);
        World.Step(0.02f);
        var server = Serve(Statistics);

        Refresh();
        // The second refresh must replace the lists; if it appended, the counts below would
        // double.
        Refresh();

        Assert.Equal(["Neutron star", "Star", "Star"], CommonGlobals.StellarObjects.Select(row => row.TYPE));
        Assert.Equal([("Dwarf", 1), ("Giant", 2)], CommonGlobals.StarTypes.Select(row => (row.TYPE, row.COUNT)));
        Assert.Equal("Xray pulsar", Assert.Single(CommonGlobals.NeutronStarTypes).TYPE);
        Assert.Equal("Soft X-ray binary pair", Assert.Single(CommonGlobals.PairTypes).TYPE);
        // The lookup minds case: "Giant" belongs to Star, "giant" to nothing.
        Assert.Equal(("Star", null), (CommonGlobals.CheckComponentType("Giant"), CommonGlobals.CheckComponentType("giant")));
        // Of the two versions in the reply, the one saved is VellmarPROVersion.
        Assert.Equal(("2.2", 12), (SaveStore.Load<string>(SaveKeys.AppVersion), SaveStore.Load<int>(SaveKeys.ObjectsCount)));
        Assert.Contains("General/VersionCheck", SignalsSent);
        Assert.All(server.Requests, request => Assert.Equal("/DBStatsV2", request.Target));
    }

    [Fact]
    public void NomenclatorsAreDownloadedWhenNewerOrAskedForOrForAnotherEdition()
    {
        _ = VellmarGlobals.Instance;
        Assert.Equal(("en", 15), Downloaded());
        Assert.Equal(3, SaveStore.Load<int>(SaveKeys.NomVer));
        // Version 3 is now saved and the server still offers 3, so no download follows.
        Assert.Null(Downloaded());

        CommonGlobals.language = "de";
        // Asking for nomenclators alone downloads them even though the version hasn't changed.
        Assert.Equal(("de", 15), Downloaded(onlyNoms: true));

        // Bringing in the other edition calls for a new download at the same version, now with 18
        // kinds instead of 15.
        _ = OrvaneGlobals.Instance;
        Assert.Equal(("de", 18), Downloaded());
        Assert.True(UsesDownload);
    }

    [Fact]
    public void AfterAnOfflineStartTheDownloadComesBack()
    {
        _ = OrvaneGlobals.Instance;
        Assert.Equal(("en", 16), Downloaded());

        // A closed server makes the refresh fail, which puts the packaged lists in place of the
        // downloaded ones.
        Serve(Statistics).Dispose();
        Refresh();
        Assert.True(UsesPackage);

        // Version 3 is offered again, but the earlier download no longer counts, as the lists came
        // from the package meanwhile.
        Assert.NotNull(Downloaded());
        Assert.True(UsesDownload);
    }

    /// <summary>
    /// The second body is valid JSON with status 200 but names the language code "de" twice, which
    /// is enough to reject it.
    /// </summary>
    [Theory]
    [InlineData("[]", 500)]
    [InlineData("""[{"SUBTYPE": "ZoneClass", "TRANSLATION": [{"CODE": "de"}, {"CODE": "de"}]}]""", 200)]
    public void ABadDownloadEndsWithThePackagedCopy(string body, int status)
    {
        _ = OrvaneGlobals.Instance;
        // Emptied so that "Warm" can only be there if the refresh has loaded the package.
        CommonGlobals.zoneClasses.Clear();
        Serve(Statistics, new(body, status));

        Refresh();

        Assert.True(UsesPackage);
        // A saved version would make later refreshes skip the download that has just failed.
        Assert.False(SaveStore.Has(SaveKeys.NomVer));
    }

    static void Refresh(bool onlyNoms = false)
    {
        CommonGlobals.Instance.GetStatsAndNoms(onlyNoms);
        Settle();
    }

    /// <summary>Refreshes, and gives the language and the number of kinds that were downloaded, if any were.</summary>
    (string?, int)? Downloaded(bool onlyNoms = false)
    {
        // A new server for each call, so its recorded requests belong to this refresh alone.
        var server = Serve(Statistics, Download);
        Refresh(onlyNoms);
        // Statistics and download make two requests; any other number yields null.
        if (server.Requests is not [_, var download]) return null;
        var form = HttpUtility.ParseQueryString(download.Body);
        return (form["language"], form.AllKeys.Count(key => key!.StartsWith("subtype[")));
    }
}
