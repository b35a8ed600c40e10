namespace Vellmar.Server;

/// <summary>What the fields of a search mean. A system must satisfy every field, and within a list any one value.</summary>
sealed class SearchFilter
{
    const string SiphonPair = "Semi-detached disk", SingleStar = "Single Star";

    readonly Fields form;
    readonly Conditions<StarSystem> system;

    public SearchFilter(Fields form)
    {
        this.form = form;
        system = new(form);
        var kinds = form.List("sysSummary");
        RequireKinds(kinds);
        RequireSystemFacts();
        RequireComponentType();
        RequireDesignation();
        RequireStarOrPlanet(kinds);
    }

    public bool Admits(StarSystem candidate) => system.HoldFor(candidate);

    // A neutron star followed by one other kind asks for that pair; any other list names alternatives.
    void RequireKinds(string[] kinds)
    {
        if (kinds is [Kinds.NeutronStar, var companion]) system.Add(candidate => HasNeutronStarWith(candidate, companion));
        else if (kinds.Contains(Kinds.PlanetSiphon)) system.Add(candidate => candidate.Summary.HasAny(kinds) || SiphonsPlanet(candidate));
        else if (kinds.Length > 0) system.Add(candidate => candidate.Summary.HasAny(kinds));
    }

    /// <summary>The companion is a kind or, more narrowly, a component type such as "White Dwarf".</summary>
    static bool HasNeutronStarWith(StarSystem candidate, string companion) => candidate.Summary[Kinds.NeutronStar] > 0 && companion switch
    {
        Kinds.NeutronStar => candidate.Summary[Kinds.NeutronStar] > 1,
        Kinds.Star => candidate.Summary.HasAny(Kinds.Stars),
        _ => candidate.Bodies.Any(body => body.Kind == companion || body.Type == companion),
    };

    static bool SiphonsPlanet(StarSystem candidate) =>
        candidate is { PairType: SiphonPair, SystemType: SingleStar } && candidate.Summary[Kinds.Planet] > 0;

    void RequireSystemFacts()
    {
        system.OneOf("systemType", candidate => candidate.SystemType);
        system.OneOf("pairType", candidate => candidate.PairType);
        system.Between("distance", candidate => candidate.Place.Distance);
        if (form.List("spTypes") is [_, ..] codes) system.Add(candidate => candidate.SpTypes.HasAny(codes));
        if (form.Count("planetCount") is { } planets) system.Add(candidate => candidate.Summary[Kinds.Planet] >= planets);
        if (form.Count("diskCount") is { } disks) system.Add(candidate => candidate.Summary[Kinds.Disk] >= disks);

        var anyCase = StringComparer.OrdinalIgnoreCase;
        if (form.Text("constellation") is { } ofMainStar) system.Add(candidate => anyCase.Equals(candidate.Constellation, ofMainStar));
        if (form.Text("extConst") is { } ofAny)
            system.Add(candidate => candidate.OtherConstellations.Append(candidate.Constellation).Contains(ofAny, anyCase));
    }

    void RequireComponentType()
    {
        var component = new Conditions<Body>(form);
        component.OneOf("componentType", body => body.Type);
        RequireOneBody(component);
    }

    // The search screen keeps sending the last designation after its catalogue was cleared, so alone it means nothing.
    void RequireDesignation()
    {
        if (form.Text("catalog") is not { } catalogue) return;
        var pattern = Aliases.Opening($"{catalogue} {form.Text("designation")}");
        var component = new Conditions<Body>(form);
        component.Add(body => body.Aliases.Match(pattern));
        RequireOneBody(component);
    }

    /// <summary>Radius, mass and temperature are a planet's when the search is about planets, and otherwise a star's.</summary>
    void RequireStarOrPlanet(string[] kinds)
    {
        var planet = PlanetConditions();
        var component = new Conditions<Body>(form);
        component.Between("radius", body => body.Radius);
        component.Between("mass", body => body.Mass);
        component.Between("temp", body => body.Kelvin);
        if (planet.IsEmpty && component.IsEmpty) return;

        var isAboutPlanets = !planet.IsEmpty || kinds is [Kinds.Planet] or [Kinds.NeutronStar, Kinds.Planet];
        if (isAboutPlanets) component.Add(body => body.Planet is { } facts && planet.HoldFor(facts));
        else component.Add(body => Kinds.Stellar.Contains(body.Kind));
        RequireOneBody(component);
    }

    Conditions<PlanetFacts> PlanetConditions()
    {
        var planet = new Conditions<PlanetFacts>(form);
        planet.OneOf("planetClass", facts => facts.MassClass);
        planet.OneOf("zoneClass", facts => facts.Zone);
        planet.OneOf("planetType", facts => facts.Type);
        planet.OneOf("giantType", facts => facts.GiantType);
        planet.OneOf("terrestrialType", facts => facts.TerrestrialType);
        planet.Between("ecc", facts => facts.Eccentricity);
        planet.Between("gravity", facts => facts.Gravity);
        planet.Between("density", facts => facts.Density);
        return planet;
    }

    /// <summary>One and the same body must pass: a warm giant beside a cold rock is not a warm rock.</summary>
    void RequireOneBody(Conditions<Body> component)
    {
        if (!component.IsEmpty) system.Add(candidate => component.HoldForAny(candidate.Bodies));
    }
}
