using static Vellmar.CommonGlobals;

namespace Vellmar;

/// <summary>Settles the language at start-up, has the texts translated by the server, and switches languages.</summary>
public sealed partial class Languages : Singleton<Languages>
{
    /// <summary>Hebrew is requested under its old code, and known by its new one afterwards.</summary>
    const string RequestedHebrew = "iw", Hebrew = "he";

    /// <summary>Device languages in which the program starts in English all the same.</summary>
    static readonly string[] NotOffered = ["am", "bo", Hebrew, "km", "my", "lo"];

    /// <summary>The lists that must be translated.</summary>
    readonly HashSet<StringList> flagged = [];
    bool areWordsFlagged;
    Routine? change, languageListRequest;

    /// <summary>The common list, and the lists of each side of the program that the loaded scenes carry.</summary>
    static IEnumerable<StringList> PresentLists =>
        [CommonStrings, .. VellmarGlobals.Existing is null ? [] : GalaxyLists, .. OrvaneGlobals.Existing is null ? [] : SectorLists];

    static StringList[] GalaxyLists =>
        [VellmarGlobals.GalaxyStrings, VellmarGlobals.GalaxyTipStrings, VellmarGlobals.GalaxyTutorialStrings];

    static StringList[] SectorLists => [OrvaneGlobals.OrvaneStrings, OrvaneGlobals.OrvaneTipStrings, OrvaneGlobals.OrvaneTutorialStrings];

    static StringList[] AllLists => [CommonStrings, .. GalaxyLists, .. SectorLists];

    /// <summary>A translation, or the list of languages, is still on its way.</summary>
    public bool IsChanging => change is { IsRunning: true } || languageListRequest is { IsRunning: true };

    public static bool IsCurrent(string code) => code == language || code == RequestedHebrew && language == Hebrew;

    /// <summary>Every English text of the interface, once: what a phrasebook must hold.</summary>
    public static List<string> AllTexts() => TextsOf(AllLists, withWords: true);

    /// <summary>
    /// Switches the language. From English the interface stays English until the translation arrives, and so if it fails. A
    /// translation in force stays, with its cache and the choice of it, until the new one has arrived, and stays if it fails.
    /// </summary>
    public void ChgLang(string code)
    {
        change?.Stop();
        if (code == English || !Phrases.AreInForce)
        {
            FallBackToEnglish();
            if (code != English) TranslateEverything(code);
            return;
        }
        FlagEverything();
        change = StartRoutine(ChangeLanguage(code, replacesOne: true));
    }

    /// <summary>Asks again for whatever texts the current language lacks, and keeps those that it has.</summary>
    public void ChgLangNoParams()
    {
        if (language != English) TranslateEverything(language, asksForMissing: true);
    }

    /// <summary>Deletes the translation caches, but neither the choice of language nor the list of languages.</summary>
    public static void ClearAll()
    {
        string[] caches =
        [
            SaveKeys.TranslatableGameObjects, SaveKeys.SavedTranslations,
            SaveKeys.ImageStrings, SaveKeys.SavedImageTranslations, SaveKeys.AllSavedImageTranslations,
        ];
        foreach (var key in AllLists.Select(list => list.SaveKey).Concat(caches)) SaveStore.Delete(key);
    }

    public void GetGoogleLanguages(string code)
    {
        languageListRequest?.Stop();
        languageListRequest = StartRoutine(GETGoogleLanguages(code, _ => Log.Info("Getting Google Languages")));
    }

    protected override void RegisterInstance()
    {
        base.RegisterInstance();
        if (SaveStore.TryLoad<string>(SaveKeys.Language, out var saved)) Resume(saved);
        else ChooseByLocale(Device.Current.Locale);

        if (SaveStore.TryLoad<List<GoogleLanguages>>(SaveKeys.LanguageList, out var offered)) languageDDList = offered;
        else GetGoogleLanguages(language);
    }

    protected override void Start()
    {
        // Announced here rather than at creation, when not every receiver is bound yet.
        if (language == English && change is null) Signals.Send("General", "SetTranslatedStrings");
        Signals.Send("General", "TriggerGetStatsAndNoms");
        var needsTranslation = flagged.Count > 0 || areWordsFlagged;
        if (language != English && change is null && needsTranslation) change = StartRoutine(ChangeLanguage(language));
    }

    static List<string> TextsOf(IEnumerable<StringList> lists, bool withWords) =>
        [.. lists.SelectMany(list => list.English).Concat(withWords ? Words.AllInEnglish() : []).Where(text => text != "").Distinct()];

    void Resume(string code)
    {
        var pairs = code == English ? [] : Phrases.Saved;
        Phrases.Install(pairs);
        language = code;
        if (code == English) return;

        // Without pairs, the program was closed before the translation arrived.
        if (pairs.Count == 0) FlagEverything();
        foreach (var list in PresentLists) CheckLocalFiles(list);
        areWordsFlagged |= Words.AllInEnglish().Except(pairs.Select(pair => pair.ENGLISH)).Any();
    }

    void ChooseByLocale(string code)
    {
        language = English;
        var isOffered = code != English && (code == "zh-TW" || code.Length == 2 && !NotOffered.Contains(code));
        SaveStore.Save(SaveKeys.Language, isOffered ? code : English);
        if (isOffered) TranslateEverything(code);
    }

    /// <summary>Flags a list that has grown or shrunk since its translated copy was saved.</summary>
    void CheckLocalFiles(StringList list)
    {
        if (!SaveStore.TryLoad<List<string>>(list.SaveKey, out var copy)) return;
        var isCurrent = copy.Count == list.Count || list == CommonStrings && copy.Count == list.Count + 2;
        if (!isCurrent) flagged.Add(list);
    }

    void FlagEverything()
    {
        flagged.UnionWith(AllLists);
        areWordsFlagged = true;
    }

    void TranslateEverything(string code, bool asksForMissing = false)
    {
        FlagEverything();
        change?.Stop();
        change = StartRoutine(ChangeLanguage(code, asksForMissing));
    }
}
