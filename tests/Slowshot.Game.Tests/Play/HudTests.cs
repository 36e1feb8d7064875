/*
 * Covers the HUD's static switches, its stage label and the look of the steering hint.
 * InterfaceEventListener's static calls act on the groups held by its current instance, so one
 * test calls them with no instance and another wires up three groups by hand. The label and hint
 * tests read components directly, without running a frame.
 */
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Content;
using Slowshot.Game.Flow;
using Slowshot.Game.Play;

namespace Slowshot.Game.Tests.Play;

public sealed class HudTests : GameTest
{
    private SceneObject Group(string name, Transform parent)
    {
        var group = new SceneObject(name, rectTransform: true);
        group.Transform.SetParent(parent, false);
        return group;
    }

    [Fact]
    public void The_switches_do_nothing_before_a_listener_exists()
    {
        InterfaceEventListener.Play(true);
        InterfaceEventListener.Level(false);
        // Without an instance the calls must return quietly and must not create one.
        InterfaceEventListener.MoveToSwipe(true);

        Assert.Null(InterfaceEventListener.instance);
    }

    [Fact]
    public void The_listener_shows_and_hides_its_groups_and_leaves_the_others_alone()
    {
        var hud = Spawn("Hud");
        var play = Group("Play", hud.Transform);
        var level = Group("Level", hud.Transform);
        var swipe = Group("Swipe", hud.Transform);
        // Play starts hidden and the others visible, so a switch in either direction shows, and
        // the untouched swipe group proves that the calls do not spill over.
        play.SetActive(false);
        var listener = hud.AddComponent<InterfaceEventListener>();
        listener.m_play = play;
        listener.m_level = level;
        listener.m_moveToSwipe = swipe;

        InterfaceEventListener.Level(false);
        InterfaceEventListener.Play(true);

        Assert.True(play.ActiveSelf);
        Assert.False(level.ActiveSelf);
        Assert.True(swipe.ActiveSelf);

        InterfaceEventListener.Play(false);
        InterfaceEventListener.MoveToSwipe(false);
        Assert.False(play.ActiveSelf);
        Assert.False(swipe.ActiveSelf);
    }

    [Fact]
    public void The_stage_label_shows_the_looping_stage_number()
    {
        BuildList(6);
        GameBehaviour.stageIndex = 5;
        var label = new SceneObject("Level", rectTransform: true);
        var text = label.AddComponent<Text>();
        label.AddComponent<StageLevel>();

        // The text is filled in when the label joins the scene, so the stage index and the build
        // list have to be set before this.
        Context.Scenes.CreateScene("Stage").Add(label);

        // Index 5 reads as 3, not 6, because the number wraps round within the stages of the
        // six-entry list.
        Assert.Equal("LEVEL 3", text.Value);
    }

    [Fact]
    public void The_steering_hint_is_as_opaque_as_the_stage_label_and_sits_on_a_dark_badge()
    {
        // The template has to be registered before its path can be loaded.
        StageHudTemplate.Register(Context.Templates);
        var hud = Context.Templates.Load(StageHudTemplate.Path)!;

        var level = hud.GetComponentInChildren<StageLevel>(true)!.Host.GetComponent<Text>()!;
        var hint = hud.GetComponentInChildren<InterfaceEventListener>(true)!.m_moveToSwipe!.GetComponentInChildren<Text>(true)!;
        var badge = hint.Host.GetComponentInParent<Image>()!;

        Assert.Equal(level.Color, hint.Color);
        // Darkness is judged by the red channel alone, together with an opacity of at least 0.3 so
        // that the badge shows behind the text.
        Assert.True(badge.Color.A >= 0.3f && badge.Color.R < 0.2f, "the hint's badge is " + badge.Color);
    }
}
