/*
 * Tests two canvas elements, the hand that marks a held pointer and the alert that hides itself.
 * The constructor starts the application and gives its play behaviour a UI canvas, and OnCanvas
 * then builds an element with its graphic below that canvas. The tests move the pointer or show
 * the alert and run frames to see the effect.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;
using Slowshot.Game.Play;
using Slowshot.Game.Tests.Ui;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Play;

public sealed class HandAndAlertTests : PlayTest
{
    private readonly CanvasBehaviour canvas;

    public HandAndAlertTests()
    {
        StartApplication();
        canvas = TestCanvas.Add(ActiveScene, "UI", DrawLayer.UI, raycaster: false);
        // The application must have started, because This is read here without a null check.
        Slowshot.Game.Flow.PlayBehaviourBase.This!.uiCanvas = canvas;
    }

    /// <summary>
    /// The graphic is added before the component under test, and the holder joins the canvas last,
    /// so the component finds a complete object when it goes live.
    /// </summary>
    private T OnCanvas<T>(string name, out Graphic graphic, bool text = false) where T : Component, new()
    {
        var holder = new SceneObject(name, rectTransform: true);
        graphic = text ? holder.AddComponent<Text>() : holder.AddComponent<Image>();
        var component = holder.AddComponent<T>();
        holder.Transform.SetParent(canvas.Host.Transform, false);
        return component;
    }

    [Fact]
    public void The_hand_follows_the_pointer_shows_while_held_and_stays_where_it_was_let_go()
    {
        var hand = OnCanvas<HandBehaviour>("Hand", out var image);
        var at = new Vector2(300f, 700f);
        Host.MovePointer(at);
        Host.SetButton(0, true);
        Host.RunFrames(20);

        Assert.True(image.Enabled);
        PlayAssert.Near(Util.ScreenToCanvas(at), hand.Host.Transform.Position, 0.5f);

        Host.SetButton(0, false);
        Host.RunFrame();
        Assert.False(image.Enabled);
        // The position is kept after the release and before the pointer moves away, so any later
        // following would show as a difference.
        var kept = hand.Host.Transform.Position;
        Host.MovePointer(new Vector2(900f, 100f));
        Host.RunFrames(3);
        PlayAssert.Near(kept, hand.Host.Transform.Position, 0.5f);
        Assert.False(image.Enabled);
    }

    [Fact]
    public void An_alert_waits_hidden_and_once_set_and_shown_hides_itself_after_a_second()
    {
        var alert = OnCanvas<ShootAlert>("Alert", out _, text: true);
        var rect = (RectTransform)alert.Host.Transform;
        rect.AnchoredPosition = new Vector2(10f, 20f);
        Host.RunFrame();
        Assert.False(alert.Host.ActiveSelf);
        Assert.False(alert.Enabled);

        alert.Set(new Vector3(0f, 0f, 10f));
        Util.Show(alert.Host);
        Host.RunFrames(30);
        Assert.True(alert.Host.ActiveSelf);
        // At 60 frames a second, 30 frames leave the alert visible and 62 are just past its one
        // second.
        Host.RunFrames(32);
        Assert.False(alert.Host.ActiveSelf);

        alert.AlertPositionReset();
        Assert.Equal(new Vector2(10f, 20f), rect.AnchoredPosition);
        Assert.False(alert.Enabled);
    }
}
