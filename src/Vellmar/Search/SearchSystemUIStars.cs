/*
 * Builds the star panel over SearchSystem's static filter model. Chip handlers write the model,
 * and ShowFields, registered with Mirror, copies it to the controls that are not chips. Star kinds
 * and system types are lists that can hold several choices, while pair type, catalogue and
 * constellation hold one each, so a new choice replaces the old. GuideTutorial runs once the
 * sections are filled and narrows the panel to a single choice during the tutorial.
 */
using static Vellmar.SearchSystem;

namespace Vellmar;

public sealed class SearchSystemUIStars() : FilterPanel(Summary.Star)
{
    const string TutorialSystemType = "Ternary system";

    public required FilterSection StarTypeSection, SystemTypeSection, SpectralTypeSection, StellarPairTypeSection;
    public required FilterSection CatalogSection, ConstellationSection;
    public required TextField CatalogDesignation;
    public required Toggle MainStar;

    /// <summary>Shows the chosen constellation and leads to the picker.</summary>
    public required Button ConstellationButton;
    public required Element SearchButton, ChooseSystemTooltip, ClickSearchTooltip;

    static FilterOption[] StarTypes =>
    [
        new(Summary.Star, Words.OrdinaryStars, StarIcons.Star),
        new(Summary.VariableStar, CommonGlobals.CommonStrings[Common.VariableStars], StarIcons.VariableStar),
        new(Summary.EnvelopedStar, Words.EnvelopedStars, StarIcons.EnvelopedStar, Theme.Warning),
    ];

    static FilterOption[] PairTypes =>
    [
        new("Contact binary", Words.ContactPair, PairIcons.Contact),
        new("Ellipsoidal binary", Words.EllipsoidalPair, PairIcons.Ellipsoidal),
        new("Intermediate polar", Words.IntermediatePolarPair, PairIcons.Polar),
        new("Semi-detached arc", Words.ArcPair, PairIcons.Arc),
        new(PairFilter.DiskStar, Words.DiskPair, PairIcons.FedDisk),
        new(PairFilter.DiskPlanet, Words.SiphonedPlanet, PairIcons.LoneDisk),
        new(PairFilter.DiskXray, Words.XrayPair, PairIcons.XrayDisk),
        new(Kinds.PCEB, Words.EnvelopePair, PairIcons.Envelope),
    ];

    /// <summary>
    /// Abell is not offered. Gliese is stored as "GJ", the code that WithoutCatalogCode compares
    /// with, while its chip still reads "Gliese".
    /// </summary>
    static IEnumerable<FilterOption> Catalogs => CommonGlobals.catalogs
        .Where(entry => entry.CODE != "Abell")
        .Select(entry => new FilterOption(entry.CODE == "Gliese" ? "GJ" : entry.CODE, entry.CODE));

    public void CatDesignationChanged(string text) => catDesignation = text;

    /// <summary>
    /// BuildQuery sends the constellation as Constellation when this is true and as ExtConst when
    /// it is false.
    /// </summary>
    public void ToggleMainStar(bool value) => isMainStar = value;

    protected override void CreateContent()
    {
        AddChips(StarTypeSection, StarTypes, systemsummary.Contains, AddStarType, RemoveStarType);
        AddChips(SystemTypeSection, SystemTypes, systemtype.Contains, AddSystemType, RemoveSystemType);
        CreateSpectralTypeContent(SpectralTypeSection);
        AddChips(StellarPairTypeSection, PairTypes, name => pairtype == name, AddPairType, _ => RemovePairType());
        AddChips(CatalogSection, Catalogs, code => catalog == code, ChooseCatalog, _ => ClearCatalogs());
        Describe(ConstellationSection, () => constellation is null ? null : ConstellationName, ResetConstellationTextColor);
        Mirror(ShowFields);
        // The static designation outlives the scene and Cleanup does not touch it, so it is
        // brought in line with what the field holds now.
        catDesignation = CatalogDesignation.Text;
        // Has to follow the AddChips calls, since it goes through the chips in SystemTypeSection.
        GuideTutorial();
    }

    static string ConstellationName => CommonGlobals.GetNomenclatorTranslation(CommonGlobals.constellations, constellation);

    static void ResetConstellationTextColor()
    {
        constellation = null;
        Signals.Send("UI", "ResetTextColor");
    }

    static void AddStarType(string name) => systemsummary.Add(name);

    static void RemoveStarType(string name)
    {
        systemsummary.Remove(name);
        // With the last kind unticked, KindsFor falls back on systemSummary, which is set to the
        // star kinds here. The call also runs Cleanup, so the panel's other filters are cleared
        // with it.
        if (systemsummary.Count == 0) setSystemSummary(Summary.Star);
    }

    // A star that feeds on its planet is a single star, so the two choices rule each other out.
    static void AddPairType(string name)
    {
        pairtype = name;
        // Nothing is lost to the query by this: BuildQuery sends the single-star type by itself
        // for this pair type.
        if (name == PairFilter.DiskPlanet) systemtype.Clear();
    }

    static void RemovePairType() => pairtype = null;

    static void AddSystemType(string name)
    {
        systemtype.Add(name);
        // The later choice wins. BuildQuery would ignore the ticked system type as long as
        // DiskPlanet stood; other pair types can stay beside it.
        if (pairtype == PairFilter.DiskPlanet) RemovePairType();
    }

    static void RemoveSystemType(string name) => systemtype.Remove(name);

    void ChooseCatalog(string code)
    {
        catalog = code;
        // ShowFields hides the field while no catalogue is chosen, so it is made active before it
        // is scrolled to and edited.
        CatalogDesignation.Active = true;
        CatalogDesignation.ScrollIntoView();
        CatalogDesignation.BeginEditing();
    }

    void ClearCatalogs()
    {
        CatalogDesignation.Text = "";
        // Emptying the field is not enough: HasFilter counts a designation that is not null as a
        // filter, even without a catalogue.
        catalog = catDesignation = null;
    }

    void ShowFields()
    {
        CatalogDesignation.Active = catalog is not null;
        // Set without notifying, as the value comes from the model and need not be written back.
        MainStar.SetWithoutNotify(isMainStar);
        ConstellationButton.Text = constellation is null ? Words.ChooseConstellation : ConstellationName;
        ConstellationButton.Icon.Sprite = CommonGlobals.GetTex(constellation) ?? Icons.Constellation;
    }

    /// <summary>In the tutorial the only search there is to make is one for ternary systems.</summary>
    void GuideTutorial()
    {
        var guided = CommonGlobals.duringTutorial;
        FilterSection[] others = [StarTypeSection, SpectralTypeSection, StellarPairTypeSection, CatalogSection, ConstellationSection];
        foreach (var section in others) section.Root.Interactable = !guided;
        // This section stays usable as a whole, so its chips are barred one by one, all but the
        // ternary system.
        foreach (var chip in SystemTypeSection.Content.Children.OfType<Toggle>())
            chip.Interactable = !guided || chip.Name == TutorialSystemType;
        // The tutorial state is read once, but the ticked types are read at each run. In the
        // tutorial, ticking the ternary system unlocks the search button and swaps the first
        // tooltip for the second; unticking it reverses both. Outside it, the button is enabled
        // and both tooltips are hidden.
        Mirror(() =>
        {
            var isReady = systemtype.Contains(TutorialSystemType);
            SearchButton.Interactable = !guided || isReady;
            (ChooseSystemTooltip.Active, ClickSearchTooltip.Active) = (guided && !isReady, guided && isReady);
        });
    }
}
