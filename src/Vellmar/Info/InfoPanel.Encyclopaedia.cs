using System.Text.RegularExpressions;
using static Vellmar.CommonGlobals;

namespace Vellmar;

public sealed partial class InfoPanel
{
    public required Label wikiText;

    /// <summary>Says that the article is shown in English, where its words and the interface's run in other directions.</summary>
    public required Label wikiNotice;
    public required Slider FontSizeSlider;

    string queriedWiki = "";
    bool hasRefreshed;

    /// <summary>Picture name to English caption, for the picked galactic object.</summary>
    static Dictionary<string, string> Captions => SaveStore.Load<Dictionary<string, string>>(SaveKeys.ImageStrings, []);

    public void SaveWikiTextFontSize(float size)
    {
        wikiText.FontSize = size;
        SaveStore.Save(SaveKeys.WikiFontSize, size);
    }

    void RestoreWikiTextFontSize()
    {
        wikiText.FontSize = SaveStore.Load(SaveKeys.WikiFontSize, wikiText.FontSize);
        FontSizeSlider.SetWithoutNotify(wikiText.FontSize);
    }

    void QueryWikipedia(string titles)
    {
        if (!hasRefreshed && !PickedName.StartsWith(record.NAME, StringComparison.Ordinal)) RefreshRecord();
        if (queriedWiki == titles) return;
        queriedWiki = titles;
        ShowArticle(null, null);

        // The second leg of a look-up in another language is not this component's routine, and may arrive after the next pick.
        ArticleCallback completion = (title, text) =>
        {
            if (!IsDestroyed && queriedWiki == titles) ShowArticle(title, text);
        };
        StartRoutine(language == English
            ? GETWikiPageIntro(titles, English, found: true, completion)
            : GETWikiPageLanguages(titles, language, completion));
    }

    /// <summary>The picked name may be a member of the record that has a system of its own, as a star of a cluster has.</summary>
    void RefreshRecord()
    {
        hasRefreshed = true;
        StartRoutine(GETObjectInfo(PickedName, fetched =>
        {
            if (fetched) Build();
        }));
    }

    void ShowArticle(string? title, string? text)
    {
        var found = !string.IsNullOrEmpty(title);
        WikiButton.Active = found;
        TitleText.Text = found ? title : PickedName.Replace('_', ' ');

        var parts = Blanks().Replace(found ? text ?? "" : "", " ").Trim().Split(NoticeSeparator, language == English ? 1 : 2);
        // A notice in right-to-left words over an English article stands apart from it, so that each reads in its own direction.
        var showingEnglish = parts.Length > 1 && TextSettings.RightToLeft;
        wikiText.Text = showingEnglish ? parts[1] : string.Join("\n\n", parts);
        wikiText.TextAlign = showingEnglish ? Align.End : Align.Start;
        (wikiNotice.Active, wikiNotice.Text) = (showingEnglish, showingEnglish ? parts[0] : "");
    }

    void getImageTranslations(string name)
    {
        if (language == English) return;
        var known = SaveStore.Load<List<SaveTranslations>>(SaveKeys.AllSavedImageTranslations, []);
        var captions = Captions.Values;
        if (captions.Count == 0 || known.Exists(pair => captions.Contains(pair.ENGLISH))) return;

        StartRoutine(POSTTranslations(language, TranslationQuery(captions), name, success =>
        {
            if (!success) return;
            known.AddRange(SaveStore.Load<List<SaveTranslations>>(SaveKeys.SavedImageTranslations, []));
            SaveStore.Save(SaveKeys.AllSavedImageTranslations, known);
            Signals.Send("UI", "GetImageTranslations");
        }));
    }

    [GeneratedRegex(@"[\n\t\r ]+")]
    private static partial Regex Blanks();
}
