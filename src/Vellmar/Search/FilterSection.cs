namespace Vellmar;

/// <summary>A chip: the value that it stands for, which is also its name, and how it looks.</summary>
public sealed record FilterOption(string Name, string Text, Sprite? Icon = null, Colour? Tint = null);

/// <summary>One collapsible group of a filter panel.</summary>
public sealed class FilterSection
{
    public required Element Root, Content;

    /// <summary>On while the section is unfolded.</summary>
    public required Toggle Header;

    /// <summary>Says what is chosen, which matters most while the section is folded.</summary>
    public required Label Choice;
    public required Button ClearFilters;
    public required Func<FilterOption, Toggle> ChipTemplate;

    /// <summary>Null when the section filters nothing.</summary>
    public void ShowChoice(string? text) => (Choice.Text, ClearFilters.Active) = (text ?? "", text is not null);
}
