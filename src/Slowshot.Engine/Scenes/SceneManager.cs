using System;
using System.Collections.Generic;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Scenes;

/// <summary>
/// Open scenes, in the order they were opened, and the loads and unloads under way. Operations
/// are asked for at any time and carried out at the scene stage of a later frame.
/// </summary>
public sealed class SceneManager
{
    private const string KeptSceneName = "DontDestroyOnLoad";

    private readonly EngineContext context;
    private readonly List<SceneData> open = new(8);
    private readonly Dictionary<int, SceneData> byHandle = new();
    private readonly List<SceneOperation> pending = new(8);
    private readonly List<SceneObject> rootScratch = new(64);
    private SceneData? kept;
    private SceneData? active;
    private SceneData? building;
    private int nextHandle = 1;

    internal SceneManager(EngineContext context)
    {
        this.context = context;
    }

    public SceneBuildList BuildList { get; } = new();

    /// <summary>Number of open scenes, loading ones included; the keep-alive scene is not counted.</summary>
    public int Count => open.Count;

    public Scene GetSceneAt(int index) => index >= 0 && index < open.Count ? new Scene(open[index].Handle) : default;

    /// <summary>The open scene with this build index, or invalid.</summary>
    public Scene GetSceneByBuildIndex(int buildIndex)
    {
        foreach (var data in open)
        {
            if (data.BuildIndex == buildIndex)
            {
                return new Scene(data.Handle);
            }
        }
        return default;
    }

    /// <summary>Where parentless instances go: the scene being built, else the active scene.</summary>
    /// <summary>The scene that holds what is kept across loads; invalid until something is kept.</summary>
    public Scene KeptScene => kept is null ? default : new Scene(kept.Handle);

    public Scene ActiveScene => active is null ? default : new Scene(active.Handle);

    public bool SetActiveScene(Scene scene)
    {
        var data = Find(scene.Handle);
        if (data is null || !data.Loaded || data == kept)
        {
            return false;
        }
        active = data;
        return true;
    }

    /// <summary>Opens an empty live scene outside the build list (build index -1) and makes it active if none is.</summary>
    public Scene CreateScene(string name)
    {
        var data = Open(name, -1);
        data.Loaded = true;
        data.Live = true;
        active ??= data;
        return new Scene(data.Handle);
    }

    public SceneOperation LoadAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!BuildList.Contains(buildIndex))
        {
            context.Log.Error("Scene " + buildIndex + " is not in the build list (" + BuildList.Count + " scenes).");
            return SceneOperation.Failed();
        }
        var data = Open(BuildList.NameOf(buildIndex), buildIndex);
        var operation = new SceneOperation(data, true, mode, context.Clock.RequestFrame);
        pending.Add(operation);
        return operation;
    }

    public SceneOperation UnloadAsync(Scene scene)
    {
        var data = Find(scene.Handle);
        if (data is null || data == kept || !data.Open)
        {
            context.Log.Error("Cannot unload " + scene + ": it is not open.");
            return SceneOperation.Failed();
        }
        data.Open = false;
        var operation = new SceneOperation(data, false, LoadSceneMode.Additive, context.Clock.RequestFrame);
        pending.Add(operation);
        return operation;
    }

    internal SceneData? Find(int handle) => byHandle.TryGetValue(handle, out var data) ? data : null;

    internal SceneData TargetForNewRoots()
    {
        if (building is not null)
        {
            return building;
        }
        if (active is null)
        {
            // Something was instantiated before any scene opened; give it a scene of its own.
            CreateScene("Untitled");
        }
        return active!;
    }

    internal void KeepAcrossLoads(SceneObject target)
    {
        var root = target.Transform.Root.Host;
        if (root.scene == kept && kept is not null)
        {
            return;
        }
        if (kept is null)
        {
            kept = new SceneData(nextHandle++, KeptSceneName, -1) { Loaded = true, Live = true };
            byHandle.Add(kept.Handle, kept);
        }
        root.scene?.roots.Remove(root);
        root.Transform.MoveToSceneRoot(kept);
    }

    /// <summary>Scene stage of the frame: carries out the operations asked for before this frame.</summary>
    internal void Advance()
    {
        var frame = context.Clock.FrameCount;
        for (var i = 0; i < pending.Count; i++)
        {
            var operation = pending[i];
            if (operation.RequestFrame >= frame)
            {
                continue;
            }
            pending.RemoveAt(i);
            i--;
            if (operation.IsLoad)
            {
                CompleteLoad(operation);
            }
            else
            {
                Close(operation.Target!);
                operation.Succeeded = true;
            }
            operation.IsDone = true;
        }
    }

    /// <summary>Every root of every open scene, keep-alive ones last, in a reused list the caller clears.</summary>
    internal List<SceneObject> CollectRoots()
    {
        foreach (var data in open)
        {
            rootScratch.AddRange(data.roots);
        }
        if (kept is not null)
        {
            rootScratch.AddRange(kept.roots);
        }
        return rootScratch;
    }

    /// <summary>The first component of this type on an active object of any open scene; disabled ones only when asked.</summary>
    public T? FindFirst<T>(bool includeDisabled = false) where T : class
    {
        foreach (var data in open)
        {
            var found = FindInScene<T>(data, includeDisabled);
            if (found is not null)
            {
                return found;
            }
        }
        return kept is null ? null : FindInScene<T>(kept, includeDisabled);
    }

    private static T? FindInScene<T>(SceneData data, bool includeDisabled) where T : class
    {
        var roots = data.roots;
        for (var i = 0; i < roots.Count; i++)
        {
            var found = FindInTree<T>(roots[i], includeDisabled);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    private static T? FindInTree<T>(SceneObject target, bool includeDisabled) where T : class
    {
        if (!target.activeInHierarchy)
        {
            return null;
        }
        for (var i = 0; i < target.components.Count; i++)
        {
            var component = target.components[i];
            if (component is T match && !component.destroyed && (includeDisabled || component.Enabled))
            {
                return match;
            }
        }
        var children = target.Transform.children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = FindInTree<T>(children[i].Host, includeDisabled);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    private SceneData Open(string name, int buildIndex)
    {
        var data = new SceneData(nextHandle++, name, buildIndex);
        open.Add(data);
        byHandle.Add(data.Handle, data);
        return data;
    }

    private void CompleteLoad(SceneOperation operation)
    {
        var data = operation.Target!;
        if (operation.Mode == LoadSceneMode.Single)
        {
            for (var i = open.Count - 1; i >= 0; i--)
            {
                if (open[i] != data)
                {
                    Close(open[i]);
                }
            }
        }
        var previous = building;
        building = data;
        try
        {
            BuildList.BuilderOf(data.BuildIndex)(new Scene(data.Handle));
        }
        catch (Exception exception)
        {
            context.Log.Exception(exception, "Building scene " + data.Name);
        }
        finally
        {
            building = previous;
        }
        data.Loaded = true;
        data.Live = true;
        if (active is null || operation.Mode == LoadSceneMode.Single)
        {
            active = data;
        }
        // A root may leave the scene while it is created (kept across loads): walk the roots the builder made.
        var roots = data.roots.ToArray();
        for (var i = 0; i < roots.Length; i++)
        {
            context.Lifecycle.Refresh(roots[i]);
        }
        operation.Succeeded = true;
    }

    private void Close(SceneData data)
    {
        data.Open = false;
        while (data.roots.Count > 0)
        {
            var root = data.roots[data.roots.Count - 1];
            context.Lifecycle.DestroyNow(root);
            data.roots.Remove(root);
        }
        open.Remove(data);
        byHandle.Remove(data.Handle);
        if (active == data)
        {
            active = null;
            foreach (var candidate in open)
            {
                if (candidate.Loaded)
                {
                    active = candidate;
                    break;
                }
            }
        }
    }
}
