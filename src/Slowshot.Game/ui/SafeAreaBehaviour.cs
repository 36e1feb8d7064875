using Slowshot.Game.Core;

namespace Slowshot.Game.Ui;

/// <summary>Marks the panel of a canvas that keeps clear of notches and system bars.</summary>
public class SafeAreaBehaviour : UiRectBehaviour
{
}
