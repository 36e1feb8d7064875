using System;
using System.Net.NetworkInformation;

namespace Slowshot.Engine.Platform;

/// <summary>
/// Whether the network can be reached at all. The answer comes from a probe (the operating system's
/// on the desktop), unless <see cref="Override"/> says otherwise; tests and the command line set it.
/// </summary>
public sealed class NetworkReachability
{
    private readonly Func<bool> probe;

    public NetworkReachability(Func<bool> probe) => this.probe = probe;

    /// <summary>The operating system's answer: some network interface other than loopback is up.</summary>
    public static NetworkReachability System() => new(NetworkInterface.GetIsNetworkAvailable);

    /// <summary>A fixed answer, for headless runs: they must not depend on the machine's network.</summary>
    public static NetworkReachability Fixed(bool reachable) => new(() => reachable);

    /// <summary>Replaces the probe's answer while set; null lets the probe answer.</summary>
    public bool? Override { get; set; }

    public bool IsReachable => Override ?? probe();
}
