/*
 * Dresses rocky planets that can have seas of water or lava, and holds the sea, cloud and ash
 * helpers for them. A look settles its sea level and applies it twice: as ocean.Radius for the
 * terrain model, and as the water level given to SetPlanetParameters for the simple one.
 * FrozenWorld, WaterWorld and LavaWorld start from the level in the record, EarthLike draws one,
 * and Chthonian sets radius and level separately. Sea colours pass through ColourSeas, which
 * writes the simple model and the ocean materials together, so a look that reads them back has to
 * do so afterwards.
 */
using static Vellmar.OrvaneGlobals;

namespace Vellmar;

// Rocky worlds with seas of water or of lava.
sealed partial class PlanetLook
{
    /// <summary>The radius of a terrain model's sea at level 0.</summary>
    const double LowestSea = PlanetTemplates.TerrainRadius + 0.1;

    /// <summary>From this temperature, in kelvin, rock pools into seas.</summary>
    const float MoltenRock = 1500;

    /// <summary>
    /// Places in the lists Height and AlienAlbedo, which Chthonian reads by number. Reordering
    /// either list changes that look.
    /// </summary>
    const int VeinedHeights = 7, BaredCore = 3;

    static readonly int[] SoftDetails = [4, 8];

    /// <summary>
    /// Row n belongs to EarthlikeAlbedo[n] and to the scale key that ends in n + 1, so rows and
    /// albedo maps have to be kept in step.
    /// </summary>
    static readonly int[][] EarthlikeDetails =
    [
        [1, 2, 4, 5, 6, 7, 8, 9, 10, 12, 14, 15, 16],
        [1, 2, 4, 5, 6, 7, 8, 10, 12, 14, 15, 16],
        [2, 4, 5, 6, 8, 15, 16],
    ];

    static BakedTexture Ridges => FindTextureMap("Lava1", Height)!;

    void FrozenWorld()
    {
        var level = sc.WATER_EMISSION;
        UseDetails(sc.PLANETSUBTYPE, [4, 7, 8, 9, 10, 13, 14, 15], [4, 5, 8]);
        UseMaps(RandomSource.Pick(FrozenAlbedo), Ridges);
        OnBoth("_GlossMapScale", Between(0, 0.35f));
        // At level 0 the radius below is still LowestSea, so the sea has to be hidden to leave dry
        // ice.
        if (level == 0) Hide(ocean);

        // Cold air holds little water, and thick cloud would hide the ice.
        clouds.Density = largeClouds.Density = 0.2;
        (matOld["_WaterEmission"], ocean.Radius) = (level, level + LowestSea);
        RaiseHills(0.5f);
        // Looks like a write of the same values, but it carries the simple model's present colours
        // over to the ocean materials.
        ColourSeas(planet.ShallowColour, planet.DeepColour);
        SetPlanetParameters(new("#92D8D9", "#A4B4BE", "#8DABB7"),
            new(Between(0.02f, 0.03f), 0.01f, Between(1, 1.8f), level, new(5, Between(0.4f, 4), Between(1, 4)), PaleLightingSunset));
    }

    void EarthLike()
    {
        var variant = RandomSource.Range(0, EarthlikeDetails.Length);
        var (hue, level) = (Between(150, 240) / 360, sc.TIDALLOCK ? Between(0.01f, 0.3f) : Between(0.02f, 0.6f));
        // Variant 1, for example, takes the second row of details and the scale key "Earthlike2".
        UseDetails($"{sc.PLANETSUBTYPE}{variant + 1}", EarthlikeDetails[variant], SoftDetails);
        OnBoth("_BumpScale", Between(0.7f, 1.7f));
        if (sc.TIDALLOCK)
        {
            // The special ground of a locked planet borrows its slopes from the third Earthlike
            // map, whatever the variant; there the variant decides only the details.
            var slopes = FindTextureMap(KeyOf(EarthlikeAlbedo[2]), Normal);
            UseMaps(GroundMaps.TidallyLockedAlbedo.Large, GroundMaps.TidallyLockedHeight.Large, slopes);
            terrain.Shape = terrain.Shape with { Amplitude = Between(0.15f, 0.3f), IsRidged = coin };
            GatherCloudsUnderStar();
        }
        else
        {
            // Heights and slopes are found by the key of the colour map, so that coasts and
            // mountains fall where the colours show them. The heights have to exist; if the slopes
            // are missing, UseMaps draws some.
            var key = KeyOf(EarthlikeAlbedo[variant]);
            UseMaps(EarthlikeAlbedo[variant], FindTextureMap(key, Height)!, FindTextureMap(key, Normal));
            // A separate toss, so that dense clouds do not depend on the coin that shows the
            // veils.
            if (Toss()) UseClouds(denseClouds);
        }
        ocean.Radius = level + LowestSea;
        ColourWater(hue);
        if (coin) Show(veil, largeVeil);
        // Reads planet.DeepColour for the air, so ColourWater has to come first.
        SetPlanetParameters(new(planet.DeepColour, sc.TIDALLOCK ? Colour.Html("#B4B4B4") : planet.DeepColour, Colour.Html("#21E0A6")),
            new(Between(0.02f, 0.03f), Between(0.01f, 0.02f), Between(1.6f, 2), level,
                UsualScatterSunset, new(1, Between(0.4f, 4), Between(1, 4))));
    }

    void WaterWorld()
    {
        var level = sc.WATER_EMISSION != 0 ? sc.WATER_EMISSION : 1;
        UseDetails(sc.PLANETSUBTYPE, [1, 2, 4, 5, 6, 7, 8, 9, 10, 12, 13, 14, 15, 16], SoftDetails);
        UseMaps(RandomSource.Pick(EarthlikeAlbedo), sc.TIDALLOCK ? GroundMaps.TidallyLockedWWHeight.Large : Ridges);
        OnBoth("_BumpScale", Between(0.7f, 1.7f));
        OnOceans("_Metallic", sc.TIDALLOCK ? 0 : 0.7);
        matOld["_WaterEmission"] = Between(0.2f, 0.3f);
        ColourWater(Between(170, 220) / 360);
        // Stands one unit higher than the other seas: level 1 gives the terrain radius plus 2.1.
        ocean.Radius = level + LowestSea + 1;
        if (sc.TIDALLOCK)
        {
            // Replaces the level used above, both for the ocean and for the simple model further
            // down, so a locked world has a much lower sea.
            level = Between(0.3f, 0.5f);
            ocean.Radius = level + PlanetTemplates.TerrainRadius;
            OnOceans("_Smoothness", 0.7);
            OnBoth("_Metallic", 0);
            // Writes to the record itself. The test below reads it back, so a locked water world
            // also gets the frozen ground and air.
            sc.ALBEDO = "Frozen";
        }
        else
        {
            UseClouds(denseClouds);
        }
        (largeClouds.Radius, largeVeil.Radius, largeAir.Height) = (53.1, 53.4, 4);
        if (coin) Show(veil, largeVeil);

        var isFrozen = sc.ALBEDO == "Frozen";
        if (isFrozen)
        {
            terrain.Shape = terrain.Shape with { Radius = 50.2 };
            // Replaces only the colours from UseMaps; heights and slopes stay as they were.
            OnBoth("_MainTex", RandomSource.Pick(FrozenAlbedo));
            OnBoth("_GlossMapScale", Between(0, 0.35f));
        }
        SetPlanetParameters(isFrozen ? new("#85DBF1", "#51B1FA", "#7AA7D6") : new("#20D5DB", "#5175FA", "#21E0A6"),
            new(Between(0.02f, 0.03f), 0.01f, 3, level, new(Between(1.6f, 2), 1.3f, 1), new(1, Between(0.4f, 4), Between(1, 4))));
    }

    void LavaWorld()
    {
        // A level in the record is kept. Without one, heat decides: at 1600 K the level is drawn
        // from 0.28 to 0.4, at 1200 K it stays 0.
        var level = sc.WATER_EMISSION == 0 && sc.EST_TEMPERATURE >= MoltenRock ? Between(0.28f, 0.4f) : sc.WATER_EMISSION;
        OnOceans("_Emission", 0.25);
        UseDetails(sc.PLANETSUBTYPE, [2, 6, 12, 14], [2, 12, 14]);
        UseMaps(RandomSource.Pick(LavaAlbedo), RandomSource.Pick(Height));
        matOld["_WaterEmission"] = Between(0.2f, 0.3f);
        OnBoth("_Smoothness", Between(0, 0.2f));
        OnBoth("_Metallic", Between(0, 0.4f));
        ocean.Radius = level + LowestSea;
        RaiseHills(0.5f);
        Show(veil, largeVeil);
        Hide(clouds);
        if (level == 0) Hide(largeClouds);
        FillAirWithAsh();
        ColourLava("#F8AD00", "#CF1020");
        SetPlanetParameters(VolcanicAir.Colours, new(Between(0.02f, 0.03f), 0.01f, 1.79f, level, UsualScatterSunset, DeepLightingSunset));
    }

    // The displacement is negative, so the veins of the map are rifts, and the lava lies in them.
    void Chthonian()
    {
        UseDetails(sc.PLANETSUBTYPE, [1, 2, 4, 5, 6, 7, 8, 12, 13, 14, 15], [14]);
        UseMaps(AlienAlbedo[BaredCore], Height[VeinedHeights], Normal[0]);
        (matOld["_WaterEmission"], matOld["_WaterSharpness"]) = (Between(0.5f, 1), -5);
        // The hue is a whole number of degrees from a whole-number draw, so the divisor has to be
        // a float: 40 / 360f is 0.11, but 40 / 360 would be 0.
        foreach (var material in (Material[])[mat, matOld])
            (material["_Color"], material.Queue) = (Colour.FromHsv(RandomSource.Range(0, 50) / 360f, Between(0, 1), 1), LateQueue);
        OnBoth("_Metallic", Between(0, 0.5f));
        OnBoth("_Smoothness", Between(0, 0.12f));
        OnBoth("_BumpScale", Between(0, 1.5f));
        terrain.Shape = terrain.Shape with { Frequency = 10, Amplitude = 0.1, IsRidged = coin, Displacement = -2 };
        // Set directly and not from LowestSea, because this lava lies down in the rifts and not
        // above the ground.
        ocean.Radius = Between(48.7f, 48.9f);
        Hide(clouds, air, largeClouds, largeAir);
        ColourLava("#CF3C10", "#CF1B11");
        // The simple model is inverted too, with a displacement of -0.04, and has its own water
        // level of 0.45.
        SetPlanetParameters(ScorchedAir, new(0.01f, -0.04f, 1, 0.45f, AirlessSunset, PaleLightingSunset));
    }

    void GatherCloudsUnderStar()
    {
        UseClouds(GroundMaps.TidalCloudsphere.Large);
        (largeClouds.DetailStrength, largeClouds.DetailTiling) = (7, 1.3);
        foreach (var layer in (Cloudsphere[])[clouds, largeClouds])
        {
            (layer.Brightness, layer.Object.LocalEulerAngles) = (0.75, new(6, 80, 0));
            // The cloud map and the fixed angles hold only while the layers stand still; left to
            // rotate, they would carry the cloud away from the side under the star.
            layer.Object.Get<PitchYawAutoRotate>().Destroy();
        }
    }

    // Ash is dark, and lit from below.
    void FillAirWithAsh()
    {
        // The simple model's clouds are left out below, since GlowingWorld and LavaWorld both hide
        // them.
        foreach (var each in Airs) (each.Rayleigh, each.Colour, each.AmbientColour) = (0.01, Colour.Html("#985F51"), Colour.Grey(0.45f));
        foreach (var layer in (Cloudsphere[])[largeClouds, veil, largeVeil])
            (layer.Colour, layer.Brightness) = (Colour.Html("#FF7C7C"), 0.12);
    }

    /// <summary>
    /// One hue serves both depths; the deep colour is fully saturated and darker.
    /// </summary>
    void ColourWater(float hue) => ColourSeas(Colour.FromHsv(hue, 0.78f, 1), Colour.FromHsv(hue, 1, 0.74f));

    // On the terrain the colours change places: lava is coolest by the shore.
    void ColourLava(string shallow, string deep)
    {
        // With "#F8AD00" as shallow and "#CF1020" as deep, the ocean materials get "#CF1020" as
        // _Color and "#F8AD00" as _DeepColor. The swap that follows gives the simple model the
        // pair as it was named.
        ColourSeas(Colour.Html(deep), Colour.Html(shallow));
        (planet.ShallowColour, planet.DeepColour) = (planet.DeepColour, planet.ShallowColour);
    }

    void ColourSeas(Colour shallow, Colour deep)
    {
        (planet.ShallowColour, planet.DeepColour) = (shallow, deep);
        OnOceans("_Color", shallow);
        OnOceans("_DeepColor", deep);
    }
}
