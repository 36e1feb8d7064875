namespace Slowshot.Engine.Physics;

/// <summary>Two colliders whose overlap raises trigger events; <see cref="Key"/> names the pair whatever its order.</summary>
internal readonly struct TriggerPair
{
    public TriggerPair(Collider first, Collider second)
    {
        First = first;
        Second = second;
        Key = KeyOf(first, second);
    }

    public Collider First { get; }

    public Collider Second { get; }

    public long Key { get; }

    public bool Involves(Collider collider) => First == collider || Second == collider;

    public static long KeyOf(Collider first, Collider second)
    {
        var low = first.id < second.id ? first.id : second.id;
        var high = first.id < second.id ? second.id : first.id;
        return ((long)low << 32) | (uint)high;
    }
}
