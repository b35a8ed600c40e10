namespace Vellmar;

public sealed class LanguagesListItemViewsHolder : ViewsHolder
{
    public required Button ClickButton;
    public required Label ListText, Code;
    public required Element Tick;
}

/// <summary>The offered languages. A tap switches to one and closes the chooser.</summary>
public sealed class LanguagesListAdapter : ListAdapter<GoogleLanguages, LanguagesListItemViewsHolder>
{
    /// <summary>Shown while the server has not said which languages there are.</summary>
    public required SceneObject EmptyNote;

    List<GoogleLanguages>? shown;

    protected override void OnEnable()
    {
        if (CommonGlobals.languageDDList is null) Languages.Instance.GetGoogleLanguages(CommonGlobals.language);
        Update();
    }

    // The list may arrive, or be replaced by one in another language, while the chooser is open.
    protected override void Update()
    {
        if (shown != CommonGlobals.languageDDList) Data.Reset(CommonGlobals.languageDDList ?? []);
        shown = CommonGlobals.languageDDList;
        EmptyNote.Active = Data.Count == 0;
    }

    protected override void UpdateViewsHolder(LanguagesListItemViewsHolder holder, GoogleLanguages row)
    {
        var isCurrent = Languages.IsCurrent(row.CODE);
        (holder.ClickButton.Name, holder.ClickButton.Look) = ($"Language {row.CODE}", isCurrent ? Look.Chosen : Look.Card);
        (holder.ListText.Text, holder.Code.Text, holder.Tick.Active) = (NativeNameApart(row.LANGUAGE), row.CODE.ToUpperInvariant(), isCurrent);
    }

    /// <summary>"עברית (Hebräisch)" reads as it is written in a left-to-right list, and the other way round.</summary>
    static string NativeNameApart(string name) =>
        name.IndexOfAny([' ', '（']) is > 0 and var end ? $"{Bidirectional.Isolate(name[..end])}{name[end..]}" : name;

    // The language in force asks again for what it lacks, such as texts that could not be had before.
    protected override void OnRowClicked(GoogleLanguages row)
    {
        if (Languages.IsCurrent(row.CODE) && row.CODE != CommonGlobals.English) Languages.Instance.ChgLangNoParams();
        else Languages.Instance.ChgLang(row.CODE);
        if (row.CODE == CommonGlobals.English) Languages.Instance.GetGoogleLanguages(row.CODE);
        SceneGlobals.Back();
    }
}
