namespace Vellmar;

/// <summary>The elements of a line that offers a place to go to.</summary>
public sealed record PlaceRow(Toggle Toggle, Image Icon, Label Title, Label Detail);

// The rows under the name field.
public sealed partial class SearchSystem
{
    const int ShortestNeedle = 3;

    public required PlaceRow[] AutocompleteText;

    Suggestion[] AutocompleteData = [];
    Suggestions? suggestions;
    Destination? destination;

    /// <summary>Made anew at each opening, since the menu loads the database late and the planet log changes it.</summary>
    Suggestions Database
    {
        get
        {
            if (suggestions?.Source != OrvaneGlobals.AutocompleteList) suggestions = new(OrvaneGlobals.AutocompleteList);
            return suggestions;
        }
    }

    public void ClearNameInputField() => NameInputField.Text = "";

    public void AutocompleteCheck()
    {
        ForgetResults();
        // What the user typed is measured, not its catalogue spelling, which turns "Gliese" into "gj". A blank at the end counts:
        // "gl " is already a catalogue's code.
        var typed = NameInputField.Text.TrimStart();
        Offer(typed.EnumerateRunes().Count() < ShortestNeedle ? [] : Database.For(SearchNames.Needle(typed)));
    }

    public void SetNameFromAutocomplete(int index)
    {
        var (text, item) = AutocompleteData[index];
        NameInputField.SetWithoutNotify(text);
        ForgetResults();
        Analytics.LogEvent("explore_from_search", "sysname", item.SYSTEMNAME);
        Choose(new(item.SYSTEMNAME, item.OBJECTNAME));
    }

    public void GoThereAction()
    {
        destination?.Go();
        ClearNameInputField();
    }

    /// <summary>The last resort for a name that the server does not know. Says whether it found anything.</summary>
    bool OfferSystemsNamed(string sentName)
    {
        Offer(Database.SystemsFor(SearchNames.NeedleOf(sentName)));
        if (AutocompleteData is [var only])
        {
            AutocompleteText[0].Toggle.SetWithoutNotify(true);
            Choose(new(only.Item.SYSTEMNAME, null));
        }
        return AutocompleteData.Length > 0;
    }

    void Offer(IEnumerable<Suggestion> found)
    {
        AutocompleteData = [.. found.Take(AutocompleteText.Length)];
        Choose(null);
        foreach (var (index, row) in AutocompleteText.Index())
        {
            row.Toggle.SetWithoutNotify(false);
            row.Toggle.Active = index < AutocompleteData.Length;
            if (row.Toggle.Active) PlaceLooks.Show(row, AutocompleteData[index]);
        }
    }

    void Choose(Destination? chosen)
    {
        (destination, GoThere.Active, PreSearch.Active) = (chosen, chosen is not null, chosen is null);
        chosen?.Save();
    }
}
