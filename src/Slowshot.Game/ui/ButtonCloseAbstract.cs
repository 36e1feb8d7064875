using Slowshot.Engine.Objects;

namespace Slowshot.Game.Ui;

/// <summary>A button that releases the view it sits in.</summary>
public abstract class ButtonCloseAbstract : ButtonBehaviour
{
    /// <summary>The nearest view at or above the button, inactive ancestors included.</summary>
    protected ViewBehaviour? view;

    /// <summary>True even outside any view, where nothing is released.</summary>
    public override bool OnPush()
    {
        if (view.IsAlive())
        {
            view.Release();
        }
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        view = Host.GetComponentInParent<ViewBehaviour>();
    }
}
