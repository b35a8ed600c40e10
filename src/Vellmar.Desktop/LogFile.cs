namespace Vellmar.Desktop;

/// <summary>Keeps the latest run's log in the profile. The program's own faults go to the terminal as well.</summary>
sealed class LogFile : IDisposable
{
    readonly TextWriter file;
    readonly bool verbose;

    public LogFile(string profile, bool verbose)
    {
        this.verbose = verbose;
        var stream = new FileStream(Path.Combine(profile, "vellmar.log"), FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
        file = TextWriter.Synchronized(new StreamWriter(stream) { AutoFlush = true });
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        file.Dispose();
    }

    void Write(LogEntry entry)
    {
        if (verbose || entry.Severity == Severity.Error) Console.Error.WriteLine(entry);
        try
        {
            file.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry}");
        }
        catch (Exception problem) when (problem is IOException or ObjectDisposedException)
        {
            // A full disk is no reason to stop exploring.
        }
    }
}
