using System;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Content;
using Slowshot.Game.Core;

namespace Slowshot.Game.Tests;

/// <summary>A headless engine for every test; the game's state lives in the engine's session, so it starts fresh too.</summary>
public abstract class GameTest : IDisposable
{
    protected GameTest(HeadlessOptions? options = null)
    {
        Host = new HeadlessHost(options);
        ApplicationTemplate.Register(Context.Templates);
    }

    protected HeadlessHost Host { get; }

    protected EngineContext Context => Host.Context;

    /// <summary>Opens a scene and creates the application object in it, as the loader would.</summary>
    protected ApplicationBehaviour StartApplication()
    {
        if (!Context.Scenes.ActiveScene.IsValid)
        {
            Context.Scenes.CreateScene("Test");
        }
        Util.InstantiateResource(LoaderBase.ApplicationPath);
        return ApplicationBehaviourBase.This!;
    }

    /// <summary>The active scene, opened when there is none.</summary>
    protected Scene TestScene => Context.Scenes.ActiveScene.IsValid ? Context.Scenes.ActiveScene : Context.Scenes.CreateScene("Test");

    /// <summary>A new live object in the active scene.</summary>
    protected SceneObject Spawn(string name)
    {
        var created = new SceneObject(name);
        TestScene.Add(created);
        return created;
    }

    /// <summary>Registers a build list of empty scenes, with a loader in those named.</summary>
    protected void BuildList(int count, params int[] withLoader)
    {
        for (var i = 0; i < count; i++)
        {
            var loader = Array.IndexOf(withLoader, i) >= 0;
            var name = i == 0 ? LoaderBase.StartupSceneName : "Scene" + i;
            Context.Scenes.BuildList.Add(name, scene =>
            {
                if (loader)
                {
                    var root = new SceneObject("Loader");
                    root.AddComponent<Loader>();
                    scene.Add(root);
                }
            });
        }
    }

    /// <summary>How many open scenes have this build index and are loaded.</summary>
    protected int LoadedScenes(int buildIndex)
    {
        var n = 0;
        for (var i = 0; i < Context.Scenes.Count; i++)
        {
            var scene = Context.Scenes.GetSceneAt(i);
            if (scene.BuildIndex == buildIndex && scene.IsLoaded)
            {
                n++;
            }
        }
        return n;
    }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
