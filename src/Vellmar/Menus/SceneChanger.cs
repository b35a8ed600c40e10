using View = Vellmar.UI.View;

namespace Vellmar;

/// <summary>Takes the user from the menu to a 3D scene, behind the loading screen, and back again.</summary>
public sealed class SceneChanger : Singleton<SceneChanger>
{
    /// <summary>The scenes that fill the window, of which one is loaded at a time.</summary>
    static readonly string[] SpaceScenes = [SceneNames.Sector, SceneNames.Galaxy];

    public required LoadingScreen Loading;
    public required Camera MenuCamera;

    /// <summary>The menu's controls and backdrop, which rest while another scene's camera has the window.</summary>
    public required SceneObject[] MenuOnly;

    Routine? change;
    (string Language, bool IsTranslated) builtIn;

    public void Load(string name)
    {
        if (!SpaceScenes.Contains(name)) Scenes.Load(name);
        else if (!Scenes.IsLoaded(name))
        {
            change?.Stop();
            change = StartRoutine(ChangeTo(name));
        }
    }

    public void ReturnToMenu()
    {
        change?.Stop();
        Loading.View.Hide();
        View.HideGroup(DockPanel.DockGroup);
        foreach (var scene in Scenes.Loaded.Skip(1).ToList()) Scenes.Unload(scene.Name);
    }

    protected override void Start() => builtIn = InForce;

    protected override void LateUpdate()
    {
        var isOnShow = Camera.Main == MenuCamera;
        foreach (var part in MenuOnly) part.Active = isOnShow;
        if (isOnShow && !Loading.View.IsShown) FollowLanguage();
    }

    // Building a scene holds up a frame, so it waits until the loading screen has faded in.
    IEnumerator<Wait> ChangeTo(string name)
    {
        View.HideGroup(DockPanel.DockGroup);
        Loading.ShowFor(name);
        yield return Wait.Seconds(Theme.FadeSeconds);
        yield return Wait.NextFrame;
        foreach (var other in SpaceScenes) Scenes.Unload(other);
        Scenes.Load(name);
    }

    /// <summary>The language, and whether its texts have come yet: until they do, the interface reads and runs as English.</summary>
    static (string, bool) InForce => (CommonGlobals.language, Phrases.AreInForce);

    /// <summary>Builds the menu anew once another language is in force, which also fetches the nomenclators in it.</summary>
    void FollowLanguage()
    {
        if (builtIn == InForce || Languages.Instance.IsChanging) return;
        CommonGlobals.DeleteVersion();
        MenuChecks.ReloadScene();
    }
}

/// <summary>Covers a change of scene with a caption and a tip.</summary>
public sealed class LoadingScreen
{
    /// <summary>How many entries at the head of each list of tips are meant for this screen.</summary>
    const int SectorTips = 12, GalaxyTips = 16;

    public required View View;
    public required Label loadingText, tipText;

    public void ShowFor(string scene)
    {
        (loadingText.Text, tipText.Text) = scene == SceneNames.Galaxy
            ? (VellmarGlobals.GalaxyStrings[Galaxy.Loading], GenerateNewTip(VellmarGlobals.GalaxyTipStrings, GalaxyTips))
            : (OrvaneGlobals.OrvaneStrings[Orvane.Loading], GenerateNewTip(OrvaneGlobals.OrvaneTipStrings, SectorTips));
        View.Show();
    }

    static string GenerateNewTip(StringList tips, int count) => tips[RandomSource.Range(0, count)];
}
