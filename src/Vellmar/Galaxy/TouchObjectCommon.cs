namespace Vellmar;

/// <summary>Links a scene object to its record.</summary>
public class TouchObjectCommon : Component
{
    public GalacticObject? GalObj { get; set; }
}

/// <summary>Lights a region up while it is selected.</summary>
public sealed class TouchSpiralCommon : TouchObjectCommon
{
    const double Growth = 1;

    public required SpiralStarfield[] SpiralScriptList;

    /// <summary>The one of the spirals that is drawn only while the region is lit.</summary>
    public required SpiralStarfield Glow;
    public required Colour Colour;
    public required FloatingTarget Target;
    public required SceneObject TutorialMarker;

    /// <summary>Each spiral's own values, while it is lit.</summary>
    (Gradient Colours, double Min, double Max)[]? saved;

    public void selectSpiralStructure()
    {
        if (GalObj is null) return;
        Scene1Globals.foundObj = GalObj;
        Highlight();
        SaveStore.Save(SaveKeys.SelectRegion, GalObj.NAME);
        Signals.Send("Scene", "SelectRegion");
    }

    public void Highlight()
    {
        Glow.Enabled = true;
        saved ??= [.. SpiralScriptList.Select(spiral => (spiral.StarColours, spiral.StarRadiusMin, spiral.StarRadiusMax))];
        foreach (var (spiral, own) in SpiralScriptList.Zip(saved))
            Dress(spiral, (Gradient.Of(Colour), own.Min + Growth, own.Max + Growth));
    }

    public void deselectSpiralStructure()
    {
        foreach (var (spiral, own) in SpiralScriptList.Zip(saved ?? [])) Dress(spiral, own);
        (saved, Glow.Enabled) = (null, false);
        if (Scene1Globals.Existing is { OnShow: { } onShow } globals && globals.Titled == GalObj) globals.Title(onShow);
    }

    static void Dress(SpiralStarfield spiral, (Gradient Colours, double Min, double Max) look)
    {
        (spiral.StarColours, spiral.StarRadiusMin, spiral.StarRadiusMax) = look;
        spiral.Rebuild();
    }
}
