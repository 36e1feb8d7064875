namespace Slowshot.Engine.Scenes;

public enum LoadSceneMode
{
    /// <summary>Closes every open scene (but objects kept across loads) before the new one opens.</summary>
    Single,
    Additive,
}
