/*
 * The base's OnCreate casts to this type, so any other root sets This to null.
 */
namespace Slowshot.Game.Flow;

public class PlayBehaviour : PlayBehaviourBase
{
}
