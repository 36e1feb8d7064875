using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;

namespace Slowshot.Game.Play;

/// <summary>A trigger of the stage content that notes what reached it.</summary>
public class TriggerBehaviour : TransformBehaviour
{
    /// <summary>Writes the transform to the log; false for none.</summary>
    public bool OnTrigger(Transform? other)
    {
        if (!other.IsAlive())
        {
            return false;
        }
        EngineContext.Current.Log.Info(other.Host.Name + " (" + other.GetType().FullName + ")");
        return true;
    }
}
