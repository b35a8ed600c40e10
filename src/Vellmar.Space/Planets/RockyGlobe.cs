namespace Vellmar.Space;

/// <summary>A globe whose shader includes Ground.glsl.</summary>
public abstract class RockyGlobe : Globe
{
    /// <summary>Gives the material what it must know of its own maps and of the layers above it.</summary>
    protected void Dress(Material material, double relief)
    {
        material["_Relief"] = material["_BumpMap"].IsSet ? relief : 0;
        material["_Detail"] = material["_NormalMapR"].IsSet;
        Atmosphere.SetDusk(material, ShownAir);

        var clouds = Clouds is [{ IsShown: true } lowest, ..] ? lowest : null;
        material["_CloudShadow"] = clouds is null ? 0 : 0.55 * Math.Min(clouds.Density, 1);
        material["_CloudMap"] = clouds?.Map;
        if (clouds is null) return;
        var turn = Object.Rotation.Inverse * clouds.Object.Rotation;
        (material["_CloudX"], material["_CloudY"], material["_CloudZ"]) = (turn * Vec3.Right, turn * Vec3.Up, turn * Vec3.Forward);
    }
}
