using SkiaSharp;

namespace Vellmar.Tour;

/// <summary>Leads the tour. Its legs are the methods in Stops/.</summary>
public sealed class Guide(string folder, string only, DriverOptions options) : Outing(options)
{
    /// <summary>Returns the process's exit code.</summary>
    public static int Walk(string folder, string only, DriverOptions options)
    {
        Directory.CreateDirectory(folder);
        using var window = new Window(Application.Title, options.Size);
        var guide = new Guide(folder, only, options with { Window = window });
        return ProducesAttribute.RunAll<StopsAttribute, Guide>(only, guide, guide.End) ? 0 : 1;
    }

    /// <summary>Whether a stop is asked for, so that a leg can skip the way to it.</summary>
    public bool Wants(string name) => name.StartsWith(only);

    /// <summary>Lets fades finish, then saves the picture.</summary>
    public void Stop(string name, double settleSeconds = 0.6)
    {
        App.Wait(settleSeconds);
        if (!Wants(name)) return;
        using var image = App.Draw().ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        var path = Path.Combine(folder, $"{name}.png");
        File.WriteAllBytes(path, png.AsSpan());
        Console.WriteLine(path);
    }
}
