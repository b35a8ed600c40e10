/*
 * Treats each choice as a number that is at once the enum's value and the position of its label
 * and dot, so the label lists must stand in the order of the enums. A press steps the static on
 * with Next, and Keep then stores it, signals its key and redraws the rows from the statics.
 * OnEnable redraws them as well, so a value that changed elsewhere shows when the page is next
 * opened.
 */
using static Vellmar.CommonGlobals;

namespace Vellmar;

/// <summary>Units, star names, the size of a page of search results, and the replay of the tutorial.</summary>
public sealed class Settings : Component
{
    // The label of each value.
    static readonly Common[] Distances = [Common.Parsecs, Common.LightYears];
    static readonly Common[] Temperatures = [Common.Kelvin, Common.Celsius, Common.Fahrenheit];
    static readonly Common[] Lengths = [Common.Kilometres, Common.Miles];
    static readonly Common[] Names = [Common.None, Common.Standard, Common.All];

    public required CycleRow DistanceRow, TemperatureRow, UnitSystemRow, StarNamesRow;
    public required Label ResultsCounter;
    public required Slider SearchResultsCountSlider;
    public required SceneObject ReplayTutorial;

    /// <summary>The section that holds the star names and the page size.</summary>
    public required SceneObject SectorDisplay;

    public void SaveDistanceType()
    {
        DistanceType = (DistanceUnit)Next(DistanceType, Distances);
        Keep(SaveKeys.DistanceType, (int)DistanceType);
    }

    public void SaveTemperatureType()
    {
        TemperatureType = (TemperatureUnit)Next(TemperatureType, Temperatures);
        Keep(SaveKeys.TemperatureType, (int)TemperatureType);
    }

    public void SaveUnitSystem()
    {
        UnitSystem = (LengthSystem)Next(UnitSystem, Lengths);
        Keep(SaveKeys.UnitSystem, (int)UnitSystem);
    }

    public void SaveAllStarNames()
    {
        showAllStarNames = (StarNames)Next(showAllStarNames, Names);
        Keep(SaveKeys.AllStarNames, (int)showAllStarNames);
    }

    public void SetSearchResultsCount(float count)
    {
        // The cast drops a fraction: 24.9 becomes 24.
        searchResultsShown = (int)count;
        Keep(SaveKeys.ResultCountSettings, searchResultsShown);
    }

    // The tutorial may have been finished since the page was last open.
    protected override void OnEnable()
    {
        SectorDisplay.Active = scene != Edition.Galaxy;
        SearchResultsCountSlider.SetWithoutNotify(searchResultsShown);
        ShowValues();
        CheckTutorial();
    }

    /// <summary>
    /// The last value wraps to the first: with three labels, 2 gives 3 % 3 = 0. A negative value is
    /// raised to 0 before the remainder is taken, because % would keep its sign and yield no valid
    /// position.
    /// </summary>
    static int Next(Enum value, Common[] cycle) => Math.Max(0, Convert.ToInt32(value) + 1) % cycle.Length;

    static void Show(CycleRow row, int value, Common[] labels)
    {
        // Restored numbers are cast to their enums unchecked, so one beyond the labels leaves the
        // row as it stands instead of failing on the index.
        if (value >= 0 && value < labels.Length) row.Show(value, CommonStrings[labels[value]]);
    }

    void Keep(string key, int value)
    {
        // ShowValues reads the statics and not this argument, so the caller has to set the static
        // first.
        Preferences.Save(key, value);
        ShowValues();
    }

    void ShowValues()
    {
        Show(DistanceRow, (int)DistanceType, Distances);
        Show(TemperatureRow, (int)TemperatureType, Temperatures);
        Show(UnitSystemRow, (int)UnitSystem, Lengths);
        Show(StarNamesRow, (int)showAllStarNames, Names);
        ResultsCounter.Text = $"{searchResultsShown}";
    }

    /// <summary>
    /// The presence of the key decides, whatever value is stored under it.
    /// </summary>
    void CheckTutorial() => ReplayTutorial.Active = SaveStore.Has(SaveKeys.Tutorial);
}
