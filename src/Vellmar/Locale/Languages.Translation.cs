using static Vellmar.CommonGlobals;

namespace Vellmar;

public sealed partial class Languages
{
    /// <param name="asksForMissing">
    /// Asks for the texts that the cache lacks even when their number happens to be the one asked for last time, which at a start
    /// is taken to mean that nothing is new.
    /// </param>
    /// <param name="replacesOne">Another language is in force, and the cache is that language's.</param>
    IEnumerator<Wait> ChangeLanguage(string code, bool asksForMissing = false, bool replacesOne = false)
    {
        yield return Wait.NextFrame;
        var texts = TextsOf(PresentLists.Where(flagged.Contains), areWordsFlagged);
        var cached = Phrases.Saved;
        if (replacesOne || cached.Count == 0 || !SaveStore.TryLoad<int>(SaveKeys.TranslatableGameObjects, out var lastCount))
        {
            yield return Wait.For(RequestNewLanguage(code, texts, replacesOne));
            yield break;
        }

        // A text that came back empty is as good as missing: asking again may bring it.
        var known = cached.Where(pair => !string.IsNullOrWhiteSpace(pair.TRANSLATION)).ToList();
        if (texts.All(known.Select(pair => pair.ENGLISH).ToHashSet().Contains))
            CheckTranslations(cached);
        else if (asksForMissing || lastCount != texts.Count)
            yield return Wait.For(RequestMissingTexts(code, texts, known));
    }

    /// <summary>
    /// From English the choice is saved at once, so that a start after an interruption asks again. In place of another language
    /// nothing of that one is touched before the answer: without one it stays in force, and the user is told.
    /// </summary>
    IEnumerator<Wait> RequestNewLanguage(string code, List<string> texts, bool replacesOne)
    {
        if (!replacesOne) SaveChoice(code, texts.Count);
        return POSTTranslations(code, TranslationQuery(texts), name: null, success =>
        {
            if (!success)
            {
                if (replacesOne) Signals.Send("General", "NoInternet");
                else FallBackToEnglish();
                return;
            }
            var pairs = Phrases.Saved;
            if (replacesOne)
            {
                ClearAll();
                SaveChoice(code, texts.Count);
            }
            CheckTranslations(pairs);
            Signals.Send("General", "SetTranslatedStrings");
            Signals.Send("General", "TriggerGetOnlyNoms");
        });
    }

    void SaveChoice(string code, int textCount)
    {
        SaveStore.Save(SaveKeys.Language, code == RequestedHebrew ? Hebrew : code);
        SaveStore.Save(SaveKeys.TranslatableGameObjects, textCount);
        GetGoogleLanguages(code);
    }

    /// <summary>
    /// A new version of the program has brought texts that the cache does not know, or the user asks again for those it lacks.
    /// Without an answer the translation in force stays, cache and all: only the missing texts read in English.
    /// </summary>
    static IEnumerator<Wait> RequestMissingTexts(string code, List<string> texts, List<SaveTranslations> known)
    {
        var missing = texts.Except(known.Select(pair => pair.ENGLISH));
        return POSTTranslations(code, TranslationQuery(missing), name: null, success =>
        {
            if (!success)
            {
                Signals.Send("General", "NoInternet");
                return;
            }
            SaveStore.Save(SaveKeys.TranslatableGameObjects, texts.Count);
            CheckTranslations([.. known, .. Phrases.Saved]);
        });
    }

    /// <summary>Puts the saved language in force with these pairs, of which later ones win, and saves the translated lists.</summary>
    static void CheckTranslations(List<SaveTranslations> pairs)
    {
        SaveStore.Save(SaveKeys.SavedTranslations, pairs);
        Show(SaveStore.Load(SaveKeys.Language, English), pairs);
        var present = PresentLists.ToList();
        foreach (var list in AllLists)
            SaveStore.Save(list.SaveKey, present.Contains(list) ? list.English.Select(Phrases.Translate).ToList() : []);
    }

    /// <summary>Nothing of another language is left behind, so the next attempt starts afresh from the English originals.</summary>
    static void FallBackToEnglish()
    {
        Show(English, []);
        ClearAll();
        SaveStore.Save(SaveKeys.Language, English);
    }

    static void Show(string code, List<SaveTranslations> pairs)
    {
        var textRoots = Scenes.FindAll<SceneGlobals>().ToList();
        textRoots.ForEach(root => root.ResetStrings());
        Phrases.Install(pairs);
        language = code;
        textRoots.ForEach(root => root.TranslateStrings());
    }
}
