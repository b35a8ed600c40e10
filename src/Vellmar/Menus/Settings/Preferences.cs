using static Vellmar.CommonGlobals;
using static Vellmar.OrvaneGlobals;

namespace Vellmar;

/// <summary>The stored settings. A scene that shows one follows it through the signal (<see cref="Changed"/>, the setting's key).</summary>
public static class Preferences
{
    public const string Changed = "Settings";

    /// <summary>Saves a setting whose static is already set, and tells the open scenes.</summary>
    public static void Save<T>(string key, T value)
    {
        SaveStore.Save(key, value);
        Signals.Send(Changed, key);
    }

    /// <summary>Puts the stored settings in force. An absent key leaves its static as it is.</summary>
    public static void Restore(bool withSectorSide)
    {
        Restore(SaveKeys.Sensitivity, ref sensitivity);
        Restore(SaveKeys.SwitchJoysticks, ref switchJoysticks);
        if (SaveStore.TryLoad<bool>(SaveKeys.InvertLookAxis, out var inverted)) invertedAxis = AxisOf(inverted);
        TemperatureType = (TemperatureUnit)SaveStore.Load(SaveKeys.TemperatureType, (int)TemperatureType);
        UnitSystem = (LengthSystem)SaveStore.Load(SaveKeys.UnitSystem, (int)UnitSystem);
        DistanceType = (DistanceUnit)SaveStore.Load(SaveKeys.DistanceType, (int)DistanceType);
        showAllStarNames = (StarNames)SaveStore.Load(SaveKeys.AllStarNames, (int)showAllStarNames);
        deviceMemoryDivider = Math.Max(1, SaveStore.Load(SaveKeys.GraphicsStarCount, deviceMemoryDivider));
        if (!withSectorSide) return;

        Restore(SaveKeys.TerrainPlanets, ref useTerrainPlanets);
        Restore(SaveKeys.GraphicsLevel, ref graphicsLevel);
        Restore(SaveKeys.ResultCountSettings, ref searchResultsShown);
        Restore(SaveKeys.SystemBG, ref showSystemBG);
        Restore(SaveKeys.PulsarBG, ref showPulsarBG);
    }

    public static int AxisOf(bool inverted) => inverted ? 1 : -1;

    static void Restore<T>(string key, ref T setting) => setting = SaveStore.Load(key, setting);
}

/// <summary>A setting that is on or off.</summary>
public sealed record OnOffRow(Toggle Toggle, Label State)
{
    public void SyncValues(bool on)
    {
        Toggle.SetWithoutNotify(on);
        State.Text = CommonGlobals.CommonStrings[on ? Common.On : Common.Off];
        var colour = State.Get<ToggleTextColor>();
        colour.ToggleOFF();
        if (on) colour.Toggle();
    }

    /// <summary>Saves the value that the user chose, and shows it.</summary>
    public void Save(string key, bool on)
    {
        Preferences.Save(key, on);
        SyncValues(on);
    }
}

/// <summary>A setting whose button steps through a few values, with a dot for each.</summary>
public sealed record CycleRow(Button Button, Label Value, Element[] Dots)
{
    public void Show(int position, string text)
    {
        Value.Text = text;
        foreach (var (index, dot) in Dots.Index()) dot.Fill = index == position ? Theme.Accent : Theme.Track;
    }
}
