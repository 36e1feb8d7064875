using System;
using System.Collections.Generic;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Scenes;

/// <summary>A handle to an open scene. It stays a valid value after the scene closes, then answers invalid.</summary>
public readonly struct Scene : IEquatable<Scene>
{
    internal Scene(int handle) => Handle = handle;

    internal int Handle { get; }

    private SceneData? Data => Handle == 0 || !EngineContext.HasCurrent ? null : EngineContext.Current.Scenes.Find(Handle);

    public bool IsValid => Data is not null;

    public bool IsLoaded => Data is { Loaded: true };

    /// <summary>Index in the build list; -1 for an invalid scene or one built outside the list.</summary>
    public int BuildIndex => Data?.BuildIndex ?? -1;

    public string Name => Data?.Name ?? string.Empty;

    public int RootCount => Data?.roots.Count ?? 0;

    /// <summary>Appends the scene's root objects, in order, to <paramref name="results"/>.</summary>
    public void GetRootObjects(List<SceneObject> results)
    {
        var data = Data;
        if (data is not null)
        {
            results.AddRange(data.roots);
        }
    }

    public List<SceneObject> GetRootObjects()
    {
        var results = new List<SceneObject>();
        GetRootObjects(results);
        return results;
    }

    /// <summary>Makes a parentless object one of this scene's roots.</summary>
    public void Add(SceneObject root)
    {
        var data = Data ?? throw new InvalidOperationException("The scene is not open.");
        if (root.Transform.Parent is not null)
        {
            throw new InvalidOperationException("Only a parentless object can become a scene root.");
        }
        root.Transform.MoveToSceneRoot(data);
    }

    public bool Equals(Scene other) => Handle == other.Handle;

    public override bool Equals(object? obj) => obj is Scene other && Equals(other);

    public override int GetHashCode() => Handle;

    public static bool operator ==(Scene left, Scene right) => left.Equals(right);

    public static bool operator !=(Scene left, Scene right) => !left.Equals(right);

    public override string ToString() => IsValid ? Name + " (" + BuildIndex + ")" : "(invalid scene)";
}
