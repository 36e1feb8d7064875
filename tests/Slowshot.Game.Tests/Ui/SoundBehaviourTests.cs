/*
 * Checks that sound behaviours drive the audio source found beneath them, and that background
 * music obeys its setting. Player<T>() builds the object tree, and the tests count the entries in
 * the mixer's Played list to tell a new start from a resumed one.
 */
using Slowshot.Engine.Audio;
using Slowshot.Engine.Objects;
using Slowshot.Game.Screens;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Ui;

public sealed class SoundBehaviourTests : UiGameTest
{
    private static readonly AudioClip Music = new("Music", new float[44100], 44100);

    private T Player<T>() where T : SoundBehaviour, new()
    {
        var root = new SceneObject("Music");
        var child = new SceneObject("Source");
        child.Transform.SetParent(root.Transform, false);
        // Source and clip are in place before AddLive, so the player finds a complete tree when it
        // goes live.
        child.AddComponent<AudioSource>().Clip = Music;
        var player = root.AddComponent<T>();
        AddLive(root);
        return player;
    }

    [Fact]
    public void Play_starts_the_source_once_and_pause_holds_it()
    {
        var player = Player<SoundBehaviour>();

        player.Play();
        player.Play();
        Assert.Single(Host.Mixer.Played);

        player.Pause();
        Assert.False(player.Host.GetComponentInChildren<AudioSource>()!.IsPlaying);
        player.Play();

        // Still one entry: playing after a pause resumes the source instead of starting it anew.
        Assert.Single(Host.Mixer.Played);
        Assert.True(player.Host.GetComponentInChildren<AudioSource>()!.IsPlaying);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void The_background_music_plays_only_while_the_music_setting_is_on(int musicOff, int played)
    {
        // The setting is stored in the negative, so 1 means music off and nothing is played.
        Context.Preferences.SetInt(ConfigKeys.NotBgsound, musicOff);
        var music = Player<BgsoundBehaviour>();

        music.Play();

        Assert.Equal(played, Host.Mixer.Played.Count);
    }
}
