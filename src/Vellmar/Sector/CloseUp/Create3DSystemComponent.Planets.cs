namespace Vellmar;

public sealed partial class Create3DSystemComponent
{
    static readonly Dictionary<string, RingLook> Rings = new()
    {
        ["Saturn"] = new(RingMaps.Saturn, Colour.White, 1.5, 2.5, CastsShadow: true),
        ["Uranus"] = new(RingMaps.uranusRing, new(0, 1, 1), 1.9, 2),
        ["Neptune"] = new(RingMaps.neptuneRing, Colour.Grey(0.5f), 2.2, 2.8),
        ["Jupiter"] = new(RingMaps.Dust, Colour.Grey(0.5f), 1.36, 1.51),
        ["Haumea"] = new(RingMaps.uranusRing, Colour.Grey(0.5f), 1.9, 2),
    };

    /// <summary>The eye of a close-up stands at least so many times as far from a planet as the inner edge of its ring.</summary>
    const double RingClearance = 1.8;

    /// <summary>Dresses a body's two models, and says whether it can be flown over.</summary>
    bool CalculatePlanetParameters(SceneObject small, SceneObject large, string? planetType, SystemComponent sc, string? parentType) =>
        new PlanetLook(small, large, sc, [defaultOceanMaterialVertical, defaultOceanMaterialDepth]).Apply(planetType, parentType);

    SceneObject CreatePlanet(SystemComponent planet, string? specificMoon, string? parentType)
    {
        Scene3Globals.ParentLargeVisual?.Destroy();
        var spare = Scene3Globals.ParentLargeVisual = Scene3Globals.Instance.LargeObjectsParent.Add(new SceneObject("ParentLargeVisual"));
        var small = Scene3Globals.Visual = PlanetTemplates.VisualTemplate();
        var large = Scene3Globals.LargeVisual = PlanetTemplates.LargeTerrestrialTemplate();
        (small.Name, large.Name, small.Active, large.Active) = (planet.NAME, planet.NAME, false, false);
        Scene3Globals.RocketVisuals.AddRange(small, large);
        oceanMatScript = large.Child(TerrainChild.Ocean).Get<TerrainOcean>();
        oceanMatScript.Material = OceanMaterial;

        planet.TIDALLOCK |= planet.IsWithinTidalLock;
        var canLand = CalculatePlanetParameters(small, large, planet.PLANETTYPE, planet, parentType);
        AddRings(planet, small, large);
        SetSpin(planet, small);
        SetSpin(planet, large);

        var (shown, hidden) = canLand && OrvaneGlobals.useTerrainPlanets ? (large, small) : (small, large);
        Anchor.Add(shown);
        spare.Add(hidden);
        var moon = CreateSatelliteObjects(planet.MOONCHILDREN ?? [], planet, specificMoon);
        Scene3Globals.showLandingButton = canLand && moon is null;

        // What is seen first is made first.
        SceneObject[] models = [moon ?? shown, shown, .. Scene3Globals.RocketVisuals.Skip(2)];
        foreach (var renderer in models.Distinct().SelectMany(model => model.AllInChildren<Renderer>())) renderer.Prepare();
        return moon ?? shown;
    }

    static void AddRings(SystemComponent planet, SceneObject small, SceneObject large)
    {
        var look = Rings.GetValueOrDefault(planet.NAME);
        if (look is null && planet.RINGSIZE != 0)
            look = new(RingMaps.Giant, Colour.White, 5, planet.RINGSIZE, CastsShadow: true, IsLit: false);
        if (look is null) return;

        // A ring whose inner edge lay round the eye would show only its far side, as a plank behind the planet. The planet is drawn
        // smaller, until the eye stands well outside that edge and sees the ring's near side sweep in front.
        var innerEdge = look.Inner * small.LocalScale.Largest;
        if (innerEdge * RingClearance > OrvaneGlobals.CloseUpDistance)
            small.LocalScale *= OrvaneGlobals.CloseUpDistance / (innerEdge * RingClearance);

        var ring = look.AddTo(small, planetRadius: 1);
        if (look.CastsShadow && small.InChildren<GasGiant>() is { } giant) giant.ShadowRing = ring;
        if (planet.NAME == "Haumea") (look with { Inner = 100, Outer = 105 }).AddTo(large, PlanetTemplates.TerrainRadius);
    }

    static void SetSpin(SystemComponent planet, SceneObject visual)
    {
        if (planet.TIDALLOCK)
        {
            visual.TryGet<PitchYawAutoRotate>()?.Destroy();
            visual.TryGet<PitchYaw>()?.Destroy();

            // The maps of such worlds put noon towards -z, and the sea and the storms a little after it.
            visual.LocalEulerAngles = new(0, SunAzimuth + 20 - 180, 0);
        }
        if (visual.TryGet<PitchYawAutoRotate>() is not { } spin) return;
        spin.Enabled = planet.MOONCHILDREN is null || planet.NAME == "Earth";
        if (planet.RETROGRADE) spin.Speed = 5;
    }

    sealed record RingLook(Texture Texture, Colour Colour, double Inner, double Outer, bool CastsShadow = false, bool IsLit = true)
    {
        public Ring AddTo(SceneObject planet, double planetRadius) => planet.Add(new SceneObject("Ring")).Add(new Ring
        {
            Texture = Texture,
            Colour = Colour,
            InnerRadius = Inner,
            OuterRadius = Outer,
            IsLit = IsLit,
            PlanetRadius = planetRadius,
        });
    }
}
