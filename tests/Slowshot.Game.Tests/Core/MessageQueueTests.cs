/*
 * Checks the order and timing in which queued callbacks fire, and how they are matched, cancelled
 * and cleared. Entries go in through MessageUtil, or straight through Queue.ON where the sorting
 * itself is tested, and each frame run by the host makes one pass over the queue. Callbacks note
 * their name and frame number in the fired list, so equal numbers prove the same pass. Apart from
 * the check of calls made too early, StartApplication must come before posting.
 */
using System;
using System.Collections.Generic;
using Slowshot.Engine.Hosting;
using Slowshot.Game.Core;

namespace Slowshot.Game.Tests.Core;

public sealed class MessageQueueTests : GameTest
{
    private readonly List<string> fired = new();
    /// <summary>
    /// Matching and the sorting test compare delegates. A new lambda for each request would carry
    /// its own closure and not equal the earlier one.
    /// </summary>
    private readonly Dictionary<string, Action<object?, object?>> calls = new();

    private CMessageQueue Queue => ApplicationBehaviourBase.This!.MessageQueue!;

    /// <summary>One callback per name, the same delegate every time, noting the pass it fired in.</summary>
    private Action<object?, object?> Call(string name)
    {
        if (!calls.TryGetValue(name, out var call))
        {
            call = (_, _) => fired.Add(name + "@" + Context.Clock.FrameCount);
            calls[name] = call;
        }
        return call;
    }

    [Fact]
    public void Posting_with_a_delay_or_skip_sorts_by_skip_last()
    {
        StartApplication();
        Queue.ON(Call("A"), null, null, 0f, 1);
        Queue.ON(Call("B"), null, null, 5f, 1);
        Queue.ON(Call("C"), null, null, 9f, 0);

        // C has the longest delay but the smallest skip, so it leads. A and B share skip 1, and
        // there the undelayed A stands behind the delayed B although it was posted first.
        Assert.Equal(new[] { Call("C"), Call("B"), Call("A") }, Queue.Messages.ConvertAll(m => m.CallBack));
    }

    [Fact]
    public void An_undelayed_entry_waits_behind_a_delayed_head_and_both_fire_in_one_pass()
    {
        StartApplication();
        // X becomes the head with a delay of 2. Y is due at once, but the pass does not reach past
        // a head that is not due, so both wait.
        MessageUtil.Post(Call("X"), 2f, 0);
        MessageUtil.Post(Call("Y"), 0f, 0);

        Host.RunFrames(30);
        Assert.Empty(fired);
        Assert.True(Host.RunUntil(() => fired.Count == 2, 200));

        Assert.StartsWith("X@", fired[0], StringComparison.Ordinal);
        // Cutting off the one-letter name leaves "@" and the frame number, which must be equal.
        Assert.Equal(fired[0][1..], fired[1][1..]);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(3, 4)]
    public void An_entry_with_skip_k_fires_in_pass_k_plus_one(int skip, int pass)
    {
        StartApplication();
        MessageUtil.Post(Call("S"), 0f, skip);

        // With skip 3, three passes stay silent and the fourth fires. With skip 0 no frames run
        // here and the first pass fires.
        Host.RunFrames(pass - 1);
        Assert.Empty(fired);
        Host.RunFrame();
        Assert.Single(fired);
    }

    [Fact]
    public void Unscaled_entries_count_real_time_while_the_game_stands_still()
    {
        StartApplication();
        // A time scale of 0 stops game time, so the entry of 0.1 never falls due and is the one
        // left in the queue, while the entry of 0.5 counts real time and fires.
        Context.Clock.TimeScale = 0f;
        MessageUtil.PostUnscaled(Call("Real"), 0.5f, 0);
        MessageUtil.Post(Call("Game"), 0.1f, 0);

        Host.RunFrames(60);

        Assert.Single(fired);
        Assert.StartsWith("Real@", fired[0], StringComparison.Ordinal);
        Assert.Single(Queue.Messages);
    }

    [Fact]
    public void An_undelayed_post_from_a_callback_fires_in_the_same_pass()
    {
        StartApplication();
        MessageUtil.Post((_, _) =>
        {
            fired.Add("outer@" + Context.Clock.FrameCount);
            MessageUtil.Post(Call("inner"), 0f, 0);
        }, 0f, 0);

        Host.RunFrame();

        Assert.Equal(2, fired.Count);
        // "outer" and "inner" both have five letters, so the same cut leaves the frame number of
        // each.
        Assert.Equal(fired[0][5..], fired[1][5..]);
    }

    [Fact]
    public void A_callback_that_throws_is_dropped_and_the_rest_fire_next_pass()
    {
        StartApplication();
        MessageUtil.Post((_, _) => throw new InvalidOperationException("boom"), 0f, 0);
        MessageUtil.Post(Call("after"), 0f, 0);

        Host.RunFrame();
        // The exception ends the pass, so "after" has not fired yet. The throwing entry is already
        // gone, otherwise it would stop the next pass as well.
        Assert.Empty(fired);
        Assert.Single(Queue.Messages);
        Host.RunFrame();

        Assert.Single(fired);
        Assert.Empty(Queue.Messages);
        Assert.Equal(1, Host.LogLines.Count(LogLevel.Error));
    }

    [Fact]
    public void Matching_needs_the_very_argument_objects_and_cancel_removes_every_match()
    {
        StartApplication();
        // Boxing 7 twice gives two objects that are equal in value but not the same reference,
        // which is the difference the matching must respect.
        object first = 7;
        object equalButOther = 7;
        MessageUtil.Post(Call("M"), first, null, 1f, 0);
        MessageUtil.Post(Call("M"), equalButOther, null, 1f, 0);
        MessageUtil.Post(Call("N"), first, null, 1f, 0);

        // A null in the query matches any argument, so this finds entries that carry one. It does
        // not work the other way: asking for first as the second argument fails against an entry
        // holding null there.
        Assert.True(MessageUtil.IsPosted(Call("M"), null, null));
        Assert.True(MessageUtil.IsPosted(Call("M"), first, null));
        Assert.False(MessageUtil.IsPosted(Call("M"), (object)7, null));
        Assert.False(MessageUtil.IsPosted(Call("M"), first, first));

        MessageUtil.Cancel(Call("M"), null, null);

        Assert.False(MessageUtil.IsPosted(Call("M"), null, null));
        // N shares its argument with a cancelled entry but has another delegate, so it stays.
        Assert.True(MessageUtil.IsPosted(Call("N"), first, null));
    }

    [Fact]
    public void The_facade_does_nothing_before_the_application_runs()
    {
        // Without an application there is no queue, and the facade answers null or false instead
        // of throwing.
        Assert.Null(MessageUtil.Post(Call("early"), 0f, 0));
        Assert.Null(MessageUtil.PostUnscaled(Call("early"), 0f, 0));
        Assert.False(MessageUtil.IsPosted(Call("early"), null, null));

        StartApplication();
        Assert.Null(MessageUtil.Post(null, 0f, 0));
        Assert.Empty(Queue.Messages);
    }

    [Fact]
    public void Clear_logs_and_empties_the_queue()
    {
        StartApplication();
        MessageUtil.Post(Call("gone"), 1f, 2);

        Queue.Clear();
        // These frames outlast both the delay and the skip, so an entry that had survived would
        // have fired.
        Host.RunFrames(200);

        Assert.Empty(fired);
        Assert.True(Host.LogLines.Contains("Clear"));
    }
}
