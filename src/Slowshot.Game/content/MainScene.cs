using Slowshot.Engine.Audio;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Core;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Content;

/// <summary>The main scene, build index 2: what every stage shares, the sound controller with the click sound and the background music.</summary>
public static class MainScene
{
    public const string Name = "Main";

    /// <summary>Under the effects, which play at half of what they ask.</summary>
    private const float MusicVolume = 0.35f;

    public static void Build(Scene scene)
    {
        var controller = new SceneObject("SoundController");
        controller.AddComponent<SoundController>();
        var button = new SceneObject(SoundController.ButtonChildName);
        button.AddComponent<SoundComponent>().clip = Assets.Load<AudioClip>(GameSounds.ButtonClickPath);
        button.Transform.SetParent(controller.Transform, false);
        var coin = new SceneObject(SoundController.CoinChildName);
        coin.AddComponent<SoundComponent>().clip = Assets.Load<AudioClip>(SoundUtil.ProgressSamplePath);
        coin.Transform.SetParent(controller.Transform, false);
        scene.Add(controller);

        var music = new SceneObject("Bgsound");
        var source = music.AddComponent<AudioSource>();
        source.Clip = Assets.Load<AudioClip>(GameSounds.MusicPath);
        source.Loop = true;
        source.Volume = MusicVolume;
        music.AddComponent<BgsoundBehaviour>();
        music.AddComponent<PlayOnStart>();
        scene.Add(music);
    }
}
