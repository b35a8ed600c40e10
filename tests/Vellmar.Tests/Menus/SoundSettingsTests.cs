using Vellmar.UI;

namespace Vellmar.Tests.Menus;

public class SoundSettingsTests : FreshStart
{
    /// <summary>With two tracks both arrows lead to the other one; a saved name that is no track's counts as the first.</summary>
    [Theory]
    [InlineData(null, "Orbit LOOP", "Orbit LOOP")]
    [InlineData("Orbit LOOP", "Frozen Landscape", "Frozen Landscape")]
    [InlineData("Deep Space", "Orbit LOOP", "Orbit LOOP")]
    public void The_arrows_step_from_the_saved_track(string? saved, string next, string previous)
    {
        if (saved is not null) SaveStore.Save(SaveKeys.AudioTrack, saved);
        var panel = Panel();
        panel.GetNextElement();
        Assert.Equal((next, $"{next}.mp3"), (SoundSettings.SavedTrack, panel.TrackText.Text));

        SaveStore.Save(SaveKeys.AudioTrack, saved ?? "Frozen Landscape");
        panel.GetPreviousElement();
        Assert.Equal(previous, SoundSettings.SavedTrack);
    }

    static SoundSettings Panel() => new()
    {
        Music = new(new Slider(0, 100), new Label(), new Button()),
        SFX = new(new Slider(0, 100), new Label(), new Button()),
        TrackText = new Label(),
    };
}
