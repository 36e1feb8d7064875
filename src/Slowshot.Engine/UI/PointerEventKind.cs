/*
 * Tells apart the pointer events, from press to leaving an element.
 */
namespace Slowshot.Engine.UI;

internal enum PointerEventKind
{
    Down,
    Up,
    Click,
    Drag,
    Enter,
    Exit,
}
