using Slowshot.Engine.Objects;
using Slowshot.Game.Core;

namespace Slowshot.Game.Ui;

/// <summary>An icon that pops with the <see cref="ChubbyBehaviour"/> of its subtree.</summary>
public class IconBehaviour : UiRectBehaviour
{
    protected ChubbyBehaviour? chubby;

    /// <summary>Pops unless a pop is already running.</summary>
    public void Chubby()
    {
        if (chubby.IsAlive())
        {
            chubby.ON(0f, false);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        chubby = Host.GetComponentInChildren<ChubbyBehaviour>();
    }
}
