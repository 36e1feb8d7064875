using Slowshot.Engine.Hosting;
using Slowshot.Game.Library.Services;
using Slowshot.Game.Screens;

namespace Slowshot.Game.Flow;

/// <summary>The game component of the application object.</summary>
public class CGame : GameBehaviour
{
    public static bool IsPreChallenge() => nPreMode == GameMode.CHALLENGE;

    /// <summary>The game is up: the start-up logo, held on screen by the loader, goes.</summary>
    protected override void OnStart()
    {
        var logo = EngineContext.Current.Scenes.FindFirst<LogoScreen>();
        if (logo is not null)
        {
            Destroy(logo.Host);
        }
    }

    /// <summary>The time away starts now.</summary>
    protected override void OnApplicationQuit() => OfflineReward.Refresh();
}
