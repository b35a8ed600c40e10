/*
 * Gives bodies that have maps of their own their particular look. TryNamedBody searches by name,
 * first for a cubemap, which makes a giant, and then for a ground material, which makes a solid
 * body. NamedSolid dresses the simple and the terrain model together, taking air and landing from
 * NamedAirs and extras from AddPeculiarities. NamedGiant replaces the contents of the simple model
 * only.
 */
namespace Vellmar;

// The bodies of the Solar System.
sealed partial class PlanetLook
{
    /// <summary>
    /// NoAir also serves as a mark: NamedSolid hides the air of an entry equal to it. Records
    /// compare by value, so another entry with the same contents would lose its air as well.
    /// </summary>
    static readonly NamedAir VolcanicAir = new(new("#E59692", "#A83539", "#FF0000")), NoAir = new(AirColours.White, CanLand: true);

    static readonly Dictionary<string, NamedAir> NamedAirs = new()
    {
        ["Earth"] = new(new("#00FFFF"), Height: 0.02f, WaterLevel: 1),
        ["Mars"] = new(new("#FF9362", "#FF5204", "#FF5204"), CanLand: true, Height: 0.02f, SunsetRed: 0.5f, SunsetGreen: 0.9f),
        ["Mercury"] = new(new("#856241"), CanLand: true),
        ["Venus"] = new(new("#C79F3A"), CanLand: true),
        ["Pluto"] = new(new("#386489", "#FFFFFF", "#263F4B"), CanLand: true, SunsetRed: 0, SunsetGreen: 0.8f),
        ["Haumea"] = NoAir,
        ["Ceres"] = NoAir,
        ["Eris"] = NoAir,
        ["Makemake"] = NoAir,
        ["Io"] = VolcanicAir,
        ["Triton"] = VolcanicAir,
        ["Titan"] = new(new("#E8B860", "#D0963C", "#3C78FF"), Height: 0.03f),
    };

    /// <summary>
    /// False means that neither lookup found anything and that nothing has been changed, so a
    /// caller can still choose another look.
    /// </summary>
    bool TryNamedBody()
    {
        if (Scene3Globals.GetCubemap(sc.NAME) is { } belts) NamedGiant(belts);
        else if (Scene3Globals.GetMaterial(sc.NAME, PlanetTemplates.LargePlanetMaterials) is { } ground) NamedSolid(ground);
        else return false;
        return true;
    }

    /// <summary>
    /// Both materials are copied, so that changes for this body stay off the shared ones. A name
    /// found among the large materials must also be among the small ones, and its height map must
    /// be a BakedTexture, or this throws.
    /// </summary>
    void NamedSolid(Material ground)
    {
        (mat, matOld) = (ground.Copy(), Scene3Globals.GetMaterial(sc.NAME, PlanetTemplates.PlanetMaterials)!.Copy());
        // All of these are hidden first; AddPeculiarities then shows again the few that a body
        // needs.
        Hide(largeAir, ocean, largeClouds, clouds);
        air.InnerEase = AirEase.Smoothstep;
        terrain.HeightMap = (BakedTexture)ground["_HeightMap"].Texture!;
        terrain.Shape = terrain.Shape with { Displacement = 1, Frequency = 20, Amplitude = 0.25, IsRidged = true };
        small.Get<PitchYaw>().Pitch = sc.AXIALTILT;
        // Both models get the same yaw, so that they turn the same face whichever is shown.
        small.Get<PitchYaw>().Yaw = large.Get<PitchYaw>().Yaw = SolarMaps.BestFace(sc.NAME);

        // A body without an entry gets white air and no landing. Its CanLand differs from that of
        // NoAir, so its air stays visible.
        var named = NamedAirs.GetValueOrDefault(sc.NAME) ?? new(AirColours.White);
        canLand = named.CanLand;
        if (named == NoAir) Hide(air);
        AddPeculiarities();
        SetPlanetParameters(named.Colours,
            new(named.Height, 0, 1, named.WaterLevel, new(named.SunsetRed, named.SunsetGreen, 1), DeepLightingSunset)
            {
                ScatteringStrength = 2,
                IsSolPlanet = true,
            });
    }

    /// <summary>
    /// Runs after the materials are copied and the layers hidden, since it writes to the copy and
    /// shows layers again. Names without a case need nothing more.
    /// </summary>
    void AddPeculiarities()
    {
        switch (sc.NAME)
        {
            case "Earth":
                Show(clouds);
                UseClouds(OrvaneGlobals.denseClouds);

                // Weather follows the latitudes, so these clouds keep their equator on the ground's.
                clouds.Object.LocalEulerAngles = new(0, Between(0, 360), 0);
                matOld["_GlowColor"] = Colour.Html("#FFBE7000");
                small.Add(new SceneObject("Aurora") { new Aurora { MaxRadius = 1.1 } });
                break;
            case "Mars":
                Show(largeAir);
                (largeAir.Height, largeAir.InnerAlphaSharpness, largeAir.Colour) = (1, 1.5, Colour.Html("#E4DCCC"));
                break;
            case "Venus":
                Show(largeAir);
                break;
            case "Pluto":
                Show(largeAir);
                (largeAir.Height, largeAir.Brightness, largeAir.OuterFog, largeAir.AmbientColour) = (1, 0.7, -0.5, Colour.Black);
                (largeAir.InnerAlphaSharpness, largeAir.InnerColourSharpness, largeAir.Colour) = (1.7, 2, Colour.Html("#8CB8FF"));
                break;
            case "Haumea":
                // The body is left longest along z: a scale of 1 becomes 0.6, 0.6 and 1. Only Y is
                // read, so the scale must still be uniform here; a second pass would start from
                // 0.6.
                foreach (var visual in (SceneObject[])[small, large]) visual.LocalScale = new Vec3(0.6, 0.6, 1) * visual.LocalScale.Y;
                break;
            case "Titan":
                Overcast(Colour.Html("#D09A44"), brightness: 0.8, density: 5.01);
                (clouds.Radius, air.InnerFog, air.AmbientColour) = (1, 0.4, Colour.Html("#191919"));
                break;
        }
    }

    void NamedGiant(Texture belts)
    {
        // With the spin gone, the axial tilt can be set on the outer object. The giant inside
        // takes the flattening and the yaw, so it is flattened along the tilted axis. SetSpin
        // looks for the spin with TryGet and copes with its absence.
        small.Get<PitchYawAutoRotate>().Destroy();
        small.Get<PitchYaw>().Destroy();
        small.LocalEulerAngles = new(sc.AXIALTILT, 0, 0);

        var giant = BecomeGiant(PlanetTemplates.JovianTemplate());
        (giant.Map, giant.AmbientColour) = (belts, Colour.Black);
        SetFlow(giant, isCalm: sc.NAME == "Jupiter");
        // An oblateness of 0.1 leaves the height from pole to pole at 0.9 of the width.
        giant.Object.LocalScale = new(1, 1 - sc.OBLATENESS, 1);
        giant.Object.LocalEulerAngles = new(0, SolarMaps.BestFace(sc.NAME), 0);
        if (sc.NAME != "Saturn") return;

        Hide(giant.Air!);
        // One aurora for each pole, because each has a colour of its own.
        giant.Object.Add(new SceneObject("Aurora") { new Aurora { Poles = [1], Colour = new(1, 0, 1) } });
        giant.Object.Add(new SceneObject("Aurora") { new Aurora { Poles = [-1], Colour = new(1, 0, 0) } });
    }

    sealed record NamedAir(
        AirColours Colours, bool CanLand = false, float Height = 0.01f, float WaterLevel = 0,
        float SunsetRed = 2, float SunsetGreen = 1.3f);
}
