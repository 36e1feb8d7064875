using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Core;

/// <summary>
/// Base of every pointer receiver. The input pump offers each event to the receivers in order of
/// creation; answering true consumes it.
/// </summary>
public class TouchBehaviour : FrameworkBehaviour
{
    public static List<TouchBehaviour> GetBehaviours() => SessionState<List<TouchBehaviour>>.Value;

    /// <summary>True consumes the press and makes this receiver the pointer's owner.</summary>
    public virtual bool ONTOUCHDOWN(Vector2 position, PointerRecord? record) => false;

    /// <summary>The pump never calls it.</summary>
    public virtual bool ONWHEEL(float delta) => false;

    public virtual bool ONDRAG(Vector2 position, PointerRecord? record) => false;

    public virtual bool ONTOUCHUP(Vector2 position, PointerRecord? record) => false;

    /// <summary>True while no interface element is selected, so a tap on a widget is not also a tap on the stage.</summary>
    public virtual bool IsTouchable() => EventSystem.Current.CurrentSelected is null;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!GetBehaviours().Contains(this))
        {
            GetBehaviours().Add(this);
        }
    }

    protected override void OnDestroy() => GetBehaviours().Remove(this);
}
