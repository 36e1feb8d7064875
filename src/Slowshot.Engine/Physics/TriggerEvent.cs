using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Physics;

/// <summary>
/// One enter or exit waiting to be sent. The objects carrying each side's body are taken when the event
/// is raised, because a collider that is being removed no longer knows its body when the event goes out.
/// </summary>
internal readonly struct TriggerEvent
{
    public TriggerEvent(TriggerPair pair, bool enter)
    {
        First = pair.First;
        Second = pair.Second;
        FirstBody = BodyObject(pair.First);
        SecondBody = BodyObject(pair.Second);
        Enter = enter;
    }

    public Collider First { get; }

    public Collider Second { get; }

    public SceneObject? FirstBody { get; }

    public SceneObject? SecondBody { get; }

    public bool Enter { get; }

    private static SceneObject? BodyObject(Collider collider)
    {
        var body = collider.owner;
        return body is not null && body.Host != collider.Host ? body.Host : null;
    }
}
