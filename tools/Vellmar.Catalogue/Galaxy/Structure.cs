namespace Vellmar.Catalogue;

/// <summary>A galaxy, a region, a cluster or a nebula. Lengths are parsecs.</summary>
sealed class Structure
{
    public string Name = "", Type = "";
    public string? GalaxyType, Constellation, Mass, Picture;
    public SkyPosition? Position;
    public double? Distance, Radius, Magnitude, BillionStars;

    /// <summary>Its short axis on the sky over its long one.</summary>
    public double Roundness = 1;

    public List<Designation> Designations = [];
    public List<Recipe> Recipes = [];
    public List<Member> Members = [];
}

/// <param name="Size">How large it is drawn; 0 for all but the brightest.</param>
sealed record Member(int Hip, string? Name, string Colour, double Size, Vec3 Position);
