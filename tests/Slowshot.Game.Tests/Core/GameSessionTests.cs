/*
 * Checks that state reached through static members belongs to one engine and not to the process.
 * Two tests write under one HeadlessHost, dispose it and read again under a new one. The last runs
 * two hosts at once on separate threads.
 */
using System.Collections.Generic;
using System.Threading.Tasks;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Game.Content;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;
using Slowshot.Game.Play;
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
            // Reading the marker back first proves that the write took effect, so the null under
            // the next host means something.
            Assert.Same(first, SessionSlot<Marker>.Value);
        }
        using (var host = new HeadlessHost())
        {
            Assert.Null(SessionSlot<Marker>.Value);
            Assert.Empty(SessionState<List<int>>.Value);
        }
    }

    [Fact]
    public void Game_state_left_by_one_engine_is_gone_in_the_next()
    {
        using (var host = new HeadlessHost())
        {
            var scene = host.Context.Scenes.CreateScene("Test");
            var root = new SceneObject("Root");
            scene.Add(root);
            root.AddComponent<TouchBehaviour>();
            TargetCounter.instance = root.AddComponent<TargetCounter>();
            // Each value set here differs from the one expected under the next host, so a leftover
            // would show.
            InputGate.Enabled = false;
            GameBehaviour.stageIndex = 4;
            GameBehaviour.SetMode(GameMode.CHALLENGE);
            ScreenUtil.ScaleOverride = 2f;
            SoundUtil.LastTickTime = 9f;
            StageEntityKinds.Register("marker", (_, parent) => parent.Host);
        }
        using (var host = new HeadlessHost())
        {
            Assert.Null(TargetCounter.instance);
            Assert.Empty(TouchBehaviour.GetBehaviours());
            Assert.True(InputGate.Enabled);
            Assert.Equal(-1, GameBehaviour.stageIndex);
            Assert.Equal(GameMode.NOTHING, GameBehaviour.nMode);
            Assert.Equal(0f, ScreenUtil.ScaleOverride);
            Assert.Equal(0f, SoundUtil.LastTickTime);
            // The kind registered by the test must be gone, yet "floor" is found without being
            // registered here: a new engine starts with its own kinds, not with an empty table.
            Assert.Null(StageEntityKinds.Find("marker"));
            Assert.NotNull(StageEntityKinds.Find("floor"));
        }
    }

    [Fact]
    public async Task Engines_on_two_threads_do_not_see_each_other()
    {
        var seen = await Task.WhenAll(
            Task.Run(() => SetAndRead(new Marker())),
            Task.Run(() => SetAndRead(new Marker())));
        // Each call returns its own marker, or null if it read another one. Two nulls count as the
        // same object and fail here.
        Assert.NotSame(seen[0], seen[1]);
    }

    private static Marker? SetAndRead(Marker mine)
    {
        using var host = new HeadlessHost();
        SessionSlot<Marker>.Value = mine;
        // The pause gives the other thread time to write its marker before this one is read back.
        Task.Delay(20).Wait();
        return SessionSlot<Marker>.Value == mine ? mine : null;
    }
}
