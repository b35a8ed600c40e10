namespace Vellmar;

/// <summary>Rings in cross-section, from the inner edge to the outer.</summary>
public static class RingMaps
{
    const int Width = 2048;

    /// <summary>The faint C ring, the bright B ring, the Cassini division, and the A ring with the Encke gap.</summary>
    public static readonly Texture Saturn = Paint("Saturn", ringlets: 0.3f,
        (0, "#6E665C00"), (0.02f, "#756C6140"), (0.17f, "#8A7E6E70"), (0.2f, "#B5A085C8"), (0.33f, "#CDB797E8"), (0.37f, "#E6D3B3FF"),
        (0.52f, "#DECBADFF"), (0.625f, "#E9D9BDFA"), (0.635f, "#50484012"), (0.69f, "#70685E38"), (0.71f, "#C4B59ED8"),
        (0.8f, "#BCAE99C4"), (0.892f, "#B3A794B4"), (0.897f, "#60585008"), (0.904f, "#60585008"), (0.909f, "#B9AD9BB4"),
        (0.95f, "#C2B7A6A8"), (0.955f, "#80786E00"), (0.985f, "#C8C0B400"), (0.992f, "#D8D0C470"), (1, "#C8C0B400"));

    public static readonly Texture uranusRing = Paint("Uranus", ringlets: 0.5f,
        (0, "#B0B0B000"), (0.08f, "#B0B0B038"), (0.16f, "#B0B0B004"), (0.36f, "#B0B0B008"), (0.44f, "#B8B8B848"), (0.52f, "#B0B0B004"),
        (0.76f, "#B0B0B00C"), (0.88f, "#D0D0D090"), (1, "#D0D0D000"));

    /// <summary>Jupiter's ring, a breath of dust.</summary>
    public static readonly Texture Dust =
        Paint("Dust", ringlets: 0.2f, (0, "#C8B09800"), (0.7f, "#C8B09810"), (0.9f, "#D0BCA428"), (1, "#D0BCA400"));

    public static readonly Texture neptuneRing = Paint("Neptune", ringlets: 0.3f,
        (0, "#C0B8B000"), (0.03f, "#C0B8B040"), (0.06f, "#C0B8B00C"), (0.42f, "#C0B8B008"), (0.45f, "#C0B8B020"), (0.48f, "#C0B8B000"),
        (0.93f, "#C0B8B000"), (0.965f, "#D0C8C060"), (1, "#C0B8B000"));

    /// <summary>A vast disc of many rings, with the gaps that moons have swept clear.</summary>
    public static readonly Texture Giant = Paint("J1407", ringlets: 0.9f,
        (0, "#C9A98000"), (0.02f, "#DCC098E0"), (0.2f, "#B98E62D0"), (0.22f, "#80604010"), (0.25f, "#E0C9A6D8"), (0.42f, "#C7A47CC0"),
        (0.44f, "#80604000"), (0.5f, "#80604008"), (0.52f, "#D8C4A8B8"), (0.72f, "#A88C7098"), (0.74f, "#80604008"),
        (0.77f, "#BDB0A088"), (0.95f, "#9C948C50"), (1, "#9C948C00"));

    static Texture Paint(string name, float ringlets, params (float At, string Colour)[] keys)
    {
        var colours = keys.Select(key => new ColourKey(Colour.Html(key.Colour), key.At)).ToArray();
        var profile = new Gradient(colours, colours.Select(key => new AlphaKey(key.Colour.A, key.Time)));
        return Texture.Paint(name, Width, 1, (across, _) =>
        {
            var (colour, ripple) = (profile.At(across), ringlets * Ripple(across));
            return (colour * (1 + 0.3f * ripple)).WithAlpha(colour.A * (1 + ripple * (1.2f - colour.A)));
        });
    }

    // Waves whose lengths share no measure never fall into a pattern.
    static float Ripple(float across) =>
        Enumerable.Range(1, 14).Sum(wave => MathF.Sin(across * 31 * MathF.Pow(1.41f, wave) + wave * wave)) / 5;
}
