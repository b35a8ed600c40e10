namespace Vellmar.Engine;

/// <summary>The root of one loadable tree of objects.</summary>
public sealed class Scene(string name) : SceneObject(name)
{
    bool isLoaded;

    private protected override bool HasActiveGround => isLoaded;

    internal void Wake()
    {
        isLoaded = true;
        RefreshActivity();
    }
}

/// <summary>Loads and unloads scenes by name. A change asked for during a frame happens at its end.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Action<Scene>> Builders = [];
    static readonly List<Scene> Open = [];

    public static IReadOnlyList<Scene> Loaded => Open;

    /// <summary>The scene that the others are loaded over.</summary>
    public static Scene Active => Open.Count > 0 ? Open[0] : Open[Build("")];

    /// <summary>Names a scene. The builder fills an inert root, and the finished scene comes alive as a whole.</summary>
    public static void Register(string name, Action<Scene> build) => Builders[name] = build;

    public static bool IsLoaded(string name) => Find(name) is not null;

    public static Scene? Find(string name) => Open.Find(scene => scene.Name == name);

    /// <summary>Loads a scene over the open ones, unless it is open already.</summary>
    public static void Load(string name) => World.AtEndOfFrame(() =>
    {
        if (!IsLoaded(name)) Build(name);
    });

    public static void Unload(string name) => World.AtEndOfFrame(() => Close(Find(name)));

    /// <summary>Closes every scene and opens this one afresh.</summary>
    public static void Replace(string name) => World.AtEndOfFrame(() =>
    {
        CloseAll();
        Build(name);
    });

    /// <summary>Every such component on an active object. This walks all scenes, so it is not for every frame.</summary>
    public static IEnumerable<T> FindAll<T>() where T : Component =>
        Open.SelectMany(scene => scene.AllInChildren<T>()).Where(component => component.Object.IsActiveInScene);

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindObject(string name) =>
        Open.SelectMany(scene => scene.Descendants()).FirstOrDefault(node => node.IsActiveInScene && node.Name == name);

    internal static void Reset()
    {
        CloseAll();
        Builders.Clear();
    }

    static int Build(string name)
    {
        var scene = new Scene(name);
        if (name != "") Builders[name](scene);
        Open.Add(scene);
        scene.Wake();
        return Open.IndexOf(scene);
    }

    static void Close(Scene? scene)
    {
        if (scene is null) return;
        scene.Destroy();
        Open.Remove(scene);
    }

    static void CloseAll()
    {
        while (Open.Count > 0) Close(Open[^1]);
    }
}
