namespace Vellmar;

/// <summary>Builds the close-up of a visited body.</summary>
public sealed partial class Create3DSystemComponent : Component
{
    /// <summary>Makes the sun set all at once on a planet that is very close to it.</summary>
    public static void NarrowSunset(SceneObject closeUp) => closeUp.InChildren<Atmosphere>()?.NarrowSunset();

    public SceneObject? CreateObject((string? SpecificMoon, SystemComponent Component) sc, string? pairtype, string? parentType) =>
        sc.Component is { IsSubStellar: false, IsMoon: false, IsMassCenter: false } ? CreateStellarCloseUp(sc.Component, pairtype) : null;
}
