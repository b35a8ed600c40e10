namespace Vellmar;

/// <summary>
/// What the four filter panels share. A control only ever writes the model; after each change all of them are set from it again,
/// so that none looks chosen when it no longer filters.
/// </summary>
public abstract class FilterPanel(string kind) : Component
{
    readonly Dictionary<FilterSection, Action> clearers = [];
    readonly List<Action> mirrors = [];
    readonly List<Toggle> chips = [];

    /// <summary>Begins a new set of filters. The chips are made anew, from the nomenclators as they are now.</summary>
    public void Open()
    {
        CommonGlobals.DestroyObjectsInList(chips);
        mirrors.Clear();
        SearchSystem.setSystemSummary(kind);
        CreateContent();
        ShowModel();
    }

    public void ShowModel()
    {
        foreach (var mirror in mirrors) mirror();
    }

    protected abstract void CreateContent();

    protected static IEnumerable<FilterOption> SystemTypes => OptionsOf(CommonGlobals.systemTypes, Likeness.SystemIcon);

    protected static IEnumerable<FilterOption> OptionsOf<T>(List<T> nomenclator, Func<string, Sprite?> iconOf) where T : DefaultInfo =>
        from entry in nomenclator
        select new FilterOption(entry.NAME, CommonGlobals.GetNomenclatorTranslation(nomenclator, entry.NAME), iconOf(entry.NAME));

    /// <summary>Makes a change of the model, and shows it.</summary>
    protected void Change(Action change)
    {
        change();
        ShowModel();
    }

    protected void Mirror(Action show) => mirrors.Add(show);

    /// <summary>Gives a section the text of its choice, null for none, and what its clear button does.</summary>
    protected void Describe(FilterSection section, Func<string?> choice, Action clear)
    {
        if (!clearers.ContainsKey(section)) section.ClearFilters.Clicked += () => Change(clearers[section]);
        clearers[section] = clear;
        Mirror(() => section.ShowChoice(choice()));
    }

    /// <summary>Chips of which any number may be in a list of the model.</summary>
    protected void AddChips(FilterSection section, IEnumerable<FilterOption> options, List<string> list) =>
        AddChips(section, options, list.Contains, list.Add, name => list.Remove(name));

    protected void AddChips(
        FilterSection section, IEnumerable<FilterOption> options, Func<string, bool> isChosen, Action<string> add, Action<string> remove)
    {
        var offered = options.ToList();
        foreach (var option in offered)
        {
            var chip = section.Content.Add(section.ChipTemplate(option));
            chip.Name = option.Name;
            chip.Changed += on => Change(() => (on ? add : remove)(option.Name));
            Mirror(() => chip.SetWithoutNotify(isChosen(option.Name)));
            chips.Add(chip);
        }
        Describe(section, ChosenTexts, () => Chosen().ForEach(option => remove(option.Name)));

        List<FilterOption> Chosen() => offered.FindAll(option => isChosen(option.Name));

        string? ChosenTexts() => Chosen() is [_, ..] chosen ? string.Join(", ", chosen.Select(option => option.Text)) : null;
    }

    protected void CreateSpectralTypeContent(FilterSection section) => AddChips(
        section,
        SpectralChips.Options,
        SearchSystem.sptypes.Contains,
        add: code => SearchSystem.CheckBases(code, remove: false),
        remove: code => SearchSystem.CheckBases(code, remove: true));

    protected void CreateStarSystemTypeContent(FilterSection section) => AddChips(section, SystemTypes, SearchSystem.systemtype);

    /// <summary>A slider for the least number of something. Every hit has one, so that is what it shows while it does not filter.</summary>
    protected void AddCounter(FilterSection section, Slider slider, Label text, Func<int> count, Action clear)
    {
        Describe(section, () => count() > 0 ? $"{Words.AtLeast} {count()}" : null, clear);
        Mirror(() =>
        {
            slider.SetWithoutNotify(Math.Max(1, count()));
            text.Text = $"{Math.Max(1, count())}";
        });
    }
}
