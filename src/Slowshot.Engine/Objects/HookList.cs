/*
 * Stores components in an array and writes each one's index back into its own HookSlots, so adding
 * and removing need no search. A caller brackets its loop with BeginPass and EndPass; while a pass
 * is open, indexes stay put and holes read as null. Compact runs when the outermost pass ends and
 * moves the survivors down in order.
 */
using System;

namespace Slowshot.Engine.Objects;

/// <summary>
/// Components that take one per-frame hook, in registration order. Removal leaves a hole that is
/// closed after the pass, so a pass survives components leaving and joining during it.
/// </summary>
internal sealed class HookList
{
    private readonly HookKind kind;
    private Component?[] items = new Component?[64];
    private int count;
    private bool holes;
    /// <summary>
    /// A depth, not a flag, so a nested pass cannot compact the array under an outer one.
    /// </summary>
    private int iterating;

    public HookList(HookKind kind) => this.kind = kind;

    /// <summary>
    /// Includes holes until they are closed.
    /// </summary>
    public int Count => count;

    public Component? this[int index] => items[index];

    public void Add(Component component)
    {
        // The ref aliases the component's own field, so assigning it below records the position
        // there.
        ref var slot = ref Slot(component);
        if (slot >= 0)
        {
            return;
        }
        if (count == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
        }
        items[count] = component;
        slot = count;
        count++;
    }

    public void Remove(Component component)
    {
        ref var slot = ref Slot(component);
        if (slot < 0)
        {
            return;
        }
        // The entry goes first, because setting slot to -1 loses the index.
        items[slot] = null;
        slot = -1;
        holes = true;
    }

    public void BeginPass() => iterating++;

    public void EndPass()
    {
        iterating--;
        if (iterating == 0 && holes)
        {
            Compact();
        }
    }

    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < count; read++)
        {
            var component = items[read];
            if (component is null)
            {
                continue;
            }
            items[write] = component;
            Slot(component) = write;
            write++;
        }
        // With A, hole, C the loop ends with write 2 and count 3, so the leftover second reference
        // to C at index 2 is cleared.
        Array.Clear(items, write, count - write);
        count = write;
        holes = false;
    }

    private ref int Slot(Component component)
    {
        switch (kind)
        {
            case HookKind.Fixed:
                return ref component.slots.Fixed;
            case HookKind.Update:
                return ref component.slots.Update;
            case HookKind.Late:
                return ref component.slots.Late;
            default:
                return ref component.slots.PostRender;
        }
    }
}
