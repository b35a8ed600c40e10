namespace Vellmar.UI;

/// <summary>A button that stays on or off: a chip, a tab, a row to choose, or a row with a <see cref="SwitchKnob"/>.</summary>
public class Toggle : Button
{
    bool isOn;

    /// <summary>The state changed, by a click or through <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public Look OffLook { get; set { field = value; ShowState(); } } = Look.Plain;
    public Look OnLook { get; set { field = value; ShowState(); } } = Look.Chosen;

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
            if (isOn) value?.SwitchOffOthers(this, notify: true);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetWithoutNotify(bool on) => Set(on, notify: false);

    public override void Press()
    {
        if (!isOn || Group is null) IsOn = !isOn;
        base.Press();
    }

    protected override void OnDestroyed() => Group = null;

    internal void Set(bool on, bool notify)
    {
        if (isOn == on) return;
        isOn = on;
        ShowState();
        if (on) Group?.SwitchOffOthers(this, notify);
        if (!notify) return;
        Changed?.Invoke(on);
        if (on) Group?.Announce(this);
    }

    void ShowState() => Look = isOn ? OnLook : OffLook;
}

/// <summary>Lets at most one of its toggles be on. The one that goes off is told before the one that comes on.</summary>
public sealed class ToggleGroup
{
    /// <summary>A toggle came on; this is its position in the group.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<Toggle> Toggles => Members;

    /// <summary>The position of the toggle that is on, or -1.</summary>
    public int Selected
    {
        get => Members.FindIndex(toggle => toggle.IsOn);
        set
        {
            if (value >= 0 && value < Members.Count) Members[value].IsOn = true;
            else SwitchOffOthers(null, notify: true);
        }
    }

    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffOthers(Toggle? kept, bool notify)
    {
        foreach (var other in Members.FindAll(toggle => toggle != kept && toggle.IsOn)) other.Set(false, notify);
    }

    internal void Announce(Toggle toggle) => Changed?.Invoke(Members.IndexOf(toggle));
}

/// <summary>The sliding switch that shows the state of the toggle around it.</summary>
public sealed class SwitchKnob : Element
{
    const float Rim = 6;
    float? position;

    public SwitchKnob() => (Width, Height) = (88, 52);

    float Target => Nearest<Toggle>() is { IsOn: true } ? 1 : 0;

    protected override void OnActivityChanged() => position = null;

    protected override void Animate(float seconds) => position = Maths.MoveTowards(position ?? Target, Target, seconds / Theme.FadeSeconds);

    protected override void Paint(Painter painter)
    {
        var on = Maths.SmoothStep(0, 1, position ?? Target);
        var half = Bounds.MidY;
        painter.Box(Bounds, half, Colour.Lerp(Theme.Track, Theme.Chosen, on));
        var x = Maths.Lerp(half, Bounds.Right - half, TextSettings.RightToLeft ? 1 - on : on);
        painter.Disc(new(x, half), half - Rim, Colour.Lerp(Theme.Soft, Theme.OnAccent, on));
    }
}
