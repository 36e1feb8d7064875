/*
 * Gives FrameworkBehaviour a distinct component type, with no members of its own.
 */
namespace Slowshot.Game.Core;

public class CEffect : FrameworkBehaviour
{
}
