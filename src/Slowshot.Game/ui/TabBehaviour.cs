using Slowshot.Engine.Objects;

namespace Slowshot.Game.Ui;

/// <summary>A button that selects itself in the tab group above it.</summary>
public class TabBehaviour : ButtonBehaviour
{
    protected TabController? controller;

    /// <summary>Handled even without a tab group, where nothing is selected.</summary>
    public override bool OnPush()
    {
        if (controller.IsAlive())
        {
            controller.Select(this);
        }
        return true;
    }

    public virtual void OnSelect() => Transform();

    public virtual void Unselect()
    {
    }

    protected override void OnCreate()
    {
        if (cachedTransform is not null)
        {
            return;
        }
        base.OnCreate();
        controller = FindController();
    }

    /// <summary>The first tab group on this object or an active ancestor.</summary>
    private TabController? FindController()
    {
        for (var node = Host.Transform; node is not null; node = node.Parent)
        {
            if (node.Host.ActiveInHierarchy && node.Host.GetComponent<TabController>() is { } found)
            {
                return found;
            }
        }
        return null;
    }
}
