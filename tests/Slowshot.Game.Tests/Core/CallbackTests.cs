/*
 * Checks what a Callback holder still contains after Set and Invoke, with a new holder built for
 * each case.
 */
using System.Collections.Generic;
using Slowshot.Game.Core;

namespace Slowshot.Game.Tests.Core;

public sealed class CallbackTests
{
    [Fact]
    public void Invoke_with_clear_empties_the_holder_even_when_the_action_refilled_it()
    {
        var holder = new Callback();
        var calls = new List<object?>();
        holder.Set((w, _) =>
        {
            calls.Add(w);
            // The running action refills its own holder. If the holder were emptied only before
            // the action ran, this second callback would survive and IsSet would be true
            // afterwards.
            holder.Set((_, _) => calls.Add("second"), "x", null);
        }, "first", null);

        holder.Invoke(true);

        Assert.Equal(new object?[] { "first" }, calls);
        Assert.False(holder.IsSet());
        Assert.Null(holder.wParam);
    }

    [Fact]
    public void Set_with_an_empty_action_keeps_the_old_contents()
    {
        var holder = new Callback((_, _) => { }, "w", "l");

        holder.Set(null, "other", "other");

        Assert.True(holder.IsSet());
        Assert.Equal("w", holder.wParam);
        Assert.Equal("l", holder.lParam);
    }

    [Fact]
    public void Invoke_without_clear_keeps_the_holder_and_an_empty_holder_does_nothing()
    {
        var count = 0;
        var holder = new Callback((_, _) => count++, null, null);

        holder.Invoke(false);
        holder.Invoke(false);
        // A holder without an action has nothing to call, so this passes simply by not throwing.
        new Callback().Invoke(true);

        Assert.Equal(2, count);
        Assert.True(holder.IsSet());
    }
}
