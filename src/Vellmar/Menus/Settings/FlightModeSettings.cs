using static Vellmar.CommonGlobals;

namespace Vellmar;

/// <summary>The ship, the two sticks and the terrain.</summary>
public sealed class FlightModeSettings : Component
{
    const int MemoryForTerrain = 2500;

    /// <summary>The level of detail at which the slider stands at 0.</summary>
    const double CoarsestLevel = 1.01;

    public required OnOffRow TerrainPlanets, SwitchJoysticksRow, InvertLookAxisRow;
    public required Slider SensitivitySlider, GraphicsLevelSlider;
    public required SceneObject TerrainSystem;

    /// <summary>The colours of the button of each of <see cref="FlightMode.Ships"/>.</summary>
    public required List<ChangeBackgroundColor> ShipButtons;

    /// <summary>The position in <see cref="FlightMode.Ships"/> of the ship that the user flies.</summary>
    public static int ChosenShip => Math.Max(0, IndexOf(SaveStore.Load(SaveKeys.ChosenShip, "")));

    public static void SaveSensitivity(float value) => Preferences.Save(SaveKeys.Sensitivity, sensitivity = value);

    public static void SaveGraphicsLevel(float value)
    {
        var hundredths = MathF.Round(value * 100);
        OrvaneGlobals.graphicsLevel = (float)(CoarsestLevel - hundredths / 100.0);
        Preferences.Save(SaveKeys.GraphicsLevel, OrvaneGlobals.graphicsLevel);
    }

    public void SetTerrainPlanets(bool on) => TerrainPlanets.Save(SaveKeys.TerrainPlanets, OrvaneGlobals.useTerrainPlanets = on);

    public void SwitchJoysticks(bool on) => SwitchJoysticksRow.Save(SaveKeys.SwitchJoysticks, switchJoysticks = on);

    public void InvertLookAxis(bool on)
    {
        invertedAxis = Preferences.AxisOf(on);
        InvertLookAxisRow.Save(SaveKeys.InvertLookAxis, on);
    }

    public void SwitchShips(string name)
    {
        var index = IndexOf(name);
        if (index < 0) return;
        Highlight(index);
        Signals.Send("Ship", FlightMode.Ships[index].Signal);
        SaveStore.Save(SaveKeys.ChosenShip, name);
    }

    protected override void Start()
    {
        if (deviceMemory < MemoryForTerrain && !SaveStore.Has(SaveKeys.InvertLookAxis) && !SaveStore.Has(SaveKeys.TerrainPlanets))
            SetTerrainPlanets(false);
    }

    // The sector scene may choose a first level of detail, so the values are read anew each time the page is opened.
    protected override void OnEnable()
    {
        TerrainSystem.Active = scene != Edition.Galaxy;
        TerrainPlanets.SyncValues(OrvaneGlobals.useTerrainPlanets);
        SwitchJoysticksRow.SyncValues(switchJoysticks);
        InvertLookAxisRow.SyncValues(invertedAxis > 0);
        SensitivitySlider.SetWithoutNotify(sensitivity);
        GraphicsLevelSlider.SetWithoutNotify((float)(CoarsestLevel - OrvaneGlobals.graphicsLevel));
        Highlight(ChosenShip);
    }

    static int IndexOf(string ship) => Array.FindIndex(FlightMode.Ships, entry => entry.Saved == ship);

    void Highlight(int chosen)
    {
        ShipButtons.ForEach(button => button.GrayTextColor());
        ShipButtons[chosen].GreenTextColor();
    }
}
