using EngineLayers = Slowshot.Engine.Objects.Layers;

namespace Slowshot.Game.Core;

/// <summary>The layers of stage play, beside the common ones; the game names them in the engine's table.</summary>
public sealed class GameLayers : Layers
{
    private const int FieldLayer = 8;
    private const int TargetLayer = 9;

    public static readonly int Field;
    public static readonly int Target;

    // Naming comes first, so the layers resolve to their numbers however early the class is first used.
    static GameLayers()
    {
        Define();
        Field = EngineLayers.NameToLayer("Field");
        Target = EngineLayers.NameToLayer("Target");
    }

    private GameLayers()
    {
    }

    /// <summary>Names the game's layers; boot calls it, so that look-ups by name find them from the start. A repeat changes nothing.</summary>
    public static void Define()
    {
        EngineLayers.SetName(FieldLayer, "Field");
        EngineLayers.SetName(TargetLayer, "Target");
    }
}
