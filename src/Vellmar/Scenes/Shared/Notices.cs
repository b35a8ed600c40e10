namespace Vellmar;

public static class Notices
{
    /// <summary>Shows a pop-up with one button, which is gone for good once it is closed.</summary>
    public static Popup Show(string name, Sprite icon, string title, string message)
    {
        var popup = Popup.Take(name, title, message, CommonGlobals.CommonStrings[Common.OK]).WithIcon(icon);
        popup.Add(new Hooks { Hidden = popup.DestroyAtEndOfFrame });
        popup.Show();
        return popup;
    }

    public static Popup Tip(string text) => Show("TipWindowPopup", Icons.Bulb, CommonGlobals.CommonStrings[Common.Tip], text);
}
