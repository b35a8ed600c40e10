/*
 * Starts the built desktop program as a separate process and judges it from outside, by its
 * standard error and exit code. One test clicks the exit button in the real window, the other
 * passes bad arguments or settings and expects a single line of complaint. Launch gives each
 * process the test's temporary profile.
 */
using System.Diagnostics;

namespace Vellmar.Journeys;

/// <summary>The real program, in a process and a window of its own.</summary>
public sealed class DesktopTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly DirectoryInfo profile = Directory.CreateTempSubdirectory("vellmar-");

    public void Dispose() => profile.Delete(recursive: true);

    [Fact]
    public async Task It_opens_a_window_in_which_a_click_on_the_exit_button_ends_it_cleanly()
    {
        System.Numerics.Vector2 exit;
        // The other process cannot be asked where its button is, so the same interface is first
        // run in here. The position is right only while both windows have the same size and
        // layout.
        using (var rehearsal = new Driver())
        {
            rehearsal.WaitForControl("Exit");
            exit = Driver.Find<Element>("Exit").ScreenRect.Centre();
        }

        using var program = Launch(["--verbose"]);
        using var timeout = new CancellationTokenSource(Patience);
        using var killer = timeout.Token.Register(program.Kill);
        // If the timeout kills the program, its output ends and the null line stops the loop.
        while (await program.StandardError.ReadLineAsync() is { } line && !line.Contains(Window.FirstFrameMessage)) { }
        // Reading goes on in the background, so a full pipe cannot hold up the program.
        var rest = program.StandardError.ReadToEndAsync();

        // The menu fades in, and takes clicks only then.
        while (!program.WaitForExit(1000))
        {
            // For xdotool, %1 is the first window that the search before it found. The click is
            // repeated about once a second until the program exits.
            string[] click = ["mousemove", "--window", "%1", $"{exit.X:0}", $"{exit.Y:0}", "click", "1"];
            string[] findWindow = ["search", "--all", "--pid", $"{program.Id}", "--name", $"^{Application.Title}$"];
            await Process.Start("xdotool", [.. findWindow, .. click]).WaitForExitAsync();
        }
        Assert.DoesNotContain($"{Severity.Error}:", await rest);
        Assert.Equal(0, program.ExitCode);
    }

    [Theory]
    [InlineData("--edition deluxe", "{}", true, "deluxe")]
    [InlineData("--size 10x10", "{}", true, "10x10")]
    [InlineData("--colour", "{}", true, "--colour")]
    [InlineData("--server https://127.0.0.1:1", "{}", true, "key")]
    [InlineData("--verbose", "{ \"Server\": ", true, "settings.json")]
    [InlineData("--size 800x600", "{}", false, "No display")]
    public void Bad_input_gives_one_clear_line_and_a_failure(string arguments, string settings, bool hasDisplay, string mentioned)
    {
        File.WriteAllText(Path.Combine(profile.FullName, "settings.json"), settings);
        using var program = Launch(arguments.Split(' '), hasDisplay);
        // The output is read to its end before waiting for the exit, since a program blocked on a
        // full pipe would never exit.
        var complaint = program.StandardError.ReadToEnd();
        Assert.True(program.WaitForExit(Patience));
        Assert.Contains(mentioned, Assert.Single(complaint.Trim().Split('\n')));
        Assert.Equal(1, program.ExitCode);
    }

    Process Launch(string[] arguments, bool hasDisplay = true)
    {
        var assembly = Path.Combine(AppContext.BaseDirectory, "Vellmar.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [assembly, "--profile", profile.FullName, .. arguments])
        {
            RedirectStandardError = true,
        };
        (start.Environment["LANG"], start.Environment["LC_ALL"]) = ("en_GB.UTF-8", null);
        // Emptying both variables hides X11 as well as Wayland.
        if (!hasDisplay) start.Environment["DISPLAY"] = start.Environment["WAYLAND_DISPLAY"] = "";
        return Process.Start(start)!;
    }
}
