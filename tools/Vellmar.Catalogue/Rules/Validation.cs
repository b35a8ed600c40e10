/*
 * Checks finished systems one at a time and throws a fault, tied to the body concerned, at the
 * first broken rule. The public Check tests the system as a whole, then walks its tree and passes
 * each body to the private Check, which tests its orbit and looks its classes up in the
 * nomenclators. Names of systems are remembered between calls, so one instance has to see them all
 * for duplicates to be found.
 */
namespace Vellmar.Catalogue;

/// <summary>Stops the build at the first thing that the application could not draw, find or name.</summary>
sealed class Validation(Nomenclators nomenclators)
{
    readonly Dictionary<string, StarSystem> systems = new(StringComparer.OrdinalIgnoreCase);

    public void Check(StarSystem system)
    {
        var root = system.Root;
        // A distance of 0 needs no position, as it has no direction.
        if (root is { Distance: null } or { Distance: > 0, Position: null })
            throw root.Fault("a system that no table places needs \"at\" and \"distance\"");
        if (!systems.TryAdd(system.Name, system))
            throw root.Fault($"\"{system.Name}\" also names the system at {systems[system.Name].Root.Place}");
        if (root.Stars().Count() > StarSystem.MostStars)
            throw root.Fault($"a system has at most {StarSystem.MostStars} stars");
        if (system.IsPlanetSiphon && (root.PairType != PairTypes.Disk || root.Children is not [{ Kind: BodyKind.Planet }]))
            throw root.Fault($"a lone star pairs only as \"{PairTypes.Disk}\", with its one planet");

        // Unlike the names of systems, those of bodies are compared with case and only within
        // their system. Centres are exempt.
        HashSet<string> names = [];
        foreach (var body in root.Tree())
        {
            if (body.Kind != BodyKind.Centre && !names.Add(body.Name))
                throw body.Fault($"the system has two bodies named \"{body.Name}\"");
            if (body != root && body.PairType != null)
                throw body.Fault("only a system's outermost pair can have a pairing");
            Check(body);
        }
    }

    void Check(Body body)
    {
        // A missing eccentricity compares as false and passes.
        if (body.Orbit.Eccentricity >= 1)
            throw body.Fault("the eccentricity is 1 or more");
        // A comparison with null is false, so the negation also catches a lone "from" or "to", as
        // well as two equal ones.
        if (body.Orbit is { Inner: not null } or { Outer: not null } && !(body.Orbit.Inner < body.Orbit.Outer))
            throw body.Fault("\"from\" and \"to\" go together, the smaller first");
        if (body.Constellation is { } code && !nomenclators.Constellations.ContainsKey(code))
            throw body.Fault($"there is no constellation {code}");
        if (body.Spectrum is { Class: not Spectrum.Unknown } spectrum && !nomenclators.Spectra.ByCode.ContainsKey(spectrum.Class))
            throw body.Fault($"there is no spectral class {spectrum.Class}");
        // The type must be set before this: StarRules sees to it, except for remnants, which need
        // one from their source.
        if (body.Kind == BodyKind.Star && !nomenclators.StarTypes.ContainsKey(body.Type!))
            throw body.Fault($"there is no star type \"{body.Type}\"");
        CheckTerm(body, "DiskType", body.Kind == BodyKind.Disk ? body.Type : null);
        // The nomenclator lists terrestrial planets as "Rocky", so the name is translated for the
        // lookup only.
        CheckTerm(body, "PlanetType", body.PlanetType == PlanetTypes.Terrestrial ? "Rocky" : body.PlanetType);
        CheckTerm(body, "PlanetSubType", body.Subtype);
        CheckTerm(body, "DetectionTech", body.Method);
    }

    /// <summary>
    /// A null name passes, which is how bodies without such a class skip the check.
    /// </summary>
    void CheckTerm(Body body, string kind, string? name)
    {
        if (name != null && !nomenclators.Has(kind, name))
            throw body.Fault($"the nomenclator {kind} has no \"{name}\"");
    }
}
