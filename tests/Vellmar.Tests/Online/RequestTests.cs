/*
 * Checks how requests behave when the server refuses, breaks off, stays silent, shows the wrong
 * key or can't be reached. Requests holds one starter for each save key, so a test can put every
 * request through the same trouble and look at the key it would have written. Serve provides the
 * scripted server, Run steps the world until the callback has come, and SignalsSent and Logged
 * show what the user and the log were told. Some tests start routines by hand, because they need
 * to act before the callback or expect none.
 */
using Vellmar.Tour;

namespace Vellmar.Tests.Online;

public class RequestTests : OnlineTest
{
    const string ServerDown = "Popups/ServerDown", OneSystem = """[{"SystemName": "Vega"}]""";

    /// <summary>
    /// Keyed by the save key that belongs to the request. A request added here joins the bad-answer
    /// test without further work.
    /// </summary>
    static readonly Dictionary<string, Func<Action<bool>, IEnumerator<Wait>>> Requests = new()
    {
        [SaveKeys.ObjectInfo] = done => CommonGlobals.GETObjectInfo("Vega", done),
        [SaveKeys.CurrentSector] = done => Scene3Globals.GETSystemsInSector(0, 0, 0, done),
        [SaveKeys.SearchResults] = done => CommonGlobals.POSTSearchObjects(new(0, 10), done),
        [SaveKeys.SearchResultsCount] = done => CommonGlobals.POSTDBstatsV2("token", done),
        [SaveKeys.ObjectsCount] = done => CommonGlobals.POSTDBstatsV2(null, onlyNoms: false, done),
        [SaveKeys.Nomenclators] = done => CommonGlobals.POSTNomList("en", "NOM", [], done),
        [SaveKeys.PlanetLog] = done => PlanetChanges.GETPlanets(PlanetChanges.LocalDBDate, done),
    };

    static bool FetchSystem() => Run(Requests[SaveKeys.ObjectInfo]);

    [Theory]
    [InlineData(OneSystem, 500, Mishap.None)]
    [InlineData(OneSystem, 200, Mishap.CutOff)]
    [InlineData("""[{"SystemName": "Ve""", 200, Mishap.None)]
    [InlineData("<html>Please sign in</html>", 200, Mishap.None)]
    [InlineData("null", 200, Mishap.None)]
    [InlineData("7", 200, Mishap.None)]
    [InlineData("", 200, Mishap.None)]
    public void ABadAnswerFailsEveryRequestAndChangesNoKey(string body, int status, Mishap mishap)
    {
        // One answer is enough for the whole loop, as Serve repeats its last one.
        Serve(new Answer(body, status, mishap));
        foreach (var (key, request) in Requests)
        {
            // A planted value shows up both an overwritten key and a deleted one.
            SaveStore.Save(key, "before");
            Assert.False(Run(request), key);
            Assert.Equal("before", SaveStore.Load<string>(key));
        }
    }

    [Fact]
    public void OnlyThePinnedKeyIsTrustedAndNothingIsSentToAnother()
    {
        var server = Serve(OneSystem);
        // The pin is compared without regard to case.
        UseServer(server.Address, ScriptedServer.Key.ToLowerInvariant());
        Assert.True(FetchSystem());

        UseServer(server.Address, "00" + ScriptedServer.Key[2..]);
        Assert.False(FetchSystem());
        Assert.Equal([ServerDown], SignalsSent);
        // One request for two fetches: with the wrong key the connection ended before anything was
        // sent.
        Assert.Contains("User-Agent: Vellmar/", Assert.Single(server.Requests).Headers);
    }

    [Fact]
    public void APublicSiteNeedsACertificateThatTheSystemTrusts()
    {
        var server = Serve(OneSystem);
        // The same server satisfies a request that pins its key, but a public site gets no pin, so
        // the certificate is refused. That counts as a failure without a pop-up.
        Assert.False(Run(done => Request.ToPublicSite(server.Address).Run(_ => { }, done)));
        Assert.Empty(server.Requests);
        Assert.Empty(SignalsSent);
    }

    [Fact]
    public void ThePopUpComesOncePerOutage()
    {
        // Closing the server at once leaves the program pointed at an address where nobody
        // answers.
        Serve(OneSystem).Dispose();
        Assert.False(FetchSystem());
        Assert.False(FetchSystem());
        Assert.Equal([ServerDown], SignalsSent);

        // Even a status of 500 proves that the server is there. It ends the outage, so the next
        // failure to connect may show the pop-up again.
        var server = Serve(new Answer(Status: 500));
        Assert.False(FetchSystem());
        Assert.Contains(Logged, entry => entry.Message == "Request failed (status:500)");
        server.Dispose();
        Assert.False(FetchSystem());
        Assert.Equal([ServerDown, ServerDown], SignalsSent);
    }

    [Fact]
    public void SectorsAndThePlanetLogHaveTheirOwnWaysWithAnOutage()
    {
        Serve(OneSystem).Dispose();
        Assert.False(Run(Requests[SaveKeys.CurrentSector]));
        Assert.False(Run(Requests[SaveKeys.PlanetLog]));
        // The two requests send one signal between them, and not the usual one. They also leave
        // serverDown unset, so they don't use up the pop-up of other requests.
        Assert.Equal(["General/NoInternet"], SignalsSent);
        Assert.False(CommonGlobals.serverDown);
    }

    [Fact]
    public void APlanetLogThatBreaksOffHalfWayLeavesTheLastWholeOne()
    {
        // With two dollar signs it takes double braces to insert a value, and the single ones
        // remain JSON.
        static string Added(string planet) => $$"""{"EVENT": "ADD", "SYSTEMNAME": "Vega", "OBJECTNAME": "{{planet}}"}""";
        // Vega c is read before the 7 spoils the reply, yet it must not replace or join Vega b.
        Serve(new Answer($"[{Added("Vega b")}]"), new Answer($"[{Added("Vega c")}, 7, {Added("Vega d")}]"));
        Assert.True(Run(Requests[SaveKeys.PlanetLog]));
        Assert.False(Run(Requests[SaveKeys.PlanetLog]));
        Assert.Equal(["Vega b"], OrvaneGlobals.planetLog.Select(change => change.OBJECTNAME));
    }

    /// <summary>
    /// Three refusals with 401 leave room for a fourth, successful attempt; four use up all the
    /// attempts. With status 0 the system request tries again, while the sector and planet log
    /// requests give up at once.
    /// </summary>
    [Theory]
    [InlineData(SaveKeys.ObjectInfo, 401, 3, true, 4)]
    [InlineData(SaveKeys.ObjectInfo, 401, 4, false, 4)]
    [InlineData(SaveKeys.ObjectInfo, 0, 1, true, 2)]
    [InlineData(SaveKeys.CurrentSector, 401, 1, true, 2)]
    [InlineData(SaveKeys.CurrentSector, 0, 1, false, 1)]
    [InlineData(SaveKeys.PlanetLog, 401, 9, false, 4)]
    [InlineData(SaveKeys.PlanetLog, 0, 1, false, 1)]
    public void ARefusedRequestIsSentAgainAtMostThreeTimes(string request, int status, int refusals, bool succeeds, int attempts)
    {
        var server = Serve([.. Enumerable.Repeat(new Answer(Status: status), refusals), new(OneSystem)]);
        Assert.Equal(succeeds, Run(Requests[request]));
        Assert.Equal(attempts, server.Requests.Count);
        // A repeat must equal the first request in all that the server records.
        Assert.Single(server.Requests.Distinct());
    }

    [Fact]
    public void ARequestWaitsForAServerThatIsStillStarting()
    {
        var (server, starting) = (Serve(OneSystem), new TaskCompletionSource<ServerEndpoint>());
        // Replaces the ready endpoint that Serve has just set with one that is still pending.
        Deployment.Current = new() { Server = starting.Task };
        List<bool> callbacks = [];
        CommonGlobals.Instance.StartRoutine(CommonGlobals.GETObjectInfo("Vega", callbacks.Add));
        World.Step(0.02f);
        Assert.Empty(callbacks);

        starting.SetResult(new(server.Address, ScriptedServer.Key));
        Settle();
        Assert.Equal([true], callbacks);
    }

    [Fact]
    public void AServerThatFailedToStartIsAnOutage()
    {
        // No server is set up, so the request meets the deployment the test began with and must
        // end like one that can't connect.
        Assert.False(FetchSystem());
        Assert.Equal([ServerDown], SignalsSent);
    }

    [Fact]
    public async Task AServerThatNeverAnswersBecomesAConnectionError()
    {
        var server = Serve(new Answer(Mishap: Mishap.Silence));
        var pin = new BypassHTTPS(ScriptedServer.Key);
        // Built directly rather than through a request, so that the patience can be cut to a
        // fraction of a second.
        using var transfer = new WebTransfer(server.Address, check: pin, patience: TimeSpan.FromSeconds(0.3));
        Assert.Equal(new(WebOutcome.ConnectionError, Error: "Request timed out"), await transfer.Reply);
    }

    [Fact]
    public void AStoppedSearchIsSilentAndAnAbortedOneIsNoOutage()
    {
        // Silence keeps a search open until the test ends it; an answer could finish it first.
        Serve(new Answer(Mishap: Mishap.Silence));
        // With no search under way, aborting does no more than log this message.
        CommonGlobals.AbortSearchWebRequest();
        Assert.Equal("SearchWebRequest - The provided reference is null!", Assert.Single(Logged).Message);

        List<bool> callbacks = [];
        // Stopping the routine disposes of its transfer at once, and the callback never comes.
        CommonGlobals.Instance.StartRoutine(CommonGlobals.POSTSearchObjects(new(0, 10), callbacks.Add)).Stop();
        Assert.True(CommonGlobals.SearchWebRequest!.IsDisposed);
        Settle();
        Assert.Empty(callbacks);

        CommonGlobals.Instance.StartRoutine(CommonGlobals.POSTSearchObjects(new(0, 10), callbacks.Add));
        // Aborting ends the transfer but not the routine, which therefore still reports false,
        // once.
        CommonGlobals.AbortSearchWebRequest();
        Settle();
        Assert.Equal([false], callbacks);
        Assert.Empty(SignalsSent);
    }
}
