using Slowshot.Engine.Audio;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Core;

namespace Slowshot.Game.Content;

/// <summary>The game's sound clips by resource path, synthesised on first use.</summary>
public static class GameSounds
{
    public const string ButtonClickPath = "Sounds/button_click";
    public const string MusicLoopPath = "Sounds/music_loop";

    public static void Register(EngineContext context)
    {
        var clips = Assets.Registry<AudioClip>(context);
        clips.Register(SoundUtil.ProgressSamplePath, StockSounds.CoinTick);
        clips.Register(ButtonClickPath, StockSounds.ButtonClick);
        clips.Register(MusicLoopPath, StockSounds.MusicLoop);
    }
}
