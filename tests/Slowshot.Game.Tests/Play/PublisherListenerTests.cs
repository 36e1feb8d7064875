/*
 * Checks that the event listener brings up the publisher SDK, and that it counts as connected only
 * with a listener present and the SDK ready.
 */
using Slowshot.Game.Core;
using Slowshot.Game.Play;

namespace Slowshot.Game.Tests.Play;

public sealed class PublisherListenerTests : GameTest
{
    [Fact]
    public void The_listener_starts_the_sdk_and_is_connected_once_it_reports_ready()
    {
        Assert.False(CalvexEventListener.IsConnect());

        var listener = Spawn("Thirdparts").AddComponent<CalvexEventListener>();
        Assert.Same(listener, CalvexEventListener.instance);
        Assert.False(CalvexEventListener.IsConnect());

        // Readiness comes with the frames, not with adding the component.
        Host.RunFrames(2);
        Assert.True(PublisherSdk.GetApi().IsReady);
        Assert.True(CalvexEventListener.IsConnect());

        // Losing the listener alone ends the connection.
        Util.SafeDestroy(listener.Host);
        Host.RunFrame();
        Assert.False(CalvexEventListener.IsConnect());
    }

    [Fact]
    public void A_listener_made_after_the_sdk_is_ready_is_told_too()
    {
        Spawn("first").AddComponent<CalvexEventListener>();
        Host.RunFrames(2);

        // The SDK became ready before this listener existed, and the newer listener takes over the
        // static instance.
        var second = Spawn("second").AddComponent<CalvexEventListener>();
        Host.RunFrame();

        Assert.Same(second, CalvexEventListener.instance);
        Assert.True(CalvexEventListener.IsConnect());
    }
}
