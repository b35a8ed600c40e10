/*
 * Builds the neutron star panel, whose choice of companion lies in two static fields of
 * SearchSystem: the second entry of systemSummary, and pairtype. A siphoned planet and an ordinary
 * one both put Summary.Planet second, and only pairtype tells them apart. HasPartner makes that
 * distinction, so that a companion lights a chip in just one of the two sections.
 */
using static Vellmar.SearchSystem;

namespace Vellmar;

/// <summary>A search holds one companion, so a partner in a pair and a substellar object take each other's place.</summary>
public sealed class SearchSystemUINeutronStars() : FilterPanel(Summary.NeutronStar)
{
    const string BinarySystem = "Binary system";

    public required FilterSection NeutronStarTypeSection, PairTypeSection, SubstellarObjectSection, SystemTypeSection;

    static FilterOption[] Partners =>
    [
        new(Summary.Star, Words.WithStar, PairIcons.PulsarAndStar),
        new("White Dwarf", Words.WithWhiteDwarf, PairIcons.PulsarAndDwarf),
        new(Summary.NeutronStar, Words.WithNeutronStar, PairIcons.TwoPulsars),
        new(Summary.Planet, Words.SiphonedPlanet, PairIcons.NeutronStarDisk),
    ];

    static FilterOption[] SubstellarObjects =>
    [
        new(Summary.Planet, Words.Planets, CommonGlobals.GetIconTypeForPin(IconKeyword.Planet)),
        new(Summary.Disk, Words.Disks, StarIcons.Disk),
    ];

    /// <summary>
    /// Null unless the list holds exactly two kinds, so the single entry that RemoveCompanion
    /// leaves means no companion.
    /// </summary>
    static string? Companion => systemSummary is [_, var companion] ? companion : null;

    /// <summary>A planet is a partner only when it feeds the neutron star.</summary>
    static bool HasPartner => pairtype is not null || Companion is not (null or Summary.Planet or Summary.Disk);

    protected override void CreateContent()
    {
        AddChips(NeutronStarTypeSection, OptionsOf(CommonGlobals.pulsarTypes, KindIcons.NeutronStar), neutronstartype);
        AddChips(PairTypeSection, Partners, name => HasPartner && Companion == name, AddPairType, _ => RemoveCompanion());
        AddChips(SubstellarObjectSection, SubstellarObjects,
            name => !HasPartner && Companion == name, AddSubstellarObject, _ => RemoveCompanion());
        AddChips(SystemTypeSection, SystemTypes.Where(option => option.Name is Kinds.SingleStar or BinarySystem), systemtype);
    }

    void AddPairType(string name)
    {
        (systemSummary, pairtype) = ([Summary.NeutronStar, name], name == Summary.Planet ? PairFilter.Disk : null);
        // The partner settles the system type, so whatever was ticked is replaced: a single star
        // for a siphoned planet, a binary for the rest.
        systemtype.Clear();
        systemtype.Add(name == Summary.Planet ? Kinds.SingleStar : BinarySystem);
        SystemTypeSection.Header.IsOn = true;
    }

    static void AddSubstellarObject(string name)
    {
        // Must come first: it drops a former partner's system type, and it would wipe the new
        // companion if it ran after the next line.
        RemoveCompanion();
        systemSummary = [Summary.NeutronStar, name];
    }

    /// <summary>The system type that came with a partner goes with it.</summary>
    static void RemoveCompanion()
    {
        // Tested before the fields are reset, since HasPartner is false afterwards. System types
        // ticked beside a mere planet or disk stay.
        if (HasPartner) systemtype.Clear();
        (systemSummary, pairtype) = ([Summary.NeutronStar], null);
    }
}
