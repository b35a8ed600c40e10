namespace Vellmar.Tour;

/// <summary>What the tour and the benchmark share: one window, in which the application is started again and again.</summary>
public abstract class Outing(DriverOptions options)
{
    Driver? driver;

    /// <summary>Starts the application on a fresh profile, ending the one before.</summary>
    public Driver Start(Func<DriverOptions, DriverOptions>? adjust = null)
    {
        End();
        return driver = new(adjust?.Invoke(options) ?? options);
    }

    protected Driver App => driver ?? throw new InvalidOperationException("The application has not been started.");

    protected void End()
    {
        driver?.Dispose();
        driver = null;
    }
}
