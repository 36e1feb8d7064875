namespace Slowshot.Game.Core;

/// <summary>The pointer records, one per slot, built by the input pump.</summary>
public static class TouchRegistry
{
    private const int Count = (int)PointerId.END;

    public static PointerRecord[]? Pointers { get; internal set; }

    /// <summary>The record of a slot; null before the pump exists or outside the table.</summary>
    public static PointerRecord? Get(int id)
    {
        var pointers = Pointers;
        return id < 0 || pointers is null || id >= pointers.Length ? null : pointers[id];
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
