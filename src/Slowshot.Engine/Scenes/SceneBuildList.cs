using System;
using System.Collections.Generic;

namespace Slowshot.Engine.Scenes;

/// <summary>The build list: each index names a scene and the code that builds it.</summary>
public sealed class SceneBuildList
{
    private readonly List<(string Name, Action<Scene> Build)> entries = new();

    public int Count => entries.Count;

    public int Add(string name, Action<Scene> build)
    {
        entries.Add((name, build));
        return entries.Count - 1;
    }

    public bool Contains(int index) => index >= 0 && index < entries.Count;

    public string NameOf(int index) => Contains(index) ? entries[index].Name : string.Empty;

    internal Action<Scene> BuilderOf(int index) => entries[index].Build;
}
