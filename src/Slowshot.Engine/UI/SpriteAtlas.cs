using System;
using System.Collections.Generic;

namespace Slowshot.Engine.UI;

/// <summary>A named set of sprites, usually cut from one texture; a later sprite of the same name replaces the earlier one.</summary>
public sealed class SpriteAtlas
{
    private readonly List<Sprite> sprites = new();

    public SpriteAtlas(string name) => Name = name;

    public string Name { get; }

    public int SpriteCount => sprites.Count;

    public void Add(Sprite sprite)
    {
        for (var i = 0; i < sprites.Count; i++)
        {
            if (string.Equals(sprites[i].Name, sprite.Name, StringComparison.Ordinal))
            {
                sprites[i] = sprite;
                return;
            }
        }
        sprites.Add(sprite);
    }

    /// <summary>The sprite with this name, or null.</summary>
    public Sprite? GetSprite(string name)
    {
        for (var i = 0; i < sprites.Count; i++)
        {
            if (string.Equals(sprites[i].Name, name, StringComparison.Ordinal))
            {
                return sprites[i];
            }
        }
        return null;
    }

    /// <summary>Appends every sprite, in the order they were added, to <paramref name="results"/>.</summary>
    public void GetSprites(List<Sprite> results) => results.AddRange(sprites);
}
