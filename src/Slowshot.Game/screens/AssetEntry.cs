namespace Slowshot.Game.Screens;

/// <summary>One entry of the weapon and scope catalogue.</summary>
public sealed class AssetEntry
{
    /// <summary>Also the last part of the entry's resource path and purchase key; null when the file gives none.</summary>
    public string? id;
    public ShopItemKind type;
    public WeaponKind category;
    public int unlock;
    public int price;

    /// <summary>Position in its type's list; 0 for an entry of no type.</summary>
    public int index;

    public override string ToString() => string.IsNullOrEmpty(id) ? type.ToString() : id + " (" + type + ")";
}
