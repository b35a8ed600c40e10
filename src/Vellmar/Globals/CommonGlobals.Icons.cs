namespace Vellmar;

public sealed partial class CommonGlobals
{
    /// <summary>The icon of an object on show, by the keyword that <see cref="ObjectTypes"/> holds for it.</summary>
    public static Sprite? GetIconType(string name) => GetIconTypeForPin(ObjectTypes.GetValueOrDefault(name));

    public static Sprite? GetIconTypeForPin(string? name) => Array.Find(PinIcons, icon => icon.Name == name);

    /// <summary>The figure of a constellation.</summary>
    public static Sprite? GetTex(string? name) => Array.Find(Constellations, figure => figure.Name == name);

    /// <summary>The first picture whose name contains the given one in any case, else a default.</summary>
    public static Sprite GetObjectSprite(Sprite[] spriteList, string name, bool isMoon = false) =>
        Array.Find(spriteList, sprite => sprite.Name.Contains(name, StringComparison.OrdinalIgnoreCase))
        ?? (isMoon ? DefaultMoonSprite : DefaultSprite);
}
