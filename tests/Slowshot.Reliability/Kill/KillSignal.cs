namespace Slowshot.Reliability.Kill;

public enum KillSignal
{
    /// <summary>No chance to react: the file must be whole all the same.</summary>
    Kill,

    /// <summary>Asked to stop: the game leaves through its quit path and saves.</summary>
    Terminate,
}
