using System;

namespace Slowshot.Game.Library.Kit;

/// <summary>The world axes on which a chasing camera copies the followed point.</summary>
[Flags]
public enum ChaseAxis
{
    X = 1,
    Y = 2,
    Z = 4,
}
