/*
 * Dresses a visited planet's simple model as a gas giant. Giant slows the spin and picks one of
 * three looks, a tail taking precedence over puffiness and both over the banded kinds. The tailed
 * and banded looks swap in a new model through BecomeGiant, whereas a puffy planet keeps its globe
 * and gets deep, hazy air instead.
 */
namespace Vellmar;

sealed partial class PlanetLook
{
    static void SetFlow(GasGiant giant, bool isCalm) =>
        (giant.FlowStrength, giant.FlowSpeed) = isCalm ? (Between(1, 1.5f), Between(3, 5)) : (Between(1, 2), Between(5, 10));

    void Giant(string? planetType)
    {
        mat["_Metallic"] = Between(0, 1);
        small.Get<PitchYawAutoRotate>().Speed /= 2.5;
        if (sc.TAIL) BurningGiant();
        else if (sc.IsPuffy) PuffyPlanet();
        else BandedGiant(planetType);
    }

    void BurningGiant()
    {
        // The bend depends on where the planet stands: 400 degrees wraps to 40 and gives 1, while
        // 300 gives -1. If no orbit bears the name, the angle is null, both comparisons fail and
        // the bend is -1.
        var angle = Scene3Globals.SubStellarOrbits.FindLast(orbit => orbit.Object.Name == sc.NAME)?.Angle % 360;
        BecomeGiant(PlanetTemplates.JovianTailTemplate(bend: angle is > 30 and < 250 ? 1 : -1));
    }

    void PuffyPlanet()
    {
        var hue = Between(0, 1);
        Hide(clouds);
        matOld["_Color"] = Colour.FromHsv(hue, 0.33f, 0.85f);
        SetPlanetParameters(
            new(Colour.FromHsv(hue, 0.33f, 0.85f), Colour.FromHsv(hue, 0.14f, 0.75f), Colour.FromHsv(hue, 0.23f, 0.72f)),
            new(0.15f, 0.01f, 3, 0, new(5, Between(0.4f, 4), Between(1, 4)), PaleLightingSunset) { ScatteringStrength = 2 });

        // A haze so deep shows no glow towards the sun, and none of the blue of thinner air.
        (air.InnerFog, air.Rayleigh, air.ScatteringStrength) = (0.8, 0, 0);
    }

    void BandedGiant(string? planetType)
    {
        var giant = BecomeGiant(PlanetTemplates.JovianTemplate());
        Hide(giant.Air!);
        var (map, isHot, isCalm) = sc.PLANETSUBTYPE switch
        {
            "Ultra hot Jupiter" or "Ultra hot Neptune" => (HotMap(1, 3), true, false),
            "Hot Jupiter" or "Hot Neptune" => (HotMap(3, 7), true, false),
            "Neptune-like" => ($"Cold Jovian {RandomSource.Range(1, 8)}", false, false),
            _ when sc.PLANETSUBTYPE == "Jupiter-like" || planetType == "Unknown" => ($"Jovian {RandomSource.Range(1, 7)}", false, true),
            _ => (null, false, false),
        };
        // A subtype that matches nothing keeps the template's map and flow, and its air stays
        // hidden.
        if (map is null) return;
        giant.Map = Scene3Globals.GetCubemap(map) ?? giant.Map;
        SetFlow(giant, isCalm);
        if (!isHot && Toss()) Show(giant.Air!);

        string HotMap(int first, int limit) => sc.COLOR is null
            ? $"Hot Jupiter {RandomSource.Range(first, limit)}"
            : PlanetTemplates.HotGiantsByColour.GetValueOrDefault(sc.COLOR, "");
    }

    /// <summary>Puts a giant's model in the place of the simple model's ground, air and clouds.</summary>
    GasGiant BecomeGiant(SceneObject model)
    {
        // Clearing comes before adding, or the new model would be destroyed too. Callers go on
        // with the returned giant, since the old parts are gone.
        planet.Destroy();
        small.DestroyChildren();
        return small.Add(model).Get<GasGiant>();
    }
}
