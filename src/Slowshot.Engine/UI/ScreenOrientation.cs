/*
 * Tells an upright screen from a sideways one.
 */
namespace Slowshot.Engine.UI;

public enum ScreenOrientation
{
    Portrait,
    Landscape,
}
