using System;
using Slowshot.Engine.Audio;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Scenes;
using Slowshot.Engine.UI;
using Slowshot.Game.Content.Sprites;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Content;

/// <summary>The studio library's managers of the start-up scene, each on its own object; they live as long as that scene.</summary>
public static class LibraryManagers
{
    public static void AddTo(Scene scene)
    {
        scene.Add(Sound());
        scene.Add(Holding<AccessManager>());
        var atlas = Holding<SpriteAtlasManager>();
        atlas.GetComponent<SpriteAtlasManager>()!.spriteAtlas = UiAssets.Current.FindAtlas(GameSprites.IconAtlasName);
        scene.Add(atlas);
        scene.Add(Holding<ObjectManager>());
        scene.Add(Holding<DeviceManager>());
        var publishing = Holding<PublishManager>();
        publishing.GetComponent<PublishManager>()!.domain = StudioServer.Address(Environment.GetEnvironmentVariable, EngineContext.Current.Log);
        publishing.AddComponent<NotificationManager>();
        scene.Add(publishing);
        scene.Add(Holding<DataManager>());
        scene.Add(Names());
        scene.Add(Holding<HouseAdManager>());
    }

    /// <summary>The sound manager with its two channels, each source on a child of its own so that the loop one can be copied.</summary>
    private static SceneObject Sound()
    {
        var root = new SceneObject(nameof(SoundManager));
        var manager = root.AddComponent<SoundManager>();
        manager.oneShotAudioSource = Channel("OneShot", root);
        manager.loopAudioSource = Channel("Loop", root);
        return root;
    }

    /// <summary>The player-name kit, reading the packaged name lists and the flag atlas.</summary>
    private static SceneObject Names()
    {
        var holder = Holding<IoGameManager>();
        var kit = holder.GetComponent<IoGameManager>()!;
        kit.flagAtlas = UiAssets.Current.FindAtlas(GameSprites.FlagAtlasName);
        kit.CountryNamesFile = DataManager.LocalTextFolder + "CountryNames";
        kit.CountryNamesHighFile = DataManager.LocalTextFolder + "CountryNamesHigh";
        kit.EnglishNamesMakeFile = DataManager.LocalTextFolder + "EnglishNamesMake";
        kit.EnglishNamesGeneratedFile = DataManager.LocalTextFolder + "EnglishNamesGenerated";
        return holder;
    }

    private static SceneObject Holding<T>() where T : Component, new()
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.AddComponent<T>();
        return holder;
    }

    private static AudioSource Channel(string name, SceneObject parent)
    {
        var channel = new SceneObject(name);
        channel.Transform.SetParent(parent.Transform, false);
        return channel.AddComponent<AudioSource>();
    }
}
