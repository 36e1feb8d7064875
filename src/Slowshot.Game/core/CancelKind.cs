namespace Slowshot.Game.Core;

/// <summary>Where a back request came from.</summary>
public enum CancelKind
{
    NOTHING = 0,
    ESCAPE = 1,
    RBUTTON = 2,
    END = 3,
}
