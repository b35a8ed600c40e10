using System.Text.RegularExpressions;

namespace Vellmar;

/// <summary>Where this installation finds the world outside. The host sets it before the first scene loads.</summary>
public sealed partial record Deployment
{
    public const string LanguagePlaceholder = "{language}";

    public static Deployment Current { get; set; } = new();

    /// <summary>The catalogue server. It may still be starting: requests wait for it, frames never do.</summary>
    public Task<ServerEndpoint> Server { get; init; } = Task.FromException<ServerEndpoint>(new IOException("No server is configured."));

    /// <summary>The encyclopaedia's address, with <see cref="LanguagePlaceholder"/> where the language code goes.</summary>
    public string Encyclopaedia { get; init; } = $"https://{LanguagePlaceholder}.wikipedia.org";

    public OutsideLinks Links { get; init; } = new();

    /// <summary>Null for anything but a plain language code, since the code becomes part of a host name.</summary>
    public string? EncyclopaediaIn(string language) =>
        LanguageCode().IsMatch(language) ? Encyclopaedia.Replace(LanguagePlaceholder, language).TrimEnd('/') : null;

    [GeneratedRegex(@"\A[a-z]{2,3}(-[A-Za-z]{2,9}){0,2}\z")]
    private static partial Regex LanguageCode();
}

/// <summary>A catalogue server's base address and the public key that its certificate must carry.</summary>
public sealed class ServerEndpoint(string address, string key)
{
    public string Address { get; } = address.TrimEnd('/') + "/";

    public BypassHTTPS Pin { get; } = new(key);
}
