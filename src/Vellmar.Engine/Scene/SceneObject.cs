using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Vellmar.Engine;

/// <summary>
/// A node of the scene graph: a name, children and components. A subtree is built apart from any scene, where it
/// is inert, and comes alive when it is added below a loaded one:
/// <code>parent.Add(new SceneObject("Moon") { new Spin(), new SceneObject("Model") { renderer } });</code>
/// </summary>
public partial class SceneObject(string name = "") : IScenePart, IEnumerable<SceneObject>
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch. It shows and runs only while all its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    } = true;

    /// <summary>Active, with all its ancestors, in a loaded scene.</summary>
    public bool IsActiveInScene { get; private set; }

    public Scene? Scene => this as Scene ?? Parent?.Scene;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>Adds a child, which keeps its local position, or a component; returns what was added.</summary>
    public T Add<T>(T part) where T : class, IScenePart
    {
        part.AttachTo(this);
        return part;
    }

    /// <summary>Moves the object below another one, leaving its local placement as it is.</summary>
    public void SetParent(SceneObject parent)
    {
        if (parent == this || parent.IsBelow(this)) throw new InvalidOperationException($"'{Name}' cannot be put below itself.");
        Detach();
        Parent = parent;
        parent.children.Add(this);
        parent.OnChildrenChanged();
        Invalidate();
        RefreshActivity();
    }

    public bool IsBelow(SceneObject ancestor) => Parent is not null && (Parent == ancestor || Parent.IsBelow(ancestor));

    public SceneObject Child(int index) => children[index];

    /// <summary>A child by the name that an enumeration gives to its position.</summary>
    public SceneObject Child<TPosition>(TPosition position) where TPosition : struct, Enum =>
        children[System.Runtime.CompilerServices.Unsafe.BitCast<TPosition, int>(position)];

    /// <summary>The first object of that name anywhere below, active or not.</summary>
    public SceneObject? Find(string name) => Descendants().FirstOrDefault(descendant => descendant.Name == name);

    /// <summary>Everything below, depth first, active or not.</summary>
    public IEnumerable<SceneObject> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>A component that the object is known to have.</summary>
    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? InParents<T>() where T : class => TryGet<T>() ?? Parent?.InParents<T>();

    /// <summary>The first such component on this object or below it, active or not.</summary>
    public T? InChildren<T>() where T : class => AllInChildren<T>().FirstOrDefault();

    public IEnumerable<T> AllInChildren<T>() => Descendants().Prepend(this).SelectMany(node => node.components.OfType<T>());

    /// <summary>Ends the object and all below it at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        RefreshActivity();
        DestroyChildren();
        while (components.Count > 0)
        {
            var last = components[^1];
            last.Destroy();
            components.Remove(last);
        }
        Detach();
        OnDestroyed();
    }

    public void DestroyAtEndOfFrame() => World.AtEndOfFrame(Destroy);

    public void DestroyChildren()
    {
        while (children.Count > 0)
        {
            var last = children[^1];
            last.Destroy();
            last.Detach();
        }
    }

    public List<SceneObject>.Enumerator GetEnumerator() => children.GetEnumerator();

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>A child came, went, moved in the order, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary><see cref="IsActiveInScene"/> has changed.</summary>
    protected virtual void OnActivityChanged() { }

    protected virtual void OnDestroyed() { }

    private protected virtual bool HasActiveGround => Parent is { IsActiveInScene: true };

    void IScenePart.AttachTo(SceneObject parent) => SetParent(parent);

    internal void Attach(Component component)
    {
        if (component.Object is not null) throw new InvalidOperationException($"{component} is attached already.");
        component.Object = this;
        components.Add(component);
        component.Refresh();
    }

    internal void Remove(Component component) => components.Remove(component);

    // The whole subtree learns its new state before any callback runs, so that callbacks see a consistent scene.
    private protected void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive) return;
        List<SceneObject> changed = [];
        CollectActivityChanges(changed);
        foreach (var node in changed)
        {
            node.OnActivityChanged();
            for (var i = 0; i < node.components.Count; i++) node.components[i].Refresh();
        }
    }

    bool ShouldBeActive => Active && !IsDestroyed && HasActiveGround;

    void CollectActivityChanges(List<SceneObject> changed)
    {
        if (IsActiveInScene == ShouldBeActive) return;
        IsActiveInScene = !IsActiveInScene;
        changed.Add(this);
        foreach (var child in children) child.CollectActivityChanges(changed);
    }

    void Detach()
    {
        if (Parent is not { } parent) return;
        parent.children.RemoveAt(parent.children.LastIndexOf(this));
        Parent = null;
        parent.OnChildrenChanged();
    }
}

/// <summary>What can be added to a scene object: another object or a component.</summary>
public interface IScenePart
{
    internal void AttachTo(SceneObject parent);
}

public static class Presence
{
    /// <summary>A destroyed object counts as absent, like none at all.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static void SetActive(this IEnumerable<SceneObject> nodes, bool active)
    {
        foreach (var node in nodes) node.Active = active;
    }

    /// <summary>Switches the objects that carry the components.</summary>
    public static void SetActive(this IEnumerable<Component> components, bool active) => components.Select(c => c.Object).SetActive(active);

    public static void SetEnabled(this IEnumerable<Component> components, bool enabled)
    {
        foreach (var component in components) component.Enabled = enabled;
    }
}
