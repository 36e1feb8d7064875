using System;

namespace Slowshot.Game.Library.Services;

/// <summary>What the access manager shares across its instances, per engine.</summary>
internal sealed class AccessManagerState
{
    public TimeSpan offlineTime;
}
