namespace Vellmar;

/// <summary>What is seen behind a menu, and the camera that sees it.</summary>
sealed class MenuStage
{
    const double CameraDistance = 7.35, GalaxyRadius = 3.4;
    const float FieldOfView = 32;

    /// <summary>A planet is seen in strong light at a short exposure, so that seas of lava glow without glaring.</summary>
    const float Starlight = 2.3f, Exposure = 0.75f;

    readonly SceneObject sky = StarTemplates.Background();

    public MenuStage(Scene scene, Edition edition)
    {
        Root = scene.Add(new SceneObject("Backdrop") { sky });
        Camera = new() { FieldOfView = FieldOfView, Stage = Root };
        var drift = new MenuDrift { Camera = Camera, Distance = CameraDistance };
        scene.Add(new SceneObject("Camera rig") { drift, new SceneObject("Camera") { Camera } });
        Backdrop = edition == Edition.Galaxy ? StarAndGalaxy(drift) : PlanetAndStar(drift);
    }

    public SceneObject Root { get; }
    public Camera Camera { get; }
    public MenuBackdrop Backdrop { get; }

    static SceneObject At(Vec3 place, double size, SceneObject thing)
    {
        (thing.LocalPosition, thing.LocalScale) = (place, Vec3.All(size));
        return thing;
    }

    PlanetBackdrop PlanetAndStar(MenuDrift drift)
    {
        (drift.InLandscape, drift.InPortrait) = (new(0.715f, 0.54f), new(0.56f, 0.47f));
        var (surface, glow, rays) = AddStar(new(-1.55, 1.6, 0.9), radius: 0.082);

        // The star stands close to fit into the picture. Its light comes from far behind it, as a real sun's would.
        Root.Add(At(new(-34, 25, 3), 1, new("Starlight") { new Light { Intensity = Starlight } }));
        Camera.Exposure = Exposure;
        var tilt = Root.Add(new SceneObject("Axis"));
        tilt.LocalEulerAngles = new(-14, 0, -18);
        return new()
        {
            genBGscript = sky.Get<GenerateBackground>(),
            MainParent = tilt.Add(At(-PlanetBackdrop.PlanetPlace, 1, new("Planet parent"))),
            starCopyMatscript = surface,
            StarGlow = glow,
            StarRays = rays,
        };
    }

    GalaxyBackdrop StarAndGalaxy(MenuDrift drift)
    {
        (drift.InLandscape, drift.InPortrait) = (new(0.68f, 0.46f), new(0.5f, 0.42f));
        var (surface, glow, rays) = AddStar(new(0.85, -0.98, -1.6), radius: 0.095);
        var stars = new EllipticalStarfield { Radius = GalaxyRadius, StarCount = 9000 };
        var gas = new EllipticalStarfield { Radius = GalaxyRadius, StarCount = 150, Offset = 0.42, MainTexture = StarTexture.Clouds };
        var dust = new EllipticalStarfield { Radius = 0.62 * GalaxyRadius, StarCount = 90, Offset = 0.72, Symmetry = 0 };
        (stars.StarRadiusMin, stars.StarRadiusMax, stars.Brightness) = (0.003, 0.016, 1.4);
        (gas.StarRadiusMin, gas.StarRadiusMax, gas.Brightness) = (0.26, 0.5, 0.1);
        (dust.StarRadiusMin, dust.StarRadiusMax, dust.Brightness) = (0.14, 0.28, 0.3);
        (dust.MainTexture, dust.StarColours) = (StarTexture.Dust, Gradient.Of(Colour.Html("#1C1214")));

        var galaxy = new SceneObject("Galaxy") { stars, gas, dust, new PitchYawAutoRotate { Speed = 1.2 } };
        Root.Add(At(new(0, 0, 1.5), 1, new("Axis") { galaxy })).LocalEulerAngles = new(-22, 0, 24);
        return new() { ellipticalScript = stars, Gas = gas, Dust = dust, starCopyMatscript = surface, StarGlow = glow, StarRays = rays };
    }

    /// <summary>The glare stands just in front of the star, which would hide its white core.</summary>
    (CopyMaterial Surface, SpriteRenderer Glow, Flare Rays) AddStar(Vec3 place, double radius)
    {
        var (star, glow, rays) = (StarTemplates.Star(), new SpriteRenderer(), new Flare { Radius = 11, WaveStrength = 4 });
        var towardsEye = (new Vec3(0, 0, -CameraDistance) - place).Normalised;
        Root.Add(At(place, radius, star));

        // They would be lost in the glare, and are dear to draw.
        star.AllInChildren<Prominence>().SetEnabled(false);
        Root.Add(At(place + towardsEye * radius * 1.05, radius, new("Glare") { glow, rays }));
        return (star.Child(0).Get<CopyMaterial>(), glow, rays);
    }
}
