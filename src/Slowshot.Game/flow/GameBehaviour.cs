using System;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Core;

namespace Slowshot.Game.Flow;

/// <summary>
/// The run's progress: stage and challenge indices, the game mode and the stage scene in play. The
/// state is kept per engine session, so it survives scene changes and each engine starts fresh.
/// </summary>
public class GameBehaviour : FrameworkBehaviour
{
    public const string StageIndexKey = "StageIndex";
    public const string ChallengeIndexKey = "ChallengeIndex";
    public const string EndStageKey = "EndStage";
    public const string EndChallengeKey = "EndChallenge";

    /// <summary>Scenes ahead of the first stage scene in the build list.</summary>
    private const int ScenesBeforeStages = (int)SceneId.Stage;

    private const string RewardInitializePath = "RewardInitialize";

    /// <summary>From this stage number on, a deferred next stage leaves the load to its caller.</summary>
    private const int DeferFromStageNumber = 3;

    /// <summary>-1 until the loader reads the store.</summary>
    public static int stageIndex { get => State.stageIndex; set => State.stageIndex = value; }

    /// <summary>-1 until the loader reads the store.</summary>
    public static int challengeIndex { get => State.challengeIndex; set => State.challengeIndex = value; }

    public static Scene currentStageScene { get => State.currentStageScene; set => State.currentStageScene = value; }

    public static int preBuildIndex { get => State.preBuildIndex; set => State.preBuildIndex = value; }

    public static GameMode nPreMode { get => State.nPreMode; set => State.nPreMode = value; }

    public static GameMode nMode { get => State.nMode; set => State.nMode = value; }

    private static Progress State => SessionState<Progress>.Value;

    /// <summary>The number of stage scenes: the build list less the start-up, interface and main scenes.</summary>
    public static int GetEndStageIndex() => EngineContext.Current.Scenes.BuildList.Count - ScenesBeforeStages;

    public static int GetEndLevelIndex() => GetEndStageIndex();

    public static int GetEndStageNumber() => Next(GetEndStageIndex());

    public static int GetEndLevelNumber() => GetEndStageNumber();

    public static int GetEndChallengeIndex() => 1;

    /// <summary>With <paramref name="loop"/> the index wraps around the stage scenes.</summary>
    public static int GetStageIndex(bool loop) => loop ? Wrap(stageIndex, GetEndStageIndex()) : stageIndex;

    public static int GetLevelIndex(bool loop) => GetStageIndex(loop);

    public static int GetCombineLevelIndex(bool loop) => GetStageIndex(loop);

    public static int GetStageNumber(bool loop) => Next(GetStageIndex(loop));

    public static int GetLevelNumber(bool loop) => GetStageNumber(loop);

    public static int GetCombineLevelNumber(bool loop) => GetStageNumber(loop);

    public static int GetStageSceneIndex(bool loop) => Math.Max(GetStageIndex(loop), 0);

    public static int GetChallengeIndex(bool loop) => loop ? Wrap(challengeIndex, GetEndLevelIndex()) : challengeIndex;

    public static int GetChallengeNumber(bool loop) => Next(GetChallengeIndex(loop));

    public static int GetChallengeSceneIndex(bool loop) => loop ? 0 : Math.Max(challengeIndex, 0);

    public static Scene GetCurrentStageScene() => currentStageScene;

    public static void SetCurrentScene(Scene scene) => currentStageScene = scene;

    public static void SetMode(GameMode mode)
    {
        nPreMode = mode;
        nMode = mode;
    }

    public static bool IsTutorial() => false;

    public static bool IsTutorial(Scene scene) => false;

    public static bool IsClearTutorial() => true;

    /// <summary>Always false: the shipped program has no cheat key.</summary>
    public static bool IsCheat() => false;

    public virtual void Startup() => Util.InstantiateResource(RewardInitializePath);

    public virtual void ON()
    {
    }

    /// <summary>Loads the stage scene of the current index, wrapped around the stage scenes, behind the captured picture.</summary>
    public void StageLoad() => SceneTransition.Begin(funcStageLoad_Uncurrentstage, (SceneId)(GetStageSceneIndex(true) + ScenesBeforeStages), null);

    /// <summary>
    /// Turns input off and, when a stage is in play, advances and stores the stage index; then loads
    /// it, unless <paramref name="deferLoad"/> asks the caller to load later from the third stage on.
    /// </summary>
    public void NextStage(bool deferLoad)
    {
        InputGate.Enabled = false;
        if (currentStageScene.IsLoaded)
        {
            stageIndex = Next(stageIndex);
            EngineContext.Current.Preferences.SetInt(StageIndexKey, stageIndex);
        }
        if (!deferLoad || GetStageNumber(false) < DeferFromStageNumber)
        {
            StageLoad();
        }
    }

    /// <summary>Turns input off and steps back one stage, not below the first; nothing is stored.</summary>
    public void PreStage()
    {
        InputGate.Enabled = false;
        stageIndex = Math.Max(stageIndex - 1, 0);
        StageLoad();
    }

    /// <summary>Reloads the stage of the current index behind the captured picture; nothing is stored.</summary>
    public void StageRestart() => SceneTransition.Begin(funcStageRestart_Uncurrentstage, null, null);

    /// <summary>Loads the challenge scene, whatever <paramref name="index"/> says.</summary>
    public void ChallengeLoad(int index)
    {
        var scene = index < 0 ? (SceneId)(GetChallengeSceneIndex(true) + (int)SceneId.Challenge) : SceneId.Challenge;
        SceneTransition.Begin(funcStageLoad_Uncurrentstage, scene, null);
    }

    public void ChallengeNextStage()
    {
        challengeIndex = Next(challengeIndex);
        EngineContext.Current.Preferences.SetInt(ChallengeIndexKey, challengeIndex);
        StageLoad();
    }

    /// <summary>A boxed boolean in <paramref name="wParam"/> asks to defer the load.</summary>
    public void funcNextStage(object? wParam, object? lParam) => NextStage(wParam is bool deferLoad && deferLoad);

    public void funcChallengeNextStage(object? wParam, object? lParam) => ChallengeNextStage();

    public void funcSuccess(object? wParam, object? lParam)
    {
    }

    /// <summary>First step of a stage change behind the captured picture: the stage in play goes.</summary>
    public virtual void funcStageLoad_Uncurrentstage(object? wParam, object? lParam) =>
        Util.UnloadScene(currentStageScene, funcStageLoad_UncurrentstageEnd, wParam, lParam);

    /// <summary>Loads the build index boxed in <paramref name="wParam"/> (a <see cref="SceneId"/> or an integer).</summary>
    public virtual void funcStageLoad_UncurrentstageEnd(object? wParam, object? lParam)
    {
        int buildIndex;
        switch (wParam)
        {
            case SceneId id:
                buildIndex = (int)id;
                break;
            case int index:
                buildIndex = index;
                break;
            default:
                return;
        }
        LoadStageScene(buildIndex, lParam);
    }

    /// <summary>The new stage scene is in place: it becomes the active scene, and play resumes at normal speed.</summary>
    public virtual void funcStageLoadEnd(object? wParam, object? lParam)
    {
        if (wParam is not Scene scene)
        {
            return;
        }
        currentStageScene = scene;
        Util.SetActiveScene(scene);
        InputGate.Enabled = true;
        EngineContext.Current.Clock.TimeScale = 1f;
        SceneTransition.End();
    }

    public void funcStageRestart_Uncurrentstage(object? wParam, object? lParam)
    {
        Util.UnloadScene(currentStageScene, funcStageRestart_UncurrentstageEnd, null, null);
        currentStageScene = default;
    }

    public void funcStageRestart_UncurrentstageEnd(object? wParam, object? lParam) =>
        LoadStageScene(GetStageSceneIndex(true) + ScenesBeforeStages, lParam);

    private void LoadStageScene(int buildIndex, object? lParam)
    {
        if (!Util.LoadSceneAdditive(buildIndex, funcStageLoadEnd, null, lParam))
        {
            // No stage scene will come to end the transition, so do it here rather than freeze the screen with input off.
            InputGate.Enabled = true;
            SceneTransition.End();
        }
    }

    /// <summary>One on, saturating: the store is a file players can edit, and the last index must not turn negative.</summary>
    private static int Next(int index) => index < int.MaxValue ? index + 1 : index;

    /// <summary>Remainder of truncating division; a stage count of 0 leaves the index as it is.</summary>
    private static int Wrap(int index, int count) => count switch
    {
        0 => index,
        -1 => 0,
        _ => index % count,
    };

    private sealed class Progress
    {
        public int stageIndex = -1;
        public int challengeIndex = -1;
        public Scene currentStageScene;
        public int preBuildIndex = -1;
        public GameMode nPreMode;
        public GameMode nMode;
    }
}
