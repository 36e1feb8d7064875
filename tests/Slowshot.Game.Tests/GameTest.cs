using System;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Content;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;
using Slowshot.Game.Library.Services;
using Slowshot.Game.Play;
using Slowshot.Game.Screens;
using Slowshot.Game.Tests.Play;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests;

/// <summary>A headless engine and the game's static state fresh for every test.</summary>
public abstract class GameTest : IDisposable
{
    protected GameTest(HeadlessOptions? options = null)
    {
        ResetGameState();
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
        ResetGameState();
        GC.SuppressFinalize(this);
    }

    protected static void ResetGameState()
    {
        ApplicationBehaviourBase.This = null;
        PlayBehaviourBase.This = null;
        GameBehaviour.stageIndex = -1;
        GameBehaviour.challengeIndex = -1;
        GameBehaviour.currentStageScene = default(Scene);
        GameBehaviour.SetMode(GameMode.NOTHING);
        InputGate.Enabled = true;
        TouchBehaviour.GetBehaviours().Clear();
        TouchRegistry.Pointers = null;
        Util.lastFrameTime = 0f;
        Util.frameDelta = 0f;
        ScreenUtil.ScaleOverride = 0f;
        LevelLabelBehaviour.GetList().Clear();
        ViewClear.instance = null;
        ViewFailed.instance = null;
        ViewTabToStart.instance = null;
        TabToStartBehaviour.instance = null;
        SceneTransition.Current = null;
        LogoScreen.Instance = null;
        LogoScreen.ClearListeners();
        SoundUtil.LastTickTime = 0f;
        SoundController.Button = null;
        PlayState.Reset();
    }
}
