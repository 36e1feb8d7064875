/*
 * Picks the axis a filled image grows along; FillOrigin picks the edge.
 */
namespace Slowshot.Engine.UI;

public enum FillMethod
{
    Horizontal,
    Vertical,
}
