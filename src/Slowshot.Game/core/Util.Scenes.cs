using System;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Scenes;

namespace Slowshot.Game.Core;

/// <summary>Scene look-up, activation, and additive loading and unloading with a callback.</summary>
public static partial class Util
{
    /// <summary>The first open scene, loading ones included, with this build index; invalid when none.</summary>
    public static Scene FindLoadedScene(int buildIndex) => EngineContext.Current.Scenes.GetSceneByBuildIndex(buildIndex);

    public static void SetActiveScene(Scene scene)
    {
        if (scene.IsLoaded)
        {
            EngineContext.Current.Scenes.SetActiveScene(scene);
        }
    }

    /// <summary>
    /// Loads a scene beside the open ones and calls back once it is loaded, with the scene boxed as
    /// <paramref name="wParam"/> when none is given. A scene already loaded is called back at once;
    /// then, without a callback, nothing happens and the answer is false. A build index outside the
    /// build list logs one error and answers false.
    /// </summary>
    public static bool LoadSceneAdditive(int sceneId, Action<object?, object?>? callback, object? wParam, object? lParam)
    {
        var context = EngineContext.Current;
        var buildList = context.Scenes.BuildList;
        if (!buildList.Contains(sceneId))
        {
            // A load that cannot come must not be waited on.
            context.Log.Error("Scene " + sceneId + " is not in the build list of " + buildList.Count + " scenes.");
            return false;
        }
        var scene = FindLoadedScene(sceneId);
        if (scene.IsLoaded)
        {
            if (callback is null)
            {
                return false;
            }
            callback(wParam ?? scene, lParam);
            return true;
        }
        var operation = context.Scenes.LoadAsync(sceneId, LoadSceneMode.Additive);
        if (callback is not null && ApplicationBehaviourBase.IsStartup())
        {
            ApplicationBehaviourBase.This!.WaitThenCall(operation, callback, wParam ?? FindLoadedScene(sceneId), lParam);
        }
        return true;
    }

    /// <summary>Unloads a loaded scene and calls back when done; a scene that is not loaded is called back at once.</summary>
    public static void UnloadScene(Scene scene, Action<object?, object?>? callback, object? wParam, object? lParam)
    {
        if (!scene.IsLoaded)
        {
            callback?.Invoke(wParam, lParam);
            return;
        }
        var operation = EngineContext.Current.Scenes.UnloadAsync(scene);
        if (ApplicationBehaviourBase.IsStartup())
        {
            ApplicationBehaviourBase.This!.WaitThenCall(operation, callback, wParam, lParam);
        }
    }
}
