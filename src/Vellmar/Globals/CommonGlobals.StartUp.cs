/*
 * Brings the app-wide static state in line with the device, the saved settings and the active
 * scene when the controller starts. The device's memory is read before the frame rate is set,
 * because the default rate depends on it: 2000 MB gives 30, 2200 MB gives 60.
 */
namespace Vellmar;

public sealed partial class CommonGlobals
{
    const int MemoryForFullFrameRate = 2200;

    public SceneObject? ExitButton;

    /// <summary>The frame rate while the user has chosen none.</summary>
    public static int DefaultFrameRate => deviceMemory < MemoryForFullFrameRate ? 30 : 60;

    public static void InitLandscapeSupport() =>
        Screen.RequestedOrientation = Device.Current.AutoRotate ? Orientation.Auto : Orientation.Portrait;

    protected override void Start()
    {
        deviceMemory = Device.Current.MemoryMegabytes;
        InitLandscapeSupport();
        Device.Current.KeepsScreenAwake = true;
        ExitButton?.Active = true;
        showTwistRoll &= !SaveStore.Has(SaveKeys.ShowTwistRoll);
        // Outside the menu scenes nothing matches, and the edition set earlier is kept.
        scene = Enum.GetValues<Edition>().FirstOrDefault(edition => SceneNames.MenuOf(edition) == Scenes.Active.Name, scene);
        // With &= a stored false switches the option off, but a stored true cannot switch it back
        // on.
        OrvaneGlobals.WarpFlashOption &= SaveStore.Load(SaveKeys.WarpFlashOption, true);
        OrvaneGlobals.WarpOption &= SaveStore.Load(SaveKeys.WarpOption, true);
        searchResultsShown = Screen.IsLandscape ? 5 : 10;
        Clock.TargetFrameRate = SaveStore.Load<int>(SaveKeys.FPS) is > 0 and var saved ? saved : DefaultFrameRate;
    }
}
