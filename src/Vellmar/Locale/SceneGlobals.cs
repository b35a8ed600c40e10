namespace Vellmar;

/// <summary>
/// The root of a scene's texts. Labels are built in the current language; when it changes, this rewrites those that are on
/// the scene. It also offers what buttons do to move between scenes and views.
/// </summary>
public sealed class SceneGlobals : Component
{
    /// <summary>Loads a scene over the menu. One that fills the window comes behind the loading screen, a moment later.</summary>
    public static void LoadScene(string name)
    {
        if (SceneChanger.Existing is { } changer) changer.Load(name);
        else Scenes.Load(name);
    }

    public static void UnloadScene(string name) => Scenes.Unload(name);

    public static void Back() => BackStack.GoBack();

    public static void GoToMainMenu() => JumpTo("MainMenu");

    public static void JumpTo(string view) => Signals.Send("UI", view);

    /// <summary>Turns the scene's labels and tooltips from the translations in force back into English.</summary>
    public void ResetStrings()
    {
        var originals = Phrases.Pairs.DistinctBy(pair => pair.Value).ToDictionary(pair => pair.Value, pair => pair.Key);
        Rewrite(text => originals.GetValueOrDefault(text, text));
    }

    /// <summary>Translates the scene's English labels and tooltips.</summary>
    public void TranslateStrings() => Rewrite(Phrases.Translate);

    protected override void Start() => CanvasScaler.Match = SaveStore.Load(SaveKeys.CanvasScalerSize, CanvasScaler.Match);

    void Rewrite(Func<string, string> rewrite)
    {
        foreach (var element in Object.Scene!.Descendants().OfType<Element>())
        {
            if (element is Label label) label.Text = rewrite(label.Text);
            if (element.Tooltip is { } tooltip) element.Tooltip = rewrite(tooltip);
        }
    }
}
