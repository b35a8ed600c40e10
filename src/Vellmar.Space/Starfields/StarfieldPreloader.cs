namespace Vellmar.Space;

/// <summary>Keeps the baked pictures of a galaxy and of all star fields ready, so that a change of view never waits for them.</summary>
public sealed class StarfieldPreloader(GalaxyDisc.Look galaxy) : Component
{
    /// <summary>Well within the time after which an unused texture is dropped.</summary>
    const double Interval = 5;

    static readonly StarTexture[] Textures = [StarTexture.Clouds, StarTexture.Filaments, StarTexture.Streaks, StarTexture.Dust];

    protected override void Start() => Prepare();

    void Prepare()
    {
        galaxy.Material.Prepare();
        foreach (var texture in Textures) texture.Material.Prepare();
        After(Interval, Prepare);
    }
}
