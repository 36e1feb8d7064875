using Slowshot.Engine.Objects;
using Slowshot.Game.Core;

namespace Slowshot.Game.Play;

/// <summary>Starts the publisher's SDK and notes when it is ready; the game sends it no events of its own.</summary>
public class CalvexEventListener : Component
{
    public static CalvexEventListener? instance { get => SessionSlot<CalvexEventListener>.Value; internal set => SessionSlot<CalvexEventListener>.Value = value; }

    private bool connected;

    /// <summary>Whether a listener exists and the SDK has reported ready to it.</summary>
    public static bool IsConnect() => instance.IsAlive() && instance.connected;

    public void OnSdkReady() => connected = true;

    protected override void OnCreate()
    {
        instance = this;
        var api = PublisherSdk.GetApi();
        api.AddReadyListener(OnSdkReady);
        api.Initialize();
    }
}
