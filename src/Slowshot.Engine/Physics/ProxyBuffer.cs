using System;
using Jitter2.Collision;

namespace Slowshot.Engine.Physics;

/// <summary>Broad-phase candidates of one query, kept between queries so that warm queries allocate nothing.</summary>
internal sealed class ProxyBuffer
{
    private IDynamicTreeProxy[] items = new IDynamicTreeProxy[64];

    public int Count { get; private set; }

    public IDynamicTreeProxy this[int index] => items[index];

    public void Add(IDynamicTreeProxy proxy)
    {
        if (Count == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
        }
        items[Count] = proxy;
        Count++;
    }

    public void Clear()
    {
        Array.Clear(items, 0, Count);
        Count = 0;
    }
}
