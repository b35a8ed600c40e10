/*
 * Terrestrial picks one look for a rocky planet from its parent, subtype, name and glow, and the
 * chosen method then dresses both the simple model and the terrain model. The looks here write
 * maps, details, hills and visible layers, and end with SetPlanetParameters, which hands the
 * finished materials and the air's colours to the models. Barren is entered from Apply without
 * passing through Terrestrial, so it cannot count on the values set there. Where two steps write
 * the same property, the later one wins, so the general values come before those of a single look.
 */
using System.Numerics;
using static Vellmar.OrvaneGlobals;

namespace Vellmar;

// Rocky worlds without a sea, and what all rocky looks share.
sealed partial class PlanetLook
{
    // The numbers of the detail maps that suit rock: for the terrain model, and for the simple one.
    static readonly int[] RockDetails = [1, 2, 4, 5, 6, 7, 8, 10, 12, 13, 14, 15], CraterDetails = [1, 5, 6];

    static readonly AirColours ScorchedAir = new("#FFD2AA", "#CA9E77", "#F6B686");
    static readonly List<Texture> BarrenAlbedo = [.. GroundMaps.Barren.Select(recipe => recipe.Large)];

    /// <summary>
    /// Drawn anew at each read, so airless planets differ from one another, while
    /// UsualScatterSunset and its like are fixed.
    /// </summary>
    static Vector3 AirlessSunset => new(Between(1, 4), Between(-5, -1), Between(-5, -1));

    void Terrestrial(string? parentType)
    {
        canLand = true;
        // A starting value only: PulsarPlanet, BareRock and Chthonian replace it, the last with a
        // negative one.
        SetDisplacement(Between(1.1f, 2.1f));
        // The ocean materials are handed in by the caller and not copied here, so without this
        // zero a glow written to them earlier would stay. LavaWorld raises it again to 0.25, and
        // so has to run afterwards.
        OnOceans("_Emission", 0);
        (mat["_Metallic"], matOld["_Metallic"]) = (Between(0.3f, 0.7f), Between(0, 0.2f));

        // The first arm that fits wins, so their order matters. A lava world round a neutron star
        // becomes a PulsarPlanet, and a body named Venus becomes Venusian even if its subtype is
        // "Water world", because that arm stands higher.
        Action look = sc.PLANETSUBTYPE switch
        {
            _ when parentType.NamesNeutronStar() => PulsarPlanet,
            "Frozen world" => FrozenWorld,
            "Earthlike" => EarthLike,
            _ when sc.PLANETSUBTYPE == "Venusian" || sc.NAME == "Venus" => Venusian,
            "Water world" => WaterWorld,
            "Lava world" => LavaWorld,
            "Chthonian planet" => Chthonian,
            _ => sc.IsGlowing ? GlowingWorld : HotBarren,
        };
        look();
    }

    void PulsarPlanet()
    {
        UseDetails("Pulsar planet", RockDetails, CraterDetails);
        UseMaps(AlienAlbedo[RandomSource.Range(0, AlienAlbedo.Count - 1)], RandomSource.Pick(Height));
        Hide(clouds, ocean, largeClouds);
        terrain.Shape = terrain.Shape with { Frequency = RandomSource.Range(10, 30), Amplitude = Between(0.1f, 0.3f), IsRidged = coin };
        largeAir.Height = Between(0.1f, 0.4f);
        SetDisplacement(Between(1.1f, 1.7f));
        OnBoth("_GlossMapScale", Between(0, 0.5f));

        // Whatever water there is glows in the pulsar's light, from green to violet.
        var (shallow, deep) = (Colour.FromHsv(Between(140, 280) / 360, 0.78f, 1), planet.DeepColour);
        // The arguments are swapped on purpose: the ocean materials get the old deep colour as
        // their shallow one, and the next statement puts the simple model's pair the right way
        // round. The old deep colour is read above, before ColourSeas overwrites it.
        ColourSeas(deep, shallow);
        (planet.ShallowColour, planet.DeepColour) = (shallow, deep);
        SetPlanetParameters(new("#49E7E1", "#51A5FA", "#2D84D6"),
            new(Between(0.01f, 0.015f), Between(0.02f, 0.03f), 1.2f, 0, UsualScatterSunset, new(-5, 2, 2)));
    }

    void Venusian()
    {
        UseDetails(sc.PLANETSUBTYPE, RockDetails, []);
        UseMaps(sc.NAME == "Venus" ? SolarMaps.Venus.Colours.Large : RandomSource.Pick(BarrenAlbedo), RandomSource.Pick(Height));
        OnBoth("_Metallic", Between(0, 0.4f));
        Hide(ocean);
        RaiseHills(0.5f);

        // An unbroken deck of cloud hides the ground until the ship has come down through it. Its bands are drawn deeper, so that
        // they still show through the thick air above it.
        Overcast(Colour.Html("#B29A7A"), brightness: 1.6, density: 2, contrast: 1.5);
        (clouds.Radius, largeClouds.Radius, largeAir.Height) = (1.04, 1.06 * PlanetTemplates.TerrainRadius, 5);
        // SetPlanetParameters writes neither Rayleigh, nor the inner ease, nor the height of the
        // terrain model's air, so these values outlast the call below.
        air.Rayleigh = largeAir.Rayleigh = 0.01;
        air.InnerEase = largeAir.InnerEase = AirEase.Exponential;
        SetPlanetParameters(new("#ECD19B", "#FFB153", "#EEE4A3"),
            new(Between(0.1f, 0.15f), 0.03f, 1, 0, new(Between(-0.5f, 0.5f), Between(-1, 1), Between(-2, 2)), new(1.59f, 1.41f, 0.81f)));
    }

    void Overcast(Colour colour, double brightness, double density, double contrast = 1)
    {
        Show(clouds, largeClouds);
        UseClouds(GroundMaps.Overcast.Large);
        // Replaces the turn about three axes from SetUp with one about the upright axis, which
        // keeps the bands level. It is drawn once, so both models show the same side of the deck.
        clouds.Object.LocalEulerAngles = largeClouds.Object.LocalEulerAngles = new(0, Between(0, 360), 0);
        foreach (var deck in (Cloudsphere[])[clouds, largeClouds])
        {
            (deck.Colour, deck.Brightness, deck.Density, deck.Contrast) = (colour, brightness, density, contrast);
            (deck.DetailStrength, deck.IsOvercast) = (0.6, true);
        }
    }

    void GlowingWorld()
    {
        UseDetails("Terrestrial", RockDetails, CraterDetails);
        UseMaps(RandomSource.Pick(LavaAlbedo), RandomSource.Pick(Height));
        OnBoth("_Smoothness", Between(0, 0.4f));
        // Widens the range of 0 to 0.2 from Terrestrial for the simple model; the terrain keeps
        // its own 0.3 to 0.7.
        matOld["_Metallic"] = Between(0, 0.4f);
        RaiseHills(0.5f);
        Hide(ocean, clouds);
        Show(veil);
        FillAirWithAsh();
        SetPlanetParameters(VolcanicAir.Colours, new(0.02f, 0.01f, 1.79f, 0, UsualScatterSunset, DeepLightingSunset));
    }

    void HotBarren()
    {
        BareRock("Terrestrial", hills: 0.5f);
        // The air is hidden by now, but the call is still needed, because it also gives the models
        // their materials and the simple one its displacement.
        SetPlanetParameters(ScorchedAir, new(0.03f, Between(0.015f, 0.02f), 1, 0, AirlessSunset, PaleLightingSunset));
    }

    void Barren()
    {
        // Terrestrial is not run for this look, so canLand is not raised on this path.
        BareRock("Unknown", hills: 0.3f);
        SetPlanetParameters(new("#856241"), new(0.03f, Between(0.01f, 0.015f), 1, 0, AirlessSunset, PaleLightingSunset));
    }

    void BareRock(string planetType, float hills)
    {
        UseDetails(planetType, RockDetails, CraterDetails);
        // Passing the terrain its own height map leaves its ground as it was, and gives both
        // materials that same map.
        UseMaps(RandomSource.Pick(BarrenAlbedo), terrain.HeightMap);
        mat.Queue = matOld.Queue = LateQueue;
        matOld["_Metallic"] = Between(0, 0.4f);
        RaiseHills(hills);
        SetDisplacement(Between(1.1f, 1.7f));
        Hide(air, clouds, largeAir, ocean, largeClouds);
    }

    /// <summary>Gives both models their colours, heights and slopes. Slopes that are not given are taken by chance.</summary>
    void UseMaps(Texture colours, BakedTexture heights, Texture? slopes = null)
    {
        OnBoth("_MainTex", colours);
        // The terrain is shaped by the same map that its material reads, so relief and shading
        // agree.
        OnBoth("_HeightMap", terrain.HeightMap = heights);
        OnBoth("_BumpMap", slopes ?? RandomSource.Pick(Normal));
    }

    void UseDetails(string? scaleKey, int[] forTerrain, int[] forSimple)
    {
        // A map has to be found here, since its name is read at once to look up the baked scale
        // that belongs to it.
        var detail = OneOf(forTerrain)!;
        (mat["_NormalMapR"], mat["_BakedDetailScaleR"]) = (detail, SetBakedDetailScale(scaleKey, detail.Name));
        // An empty list clears the simple model's detail map, as Venusian does.
        matOld["_NormalMapR"] = forSimple.Length > 0 ? OneOf(forSimple) : null;

        static Texture? OneOf(int[] numbers) => GetDetailMap([.. numbers.Select(number => $"PlanetDetail{number}")], Detail);
    }

    /// <summary>
    /// The amplitude lies between 0.1 and the given limit, so the limit should not be below 0.1.
    /// The displacement is left alone, so this may come before or after SetDisplacement.
    /// </summary>
    void RaiseHills(float highest) =>
        terrain.Shape = terrain.Shape with { Frequency = Between(10, 20), Amplitude = Between(0.1f, highest), IsRidged = coin };

    void SetDisplacement(double displacement) => terrain.Shape = terrain.Shape with { Displacement = displacement };
}
