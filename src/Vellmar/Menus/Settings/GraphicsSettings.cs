/*
 * Puts each choice into its static first and then hands it to Preferences.Save, which stores it
 * and signals its key, so that whatever reads the static on that signal finds the new value. Start
 * goes the other way: it copies the statics into the rows and the slider without setting off their
 * change handlers.
 */
using static Vellmar.OrvaneGlobals;

namespace Vellmar;

/// <summary>Frame rate, interface size, number of stars, backdrops and the warp.</summary>
public sealed class GraphicsSettings : Component
{
    public const int FullRate = 60, HalfRate = 30;

    /// <summary>What the star counts are divided by, from the most stars to the fewest.</summary>
    static readonly float[] Dividers = [1, 1.5f, 3];

    public required CycleRow NoStars;
    public required OnOffRow FPS, SystemBG, PulsarBG, WarpOpt, WarpFlashOpt;
    public required Slider CanvasSizeSlider;

    /// <summary>The section that holds the backdrop and warp rows.</summary>
    public required SceneObject SectorEffects;

    /// <summary>
    /// A divider that is not in the list gives -1, which is raised to 0: a value of 2 is shown as
    /// the most stars, and the next press sets 1.5.
    /// </summary>
    static int Level => Math.Max(0, Array.IndexOf(Dividers, CommonGlobals.deviceMemoryDivider));

    public static void SaveCanvasSize(float percent) => Preferences.Save(SaveKeys.CanvasScalerSize, CanvasScaler.Match = percent / 100);

    public void SetFPS(int rate)
    {
        Clock.TargetFrameRate = rate;
        Preferences.Save(SaveKeys.FPS, rate);
        ShowFrameRate();
    }

    public void ButtonLabelSwitch()
    {
        // From 3, at position 2, (2 + 1) % 3 leads back to position 0 and the divider 1.
        CommonGlobals.deviceMemoryDivider = Dividers[(Level + 1) % Dividers.Length];
        Preferences.Save(SaveKeys.GraphicsStarCount, CommonGlobals.deviceMemoryDivider);
        ShowLevel();
    }

    public void SetSystemBG(bool on) => SystemBG.Save(SaveKeys.SystemBG, showSystemBG = on);

    public void SetPulsarBG(bool on) => PulsarBG.Save(SaveKeys.PulsarBG, showPulsarBG = on);

    public void Warp(bool on) => WarpOpt.Save(SaveKeys.WarpOption, WarpOption = on);

    public void WarpFlash(bool on) => WarpFlashOpt.Save(SaveKeys.WarpFlashOption, WarpFlashOption = on);

    protected override void Start()
    {
        NoStars.Button.Active = CommonGlobals.scene != Edition.Sector;
        SectorEffects.Active = CommonGlobals.scene != Edition.Galaxy;
        ShowFrameRate();
        ShowLevel();
        SystemBG.SyncValues(showSystemBG);
        PulsarBG.SyncValues(showPulsarBG);
        WarpOpt.SyncValues(WarpOption);
        WarpFlashOpt.SyncValues(WarpFlashOption);
        CanvasSizeSlider.SetWithoutNotify(CanvasScaler.Match * 100);
    }

    void ShowFrameRate()
    {
        // SyncValues writes the word for on or off into this same label, so the number has to be
        // written after it. A rate other than 30 counts as on.
        FPS.SyncValues(Clock.TargetFrameRate != HalfRate);
        FPS.State.Text = $"{Clock.TargetFrameRate}";
    }

    void ShowLevel() => NoStars.Show(Level, Level switch { 0 => Words.MostStars, 1 => Words.FewerStars, _ => Words.FewestStars });
}
