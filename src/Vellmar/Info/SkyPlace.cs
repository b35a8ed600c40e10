using static Vellmar.CommonGlobals;

namespace Vellmar;

/// <summary>Where something stands in the sky. The declination's sign is on its first part that is not 0.</summary>
public readonly record struct SkyPlace(int Hours, int Minutes, float Seconds, int Degrees, int ArcMinutes, float ArcSeconds)
{
    public bool IsGiven => this != default;

    public string RightAscension => $"{Hours}ʰ {Minutes}ᵐ {General(Seconds)}ˢ";

    public string Declination => $"{(IsSouth ? "-" : "")}{Math.Abs(Degrees)}° {Math.Abs(ArcMinutes)}' {General(Math.Abs(ArcSeconds))}\"";

    bool IsSouth => (Degrees != 0 ? Degrees : ArcMinutes != 0 ? ArcMinutes : ArcSeconds) < 0;

    public static SkyPlace Of(ObjectInfo o) => new(o.RAJ2000_h, o.RAJ2000_m, o.RAJ2000_s, o.DEJ2000_d, o.DEJ2000_m, o.DEJ2000_s);

    public static SkyPlace Of(SystemComponent c) => new(c.RAJ2000_h, c.RAJ2000_m, c.RAJ2000_s, c.DEJ2000_d, c.DEJ2000_m, c.DEJ2000_s);
}
