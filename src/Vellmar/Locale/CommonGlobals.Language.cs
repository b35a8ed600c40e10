namespace Vellmar;

public sealed partial class CommonGlobals
{
    public const string English = "en";

    /// <summary>The offered languages; null until they are loaded.</summary>
    public static List<GoogleLanguages>? languageDDList;

    static string? currentLanguage;

    /// <summary>
    /// The current language code, at first the saved one. It also sets the interface's script and direction, but only once its
    /// translations are in force: while they are still to come, the texts are English and so is their layout.
    /// </summary>
    public static string language
    {
        get => currentLanguage ?? (language = SaveStore.Load(SaveKeys.Language, English));
        set
        {
            currentLanguage = value;
            Scripts.Apply(Phrases.AreInForce ? value : English);
        }
    }

    /// <summary>The text field of a translation request.</summary>
    public static string TranslationQuery(IEnumerable<string> texts) => string.Concat(texts.Select(text => $"&q={text}"));

    /// <summary>Saves the pairs of the reply as the captions' translations when a name is given, else as the interface's.</summary>
    public static IEnumerator<Wait> POSTTranslations(string target, string text, string? name, Action<bool> completion)
    {
        var form = new Form { { "target", target }, { "text", text }, { "name", name } };
        var key = name is null ? SaveKeys.SavedTranslations : SaveKeys.SavedImageTranslations;
        return Request.ToServer("StringTranslation", form)
            .Run(body => SaveStore.Save(key, Json.Parse(body).RequireArray().ToList(ReadPair)), completion);
    }

    /// <summary>Fetches the offered languages, named in the given one. Only a failure calls back.</summary>
    public static IEnumerator<Wait> GETGoogleLanguages(string code, Action<bool> completion)
    {
        var answered = false;
        var request = Request.ToServer($"GoogleLanguages/{Request.Segment(code)}") with { Reissuing = () => completion(false) };
        return request.Run(ReadLanguages, _ =>
        {
            if (!answered) completion(false);
        });

        void ReadLanguages(string body)
        {
            answered = true;
            languageDDList = Json.Parse(body)["data"]["languages"].RequireArray()
                .ToList(entry => new GoogleLanguages { CODE = entry["language"].Text, LANGUAGE = entry["name"].Text });
            SaveStore.Save(SaveKeys.LanguageList, languageDDList);
        }
    }

    /// <summary>The translation of a name that a string list holds with a tag in brackets, without that tag; else the name.</summary>
    public static string GetStringTranslation(string name)
    {
        foreach (var (english, translation) in Phrases.Pairs)
            if (WithoutTag(english) == name) return WithoutTag(translation) ?? translation;
        return name;

        static string? WithoutTag(string text) => text.LastIndexOfAny(['(', '（']) is > 0 and var tag ? text[..tag].TrimEnd() : null;
    }

    /// <summary>Centres a text in a width with blanks.</summary>
    public static string PadBoth(string text, int width) =>
        width <= text.Length ? text : text.PadLeft(text.Length + (width - text.Length) / 2).PadRight(width);

    static SaveTranslations ReadPair(Json element)
    {
        var english = element["englishText"].Text;
        var translation = element["translations"][0]["translatedText"].OptionalText ?? "";
        if (english is [var initial, ..] && char.IsUpper(initial) && translation != "")
            translation = char.ToUpperInvariant(translation[0]) + translation[1..];
        return new() { ENGLISH = english, TRANSLATION = translation };
    }
}
