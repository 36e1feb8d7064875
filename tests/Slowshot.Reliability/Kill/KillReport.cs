using System.Collections.Generic;

namespace Slowshot.Reliability.Kill;

/// <summary>
/// What a series of kills left: <see cref="Corrupt"/> counts files that did not read back whole (or a
/// file moved aside), <see cref="Lost"/> runs after which a value known to be saved had gone back.
/// </summary>
public sealed record KillReport(int Kills, int Corrupt, int Lost, int HighestStageIndex, IReadOnlyList<string> Problems)
{
    public string Row() => "kills: " + Kills + ", corrupt: " + Corrupt + ", lost: " + Lost;
}
