namespace Vellmar;

/// <summary>The reference card about the record under "ObjectInfo" and the picked name, which both 3D scenes dock beside their view.</summary>
public static class InformationScreen
{
    /// <param name="pictures">Makes the content of the pictures tab, given the tab's button. Without it there is no such tab.</param>
    public static DockPanel Build(Scene scene, Func<Toggle, Element>? pictures = null)
    {
        var panel = new DockPanel("Information", "");
        scene.Add(new Canvas("Information screen", 30).Holding(panel));
        return pictures is null ? panel : panel.Holding(pictures(new Toggle()));
    }
}
