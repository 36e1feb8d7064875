using Slowshot.Engine.Objects;

namespace Slowshot.Game.Ui;

/// <summary>Marks a graphic that stays in colour when its button is greyed.</summary>
public class Ungrayscale : Component
{
}
