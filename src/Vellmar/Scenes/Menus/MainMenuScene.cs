/*
 * Puts an edition's main menu together and ties it to named events. The globals object comes
 * first, since sounds, checks and the scene changer are added to it. The stage and the controls
 * follow, because the checks take their pieces in the constructor, and the event handlers are
 * bound last, when the checks and the changer exist. Handlers are registered on the globals object
 * under a group and a name, so whatever raises an event needs no reference to the menu.
 */
namespace Vellmar;

/// <summary>An edition's main menu. It lives as long as the program, and owns what must be reachable from every scene.</summary>
static class MainMenuScene
{
    /// <summary>How long the user is left to explore before being asked for a review.</summary>
    const float SecondsBeforeRating = 120;

    public static void Build(Scene scene, Edition edition)
    {
        var globals = scene.Add(Globals(edition));
        var (stage, controls) = (new MenuStage(scene, edition), new MenuControls(edition));
        var parts = new MenuParts
        {
            TutorialButton = controls.TutorialButton,
            UpdateWarning = controls.UpdateWarning,
            versionText = controls.Version,
            Musicsources = [AddMusic(globals)],
            SFXsources = [AddClicks(globals)],
            Backdrop = stage.Backdrop,
        };
        // The last arm takes the combined edition and whatever value is not named above it, so a
        // new edition would get the PRO checks until it has an arm of its own.
        var menu = globals.Add<MenuChecks>(edition switch
        {
            Edition.Galaxy => new MainMenuChecksS1(parts),
            Edition.Sector => new MainMenuChecks(parts),
            _ => new MainMenuChecksPRO(parts),
        });
        var loading = LoadingView.Build(scene);
        var changer = new SceneChanger { Loading = loading, MenuCamera = stage.Camera, MenuOnly = [stage.Root, controls.Canvas] };

        // A function and not a fixed pair, so that the words are read each time the tooltips are
        // asked for.
        DockPanel.Tooltips = () => (Words.Back, Words.Close);
        scene.Add(controls.Canvas.With(new Hooks { Shown = menu.OfferTutorial }));
        // The settings get the replay action as a delegate, and so need not know the menu's
        // checks.
        scene.Add(new Canvas("Menu panels", Views.PanelLayer))
            .Holding(SettingsPanel.Build(menu.ReplayTutorial), LanguagePanel.Build(), AboutPanel.Build(edition));
        controls.TutorialButton.Clicked += menu.TutorialClick;
        BindMenu(globals, menu);
        BindSceneChanges(globals, globals.Add(changer));
    }

    /// <summary>
    /// Both tests are negative, so the combined edition passes both and gets both sets of globals,
    /// while Galaxy gets only the Vellmar ones and Sector only the Orvane ones. The common globals
    /// and the ads are kept in locals because the handlers below call them.
    /// </summary>
    static SceneObject Globals(Edition edition)
    {
        var (common, ads) = (new CommonGlobals(), new Ads());
        var globals = new SceneObject($"{edition} globals") { common, new Languages(), new SceneGlobals(), ads };
        if (edition != Edition.Sector) globals.Add(new VellmarGlobals());
        if (edition != Edition.Galaxy) globals.Add(new OrvaneGlobals());
        globals.On("General", "TriggerGetStatsAndNoms", () => common.GetStatsAndNoms(onlyNoms: false));
        globals.On("General", "TriggerGetOnlyNoms", () => common.GetStatsAndNoms(onlyNoms: true));
        globals.On("General", "RequestRating", () => ads.RequestRating(SecondsBeforeRating));
        return globals;
    }

    /// <summary>
    /// The source is added without a clip and stays silent until one of the two events picks a
    /// track. The first volume is a percentage, hence the division by 100.
    /// </summary>
    static AudioSource AddMusic(SceneObject globals)
    {
        var music = globals.Add(new AudioSource { Loop = true, Volume = SoundSettings.FirstMusicVolume / 100 });
        globals.On("General", "AudioStartFrozen", () => Play(Sounds.FrozenLandscape));
        globals.On("General", "AudioStartOrbitLoop", () => Play(Sounds.OrbitLoop));
        return music;

        void Play(AudioClip track)
        {
            // The clip must be set before playing, or the source would start with the track it had
            // before, or with none.
            music.Clip = track;
            music.Play();
        }
    }

    static AudioSource AddClicks(SceneObject globals)
    {
        var click = globals.Add(new AudioSource { Clip = Sounds.Click, Volume = SoundSettings.FirstSFXVolume / 100 });
        // Kept in a local so that the handler is taken off the same overlay it was put on, even if
        // another has become current by then.
        var overlay = Overlay.Current;
        globals.Add(new Hooks { Shown = () => overlay.Clicked += click.Play, Hidden = () => overlay.Clicked -= click.Play });
        globals.On("UI", "ButtonClick", click.Play);
        return click;
    }

    /// <summary>
    /// Two different events, no internet and a server that is down, lead to the same fallback. The
    /// handlers named through MenuChecks are static and do not depend on which checks the edition
    /// uses.
    /// </summary>
    static void BindMenu(SceneObject globals, MenuChecks menu)
    {
        globals.On("General", "SetTranslatedStrings", menu.AfterTranslation);
        globals.On("General", "VersionCheck", menu.CheckVersion);
        globals.On("General", "NoInternet", menu.NoInternetLocalDB);
        globals.On("Popups", "ServerDown", menu.NoInternetLocalDB);
        globals.On("Popups", "SearchOffline", MenuChecks.SearchOffline);
        globals.On("UI", "SoundMusic", menu.SetMusicSound);
        globals.On("UI", "SoundSFX", menu.SetSFXSound);
        globals.On("UI", "MainMenu", MenuChecks.CloseTutorial);
    }

    /// <summary>
    /// The MainMenu event has a handler in BindMenu as well, which closes the tutorial. Both are
    /// needed, so a second registration under one name must add to the first and not replace it.
    /// </summary>
    static void BindSceneChanges(SceneObject globals, SceneChanger changer)
    {
        globals.On("UI", "MainMenu", changer.ReturnToMenu);
        globals.On("UI", "JumpToScene3", changer.Loading.View.Hide);
        globals.On("UI", "JumpToScene1", changer.Loading.View.Hide);
        globals.On("UI", Views.Search, SearchScene.Open);
        globals.On("UI", Views.Lists, () => SceneGlobals.LoadScene(SceneNames.Lists));
    }
}
