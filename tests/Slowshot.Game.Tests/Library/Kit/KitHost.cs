using Slowshot.Engine.Objects;

namespace Slowshot.Game.Tests.Library.Kit;

/// <summary>A bare component for the kit's routines to run on.</summary>
public sealed class KitHost : Component
{
}
