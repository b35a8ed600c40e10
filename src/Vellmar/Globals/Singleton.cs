namespace Vellmar;

/// <summary>The base of scene-wide controllers. The first of its class to be created stays registered while it lives.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static T? registered;

    /// <summary>The registered component, else the first in the loaded scenes, else a new bare one.</summary>
    public static T Instance => Existing ?? (registered = Create());

    /// <summary>As <see cref="Instance"/>, but null where that would create one.</summary>
    public static T? Existing => registered.Exists() ? registered : registered = Scenes.FindAll<T>().FirstOrDefault();

    protected override void OnCreate() => RegisterInstance();

    protected virtual void RegisterInstance()
    {
        if (!registered.Exists()) registered = (T)this;
    }

    // A new() constraint would shut out the controllers that have required members.
    static T Create() => Scenes.Active.Add(new SceneObject(typeof(T).Name)).Add(Activator.CreateInstance<T>());
}
