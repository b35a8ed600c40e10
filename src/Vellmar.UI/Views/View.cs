namespace Vellmar.UI;

/// <summary>
/// A part of the interface that fades in and out. It starts hidden, which is inactive; <see cref="Show"/> or the signal
/// ("UI", its name) opens it, and the back action closes it.
/// </summary>
public class View : Element
{
    internal const string SignalCategory = "UI";

    static readonly List<View> All = [];

    /// <summary>The views that are shown, the latest last.</summary>
    static readonly List<View> Open = [];
    float fade;

    static View() => World.Cleared += () =>
    {
        All.Clear();
        Open.Clear();
    };

    public View(string name) : base(name)
    {
        Active = false;
        All.Add(this);
    }

    public event Action? Shown;
    public event Action? Hidden;

    public bool IsShown { get; private set; }

    /// <summary>Of the shown views of one group only the latest is seen. The others stay active and return when it closes.</summary>
    public string? Group { get; set; }

    /// <summary>What the back action does instead of hiding the view.</summary>
    public Action? BackAction { get; set; }

    /// <summary>From 0 when hidden to 1 when fully shown, eased.</summary>
    protected float Presence => Maths.SmoothStep(0, 1, fade);

    private protected override float DrawnOpacity => base.DrawnOpacity * Presence;

    private protected override bool CanBeHit => IsShown && !IgnoresTouches && Opacity > 0 && !IsCovered;

    /// <summary>The shown views of its group that lie under it.</summary>
    private protected IEnumerable<View> Beneath => Open.TakeWhile(view => view != this).Where(SharesGroup);

    bool IsCovered
    {
        get
        {
            for (var i = Open.Count - 1; i >= 0 && Open[i] != this; i--)
                if (SharesGroup(Open[i])) return true;
            return false;
        }
    }

    /// <summary>Hides every shown view of a group, the latest first.</summary>
    public static void HideGroup(string group)
    {
        foreach (var view in Open.Where(view => view.Group == group).Reverse().ToList()) view.Hide();
    }

    /// <summary>Shows the view, or brings it to the top if it is shown already.</summary>
    public void Show()
    {
        if (IsDestroyed) return;
        var wasShown = IsShown;
        IsShown = true;
        Enlist();
        Active = true;
        if (!wasShown) World.Guard(Shown);
    }

    /// <summary>Lets touches through at once, and turns inactive when it has faded.</summary>
    public void Hide()
    {
        if (!IsShown) return;
        IsShown = false;
        Enlist();
        if (World.Overlay is Overlay { Focus: { } field } && field.IsBelow(this)) field.EndEditing();
        if (!IsActiveInScene) Active = false;
        World.Guard(Hidden);
    }

    public void GoBack() => (BackAction ?? Hide)();

    internal static bool ShowNamed(string name)
    {
        var named = All.FindAll(view => view.Name == name && view.Parent is { IsActiveInScene: true });
        foreach (var view in named) view.Show();
        return named.Count > 0;
    }

    protected override void Animate(float seconds)
    {
        fade = Maths.MoveTowards(fade, IsShown && !IsCovered ? 1 : 0, seconds / Theme.FadeSeconds);
        if (fade == 0 && !IsShown) Active = false;
    }

    // Switching the object on or off by hand counts as showing or hiding it.
    protected override void OnActivityChanged()
    {
        if (!IsActiveInScene) fade = 0;
        if (IsActiveInScene && !IsShown) Show();
        else if (!Active) Hide();
        else if (IsActiveInScene) Enlist();
        else Withdraw();
    }

    protected override void OnDestroyed()
    {
        IsShown = false;
        Withdraw();
        All.Remove(this);
    }

    private protected static View? Latest(string group)
    {
        for (var i = Open.Count - 1; i >= 0; i--)
            if (Open[i].Group == group) return Open[i];
        return null;
    }

    private protected virtual void OnEnlisted() { }

    bool SharesGroup(View other) => Group is not null && other.Group == Group;

    void Enlist()
    {
        Withdraw();
        if (!IsShown || Parent is not { IsActiveInScene: true }) return;
        Open.Add(this);
        BackStack.Enter(this, GoBack);
        OnEnlisted();
    }

    void Withdraw()
    {
        Open.Remove(this);
        BackStack.Leave(this);
    }
}
