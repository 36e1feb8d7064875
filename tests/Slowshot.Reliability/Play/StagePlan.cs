using System.Collections.Generic;
using System.Numerics;

namespace Slowshot.Reliability.Play;

/// <summary>
/// How the bot plays one shipped stage: the frames a player waits before tapping (tried in turn,
/// as a player restarts) and the points the shot is steered through before it heads for the enemies.
/// </summary>
public sealed record StagePlan(int Number, int[] Waits, IReadOnlyList<Vector3> Route);
