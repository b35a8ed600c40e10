/*
 * Finds a sprite by exact, case-sensitive name: the first match wins, null if none.
 */
namespace Vellmar.Engine;

/// <summary>A named collection of pictures.</summary>
public sealed class SpriteAtlas(string name, IReadOnlyList<Sprite> sprites)
{
    public string Name => name;

    public Sprite? Find(string spriteName) => sprites.FirstOrDefault(sprite => sprite.Name == spriteName);
}
