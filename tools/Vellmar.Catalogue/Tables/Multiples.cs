/*
 * Turns the stars left in the pool into systems. Gather starts with each star as its own root and
 * joins neighbouring roots under common centres, closest pair first. ToSystem then names the
 * members of each finished tree and lets SplitPairs replace single bodies that stand for two stars
 * by a centre with two children. Naming must come before splitting, because Split derives the
 * names of both halves from the star's name. The bodies are changed in place.
 */
namespace Vellmar.Catalogue;

/// <summary>Makes systems of the tables' stars: splits rows that stand for two stars, and joins stars that belong together.</summary>
static class Multiples
{
    /// <summary>
    /// At about 16.7 parsecs, 15000 AU spans 0.25 degrees; for nearer stars the limit in degrees is
    /// the tighter one in declination.
    /// </summary>
    const double WidestPairAu = 15000, WidestPairDegrees = 0.25, DistanceTolerance = 0.15;

    /// <summary>Eclipses and a stretched shape both take a close companion.</summary>
    static readonly string[] ClosePairVariables = ["E", "EA", "EB", "EW", "ELL"];

    public static IEnumerable<StarSystem> Gather(IEnumerable<Body> pool)
    {
        // Neighbours relies on this order by declination. Stars of unknown distance are left out
        // and get no system here.
        var stars = pool.Where(star => star.Distance != null).OrderBy(star => star.Position!.Value.Declination).ToList();
        var roots = stars.ToDictionary(star => star);
        foreach (var (a, b, separation) in Neighbours(stars).OrderBy(pair => pair.Separation))
        {
            // The two are already in one tree. With A–B at 20 AU, A–C at 10000 and B–C at 10010,
            // the first two pairs are joined and the third is skipped.
            if (roots[a] == roots[b])
                continue;
            var centre = Join(roots[a], roots[b], separation);
            // Each star below the new centre must point to it, or a later pair would join an
            // outdated subtree.
            foreach (var member in centre.Stars())
                roots[member] = centre;
        }
        // ToSystem renames and splits bodies, and this query runs lazily, so enumerate the result
        // only once.
        return stars.Select(star => roots[star]).Distinct().Select(ToSystem);
    }

    static IEnumerable<(Body A, Body B, double Separation)> Neighbours(List<Body> byDeclination)
    {
        // Pulsars that share a spot share only a globular cluster.
        var stars = byDeclination.Where(star => !star.IsRemnant).Select(star => (Body: star, Sky: star.Position!.Value)).ToArray();
        for (var i = 0; i < stars.Length; i++)
        {
            var (a, sky) = stars[i];
            // The sort lets the search stop at the first star that is too far off in declination.
            for (var j = i + 1; j < stars.Length && stars[j].Sky.Declination - sky.Declination < WidestPairDegrees; j++)
            {
                var b = stars[j].Body;
                if (Math.Abs(a.Distance!.Value / b.Distance!.Value - 1) > DistanceTolerance)
                    continue;
                // The small angle in radians times the distance gives the projected separation:
                // 0.1 degrees at 10 parsecs is about 3600 AU.
                var separation = double.DegreesToRadians(sky.DegreesTo(stars[j].Sky)) * a.Distance.Value * Units.AuPerParsec;
                if (separation < WidestPairAu)
                    yield return (a, b, separation);
            }
        }
    }

    static Body Join(Body a, Body b, double separation)
    {
        // The member with the brightest star comes first and gives the centre its name and place.
        // Min skips unknown magnitudes; a member with none at all sorts last.
        Body[] members = [.. new[] { a, b }.OrderBy(member => member.Stars().Min(star => star.Magnitude) ?? double.MaxValue)];
        var centre = CentreOf(members[0], members[1]);
        centre.Orbit.Size = separation > 1 ? separation.Digits(2) : null;
        return centre;
    }

    static Body CentreOf(Body primary, Body secondary)
    {
        var centre = new Body(BodyKind.Centre, primary.Place) { Name = primary.Name };
        centre.Children.AddRange(primary, secondary);
        centre.LocateAt(primary);
        return centre;
    }

    static StarSystem ToSystem(Body root)
    {
        var name = root.Name.EndsWith(" A") || root.Kind == BodyKind.Centre ? Naming.WithoutMemberLetter(root.Name) : root.Name;
        if (root.Kind == BodyKind.Star)
            root.Name = name;
        else
            LetterMembers(root, name);
        return new StarSystem(name, SplitPairs(root, isRoot: true));
    }

    /// <summary>A member keeps a name of its own or the one that its planets are known by; the others are lettered.</summary>
    static void LetterMembers(Body root, string name)
    {
        var stars = root.Stars().ToList();
        foreach (var (index, star) in stars.Index())
        {
            var lettered = $"{name} {(char)('A' + index)}";
            // A name is not given if a star of the system already bears it, so two members cannot
            // end up with the same letter.
            if ((star.Name == name || !star.Notable) && stars.All(other => other.Name != lettered))
                star.Name = lettered;
        }
        foreach (var (index, centre) in root.Tree().Where(body => body.Kind == BodyKind.Centre).Index())
            centre.Name = $"{name} pair {index}";
    }

    static Body SplitPairs(Body body, bool isRoot)
    {
        // Only a star that is the whole system is split as root, and only such a star can get a
        // pair type.
        if (body.Kind == BodyKind.Star)
            return body.Companion != null || body.Circumbinary || IsClosePair(body) ? Split(body, isRoot) : body;
        for (var i = 0; i < body.Children.Count; i++)
            body.Children[i] = SplitPairs(body.Children[i], isRoot: false);
        return body;
    }

    static Body Split(Body star, bool isRoot)
    {
        var companion = star.Companion ?? new Body(BodyKind.Star, star.Place);
        var centre = CentreOf(star, companion);
        (centre.Orbit, companion.Orbit) = (companion.Orbit, centre.Orbit);
        if (isRoot && star.Children.Count == 0)
            centre.PairType = Shows(star, "EW") ? PairTypes.Contact : Shows(star, "ELL") ? PairTypes.Ellipsoidal : null;
        // Stars that share an envelope share its temperature.
        if (centre.PairType == PairTypes.Contact && star.Spectrum != null)
            companion.Spectrum ??= new Spectrum(star.Spectrum.Class) { Peculiarities = [Spectrum.Estimated] };
        // The planets circle both stars and the mass is that of both, so they move to the centre.
        // This must precede the naming below, which asks whether the star still has planets.
        if (star.Circumbinary)
        {
            centre.Children.AddRange(star.Children);
            star.Children.Clear();
            (centre.Mass, star.Mass) = (star.Mass, null);
        }

        // "X A" splits into "X Aa" and "X Ab", and "X" into "X A" and "X B". A remnant keeps its
        // name, as does an unlettered star with planets of its own. The companion is named first,
        // while the star's name is still unchanged.
        var isLettered = Naming.WithoutMemberLetter(star.Name) != star.Name;
        companion.Name = star.Name + (isLettered ? "b" : " B");
        if (!star.IsRemnant && (star.Children.Count == 0 || isLettered))
            star.Name += isLettered ? "a" : " A";
        star.SharesItsLight = true;
        return centre;
    }

    static bool IsClosePair(Body star) => ClosePairVariables.Any(type => Shows(star, type));

    /// <summary>
    /// Whole parts are compared: "EA/RS" shows "EA" but not "E". A star without a variable type
    /// shows nothing.
    /// </summary>
    static bool Shows(Body star, string variableType) => star.VariableType?.Split('/', '+').Contains(variableType) == true;
}
