/*
 * Two separate paths share the helpers here. At load time, GenerateS1 turns each entry of a JSON
 * asset into a GalacticObject, and ReadGalacticObject passes the nested arrays to ReadMemberStar
 * and ReadRecipe. At build time, GenerateNomenclators reads the vocabulary text and writes it to a
 * save file under two keys, once as parsed galaxy types and once as raw text. The readers keep no
 * state between calls.
 */
namespace Vellmar;

public static partial class GenerateLocalFiles
{
    /// <summary>The packaged save file that stands in for the server's nomenclators.</summary>
    public const string NomenclatorFile = "Nomenclators/S2NomsCommon.bytes";

    /// <summary>
    /// Passed to FloatOr for a recipe's Bias and ClampSize; the other numbers of a recipe are read
    /// without a fallback of their own.
    /// </summary>
    const float DefaultBias = 1, DefaultClampSize = 10;

    public static List<GalacticObject> GenerateS1(string asset) => Json.LoadEach(asset, ReadGalacticObject);

    /// <summary>An opaque gradient through the colours at even steps; null without any. A text that is no colour gives white.</summary>
    public static Gradient? CreateGradient(List<string> colours) => colours.Count == 0
        ? null
        : new(Gradient.Of([.. colours.Select(text => Colour.TryParse(text, out var colour) ? colour : Colour.White)]).ColourKeys,
            [new(1, 0), new(1, 1)]);

    /// <summary>For the catalogue builder: makes <see cref="NomenclatorFile"/> from S2Noms.json, both in the given folder.</summary>
    public static void GenerateNomenclators(string folder)
    {
        var text = File.ReadAllText(Path.Combine(folder, "S2Noms.json"));
        // The constant has a folder part, so the output goes into the Nomenclators subfolder,
        // while the source lies directly in the given folder.
        var file = new SaveFile(Path.Combine(folder, NomenclatorFile));

        // The asset holds every vocabulary, and a spectral class must not pass for the galaxy type of the same code.
        var galaxyTypes = Json.Parse(text).Items.Where(entry => entry["SUBTYPE"].Text is "GalaxyType" or "");
        // ToList runs the lazy filter and the reader here, so a galaxy type with a repeated
        // language code throws before either key is saved.
        file.Save(SaveKeys.GalaxyType, galaxyTypes.Select(NomenclatorReader.GalaxyType).ToList());
        // The text is stored unfiltered, so the entries left out of the galaxy types are still in
        // it.
        file.Save(SaveKeys.Nomenclators, text);
    }

    /// <summary>
    /// Flattens three nested groups into one record. Image names become dictionary keys, so
    /// DistinctBy has to come before ToDictionary, which throws on a repeated key. The first entry
    /// wins: descriptions "a" and "b" under one name leave "a".
    /// </summary>
    static GalacticObject ReadGalacticObject(Json node)
    {
        var (astrometry, quantities, photometry) = (node["Astrometry"], node["PhysicalQuantities"], node["Photometry"]);
        return new()
        {
            NAME = node["Name"].Text,
            TYPE = node["Type"].Text,
            GALAXYTYPE = node["GalaxyType"].Text,
            CONSTELLATION = node["ExtendedConstellation"].Text,
            WIKIPAGE = node["WikiPage"].Text,
            PARENT = node["Parent"].Text,
            POSITION = ReadVector(node),
            DISTANCE_PC = node["Distance_pc"].Float,
            RADIUS_PC = node["Radius_pc"].Float,
            RAJ2000_h = astrometry["RAJ2000_h"].Int,
            RAJ2000_m = astrometry["RAJ2000_m"].Int,
            RAJ2000_s = astrometry["RAJ2000_s"].Float,
            DEJ2000_d = astrometry["DEJ2000_d"].Int,
            DEJ2000_m = astrometry["DEJ2000_m"].Int,
            DEJ2000_s = astrometry["DEJ2000_s"].Float,
            PARALLAX = astrometry["Parallax"].Float,
            DIAMETER = quantities["Diameter"].Float,
            MASS_SOL = quantities["Mass_sol"].Text,
            NO_STARS_BIL = quantities["NoStars_bil"].Int,
            APP_MAG = photometry["Apparent_mag"].Float,
            ABS_MAG = photometry["Absolute_mag"].Float,
            REDSHIFT = photometry["Redshift"].Float,
            CATALOGS = RecordReader.ReadCatalogs(node["Catalogs"]),
            CI = node["Children"].ToList(ReadMemberStar),
            IMAGE = node["Images"].Items
                .DistinctBy(image => image["Name"].Text)
                .ToDictionary(image => image["Name"].Text, image => image["Description"].Text),
            COMPONENT = node["DUZComponents"].ToList(ReadRecipe),
        };
    }

    /// <summary>
    /// The position stays in the file's units. By GalacticKinds.MemberScale a coordinate of 6 is
    /// 600 recipe units, which equals ModelRadius.
    /// </summary>
    static ChildrenInfo ReadMemberStar(Json node) => new()
    {
        OID = node["OID"].Int,
        NAME = node["Name"].Text,
        COLOR = node["COLOR"].Text,
        RADIUS = node["Radius"].Float,
        POSITION = ReadVector(node),
    };

    /// <summary>
    /// Four vectors lie side by side in one node and differ only by prefix. Several fields take
    /// their value from a key of another name, such as SPTYPE from Base1 and STARSIZE from Size.
    /// </summary>
    static GalacticStructureComponent ReadRecipe(Json node) => new()
    {
        TYPE = node["Type"].Text,
        SPTYPE = node["Base1"].Text,
        TEXTYPE = node["TexType"].Text,
        STARSIZE = node["Size"].Float,
        BRIGHTNESS = node["Brightness"].Float,
        ATLAS_GRID_COLROW = node["Grid"].Int,
        RADIUS = node["Radius"].Float,
        SYMMETRY = node["Symmetry"].Float,
        OFFSET = node["Offset"].Float,
        STARCOUNT = node["StarCount"].Int,
        POSITION = ReadVector(node),
        ROTATION = ReadVector(node, "Rot"),
        SCALE = ReadVector(node, "Scale"),
        EXTENTS = ReadVector(node, "Ext"),
        BIAS = node["Bias"].FloatOr(DefaultBias),
        CLAMPSIZE = node["ClampSize"].FloatOr(DefaultClampSize),
        THICKNESSINNER = node["ThicknessInner"].Float,
        THICKNESSOUTER = node["ThicknessOuter"].Float,
        THICKNESSPOWER = node["ThicknessPower"].Float,
        TWIST = node["Twist"].Float,
        STARRADIUS_MIN = node["StarRadiusMin"].Float,
        STARRADIUS_MAX = node["StarRadiusMax"].Float,
        STARCOLORS = CreateGradient(node["StarColors"].ToList(entry => entry["Color"].Text)),
    };

    /// <summary>
    /// The prefix is put before each axis letter: "Rot" reads RotX, RotY and RotZ, and the default
    /// reads X, Y and Z. The axes keep the file's order; ScenePosition later swaps the last two, so
    /// (1, 2, 3) becomes (1, 3, 2).
    /// </summary>
    static Vec3 ReadVector(Json node, string prefix = "") =>
        new(node[$"{prefix}X"].Float, node[$"{prefix}Y"].Float, node[$"{prefix}Z"].Float);
}
