namespace Vellmar;

/// <summary>A volume's slider from 0 to 100, its number, and the speaker that mutes it.</summary>
public sealed record VolumeRow(Slider Slider, Label Percent, Button Speaker);

/// <summary>The two volumes and the music track.</summary>
public sealed class SoundSettings : Component
{
    public const float FirstMusicVolume = 50, FirstSFXVolume = 90;

    static readonly string[] AudioTracks = ["Frozen Landscape", "Orbit LOOP"];

    public required VolumeRow Music, SFX;
    public required Label TrackText;

    /// <summary>The volumes to return to after a mute.</summary>
    float savedMusicVolume = FirstMusicVolume, savedSFXVolume = FirstSFXVolume;

    public static string SavedTrack => SaveStore.Load(SaveKeys.AudioTrack, AudioTracks[0]);

    // A saved name that is no track's stands for the first track, so that the arrows still step on from it.
    static int TrackIndex => Math.Max(0, Array.FindIndex(AudioTracks, track => track.Contains(SavedTrack, StringComparison.Ordinal)));

    public static void StartTrack(string name) =>
        Signals.Send("General", name.StartsWith("frozen", StringComparison.OrdinalIgnoreCase) ? "AudioStartFrozen" : "AudioStartOrbitLoop");

    public void SetMusicVolume(float percent)
    {
        if (percent != 0) savedMusicVolume = percent;
        Keep(Music, SaveKeys.MusicVolume, percent);
        Signals.Send("UI", "SoundMusic");
    }

    public void SetSFXVolume(float percent)
    {
        if (percent != 0)
        {
            savedSFXVolume = percent;
            Signals.Send("UI", "ButtonClick");
        }
        Keep(SFX, SaveKeys.UIVolume, percent);
        Signals.Send("UI", "SoundSFX");
    }

    public void ToggleMuteMusic() => ToggleMute(Music.Slider, savedMusicVolume, FirstMusicVolume);

    public void ToggleMuteSFX()
    {
        Log.Info($"{savedSFXVolume}XXXX{SFX.Slider.Value}");
        ToggleMute(SFX.Slider, savedSFXVolume, FirstSFXVolume);
    }

    public void GetNextElement() => ChangeTrack(AudioTracks[(TrackIndex + 1) % AudioTracks.Length]);

    public void GetPreviousElement() => ChangeTrack(TrackIndex > 0 ? AudioTracks[TrackIndex - 1] : AudioTracks[^1]);

    public void ChangeTrack(string name)
    {
        StartTrack(name);
        SaveStore.Save(SaveKeys.AudioTrack, name);
        ShowTrack();
    }

    protected override void Start()
    {
        ShowTrack();
        if (SaveStore.TryLoad<float>(SaveKeys.MusicVolume, out var music)) Show(Music, (savedMusicVolume = music) * 100);
        else SetMusicVolume(savedMusicVolume);
        if (SaveStore.TryLoad<float>(SaveKeys.UIVolume, out var effects)) Show(SFX, (savedSFXVolume = effects) * 100);
        else SetSFXVolume(savedSFXVolume);
    }

    // A remembered volume of at most 1 is still the stored fraction, not a position of the slider.
    static void ToggleMute(Slider slider, float remembered, float first) =>
        slider.Value = slider.Value != 0 ? 0 : remembered > 1 ? remembered : first;

    static void Keep(VolumeRow row, string key, float percent)
    {
        Show(row, percent);
        SaveStore.Save(key, percent / 100);
    }

    static void Show(VolumeRow row, float percent)
    {
        row.Slider.SetWithoutNotify(percent);
        (row.Percent.Text, row.Speaker.Icon.Sprite) = ($"{percent:0}%", percent == 0 ? Icons.Mute : Icons.Sound);
    }

    void ShowTrack() => TrackText.Text = $"{SavedTrack}.mp3";
}
