/*
 * Pins down the cache of wait objects behind TimeExtensions: the same duration on the same time
 * base must give back the same instance, while another duration or time base must not. The
 * identity tests and the comparer test cover how keys are matched, and a routine test shows that
 * sharing an instance does not share a start time. The last test creates a second host to show
 * that the cache belongs to an engine.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Slowshot.Game.Library.Kit;

namespace Slowshot.Game.Tests.Library.Kit;

public sealed class TimeExtensionsTests : GameTest
{
    [Fact]
    public void One_wait_object_per_duration_and_time_base()
    {
        var scaled = TimeExtensions.ScaledWait(0.5f);
        Assert.Same(scaled, TimeExtensions.ScaledWait(0.5f));
        // 0.50000006f is the next float above 0.5f, so a key compared with a tolerance would fail
        // here.
        Assert.NotSame(scaled, TimeExtensions.ScaledWait(0.50000006f));
        Assert.Same(TimeExtensions.ScaledWait(0f), TimeExtensions.ScaledWait(-0f));
        Assert.NotSame((object)scaled, TimeExtensions.RealtimeWait(0.5f));
        Assert.Same(TimeExtensions.RealtimeWait(0.5f), TimeExtensions.RealtimeWait(0.5f));
        Assert.Same(TimeExtensions.EndOfFrameWait, TimeExtensions.EndOfFrameWait);
        Assert.Same(TimeExtensions.FixedStepWait, TimeExtensions.FixedStepWait);
    }

    [Fact]
    public void Every_NaN_shares_one_entry()
    {
        var quiet = float.NaN;
        // This NaN has other bits than float.NaN, so a cache keyed on raw bits would hold two
        // entries.
        var other = BitConverter.Int32BitsToSingle(unchecked((int)0xFFC00001));
        Assert.True(float.IsNaN(other));
        Assert.Same(TimeExtensions.ScaledWait(quiet), TimeExtensions.ScaledWait(other));
        Assert.Same(TimeExtensions.RealtimeWait(quiet), TimeExtensions.RealtimeWait(other));
    }

    [Theory]
    [InlineData(0f, -0f, true)]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(0.5f, 0.50000006f, false)]
    [InlineData(float.NaN, float.NaN, true)]
    [InlineData(float.NaN, 0f, false)]
    public void The_comparer_keeps_exact_keys(float x, float y, bool same)
    {
        var comparer = TimeExtensions.FloatComparer.Instance;
        Assert.Equal(same, comparer.Equals(x, y));
        // Equal keys must hash alike; unequal ones may collide, so their hashes are not compared.
        if (same)
        {
            Assert.Equal(comparer.GetHashCode(x), comparer.GetHashCode(y));
        }
    }

    [Fact]
    public void Routines_waiting_on_one_cached_wait_each_keep_their_own_start()
    {
        var host = Spawn("Host").AddComponent<KitHost>();
        var ends = new List<int>();
        IEnumerator Waiting()
        {
            yield return TimeExtensions.ScaledWait(0.1f);
            ends.Add(Context.Clock.FrameCount);
        }
        host.StartRoutine(Waiting());
        Host.RunFrames(3);
        host.StartRoutine(Waiting());
        Host.RunFrames(10);
        Assert.Equal(2, ends.Count);
        // The second routine starts three frames later and must end three frames later, which
        // fails if the shared object keeps a start time.
        Assert.Equal(3, ends[1] - ends[0]);
    }

    [Fact]
    public void Each_engine_starts_with_its_own_tables()
    {
        var here = TimeExtensions.ScaledWait(0.25f);
        using var other = new Slowshot.Engine.Hosting.HeadlessHost();
        Assert.NotSame(here, TimeExtensions.ScaledWait(0.25f));
    }
}
