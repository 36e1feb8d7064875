using Slowshot.Engine.Objects;

namespace Slowshot.Game.Screens;

/// <summary>The weapon and scope catalogue of the application object.</summary>
public class CAssets : Component
{
}
