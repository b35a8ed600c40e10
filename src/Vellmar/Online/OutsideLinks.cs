namespace Vellmar;

/// <summary>What the about page and the menu open outside the program. A button whose setting is absent is hidden.</summary>
public sealed record OutsideLinks
{
    public string? NASAArchive { get; init; } = "https://exoplanetarchive.ipac.caltech.edu/";
    public string? ExoplanetEU { get; init; } = "https://exoplanet.eu/";
    public string? PHL { get; init; } = "https://phl.upr.edu/home";
    public string? SIMBAD { get; init; } = "https://simbad.cds.unistra.fr/simbad/";

    // Web addresses.
    public string? Website { get; init; }
    public string? TikTok { get; init; }
    public string? Facebook { get; init; }
    public string? Patreon { get; init; }
    public string? Discord { get; init; }
    public string? Merchandise { get; init; }

    // Names and numbers from which the links are made.
    public string? InstagramHandle { get; init; }
    public string? TwitterHandle { get; init; }
    public string? FacebookPageId { get; init; }
    public string? FeedbackMail { get; init; }

    // Package ids in the stores.
    public string? VellmarPackage { get; init; }
    public string? OrvanePackage { get; init; }
    public string? VellmarProPackage { get; init; }
    public string? TassomerPackage { get; init; }
}
