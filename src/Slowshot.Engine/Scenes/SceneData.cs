using System.Collections.Generic;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Scenes;

/// <summary>What the engine knows of one open scene; game code holds <see cref="Scene"/> handles instead.</summary>
internal sealed class SceneData
{
    public readonly List<SceneObject> roots = new(16);

    public SceneData(int handle, string name, int buildIndex)
    {
        Handle = handle;
        Name = name;
        BuildIndex = buildIndex;
    }

    public int Handle { get; }

    public string Name { get; }

    public int BuildIndex { get; }

    public bool Loaded { get; set; }

    /// <summary>False while the scene is being built, so its objects wait to be created together.</summary>
    public bool Live { get; set; }

    public bool Open { get; set; } = true;
}
