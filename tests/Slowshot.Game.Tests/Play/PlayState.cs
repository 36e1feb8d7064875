/*
 * Empties the static lists and singleton references of stage play, so a test does not see what an
 * earlier one registered.
 */
using Slowshot.Game.Flow;
using Slowshot.Game.Play;

namespace Slowshot.Game.Tests.Play;

/// <summary>The statics of stage play, cleared between tests.</summary>
internal static class PlayState
{
    public static void Reset()
    {
        ScoreBlockBehaviour.ScoreBlocks.Clear();
        ObstacleBehaviour.GetList().Clear();
        // The singletons are only set to null here; no object is destroyed.
        CalvexEventListener.instance = null;
        TargetBehaviour.targets.Clear();
        TargetCounter.instance = null;
        InterfaceEventListener.instance = null;
        BulletController.instance = null;
        GameCamera.instance = null;
        TargetCast.instance = null;
        TargetIndicator.instance = null;
    }
}
