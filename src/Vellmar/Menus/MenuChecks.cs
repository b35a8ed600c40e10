using static Vellmar.CommonGlobals;

namespace Vellmar;

/// <summary>The controller of a main menu: its start-up duties, the sound, the version check and the way into the tutorial.</summary>
public abstract partial class MenuChecks(Edition edition, MenuParts parts) : Component
{
    /// <summary>A list of suggestions up to this long is taken to be incomplete.</summary>
    const int MostSuggestionsToRebuild = 4999;

    bool HasSectorSide => edition != Edition.Galaxy;
    bool HasGalaxySide => edition != Edition.Sector;

    public static void ReloadScene() => Scenes.Replace(Scenes.Active.Name);

    public static void RateAppClick() => SaveStore.Save(SaveKeys.Rating, true);

    public static void CloseTutorial() => duringTutorial = false;

    /// <summary>Opens the Solar System in tutorial mode, or the galaxy in the edition that has nothing else.</summary>
    public void TutorialClick()
    {
        duringTutorial = true;
        if (HasSectorSide) Scene3.Open(Kinds.SolarSystem);
        else GalaxyEntry.Open();
    }

    public void ReplayTutorial()
    {
        SceneGlobals.GoToMainMenu();
        World.AtEndOfFrame(TutorialClick);
    }

    public void OfferTutorial() => parts.TutorialButton.Active = !SaveStore.Has(SaveKeys.Tutorial);

    /// <summary>Warns only when the server has named another version than ours.</summary>
    public void CheckVersion() => parts.UpdateWarning.Active =
        SaveStore.Load(SaveKeys.AppVersion, "") is not "" and var latest && $"v{latest}" != parts.versionText.Text;

    public void SetMusicSound() => SetVolume(parts.Musicsources, SaveKeys.MusicVolume);

    public void SetSFXSound() => SetVolume(parts.SFXsources, SaveKeys.UIVolume);

    protected override void Start()
    {
        if (HasGalaxySide) SaveStore.Delete(SaveKeys.ObjectInfo);
        GeneratePopup();
        SyncAudioSettings();
        Preferences.Restore(HasSectorSide);
        if (HasGalaxySide) DefaultFavourites.SeedGalaxy();
        if (HasSectorSide)
        {
            DefaultFavourites.SeedSystems();
            StartRoutine(RefreshSuggestions());
        }
        parts.Backdrop.CreateRandomSceneBG();
        if (HasGalaxySide) VellmarGlobals.Instance.StartRoutine(VellmarGlobals.LoadLocalDBMeanwhile());
    }

    static void SetVolume(AudioSource[] sources, string key)
    {
        foreach (var source in sources) source.Volume = Maths.Clamp01(SaveStore.Load(key, source.Volume));
    }

    // The list is read on another thread, so that the first frame does not wait for it.
    static IEnumerator<Wait> RefreshSuggestions()
    {
        if (OrvaneGlobals.AutocompleteList.Count <= MostSuggestionsToRebuild)
        {
            var reading = Background.Run(() => GenerateLocalFiles.GenerateComponents("Autocomplete"));
            yield return Wait.For(reading);
            OrvaneGlobals.AutocompleteList = reading.GetAwaiter().GetResult();
        }
        yield return Wait.For(PlanetChanges.GETPlanets(PlanetChanges.LocalDBDate, _ => PlanetChanges.ApplyPlanetLog()));
    }

    void SyncAudioSettings()
    {
        SoundSettings.StartTrack(SoundSettings.SavedTrack);
        SetMusicSound();
        SetSFXSound();
    }
}

public sealed class MainMenuChecksS1(MenuParts parts) : MenuChecks(Edition.Galaxy, parts);

public sealed class MainMenuChecks(MenuParts parts) : MenuChecks(Edition.Sector, parts);

public sealed class MainMenuChecksPRO(MenuParts parts) : MenuChecks(Edition.Combined, parts);

/// <summary>What the scene hands to its menu's controller.</summary>
public sealed class MenuParts
{
    public required SceneObject TutorialButton, UpdateWarning;
    public required Label versionText;
    public required AudioSource[] Musicsources, SFXsources;
    public required MenuBackdrop Backdrop;
}
