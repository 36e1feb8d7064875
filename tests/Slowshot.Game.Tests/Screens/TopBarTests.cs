using System;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Content;
using Slowshot.Game.Play;
using Slowshot.Game.Screens;

namespace Slowshot.Game.Tests.Screens;

/// <summary>The booted game's top bar over the first stage, while tap-to-start waits.</summary>
public sealed class TopBarTests : GameTest
{
    private const int BootFrames = 150;

    /// <summary>A press and release on the middle of the element, as a player's tap.</summary>
    private void Tap(SceneObject target)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        ((RectTransform)target.Transform).GetWorldCorners(corners);
        Host.Tap(CanvasSpace.WorldToScreen(target.GetComponentInParent<Canvas>()!, (corners[0] + corners[2]) * 0.5f));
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
}
