using Slowshot.Engine.Objects;
using Slowshot.Game.Flow;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Core;

/// <summary>The play scene's cameras.</summary>
public static class CameraUtil
{
    /// <summary>Null without a play-scene root.</summary>
    public static CameraBehaviour? MainCamera
    {
        get
        {
            var play = PlayBehaviourBase.This;
            return play.IsAlive() ? play.mainCamera : null;
        }
    }
}
