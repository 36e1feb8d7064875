using EngineLayers = Slowshot.Engine.Objects.Layers;

namespace Slowshot.Game.Core;

/// <summary>The layers of stage play, beside the common ones.</summary>
public sealed class GameLayers : Layers
{
    public static readonly int Field = EngineLayers.NameToLayer("Field");
    public static readonly int Target = EngineLayers.NameToLayer("Target");

    private GameLayers()
    {
    }
}
