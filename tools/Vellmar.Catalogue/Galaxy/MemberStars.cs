namespace Vellmar.Catalogue;

/// <summary>Finds a cluster's stars in the star table, and lays them out as they stand on the sky, with north up.</summary>
static class MemberStars
{
    /// <summary>How far a member's distance may be from the cluster's, as a share of it.</summary>
    const double Tolerance = 0.25;

    /// <summary>The parallaxes are too rough to give depths within a cluster, so these are drawn, in model radii.</summary>
    const float Depth = 0.15f;

    static readonly Gradient ByColourIndex =
        Gradient.Of(Colour.Html("#9CC0FF"), Colour.Html("#E8EEFF"), Colour.Html("#FFE8B8"), Colour.Html("#FFB870"));

    /// <summary>The line is "members DEGREES | brighter MAGNITUDE", with the degrees that make one model radius.</summary>
    public static List<Member> Read(string table, Outline line, Structure cluster)
    {
        var keys = new Keys(line);
        var (faintest, centre) = (keys.Required("brighter"), cluster.Position ?? throw line.Fault("the cluster has no position"));
        keys.RefuseOthers();
        var degrees = double.TryParse(line.Name, out var number) ? number : throw line.Fault("expected degrees");
        return
        [
            .. from row in Row.ReadAll(table)
               where row.Number("v_mag") < faintest && row.Position().DegreesTo(centre) < 1.5 * degrees
               where Math.Abs(1000 / row.Positive("parallax_mas") / cluster.Distance - 1 ?? 1) < Tolerance
               select ToMember(row, centre, degrees),
        ];
    }

    static Member ToMember(Row row, SkyPosition centre, double degrees)
    {
        var (hip, star, magnitude) = ((int)row.Required("hip"), row.Position(), row.Required("v_mag"));
        var east = (star.RightAscension - centre.RightAscension) * Math.Cos(double.DegreesToRadians(star.Declination));
        var place = new Vec3(-east / degrees, (star.Declination - centre.Declination) / degrees, new Random(hip).Range(-Depth, Depth));
        var colour = ByColourIndex.At((float)((row.Number("b_v") ?? 0.3) + 0.1) / 1.2f).ToHtml()[1..];
        var size = magnitude < 4.5 ? 4 * Math.Pow(2.512, 4.5 - magnitude) : 0;
        return new(hip, row.Text("name"), colour, size.Digits(2), place * (GalacticKinds.ModelRadius / GalacticKinds.MemberScale));
    }
}
