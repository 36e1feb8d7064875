using System;
using System.Collections;
using System.Collections.Generic;
using System.Xml;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;

namespace Slowshot.Game.Screens;

/// <summary>
/// The weapon and scope catalogue of the application object, read from the packaged "Assets.xml":
/// entries by type, category, index and id, the selected rifle and scope, and purchases.
/// </summary>
public class CAssets : Component
{
    public const string RifleKey = "rifle";
    public const string ScopeKey = "scope";
    public const string PurchasePrefix = "Assets.Purchase.";

    /// <summary>The names the file may give, compared without regard to case; numbers, lists and the end marker are not among them.</summary>
    private static readonly (string Name, ShopItemKind Kind)[] Types =
    [
        ("NOTHING", ShopItemKind.NOTHING),
        ("RIFLE", ShopItemKind.RIFLE),
        ("SPECIAL", ShopItemKind.SPECIAL),
        ("SCOPE", ShopItemKind.SCOPE),
    ];

    private static readonly (string Name, WeaponKind Kind)[] Categories =
    [
        ("NOTHING", WeaponKind.NOTHING),
        ("SNIPER", WeaponKind.SNIPER),
        ("PISTOL", WeaponKind.PISTOL),
        ("SHOTGUN", WeaponKind.SHOTGUN),
        ("RIFLE", WeaponKind.RIFLE),
        ("CHARACTER", WeaponKind.CHARACTER),
    ];

    public readonly List<AssetEntry> assets = new();
    public readonly List<AssetEntry> rifles = new();
    public readonly List<AssetEntry> specials = new();
    public readonly List<AssetEntry> scopes = new();
    public AssetEntry? currentRifle;
    public AssetEntry? currentScope;

    public static ShopItemKind ParseAssetKind(string? text)
    {
        foreach (var (name, kind) in Types)
        {
            if (string.Equals(text?.Trim(), name, StringComparison.OrdinalIgnoreCase))
            {
                return kind;
            }
        }
        return ShopItemKind.NOTHING;
    }

    public static WeaponKind ParseWeaponKind(string? text)
    {
        foreach (var (name, kind) in Categories)
        {
            if (string.Equals(text?.Trim(), name, StringComparison.OrdinalIgnoreCase))
            {
                return kind;
            }
        }
        return WeaponKind.NOTHING;
    }

    /// <summary>The routine that reads the packaged catalogue; nothing in the game starts it.</summary>
    public IEnumerator StartLoadCatalog() => new AssetsLoadRoutine(this, PlatformUtil.StreamingAssetsPath(AssetsLoadRoutine.FileName));

    /// <summary>
    /// Puts the document's entries in place of any read before. A document that cannot be read, one
    /// with a DOCTYPE included, logs one error and changes nothing. An entry whose id could climb out of
    /// its resource folder is left out with a log line.
    /// </summary>
    public void LoadCatalog(string? xml)
    {
        if (!Util.HasText(xml))
        {
            return;
        }
        XmlNodeList? nodes;
        try
        {
            nodes = XmlUtil.Parse(xml)?.SelectNodes("Assets/asset");
        }
        catch (XmlException problem)
        {
            EngineContext.Current.Log.Error("The catalogue cannot be read: " + problem.Message);
            return;
        }
        assets.Clear();
        rifles.Clear();
        specials.Clear();
        scopes.Clear();
        currentRifle = null;
        currentScope = null;
        if (nodes is null)
        {
            return;
        }
        foreach (XmlNode node in nodes)
        {
            var entry = new AssetEntry
            {
                id = XmlUtil.NodeText(node, "id"),
                type = ParseAssetKind(XmlUtil.AttributeValue(node, "type")),
                category = ParseWeaponKind(XmlUtil.NodeText(node, "category")),
                unlock = XmlUtil.NodeInt(node, "unlock"),
                price = XmlUtil.NodeInt(node, "price"),
            };
            if (!IsSafeId(entry.id))
            {
                EngineContext.Current.Log.Warning("The catalogue entry \"" + entry.id + "\" is left out: an id may not hold \"/\", \"\\\" or \"..\".");
                continue;
            }
            var list = entry.type is ShopItemKind.RIFLE or ShopItemKind.SPECIAL or ShopItemKind.SCOPE ? GetList(entry.type) : null;
            if (list is not null)
            {
                entry.index = list.Count;
                list.Add(entry);
            }
            assets.Add(entry);
        }
    }

    public List<AssetEntry> GetList(ShopItemKind type) => type switch
    {
        ShopItemKind.RIFLE => rifles,
        ShopItemKind.SPECIAL => specials,
        ShopItemKind.SCOPE => scopes,
        _ => assets,
    };

    public List<AssetEntry> GetRifles() => rifles;

    public List<AssetEntry> GetSpecials() => specials;

    public List<AssetEntry> GetScopes() => scopes;

    public int Count(ShopItemKind type) => GetList(type).Count;

    /// <summary>With <see cref="WeaponKind.NOTHING"/>, every entry.</summary>
    public int Count(WeaponKind category)
    {
        if (category == WeaponKind.NOTHING)
        {
            return assets.Count;
        }
        var n = 0;
        foreach (var entry in assets)
        {
            if (entry.category == category)
            {
                n++;
            }
        }
        return n;
    }

    public AssetEntry? Get(int index, ShopItemKind type)
    {
        var list = GetList(type);
        return index >= 0 && index < list.Count ? list[index] : null;
    }

    /// <summary>The entry at <paramref name="index"/> among those of the category; for <see cref="WeaponKind.NOTHING"/> only entries of no category count.</summary>
    public AssetEntry? Get(int index, WeaponKind category)
    {
        if (index < 0)
        {
            return null;
        }
        foreach (var entry in assets)
        {
            if (entry.category == category && index-- == 0)
            {
                return entry;
            }
        }
        return null;
    }

    /// <summary>The entry's position among those of its category; 0 for none or an entry not listed.</summary>
    public int GetIndex(AssetEntry? entry)
    {
        if (entry is null)
        {
            return 0;
        }
        var n = 0;
        foreach (var listed in assets)
        {
            if (ReferenceEquals(listed, entry))
            {
                return n;
            }
            if (listed.category == entry.category)
            {
                n++;
            }
        }
        return 0;
    }

    /// <summary>The first entry with exactly this id, case counting; null for an empty text.</summary>
    public AssetEntry? Find(string? id)
    {
        if (!Util.HasText(id))
        {
            return null;
        }
        foreach (var entry in assets)
        {
            if (string.Equals(entry.id, id, StringComparison.Ordinal))
            {
                return entry;
            }
        }
        return null;
    }

    /// <summary>The stored rifle, or else the first one, which is then stored; null with no rifle in the catalogue.</summary>
    public AssetEntry? GetCurrentRifle()
    {
        if (currentRifle is null)
        {
            SetRifle(Find(EngineContext.Current.Preferences.GetString(RifleKey)));
        }
        if (currentRifle is null)
        {
            SetRifle(Get(0, ShopItemKind.RIFLE));
        }
        return currentRifle;
    }

    public void SetRifle(AssetEntry? entry)
    {
        if (entry is not null)
        {
            EngineContext.Current.Preferences.SetString(RifleKey, entry.id ?? string.Empty);
            currentRifle = entry;
        }
    }

    public AssetEntry? GetCurrentScope()
    {
        if (currentScope is null)
        {
            SetScope(Find(EngineContext.Current.Preferences.GetString(ScopeKey)));
        }
        if (currentScope is null)
        {
            SetScope(Get(0, ShopItemKind.SCOPE));
        }
        return currentScope;
    }

    public void SetScope(AssetEntry? entry)
    {
        if (entry is not null)
        {
            EngineContext.Current.Preferences.SetString(ScopeKey, entry.id ?? string.Empty);
            currentScope = entry;
        }
    }

    /// <summary>Marks the entry bought; no gold is taken here.</summary>
    public void Purchase(AssetEntry? entry)
    {
        if (entry is not null)
        {
            EngineContext.Current.Preferences.SetInt(PurchasePrefix + entry.id, 1);
        }
    }

    /// <summary>The type's resource folder and the id; null for none or an entry of no type.</summary>
    public static string? GetPath(AssetEntry? entry) => entry?.type switch
    {
        ShopItemKind.RIFLE => "Weapons/Rifles/" + entry.id,
        ShopItemKind.SPECIAL => "Weapons/Specials/" + entry.id,
        ShopItemKind.SCOPE => "Weapons/Scopes/" + entry.id,
        _ => null,
    };

    /// <summary>An id becomes a resource path and a preferences key, so it may not name another folder.</summary>
    private static bool IsSafeId(string? id) =>
        id is null || (id.IndexOf('/', StringComparison.Ordinal) < 0 && id.IndexOf('\\', StringComparison.Ordinal) < 0 && !id.Contains("..", StringComparison.Ordinal));
}
