namespace Slowshot.Game.Core;

/// <summary>Slot of a pointer record: a finger number, or mouse buttons left, right and middle as 0, 1 and 2.</summary>
public enum PointerId
{
    FIRST = 0,
    RESERVE = 1,
    WHEEL = 2,
    _3 = 3,
    _4 = 4,
    _5 = 5,
    _6 = 6,
    _7 = 7,
    _8 = 8,
    _9 = 9,
    END = 10,
}
