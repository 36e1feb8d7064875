using System;
using System.Collections.Generic;
using Slowshot.Engine.Hosting;

namespace Slowshot.Engine.UI;

/// <summary>
/// Named sprites, atlases and fonts of one engine. The host registers what it loads and the content
/// code what it makes; a later registration under the same name replaces the earlier one.
/// </summary>
public sealed class UiAssets
{
    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SpriteAtlas> atlases = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Font> fonts = new(StringComparer.Ordinal);

    internal UiAssets()
    {
        Register(Font.Default);
    }

    public static UiAssets Current => UiSystem.Of(EngineContext.Current).Assets;

    public void Register(Sprite sprite) => sprites[sprite.Name] = sprite;

    public void Register(SpriteAtlas atlas) => atlases[atlas.Name] = atlas;

    public void Register(Font font) => fonts[font.Name] = font;

    public Sprite? FindSprite(string? name) => name is not null && sprites.TryGetValue(name, out var sprite) ? sprite : null;

    public SpriteAtlas? FindAtlas(string? name) => name is not null && atlases.TryGetValue(name, out var atlas) ? atlas : null;

    public Font? FindFont(string? name) => name is not null && fonts.TryGetValue(name, out var font) ? font : null;
}
