/*
 * Picks a surface, a glow and an atmosphere for each planet or moon and puts them on its model.
 * DressSolarBody, DressExoplanet and DressMoon are the ways in; each settles on an Appearance, by
 * the body's name or by its subtype, and passes it to Dress with the list of textures to search.
 * Dress changes only what the look names, apart from the height of the air, which it sets each
 * time. Surfaces are looked up by texture name, so the strings in the looks have to agree with the
 * names of the loaded textures.
 */
namespace Vellmar;

// How planets and moons look from afar.
public sealed partial class FloatingSpawnerSystem
{
    const float GlowStrength = 0.2f;
    const string RedAir = "#FF6666", BlueAir = "#66B6FF", VioletAir = "#6666FF";
    const string WhiteGlow = "#FFFFFF", WarmGlow = "#FFD1CC", IcyGlow = "#E6F9FF";

    /// <summary>
    /// No entry names a surface, because the callers fill it in with the body's own name.
    /// </summary>
    static readonly Dictionary<string, Appearance> NamedLooks = new()
    {
        ["Venus"] = new(Glow: "#FFFF66", Air: RedAir),
        ["Earth"] = new(Glow: WhiteGlow, Air: BlueAir, AirHeight: 0.05f),
        ["Mars"] = new(Glow: WarmGlow, Air: RedAir, AirHeight: 0.05f),
        ["Uranus"] = new(Air: VioletAir),
        ["Neptune"] = new(Air: BlueAir),
        ["Pluto"] = new(Glow: IcyGlow, Air: VioletAir, AirHeight: 0.02f),
        ["Io"] = new(Glow: WarmGlow, Air: RedAir, AirHeight: 0.02f),
        ["Titan"] = new(Glow: "#CCFFF1", Air: "#66FF66", AirHeight: 0.02f),
        ["Triton"] = new(Glow: IcyGlow, Air: BlueAir),
    };

    /// <summary>The surfaces of bodies that we know by name, and those of the kinds of exoplanet.</summary>
    public required IReadOnlyList<Texture> SystemObjectTextures, DefaultSystemObjectTextures;
    public required Material DefaultSystemPlanet, Earth;
    public required Texture J1407_Ring;

    /// <summary>What is null stays as the template has it.</summary>
    sealed record Appearance(string? Surface = null, string? Glow = null, string? Air = null, float AirHeight = 0.03f);

    /// <summary>
    /// The order of the arms decides: a puffy hot Jupiter gets "puffy" and does not reach
    /// HotGiantLook, and a tail outranks both. A subtype not listed keeps the template's look.
    /// </summary>
    static Appearance GiantLook(SystemComponent giant) => giant switch
    {
        { TAIL: true } => new("Hot Jupiter 4"),
        { IsPuffy: true } => new("puffy"),
        { PLANETSUBTYPE: "Hot Jupiter" or "Ultra hot Jupiter" or "Hot Neptune" or "Ultra hot Neptune" } => HotGiantLook(giant),
        { PLANETSUBTYPE: "Jupiter-like" } => new("Jovian 3"),
        { PLANETSUBTYPE: "Neptune-like" } => new("Cold Jovian 3", Air: VioletAir),
        _ => new(),
    };

    static Appearance HotGiantLook(SystemComponent giant)
    {
        if (giant.COLOR is null) return new(giant.PLANETSUBTYPE.Mentions("ultra") ? "Hot Jupiter 4" : "Hot Jupiter 2");
        var air = giant.COLOR switch { "Pink" => "#FFB1D8", "Dark red" or "Dark" => RedAir, _ => null };
        // A colour missing from the table gives a null surface, which Dress takes as leaving the
        // template's material.
        return new(PlanetTemplates.HotGiantsByColour.GetValueOrDefault(giant.COLOR), Air: air);
    }

    /// <summary>
    /// The first arm ignores the subtype, so it must stay on top for planets of neutron stars.
    /// Subtypes not listed, null among them, end in the last arm.
    /// </summary>
    static Appearance RockyLook(SystemComponent planet, string parentType) => planet.PLANETSUBTYPE switch
    {
        _ when parentType.NamesNeutronStar() => new("pulsarplanet", null, VioletAir, 0.02f),
        "Frozen world" => new("frozenworld", IcyGlow, "#66FFE3"),
        "Earthlike" => new("earthlike", WhiteGlow, BlueAir, 0.05f),
        "Venusian" => new("venusian", "#FFFBCC", RedAir),
        "Water world" => new("waterworld", WhiteGlow, BlueAir, 0.05f),
        "Lava world" => new("lavaoceans", WarmGlow, RedAir),
        "Chthonian planet" => new("chthonian", null, RedAir),
        _ => new(planet.IsGlowing ? "lavaworld" : "hotbarren", WarmGlow),
    };

    static void AddGlow(SceneObject model, SpriteLook sprite, Colour colour) =>
        model.Add(new SceneObject("Glow") { new SpriteRenderer { Sprite = sprite, Colour = colour } });

    void DressSolarBody(SystemComponent body, SceneObject model)
    {
        Dress(model, NamedLooks.GetValueOrDefault(body.NAME, new()) with { Surface = body.NAME }, SystemObjectTextures);
        // Has to follow Dress, which may have just set a material made from the texture of that
        // name.
        if (body.NAME == "Earth") model.Get<PlanetSurface>().Material = Earth;
        // Builds on the Y scale, which CreatePlanetModel has already reduced by the oblateness,
        // and leaves the body longer along z than across.
        if (body.NAME == "Haumea") model.LocalScale = new Vec3(0.6, 0.6, 1) * model.LocalScale.Y;
    }

    void DressExoplanet(SystemComponent planet, SceneObject model, string parentType)
    {
        var look = planet.IsGiant ? GiantLook(planet) : planet.PLANETTYPE switch
        {
            "Terrestrial" => RockyLook(planet, parentType),
            "Unknown" => new("haumea"),
            _ => new Appearance(),
        };
        Dress(model, look, DefaultSystemObjectTextures);
        if (planet.PLANETTYPE == "Unknown") AddGlow(model, StarSprites.UnknownPlanet, Colour.White.WithAlpha(0.2f));
    }

    void DressMoon(SystemComponent moon, SceneObject holder)
    {
        // A moon with its own template brings its whole look, so neither tilt nor textures are
        // applied to it.
        if (OrvaneGlobals.Instance.GetCustomMoon(moon.NAME) is { } template)
        {
            holder.Add(template()).LocalScale = Vec3.One;
            return;
        }
        var model = holder.Add(TerrestrialTemplate());
        model.Get<PitchYaw>().Pitch = moon.AXIALTILT;
        model.Get<PitchYawAutoRotate>().Destroy();
        Dress(model, NamedLooks.GetValueOrDefault(moon.NAME, new()) with { Surface = moon.NAME }, SystemObjectTextures);
    }

    /// <summary>
    /// Expects the Atmosphere on the model's first child.
    /// </summary>
    void Dress(SceneObject model, Appearance look, IReadOnlyList<Texture> surfaces)
    {
        var air = model.Child(0).Get<Atmosphere>();
        air.Height = look.AirHeight;
        if (look.Air is not null) air.Colour = Colour.Html(look.Air);
        if (look.Surface is not null) SetSurface(model, surfaces, look.Surface);
        if (look.Glow is not null) AddGlow(model, StarSprites.Glow, Colour.Html(look.Glow).WithAlpha(GlowStrength));
    }

    void SetSurface(SceneObject model, IReadOnlyList<Texture> surfaces, string name)
    {
        if (FindTextureAndSetMaterial(surfaces, name) is { } material) model.Get<PlanetSurface>().Material = material;
    }

    /// <summary>
    /// Takes the first texture that matches, so the order of the list matters when several do. Null
    /// means no match, and SetSurface then keeps the present material.
    /// </summary>
    Material? FindTextureAndSetMaterial(IReadOnlyList<Texture> surfaces, string name)
    {
        if (surfaces.FirstOrDefault(texture => texture.Name.Mentions(name)) is not { } surface) return null;
        // The texture goes on a copy; set on the shared material, it would show on other bodies
        // that use it.
        var material = DefaultSystemPlanet.Copy();
        material["_MainTex"] = surface;
        material.Prepare();
        return material;
    }
}
