/*
 * Parses the command line, then either reports the first error or runs the application until its
 * window closes. Failures that the user can act on become one line on the terminal and exit code
 * 1.
 */
using System.CommandLine;
using Vellmar;
using Vellmar.Desktop;
using Settings = Vellmar.Desktop.Settings;

var command = new CommandLine();
command.SetAction(Run);
var parsed = command.Parse(args);
return parsed.Errors is [var first, ..] ? Fail($"{first.Message} See --help.") : parsed.Invoke();

int Run(ParseResult line)
{
    try
    {
        var profile = Directory.CreateDirectory(line.GetRequiredValue(command.Profile)).FullName;
        var settings = Settings.Read(line.GetValue(command.SettingsFile), profile, command.Overrides(line));
        // This needs the profile folder to exist. Being declared before the window, it is disposed
        // after it, so the log still records the window's closing.
        using var log = new LogFile(profile, line.GetValue(command.Verbose));
        var deployment = settings.ToDeployment();
        using var window = new Window(Application.Title, line.GetValue(command.Size));
        window.JoinDesktop();

        Application.Start(line.GetValue(command.Edition), profile, deployment);
        window.Run();
        World.Clear();
        return 0;
    }
    catch (Exception problem) when (problem is PlatformException or SettingsException or IOException or UnauthorizedAccessException)
    {
        return Fail(problem.Message);
    }
}

static int Fail(string message)
{
    Console.Error.WriteLine($"vellmar: {message}");
    return 1;
}
