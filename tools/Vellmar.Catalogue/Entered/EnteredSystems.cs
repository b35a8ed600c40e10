/*
 * Builds star systems from indented, hand-entered lines, drawing on the stars of a shared pool.
 * Read sorts the lines at the margin; below them Fill and ReadChild call each other, through
 * ReadCentre for pairs, down to the last moon. A star leaves the pool when a line takes it, so two
 * lines cannot claim the same one, and a line that amends a star has to return it. Whatever cannot
 * be read is thrown as a fault of its line.
 */
using System.Text.RegularExpressions;

namespace Vellmar.Catalogue;

/// <summary>Reads the files in data/systems, which amend the tables' stars and arrange them into systems.</summary>
sealed partial class EnteredSystems(StarPool pool, Naming naming, ILookup<string, Body> moons)
{
    const string Identity = "is", Without = "without";

    static readonly Dictionary<string, BodyKind> Keywords = new()
    {
        ["star"] = BodyKind.Star,
        ["pair"] = BodyKind.Centre,
        ["planet"] = BodyKind.Planet,
        ["dwarf"] = BodyKind.DwarfPlanet,
        ["moon"] = BodyKind.Moon,
        ["disk"] = BodyKind.Disk,
    };

    public List<StarSystem> Read(string folder)
    {
        List<StarSystem> systems = [];
        // Ordinal order makes the result independent of how the file system lists the files. It
        // matters because earlier lines take stars from the pool before later ones.
        foreach (var line in Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal).SelectMany(Outline.ReadAll))
        {
            // An omitted star is taken from the pool and then dropped, which is all that leaving
            // it out requires.
            if (line.Keyword == "system")
                systems.Add(ReadSystem(line));
            else if (line.Keyword == "star")
                AmendPool(line);
            else if (line.Keyword == "omit")
                Take(line, line.Name);
            else
                throw line.Fault("a line at the margin starts with system, star or omit");
        }
        return systems;
    }

    /// <summary>A star at the margin stays among the tables' stars, and so can still be joined to its neighbours.</summary>
    void AmendPool(Outline line)
    {
        var star = StarOf(line, line.Name);
        Fill(star, line, line.Name);
        // Checked after Fill, since the line itself may have supplied the position and distance.
        if (star.Position == null || star.Distance == null)
            throw line.Fault("a star that no table places needs \"at\" and \"distance\"");
        // StarOf took the star out of the pool or made a new one; without this step it would be
        // missing from the tables' stars.
        pool.Return(star);
    }

    StarSystem ReadSystem(Outline line)
    {
        var root = ReadCentre(line, line.Name, line.Name);
        // A centre whose one child is a star has nothing to hold together, so the star becomes the
        // root and takes over the centre's location and pairing. With a planet beside the star the
        // centre stays.
        if (root.Children is [{ Kind: BodyKind.Star } only])
        {
            only.LocateAt(root);
            only.PairType = root.PairType;
            root = only;
        }
        return new StarSystem(line.Name, root);
    }

    /// <summary>The row of a pair gives its place and its planets to the centre, and its designations to the first member.</summary>
    Body ReadCentre(Outline line, string name, string system)
    {
        var centre = new Body(BodyKind.Centre, line.Place) { Name = name };
        var row = line.Fields.ContainsKey(Identity) ? StarOf(line, name) : null;
        if (row != null)
        {
            centre.LocateAt(row);
            centre.Children.AddRange(row.Children);
        }
        // Runs after the row's planets have moved to the centre, so that "without" can drop them
        // and planet lines can amend them.
        Fill(centre, line, system);
        var first = centre.Stars().FirstOrDefault() ?? throw line.Fault("there is no star under this line");
        // The row's designations come before those entered with "also". The centre's own list is
        // then cleared, so that they are held by the star alone.
        first.Designate([.. row?.Designations ?? [], .. centre.Designations]);
        centre.Designations.Clear();
        // A star with a known distance is preferred over the first one, which serves when none has
        // any.
        centre.LocateAt(centre.Stars().FirstOrDefault(star => star.Distance != null) ?? first);
        return centre;
    }

    /// <summary>The star that the line's "is" or else its name stands for in the tables, or a new one.</summary>
    Body StarOf(Outline line, string name)
    {
        // An "is" with "A, B" gives both rows: A becomes the star and B is absorbed into it.
        // Without "is", a name that the pool does not find leaves the list empty and a new star is
        // made, whereas an unknown row under "is" is a fault.
        string[] rows = line.Fields.TryGetValue(Identity, out var list) ? Fields.List(list)
            : pool.FindRemaining(naming.Designate(name)) != null ? [name] : [];
        var star = rows.Length > 0 ? Take(line, rows[0]) : new Body(BodyKind.Star, line.Place);
        foreach (var other in rows.Skip(1))
            StarPool.Absorb(star, Take(line, other));
        star.Name = name;
        return star;
    }

    Body Take(Outline line, string designation)
    {
        // A designation that is unknown and one that is already taken get different faults, so
        // that the writer of the line can tell a misspelling from a double entry.
        var star = pool.Find(naming.Designate(designation)) ?? throw line.Fault($"no table has \"{designation}\"");
        return pool.Take(star) ? star : throw line.Fault($"\"{designation}\" is already part of another entry");
    }

    void Fill(Body body, Outline line, string system)
    {
        body.Place = line.Place;
        body.Notable = true;
        foreach (var (key, value) in line.Fields)
        {
            // "without" and "also" take lists and are handled here. "is" was already used by
            // StarOf for a stellar body; on any other body it goes on to Fields.Set, which knows
            // no such key and refuses it.
            if (key == Without)
                DropPlanets(body, line, Fields.List(value));
            else if (key == "also")
                body.Designate(Fields.List(value).Select(naming.Designate));
            else if (key != Identity || !body.IsStellar)
                Fields.Set(body, line, key, value);
        }
        // The table's moons are found by the body's name, which must be set by now. They are added
        // before the child lines are read, so that a moon line amends the table's moon instead of
        // adding a second one.
        if (body.Kind is BodyKind.Planet or BodyKind.DwarfPlanet)
            body.Children.AddRange(moons[body.Name]);
        foreach (var child in line.Children)
            ReadChild(body, child, system);
    }

    void ReadChild(Body parent, Outline line, string system)
    {
        if (!Keywords.TryGetValue(line.Keyword, out var kind))
            throw line.Fault($"\"{line.Keyword}\" is none of {string.Join(", ", Keywords.Keys)}");
        if (!CanHold(parent.Kind, kind))
            throw line.Fault($"a {line.Keyword} cannot stand here");

        // A bare member letter is put after the system's name: "Ba" in system "X" becomes "X Ba".
        // The pattern accepts "A", "AB" or "Aa1", but not "b" or a proper name, which stands as it
        // is.
        var memberName = MemberLetters().IsMatch(line.Name) ? $"{system} {line.Name}" : line.Name;
        var child = kind switch
        {
            BodyKind.Centre => ReadCentre(line, memberName, system),
            BodyKind.Star => StarOf(line, memberName),
            _ => SatelliteOf(parent, kind, line),
        };
        // ReadCentre has already filled a centre; doing it again would read its children twice.
        if (kind != BodyKind.Centre)
            Fill(child, line, system);
        // A planet or moon found in the table is already among the children.
        if (!parent.Children.Contains(child))
            parent.Children.Add(child);
    }

    /// <summary>The planet or moon that a table has under this name, or a new one.</summary>
    static Body SatelliteOf(Body parent, BodyKind kind, Outline line) =>
        parent.Children.Find(child => child.Kind == kind && (child.Suffix ?? child.Name) == line.Name)
        ?? new Body(kind, line.Place) { Name = line.Name, Suffix = char.IsLower(line.Name[0]) ? line.Name : null };

    /// <summary>
    /// The last case covers planets, dwarf planets and disks, which may go round a star or a pair.
    /// A star cannot stand directly under another star; both belong under a pair.
    /// </summary>
    static bool CanHold(BodyKind parent, BodyKind child) => child switch
    {
        BodyKind.Star or BodyKind.Centre => parent == BodyKind.Centre,
        BodyKind.Moon => parent is BodyKind.Planet or BodyKind.DwarfPlanet,
        _ => parent is BodyKind.Star or BodyKind.Centre,
    };

    static void DropPlanets(Body host, Outline line, string[] letters)
    {
        foreach (var letter in letters)
        {
            // A letter that removes nothing is a fault, so an entry that no longer matches the
            // table is noticed. Child lines are read later, so a dropped planet can be entered
            // afresh under the same line.
            if (host.Children.RemoveAll(planet => planet.Suffix == letter) == 0)
                throw line.Fault($"there is no planet {letter} to leave out");
        }
    }

    [GeneratedRegex(@"^[A-Z]{1,5}[a-c]?\d?$")]
    private static partial Regex MemberLetters();
}
