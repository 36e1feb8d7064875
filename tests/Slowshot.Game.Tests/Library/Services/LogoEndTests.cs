/*
 * Counts how often the end of the logo is reported and watches the volume of the single loop
 * channel, which is 0 while the logo is up. The constructor builds the sound manager and the
 * library root, hooks the counter to the end action and runs one frame; each test then ends the
 * logo in its own way.
 */
using Slowshot.Engine.Objects;
using Slowshot.Game.Content;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Tests.Library.Services;

/// <summary>The root hears the logo's end, by its timer or by the game removing it, and brings the sound back.</summary>
public sealed class LogoEndTests : GameTest
{
    private int ends;

    public LogoEndTests()
    {
        var sound = new SceneObject(nameof(SoundManager));
        var manager = sound.AddComponent<SoundManager>();
        manager.loopAudioSource = LibraryRootTest.ChannelOf(sound, "Loop");
        TestScene.Add(sound);
        TestScene.Add(LibraryRoot.Build());
        GameManager.EndLogoScreenAction = () => ends++;
        Host.RunFrame();
    }

    private static float LoopVolume => SoundManager.AudioSourceSet!.LoopList[0].Volume;

    [Fact]
    public void A_logo_removed_before_its_timer_still_ends_and_the_loop_volume_comes_back()
    {
        Assert.Equal(0f, LoopVolume);

        EngineObject.Destroy(LogoScreen.Instance!.Host);
        Host.RunFrames(2);

        Assert.Equal(1, ends);
        Assert.Equal(SoundManager.VolumeLoop, LoopVolume);
        Assert.True(LoopVolume > 0f);
    }

    [Fact]
    public void A_logo_that_ends_by_its_timer_ends_once_even_when_removed_afterwards()
    {
        // Long enough for the logo's timer to run out; the later removal must not raise the count
        // to 2.
        Host.RunFrames(130);
        Assert.Equal(1, ends);
        Assert.Equal(SoundManager.VolumeLoop, LoopVolume);

        EngineObject.Destroy(LogoScreen.Instance!.Host);
        Host.RunFrames(2);

        Assert.Equal(1, ends);
    }
}
