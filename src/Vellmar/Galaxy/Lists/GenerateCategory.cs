namespace Vellmar;

/// <summary>The choice of a category of galactic structures.</summary>
public sealed class GenerateCategory : Component
{
    /// <summary>The types that can be chosen, in the order in which they are offered.</summary>
    public static readonly string[] Categories =
    [
        "Planetary nebula", "Emission nebula", "Diffuse nebula", "HII region", "Reflection nebula", "Dark nebula", "Supernova remnant",
        "Nova remnant", GalacticKinds.OpenCluster, GalacticKinds.GlobularCluster, "Stellar association", GalacticKinds.SatelliteGalaxy,
        GalacticKinds.Region,
    ];

    public required Label CategoryText;

    public static string NameOf(string category) => CommonGlobals.GetNomenclatorTranslation(CommonGlobals.galacticStructures, category);

    public static void GenerateSubsetTree(string category)
    {
        Scene1Globals.SubsetTree.Clear();
        Scene1Globals.SubsetTree.AddRange(VellmarGlobals.GalacticObjects.Where(galactic => galactic.TYPE == category));
    }

    public void setCategoryTexts(int index) => CategoryText.Text = NameOf(Categories[index]);
}
