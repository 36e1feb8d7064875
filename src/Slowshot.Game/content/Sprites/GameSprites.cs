using System.Collections.Generic;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Content.Sprites;

/// <summary>
/// The game's icons, painted once at start-up into two atlases: "Icons" (every sprite also
/// registered under its own name) and "Flags" (each flag under its country's name).
/// </summary>
public static class GameSprites
{
    public const string IconAtlasName = "Icons";
    public const string FlagAtlasName = "Flags";
    internal const int IconSize = 96;
    private const int IconAtlasWidth = 1024;
    private const int FlagAtlasWidth = 512;

    /// <summary>Paints and registers both atlases; an atlas already installed with a live texture is kept as it is.</summary>
    public static void Install(EngineContext context)
    {
        var assets = UiSystem.Of(context).Assets;
        if (!IsInstalled(assets.FindAtlas(IconAtlasName)))
        {
            var icons = new SpriteAtlasBuilder(IconAtlasName, IconAtlasWidth);
            BasicIcons.AddTo(icons);
            PanelSprites.AddTo(icons);
            RewardIcons.AddTo(icons);
            SettingIcons.AddTo(icons);
            EffectIcons.AddTo(icons);
            WheelSprites.AddTo(icons);
            PreviewIcons.AddTo(icons);
            icons.Build(assets);
        }
        if (!IsInstalled(assets.FindAtlas(FlagAtlasName)))
        {
            var flags = new SpriteAtlasBuilder(FlagAtlasName, FlagAtlasWidth);
            FlagSprites.AddTo(flags);
            flags.Build(assets);
        }
    }

    private static bool IsInstalled(SpriteAtlas? atlas)
    {
        if (atlas is null)
        {
            return false;
        }
        var sprites = new List<Sprite>(atlas.SpriteCount);
        atlas.GetSprites(sprites);
        return sprites.Count > 0 && sprites[0].Texture is Texture texture && texture.IsAlive();
    }
}
