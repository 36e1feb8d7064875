using System.Collections.Generic;
using System.Threading.Tasks;
using Slowshot.Engine.Hosting;
using Slowshot.Game.Core;
using Xunit;

namespace Slowshot.Game.Tests.Core;

public sealed class GameSessionTests
{
    private sealed class Marker
    {
    }

    [Fact]
    public void Each_engine_has_its_own_single_instances_and_registries()
    {
        var first = new Marker();
        using (var host = new HeadlessHost())
        {
            SessionSlot<Marker>.Value = first;
            SessionState<List<int>>.Value.Add(7);
            Assert.Same(first, SessionSlot<Marker>.Value);
        }
        using (var host = new HeadlessHost())
        {
            Assert.Null(SessionSlot<Marker>.Value);
            Assert.Empty(SessionState<List<int>>.Value);
        }
    }

    [Fact]
    public async Task Engines_on_two_threads_do_not_see_each_other()
    {
        var seen = await Task.WhenAll(
            Task.Run(() => SetAndRead(new Marker())),
            Task.Run(() => SetAndRead(new Marker())));
        Assert.NotSame(seen[0], seen[1]);
    }

    private static Marker? SetAndRead(Marker mine)
    {
        using var host = new HeadlessHost();
        SessionSlot<Marker>.Value = mine;
        Task.Delay(20).Wait();
        return SessionSlot<Marker>.Value == mine ? mine : null;
    }
}
