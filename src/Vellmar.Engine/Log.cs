namespace Vellmar.Engine;

public enum Severity { Info, Warning, Error }

public readonly record struct LogEntry(Severity Severity, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"{Severity}: {Message}" : $"{Severity}: {Message} {Exception}";
}

/// <summary>The program's log. Whoever hosts the world decides where the entries go; any thread may write.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(Severity.Info, message));

    /// <summary>Something outside the program went wrong, and the program copes.</summary>
    public static void Warning(string message) => Written?.Invoke(new(Severity.Warning, message));

    /// <summary>A fault of the program itself. Tests fail on any that they did not ask for.</summary>
    public static void Error(string message, Exception? exception = null) => Written?.Invoke(new(Severity.Error, message, exception));
}
