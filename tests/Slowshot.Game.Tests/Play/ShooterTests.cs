using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Play;
using Slowshot.Game.Tests.Ui;

namespace Slowshot.Game.Tests.Play;

public sealed class ShooterTests : ShotTest
{
    private static readonly Vector2 ButtonPoint = new(100f, 100f);

    private bool Fired => !Shot.Player.Enabled;

    [Fact]
    public void A_release_of_a_press_on_a_button_does_not_fire()
    {
        Shot.Enemy(20f);
        TestCanvas.AddButton(ActiveScene, ButtonPoint, panelTakesRays: false);
        Open();

        Press(ButtonPoint);
        Release();
        Assert.False(Fired);

        Press(Middle);
        Release();
        Assert.True(Fired);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Nothing_fires_while_input_is_off(bool onAtPress, bool onAtRelease)
    {
        Shot.Enemy(20f);
        Open();

        InputGate.Enabled = onAtPress;
        Press(Middle);
        InputGate.Enabled = onAtRelease;
        Release();

        Assert.False(Fired);
    }

    [Fact]
    public void A_release_without_a_press_seen_on_this_stage_does_not_fire()
    {
        Shot.Enemy(20f);
        Host.MovePointer(Middle);
        Host.SetButton(0, true);
        Host.RunFrame();
        Open();

        Release();

        Assert.False(Fired);
    }

    [Fact]
    public void The_shot_swaps_the_level_group_for_the_play_group_and_points_the_indicator_at_the_first_enemy()
    {
        var hud = Spawn("Hud");
        var play = new SceneObject("Play");
        var level = new SceneObject("Level");
        play.Transform.SetParent(hud.Transform, false);
        level.Transform.SetParent(hud.Transform, false);
        var listener = hud.AddComponent<InterfaceEventListener>();
        listener.m_play = play;
        listener.m_level = level;
        Shot.Enemy(30f);
        var first = Shot.Enemy(15f);
        Open();

        Press(Middle);
        Release();

        Assert.True(play.ActiveSelf);
        Assert.False(level.ActiveSelf);
        Assert.Same(first, TargetIndicator.Get()!.GetTarget());
        Assert.True(Shot.Player.Host.GetComponent<Engine.Animation.Animator>()!.IsInState("Action"));
    }
}
