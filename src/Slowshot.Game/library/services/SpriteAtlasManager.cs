using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;

namespace Slowshot.Game.Library.Services;

/// <summary>Sprites of one atlas by name, with the numbered character previews ("07") and stage thumbnails ("Stage_03").</summary>
public class SpriteAtlasManager : Component
{
    private const string StageNameFormat = "Stage_{0}";
    private const string NumberFormat = "D2";
    private const string CloneSuffix = "(Clone)";
    private static readonly CompositeFormat StageName = CompositeFormat.Parse(StageNameFormat);

    /// <summary>The atlas whose sprites are looked up; without it every lookup answers none.</summary>
    public SpriteAtlas? spriteAtlas;

    public static SpriteAtlasManager? Instance { get => SessionSlot<SpriteAtlasManager>.Value; private set => SessionSlot<SpriteAtlasManager>.Value = value; }

    private static SpriteAtlasMap Map => SessionState<SpriteAtlasMap>.Value;

    /// <summary>The sprite of that name; null when the atlas lacks it or there is no atlas.</summary>
    public static Sprite? GetSprite(string? name)
    {
        var list = Map.spriteList;
        return name is not null && list is not null && list.TryGetValue(name, out var sprite) ? sprite : null;
    }

    public static Sprite? GetSharkPreview(int id) => GetSprite(id.ToString(NumberFormat, CultureInfo.InvariantCulture));

    public static Sprite? GetStageThumbnail(int stageNum) =>
        GetSprite(string.Format(CultureInfo.InvariantCulture, StageName, stageNum.ToString(NumberFormat, CultureInfo.InvariantCulture)));

    protected override void OnCreate()
    {
        if (!SingleInstance.Claim(this))
        {
            return;
        }
        var map = Map;
        map.spriteList = null;
        if (spriteAtlas is null)
        {
            return;
        }
        var sprites = new List<Sprite>(spriteAtlas.SpriteCount);
        spriteAtlas.GetSprites(sprites);
        map.spriteList = new Dictionary<string, Sprite>(sprites.Count, StringComparer.Ordinal);
        for (var i = 0; i < sprites.Count; i++)
        {
            map.spriteList[sprites[i].Name.Replace(CloneSuffix, "", StringComparison.Ordinal)] = sprites[i];
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Map.spriteList = null;
        }
        SingleInstance.Release(this);
    }

    /// <summary>
    /// The rarest opaque colour of the area (ties go to the one met first), alpha 1; white when no opaque
    /// pixel lies in it.
    /// </summary>
    internal static Color GetMostColor(Texture texture, Rect rect)
    {
        var counts = new Dictionary<uint, int>();
        var order = new List<uint>();
        var scan = new AreaScan(texture, rect);
        while (scan.Next(out var rgba))
        {
            if (counts.TryGetValue(rgba, out var count))
            {
                counts[rgba] = count + 1;
            }
            else
            {
                counts.Add(rgba, 1);
                order.Add(rgba);
            }
        }
        if (order.Count == 0)
        {
            return Color.White;
        }
        var rarest = order[0];
        for (var i = 1; i < order.Count; i++)
        {
            if (counts[order[i]] < counts[rarest])
            {
                rarest = order[i];
            }
        }
        return new Color((rarest & 0xFF) / 255f, ((rarest >> 8) & 0xFF) / 255f, ((rarest >> 16) & 0xFF) / 255f);
    }

    /// <summary>The mean of the area's opaque pixels, alpha 1; white when there is none.</summary>
    internal static Color GetAverageColor(Texture texture, Rect rect)
    {
        long red = 0;
        long green = 0;
        long blue = 0;
        var n = 0;
        var scan = new AreaScan(texture, rect);
        while (scan.Next(out var rgba))
        {
            red += rgba & 0xFF;
            green += (rgba >> 8) & 0xFF;
            blue += (rgba >> 16) & 0xFF;
            n++;
        }
        if (n == 0)
        {
            return Color.White;
        }
        return new Color(red / (float)n / 255f, green / (float)n / 255f, blue / (float)n / 255f);
    }
}
