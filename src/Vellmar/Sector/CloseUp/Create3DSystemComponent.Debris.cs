namespace Vellmar;

public sealed partial class Create3DSystemComponent
{
    const int DebrisRocks = 36;

    /// <summary>The rocks of the belt itself are too far apart to be met, so a visit brings a few along.</summary>
    static SceneObject CreateDebris(SystemComponent belt)
    {
        var debris = Anchor.Add(new SceneObject(belt.NAME) { Active = false });
        debris.Add(TumblingRock(Vec3.Zero, size: 0.9));
        for (var i = 1; i < DebrisRocks; i++)
        {
            // They keep clear of the circle on which the camera starts.
            var distance = i < 5 ? RandomSource.Range(1.8f, 3.2f) : RandomSource.Range(8f, 26);
            var place = Rotation.Euler(RandomSource.Range(-16f, 16), 137.5 * i, 0) * Vec3.Forward * distance;
            debris.Add(TumblingRock(place, size: distance * RandomSource.Range(0.015f, 0.05f)));
        }
        foreach (var renderer in debris.AllInChildren<Renderer>()) renderer.Prepare();
        return debris;
    }

    static SceneObject TumblingRock(Vec3 place, double size)
    {
        var rock = GeneratedRock();
        (rock.LocalPosition, rock.LocalScale) = (place, Vec3.All(size));
        rock.Add(new PitchYawAutoRotate { Speed = RandomSource.Range(-14f, 14) });
        return rock;
    }

    /// <summary>A made-up small body, in a pose and a tint of its own.</summary>
    static SceneObject GeneratedRock()
    {
        var rock = RandomSource.Pick(PlanetTemplates.GeneratedMoonTemplates)();
        rock.LocalEulerAngles = PlanetLook.RandomTurn();
        Tint(rock.Get<Rock>());
        return rock;
    }
}
