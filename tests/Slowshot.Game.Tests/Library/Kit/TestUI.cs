using Slowshot.Game.Library.Kit;

namespace Slowshot.Game.Tests.Library.Kit;

/// <summary>A bare screen host.</summary>
public sealed class TestUI : BaseUI
{
    public BaseScreen?[] Screens => screens;
}
