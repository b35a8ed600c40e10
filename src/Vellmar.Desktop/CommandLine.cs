/*
 * Defines the options of the command line and turns their text into typed values. Program parses
 * the arguments with it and reads each value through the property that holds the option. The
 * options that replace deployment settings sit in a dictionary instead, and Overrides passes on
 * the ones that were given, for Settings to lay over its other sources. A custom parser that meets
 * a bad value records an error, which Program checks before it runs anything.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vellmar.Desktop;

sealed class CommandLine : RootCommand
{
    /// <summary>
    /// Each key must be the name of a Settings property, since configuration binding finds the
    /// property by that name.
    /// </summary>
    readonly Dictionary<string, Option<string>> settingOptions = new()
    {
        [nameof(Settings.Server)] =
            new("--server") { HelpName = "URL", Description = "A catalogue server to use in place of the bundled one" },
        [nameof(Settings.ServerKey)] = new("--server-key") { HelpName = "HEX", Description = "The public key of that server" },
        [nameof(Settings.Encyclopaedia)] = new("--encyclopaedia")
        {
            HelpName = "URL",
            Description = $"The encyclopaedia's address, with {Deployment.LanguagePlaceholder} for the language code",
        },
    };

    public CommandLine() : base("Vellmar, an interactive 3D astronomy explorer")
    {
        // Property initialisers have run by now, so the options exist. One left out of this list
        // would be unknown to the parser.
        foreach (var option in (Option[])[Edition, Profile, Size, SettingsFile, .. settingOptions.Values, Verbose]) Options.Add(option);
    }

    public Option<Edition> Edition { get; } = new("--edition")
    {
        HelpName = "galaxy|sector|combined",
        Description = "Which main menu opens",
        DefaultValueFactory = _ => Vellmar.Edition.Combined,
        CustomParser = ParseEdition,
    };

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist; Program creates it before
    /// use.
    /// </summary>
    public Option<string> Profile { get; } = new("--profile")
    {
        HelpName = "DIR",
        Description = "The folder for saved data and the log",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            Application.Title),
    };

    public Option<WindowSize> Size { get; } = new("--size")
    {
        HelpName = "WxH",
        Description = "The window's size",
        DefaultValueFactory = _ => WindowSize.Default,
        CustomParser = result => WindowSize.TryParse(result.Tokens[0].Value, out var size)
            ? size
            : Refuse<WindowSize>(result, $"a size such as {WindowSize.Default}, at least {WindowSize.SmallestSide} each way"),
    };

    /// <summary>
    /// This has no default value, so null tells Settings.Read that no file was named and that the
    /// profile's own file may be missing.
    /// </summary>
    public Option<string> SettingsFile { get; } = new("--settings")
    {
        HelpName = "FILE",
        Description = $"Deployment settings as JSON [default: {Settings.FileName} in the profile]",
    };

    public Option<bool> Verbose { get; } = new("--verbose") { Description = "Copy the whole log to the terminal" };

    /// <summary>The settings given on the command line, by their names in the settings file.</summary>
    public IEnumerable<KeyValuePair<string, string?>> Overrides(ParseResult line) =>
        settingOptions.Select(pair => KeyValuePair.Create(pair.Key, line.GetValue(pair.Value))).Where(pair => pair.Value is not null);

    // The help shows the default as the enumeration names it, so that spelling is taken too.
    static Edition ParseEdition(ArgumentResult result) => result.Tokens[0].Value.ToLowerInvariant() switch
    {
        "galaxy" => Vellmar.Edition.Galaxy,
        "sector" => Vellmar.Edition.Sector,
        "combined" => Vellmar.Edition.Combined,
        _ => Refuse<Edition>(result, "galaxy, sector or combined"),
    };

    /// <summary>
    /// Lets a parser refuse a value inside an expression: "--edition moon" gives "'moon' is not
    /// galaxy, sector or combined."
    /// </summary>
    static T Refuse<T>(ArgumentResult result, string expected) where T : struct
    {
        result.AddError($"'{result.Tokens[0].Value}' is not {expected}.");
        // The parser must return something, but the recorded error keeps Program from using it.
        return default;
    }
}
