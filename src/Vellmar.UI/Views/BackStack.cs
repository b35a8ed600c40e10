namespace Vellmar.UI;

/// <summary>What Esc and the back buttons do. The level that was entered last answers.</summary>
public static class BackStack
{
    static readonly List<(object Owner, Action GoBack)> Levels = [];

    static BackStack() => World.Cleared += Levels.Clear;

    /// <summary>Performs the back action; false when there is nowhere to go back to.</summary>
    public static bool GoBack()
    {
        if (Levels is not [.., var top]) return false;
        World.Guard(top.GoBack);
        return true;
    }

    /// <summary>Makes the object a level for as long as it is active: a scene, a mode's controls, a page within a view.</summary>
    public static T OnBack<T>(this T owner, Action goBack) where T : SceneObject
    {
        owner.Add(new Level(goBack));
        return owner;
    }

    internal static void Enter(object owner, Action goBack)
    {
        Leave(owner);
        Levels.Add((owner, goBack));
    }

    internal static void Leave(object owner) => Levels.RemoveAll(level => level.Owner == owner);

    sealed class Level(Action goBack) : Component
    {
        protected override void OnEnable() => Enter(this, goBack);

        protected override void OnDisable() => Leave(this);
    }
}
