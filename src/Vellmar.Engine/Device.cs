using System.Numerics;
using System.Runtime.InteropServices;

namespace Vellmar.Engine;

public enum ReviewError { None, Unavailable }

/// <summary>
/// The machine that the program runs on. This base keeps everything inside the process, which suits tests;
/// the window installs one that talks to the desktop.
/// </summary>
public class Device
{
    public static Device Current { get; set; } = new();

    /// <summary>The user's language code, with Hebrew as "iw" and traditional Chinese as "zh-TW".</summary>
    public string Locale { get; init; } = "en";
    public int MemoryMegabytes { get; init; } = 8192;
    public string Model { get; init; } = $"{RuntimeInformation.OSArchitecture} desktop";
    public string SystemName => RuntimeInformation.OSDescription;

    /// <summary>A window may take any shape.</summary>
    public bool AutoRotate => true;

    public virtual string Clipboard { get; set; } = "";
    public virtual bool KeepsScreenAwake { get; set; }

    /// <summary>Shows the pointing hand, over something that can be clicked.</summary>
    public virtual bool PointsAtControl { get; set; }

    public static string LocaleOf(string language, string? country) => (language, country) switch
    {
        ("he", _) => "iw",
        ("zh", "TW" or "HK" or "MO" or "Hant") => "zh-TW",
        ("C" or "POSIX" or "", _) => "en",
        _ => language,
    };

    /// <summary>What boards say where the maker has not filled the name in.</summary>
    static readonly string[] FirmwarePlaceholders =
        ["To Be Filled By O.E.M.", "System manufacturer", "System Product Name", "Default string", "Not Applicable", "None"];

    /// <summary>Maker and product as the firmware names them, or null when it leaves the product unnamed.</summary>
    public static string? ModelOf(string? maker, string? product)
    {
        var (who, what) = (Named(maker), Named(product));
        if (what is null) return null;
        return who is null || what.StartsWith(who, StringComparison.OrdinalIgnoreCase) ? what : $"{who} {what}";

        static string? Named(string? text) =>
            text?.Trim() is { Length: > 0 } name && !FirmwarePlaceholders.Contains(name, StringComparer.OrdinalIgnoreCase) ? name : null;
    }

    /// <summary>False when nothing on the machine opens such an address.</summary>
    public virtual bool OpenLink(string address) => true;

    /// <summary>Asks for text events, with an input method's candidates beside the caret.</summary>
    public virtual void BeginTyping(Vector2 caret, float lineHeight) { }

    public virtual void EndTyping() { }

    /// <summary>A desktop has no store to review in.</summary>
    public virtual Task<ReviewError> RequestReview() => Task.FromResult(ReviewError.Unavailable);

    public virtual Task<ReviewError> LaunchReview() => Task.FromResult(ReviewError.Unavailable);
}

/// <summary>Usage events. They go to the log and nowhere else.</summary>
public static class Analytics
{
    public static void LogEvent(string name) => Log.Info($"Usage: {name}");

    public static void LogEvent(string name, string parameter, string? value) => Log.Info($"Usage: {name} {parameter}={value}");
}
