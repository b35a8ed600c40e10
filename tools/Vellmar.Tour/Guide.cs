using SkiaSharp;

namespace Vellmar.Tour;

/// <summary>Leads the tour. Its legs are the methods in Stops/.</summary>
public sealed class Guide(string folder, string only, DriverOptions options, bool check = false) : Outing(options)
{
    int faults, faultyStops;

    /// <summary>Returns the process's exit code. With the check, every stop is inspected, and any fault fails the tour.</summary>
    public static int Walk(string folder, string only, DriverOptions options, bool check = false)
    {
        Directory.CreateDirectory(folder);
        using var window = new Window(Application.Title, options.Size);
        var guide = new Guide(folder, only, options with { Window = window }, check);
        var walked = ProducesAttribute.RunAll<StopsAttribute, Guide>(only, guide, guide.End);
        if (check) Console.WriteLine($"The check found {guide.faults} faults at {guide.faultyStops} stops in {State(options)}.");
        return walked && guide.faults == 0 ? 0 : 1;
    }

    /// <summary>The state in which the tour runs: language, window size, interface size and date.</summary>
    public static string State(DriverOptions options) =>
        $"{options.Locale}/{options.Size}/{(options.InterfaceSize is { } size ? $"{size:0}" : "default")}/{options.Today:yyyy-MM-dd}";

    /// <summary>Whether a stop is asked for, so that a leg can skip the way to it.</summary>
    public bool Wants(string name) => name.StartsWith(only);

    /// <summary>Lets fades finish, then saves the picture, and with the check inspects the screen unless it is none of the application's.</summary>
    public void Stop(string name, double settleSeconds = 0.6, bool inspect = true)
    {
        App.Wait(settleSeconds);
        if (!Wants(name)) return;
        using var image = App.Draw().ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        var path = Path.Combine(folder, $"{name}.png");
        File.WriteAllBytes(path, png.AsSpan());
        Console.WriteLine(path);
        if (check && inspect) Inspect(name);
    }

    void Inspect(string name)
    {
        List<Fault> found;
        try
        {
            found = ScreenCheck.Faults();
        }
        catch (Exception exception)
        {
            found = [new("check failed", name, default, exception.ToString().ReplaceLineEndings(" "))];
        }
        foreach (var fault in found) Console.WriteLine($"FAULT {name} {State(App.Options)} {fault}");
        faults += found.Count;
        if (found.Count > 0) faultyStops++;
    }
}
