/*
 * Turns one JSON entry into a typed vocabulary record. Each public reader creates its record with
 * the fields peculiar to that kind, then passes it to Named or Described for the shared ones.
 * Described is for DefaultInfo and its subclasses and ends by calling Named, so a reader needs
 * just one of the two.
 */
namespace Vellmar;

/// <summary>Reads one entry of each kind of vocabulary. A key that comes twice in one of an entry's maps throws.</summary>
static class NomenclatorReader
{
    public static DefaultInfo Plain(Json node) => Described(new DefaultInfo(), node);

    public static PlanetClass PlanetClass(Json node) =>
        Described(new PlanetClass { MASS_EARTH = Range(node["MASS_EARTH"]), RADIUS_EARTH = Range(node["RADIUS_EARTH"]) }, node);

    /// <summary>
    /// This type does not derive from DefaultInfo, so code, description and links are set here and
    /// Described cannot be used.
    /// </summary>
    public static SpectralClass SpectralClass(Json node) => Named(node, new SpectralClass
    {
        CODE = node["CODE"].Text,
        DESCRIPTION = node["DESCRIPTION"].Text,
        LINK = RecordReader.ReadLinks(node["LINK"]),
        CATEGORIES = node["CATEGORIES"].ToList(category => new NOM_SpectralCategories
        {
            CODE = category["CODE"].Text,
            COLOR = category["COLOR"].Text,
            TEMPERATURE = category["Temperature_K"].Float,
            REALCOLOR = Map(category["REALCOLOR"], "YerkesCode", "COLOR"),
        }),
    });

    /// <summary>
    /// LINK is a single text here, not a list read by ReadLinks.
    /// </summary>
    public static Constellation Constellation(Json node) => Named(node, new Constellation
    {
        CODE = node["CODE"].Text,
        DESCRIPTION = node["DESCRIPTION"].Text,
        LINK = node["LINK"].Text,
        GENITIVE = node["GENITIVE"].Text,
        FAMILY = node["FAMILY"].Text,
        COMPONENTS = Stars(node),
    });

    public static Asterism Asterism(Json node) => Named(node, new Asterism { LINK = node["LINK"].Text, COMPONENTS = Stars(node) });

    public static GalaxyType GalaxyType(Json node) => Named(node, new GalaxyType
    {
        CODE = node["CODE"].Text,
        LINK = RecordReader.ReadLinks(node["LINK"]),
        CATEGORIES = node["CATEGORIES"].ToList(category => new NOM_GalaxyType
        {
            CODE = category["CODE"].Text,
            ECCENTRICITY = category["ECCENTRICITY"].Float,
            TWIST = category["TWIST"].Float,
        }),
    });

    /// <summary>
    /// Fills the given instance and returns it as its own type, so a reader can stay a single
    /// expression.
    /// </summary>
    static T Named<T>(Json node, T entry) where T : NomenclatorEntry
    {
        entry.NAME = node["NAME"].Text;
        entry.TRANSLATION = Map(node["TRANSLATION"], "CODE", "TEXT");
        return entry;
    }

    static T Described<T>(T entry, Json node) where T : DefaultInfo
    {
        entry.CODE = node["CODE"].Text;
        entry.DESCRIPTION = node["DESCRIPTION"].Text;
        entry.LINK = RecordReader.ReadLinks(node["LINK"]);
        entry.DESC_TRANSLATION = Map(node["DESC_TRANSLATION"], "CODE", "TEXT");
        return Named(node, entry);
    }

    /// <summary>
    /// The order matters: the target fields name the first value Min and the second Max.
    /// </summary>
    static (float, float) Range(Json range) => (range["MIN"].Float, range["MAX"].Float);

    /// <summary>
    /// Keyed by OID, so two stars may share a name but not an identifier.
    /// </summary>
    static Dictionary<int, string> Stars(Json node) =>
        node["COMPONENTS"].Items.ToDictionary(star => star["OID"].Int, star => star["Name"].Text);

    /// <summary>
    /// With the keys "CODE" and "TEXT", an item holding "de" and "Stern" becomes de to Stern. Items
    /// with equal keys clash even when their values agree.
    /// </summary>
    static Dictionary<string, string> Map(Json array, string key, string value) =>
        array.Items.ToDictionary(item => item[key].Text, item => item[value].Text);
}
