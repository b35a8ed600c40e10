/*
 * Gathers the deployment settings and turns them into the Deployment that the application starts
 * with. Read lays the sources over one another, binds the result to the record and has Checked
 * test it, so ToDeployment can rely on an address coming with its key. Bad settings end in a
 * SettingsException, which Program shows to the user.
 */
using Microsoft.Extensions.Configuration;
using Vellmar.Server;

namespace Vellmar.Desktop;

sealed class SettingsException(string message) : Exception(message);

/// <summary>The deployment settings: a JSON file, then VELLMAR_ variables of the environment, then the command line.</summary>
sealed record Settings
{
    public const string FileName = "settings.json";

    public string? Server { get; init; }
    public string? ServerKey { get; init; }
    public string Encyclopaedia { get; init; } = new Deployment().Encyclopaedia;
    public OutsideLinks Links { get; init; } = new();

    public static Settings Read(string? file, string profile, IEnumerable<KeyValuePair<string, string?>> overrides)
    {
        var path = Path.GetFullPath(file ?? Path.Combine(profile, FileName));
        try
        {
            var layers = new ConfigurationBuilder();
            // The profile's own file is optional. A file named by the user is read even if it is
            // missing, so that a mistyped path fails instead of being ignored.
            if (file is not null || File.Exists(path)) layers.AddJsonStream(new MemoryStream(File.ReadAllBytes(path)));
            // A later source wins: "--server" beats VELLMAR_SERVER, which beats the file.
            layers.AddEnvironmentVariables("VELLMAR_").AddInMemoryCollection(overrides);
            // Get gives null when no source holds a value, and the defaults then apply.
            return (layers.Build().Get<Settings>() ?? new()).Checked();
        }
        catch (Exception problem) when (problem is System.Text.Json.JsonException or FormatException or InvalidOperationException)
        {
            throw new SettingsException($"The settings in {path} cannot be read: {problem.Message}");
        }
    }

    /// <summary>Without a configured server this starts the bundled one, which then serves until the process ends.</summary>
    public Deployment ToDeployment() => new()
    {
        Server = Server is null ? StartBundledServer() : Task.FromResult(new ServerEndpoint(Server, ServerKey!)),
        Encyclopaedia = Encyclopaedia,
        Links = Links,
    };

    /// <summary>
    /// The caller gets the task without waiting for the server, so a failure to start shows only
    /// when the task is awaited.
    /// </summary>
    static async Task<ServerEndpoint> StartBundledServer()
    {
        var server = await BundledServer.StartAsync(Resources.Folder);
        return new(server.Address, server.Key);
    }

    Settings Checked()
    {
        // True when just one of the two is null.
        if (Server is null != ServerKey is null) throw new SettingsException("A server's address and its key must be given together.");
        if (Server is not null && !(Uri.TryCreate(Server, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttps))
            throw new SettingsException($"The server's address '{Server}' is not an https address.");
        // The empty key has its own test because All is true of an empty string.
        if (ServerKey is not null && (ServerKey == "" || !ServerKey.All(char.IsAsciiHexDigit)))
            throw new SettingsException("The server's key must be hexadecimal digits.");
        // The address is tested with a language filled in, because the setting itself is only a
        // template.
        if (!Uri.TryCreate(new Deployment { Encyclopaedia = Encyclopaedia }.EncyclopaediaIn("en"), UriKind.Absolute, out var site)
            || site.Scheme is not ("http" or "https"))
            throw new SettingsException($"The encyclopaedia's address '{Encyclopaedia}' is not a web address.");
        return this;
    }
}
