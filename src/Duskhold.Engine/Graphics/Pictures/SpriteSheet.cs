namespace Duskhold.Engine.Graphics;

/// <summary>A family of sprites that are picked by name, such as the digits of a counter.</summary>
public sealed record SpriteSheet(IReadOnlyList<Sprite> Sprites) : IAsset
{
    public Sprite? Find(string name)
    {
        for (int i = 0; i < Sprites.Count; i++)
        {
            if (Sprites[i].Name == name)
                return Sprites[i];
        }
        return null;
    }
}
