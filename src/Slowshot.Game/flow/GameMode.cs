/*
 * Modes held in the session's progress, which starts at NOTHING, the zero default.
 */
namespace Slowshot.Game.Flow;

public enum GameMode
{
    NOTHING = 0,
    CHALLENGE = 1,
    END = 2,
}
