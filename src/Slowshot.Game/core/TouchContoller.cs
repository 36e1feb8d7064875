using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Game.Flow;

namespace Slowshot.Game.Core;

/// <summary>
/// Takes the first finger while the stage is in play and nothing is selected. Registered before
/// the bullet it would take the press the bullet steers with, so stage scenes carry none.
/// </summary>
public class TouchContoller : TouchBehaviour
{
    private PointerRecord? pointer;
    private Vector2 downPosition;

    public override bool ONTOUCHDOWN(Vector2 position, PointerRecord? record)
    {
        if (record is null || record.id != PointerId.FIRST || !IsTouchable())
        {
            return false;
        }
        pointer = record;
        downPosition = position;
        return true;
    }

    /// <summary>The first finger's release, whoever owns it.</summary>
    public override bool ONTOUCHUP(Vector2 position, PointerRecord? record)
    {
        if (record is null || record.id != PointerId.FIRST)
        {
            return false;
        }
        pointer = null;
        return true;
    }

    public override bool IsTouchable()
    {
        var stage = StageBehaviourBase.Get();
        return base.IsTouchable() && stage.IsAlive() && stage.IsPlay();
    }
}
