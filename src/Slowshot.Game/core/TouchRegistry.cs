using Slowshot.Engine.UI;

namespace Slowshot.Game.Core;

/// <summary>The pointer records, one per slot, built by the input pump.</summary>
public static class TouchRegistry
{
    private const int Count = (int)PointerId.END;

    public static PointerRecord[]? Pointers { get => SessionSlot<PointerRecord[]>.Value; internal set => SessionSlot<PointerRecord[]>.Value = value; }

    /// <summary>The record of a slot; null before the pump exists or outside the table.</summary>
    public static PointerRecord? Get(int id)
    {
        var pointers = Pointers;
        return id < 0 || pointers is null || id >= pointers.Length ? null : pointers[id];
    }

    /// <summary>The record of an interface pointer event: a mouse event by its button, a finger by its number; null for no event.</summary>
    public static PointerRecord? Get(PointerEventData? eventData)
    {
        if (eventData is null)
        {
            return null;
        }
        return Get(eventData.PointerId < 0 ? eventData.Button : eventData.PointerId);
    }

    internal static void Build()
    {
        var pointers = new PointerRecord[Count];
        for (var i = 0; i < pointers.Length; i++)
        {
            pointers[i] = new PointerRecord { id = (PointerId)i };
        }
        Pointers = pointers;
    }
}
