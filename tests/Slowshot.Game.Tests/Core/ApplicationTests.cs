/*
 * Covers the application object's life, the calls it delays, and the way behaviours set themselves
 * up. StartApplication creates the object that the static members of ApplicationBehaviourBase then
 * report, so tests that need those members call it first. Work that the engine or a routine
 * finishes later is given frames through Host before the result is checked.
 */
using System;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;

namespace Slowshot.Game.Tests.Core;

public sealed class ApplicationTests : GameTest
{
    private int rewardCopies;

    /// <summary>
    /// Supplies the template that starting the game copies. Copies carry the suffix "(Clone)",
    /// which is the name the test counts.
    /// </summary>
    private void RegisterRewardTemplate() =>
        Context.Templates.Register("RewardInitialize", () =>
        {
            rewardCopies++;
            return new SceneObject("RewardInitialize");
        });

    [Fact]
    public void The_application_object_finds_its_services_and_the_play_scene_root()
    {
        var app = StartApplication();

        Assert.True(ApplicationBehaviourBase.IsStartup());
        Assert.Same(app, ApplicationBehaviourBase.Get());
        Assert.NotNull(app.Browser);
        Assert.NotNull(app.Game);
        Assert.NotNull(app.MessageQueue);
        Assert.NotNull(app.Sound);
        Assert.NotNull(app.Phase);
        Assert.NotNull(app.Time);
        Assert.NotNull(app.View);
        Assert.NotNull(app.Assets);
        Assert.Same(app.Host, PlayBehaviourBase.This!.Host);
        Assert.NotNull(TouchRegistry.Get(9));
    }

    [Fact]
    public void The_application_counts_as_gone_once_destroyed_though_the_reference_stays()
    {
        var app = StartApplication();

        EngineObject.Destroy(app.Host);
        Host.RunFrame();

        Assert.False(ApplicationBehaviourBase.IsStartup());
        // The static reference outlives the object, so a null test on This does not tell whether
        // the application is running; IsStartup does.
        Assert.Same(app, ApplicationBehaviourBase.This);
    }

    [Fact]
    public void The_game_starts_once_whatever_the_mode_is_by_the_second_call()
    {
        RegisterRewardTemplate();
        var app = StartApplication();

        app.funcStartup(null, null);
        // The mode changes between the calls so that the second would show if the start were
        // remembered per mode; a single copy means it is not.
        GameBehaviour.SetMode(GameMode.CHALLENGE);
        app.funcStartup(null, null);
        Host.RunFrame();

        Assert.Equal(1, CountObjects("RewardInitialize(Clone)"));
    }

    [Fact]
    public void WaitThenCall_calls_once_the_wait_is_done_and_drops_a_request_without_a_wait()
    {
        var app = StartApplication();
        var calls = 0;
        // An empty scene, there only to give LoadAsync(0) something to wait for.
        Context.Scenes.BuildList.Add("Extra", _ => { });

        // Three requests, one call: the first has no wait and is dropped, the second has a wait
        // but no callback and must pass without an error, and the third counts.
        app.WaitThenCall(null, (_, _) => calls++, null, null);
        app.WaitThenCall(Context.Scenes.LoadAsync(0, Engine.Scenes.LoadSceneMode.Additive), null, null, null);
        app.WaitThenCall(Context.Scenes.LoadAsync(0, Engine.Scenes.LoadSceneMode.Additive), (_, _) => calls++, null, null);
        Host.RunFrames(4);

        Assert.Equal(1, calls);
        Assert.Equal(0, Host.LogLines.Count(Engine.Hosting.LogLevel.Error));
    }

    [Fact]
    public void A_delayed_call_runs_once_and_cannot_be_rewound()
    {
        var routine = new DelayedCallRoutine(null, (_, _) => { }, null, null);

        // With nothing to wait for, the routine is finished at its first step.
        Assert.False(routine.MoveNext());
        Assert.Throws<NotSupportedException>(routine.Reset);
    }

    [Fact]
    public void Asking_for_the_transform_early_runs_the_whole_creation_step_once()
    {
        var target = new SceneObject("early");
        // Switched off before the component is added, so activation has not yet set it up and the
        // Transform call below has to do it.
        target.SetActive(false);
        Spawn("holder");
        Context.Scenes.ActiveScene.Add(target);
        var receiver = target.AddComponent<Tests.Core.Receiver>();

        Assert.Same(target.Transform, receiver.Transform());
        Assert.Same(target, receiver._SceneObject);
        Assert.Single(TouchBehaviour.GetBehaviours());

        StartApplication();
        // Activation now brings the regular creation step. The list must still hold one entry, as
        // a second registration would list the receiver twice.
        target.SetActive(true);

        Assert.Single(TouchBehaviour.GetBehaviours());
        Assert.Same(target.Transform, receiver.Transform());
        Assert.True(receiver.KnowsApplication);
    }

    [Fact]
    public void A_layout_behaviour_on_a_plain_object_has_no_rectangle()
    {
        var plain = Spawn("plain").AddComponent<UiRectBehaviour>();
        var panel = new SceneObject("panel", rectTransform: true);
        Context.Scenes.ActiveScene.Add(panel);
        var laidOut = panel.AddComponent<UiRectBehaviour>();

        // The object does have a transform, but not a rectangle, so callers must expect null here.
        Assert.Null(plain.Transform());
        Assert.Same(panel.Transform, laidOut.Transform());
    }

    /// <summary>
    /// Looks at root objects only, but in each scene, as a copy need not land in the active one.
    /// The name must match in full, suffix included.
    /// </summary>
    private int CountObjects(string name)
    {
        var n = 0;
        for (var i = 0; i < Context.Scenes.Count; i++)
        {
            foreach (var root in Context.Scenes.GetSceneAt(i).GetRootObjects())
            {
                if (root.Name == name)
                {
                    n++;
                }
            }
        }
        return n;
    }
}
