using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Tests.Timing;

/// <summary>A bare component for routines to run on.</summary>
public sealed class RoutineHost : Component
{
}
