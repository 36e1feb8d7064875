namespace Slowshot.Game.Screens;

/// <summary>The weapon category of a catalogue entry; <see cref="END"/> only bounds the list.</summary>
public enum WeaponKind
{
    NOTHING = 0,
    SNIPER = 1,
    PISTOL = 2,
    SHOTGUN = 3,
    RIFLE = 4,
    CHARACTER = 5,
    END = 6,
}
