namespace Vellmar.Catalogue;

/// <summary>Every star of the tables, once each, until a hand-entered system takes it.</summary>
sealed class StarPool
{
    /// <summary>Degrees within which two rows without a designation in common can be one star.</summary>
    const double SameSpot = 0.02;

    /// <summary>Some hosts' declinations are off by up to a degree, while their right ascensions are right.</summary>
    const double DeclinationFlaw = 1;

    /// <summary>A host fainter than this is better known by the name that its planets carry than by its proper name.</summary>
    const double FamousMagnitude = 3.4;

    readonly List<Body> stars = [];
    readonly HashSet<Body> taken = [];
    readonly HashSet<Body> hosts = [];
    readonly Dictionary<string, Body> byDesignation = [];

    public StarPool(List<Body> surveyed, List<Body> planetHosts)
    {
        surveyed.ForEach(Add);
        var byRightAscension = surveyed.ToLookup(Slice);
        foreach (var host in planetHosts)
        {
            var nearby = Enumerable.Range(Slice(host) - 1, 3).SelectMany(slice => byRightAscension[slice]);
            if ((Namesake(host) ?? nearby.Where(star => LooksLike(star, host)).MinBy(star => Apart(star, host))) is { } known)
                MergeHost(known, host);
            else
                Add(host);
            hosts.Add(host);
        }
    }

    public IEnumerable<Body> Remaining => stars.Where(star => !taken.Contains(star));

    public Body? Find(Designation designation) => byDesignation.GetValueOrDefault(designation.Key);

    public Body? FindRemaining(Designation designation) => Find(designation) is { } star && !taken.Contains(star) ? star : null;

    /// <summary>False when the star has been taken before.</summary>
    public bool Take(Body star) => taken.Add(star);

    /// <summary>Puts a taken star back, or adds a new one.</summary>
    public void Return(Body star)
    {
        if (!taken.Remove(star))
            Add(star);
    }

    /// <summary>Adds to a star what another row knows of it. Where both know, the star's own values stay.</summary>
    public static void Absorb(Body star, Body other)
    {
        star.LocateAt(other);
        star.Designate(other.Designations);
        star.Children.AddRange(other.Children);
        star.Notable |= other.Notable;
        star.Circumbinary |= other.Circumbinary;
        star.Companion ??= other.Companion;
        star.Mass ??= other.Mass;
        star.Radius ??= other.Radius;
        star.Temperature ??= other.Temperature;
        star.Spectrum ??= star.IsRemnant ? null : other.Spectrum;
    }

    void Add(Body star)
    {
        stars.Add(star);
        Index(star);
    }

    void MergeHost(Body star, Body host)
    {
        if (!(star.Magnitude < FamousMagnitude) && !star.IsRemnant)
            star.Name = host.Name;
        // The companion that the pulsar table knows by its period is the planet.
        if (star.IsRemnant && !host.Circumbinary)
            star.Companion = null;
        Absorb(star, host);
        hosts.Add(star);
        Index(star);
    }

    void Index(Body star)
    {
        foreach (var designation in star.Designations)
            byDesignation.TryAdd(designation.Key, star);
    }

    Body? Namesake(Body host) => host.Designations
        .SelectMany(name => new[] { name, name with { Text = name.Text.EndsWith(" A") ? name.Text[..^2] : name.Text } })
        .Select(Find)
        .FirstOrDefault(star => star != null && !hosts.Contains(star) && !IsOtherMember(star, host));

    bool LooksLike(Body star, Body host)
    {
        if (hosts.Contains(star) || star.IsRemnant != host.IsRemnant || IsOtherMember(star, host))
            return false;
        var magnitudes = star.Magnitude - host.Magnitude;
        var equallyFar = star.Distance / host.Distance is > 0.85 and < 1.15;
        if (Apart(star, host) < SameSpot)
            return equallyFar || magnitudes is null or (> -1 and < 1);
        return Math.Abs(star.Position!.Value.RightAscension - host.Position!.Value.RightAscension) < SameSpot
            && Apart(star, host) < DeclinationFlaw && magnitudes is > -0.2 and < 0.2 && equallyFar;
    }

    /// <summary>A host named as a B or C component is not the brighter star whose designation or position it shares.</summary>
    static bool IsOtherMember(Body star, Body host) =>
        host.Name is [.., ' ', 'B' or 'C'] && !(star.Magnitude - host.Magnitude is > -0.2 and < 0.2);

    static double Apart(Body a, Body b) => a.Position!.Value.DegreesTo(b.Position!.Value);

    static int Slice(Body star) => (int)(star.Position!.Value.RightAscension * 10);
}
