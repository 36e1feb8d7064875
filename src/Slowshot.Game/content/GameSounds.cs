using Slowshot.Engine.Audio;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Core;

namespace Slowshot.Game.Content;

/// <summary>The game's sound clips by resource path, synthesised on first use.</summary>
public static class GameSounds
{
    public const string ButtonClickPath = "Sounds/button_click";
    public const string ShotPath = "Sounds/shot";
    public const string WhooshPath = "Sounds/whoosh";
    public const string HitPath = "Sounds/hit";
    public const string BodyFallPath = "Sounds/body_fall";
    public const string BreakPath = "Sounds/break";
    public const string MusicPath = "Sounds/music";

    public static void Register(EngineContext context)
    {
        var clips = Assets.Registry<AudioClip>(context);
        clips.Register(SoundUtil.ProgressSamplePath, StockSounds.CoinTick);
        clips.Register(ButtonClickPath, StockSounds.ButtonClick);
        clips.Register(ShotPath, StockSounds.Shot);
        clips.Register(WhooshPath, StockSounds.Whoosh);
        clips.Register(HitPath, StockSounds.Hit);
        clips.Register(BodyFallPath, StockSounds.BodyFall);
        clips.Register(BreakPath, StockSounds.Break);
        clips.Register(MusicPath, StockSounds.MusicLoop);
    }

    /// <summary>
    /// A child of <paramref name="parent"/> that plays the clip at <paramref name="path"/> each time it
    /// is shown; with <paramref name="active"/> false it waits, hidden, for that.
    /// </summary>
    public static SceneObject Cue(SceneObject parent, string name, string path, bool active = true)
    {
        var cue = new SceneObject(name) { Layer = parent.Layer };
        cue.Transform.SetParent(parent.Transform, false);
        var sound = cue.AddComponent<SoundComponent>();
        sound.clip = Assets.Load<AudioClip>(path);
        sound.PlayOnAwake = true;
        cue.SetActive(active);
        return cue;
    }
}
