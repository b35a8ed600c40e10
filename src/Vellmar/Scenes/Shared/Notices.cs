namespace Vellmar;

public static class Notices
{
    const float IconHeight = 96;

    /// <summary>Shows a pop-up with one button, which is gone for good once it is closed.</summary>
    public static Popup Show(string name, Sprite icon, string title, string message)
    {
        var popup = Popup.Take(name, title, message, CommonGlobals.CommonStrings[Common.OK]);
        (popup.Picture.Sprite, popup.Picture.Colour, popup.Picture.Height) = (icon, Theme.Accent, IconHeight);
        popup.Add(new Hooks { Hidden = popup.DestroyAtEndOfFrame });
        popup.Show();
        return popup;
    }
}
