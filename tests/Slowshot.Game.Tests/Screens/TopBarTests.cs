using System;
using System.Numerics;
using Slowshot.Engine.Animation;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Content;
using Slowshot.Game.Flow;
using Slowshot.Game.Play;
using Slowshot.Game.Screens;

namespace Slowshot.Game.Tests.Screens;

/// <summary>The booted game's top bar over the first stage, while tap-to-start waits.</summary>
public sealed class TopBarTests : GameTest
{
    private const int BootFrames = 150;

    private static readonly Vector2 Middle = new(512f, 1024f);

    /// <summary>Where the middle of the element is drawn, in screen pixels.</summary>
    private static Vector2 Centre(SceneObject target)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        ((RectTransform)target.Transform).GetWorldCorners(corners);
        return CanvasSpace.WorldToScreen(target.GetComponentInParent<Canvas>()!, (corners[0] + corners[2]) * 0.5f);
    }

    /// <summary>A press and release on the middle of the element, as a player's tap.</summary>
    private void Tap(SceneObject target) => Tap(Centre(target));

    private void Tap(Vector2 at)
    {
        Host.Tap(at);
        Host.RunFrames(2);
    }

    [Fact]
    public void The_gold_counter_the_gear_the_wheel_and_the_views_they_open_take_presses_without_firing_the_shot()
    {
        GameBoot.Start(Context);
        Host.RunFrames(BootFrames);
        var shooter = Context.Scenes.FindFirst<PlayerBehaviour>()!;
        Assert.Equal("0", uiGold.instance!.Host.GetComponentInChildren<Text>()!.Value);

        Tap(uiGold.instance.Host);
        Tap(Context.Scenes.FindFirst<ButtonConfig>()!.Host);
        var settings = Context.Scenes.FindFirst<ViewConfig>()!;
        // The dimmed stage around the settings card.
        Host.Tap(new Vector2(20f, 20f));
        Host.RunFrames(2);
        settings.Release();
        Host.RunFrame();
        Tap(Context.Scenes.FindFirst<ButtonRoulette>()!.Host);

        Assert.True(RouletteReward.Is());
        Assert.True(shooter.Enabled, "a press on the top bar or a view fired the shot");
    }

    [Fact]
    public void The_gear_and_the_wheel_are_gone_from_the_shot_until_the_next_stage_waits_for_its_tap()
    {
        GameBoot.Start(Context);
        Host.RunFrames(BootFrames);
        var gear = Context.Scenes.FindFirst<ButtonConfig>()!;
        var wheel = Context.Scenes.FindFirst<ButtonRoulette>()!;
        var gearAt = Centre(gear.Host);
        var wheelAt = Centre(wheel.Host);

        Tap(Middle);
        Assert.True(Host.RunUntil(() => BulletController.Get() is { } bullet && bullet.Host.ActiveSelf, 120), "the bullet never appeared");
        Assert.False(gear.Host.ActiveInHierarchy);
        Assert.False(wheel.Host.ActiveInHierarchy);
        Tap(gearAt);
        Tap(wheelAt);
        Assert.Null(Context.Scenes.FindFirst<ViewConfig>());
        Assert.False(RouletteReward.Is());

        // Whichever way the shot ends, its result view's button leads to a stage waiting for its tap.
        Assert.True(Host.RunUntil(() => Context.Scenes.FindFirst<ResultButton>() is not null, 1200), "no result view opened");
        Assert.Null(Context.Scenes.FindFirst<ViewConfig>());
        Tap(Context.Scenes.FindFirst<ResultButton>()!.Host);
        Assert.True(Host.RunUntil(() => ViewTabToStart.instance is { } prompt && prompt.Host.ActiveInHierarchy && Context.Scenes.FindFirst<PlayerBehaviour>() is { Enabled: true }, 300), "the next stage never waited for its tap");
        gear = Context.Scenes.FindFirst<ButtonConfig>()!;
        wheel = Context.Scenes.FindFirst<ButtonRoulette>()!;
        Assert.True(gear.Host.ActiveInHierarchy);
        Assert.True(wheel.Host.ActiveInHierarchy);
        // The picture of the last stage fades out over the new one and takes presses until it is gone.
        Assert.True(Host.RunUntil(() => Context.Scenes.FindFirst<CaptureSceneChanger>(includeDisabled: true) is null, 300), "the stage change never finished");
        Host.RunFrames(2);
        Assert.True(wheel.Host.GetComponent<ClipPlayer>()!.IsPlaying, "the wheel does not pulse while its free spin is due");

        Tap(gear.Host);
        Assert.NotNull(Context.Scenes.FindFirst<ViewConfig>());
        Assert.True(Context.Scenes.FindFirst<PlayerBehaviour>()!.Enabled, "the press on the gear fired the shot");
    }
}
