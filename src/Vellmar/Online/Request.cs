namespace Vellmar;

/// <summary>What a request does, besides calling back false, when nobody answers.</summary>
public enum Unreachable
{
    /// <summary>Raises the pop-up once per outage, and keeps <see cref="CommonGlobals.serverDown"/> up to date.</summary>
    ServerDown,
    NoInternet,
    CallbackOnly,
}

/// <summary>The one routine behind every exchange with the catalogue server and the encyclopaedia, and its options.</summary>
public sealed record Request
{
    const int MostReissues = 3;
    const int LongestLoggedBody = 400;
    const int NoStatus = 0, Ok = 200, Unauthorized = 401;

    readonly string target;
    readonly bool isPinned;

    Request(string target, bool isPinned) => (this.target, this.isPinned) = (target, isPinned);

    /// <summary>With a form the request is a POST, without one a GET.</summary>
    public Form? Form { get; init; }

    public Unreachable WhenUnreachable { get; init; }

    /// <summary>Status 401 always sends the request again; this says whether status 0 does.</summary>
    public bool ReissuesWithoutStatus { get; init; } = true;

    public bool LogsUrl { get; init; }

    /// <summary>Hears of each attempt's transfer as it leaves.</summary>
    public Action<WebTransfer>? Sending { get; init; }

    /// <summary>Hears that the request is about to be sent again.</summary>
    public Action? Reissuing { get; init; }

    /// <summary>A pinned request to the catalogue server. Text from outside goes into the path through <see cref="Segment"/>.</summary>
    public static Request ToServer(string path, Form? form = null) => new(path, isPinned: true) { Form = form };

    /// <summary>A GET of a public address, under the system's own certificate validation.</summary>
    public static Request ToPublicSite(string url) => new(url, isPinned: false) { WhenUnreachable = Unreachable.CallbackOnly };

    public static string Segment(string text) => Uri.EscapeDataString(text);

    /// <summary>The routine. Stopped while it waits, it ends its transfer and calls nobody back.</summary>
    /// <param name="read">Reads the whole body of a good answer and only then saves the result; throws at a wrong one.</param>
    /// <param name="completion">Told whether a reply was read.</param>
    public IEnumerator<Wait> Run(Action<string> read, Action<bool> completion)
    {
        var server = Deployment.Current.Server;
        if (isPinned && !server.IsCompleted) yield return Wait.For(server);
        if (isPinned && !server.IsCompletedSuccessfully)
        {
            ReportUnreachable(server.Exception?.GetBaseException().Message);
            completion(false);
            yield break;
        }

        var (url, pin) = isPinned ? (server.Result.Address + target, server.Result.Pin) : (target, null);
        if (LogsUrl) Log.Info(url);
        for (var reissues = 0; ; reissues++)
        {
            using var transfer = new WebTransfer(url, Form, pin);
            Sending?.Invoke(transfer);
            yield return Wait.For(transfer.Reply);

            var reply = transfer.Reply.Result;
            var answered = NoteOutcome(reply);
            if (answered && AsksForReissue(reply.Status) && reissues < MostReissues)
            {
                Log.Warning("Error 401: Unauthorized. Resubmitted request!");
                Reissuing?.Invoke();
                continue;
            }
            CallBack(completion, answered && TryRead(reply, read));
            yield break;
        }
    }

    bool AsksForReissue(int status) => status == Unauthorized || (status == NoStatus && ReissuesWithoutStatus);

    /// <summary>Says whether the server answered. An abort is the user's doing, and tells nothing about the server.</summary>
    bool NoteOutcome(WebReply reply)
    {
        switch (reply.Outcome)
        {
            case WebOutcome.Answered:
                if (WhenUnreachable == Unreachable.ServerDown) CommonGlobals.serverDown = false;
                Log.Info(Abridged(reply.Body));
                return true;
            case WebOutcome.Aborted:
                LogError(reply.Error);
                return false;
            default:
                ReportUnreachable(reply.Error);
                return false;
        }
    }

    void ReportUnreachable(string? error)
    {
        if (WhenUnreachable == Unreachable.ServerDown)
        {
            if (!CommonGlobals.serverDown) Signals.Send("Popups", "ServerDown");
            CommonGlobals.serverDown = true;
        }
        LogError(error);
        if (WhenUnreachable == Unreachable.NoInternet) Signals.Send("General", "NoInternet");
    }

    static void LogError(string? error) => Log.Warning($"Something went wrong, and returned error: {error}");

    static string Abridged(string body) =>
        body.Length <= LongestLoggedBody ? body : $"{body[..LongestLoggedBody]}… ({body.Length} characters)";

    static bool TryRead(WebReply reply, Action<string> read)
    {
        if (reply.Status != Ok)
        {
            Log.Warning($"Request failed (status:{reply.Status})");
            return false;
        }
        Log.Info("Request finished successfully!");
        try
        {
            read(reply.Body);
            return true;
        }
        catch (Exception exception)
        {
            Log.Warning($"Cannot parse JSON\n{exception}");
            return false;
        }
    }

    // A caller that chokes on a good reply still gets to its fallback.
    static void CallBack(Action<bool> completion, bool success)
    {
        try
        {
            completion(success);
        }
        catch (Exception exception) when (success)
        {
            Log.Error("A request's caller failed on the reply.", exception);
            completion(false);
        }
    }
}
