/*
 * Tests ClipPlayer, which plays named clips on the children of its host without a state machine.
 * The constructor gives a button one icon child and two clips that both scale it, Pulse looping
 * and Pop running once. The icon's scale then tells whether a clip is posing it or the rest pose
 * is back.
 */
using System.Numerics;
using Slowshot.Engine.Animation;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Tests.Animation;

public sealed class ClipPlayerTests : EngineTest
{
    private readonly ClipPlayer player;
    private readonly Transform icon;

    public ClipPlayerTests()
    {
        var button = Spawn("Button");
        icon = Spawn("Icon", button.Transform).Transform;
        player = button.AddComponent<ClipPlayer>();
        player.AddClip(new AnimationClip("Pulse", 0.5f, true, new PulseDriver("Icon") { Grow = new Vector3(0.2f) }));
        player.AddClip(new AnimationClip("Pop", 0.25f, false, new PulseDriver("Icon") { Grow = new Vector3(0.5f) }));
    }

    [Fact]
    public void A_clip_that_does_not_loop_plays_for_its_length_and_a_looping_one_until_stopped()
    {
        Assert.True(player.Play("Pop"));
        // Pop lasts 0.25 seconds, or 15 frames: it is still going after 14 and over after 16.
        Host.RunFrames(14);
        Assert.True(player.IsPlayingClip("Pop"));
        Host.RunFrames(2);
        Assert.False(player.IsPlaying);

        Assert.True(player.Play("Pulse"));
        // Two seconds make four rounds of the looping clip.
        Host.RunFrames(120);
        Assert.True(player.IsPlayingClip("Pulse"));
        Assert.False(player.IsPlayingClip("Pop"));
    }

    [Fact]
    public void Stopping_puts_the_rest_pose_back()
    {
        player.Play("Pulse");
        Host.RunFrames(10);
        Assert.NotEqual(Vector3.One, icon.LocalScale);

        player.Stop();

        Assert.False(player.IsPlaying);
        // No frame runs after Stop, so Stop itself has to restore the scale.
        Assert.Equal(Vector3.One, icon.LocalScale);
    }

    [Fact]
    public void A_copy_of_a_playing_player_plays_on_its_own_children()
    {
        player.Play("Pulse");
        Host.RunFrames(10);

        // The copy is taken in mid-play and must carry on with its own icon. Stopping the original
        // afterwards separates the two: its icon returns to rest while the copy's is still scaled.
        var copy = Context.Templates.Instantiate(player.Host);
        player.Stop();
        Host.RunFrames(5);

        Assert.True(copy.GetComponent<ClipPlayer>()!.IsPlayingClip("Pulse"));
        Assert.NotEqual(Vector3.One, copy.Transform.GetChild(0).LocalScale);
        Assert.Equal(Vector3.One, icon.LocalScale);
    }

    [Fact]
    public void An_unknown_clip_does_not_play()
    {
        Assert.False(player.Play("Spin"));
        Assert.False(player.IsPlaying);
    }
}
