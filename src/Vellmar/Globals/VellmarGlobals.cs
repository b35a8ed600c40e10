namespace Vellmar;

/// <summary>What the galaxy side of the program shares: its database and its pictures.</summary>
public sealed partial class VellmarGlobals : Singleton<VellmarGlobals>
{
    public static List<GalacticObject> GalacticObjects = [];

    /// <summary>Pictures of galactic objects. An atlas's name starts with the object type it serves and ends with a tag.</summary>
    public List<SpriteAtlas> GalacticAtlases = [];

    /// <summary>The picture of an object that has none of its own.</summary>
    public static Sprite defaultDwarfGalaxySprite => IconOf(GalacticKinds.GlobularCluster);

    public static void LoadLocalDB() => Install(ReadLocalDB());

    /// <summary>Reads the database on another thread. Whoever cannot wait for it loads it on the spot, and that copy stays.</summary>
    public static IEnumerator<Wait> LoadLocalDBMeanwhile()
    {
        var reading = Background.Run(ReadLocalDB);
        yield return Wait.For(reading);
        if (Instance.GalacticAtlases.Count == 0) Install(reading.GetAwaiter().GetResult());
    }

    static List<GalacticObject> ReadLocalDB() => GenerateLocalFiles.GenerateS1("GalacticStructures");

    static void Install(List<GalacticObject> objects)
    {
        GalacticObjects = objects;
        Instance.GalacticAtlases =
        [
            .. GalacticObjects.GroupBy(galactic => galactic.TYPE)
                .Select(type => new SpriteAtlas($"{type.Key} RW", [.. type.SelectMany(PictureStudio.PicturesOf)])),
        ];
    }

    /// <summary>The picture of that name in any atlas.</summary>
    public static Sprite? GetSprite(string? name) => name is null ? null : GetSprite(name, Instance.GalacticAtlases);

    /// <summary>The icon of a type of object. What is no cluster or nebula gets that of a galaxy.</summary>
    public static Sprite IconOf(string type) =>
        Array.Find(PinIcons, icon => icon.Name.Equals(type.Replace(" ", ""), StringComparison.OrdinalIgnoreCase))
        ?? CommonGlobals.GetObjectSprite(PinIcons, IconKeyword.Galaxy);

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
