namespace Slowshot.Game.Tests.Library.Kit;

/// <summary>A second screen class, so screens can be told apart by class.</summary>
public sealed class OtherScreen : TestScreen
{
}
