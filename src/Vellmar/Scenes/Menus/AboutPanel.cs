/*
 * Builds the about panel from the edition and the links in the deployment's settings. Each link
 * goes through Link, which yields null when its setting is missing, and Links drops a whole
 * section when none of its buttons exist. The credits need no settings: they come from the fixed
 * tables here and stand in rows that open on a click. The finished panel also carries the Social
 * component, which holds the buttons of three of the apps.
 */
using static Vellmar.UI.Widgets;

namespace Vellmar;

/// <summary>What the program is, whose data and maps it shows, and the links that the deployment has set.</summary>
static class AboutPanel
{
    const float LogoHeight = 84;

    // Names of catalogues, bodies and people, which are the same in every language.
    static readonly string[] Catalogues =
    [
        "Hipparcos (ESA)", "General Catalogue of Variable Stars", "Extrasolar Planets Encyclopaedia", "Planetary Habitability Laboratory",
        "ATNF Pulsar Catalogue (Manchester et al. 2005)", "NGC/IC, Sharpless, Lynds", "JPL, IAU", "Pecaut & Mamajek (2013)",
        "Olaf Frohn (BSD-3-Clause)",
    ];

    /// <summary>
    /// Each entry pairs the bodies with the credit for their maps; Build sets the bodies on the
    /// left of a row as its caption and the credit as its value.
    /// </summary>
    static readonly (string Bodies, string Credit)[] Maps =
    [
        ("Earth", "NASA Visible Earth"),
        ("Moon, Ganymede", "USGS Astrogeology"),
        ("Mercury", "NASA MESSENGER"),
        ("Mars", "Courtesy NASA/JPL-Caltech"),
        ("Jupiter", "James Hastings-Trew"),
        ("Saturn", "Björn Jónsson"),
        ("Mimas, Enceladus, Tethys, Dione, Rhea", "NASA CICLOPS"),
        ("Io, Europa, Callisto", "John van Vliet (CC BY-SA)"),
    ];

    public static DockPanel Build(Edition edition)
    {
        // Read once for the whole panel, so a link that changes later shows only in a panel built
        // anew.
        var links = Deployment.Current.Links;
        var social = new Social
        {
            VellmarButton = Link(links.VellmarPackage, Icons.Galaxy, "Vellmar", Social.clickVellmarButton),
            OrvaneButton = Link(links.OrvanePackage, Icons.Orbit, "Orvane", Social.clickOrvaneButton),
            VellmarProButton = Link(links.VellmarProPackage, Icons.Sparkle, "Vellmar PRO", Social.clickVellmarPROButton),
        };
        var head = Column(MenuControls.Logo(edition, LogoHeight), Caption($"v{Application.Version}"), Paragraph(Words.AboutText).Centred());
        // The rows are made lazily, when Expanding spreads them into its column. They should be
        // spread only once, as a second pass would make new elements.
        var maps = Maps.Select(map => ValueRow(map.Bodies, Label(map.Credit).TextAlign(Align.End)));
        // The sections of links may be null here, so the page has to be able to pass over a
        // missing one.
        return new DockPanel(Views.About, Words.About, Page(
            head.Items(Align.Centre).Padding(Theme.Gap),
            Links(Words.Archives, Archives(links)),
            Links(Words.Contact, Contacts(links, Social.PackageOf(edition))),
            Links(
                Words.OurApps,
                social.VellmarButton,
                social.OrvaneButton,
                social.VellmarProButton,
                Link(links.TassomerPackage, Icons.Picture, "Tassomer", Social.clickTassomerButton)),
            Section(
                Words.Credits,
                Expanding(Words.DataCredits, Catalogues.Select(Paragraph)),
                Expanding(Words.MapCredits, maps)))).With(social);
    }

    static Element Expanding(string title, IEnumerable<Element> lines)
    {
        var item = new StarListItem();
        // The item sits on the title's label, but the click is taken by the whole row and handed
        // to the item's ExpandInfo.
        var row = CardButton(Onwards(), Label(title).With(item)).Named(title).Look(Look.Plain).OnClick(item.ExpandInfo);
        // The lines start inactive, so the credits are closed when the panel is first built.
        var content = Column([.. lines]).Gap(Theme.Tight).Padding(Theme.Inset, 0, Theme.Inset, Theme.Inset).Inactive();
        return Column(row, content).Gap(0).Box(Theme.Card, Theme.Radius);
    }

    static Button?[] Archives(OutsideLinks links) =>
    [
        Link(links.NASAArchive, Icons.Book, "NASA Exoplanet Archive", Social.clickNASAArchiveButton),
        Link(links.ExoplanetEU, Icons.Planet, "Extrasolar Planets Encyclopaedia", Social.clickExoplanetEUButton),
        Link(links.PHL, Icons.Globe, "Planetary Habitability Laboratory", Social.clickPHLButton),
        Link(links.SIMBAD, Icons.Sparkle, "SIMBAD", Social.clickSIMBADButton),
    ];

    /// <summary>
    /// The website setting governs two rows, the website and the privacy page, so both appear or
    /// vanish together. The rating row depends on the package of the running edition. Its extra
    /// click handler is attached with a null check, because Link gives no button when that package
    /// is not set.
    /// </summary>
    static Button?[] Contacts(OutsideLinks links, string? ownPackage) =>
    [
        Link(links.FeedbackMail, Icons.Mail, Words.Feedback, () => Social.EmailUs($"{Application.Title} feedback")),
        Link(ownPackage, Icons.Star, Words.RateApp, MenuChecks.RateAppClick)?.OnClick(() => Social.OpenStores(ownPackage)),
        Link(links.Website, Icons.Home, Words.Website, Social.clickWebsiteButton),
        Link(links.Website, Icons.Eye, Words.Privacy, Social.clickPrivacyButton),
        Link(links.Discord, Icons.Link, "Discord", Social.clickDiscordButton),
        Link(links.Patreon, Icons.Link, "Patreon", Social.clickPatreonButton),
        Link(links.InstagramHandle, Icons.Link, "Instagram", Social.clickInstagramButton),
        Link(links.Facebook, Icons.Link, "Facebook", Social.clickFacebookButton),
        Link(links.TwitterHandle, Icons.Link, "Twitter", Social.clickTwitterButton),
        Link(links.TikTok, Icons.Link, "TikTok", Social.clickTikTokButton),
    ];

    /// <summary>
    /// A null or empty setting means no button at all, rather than one that leads nowhere.
    /// </summary>
    static Button? Link(string? setting, Sprite icon, string text, Action open) =>
        string.IsNullOrEmpty(setting) ? null : MenuRow(icon, text, open);

    /// <summary>
    /// One set link is enough to keep the section: with only Discord set, the contacts still show,
    /// and the null entries go on to Section with the button.
    /// </summary>
    static Element? Links(string title, params Button?[] buttons) =>
        buttons.Any(button => button is not null) ? Section(title, buttons) : null;
}
