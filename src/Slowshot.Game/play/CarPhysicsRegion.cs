using Slowshot.Game.Core;

namespace Slowshot.Game.Play;

/// <summary>An empty marker of a region where vehicles move.</summary>
public class CarPhysicsRegion : TransformBehaviour
{
}
