namespace Vellmar;

/// <summary>What a language means for the script and direction of the whole interface.</summary>
public static class Scripts
{
    public const string ArabicFont = "Noto Sans Arabic", HebrewFont = "Noto Sans Hebrew";

    public static void Apply(string language)
    {
        TextSettings.ScriptFont = language switch
        {
            "ar" or "ps" or "ur" or "fa" or "sd" => ArabicFont,
            "iw" or "he" or "yi" => HebrewFont,
            _ => null,
        };
        TextSettings.RightToLeft = TextSettings.ScriptFont is not null;
    }
}
