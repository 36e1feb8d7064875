using Jitter2.Collision;
using Jitter2.DataStructures;

namespace Slowshot.Engine.Physics;

/// <summary>Hands the tree's query results to a <see cref="ProxyBuffer"/> without boxing.</summary>
internal readonly struct ProxySink : ISink<IDynamicTreeProxy>
{
    private readonly ProxyBuffer buffer;

    public ProxySink(ProxyBuffer buffer) => this.buffer = buffer;

    public void Add(in IDynamicTreeProxy item) => buffer.Add(item);
}
