namespace Vellmar;

/// <summary>What is seen behind a menu, and the camera that sees it.</summary>
sealed class MenuStage
{
    const double CameraDistance = 6.6, GalaxyRadius = 3.1;
    const float FieldOfView = 32;

    readonly SceneObject sky = StarTemplates.Background();

    public MenuStage(Scene scene, Edition edition)
    {
        Root = scene.Add(new SceneObject("Backdrop") { sky });
        Camera = new() { FieldOfView = FieldOfView, Stage = Root };
        var drift = new MenuDrift { Camera = Camera, Distance = CameraDistance, InLandscape = new(0.745f, 0.6f), InPortrait = new(0.62f, 0.47f) };
        scene.Add(new SceneObject("Camera rig") { drift, new SceneObject("Camera") { Camera } });
        Backdrop = edition == Edition.Galaxy ? StarAndGalaxy(drift) : PlanetAndStar();
    }

    public SceneObject Root { get; }
    public Camera Camera { get; }
    public MenuBackdrop Backdrop { get; }

    static SceneObject At(Vec3 place, double size, SceneObject thing)
    {
        (thing.LocalPosition, thing.LocalScale) = (place, Vec3.All(size));
        return thing;
    }

    PlanetBackdrop PlanetAndStar()
    {
        var (surface, glow) = AddStar(new(-1.55, 1.62, 0.4), radius: 0.085);

        // The light stands nearer to the eye than the star does, so that more of the planet's day is seen.
        Root.Add(At(new(-30, 24, -13), 1, new("Starlight") { new Light() }));
        var tilt = Root.Add(new SceneObject("Axis"));
        tilt.LocalEulerAngles = new(-14, 0, -18);
        return new()
        {
            genBGscript = sky.Get<GenerateBackground>(),
            MainParent = tilt.Add(At(-PlanetBackdrop.PlanetPlace, 1, new("Planet parent"))),
            starCopyMatscript = surface,
            StarGlow = glow,
        };
    }

    GalaxyBackdrop StarAndGalaxy(MenuDrift drift)
    {
        (drift.InLandscape, drift.InPortrait) = (new(0.68f, 0.46f), new(0.5f, 0.42f));
        var (surface, glow) = AddStar(new(1.15, -0.95, -1.2), radius: 0.2);
        var stars = new EllipticalStarfield { Radius = GalaxyRadius, StarCount = 9000, MainTexture = StarTexture.Star };
        var gas = new EllipticalStarfield { Radius = GalaxyRadius, StarCount = 90, Offset = 0.5, MainTexture = StarTexture.Clouds };
        var dust = new EllipticalStarfield { Radius = 0.62 * GalaxyRadius, StarCount = 90, Offset = 0.72, Symmetry = 0, MainTexture = StarTexture.Dust };
        (stars.StarRadiusMin, stars.StarRadiusMax) = (0.003, 0.016);
        (gas.StarRadiusMin, gas.StarRadiusMax, gas.Brightness) = (0.4, 0.8, 0.35);
        (dust.StarRadiusMin, dust.StarRadiusMax, dust.StarColours) = (0.15, 0.36, Gradient.Of(Colour.Html("#3A2418")));

        var galaxy = new SceneObject("Galaxy") { stars, gas, dust, new PitchYawAutoRotate { Speed = 1.2 } };
        Root.Add(At(new(0, 0, 1.5), 1, new("Axis") { galaxy })).LocalEulerAngles = new(-17, 0, 24);
        return new() { ellipticalScript = stars, Gas = gas, Dust = dust, starCopyMatscript = surface, StarGlow = glow };
    }

    (CopyMaterial Surface, SpriteRenderer Glow) AddStar(Vec3 place, double radius)
    {
        var (star, glow) = (StarTemplates.Star(), new SpriteRenderer { Sprite = StarSprites.Glow });
        Root.Add(At(place, radius, star)).Add(At(Vec3.Zero, 1.8, new("Glow") { glow }));
        return (star.Child(0).Get<CopyMaterial>(), glow);
    }
}
