using System;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Flow;
using Slowshot.Game.Library.Services;
using Slowshot.Game.Screens;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Core;

/// <summary>
/// Boots the game. In the start-up scene (or a scene outside the build list) it creates the
/// application after the first frame and loads the interface and main scenes; in any other scene
/// of a cold start it reboots through the start-up scene; while the game runs it removes itself.
/// </summary>
public class LoaderBase : Component
{
    public const string ApplicationPath = "Application";
    public const string ScenePath = "Scene";
    public const string ThirdpartsPath = "Thirdparts";
    public const string StartupSceneName = "Startup";
    private const int EndChallenge = 1;

    /// <summary>Long enough that only the game component ends the logo.</summary>
    private const float LogoHoldSeconds = 9999f;

    public static Transform? Instantiate(Transform? parent, string? path) => Util.InstantiateResource(parent, path);

    public static Transform? Instantiate(Transform? parent, SceneObject? template) => Util.Instantiate(parent, template);

    /// <summary>Creates the application and starts loading the interface scene.</summary>
    public virtual void LoadApplication()
    {
        var app = Instantiate(null, ApplicationPath);
        var layerScene = Instantiate(app, ScenePath);
        var play = PlayBehaviourBase.This;
        if (play.IsAlive())
        {
            play.layerScene = layerScene;
        }
        // The wait runs on the application object, so destroying this loader right after does not cancel it.
        Util.LoadSceneAdditive((int)SceneId.MainUI, funcMainUILoaded, null, null);
    }

    /// <summary>Goes on with the start once the interface scene, boxed in <paramref name="wParam"/>, has loaded.</summary>
    public virtual void funcMainUILoaded(object? wParam, object? lParam)
    {
        if (wParam is not Scene scene)
        {
            return;
        }
        BindCanvases(scene);
        Instantiate(null, ThirdpartsPath);
        Util.LoadSceneAdditive((int)SceneId.Main, null, null, null);
        DeviceManager.UseVibrate = ConfigPrefs.IsVibrate;
        var app = ApplicationBehaviourBase.This;
        if (app.IsAlive())
        {
            app.funcStartup(null, null);
        }
        ApplicationLoaded();
    }

    /// <summary>Called last in the start.</summary>
    public virtual void ApplicationLoaded()
    {
    }

    protected override void OnCreate()
    {
        RestoreIndices();
        if (ApplicationBehaviourBase.IsStartup())
        {
            Destroy(Host);
            Enabled = false;
            return;
        }
        var scenes = EngineContext.Current.Scenes;
        var active = scenes.ActiveScene;
        if (active.BuildIndex != (int)SceneId.Startup && active.BuildIndex != -1 && active.Name != StartupSceneName)
        {
            scenes.LoadAsync((int)SceneId.Startup, LoadSceneMode.Single);
            Enabled = false;
            return;
        }
        // The logo stays until the game component removes it, not by its own timer.
        var logo = scenes.FindFirst<LogoScreen>();
        if (logo is not null)
        {
            logo.showTime = LogoHoldSeconds;
        }
    }

    protected override void OnLateUpdate()
    {
        LoadApplication();
        Destroy(Host);
        Enabled = false;
    }

    /// <summary>The interface scene's root canvases at the interface and fore layers become the play scene's; a later root wins.</summary>
    private static void BindCanvases(Scene scene)
    {
        var play = PlayBehaviourBase.This;
        if (!scene.IsLoaded || !play.IsAlive())
        {
            return;
        }
        var roots = scene.GetRootObjects();
        for (var i = 0; i < roots.Count; i++)
        {
            var canvas = roots[i].GetComponentInChildren<CanvasBehaviour>();
            if (canvas is null)
            {
                continue;
            }
            switch (canvas.nDepth)
            {
                case DrawLayer.FORE:
                    play.foreCanvas = canvas;
                    break;
                case DrawLayer.UI:
                    play.uiCanvas = canvas;
                    break;
            }
        }
    }

    /// <summary>Reads the saved indices once per process; the store is a file players can edit, so a negative index reads as 0.</summary>
    private static void RestoreIndices()
    {
        if (GameBehaviour.stageIndex >= 0 && GameBehaviour.challengeIndex >= 0)
        {
            return;
        }
        var preferences = EngineContext.Current.Preferences;
        if (GameBehaviour.stageIndex < 0)
        {
            GameBehaviour.stageIndex = Math.Max(preferences.GetInt(GameBehaviour.StageIndexKey), 0);
        }
        if (GameBehaviour.challengeIndex < 0)
        {
            GameBehaviour.challengeIndex = Math.Max(preferences.GetInt(GameBehaviour.ChallengeIndexKey), 0);
        }
        preferences.SetInt(GameBehaviour.EndStageKey, GameBehaviour.GetEndStageIndex());
        preferences.SetInt(GameBehaviour.EndChallengeKey, EndChallenge);
    }
}
