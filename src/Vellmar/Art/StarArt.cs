namespace Vellmar;

/// <summary>The spot maps of stars and the colours of accretion rings.</summary>
public static class StarArt
{
    public static readonly Texture SunSpotTextureVariable = StarTextures.Spots(1, scale: 3.5, cover: 0.3);

    public static readonly Texture[] SunspotTextures =
        [StarTextures.Spots(2, scale: 8, cover: 0.35), StarTextures.Spots(3, scale: 6, cover: 0.25)];

    public static readonly Texture SolarSpots = StarTextures.Spots(4, scale: 11, cover: 0.2, inBelts: true);

    public static readonly Texture[] InverseTextures = [StarTextures.Spots(5, scale: 7, cover: 0.15), SolarSpots];

    /// <summary>From the inner edge of the ring to the outer.</summary>
    public static readonly Texture BlueRing = Ring("Blue", "#F2F7FF", "#9CC8FF", "#4F7DFF", "#4A32C8"),
        WhiteRing = Ring("White", "#FFFFFF", "#DDF3FF", "#8FCBE8", "#4A78A8"),
        YellowRing = Ring("Yellow", "#FFEFD0", "#FFB862", "#F07C2C", "#A83818"),
        OrangeRing = Ring("Orange", "#FFE6C4", "#FF9C48", "#F05A20", "#962818"),
        RedRing = Ring("Red", "#FFE0C8", "#FF8058", "#E03838", "#80183C");

    /// <summary>The ring that a star of this spectral class feeds; null for a class without one of its own.</summary>
    public static Texture? AccretionRing(string? spectralBase) => spectralBase switch
    {
        "F" or "G" => YellowRing,
        "M" => RedRing,
        not null when spectralBase.Contains('C') => RedRing,
        "K" => OrangeRing,
        ['D', ..] => WhiteRing,
        _ => null,
    };

    static Texture Ring(string name, params string[] colours)
    {
        var gradient = Gradient.Of([.. colours.Select(Colour.Html)]);
        return Texture.Paint($"{name} ring", 64, 1, (u, _) => gradient.At(u));
    }
}
