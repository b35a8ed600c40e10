namespace Vellmar.Catalogue;

/// <summary>A finished system. Its root is a lone star, or the mass centre of its outermost pair.</summary>
sealed class StarSystem(string name, Body root)
{
    static readonly string[] Multiplicities =
        ["Single Star", "Binary system", "Ternary system", "Quaternary system", "Quinary system", "Senary system", "Septenary system"];

    public static int MostStars => Multiplicities.Length;

    public string Name => name;
    public Body Root => root;
    public double Distance => root.Distance!.Value;
    public string Type => Multiplicities[root.Stars().Count() - 1];

    /// <summary>A lone star that draws gas from its planet. The two stand side by side, as the members of a pair do.</summary>
    public bool IsPlanetSiphon => root is { Kind: BodyKind.Star, PairType: not null };

    public IEnumerable<Body> TopLevel => root.Kind == BodyKind.Centre ? root.Children : IsPlanetSiphon ? [root, .. root.Children] : [root];
}
