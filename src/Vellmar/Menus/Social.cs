/*
 * Turns configured names and package ids into addresses and hands them to the device to open. A
 * missing name or id travels as null: Link passes it on, and Open answers false without asking the
 * device. The same answer drives the fallbacks, from an app's own link to a web page and from the
 * store apps to the browser. Start hides the store button of the running edition.
 */
using System.Net;

namespace Vellmar;

/// <summary>What the buttons of the about page open outside the program.</summary>
public sealed class Social : Component
{
    const string Rule = "________";

    /// <summary>The store buttons of the three editions; null for one whose package is not configured.</summary>
    public required Button? VellmarButton, OrvaneButton, VellmarProButton;

    static OutsideLinks Links => Deployment.Current.Links;

    /// <summary>An edition's package id in the stores.</summary>
    public static string? PackageOf(Edition edition) => edition switch
    {
        Edition.Galaxy => Links.VellmarPackage,
        Edition.Sector => Links.OrvanePackage,
        _ => Links.VellmarProPackage,
    };

    public static void clickTikTokButton() => Open(Links.TikTok);
    public static void clickWebsiteButton() => Open(Links.Website);
    public static void clickPatreonButton() => Open(Links.Patreon);
    /// <summary>
    /// Trimming keeps a website address that ends in a slash from getting two of them before the #.
    /// </summary>
    public static void clickPrivacyButton() => Open($"{Links.Website?.TrimEnd('/')}/#!/privacy");
    public static void clickDiscordButton() => Open(Links.Discord);
    public static void clickNASAArchiveButton() => Open(Links.NASAArchive);
    public static void clickExoplanetEUButton() => Open(Links.ExoplanetEU);
    public static void clickPHLButton() => Open(Links.PHL);
    public static void clickSIMBADButton() => Open(Links.SIMBAD);
    public static void clickVellmarButton() => OpenStores(Links.VellmarPackage);
    public static void clickOrvaneButton() => OpenStores(Links.OrvanePackage);
    public static void clickVellmarPROButton() => OpenStores(Links.VellmarProPackage);
    public static void clickTassomerButton() => OpenStores(Links.TassomerPackage);

    public static void clickInstagramButton() => OpenAppElsePage(
        Link("instagram://user?username=", Links.InstagramHandle), Link("https://www.instagram.com/", Links.InstagramHandle));

    /// <summary>
    /// The page id and the page address are configured apart, so without an id the web page is
    /// still tried.
    /// </summary>
    public static void clickFacebookButton() => OpenAppElsePage(Link("fb://page/", Links.FacebookPageId), Links.Facebook);

    public static void clickTwitterButton() =>
        OpenAppElsePage(Link("twitter://user?screen_name=", Links.TwitterHandle), Link("https://twitter.com/", Links.TwitterHandle));

    public static void EmailUs(string subject)
    {
        var body = $"Please Enter your message here\n\n\n\n{Rule}\n\nPlease Do Not Modify This\n\n"
            + $"Model: {Device.Current.Model}\n\nOS: {Device.Current.SystemName}\n\n{Rule}";
        // Subject and body are escaped so that an & or # in them, say in the name of the model,
        // cannot end the field early.
        Open($"mailto:{Links.FeedbackMail}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}");
    }

    /// <summary>
    /// UrlEncode writes a space as + and a real plus as %2B, so the replacement touches spaces
    /// alone: "a+b c" becomes "a%2Bb%20c". In a mailto link a + would stand for itself.
    /// </summary>
    public static string MyEscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    public static bool Open(string? address) => address is not null && Device.Current.OpenLink(address);

    /// <summary>Asks both stores' apps for the page. Where there is neither, as on a desktop, the browser shows it.</summary>
    public static void OpenStores(string? package)
    {
        var opened = Open(Link("amzn://apps/android?p=", package));
        // The |= does not short-circuit, so this store is asked even when the first one has
        // opened; || would skip it. For a null package all three calls return false and nothing
        // opens.
        opened |= Open(Link("market://details?id=", package));
        if (!opened) Open(Link("https://play.google.com/store/apps/details?id=", package));
    }

    protected override void Start()
    {
        var own = CommonGlobals.scene switch { Edition.Galaxy => VellmarButton, Edition.Sector => OrvaneButton, _ => VellmarProButton };
        own?.Active = false;
    }

    static string? Link(string start, string? name) => name is null ? null : start + MyEscapeURL(name);

    static void OpenAppElsePage(string? appLink, string? page)
    {
        // False covers a null app link as well as one that the device turns down.
        if (!Open(appLink)) Open(page);
    }
}
