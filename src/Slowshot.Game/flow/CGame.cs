namespace Slowshot.Game.Flow;

/// <summary>The game component of the application object.</summary>
public class CGame : GameBehaviour
{
    public static bool IsPreChallenge() => nPreMode == GameMode.CHALLENGE;
}
