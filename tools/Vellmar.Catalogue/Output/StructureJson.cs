/*
 * Writes one structure as keys of the JSON object that the caller is writing. Write goes through
 * the plain values and the position, then the groups and lists, handing the elements of two lists
 * to WriteMember and WriteRecipe. Vectors go through WriteVector, which rounds them and leaves out
 * an unset one as a whole. The nomenclators serve only to turn a constellation's code into its
 * name.
 */
namespace Vellmar.Catalogue;

/// <summary>An element of the galactic database.</summary>
sealed class StructureJson(Nomenclators nomenclators)
{
    public void Write(JsonWriter json, Structure structure)
    {
        json.Text("Name", structure.Name);
        json.Text("Type", structure.Type);
        json.Text("GalaxyType", structure.GalaxyType);
        // A structure without a constellation gives null, but a code that the table lacks throws
        // here.
        json.Text("ExtendedConstellation", structure.Constellation is { } code ? nomenclators.Constellations[code]["name"] : null);
        json.Number("Distance_pc", structure.Distance);
        json.Number("Radius_pc", structure.Radius);

        // A region is a part of the Milky Way's model, and stands where that does.
        if (structure is { Type: not GalacticKinds.Region, Position: { } position, Distance: { } distance })
        {
            var (x, y, z) = position.Galactic(distance);
            WriteVector(json, "", new(x, y, z));
        }
        json.Group("Astrometry", () => structure.Position?.Write(json));
        json.Group("PhysicalQuantities", () => WriteQuantities(json, structure));
        json.Group("Photometry", () => json.Number("Apparent_mag", structure.Magnitude));
        json.Objects("Catalogs", structure.Designations, static (json, designation) => designation.Write(json));
        json.Objects("Children", structure.Members, WriteMember);
        json.Objects("Images", [.. GalacticKinds.Captions.Index()], (json, picture) =>
        {
            json.Text("Name", PictureName(structure, picture.Index));
            json.Text("Description", picture.Item);
        });
        json.Objects("DUZComponents", structure.Recipes, WriteRecipe);
    }

    /// <summary>
    /// A picture named in the source wins over the name derived from the structure's. The first
    /// view has no suffix and the later ones count from 2: "Orion Nebula" gives "orion_nebula",
    /// then "orion_nebula_view2".
    /// </summary>
    static string PictureName(Structure structure, int index) =>
        (structure.Picture ?? structure.Name.ToLowerInvariant().Replace(' ', '_')) + (index == 0 ? "" : $"_view{index + 1}");

    static void WriteQuantities(JsonWriter json, Structure structure)
    {
        // A missing radius stays null when doubled and does not become 0.
        json.Number("Diameter", 2 * structure.Radius);
        json.Text("Mass_sol", structure.Mass);
        json.Number("NoStars_bil", structure.BillionStars);
    }

    static void WriteMember(JsonWriter json, Member member)
    {
        json.Number("OID", member.Hip);
        json.Text("Name", member.Name);
        json.Text("COLOR", member.Colour);
        json.Number("Radius", member.Size);
        WriteVector(json, "", member.Position);
    }

    /// <summary>
    /// Grid and ThicknessPower are constants that get a value only where the recipe has a count or
    /// a thickness. The outer thickness follows from the inner one: 100 gives 140.
    /// </summary>
    static void WriteRecipe(JsonWriter json, Recipe recipe)
    {
        json.Text("Type", recipe.Type);
        json.Text("Base1", recipe.Spectrum);
        json.Text("TexType", recipe.Texture);
        (string Key, double? Value)[] numbers =
        [
            ("Grid", recipe.Count is null ? null : 2), ("StarCount", recipe.Count), ("Size", recipe.StarSize),
            ("Brightness", recipe.Brightness), ("Radius", recipe.Radius), ("Symmetry", recipe.Symmetry), ("Offset", recipe.Offset),
            ("Bias", recipe.Bias), ("Twist", recipe.Twist), ("ThicknessPower", recipe.Thickness is null ? null : 1),
            ("ThicknessInner", recipe.Thickness), ("ThicknessOuter", recipe.Thickness * 1.4),
            ("StarRadiusMin", recipe.StarRadiusMin), ("StarRadiusMax", recipe.StarRadiusMax),
        ];
        foreach (var (key, value) in numbers) json.Number(key, value.Digits(4));
        WriteVector(json, "", recipe.Position);
        WriteVector(json, "Rot", recipe.Rotation.EulerAngles);
        // WriteVector takes no null, so a missing scale or extent goes in as the zero vector.
        WriteVector(json, "Scale", recipe.Scale ?? Vec3.Zero);
        WriteVector(json, "Ext", recipe.Extents ?? Vec3.Zero);
        json.Objects("StarColors", recipe.Colours, static (json, colour) => json.Text("Color", colour.ToHtml()));
    }

    static void WriteVector(JsonWriter json, string prefix, Vec3 vector)
    {
        // The three keys appear together or not at all.
        if (vector.IsUnset) return;
        json.Number($"{prefix}X", Math.Round(vector.X, 3));
        json.Number($"{prefix}Y", Math.Round(vector.Y, 3));
        json.Number($"{prefix}Z", Math.Round(vector.Z, 3));
    }
}
