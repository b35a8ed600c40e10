namespace Vellmar.Engine;

public enum WebOutcome { Answered, ConnectionError, Aborted }

/// <summary>How a transfer ended: with a status and a body when the server answered, else with an error text.</summary>
public sealed record WebReply(WebOutcome Outcome, int Status = 0, string Body = "", string Error = "");

/// <summary>
/// One web request, on its way from the moment it is made: a GET, or a POST when it has a form. It runs in the background,
/// and a routine picks up the reply on the main thread after <c>Wait.For(transfer.Reply)</c>.
/// </summary>
public sealed class WebTransfer : IDisposable
{
    public static readonly string UserAgent =
        $"Vellmar/{typeof(WebTransfer).Assembly.GetName().Version!.ToString(3)} (desktop astronomy explorer)";

    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(20);

    readonly CancellationTokenSource abort = new();

    public WebTransfer(string url, Form? form = null, CertificateCheck? check = null, TimeSpan? patience = null) =>
        Reply = Task.Run(() => Exchange(url, form, check, patience ?? LongestWait));

    /// <summary>Never fails: whatever goes wrong is told by the reply.</summary>
    public Task<WebReply> Reply { get; }

    public bool IsDisposed { get; private set; }

    /// <summary>Ends the transfer if it is still running.</summary>
    public void Abort() => abort.Cancel();

    public void Dispose()
    {
        IsDisposed = true;
        Abort();
    }

    async Task<WebReply> Exchange(string url, Form? form, CertificateCheck? check, TimeSpan patience)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(abort.Token);
        limit.CancelAfter(patience);
        try
        {
            using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, url);
            if (form is not null) request.Content = new FormUrlEncodedContent(form);
            using var response = await Connections.For(check).SendAsync(request, limit.Token);
            return new(WebOutcome.Answered, (int)response.StatusCode, await response.Content.ReadAsStringAsync(limit.Token));
        }
        catch (Exception exception)
        {
            if (abort.IsCancellationRequested) return new(WebOutcome.Aborted, Error: "Request aborted");
            var error = limit.IsCancellationRequested ? "Request timed out" : exception.GetBaseException().Message;
            return new(WebOutcome.ConnectionError, Error: error);
        }
    }
}
