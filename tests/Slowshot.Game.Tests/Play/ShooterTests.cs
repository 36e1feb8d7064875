/*
 * Checks which presses and releases make the shooter fire, using simulated pointer input on a
 * small stage. Tests add enemies and buttons first, then put the stage in the scene, then press
 * and release. Some hold the button before the stage exists, to cover a press carried over from an
 * earlier screen.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Play;
using Slowshot.Game.Tests.Ui;

namespace Slowshot.Game.Tests.Play;

public sealed class ShooterTests : ShotTest
{
    private static readonly Vector2 ButtonPoint = new(100f, 100f);

    /// <summary>
    /// The shooter switches itself off once it takes the shot, so this turns true at the release,
    /// about a second before the bullet appears.
    /// </summary>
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

        // The same shooter must still fire from a press away from the button: the ignored release
        // does not use up the shot.
        Press(Middle);
        Release();
        Assert.True(Fired);
    }

    /// <summary>
    /// Input is off at the press only, then at the release only; either one is enough to stop the
    /// shot.
    /// </summary>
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

    /// <summary>Holds the button down at <paramref name="at"/> for a frame before the stage is there, then puts the stage in without running its frame.</summary>
    private void HoldThenOpen(Vector2 at)
    {
        Press(at);
        Shot.In(ActiveScene);
    }

    /// <summary>Over nothing of the interface, and over a graphic that takes rays but no presses, as an overlay's prompt may.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_held_from_before_the_stage_fires_once_when_released_in_its_first_frame(bool overPlainGraphic)
    {
        Shot.Enemy(20f);
        if (overPlainGraphic)
        {
            TestCanvas.AddButton(ActiveScene, ButtonPoint, panelTakesRays: true);
        }
        HoldThenOpen(Middle);

        Release();

        Assert.True(Fired);
        // The shot waits as a posted Fire message between the release and the bullet's appearance.
        Assert.True(MessageUtil.IsPosted(Shot.Player.Fire, null, null));
        Assert.True(Host.RunUntil(() => Shot.Bullet.Host.ActiveSelf, 70), "the bullet never appeared");
        Press(Middle);
        Release();
        // Once the bullet is out, another tap must not post Fire a second time.
        Assert.False(MessageUtil.IsPosted(Shot.Player.Fire, null, null));
    }

    [Fact]
    public void A_press_held_from_before_the_stage_and_released_on_a_button_does_not_fire()
    {
        Shot.Enemy(20f);
        var button = TestCanvas.AddButton(ActiveScene, ButtonPoint, panelTakesRays: false);
        var clicks = 0;
        button.Clicked += () => clicks++;
        HoldThenOpen(ButtonPoint);

        Release();

        // The button still gets its click, so the release goes to the interface and not to the
        // shooter.
        Assert.Equal(1, clicks);
        Assert.False(Fired);
        Press(Middle);
        Release();
        Assert.True(Fired);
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
        // Made second but nearer, at 15 against 30: the first enemy is the nearest along z, not
        // the earliest added.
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
