using Jitter2.Collision;

namespace Slowshot.Engine.Physics;

/// <summary>Trigger volumes never push: their pairs are kept out of Jitter's contacts and handled by the trigger pass.</summary>
internal sealed class SolidPairFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is ColliderShape a && proxyB is ColliderShape b && !a.Owner.IsTrigger && !b.Owner.IsTrigger;
}
