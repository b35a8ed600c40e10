namespace Vellmar.UI;

/// <summary>A strip of segments of which one is on: tabs, or a setting with a few values.</summary>
public sealed class Choice : Element
{
    const float Rim = 6;

    public Choice(IEnumerable<Toggle> segments)
    {
        (Flow, Padding, Mirrored, BlocksTouches) = (Flow.Row, Rim, true, true);
        this.Box(Theme.Well, Theme.Radius, Theme.Line);
        foreach (var segment in segments)
        {
            (segment.OffLook, segment.OnLook, segment.Group) = (Look.Plain, Look.Current, Group);
            Add(segment.Grow().Padding(Theme.Gap, 0).Radius(Theme.Radius - Rim).MinHeight(Theme.ControlHeight - 2 * Rim));
        }
        SetWithoutNotify(0);
    }

    public event Action<int>? Changed
    {
        add => Group.Changed += value;
        remove => Group.Changed -= value;
    }

    public ToggleGroup Group { get; } = new();

    public int Selected
    {
        get => Group.Selected;
        set => Group.Selected = value;
    }

    /// <summary>Gives the segments names that stay the same in every language: "Sound" makes "Sound tab".</summary>
    public Choice NamingTabs(params string[] names)
    {
        foreach (var (tab, name) in Group.Toggles.Zip(names)) tab.Name = $"{name} tab";
        return this;
    }

    public void SetWithoutNotify(int index) => Group.Toggles.ElementAtOrDefault(index)?.SetWithoutNotify(true);
}
