namespace Vellmar.Catalogue;

/// <summary>Finishes a system's tree: order, names, orbits, and the rules of each star and planet.</summary>
sealed class SystemRules(Nomenclators nomenclators)
{
    readonly StarRules stars = new(nomenclators);
    readonly PlanetRules planets = new(nomenclators);

    public void Apply(StarSystem system)
    {
        // Of all that an interacting pair holds, the scene offers a visit only to what has "(AB)" in its name.
        var interacts = system.Root.PairType is not (null or PairTypes.PostCommonEnvelope);
        if (system.Root.Kind == BodyKind.Centre)
            system.Root.Name = interacts ? $"{system.Name} (AB)" : $"{system.Name} AB";
        FinishStellar(system.Root);
    }

    void FinishStellar(Body body)
    {
        Body[] members = [.. body.Children.Where(child => child.IsStellar)];
        foreach (var member in members)
        {
            // The members' own parallaxes differ by no more than their errors.
            member.Distance = body.Distance;
            member.LocateAt(body);
            FinishStellar(member);
        }
        if (body.Kind == BodyKind.Star)
            stars.Apply(body);
        else
            FinishCentre(body, members);
        FinishSatellites(body, members);
    }

    static void FinishCentre(Body centre, Body[] members)
    {
        if (members is not [var first, var second])
            throw centre.Fault("a pair has two members, each a star or a pair");
        centre.Type = Types.MassCentre;
        centre.Mass ??= first.Mass + second.Mass;
        // Such a pair is seen from 2 AU, where its true orbit would be a dot; without a size the scene picks one that shows.
        if (centre.PairType != PairTypes.PostCommonEnvelope)
            centre.Orbit.Complete(centre.Mass);
    }

    /// <summary>The members of a pair come first, then what circles the body from the inside out.</summary>
    void FinishSatellites(Body host, Body[] members)
    {
        if (host.Children.Count == members.Length)
            return;
        Body[] satellites = [.. host.Children.Except(members)];
        foreach (var satellite in satellites)
            FinishSatellite(satellite, host);
        host.Children.Clear();
        host.Children.AddRange([.. members, .. satellites.OrderBy(satellite => satellite.Orbit.MeanSize ?? double.MaxValue)]);
    }

    void FinishSatellite(Body body, Body host)
    {
        if (body.Suffix != null)
            body.Name = $"{host.Name} {body.Suffix}";
        body.Type ??= body.Kind switch
        {
            BodyKind.Planet => Types.Planet,
            BodyKind.DwarfPlanet => Types.DwarfPlanet,
            BodyKind.Moon => Types.Moon,
            _ => Types.DebrisDisk,
        };
        if (body.Kind == BodyKind.Disk)
            return;
        body.Orbit.Complete(stars.OrbitMass(host) + (body.Mass ?? 0));
        if (body.Kind == BodyKind.Moon)
            FoldInclination(body.Orbit);
        else
            planets.Apply(body, host.Stars().Sum(star => star.Luminosity));
        FinishSatellites(body, []);
    }

    /// <summary>The flag alone reverses a drawn orbit; a tilt beyond a right angle would turn it round a second time.</summary>
    static void FoldInclination(Orbit orbit)
    {
        if (orbit.Inclination > 90)
            (orbit.Inclination, orbit.Retrograde) = (180 - orbit.Inclination, true);
    }
}
