using EngineLayers = Slowshot.Engine.Objects.Layers;

namespace Slowshot.Game.Core;

/// <summary>Layers the game draws and casts against, looked up by name once; -1 when the engine has no such layer.</summary>
public class Layers
{
    public static readonly int Default = EngineLayers.NameToLayer("Default");
    public static readonly int TransparentFX = EngineLayers.NameToLayer("TransparentFX");
    public static readonly int UI = EngineLayers.NameToLayer("UI");

    protected Layers()
    {
    }
}
