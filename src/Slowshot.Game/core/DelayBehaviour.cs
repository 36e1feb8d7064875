namespace Slowshot.Game.Core;

/// <summary>A behaviour with a start delay set per instance.</summary>
public class DelayBehaviour : TransformBehaviour
{
    /// <summary>Seconds.</summary>
    public float delay;
}
