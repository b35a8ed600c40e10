namespace Vellmar;

public sealed partial class CommonGlobals
{
    /// <summary>
    /// Finds a component by name, with the one that holds it as child or moon. A mass centre never matches, children are searched
    /// before moons, and a member of a list wins over a namesake deeper in the tree.
    /// </summary>
    public static (SystemComponent? Parent, SystemComponent? Component) FindComponent(
        string? name, List<SystemComponent>? scList, SystemComponent? parent = null)
    {
        if (scList is null) return default;
        if (scList.Find(member => member.NAME == name && !member.IsMassCenter) is { } match) return (parent, match);
        foreach (var member in scList)
        {
            if (FindComponent(name, member.CHILDREN, member) is { Component: not null } child) return child;
            if (FindComponent(name, member.MOONCHILDREN, member) is { Component: not null } moon) return moon;
        }
        return default;
    }

    public static bool CheckObjectTypeList(string name) => ObjectTypes.ContainsKey(name);

    /// <summary>Notes the icon keyword of an object on show. A name that comes twice keeps its first.</summary>
    public static void Tag(string name, string keyword)
    {
        if (!CheckObjectTypeList(name)) ObjectTypes[name] = keyword;
    }

    /// <summary>Destroys the objects at once and empties the list.</summary>
    public static void DestroyObjectsInList<T>(List<T> list) where T : SceneObject
    {
        foreach (var sceneObject in list) sceneObject.Destroy();
        list.Clear();
    }
}
