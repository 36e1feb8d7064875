namespace Slowshot.Game.Screens;

/// <summary>The type of a catalogue entry; <see cref="END"/> only bounds the list.</summary>
public enum ShopItemKind
{
    NOTHING = 0,
    RIFLE = 1,
    SPECIAL = 2,
    SCOPE = 3,
    END = 4,
}
