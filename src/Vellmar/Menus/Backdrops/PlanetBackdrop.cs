/*
 * Builds the menu scene that has a planet in it: the sky first, then the planet, then the star.
 * CreateRandomSceneBG draws one of four dressing methods, makes a visual with a material of its
 * own, sets the values common to the four kinds and lets the drawn method overwrite what its kind
 * needs. Model carries the visual and the material through these steps, so the dressing methods
 * return nothing and work by writing to it.
 */
using System.Numerics;
using static Vellmar.OrvaneGlobals;
using static Vellmar.Engine.RandomSource;

namespace Vellmar;

/// <summary>A planet of one of four kinds, with its star and a new sky.</summary>
public sealed class PlanetBackdrop : MenuBackdrop
{
    public const double PlanetRadius = 1.5;

    /// <summary>Where the planet stands under <see cref="MainParent"/>.</summary>
    public static readonly Vec3 PlanetPlace = new(-7, -1.4, 0);

    /// <summary>
    /// Shared by the Earthlike and the lava planets. The frozen ones draw their own, and Chthonian
    /// switches the atmosphere off.
    /// </summary>
    static readonly Vector3 UsualSunset = new(2, 1.3f, 1);

    public required GenerateBackground genBGscript;
    public required SceneObject MainParent;

    public override void CreateRandomSceneBG()
    {
        genBGscript.Generate();
        // Drawn before the kind is known and used by Earthlike alone, through the lambda that
        // gives it the signature of the other three.
        var hasVeil = Toss();
        var dress = Pick<Action<Model>>([Frozen, Lava, model => Earthlike(model, hasVeil), Chthonian]);
        var visual = PlanetTemplates.VisualTemplate();
        (visual.LocalPosition, visual.LocalScale) = (PlanetPlace, Vec3.All(PlanetRadius));
        visual.Get<PitchYaw>().Yaw = Between(0, 360);

        // The values set from here on are defaults and must come before dress: Lava, for one,
        // replaces the InnerAlphaSharpness drawn below with 1.79, which the reverse order would
        // undo.
        var model = new Model(visual, CommonMaterial());
        (model.Planet.Material, model.Planet.Displacement, model.Planet.IsSolid) = (model.Ground, 0.01, false);
        (model.Air.Height, model.Air.InnerAlphaSharpness, model.Air.ScatteringStrength) = (Between(0.02f, 0.03f), Between(1.6f, 2), 12);
        dress(model);
        MainParent.Add(visual);
        DressStar(SurfaceKind.Variable);
    }

    static bool Toss() => Range(0, 2) == 1;

    static Material CommonMaterial()
    {
        // Works on a copy, because CopyMatOld is shared and the writes here and in the dressing
        // methods would otherwise stay in it.
        var ground = CopyMatOld.Copy();
        (ground["_GlossMapScale"], ground["_BumpScale"]) = (Between(0, 0.2f), Between(0.6f, 1.5f));
        (ground["_WaterSmoothness"], ground["_WaterEmission"], ground["_WaterSharpness"]) = (Between(0, 0.3f), 0, 5);
        (ground["_Metallic"], ground["_Color"], ground.Queue) = (Between(0.3f, 0.7f), Colour.White, RenderQueue.Solid);
        return ground;
    }

    static void Frozen(Model model)
    {
        model.Paint(Pick(FrozenAlbedo), Pick(Normal), Pick(Height), "PlanetDetail4", "PlanetDetail5", "PlanetDetail8");
        (model.Ground["_GlossMapScale"], model.Planet.WaterLevel) = (Between(0, 0.35f), Between(0, 0.1f));
        model.ColourAir("#92D8D9", "#A4B4BE", "#8DABB7");
        model.Air.LightingSunset = new(5, Between(0.4f, 4), Between(1, 4));
        model.Air.ScatteringSunset = new(1, 2.11f, 0.81f);
    }

    static void Earthlike(Model model, bool hasVeil)
    {
        // The division turns degrees into a share of the colour circle: 180 becomes 0.5, a cyan
        // that serves the deep water at brightness 0.74 and the shallows at full brightness with
        // saturation 0.78.
        var (albedo, hue) = (Pick(EarthlikeAlbedo), Between(150, 240) / 360);
        var (deep, key) = (Colour.FromHsv(hue, 1, 0.74f), KeyOf(albedo));
        // The key of the drawn albedo finds the normal and height maps for it, where Frozen and
        // Lava draw each map independently.
        model.Paint(albedo, FindTextureMap(key, Normal), FindTextureMap(key, Height), "PlanetDetail4", "PlanetDetail8");
        model.Ground["_BumpScale"] = Between(0.7f, 1.7f);
        if (Toss()) model.Part(VisualChild.Clouds).Get<Cloudsphere>().Map = denseClouds;
        model.Part(VisualChild.Veil).Active = hasVeil;
        (model.Planet.DeepColour, model.Planet.ShallowColour) = (deep, Colour.FromHsv(hue, 0.78f, 1));
        (model.Planet.WaterLevel, model.Planet.Displacement) = (Between(0.02f, 0.6f), Between(0.01f, 0.02f));
        (model.Air.HorizonColour, model.Air.InnerColour, model.Air.OuterColour) = (deep, deep, Colour.Html("#21E0A6"));
        (model.Air.LightingSunset, model.Air.ScatteringSunset) = (UsualSunset, new(1, Between(1, 4), Between(1, 4)));
    }

    static void Lava(Model model)
    {
        model.Paint(Pick(LavaAlbedo), Pick(Normal), Pick(Height), "PlanetDetail2", "PlanetDetail12", "PlanetDetail14");
        (model.Ground["_Smoothness"], model.Ground["_Metallic"]) = (Between(0, 0.2f), Between(0, 0.4f));
        (model.Ground["_WaterEmission"], model.Planet.WaterLevel) = (Between(0.2f, 0.3f), Between(0.28f, 0.4f));
        model.Part(VisualChild.Veil).Active = true;
        Melt(model, shallows: "#F8AD00");
        model.ColourAir("#E59692", "#A83539", "#FF0000");
        (model.Air.Rayleigh, model.Air.Colour, model.Air.InnerAlphaSharpness) = (0.01, Colour.Html("#985F51"), 1.79);
        (model.Air.LightingSunset, model.Air.ScatteringSunset) = (UsualSunset, new(5, 3, 3));
    }

    static void Chthonian(Model model)
    {
        // Fixed indices, so AlienAlbedo needs at least four entries and Height at least eight. The
        // variety of this kind comes from the tint and the surface values.
        const int ScorchedRock = 3, BrokenCrust = 7;
        var ground = model.Ground;
        model.Paint(AlienAlbedo[ScorchedRock], Normal[0], Height[BrokenCrust], "PlanetDetail14");
        (ground["_Metallic"], ground["_Smoothness"], ground["_BumpScale"]) = (Between(0, 0.5f), Between(0, 0.12f), Between(0, 1.5f));
        (ground["_Color"], ground.Queue) = (Colour.FromHsv(Range(0, 50) / 360f, Between(0, 1), 1), RenderQueue.Transparent);
        (ground["_WaterEmission"], ground["_WaterSharpness"]) = (Between(0.5f, 1), -5);
        (model.Planet.WaterLevel, model.Planet.Displacement) = (0.45, -0.04);
        model.Part(VisualChild.Atmosphere).Active = false;
        Melt(model, shallows: "#CF3C10");
    }

    /// <summary>Turns the seas to lava and takes the clouds away.</summary>
    static void Melt(Model model, string shallows)
    {
        (model.Planet.ShallowColour, model.Planet.DeepColour) = (Colour.Html(shallows), Colour.Html("#CF1020"));
        model.Part(VisualChild.Clouds).Active = false;
    }

    /// <summary>
    /// Planet and Air are looked up in Visual at each use. The template needs an Atmosphere child
    /// even for Chthonian, since the common values are written to Air before the dressing.
    /// </summary>
    sealed record Model(SceneObject Visual, Material Ground)
    {
        public PlanetSurface Planet => Visual.Get<PlanetSurface>();
        public Atmosphere Air => Part(VisualChild.Atmosphere).Get<Atmosphere>();

        public SceneObject Part(VisualChild child) => Visual.Child(child);

        public void Paint(Texture albedo, Texture? normal, Texture? height, params string[] details)
        {
            (Ground["_MainTex"], Ground["_BumpMap"], Ground["_HeightMap"]) = (albedo, normal, height);
            // However many names are passed, one map comes back for the single slot written here.
            Ground["_NormalMapR"] = GetDetailMap(details, Detail);
        }

        public void ColourAir(string horizon, string inner, string outer) =>
            (Air.HorizonColour, Air.InnerColour, Air.OuterColour) = (Colour.Html(horizon), Colour.Html(inner), Colour.Html(outer));
    }
}
