/*
 * Defines the statistics pages as data: which rows a page counts, how a row's category becomes a
 * name, picture and tint, and which extra views the page has. ShowChart reads Pages at every step,
 * keeps those that the current edition may show and hands the chosen one to CreateTemplateCharts.
 * That method calls Describe for each row and then sets the row's count, which is why the
 * describers here return a Tally with a count of 0. The order of the list is the order in which
 * the user steps through the pages.
 */
using static Vellmar.CommonGlobals;
using static Vellmar.OrvaneGlobals;
using static Vellmar.VellmarGlobals;

namespace Vellmar;

public sealed partial class InfoPanelStatistics
{
    /// <summary>
    /// Several pages share this instance, which works because a Pies cannot change once it is
    /// built.
    /// </summary>
    static readonly Pies OnePie = new();

    /// <summary>
    /// Built anew at every read, so the titles and row lists are looked up afresh each time.
    /// </summary>
    static Page[] Pages =>
    [
        new(CommonStrings[Common.SystemTypes], SystemTypes, Kind(systemTypes, Likeness.SystemIcon))
        {
            // With both a caption and pies the page has four views, in this order: rotating, icon
            // grid, pies, list. The pies give slices to the first two rows by position and sum the
            // others, so the order of the rows matters.
            TotalCaption = Common.TotalSystems,
            Pies = new(Leading: 2, Common.OtherSystems),
        },
        new(CommonStrings[Common.SpectralTypes], SpTypes, SpectralCategory)
        {
            Pies = new(Leading: 1, Common.OtherClasses, (Colour.FromHsv(0, 0.5f, 1), new Colour(1, 0, 0).AsInk())),
        },
        new(OrvaneStrings[Orvane.PlanetClasses], Planets, Kind(planetClasses, TypeLines.MassClassIcon), Edition.Sector) { Pies = OnePie },
        new(OrvaneStrings[Orvane.PlanetTypes], PlanetTypes, PlanetCategory, Edition.Sector),
        new(OrvaneStrings[Orvane.PlanetsYearly], PlanetsYearly, year => new(year, 0, null), Edition.Sector) { IsTimeline = true },
        new(CommonStrings[Common.StellarObjects], StellarObjects, Kind(simbadTypes, StellarIcon)) { TotalCaption = Common.TotalObjects },
        new(CommonStrings[Common.VariableStars], VariableStarTypes, Kind(simbadTypes, _ => VariableStarSprite)),
        new(OrvaneStrings[Orvane.CircumstellarDisks], CircumstellarDisks, Kind(diskTypes, KindIcons.Disk), Edition.Sector)
        {
            Pies = OnePie,
        },
        new(OrvaneStrings[Orvane.NeutronStarTypes], NeutronStarTypes, Kind(pulsarTypes, KindIcons.NeutronStar), Edition.Sector)
        {
            Pies = OnePie,
        },
        new(OrvaneStrings[Orvane.MagnetarTypes], MagnetarTypes, Kind(simbadTypes, StellarIcon), Edition.Sector) { Pies = OnePie },
        new(GalaxyStrings[Galaxy.Clusters], Clusters, Kind(galacticStructures, Likeness.GalacticIcon), Edition.Galaxy),
        new(GalaxyStrings[Galaxy.InterstellarGas], InterstellarGas, Kind(galacticStructures, Likeness.GalacticIcon), Edition.Galaxy),
    ];

    /// <summary>
    /// The result is never null, so Coloured uses it at both ends of a slice instead of its walk
    /// through the hues. A class that is not listed is green.
    /// </summary>
    static Colour GetColor(string category) => category switch
    {
        "O" or "LBV" or "W" => new(0, 0, 1),
        "B" or "OB" => new(0, 1, 1),
        "A" => Colour.White,
        "F" => Colour.Html("#ffffbc"),
        "G" => Colour.Html("#ffeb04"),
        "K" => Colour.Html("#ffbd30"),
        "M" or "C" => new(1, 0, 0),
        "S" => Colour.Html("#e0752a"),
        "MS/SC" => Colour.Html("#ce3300"),
        "D" => Colour.Html("#cfefff"),
        "L/T/Y" => new(1, 0, 1),
        _ => new(0, 1, 0),
    };

    /// <summary>
    /// An icon function may return null for a type that it does not know; the row then shows
    /// DefaultSprite.
    /// </summary>
    static Func<string, Tally> Kind<T>(List<T> names, Func<string, Sprite?> icon) =>
        type => new(NameOf(names, type), 0, icon(type) ?? DefaultSprite);

    /// <summary>A category that the vocabulary lacks may still be one of the interface's own texts, such as "Unknown".</summary>
    static string NameOf<T>(List<T> names, string category) =>
        GetNomenclatorTranslation(names, category) is var shown && shown != category ? shown : Phrases.Translate(category);

    static Tally SpectralCategory(string category)
    {
        // Two categories are looked up under another code, "D" as "DA" and "MS/SC" as "MS", but
        // the name shown keeps the row's own category.
        var code = category switch { "D" => "DA", "MS/SC" => "MS", _ => category };
        var known = spectralClasses.FindLast(entry => entry.CODE == code)?.NAME.Translated(spectralClasses);
        var name = category switch
        {
            SystemComponent.UnknownClass => CommonStrings[Common.Unknown],
            "L/T/Y" => CommonStrings[Common.BrownDwarfs],
            _ => known is null ? category : $"{category} · {known}",
        };
        // The classes share one image, so only the tint tells their pictures apart.
        return new(name, 0, SystemTypeImages[0], GetColor(category));
    }

    static Tally PlanetCategory(string type)
    {
        // "hot" is tested first, because PlanetIcon would give a hot Jupiter or Neptune the icon
        // of its cooler kin.
        var icon = type.Mentions("hot") ? BillboardSprites[BillboardIcon.HotGiant] : TypeLines.PlanetIcon(type);
        // The type is looked up among the subtypes first; the result, translated or not, then goes
        // through NameOf, which tries the planet types and last the interface's texts.
        return new(NameOf(planetTypes, GetNomenclatorTranslation(planetSubTypes, type)), 0, icon ?? DefaultSprite);
    }

    static Sprite? StellarIcon(string type) => type switch
    {
        "Star" => SystemTypeImages[0],
        "Variable Star" => VariableStarSprite,
        "Young Stellar Object" => CommonGlobals.PinIcons[PinIcon.YoungStar],
        "Neutron star" or "Pulsar" => CommonGlobals.PinIcons[PinIcon.NeutronStar],
        "X-ray binary" => CommonGlobals.PinIcons[PinIcon.Xray],
        "Stellar black hole" => CommonGlobals.PinIcons[PinIcon.BlackHole],
        "Magnetar" or "Soft Gamma Repeater" => CommonGlobals.PinIcons[PinIcon.Magnetar],
        _ => null,
    };

    /// <param name="Describe">Gives a row's category its name and picture.</param>
    /// <param name="OnlyIn">The single edition that has the page. The combined edition has every page.</param>
    sealed record Page(string Title, List<DBStats> Rows, Func<string, Tally> Describe, Edition? OnlyIn = null)
    {
        /// <summary>Set for the pages that open with the rotating view.</summary>
        public Common? TotalCaption { get; init; }
        public Pies? Pies { get; init; }
        /// <summary>
        /// Makes a bar chart the page's only view; TotalCaption and Pies are then not read.
        /// </summary>
        public bool IsTimeline { get; init; }
    }

    /// <param name="Leading">How many rows have a slice of their own in the summary.</param>
    /// <param name="Rest">The name of the slice that holds the others; without it there is one pie of all rows.</param>
    sealed record Pies(int Leading = 0, Common? Rest = null, (Colour From, Colour To)? RestColours = null);
}
