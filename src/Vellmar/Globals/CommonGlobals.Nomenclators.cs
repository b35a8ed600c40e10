/*
 * Holds the vocabularies as shared static lists and translates names through them.
 * CheckNomenclators sorts the stored entries by SUBTYPE into Vocabulary objects, whose delegates
 * hide the differing element types, then saves the marked ones. GetNomenclatorTranslation searches
 * whichever list the caller passes, using the current language. The readonly lists are refilled in
 * place, so references to them stay valid while their contents change. Galaxy types take a detour:
 * the rebuild only saves them, and Scene1Globals.Start loads them into GalaxyTypes.
 */
namespace Vellmar;

public sealed partial class CommonGlobals
{
    public static readonly List<DefaultInfo> systemTypes = [], catalogs = [], pulsarTypes = [], diskTypes = [], spectralInfos = [];
    public static readonly List<DefaultInfo> yerkesClasses = [], planetTypes = [], planetSubTypes = [], simbadTypes = [];
    public static readonly List<DefaultInfo> zoneClasses = [], galacticStructures = [], facilities = [], discMethods = [];
    public static readonly List<Constellation> constellations = [];
    public static readonly List<SpectralClass> spectralClasses = [];
    public static readonly List<PlanetClass> planetClasses = [];

    /// <summary>Replaced by the galaxy scene, not by the rebuild.</summary>
    public static List<GalaxyType> GalaxyTypes = [];

    /// <summary>
    /// Refills the vocabularies from the stored text, if there is one. Text that cannot be parsed throws before any list is touched;
    /// a key repeated inside an entry throws too, and nothing is saved.
    /// </summary>
    public static void CheckNomenclators()
    {
        if (!SaveStore.TryLoad<string>(SaveKeys.Nomenclators, out var text)) return;
        var entries = Json.Parse(text).RequireArray().Items;
        // Each kind is both the SUBTYPE to match and the key to save under, so changing one
        // changes both. The two vocabularies given a new empty list exist only during this call:
        // their entries reach the store, but no static field.
        Vocabulary[] vocabularies =
        [
            Vocabulary.Of("SystemType", systemTypes, NomenclatorReader.Plain, isSaved: true),
            Vocabulary.Of("Catalog", catalogs, NomenclatorReader.Plain),
            Vocabulary.Of("NSType", pulsarTypes, NomenclatorReader.Plain),
            Vocabulary.Of("DiskType", diskTypes, NomenclatorReader.Plain, isSaved: true),
            Vocabulary.Of("SpectralInfo", spectralInfos, NomenclatorReader.Plain, isSaved: true),
            Vocabulary.Of("YerkesClass", yerkesClasses, NomenclatorReader.Plain, isSaved: true),
            Vocabulary.Of("PlanetType", planetTypes, NomenclatorReader.Plain),
            Vocabulary.Of("PlanetSubType", planetSubTypes, NomenclatorReader.Plain),
            Vocabulary.Of("SimbadType", simbadTypes, NomenclatorReader.Plain, isSaved: true),
            Vocabulary.Of("ZoneClass", zoneClasses, NomenclatorReader.Plain, isSaved: true),
            Vocabulary.Of("S1_Categories", galacticStructures, NomenclatorReader.Plain),
            Vocabulary.Of("Facility", facilities, NomenclatorReader.Plain),
            Vocabulary.Of("DetectionTech", discMethods, NomenclatorReader.Plain),
            Vocabulary.Of("Constellation", constellations, NomenclatorReader.Constellation, isSaved: true),
            Vocabulary.Of("PlanetClass", planetClasses, NomenclatorReader.PlanetClass, isSaved: true),
            Vocabulary.Of("SpectralClass", spectralClasses, NomenclatorReader.SpectralClass, isSaved: true),
            Vocabulary.Of("Asterism", [], NomenclatorReader.Asterism, isSaved: true),
            Vocabulary.Of(SaveKeys.GalaxyType, [], NomenclatorReader.GalaxyType, isSaved: true),
        ];
        // Clearing them all first means that a vocabulary with no entries in the new text ends up
        // empty instead of keeping its old ones.
        foreach (var vocabulary in vocabularies) vocabulary.Clear();
        foreach (var entry in entries)
        {
            var kind = entry["SUBTYPE"].Text;
            // An entry of an unknown kind is skipped. The comparison is case-sensitive.
            Array.Find(vocabularies, vocabulary => vocabulary.Kind == kind)?.Add(entry);
        }
        foreach (var vocabulary in vocabularies) vocabulary.Save?.Invoke();
    }

    public static DefaultInfo? GetSimbadType(string? name) => simbadTypes.Find(entry => entry.NAME == name);

    /// <summary>An English name (of a galaxy type, a code) in the current language. What is not found stays as it is.</summary>
    public static string GetNomenclatorTranslation<T>(List<T> nomenclator, string? name)
    {
        if (name is null) return "";
        foreach (var entry in nomenclator)
        {
            // Plain entries ignore case; the other kinds compare exactly. In the first three arms
            // a match without a translation gives null, so the search goes on and may end with the
            // caller's own text. Constellations and galaxy types fall back to the entry's NAME,
            // which for a galaxy type reads better than the code that was passed in.
            var shown = entry switch
            {
                PlanetClass planetClass => planetClass.NAME == name ? TranslationOf(planetClass) : null,
                DefaultInfo plain when plain.NAME.Equals(name, StringComparison.OrdinalIgnoreCase) => TranslationOf(plain),
                SpectralClass spectralClass when spectralClass.NAME == name => TranslationOf(spectralClass),
                Constellation constellation when constellation.NAME == name => NameOf(constellation),
                GalaxyType type when Covers(type, name) => NameOf(type),
                _ => null,
            };
            if (shown is not null) return shown;
        }
        return name;
    }

    /// <summary>
    /// A type covers its own code and those of its listed categories that begin with it. If type S
    /// lists only Sb, then S and Sb match but Sc does not; a match on Sb still shows the name of S.
    /// </summary>
    static bool Covers(GalaxyType type, string code) =>
        type.CODE == code
        || code.StartsWith(type.CODE, StringComparison.Ordinal) && type.CATEGORIES.Exists(category => category.CODE == code);

    /// <summary>
    /// A missing language and an empty text both give null, so callers can choose their own
    /// fallback with a single check.
    /// </summary>
    static string? TranslationOf(NomenclatorEntry entry) =>
        entry.TRANSLATION.GetValueOrDefault(language) is { Length: > 0 } text ? text : null;

    static string NameOf(NomenclatorEntry entry) => TranslationOf(entry) ?? entry.NAME;

    sealed record Vocabulary(string Kind, Action Clear, Action<Json> Add, Action? Save)
    {
        /// <summary>
        /// The delegates are bound to the list instance passed in, so Clear and Add change that
        /// very list, and Save writes what it holds when invoked. Save is null for a vocabulary
        /// that is kept in memory only.
        /// </summary>
        public static Vocabulary Of<T>(string kind, List<T> list, Func<Json, T> read, bool isSaved = false) =>
            new(kind, list.Clear, entry => list.Add(read(entry)), isSaved ? () => SaveStore.Save(kind, list) : null);
    }
}
