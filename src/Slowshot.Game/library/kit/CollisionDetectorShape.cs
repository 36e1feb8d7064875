/*
 * Selects which physics overlap query CollisionDetector runs on each update.
 */
namespace Slowshot.Game.Library.Kit;

public enum CollisionDetectorShape
{
    Box = 0,
    Sphere = 1,
}
