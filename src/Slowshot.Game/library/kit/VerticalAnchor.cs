/*
 * Vertical choices for UiRectExtensions.SetAnchor, whose MinOf and MaxOf depend on these numbers.
 */
namespace Slowshot.Game.Library.Kit;

public enum VerticalAnchor
{
    Bottom = 0,
    Middle = 1,
    Top = 2,
    Stretch = 3,
}
