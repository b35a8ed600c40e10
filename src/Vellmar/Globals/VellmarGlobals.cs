namespace Vellmar;

/// <summary>What the galaxy side of the program shares: its database and its pictures.</summary>
public sealed partial class VellmarGlobals : Singleton<VellmarGlobals>
{
    public static List<GalacticObject> GalacticObjects = [];

    /// <summary>Pictures of galactic objects. An atlas's name starts with the object type it serves and ends with a tag.</summary>
    public List<SpriteAtlas> GalacticAtlases = [];

    public static void LoadLocalDB() => GalacticObjects = GenerateLocalFiles.GenerateS1("GalacticStructures");

    /// <summary>The atlases of an object type, each once for every one of the tags that it bears.</summary>
    public static List<SpriteAtlas> GetAtlas(string name, params string[] tags) =>
    [
        .. from atlas in Instance.GalacticAtlases
           from tag in tags
           where atlas.Name.StartsWith(name, StringComparison.Ordinal) && atlas.Name.EndsWith(tag, StringComparison.Ordinal)
           select atlas,
    ];

    public static Sprite? GetSprite(string name, List<SpriteAtlas> currentAtlases) =>
        currentAtlases.Select(atlas => atlas.Find(name)).FirstOrDefault(sprite => sprite is not null);

    /// <summary>The galaxy-side icon of an object on show, by the keyword that is held for it.</summary>
    public static Sprite? GetIconType(string name) =>
        CommonGlobals.ObjectTypes.TryGetValue(name, out var keyword) ? Array.Find(PinIcons, icon => icon.Name == keyword) : null;

    /// <summary>Gives the object the last of its pictures that an atlas holds.</summary>
    public static void setSprites(GalacticObject galObj)
    {
        var atlases = GetAtlas(galObj.TYPE, "RW", "extra", "no3D");
        foreach (var name in galObj.IMAGE.Keys) galObj.SPRITEIMAGE = GetSprite(name, atlases) ?? galObj.SPRITEIMAGE;
    }
}
