/*
 * Horizontal placement choices with explicit numbers, so reordering members changes no value.
 */
namespace Slowshot.Game.Library.Kit;

public enum HorizontalAnchor
{
    Left = 0,
    Middle = 1,
    Right = 2,
    Stretch = 3,
}
