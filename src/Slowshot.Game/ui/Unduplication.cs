using Slowshot.Engine.Objects;

namespace Slowshot.Game.Ui;

/// <summary>A marker the scenes may carry.</summary>
public class Unduplication : Component
{
}
